/*
 * Turns the nodes of a line into a smooth list of positions in two passes. Trace first samples a
 * Catmull-Rom spline through the points, then joins neighbouring samples with Bezier curves, which
 * Subdivide splits where they bend. Both lists are cleared on each call, and _spline is scratch
 * space, so one instance cannot run two traces at once. At least one point is needed, because the
 * curve starts from the first sample.
 */
namespace Tidecall.Game.Fishing.Tackle;

/// <summary>Smooths the few points of a line into a curve, with more samples where it bends.</summary>
internal sealed class LineCurve
{
    private const int SlicesPerSpan = 10;
    private const float HandleScale = 0.25f;
    private const float ShortestSplitSquared = 0.01f;
    private const float NearlyStraight = -0.99f;

    private readonly List<Vector3> _spline = [];

    public void Trace(List<FishLine> points, List<Vector3> curve)
    {
        // Clamping repeats the end points, which gives the first and last spans the outer
        // neighbours the spline asks for.
        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)].m_pTransform.Position;

        _spline.Clear();
        // The bound is inclusive so that the last point is sampled too: three points give 21
        // samples, and i = 20 is span 2 at t = 0.
        for (var i = 0; i <= (points.Count - 1) * SlicesPerSpan; i++)
        {
            var (span, slice) = Math.DivRem(i, SlicesPerSpan);
            var t = (float)slice / SlicesPerSpan;
            _spline.Add(Curves.CatmullRom(At(span - 1), At(span), At(span + 1), At(span + 2), t));
        }

        curve.Clear();
        curve.Add(_spline[0]);
        for (var i = 1; i < _spline.Count; i++)
        {
            var (from, to) = (_spline[i - 1], _spline[i]);
            var reach = Vector3.Distance(from, to) * HandleScale;
            Subdivide(new Cubic(from, from + (Heading(i - 1) * reach), to - (Heading(i) * reach), to), 0, 1, curve);
            curve.Add(to);
        }
    }

    private static void Subdivide(in Cubic cubic, float from, float to, List<Vector3> curve)
    {
        var half = (from + to) / 2;
        var (start, middle, end) = (cubic.At(from), cubic.At(half), cubic.At(to));
        // Seen from the middle, the two ends lie in opposite directions on a straight piece, so
        // the dot product is near -1. A turn of more than about 8 degrees counts as a bend.
        var bends = Vector3.Dot((start - middle).Normalized(), (end - middle).Normalized()) > NearlyStraight;
        // Only the first call, from 0 to 1, has its half at 0.5. It splits even when it looks
        // straight, since an S-shaped piece can pass through the middle of its chord.
        if (Vector3.DistanceSquared(start, end) >= ShortestSplitSquared && (bends || half == 0.5f))
        {
            Subdivide(cubic, from, half, curve);
            // Added between the two halves to keep the curve in order; Trace adds the ends.
            curve.Add(middle);
            Subdivide(cubic, half, to, curve);
        }
    }

    private Vector3 Heading(int index) =>
        (_spline[Math.Min(index + 1, _spline.Count - 1)] - _spline[Math.Max(index - 1, 0)]).Normalized();

    private readonly record struct Cubic(Vector3 From, Vector3 FromHandle, Vector3 ToHandle, Vector3 To)
    {
        public Vector3 At(float t) => Curves.Bezier(From, FromHandle, ToHandle, To, t);
    }
}
