namespace Tidecall.Art.Fish.Anatomy;

/// <summary>A trunk lofted through eight stations, at x = 0, 4, 12, 25, 42, 62, 82 and 100.</summary>
public sealed record Body
{
    public const float Length = 100;

    /// <summary>The stretch before the tail over which the trunk thins to a blade.</summary>
    private const float TailTaper = 9;

    private static readonly float[] s_stations = [0, 4, 12, 25, 42, 62, 82, 100];

    /// <summary>Profiles are splined over the root of x, which rounds the nose.</summary>
    private static readonly float[] s_knots = Array.ConvertAll(s_stations, MathF.Sqrt);

    /// <summary>Heads are broad for their depth and tails narrow.</summary>
    private static readonly float[] s_stoutness = [1, 1.2f, 1.2f, 1.1f, 1, 0.9f, 0.8f, 0.7f];

    private readonly float[] _back;
    private readonly float[] _belly;
    private readonly float[] _width;

    /// <summary>A body whose half-width is given at each station.</summary>
    public Body(float[] back, float[] belly, float[] width)
    {
        (_back, _belly, _width) = (back, belly, width);
        Widest = width.Max();
    }

    /// <summary>A body about <paramref name="girth"/> times as wide as it is deep.</summary>
    public Body(float[] back, float[] belly, float girth)
        : this(back, belly, [.. s_stoutness.Select((stout, i) => (back[i] - belly[i]) / 2 * girth * stout)])
    {
    }

    public float Widest { get; }

    /// <summary>Above 0 the section thins towards its sides, as a ray's wings do; below 0 it is boxy.</summary>
    public float Pinch { get; init; }

    /// <summary>How far the widest points are drawn towards the tail.</summary>
    public float Sweep { get; init; }

    /// <summary>A hump on the forehead, too abrupt for the stations to describe.</summary>
    public (float X, float Height, float Reach) Brow { get; init; } = (0, 0, 1);

    public Section SectionAt(float x)
    {
        var knot = MathF.Sqrt(Math.Clamp(x, 0, Length));
        var fromBrow = (x - Brow.X) / (x < Brow.X ? Brow.Reach : 2 * Brow.Reach);
        var back = Spline.Through(s_knots, _back, knot) + Brow.Height * MathF.Exp(-MathF.Pow(MathF.Abs(fromBrow), 3));
        var belly = Spline.Through(s_knots, _belly, knot);
        var taper = MathF.Sqrt(Math.Clamp((Length - x) / TailTaper, 0, 1));
        return new(x, (back + belly) / 2, (back - belly) / 2, Spline.Through(s_knots, _width, knot) * taper);
    }

    /// <summary>The point of the +z flank at an angle round the section, from -π/2 (belly) to π/2 (back).</summary>
    public Vector3 PointAt(float x, float angle) => PointAt(SectionAt(x), RimAt(angle));

    /// <summary>Where an angle falls on a section of unit half-width (x) and half-depth (y).</summary>
    public Vector2 RimAt(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new(MathF.Max(cos, 0), MathF.CopySign(MathF.Pow(MathF.Abs(sin), 1 + Pinch), sin));
    }

    public Vector3 PointAt(in Section section, Vector2 rim)
    {
        var z = section.HalfWidth * rim.X;
        return new(section.X + Sweep * z * z / (Widest * Widest), section.Middle + section.HalfDepth * rim.Y, z);
    }

    public Vector3 NormalAt(float x, float angle)
    {
        const float Step = 0.03f;
        x = Math.Clamp(x, 2 * Step, Length - 1);
        var along = PointAt(x + Step, angle) - PointAt(x - Step, angle);
        var around = PointAt(x, angle + Step) - PointAt(x, angle - Step);
        var normal = Vector3.Cross(along, around);
        var onRidge = MathF.Abs(angle) > MathF.PI / 2 - Step;
        return Vector3.Normalize(onRidge ? normal with { Z = 0 } : normal);
    }

    /// <summary>A cut across the body.</summary>
    public readonly record struct Section(float X, float Middle, float HalfDepth, float HalfWidth);
}
