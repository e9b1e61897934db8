/*
 * Defines each skin as three colours and up to four motifs, which RodSkin carves into the meshes
 * of a rod, reel and lure. Ornaments are placed in the rod's own units, where the grip ends at 0.6
 * and the tip is at 2.2, while the emblem, tooth and bait are drawn at a size near 1 and scaled by
 * RodSkin. The motifs are set after the constructor has run, so a mesh has to be built later than
 * that to show them. All must stay below the skins, because static initialisers run from top to
 * bottom and it would otherwise collect nulls.
 */
using static Tidecall.Art.Tackle.Motifs;

namespace Tidecall.Art.Tackle;

/// <summary>The thirteen skins. An ornament at -90 degrees stands on the rod's back, away from the guides.</summary>
internal static class RodSkins
{
    /// <summary>
    /// Row counts both ends: the three large leaves stand at 1.12, 1.425 and 1.73 and shrink from
    /// 0.27 to about 0.15. It divides by the count less one, so a row needs at least two.
    /// </summary>
    public static RodSkin Bamboo { get; } = new(blank: 0xC4C452, trim: 0x8A6430, grip: 0xD9A05B)
    {
        Emblem = Sprig(0x6CC04A),
        Ornaments = rod => rod.Row(Leaf(0x6CC04A), 3, 1.12f, 1.73f, 0.27f, -34)
            .Row(Leaf(0x4CA040), 2, 1.12f, 1.45f, 0.18f, -72),
        Tooth = Leaf(0x6CC04A),
        Bait = Lures.Cane,
    };

    public static RodSkin Pearl { get; } = new(blank: 0xE4DAF4, trim: 0xF2A7C3, grip: 0xC9B3E6)
    {
        Emblem = Scallop,
        Ornaments = rod => rod.Row(Bead(0xFAF4FF), 8, 1.03f, 2.1f, 0.054f),
        Tooth = reel => reel.Ball(0xFAF4FF, 0, 0.25f, 0.55f),
        Bait = Lures.Pearls,
    };

    /// <summary>
    /// Alternate branches lean to the back and to the guides' side. The starfish sits at 1.86,
    /// between the guides at 1.73 and 1.98.
    /// </summary>
    public static RodSkin Coral { get; } = new(blank: 0xFF6B61, trim: 0x2EC4B6, grip: 0xFFF3D6)
    {
        Emblem = badge => badge.Put(Branch(0xFF8C7C), 0, -0.9f, 1.9f, 35).Put(Branch(0xFF8C7C), 0, -0.9f, 1.9f, -35),
        Ornaments = rod => rod.Row(Branch(0xFF6B61), 4, 1.05f, 1.65f, 0.2f, -52, alternate: true)
            .Put(Starfish, 0, 1.86f, 0.09f),
        Tooth = Branch(0xFF6B61),
        Bait = Lures.Clownfish,
    };

    /// <summary>
    /// Leaves come every 0.15 and beads every 0.3 over the same stretch, so a bead covers the root
    /// of every other leaf. Change both rows together to keep that.
    /// </summary>
    public static RodSkin KelpRanger { get; } = new(blank: 0x3E9150, trim: 0xC9A23A, grip: 0x7A4826)
    {
        Emblem = badge => badge.Row(Sprig(0x70D070), 3, -0.4f, 0.7f, 1.1f),
        Ornaments = rod => rod.Row(Leaf(0x9CD040), 7, 1.05f, 1.95f, 0.24f, -42, alternate: true)
            .Row(Bead(0xE0B040), 4, 1.05f, 1.95f, 0.04f),
        Tooth = Fin(0x9CD040),
        Bait = Lures.Frog,
    };

    public static RodSkin Sunset { get; } = new(blank: 0xFF8A2B, trim: 0xFFD23F, grip: 0x9E44A8)
    {
        Emblem = Sun,
        Ornaments = rod => rod.Row(Sun, 2, 1.2f, 1.58f, 0.13f).Row(Band(0x9E44A8), 3, 1.02f, 1.86f, 0.04f),
        Tooth = Spike(0xFFA83C),
        Bait = Lures.Spoon,
    };

    /// <summary>
    /// The two rows lean to opposite sides, and the three darker crystals stand at heights between
    /// those of the four pale ones.
    /// </summary>
    public static RodSkin Glacier { get; } = new(blank: 0xA8D8F8, trim: White, grip: 0x2F8FE0)
    {
        Emblem = badge => badge.Put(Snowflake, 0, 0, 1.15f),
        Ornaments = rod => rod.Row(Crystal(0xD4F0FF), 4, 1.05f, 1.85f, 0.24f, -36)
            .Row(Crystal(0x7CC0F0), 3, 1.18f, 1.75f, 0.18f, 36),
        Tooth = Spike(0xD4F0FF),
        Bait = Lures.Icefish,
    };

    /// <summary>
    /// The ball at 2.18 is large enough to swallow the small trim ball that RodSkin puts on the
    /// tip.
    /// </summary>
    public static RodSkin Abyss { get; } = new(blank: 0x5A38B4, trim: 0x3DF2D5, grip: 0x38426C)
    {
        Emblem = Eye,
        Ornaments = rod => rod.Row(Spike(0xA468F4), 6, 1.05f, 2, 0.17f, -70).Ball(0x3DF2D5, 0, 2.18f, 0.045f),
        Tooth = Fin(0xA468F4),
        Bait = Lures.Angler,
    };

    /// <summary>
    /// At -90 degrees the flag flies from the rod's back, and its skull, turned the other way
    /// inside the motif, comes out upright.
    /// </summary>
    public static RodSkin Pirate { get; } = new(blank: 0x80502C, trim: Gold, grip: 0xD8363C)
    {
        Emblem = Skull,
        Ornaments = rod => rod.Put(Flag, 0, 1.3f, 0.3f, -90),
        Tooth = Spoke(0xB87838),
        Bait = Lures.Bones,
    };

    /// <summary>
    /// Fins at -90 degrees stand on the back, and the teeth at 90 point the other way, to the side
    /// of the guides.
    /// </summary>
    public static RodSkin Shark { get; } = new(blank: 0x7D94AD, trim: White, grip: 0x34425C)
    {
        Emblem = badge => badge.Put(Fin(0x7D94AD), 0, 0.6f, 2.2f, -90).Put(Band(0x6CC8F0), 0, -0.7f, 0.5f),
        Ornaments = rod => rod.Row(Fin(0x7D94AD), 2, 1.35f, 1.8f, 0.18f, -90)
            .Row(Spike(White), 7, 0.85f, 1.65f, 0.11f, 90),
        Tooth = Fin(0x7D94AD),
        Bait = Lures.Shark,
    };

    public static RodSkin Royal { get; } = new(blank: 0x7A44DC, trim: Gold, grip: 0xE0234E)
    {
        Emblem = Crown,
        Ornaments = rod => rod.Row(Gem(0xFF3868), 3, 1.28f, 1.86f, 0.075f).Put(Crown, 0, 2.17f, 0.062f),
        Tooth = reel => reel.Ball(0xFF3868, 0, 0.3f, 0.34f),
        Bait = Lures.King,
    };

    /// <summary>
    /// The bands all tilt by 28 degrees the same way, like the stripes of a candy cane. They shrink
    /// from 0.033 to 0.018, staying just wider than the blank, which narrows from 0.027 to 0.015.
    /// The wrapped sweet's ends point across the rod.
    /// </summary>
    public static RodSkin Candy { get; } = new(blank: 0xFF7EB6, trim: 0x8EF0CF, grip: 0xEAF2FA)
    {
        Emblem = Peppermint,
        Ornaments = rod => rod.Row(Band(White), 14, 1, 2.1f, 0.033f, 28)
            .Put(Wrapped(Bead(0xFFDD45), 90), 0, 1.45f, 0.085f),
        Tooth = reel => reel.Ball(0xFFF0A0, 0, 0.2f, 0.55f),
        Bait = Lures.Sweet,
    };

    public static RodSkin Dragon { get; } = new(blank: 0xD9302C, trim: 0xFFA51F, grip: 0x483458)
    {
        Emblem = Flame,
        Ornaments = rod => rod.Put(Wing, 0, 1.18f, 0.32f, -90)
            .Row(Spike(0xFFA51F), 5, 1.4f, 2, 0.11f, -75)
            .Put(Flame, 0, 2.17f, 0.06f),
        Tooth = Spike(0xFF7A1F),
        Bait = Lures.Drake,
    };

    /// <summary>
    /// Without a Tooth the reel keeps a plain rim. The ring's hole has a radius of 0.039, wider
    /// than the blank's 0.022 at that height, so a gap shows on either side.
    /// </summary>
    public static RodSkin Lifeguard { get; } = new(blank: Red, trim: White, grip: 0xFFDD45)
    {
        Emblem = Lifebuoy,
        Ornaments = rod => rod.Put(Lifebuoy, 0, 1.45f, 0.1f)
            .Row(stripe => stripe.Oval(White, 0, 0, 1, 2.6f, 1), 4, 1.12f, 2, 0.033f),
        Bait = Lures.Float,
    };

    /// <summary>In the order of the skin table.</summary>
    public static IReadOnlyList<RodSkin> All { get; } =
        [Bamboo, Pearl, Coral, KelpRanger, Sunset, Glacier, Abyss, Pirate, Shark, Royal, Candy, Dragon, Lifeguard];
}
