/*
 * Turns each label's text into quads copied from a shared atlas, so that a glyph is rasterised the
 * first time its cut is wanted and reused from then on. Paint runs up to three passes; each shapes
 * the runs, finds every glyph's stamp through StampOf, then sends the placed glyphs to the batch.
 * RasteriseAhead fills the same stamps between pages, and _isBusy tells it when painting had to
 * make some itself. Stamps hold atlas regions, so they last only until the atlas is cleared.
 */
using SkiaSharp;
using Tidecall.Desktop.Text;

namespace Tidecall.Desktop.Drawing;

/// <summary>Draws labels from glyphs that are rasterised once for each size.</summary>
internal sealed partial class LabelPainter
{
    // As shares of the font size.
    private const float BaselineBelowMiddle = 0.35f;
    private const float OutlineWidth = 0.1f;
    private const float OutlineDrop = 0.07f;

    private const float WidestOutline = 6;

    /// <summary>Each glyph is kept for this many positions within a pixel, to space small text evenly.</summary>
    private const int Phases = 3;

    private static readonly Rect s_whole = new(Vector2.Zero, Vector2.One);

    private readonly Batch _batch;
    private readonly Atlas _atlas;
    private readonly Typesetter _typesetter;
    /// <summary>
    /// Null is kept for a glyph with nothing to draw, such as a space, so its outline isn't fetched
    /// again.
    /// </summary>
    private readonly Dictionary<Cut, Stamp?> _stamps = [];
    private readonly List<(Rect Place, Region Region)> _placed = [];

    public LabelPainter(Batch batch, Atlas atlas, Typesetter typesetter)
    {
        (_batch, _atlas, _typesetter) = (batch, atlas, typesetter);
        // A cleared atlas leaves the kept regions pointing at nothing of theirs, so they are
        // forgotten and the work ahead restarts from its first cut.
        atlas.Cleared += _stamps.Clear;
        atlas.Cleared += StartAheadAgain;
    }

    public void Paint(Label label, in Brush brush)
    {
        var size = label.Block.FontSize;
        if (label.Outline.A > 0)
        {
            var color = label.Outline.WithAlpha(label.Outline.A * label.Alpha);
            var width = OutlineOf(size);
            // Both outline passes cover the whole label before the faces, or one letter's outline
            // would lie over its neighbour's face. The lowered one goes first, underneath.
            PaintPass(label, brush, width, size * OutlineDrop, color);
            PaintPass(label, brush, width, 0, color);
        }

        PaintPass(label, brush, 0, 0, null);
    }

    /// <summary>
    /// In interface units: size 44 gets 4.4, and from 60 upwards it stays at 6.
    /// </summary>
    private static float OutlineOf(float size) => Math.Min(size * OutlineWidth, WidestOutline);

    private void PaintPass(Label label, in Brush brush, float outline, float drop, Color? color)
    {
        var (block, rect) = (label.Block, label.Node.Frame.Rect);
        var lineHeight = block.FontSize * TextBlock.LineHeight;
        // Y points up. With a height of 100, lines filling 60 and an alignment of 0.5, the text
        // starts 20 below the top edge.
        var top = rect.Max.Y - ((rect.Size.Y - (block.LineCount * lineHeight)) * (1 - label.Alignment.Y)) - drop;
        foreach (var run in block.Runs)
        {
            var slack = rect.Size.X - (block.WidthOfLine(run.Line) * block.FontSize);
            var left = rect.Min.X + (slack * label.Alignment.X);
            var baseline = top - ((run.Line + 0.5f) * lineHeight) - (block.FontSize * BaselineBelowMiddle);
            var ink = color ?? run.Color?.WithAlpha(label.Alpha) ?? label.Color;
            _placed.Clear();
            foreach (var glyph in _typesetter.Shape(run.Text, Term.Language).Glyphs)
            {
                var offset = new Vector2(run.X + glyph.Offset.X, -glyph.Offset.Y);
                var pen = new Vector2(left, baseline) + (offset * block.FontSize);
                var origin = brush.Snap(pen);
                // The part of a pixel lost by snapping, in thirds: 0.4 of a pixel gives 1.2, so
                // phase 1. Half a pixel would round to 2, hence the clamp.
                var phase = Math.Clamp((int)MathF.Round((pen.X - origin.X) * brush.Detail * Phases), -1, 1);
                var cut = new Cut(glyph.Face, glyph.Id, block.FontSize * brush.Detail, outline * brush.Detail, phase);
                if (StampOf(cut) is { } stamp)
                {
                    var place = new Rect(origin + (stamp.Corner / brush.Detail), stamp.Region.Size / brush.Detail);
                    _placed.Add((place, stamp.Region));
                }
            }

            PaintPlaced(brush, ink);
        }
    }

    /// <summary>
    /// Glyphs of one ink come out the same in any order, so those on each texture are drawn together: a word's letters
    /// may lie on several, and changing texture for each letter costs the renderer far more than the letter.
    /// </summary>
    private void PaintPlaced(in Brush brush, Color ink)
    {
        for (var first = 0; first < _placed.Count; first++)
        {
            // Already drawn with an earlier glyph's texture, and blanked below.
            if (_placed[first].Region.Texture is not { } texture)
            {
                continue;
            }

            for (var next = first; next < _placed.Count; next++)
            {
                if (_placed[next] is var (place, region) && region.Texture == texture)
                {
                    _batch.Quad(brush, place, region, s_whole, ink, ink);
                    _placed[next] = default;
                }
            }
        }
    }

    private Stamp? StampOf(in Cut cut)
    {
        if (!_stamps.TryGetValue(cut, out var stamp))
        {
            _stamps[cut] = stamp = Rasterise(cut);
            // Set for blank glyphs too. RasteriseAhead reads and resets it, and skips its own work
            // for that frame.
            _isBusy = true;
        }

        return stamp;
    }

    private Stamp? Rasterise(Cut cut)
    {
        using var path = cut.Face.Outline(cut.Glyph);
        if (path is null || path.IsEmpty)
        {
            return null;
        }

        // A stroke is centred on the path, so only half of it shows outside; the outline is
        // doubled to reach its full width.
        var (scale, stroke) = (cut.Size / Face.Em, (cut.Face.Weight * cut.Size) + (2 * cut.Outline));
        // Scaling comes before the shift, which therefore stays a third of a pixel at any size.
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, (float)cut.Phase / Phases, 0));
        // Room for the stroke's outer half, and a pixel more for smoothed edges.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, (stroke / 2) + 1, (stroke / 2) + 1), outwards: true);
        var pixels = Pixels.Draw(bounds.Width, bounds.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
            if (stroke > 0)
            {
                (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, stroke, SKStrokeJoin.Round);
                canvas.DrawPath(path, paint);
            }
        });
        var region = _atlas.Add(pixels);
        pixels.Return();
        // Skia's y points down, so a bottom of 5 becomes -5: the picture starts 5 pixels below the
        // baseline.
        return new Stamp(region, new Vector2(bounds.Left, -bounds.Bottom));
    }

    /// <summary>A glyph at a size and with an outline, both in pixels.</summary>
    private readonly record struct Cut(Face Face, ushort Glyph, float Size, float Outline, int Phase);

    /// <param name="Corner">The picture's bottom left, in pixels from the pen.</param>
    private readonly record struct Stamp(Region Region, Vector2 Corner);
}
