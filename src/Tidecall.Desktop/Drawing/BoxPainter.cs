namespace Tidecall.Desktop.Drawing;

/// <summary>Draws each layer of a box as the nine slices of a white disc or ring, coloured at the corners.</summary>
internal sealed class BoxPainter
{
    /// <summary>The texels in the middle of a disc that stretch into the straight edges.</summary>
    private const int Waist = 2;

    private const int LargestRadius = 256;

    /// <summary>In texels: the edge's own smoothing, and the reach of filtering.</summary>
    private const float ClearMargin = 2;

    /// <summary>In texels: a narrower clear part saves less than the extra quad costs.</summary>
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
        const float cornerBite = 0.3f;
        foreach (var layer in cover)
        {
            if (layer is { Top.A: 1, Bottom.A: 1, Stroke: 0, IsSoft: false }
                && RectOf(layer, frame).Inset(layer.Radius * cornerBite) is var solid
                && solid.Contains(cell.Min) && solid.Contains(cell.Max))
            {
                return true;
            }
        }

        return false;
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
        var isRing = layer is { Stroke: > 0, IsSoft: false };
        var sideClear = isRing ? ClearShare(texels, layer.Stroke * brush.Detail, reach: 1) : 0;
        var cornerClear = isRing ? ClearShare(texels, layer.Stroke * brush.Detail, reach: 1 / MathF.Sqrt(2)) : 0;
        ReadOnlySpan<float> starts = [0, 0.5f, 1 - edge];
        ReadOnlySpan<float> spans = [edge, 0, edge];
        for (var row = 0; row < 3; row++)
        {
            var top = Color.Lerp(layer.Bottom, layer.Top, (ys[row + 1] - rect.Min.Y) / rect.Size.Y) * tint;
            var bottom = Color.Lerp(layer.Bottom, layer.Top, (ys[row] - rect.Min.Y) / rect.Size.Y) * tint;
            for (var column = 0; column < 3; column++)
            {
                var cell = Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                var isMiddle = row == 1 && column == 1;
                var part = new Rect(new(starts[column], starts[row]), new(spans[column], spans[row]));
                var clear = row == 1 || column == 1 ? sideClear : cornerClear;
                if (clear > 0 && !isMiddle)
                {
                    PaintRim(brush, cell, region, part, (top, bottom), new(column / 2f, row / 2f), clear);
                }
                else if (!isMiddle || (layer.Stroke == 0 && !IsHidden(cell, frame, cover)))
                {
                    _batch.Quad(brush, cell, region, part, top, bottom, isSolid: isMiddle);
                }
            }
        }
    }

    /// <summary>
    /// The share of a ring's corner or side, across from its inner edge, that is clear for certain, even filtered;
    /// none when leaving it out would save less than the extra quad costs.
    /// </summary>
    /// <param name="reach">How far the clear part reaches into the cell: a side's runs straight across, a corner's
    /// is a square that fits inside the ring's inner curve.</param>
    private static float ClearShare(int texels, float stroke, float reach)
    {
        var clear = (texels - stroke - ClearMargin) * reach;
        return clear >= LeastClear ? clear / texels : 0;
    }

    /// <summary>Draws the painted part of a ring's corner or side: a corner as two quads round its clear square.</summary>
    /// <param name="outward">For each axis, where the ring's outer edge lies in the cell: 0 at its minimum, 1 at its
    /// maximum, a half along a side.</param>
    private void PaintRim(
        in Brush brush, Rect cell, in Region region, Rect part, (Color Top, Color Bottom) colors, Vector2 outward,
        float clear)
    {
        // Fractions of the cell. A side keeps the strip along its outer edge; a corner keeps that strip, then the
        // rest of the strip beside the clear square.
        var kept = 1 - clear;
        Span<Rect> pieces = stackalloc Rect[2];
        var count = 0;
        if (outward.X == 0.5f)
        {
            pieces[count++] = new Rect(new Vector2(0, outward.Y * clear), new Vector2(1, kept));
        }
        else if (outward.Y == 0.5f)
        {
            pieces[count++] = new Rect(new Vector2(outward.X * clear, 0), new Vector2(kept, 1));
        }
        else
        {
            pieces[count++] = new Rect(new Vector2(0, outward.Y * clear), new Vector2(1, kept));
            pieces[count++] = new Rect(new Vector2(outward.X * clear, (1 - outward.Y) * kept), new Vector2(kept, clear));
        }

        foreach (var piece in pieces[..count])
        {
            var place = new Rect(cell.Min + (cell.Size * piece.Min), cell.Size * piece.Size);
            var texels = new Rect(part.Min + (part.Size * piece.Min), part.Size * piece.Size);
            var top = Color.Lerp(colors.Bottom, colors.Top, piece.Max.Y);
            var bottom = Color.Lerp(colors.Bottom, colors.Top, piece.Min.Y);
            _batch.Quad(brush, place, region, texels, top, bottom);
        }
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
