using Tidecall.Art.Effects;
using Tidecall.Art.World;

namespace Tidecall.Art.Boats;

/// <summary>The boat and the turtle that come by with a gift for watching an advert.</summary>
internal static class Visitors
{
    /// <summary>The game carries the boat this far above the water, and bobs it a little higher.</summary>
    private const float BoatCarryHeight = 0.87f;

    // Both stand nearer than their roots, so that they are large in the lobby and out of view once they have left.
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Prefabs/Ad_1", () => Visitor("advert_boat", 1.1f, new(-0.1f, -BoatCarryHeight, -4)));
        catalog.AddTemplate("Prefabs/Ad_2", () => Visitor("advert_turtle", 0.95f, new(0.3f, 0, -3)));
    }

    private static Node Visitor(string name, float width, Vector3 foot)
    {
        var body = new Node("Body", Cutout.Standing(name, daylit: true).Bobbing(5, 2.5f, 3.2f))
            .Scaled(width / Cutout.Picture(name).Size.X);
        var ripples = WaterEffects.Rings(width, rate: 0.7f, life: 3, growth: 1.8f, opacity: 0.6f);
        return new Node(name, new Node("Foot", body, ripples.With(new OnTheSurface())).At(foot.X, foot.Y, foot.Z));
    }
}
