/*
 * Describes the kelp species as data, one private property per fish, and publishes them through
 * All. Nothing is drawn here: a Species only carries its outline, colours, face, swimming style,
 * fins and markings. Positions run from about 0 at the nose to 100 at the end of the body, and
 * marking levels are positive towards the back and negative towards the belly. Unqualified names
 * such as Dorsal, Blade and Bars come from the static usings. Regions combine with & and |, and
 * calls chained after the closing bracket apply to the whole combination.
 */
using Tidecall.Art.Fish.Anatomy;
using static Tidecall.Art.Fish.Anatomy.Appendage;
using static Tidecall.Art.Fish.Anatomy.Fin;
using static Tidecall.Art.Fish.Anatomy.FinShape;
using static Tidecall.Art.Fish.Bestiary.Traits;
using static Tidecall.Art.Fish.Painting.Region;

namespace Tidecall.Art.Fish.Bestiary;

/// <summary>The fish of the kelp forest and its sands.</summary>
internal static class KelpCoast
{
    /// <summary>
    /// Builds a new array of new Species on every read, because this and the properties it names
    /// are expression-bodied. The species properties are private and have no other reader, so a new
    /// fish stays invisible until it is listed here.
    /// </summary>
    public static Species[] All =>
    [
        PacificSardine, ChubMackerel, Garibaldi, StarryFlounder, CaliforniaSheephead, TigerRockfish, WolfEel, BatRay,
        LeopardShark, GreatWhiteShark, OceanSunfish,
    ];

    /// <summary>
    /// The two Body lists pair up as upper and lower edge, so the fifth entries, 10 and -10.6, make
    /// the deepest point 20.6 high. The Stripe at level 0.45 sits just under the 0.52 edge of the
    /// back colour; move one and the other should follow.
    /// </summary>
    private static Species PacificSardine => new("pacific_sardine")
    {
        Body = new([0, 3, 6.4f, 9, 10, 9, 6, 3.2f], [0, -3, -6.4f, -9.4f, -10.6f, -9.4f, -5.6f, -3.2f], girth: 0.56f),
        Skin = new(0x14708F, 0xC4DCE6, White) { Fins = 0xA9C2CC, Scales = 4, Gill = 23, Silver = 0.9f },
        Eye = new(9, 0.2f, 2.7f, 0xE8EEF0),
        Mouth = new(8, 2) { Underbite = 0.6f },
        Fins =
        [
            Dorsal(42, 56, 12, Triangle),
            Anal(74, 89, 5, Triangle),
            Tail(25, ForkedTail).In(0x8FAEBC, 0x46687C),
            Pectoral(24, 13, Wing, -0.6f),
            Pelvic(52, 7),
        ],
        Markings =
        [
            Above(0.52f).In(0x12799A).Soft(1.5f),
            Stripe(0.45f, 0.9f).In(0x7FE0B8).Soft(1),
            (Between(27, 76) & Dots(0.22f, 7.3f, 1.2f)).In(0x14304A),
        ],
    };

    /// <summary>
    /// The back colour and the dark bars share the limit Above(0.12f), so change both together or
    /// the bars leave the back. Ragged is chained to Bars alone, inside the bracket, which keeps
    /// the 0.12 cut out of its reach. The spots need three conditions at once: behind 30 and
    /// between levels -0.55 and 0. TunaFinlets returns several fins, hence the spread.
    /// </summary>
    private static Species ChubMackerel => new("chub_mackerel")
    {
        Body = new(
            [0, 2.6f, 6.4f, 10, 11.6f, 10, 5.6f, 1.8f],
            [0, -2.6f, -6.4f, -10, -11.6f, -10, -5.6f, -1.8f],
            girth: 0.64f),
        Skin = new(0x149A88, 0xCDE4DC, White) { Fins = 0x8FAAA4, Gill = 26, Silver = 0.7f },
        Eye = new(10, 0.2f, 2.9f),
        Mouth = new(10, 2.2f),
        Fins =
        [
            Dorsal(33, 46, 13, Triangle),
            Dorsal(63, 73, 7, Sickle),
            Anal(65, 74, 7, Sickle),
            .. TunaFinlets(76, 0x6E8E8A),
            Tail(24, ForkedTail).In(0x4F7C78, 0xB8C070),
            Pectoral(27, 12, Wing, 0),
            Pelvic(32, 8),
        ],
        Markings =
        [
            Above(0.12f).In(0x2FBCA2).Soft(2),
            (Above(0.12f) & Bars(25, 94, 18, 1.6f, lean: 0.3f).Ragged(1.1f, 2.2f)).In(0x0C2A3A),
            (Below(0) & Above(-0.55f) & Behind(30) & Spots(3, 0.6f)).In(0x7C9498).Faint(0.6f),
        ],
    };

    /// <summary>
    /// The dorsal and tail shapes are written out as relative heights instead of using a named
    /// shape. The tail list reads the same both ways and dips from 1 to 0.52 in the middle, giving
    /// two equal lobes; 48 and 132 lie equally far from 90, which keeps it level.
    /// </summary>
    private static Species Garibaldi => new("garibaldi")
    {
        Body = new([-2, 7, 19, 28, 31, 27, 15, 7], [-2, -8, -15, -23, -27, -24, -13, -7], girth: 0.38f),
        Skin = new(0xF5480A, 0xFF650F, 0xFF8A24) { Fins = 0xFF5E10, Scales = 5.5f, Gill = 29 },
        Eye = new(14, 0.34f, 3.8f, 0xE8D84A),
        Mouth = new(5, 2.4f) { Lips = 0xFF9A45 },
        Gait = Gait.Sculler,
        Fins =
        [
            Dorsal(27, 83, 23, new([0.2f, 0.4f, 0.42f, 0.5f, 0.85f, 1, 0.45f], 25, 68)),
            Anal(60, 83, 21, Rounded),
            Tail(33, new([0.8f, 1, 0.88f, 0.52f, 0.88f, 1, 0.8f], 48, 132, 0.05f)),
            Pectoral(32, 23, Fan),
            Pelvic(34, 20),
        ],
        Markings = [(Above(0.45f) & Between(16, 84) & Spots(8, 0.9f)).In(0x3CC4FF)],
    };

    /// <summary>
    /// Marked paints a fin, while Markings paint the body, so the black bars are given per fin.
    /// Each set starts inside its own fin: 27 on a dorsal starting at 11, and 39 on an anal
    /// starting at 29. Their leans, 0.1 and -0.1, mirror each other above and below.
    /// </summary>
    private static Species StarryFlounder => new("starry_flounder")
    {
        Body = new([0, 5, 13, 23, 30, 26, 12, 5], [0, -5, -13, -23, -30, -26, -12, -5], girth: 0.15f),
        Skin = new(0x65532F, 0x7D683C, 0x65532F) { Fins = 0xF2B04A, Gill = 26 },
        Eye = new(12, 0.45f, 3, GoldIris),
        Mouth = new(7, 2, -0.55f),
        Gait = Gait.Flatfish,
        Fins =
        [
            Dorsal(11, 91, 17, Fringe).Marked(Bars(27, 87, 6, 5, lean: 0.1f).In(Black)),
            Anal(29, 91, 17, Fringe).Marked(Bars(39, 87, 5, 5, lean: -0.1f).In(Black)),
            Tail(25, RoundTail).Marked(Stripes(7, 3).In(Black)),
            Pectoral(28, 11, Fan, 0).In(0x9A7F45),
        ],
        Markings =
        [
            Blotches(8, 0.38f).Ragged(1, 2).In(0x43371F).Soft(2),
            Spots(5.5f, 0.9f).In(0xE3D3A3),
            LateralLine(0.03f, 0x43371F),
        ],
    };

    /// <summary>
    /// The dark colour covers everything ahead of 32 or behind 64, so the red skin shows only in
    /// the band between them. Ragged and Soft follow the bracket and therefore treat both borders
    /// alike. The white Oval is a separate marking because it needs its own colour.
    /// </summary>
    private static Species CaliforniaSheephead => new("california_sheephead")
    {
        Body = new([-4, 5, 18, 22, 22, 19, 12, 8], [-4, -11, -15, -19, -20, -17, -11, -8], girth: 0.44f),
        Skin = new(0xDB3A45, 0xF25A5E, 0xFF9088) { Fins = 0x262A3A, Scales = 4, Gill = 31 },
        Eye = new(15, 0.35f, 2.8f, 0xF03A2A),
        Mouth = new(10, 3.6f, -0.42f) { Teeth = 2 },
        Fins =
        [
            Dorsal(30, 84, 15, Rising),
            Anal(62, 84, 15, Rising),
            Tail(27, LyreTail),
            Pectoral(33, 18, Fan),
            Pelvic(35, 13),
        ],
        Markings =
        [
            (Ahead(32) | Behind(64)).Ragged(1).In(0x232738).Soft(2),
            Oval(6, -15, 17, 8, -0.2f).In(White).Soft(1),
        ],
    };

    /// <summary>
    /// The two dorsals span 27 to 66 and 67 to 86, so they meet without overlapping. Spiny is
    /// copied by the with expression, which leaves the shared shape unchanged for other fish. The
    /// bars begin at 33, behind the two strokes that run back from the eye and end at 27 and 29, so
    /// the patterns stay apart.
    /// </summary>
    private static Species TigerRockfish => new("tiger_rockfish")
    {
        Body = new([-1, 4, 12, 20, 22, 18, 10, 5.5f], [-1, -6, -12, -18, -20, -17, -9, -5.5f], girth: 0.5f),
        Skin = new(0xF58E7A, 0xFFB8A0, 0xFFE0CC) { Fins = 0xF5806A, Scales = 3, Gill = 35 },
        Eye = new(15, 0.46f, 4.4f, 0xF0782E),
        Mouth = new(14, 5, -0.38f) { Underbite = 1.5f },
        Fins =
        [
            Dorsal(27, 66, 17, Spiny with { Notch = 0.55f }),
            Dorsal(67, 86, 14, Rounded),
            Anal(67, 82, 17, Rounded),
            Tail(24, RoundTail),
            Pectoral(36, 24, Fan, -0.4f),
            Pelvic(38, 18),
        ],
        Markings =
        [
            Bars(33, 87, 5, 6.2f, lean: -0.08f).Ragged(1).In(0x7A1422).OverFins(),
            (Stroke(2.6f, (16, 5), (27, -8)) | Stroke(2.4f, (17, 8), (29, 5))).In(0x7A1422),
        ],
    };

    /// <summary>
    /// There is no Tail: the dorsal and anal hems both run to 100 and finish the rear end
    /// themselves. Position 14 divides the patterns, with squiggles ahead of it and edged spots
    /// behind, so move both limits together. The pale head wash ends at 13 but is softened by 5,
    /// which blends it across that border.
    /// </summary>
    private static Species WolfEel => new("wolf_eel")
    {
        Body = new([-1, 5.6f, 7.4f, 6, 4.8f, 3.6f, 2.2f, 0.5f], [-1, -5.6f, -7, -5.6f, -4.4f, -3.2f, -2, -0.5f], 0.68f),
        Skin = new(0x5E6678, 0x858DA0, 0xB0B4C0) { Fins = 0x9A8E9C },
        Eye = new(4.6f, 0.48f, 1.4f, 0xC8C090),
        Mouth = new(7.5f, 2.8f, -0.4f) { Teeth = 1.6f, Lips = 0xC4C6D0 },
        Gait = Gait.Eel,
        Fins = [Dorsal(13, 100, 4, Hem).Edged(0x343A4A, 0.8f), Anal(36, 100, 3, Hem), Pectoral(15, 10, Fan)],
        Markings =
        [
            Ahead(13).In(0xAEB2BE).Soft(5),
            (Ahead(14) & Squiggles(2, 0.3f)).In(0x666C7C).Faint(0.6f),
            (Behind(14) & Spots(4.2f, 1.2f)).In(0x20232E).Edged(0xC4C8D4, 0.45f),
        ],
    };

    /// <summary>
    /// The third Body list gives a width per station in place of a single girth, and its peak of 88
    /// at the fifth entry forms the wings. The dark Oval centred at 92 across sits near that peak,
    /// so revisit the markings when the widths change. The whip starts at 92, inside the body, so
    /// no gap opens at its root.
    /// </summary>
    private static Species BatRay => new("bat_ray")
    {
        Body = new([2, 12, 17, 17, 14, 10, 6, 3], [2, -3, -5, -7, -7, -6, -4, -2], [0, 14, 18, 36, 88, 50, 24, 7])
        {
            Pinch = 3,
            Sweep = 16,
        },
        Skin = new(0x8C5C38, 0x744830, White),
        Eye = new(11, 0.72f, 4.2f, GoldIris),
        Mouth = Mouth.Underslung(10, 15, 0.5f, -0.9f),
        Gait = Gait.Ray,
        Fins = [RayPelvics, Dorsal(92, 100, 10, Blade)],
        Appendages = [Whip(0x332B26, 2.6f, (92, 1, 0), (130, 2, 0), (170, 6, 0))],
        Markings =
        [
            Oval(34, 0, 46, 20).In(0xD09C58).Soft(14),
            Oval(62, 92, 40, 34).In(0x30202C).Soft(16),
            (Stroke(2, (28, 14), (40, 44), (54, 78)) | Stroke(2, (36, 15), (52, 38), (66, 54))).In(0xE8BC78).Soft(2),
            (Stroke(2, (46, 14), (62, 26), (76, 33)) | Stroke(2, (58, 11), (74, 15), (86, 17))).In(0xE8BC78).Soft(2),
            (Between(24, 92) & Oval(58, 0, 36, 2.6f)).In(0x4C3024).Soft(2),
            Oval(20, 10, 3, 1.8f).In(0x30202C).Edged(0xF4D8A0, 0.8f),
        ],
    };

    /// <summary>
    /// Ragged comes after the bracket here, so it roughens the 0.25 cut as well as the bars. Only
    /// the spots behind 98 carry OverFins; they start just before the dots end at 100, so the
    /// pattern carries on towards the tail. The with expression changes Waves on a copy of Cruiser,
    /// not on the shared gait.
    /// </summary>
    private static Species LeopardShark => new("leopard_shark")
    {
        Body = new(
            [-1, 1.6f, 4.8f, 7.6f, 8.4f, 6.6f, 4, 2.2f],
            [-1, -2.8f, -4.8f, -6.6f, -7, -5.4f, -3.2f, -1.8f],
            girth: 0.98f),
        Skin = new(0xA89C80, 0xCBC2A8, White),
        Eye = new(8, 0.35f, 1.5f, 0xC8C078),
        Mouth = Mouth.Underslung(6, 12, 1, -0.55f),
        Gait = Gait.Cruiser with { Waves = 1.1f },
        Fins =
        [
            Dorsal(35, 49, 14, Blade),
            Dorsal(68, 80, 11, Blade),
            Anal(75, 83, 6, Blade),
            Tail(31, LowSharkTail),
            Flipper(22, 33, 19, Paddle, 32),
            Flipper(54, 62, 9, Blade, 50, -0.85f),
        ],
        Markings =
        [
            (Above(0.25f) & Bars(16, 96, 9, 4.6f, bow: 0.5f)).Ragged(0.6f).In(0x4A4034).Edged(0x26221E, 0.6f),
            (Between(19, 100) & Dots(-0.05f, 7, 1.4f)).Ragged(0.4f, 2).In(0x332C26),
            (Behind(98) & Spots(6, 1.8f)).In(0x332C26).OverFins(),
            GillSlits(16, 22, 0x6E6450),
        ],
    };

    /// <summary>
    /// The last two skin colours are equal, so the skin itself gives no pale belly. The white comes
    /// from the Below(-0.12f) marking, whose Ragged call makes the border uneven; without that
    /// marking the underside stays grey. SharkRearFins supplies several fins, which the spread adds
    /// to the list.
    /// </summary>
    private static Species GreatWhiteShark => new("great_white_shark")
    {
        Body = new(
            [2, 5, 9.4f, 13.6f, 15, 12, 6, 2.4f],
            [2, -2, -8.4f, -13, -14.4f, -11.4f, -5.4f, -2.2f],
            girth: 0.84f),
        Skin = new(0x4C5E72, 0x71849A, 0x71849A),
        Eye = new(9, 0.38f, 1.5f, Black),
        Mouth = Mouth.Underslung(6, 20, 6.5f, -0.32f) with { Teeth = 2.6f },
        Gait = Gait.Cruiser,
        Fins =
        [
            Dorsal(37, 56, 22, Blade),
            Tail(29, new([1, 0.66f, 0.42f, 0.33f, 0.31f, 0.38f, 0.54f, 0.78f], 30, 154, 0.24f)),
            Flipper(29, 42, 29, Blade),
            .. SharkRearFins(5),
        ],
        Markings =
        [
            Below(-0.12f).Ragged(1.8f, 4).In(White),
            GillSlits(24, 32, 0x34404E),
            Oval(3, 1, 0.9f, 0.3f).In(Black),
        ],
    };

    /// <summary>
    /// The edges are still 25 and -25 at the last station, so the body ends 50 high instead of
    /// tapering, and the eleven-value tail closes it. That list is symmetrical around 1.08, which
    /// shows that a shape value may exceed 1. Dorsal and anal use the same altered Blade over 62 to
    /// 90, so they stay opposite each other. The name string is not the property name in another
    /// case, so do not derive one from the other.
    /// </summary>
    private static Species OceanSunfish => new("f2s9_ocean_sunfish")
    {
        Body = new(
            [-2, 9, 21, 32, 38, 38, 33, 25],
            [-2, -10, -21, -32, -38, -38, -33, -25],
            width: [0, 5, 9, 12, 12, 8, 3, 1]),
        Skin = new(0x5878B4, 0xB4C8E4, 0xFFF4E4) { Fins = 0x7C9CD0, Silver = 0.45f },
        Eye = new(18, 0.27f, 5.4f, 0xFFE6A0),
        Mouth = new(5, 6, -0.1f) { Lips = 0xFFD0C0 },
        Gait = Gait.Sculler with { Tempo = 0.5f },
        Fins =
        [
            Dorsal(62, 90, 42, Blade with { FirstLean = 4, Curl = 0.3f }).In(0x5878B4, 0x2C3C78).Edged(0xDCE8F8, 1),
            Anal(62, 90, 40, Blade with { FirstLean = 4, Curl = 0.3f }).In(0xD4DCEC, 0x2C3C78).Edged(0xDCE8F8, 1),
            Tail(25, new([0.25f, 0.8f, 0.72f, 1, 0.86f, 1.08f, 0.86f, 1, 0.72f, 0.8f, 0.25f], 66, 114, 0))
                .In(0xB4C8E4, 0x4C64A8).Edged(0xFFF4E4, 2),
            Pectoral(39, 19, Fan, 0.05f).In(0x6C8CC8, 0xFFF4E4),
        ],
        Markings =
        [
            (Behind(30) & Above(-0.35f) & Blotches(11, 0.42f)).Ragged(1.5f, 3).In(0x405C9C).Soft(3).Faint(0.6f),
            (Behind(30) & Above(-0.45f) & Spots(8, 2.5f)).In(White).Soft(0.9f).Faint(0.9f),
            (Between(8, 44) & Below(-0.4f) & Stripes(5, 0.7f)).In(0x9CA4C4).Soft(1).Faint(0.6f),
            Bar(93, 2, bow: 4).In(0x405C9C).Soft(2).Faint(0.6f),
            Oval(33, 2, 1.5f, 4).In(0x283460).Edged(White, 0.7f),
        ],
    };
}
