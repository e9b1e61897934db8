/*
 * Turns an image into textured quads or polygons in the batch, which draws them later. Order and
 * Paint both derive their raster from RasterOf, so a sprite ordered with the same image state and
 * detail is the one Paint looks up; until the cache has it, Paint adds nothing. Sliced images
 * become nine cells and ignore partial fills, radial fills are cut into wedges, and the rest are
 * trimmed patch by patch.
 */
namespace Tidecall.Desktop.Drawing;

/// <summary>Draws images, from their sprites rasterised at the size they are shown.</summary>
internal sealed class ImagePainter(Batch batch, SpriteCache sprites)
{
    private const int Largest = 4096;

    /// <summary>Starts rasterising the sprite, if painting the image would have to.</summary>
    public void Order(Image image, in Brush brush)
    {
        if (RasterOf(image, brush) is { } raster)
        {
            sprites.Order(raster);
        }
    }

    public void Paint(Image image, Brush brush)
    {
        if (RasterOf(image, brush) is not { } raster || sprites.Find(raster) is not { } picture)
        {
            return;
        }

        var frame = image.Node.Frame.Rect;
        brush = brush with { Tint = brush.Tint.WithAlpha(brush.Tint.A * sprites.OpacityOf(picture)) };
        if (image.Slice != default)
        {
            PaintSliced(image, brush.Snap(frame), picture.Region, brush);
            return;
        }

        // A pixel-true image takes its size from the raster, so that one texel covers one pixel:
        // 33.4 units at a detail of 1.5 round to 50 texels, drawn 33.33 units wide.
        var size = SizeOf(image);
        var rect = new Rect(
            brush.Snap(frame.Centre - (size / 2)), brush.IsPixelTrue ? picture.Region.Size / brush.Detail : size);

        // Between turned patches, a pixel might fall through.
        foreach (var patch in brush.IsUpright ? picture.Patches : Patches.Whole)
        {
            if (image is { FillMode: FillMode.Radial, Fill: < 1 })
            {
                PaintSweep(image, rect, picture.Region, patch, brush);
                continue;
            }

            // The same part trims both place and texture, so the picture is revealed, not
            // squeezed. At a fill of 0.25 from the bottom, a patch starting at 0.5 has nothing
            // left, and the batch skips it.
            var fill = image.FillMode == FillMode.BottomToTop ? new Vector2(1, image.Fill) : new Vector2(image.Fill, 1);
            var part = patch.Intersect(new Rect(Vector2.Zero, fill));
            var place = new Rect(rect.Min + (rect.Size * part.Min), rect.Size * part.Size);
            batch.Quad(brush, place, picture.Region, part, image.Color, image.Color);
        }
    }

    /// <summary>
    /// A sliced image is rasterised at its natural size, so resizing its frame needs no new raster.
    /// The sprite must not be null; RasterOf checks that first.
    /// </summary>
    private static Vector2 SizeOf(Image image)
    {
        var (frame, natural) = (image.Node.Frame.Size, image.Sprite!.Size);
        var fitted = image.KeepsAspect ? natural * Math.Min(frame.X / natural.X, frame.Y / natural.Y) : frame;
        return image.Slice == default ? fitted : natural;
    }

    private static Raster? RasterOf(Image image, in Brush brush)
    {
        if (image is not { Sprite: { } sprite, Fill: > 0, Node.Frame.Size: { X: > 0, Y: > 0 } })
        {
            return null;
        }

        var size = Vector2.Clamp(Vector2.Round(SizeOf(image) * brush.Detail), Vector2.One, new Vector2(Largest));
        return new Raster(sprite, (int)size.X, (int)size.Y);
    }

    /// <summary>Keeps the part of a convex outline on the side of a line to which its normal points.</summary>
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

            // The edge crosses the line, at a share given by the two distances: 3 and -1 cut it at
            // three quarters. Their signs differ, so the divisor is not zero.
            if (fromSide >= 0 != toSide >= 0)
            {
                into[count++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
            }
        }

        return into[..count];
    }

    private void PaintSweep(Image image, Rect rect, in Region region, Rect patch, in Brush brush)
    {
        const float widestWedge = 90;
        // The normal of a ray at this angle, counted clockwise from straight up. Outlines are
        // fractions of the rectangle, so scaling by its size keeps angles true on images that are
        // not square.
        Vector2 Clockwise(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            return new Vector2(cos, -sin) * rect.Size;
        }

        var (min, max) = (patch.Min, patch.Max);
        ReadOnlySpan<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        // Each cut adds at most one corner to a convex outline, so four become six at most and
        // eight places suffice.
        Span<Vector2> half = stackalloc Vector2[8];
        Span<Vector2> wedge = stackalloc Vector2[8];
        var end = image.FillStart + (image.FillSweep * image.Fill);
        // Two cuts can only bound a wedge under half a turn, and the batch needs convex outlines.
        // A sweep of 360 from 0, filled to 0.7, ends at 252 and gives wedges of 90, 90 and 72
        // degrees.
        for (var angle = image.FillStart; angle < end; angle += widestWedge)
        {
            var after = Cut(corners, image.FillCentre, Clockwise(angle), half);
            var between = Cut(after, image.FillCentre, -Clockwise(Math.Min(angle + widestWedge, end)), wedge);
            batch.Polygon(brush, rect, region, between, image.Color);
        }
    }

    private void PaintSliced(Image image, Rect rect, in Region region, in Brush brush)
    {
        var (inner, natural) = (rect.Inset(image.Slice), image.Sprite!.Size);
        var part = new Rect(Vector2.Zero, natural).Inset(image.Slice);
        // Four points hold the grid lines of both axes. A sprite 40 wide with margins of 10 is
        // split at 0.25 and 0.75; in a frame 100 wide those lines fall at 10 and 90, so only the
        // middle stretches.
        ReadOnlySpan<Vector2> places = [rect.Min, inner.Min, inner.Max, rect.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, part.Min / natural, part.Max / natural, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            Rect Cell(ReadOnlySpan<Vector2> lines) => Rect.Between(
                new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
            batch.Quad(brush, Cell(places), region, Cell(parts), image.Color, image.Color);
        }
    }
}
