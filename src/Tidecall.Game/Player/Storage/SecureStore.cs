using Tidecall.Platform;

namespace Tidecall.Game.Player.Storage;

/// <summary>
/// Encrypted entries in the host's preferences. Each entry remembers its hashed name and its last value, so reading
/// or rewriting an unchanged one, which some pages do every frame, needs no cryptography.
/// </summary>
internal static class SecureStore
{
    private static readonly Dictionary<(string Prefix, string Key), Entry> s_entries = [];
    private static PrefsCipher? s_cipher;

    static SecureStore()
    {
        StaticState.OnReset(() =>
        {
            s_entries.Clear();
            s_cipher = null;
        });
    }

    public static PrefsCipher Cipher => s_cipher ??= new PrefsCipher(Host.Settings.Keys);

    public static string Read(string prefix, string key) => Current(prefix, key).Value;

    public static void Write(string prefix, string key, ReadOnlySpan<char> value)
    {
        var entry = Current(prefix, key);
        if (value.Length > 0 && value.SequenceEqual(entry.Value))
        {
            return;
        }

        entry.Value = value.ToString();
        entry.Stored = Cipher.Seal(entry.Value);
        Host.Preferences.SetString(entry.Name, entry.Stored);
        Host.Preferences.Save();
    }

    public static void Delete(string prefix, string key) => Host.Preferences.DeleteKey(Current(prefix, key).Name);

    // The preferences stay the truth: a remembered value counts only while they hold the text it came from.
    private static Entry Current(string prefix, string key)
    {
        if (!s_entries.TryGetValue((prefix, key), out var entry))
        {
            entry = s_entries[(prefix, key)] = new Entry(Cipher.NameOf(prefix, key));
        }

        var stored = Host.Preferences.GetString(entry.Name);
        if (stored != entry.Stored)
        {
            entry.Stored = stored;
            entry.Value = Cipher.Unseal(stored);
        }

        return entry;
    }

    private sealed class Entry(string name)
    {
        public string Name { get; } = name;

        public string Stored { get; set; } = "";

        public string Value { get; set; } = "";
    }
}
