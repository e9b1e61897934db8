namespace Tidecall.Engine.Rendering;

/// <summary>Looks along its node's +z. The newest perspective camera draws the world.</summary>
public sealed class Camera : Component
{
    /// <summary>How far the interface's camera sees, in front of it and behind.</summary>
    private const float UiDepth = 20;

    public static Camera? Main => Stage.Current.Cameras.FindLast(static camera => !camera.IsUi);

    /// <summary>The view of the interface and of models in it: flat, from the origin, two world units high.</summary>
    public static Viewpoint UiView { get; } = Flat(Vector3.Zero, new Vector2(Aspect, 1), UiDepth);

    public static float Aspect => Stage.ScreenSize.X / Stage.ScreenSize.Y;

    /// <summary>Whether this camera stands for <see cref="UiView"/>.</summary>
    public bool IsUi { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 1000;

    /// <summary>A request that a host may ignore. The window does, since none of its shaders reads depth.</summary>
    public bool WantsDepthTexture { get; set; }

    /// <summary>What shows where there is no sky.</summary>
    public Color Background { get; set; } = Color.Black;

    public Viewpoint View
    {
        get
        {
            if (IsUi)
            {
                return UiView;
            }

            var focal = 1 / MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);
            var projection = new Matrix4x4(
                focal / Aspect, 0, 0, 0,
                0, focal, 0, 0,
                0, 0, (Far + Near) / (Far - Near), 1,
                0, 0, -2 * Far * Near / (Far - Near), 0);
            var view = Matrix4x4.CreateTranslation(-Node.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));
            return new Viewpoint(Node.Position, Node.Right, Node.Up, view * projection);
        }
    }

    /// <summary>A view along +z without perspective.</summary>
    public static Viewpoint Flat(Vector3 centre, Vector2 halfSize, float halfDepth) => new(
        centre - (Vector3.UnitZ * halfDepth),
        Vector3.UnitX,
        Vector3.UnitY,
        Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(Vector3.One / new Vector3(halfSize, halfDepth)));

    /// <summary>0..1 across the screen from the bottom left, with the distance ahead of the camera in z.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var clip = Vector4.Transform(world, View.ViewProjection);
        var viewport = ((clip.AsVector2() / clip.W) + Vector2.One) / 2;
        return new Vector3(viewport, Vector3.Dot(world - Node.Position, Node.Forward));
    }

    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var halfHeight = IsUi ? 1 : viewport.Z * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);
        var across = ((viewport.Xy() * 2) - Vector2.One) * new Vector2(Aspect, 1) * halfHeight;
        return Node.Position + Vector3.Transform(new Vector3(across, viewport.Z), Node.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(Stage.ScreenSize, 1);

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(screen / new Vector3(Stage.ScreenSize, 1));

    public Ray ScreenRay(Vector2 screen)
    {
        var origin = ScreenToWorld(new Vector3(screen, 0));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(screen, 1)) - origin));
    }

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
