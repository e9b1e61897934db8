namespace Tidecall.Game.Player.Storage;

/// <summary>
/// The stored entries that are not fields of the player, besides the keys in <see cref="App.Define"/>. None may
/// share its name with one of <see cref="PlayerKeys"/> in the same store.
/// </summary>
public static class AppKeys
{
    // The account's encrypted store.
    public const string PrivacyPolicy = "privacypolicy";
    public const string EuCountry = "eucountry";
    public const string FirstGameStart = "FirstGameStart";
    public const string Aquarium = "AquaSlotData";

    /// <summary>The last aquarium record that could not be read, kept so that support can recover its fish.</summary>
    public const string DamagedAquarium = "AquaSlotDataDamaged";

    // The device's encrypted store.
    public const string AppFirstPlaying = "AppFirstPlaying";
    public const string FrameworkSaveTime = "BF_SaveTime";
    public const string SaveTime = "SaveTime";

    // The plain preferences.
    public const string UserID = "UserID";
    public const string UserName = "UserName";
    public const string OnceApplicationQuit = "isOnceApllicationQuit";
}
