/*
 * Describes the giants as data in the same form as the other waters: private properties each build
 * one Species, and All gathers them. The whales and sharks start from a shared Gait, some through
 * a with expression that alters only a copy. Patterns are built from regions joined by & and |,
 * then coloured as one marking, so the brackets decide how far a later call such as Soft reaches.
 */
using Tidecall.Art.Fish.Anatomy;
using static Tidecall.Art.Fish.Anatomy.Appendage;
using static Tidecall.Art.Fish.Anatomy.Fin;
using static Tidecall.Art.Fish.Anatomy.FinShape;
using static Tidecall.Art.Fish.Bestiary.Traits;
using static Tidecall.Art.Fish.Painting.Region;

namespace Tidecall.Art.Fish.Bestiary;

/// <summary>The giants that four players land together.</summary>
internal static class MatchGiants
{
    /// <summary>
    /// A species counts as a giant only by being listed here, and each read builds the array and
    /// its Species anew.
    /// </summary>
    public static Species[] All => [TigerShark, HumpbackWhale, BlueMarlin, BlueWhale, WhaleShark];

    /// <summary>
    /// Ragged belongs to Bars alone, while In, Soft and OverFins apply to the bars after they are
    /// cut at level -0.15. The bars run to 120, past the body's end at 100, and OverFins lets them
    /// continue on the fins there.
    /// </summary>
    private static Species TigerShark => new("tiger_shark")
    {
        Body = new(
            [0, 3.8f, 7.6f, 11.4f, 12.4f, 9.8f, 5.4f, 2.4f],
            [0, -3.2f, -7, -10.6f, -11.6f, -8.6f, -4.4f, -2],
            girth: 0.94f),
        Skin = new(0x5E7470, 0x93A49A, White),
        Eye = new(7.5f, 0.25f, 1.7f, DarkIris),
        Mouth = Mouth.Underslung(4.5f, 16, 4) with { Teeth = 1.7f },
        Gait = Gait.Cruiser,
        Fins = [Dorsal(35, 51, 17, Blade), Tail(38, SharkTail), Flipper(25, 36, 23, Blade), .. SharkRearFins(7)],
        Markings =
        [
            (Above(-0.15f) & Bars(30, 120, 18, 2, lean: 0.1f).Ragged(1.1f, 3)).In(0x2C3C3E).Soft(0.9f).OverFins(),
            PaleBelow(-0.3f),
            GillSlits(20, 27, 0x344442),
        ],
    };

    /// <summary>
    /// The throat is built from two markings with the same lower limit, -0.25: a pale patch ahead
    /// of 54, then dark stripes ahead of 58. Keep the limits in step or the stripes leave the
    /// patch. The flipper fades to white, and its blotches reuse 0x38465E, its own first colour, so
    /// the white part looks broken up.
    /// </summary>
    private static Species HumpbackWhale => new("humpback_whale")
    {
        Body = new(
            [1, 3.4f, 6.6f, 11, 13.4f, 11.6f, 6, 1.6f],
            [1, -4, -10, -14.6f, -15.4f, -11.4f, -5.2f, -1.6f],
            girth: 0.86f),
        Skin = new(0x2C3A56, 0x465878, 0x5C6C88),
        Eye = new(25, 0.02f, 1.2f, DarkIris),
        Mouth = new(24, 1.3f, 0) { StartLevel = 0.55f, Underbite = 0.8f },
        Gait = Gait.Whale,
        Fins =
        [
            Dorsal(62, 74, 7, Blade with { FirstLean = 40 }),
            Flukes(26).Edged(0xDCE4EC, 1.4f),
            Flipper(29, 38, 38, Paddle with { FirstLean = 24, LastLean = 34 }, 45)
                .In(0x38465E, White).Marked(Blotches(3, 0.2f).In(0x38465E)),
        ],
        Markings =
        [
            (Ahead(54, -1) & Below(-0.25f)).Ragged(1.6f).In(0xE6ECF0).Soft(1.5f),
            (Ahead(58) & Below(-0.25f) & Stripes(1.9f, 0.55f)).In(0x38465E),
            (Ahead(20) & Above(0.15f) & Spots(3.4f, 0.7f)).In(0x98A4B4).Edged(0x161C2C, 0.3f),
        ],
    };

    /// <summary>
    /// The bill is a Spike from 5 to -27, so it reaches 27 ahead of the nose at 0 and starts 5
    /// inside the head, which hides the join. The pale bars go down to level -0.4, well below the
    /// blue back's edge at 0.15, and so cross onto the flank.
    /// </summary>
    private static Species BlueMarlin => new("blue_marlin")
    {
        Body = new(
            [0, 3, 8.4f, 13.4f, 13, 10.4f, 6.2f, 2.2f],
            [0, -2.4f, -6.6f, -10.6f, -11.6f, -9.6f, -5.4f, -2.2f],
            girth: 0.62f),
        Skin = new(0x0E2C8A, 0x8CC0E8, White) { Fins = 0x1640B0, Gill = 25, Silver = 0.6f },
        Eye = new(10, 0.22f, 2.1f, 0x6FB8F0),
        Mouth = new(12, 3.2f) { Underbite = 3.5f },
        Fins =
        [
            Dorsal(19, 80, 20, Keeled).In(0x12329A, 0x2470F0),
            Dorsal(84, 90, 5, Sickle),
            Anal(60, 72, 13, Sickle),
            Anal(83, 89, 5, Sickle),
            Tail(34, CrescentTail),
            Flipper(26, 32, 21, Sickle, 55, -0.55f),
        ],
        Appendages = [Spike(0x14286E, 2.1f, (5, 1.2f, 0), (-27, 1.2f, 0))],
        Markings = [Above(0.15f).In(0x1244B8).Soft(2), (Above(-0.4f) & Bars(29, 89, 12, 1.3f)).In(0x52D0FF).Soft(1)],
    };

    /// <summary>Longer and flatter-headed than the humpback, mottled slate, with a stub of a dorsal fin.</summary>
    private static Species BlueWhale => new("blue_whale")
    {
        Body = new(
            [1, 2.8f, 5, 7.4f, 8.6f, 7.6f, 4.8f, 1.6f],
            [1, -4, -8.4f, -11, -10.6f, -7.8f, -4.2f, -1.6f],
            girth: 1.04f),
        Skin = new(0x3A5A86, 0x6888B2, 0xB4C2CC),
        Eye = new(23, 0.05f, 1.3f, DarkIris),
        Mouth = new(21, 1.2f, 0) { StartLevel = 0.45f, Underbite = 0.6f },
        Gait = Gait.Whale with { Tempo = 0.42f },
        Fins =
        [
            Dorsal(78, 82, 3.2f, Sickle),
            Flukes(24).In(0x4A6688, 0x30486A).Edged(0x8EA2B8, 0.9f),
            Flipper(30, 36, 17, Blade).In(0x4A6688, 0x30486A).Edged(0xB4C2CC, 0.7f),
        ],
        Markings =
        [
            Blotches(2.6f, 0.34f).Ragged(0.7f, 1.2f).In(0x90A6BE).Faint(0.7f),
            (Behind(30) & Above(0.1f) & Blotches(1.4f, 0.22f)).In(0x2E4666).Faint(0.55f),
            (Ahead(50, -1.2f) & Below(-0.3f)).In(0xC8D0CC).Soft(2),
            (Ahead(54) & Below(-0.3f) & Stripes(1.8f, 0.5f)).In(0x52708E),
        ],
    };

    /// <summary>
    /// Width starts at 6 where both edges are 0, which makes the front broad and flat instead of
    /// pointed. Bars and stripes are joined with |, so anything on either is painted and a grid
    /// appears; &amp; would leave only the crossings. As one marking, the grid shares a single
    /// colour and fade.
    /// </summary>
    private static Species WhaleShark => new("whale_shark")
    {
        Body = new(
            [0, 4, 7.4f, 11, 12, 9.8f, 5.6f, 2.6f],
            [0, -4, -7, -10, -10.6f, -8.4f, -4.6f, -2.2f],
            width: [6, 10, 12, 12.6f, 11.4f, 8.4f, 4.8f, 2.4f]),
        Skin = new(0x24466A, 0x3A6488, 0x3A6488),
        Eye = new(7, 0.2f, 1.3f, DarkIris),
        Mouth = new(5, 2.4f, -0.15f) { Lips = 0xA8BCCC },
        Gait = Gait.Cruiser with { Tempo = 0.45f, Bank = 0.22f },
        Fins = [Dorsal(48, 64, 16, Blade), Tail(35, SharkTail), Flipper(25, 38, 26, Blade, 35), .. SharkRearFins(7)],
        Markings =
        [
            (Bars(30, 93, 10, 0.5f) | (Behind(28) & Stripes(7, 0.45f))).In(0xC4DAE8).Faint(0.6f),
            Spots(3.5f, 0.85f).In(White).OverFins(),
            PaleBelow(-0.45f),
            GillSlits(17, 26, 0x162C46),
        ],
    };
}
