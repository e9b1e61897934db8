/*
 * Walks a fin's cell column by column: the column picks the ray and how near it lies to a drawn
 * ray line, and the row sets the reach from root to tip. Each texel becomes a SkinPoint, so that
 * body markings can run on over the fin, then takes relief and, on a notched fin, a cut in its
 * alpha.
 */
using System.Runtime.CompilerServices;
using Tidecall.Art.Fish.Anatomy;

namespace Tidecall.Art.Fish.Painting;

/// <content>Fins: one column of texels to a ray, the root at the top.</content>
internal sealed partial class SkinPainter
{
    private const float RaySpacing = 2.6f;
    private const float SpineSpacing = 6;
    private const float LeastTexelsPerRay = 4.5f;

    /// <summary>How far the body's own colour runs out into the tail, which hides the join.</summary>
    private const float TailBlend = 11;

    /// <summary>The body's colour at its very end.</summary>
    private Vector4 Flesh(Vector3 root, float level) =>
        Apply(_species.Markings, new(Body.Length, root.Y, level, 5, root.Y, Body.Length), Countershade(level));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintFin(Fin fin, SkinLayout.Cell cell)
    {
        var skin = _species.Skin;
        var isRayed = skin.Fins is not null;
        var root = Pigment(fin.RootColor ?? skin.Fins ?? skin.Back);
        var tip = fin.TipColor is { } tipColor ? Pigment(tipColor) : root;
        Marking[] markings = [.. _species.Markings.Where(marking => marking.CoversFins), .. fin.Markings];
        var spacing = fin.Shape.Notch > 0 ? SpineSpacing : RaySpacing;
        // A whole count puts a ray at both ends of the fin. The cell's width caps it: 14 texels /
        // 4.5 leaves 3 rays, however long the edge.
        var rayCount = MathF.Round(MathF.Min(fin.EdgeLength(_species.Body) / spacing, cell.Width / LeastTexelsPerRay));

        for (var column = 0; column < cell.Width; column++)
        {
            var span = cell.Across(column);
            var ray = fin.RayAt(_species.Body, span);
            var betweenRays = 2 * MathF.Abs(span * rayCount - MathF.Round(span * rayCount));
            var web = 1 - fin.Shape.Notch * Ramp(-0.05f, 0.95f, betweenRays);
            var level = Math.Clamp(float.Lerp(fin.From.Y, fin.To.Y, span), -1, 1);
            var flesh = Flesh(ray.Root, isRayed ? level * 0.6f : 0.6f);
            for (var row = 0; row < cell.Height; row++)
            {
                var reach = cell.Down(row);
                var place = ray.At(reach);
                var around = place.Y + (fin.Outward.Y > 0 ? place.Z : -place.Z) * 0.7f;
                var point = new SkinPoint(place.X, place.Y, level, 10, around, (1 - reach) * ray.Length);
                var color = Apply(markings, point, Vector4.Lerp(root, tip, Ramp(0.1f, 0.85f, reach)));
                // The tail's first 3 units keep the body's end colour and its own is full at 11;
                // at 7 they mix evenly.
                color = fin.IsTail ? Vector4.Lerp(flesh, color, Ramp(3, TailBlend, reach * ray.Length)) : color;
                var relief = isRayed
                    ? 0.26f * reach - 0.13f - 0.24f * Ramp(0.6f, 0, betweenRays) * Ramp(0, 0.3f, reach)
                    : 0.1f * Ramp(0.25f, 0, span) * reach;
                // With a notch of 0.5, the web midway between rays is solid up to a reach of 0.35
                // and gone by 0.65.
                var cover = fin.Shape.Notch > 0 ? Ramp(web + 0.15f, web - 0.15f, reach) : 1;
                color = Emboss(color, relief);
                // The cut multiplies alpha after Emboss, whose relief would otherwise lift a
                // cut-away texel off 0.
                Put(cell, column, row, color with { W = color.W * cover });
            }
        }
    }
}
