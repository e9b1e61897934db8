using Tidecall.Art.Sounds.Synthesis;

namespace Tidecall.Art.Sounds.Music;

/// <summary>One member of the band and the line they play, in <see cref="Notation"/>.</summary>
/// <param name="Decibels">The level against the melody's 0.</param>
internal abstract record Player(string Line, float Decibels)
{
    public float Pan { get; init; }

    /// <summary>The bars in which the player joins in.</summary>
    public Range Bars { get; init; } = Range.All;

    public abstract void Play(Step step, Performance performance);
}

/// <summary>Plays written notes: <c>"e5 - g5 ."</c>.</summary>
internal sealed record Melody(Instrument Instrument, string Line, float Decibels = 0f) : Player(Line, Decibels)
{
    public int Octaves { get; init; }

    public override void Play(Step step, Performance performance) =>
        performance.Note(Instrument, Notation.Key(step.Symbol) + 12 * Octaves, step);
}

/// <summary>Picks degrees of the current chord, as a bass line or an arpeggio does: <c>"1 - 5 8"</c>.</summary>
internal sealed record Picking(Instrument Instrument, string Lowest, string Line, float Decibels)
    : Player(Line, Decibels)
{
    public override void Play(Step step, Performance performance) =>
        performance.Note(Instrument, performance.ChordAt(step).Degree(step.Symbol, Notation.Key(Lowest)), step);
}

/// <summary>Plays the whole chord: <c>D</c> strums down, <c>u</c> up and lighter, <c>x</c> is all at once.</summary>
internal sealed record Chords(Instrument Instrument, string Lowest, string Line, float Decibels)
    : Player(Line, Decibels)
{
    private const float SecondsPerString = 0.011f;

    public override void Play(Step step, Performance performance)
    {
        var keys = performance.ChordAt(step).Voicing(Notation.Key(Lowest));
        var isUpstroke = step.Symbol == "u";
        var spread = step.Symbol == "x" ? 0f : SecondsPerString;
        for (var i = 0; i < keys.Length; i++)
        {
            var key = isUpstroke ? keys[^(i + 1)] : keys[i];
            performance.Note(Instrument, key, step, isUpstroke ? 0.65f : 1f, late: i * spread);
        }
    }
}

/// <summary>Plays one drum: <c>x</c> is a full hit, <c>o</c> a soft one.</summary>
internal sealed record Beat(Func<Signal> Drum, string Line, float Decibels) : Player(Line, Decibels)
{
    public override void Play(Step step, Performance performance) =>
        performance.Hit(Drum, step, step.Symbol == "x" ? 1f : 0.45f);
}
