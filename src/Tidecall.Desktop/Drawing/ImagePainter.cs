using Tidecall.Desktop.Gpu;

namespace Tidecall.Desktop.Drawing;

/// <summary>Draws images, rasterising each sprite at the size it is shown.</summary>
internal sealed class ImagePainter
{
    /// <summary>Larger pictures get a texture of their own.</summary>
    private const int LargestInAtlas = 400;

    private const int Largest = 4096;

    private static readonly Rect s_whole = new(Vector2.Zero, Vector2.One);

    private readonly Batch _batch;
    private readonly Atlas _atlas;
    private readonly ModelPainter _models;
    private readonly Dictionary<Raster, Region> _small = [];
    private readonly GpuCache<Raster, GpuTexture> _large;

    public ImagePainter(Batch batch, Atlas atlas, ModelPainter models)
    {
        (_batch, _atlas, _models) = (batch, atlas, models);
        _large = new GpuCache<Raster, GpuTexture>(raster => new GpuTexture(raster.Width, raster.Height, Draw(raster).Data));
        atlas.Cleared += _small.Clear;
        atlas.Cleared += _large.Clear;
    }

    public void Paint(Image image, in Brush brush)
    {
        var rect = image.Node.Frame.Rect;
        if (image.Sprite is not { } sprite || image.Fill <= 0 || rect.Size.X <= 0 || rect.Size.Y <= 0)
        {
            return;
        }

        if (image.Slice != default)
        {
            PaintSliced(image, brush.Snap(rect), RegionOf(sprite, sprite.Size * brush.Detail), brush);
            return;
        }

        var size = image.KeepsAspect
            ? sprite.Size * Math.Min(rect.Size.X / sprite.Size.X, rect.Size.Y / sprite.Size.Y)
            : rect.Size;
        var region = RegionOf(sprite, size * brush.Detail);
        rect = new Rect(brush.Snap(rect.Centre - (size / 2)), brush.IsPixelTrue ? RoundedUp(size, brush.Detail) : size);
        if (image is { FillMode: FillMode.Radial, Fill: < 1 })
        {
            PaintSweep(image, rect, region, brush);
            return;
        }

        var shown = image.FillMode == FillMode.BottomToTop ? new Vector2(1, image.Fill) : new Vector2(image.Fill, 1);
        _batch.Quad(brush, rect with { Size = rect.Size * shown }, region, s_whole with { Size = shown }, image.Color, image.Color);
    }

    public void EndFrame() => _large.EndFrame();

    private static Vector2 RoundedUp(Vector2 size, float detail) => Texels(size * detail) / detail;

    private static Vector2 Texels(Vector2 pixels) => Vector2.Max(Vector2.Round(pixels), Vector2.One);

    /// <summary>Keeps the part of a convex outline that lies on the side of a line to which its normal points.</summary>
    private static Span<Vector2> Cut(ReadOnlySpan<Vector2> outline, Vector2 through, Vector2 normal, Span<Vector2> into)
    {
        var count = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (fromSide, toSide) = (Vector2.Dot(from - through, normal), Vector2.Dot(to - through, normal));
            if (fromSide >= 0)
            {
                into[count++] = from;
            }

            if (fromSide >= 0 != toSide >= 0)
            {
                into[count++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
            }
        }

        return into[..count];
    }

    private void PaintSweep(Image image, Rect rect, in Region region, in Brush brush)
    {
        const float widestWedge = 90;
        Vector2 Clockwise(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            return new Vector2(cos, -sin) * rect.Size;
        }

        ReadOnlySpan<Vector2> square = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];
        Span<Vector2> half = stackalloc Vector2[8];
        Span<Vector2> wedge = stackalloc Vector2[8];
        var end = image.FillStart + (image.FillSweep * image.Fill);
        for (var angle = image.FillStart; angle < end; angle += widestWedge)
        {
            var after = Cut(square, image.FillCentre, Clockwise(angle), half);
            var between = Cut(after, image.FillCentre, -Clockwise(Math.Min(angle + widestWedge, end)), wedge);
            _batch.Polygon(brush, rect, region, between, image.Color);
        }
    }

    private void PaintSliced(Image image, Rect rect, in Region region, in Brush brush)
    {
        var (inner, natural) = (rect.Inset(image.Slice), image.Sprite!.Size);
        var part = new Rect(Vector2.Zero, natural).Inset(image.Slice);
        ReadOnlySpan<Vector2> places = [rect.Min, inner.Min, inner.Max, rect.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, part.Min / natural, part.Max / natural, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            Rect Cell(ReadOnlySpan<Vector2> lines) => Rect.Between(
                new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
            _batch.Quad(brush, Cell(places), region, Cell(parts), image.Color, image.Color);
        }
    }

    private Region RegionOf(Sprite sprite, Vector2 pixels)
    {
        var size = Vector2.Min(Texels(pixels), new Vector2(Largest));
        var raster = new Raster(sprite, (int)size.X, (int)size.Y);
        if (Math.Max(size.X, size.Y) > LargestInAtlas)
        {
            return new Region(_large[raster], s_whole, size);
        }

        if (!_small.TryGetValue(raster, out var region))
        {
            _small[raster] = region = _atlas.Add(Draw(raster));
        }

        return region;
    }

    private Pixels Draw(Raster raster) => SpriteRasteriser.Rasterise(raster.Sprite, raster.Width, raster.Height, _models);

    private readonly record struct Raster(Sprite Sprite, int Width, int Height);
}
