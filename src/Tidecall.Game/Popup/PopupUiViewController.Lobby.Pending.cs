/*
 * Gives four popup methods empty bodies: they return at once and change nothing.
 */
namespace Tidecall.Game.Popup;

public partial class PopupUiViewController
{
    public void uiBaseEndCallPopup(string szMessage, Action endcall)
    {
    }

    public void CautionPopup()
    {
    }

    public void ADBoatOKBtnAction()
    {
    }

    public void ADTurtleOKBtnAction()
    {
    }
}
