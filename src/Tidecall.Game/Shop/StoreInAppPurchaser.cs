/*
 * Carries a purchase from request to grant through the platform's store. ConnectBilling and
 * BuyProductId keep the caller's callback and return, and the store answers later through the
 * listener methods, which invoke it. A connection has to succeed before anything can be bought,
 * because ReasonToRefuse looks products up in the catalogue. The single pending slot blocks a
 * second purchase until TakeCompletion empties it.
 */
using Tidecall.Game.App;
using Tidecall.Platform;
using Tidecall.Platform.Store;

namespace Tidecall.Game.Shop;

/// <summary>Buys from the platform's store, one product at a time.</summary>
public sealed class StoreInAppPurchaser : IInAppPurchaser, IStoreListener
{
    /// <summary>
    /// Null means not connected. Only OnInitialized sets it, and nothing sets it back.
    /// </summary>
    private IReadOnlyList<StoreProduct>? _catalogue;
    private Action<bool>? _pendingConnection;
    /// <summary>
    /// Null when no purchase is under way. The product id is kept so that an answer about another
    /// product is not mistaken for this one.
    /// </summary>
    private (string ProductId, Action<bool>? Completion)? _pendingPurchase;

    public IReadOnlyList<ProductDesc> Products { get; private set; } = [];

    public void ConnectBilling(string[] productIds, Action<bool>? callback)
    {
        Diagnostics.Info("Connect Billing...");
        // Once connected, success is reported at once and the ids passed in are not used.
        if (_catalogue is not null)
        {
            callback?.Invoke(true);
            return;
        }

        _pendingConnection = callback;
        foreach (var id in productIds)
        {
            Diagnostics.Info("Add Product : " + id);
        }

        // Called after the callback is stored, so an answer that arrives during this call still
        // finds it.
        Host.Store.Connect(productIds, this);
    }

    public void BuyProductId(string productId, Action<bool>? completion)
    {
        // A refusal calls back with false at once and leaves a purchase already pending untouched.
        if (ReasonToRefuse(productId) is { } reason)
        {
            completion?.Invoke(false);
            Diagnostics.Info(reason);
            return;
        }

        _pendingPurchase = (productId, completion);
        Diagnostics.Info($"Purchasing product asychronously: '{productId}'");
        Host.Store.Purchase(productId);
    }

    public void OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        Diagnostics.Info("OnInitialized : PASS");
        _catalogue = products;
        Diagnostics.Info(string.Join('\n', products.Select(Describe)));
        // Callers get these plain descriptions, while _catalogue keeps the store's own items for
        // the availability test.
        Products =
            [.. products.Select(item => new ProductDesc(item.Id, item.Title, item.PriceText, item.CurrencyCode))];
        _pendingConnection?.Invoke(true);
    }

    public void OnInitializeFailed(StoreFailure reason)
    {
        Diagnostics.Info($"OnInitializeFailed InitializationFailureReason:{reason}");
        _pendingConnection?.Invoke(false);
    }

    /// <summary>
    /// Consumes a purchase only once its own completion has granted it, so both are saved in one frame. One that
    /// nobody waits for stays owed, and is handed over when the player next asks for that product. One that comes
    /// during a restart stays owed until the next player is bound.
    /// </summary>
    public void ProcessPurchase(StoreProduct product) => BF_App.Instance.WhenPlayerBound(() =>
    {
        // Null if nothing is pending, if another product is pending or if the buyer passed no
        // completion. In each case the product is not consumed.
        if (TakeCompletion(product.Id) is { } grant)
        {
            grant(true);
            Host.Store.Consume(product.Id);
        }
    });

    public void OnPurchaseFailed(string productId, StoreFailure reason)
    {
        // A failure for another product leaves the pending purchase in place. The log line below
        // does not wait for the player to be bound.
        BF_App.Instance.WhenPlayerBound(() => TakeCompletion(productId)?.Invoke(false));
        Diagnostics.Info($"OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}");
    }

    private static string Describe(StoreProduct product) => InvariantText.Format(
        "상품정보 : {0}, {1}, {1}, {2}, {3}, {4}",
        product.Id, product.Title, product.PriceText, product.Price, product.CurrencyCode);

    /// <summary>
    /// Returns null when the purchase may go ahead. The catalogue test comes first because the next
    /// one reads it.
    /// </summary>
    private string? ReasonToRefuse(string productId)
    {
        if (_catalogue is null)
        {
            return "BuyProductId FAIL. Not initialized.";
        }

        if (!_catalogue.Any(product => product.Id == productId && product.IsAvailable))
        {
            return "BuyProductId: FAIL. Not purchasing product, either is not found or is not available for purchase";
        }

        return _pendingPurchase is null ? null : "BuyProductId: FAIL. Another purchase is pending.";
    }

    private Action<bool>? TakeCompletion(string productId)
    {
        if (_pendingPurchase is not { } pending || pending.ProductId != productId)
        {
            return null;
        }

        // Cleared before the completion runs, so a completion can itself start the next purchase
        // without being refused as pending.
        _pendingPurchase = null;
        return pending.Completion;
    }
}
