/*
 * Fills the flank cell one column, and so one cross-section of the body, at a time. PaintFlank
 * works out once what depends on the row alone, then has PaintHalfRing walk each column from
 * mid-flank up and again down. Every texel starts from its row's ground colour and takes markings,
 * lips, shading and relief in that order, so that the relief lies over the rest.
 */
using System.Runtime.CompilerServices;
using Tidecall.Art.Fish.Anatomy;

namespace Tidecall.Art.Fish.Painting;

/// <content>The body: ground colours, markings, then the relief of scales, gill cover, eye socket and lips.</content>
internal sealed partial class SkinPainter
{
    private void PaintFlank()
    {
        var (cell, body) = (SkinLayout.Flank, _species.Body);
        var rows = new FlankRow[cell.Height];
        for (var row = 0; row < rows.Length; row++)
        {
            var angle = SkinLayout.FlankAngle(cell.Down(row));
            rows[row] = new(MathF.Sin(angle), body.RimAt(angle), Countershade(MathF.Sin(angle)));
        }

        // The level is the sine of the angle, as it is for the rows, so it must lie between -1 and
        // 1 for Asin to give a number.
        var eye = body.PointAt(_species.Eye.X, MathF.Asin(_species.Eye.Level));
        for (var column = 0; column < cell.Width; column++)
        {
            var section = body.SectionAt(SkinLayout.FlankX(cell.Across(column)));
            PaintHalfRing(section, rows, eye, column, first: rows.Length / 2 - 1, step: -1);
            PaintHalfRing(section, rows, eye, column, first: rows.Length / 2, step: 1);
        }
    }

    /// <summary>Walks from mid-flank to the back or the belly, measuring the way over the skin.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintHalfRing(in Body.Section section, FlankRow[] rows, Vector3 eye, int column, int first, int step)
    {
        var body = _species.Body;
        var seenFromAbove = _species.Gait.WingBeat > 0;
        var seam = body.PointAt(section, body.RimAt(_species.Mouth.SeamAt(section.X)));
        // Starting from mid-flank itself, not from the first row, makes the distance count from
        // there in both directions.
        var previous = body.PointAt(section, Vector2.UnitX);
        var around = 0f;
        for (var row = first; row >= 0 && row < rows.Length; row += step)
        {
            var place = body.PointAt(section, rows[row].Rim);
            // The step's sign makes the distance positive towards the back (step -1) and negative
            // towards the belly.
            around -= step * Vector3.Distance(place, previous);
            previous = place;
            var point = seenFromAbove
                ? new SkinPoint(place.X, place.Z, rows[row].Level, section.HalfWidth, place.Z, Body.Length)
                : new SkinPoint(place.X, place.Y, rows[row].Level, section.HalfDepth, around, Body.Length);
            var color = Apply(_species.Markings, point, rows[row].Ground);
            // Lips has no effect beyond 2.5 from the mouth, so a margin of 3 skips it without a
            // visible seam.
            if (section.X < _species.Mouth.Corner + 3)
            {
                color = Lips(color, section.X, Vector3.Distance(place, seam));
            }

            // Socket and fin shadow go through Shade, which leaves alpha and so the shine alone;
            // Relief goes through Emboss, which changes both.
            color = Shade(color, Socket(Vector3.Distance(place, eye)) + FinShadow(point));
            Put(SkinLayout.Flank, column, row, Emboss(color, Relief(point)));
        }
    }

    private Vector4 Countershade(float level)
    {
        // The back is full from level 0.9 and the belly from -0.8, with pure flank between -0.1
        // and 0.1. At 0.5, back and flank mix evenly.
        var skin = _species.Skin;
        var upper = Vector4.Lerp(Pigment(skin.Flank), Pigment(skin.Back), Ramp(0.1f, 0.9f, level));
        return Vector4.Lerp(upper, Pigment(skin.Belly), Ramp(-0.1f, -0.8f, level));
    }

    private Vector4 Lips(Vector4 color, float x, float fromSeam)
    {
        var mouth = _species.Mouth;
        // Past either end of the mouth the overshoot joins the distance, which rounds off the lips
        // and the seam. On the seam itself the shade is 0.14 - 0.7 = -0.56.
        var distance = float.Hypot(fromSeam, MathF.Max(0, MathF.Max(x - mouth.Corner, mouth.Start - x)));
        if (mouth.Lips is { } lips)
        {
            color = Vector4.Lerp(color, Pigment(lips), Ramp(2.5f, 1.9f, distance));
        }

        return Shade(color, 0.14f * Ramp(1.8f, 0.9f, distance) - 0.7f * Ramp(0.6f, 0.15f, distance));
    }

    private float Socket(float fromEye)
    {
        var radii = fromEye / _species.Eye.Radius;
        // Within one eye radius this gives 0.1 - 0.35 = -0.25; around 1.4 radii only the light rim
        // of 0.1 is left.
        return radii > 2 || _species.Eye.Stalk > 0 ? 0 : 0.1f * Ramp(1.9f, 1.4f, radii) - 0.35f * Ramp(1.35f, 1, radii);
    }

    private float FinShadow(in SkinPoint point)
    {
        // Without a side fin the huge distance clamps the ramp to 0, so there is no shadow.
        var distance = _finShadow?.Distance(point) ?? float.MaxValue;
        return -0.26f * Ramp(3, -2, distance);
    }

    /// <summary>The patch of flank that lies under a bony fish's side fin.</summary>
    private static Region? UnderPectoral(Species species)
    {
        if (Array.Find(species.Fins, fin => fin.Backward.Z > 0)?.RayAt(species.Body, 0.6f) is not { } ray)
        {
            return null;
        }

        var middle = ray.At(0.5f);
        return Region.Oval(middle.X, middle.Y - 2, ray.Length * 0.5f, ray.Length * 0.24f, ray.Run.Y / ray.Run.X);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Relief(in SkinPoint point)
    {
        var skin = _species.Skin;
        var relief = 0f;
        // The gill's edge is a curve that lies furthest back at level -0.1. With a half depth of
        // 10, it is 4.5 units further forward at level 0.9.
        var behindGill = point.X - skin.Gill + 0.45f * point.HalfDepth * (point.Level + 0.1f) * (point.Level + 0.1f);
        if (skin.Gill > 0 && MathF.Abs(behindGill) < 4)
        {
            var edge = behindGill < 0 ? 0.14f * Ramp(-3, 0, behindGill) : -0.34f * Ramp(2.2f, -0.6f, behindGill);
            relief += edge * Ramp(0.75f, 0.45f, point.Level);
        }

        // Leaving here when the scale size is 0 also keeps the divisions below from dividing by
        // it.
        if (skin.Scales == 0 || behindGill < 0)
        {
            return relief + 0.05f * (SkinNoise.Smooth(point.X * 0.8f, point.Around * 1.3f) - 0.5f);
        }

        var (fromEdge, tone) = SkinNoise.Scale(point.X / skin.Scales, point.Around / skin.Scales);
        // A scale is lightest a little inside its edge: about 0.07 at 0.16 from it, against -0.09
        // at the very edge and in the middle. The tone shifts a whole scale by up to 0.05 either
        // way.
        var scale = 0.1f * (tone - 0.5f) + 0.11f - 0.28f * fromEdge - 0.2f * Ramp(0.16f, 0.02f, fromEdge);
        return relief + scale * Ramp(1.1f, 0.7f, MathF.Abs(point.Level));
    }

    private readonly record struct FlankRow(float Level, Vector2 Rim, Vector4 Ground);
}
