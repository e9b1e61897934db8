/*
 * Sets up five tanks with nothing drawn in them: empty nodes carry the names of plants and
 * decorations, and a collider stands behind the swim volume. Register adds the shop's plant
 * pictures and two effects with a one-second Lifetime. Nodes and shop paths both get their plant
 * names from PlantName, which keeps them matched.
 */
using Tidecall.Art.Effects;
using Tidecall.Art.Ui;

namespace Tidecall.Art.Tanks;

/// <summary>Plain water for the aquarium's five tanks.</summary>
public static class TankArt
{
    public const string DecorationsName = "Decorations";
    public const string RewardIconName = "deco_reward_icon";

    public static (Vector3 Centre, Vector3 Size) SwimVolume { get; } = (new(0, 0.45f, 0), new(4, 5, 2.6f));

    public static Node CameraRig() =>
        new Node("Camera").At(0, 0, -12).With(new Camera { FieldOfView = 38, Background = Palette.Ocean });

    public static Node Scenery() => new("Scenery", Kit.Repeat(5, tank =>
        new Node($"IM_aquarium_0{tank + 1}", Kit.Repeat(4, plant => new Node(PlantName(tank, plant))))
            .Add(new Node(DecorationsName))
            .With(new Collider(new Vector3(20, 20, 1), new Vector3(0, 0, 4)))));

    public static void Register(Catalog catalog)
    {
        for (var i = 0; i < 20; i++)
        {
            // Counts through five tanks of four plants: 5 gives aqua2_waterplant_2 with
            // IC_plant_06. Declared inside the loop, so each factory captures its own icon.
            var icon = $"IC_plant_{i + 1:00}";
            catalog.AddTemplate(
                "Aqua/waterplant_shop/" + PlantName(i / 4, i % 4), () => Kit.Picture("RB_WaterPlant", icon, 300, 300));
        }

        catalog.AddTemplate("Effect/Prefabs/Aqua_ef_bubble_Touch", () => Kit.Icon("bubble", 64).With(new Lifetime(1)));
        catalog.AddTemplate("Aqua/Prefab/fish_drop_item", () =>
            Kit.Row(Kit.Icon("IC_gold").Named("IC_coin_icon"), Kit.Hud().Named("fish_drop_item_Label"))
                .With(new Lifetime(1)));
    }

    private static string PlantName(int tank, int plant) => $"aqua{tank + 1}_waterplant_{plant + 1}";
}
