namespace Tidecall.Art.Sounds.Music;

/// <summary>A symbol of a line of music, with its start and length in bars.</summary>
internal readonly record struct Step(string Symbol, float Start, float Length);

/// <summary>
/// Reads a line of music such as <c>"c5 - e5 . | g5 g5 g5"</c>. Bars end at <c>|</c> or at the end of a text line, and
/// the symbols of a bar share it evenly; <c>-</c> holds the symbol before it and <c>.</c> is a rest.
/// </summary>
internal static class Notation
{
    private const string Letters = "c d ef g a b";
    private const int ConcertA = 69;

    public static string[] Bars(string line) =>
        line.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The steps of a stretch of bars, over which a shorter line repeats.</summary>
    public static List<Step> Read(string line, int first, int end)
    {
        var bars = Bars(line);
        if ((end - first) % bars.Length != 0)
        {
            throw new FormatException($"{bars.Length} bars don't fill {end - first}: {line}");
        }

        var steps = new List<Step>();
        for (var bar = first; bar < end; bar++)
        {
            var symbols = bars[(bar - first) % bars.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var length = 1f / symbols.Length;
            for (var i = 0; i < symbols.Length; i++)
            {
                if (symbols[i] == "-")
                {
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                }
                else
                {
                    steps.Add(new Step(symbols[i], bar + i * length, length));
                }
            }
        }

        steps.RemoveAll(step => step.Symbol == ".");
        return steps;
    }

    /// <summary>The key number of a note such as <c>c4</c> (60), <c>f#5</c> or <c>bb3</c>.</summary>
    public static int Key(string note) => PitchClass(note[..^1]) + 12 * (note[^1] - '0' + 1);

    public static int PitchClass(string name) => (Letters.IndexOf(char.ToLowerInvariant(name[0])), name[1..]) switch
    {
        ( >= 0 and var natural, "") => natural,
        ( >= 0 and var natural, "#") => natural + 1,
        ( >= 0 and var natural, "b") => natural - 1,
        _ => throw new FormatException($"'{name}' is not a note"),
    };

    public static float Hertz(int key) => 440f * MathF.Pow(2f, (key - ConcertA) / 12f);

    public static float Hertz(string note) => Hertz(Key(note));
}
