using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.BaseFrame;

/// <summary>The twin of <see cref="BF_Time"/>, with a saved moment of its own.</summary>
public static class Time
{
    public const string SAVE_TIME_KEY = AppKeys.SaveTime;

    private static readonly SaveTimeStamp s_saveTime = new(SAVE_TIME_KEY);

    public static DateTime GetNowDateTime(bool isServerTime = false) => BF_Time.GetNowDateTime(isServerTime);

    public static void SaveSaveTime() => s_saveTime.Save();

    public static string LoadSaveTime() => s_saveTime.Load();

    /// <inheritdoc cref="SaveTimeStamp.Measure(double)"/>
    public static double DoElapsedTime(double compareTime) => s_saveTime.Measure(compareTime);

    /// <inheritdoc cref="SaveTimeStamp.Measure(DateTime, double)"/>
    public static double DoElapsedTime(DateTime time, double coolTime) => SaveTimeStamp.Measure(time, coolTime);
}
