namespace Tidecall.Engine.Rendering;

/// <param name="Extra">Free for a shader's own use.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Vector4 Extra = default);

/// <summary>Triangles, built when they are first drawn, so that a game without a window never pays for them.</summary>
public sealed class Mesh(Action<MeshBuilder>? build = null)
{
    private readonly Lazy<MeshBuilder> _data = new(() =>
    {
        var builder = new MeshBuilder();
        build?.Invoke(builder);
        return builder;
    });

    private (int Version, Vector3 Centre, float Radius, Vector3 Min, Vector3 Max) _bounds = (-1, default, 0, default, default);

    public MeshBuilder Data => _data.Value;

    /// <summary>The ball that holds every vertex, in the mesh's own units.</summary>
    public (Vector3 Centre, float Radius) Ball => (Bounds.Centre, Bounds.Radius);

    /// <summary>The box that holds every vertex, in the mesh's own units.</summary>
    public (Vector3 Min, Vector3 Max) Box => (Bounds.Min, Bounds.Max);

    /// <summary>
    /// How far, in the mesh's own units, a line drawn along its outline may stray from it. A mesh that is never drawn
    /// large needs no outline finer than a fraction of a pixel at the largest size that it is drawn.
    /// </summary>
    public float OutlineLeeway { get; init; }

    /// <summary>Whether the triangles have been built, so that reading them does not wait.</summary>
    public bool IsMade => _data.IsValueCreated;

    /// <summary>Goes up whenever the triangles change.</summary>
    public int Version { get; private set; }

    /// <summary>Empties the mesh for refilling.</summary>
    public MeshBuilder Rewrite()
    {
        Version++;
        Data.Clear();
        return Data;
    }

    private (int Version, Vector3 Centre, float Radius, Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            if (_bounds.Version != Version)
            {
                var (centre, radius, min, max) = Enclose(Data.Vertices);
                _bounds = (Version, centre, radius, min, max);
            }

            return _bounds;
        }
    }

    private static (Vector3 Centre, float Radius, Vector3 Min, Vector3 Max) Enclose(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
        {
            return (Vector3.Zero, 0, Vector3.Zero, Vector3.Zero);
        }

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        var (centre, radius) = ((min + max) / 2, 0f);
        foreach (var vertex in vertices)
        {
            radius = MathF.Max(radius, Vector3.Distance(centre, vertex.Position));
        }

        return (centre, radius, min, max);
    }
}
