namespace Tidecall.Art.Effects;

/// <summary>The white water of a fish being hauled in. It follows the fish's shadow.</summary>
internal sealed class StrikeFoam : Component
{
    private FishShadow? _shadow;

    public static Node Create() => new Node(
            "Foam",
            WaterEffects.Foam(0.45f, burst: 3, rate: 12),
            WaterEffects.Spray(0.8f, burst: 14, rate: 70))
        .With(new StrikeFoam());

    protected override void OnStart()
    {
        _shadow = Node.Find<FishShadow>();
        Follow();
    }

    protected override void OnUpdate() => Follow();

    private void Follow()
    {
        if (_shadow is { IsRunning: true })
        {
            Node.Position = _shadow.Node.Position;
        }
    }
}
