namespace Tidecall.Game.Ui;

/// <summary>Loaded once, for what every later scene needs: the navigator and its camera.</summary>
public static class Bootstrap
{
    public const string SceneName = "Bootstrap";

    public const string CameraName = "BF_Canvas_Camera";

    /// <summary>The navigator's screens are drawn over a scene's own canvases, whose order is 0.</summary>
    public const int CanvasOrder = 10;

    public static Node[] Build() =>
    [
        new Node(CameraName).With(new Camera { IsUi = true }).With(new Persistent()),
        new Node(nameof(FlowNavigation)).With(new FlowNavigation()),
    ];

    private sealed class Persistent : Component
    {
        protected override void OnCreate() => Node.KeepAcrossScenes();
    }
}
