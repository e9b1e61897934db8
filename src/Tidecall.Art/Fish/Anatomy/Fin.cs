using Tidecall.Art.Fish.Painting;

namespace Tidecall.Art.Fish.Anatomy;

/// <summary>A fan of rays rooted along a line on the body.</summary>
/// <param name="From">The x and level of the first ray's root.</param>
/// <param name="To">The x and level of the last ray's root.</param>
/// <param name="Outward">The way a ray points before it leans. A fin that leaves the midplane is one of a pair.</param>
public sealed record Fin(Vector2 From, Vector2 To, float Length, FinShape Shape, Vector3 Outward)
{
    /// <summary>Roots are sunk a little, so that no gap shows between fin and body.</summary>
    private const float Sunk = 0.9f;

    private const float TailRoot = 95;

    /// <summary>The way the rays lean.</summary>
    public Vector3 Backward { get; init; } = Vector3.UnitX;

    public uint? RootColor { get; init; }

    public uint? TipColor { get; init; }

    public Marking[] Markings { get; init; } = [];

    public bool IsPaired => Outward.Z != 0;

    public bool IsTail => From.X == TailRoot && To.X == TailRoot;

    public static Fin Dorsal(float from, float to, float height, FinShape shape) =>
        new(new(from, 1), new(to, 1), height, shape, Vector3.UnitY);

    public static Fin Anal(float from, float to, float height, FinShape shape) =>
        new(new(from, -1), new(to, -1), height, shape, -Vector3.UnitY);

    public static Fin Tail(float length, FinShape shape) =>
        new(new(TailRoot, 1), new(TailRoot, -1), length, shape, Vector3.UnitY);

    /// <summary>A bony fish's side fins, which stand upright and flare from the flank.</summary>
    public static Fin Pectoral(float x, float length, FinShape shape, float level = -0.3f) =>
        new(new(x, level - 0.11f), new(x, level + 0.11f), length, shape, Vector3.Normalize(new(0, -1, 0.25f)))
        {
            Backward = Vector3.Normalize(new(1, 0, 0.55f)),
        };

    public static Fin Pelvic(float x, float length) =>
        Flipper(x, x + length / 3, length, FinShape.Trailing, droop: 62, level: -0.93f);

    /// <summary>Side fins held out like wings, <paramref name="droop"/> degrees below level.</summary>
    public static Fin Flipper(float from, float to, float length, FinShape shape, float droop = 42, float level = -0.5f)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(droop));
        return new(new(from, level), new(to, level), length, shape, new(0, -sin, cos));
    }

    public static Fin Flukes(float span) =>
        Flipper(91, 100, span, new([1, 0.68f, 0.52f, 0.42f, 0.3f, 0.1f], 18, 80, 0.55f), droop: 0, level: 0);

    public Fin In(uint color) => In(color, color);

    public Fin In(uint root, uint tip) => this with { RootColor = root, TipColor = tip };

    public Fin Marked(params Marking[] markings) => this with { Markings = [.. Markings, .. markings] };

    public Fin Edged(uint color, float width) => Marked(Region.Rim(width).In(color));

    /// <summary>The ray that lies <paramref name="span"/> (0 to 1) of the way from the first to the last.</summary>
    public Ray RayAt(Body body, float span)
    {
        var place = Vector2.Lerp(From, To, span);
        var section = body.SectionAt(place.X);
        var root = IsPaired
            ? body.PointAt(section, body.RimAt(MathF.Asin(place.Y)) * 0.96f)
            : new(place.X, section.Middle + section.HalfDepth * place.Y * Sunk, 0);
        var length = Length * Spline.Even(Shape.Rays, span);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(Shape.FirstLean, Shape.LastLean, span)));
        return new(root, (Outward * cos + Backward * sin) * length, Backward * Shape.Curl * length, length);
    }

    /// <summary>The length of the outer edge.</summary>
    public float EdgeLength(Body body)
    {
        const int Steps = 6;
        var length = 0f;
        for (var i = 0f; i < Steps; i++)
        {
            length += Vector3.Distance(RayAt(body, i / Steps).At(1), RayAt(body, (i + 1) / Steps).At(1));
        }

        return length;
    }

    /// <summary>One curved ray of a fin.</summary>
    public readonly record struct Ray(Vector3 Root, Vector3 Run, Vector3 Bend, float Length)
    {
        /// <summary>The point that lies <paramref name="reach"/> (0 to 1) of the way to the tip.</summary>
        public Vector3 At(float reach) => Root + (Run + Bend * reach) * reach;
    }
}
