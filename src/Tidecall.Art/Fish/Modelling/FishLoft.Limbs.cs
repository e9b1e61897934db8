/*
 * Shapes eyes, fins and limbs as functions of (u, v) that AddSheet samples into a grid, mirrored
 * when the part is paired. The constructor calls in here after the trunk and mouth are built,
 * handing each fin and appendage its own patch of the skin. Besides place and normal, the vertices
 * carry weights: Glass for eyes, Flutter for parts that sway. The detail level thins most grids
 * through Steps.
 */
using Tidecall.Art.Fish.Anatomy;
using Tidecall.Art.Fish.Painting;

namespace Tidecall.Art.Fish.Modelling;

/// <content>What grows from the trunk: eyes, fins and appendages.</content>
internal sealed partial class FishLoft
{
    private const float EyeBulge = 0.5f;
    private const int AppendageSides = 8;

    private void AddEyes()
    {
        var eye = _species.Eye;
        AddEye(eye, paired: !_species.Gait.OnItsSide);
        if (_species.Gait.OnItsSide)
        {
            // Both eyes of a fish on its side sit on one face, so neither is mirrored. The second
            // level must still be at least -1 for Asin, so the first may not be below -0.45.
            AddEye(eye with { X = eye.X - eye.Radius * 0.8f, Level = eye.Level - 0.55f }, paired: false);
        }
    }

    private void AddEye(Eye eye, bool paired)
    {
        // Level is the sine of the angle round the body: 0 is mid-flank, 0.5 is 30 degrees up, 1
        // is the ridge.
        var angle = MathF.Asin(eye.Level);
        var (centre, gaze) = (_body.PointAt(eye.X, angle), _body.NormalAt(eye.X, angle));
        // The upper shell rises when the mouth gapes; the eye takes the lift found halfway up that
        // shell, to stay seated in it.
        centre.Y += _species.Mouth.Gape * _species.Mouth.OpeningAt(eye.X) * LiftAt(0.5f);
        if (eye.Stalk > 0)
        {
            (centre.Z, gaze) = (eye.Stalk, Vector3.Normalize(new(-0.2f, 0.2f, 1)));
        }

        var up = Vector3.Normalize(Vector3.Cross(gaze, Vector3.UnitX));
        var back = Vector3.Cross(up, gaze);
        AddSheet(Steps(16), Steps(3), paired, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            // At v = 0 this is the middle of the dome, 0.44 of a radius proud of the skin; at v =
            // 1 it is the rim, sunk by 0.06 so that no gap shows.
            var (spread, height) = MathF.SinCos(v * MathF.PI / 2);
            var outward = (back * cos + up * sin) * spread;
            var position = centre + (outward + gaze * (height * EyeBulge - 0.06f)) * eye.Radius;
            var uv = SkinLayout.Eye.Uv(0.5f + cos * spread / 2, 0.5f - sin * spread / 2);
            return new(position, Vector3.Normalize(outward * 0.7f + gaze * (height + 0.2f)), uv) { Glass = 1 };
        });
    }

    /// <summary>Adds both faces of a fin: flesh swells between them, a web only ripples.</summary>
    private void AddFin(Fin fin, SkinLayout.Cell cell)
    {
        const float Step = 0.02f;
        var isFleshy = _species.Skin.Fins is null;
        var facing = Vector3.Normalize(Vector3.Cross(fin.Outward, fin.Backward));
        var swell = isFleshy ? MathF.Min(fin.Length * 0.08f, 1.5f) : 0;
        var ripple = isFleshy || fin.IsTail ? 0 : MathF.Min(fin.Length * 0.02f, 0.5f);
        // Counts are for full detail, before Steps: a fin of length 13 gets 2 rows, one of 30 gets
        // 5.
        var columns = Math.Clamp((int)(fin.EdgeLength(_body) / 2.6f), 8, 24);
        var rows = Math.Clamp((int)(fin.Length / 7) + 1, 2, 5);
        foreach (var face in (float[])[1, -1])
        {
            AddSheet(Steps(columns), Steps(rows), fin.IsPaired, (span, reach) =>
            {
                // The normal comes from differences across the surface. Where rays meet in a point
                // these can vanish, and the fin's flat facing stands in, since normalizing zero
                // gives NaN.
                var along = Surface(span + Step, reach) - Surface(span - Step, reach);
                var outward = Surface(span, reach + Step) - Surface(span, reach - Step);
                var normal = Vector3.Cross(along, outward);
                normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : facing;
                // The two faces of a web lie in the same place, so the sign of the normal is what
                // makes AddTriangle wind them opposite ways.
                normal = normal * float.CopySign(1, Vector3.Dot(normal, facing) * face) + facing * face * 0.5f;
                return new(Surface(span, reach), Vector3.Normalize(normal), cell.Uv(span, reach))
                {
                    Flutter = reach * reach * fin.RayAt(_body, span).Length * (isFleshy ? 0.3f : 1),
                };
            });

            Vector3 Surface(float span, float reach)
            {
                // Sampling for normals steps past the ends, where the square root below would be
                // of a negative number.
                span = Math.Clamp(span, 0, 1);
                // Swelling fades to nothing at the tip and at both ends of the span, so the two
                // faces close there. The web term has no face sign, so it moves both together.
                var flesh = swell * (1 - reach * reach) * MathF.Sqrt(4 * span * (1 - span));
                var web = ripple * reach * MathF.Sin(span * 9);
                return fin.RayAt(_body, span).At(reach) + facing * (face * flesh + web);
            }
        }
    }

    private void AddAppendage(Appendage limb, SkinLayout.Cell swatch)
    {
        const float Step = 0.01f;
        float[] xs = [.. limb.Path.Select(point => point.X)];
        float[] ys = [.. limb.Path.Select(point => point.Y)];
        float[] zs = [.. limb.Path.Select(point => point.Z)];
        // Four points and three radii give max(12, 4) = 12 rings. The count skips Steps, so it is
        // the same at all details.
        var rings = limb.Bands is null ? Math.Max(4 * (limb.Path.Length - 1), 2 * (limb.Radii.Length - 1)) : 20;
        // The reference is the axis the limb runs along less, end to end, to keep the cross
        // product below away from zero.
        var reference = MathF.Abs(zs[^1] - zs[0]) > MathF.Abs(xs[^1] - xs[0]) ? Vector3.UnitX : Vector3.UnitZ;
        AddSheet(rings, Steps(AppendageSides), limb.IsPaired, (u, v) =>
        {
            var heading = Vector3.Normalize(Spine(u + Step) - Spine(u - Step));
            var up = Vector3.Normalize(Vector3.Cross(heading, reference));
            var side = Vector3.Cross(up, heading);
            var (sin, cos) = MathF.SinCos(v * MathF.Tau);
            var position = Spine(u) + (side * cos + up * sin * limb.Flatness) * Spline.Even(limb.Radii, u);
            var narrowing = Spline.Even(limb.Radii, u - Step) - Spline.Even(limb.Radii, u + Step);
            // On a taper the normal leans towards the thin end: narrowing by 0.1 over a distance
            // of 0.5 gives a slope of 0.2.
            var slope = narrowing / Vector3.Distance(Spine(u + Step), Spine(u - Step));
            var normal = Vector3.Normalize(side * cos * limb.Flatness + up * sin) + heading * slope * limb.Flatness;
            // The pattern repeats every three rings, and v slants it by one whole repeat round the
            // limb.
            var band = 0.5f + 0.5f * MathF.Cos((u * rings / 3 + v) * MathF.Tau);
            return new(position, Vector3.Normalize(normal), swatch.Uv(band, 0.5f)) { Flutter = limb.Limpness * u * u };
        });

        Vector3 Spine(float at) => new(Spline.Even(xs, at), Spline.Even(ys, at), Spline.Even(zs, at));
    }
}
