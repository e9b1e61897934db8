namespace Tidecall.Desktop.Gpu;

/// <summary>Finds the edges that bound a mesh which is seen from its broad side: the flank, or from above.</summary>
internal static class Outline
{
    /// <summary>A mesh that is this much wider than it is tall is taken to be seen from above.</summary>
    private const float Flatness = 2;

    /// <summary>The two ends of each edge.</summary>
    public static Vertex[] Of(MeshBuilder mesh)
    {
        var reach = Vector3.Zero;
        foreach (var vertex in mesh.Vertices)
        {
            reach = Vector3.Max(reach, Vector3.Abs(vertex.Position));
        }

        // Neighbours that both face the viewer run along their shared edge in opposite directions, and cancel it.
        var sight = reach.X > Flatness * reach.Y ? Vector3.UnitY : Vector3.UnitX;
        var edges = new Dictionary<(Vector3 From, Vector3 To), (int From, int To)>();
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var corners = mesh.Indices.Slice(first, 3);
            var (a, b, c) = (At(corners[0]), At(corners[1]), At(corners[2]));
            var facesViewer = Vector3.Dot(Vector3.Cross(b - a, c - a), sight) > 0;
            for (var side = 0; facesViewer && side < 3; side++)
            {
                var (from, to) = (corners[side], corners[(side + 1) % 3]);
                if (!edges.Remove((At(to), At(from))))
                {
                    edges[(At(from), At(to))] = (from, to);
                }
            }
        }

        return [.. edges.Values.SelectMany(edge => new[] { mesh.Vertices[edge.From], mesh.Vertices[edge.To] })];

        Vector3 At(int index) => mesh.Vertices[index].Position;
    }
}
