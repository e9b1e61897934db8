namespace Tidecall.Desktop.Drawing;

/// <summary>Draws each layer of a box as the nine slices of a white disc or ring, coloured at the corners.</summary>
internal sealed class BoxPainter
{
    /// <summary>The texels in the middle of a disc that stretch into the straight edges.</summary>
    private const int Waist = 2;

    private const int LargestRadius = 256;

    /// <summary>In texels beyond a ring's stroke: its softened inner edge, and the reach of filtering.</summary>
    private const float RingRim = 2;

    /// <summary>In texels beyond a disc's edge: its softened half texel, and the reach of filtering.</summary>
    private const float DiscRim = 1.5f;

    /// <summary>In texels: a ring's corner with a narrower clear part saves less than the extra quad costs.</summary>
    private const float LeastClear = 16;

    private readonly Batch _batch;
    private readonly Atlas _atlas;
    private readonly Dictionary<Disc, Region> _discs = [];

    public BoxPainter(Batch batch, Atlas atlas)
    {
        (_batch, _atlas) = (batch, atlas);
        atlas.Cleared += _discs.Clear;
    }

    public void Paint(Box box, in Brush brush)
    {
        var frame = box.Node.Frame.Rect;
        frame = frame with { Size = frame.Size * new Vector2(box.Fill, 1) };
        for (var i = 0; i < box.Layers.Length; i++)
        {
            var cover = brush.Tint.A * box.Alpha >= 1 ? box.Layers.AsSpan(i + 1) : [];
            Paint(box.Layers[i], frame, box.Color, cover, brush);
        }
    }

    private static Rect RectOf(in BoxLayer layer, Rect frame)
    {
        var dropped = new Vector2(0, frame.Size.Y * (1 - layer.Height));
        return new Rect(frame.Min + dropped, frame.Size - dropped).Inset(layer.Insets);
    }

    /// <summary>Most of a panel's lower layers lie under its face; leaving that part out saves filling it.</summary>
    private static bool IsHidden(Rect cell, Rect frame, ReadOnlySpan<BoxLayer> cover)
    {
        foreach (var layer in cover)
        {
            if (SolidOf(layer, frame) is { } solid && solid.Contains(cell.Min) && solid.Contains(cell.Max))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The part of a layer that hides what lies below it, if it hides anything.</summary>
    private static Rect? SolidOf(in BoxLayer layer, Rect frame)
    {
        const float cornerBite = 0.3f;
        return layer is { Top.A: 1, Bottom.A: 1, Stroke: 0, IsSoft: false }
            ? RectOf(layer, frame).Inset(layer.Radius * cornerBite)
            : null;
    }

    /// <summary>
    /// The share of a straight slice, across it from its first side, that can show: a ring is clear inside its
    /// stroke, and an opaque layer above may hide the inner part of the slice.
    /// </summary>
    /// <param name="across">The axis across the slice.</param>
    /// <param name="ring">The share from the outer side that a ring's stroke and its soft inner rim take.</param>
    private static (float From, float To) Showing(
        Rect cell, Vector2 across, bool isOuterFirst, float ring, Rect frame, ReadOnlySpan<BoxLayer> cover, float pixel)
    {
        var along = Vector2.One - across;
        var (from, to) = isOuterFirst ? (0f, ring) : (1 - ring, 1f);
        var (start, size) = (Vector2.Dot(cell.Min, across), Vector2.Dot(cell.Size, across));
        foreach (var layer in cover)
        {
            // A pixel short of the solid part, so that no softened edge of it is left uncovered.
            if (SolidOf(layer, frame) is not { } solid || solid.Size.X <= 2 * pixel || solid.Size.Y <= 2 * pixel)
            {
                continue;
            }

            solid = solid.Inset(pixel);
            if (Vector2.Dot(solid.Min, along) > Vector2.Dot(cell.Min, along)
                || Vector2.Dot(solid.Max, along) < Vector2.Dot(cell.Max, along))
            {
                continue;
            }

            var (hiddenFrom, hiddenTo) =
                ((Vector2.Dot(solid.Min, across) - start) / size, (Vector2.Dot(solid.Max, across) - start) / size);
            if (hiddenFrom <= from)
            {
                from = Math.Max(from, hiddenTo);
            }
            else if (hiddenTo >= to)
            {
                to = Math.Min(to, hiddenFrom);
            }
        }

        return (from, to);
    }

    private static Pixels Draw(Disc disc)
    {
        var size = (2 * disc.Radius) + Waist;
        var data = new uint[size * size];
        for (var row = 0; row < size / 2; row++)
        {
            Fill(disc, data, row);
        }

        return new Pixels(size, size, data);
    }

    /// <summary>
    /// Works out a row of a quarter of the disc, and mirrors it into the other three: a large disc, as of a soft
    /// shadow, would otherwise hold up the frame that first shows it.
    /// </summary>
    private static void Fill(Disc disc, uint[] data, int row)
    {
        var size = (2 * disc.Radius) + Waist;
        var (top, bottom) = (row * size, (size - 1 - row) * size);
        for (var column = 0; column < size / 2; column++)
        {
            var fromCentre = Vector2.Abs(new Vector2(column, row) + new Vector2(0.5f - (size / 2f)));
            var depth = disc.Radius - Vector2.Max(fromCentre - new Vector2(Waist / 2f), Vector2.Zero).Length();
            var coverage = disc switch
            {
                { Radius: 0 } => 1,
                { IsSoft: true } => Maths.SmoothStep(0, disc.Radius, depth),
                { Stroke: > 0 } => Maths.Clamp01(depth + 0.5f) - Maths.Clamp01(depth - disc.Stroke + 0.5f),
                _ => Maths.Clamp01(depth + 0.5f),
            };
            var texel = new Color(coverage, coverage, coverage, coverage).Pack();
            var mirror = size - 1 - column;
            (data[top + column], data[top + mirror]) = (texel, texel);
            (data[bottom + column], data[bottom + mirror]) = (texel, texel);
        }
    }

    private void Paint(in BoxLayer layer, Rect frame, Color tint, ReadOnlySpan<BoxLayer> cover, in Brush brush)
    {
        var rect = RectOf(layer, frame);
        if (rect.Size.X <= 0 || rect.Size.Y <= 0)
        {
            return;
        }

        rect = brush.Snap(rect);
        var radius = Math.Min(Math.Max(layer.Radius, layer.Stroke), Math.Min(rect.Size.X, rect.Size.Y) / 2);
        var texels = Math.Min((int)((radius * brush.Detail) + 0.01f), LargestRadius);
        var region = RegionOf(new Disc(texels, layer.Stroke * brush.Detail, layer.IsSoft));
        var corner = texels == LargestRadius ? radius : texels / brush.Detail;

        // The straight slices sample the very middle of the disc, so that filtering adds nothing to them.
        var edge = texels / region.Size.X;
        ReadOnlySpan<float> xs = [rect.Min.X, rect.Min.X + corner, rect.Max.X - corner, rect.Max.X];
        ReadOnlySpan<float> ys = [rect.Min.Y, rect.Min.Y + corner, rect.Max.Y - corner, rect.Max.Y];
        ReadOnlySpan<float> starts = [0, 0.5f, 1 - edge];
        ReadOnlySpan<float> spans = [edge, 0, edge];
        var isRing = layer is { Stroke: > 0, IsSoft: false } && texels > 0;
        var ring = isRing ? Math.Min((layer.Stroke * brush.Detail) + RingRim, texels) / texels : 1;
        var cornerClear = isRing ? CornerClear(texels, layer.Stroke * brush.Detail) : 0;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                var part = new Rect(new(starts[column], starts[row]), new(spans[column], spans[row]));
                var isMiddle = row == 1 && column == 1;
                if (isMiddle && (layer.Stroke > 0 || IsHidden(cell, frame, cover)))
                {
                    continue;
                }

                if (row == 1 != (column == 1))
                {
                    // A straight slice: only the part of it that can show is filled.
                    var across = row == 1 ? Vector2.UnitX : Vector2.UnitY;
                    var isOuterFirst = (row == 1 ? column : row) == 0;
                    var (from, to) = Showing(cell, across, isOuterFirst, ring, frame, cover, 1 / brush.Detail);
                    if (to <= from)
                    {
                        continue;
                    }

                    var along = Vector2.One - across;
                    (cell, part) = (
                        new Rect(cell.Min + (cell.Size * across * from), cell.Size * (along + (across * (to - from)))),
                        new Rect(part.Min + (part.Size * across * from), part.Size * (along + (across * (to - from)))));
                }

                var top = Color.Lerp(layer.Bottom, layer.Top, (cell.Max.Y - rect.Min.Y) / rect.Size.Y) * tint;
                var bottom = Color.Lerp(layer.Bottom, layer.Top, (cell.Min.Y - rect.Min.Y) / rect.Size.Y) * tint;
                if (cornerClear > 0 && row != 1 && column != 1)
                {
                    PaintRingCorner(brush, cell, region, part, (top, bottom), new(column / 2f, row / 2f), cornerClear);
                    continue;
                }

                if (!isRing && texels >= LeastClear && row != 1 && column != 1)
                {
                    PaintDiscCorner(brush, cell, region, part, (top, bottom), new(column / 2f, row / 2f), texels);
                    continue;
                }

                _batch.Quad(brush, cell, region, part, top, bottom, isSolid: isMiddle);
            }
        }
    }

    /// <summary>
    /// The share of a ring's corner, across from its inner edge, that is clear for certain, even filtered: a square
    /// that fits inside the ring's inner curve. None when leaving it out would save less than the extra quad costs.
    /// </summary>
    private static float CornerClear(int texels, float stroke)
    {
        var clear = (texels - stroke - RingRim) / MathF.Sqrt(2);
        return clear >= LeastClear ? clear / texels : 0;
    }

    /// <summary>Draws the painted part of a ring's corner as two quads round its clear square.</summary>
    /// <param name="outward">For each axis, where the ring's outer edge lies in the cell: 0 at its minimum, 1 at its
    /// maximum.</param>
    private void PaintRingCorner(
        in Brush brush, Rect cell, in Region region, Rect part, (Color Top, Color Bottom) colors, Vector2 outward,
        float clear)
    {
        // Fractions of the cell: the strip along the outer edge, then the rest of the strip beside the clear square.
        var kept = 1 - clear;
        ReadOnlySpan<Rect> pieces =
        [
            new Rect(new Vector2(0, outward.Y * clear), new Vector2(1, kept)),
            new Rect(new Vector2(outward.X * clear, (1 - outward.Y) * kept), new Vector2(kept, clear)),
        ];
        foreach (var piece in pieces)
        {
            var place = new Rect(cell.Min + (cell.Size * piece.Min), cell.Size * piece.Size);
            var texels = new Rect(part.Min + (part.Size * piece.Min), part.Size * piece.Size);
            var top = Color.Lerp(colors.Bottom, colors.Top, piece.Max.Y);
            var bottom = Color.Lerp(colors.Bottom, colors.Top, piece.Min.Y);
            _batch.Quad(brush, place, region, texels, top, bottom);
        }
    }

    /// <summary>
    /// Draws a disc's corner without its clear outer tip: the cut runs along a tangent to the quarter circle, just
    /// beyond the reach of its softened edge.
    /// </summary>
    /// <param name="outward">As for <see cref="PaintRingCorner"/>.</param>
    private void PaintDiscCorner(
        in Brush brush, Rect cell, in Region region, Rect part, (Color Top, Color Bottom) colors, Vector2 outward,
        int texels)
    {
        // Where the tangent meets the cell's outer sides, as a share of the cell from its inner corner.
        var reach = (MathF.Sqrt(2) * (1 + (DiscRim / texels))) - 1;
        var inner = Vector2.One - outward;
        var toOuter = outward - inner;
        Span<Vector2> outline =
        [
            inner, inner + (toOuter * Vector2.UnitX), inner + (toOuter * new Vector2(1, reach)),
            inner + (toOuter * new Vector2(reach, 1)), inner + (toOuter * Vector2.UnitY),
        ];

        // The same turning as a quad's corners, whichever corner of the box this is.
        if (toOuter.X * toOuter.Y < 0)
        {
            outline.Reverse();
        }

        _batch.Polygon(brush, cell, region, part, outline, colors.Top, colors.Bottom);
    }

    private Region RegionOf(Disc disc)
    {
        if (!_discs.TryGetValue(disc, out var region))
        {
            _discs[disc] = region = _atlas.Add(Draw(disc));
        }

        return region;
    }

    private readonly record struct Disc(int Radius, float Stroke, bool IsSoft);
}
