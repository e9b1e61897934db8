using System.Globalization;
using Tidecall.Platform;

namespace Tidecall.Game.Player.Storage;

/// <summary>A moment in the plain preferences, as the decimal text of its 64-bit form.</summary>
internal static class EndStamp
{
    public static void Write(string key, DateTime time)
    {
        var number = time.ToBinary();
        if (StoredNumber(key) != number)
        {
            Host.Preferences.SetString(key, number.ToString(CultureInfo.InvariantCulture));
            Host.Preferences.Save();
        }
    }

    /// <summary>The stored moment, or the default when it is missing, zero or unreadable.</summary>
    public static DateTime Read(string key, DateTime defaultValue)
    {
        if (StoredNumber(key) is not { } number || number == 0)
        {
            return defaultValue;
        }

        try
        {
            return DateTime.FromBinary(number);
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }

    private static long? StoredNumber(string key) =>
        long.TryParse(Host.Preferences.GetString(key), CultureInfo.InvariantCulture, out var number) ? number : null;
}
