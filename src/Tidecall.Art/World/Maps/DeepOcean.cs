/*
 * Assembles the open sea as one node, in which movements are applied to a cutout before Seen wraps
 * it, because their clips overwrite the position of the node they play on.
 */
namespace Tidecall.Art.World.Maps;

/// <summary>Dark blue swell far from land: towering clouds, a rainbow, a tall ship and whales.</summary>
internal static class DeepOcean
{
    /// <summary>
    /// The beacon is added to the bobbing buoy itself, so it dips and rolls with it, 122 picture
    /// units above the foot.
    /// </summary>
    public static Node Build() => new(
        "Deep Ocean",
        new Sea(Near: 0x052C74, Far: 0x0A52B0, Net: Color.Hex(0x90D0FF, 0.12f), Swell: 1).Build(),
        Heavens.Clouds("cloud_tower", (-230, 0, 1), (520, 0, -0.8f)),
        Heavens.Clouds("cloud_bank", (180, 0, 0.8f)),
        Heavens.Clouds("cloud_puff", (210, 250, 0.8f), (10, 320, -0.55f), (-330, 460, 1)),
        Cutout.Flying("rainbow").Seen(260, 420, 0.85f),
        Cutout.Standing("ocean_volcano").Seen(215, 320, 0.62f),
        Cutout.Standing("ocean_clipper").Bobbing(5, 2.5f, 6).Sailing(2000, 600).Seen(-170, 80, 0.72f),
        Cutout.Standing("buoy").Bobbing(14, 10).Add(Lamps.Beacon(0, 122, 34, 3)).Seen(-245, 17, 0.7f),
        Wildlife.Whale(70, 30, 0.72f),
        Wildlife.Gulls(40, 230));

    /// <summary>
    /// These halos are fixed in the world, so the one at the buoy does not bob with it.
    /// </summary>
    public static Node NightLights() => Lamps.Halos((218, 60, 320, 36), (-245, 82, 17, 50));
}
