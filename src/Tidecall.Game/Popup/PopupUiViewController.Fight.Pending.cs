/*
 * Does nothing when called: SecretRewardPopup ignores its arguments.
 */
namespace Tidecall.Game.Popup;

public partial class PopupUiViewController
{
    public void SecretRewardPopup(int _type, int _value, int _multiple)
    {
    }
}
