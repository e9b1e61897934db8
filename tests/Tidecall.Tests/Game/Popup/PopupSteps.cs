using Tidecall.Game.Popup;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Popup;

internal static class PopupSteps
{
    /// <summary>In the lobby, with nothing open over it.</summary>
    public static GameDriver QuietLobby(Action<Tidecall.Game.Player.PlayerViewModel>? prepare = null)
    {
        var game = GameDriver.InLobby(prepare);
        game.ClearLobby();
        return game;
    }

    /// <summary>Opens the shared popup and waits until it takes clicks.</summary>
    public static PopupUiViewController Pop(this GameDriver game, Action<PopupUiViewController> configure)
    {
        var popup = BF_PopupManager.SpawnCommonPopup();
        configure(popup);
        game.StepSeconds(0.4f);
        return popup;
    }

    public static bool Says(this GameDriver game, string key) => game.Sees(Term.Popup(key));

    /// <summary>The texts on the popup itself, without those of the page below.</summary>
    public static List<string> TextsOf(this GameDriver game, PopupUiViewController popup) =>
        [.. game.VisibleLabels.Where(label => label.Node.IsWithin(popup.Node)).Select(label => label.Text)];
}
