/*
 * Stands in for a shop without taking payment: a confirmed prompt marks the product as owed in the
 * preferences, and the mark stays until Consume deletes it. Connect must have succeeded before
 * Purchase, because it fills the product list and keeps the listener. Answers are posted to the
 * callback queue, not given inside the call. Each successful Connect reports the registered
 * products still owed, so a purchase left unconsumed by an earlier run can still be granted.
 */
using System.Globalization;
using Tidecall.Platform.Device;
using Tidecall.Platform.Prompts;
using Tidecall.Platform.Settings;
using Tidecall.Platform.Storage;

namespace Tidecall.Platform.Store;

/// <summary>Sells the catalogue of the settings for nothing, and remembers what it owes.</summary>
internal sealed class LocalStore(
    StoreSettings settings,
    IDevice device,
    IPreferences preferences,
    CallbackQueue callbacks,
    PromptQueue prompts) : IStore
{
    private const string OwedKeyPrefix = "Platform.Store.Owed.";

    private StoreProduct[] _products = [];
    private IStoreListener? _listener;

    public void Connect(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        // Offline, neither _products nor _listener changes, so after a failed first Connect,
        // Purchase still throws.
        if (!device.IsOnline)
        {
            callbacks.Post(() => listener.OnInitializeFailed(StoreFailure.Offline));
            return;
        }

        _listener = listener;
        var products = _products = [.. productIds.Select(Describe)];
        callbacks.Post(() => listener.OnInitialized(products));
        foreach (var product in products.Where(IsOwed))
        {
            Report(product, listener);
        }
    }

    public void Purchase(string productId)
    {
        var listener = _listener ?? throw new InvalidOperationException("The store is not connected.");
        var product = Array.Find(_products, candidate => candidate.Id == productId);
        if (product is not { IsAvailable: true })
        {
            Refuse(StoreFailure.ProductUnavailable);
        }
        else if (!device.IsOnline)
        {
            Refuse(StoreFailure.Offline);
        }
        else if (prompts.Has<PurchasePrompt>())
        {
            // One prompt at a time, whichever product it is for.
            Refuse(StoreFailure.PurchasePending);
        }
        else if (IsOwed(product))
        {
            Report(product, listener);
        }
        else
        {
            prompts.Show(new PurchasePrompt(product, OnAnswer));
        }

        void OnAnswer(bool isConfirmed)
        {
            if (isConfirmed)
            {
                // Marked before the report, because the posted callback skips a product that is
                // not owed.
                preferences.SetInt(OwedKeyPrefix + productId, 1);
                Report(product, listener);
            }
            else
            {
                Refuse(StoreFailure.Cancelled);
            }
        }

        void Refuse(StoreFailure reason) => callbacks.Post(() => listener.OnPurchaseFailed(productId, reason));
    }

    public void Consume(string productId) => preferences.DeleteKey(OwedKeyPrefix + productId);

    private bool IsOwed(StoreProduct product) => preferences.HasKey(OwedKeyPrefix + product.Id);

    private void Report(StoreProduct product, IStoreListener listener) => callbacks.Post(() =>
    {
        // An earlier report of the same purchase may have settled it by now.
        if (IsOwed(product))
        {
            listener.ProcessPurchase(product);
        }
    });

    private StoreProduct Describe(string id)
    {
        // An id without an entry still yields a product, so the list keeps one for each id in
        // order, and Purchase refuses it as unavailable.
        if (!settings.Products.TryGetValue(id, out var entry))
        {
            return new StoreProduct(id, "", 0, "", settings.CurrencyCode, IsAvailable: false);
        }

        // The invariant culture fixes the decimal point: a price of 1.5 with the symbol "$" gives
        // "$1.50" under any system language.
        var priceText = settings.CurrencySymbol + entry.Price.ToString("0.00", CultureInfo.InvariantCulture);
        return new StoreProduct(id, entry.Title, entry.Price, priceText, settings.CurrencyCode, IsAvailable: true);
    }
}
