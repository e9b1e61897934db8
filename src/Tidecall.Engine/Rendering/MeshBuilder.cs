using System.Runtime.InteropServices;

namespace Tidecall.Engine.Rendering;

/// <summary>
/// Collects triangles. What is added is placed by <see cref="Transform"/> and tinted by <see cref="Color"/>.
/// A triangle's front is the side from which its corners run clockwise.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _normalTransform = Matrix4x4.Identity;

    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            Matrix4x4.Invert(value, out var inverse);
            _normalTransform = Matrix4x4.Transpose(inverse);
        }
    } = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Sets <see cref="Transform"/> from a position, angles in degrees and a scale.</summary>
    public MeshBuilder Place(Vector3 position, Vector3 angles = default, Vector3? scale = null)
    {
        Transform = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Maths.Euler(angles))
            * Matrix4x4.CreateTranslation(position);
        return this;
    }

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Returns the new vertex's index.</summary>
    public int Add(Vertex vertex)
    {
        _vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, Transform),
            Normal = Vector3.TransformNormal(vertex.Normal, _normalTransform).Normalized(),
            Color = vertex.Color * Color,
        });
        return _vertices.Count - 1;
    }

    public int Add(Vector3 position, Vector3 normal = default, Vector2 uv = default) =>
        Add(new Vertex(position, normal, uv, Color.White));

    public void Triangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    public void Quad(int a, int b, int c, int d) => _indices.AddRange(a, b, c, a, c, d);

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }
}
