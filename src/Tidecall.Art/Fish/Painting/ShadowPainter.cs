using Tidecall.Art.Fish.Anatomy;
using Tidecall.Art.Fish.Modelling;

namespace Tidecall.Art.Fish.Painting;

/// <summary>A species' shadow, and where it is clear above and below its outline, column by column.</summary>
public sealed record FishShadowPicture(Bitmap Picture, float[] Tops, float[] Feet);

/// <summary>
/// Paints a species' shadow in the water: its outline from above in deep blue, edged darker and ringed by a faint
/// light glow, so that it stands out from dark water too. The head is at the top and the middle of the model at the
/// middle of the picture.
/// </summary>
internal static class ShadowPainter
{
    public const float PixelsPerUnit = 64;

    /// <summary>The columns that the sheet under the picture is cut in, along the outline's top and foot.</summary>
    private const int Columns = 6;

    /// <summary>Each pixel is sampled this many times along each side, for a smooth outline.</summary>
    private const int Samples = 4;

    /// <summary>How far the darker edge reaches beyond the outline, in pixels.</summary>
    private const float Rim = 1.6f;

    private const float RimOpacity = 0.5f;

    /// <summary>How far the glow reaches beyond the outline, in pixels.</summary>
    private const float Glow = 7;

    private const float GlowOpacity = 0.3f;

    private static readonly Color s_deep = Color.Hex(0x03142C);
    private static readonly Color s_glow = Color.Hex(0xA8E8FF);

    public static FishShadowPicture Picture(Species species, FishFrame frame)
    {
        var outline = new FishSilhouette(species, frame);
        var margin = (int)MathF.Ceiling(Glow) + 1;
        var reach = outline.Reach * PixelsPerUnit;
        var (width, height) = (Side(reach.X, margin), Side(reach.Y, margin));
        var picture = new Bitmap(species.Name + "_shadow", width, height, () => Paint(outline.Corners, width, height));
        var (tops, feet) = Cut(outline.Corners, width, height, margin);
        return new FishShadowPicture(picture, tops, feet);
    }

    /// <summary>
    /// How far down each column's top and foot lie, as shares of the height, so that the straight run from one column
    /// to the next passes clear of every triangle between them and of the glow round it.
    /// </summary>
    private static (float[] Tops, float[] Feet) Cut(List<Vector2> corners, int width, int height, int margin)
    {
        var (tops, feet) = (new float[Columns + 1], new float[Columns + 1]);
        Array.Fill(tops, 1);
        var (middle, spread) = (new Vector2(width, height) / 2, new Vector2(margin / (float)width, margin / (float)height));
        for (var i = 0; i < corners.Count; i += 3)
        {
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = i; corner < i + 3; corner++)
            {
                var uv = (middle + (corners[corner] * new Vector2(1, -1) * PixelsPerUnit)) / new Vector2(width, height);
                (least, most) = (Vector2.Min(least, uv - spread), Vector2.Max(most, uv + spread));
            }

            // A column's point bounds the runs to either side of it.
            var first = Math.Max((int)MathF.Ceiling((least.X * Columns) - 1), 0);
            var last = Math.Min((int)MathF.Floor((most.X * Columns) + 1), Columns);
            for (var column = first; column <= last; column++)
            {
                (tops[column], feet[column]) = (MathF.Min(tops[column], least.Y), MathF.Max(feet[column], most.Y));
            }
        }

        for (var column = 0; column <= Columns; column++)
        {
            (tops[column], feet[column]) = (Maths.Clamp01(tops[column]), Maths.Clamp01(MathF.Max(feet[column], tops[column])));
        }

        return (tops, feet);
    }

    /// <summary>An odd number of pixels, so that the middle of the model falls on the middle of one.</summary>
    private static int Side(float reach, int margin) => (2 * ((int)MathF.Ceiling(reach) + margin)) + 1;

    private static uint[] Paint(List<Vector2> corners, int width, int height)
    {
        var cover = Cover(corners, width, height);
        var distance = DistanceOutside(cover, width, height);
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var beyond = MathF.Max(distance[i] - 0.5f, 0);
            var deep = MathF.Max(cover[i], RimOpacity * Maths.Clamp01(Rim - beyond));
            var glow = GlowOpacity * Maths.Clamp01(1 - (beyond / Glow)) * (1 - deep);
            var alpha = deep + glow;
            var color = Color.Lerp(s_glow, s_deep, alpha > 0 ? deep / alpha : 0);
            pixels[i] = (color with { A = alpha }).Pack();
        }

        return pixels;
    }

    /// <summary>The share of each pixel that the triangles cover.</summary>
    private static float[] Cover(List<Vector2> corners, int width, int height)
    {
        var (columns, rows) = (width * Samples, height * Samples);
        var inside = new bool[columns * rows];
        var middle = new Vector2(width, height) * Samples / 2;
        var scale = new Vector2(1, -1) * PixelsPerUnit * Samples;
        for (var i = 0; i < corners.Count; i += 3)
        {
            var (a, b, c) = (middle + corners[i] * scale, middle + corners[i + 1] * scale, middle + corners[i + 2] * scale);
            var area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-6f)
            {
                continue;
            }

            var (least, most) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            var (left, right) = (Math.Max((int)least.X, 0), Math.Min((int)most.X, columns - 1));
            var (top, bottom) = (Math.Max((int)least.Y, 0), Math.Min((int)most.Y, rows - 1));
            for (var row = top; row <= bottom; row++)
            {
                for (var column = left; column <= right; column++)
                {
                    var point = new Vector2(column + 0.5f, row + 0.5f);
                    var (u, v, w) = (Cross(b - a, point - a), Cross(c - b, point - b), Cross(a - c, point - c));
                    if (MathF.Min(u * area, MathF.Min(v * area, w * area)) >= 0)
                    {
                        inside[row * columns + column] = true;
                    }
                }
            }
        }

        var cover = new float[width * height];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (inside[row * columns + column])
                {
                    cover[(row / Samples * width) + (column / Samples)] += 1f / (Samples * Samples);
                }
            }
        }

        return cover;
    }

    /// <summary>How many pixels each lies from the nearest that is mostly covered, near enough in two sweeps.</summary>
    private static float[] DistanceOutside(float[] cover, int width, int height)
    {
        const float Diagonal = 1.4142135f;
        var distance = Array.ConvertAll(cover, share => share >= 0.5f ? 0 : float.MaxValue / 2);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                ref var here = ref distance[row * width + column];
                here = MathF.Min(here, At(column - 1, row) + 1);
                here = MathF.Min(here, At(column, row - 1) + 1);
                here = MathF.Min(here, At(column - 1, row - 1) + Diagonal);
                here = MathF.Min(here, At(column + 1, row - 1) + Diagonal);
            }
        }

        for (var row = height - 1; row >= 0; row--)
        {
            for (var column = width - 1; column >= 0; column--)
            {
                ref var here = ref distance[row * width + column];
                here = MathF.Min(here, At(column + 1, row) + 1);
                here = MathF.Min(here, At(column, row + 1) + 1);
                here = MathF.Min(here, At(column + 1, row + 1) + Diagonal);
                here = MathF.Min(here, At(column - 1, row + 1) + Diagonal);
            }
        }

        return distance;

        float At(int column, int row) =>
            column < 0 || row < 0 || column >= width || row >= height ? float.MaxValue / 2 : distance[row * width + column];
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
