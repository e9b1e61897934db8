namespace Tidecall.Art.Fish.Anatomy;

/// <summary>
/// A tapering limb along a curve: a bill, barbel, tusk, lure or whip. One that ends off the midplane is one of a pair.
/// </summary>
/// <param name="Radii">Radii spread evenly from root to tip.</param>
/// <param name="Path">The points (x, y, z) that it passes through.</param>
public sealed record Appendage(uint Color, float[] Radii, (float X, float Y, float Z)[] Path)
{
    private static readonly float[] s_ball = [0, 0.66f, 0.87f, 0.97f, 1, 0.97f, 0.87f, 0.66f, 0];

    /// <summary>Its depth as a share of its width.</summary>
    public float Flatness { get; init; } = 1;

    /// <summary>How far the tip waves as the fish swims; 0 for bone.</summary>
    public float Limpness { get; init; }

    public bool Glows { get; init; }

    /// <summary>The colour of every other turn, for a tusk's spiral or a banded whip.</summary>
    public uint? Bands { get; init; }

    public bool IsPaired => Path[^1].Z != 0;

    public static Appendage Spike(uint color, float radius, params (float X, float Y, float Z)[] path) =>
        new(color, [radius, radius * 0.62f, radius * 0.12f], path);

    public static Appendage Whip(uint color, float radius, params (float X, float Y, float Z)[] path) =>
        new(color, [radius, radius * 0.5f, radius * 0.35f, radius * 0.15f], path) { Limpness = 25 };

    public static Appendage Bulb(uint color, float radius, float x, float y, float z = 0) =>
        new(color, [.. s_ball.Select(share => share * radius)], [(x - radius, y, z), (x + radius, y, z)]);
}
