using System.Runtime.CompilerServices;

namespace Tidecall.Art.Fish.Painting;

/// <summary>Repeatable irregularity for skins.</summary>
internal static class SkinNoise
{
    private const float ScaleRadius = 0.72f;

    /// <summary>Three values from 0 to 1 for a cell.</summary>
    public static Vector3 Triple(int x, int y)
    {
        var bits = Hash(x, y);
        return new Vector3(bits & 0xFF, (bits >> 8) & 0xFF, bits >> 24) / 255;
    }

    /// <summary>A value from 0 to 1 that changes smoothly over a distance of about 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(float x, float y)
    {
        var (left, bottom) = (MathF.Floor(x), MathF.Floor(y));
        var (i, j) = ((int)left, (int)bottom);
        var (u, v) = (Ease(x - left), Ease(y - bottom));
        return float.Lerp(float.Lerp(One(i, j), One(i + 1, j), u), float.Lerp(One(i, j + 1), One(i + 1, j + 1), u), v);
    }

    /// <summary>The scale that shows at a point, where each of unit height overlaps those behind it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (float FromEdge, float Tone) Scale(float x, float y)
    {
        const float ColumnSpacing = 0.6f;
        var column = MathF.Floor(x / ColumnSpacing);
        for (var behind = -1; ; behind++)
        {
            var stagger = (column + behind) * 0.5f;
            var row = MathF.Round(y - stagger);
            var distance = new Vector2(x - (column + behind) * ColumnSpacing, y - stagger - row).Length();
            if (distance < ScaleRadius || behind == 1)
            {
                return (ScaleRadius - distance, One((int)column + behind, (int)row));
            }
        }
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static float One(int x, int y) => (Hash(x, y) >> 24) / 255f;

    private static uint Hash(int x, int y)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + 0x27D4EB2F;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        return (bits ^ (bits >> 13)) * 0x297A2D39;
    }
}
