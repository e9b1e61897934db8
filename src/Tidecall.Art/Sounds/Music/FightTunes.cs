/*
 * Defines two 16-bar tunes as data: a tempo, a harmony and a list of players. Performance reads
 * each player's line into steps; a Melody names its own keys, while Picking and Chords take theirs
 * from the chord in force when the step starts. Bars splits the form into halves of eight bars,
 * and a shorter line repeats to fill its stretch. Its bar count must divide that stretch, or
 * Notation.Read throws: the eight-bar Crash line in Fight plays twice, striking in bars 1 and 9.
 */
using static Tidecall.Art.Sounds.Synthesis.Drums;
using static Tidecall.Art.Sounds.Synthesis.Instruments;

namespace Tidecall.Art.Sounds.Music;

/// <summary>The music that drives a fight.</summary>
internal static class FightTunes
{
    /// <summary>
    /// Eight symbols share each bar, so e4 with its dash lasts 2/8 of it. A line break ends a bar
    /// just as | does, which makes eight bars in all, the length of the range ..8.
    /// </summary>
    private const string SurfRiff = """
        e4 - g4 b4 - a4 g4 a4 | b4 - - e5 - d5 b4 -  | c5 - e5 c5 - b4 g4 -  | a4 - - f#4 - d4 f#4 a4
        e4 - g4 b4 - a4 g4 a4 | b4 - - e5 - f#5 g5 - | g5 - e5 c5 - e5 g5 e5 | f#5 - - d#5 - b4 . .
        """;

    /// <summary>
    /// Two players share this line, the steel drum as written and the guitar an octave lower at -6
    /// dB, so an edit changes both.
    /// </summary>
    private const string SurfChorus = """
        a5 a5 . e5 a5 - c6 -  | b5 - - g5 - e5 - .   | g5 g5 . e5 g5 - c6 -  | b5 - - g5 - d5 - .
        c5 e5 a5 c6 - b5 a5 - | b5 - g5 e5 - g5 b5 - | c6 - b5 a5 g5 - e5 g5 | f#5 - d#5 - b4 a4 g4 f#4
        """;

    /// <summary>
    /// Twelve symbols to a bar, in groups of three, give the rolling triplets. The closing c#5 has
    /// eight dashes and so lasts 9/12 of its bar before the rests.
    /// </summary>
    private const string BossCall = """
        d4 - - - - a4 a4 - - g4 f4 e4       | f4 - - d4 - - a3 - - - - .
        bb3 - - - - f4 f4 - - g4 a4 bb4     | a4 - - - - - e4 - - c#4 - -
        d4 - - - - a4 a4 - - bb4 c5 d5      | f5 - - e5 - d5 a4 - - - - .
        bb4 - - g4 - bb4 eb5 - - d5 - bb4   | c#5 - - - - - - - - . . .
        """;

    /// <summary>
    /// The last bar runs down the notes of its A7 chord, e5, c#5, a4 and g4, and passes through f4
    /// to e4; a different final chord would need a different run.
    /// </summary>
    private const string BossAnswer = """
        d5 - - - - - bb4 - - c5 - d5        | f5 - - - - - d5 - - a4 - -
        bb4 - - d5 - - f5 - - g5 - f5       | f5 - - - - e5 c5 - - - - .
        d5 - - - - - g5 - - a5 - bb5        | a5 - - - - - f5 - - d5 - -
        g5 - - eb5 - - bb4 - - eb5 - g5     | e5 - - c#5 - - a4 - - g4 f4 e4
        """;

    /// <summary>Surf rock: a guitar riff, then a chorus with the steel drum on top.</summary>
    public static Tune Fight { get; } = new(
        Tempo: 150,
        Harmony: "Em | Em | C | D | Em | Em | C | B7 | Am | Em | C | G | Am | Em | C | B7",
        [
            new Melody(SurfGuitar, SurfRiff) { Bars = ..8, Pan = -0.1f },
            new Melody(SteelDrum, SurfChorus) { Bars = 8.., Pan = 0.15f },
            new Melody(SurfGuitar, SurfChorus, -6f) { Bars = 8.., Octaves = -1, Pan = -0.3f },
            new Chords(Ukulele, "b3", "D . D u . u D u", -6f) { Pan = 0.45f },
            new Chords(Brass, "g3", "x . . x . . . .", -9f) { Bars = 8.., Pan = -0.45f },
            new Picking(Bass, "e2", "1 1 5 1 8 1 5 3", -2f),
            new Beat(Kick, "x . . o x . . .", -7f),
            new Beat(Snare, ". . x x . . x . | . . x x . . x . | . . x x . . x . | . . x . x o x x", -9f),
            new Beat(Tom, ". | . | . | . . . . . . . . x o x o . . . .", -9f) { Pan = -0.3f },
            new Beat(Tambourine, "x o x o x o x o", -19f) { Pan = 0.35f },
            new Beat(Crash, "x | . | . | . | . | . | . | .", -13f) { Pan = -0.35f },
        ])
    {
        RoomSeconds = 1.1f,
    };

    /// <summary>A sea battle in rolling triplets, for brass and war drums.</summary>
    public static Tune Boss { get; } = new(
        Tempo: 138,
        Harmony: "Dm | Dm | Bb | A | Dm | Dm | Eb | A | Gm | Dm | Bb | F | Gm | Dm | Eb | A7",
        [
            new Melody(Brass, BossCall) { Bars = ..8 },
            new Melody(Brass, BossAnswer) { Bars = 8.., Pan = 0.15f },
            new Melody(Brass, BossAnswer, -5f) { Bars = 8.., Octaves = -1, Pan = -0.25f },
            new Picking(Marimba, "g3", "1 5 8 1 5 8 1 5 8 10 8 5", -6f) { Pan = 0.45f },
            new Chords(Pad, "f3", "x", -7f) { Pan = -0.4f },
            new Picking(Bass, "d2", "1 - 1 1 - 1 1 - 1 5 8 5", -2f),
            new Beat(WarDrum, "x . . . . o x . . . . .", -4f),
            new Beat(Tom, ". . o x . . . . o x o o | . . o x . . x o o x x x", -8f) { Pan = -0.3f },
            new Beat(Snare, ". . . x . . . . . x . o", -11f) { Pan = 0.15f },
            new Beat(Shaker, "x o o x o o x o o x o o", -20f) { Pan = 0.4f },
            new Beat(Crash, "x | . | . | .", -12f) { Pan = 0.3f },
        ])
    {
        RoomSeconds = 1.7f,
    };
}
