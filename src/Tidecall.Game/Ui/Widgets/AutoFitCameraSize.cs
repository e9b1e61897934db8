namespace Tidecall.Game.Ui.Widgets;

/// <summary>Keeps a unit quad just large enough to fill a camera's view.</summary>
public sealed class AutoFitCameraSize(Camera target) : Component
{
    public void Resize()
    {
        var distance = Vector3.Distance(target.Node.Position, Node.Position);
        var height = 2f * distance * MathF.Tan(target.FieldOfView / 2f * Maths.DegreesToRadians);
        Node.LocalScale = new Vector3(height * Camera.Aspect, height, 1f);
    }

    protected override void OnStart() => Resize();

    protected override void OnUpdate() => Resize();
}
