namespace Tidecall.Game.Player.Storage;

/// <summary>The encrypted store of the current account. While there is none, it is the device's own.</summary>
public sealed class SecurityPlayerPrefs : SecurePrefs<SecurityPlayerPrefs>, IKeySpace
{
    static SecurityPlayerPrefs()
    {
        StaticState.OnReset(() => UserID = UserName = "");
    }

    /// <summary>Names the key space: changing it changes the save that every later read and write sees.</summary>
    public static string UserID { get; set; } = "";

    public static string UserName { get; set; } = "";

    static string IKeySpace.Prefix => UserID;

    public static void SetLong(string key, long value) => SetNumber(key, value);
    public static long GetLong(string key, long defaultValue) => GetNumber(key, defaultValue);
    public static void SetULong(string key, ulong value) => SetNumber(key, value);
    public static ulong GetULong(string key, ulong defaultValue) => GetNumber(key, defaultValue);

    /// <summary>Copies what was stored under a key before there was an account into the account's key space.</summary>
    internal static void AdoptGuestValue(string key)
    {
        if (SecureStore.Read("", key) is { Length: > 0 } value)
        {
            SetSecurityValue(key, value);
        }
    }
}
