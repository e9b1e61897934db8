/*
 * Accepts two calls on the popup that change nothing: both bodies are empty.
 */
namespace Tidecall.Game.Popup;

public partial class PopupUiViewController : Ui.ViewController
{
    public void SecretAD()
    {
    }

    public void OnTutorial(bool flagView, ushort wPhase)
    {
    }
}
