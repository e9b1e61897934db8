/*
 * Lays out models in a grid on a plain background and takes one picture for each sheet. Show
 * builds the template names and calls Sheet three times, twice for the skins with a different
 * turn. Each sheet has its own bare stage, disposed after the picture.
 */
using Tidecall.Art.Ui;
using Tidecall.Dev.Driving;

namespace Tidecall.Dev.Gallery;

/// <summary>Contact sheets of the shop's models: the rod skins from two sides, and the water plants.</summary>
internal sealed class SkinExhibit : Exhibit
{
    private const int SkinCount = 13;
    private const int PlantCount = 20;

    public override void Show(Studio studio)
    {
        string[] skins = [.. Enumerable.Range(1, SkinCount).Select(id => $"ItemSkin/S{id:00}/S{id:00}_shop")];
        // Four plants to each group: i = 5 gives aqua2_waterplant_2, and the last, 19, gives
        // aqua5_waterplant_4.
        string[] plants =
            [.. Enumerable.Range(0, PlantCount)
                .Select(i => $"Aqua/waterplant_shop/aqua{(i / 4) + 1}_waterplant_{(i % 4) + 1}")];
        Sheet(studio, "skins-front", skins, columns: 3, scale: 0.62f, turn: 0);
        Sheet(studio, "skins-turned", skins, columns: 3, scale: 0.62f, turn: 125);
        Sheet(studio, "water-plants", plants, columns: 4, scale: 0.52f, turn: 0);
    }

    private static void Sheet(Studio studio, string name, string[] templates, int columns, float scale, float turn)
    {
        // Five rows hold up to 15 skins in three columns and exactly the 20 plants in four.
        const int rows = 5;
        using var stage = studio.Bare();
        var sheet = stage.Show(Kit.Solid(Palette.Ocean).Fill());
        var cell = Stage.ScreenSize / new Vector2(columns, rows);
        foreach (var (index, template) in templates.Index())
        {
            // Counts cells from the centre, with rows going down. In three columns, index 4 gives
            // (0, 1): middle column, one cell above the centre.
            var place = cell * new Vector2((index % columns) - ((columns - 1) / 2f), (rows / 2) - (index / columns));
            Assets.Spawn(template, sheet).At(place.X, place.Y, 0).Turned(0, turn, 0).Scaled(scale);
        }

        studio.Shoot(stage, name);
    }
}
