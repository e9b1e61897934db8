using Tidecall.Art.Fish;
using Tidecall.Art.World;

namespace Tidecall.Art.Effects;

/// <summary>The shape in the water of the fish that is its parent. It shows whenever the fish is under.</summary>
internal sealed class FishShadow(Node foreshortening, Node silhouette) : Component
{
    /// <summary>The size of an ordinary fish's model, which gets a shadow of the natural size.</summary>
    private const float UsualFishScale = 0.25f;

    /// <summary>The length of shadow, at the natural size, for each unit of the fish's model.</summary>
    private const float ShadowPerUnit = 0.6f;

    private const float LargestShadow = 1.9f;
    private const float TurnRate = 5;
    private const float AppearRate = 4;
    private const float VanishRate = 10;

    /// <summary>The fish is drawn as if it also swam away at this speed, so that it is never quite side on.</summary>
    private const float PullSpeed = 0.9f;

    private float? _lastX;
    private float _heading;
    private float _presence;

    /// <summary>A shadow of the species' own outline.</summary>
    public static Node Create(FishModel model)
    {
        var (picture, tops, feet) = model.Shadow;
        var size = picture.Size / FishModel.ShadowPixelsPerUnit * ShadowPerUnit;
        var silhouette = Cutout.Afloat(picture, size.X, size.Y, opacity: 0.7f, wag: 0.11f, outline: (tops, feet));
        silhouette.Require<Renderer>().Material.Order = DrawOrder.FishShadow;
        var foreshortening = new Node("Foreshortening", silhouette) { Active = false };
        return new Node("Shadow", foreshortening).With(new FishShadow(foreshortening, silhouette)).OnLayer(Layer.Water);
    }

    /// <summary>Lays a fish's part flat on the water, where the angler sees the fish.</summary>
    public static void FloatOver(Node fish, Node node)
    {
        var (eye, position) = (FishingCamera.RestPosition, fish.Position);
        var seen = Vector3.Lerp(eye, position, eye.Y / (eye.Y - MathF.Min(position.Y, 0)));
        node.Position = seen with { Y = WaterEffects.Lift };
        node.Rotation = Quaternion.Identity;
        node.LocalScale = Vector3.One / MathF.Max(fish.LocalScale.X, 0.01f);
    }

    protected override void OnLateUpdate()
    {
        var (fish, delta) = (Node.Parent!, GameTime.Delta);
        FloatOver(fish, Node);
        if (delta > 0)
        {
            var sideways = (fish.Position.X - (_lastX ?? fish.Position.X)) / delta;
            var wanted = MathF.Atan2(sideways, PullSpeed) * Maths.RadiansToDegrees;
            _heading = float.Lerp(wanted, _heading, MathF.Exp(-TurnRate * delta));
            var rate = fish.Layer == Layer.Underwater ? AppearRate : -VanishRate;
            _presence = Maths.Clamp01(_presence + (rate * delta));
            _lastX = fish.Position.X;
        }

        // Far water is seen almost edge on. Stretching the shadow along the line of sight keeps it a fish.
        var distance = Node.Position.Z - FishingCamera.RestPosition.Z;
        var size = MathF.Min(fish.LocalScale.X / UsualFishScale, LargestShadow) * (0.55f + (distance * 0.055f));
        foreshortening.LocalScale = new Vector3(1, 1, MathF.Max(1, distance * 0.3f)) * size * _presence;
        foreshortening.Active = _presence > 0;
        silhouette.LocalRotation = Maths.Euler(0, _heading, 0);
    }
}
