/*
 * Assembles the coast as one node, and as another the steady halos that match the lighthouse and
 * the distant buoy.
 */
namespace Tidecall.Art.World.Maps;

/// <summary>A misty morning on green water, between sea stacks and a lighthouse on its cliff.</summary>
internal static class KelpCoast
{
    /// <summary>
    /// The lighthouse's beacon is in picture units, so Seen scales and moves it with the cliff.
    /// </summary>
    public static Node Build() => new(
        "Kelp Coast",
        new Sea(Near: 0x0C6E68, Far: 0x2A8C9C, Net: Color.Hex(0xA0F0B4, 0.1f), Swell: 0.6f).Build(),
        Heavens.Clouds("cloud_streak", (-190, 130, 1), (160, 270, -1.1f), (-420, 310, 0.9f)),
        Heavens.Clouds("cloud_bank", (-220, 20, 0.9f)),
        Cutout.Standing("coast_hills").Seen(0, 300, 0.9f),
        Cutout.Standing("coast_stacks").Seen(-250, 70, 0.72f),
        Cutout.Standing("coast_lighthouse").Add(Lamps.Beacon(-140, 288, 56, 5)).Seen(322, 50, 0.88f),
        Cutout.Standing("coast_seals").Seen(-215, 23, 0.8f),
        Cutout.Standing("buoy").Bobbing(9, 6).Seen(70, 36, 0.42f),
        Cutout.Afloat("kelp_raft", 1.1f, 1.5f, opacity: 0.85f).At(-1.2f, 0, 2.7f),
        Cutout.Afloat("kelp_raft", -1.5f, 2.6f, opacity: 0.8f).At(1.3f, 0, 5),
        Cutout.Afloat("kelp_raft", 2.2f, 5, opacity: 0.7f).At(-2.9f, 0, 9.5f),
        Wildlife.Gulls(-60, 260));

    /// <summary>
    /// The first halo sits on the lighthouse's beacon: 322 - 140 * 0.88 = 199 across and 288 * 0.88
    /// = 253 up, at the same distance of 50. If the cutout moves or is rescaled, work these out
    /// again.
    /// </summary>
    public static Node NightLights() => Lamps.Halos((199, 253, 50, 90), (241, 147, 50, 24), (70, 51, 36, 24));
}
