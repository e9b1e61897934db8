namespace Tidecall.Art.Effects;

/// <summary>Removes an effect that the game spawns and forgets.</summary>
internal sealed class Lifetime(float seconds) : Component
{
    protected override void OnStart() => Node.Destroy(seconds);
}
