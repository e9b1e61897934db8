/*
 * Puts raw buzzes and named patterns behind one switch that lives in memory only and starts on.
 * Calls that pass go through VibrationPattern with the fallback allowed, so a device without a
 * vibrator gives its own buzz. Cancel and HasVibrator work whatever the switch says.
 */
using Tidecall.Platform;

namespace Tidecall.Game.Ui.Sound;

/// <summary>The haptics of the device settings: a switch of their own, which also gates the raw calls.</summary>
public static class Vibrator
{
    private static bool s_isActive = true;

    /// <summary>
    /// Writes the field, not the property, so a reset gives no sample buzz.
    /// </summary>
    static Vibrator() => StaticState.OnReset(() => s_isActive = true);

    /// <summary>Switching on gives a sample buzz; switching off stops the vibrator.</summary>
    public static bool IsActive
    {
        get => s_isActive;
        set
        {
            // Stored before the buzz because Vibrate checks IsActive: in the other order,
            // switching from off to on would stay silent. Assigning true again buzzes again, as
            // nothing compares the old value.
            s_isActive = value;
            if (value)
            {
                Vibrate();
            }
            else
            {
                Cancel();
            }
        }
    }

    public static bool HasVibrator() => Host.Vibrator.Exists;

    public static void Vibrate(long milliseconds = VibrationPattern.SampleMilliseconds)
    {
        if (IsActive)
        {
            VibrationPattern.Vibrate(milliseconds, fallsBack: true);
        }
    }

    public static void Vibrate(long[] pattern, int repeat)
    {
        if (IsActive)
        {
            VibrationPattern.Vibrate(pattern, repeat, fallsBack: true);
        }
    }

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
