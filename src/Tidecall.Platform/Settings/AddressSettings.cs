namespace Tidecall.Platform.Settings;

/// <summary>
/// The addresses of outside services. Each may be empty, and everything derived from an empty one is empty too:
/// a request to it fails without touching the network, and it cannot be opened.
/// </summary>
/// <param name="Store">The base of the store's pages.</param>
/// <param name="Community">The maker's community page.</param>
/// <param name="RefundPolicy">The refund-policy page.</param>
/// <param name="ConsentCheck">The consent service's region check.</param>
/// <param name="ConsentDescription">The page that explains what consent is asked for.</param>
/// <param name="SupportReward">The base of the support service, with its port.</param>
/// <param name="HelpCentre">The base of the help centre.</param>
/// <param name="CrossPromotion">The base of the cross-promotion service.</param>
/// <param name="MoreGames">The base of the more-games content.</param>
/// <param name="Rooms">The room server, as HOST:PORT.</param>
public sealed record AddressSettings(
    string Store,
    string Community,
    string RefundPolicy,
    string ConsentCheck,
    string ConsentDescription,
    string SupportReward,
    string HelpCentre,
    string CrossPromotion,
    string MoreGames,
    string Rooms)
{
    /// <summary>Puts a path under a base address, unless the base is unset.</summary>
    public static string Join(string baseAddress, string path) =>
        baseAddress.Length == 0 ? "" : $"{baseAddress.TrimEnd('/')}/{path.TrimStart('/')}";

    /// <summary>The store's page of one game.</summary>
    public string StorePage(string packageId) =>
        Join(Store, "/store/apps/details?id=" + Uri.EscapeDataString(packageId));

    /// <summary>The store's page of one maker.</summary>
    public string DeveloperPage(string developerId) =>
        Join(Store, "/store/apps/dev?id=" + Uri.EscapeDataString(developerId));
}
