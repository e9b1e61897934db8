/*
 * Gives the lower and upper amounts of one reward kind, with its icon name.
 */
namespace Tidecall.Game.App.Tables;

/// <summary>The range of one kind of quest reward.</summary>
public sealed record tbl_questReward : TableRecord
{
    public int index { get; init; }

    public string icon_Name { get; init; } = "";

    public int nReward_Min_Amounts { get; init; }

    public int nReward_Max_Amounts { get; init; }

    /// <summary>
    /// The two amounts are not compared here, so their order rests on the table.
    /// </summary>
    internal static tbl_questReward Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        icon_Name = row.Text(1),
        nReward_Min_Amounts = row.Int(2),
        nReward_Max_Amounts = row.Int(3),
    };
}
