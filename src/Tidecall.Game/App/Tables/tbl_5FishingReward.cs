/*
 * Maps one line of the reward file to an immutable record; Read takes the cells by position, so
 * the column order matters, and a missing or non-numeric amount throws a TableException.
 */
namespace Tidecall.Game.App.Tables;

/// <summary>A prize range of the five-fish reward.</summary>
public sealed record tbl_5FishingReward : TableRecord
{
    public int index { get; init; }

    public string Icon_Name { get; init; } = "";

    public int nReward_Min_Amount { get; init; }

    public int nReward_Max_Amount { get; init; }

    internal static tbl_5FishingReward Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        Icon_Name = row.Text(1),
        nReward_Min_Amount = row.Int(2),
        nReward_Max_Amount = row.Int(3),
    };
}
