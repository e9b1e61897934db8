/*
 * Answers the login check with false and drops requests without calling back, so nothing may wait
 * for a reply: GameService passes KeepCatalogue to RequestProducts, and it does not run.
 */
namespace Tidecall.Game.Services;

/// <summary>The place of a social network. None is connected: nobody is logged in and no request is answered.</summary>
public sealed class FacebookWrapper : Component
{
    public string? PlayerId { get; set; }

    public string? PlayerName { get; set; }

    public Sprite? PlayerPicture { get; set; }

    public bool IsLoggedIn() => false;

    public void Login(Action<bool> callback) { }

    public void RequestProducts(Action<bool, FBProducts> callback) { }

    public void Purchase(string productId, Action<bool> callback) { }

    public void LogPurchase(FBPurchaseParam purchase) { }

    public void LogAppEvent(string storeItem, int numGold) { }
}

/// <summary>
/// GameService turns this into an InAppProduct, keeping the price text and multiplying the cents by
/// 0.01: 499 becomes about 4.99.
/// </summary>
public sealed record FBProduct(
    string title,
    string product_id,
    string product_type,
    string description,
    string price,
    int price_amount_cents,
    string price_currency_code);

public sealed record FBProducts(List<FBProduct> data);

public sealed record FBPurchaseParam(string productId, float priceAmount, string priceCurrency);
