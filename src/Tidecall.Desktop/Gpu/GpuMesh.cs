using System.Buffers;

namespace Tidecall.Desktop.Gpu;

/// <summary>What of a mesh is drawn. The edges are soft, so over the faces they hide a stepped silhouette.</summary>
internal enum MeshPart
{
    Faces,

    /// <summary>Smooth lines: right from any side and in any pose, but as slow to draw as several meshes.</summary>
    AllEdges,

    /// <summary>
    /// A band of two triangles along each edge of the <see cref="Gpu.Outline"/>, which the vertex shader widens to a
    /// pixel each side of the edge and which fades outwards. It costs far less than smooth lines.
    /// </summary>
    Outline,
}

/// <summary>A mesh's copy in video memory, renewed when the mesh changes.</summary>
internal sealed class GpuMesh(Mesh mesh) : IDisposable
{
    private static readonly int[] s_attributes = [3, 3, 2, 4, 4];

    /// <summary>The two triangles of an edge's band, out of its four corners.</summary>
    private static readonly int[] s_bandCorners = [0, 1, 3, 0, 3, 2];

    private readonly GpuGeometry<Vertex> _geometry = new(s_attributes);
    private GpuGeometry<Vertex>? _outline;
    private int _version = -1;

    public void Draw(MeshPart part)
    {
        if (_version != mesh.Version)
        {
            _outline?.Dispose();
            (_version, _outline) = (mesh.Version, null);
            Upload(mesh.Data);
        }

        if (part == MeshPart.Faces)
        {
            _geometry.Draw();
            return;
        }

        if (part == MeshPart.Outline)
        {
            (_outline ??= UploadOutline()).Draw();
            return;
        }

        Gl.SetWireframe(true);
        _geometry.Draw();
        Gl.SetWireframe(false);
    }

    public void Dispose()
    {
        _geometry.Dispose();
        _outline?.Dispose();
    }

    private static Vertex[] SpeltOut(MeshBuilder data) =>
        [.. data.Indices.ToArray().Select(index => data.Vertices[index])];

    private GpuGeometry<Vertex> UploadOutline()
    {
        var edges = Outline.Of(mesh.Data);
        var (corners, indices) = (new Vertex[edges.Length * 2], new ushort[edges.Length * 3]);
        for (var edge = 0; edge < edges.Length / 2; edge++)
        {
            var (from, to, first) = (edges[2 * edge], edges[(2 * edge) + 1], 4 * edge);
            corners[first] = Band(from, to, end: 1, side: 1);
            corners[first + 1] = Band(from, to, end: 1, side: -1);
            corners[first + 2] = Band(to, from, end: -1, side: 1);
            corners[first + 3] = Band(to, from, end: -1, side: -1);
            for (var i = 0; i < s_bandCorners.Length; i++)
            {
                indices[(6 * edge) + i] = (ushort)(first + s_bandCorners[i]);
            }
        }

        var outline = new GpuGeometry<Vertex>(s_attributes);
        outline.Upload(corners, indices);
        return outline;
    }

    /// <summary>A corner of an edge's band, which carries the edge's other end so that the shader can swim both.</summary>
    /// <param name="end">1 at the edge's first end, -1 at its last, so that both ends push to the same side.</param>
    /// <param name="side">Which way the shader pushes the corner, and how faint it is there.</param>
    private static Vertex Band(Vertex at, Vertex other, float end, float side) =>
        at with
        {
            Color = new Color(other.Position.X, other.Position.Y, other.Position.Z, end),
            Extra = at.Extra with { W = side },
        };

    private void Upload(MeshBuilder data)
    {
        // The library draws 16-bit indices only.
        if (data.Vertices.Length > ushort.MaxValue)
        {
            _geometry.Upload(SpeltOut(data), []);
            return;
        }

        var indices = ArrayPool<ushort>.Shared.Rent(data.Indices.Length);
        for (var i = 0; i < data.Indices.Length; i++)
        {
            indices[i] = (ushort)data.Indices[i];
        }

        _geometry.Upload(data.Vertices, indices.AsSpan(0, data.Indices.Length));
        ArrayPool<ushort>.Shared.Return(indices);
    }
}
