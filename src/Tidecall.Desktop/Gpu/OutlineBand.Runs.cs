namespace Tidecall.Desktop.Gpu;

/// <content>
/// Runs of the outline that are straight to within the mesh's leeway become one edge each, since every edge of the
/// band costs two triangles to set up however short it is.
/// </content>
internal sealed partial record OutlineBand
{
    /// <summary>
    /// The most of the outline's length along the body that one run may span: the body bends as it swims, and a long
    /// chord would cut across the bend.
    /// </summary>
    private const float LongestRun = 0.125f;

    /// <summary>How far the shader moves a point for each unit of its flutter and jaw weights, at most.</summary>
    private const float RippleReach = 0.1f;

    private const float JawReach = 0.55f;

    /// <summary>How fast the ripple's phase turns along the body and up it, by the unit.</summary>
    private const float RippleAlong = 8;

    private const float RippleUp = 4;

    /// <summary>The most by which the straightest line through a wave strays from it, as a share of its reach.</summary>
    private const float WaveStray = 2;

    private static Vertex[] Straightened(Vertex[] edges, float leeway)
    {
        if (leeway <= 0)
        {
            return edges;
        }

        var (leaving, arriving) = (Ends(edges, 0), Ends(edges, 1));
        var (nearest, farthest) = (float.MaxValue, float.MinValue);
        foreach (var end in edges)
        {
            (nearest, farthest) = (MathF.Min(nearest, end.Position.Z), MathF.Max(farthest, end.Position.Z));
        }

        var longest = LongestRun * (farthest - nearest);
        var count = edges.Length / 2;
        var (done, run, kept) = (new bool[count], new List<int>(), new List<Vertex>(edges.Length));
        for (var edge = 0; edge < count; edge++)
        {
            if (done[edge])
            {
                continue;
            }

            // From the start of the run that the edge is on, or from the edge itself if the run closes on itself.
            var first = edge;
            while (Previous(first) is >= 0 and var previous && previous != edge)
            {
                first = previous;
            }

            run.Clear();
            for (var next = first; next >= 0 && !done[next]; next = Next(next))
            {
                done[next] = true;
                run.Add(next);
            }

            for (var start = 0; start < run.Count;)
            {
                var end = start;
                while (end + 1 < run.Count && Fits(start, end + 1))
                {
                    end++;
                }

                kept.Add(edges[2 * run[start]]);
                kept.Add(edges[(2 * run[end]) + 1]);
                start = end + 1;
            }
        }

        return [.. kept];

        // The edge that carries on from this one, where no other meets it.
        int Next(int edge)
        {
            var at = edges[(2 * edge) + 1].Position;
            return arriving.GetValueOrDefault(at, -1) == edge ? leaving.GetValueOrDefault(at, -1) : -1;
        }

        int Previous(int edge)
        {
            var at = edges[2 * edge].Position;
            return leaving.GetValueOrDefault(at, -1) == edge ? arriving.GetValueOrDefault(at, -1) : -1;
        }

        bool Fits(int start, int end)
        {
            // A small closed outline must not shrink to an edge that ends where it starts.
            var (from, to) = (edges[2 * run[start]], edges[(2 * run[end]) + 1]);
            if (MathF.Abs(to.Position.Z - from.Position.Z) > longest || to.Position == from.Position)
            {
                return false;
            }

            for (var inner = start; inner < end; inner++)
            {
                if (Stray(from, to, edges[(2 * run[inner]) + 1]) > leeway)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>How far a point of the outline may be from the line between two others, in any pose.</summary>
    private static float Stray(Vertex from, Vertex to, Vertex point)
    {
        var line = to.Position - from.Position;
        var along = Math.Clamp(
            Vector3.Dot(point.Position - from.Position, line) / MathF.Max(line.LengthSquared(), float.Epsilon), 0, 1);
        var still = Vector3.Distance(Vector3.Lerp(from.Position, to.Position, along), point.Position);
        var jaw = JawReach * MathF.Abs(point.Extra.Y - float.Lerp(from.Extra.Y, to.Extra.Y, along));
        var flutter = RippleReach * MathF.Abs(point.Extra.X - float.Lerp(from.Extra.X, to.Extra.X, along));

        // A fin's ripple is a wave along its edge, which a chord cuts across.
        var turn = Phase(from, point) + Phase(point, to);
        var wave = RippleReach * MathF.Abs(point.Extra.X) * MathF.Min(turn * turn / 8, WaveStray);
        return still + jaw + flutter + wave;
    }

    /// <summary>How far the ripple's phase turns between two points.</summary>
    private static float Phase(Vertex from, Vertex to) =>
        (RippleAlong * MathF.Abs(to.Position.Z - from.Position.Z))
        + (RippleUp * MathF.Abs(MathF.Abs(to.Position.Y) - MathF.Abs(from.Position.Y)));
}
