using System.Globalization;

namespace Tidecall.Platform.Storage;

/// <summary>
/// Text values that outlive the run. A write is visible at once, and all writes of a frame reach the disk together
/// at its end, so there is nothing to save by hand.
/// </summary>
public interface IPreferences
{
    bool HasKey(string key);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Has this frame's end try the disk even while a failed write is waiting for its retry.</summary>
    void Save();
}
