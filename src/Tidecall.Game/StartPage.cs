using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game;

/// <summary>Opens the screen that the command line names, once the lobby is up.</summary>
public sealed class StartPage : Component
{
    /// <summary>The others are parts of a scene, or need their logic to fill them first.</summary>
    private static readonly string[] s_openable =
    [
        nameof(ePageUi.AquaSelect_Ui),
        nameof(ePageUi.Exchange_Ui),
        nameof(ePageUi.FishBook_Ui),
        nameof(ePageUi.Language_Ui),
        nameof(ePageUi.MapSelect_Ui),
        nameof(ePageUi.MultiReady_Ui),
        nameof(ePageUi.Shop_Ui),
        nameof(ePageUi.Smelting_Ui),
        nameof(ePageUi.TreasureBook_Ui),
        nameof(ePopupUi.Menu_Popup),
        nameof(ePopupUi.MyInfo_Popup),
        nameof(ePopupUi.Setting_Popup),
    ];

    private readonly string _screen;

    private StartPage(string screen) => _screen = screen;

    /// <summary>Whether the fishing page is on top and waiting for a cast.</summary>
    public static bool IsLobbyUp =>
        Stage.Current.Scenes is { IsLoading: false, Active.Name: nameof(eScene.TC_02_InGame) }
        && FlowNavigationHelper.IsForegroundPage(ePageUi.InGame_Ui)
        && BF_App.Ioc.Find<IFsmGetter>()?.GetFsm().State == InGameState.Ready;

    /// <summary>A new player's guide points at the lobby, so she has her say first.</summary>
    private static bool IsWelcomeOver =>
        BF_App.Ioc.Get<PlayerViewModel>().GameSystemGroup.m_flagTutorial
        || BF_App.Ioc.Get<FightingViewModel>() is { m_wTutorialTextID: > GuideText.Welcome, m_flagPopup: false };

    /// <exception cref="PlatformException">Nothing of that name can be opened.</exception>
    internal static void Request(string screen)
    {
        if (!s_openable.Contains(screen))
        {
            throw new PlatformException($"--page takes one of {string.Join(", ", s_openable)}.");
        }

        Node.Create(nameof(StartPage)).With(new StartPage(screen)).KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (!IsLobbyUp || !IsWelcomeOver)
        {
            return;
        }

        Node.Destroy();
        if (System.Enum.TryParse<ePageUi>(_screen, out var page))
        {
            FlowNavigationHelper.PushPage(page);
        }
        else
        {
            FlowNavigationHelper.PushPopup(System.Enum.Parse<ePopupUi>(_screen));
        }
    }
}
