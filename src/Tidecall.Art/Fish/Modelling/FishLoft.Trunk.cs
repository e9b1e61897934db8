/*
 * Builds the trunk and what sits on it: mouth lining, teeth, prickles. ShellVertex is the common
 * source of trunk and mouth points; it takes a point on the closed body and shifts it by how far
 * the mouth is open there, so lips, lining and teeth stay together at any gape. Shapes cover one
 * flank and are mirrored by AddSheet. Vertices of the lower jaw also carry a Jaw weight, which the
 * lining and teeth inherit by copying a lip vertex.
 */
using Tidecall.Art.Fish.Anatomy;
using Tidecall.Art.Fish.Painting;

namespace Tidecall.Art.Fish.Modelling;

/// <content>The trunk, as an upper and a lower shell that part at the mouth.</content>
internal sealed partial class FishLoft
{
    private const int SnoutRings = 4;
    private const int JawRings = 6;
    private const int TrunkRings = 24;
    private const int ShellRows = 8;
    private const int TeethPerJaw = 6;
    /// <summary>
    /// The shells are signs as well as names: they are multiplied into angles, normals and tooth
    /// directions.
    /// </summary>
    private const float Upper = 1;
    private const float Lower = -1;

    /// <summary>The share of the gape that comes from lifting the snout.</summary>
    private const float SnoutLift = 0.25f;

    private void AddTrunk()
    {
        // Rings crowd towards the nose, and one falls on each end of the mouth.
        var mouth = _species.Mouth;
        // Each run stops short of its end, which the next run supplies, so no ring is doubled. At
        // full detail that makes 4 + 6 + 24 + 1 = 35 rings, or 31 when the mouth starts at the
        // nose.
        float[] rings =
        [
            .. Rings(mouth.Start > 0 ? SnoutRings : 0, t => mouth.Start * t * t),
            .. Rings(JawRings, JawX),
            .. Rings(TrunkRings, t => float.Lerp(mouth.Corner, Body.Length, MathF.Pow(t, 1.2f))),
            Body.Length,
        ];
        foreach (var shell in (float[])[Upper, Lower])
        {
            AddSheet(rings.Length - 1, Steps(ShellRows), paired: true, (u, v) =>
                ShellVertex(rings[(int)MathF.Round(u * (rings.Length - 1))], shell, v));
        }

        IEnumerable<float> Rings(int count, Func<float, float> xAt) =>
            Enumerable.Range(0, Steps(count)).Select(ring => xAt((float)ring / Steps(count)));
    }

    /// <summary>
    /// Half way along gives about 0.29 of the mouth's length. AddTrunk and AddMouth both use this
    /// with the same step count, so the lining meets the lips ring for ring.
    /// </summary>
    private float JawX(float along) => float.Lerp(_species.Mouth.Start, _species.Mouth.Corner, MathF.Pow(along, 1.8f));

    /// <summary>The vertex <paramref name="fromSeam"/> (0 to 1) of the way from the lips to the ridge.</summary>
    private FishVertex ShellVertex(float x, float shell, float fromSeam)
    {
        var mouth = _species.Mouth;
        var angle = float.Lerp(mouth.SeamAt(x), shell * MathF.PI / 2, fromSeam);
        var opening = mouth.OpeningAt(x);
        // With a gape of 8 and a mouth that starts at the nose, the upper lip rises 2 and the
        // lower drops 6. Where the opening is 0 the shells share their seam points.
        var shift = shell == Upper
            ? new Vector3(0, mouth.Gape * LiftAt(fromSeam), 0)
            : new Vector3(-mouth.Underbite, -mouth.Gape * (1 - SnoutLift), 0);
        // The normal and the place on the skin come from the closed body, so opening the mouth
        // does not slide the paint.
        return new(_body.PointAt(x, angle) + shift * opening, _body.NormalAt(x, angle), SkinLayout.OnFlank(x, angle))
        {
            Jaw = shell == Upper ? 0 : mouth.Gape * opening,
        };
    }

    /// <summary>
    /// A mouth set back from the nose leaves the snout still. Otherwise the lift eases from 0.25 of
    /// the gape at the lips to 0.175 at the ridge.
    /// </summary>
    private float LiftAt(float fromSeam) => _species.Mouth.Start > 0 ? 0 : SnoutLift * (1 - 0.3f * fromSeam);

    private void AddMouth()
    {
        foreach (var shell in (float[])[Upper, Lower])
        {
            AddSheet(Steps(JawRings), 1, paired: true, (u, inward) =>
            {
                var lip = ShellVertex(JawX(u), shell, 0);
                // Runs from the lip to the middle plane, where it meets its mirror image: a palate
                // facing down and a floor facing up.
                var position = lip.Position with { Z = lip.Position.Z * (1 - inward) };
                return lip with { Position = position, Normal = -shell * Vector3.UnitY, Uv = SkinLayout.Throat.Centre };
            });
            AddTeeth(shell);
        }

        // The cheek, so that an open mouth shows a throat and not the sea behind it.
        AddSheet(3, 1, paired: true, (u, v) =>
        {
            var mouth = _species.Mouth;
            var lip = ShellVertex(float.Lerp(mouth.Start, mouth.Corner, 0.2f + 0.8f * u), v > 0 ? Upper : Lower, 0);
            // The wall joins the lower lip (v = 0) to the upper (v = 1). It starts on the middle
            // plane a fifth of the way along and widens to 0.7 of the lip's width at the corner,
            // so the two mirrored walls close the throat.
            var position = lip.Position with { Z = lip.Position.Z * 0.7f * MathF.Sqrt(u) };
            return lip with { Position = position, Normal = new(-0.6f, 0, 0.8f), Uv = SkinLayout.Throat.Centre };
        });
    }

    private void AddTeeth(float shell)
    {
        var mouth = _species.Mouth;
        for (var i = 0; mouth.Teeth > 0 && i < TeethPerJaw; i++)
        {
            // The offsets stagger the jaws so that teeth fall between each other: the first sits
            // at 0.09 above and 0.03 below.
            var along = (i + (shell == Upper ? 0.7f : 0.25f)) / (TeethPerJaw + 1.5f);
            var lip = ShellVertex(float.Lerp(mouth.Start, mouth.Corner, MathF.Pow(along, 1.25f) + 0.04f), shell, 0);
            // Teeth shrink towards the corner, and every second one is a quarter shorter.
            var length = mouth.Teeth * (1 - 0.6f * along) * (i % 2 == 0 ? 1 : 0.75f);
            var root = lip.Position with { Z = lip.Position.Z * 0.88f };
            AddThorn(lip with { Position = root }, new(0, -shell * length, 0), 0.3f + 0.12f * length);
        }
    }

    private void AddPrickles()
    {
        const int Count = 56;
        const float GoldenRatio = 0.618034f;
        var eye = _body.PointAt(_species.Eye.X, MathF.Asin(_species.Eye.Level));
        for (var i = 0; _species.Prickles > 0 && i < Count; i++)
        {
            var x = float.Lerp(7, 80, (float)i / Count);
            // Golden ratio steps scatter the angles without lining them up in rows: i = 1 gives
            // about 21 degrees, i = 2 about -48. The range is one flank, since AddThorn mirrors.
            var angle = (i * GoldenRatio % 1 - 0.5f) * MathF.PI;
            var normal = _body.NormalAt(x, angle);
            // The root is sunk one unit under the skin to hide its base; the extra 1 in the length
            // below makes up for it.
            var root = new FishVertex(_body.PointAt(x, angle) - normal, normal, default);
            if (Vector3.Distance(root.Position, eye) > _species.Eye.Radius * 1.4f)
            {
                AddThorn(root, (normal + Vector3.UnitX * 0.2f) * (_species.Prickles + 1), 1.6f);
            }
        }
    }

    /// <summary>Adds a pair of three-sided ivory points.</summary>
    private void AddThorn(FishVertex root, Vector3 run, float radius)
    {
        // The run must not be parallel to x, or this cross product is zero and the normals become
        // NaN.
        var side = Vector3.Normalize(Vector3.Cross(run, Vector3.UnitX));
        var front = Vector3.Normalize(Vector3.Cross(run, side));
        AddSheet(3, 1, paired: true, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            var normal = side * cos + front * sin;
            // The radius reaches 0 at v = 1, so the tip corners coincide and AddTriangle drops the
            // empty half of each quad.
            var position = root.Position + run * v + normal * radius * (1 - v);
            return root with { Position = position, Normal = normal, Uv = SkinLayout.Ivory.Centre };
        });
    }
}
