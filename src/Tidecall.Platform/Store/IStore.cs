namespace Tidecall.Platform.Store;

/// <summary>A store of consumable products. Every answer goes to the listener on a later frame.</summary>
public interface IStore
{
    /// <summary>Registers the products, then reports again every purchase that was never consumed.</summary>
    void Connect(IReadOnlyList<string> productIds, IStoreListener listener);

    /// <summary>Asks the player to confirm. A product that is still owed is reported again without asking.</summary>
    /// <exception cref="InvalidOperationException">The store has not been connected.</exception>
    void Purchase(string productId);

    /// <summary>
    /// Settles a purchase. Called in the frame of its grant, the two are saved together or not at all.
    /// </summary>
    void Consume(string productId);
}

public interface IStoreListener
{
    /// <summary>The store is ready, with one product for each registered id, in their order.</summary>
    void OnInitialized(IReadOnlyList<StoreProduct> products);

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>The product is bought, and stays owed until it is consumed.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(string productId, StoreFailure reason);
}

public sealed record StoreProduct(
    string Id,
    string Title,
    decimal Price,
    string PriceText,
    string CurrencyCode,
    bool IsAvailable);

public enum StoreFailure
{
    Offline,
    ProductUnavailable,
    PurchasePending,
    Cancelled,
}
