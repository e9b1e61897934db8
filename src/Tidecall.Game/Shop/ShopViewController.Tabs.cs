/*
 * Switches between the shop's tabs and starts purchases from the store. Every tab handler goes
 * through OpenTab, which hides all panels and then shows one. The package and ruby handlers also
 * write store prices, as their products are the ones bought through TCIPA. TabsPage must have
 * built the tab bar and panels before a handler runs.
 */
namespace Tidecall.Game.Shop;

// The five tabs, and the products that they sell through the store.
public sealed partial class ShopViewController
{
    /// <summary>
    /// The order is shared with PackageRows and the price labels, so a new product goes at the same
    /// index in each.
    /// </summary>
    private static readonly string[] s_packages =
    [
        GoogleIABManager.package_00, GoogleIABManager.package_01,
        GoogleIABManager.package_02, GoogleIABManager.package_03,
    ];

    /// <summary>
    /// The ruby shelf sells the products with coin_ ids. Their order matches RubyShelf's handlers
    /// and labels.
    /// </summary>
    private static readonly string[] s_rubyProducts =
    [
        GoogleIABManager.coin_01, GoogleIABManager.coin_02, GoogleIABManager.coin_03,
        GoogleIABManager.coin_04, GoogleIABManager.coin_05, GoogleIABManager.coin_06,
    ];

    private enum Tab
    {
        /// <summary>
        /// Starting at -1 makes Packages 0, so the other values serve directly as panel indexes.
        /// </summary>
        None = -1,
        Packages,
        Coins,
        Hooks,
        FishFood,
        Rubies,
    }

    /// <summary>
    /// Prices are read again at each opening, not just once when the page is built.
    /// </summary>
    public void PackageTapBtnAction()
    {
        OpenTab(Tab.Packages, "Common_Title_Package_Shop_M");
        ShowStorePrices(s_packages, m_PackageBuyPriceText);
    }

    public void CoinTapBtnAction() => OpenTab(Tab.Coins, "Common_Title_Coin_M_1");

    public void HookTapBtnAction() => OpenTab(Tab.Hooks, "Common_Title_Hook_M");

    public void FeedTapBtnAction() => OpenTab(Tab.FishFood, "Common_Title_Feed_M");

    public void RubyTapBtnAction()
    {
        OpenTab(Tab.Rubies, "Common_Title_Ruby_M");
        ShowStorePrices(s_rubyProducts, m_RubyBuyPriceText);
    }

    /// <summary>
    /// Leaves no tab selected and no panel visible until OpenTab runs.
    /// </summary>
    public void ShopTapOnClear()
    {
        _tabBar.Selected = (int)Tab.None;
        foreach (var panel in _tabPanels)
        {
            panel.Active = false;
        }
    }

    public void Shop_IM_package_00BtnAction() => BuyProduct(GoogleIABManager.package_00);
    public void Shop_IM_package_01BtnAction() => BuyProduct(GoogleIABManager.package_01);
    public void Shop_IM_package_02BtnAction() => BuyProduct(GoogleIABManager.package_02);
    public void Shop_IM_package_03BtnAction() => BuyProduct(GoogleIABManager.package_03);

    public void Shop_IM_ruby_01BtnAction() => BuyRubies(GoogleIABManager.coin_01);
    public void Shop_IM_ruby_02BtnAction() => BuyRubies(GoogleIABManager.coin_02);
    public void Shop_IM_ruby_03BtnAction() => BuyRubies(GoogleIABManager.coin_03);
    public void Shop_IM_ruby_04BtnAction() => BuyRubies(GoogleIABManager.coin_04);
    public void Shop_IM_ruby_05BtnAction() => BuyRubies(GoogleIABManager.coin_05);
    public void Shop_IM_ruby_06BtnAction() => BuyRubies(GoogleIABManager.coin_06);

    public void CoolingOff_BtnAction() => RefundPolicy.Open();

    /// <summary>
    /// Zip stops at the shorter array, so labels without a product keep their text.
    /// </summary>
    private static void ShowStorePrices(string[] products, Label[] prices)
    {
        foreach (var (product, price) in products.Zip(prices))
        {
            price.Text = TCIPA.PriceText(product);
        }
    }

    /// <summary>
    /// Asks about room for zero more rubies, so the size of the pack plays no part. If MayOffer
    /// refuses, the online check is not reached.
    /// </summary>
    private static void BuyRubies(string productId)
    {
        if (MayOffer(Goods.Rubies.HasRoomFor(0)) && Notice.RequireOnline())
        {
            TCIPA.Instance.InAppBuyItem(productId);
        }
    }

    private static void BuyProduct(string productId)
    {
        PlayClick();
        if (Notice.RequireOnline())
        {
            TCIPA.Instance.InAppBuyItem(productId);
        }
    }

    // Hiding a panel and showing it again replays the entrance of its cards.
    private void OpenTab(Tab tab, string titleKey)
    {
        PlayClick();
        // Hides the open panel too, so a tap on the current tab also replays its entrance.
        ShopTapOnClear();
        var index = (int)tab;
        _tabBar.Selected = index;
        _tabPanels[index].Active = true;
        // Tips count from 1: Packages (0) shows "tip_01" and Rubies (4) shows "tip_05".
        m_ShopTipText.Term = ShopKit.Words("tip_" + (index + 1).ToText("00"));
        m_ShopTitleText.Term = Term.Common(titleKey);
        // The "or" pattern binds before &&, so the button needs one of the two store tabs and also
        // an offered refund.
        m_pUIButtonCoolingOff.Active = tab is Tab.Packages or Tab.Rubies && RefundPolicy.IsOffered;
    }
}
