/*
 * Assembles the open-sea and deep-water species as data, one private property each, and publishes
 * them through All. Besides the body, fins and markings, many of them need extra parts such as
 * lures, bills and limbs, which are appendages laid along points in the body's own coordinates and
 * so must be moved by hand when a nearby fin or outline moves. Light organs are markings or bulbs
 * flagged to glow, usually listed late so that nothing darker covers them. Two fin shapes, a
 * colour and a limb helper are shared within the class. Each read of a property creates its
 * objects again.
 */
using Tidecall.Art.Fish.Anatomy;
using static Tidecall.Art.Fish.Anatomy.Appendage;
using static Tidecall.Art.Fish.Anatomy.Fin;
using static Tidecall.Art.Fish.Anatomy.FinShape;
using static Tidecall.Art.Fish.Bestiary.Traits;
using static Tidecall.Art.Fish.Painting.Region;

namespace Tidecall.Art.Fish.Bestiary;

/// <summary>The wanderers of the open sea and the dwellers of its depths.</summary>
internal static class DeepOcean
{
    /// <summary>
    /// Shared by the lanternfish's lights and by the pelican eel's eye and row of dots, so a change
    /// recolours both fish. The constant is just a colour: a marking glows because Glowing is
    /// called on it.
    /// </summary>
    private const uint ColdLight = 0x7FF5FF;

    /// <summary>
    /// This is the way in to the private species below. It is evaluated on each read, and the
    /// results of two reads do not compare equal, because the arrays inside a Species are compared
    /// by reference.
    /// </summary>
    public static Species[] All =>
    [
        Lanternfish, Hatchetfish, Anglerfish, Opah, PelicanEel, YellowfinTuna, Swordfish, GiantOarfish, ThresherShark,
        SpermWhale, Coelacanth,
    ];

    /// <summary>A blunt head round a huge eye, and rows of lights along the belly.</summary>
    private static Species Lanternfish => new("lanternfish")
    {
        Body = new(
            [0, 7.6f, 11.6f, 12.6f, 11.8f, 9.2f, 5.8f, 3.8f],
            [0, -6.8f, -11, -12.6f, -11.8f, -9, -5.4f, -3.8f],
            girth: 0.52f),
        Skin = new(0x121A3E, 0x5468A4, 0x9AA8CC) { Fins = 0x6C80B4, Scales = 5, Gill = 27, Silver = 0.85f },
        Eye = new(10.5f, 0.3f, 5.8f, 0x8FD8F0),
        Mouth = new(20, 3.6f, -0.55f),
        Fins =
        [
            Dorsal(40, 56, 16, Triangle),
            Dorsal(78, 82, 6, Rounded),
            Anal(58, 78, 11, Triangle),
            Tail(27, ForkedTail),
            Pectoral(27, 15, Wing),
            Pelvic(42, 10),
        ],
        Markings =
        [
            (Behind(20) & Below(-0.45f)).In(0x2490C8).Soft(5).Faint(0.55f),
            ((Behind(16) & Dots(-0.58f, 5, 1.35f)) | (Behind(24) & Dots(-0.84f, 5, 1.2f))
                | (Between(30, 84) & Dots(-0.12f, 10, 1.4f)) | Oval(2, 2, 1.8f, 2.2f)).In(ColdLight)
                .Edged(0x101838, 0.5f).Glowing(),
            Oval(91, 2.2f, 3, 1.1f).In(0xC8F4FF).Soft(0.6f).Glowing(),
        ],
    };

    /// <summary>
    /// The mouth drops almost upright: it starts at level 0.7, passes 0.025 at x 4.5 and ends at
    /// -0.2 at x 9. The belly reaches -44 against a back of 24, with a girth of only 0.17, so the
    /// body is a deep, thin blade. The lights are a stripe cut into pieces by bars, and they follow
    /// the dark belly band so that they lie on top of it.
    /// </summary>
    private static Species Hatchetfish => new("hatchetfish")
    {
        Body = new([6, 13, 20, 24, 24, 15, 7, 4.5f], [6, -12, -32, -44, -44, -24, -5, -3.5f], girth: 0.17f),
        Skin = new(0x2A3458, 0xC4D0E4, 0xDCE6F5) { Fins = 0xA0B0D0, Gill = 29, Silver = 1 },
        Eye = new(14, 0.6f, 6.6f, 0xCFE8F5),
        Mouth = new(9, 4, -0.2f) { StartLevel = 0.7f, Underbite = 2.5f },
        Gait = Gait.Sculler,
        Fins =
        [
            Dorsal(40, 58, 17, Triangle),
            Anal(68, 86, 10, Triangle),
            Tail(27, ForkedTail),
            Pectoral(30, 24, Wing, -0.35f),
        ],
        Markings =
        [
            Above(0.74f).In(0x232C50).Soft(3),
            Bars(36, 76, 9, 0.5f, bow: 3).In(0x7484A8).Faint(0.6f),
            Below(-0.7f).In(0x232C50).Soft(2),
            (Stripe(-0.84f, 5) & Bars(11, 91, 17, 2.6f)).In(0x9AD8FF).Glowing(),
        ],
    };

    /// <summary>
    /// The gape is 23 and the corner lies far back at x 32, so at x 16 the jaws still stand 11.5
    /// apart. The lure has two pieces: a rod that ends at (-16, 45) and a glowing bulb at (-17,
    /// 41). They are joined by nothing but these numbers, so move both together.
    /// </summary>
    private static Species Anglerfish => new("anglerfish")
    {
        Body = new([4, 16, 27, 35, 35, 26, 12, 6], [4, -13, -25, -33, -35, -27, -12, -6], girth: 0.7f),
        Skin = new(0x382A48, 0x58405E, 0x74566E) { Fins = 0x664A72 },
        Eye = new(22, 0.58f, 4.8f, 0xB8F0F0),
        Mouth = new(32, 23, -0.2f) { Teeth = 12, Underbite = 8, Lips = 0x8E6A86 },
        Gait = Gait.Sculler,
        Fins =
        [
            Dorsal(68, 86, 17, Rounded with { Notch = 0.35f }),
            Anal(72, 87, 14, Rounded with { Notch = 0.35f }),
            Tail(28, RoundTail with { Notch = 0.22f }),
            Pectoral(54, 18, Fan, -0.05f),
        ],
        Appendages =
        [
            new(0x74566E, [1.7f, 1.1f, 0.8f], [(22, 32, 0), (14, 52, 0), (-4, 57, 0), (-16, 45, 0)]),
            Bulb(0x8FF5D8, 5.4f, -17, 41) with { Glows = true },
        ],
        Markings = [Blotches(6, 0.35f).In(0x2A1E38).Soft(3).Faint(0.6f), Spots(6, 0.8f).In(0xA488AC).Faint(0.7f)],
    };

    /// <summary>
    /// Two flippers do the work of pectoral and pelvic fins, the first near mid-flank at level 0.05
    /// and the second almost on the belly line at -0.95. The with expression changes a copy of
    /// CrescentTail. Its leans of 32 and 148 lie equally far from 90, so adjust both to keep the
    /// lobes matched.
    /// </summary>
    private static Species Opah => new("opah")
    {
        Body = new([-1, 8, 20, 31, 36, 32, 18, 5], [-1, -8, -20, -32, -38, -34, -18, -5], girth: 0.3f),
        Skin = new(0x4A5CA0, 0xD898AC, 0xFF7A62) { Fins = 0xF52E22, Gill = 32, Silver = 0.5f },
        Eye = new(16, 0.22f, 5, 0xFFCE2E),
        Mouth = new(5, 2.6f, -0.1f),
        Gait = Gait.Sculler,
        Fins =
        [
            Dorsal(38, 91, 36, Keeled),
            Anal(62, 91, 7, Ribbon),
            Tail(29, CrescentTail with { FirstLean = 32, LastLean = 148 }),
            Flipper(34, 44, 32, Sickle, -62, 0.05f),
            Flipper(46, 55, 30, Sickle, 75, -0.95f),
        ],
        Markings = [Ahead(7).In(0xF53A2A).Soft(5), (Behind(20) & Spots(7, 1.7f)).In(White)],
    };

    /// <summary>
    /// Both mouth levels are positive, so the cut runs above mid-flank and leaves the deep pouch to
    /// the lower jaw, where the belly outline falls to -20. At x 14.5 the level is 0.44 and half of
    /// the 19 gape applies. There is no tail fin: the ribbons stop at 97 and a glowing bulb sits on
    /// the tail root at x 100.
    /// </summary>
    private static Species PelicanEel => new("pelican_eel")
    {
        Body = new(
            [5, 9, 11, 9.6f, 5, 3, 1.8f, 0.6f],
            [5, -7, -19, -20, -5, -2.6f, -1.5f, -0.6f],
            girth: 0.55f),
        Skin = new(0x382C7C, 0x6448B0, 0x9460CC) { Fins = 0x8060D8 },
        Eye = new(7, 0.8f, 2.3f, ColdLight),
        Mouth = new(29, 19, 0.4f) { StartLevel = 0.55f, Teeth = 1.6f, Lips = 0xFFA8D8 },
        Gait = Gait.Eel,
        Fins = [Dorsal(30, 97, 4.6f, Ribbon).In(0x6448B0, 0x70D8F8), Anal(44, 97, 4, Ribbon).In(0x6448B0, 0x70D8F8)],
        Appendages = [Bulb(0xFF7AB8, 2.8f, 100, 0) with { Glows = true }],
        Markings =
        [
            Oval(17, -15, 18, 13).In(0xE878C0).Soft(9),
            (Ahead(36) & Below(0.15f) & Stripes(3.4f, 0.7f)).In(0x542C8C).Faint(0.7f),
            (Behind(33) & Dots(0.1f, 4, 0.8f)).In(ColdLight).Glowing(),
        ],
    };

    /// <summary>
    /// The finlets are spread into the array from x 68, just behind the anal fin's end at 66. Their
    /// yellow is passed in separately, so it must be changed along with Skin.Fins. The second
    /// dorsal and the anal use the same Scythe shape at nearly the same height. The yellow stripe
    /// comes after the dark back and lies just below its edge.
    /// </summary>
    private static Species YellowfinTuna => new("yellowfin_tuna")
    {
        Body = new([0, 3.8f, 9, 14, 16.4f, 14, 7, 1.8f], [0, -3.6f, -8.6f, -13.6f, -16, -13.6f, -6.6f, -1.8f], 0.68f),
        Skin = new(0x10245E, 0xB4C6D8, White) { Fins = 0xFFD21F, Gill = 27, Silver = 0.7f },
        Eye = new(11, 0.2f, 2.6f),
        Mouth = new(10, 2.6f),
        Fins =
        [
            Dorsal(31, 50, 12, Sickle).In(0x3A4C78, 0xD8C03A),
            Dorsal(53, 61, 24, Scythe),
            Anal(58, 66, 23, Scythe),
            .. TunaFinlets(68, 0xFFD21F),
            Tail(29, CrescentTail).In(0x1C2E5E, 0x9A9440),
            Pectoral(28, 28, Wing with { FirstLean = 68 }, 0).In(0x1C2E5E),
            Pelvic(31, 10),
        ],
        Markings =
        [
            Above(0.38f).In(0x122C74).Soft(2),
            (Behind(13) & Stripe(0.26f, 2.4f)).In(0xFFD83A).Soft(2),
            (Below(-0.1f) & Bars(40, 84, 12, 0.8f, bow: 3)).In(White).Faint(0.7f),
        ],
    };

    /// <summary>
    /// The bill runs from x 6 inside the head to x -44, level at y 1.8. It has four sizes for two
    /// path points, so the two lists need not be equally long. Skin.Fins is unset, so the fins are
    /// fleshy, and the small dorsal at 88, which has no colour of its own, takes that of the back.
    /// </summary>
    private static Species Swordfish => new("swordfish")
    {
        Body = new(
            [0.5f, 4, 10, 15, 15.6f, 12.6f, 7, 2.6f],
            [0.5f, -3, -8.4f, -13.4f, -14.8f, -12, -6.4f, -2.6f],
            girth: 0.66f),
        Skin = new(0x483C88, 0xC4B8DC, 0xFFF6EC) { Gill = 25, Silver = 0.55f },
        Eye = new(11, 0.25f, 3.6f, 0x58B8FF),
        Mouth = new(13, 3, -0.4f) { Underbite = 3 },
        Fins =
        [
            Dorsal(22, 41, 32, Sickle).In(0x483C88, 0x8078C8),
            Dorsal(88, 92, 5, Sickle),
            Anal(66, 78, 16, Sickle).In(0xA898D0, 0x6850B8),
            Tail(36, CrescentTail).In(0x483C88, 0x8078C8).Edged(0xE0D8F8, 0.8f),
            Flipper(26, 34, 26, Sickle, 60, -0.6f).In(0x483C88, 0x8078C8),
        ],
        Appendages = [new(0xB8B0DC, [3.6f, 2.8f, 2.3f, 0.4f], [(6, 1.8f, 0), (-44, 1.8f, 0)]) { Flatness = 0.85f }],
        Markings =
        [
            Above(0.42f).In(0x403080).Soft(2.5f),
            (Behind(26) & Stripe(0.24f, 2.4f)).In(0xF0B868).Soft(2.5f).Faint(0.8f),
        ],
    };

    /// <summary>
    /// The crest of quills ends at x 9, exactly where the long ribbon begins, so the two read as
    /// one fin. Keep that number equal in both. Joining Bars and Blotches with &amp; leaves paint
    /// only where they overlap, which breaks the bars into short marks. Behind(11) keeps them off
    /// the head.
    /// </summary>
    private static Species GiantOarfish => new("giant_oarfish")
    {
        Body = new(
            [-1, 4.6f, 5.4f, 5.2f, 4.8f, 4, 2.8f, 0.7f],
            [-1, -4, -5, -5, -4.6f, -3.8f, -2.6f, -0.7f],
            girth: 0.3f),
        Skin = new(0xA8BCDC, 0xDCE6F2, White) { Fins = 0xF52A3A, Gill = 9, Silver = 0.9f },
        Eye = new(4, 0.2f, 1.6f, 0xE8EEF2),
        Mouth = new(2, 1.2f),
        Gait = Gait.Eel,
        Fins = [Dorsal(2.5f, 9, 19, Quills with { Curl = 0.35f }), Dorsal(9, 99, 4, Ribbon), Pectoral(10, 4, Fan)],
        Appendages =
        [
            new(0xF52A3A, [0.4f, 0.3f, 0.3f, 0.3f, 1, 0.1f], [(9, -4, 0.6f), (16, -11, 2), (31, -15, 3)])
            {
                // Set on this appendage alone. The sizes above stay thin, swell to 1 at the fifth
                // entry and close at 0.1, which puts a small paddle near the free end.
                Limpness = 14,
            },
        ],
        Markings =
        [
            (Behind(11) & Bars(13, 95, 18, 0.9f) & Blotches(2.6f, 0.5f)).In(0x2E3E66),
            Spots(4, 0.4f).In(0x2E3E66),
        ],
    };

    /// <summary>
    /// The tail is 52 long, more than half the body. The anal fin from 88 to 100 sits directly
    /// beneath the tail root and serves as its short lower lobe, so move it with the tail. The
    /// mouth opens under the snout from x 7 and has reached level -0.59 by 10.5. Teeth is left at
    /// 0, so none show.
    /// </summary>
    private static Species ThresherShark => new("thresher_shark")
    {
        Body = new([0, 4, 8.4f, 12, 13.4f, 11, 6.6f, 3.8f], [0, -3.4f, -7.6f, -11.4f, -12.6f, -10, -5.6f, -3], 0.82f),
        Skin = new(0x3A4686, 0x7480B0, White) { Silver = 0.3f },
        Eye = new(8.5f, 0.25f, 2.6f, DarkIris),
        Mouth = Mouth.Underslung(7, 14, 1.8f),
        Gait = Gait.Cruiser,
        Fins =
        [
            Dorsal(42, 58, 20, Blade),
            Flipper(25, 38, 36, Blade),
            .. SharkRearFins(5),
            Tail(52, new([1, 0.62f, 0.38f, 0.25f, 0.18f, 0.14f, 0.11f], 10, 40, 1.1f)),
            Anal(88, 100, 17, Blade with { FirstLean = 28, LastLean = 70 }),
        ],
        Markings = [PaleBelow(-0.35f), GillSlits(20, 27, 0x28305C)],
    };

    /// <summary>
    /// The outline jumps from 3 to 15 within its first step, which makes the blunt head, and the
    /// narrow jaw starts below it at x 5. At 17.5 its level is -0.715 and 4.5 of the 9 gape
    /// applies. The second dorsal's heights alternate between low and high to make a row of
    /// knuckles behind the hump. In the wrinkles, Ragged applies to Stripes before Between limits
    /// them.
    /// </summary>
    private static Species SpermWhale => new("sperm_whale")
    {
        Body = new(
            [3, 15, 16.6f, 16.4f, 14.6f, 11.8f, 6.4f, 1.8f],
            [3, -7.6f, -10, -12.6f, -14, -11.4f, -5.6f, -1.8f],
            girth: 0.66f)
        {
            Pinch = -0.25f,
        },
        Skin = new(0x4C525E, 0x7C828E, 0xB0B4BC),
        Eye = new(33, -0.18f, 1.9f, 0xC8D0E0),
        Mouth = Mouth.Underslung(5, 30, 9, -0.62f) with { Teeth = 2.6f, Lips = White },
        Gait = Gait.Whale,
        Fins =
        [
            Dorsal(58, 72, 6, new([0.2f, 0.6f, 0.95f, 0.8f, 0.2f], 30, 40)),
            Dorsal(73, 90, 3, new([0.4f, 1, 0.4f, 1, 0.4f, 0.9f, 0.3f], 20, 40)),
            Flukes(26).Edged(0xC0C4CC, 1),
            Flipper(38, 47, 17, Paddle, 45, -0.55f).In(0x646A76, 0x3C424C),
        ],
        Markings =
        [
            Ahead(34).In(0x8E949E).Soft(10).Faint(0.5f),
            (Between(42, 88) & Stripes(3, 0.45f).Ragged(0.35f, 3)).In(0x3C424C).Faint(0.55f),
            Bar(38, 0.7f, bow: 3).In(0x3C424C).Soft(1).Faint(0.6f),
            (Oval(18, -13, 17, 4.6f, -0.12f) | Oval(56, -13, 11, 4.4f, 0.14f)).Ragged(1, 3).In(White).Soft(1.5f),
            (Stroke(0.6f, (6, 8), (15, 3)) | Stroke(0.6f, (9, 11), (19, 5))).In(0xE4E4F0),
            (Between(17, 29) & Dots(0.12f, 4, 0.7f)).In(0x7C828E).Edged(0xE4E4F0, 0.4f),
        ],
    };

    /// <summary>
    /// Name must stay as the fish table spells it. Each stalk carries one fin: the first starts
    /// under the dorsal at 65, the second at the anal at 67 and the third at the flipper at 29, so
    /// shift each with its fin. The dorsal and anal lobes from 84 to 100 match in size and flank
    /// the small middle tail, which gives the tail three parts.
    /// </summary>
    private static Species Coelacanth => new("f2s9_coelacanth")
    {
        Body = new([-1, 5, 10.4f, 15, 17, 15.4f, 11.4f, 7], [-1, -5.6f, -10.6f, -15, -17, -15, -11, -7], girth: 0.56f),
        Skin = new(0x1A3466, 0x2C5494, 0x44689E) { Fins = 0x2E5490, Scales = 5.5f, Gill = 27 },
        Eye = new(10, 0.3f, 3.2f, 0xA8F0D0),
        Mouth = new(14, 3.6f, -0.35f) { Teeth = 1.2f },
        Gait = Gait.Cruiser,
        Fins =
        [
            Dorsal(36, 47, 18, Rounded with { FirstLean = 0, Notch = 0.2f }),
            Dorsal(65, 71, 22, Lobe),
            Anal(67, 73, 22, Lobe),
            Dorsal(84, 100, 17, Lobe),
            Anal(84, 100, 17, Lobe),
            Tail(24, new([0.6f, 0.7f, 1.1f, 0.7f, 0.6f], 65, 115, 0)),
            Flipper(29, 35, 27, Lobe, 55, -0.35f),
            Flipper(48, 54, 21, Lobe, 70, -0.9f),
        ],
        Appendages =
        [
            Stalk((66, 12, 0), (76, 22, 0)),
            Stalk((68, -11, 0), (78, -22, 0)),
            Stalk((31, -5, 8), (42, -13, 15)),
        ],
        Markings = [(Behind(16) & Blotches(4.4f, 0.2f)).Ragged(0.8f, 1.6f).In(0xE0ECF5)],
    };

    /// <summary>
    /// Heights fall quickly from 1 to 0.13, so nearly all of the fin's length is at its front edge.
    /// The tuna's second dorsal and its anal fin both use it, and a change here keeps them alike.
    /// </summary>
    private static FinShape Scythe => new([1, 0.5f, 0.26f, 0.17f, 0.13f], 12, 50, 0.75f);

    /// <summary>
    /// The heights read the same from either end, which gives a rounded paddle that suits fins
    /// above, below and on the flank. Six of the coelacanth's fins share it, but the small middle
    /// tail has a shape of its own.
    /// </summary>
    private static FinShape Lobe => new([0.65f, 0.92f, 1, 0.92f, 0.65f], 28, 72, 0.1f);

    /// <summary>The fleshy limb that carries one of the coelacanth's fins.</summary>
    private static Appendage Stalk(params (float, float, float)[] path) => new(0x284C8A, [3.2f, 3.2f, 2.6f, 0], path);
}
