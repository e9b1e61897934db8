using Tidecall.Art.World;

namespace Tidecall.Art.Tanks;

/// <summary>The five tanks of the aquarium, with their plants, decorations and effects.</summary>
public static class TankArt
{
    public const int PlantsPerTank = 4;
    public const int DecorationsPerTank = 3;

    /// <summary>The child of a tank that holds its three decorations, in order.</summary>
    public const string DecorationsName = "Decorations";

    /// <summary>The coin over a decoration, under that decoration's first child. It starts hidden.</summary>
    public const string RewardIconName = "deco_reward_icon";

    /// <summary>The open water that the camera sees, in world units.</summary>
    public static (Vector3 Centre, Vector3 Size) SwimVolume { get; } = (new(0, 0.65f, 0), new(5.6f, 6.4f, 4));

    public static Sprite CausticsNet => Ripples.Texture;

    /// <summary>
    /// All five tanks, hidden. Showing one lights the stage. A collider behind the fish takes taps.
    /// </summary>
    public static Node Scenery() =>
        new Node("Tanks", [.. Tanks.All.Select(tank => tank.Build().Hidden())]).With(new CookieLight());

    public static Node CameraRig() => TankView.Rig();

    /// <summary>Says how far the net of light drifts in a second.</summary>
    public static Material CausticsCurrent() =>
        new Material(null).Set(CookieLight.Drift, new Vector4(0.012f, 0.02f, -0.017f, -0.01f));

    /// <summary>A burst of bubbles for a canvas.</summary>
    public static Node TouchBubbles() => TankEffects.TouchBubbles();

    /// <summary>An icon and an amount that rise and fade. The clip raises one event, when it is over.</summary>
    public static Node GiftDrop() => TankEffects.GiftDrop();

    public static void Register(Catalog catalog)
    {
        foreach (var tank in Tanks.All)
        {
            foreach (var (index, plant) in tank.Plants.Index())
            {
                catalog.AddTemplate($"Aqua/waterplant_shop/{tank.PlantName(index)}", plant.ShopModel);
            }
        }
    }
}
