using Tidecall.Art.Fish.Anatomy;
using Tidecall.Art.Fish.Modelling;
using Tidecall.Art.Fish.Motion;
using Tidecall.Art.Fish.Painting;

namespace Tidecall.Art.Fish;

/// <summary>The mesh and skin that all fish of a species share. Neither is made until one is drawn.</summary>
public sealed class FishModel
{
    /// <summary>The name of the node that the line is tied to.</summary>
    public const string MouthName = "Fish_mouth";

    private const float MiddleDetail = 0.7f;
    private const float DistantDetail = 0.5f;
    private const float FarDetail = 0.35f;

    private readonly Lazy<FishShadowPicture> _shadow;

    public FishModel(Species species)
    {
        Species = species;
        Frame = new FishFrame(species);
        Mesh = new Mesh(mesh => Loft(mesh, detail: 1));
        MiddleMesh = new Mesh(mesh => Loft(mesh, MiddleDetail));
        // Each draws the outline of the next finer mesh, so it is never drawn longer than that one's threshold.
        DistantMesh = new Mesh(mesh => Loft(mesh, DistantDetail))
        {
            OutlineLeeway = FishBody.OutlineLeewayAt(FishBody.MiddleLength),
        };
        FarMesh = new Mesh(mesh => Loft(mesh, FarDetail))
        {
            OutlineLeeway = FishBody.OutlineLeewayAt(FishBody.DistantLength),
        };
        Skin = new Bitmap(species.Name, SkinLayout.Width, SkinLayout.Height, () => SkinPainter.Paint(species));
        _shadow = new(() => ShadowPainter.Picture(species, Frame));
    }

    public Species Species { get; }

    public Mesh Mesh { get; }

    /// <summary>About half the triangles, for a fish that fills less than half the screen.</summary>
    public Mesh MiddleMesh { get; }

    /// <summary>About a third of the triangles, for a fish that is small on the screen.</summary>
    public Mesh DistantMesh { get; }

    /// <summary>About a sixth of the triangles, for a fish that is tiny on the screen.</summary>
    public Mesh FarMesh { get; }

    public Bitmap Skin { get; }

    /// <summary>
    /// The species seen from above, with its tail laid flat, <see cref="ShadowPixelsPerUnit"/> pixels to a unit of the
    /// model. Only its size and outline are known until it is first drawn.
    /// </summary>
    public FishShadowPicture Shadow => _shadow.Value;

    public static float ShadowPixelsPerUnit => ShadowPainter.PixelsPerUnit;

    internal FishFrame Frame { get; }

    /// <summary>A fish with no clips yet: a player over the body, which is named after the species.</summary>
    public Node Build()
    {
        var mouth = new Node(MouthName) { LocalPosition = Frame.Mouth };
        return new Node(Species.Name, new Node(Species.Name, mouth).With(new FishBody(this))).With(new ClipPlayer());
    }

    /// <summary>A still fish that faces left, turned to show its best side.</summary>
    public Node BuildPortrait()
    {
        var fish = Build().As(out FishBody body);
        body.Freeze();

        // A slender fish lies on the slant and swims towards the viewer, so that it fills more of the picture.
        // Wings and flukes would be lost that way.
        var isBroad = Species.Gait is { WingBeat: > 0 } or { OnItsSide: true } or { Twist: > 0 };
        var slenderness = isBroad ? 0.2f : Math.Clamp(1.4f - 2 * Frame.HalfSize.Y, 0.2f, 1);
        return fish.Turned(-18 * slenderness, -98 - 32 * slenderness, 0);
    }

    private void Loft(MeshBuilder mesh, float detail)
    {
        var loft = new FishLoft(Species, detail);
        foreach (var vertex in loft.Vertices)
        {
            var weights = new Vector4(vertex.Flutter * Frame.Scale, vertex.Jaw * Frame.Scale, vertex.Glass, 0);
            mesh.Add(new Vertex(
                Frame.Position(vertex.Position), Frame.Direction(vertex.Normal), vertex.Uv, Color.White, weights));
        }

        foreach (var (a, b, c) in loft.Triangles)
        {
            mesh.Triangle(a, b, c);
        }
    }
}
