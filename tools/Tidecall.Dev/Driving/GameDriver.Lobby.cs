using Tidecall.Game;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Dev.Driving;

public sealed partial class GameDriver
{
    public PlayerViewModel Player => BF_App.Ioc.Get<PlayerViewModel>();

    /// <summary>Whether the fishing page is on top and waiting for a cast.</summary>
    public bool IsInLobby => StartPage.IsLobbyUp;

    /// <summary>In the lobby, as a player who has finished the tutorial and read every first-visit help.</summary>
    /// <param name="prepare">Changes the player before the lobby opens. What it changes is saved.</param>
    /// <param name="language">The code of the language to play in.</param>
    public static GameDriver InLobby(
        Action<PlayerViewModel>? prepare = null,
        Func<PlatformOptions, PlatformOptions>? configure = null,
        string language = "en")
    {
        var game = AtHandOver(configure, language);
        SkipTutorials(game.Player);
        prepare?.Invoke(game.Player);
        game.Player.LoadStats();
        TCPlatform.Instance.mProgress.SaveToDisk();
        game.AwaitLobby();
        return game;
    }

    /// <summary>In the fishing scene for the very first time, with the tutorial ahead.</summary>
    public static GameDriver NewPlayer(Func<PlatformOptions, PlatformOptions>? configure = null, string language = "en")
    {
        var game = AtHandOver(configure, language);
        game.AwaitLobby();
        return game;
    }

    /// <summary>Waits for the guide's greeting of a <see cref="NewPlayer"/> and clicks it away.</summary>
    public void DismissWelcome()
    {
        StepUntil(() => IsPopupUp);
        ClosePopups();
    }

    /// <summary>Puts a player at the start of a level.</summary>
    public static void SetLevel(PlayerViewModel player, int level)
    {
        player.SetLevel(level);
        player.SetExp(BF_Table.Instance.GetTblUser(level - 1).exp_total);
    }

    /// <summary>Closes the game, opens it again and waits for the lobby.</summary>
    /// <inheritdoc cref="Relaunch"/>
    public void Restart(TimeSpan away = default, bool kill = false)
    {
        Relaunch(away, kill);
        AwaitLobby();
    }

    /// <summary>Opens a page without going through the buttons that lead to it.</summary>
    public T Open<T>(ePageUi page)
        where T : ViewController
    {
        var view = FlowNavigationHelper.PushPage<T>(page);
        Step();
        return view;
    }

    public void AwaitLobby()
    {
        StepUntil(() => IsInLobby);
        Step();
    }

    /// <summary>At the frame in which the title has loaded the player.</summary>
    private static GameDriver AtHandOver(Func<PlatformOptions, PlatformOptions>? configure, string language)
    {
        var game = Launch(configure);
        game.StepUntil(() => game.Stage.Scenes.Active.Name == nameof(eScene.TC_01_Title));
        game.StepUntil(() => BF_App.Instance.isGameStart);
        if (language != Term.Language)
        {
            Term.Language = language;
            BF_App.Instance.SaveLanguage(Define.aLanguage.ToList().IndexOf(Localization.GetCurrentLanguage()));
            BF_App.Instance.SetLanguage();
        }

        return game;
    }

    private static void SkipTutorials(PlayerViewModel player)
    {
        var system = player.GameSystemGroup;
        system.m_flagTutorial = system.m_flagTutorialExchange = system.m_flagTutorialEnchant = true;
        system.m_flagTutorialSkinShop = system.m_flagTutorialSmelting = true;
        player.SaveTutorial();
        player.SaveTutorialExchange();
        player.SaveTutorialEnchant();
        player.SaveTutorialSkinShop();
        player.SaveTutorialSmelting();
    }
}
