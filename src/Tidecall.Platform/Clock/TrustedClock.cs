using System.Globalization;
using Tidecall.Platform.Storage;

namespace Tidecall.Platform.Clock;

/// <summary>Starts at the later of the system's time and the last time it told, then counts on by itself.</summary>
internal sealed class TrustedClock : IClock
{
    private const string LatestKey = "Platform.Clock";

    private static readonly TimeSpan s_rememberInterval = TimeSpan.FromMinutes(1);

    private readonly TimeProvider _time;
    private readonly IPreferences _preferences;
    private readonly DateTime _start;
    private readonly long _startedAt;
    private long _rememberedAt;

    public TrustedClock(TimeProvider time, IPreferences preferences)
    {
        _time = time;
        _preferences = preferences;
        _startedAt = _rememberedAt = time.GetTimestamp();
        _ = long.TryParse(preferences.GetString(LatestKey), CultureInfo.InvariantCulture, out var latestTicks);
        _start = new DateTime(Math.Max(DeviceNow.Ticks, latestTicks), DateTimeKind.Local);
    }

    public DateTime Now => _start + _time.GetElapsedTime(_startedAt);

    public DateTime DeviceNow => _time.GetLocalNow().DateTime;

    /// <summary>Stores the time now and then; forced with every save, so no saved stamp is from its future.</summary>
    public void Remember(bool force)
    {
        if (force || _time.GetElapsedTime(_rememberedAt) >= s_rememberInterval)
        {
            _rememberedAt = _time.GetTimestamp();
            _preferences.SetString(LatestKey, Now.Ticks.ToString(CultureInfo.InvariantCulture));
        }
    }
}
