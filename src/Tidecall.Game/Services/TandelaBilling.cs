/*
 * Passes purchases to a plugin delegate and its answers to the buyer's callbacks. Init comes
 * first: it creates the one component that Purchase needs. Purchase keeps both callbacks on that
 * component and sends the product id. The public On methods take an answer as text, log it, and
 * those for a purchase hand it on unchanged. There is one pair of callbacks, so a new purchase
 * replaces the pair of the one before.
 */
using System.Globalization;
using System.Text.Json;
using Tidecall.Game.App;

namespace Tidecall.Game.Services;

/// <summary>The bridge to a native billing plugin. The game buys through the store's purchaser instead.</summary>
public sealed class TandelaBilling : Component
{
    private const int CancelCode = -1005;

    private static TandelaBilling? _tandelaBilling;

    private Action<string>? _purchaseCallback;
    private Action<string>? _purchaseFailCallback;

    /// <summary>
    /// After a reset both are null, so Plugin must be set and Init called again before a purchase
    /// can go out.
    /// </summary>
    static TandelaBilling() => StaticState.OnReset(() => (_tandelaBilling, Plugin) = (null, null));

    /// <summary>Calls an operation of the plugin by name. A desktop has none, and then every purchase fails.</summary>
    public static Action<string, object[]>? Plugin { get; set; }

    public static void Init(string gameId, string freeGame, bool isDebug)
    {
        // Later calls do nothing, even with other arguments. Plugin has to be set before the first
        // call, or the plugin never gets "InAppInit".
        if (_tandelaBilling is null)
        {
            _tandelaBilling = Node.Create(nameof(TandelaBilling)).Attach<TandelaBilling>();
            _tandelaBilling.Node.KeepAcrossScenes();
            Plugin?.Invoke("InAppInit", [gameId, freeGame, isDebug]);
        }
    }

    public static void Purchase(
        string productId, int billingServerType, Action<string>? callback, Action<string>? failCallback)
    {
        // The failure is reported before Purchase returns, and the stored callbacks are left as
        // they were.
        if (_tandelaBilling is null || Plugin is null)
        {
            failCallback?.Invoke("");
            return;
        }

        (_tandelaBilling._purchaseCallback, _tandelaBilling._purchaseFailCallback) = (callback, failCallback);
        InAppBuyItemAndroid(productId);
    }

    public void OnInAppInit(string result) =>
        Log.VerboseFormat(LogCategory.Service, "OnInAppInit strResult: {0}", result);

    public void OnInAppBuyItemFail(string result)
    {
        // The code only chooses the log line; the callback runs for a cancelled purchase too.
        var wasCancelled = ReadsAs(result, CancelCode);
        Log.Verbose(LogCategory.Service, wasCancelled ? "OnInAppBuyItemFail Cancel" : "OnInAppBuyItemFail Failed");
        _purchaseFailCallback?.Invoke(result);
    }

    public void OnInAppConsumeResult(string result)
    {
        var succeeded = ReadsAs(ResultField(result), 0);
        Log.Verbose(LogCategory.Service, succeeded ? "OnInAppConsumeResult Success" : "OnInAppConsumeResult Failed");
        _purchaseCallback?.Invoke(result);
    }

    private static void InAppBuyItemAndroid(string productId) => Plugin?.Invoke("InAppBuyItem", [productId]);

    /// <summary>
    /// Null or text that is not a whole number counts as no match.
    /// </summary>
    private static bool ReadsAs(string? text, int number) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) && value == number;

    /// <summary>
    /// Values arrive as JSON elements, whose text is "0" for both 0 and "0", so either reads as
    /// success. Malformed JSON or a missing field gives null, which does not.
    /// </summary>
    private static string? ResultField(string json)
    {
        try
        {
            var fields = JsonSerializer.Deserialize<Dictionary<string, object?>>(json);
            return fields?.GetValueOrDefault("Result")?.ToString();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
