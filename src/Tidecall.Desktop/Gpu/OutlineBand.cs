namespace Tidecall.Desktop.Gpu;

/// <summary>
/// The band of two triangles along each edge of a mesh's <see cref="Outline"/>. Finding it takes long enough to hold a
/// frame up, so it is made on other threads, like the mesh.
/// </summary>
/// <param name="Version">The version of the mesh that it was made from.</param>
internal sealed record OutlineBand(int Version, Vertex[] Corners, ushort[] Indices)
{
    /// <summary>The two triangles of an edge's band, out of its four corners.</summary>
    private static readonly int[] s_bandCorners = [0, 1, 3, 0, 3, 2];

    /// <summary>Makes the mesh too, if it has not been.</summary>
    public static OutlineBand Of(Mesh mesh)
    {
        var version = mesh.Version;
        var edges = Outline.Of(mesh.Data);
        var (corners, indices) = (new Vertex[edges.Length * 2], new ushort[edges.Length * 3]);
        for (var edge = 0; edge < edges.Length / 2; edge++)
        {
            var (from, to, first) = (edges[2 * edge], edges[(2 * edge) + 1], 4 * edge);
            corners[first] = Corner(from, to, end: 1, side: 1);
            corners[first + 1] = Corner(from, to, end: 1, side: -1);
            corners[first + 2] = Corner(to, from, end: -1, side: 1);
            corners[first + 3] = Corner(to, from, end: -1, side: -1);
            for (var i = 0; i < s_bandCorners.Length; i++)
            {
                indices[(6 * edge) + i] = (ushort)(first + s_bandCorners[i]);
            }
        }

        return new OutlineBand(version, corners, indices);
    }

    /// <summary>A corner of an edge's band, which carries the edge's other end so that the shader can swim both.</summary>
    /// <param name="end">1 at the edge's first end, -1 at its last, so that both ends push to the same side.</param>
    /// <param name="side">Which way the shader pushes the corner, and how faint it is there.</param>
    private static Vertex Corner(Vertex at, Vertex other, float end, float side) =>
        at with
        {
            Color = new Color(other.Position.X, other.Position.Y, other.Position.Z, end),
            Extra = at.Extra with { W = side },
        };
}
