using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Services;
using Tidecall.Platform;

namespace Tidecall.Game.Shop;

/// <summary>Where screens start a store purchase and learn its price.</summary>
public sealed class TCIPA : Singleton<TCIPA>
{
    private const string UnknownPrice = "BUY";

    /// <summary>The store's price of a product, or "BUY" while the store cannot be asked.</summary>
    public static string PriceText(string productId) =>
        Host.Device.IsOnline
        && PlatformService.Instance.Iap.Products.FirstOrDefault(product => product.Id == productId).LocalizedPrice
            is { } price
            ? price
            : UnknownPrice;

    public void Init() => GoogleIABManager.Instance.InitializePlatformService();

    /// <summary>Covers the page and asks the store. The grant or the failure notice follows by itself.</summary>
    public void InAppBuyItem(string productId)
    {
        BF_App.Ioc.Get<PlayerViewModel>().GameSystemGroup.m_flagPurchase = true;
        GoogleIABManager.CoverPage(true);
        GoogleIABManager.Instance.PurchaseCurrencyShop(productId);
    }
}
