/*
 * Assembles the lagoon as one node, and the lamps of its huts and islet as another that can be
 * shown apart from it.
 */
namespace Tidecall.Art.World.Maps;

/// <summary>Turquoise shallows under a green peak, between a palm islet and huts on stilts.</summary>
internal static class CoralLagoon
{
    /// <summary>
    /// The sloop's stretch is scaled by Seen: 2000 * 0.62 = 1240 screen units, so it sails from
    /// -600 to 640. It starts at its place, 20, and jumps back to the left end halfway through each
    /// period.
    /// </summary>
    public static Node Build() => new(
        "Coral Lagoon",
        new Sea(Near: 0x14C6C0, Far: 0x0890CC, Net: Color.Hex(0xB4FFDC, 0.36f), Swell: 0.25f).Build(),
        Heavens.Clouds("cloud_bank", (-330, 0, 0.9f), (420, 0, -0.8f)),
        Heavens.Clouds("cloud_heap", (250, 70, 0.85f), (-560, 120, -0.9f)),
        Heavens.Clouds("cloud_puff", (-70, 236, 0.7f), (330, 300, -0.6f), (-300, 470, 1)),
        Cutout.Standing("lagoon_peak").Seen(10, 260, 0.8f),
        Cutout.Standing("sloop").Bobbing(2, 3).Sailing(2000, 420).Seen(20, 110, 0.62f),
        Cutout.Standing("lagoon_huts").Seen(300, 62, 0.78f),
        Cutout.Standing("lagoon_islet", sway: 5).Seen(-290, 40, 0.86f),
        Cutout.Afloat("reef_patch", 1.5f, 2.1f, opacity: 0.55f).At(-1.15f, 0, 3.1f),
        Cutout.Afloat("reef_patch", -1.7f, 3.2f, opacity: 0.42f).At(1.3f, 0, 5.4f),
        Wildlife.Dolphins(-10),
        Wildlife.Gulls(60, 250));

    /// <summary>
    /// Four lamps stand at the huts' distance, 62, and the last at the islet's, 40; moving either
    /// cutout means moving its lamps.
    /// </summary>
    public static Node NightLights() =>
        Lamps.Halos((164, 22, 62, 22), (242, 27, 62, 28), (337, 33, 62, 34), (435, 38, 62, 38), (-175, 26, 40, 40));
}
