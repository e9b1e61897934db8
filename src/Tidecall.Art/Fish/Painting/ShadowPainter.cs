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
        var triangles = InPicture(outline.Triangles, width, height);
        var picture = new Bitmap(species.Name + "_shadow", width, height, () => Paint(triangles, width, height));
        var (tops, feet) = Cut(triangles, width, height, margin);
        return new FishShadowPicture(picture, tops, feet);
    }

    /// <summary>
    /// How far down each column's top and foot lie, as shares of the height, so that the straight run from one column
    /// to the next passes clear of every triangle between them and of the glow round it.
    /// </summary>
    private static (float[] Tops, float[] Feet) Cut(Triangle[] triangles, int width, int height, int margin)
    {
        var (tops, feet) = (new float[Columns + 1], new float[Columns + 1]);
        Array.Fill(tops, 1);
        var (size, spread) = (new Vector2(width, height), new Vector2(margin / (float)width, margin / (float)height));
        foreach (var triangle in triangles)
        {
            var (least, most) = ((triangle.Least / size) - spread, (triangle.Most / size) + spread);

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

    /// <summary>The outline in the picture's pixels, the model's middle at the middle of the picture.</summary>
    private static Triangle[] InPicture(IReadOnlyList<Triangle> outline, int width, int height)
    {
        var middle = new Vector2(width, height) / 2;
        return [.. outline.Select(triangle => new Triangle(Place(triangle.A), Place(triangle.B), Place(triangle.C)))];

        Vector2 Place(Vector2 point) => middle + (point * new Vector2(1, -1) * PixelsPerUnit);
    }

    private static uint[] Paint(Triangle[] triangles, int width, int height)
    {
        var cover = Coverage.Of(triangles, width, height);
        var distance = DistanceField.Outside(cover, width, height);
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
}
