using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game.Services.MoreGames;

/// <summary>The more-games button: opens their screen when it is ready, else the maker's page in the store.</summary>
public sealed class Moregame_ui : Component
{
    /// <summary>The maker's page in the store; empty while no store is set.</summary>
    public static string DeveloperPage => Host.Settings.Addresses.DeveloperPage(Host.Settings.Ids.Developer);

    /// <summary>Whether the button could lead anywhere. If not, it stays out of the layout.</summary>
    public static bool IsOffered => DeveloperPage.Length > 0 || Host.Settings.Addresses.MoreGames.Length > 0;

    public void Button_GotoMoreGame()
    {
        if (MoreManager.Instance.isMoreViewOk())
        {
            MoreManager.Instance._ingameMoreGame = true;
            FlowNavigationHelper.ChangeScene(eScene.MoreScene, ePageUi.Null);
        }
        else
        {
            Host.Web.Open(DeveloperPage);
        }
    }
}
