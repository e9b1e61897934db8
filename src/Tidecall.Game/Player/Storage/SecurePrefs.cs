using System.Globalization;
using Tidecall.Platform;

namespace Tidecall.Game.Player.Storage;

/// <summary>
/// Typed values in one key space of the encrypted store. A missing, damaged or unreadable value gives the default.
/// </summary>
public abstract class SecurePrefs<TSpace>
    where TSpace : IKeySpace
{
    private const int LongestNumber = 32;

    public static string MakeHash(string original) => PrefsCipher.MakeHash(original);
    public static byte[] Encrypt(byte[] bytes) => SecureStore.Cipher.Encrypt(bytes);
    public static byte[] Decrypt(byte[] bytes) => SecureStore.Cipher.Decrypt(bytes);
    public static string Encrypt(string text) => SecureStore.Cipher.Encrypt(text);
    public static string Decrypt(string text) => SecureStore.Cipher.Decrypt(text);

    public static void SetSecurityValue(string key, string value) => SecureStore.Write(TSpace.Prefix, key, value);
    public static string GetSecurityValue(string key) => SecureStore.Read(TSpace.Prefix, key);
    public static void DeleteKey(string key) => SecureStore.Delete(TSpace.Prefix, key);

    /// <summary>Removes every preference, plain or encrypted, of every key space.</summary>
    public static void DeleteAll() => Host.Preferences.DeleteAll();

    public static void Save() => Host.Preferences.Save();

    public static void SetInt(string key, int value) => SetNumber(key, value);
    public static void SetFloat(string key, float value) => SetNumber(key, value, "G7");
    public static void SetBool(string key, bool value) => SetSecurityValue(key, value.ToString());
    public static void SetString(string key, string? value) => SetSecurityValue(key, value ?? "");

    public static int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) =>
        GetNumber(key, defaultValue, NumberStyles.Float);

    public static bool GetBool(string key, bool defaultValue = false) =>
        bool.TryParse(GetSecurityValue(key), out var value) ? value : defaultValue;

    /// <summary>An empty string cannot be told from a missing one: both give the default.</summary>
    public static string GetString(string key, string defaultValue = "") =>
        GetSecurityValue(key) is { Length: > 0 } value ? value : defaultValue;

    protected static void SetNumber<T>(string key, T value, string? format = null)
        where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[LongestNumber];
        value.TryFormat(text, out var length, format, CultureInfo.InvariantCulture);
        SecureStore.Write(TSpace.Prefix, key, text[..length]);
    }

    // A number that is not finite is unreadable too: the cloud snapshot has no way to write it.
    protected static T GetNumber<T>(string key, T defaultValue, NumberStyles style = NumberStyles.Integer)
        where T : INumberBase<T> =>
        T.TryParse(GetSecurityValue(key), style, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : defaultValue;
}
