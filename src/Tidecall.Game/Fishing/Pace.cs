namespace Tidecall.Game.Fishing;

/// <summary>A round's rates are given per tick, a sixtieth of a second, and scaled to the frame.</summary>
public static class Pace
{
    public const float TicksPerSecond = 60;

    /// <summary>How many ticks this frame lasts.</summary>
    public static float Ticks => GameTime.Delta * TicksPerSecond;

    /// <summary>Adds the frame to a timer. When that takes it beyond the period, it starts again from 0.</summary>
    public static bool Lapse(ref float timer, float period)
    {
        timer += GameTime.Delta;
        var hasLapsed = timer > period;
        if (hasLapsed)
        {
            timer = 0;
        }

        return hasLapsed;
    }
}
