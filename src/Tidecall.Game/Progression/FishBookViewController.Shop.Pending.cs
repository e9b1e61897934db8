/*
 * Gives three methods of the Fish Book empty bodies, so they do nothing.
 */
using Tidecall.Game.Ui;

namespace Tidecall.Game.Progression;

public partial class FishBookViewController : ViewController
{
    public void OnPurchase(bool flag)
    {
    }

    public void FishBookPackageCloseBtnAction()
    {
    }

    public void SetGrid(ushort wMapID)
    {
    }
}
