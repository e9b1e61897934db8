/*
 * Holds a label for the aquarium page, and purchase callbacks whose bodies do nothing.
 */
using Tidecall.Game.Ui;

namespace Tidecall.Game.Aquarium;

public partial class AquaViewController
{
    public Label m_pUILabelFeedInfoBtnText = new();

    public void OnPurchase(bool flag)
    {
    }
}

public partial class AquaSelectViewController : ViewController
{
    public void OnPurchase(bool flag)
    {
    }
}
