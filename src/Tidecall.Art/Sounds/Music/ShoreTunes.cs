/*
 * Defines three 16-bar tunes as data for Performance to play. Shop and Aquarium switch to a second
 * melody at bar 9, while Harbour keeps one melody throughout and adds players at bars 5 and 9. The
 * accompaniments are patterns of one or two bars that repeat, and the picked and strummed ones
 * draw their notes from the harmony. A changed chord therefore moves them but not the written
 * melody, which has to be checked against it.
 */
using static Tidecall.Art.Sounds.Synthesis.Drums;
using static Tidecall.Art.Sounds.Synthesis.Instruments;

namespace Tidecall.Art.Sounds.Music;

/// <summary>The easy-going music of the shop, the books and the aquarium.</summary>
internal static class ShoreTunes
{
    /// <summary>
    /// In the seventh bar Dm gives way to G7 halfway, and the fifth symbol, d5, starts at 4/8 along
    /// with it.
    /// </summary>
    private const string ShopVerse = """
        e5 g5 . a5 g5 - e5 c5 | c#5 e5 . g5 a5 - - .    | f5 a5 . f5 d5 - e5 f5 | g5 - f5 d5 b4 - . .
        e5 g5 . a5 g5 - c6 b5 | a5 - g5 e5 c#5 - e5 g5  | f5 - a5 f5 d5 - b4 d5 | c5 - - - . . . .
        """;

    /// <summary>
    /// The second bar is the first with a5 lowered to ab5, following the harmony from F to Fm. In
    /// the last bar g5 arrives at the half-bar, where G7 begins.
    /// </summary>
    private const string ShopBridge = """
        a5 - - c6 - a5 f5 -      | ab5 - - c6 - ab5 f5 -  | g5 - e5 g5 c6 - b5 bb5 | a5 - - - . e5 f5 g5
        f#5 - a5 f#5 d5 - e5 f#5 | g5 - b5 g5 f5 - d5 d#5 | e5 - g5 e5 c5 - . .    | . d5 f5 a5 g5 f5 d5 b4
        """;

    /// <summary>
    /// These sixteen bars fill the whole tune, so the player sets no Bars. The opening bar groups
    /// its eighths as 3 + 3 + 2: c5 and f5 last 3/8 each and a5 2/8. The last bar climbs the notes
    /// of its C7 chord, g4 bb4 c5 e5.
    /// </summary>
    private const string HarbourMelody = """
        c5 - - f5 - - a5 -    | bb5 - a5 g5 - f5 d5 - | e5 - - g5 - - bb5 -   | a5 - g5 f5 - - . .
        c5 - - f5 - - a5 c6   | d6 - c6 bb5 - a5 g5 - | . g5 g5 e5 - c5 d5 e5 | f5 - - - . . . .
        d5 f5 - bb5 - - a5 bb5 | g5 - - e5 - - c5 -    | c5 e5 - a5 - - g5 a5  | f5 - - d5 - - a4 -
        bb4 d5 - g5 - - f5 g5 | e5 - g5 - bb5 - a5 g5 | a5 - - f5 - - c5 -    | . g4 bb4 c5 e5 - d5 -
        """;

    /// <summary>
    /// Six symbols share a bar, two to each of its three beats, so f#5 with two dashes lasts half
    /// the bar.
    /// </summary>
    private const string TankVerse = """
        f#5 - - a5 c#6 - | b5 - - - f#5 - | a5 - - f#5 e5 - | d5 - - - - -
        d5 - - f#5 b5 -  | a5 - - - c#5 - | b4 - d5 - f#5 - | e5 - - - - -
        """;

    /// <summary>
    /// The celesta plays this as written and the flute an octave lower at -7 dB. The bb5 in the
    /// sixth bar is the minor third of the Gm beneath it, so the two must change together.
    /// </summary>
    private const string TankBridge = """
        g5 - - b5 d6 -  | c#6 - - b5 a5 - | a5 - - c#6 e6 - | d6 - - c#6 b5 -
        b5 - - a5 f#5 - | g5 - - bb5 d5 - | f#5 - - - - -   | e5 - - - d5 e5
        """;

    /// <summary>A ukulele shuffle: the marimba states the tune and a flute answers.</summary>
    public static Tune Shop { get; } = new(
        Tempo: 120,
        Harmony: "C | A7 | Dm | G7 | C | A7 | Dm G7 | C | F | Fm | C | A7 | D7 | G7 | C | Dm G7",
        [
            new Melody(Marimba, ShopVerse) { Bars = ..8, Pan = 0.1f },
            new Melody(Flute, ShopBridge, -1f) { Bars = 8.., Pan = 0.1f },
            new Picking(Marimba, "g3", ". 5 . 8 . 5 . 10", -9f) { Bars = 8.., Pan = 0.5f },
            new Chords(Ukulele, "c4", "D - D u - u D u", -3f) { Pan = -0.35f },
            new Picking(Bass, "e2", "1 - 5 . 1 - 5 . | 1 - 3 . 5 - 3 .", -4f),
            new Beat(Kick, "x . o .", -11f),
            new Beat(Rim, ". x . x", -16f) { Pan = 0.2f },
            new Beat(Shaker, "x o x o x o x o", -21f) { Pan = 0.45f },
        ])
    {
        // The lines are written as even shares of a bar, so the shuffle can't be seen in the
        // notation and depends on this value.
        Swing = 0.63f,
        RoomSeconds = 1f,
    };

    /// <summary>A calypso for steel drum.</summary>
    public static Tune Harbour { get; } = new(
        Tempo: 112,
        Harmony: "F | Bb | C7 | F | F | Bb | C7 | F | Bb | C | Am | Dm | Gm | C7 | F | C7",
        [
            new Melody(SteelDrum, HarbourMelody) { Pan = 0.1f },
            new Chords(Ukulele, "c4", ". D . u . D u .", -6f) { Pan = -0.4f },
            new Picking(Marimba, "f3", "1 . 5 8 . 5 10 5", -8f) { Bars = 4.., Pan = 0.45f },
            new Chords(Pad, "a3", "x", -12f) { Bars = 8.., Pan = -0.15f },
            new Picking(Bass, "e2", "1 - - 3 - . 5 - | 1 - - 5 - . 1 .", -3f),
            new Beat(Kick, "x . o .", -11f),
            new Beat(HighConga, ". . x o . . . . | . . x . . o . .", -14f) { Pan = 0.3f },
            new Beat(LowConga, ". . . . . . x o | . . . o . . x x", -13f) { Pan = -0.25f },
            new Beat(Clave, "x . . x . . x . | . . x . x . . .", -21f) { Bars = 8.., Pan = -0.55f },
            new Beat(Shaker, "x . o o x . o o x . o o x . o o", -21f) { Pan = 0.5f },
        ]);

    /// <summary>A slow waltz for celesta and harp, in a very large room.</summary>
    public static Tune Aquarium { get; } = new(
        Tempo: 84,
        Harmony: """
            Dmaj7 | Gmaj7 | Dmaj7 | Gmaj7 | Bm7   | F#m7 | Gmaj7 | Asus4
            Em7   | A     | F#m7  | Bm7   | Gmaj7 | Gm   | Dmaj7 | Asus4
            """,
        [
            new Melody(Celesta, TankVerse) { Bars = ..8, Pan = 0.15f },
            new Melody(Celesta, TankBridge) { Bars = 8.., Pan = 0.15f },
            new Melody(Flute, TankBridge, -7f) { Bars = 8.., Octaves = -1, Pan = -0.2f },
            new Picking(Harp, "d3", "1 5 8 10 12 10", -4f) { Pan = -0.35f },
            new Chords(Pad, "a3", "x", -8f) { Pan = 0.3f },
            new Picking(Bass, "d2", "1", -7f),
            new Beat(Shaker, ". o x", -27f) { Pan = 0.5f },
            new Beat(LowConga, "x . . | . . o", -20f) { Pan = -0.3f },
        ])
    {
        // The patterns above have one, three or six symbols to a bar, so each falls evenly on
        // three beats; a line of eight would cut across them.
        BeatsPerBar = 3,
        RoomSeconds = 2.4f,
        RoomAmount = 0.3f,
    };
}
