/*
 * Gives game code one place to read the clock and to measure time from a saved or a given moment.
 */
using Tidecall.Game.Player.Storage;
using Tidecall.Platform;

namespace Tidecall.Game.Player;

/// <summary>The trusted present, and a saved moment to measure from.</summary>
public static class BF_Time
{
    /// <summary>
    /// SaveSaveTime, LoadSaveTime and the one-argument DoElapsedTime share this stamp, so its
    /// callers all measure from the same moment.
    /// </summary>
    private static readonly SaveTimeStamp s_saveTime = new(AppKeys.FrameworkSaveTime);

    public static DateTime GetNowDateTime(bool isServerTime = false) => Host.Clock.Now;

    public static void SaveSaveTime() => s_saveTime.Save();

    public static string LoadSaveTime() => s_saveTime.Load();

    /// <inheritdoc cref="SaveTimeStamp.Measure(double)"/>
    public static double DoElapsedTime(double _CompareTime) => s_saveTime.Measure(_CompareTime);

    /// <inheritdoc cref="SaveTimeStamp.Measure(DateTime, double)"/>
    public static double DoElapsedTime(DateTime _time, double _coolTime) => SaveTimeStamp.Measure(_time, _coolTime);
}
