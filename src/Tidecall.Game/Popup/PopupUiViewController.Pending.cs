/*
 * Gives two popup methods empty bodies, so calls do nothing.
 */
namespace Tidecall.Game.Popup;

public partial class PopupUiViewController
{

    public void OnPopupSpecialBuff()
    {
    }

    public void uiBaseSelectPopup(string szMessage, ushort wType)
    {
    }
}
