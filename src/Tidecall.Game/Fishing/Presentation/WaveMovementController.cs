namespace Tidecall.Game.Fishing.Presentation;

/// <summary>Follows a target over the water at a fixed height.</summary>
public sealed class WaveMovementController(Node? _target, Vector3 _offsetXZ, float _wavePositionY) : Component
{
    protected override void OnUpdate()
    {
        if (_target is { IsDestroyed: false })
        {
            Node.Position = (_target.Position + _offsetXZ) with { Y = _wavePositionY };
        }
    }
}
