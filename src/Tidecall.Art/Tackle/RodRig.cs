namespace Tidecall.Art.Tackle;

/// <summary>A rod in the hand: it swings about its butt and bends, and its tip and lure follow.</summary>
public sealed class RodRig : Component
{
    internal const float Length = 2.2f;

    private const float FlexFrom = 0.7f;
    private const float RestingPitch = 50;
    private const float RestingYaw = -12;
    private const float LureDrop = 0.24f;

    /// <summary>The arc's formula divides by the curvature.</summary>
    private const float LeastCurvature = 0.01f;

    private readonly Material _blank = Finish(new Shader("rod", "lit")).Set("uFlexFrom", FlexFrom);
    private Node _swing = null!;

    public Node Tip { get; } = new("Tip");

    /// <summary>The lure that hangs from the tip until it is cast.</summary>
    public Node ReadyLure { get; private set; } = null!;

    public Node Reel { get; private set; } = null!;

    /// <summary>Lift and sway in degrees, and the angle in radians through which the rod bends.</summary>
    internal Vector3 Pose
    {
        get;
        set
        {
            field = value;
            _swing.LocalEuler = new Vector3(RestingPitch - value.X, RestingYaw + value.Y, 0);
            var curvature = MathF.CopySign(Math.Max(MathF.Abs(value.Z) / (Length - FlexFrom), LeastCurvature), value.Z);
            var (sin, cos) = MathF.SinCos(curvature * (Length - FlexFrom));
            _blank.Set("uCurvature", curvature);
            Tip.LocalPosition = new Vector3(0, FlexFrom + (sin / curvature), (1 - cos) / curvature);
            ReadyLure.Position = Tip.Position + new Vector3(value.Y * 0.02f, -LureDrop, 0);
        }
    }

    public static Node Build(RodSkin skin)
    {
        var rig = new RodRig();
        rig.ReadyLure = new Node("rod_dy_04", Part(skin.Lure));
        rig.Reel = Part(skin.Reel).At(0, 0.62f, -0.08f).With(new ClipPlayer(RodClips.Crank));
        rig._swing = new Node("Swing", rig.Tip, rig.Reel).With(new MeshRenderer(skin.Rod, rig._blank)).At(0.3f, 0, 0);
        var rod = new Node("", rig._swing, rig.ReadyLure).With(rig).With(new ClipPlayer(RodClips.Rod));
        rig.Pose = Vector3.Zero;
        return rod.At(-0.218f, 0.388f, -0.442f);
    }

    internal static Node Part(Mesh mesh) => new Node().With(new MeshRenderer(mesh, Finish(Shader.Lit)));

    private static Material Finish(Shader shader) => new Material(shader).Set("uGloss", 0.7f).Set("uGlow", 0.25f);
}
