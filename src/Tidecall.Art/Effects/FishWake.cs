using Tidecall.Art.Fish.Motion;

namespace Tidecall.Art.Effects;

/// <summary>
/// The stir that a hooked fish makes in the water. The game parents this to the fish, and hides it for longer than a
/// leap lasts, so the fish gets its shadow beside the wake and not inside it.
/// </summary>
internal sealed class FishWake(Node stir) : Component
{
    public static Node Create()
    {
        var stir = new Node(
            "Stir",
            WaterEffects.Rings(0.45f, rate: 2, life: 1.4f, growth: 4.5f, opacity: 1),
            WaterEffects.Foam(0.22f, rate: 5),
            WaterEffects.Spray(0.22f, rate: 9));
        return new Node("Wake", stir).With(new FishWake(stir)).OnLayer(Layer.Water);
    }

    protected override void OnStart()
    {
        if (Node.Parent?.GetInChildren<FishBody>(includeInactive: true) is { } body)
        {
            Node.Parent.Add(FishShadow.Create(body.SpeciesModel));
        }
    }

    protected override void OnLateUpdate() => FishShadow.FloatOver(Node.Parent ?? Node, stir);
}
