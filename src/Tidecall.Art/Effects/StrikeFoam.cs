namespace Tidecall.Art.Effects;

/// <summary>The white water of a fish being hauled in. It follows the fish's wake.</summary>
internal sealed class StrikeFoam : Component
{
    private FishWake? _wake;

    public static Node Create() => new Node(
            "Foam",
            WaterEffects.Foam(0.45f, burst: 3, rate: 12),
            WaterEffects.Spray(0.8f, burst: 14, rate: 70))
        .At(0, WaterEffects.Lift, 2.5f)
        .With(new StrikeFoam());

    protected override void OnUpdate()
    {
        // The wake is hidden, and so not found, while the fish is in the air.
        _wake ??= Node.Find<FishWake>();
        if (_wake is { IsRunning: true })
        {
            Node.Position = _wake.Spot;
        }
    }
}
