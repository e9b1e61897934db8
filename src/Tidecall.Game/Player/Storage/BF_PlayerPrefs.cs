namespace Tidecall.Game.Player.Storage;

/// <summary>The framework's face of the device-wide store; it sees what <see cref="EncryptedPlayerPrefs"/> sees.</summary>
public sealed class BF_PlayerPrefs : DevicePrefs<BF_PlayerPrefs>, IKeySpace
{
    public const string mUserID = "";
    public const string mUserName = "";

    static string IKeySpace.Prefix => mUserID;
}
