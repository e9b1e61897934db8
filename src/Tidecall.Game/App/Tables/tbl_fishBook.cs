/*
 * Ties a fish to a map's book and to a reward of one type with three values, read from seven
 * columns.
 */
namespace Tidecall.Game.App.Tables;

/// <summary>An entry of a map's Fish Book, in display order.</summary>
public sealed record tbl_fishBook : TableRecord
{
    /// <summary>
    /// A ushort, as in tbl_fishInfo, so Read takes column 0 through Id while the others go through
    /// Int.
    /// </summary>
    public ushort fishID { get; init; }

    public int nMap_ID { get; init; }

    public int wData1 { get; init; }

    public int nReward_Type { get; init; }

    public int nReward_Value_1 { get; init; }

    public int nReward_Value_2 { get; init; }

    public int nReward_Value_3 { get; init; }

    internal static tbl_fishBook Read(TableRow row) => new()
    {
        hasValue = true,
        fishID = row.Id(0),
        nMap_ID = row.Int(1),
        wData1 = row.Int(2),
        nReward_Type = row.Int(3),
        nReward_Value_1 = row.Int(4),
        nReward_Value_2 = row.Int(5),
        nReward_Value_3 = row.Int(6),
    };
}
