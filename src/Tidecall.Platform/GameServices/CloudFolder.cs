using System.Text.Json;
using Tidecall.Platform.Storage;

namespace Tidecall.Platform.GameServices;

/// <summary>
/// The folder that stands in for the cloud: one subfolder for each profile, holding its record and its saved games.
/// It may be shared and slow, so it is used off the main thread and nothing in it is trusted.
/// </summary>
internal sealed class CloudFolder(string root)
{
    private const string ProfileFileName = "profile.json";
    private const int MaxFileBytes = 16 * 1024 * 1024;
    private const int MaxNameLength = 24;

    private static readonly JsonSerializerOptions s_format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The record in a file, or null when the file is missing or holds something else.</summary>
    public static T? Read<T>(string path)
        where T : class
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<T>(SafeFile.Read(path, MaxFileBytes), s_format)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Replaces a file. One that cannot be understood is kept aside rather than overwritten.</summary>
    public static void Write<T>(string path, T record)
        where T : class
    {
        if (File.Exists(path) && Read<T>(path) is null)
        {
            SafeFile.SetAside(path, "damaged");
        }

        SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(record, s_format));
    }

    public string FolderOf(string profileId) => Path.Combine(root, profileId);

    public List<(PlayerProfile Profile, ProfileRecord Record)> ReadProfiles()
    {
        var profiles = new List<(PlayerProfile, ProfileRecord)>();
        var folders = Directory.Exists(root) ? Directory.GetDirectories(root) : [];
        foreach (var id in folders.Select(Path.GetFileName).Where(SafeFile.IsPlainName).Order(StringComparer.Ordinal))
        {
            if (ReadProfile(id!) is { } record)
            {
                profiles.Add((new PlayerProfile(id!, Displayable(record.Name)), record));
            }
        }

        return profiles;
    }

    public ProfileRecord? ReadProfile(string profileId) => Read<ProfileRecord>(ProfilePath(profileId));

    /// <summary>Changes a profile's record, making it first if need be.</summary>
    public void UpdateProfile(PlayerProfile profile, Action<ProfileRecord> change)
    {
        var record = ReadProfile(profile.Id) ?? new ProfileRecord(profile.Name, [], []);
        change(record);
        Write(ProfilePath(profile.Id), record);
    }

    private static string Displayable(string name) =>
        string.Concat(name.Where(letter => !char.IsControl(letter) && letter is not ('<' or '>')).Take(MaxNameLength));

    private string ProfilePath(string profileId) => Path.Combine(FolderOf(profileId), ProfileFileName);
}
