namespace Tidecall.Game.Fishing.Hud;

/// <summary>Keeps its node turned to the end of the tension gauge's fill.</summary>
public sealed class FillMarker(Image fill) : Component
{
    protected override void OnLateUpdate() => Node.Turned(0, 0, TensionDial.FillAngle(fill.Fill));
}
