/*
 * Stops game time while the pause dialog is up and starts it again when the dialog goes. Both
 * buttons end in Hide, which is what sets the clock running; giving up also resets the fishing
 * page first.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.Fishing;

namespace Tidecall.Game.Ui;

/// <summary>A pause screen for the fishing page. Game time stands still while it shows.</summary>
public sealed class PauseViewController : ViewController
{
    public override void Show()
    {
        base.Show();
        GameTime.Scale = 0;
    }

    public override void Hide()
    {
        base.Hide();
        // Full speed, whatever the scale was before the pause.
        GameTime.Scale = 1;
    }

    public void OnClickPlay() => Hide();

    public void OnClickGiveUp()
    {
        // The page is reset while time still stands, and only then does Hide let the game run on.
        var mainVc = BF_App.Ioc.Get<InGameViewController>();
        mainVc.SetDefault();
        mainVc.ResetGame();
        Hide();
    }

    protected override Node Layout() =>
        Kit.Dialog(Term.Common("Pause_Title"), onClose: null,
            Kit.Icon("pause", 128),
            Kit.Row(
                Kit.DangerButton(Term.Common("Pause_GiveUp"), OnClickGiveUp),
                Kit.PrimaryButton(Term.Common("Pause_Resume"), OnClickPlay)));
}
