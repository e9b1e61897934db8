using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Screens;

/// <summary>Steps that the tests of the lobby, the status bar and the menu share.</summary>
internal static class LobbyRig
{
    public static string TopScreen => FlowNavigation.Instance.PeekHistory();

    /// <summary>A lobby over which the gift does not open by itself.</summary>
    public static GameDriver Lobby(
        Action<PlayerViewModel>? prepare = null, int level = 1, bool offline = false, string language = "en") =>
        GameDriver.InLobby(
            player =>
            {
                ReadyViewController.RestartLoginRewardWait(player);
                GameDriver.SetLevel(player, level);
                prepare?.Invoke(player);
            },
            options => options with { Offline = offline },
            language);

    public static void AssertSays(this GameDriver game, string popupKey) =>
        game.StepUntil(() => game.Sees(Term.Popup(popupKey)), frames: 120, what: popupKey);

    /// <summary>Presses the back key until the top screen, and any offer that it opened with, has gone.</summary>
    public static void BackOut(this GameDriver game)
    {
        var screen = TopScreen;
        for (var presses = 0; presses < 3 && TopScreen == screen; presses++)
        {
            game.PressBack();
            game.StepSeconds(0.5f);
        }
    }

    /// <summary>Lets time pass on the clock, and plays long enough for the once-a-second timers to notice.</summary>
    public static void Pass(this GameDriver game, TimeSpan time)
    {
        game.Time.Advance(time);
        game.StepSeconds(1.1f);
    }

    /// <summary>Waits until the fishing scene has been loaded anew and shows its lobby.</summary>
    public static void AwaitReload(this GameDriver game)
    {
        var scene = game.Stage.Scenes.Active;
        game.StepUntil(() => game.Stage.Scenes.Active != scene);
        game.StepSeconds(0.5f);
    }
}
