/*
 * Holds the product catalogue and the callbacks of a login and of billing.
 * ConnectBillingToFacebook asks the Facebook wrapper for products, and KeepCatalogue stores a
 * successful reply before it tells the listener.
 */
using System.Text.Json;
using Tidecall.Game.App;

namespace Tidecall.Game.Services;

public sealed record InAppProduct(string Id, string LocalizedPrice, string CurrencyCode, float PriceAmount);

/// <summary>The game-room service. No such service is connected, so a login is noted and never answered.</summary>
public sealed class GameService
{
    private const float UnitsPerCent = 0.01f;

    /// <summary>
    /// Null until Init, then empty until a catalogue is kept; billing counts as connected only with
    /// at least one product.
    /// </summary>
    private InAppProduct[]? _inAppProducts;

    public bool IsWorking { get; set; }

    public Sprite? PlayerPicture => null;

    public Action<bool>? _authCallback { get; private set; }

    public Action? _connectBillingCallback { get; set; }

    public void Init() => _inAppProducts = [];

    public void Login(Action<bool> callback)
    {
        Log.Verbose(LogCategory.Service, "Login 시도");
        _authCallback = callback;
    }

    public bool IsConnectedBilling() => _inAppProducts is { Length: > 0 };

    public InAppProduct[]? GetInAppProducts() => _inAppProducts;

    public void ConnectBillingToFacebook() => PlatformService.Facebook.RequestProducts(KeepCatalogue);

    private void KeepCatalogue(bool success, FBProducts catalogue)
    {
        // A failed reply keeps the earlier catalogue, and the listener is not told.
        if (!success)
        {
            return;
        }

        // Ordinal order by id makes the sequence independent of the reply's order and the device's
        // language.
        _inAppProducts =
        [
            .. catalogue.data
                .OrderBy(product => product.product_id, StringComparer.Ordinal)
                .Select(product => new InAppProduct(
                    product.product_id,
                    product.price,
                    product.price_currency_code,
                    product.price_amount_cents * UnitsPerCent)),
        ];
        foreach (var product in _inAppProducts)
        {
            Log.Verbose(LogCategory.Service, JsonSerializer.Serialize(product));
        }

        // Called last, so that the listener already finds the new products in GetInAppProducts.
        _connectBillingCallback?.Invoke();
    }
}
