using System.Buffers;

namespace Tidecall.Desktop.Gpu;

/// <summary>A mesh's copy in video memory, renewed when the mesh changes.</summary>
internal sealed class GpuMesh(Mesh mesh) : IDisposable
{
    private readonly GpuGeometry<Vertex> _geometry = new(3, 3, 2, 4, 4);
    private int _version = -1;

    public void Draw()
    {
        if (_version != mesh.Version)
        {
            _version = mesh.Version;
            Upload(mesh.Data);
        }

        _geometry.Draw();
    }

    public void Dispose() => _geometry.Dispose();

    private void Upload(MeshBuilder data)
    {
        // The library draws 16-bit indices only, so a larger mesh has its corners spelt out.
        if (data.Vertices.Length > ushort.MaxValue)
        {
            _geometry.Upload([.. data.Indices.ToArray().Select(index => data.Vertices[index])], []);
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
