namespace Tidecall.Art.Sounds.Synthesis;

/// <summary>The usual ways for a pitch, a cutoff or a level to move.</summary>
internal static class Curves
{
    /// <summary>Slides at an even musical pace, then stays.</summary>
    public static Curve Glide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1f));

    /// <summary>Moves quickly at first and settles, like a drum skin after the blow.</summary>
    public static Curve Settle(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-MathF.Min(time / seconds, 20f));

    /// <summary>Passes smoothly through evenly spaced values.</summary>
    public static Curve Through(float seconds, params float[] values) => time =>
    {
        var position = Math.Clamp(time / seconds, 0f, 1f) * (values.Length - 1);
        var index = Math.Min((int)position, values.Length - 2);
        var part = position - index;
        return float.Lerp(values[index], values[index + 1], part * part * (3f - 2f * part));
    };

    /// <summary>Swings around 1 by a fraction: a tremolo as it stands, a vibrato when it scales a pitch.</summary>
    public static Curve Wobble(float hertz, float depth) => time => 1f + depth * MathF.Sin(MathF.Tau * hertz * time);

    public static Curve Times(this Curve first, Curve second) => time => first(time) * second(time);

    public static Curve Times(this Curve curve, float factor) => time => curve(time) * factor;
}
