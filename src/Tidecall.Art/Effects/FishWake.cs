using Tidecall.Art.World;

namespace Tidecall.Art.Effects;

/// <summary>
/// What shows of a hooked fish: its shadow in the water and the stir it makes above. The game parents this to the
/// fish; it keeps itself on the surface, where the angler sees the fish and the line goes in.
/// </summary>
internal sealed class FishWake(Node stir, Node foreshortening, Node shadow) : Component
{
    /// <summary>The size of an ordinary fish's model, which gets a shadow of the natural size.</summary>
    private const float UsualFishScale = 0.25f;

    private const float LargestShadow = 1.9f;
    private const float TurnRate = 5;
    private const float AppearRate = 2.5f;

    /// <summary>The fish is drawn as if it also swam away at this speed, so that it is never quite side on.</summary>
    private const float PullSpeed = 0.9f;

    private float? _lastX;
    private float _heading;
    private float _presence;

    /// <summary>The point on the water over the fish.</summary>
    public Vector3 Spot => stir.Position;

    public static Node Create()
    {
        var shadow = Cutout.Afloat("fish_shadow", 0.72f, 1.3f, opacity: 0.7f, wag: 0.11f);
        shadow.Require<Renderer>().Material.Order = DrawOrder.FishShadow;
        var foreshortening = new Node("Foreshortening", shadow);
        var stir = new Node(
            "Stir",
            foreshortening,
            WaterEffects.Rings(0.45f, rate: 2, life: 1.4f, growth: 4.5f, opacity: 1),
            WaterEffects.Foam(0.22f, rate: 5),
            WaterEffects.Spray(0.22f, rate: 9));
        return new Node("Wake", stir).With(new FishWake(stir, foreshortening, shadow)).OnLayer(Layer.Water);
    }

    protected override void OnEnable() => (_lastX, _presence) = (null, 0);

    protected override void OnLateUpdate()
    {
        var fish = Node.Parent ?? Node;
        var (eye, position) = (FishingCamera.RestPosition, fish.Position);
        var seen = Vector3.Lerp(eye, position, eye.Y / (eye.Y - MathF.Min(position.Y, 0)));
        stir.Position = seen with { Y = WaterEffects.Lift };
        stir.Rotation = Quaternion.Identity;
        stir.LocalScale = Vector3.One / MathF.Max(fish.LocalScale.X, 0.01f);

        var delta = GameTime.Delta;
        if (delta > 0)
        {
            var sideways = (position.X - (_lastX ?? position.X)) / delta;
            var wanted = MathF.Atan2(sideways, PullSpeed) * Maths.RadiansToDegrees;
            _heading = float.Lerp(wanted, _heading, MathF.Exp(-TurnRate * delta));
            _presence = Maths.MoveTowards(_presence, 1, AppearRate * delta);
            _lastX = position.X;
        }

        // Far water is seen almost edge on. Stretching the shadow along the line of sight keeps it a fish.
        var distance = seen.Z - eye.Z;
        var size = MathF.Min(fish.LocalScale.X / UsualFishScale, LargestShadow) * (0.55f + (distance * 0.055f));
        foreshortening.LocalScale = new Vector3(1, 1, MathF.Max(1, distance * 0.3f)) * size * _presence;
        shadow.LocalRotation = Maths.Euler(0, _heading, 0);
    }
}
