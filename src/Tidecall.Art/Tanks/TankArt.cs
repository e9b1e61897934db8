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
    public static (Vector3 Centre, Vector3 Size) SwimVolume { get; } = (new(0, 0.9f, 0), new(5.6f, 6.4f, 4));

    /// <summary>
    /// All five tanks, hidden. Showing one lights the stage. Each has a collider behind its fish, for taps on the glass.
    /// </summary>
    public static Node Scenery() => new("Tanks", [.. Tanks.All.Select(tank => tank.Build().Hidden())]);

    public static Node CameraRig() => TankView.Rig();

    public static void Register(Catalog catalog)
    {
        foreach (var tank in Tanks.All)
        {
            foreach (var (index, plant) in tank.Plants.Index())
            {
                catalog.AddTemplate($"Aqua/waterplant_shop/{tank.PlantName(index)}", plant.ShopModel);
            }
        }

        catalog.AddTemplate("Effect/Prefabs/Aqua_ef_bubble_Touch", TankEffects.TouchBubbles);
        catalog.AddTemplate("Aqua/Prefab/fish_drop_item", TankEffects.GiftDrop);
    }
}
