/*
 * Gives Linux a tick counter read from libc, while other systems get the standard TimeProvider;
 * wall-clock time is inherited unchanged.
 */
using System.Runtime.InteropServices;

namespace Tidecall.Platform.Clock;

/// <summary>The system's time, with a steady counter that also runs while a Linux machine sleeps.</summary>
internal sealed class SystemTime : TimeProvider
{
    private const int BootTimeClock = 7;

    public static TimeProvider Instance { get; } = OperatingSystem.IsLinux() ? new SystemTime() : System;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp()
    {
        _ = ReadClock(BootTimeClock, out var time);
        // Must agree with TimestampFrequency, by which elapsed times are computed: 2 seconds and
        // 500 nanoseconds make 20,000,005 ticks of 100 nanoseconds.
        return (time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / TimeSpan.NanosecondsPerTick);
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Reading time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
