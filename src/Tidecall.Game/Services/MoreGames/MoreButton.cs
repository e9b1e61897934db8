using Tidecall.Game.App;
using Tidecall.Platform;

namespace Tidecall.Game.Services.MoreGames;

/// <summary>A button of the more-games screen: a game, the maker's page, or the way out.</summary>
public sealed class MoreButton(MoreButton.MOREBUTTON_TYPE type) : Component
{
    private const string _appMarketUrl = "market://details?id=";

    private readonly MOREBUTTON_TYPE _type = type;

    public enum MOREBUTTON_TYPE
    {
        GAME,
        MORE,
        START,
    }

    /// <summary>The game's id in the store.</summary>
    public string packageInfo { get; set; } = "";

    public Image _imgShadow { get; } = new();

    public Image _imgIcon { get; } = new();

    public Image _imgGotIt { get; } = new();

    /// <summary>Goes back to fishing, or on to the title when the screen came up at the start.</summary>
    public static void Leave() => BF_SceneManager.Instance.ChangeScene(
        MoreManager.Instance._ingameMoreGame ? Enum.eGameScene.TC_02_InGame : Enum.eGameScene.TC_01_Title);

    public void OnClick()
    {
        switch (_type)
        {
            case MOREBUTTON_TYPE.GAME:
                Host.Web.Open(_appMarketUrl + Uri.EscapeDataString(packageInfo));
                break;
            case MOREBUTTON_TYPE.MORE when Host.Device.IsOnline:
                Host.Web.Open(Moregame_ui.DeveloperPage);
                break;
            case MOREBUTTON_TYPE.START:
                Leave();
                break;
        }
    }
}
