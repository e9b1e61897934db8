/*
 * Drives the vibrator directly, with no substitute buzz where the device has none, and tracks
 * repetition in m_flagVibration. Named patterns go through Play, which reads the player's setting
 * each time, while the raw calls and Cancel skip that check.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Platform;

namespace Tidecall.Game.Ui.Sound;

/// <summary>Haptics that ask the player's stored setting before every pattern.</summary>
public static class Vibration
{
    static Vibration() => StaticState.OnReset(() => m_flagVibration = false);

    /// <summary>Whether a repeating pattern is running.</summary>
    public static bool m_flagVibration { get; private set; }

    public static string CountryCode() => BF_Vibration.CountryCode();

    public static void Vibrate(long milliseconds = VibrationPattern.SampleMilliseconds) =>
        Host.Vibrator.Vibrate(milliseconds);

    public static void Vibrate(long[] pattern, int repeat)
    {
        Host.Vibrator.Vibrate(pattern, repeat);
        m_flagVibration = true;
    }

    public static void Cancel()
    {
        Host.Vibrator.Cancel();
        m_flagVibration = false;
    }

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
        // With the setting off, neither the vibrator nor the flag is touched, so a pattern already
        // repeating goes on until Cancel.
        if (BF_App.Ioc.Get<PlayerViewModel>().GetVibration())
        {
            pattern.Play(fallsBack: false);
            // Pattern.Play cancels whatever ran before, so the flag is overwritten both ways: Drag
            // repeats and sets it, while Touch is a single buzz and clears it.
            m_flagVibration = pattern.Repeats;
        }
    }
}
