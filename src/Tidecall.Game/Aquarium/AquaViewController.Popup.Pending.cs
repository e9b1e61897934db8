/*
 * Holds a PopupOkBtnAction with an empty body, which does no work.
 */
namespace Tidecall.Game.Aquarium;

public partial class AquaViewController
{
    public void PopupOkBtnAction()
    {
    }
}
