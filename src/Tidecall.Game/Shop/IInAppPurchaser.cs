namespace Tidecall.Game.Shop;

/// <summary>A product as the store describes it.</summary>
public readonly record struct ProductDesc(
    string Id,
    string LocalizedTitle,
    string LocalizedPrice,
    string IsoCurrencyCode);

/// <summary>What the screens buy store products through.</summary>
public interface IInAppPurchaser
{
    /// <summary>One for each registered product, in their order; empty until the store has answered.</summary>
    IReadOnlyList<ProductDesc> Products { get; }

    void ConnectBilling(string[] productIds, Action<bool>? callback);

    void BuyProductId(string productId, Action<bool>? completion);
}
