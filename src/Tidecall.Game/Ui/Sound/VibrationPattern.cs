using Tidecall.Platform;

namespace Tidecall.Game.Ui.Sound;

/// <summary>A buzz, and the off and on times that then repeat until they are cancelled.</summary>
internal sealed record VibrationPattern(long Milliseconds, params long[] Repeated)
{
    /// <summary>The buzz that tells the player that vibration is on.</summary>
    public const long SampleMilliseconds = 1000;

    public static VibrationPattern Drag { get; } = new(30, [450, 30]);

    public static VibrationPattern Bite { get; } = new(100, [500, 100]);

    public static VibrationPattern Striking { get; } = new(30, [100, 30]);

    public static VibrationPattern Struggle { get; } = new(500);

    public static VibrationPattern Touch { get; } = new(100);

    public static VibrationPattern Success { get; } = new(1000);

    public static VibrationPattern Fail { get; } = new(500);

    public static VibrationPattern Casting { get; } = new(30);

    public bool Repeats => Repeated.Length > 0;

    /// <summary>A buzz of that length; where there is no vibrator, the device's own, if it is let fall back.</summary>
    public static void Vibrate(long milliseconds, bool fallsBack)
    {
        if (fallsBack && !Host.Vibrator.Exists)
        {
            Host.Vibrator.Buzz();
        }
        else
        {
            Host.Vibrator.Vibrate(milliseconds);
        }
    }

    /// <inheritdoc cref="Vibrate(long, bool)"/>
    public static void Vibrate(long[] pattern, int repeat, bool fallsBack)
    {
        if (fallsBack && !Host.Vibrator.Exists)
        {
            Host.Vibrator.Buzz();
        }
        else
        {
            Host.Vibrator.Vibrate(pattern, repeat);
        }
    }

    /// <summary>Replaces whatever the vibrator is doing.</summary>
    public void Play(bool fallsBack)
    {
        Host.Vibrator.Cancel();
        Vibrate(Milliseconds, fallsBack);
        if (Repeats)
        {
            Vibrate(Repeated, repeat: 0, fallsBack);
        }
    }
}
