namespace Tidecall.Game.Player.Storage;

/// <summary>The device-wide encrypted store: language, consent and sign-in marks.</summary>
public sealed class EncryptedPlayerPrefs : DevicePrefs<EncryptedPlayerPrefs>, IKeySpace
{
    public const string UniqueId = "";

    static string IKeySpace.Prefix => UniqueId;
}
