namespace Tidecall.Engine;

/// <summary>Everyday game arithmetic. The world is left-handed: x right, y up, z away. Angles are degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    private const float Tiny = 1e-12f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, and a smooth curve between.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - (2 * t));
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + (MathF.Sign(to - from) * step);

    /// <summary>Wraps a value into 0..<paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>The same angle within -180..180.</summary>
    public static float SignedAngle(float degrees) => Repeat(degrees + 180, 360) - 180;

    /// <summary>The unit vector, or zero for a vector with no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() < Tiny ? Vector3.Zero : Vector3.Normalize(vector);

    public static Vector2 Xy(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>Rolls about z, then pitches about x, then turns about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * DegreesToRadians, x * DegreesToRadians, z * DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each within 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        const float nearlyVertical = 0.99999f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians = MathF.Abs(m.M32) < nearlyVertical
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = radians * RadiansToDegrees;
        return new Vector3(Repeat(degrees.X, 360), Repeat(degrees.Y, 360), Repeat(degrees.Z, 360));
    }

    /// <summary>The rotation that turns +z to <paramref name="direction"/>, without roll.</summary>
    public static Quaternion LookRotation(Vector3 direction)
    {
        var unit = direction.Normalized();
        var pitch = MathF.Asin(Math.Clamp(-unit.Y, -1, 1));
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(unit.X, unit.Z), pitch, 0);
    }
}
