using System.Text.Json.Serialization;

namespace Tidecall.Platform.Settings;

/// <summary>The contents of settings.json beside the program, overridden by the one in the data folder.</summary>
public sealed record HostSettings(
    AddressSettings Addresses,
    IdSettings Ids,
    KeySettings Keys,
    GameServicesSettings GameServices,
    AdvertSettings Adverts,
    StoreSettings Store);

/// <summary>The game's identity at outside services.</summary>
/// <param name="Package">The game's own package id in the store.</param>
/// <param name="IosStore">The game's numeric id in the iOS store.</param>
/// <param name="Developer">The maker's id in the store.</param>
/// <param name="SupportGame">The game's id at the support service.</param>
public sealed record IdSettings(string Package, string IosStore, string Developer, string SupportGame);

/// <summary>
/// The key material of the encrypted preferences. A save is readable only with the values it was made with.
/// </summary>
/// <param name="Salt">The derivation salt, as hexadecimal text.</param>
/// <param name="PassPhraseA">The source of the text that salts key names.</param>
/// <param name="PassPhraseB">The source of the cipher's key and initialisation vector.</param>
public sealed record KeySettings(string Salt, string PassPhraseA, string PassPhraseB)
{
    [JsonIgnore]
    public byte[] SaltBytes => Convert.FromHexString(Salt);

    /// <summary>Keeps the key material out of logs.</summary>
    public override string ToString() => nameof(KeySettings);
}

/// <param name="CloudFolder">Where profiles and saved games live: absolute, or relative to the data folder.</param>
/// <param name="Leaderboard">The id of the ranking-points leaderboard.</param>
/// <param name="LevelAchievements">The id of the achievement for each level that has one.</param>
public sealed record GameServicesSettings(
    string CloudFolder,
    string Leaderboard,
    IReadOnlyDictionary<int, string> LevelAchievements);

/// <summary>The rewarded-video units. An empty unit never loads.</summary>
public sealed record AdvertSettings(string PrimaryUnit, string FallbackUnit);

/// <summary>The store's catalogue, by product id.</summary>
public sealed record StoreSettings(
    string CurrencyCode,
    string CurrencySymbol,
    IReadOnlyDictionary<string, ProductSettings> Products);

public sealed record ProductSettings(string Title, decimal Price);
