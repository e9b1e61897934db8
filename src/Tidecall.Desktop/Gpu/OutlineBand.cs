namespace Tidecall.Desktop.Gpu;

/// <summary>
/// The band of two triangles along each edge of a mesh's <see cref="Outline"/>. Finding it takes long enough to hold a
/// frame up, so it is made on other threads, like the mesh.
/// </summary>
/// <param name="Version">The version of the mesh that it was made from.</param>
internal sealed partial record OutlineBand(int Version, Vertex[] Corners, ushort[] Indices)
{
    /// <summary>The two triangles of an edge's band, out of the pairs of corners at its two ends.</summary>
    private static readonly int[] s_bandCorners = [0, 1, 3, 0, 3, 2];

    /// <summary>
    /// Where the outline turns by less than this cosine's angle, neighbouring edges share their corners. At a sharper
    /// turn each keeps its own, or the band would thin to nothing round the tip.
    /// </summary>
    private const float JoinedTurn = 0.5f;

    /// <summary>Makes the mesh too, if it has not been.</summary>
    public static OutlineBand Of(Mesh mesh)
    {
        var version = mesh.Version;
        var edges = Straightened(Outline.Of(mesh.Data), mesh.OutlineLeeway);
        var (leaving, arriving) = (Ends(edges, 0), Ends(edges, 1));
        var corners = new List<Vertex>(edges.Length);
        var shared = new Dictionary<(Vertex, Vector3), int>();
        var indices = new ushort[edges.Length * 3];
        for (var edge = 0; edge < edges.Length / 2; edge++)
        {
            var (from, to) = (edges[2 * edge], edges[(2 * edge) + 1]);
            var way = Way(from, to);
            var before = arriving.GetValueOrDefault(from.Position, -1) is >= 0 and var last ? WayOf(last) : way;
            var after = leaving.GetValueOrDefault(to.Position, -1) is >= 0 and var next ? WayOf(next) : way;
            int[] ends = [Pair(from, Tangent(before, way, way)), Pair(to, Tangent(way, after, way))];
            for (var i = 0; i < s_bandCorners.Length; i++)
            {
                indices[(6 * edge) + i] = (ushort)(ends[s_bandCorners[i] / 2] + (s_bandCorners[i] % 2));
            }
        }

        return new OutlineBand(version, [.. corners], indices);

        Vector3 WayOf(int edge) => Vector3.Normalize(edges[(2 * edge) + 1].Position - edges[2 * edge].Position);

        // Two corners at a point of the outline, pushed to its two sides across the way it runs there.
        int Pair(Vertex at, Vector3 tangent)
        {
            if (!shared.TryGetValue((at, tangent), out var first))
            {
                shared[(at, tangent)] = first = corners.Count;
                corners.Add(Corner(at, tangent, side: 1));
                corners.Add(Corner(at, tangent, side: -1));
            }

            return first;
        }
    }

    private static Vector3 Way(Vertex from, Vertex to) => Vector3.Normalize(to.Position - from.Position);

    /// <summary>The way the outline runs at a point between two edges, unless it turns too sharply to join there.</summary>
    private static Vector3 Tangent(Vector3 before, Vector3 after, Vector3 own) =>
        Vector3.Dot(before, after) > JoinedTurn ? Vector3.Normalize(before + after) : own;

    /// <summary>
    /// The edge that leaves, or arrives at, each point of the outline, where only one does. Where several meet the
    /// outline does not run on clearly, and each edge keeps its own way.
    /// </summary>
    /// <param name="end">0 for the points that edges leave, 1 for those that they reach.</param>
    private static Dictionary<Vector3, int> Ends(Vertex[] edges, int end)
    {
        var ends = new Dictionary<Vector3, int>();
        for (var edge = 0; edge < edges.Length / 2; edge++)
        {
            var at = edges[(2 * edge) + end].Position;
            ends[at] = ends.ContainsKey(at) ? -1 : edge;
        }

        return ends;
    }

    /// <summary>A corner of the band, which carries the way the outline runs so that the shader can push it across.</summary>
    /// <param name="side">Which way the shader pushes the corner, and how faint it is there.</param>
    private static Vertex Corner(Vertex at, Vector3 tangent, float side) =>
        at with { Color = new Color(tangent.X, tangent.Y, tangent.Z, 0), Extra = at.Extra with { W = side } };
}
