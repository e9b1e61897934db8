/*
 * Assembles the sunset as one node, with each lantern a bobbing cutout from one helper, and its
 * lamps as a separate node.
 */
namespace Tidecall.Art.World.Maps;

/// <summary>The sun going down between limestone towers, with a junk under sail and lanterns adrift.</summary>
internal static class SunsetIsles
{
    /// <summary>
    /// The junk's negative stretch sends it left, over 1700 * 0.74 = 1258 screen units.
    /// </summary>
    public static Node Build() => new(
        "Sunset Isles",
        new Sea(Near: 0x282468, Far: 0x8C3C7C, Net: Color.Clear, Swell: 0.35f).Build(),
        Heavens.Clouds("cloud_streak", (-120, 96, 0.8f), (150, 170, -1), (-170, 250, 1.2f), (300, 320, 1.1f)),
        Cutout.Standing("sunset_far").Seen(10, 300, 0.8f),
        Cutout.Standing("sunset_towers").Seen(-275, 80, 0.8f),
        Cutout.Standing("sunset_junk").Bobbing(3, 2, 5).Sailing(-1700, 380).Seen(-62, 56, 0.74f),
        Cutout.Standing("sunset_islet", sway: 5).Seen(290, 42, 0.84f),
        Lantern(-250, 9, 0.8f, 3.7f),
        Lantern(-170, 15, 0.5f, 4.3f),
        Lantern(235, 12, 0.62f, 4.9f),
        Lantern(150, 22, 0.36f, 3.3f),
        Wildlife.Dolphins(30),
        Wildlife.Gulls(-30, 240));

    /// <summary>
    /// Two lamps share the islet's distance, 42; the third matches the nearest lantern, at -250 and
    /// 9.
    /// </summary>
    public static Node NightLights() => Lamps.Halos((236, 34, 42, 46), (186, 32, 42, 28), (-250, 24, 9, 60));

    /// <summary>
    /// Seen cancels perspective, so a farther lantern needs a smaller scale: 0.8 at 9 but 0.36 at
    /// 22. Differing periods keep the lanterns from bobbing in step.
    /// </summary>
    private static Node Lantern(float x, float distance, float scale, float period) =>
        Cutout.Standing("lantern").Bobbing(4, 5, period).Seen(x, distance, scale);
}
