namespace Tidecall.Art.Effects;

/// <summary>Keeps its node on the water, at whatever depth the game puts it.</summary>
internal sealed class OnTheSurface : Component
{
    protected override void OnLateUpdate() => Node.Position = Node.Position with { Y = WaterEffects.Lift };
}
