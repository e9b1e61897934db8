namespace Tidecall.Art.Sounds.Music;

/// <summary>A chord symbol such as <c>F#m7</c>, and the keys that an accompaniment picks from it.</summary>
internal sealed class Chord
{
    private static readonly Dictionary<string, int[]> s_qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
    };

    private readonly int _root;
    private readonly int[] _intervals;

    public Chord(string symbol)
    {
        var rootLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        _root = Notation.PitchClass(symbol[..rootLength]);
        _intervals = s_qualities[symbol[rootLength..]];
    }

    /// <summary>All the notes within the octave above a key, so that one chord moves smoothly to the next.</summary>
    public int[] Voicing(int lowest) => [.. _intervals.Select(interval => Above(lowest, _root + interval)).Order()];

    /// <summary>A degree (1, 3, 5, 8, 10 or 12) over the first root at or above a key; -5 is the fifth below.</summary>
    public int Degree(string degree, int lowest) => Above(lowest, _root) + degree switch
    {
        "-5" => _intervals[2] - 12,
        "1" => 0,
        "3" => _intervals[1],
        "5" => _intervals[2],
        "8" => 12,
        "10" => _intervals[1] + 12,
        "12" => _intervals[2] + 12,
        _ => throw new FormatException($"'{degree}' is not a degree of a chord"),
    };

    private static int Above(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}
