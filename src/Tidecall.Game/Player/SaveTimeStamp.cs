using Tidecall.Game.Player.Storage;
using Tidecall.Platform;

namespace Tidecall.Game.Player;

/// <summary>One moment kept in the device's store, and the cool-downs measured from it.</summary>
internal sealed class SaveTimeStamp(string key)
{
    /// <summary>The seconds of a cool-down that are still to run; for a cool time of 0, the seconds elapsed.</summary>
    public static double Measure(DateTime start, double coolTime)
    {
        var elapsed = (Host.Clock.Now - start).TotalSeconds;
        return coolTime == 0 ? elapsed : Math.Max(0, coolTime - elapsed);
    }

    public void Save() => EncryptedPlayerPrefs.SetString(key, DateText.Now);

    public string Load() => EncryptedPlayerPrefs.GetString(key);

    /// <summary>Measures from the stored moment. Without one, every cool-down has run out.</summary>
    public double Measure(double coolTime) => Measure(DateText.Parse(Load()), coolTime);
}
