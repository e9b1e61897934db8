using Tidecall.Art.Fish.Anatomy;

namespace Tidecall.Art.Fish.Motion;

/// <summary>
/// Draws a fish and eases it towards the pose that its clip asks for. It moves only its own node, so the fish's root
/// stays where the game puts it.
/// </summary>
public sealed class FishBody : MeshRenderer
{
    /// <summary>How quickly a new pose takes over, so that no change of clip shows as a jerk.</summary>
    private const float Response = 28;

    private const float LeapHeight = 1.5f;

    /// <summary>The half-length, in the world, that a fish grows to in mid-leap.</summary>
    private const float LeapSize = 0.6f;

    /// <summary>Beyond this distance it grows further, so that a leap far out is still a sight.</summary>
    private const float NearLeap = 7;

    /// <summary>The degrees by which a fish that leaps at the angler is turned. Head on it would be a sliver.</summary>
    private const float LeapTurn = 65;

    private const float PortraitPhase = 0.6f;

    /// <summary>The share of its length over which the shader measures how steeply the spine bends.</summary>
    private const float SlopeStep = 0.02f;

    /// <summary>An eel bends all over, by a low power of the way along it; other fish mostly at the tail.</summary>
    private const float TailReach = 1.9f;

    private const float EelReach = 0.6f;

    /// <summary>The waves along the body between which a fish goes from one to the other.</summary>
    private static readonly Vector2 s_eelWaves = new(0.9f, 1.5f);

    /// <summary>A curl bends the body a little upwards, so that it never bends straight back on itself.</summary>
    private const float CurlLift = 0.07f;

    /// <summary>The lengths, in screen units, below which each simpler mesh looks no different.</summary>
    internal const float MiddleLength = 420;

    internal const float DistantLength = 240;

    private const float FarLength = 170;

    /// <summary>How far an outline may stray from the faces, in screen units: the fringe reaches a pixel each side.</summary>
    private const float OutlineStray = 0.5f;

    private const float LeastSize = 0.01f;
    private const float ShowEntrance = 0.35f;

    /// <summary>The degrees by which a catch on show turns more of its flank to the player.</summary>
    private const float ShowTurn = -20;

    /// <summary>The half-length and half-height that each fish of a single, double or triple catch may fill.</summary>
    private static readonly Vector2[] s_showRoom = [new(0.48f, 0.36f), new(0.42f, 0.24f), new(0.36f, 0.17f)];

    /// <summary>Three fish close ranks about this height, to stay clear of the result's cards.</summary>
    private const float TripleCentre = 0.4f;

    private const float TripleSqueeze = 0.24f;

    private readonly FishModel _model;
    private FishPose _shown = new(Effort: 0.9f, Beats: 1);
    private float _phase;
    private float _showTime;
    private bool _isFrozen;

    public FishBody(FishModel model)
        : base(model.Mesh, new Material(FishLooks.Normal) { Texture = model.Skin, SmoothsEdges = true })
    {
        (_model, Pose) = (model, _shown);
        var gait = model.Species.Gait;
        Material.Set(FishLooks.MatCapUniform, FishLooks.MatCap)
            .Set("uGait", new Vector4(gait.Sway, gait.Heave, gait.WingBeat, gait.Waves))
            .Set("uBuild", new Vector3(model.Frame.Mouth.Z, model.Frame.HalfSize.Z, model.Frame.HalfSize.X))
            .Set("uSpine", Spine(gait))
            .Set("uStep", Turn(MathF.Tau * gait.Waves * SlopeStep))
            .Set("uSilver", model.Species.Skin.Silver);
    }

    public FishPose Pose { get; set; }

    /// <summary>What every fish of its species shares.</summary>
    public FishModel SpeciesModel => _model;

    /// <summary>How far the highest fin stands above the fish's middle, at scale 1.</summary>
    public float HalfHeight => _model.Frame.HalfSize.Y;

    /// <summary>How far it reaches above its middle when seen from the side, banked as it swims, at scale 1.</summary>
    public float BankedHalfHeight =>
        MathF.Max(_model.Frame.HalfSize.Y, _model.Frame.HalfSize.X * MathF.Sin(_model.Species.Gait.Bank));

    private bool IsOnShow => Pose.IsLanded && Node.Layer == Layer.Ui;

    /// <summary>A catch on show hangs flank on, and only twists as far as it does in the world.</summary>
    public override bool IsSeenSideOn => IsOnShow;

    public override Mesh GetMesh(in Viewpoint view)
    {
        var gait = _model.Species.Gait;
        var edgeOn = Math.Clamp(-1.5f * Vector3.Dot(view.Forward, Node.Right), -1, 1);
        Material.Set("uStroke", new Vector4(_phase, _shown.Effort, _shown.Curl, _shown.Gape))
            .Set("uBank", new Vector3(Turn((_isFrozen ? 0 : gait.Bank) * edgeOn), gait.Twist * edgeOn))
            .Set("uViewRight", view.Right)
            .Set("uViewUp", view.Up);
        // The interface softens every edge of a model, not only its outline, and there the middle mesh would show.
        var length = _isFrozen ? float.MaxValue : LengthOnScreen(view);
        var middle = Node.Layer == Layer.Ui ? Mesh : _model.MiddleMesh;
        return length > MiddleLength ? Mesh
            : length > DistantLength ? middle
            : length > FarLength ? _model.DistantMesh
            : _model.FarMesh;
    }

    /// <summary>
    /// The outline leeway, in the model's units, of a mesh whose outline is never drawn longer on the screen than this.
    /// A length on the screen is that of two of the model's units, as <see cref="LengthOnScreen"/> measures it.
    /// </summary>
    internal static float OutlineLeewayAt(float longest) => 2 * OutlineStray / longest;

    /// <summary>A silhouette a step coarser than the faces is still smooth a pixel wide, and has fewer edges.</summary>
    public override Mesh GetEdgeMesh(Mesh faces) =>
        _isFrozen ? faces
        : faces == Mesh ? _model.MiddleMesh
        : faces == _model.MiddleMesh ? _model.DistantMesh
        : _model.FarMesh;

    /// <summary>Holds the fish in mid-stroke, banked by its node so that a picture can be framed round it.</summary>
    internal void Freeze()
    {
        (_isFrozen, _phase) = (true, PortraitPhase);
        Node.Turned(0, 0, float.RadiansToDegrees(_model.Species.Gait.Bank));
    }

    /// <summary>Fish that appear together start out of step, without using up a random draw.</summary>
    protected override void OnStart() => _phase += _isFrozen ? 0 : Stage.Current.Renderers.Count;

    protected override void OnLateUpdate()
    {
        if (_isFrozen)
        {
            return;
        }

        _shown = FishPose.Lerp(_shown, Pose, 1 - MathF.Exp(-Response * GameTime.Delta));
        _phase = (_phase + MathF.Tau * _shown.Beats * _model.Species.Gait.Tempo * GameTime.Delta) % MathF.Tau;

        var fish = Node.Parent!;
        var size = MathF.Max(fish.LocalScale.Y, LeastSize);
        Node.LocalRotation = Maths.Euler(_shown.Angles);
        if (IsOnShow)
        {
            Show(fish, size);
            return;
        }

        var leapSize = LeapSize * MathF.Max(1, fish.Position.Z / NearLeap);
        Node.LocalScale = new Vector3(float.Lerp(1, MathF.Max(1, leapSize / size), MathF.Min(2 * _shown.Leap, 1)));
        Node.LocalPosition = Vector3.UnitY * (_shown.Hop + _shown.Leap * LeapHeight / size);
        if (Pose.Leap > 0)
        {
            Node.RotateInWorld(0, LeapTurn * MathF.Abs(fish.Forward.Z), 0);
        }
    }

    /// <summary>What the shader would otherwise work out again for every vertex: the same for the whole fish.</summary>
    private static Vector3 Spine(Gait gait)
    {
        var reach = float.Lerp(TailReach, EelReach, Maths.SmoothStep(s_eelWaves.X, s_eelWaves.Y, gait.Waves));
        var curl = Vector2.Normalize(new Vector2(gait.Sway, gait.Heave + CurlLift));
        return new Vector3(reach, curl.X, curl.Y);
    }

    /// <summary>The cosine and sine of an angle, by which the shader turns points.</summary>
    private static Vector2 Turn(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    private float LengthOnScreen(in Viewpoint view)
    {
        var model = Model;
        var halfLength = Vector3.TransformNormal(Vector3.UnitZ, model).Length();
        var centre = Vector4.Transform(model.Translation, view.ViewProjection);
        var top = Vector4.Transform(model.Translation + view.Up * halfLength, view.ViewProjection);
        return MathF.Abs((top.Y - centre.Y) / centre.W) * Stage.ScreenSize.Y;
    }

    /// <summary>Whatever its real size, a catch springs to the middle of the screen and fills its room there.</summary>
    private void Show(Node fish, float size)
    {
        var catches = 0;
        foreach (var renderer in Stage.Current.Renderers)
        {
            catches += renderer is FishBody { IsOnShow: true } ? 1 : 0;
        }

        var room = s_showRoom[Math.Clamp(catches, 1, s_showRoom.Length) - 1];
        var fitted = MathF.Min(room.X / _model.Frame.HalfSize.Z, room.Y / BankedHalfHeight);
        _showTime = MathF.Min(_showTime + GameTime.Delta / ShowEntrance, 1);
        var shown = 1 - MathF.Pow(1 - _showTime, 3);
        Node.LocalScale = new Vector3(float.Lerp(1, fitted / size, shown));
        var lift = catches > 2 ? (TripleCentre - fish.Position.Y) * TripleSqueeze : 0;
        Node.Position = fish.Position + new Vector3(-fish.Position.X * shown, lift * shown + _shown.Hop * fitted, 0);
        Node.RotateInWorld(0, ShowTurn * shown, 0);
    }
}
