/*
 * Assembles the scene as one node, with upright cutouts placed in screen units by Seen and flat
 * ice in world units by At, and its lamps as a separate node.
 */
namespace Tidecall.Art.World.Maps;

/// <summary>The polar night: northern lights over snowy peaks, a fishing village and drifting ice.</summary>
internal static class AuroraFjord
{
    /// <summary>
    /// A negative width mirrors the ice, which works because painted materials are two-sided.
    /// </summary>
    public static Node Build() => new(
        "Aurora Fjord",
        new Sea(Near: 0x0C2C5C, Far: 0x14567C, Net: Color.Hex(0x40E0C0, 0.05f), Swell: 0.2f).Build(),
        Heavens.Stars(),
        Heavens.Aurora(),
        Cutout.Standing("fjord_peaks").Seen(-20, 240, 0.84f),
        Cutout.Standing("fjord_village").Seen(-250, 52, 0.84f),
        Cutout.Standing("fjord_iceberg").Bobbing(2, 0.5f, 9).Seen(255, 40, 0.85f),
        Cutout.Standing("fjord_floe").Bobbing(2, 1, 6).Seen(190, 20, 0.85f),
        Cutout.Afloat("pack_ice", 1, 1.3f).At(-1.3f, 0, 2.9f),
        Cutout.Afloat("pack_ice", -1.2f, 1.9f).At(1.35f, 0, 4.6f),
        Cutout.Afloat("pack_ice", -2, 4).At(-3.1f, 0, 10.5f),
        Wildlife.Whale(40, 70, 0.36f),
        Wildlife.Snow());

    /// <summary>
    /// The lamps share the village's distance of 52. The one at -210 is 40 screen units right of
    /// its middle, or 40 / 0.84 = 48 picture units.
    /// </summary>
    public static Node NightLights() => Lamps.Halos((-332, 26, 52, 40), (-210, 26, 52, 40), (-42, 36, 52, 32));
}
