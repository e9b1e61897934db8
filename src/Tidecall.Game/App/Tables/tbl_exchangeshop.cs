/*
 * Carries one trade, with a path, a text and a count for each side, filled by Read from seven
 * columns.
 */
namespace Tidecall.Game.App.Tables;

/// <summary>A trade of materials for a reward. The row's position decides what is traded.</summary>
public sealed record tbl_exchangeshop : TableRecord
{
    public int index { get; init; }

    public string szReward_ItemPath { get; init; } = "";

    public string szReward_ItemText { get; init; } = "";

    public int nRewardCount { get; init; }

    public string szPayment_ItemPath { get; init; } = "";

    public string szPayment_ItemText { get; init; } = "";

    public int nPaymentCount { get; init; }

    /// <summary>
    /// The reward takes columns 1 to 3 and the payment 4 to 6, so swapping the groups would turn
    /// the trade around.
    /// </summary>
    internal static tbl_exchangeshop Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        szReward_ItemPath = row.Text(1),
        szReward_ItemText = row.Text(2),
        nRewardCount = row.Int(3),
        szPayment_ItemPath = row.Text(4),
        szPayment_ItemText = row.Text(5),
        nPaymentCount = row.Int(6),
    };
}
