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

    private readonly GpuGeometry<Vertex> _geometry = new(s_attributes);
    private GpuGeometry<Vertex>? _outline;
    private int _version = -1;

    /// <summary>Whether the band along its outline is in video memory, so that drawing it needs no band.</summary>
    public bool HasOutline => _outline is not null && _version == mesh.Version;

    /// <param name="band">The band to draw as the outline, if it was made ahead; otherwise it is made now.</param>
    public void Draw(MeshPart part, OutlineBand? band = null)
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
            (_outline ??= UploadOutline(band)).Draw();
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

    private GpuGeometry<Vertex> UploadOutline(OutlineBand? band)
    {
        if (band is null || band.Version != mesh.Version)
        {
            band = OutlineBand.Of(mesh);
        }

        var outline = new GpuGeometry<Vertex>(s_attributes);
        outline.Upload(band.Corners, band.Indices);
        return outline;
    }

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
