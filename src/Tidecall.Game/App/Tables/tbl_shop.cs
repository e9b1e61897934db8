namespace Tidecall.Game.App.Tables;

/// <summary>A pack of coins, hooks, fish food or rubies.</summary>
public sealed record tbl_shop : TableRecord
{
    public int index { get; init; }

    /// <summary>1 coins, 2 hooks, 3 fish food, 4 rubies.</summary>
    public int type { get; init; }

    public string nName { get; init; } = "";

    /// <summary>Paid in 0 coins, 1 rubies, 2 money.</summary>
    public int nType_price { get; init; }

    public int nPrice_Cost { get; init; }

    public int nItem_Amounts { get; init; }

    internal static tbl_shop Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        type = row.Int(1),
        nName = row.Text(2),
        nType_price = row.Int(3),
        nPrice_Cost = row.Int(4),
        nItem_Amounts = row.Int(5),
    };
}
