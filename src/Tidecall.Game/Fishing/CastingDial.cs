namespace Tidecall.Game.Fishing;

/// <summary>A pin that swings past a bar. Angles are degrees.</summary>
public static class CastingDial
{
    public const float BarReach = 19;
    public const float PinReach = 23;

    /// <param name="speed">Per tick.</param>
    /// <param name="hasTurned">The pin has turned round already on this trip beyond its reach.</param>
    public static void Swing(ref float angle, ref float speed, ref bool hasTurned)
    {
        var isBeyond = MathF.Abs(angle) > PinReach;
        if (isBeyond && !hasTurned)
        {
            speed = -speed;
        }

        hasTurned = isBeyond;
        angle += speed * Pace.Ticks;
    }

    public static bool IsWithin(float bar, float pin, float tolerance) =>
        pin - tolerance < bar && bar < pin + tolerance;
}
