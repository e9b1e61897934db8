namespace Tidecall.Engine.Rendering;

/// <summary>Where a mesh is seen from, for those that turn to face the viewer.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Matrix4x4 ViewProjection)
{
    public Vector3 Forward => Vector3.Cross(Right, Up);
}

/// <summary>
/// Something drawn in 3D. Under a canvas it is drawn at its place in the interface, in canvas units; elsewhere by the
/// camera of its node's layer.
/// </summary>
public abstract class Renderer(Material material) : Component
{
    public Material Material { get; set; } = material;

    /// <summary>Whether its shader leaves every vertex where the model puts it, so that the box of its mesh holds it.</summary>
    public bool IsRigid { get; init; }

    /// <summary>Takes the mesh's vertices into the world.</summary>
    public virtual Matrix4x4 Model => Node.WorldMatrix;

    /// <summary>Where it stands when things are drawn by their distance. Read after the mesh of the frame is made.</summary>
    public virtual Vector3 SortPoint => Node.Position;

    /// <summary>The triangles to draw now. Called by the host only, so it may do the work of making them.</summary>
    public abstract Mesh GetMesh(in Viewpoint view);

    /// <summary>
    /// Whether it is seen from its broad side even in the interface, so that smoothing its outline smooths all that
    /// shows of its edges. Otherwise a model in the interface may turn to any side, and every edge is smoothed.
    /// </summary>
    public virtual bool IsSeenSideOn => false;

    /// <summary>The mesh whose outline smooths that of the faces just given, if its material asks for that.</summary>
    public virtual Mesh GetEdgeMesh(Mesh faces) => faces;

    /// <summary>The corners of the upright box in the world that holds every vertex.</summary>
    public (Vector3 Min, Vector3 Max) MeasureBounds()
    {
        var (min, max, model) = (new Vector3(float.MaxValue), new Vector3(float.MinValue), Model);
        foreach (var vertex in GetMesh(Camera.UiView).Data.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, model);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return (min, max);
    }

    protected override void OnEnable() => Stage.Current.Renderers.Add(this);

    protected override void OnDisable() => Stage.Current.Renderers.Remove(this);
}
