using System.Buffers;

namespace Tidecall.Desktop.Gpu;

/// <summary>What of a mesh is drawn. The lines are smooth, so over the faces they hide a stepped silhouette.</summary>
internal enum MeshPart
{
    Faces,

    /// <summary>Right from any side and in any pose, but as slow to draw as several meshes.</summary>
    AllEdges,

    /// <inheritdoc cref="Gpu.Outline"/>
    Outline,
}

/// <summary>A mesh's copy in video memory, renewed when the mesh changes.</summary>
internal sealed class GpuMesh(Mesh mesh) : IDisposable
{
    private static readonly int[] s_attributes = [3, 3, 2, 4, 4];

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

        Gl.SetWireframe(true);
        if (part == MeshPart.AllEdges)
        {
            _geometry.Draw();
        }
        else
        {
            (_outline ??= UploadOutline()).DrawAsLines();
        }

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
        var outline = new GpuGeometry<Vertex>(s_attributes);
        outline.Upload(Outline.Of(mesh.Data), []);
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
