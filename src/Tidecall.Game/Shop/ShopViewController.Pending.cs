/*
 * Gives the shop controller its ViewController base and a static way to reach the instance behind
 * the shop page. The advert and purchase methods have empty bodies, so calling them changes
 * nothing.
 */
using Tidecall.Game.Ui;

namespace Tidecall.Game.Shop;

public partial class ShopViewController : ViewController
{
    public void SetAdCoinTimeText()
    {
    }

    public void SetAdNeedleTimeText()
    {
    }

    public void SetAdFeedTimeText()
    {
    }

    public void SetAdStimeCapsuleTimeText()
    {
    }

    public void SetAdXpCapsuleTimeText()
    {
    }

    public void SetAdCoinCapsuleTimeText()
    {
    }

    public void SetAdMcoinTimeText()
    {
    }
}

public partial class ShopViewController
{
    /// <summary>
    /// Looked up afresh on each read and possibly null, so callers must check it.
    /// </summary>
    public static ShopViewController? Current => FlowNavigationHelper.GetPageViewController<ShopViewController>(ePageUi.Shop_Ui);

    internal void DrawAdvert(ShopAdvert advert)
    {
    }

    public void OnPurchase(bool flag)
    {
    }
}
