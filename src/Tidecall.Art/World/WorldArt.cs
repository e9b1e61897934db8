/*
 * Fills the catalog with the world's templates and materials under string keys. Register numbers
 * the maps from their order in one table, adds the cove and the fading skies by hand, then lets
 * Bows, Visitors and EffectTemplates add their own. It passes delegates throughout, so it builds
 * no node or material itself.
 */
using Tidecall.Art.Boats;
using Tidecall.Art.Effects;
using Tidecall.Art.World.Maps;

namespace Tidecall.Art.World;

/// <summary>Registers the world behind the fishing round: maps, skies, boats, visitors and effects.</summary>
public static class WorldArt
{
    /// <summary>
    /// Position sets the id: the first row becomes map_1, rb_Sky1 and MapLight00_m1. Add new maps
    /// at the end, since inserting or reordering rows moves the later keys to other maps.
    /// </summary>
    private static readonly (Func<Node> Build, SkyLook Sky, Func<Node> NightLights)[] s_maps =
    [
        (CoralLagoon.Build, Skies.Tropical, CoralLagoon.NightLights),
        (KelpCoast.Build, Skies.Morning, KelpCoast.NightLights),
        (SunsetIsles.Build, Skies.Sunset, SunsetIsles.NightLights),
        (AuroraFjord.Build, Skies.PolarNight, AuroraFjord.NightLights),
        (DeepOcean.Build, Skies.OpenSea, DeepOcean.NightLights),
    ];

    public static void Register(Catalog catalog)
    {
        for (var id = 1; id <= s_maps.Length; id++)
        {
            var map = s_maps[id - 1];
            catalog.AddTemplate($"World/map_{id}", map.Build);
            catalog.Add($"World/Sky/rb_Sky{id}", map.Sky.ToMaterial);
            catalog.AddTemplate($"Effect/Prefabs/MapLight00_m{id}", map.NightLights);
        }

        catalog.AddTemplate("World/scmap01", SecretCove.Build);
        catalog.Add("World/Sky/rb_SCSky1", Skies.Enchanted.ToMaterial);
        catalog.Add("Effect/Materials/Map_light00", Lamps.Material);

        catalog.AddTemplate("Sky/sky_01", () => FadingSky.Create(Skies.Dawn, HighCloud("cloud_streak", -180)));
        catalog.AddTemplate("Sky/sky_02", () => FadingSky.Create(Skies.Tropical, HighCloud("cloud_puff", -220)));
        catalog.AddTemplate("Sky/sky_03", () => FadingSky.Create(Skies.Sunset, HighCloud("cloud_streak", 120)));
        // The night sky takes stars as its second layer where the other three take a cloud.
        catalog.AddTemplate("Sky/sky_04", () => FadingSky.Create(Skies.Night, Heavens.Stars()));

        Bows.Register(catalog);
        Visitors.Register(catalog);
        EffectTemplates.Register(catalog);
    }

    private static Node HighCloud(string shape, float x) => Heavens.Cloud(shape, x, 320, 0.8f);
}
