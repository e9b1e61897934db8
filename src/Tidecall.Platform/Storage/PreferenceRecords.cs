using System.Text.Json;

namespace Tidecall.Platform.Storage;

/// <summary>Small records that the services keep beside the game's own values, in the same transactions.</summary>
internal static class PreferenceRecords
{
    /// <summary>The stored record, or null when there is none or it is unreadable.</summary>
    public static T? GetRecord<T>(this IPreferences preferences, string key)
        where T : class
    {
        try
        {
            return preferences.HasKey(key) ? JsonSerializer.Deserialize<T>(preferences.GetString(key)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static void SetRecord<T>(this IPreferences preferences, string key, T record) =>
        preferences.SetString(key, JsonSerializer.Serialize(record));
}
