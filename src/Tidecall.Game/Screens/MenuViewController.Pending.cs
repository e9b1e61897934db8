/*
 * Shows or hides one node according to the flag that OnPurchase receives.
 */
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens;

public partial class MenuViewController : ViewController
{
    private readonly Node m_pPurchaseBack = new();

    public void OnPurchase(bool flag) => m_pPurchaseBack.Active = flag;
}
