namespace Tidecall.Platform.Clock;

/// <summary>Time that passes only when told to, for runs that are played faster than real time.</summary>
public sealed class ManualTime(DateTime start) : TimeProvider
{
    private long _systemTicks = start.Ticks;
    private long _elapsedTicks;

    public ManualTime()
        : this(new DateTime(2026, 6, 15, 10, 0, 0))
    {
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span)
    {
        _elapsedTicks += span.Ticks;
        _systemTicks += span.Ticks;
    }

    /// <summary>Moves the system's clock without any time passing, as a player might.</summary>
    public void ShiftSystemClock(TimeSpan span) => _systemTicks += span.Ticks;

    public override DateTimeOffset GetUtcNow() => new(_systemTicks, TimeSpan.Zero);

    public override long GetTimestamp() => _elapsedTicks;
}
