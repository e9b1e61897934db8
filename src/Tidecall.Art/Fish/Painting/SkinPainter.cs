/*
 * Builds one species' texture as packed pixels in a single array. Paint makes a painter for one
 * call, runs the flank, eye, swatch and fin passes, and hands the array over. The passes share
 * only the species, the fin shadow and the pixels, and each writes to its own cells of the
 * SkinLayout. Colours stay floating-point vectors through Pigment, Apply, Shade and Emboss until
 * Put packs them.
 */
using System.Runtime.CompilerServices;
using Tidecall.Art.Fish.Anatomy;

namespace Tidecall.Art.Fish.Painting;

/// <summary>
/// Paints a species' texture. Alpha is 0 where a fin is cut away and 1 where the skin glows; elsewhere it is ½, give or
/// take the relief that makes the shine glitter.
/// </summary>
/// <remarks>A skin is painted in the frame that first shows it, so the hot loops skip the unoptimised tier.</remarks>
internal sealed partial class SkinPainter
{
    private const float Solid = 0.5f;
    /// <summary>
    /// Keeps the alpha of plain skin between 0.35 and 0.65, clear of both the 0 of a cut and the 1
    /// of a glow.
    /// </summary>
    private const float DeepestRelief = 0.15f;
    private const uint ThroatColor = 0x521A28;
    private const uint IvoryColor = 0xFFFBEA;

    private readonly Species _species;
    private readonly Region? _finShadow;
    private readonly uint[] _pixels = new uint[SkinLayout.Width * SkinLayout.Height];

    /// <summary>
    /// The shadow region is found once here, because FinShadow measures against it for every flank
    /// texel.
    /// </summary>
    private SkinPainter(Species species) => (_species, _finShadow) = (species, UnderPectoral(species));

    public static uint[] Paint(Species species)
    {
        var painter = new SkinPainter(species);
        var layout = new SkinLayout(species);
        painter.PaintFlank();
        painter.PaintEye();
        painter.PaintSwatches();
        for (var i = 0; i < species.Fins.Length; i++)
        {
            painter.PaintFin(species.Fins[i], layout.Fins[i]);
        }

        return painter._pixels;
    }

    /// <summary>
    /// Expects red in bits 16 to 23 and nothing above them, since red is not masked and would
    /// exceed 1.
    /// </summary>
    private static Vector4 Pigment(uint rgb, bool glows = false) =>
        new Vector4(rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF, glows ? 255 : 255 * Solid) / 255;

    /// <summary>Darkens (below 0) or lightens a colour, leaving its alpha.</summary>
    private static Vector4 Shade(Vector4 color, float amount) =>
        color * new Vector4(1 + amount, 1 + amount, 1 + amount * 0.85f, 1)
        + new Vector4(0.15f, 0.15f, 0.15f, 0) * float.MaxNative(amount, 0);

    /// <summary>
    /// The colour takes the whole relief but alpha only a clamped share: -0.3 darkens red by 30%
    /// and lowers an alpha of 0.5 to 0.35.
    /// </summary>
    private static Vector4 Emboss(Vector4 color, float relief) =>
        Shade(color, relief) + Vector4.UnitW * float.ClampNative(relief, -DeepestRelief, DeepestRelief);

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    private static float Ramp(float from, float to, float value)
    {
        // Also works with from above to, as both differences change sign: Ramp(0.6f, 0, 0.3f) is
        // 0.5, on a falling curve. The two must differ.
        var t = float.ClampNative((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 Apply(Marking[] markings, in SkinPoint point, Vector4 color)
    {
        // Order matters: later markings cover earlier ones, alpha included, so a plain marking
        // dims a glowing one beneath it.
        foreach (var marking in markings)
        {
            var distance = marking.Region.Distance(point);
            var blur = marking.Blur / 2;
            // From here outwards both ramps below are 0, so skipping changes nothing.
            if (distance >= marking.EdgeWidth + blur)
            {
                continue;
            }

            if (marking.EdgeWidth > 0)
            {
                // The edge is laid down under the fill, which then covers its inner part. With a
                // width of 3 and a blur of 2, the edge fades out between distances 2 and 4 and the
                // fill between -1 and 1.
                var edge = Ramp(blur, -blur, distance - marking.EdgeWidth);
                color = Vector4.Lerp(color, Pigment(marking.EdgeColor), edge * marking.Opacity);
            }

            var fill = Ramp(blur, -blur, distance);
            color = Vector4.Lerp(color, Pigment(marking.Color, marking.Glows), fill * marking.Opacity);
        }

        return color;
    }

    private void PaintEye()
    {
        var cell = SkinLayout.Eye;
        var iris = Pigment(_species.Eye.Iris);
        var pupil = Pigment(0x05080F);
        for (var row = 0; row < cell.Height; row++)
        {
            for (var column = 0; column < cell.Width; column++)
            {
                var point = new Vector2(cell.Across(column), cell.Down(row)) * 2 - Vector2.One;
                var radius = point.Length();
                var color = Shade(iris, 0.3f * point.Y + 0.25f - 0.55f * Ramp(0.6f, 0.9f, radius));
                // The pupil's ramp ends at 0.6 and the dark rim's starts at 0.85, so their sum
                // never passes 1.
                color = Vector4.Lerp(color, pupil, Ramp(0.6f, 0.53f, radius) + 0.85f * Ramp(0.85f, 0.95f, radius));
                var glint = Ramp(0.22f, 0.15f, Vector2.Distance(point, new(-0.24f, -0.3f)));
                // Blending towards Vector4.One raises alpha as well, so the glint counts as
                // glowing.
                Put(cell, column, row, Vector4.Lerp(color, Vector4.One, glint));
            }
        }
    }

    private void PaintSwatches()
    {
        Fill(SkinLayout.Throat, Pigment(ThroatColor), Pigment(ThroatColor));
        Fill(SkinLayout.Ivory, Pigment(IvoryColor), Pigment(IvoryColor));
        // The swatch grid holds two rows of six and two places are taken, which leaves room for
        // ten appendages.
        for (var i = 0; i < _species.Appendages.Length; i++)
        {
            var limb = _species.Appendages[i];
            var bands = Pigment(limb.Bands ?? limb.Color, limb.Glows);
            Fill(SkinLayout.Appendage(i), Pigment(limb.Color, limb.Glows), bands);
        }
    }

    private void Fill(SkinLayout.Cell cell, Vector4 left, Vector4 right)
    {
        for (var i = 0; i < cell.Width * cell.Height; i++)
        {
            var (row, column) = Math.DivRem(i, cell.Width);
            Put(cell, column, row, column < cell.Width / 2 ? left : right);
        }
    }

    /// <summary>
    /// The position is not checked against the cell, so a column past its width would land in a
    /// neighbour.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Put(in SkinLayout.Cell cell, int column, int row, Vector4 color) =>
        _pixels[(cell.Top + row) * SkinLayout.Width + cell.Left + column] =
            new Color(color.X, color.Y, color.Z, color.W).Pack();
}
