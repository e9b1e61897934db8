using Tidecall.Art.World;

namespace Tidecall.Art.Tackle;

/// <summary>A rod in the hand: it swings about its butt and bends, and its tip and lure follow.</summary>
public sealed class RodRig : Component
{
    internal const float Length = 2.2f;
    internal const float FlexFrom = 0.7f;

    private const float Scale = 0.74f;
    private const float RestingPitch = 60;
    private const float RestingYaw = -3;
    private const float LureDrop = 0.2f;

    /// <summary>The rod is rolled on its side, or it would bend straight away from the eye and seem not to.</summary>
    private const float Roll = 40;

    /// <summary>How much of the camera's turn the angler follows, which keeps the rod in view.</summary>
    private const float TurnShare = 0.95f;

    /// <summary>The arc's formula divides by the curvature.</summary>
    private const float LeastCurvature = 0.01f;

    private static readonly Vector3 s_place = new(-0.218f, 0.388f, -0.442f);
    private static readonly Vector3 s_buttFromEye = new(0.36f, -1.08f, 1.53f);

    private readonly Lacquer _lacquer = new();
    private Node _angler = null!;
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
            Tip.LocalPosition = Bend(_lacquer, value.Z);
            ReadyLure.Position = Tip.Position + new Vector3(value.Y * 0.02f, -LureDrop, 0);
        }
    }

    public static Node Build(RodSkin skin)
    {
        var rig = new RodRig();
        rig.ReadyLure = new Node("rod_dy_04", Lacquer.Rigid(skin.Lure));
        rig.Reel = Lacquer.Rigid(skin.Reel).At(-0.115f, 0.56f, 0).Scaled(0.72f).With(new ClipPlayer(RodClips.Crank));
        var blank = rig._lacquer.Coat(skin.Rod).Add(rig.Tip).Add(rig.Reel).Turned(0, Roll, 0).Scaled(Scale);
        rig._swing = new Node("Swing", blank) { LocalPosition = s_buttFromEye };
        rig._angler =
            new Node("Angler", rig._swing, rig.ReadyLure) { LocalPosition = FishingCamera.RestPosition - s_place };
        var rod = new Node("", rig._angler) { LocalPosition = s_place }.With(rig).With(new ClipPlayer(RodClips.Rod));
        rig.Pose = Vector3.Zero;
        return rod;
    }

    /// <summary>Bends a rod through an angle in radians, and returns where its tip then is.</summary>
    internal static Vector3 Bend(Lacquer rod, float angle)
    {
        var curvature = MathF.CopySign(Math.Max(MathF.Abs(angle) / (Length - FlexFrom), LeastCurvature), angle);
        var (sin, cos) = MathF.SinCos(curvature * (Length - FlexFrom));
        rod.Bend(curvature);
        return new Vector3((cos - 1) / curvature, FlexFrom + (sin / curvature), 0);
    }

    protected override void OnUpdate()
    {
        if (Camera.Main?.Node.Forward is { } sight)
        {
            _angler.LocalEuler = Vector3.UnitY * (MathF.Atan2(sight.X, sight.Z) * Maths.RadiansToDegrees * TurnShare);
        }
    }
}
