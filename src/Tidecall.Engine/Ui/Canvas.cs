namespace Tidecall.Engine.Ui;

/// <summary>
/// The root of an interface tree. It covers the screen, and lies in the world of <see cref="Camera.UiView"/>.
/// </summary>
/// <param name="order">Canvases of a higher order are drawn over those of a lower.</param>
public sealed class Canvas(int order = 0) : Component
{
    private static readonly float s_unitsPerWorld = Stage.ScreenSize.Y / 2;

    public int Order { get; } = order;

    public static Vector2 WorldToScreen(Vector3 world) => (world.Xy() * s_unitsPerWorld) + (Stage.ScreenSize / 2);

    public static Vector3 ScreenToWorld(Vector2 screen) => new((screen - (Stage.ScreenSize / 2)) / s_unitsPerWorld, 0);

    protected override void OnAttach() => Node.Size(Stage.ScreenSize.X, Stage.ScreenSize.Y).Scaled(1 / s_unitsPerWorld);

    protected override void OnEnable()
    {
        var canvases = Stage.Current.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Stage.Current.Canvases.Remove(this);
}
