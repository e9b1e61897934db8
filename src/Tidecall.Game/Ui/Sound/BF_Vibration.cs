using Tidecall.Platform;

namespace Tidecall.Game.Ui.Sound;

/// <summary>The game's haptics. The named patterns obey the switch; the raw calls and cancelling do not.</summary>
public static class BF_Vibration
{
    static BF_Vibration() => StaticState.OnReset(() => IsActive = true);

    /// <summary>Held in memory only: the player's view model stores the setting and hands it over.</summary>
    public static bool IsActive { get; set; } = true;

    public static void SaveOnOff(bool isActive) => IsActive = isActive;

    public static bool LoadOnOff() => IsActive;

    public static void SetVibration(bool isSetActive)
    {
        if (isSetActive)
        {
            Vibrate();
        }
        else
        {
            Cancel();
        }

        SaveOnOff(isSetActive);
    }

    public static bool HasVibrator() => Host.Vibrator.Exists;

    public static string CountryCode() => Host.Device.IsOnline ? Host.Device.Country : "null";

    /// <summary>Without a vibrator, the device's own buzz.</summary>
    public static void Vibrate(long milliseconds = VibrationPattern.SampleMilliseconds) =>
        VibrationPattern.Vibrate(milliseconds, fallsBack: true);

    public static void Vibrate(long[] pattern, int repeat) => VibrationPattern.Vibrate(pattern, repeat, fallsBack: true);

    public static void Cancel() => Host.Vibrator.Cancel();

    public static void Drag() => Play(VibrationPattern.Drag);

    public static void Bite() => Play(VibrationPattern.Bite);

    public static void Striking() => Play(VibrationPattern.Striking);

    public static void Struggle() => Play(VibrationPattern.Struggle);

    public static void Touch() => Play(VibrationPattern.Touch);

    public static void Success() => Play(VibrationPattern.Success);

    public static void Fail() => Play(VibrationPattern.Fail);

    public static void Casting() => Play(VibrationPattern.Casting);

    private static void Play(VibrationPattern pattern)
    {
        if (IsActive)
        {
            pattern.Play(fallsBack: true);
        }
    }
}
