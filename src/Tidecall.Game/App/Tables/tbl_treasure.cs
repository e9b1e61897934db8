/*
 * Describes one chapter by a start and an end index, a collection limit, and lists of costs and
 * buff options, which Read parses from one column each.
 */
namespace Tidecall.Game.App.Tables;

/// <summary>A chapter of the Treasure Book.</summary>
public sealed record tbl_treasure : TableRecord
{
    public int index { get; init; }

    public string nName { get; init; } = "";

    public int nStart_Index { get; init; }

    public int nEnd_Index { get; init; }

    public int nMax_Collect_Counts { get; init; }

    /// <summary>
    /// Null until Read assigns it, as are the three lists below.
    /// </summary>
    public IReadOnlyList<int>? nAdd_Treasure_Cost { get; init; }

    public IReadOnlyList<int>? fBuff_Option_Apply_Counts { get; init; }

    public IReadOnlyList<int>? nBuff_Option_Type { get; init; }

    /// <summary>
    /// Whole numbers, despite the prefix: the column goes through ParseToIntArray, whereas the
    /// value in tbl_buff is a float.
    /// </summary>
    public IReadOnlyList<int>? fBuff_Option_Apply_Value { get; init; }

    internal static tbl_treasure Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        nName = row.Text(1),
        nStart_Index = row.Int(2),
        nEnd_Index = row.Int(3),
        nMax_Collect_Counts = row.Int(4),
        nAdd_Treasure_Cost = row.ParseToIntArray(5),
        fBuff_Option_Apply_Counts = row.ParseToIntArray(6),
        nBuff_Option_Type = row.ParseToIntArray(7),
        fBuff_Option_Apply_Value = row.ParseToIntArray(8),
    };
}
