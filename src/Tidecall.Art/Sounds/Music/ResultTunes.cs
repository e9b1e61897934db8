/*
 * Defines three short tunes as data for Performance to play, one of twelve bars and two of three.
 * Each bar is shared evenly among its own symbols, so neighbouring bars can move in eighths,
 * triplets or quarters. Some bars hold two chords, and a chord is looked up where a step starts,
 * so an accompaniment follows the change only if it has a step at the half-bar.
 */
using static Tidecall.Art.Sounds.Synthesis.Drums;
using static Tidecall.Art.Sounds.Synthesis.Instruments;

namespace Tidecall.Art.Sounds.Music;

/// <summary>The music that follows a catch or a match.</summary>
internal static class ResultTunes
{
    /// <summary>
    /// The first bar has twelve symbols and the others eight, so g4 with two dashes lasts 3/12 of a
    /// bar, but e5 with two dashes lasts 3/8.
    /// </summary>
    private const string AwardFanfare = """
        g4 - - g4 g4 g4 b4 - - d5 - - | e5 - - c5 e5 - g5 - | f#5 - d5 - a4 d5 e5 f#5 | g5 - - - - - . .
        """;

    /// <summary>
    /// The seventh bar lies over Am D7: its fifth symbol, f#5, starts at 4/8, just where D7 takes
    /// over.
    /// </summary>
    private const string AwardParade = """
        b5 - g5 e5 - g5 b5 - | c6 - g5 e5 - g5 c6 - | c6 b5 a5 e5 - a5 b5 c6 | d6 - - a5 - f#5 d5 -
        b5 - d6 b5 - g5 a5 b5 | c6 - e6 c6 - g5 e5 g5 | a5 - c6 a5 f#5 - a5 f#5 | g5 - d5 b4 g4 - . .
        """;

    private const string VictoryFanfare = """
        f4 bb4 d5 f5 - d5 f5 - - bb5 - - | g5 - - eb5 g5 bb5 a5 - - f5 g5 a5 | bb5 - - .
        """;

    private const string DefeatSigh = "g5 - eb5 c5 ab5 - f5 c5 | eb5 - d5 c5 d5 - b4 - | c5 - - .";

    /// <summary>A fanfare that breaks into a beach parade.</summary>
    public static Tune Award { get; } = new(
        Tempo: 126,
        Harmony: "G | C | D | G | Em | C | Am | D7 | G | C | Am D7 | G",
        [
            new Melody(Brass, AwardFanfare) { Bars = ..4 },
            new Melody(Bell, AwardFanfare, -9f) { Bars = ..4, Octaves = 1, Pan = 0.35f },
            new Melody(Marimba, AwardParade, -1f) { Bars = 4.., Pan = 0.25f },
            new Melody(SteelDrum, AwardParade, -3f) { Bars = 4.., Octaves = -1, Pan = -0.1f },
            new Chords(Ukulele, "c4", "D - D u . u D u", -5f) { Pan = -0.45f },
            new Chords(Pad, "g3", "x x", -11f) { Pan = 0.4f },
            new Picking(Bass, "e2", "1 - . 5 1 - 5 .", -3f),
            new Beat(Kick, "x o x o", -10f),
            new Beat(Tambourine, ". o x o . o x o", -18f) { Pan = 0.4f },
            new Beat(HighConga, ". . . x . . o x", -14f) { Bars = 4.., Pan = -0.3f },
            new Beat(Crash, "x | . | . | .", -15f) { Bars = ..8, Pan = -0.3f },
        ]);

    /// <summary>
    /// With three bars in all, a line must have one or three, unless Bars narrows its stretch. The
    /// harp does so, and its six degrees climb through the first half of the last bar.
    /// </summary>
    public static Tune Victory { get; } = new(
        Tempo: 126,
        Harmony: "Bb | Eb F | Bb",
        [
            new Melody(Brass, VictoryFanfare),
            new Melody(Bell, VictoryFanfare, -8f) { Octaves = 1, Pan = 0.35f },
            new Chords(Brass, "bb3", "x . x x | x x x x | x - - .", -4f) { Pan = -0.35f },
            new Picking(Harp, "bb3", "1 3 5 8 10 12 . . . . . .", -7f) { Bars = 2.., Pan = 0.5f },
            new Picking(Bass, "e2", "1 - 5 1 | 1 5 1 5 | 1 - - .", -4f),
            new Beat(WarDrum, "x . x . | x . x x | x", -8f),
            new Beat(Snare, "o o o x . o x . . x . . | x . . o o o x . . o o x | x", -12f) { Pan = 0.2f },
            new Beat(Crash, "o | . | x", -10f) { Pan = -0.25f },
        ])
    {
        RoomSeconds = 1.6f,
    };

    /// <summary>
    /// The bass plays a root for each half-bar. Counting up from e2 (40), Cm gives c3 (48) and Fm
    /// gives f2 (41), so the line can drop where the chord's root rises.
    /// </summary>
    public static Tune Defeat { get; } = new(
        Tempo: 96,
        Harmony: "Cm Fm | Ab G7 | Cm",
        [
            new Melody(Flute, DefeatSigh),
            new Chords(Ukulele, "c4", "D u D u | D u D u | D", -4f) { Pan = -0.35f },
            new Chords(Pad, "g3", "x x | x x | x - - .", -9f) { Pan = 0.35f },
            new Picking(Bass, "e2", "1 1 | 1 1 | 1", -4f),
            new Beat(Tom, "x o | x o | x", -13f),
            new Beat(Rim, ". o . x | . o . x | .", -20f) { Pan = 0.3f },
        ])
    {
        RoomSeconds = 1.6f,
    };
}
