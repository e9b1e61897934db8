/*
 * Builds a strip of quads through the points, remade for each viewpoint. GetMesh adds two vertices
 * per point, one on each side of the line, and joins each pair to the one before. The points are
 * already in world space, so the model is the identity.
 */
namespace Tidecall.Engine.Rendering;

/// <summary>A ribbon through points of the world that faces the viewer. Its v runs across it, its u along it.</summary>
public sealed class Polyline(Material material) : Renderer(material)
{
    /// <summary>In screen units. A thinner line would break up into dots.</summary>
    private const float ThinnestOnScreen = 3;

    private readonly Mesh _mesh = new();

    public List<Vector3> Points { get; } = [];

    public float StartWidth { get; set; } = 0.01f;

    public float EndWidth { get; set; } = 0.01f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Matrix4x4 Model => Matrix4x4.Identity;

    public override Mesh GetMesh(in Viewpoint view)
    {
        var builder = _mesh.Rewrite();
        // Screen units that one world unit covers at a depth of 1. At 600 and a depth of 10, the
        // thinnest width is 3 * 10 / 600 = 0.05.
        var screenPerUnit = Vector3.TransformNormal(view.Up, view.ViewProjection).Y * Stage.ScreenSize.Y / 2;
        var isFlat = view.ViewProjection.M44 == 1 && view.ViewProjection.M34 == 0;
        // A single point draws nothing, which also keeps t from dividing by zero.
        for (var i = 0; i < Points.Count && Points.Count > 1; i++)
        {
            var (point, t) = (Points[i], i / (Points.Count - 1f));
            // Spans both neighbours, so that the ribbon turns evenly at a joint; an end point has
            // only one.
            var heading = Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)];
            var depth = Vector4.Transform(point, view.ViewProjection).W;
            var width = Math.Max(float.Lerp(StartWidth, EndWidth, t), ThinnestOnScreen * depth / screenPerUnit);
            var sight = isFlat ? view.Forward : point - view.Position;
            var across = Vector3.Cross(sight, heading).Normalized() * width / 2;
            var color = Color.Lerp(StartColor, EndColor, t);
            var index = builder.Add(new Vertex(point + across, -view.Forward, new Vector2(t, 0), color));
            builder.Add(new Vertex(point - across, -view.Forward, new Vector2(t, 1), color));
            if (i > 0)
            {
                builder.Quad(index - 2, index, index + 1, index - 1);
            }
        }

        return _mesh;
    }
}
