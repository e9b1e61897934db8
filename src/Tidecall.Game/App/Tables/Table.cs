using System.Collections.ObjectModel;

namespace Tidecall.Game.App.Tables;

/// <summary>The rows of one tab-separated file, by key and in file order.</summary>
internal sealed class Table<T>
    where T : TableRecord, new()
{
    private const int HeaderLines = 2;

    private static readonly T s_empty = new();

    private readonly OrderedDictionary<int, T> _rows = [];
    private readonly Func<TableRow, T> _read;
    private readonly TableKey _keying;

    public Table(Func<TableRow, T> read, TableKey keying)
    {
        _read = read;
        _keying = keying;
        Rows = new ReadOnlyDictionary<int, T>(_rows);
    }

    public IReadOnlyDictionary<int, T> Rows { get; }

    /// <summary>The row of a key, or the empty record.</summary>
    public T this[int key] => _rows.TryGetValue(key, out var row) ? row : s_empty;

    public List<T> FindAll(Func<T, bool> matches) => [.. _rows.Values.Where(matches)];

    /// <summary>Replaces the rows with those of <paramref name="text"/>; errors name <paramref name="file"/>.</summary>
    public void Parse(string file, string text)
    {
        _rows.Clear();
        var lines = text.Split('\n');
        for (var line = HeaderLines; line < lines.Length; line++)
        {
            var cells = lines[line].Split('\t');
            if (cells[0].Length == 0)
            {
                continue;
            }

            cells[^1] = cells[^1].Replace("\r", "");

            // A word in the first cell marks the end: notes may follow it.
            if (!TableRow.TryParseInt(cells[0], out var firstCell))
            {
                return;
            }

            var row = new TableRow(file, line + 1, cells);
            var key = _keying switch
            {
                TableKey.RowNumber => line - HeaderLines + 1,
                TableKey.RowNumberFromZero => line - HeaderLines,
                _ => firstCell,
            };
            if (!_rows.TryAdd(key, _read(row)))
            {
                throw row.Error(0, $"the key {key} is already taken");
            }
        }
    }
}
