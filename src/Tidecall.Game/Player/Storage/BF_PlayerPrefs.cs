namespace Tidecall.Game.Player.Storage;

/// <summary>The framework's face of the store behind <see cref="EncryptedPlayerPrefs"/>.</summary>
public sealed class BF_PlayerPrefs : DevicePrefs<BF_PlayerPrefs>, IKeySpace
{
    public const string mUserID = "";
    public const string mUserName = "";

    static string IKeySpace.Prefix => mUserID;
}
