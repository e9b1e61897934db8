namespace Tidecall.Art.Tackle;

/// <summary>The finish of a piece of tackle: glossy paint inside a navy outline, which bend together.</summary>
internal sealed class Lacquer
{
    private const float OutlineWidth = 0.0075f;

    private readonly Material _paint = new Material(new Shader("rod", "lit")).Set("uGloss", 0.6f).Set("uGlow", 0.4f);

    private readonly Material _outline =
        new Material(new Shader("rod", "outline")) { Blend = Blend.Alpha, InsideOut = true }
            .Set("uSwollen", OutlineWidth);

    /// <summary>A reel or a lure. It is too short to reach the height where bending starts.</summary>
    public static Node Rigid(Mesh mesh)
    {
        var lacquer = new Lacquer();
        lacquer.Bend(curvature: 1);
        return lacquer.Coat(mesh);
    }

    public Node Coat(Mesh mesh) =>
        new Node().With(new MeshRenderer(mesh, _paint)).With(new MeshRenderer(mesh, _outline));

    public void Bend(float curvature)
    {
        _paint.Set("uCurvature", curvature).Set("uFlexFrom", RodRig.FlexFrom);
        _outline.Set("uCurvature", curvature).Set("uFlexFrom", RodRig.FlexFrom);
    }
}
