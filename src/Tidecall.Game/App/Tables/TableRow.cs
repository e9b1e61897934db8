using System.Globalization;

namespace Tidecall.Game.App.Tables;

/// <summary>The cells of one line. Numbers read the same on every machine; a bad cell is an error.</summary>
internal readonly struct TableRow(string file, int line, string[] cells)
{
    private const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    public static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public string Text(int cell) => cell < cells.Length ? cells[cell] : throw Error(cell, "the cell is missing");

    public int Int(int cell) => Whole<int>(cell, Text(cell));

    public uint UInt(int cell) => Whole<uint>(cell, Text(cell));

    public ushort Id(int cell) => Whole<ushort>(cell, Text(cell));

    public bool Bool(int cell) => Int(cell) != 0;

    public float Float(int cell) =>
        float.TryParse(Text(cell), FloatStyle, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error(cell, $"\"{Text(cell)}\" is not a number");

    /// <summary>Reads a cell such as {1,2,3}; an empty one holds no list at all.</summary>
    public IReadOnlyList<int>? ParseToIntArray(int cell)
    {
        if (Text(cell).Length == 0)
        {
            return null;
        }

        var values = new List<int>();
        foreach (var part in ArrayValue(Text(cell)))
        {
            values.Add(Whole<int>(cell, part));
        }

        return values.AsReadOnly();
    }

    /// <summary>An error that counts lines and cells from 1, as an editor does.</summary>
    public TableException Error(int cell, string problem) => new($"{file}, line {line}, cell {cell + 1}: {problem}.");

    private static string[] ArrayValue(string text) => text.Replace("{", "").Replace("}", "").Split(',');

    private T Whole<T>(int cell, string text)
        where T : struct, IBinaryInteger<T>, IMinMaxValue<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error(cell, $"\"{text}\" is not a whole number from {T.MinValue} to {T.MaxValue}");
}
