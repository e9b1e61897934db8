/*
 * Connects the game to the store and handles the outcome of each purchase.
 * InitializePlatformService registers the product list, and PurchaseCurrencyShop starts a purchase
 * whose callback leads to SuccessInApp or FailInApp. Success grants the product, saves and redraws
 * the offer; failure gives nothing. Both end in EndPurchase, which frees the page, and in a notice
 * to the player.
 */
using Tidecall.Game.App;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Progression;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Shop;

/// <summary>Registers the store's products, and sees each purchase through to its grant or its failure.</summary>
public sealed partial class GoogleIABManager : ComponentSingleton<GoogleIABManager>
{
    /// <summary>
    /// These ids are what the store knows the products by, so a value must match its registration
    /// there. Being constants, they can also serve as case labels where the contents are chosen.
    /// </summary>
    public const string coin_01 = "product_coin_01";
    public const string coin_02 = "product_coin_02";
    public const string coin_03 = "product_coin_03";
    public const string coin_04 = "product_coin_04";
    public const string coin_05 = "product_coin_05";
    public const string coin_06 = "product_coin_06";
    public const string package_00 = "product_package_00";
    public const string package_01 = "product_package_01";
    public const string package_02 = "product_package_02";
    public const string package_03 = "product_package_03";
    public const string startpack = "product_start_package_1";
    public const string leveluppack1 = "product_levelup_package_1";
    public const string fishbookpack = "product_fishbook_package";

    // Screens may read a price by its position in this list.
    private static readonly string[] s_productIds =
    [
        coin_01, coin_02, coin_03, coin_04, coin_05, coin_06,
        package_01, package_02, package_03, startpack, leveluppack1, package_00, fishbookpack,
    ];

    private static PlayerViewModel Player => BF_App.Ioc.Get<PlayerViewModel>();

    private static InGameViewController? FishingPage => InGameSceneController.Ioc.Find<InGameViewController>();

    public void InitializePlatformService() =>
        PlatformService.Instance.Iap.ConnectBilling(s_productIds, CallBackConnectBilling);

    /// <summary>
    /// The result is only logged; nothing else here depends on the connection.
    /// </summary>
    public void CallBackConnectBilling(bool isSuccess)
    {
        Diagnostics.Info("InApp 3-1");
        if (isSuccess)
        {
            Diagnostics.Info("InApp 3-2");
        }
    }

    /// <summary>
    /// The callback reports just success or failure, so the product to grant is the id captured
    /// from this call.
    /// </summary>
    public void PurchaseCurrencyShop(string productId) => PlatformService.Instance.Iap.BuyProductId(productId, isPaid =>
    {
        if (isPaid)
        {
            SuccessInApp(productId);
        }
        else
        {
            FailInApp();
        }
    });

    public void SuccessInApp(string productId)
    {
        // The grant comes first, so that the save and the redraw after it work with the new
        // holdings and flags.
        Grant(productId);
        TCPlatform.Instance.AutoSave();
        RedrawOffer(productId);
        EndPurchase();
        Player.GameInfo.InAppBuy = 1;
        Player.SaveInAppBuy();
        Notice.Show(Notice.PurchaseDone);
    }

    public void FailInApp()
    {
        EndPurchase();
        Notice.Show(Notice.PurchaseFailed);
    }

    /// <summary>Raises or drops the purchase cover of the one page that the player is buying from.</summary>
    internal static void CoverPage(bool isCovered)
    {
        // The first page found wins, so the order decides when several exist. The fishing page
        // comes last and must also be active, since it can be found while hidden. If none matches,
        // nothing happens.
        if (ShopViewController.Current is { } shop)
        {
            shop.OnPurchase(isCovered);
        }
        else if (Page<AquaSelectViewController>(ePageUi.AquaSelect_Ui) is { } tanks)
        {
            tanks.OnPurchase(isCovered);
        }
        else if (Page<AquaViewController>(ePageUi.Aqua_Ui) is { } tank)
        {
            tank.OnPurchase(isCovered);
        }
        else if (Page<FishBookViewController>(ePageUi.FishBook_Ui) is { } book)
        {
            book.OnPurchase(isCovered);
        }
        else if (FishingPage is { Node.Active: true } fishing)
        {
            fishing.OnPurchase(isCovered);
        }
    }

    private static T? Page<T>(ePageUi page)
        where T : ViewController => FlowNavigationHelper.GetPageViewController<T>(page);

    /// <summary>
    /// Needed on both outcomes: without it the cover would stay over the page and the player would
    /// still count as buying.
    /// </summary>
    private static void EndPurchase()
    {
        CoverPage(false);
        Player.GameSystemGroup.m_flagPurchase = false;
    }
}
