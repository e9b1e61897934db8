/*
 * Describes the five tanks as data: colours, light, plants, decorations and the life around them.
 * Each property makes a new Tank when read, and All reads each once and keeps the results, so code
 * should go through All. Life and Effect are functions, so their nodes are made anew whenever a
 * tank is built. A prop's y also sets its depth, through OnTheFloor.
 */
using static Tidecall.Art.Tanks.TankEffects;

namespace Tidecall.Art.Tanks;

/// <summary>What stands where in each tank. Plants and decorations are in the order that the shop lists them.</summary>
internal static class Tanks
{
    /// <summary>
    /// The order follows the tank numbers, which go into the names of nodes and plants.
    /// </summary>
    public static IReadOnlyList<Tank> All { get; } = [CoralGarden, KelpForest, SunkenShip, IceGrotto, AbyssTemple];

    /// <summary>
    /// The place in Plants makes the name: sea_fan, third here, is aqua1_waterplant_3, so
    /// reordering gives a plant another's name. The second sea_whips stands at y 1300, past the
    /// floor's near edge at 1280; the depth runs on unclamped to about -5.6, in front of everything
    /// else on the floor. Corals without sway still get the minimum of two rows.
    /// </summary>
    private static Tank CoralGarden => new(1, "coral_garden")
    {
        Water = 0x1FA8D8,
        Light = Color.Hex(0xE8FFF4),
        Plants =
        [
            new("staghorn_coral", 110, 1050, Sway: 2, Scale: 0.8f),
            new("brain_coral", 290, 1100, Scale: 0.6f),
            new("sea_fan", 610, 960, Sway: 9, Scale: 0.85f),
            new("bubble_tip_anemone", 640, 1090, Sway: 10, Scale: 0.7f),
        ],
        Decorations =
        [
            new("giant_clam", 470, 1060, Scale: 0.6f) { Effect = () => Bubbles(700, rate: 1).At(0, 70, 0) },
            new("coral_arch", 390, 965),
            new("sandcastle", 205, 980, Scale: 0.72f),
        ],
        Life = () =>
        [
            Passer("shoal", 430, 1, period: 46),
            Passer("turtle", 640, -0.8f, period: 71),
            new Prop("sea_whips", 40, 930, Sway: 14, Scale: 0.9f) { Haze = 0.15f }.Build(),
            new Prop("sea_whips", 690, 1300, Sway: 16, Scale: -0.6f).Build(),
            Bubbles(800).OnTheFloor(535, 900),
            Motes(0xFFFFFF),
        ],
    };

    /// <summary>
    /// Large sways cost vertices: 34 for wild_kelp asks for at least six rows, as the square root
    /// of 34 * 0.85 is about 5.4, and a tall picture asks for more. The lighthouse's glow has z -2,
    /// towards the camera, so that it lies in front of the picture.
    /// </summary>
    private static Tank KelpForest => new(2, "kelp_forest")
    {
        Water = 0x2A9C88,
        Light = Color.Hex(0xF4FFB0),
        Sun = 620,
        Plants =
        [
            new("giant_kelp", 120, 1020, Sway: 26, Scale: 1.1f),
            new("bull_kelp", 610, 990, Sway: 22, Scale: 1.1f),
            new("eelgrass", 345, 1120, Sway: 18, Scale: 0.65f),
            new("sea_palm", 650, 1090, Sway: 10, Scale: 0.75f),
        ],
        Decorations =
        [
            new("stone_lighthouse", 390, 965) { Effect = () => Glow(0xFFE680, 220).At(0, 235, -2) },
            new("otter_statue", 235, 1035, Scale: 0.68f),
            new("lobster_trap", 490, 1060, Scale: 0.68f),
        ],
        Life = () =>
        [
            Passer("shoal", 520, -1, period: 41),
            Passer("seal", 380, 0.9f, period: 53),
            new Prop("wild_kelp", 690, 925, Sway: 34) { Haze = 0.3f }.Build(),
            new Prop("wild_kelp", 15, 960, Sway: 30, Scale: 1.1f) { Haze = 0.15f }.Build(),
            Bubbles(800).OnTheFloor(510, 910),
            Motes(0xF4FFB0),
        ],
    };

    /// <summary>
    /// The chest's glow hangs beside the scaled picture, not under it, so its height of 90 is in
    /// plain screen units and stays put if Scale changes. The bubbles start at y 820, above the
    /// floor's far edge at 860, so they and the lamp-like glow use Over with a depth of their own,
    /// before the wall at 12.
    /// </summary>
    private static Tank SunkenShip => new(3, "sunken_ship")
    {
        Water = 0x1C6CA8,
        Light = Color.Hex(0xB8F0FF, 0.8f),
        Surface = 0.6f,
        Plants =
        [
            new("sea_lettuce", 80, 1080, Sway: 10, Scale: 0.68f),
            new("sea_grapes", 265, 1120, Sway: 10, Scale: 0.58f),
            new("tube_sponge", 650, 1020, Sway: 2, Scale: 0.8f),
            new("sun_coral", 570, 1110, Sway: 3, Scale: 0.6f),
        ],
        Decorations =
        [
            new("old_anchor", 150, 1010, Scale: 0.8f),
            new("sunken_chest", 345, 1040, Scale: 0.68f) { Effect = () => Glow(0xFFD24A, 210).At(0, 90, -2) },
            new("rusty_cannon", 500, 980, Scale: 0.7f),
        ],
        Life = () =>
        [
            Passer("shark", 260, 0.9f, period: 59),
            Passer("shoal", 400, -0.7f, period: 47),
            new Prop("wild_weed", 30, 990, Sway: 20) { Haze = 0.25f }.Build(),
            new Prop("wild_weed", 700, 1300, Sway: 20, Scale: -0.7f).Build(),
            Bubbles(700).Over(430, 820, depth: 8),
            Glow(0xFFC860, 150).Over(668, 585, depth: 9),
            Motes(0xB8F0FF),
        ],
    };

    /// <summary>
    /// Haze is not derived from depth, so a prop that moves needs it set again. The two wild_weed
    /// at y 915 and 905 stand near the far edge, at depths of about 6.3 and 6.6, and are hazed by
    /// 0.4. Sparkles of size 18 come out between 9 and 18 units.
    /// </summary>
    private static Tank IceGrotto => new(4, "ice_grotto")
    {
        Water = 0x3C9CD8,
        Light = Color.Hex(0xE0FAFF, 0.7f),
        Surface = 0.35f,
        Sun = 380,
        Plants =
        [
            new("sugar_kelp", 85, 1040, Sway: 18, Scale: 0.9f),
            new("dulse", 230, 1110, Sway: 9, Scale: 0.62f),
            new("bladderwrack", 650, 1030, Sway: 12, Scale: 0.75f),
            new("plumose_anemone", 560, 1110, Sway: 7, Scale: 0.66f),
        ],
        Decorations =
        [
            new("ice_crystals", 210, 980, Scale: 0.78f) { Effect = () => Glow(0x70E0FF, 240).At(0, 90, -2) },
            new("penguin_statue", 370, 1050, Scale: 0.64f),
            new("igloo", 470, 975, Scale: 0.85f),
        ],
        Life = () =>
        [
            Passer("seal", 520, -0.7f, period: 49),
            Passer("shoal", 660, 0.8f, period: 43),
            new Prop("wild_weed", 130, 915, Sway: 16, Scale: 0.6f) { Haze = 0.4f }.Build(),
            new Prop("wild_weed", 590, 905, Sway: 16, Scale: -0.75f) { Haze = 0.4f }.Build(),
            Bubbles(760).OnTheFloor(300, 900),
            Bubbles(700, rate: 1.2f).OnTheFloor(590, 930),
            Motes(0xFFFFFF, "sparkle", size: 18),
        ],
    };

    /// <summary>
    /// With Surface at 0 no waves show overhead, and the light's alpha of 0.45 is the lowest of the
    /// tanks that set one. The periods 130 and 97 share no factor, so the two jellyfish repeat
    /// their joint pattern only after 12,610 s. Two sets of motes double the opening burst to 60.
    /// </summary>
    private static Tank AbyssTemple => new(5, "abyss_temple")
    {
        Water = 0x2C2C88,
        Light = Color.Hex(0x70D8FF, 0.45f),
        Surface = 0,
        Sun = 360,
        Plants =
        [
            new("sea_pen", 75, 1080, Sway: 10, Scale: 0.75f),
            new("black_coral", 660, 1050, Sway: 4, Scale: 0.75f),
            new("sea_lily", 235, 1115, Sway: 14, Scale: 0.66f),
            new("giant_tube_worm", 490, 1120, Sway: 8, Scale: 0.66f),
        ],
        Decorations =
        [
            new("temple_pillars", 160, 995, Scale: 0.85f),
            new("guardian_idol", 555, 995, Scale: 0.8f),
            new("glowing_orb", 360, 1035, Scale: 0.66f) { Effect = () => Glow(0x50FFE0, 300).At(0, 115, -2) },
        ],
        Life = () =>
        [
            Passer("jellyfish", 330, 0.9f, period: 130),
            Passer("jellyfish", 190, -0.5f, period: 97),
            Glow(0x30FFE8, 330).Over(360, 730, depth: 9),
            Bubbles(760, rate: 1.5f).OnTheFloor(50, 900),
            Motes(0x70FFE8, "sparkle", size: 16),
            Motes(0xF090FF),
        ],
    };
}
