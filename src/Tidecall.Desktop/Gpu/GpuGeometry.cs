using Raylib_cs;

namespace Tidecall.Desktop.Gpu;

/// <summary>Triangles in video memory, whose vertices are runs of floats.</summary>
/// <param name="attributes">The number of floats in each attribute, by location.</param>
internal sealed unsafe class GpuGeometry<TVertex>(params int[] attributes) : IDisposable
    where TVertex : unmanaged
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _vertices;
    private uint _indices;
    private int _count;

    /// <summary>Replaces the buffers, since rewriting them would wait for draws that still use them.</summary>
    /// <param name="indices">Empty to take the vertices three at a time.</param>
    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        FreeBuffers();
        Rlgl.EnableVertexArray(_array);
        fixed (TVertex* data = vertices)
        {
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(TVertex), false);
        }

        for (int location = 0, offset = 0; location < attributes.Length; location++)
        {
            Rlgl.SetVertexAttribute((uint)location, attributes[location], Rlgl.FLOAT, false, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute((uint)location);
            offset += attributes[location] * sizeof(float);
        }

        fixed (ushort* data = indices)
        {
            _indices = indices.IsEmpty ? 0 : Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        }

        _count = indices.IsEmpty ? vertices.Length : indices.Length;
    }

    public void Draw() => Draw(0, _count);

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(_array);
        if (_indices == 0)
        {
            Rlgl.DrawVertexArray(first, count);
        }
        else
        {
            Rlgl.DrawVertexArrayElements(first, count, null);
        }
    }

    public void Dispose()
    {
        FreeBuffers();
        Rlgl.UnloadVertexArray(_array);
    }

    private void FreeBuffers()
    {
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
