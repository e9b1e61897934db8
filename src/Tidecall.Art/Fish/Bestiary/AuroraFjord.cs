/*
 * Describes cold-water fish and whales as data: each private property builds a complete Species,
 * and All gathers them into the array that callers read. A Species combines a body outline, skin,
 * eye, mouth, gait, fins, appendages and markings, placed in hundredths of the body length from
 * the nose. Nothing is cached, so a read runs the initialisers again and returns new objects. The
 * order of the markings matters, because later ones are painted over earlier ones. No species here
 * refers to another, so one can be changed without touching the rest.
 */
using Tidecall.Art.Fish.Anatomy;
using static Tidecall.Art.Fish.Anatomy.Appendage;
using static Tidecall.Art.Fish.Anatomy.Fin;
using static Tidecall.Art.Fish.Anatomy.FinShape;
using static Tidecall.Art.Fish.Bestiary.Traits;
using static Tidecall.Art.Fish.Painting.Region;

namespace Tidecall.Art.Fish.Bestiary;

/// <summary>The fish and whales of the polar night.</summary>
internal static class AuroraFjord
{
    /// <summary>
    /// The species are private, so one left out of this list cannot be reached. Two reads give
    /// species that are not equal even though Species is a record, because its array members
    /// compare by reference. Keep the array, or match on Name.
    /// </summary>
    public static Species[] All =>
    [
        AtlanticHerring, Lumpfish, ArcticChar, AtlanticCod, SockeyeSalmon, SpottedWolffish, AtlanticHalibut,
        GreenlandShark, Beluga, Orca, Narwhal,
    ];

    /// <summary>
    /// The mouth slants steeply because StartLevel is 0.4 while the corner keeps -0.35. Halfway, at
    /// x 4, SeamAt eases 0.5 to 0.75 and gets 0.4 - 0.75 * 0.75 = -0.16, and OpeningAt gives 0.5,
    /// half of the 2.6 gape. With no Gait set, the fish moves as Gait.Swimmer.
    /// </summary>
    private static Species AtlanticHerring => new("atlantic_herring")
    {
        Body = new(
            [1.5f, 3.6f, 7, 10.4f, 12, 10.6f, 6.6f, 3.6f],
            [1.5f, -3, -8, -12, -14, -12, -7, -3.6f],
            girth: 0.42f),
        Skin = new(0x1C3468, 0xD0DAEC, White) { Fins = 0x9AA8C8, Scales = 5, Gill = 22, Silver = 1 },
        Eye = new(9.5f, 0.25f, 3.2f, 0xF0E6E0),
        Mouth = new(8, 2.6f, -0.35f) { Underbite = 1.6f, StartLevel = 0.4f },
        Fins =
        [
            Dorsal(46, 61, 12, Triangle),
            Anal(75, 90, 6, Triangle),
            Tail(27, ForkedTail).In(0x7486B0, 0x2E3E6E),
            Pectoral(23, 14, Wing, -0.65f),
            Pelvic(54, 8),
        ],
        Markings =
        [
            Stripe(0.3f, 3.4f).In(0x5CB8A0).Soft(3).Faint(0.7f),
            Stripe(0.05f, 1.6f).In(0xE4C8F4).Soft(2).Faint(0.6f),
            Oval(18, -2, 3.5f, 4).In(0xF5DC9A).Soft(4).Faint(0.7f),
        ],
    };

    /// <summary>A lumpy ball with a humped crest and rows of bony knobs, and no teeth to show.</summary>
    private static Species Lumpfish => new("lumpfish")
    {
        Body = new([-3, 11, 23, 32, 32, 25, 12, 6], [-3, -12, -21, -27, -30, -26, -12, -6], girth: 0.7f)
        {
            Brow = (24, 4, 9),
            Pinch = -0.2f,
        },
        Skin = new(0x4C6E5C, 0x86A48A, 0xF0A46C) { Fins = 0x6C8C74, Gill = 27 },
        Eye = new(11, 0.3f, 3.9f, 0xE8C468),
        Mouth = new(5, 2.6f, -0.2f) { Lips = 0xB8D0B4 },
        Gait = Gait.Sculler,
        Fins =
        [
            Dorsal(18, 60, 12, new([0.5f, 0.9f, 1, 0.95f, 0.85f, 0.75f, 0.6f, 0.3f], 0, 30)).In(0x4C6E5C, 0x3A5848),
            Dorsal(70, 87, 15, Rounded),
            Anal(70, 87, 14, Rounded).In(0xE88C58),
            Tail(22, RoundTail),
            Pectoral(30, 19, Fan, -0.5f).In(0x86A48A, 0xC8D8B0),
        ],
        Markings =
        [
            Blotches(3, 0.35f).In(0x34503E).Faint(0.5f),
            (Below(-0.45f) & Between(8, 88)).Ragged(1, 2).In(0xF0A46C).Soft(3).Faint(0.8f),
            (Between(18, 92) & (Dots(0.62f, 7, 2.2f) | Dots(0.05f, 7, 2.4f) | Dots(-0.55f, 7, 2)))
                .Ragged(0.5f, 1.2f).In(0xB8CCA8).Soft(1.2f).Edged(0x3A5444, 0.8f),
        ],
    };

    /// <summary>
    /// The mouth relies on the record's defaults: Start and StartLevel are 0 and Level is -0.3, so
    /// the seam leaves the nose at mid-flank and has dropped to -0.225 by x 6. The orange belly is
    /// painted before the pale spots. The two regions overlap between levels -0.3 and -0.2, and
    /// there the spots must stay on top.
    /// </summary>
    private static Species ArcticChar => new("arctic_char")
    {
        Body = new(
            [0, 3.6f, 7.4f, 11, 13, 11.6f, 7.4f, 4.4f],
            [0, -3.4f, -7, -11, -13, -11.6f, -7, -4.4f],
            girth: 0.52f),
        Skin = new(0x26504C, 0x6E8A70, 0xFF5E24) { Fins = 0x44645A, Scales = 1.9f, Gill = 22 },
        Eye = new(9.5f, 0.3f, 2.3f, GoldIris),
        Mouth = new(12, 2.6f),
        Fins =
        [
            Dorsal(41, 56, 15, Triangle),
            Dorsal(79, 84, 5, Rounded),
            Tail(23, LyreTail).In(0x44645A, 0xB8583A),
            Anal(71, 82, 13, Triangle).In(0xF5501E).Edged(White, 1.2f),
            Pelvic(50, 13).In(0xF5501E).Edged(White, 1.2f),
            Pectoral(23, 16, Wing, -0.65f).In(0xF5501E).Edged(White, 1.2f),
        ],
        Markings =
        [
            (Behind(21) & Below(-0.2f)).In(0xFF6428).Soft(5),
            (Behind(24) & Above(-0.3f) & Spots(4.6f, 1.05f)).In(0xFFD0B0),
        ],
    };

    /// <summary>
    /// Three dorsal fins and two anal fins stand in a row with bare gaps between them. The gap from
    /// 68 to 72 is the same above and below, so move both rows together. The spike hangs from the
    /// chin, falling from y -6 to -14. The pale line is painted last so that it runs unbroken over
    /// the brown spots.
    /// </summary>
    private static Species AtlanticCod => new("atlantic_cod")
    {
        Body = new([-1, 3.6f, 8.4f, 13, 14, 11, 6.4f, 3.2f], [-1, -4.4f, -9, -14, -16, -11.4f, -6, -3.2f], girth: 0.6f),
        Skin = new(0x7A6A2E, 0xBCA65A, 0xF5F0DC) { Fins = 0x94844A, Gill = 27 },
        Eye = new(12, 0.4f, 3),
        Mouth = new(12, 3.2f, -0.4f) { Lips = 0xD4C48C },
        Fins =
        [
            Dorsal(29, 44, 13, Rounded),
            Dorsal(48, 68, 10, Rounded),
            Dorsal(72, 88, 9, Rounded),
            Anal(51, 68, 10, Rounded),
            Anal(72, 87, 9, Rounded),
            Tail(21, SquareTail),
            Pectoral(29, 15, Fan, -0.15f),
            Pelvic(24, 11),
        ],
        Appendages = [Spike(0xE8DCB0, 0.9f, (4, -6, 0), (3.5f, -10, 0), (5.5f, -14, 0))],
        Markings =
        [
            (Above(-0.35f) & Spots(2.8f, 0.8f)).In(0x5E421C).Faint(0.8f),
            Stroke(1.1f, (27, 7), (40, 8), (52, 5.5f), (64, 1), (98, 0)).In(0xF8F4E0),
        ],
    };

    /// <summary>
    /// The back rises to 22 while the belly reaches only -14, which makes the hump. The oval on the
    /// head extends past x 21, so the green ends in a curve instead of a straight cut. The pale jaw
    /// comes after the green and would vanish beneath it in the other order. The spike bends down
    /// to x -2.8, ahead of the nose, to hook the upper jaw.
    /// </summary>
    private static Species SockeyeSalmon => new("sockeye_salmon")
    {
        Body = new([-1, 3.4f, 6.6f, 17, 22, 16, 8.4f, 4.6f], [-1, -3.4f, -7, -11.6f, -14, -12.6f, -7.6f, -4.6f], 0.4f),
        Skin = new(0xBC1420, 0xE82A2A, 0xD8443A) { Fins = 0xB8262A, Scales = 2.4f, Gill = 25 },
        Eye = new(13, 0.35f, 2, GoldIris),
        Mouth = new(15, 4.4f, -0.3f) { Teeth = 1.4f, Underbite = 0.8f },
        Fins =
        [
            Dorsal(46, 60, 14, Triangle),
            Dorsal(80, 85, 6, Rounded),
            Anal(70, 84, 12, Triangle),
            Tail(24, LyreTail).In(0x6A7A34, 0x44622C),
            Pectoral(26, 16, Wing, -0.65f).In(0x4F6E30),
            Pelvic(54, 12),
        ],
        Appendages = [Spike(0x4F7A34, 2, (4, 1.6f, 0), (-1, 1, 0), (-2.8f, -3, 0))],
        Markings =
        [
            (Ahead(21) | Oval(18, -1, 7.5f, 14)).In(0x5E8C3C).Soft(1.5f),
            (Ahead(19) & Below(-0.4f)).In(0xE4E8CC).Soft(2),
        ],
    };

    /// <summary>
    /// The with expression copies Gait.Eel before changing Waves and Heave, so other users of that
    /// preset are unaffected. Both ribbon fins stop at 97, just short of the tail root at 100. The
    /// three regions joined by &amp; keep the spots behind x 10 and off the lowest part of the
    /// belly. Scales is unset, which means bare skin.
    /// </summary>
    private static Species SpottedWolffish => new("spotted_wolffish")
    {
        Body = new([-2, 7, 11, 12, 10.6f, 8, 5, 2], [-2, -8, -11, -12, -11, -7.6f, -4.6f, -2], girth: 0.6f),
        Skin = new(0x9A8048, 0xCBB070, 0xE6D8B0) { Fins = 0xA88E54, Gill = 21 },
        Eye = new(8, 0.45f, 2.2f, GoldIris),
        Mouth = new(11, 4.4f, -0.4f) { Teeth = 2.8f, Lips = 0xDCCCA0 },
        Gait = Gait.Eel with { Waves = 1.15f, Heave = 0.02f },
        Fins = [Dorsal(17, 97, 8, Ribbon), Anal(50, 97, 6, Ribbon), Tail(15, RoundTail), Pectoral(23, 17, Fan, -0.45f)],
        Markings = [(Behind(10) & Above(-0.7f) & Spots(5.6f, 2)).Ragged(0.4f, 2).In(0x2E2218).OverFins()],
    };

    /// <summary>
    /// The lower outline mirrors the upper one, and Back and Belly hold the same colour, so both
    /// edges of the fish look alike around a paler middle. Change these pairs together. The dorsal
    /// and anal fins have their own height lists, each rising to 1 and falling again, which gives
    /// the fringes their pointed outline.
    /// </summary>
    private static Species AtlanticHalibut => new("atlantic_halibut")
    {
        Body = new([0, 4, 10, 17, 22, 19, 9.4f, 3.6f], [0, -4, -10, -17, -22, -19, -9.4f, -3.6f], girth: 0.2f),
        Skin = new(0x52664E, 0x70845E, 0x52664E) { Fins = 0x6E7E56, Gill = 25 },
        Eye = new(11, 0.5f, 2.3f),
        Mouth = new(10, 2.8f, -0.55f) { Teeth = 1, Underbite = 1 },
        Gait = Gait.Flatfish,
        Fins =
        [
            Dorsal(11, 90, 12, new([0.2f, 0.35f, 0.6f, 1, 0.55f, 0.3f, 0.2f], 10, 45)),
            Anal(31, 90, 12, new([0.25f, 0.65f, 1, 0.55f, 0.3f, 0.2f], 10, 45)),
            Tail(24, LyreTail),
            Pectoral(27, 12, Wing, 0),
        ],
        Markings =
        [
            Blotches(5, 0.35f).In(0x364238).Soft(2),
            Spots(9, 1.7f).Ragged(0.8f, 1.6f).In(0xB4BCA0).Faint(0.7f),
            Stroke(0.7f, (25, 3), (32, 8), (40, 6), (47, 0.5f), (98, 0)).In(0xC4CCB0),
        ],
    };

    /// <summary>
    /// Underslung starts the mouth at x 6 on the belly line, level -1. At 12.5, halfway to the
    /// corner, the level is -1 + 0.58 * 0.75 = -0.565, an angle of about -0.6 radians, and ahead of
    /// 6 the opening is 0. The last Below region repeats the belly colour to give it a ragged edge,
    /// and it follows the mottling so that it covers it. The whip begins beside the eye at x 9.
    /// </summary>
    private static Species GreenlandShark => new("greenland_shark")
    {
        Body = new(
            [0, 4.4f, 8.6f, 12.4f, 14, 12, 7, 3.2f],
            [0, -3.4f, -8, -12, -13.6f, -11.4f, -6, -2.8f],
            girth: 0.85f),
        Skin = new(0x4C4842, 0x787266, 0xC4BCAE),
        Eye = new(9, 0.34f, 2.3f, 0x90F8F0),
        Mouth = Mouth.Underslung(6, 19, 5, -0.42f) with { Teeth = 1.8f, Lips = 0xC4BCAE },
        Gait = Gait.Cruiser with { Tempo = 0.4f },
        Fins =
        [
            Dorsal(42, 57, 13, Blade with { FirstLean = 32 }).Edged(0xA8A294, 0.8f),
            Dorsal(75, 86, 9, Blade with { FirstLean = 38 }).Edged(0xA8A294, 0.8f),
            Tail(31, new([1, 0.86f, 0.54f, 0.4f, 0.38f, 0.48f, 0.66f], 42, 144)).Edged(0xA8A294, 1),
            Flipper(28, 39, 22, Paddle).In(0x5C564E, 0x3A3630).Edged(0xA8A294, 0.8f),
            Flipper(66, 75, 11, Blade, 55, -0.85f),
        ],
        Appendages = [Whip(0xFFF8D8, 0.7f, (9, 2, 8), (11, -1, 9.6f), (15, -3, 10.4f)) with { Limpness = 6 }],
        Markings =
        [
            (Behind(32) & Above(-0.4f) & Blotches(5, 0.4f)).Ragged(1, 1.6f).In(0x322E2A).Faint(0.6f),
            (Above(-0.3f) & Spots(3.6f, 0.55f)).In(0xA8A294).Faint(0.45f),
            Below(-0.52f).Ragged(1.6f, 3).In(0xC4BCAE).Soft(1.5f),
            GillSlits(22, 30, 0x24201C),
        ],
    };

    /// <summary>
    /// StartLevel is lower than the corner's level, so the mouth line climbs towards the cheek:
    /// -0.6 at the nose, -0.375 at x 5 and -0.3 at x 10. The skin names no fin colour, which would
    /// leave the fins coloured like the back, so the flukes and flippers are given their own.
    /// </summary>
    private static Species Beluga => new("beluga")
    {
        Body = new([-3, 4, 7, 11.6f, 14.4f, 12.4f, 7, 1.6f], [-3, -6.4f, -8.6f, -12.6f, -14.4f, -12, -6, -1.6f], 0.86f)
        {
            Brow = (6, 3.4f, 5),
        },
        Skin = new(0xC8D6E4, 0xE2EAF2, 0xEEF2F6),
        Eye = new(12, -0.05f, 1.3f, DarkIris),
        Mouth = new(10, 1.4f, -0.3f) { StartLevel = -0.6f, Underbite = 0.8f },
        Gait = Gait.Whale,
        Fins = [Flukes(22).In(0xD0DCE8, 0xB0C2D6), Flipper(23, 32, 17, Paddle).In(0xE8F0F6, 0xC0D0E0)],
        Markings = [Bar(19, 1, bow: 2).In(0xB8C8D8).Soft(3).Faint(0.5f)],
    };

    /// <summary>
    /// Flank and Belly are the same dark colour, so the white underside comes entirely from the
    /// markings. The parentheses matter: the two ovals and the rear belly are joined by | first and
    /// then painted white as one region. Without them, In would apply to the last oval alone.
    /// </summary>
    private static Species Orca => new("orca")
    {
        Body = new([-2, 3.4f, 9, 13, 14.4f, 12, 6.6f, 1.6f], [-2, -5, -8.6f, -12.4f, -14, -11.4f, -6, -1.6f], 0.86f),
        Skin = new(0x141824, 0x1A2030, 0x1A2030),
        Eye = new(12, -0.08f, 1, DarkIris),
        Mouth = new(13, 2, -0.35f) { Teeth = 0.9f },
        Gait = Gait.Whale,
        Fins =
        [
            Dorsal(39, 56, 26, Blade with { FirstLean = 16, LastLean = 36, Curl = 0.18f }),
            Flukes(23),
            Flipper(22, 32, 21, Paddle with { FirstLean = 5, LastLean = 55 }),
        ],
        Markings =
        [
            (Oval(6, -9, 19, 6.2f, -0.16f) | (Ahead(72) & Below(-0.66f)) | Oval(65, -4.6f, 12, 3.6f, 0.36f)).In(White),
            Oval(19, 3.6f, 5.6f, 2.2f, 0.16f).In(White),
            Oval(59, 11, 7, 4, -0.1f).In(0x78849A).Soft(2),
        ],
    };

    /// <summary>
    /// Name is the key that the fish table uses, so keep its spelling even though it differs from
    /// the property's name. The tusk runs from x 3 to x -42, which puts 42 units of the drawing
    /// ahead of the nose, and rises by 7 on the way. Blotches stay high on the back while the later
    /// spots reach down to level -0.3, so the two overlap near the top.
    /// </summary>
    private static Species Narwhal => new("f2s9_narwhal")
    {
        Body = new(
            [-1, 8.6f, 13, 16, 17, 14, 7.4f, 2],
            [-1, -7.4f, -11.6f, -15.4f, -17, -13.4f, -6.6f, -2],
            girth: 0.82f),
        Skin = new(0x8CA4D0, 0xE0E8F4, White),
        Eye = new(12, 0.02f, 2.2f, DarkIris),
        Mouth = new(9, 1.8f, -0.3f) { StartLevel = -0.55f },
        Gait = Gait.Whale,
        Fins =
        [
            Flukes(26).In(0xA8BCDC, 0x5C70A8).Edged(White, 1.2f),
            Flipper(23, 33, 20, Paddle).In(0xC0CCE4, 0x4C5C94),
        ],
        Appendages = [Spike(0xFFFAE4, 2.9f, (3, 1, 0), (-42, 8, 0)) with { Bands = 0xE0B060 }],
        Markings =
        [
            (Behind(14) & Above(0.45f) & Blotches(3, 0.45f)).In(0x384880).Faint(0.85f),
            (Behind(18) & Above(-0.3f) & Spots(4.8f, 1.3f)).In(0x4C5C94).Faint(0.85f),
        ],
    };
}
