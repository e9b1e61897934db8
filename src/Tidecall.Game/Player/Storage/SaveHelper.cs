using System.Text.Json;
using Tidecall.Game.App;
using Tidecall.Game.Services;
using Tidecall.Platform;

namespace Tidecall.Game.Player.Storage;

/// <summary>Keeps whole objects as compact JSON, in the preferences or in the game's own files.</summary>
public static class SaveHelper
{
    private const string Missing = "Default";

    private static readonly JsonSerializerOptions s_json = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    public static void SaveToPlayerPrefs(string key, object value, bool isEncrypted)
    {
        if (isEncrypted)
        {
            EncryptedPlayerPrefs.SetString(key, ToJson(value));
        }
        else
        {
            Host.Preferences.SetString(key, ToJson(value));
            Host.Preferences.Save();
        }
    }

    /// <summary>The stored text, or empty text when there is none.</summary>
    public static string LoadJsonFromPlayerPrefs(string key, bool isEncrypted)
    {
        var text = isEncrypted
            ? EncryptedPlayerPrefs.GetString(key, Missing)
            : Host.Preferences.GetString(key, Missing);
        return text == Missing ? "" : text;
    }

    /// <exception cref="JsonException">The text does not hold a <typeparamref name="T"/>.</exception>
    public static T LoadFromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, s_json) ?? throw new JsonException("The text holds no object.");

    /// <inheritdoc cref="LoadFromJson"/>
    public static T LoadFromPlayerPrefs<T>(string key, bool isEncrypted) =>
        LoadFromJson<T>(LoadJsonFromPlayerPrefs(key, isEncrypted));

    /// <summary>Writes an object to a file together with the name of its type.</summary>
    public static void SaveToBinary<T>(string path, T value)
        where T : notnull
    {
        var file = new TypedFile(value.GetType().FullName, ToJson(value));
        WriteFile(path, JsonSerializer.SerializeToUtf8Bytes(file));
    }

    public static void SaveToBinary(string path, Bitmap picture) => WriteFile(path, Png.Encode(picture));

    /// <summary>The object in a file, or null when it is unreadable or not a <typeparamref name="T"/>.</summary>
    public static T? LoadFromBinary<T>(string path)
        where T : class => LoadFromBinary(path) as T;

    /// <summary>The object in a file, or null. A file can name only the game's own types and strings.</summary>
    public static object? LoadFromBinary(string path)
    {
        try
        {
            var file = JsonSerializer.Deserialize<TypedFile>(Host.Files.Read(path) ?? []);
            var type = file?.Type == typeof(string).FullName
                ? typeof(string)
                : Array.Find(typeof(SaveHelper).Assembly.GetExportedTypes(), own => own.FullName == file?.Type);
            return type is null ? null : JsonSerializer.Deserialize(file?.Json ?? "", type, s_json);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            Log.Warning(LogCategory.System, error.Message);
            return null;
        }
    }

    public static void SaveToCloud(object value, Action<bool>? callback) =>
        BF_Platform.Instance.SaveCloudData(ToJson(value), callback);

    /// <summary>Does nothing: progress comes back from the cloud as a snapshot.</summary>
    public static void LoadFromCloud(Action<string>? callback)
    {
    }

    private static string ToJson(object value) => JsonSerializer.Serialize(value, s_json);

    private static void WriteFile(string path, byte[] bytes)
    {
        if (!Host.Files.Write(path, bytes))
        {
            throw new IOException($"The file '{path}' could not be written.");
        }
    }

    private sealed record TypedFile(string? Type, string? Json);
}
