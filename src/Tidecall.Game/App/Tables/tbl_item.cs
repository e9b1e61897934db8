namespace Tidecall.Game.App.Tables;

/// <summary>A piece of gear, a boat or a treasure.</summary>
public sealed record tbl_item : TableRecord
{
    /// <summary>Item id; the next tier of gear is the next id.</summary>
    public int index { get; init; }

    public string name { get; init; } = "";

    /// <summary>1 rod, 2 reel, 3 lure, 4 line, 5 boat, 21 treasure.</summary>
    public int type { get; init; }

    /// <summary>Coins for one attempt to enchant to this item; rubies for a boat.</summary>
    public int nPrice_Cost { get; init; }

    public int wLevel { get; init; }

    public int wAmount { get; init; }

    /// <summary>A rod's damage.</summary>
    public int wData1 { get; init; }

    /// <summary>A reel's speed.</summary>
    public float wData2 { get; init; }

    /// <summary>A lure's strike damage.</summary>
    public float wData3 { get; init; }

    /// <summary>A line's length in metres.</summary>
    public int wData4 { get; init; }

    /// <summary>A boat's chance in percent to block an escape.</summary>
    public int wData5 { get; init; }

    /// <summary>Chance in percent that enchanting to this item succeeds.</summary>
    public int nProbability { get; init; }

    /// <summary>Icon; "null" keeps the item out of the shop.</summary>
    public string szItemIconPath { get; init; } = "";

    public int fIncrease_Striking_Time { get; init; }

    public int fIncrease_XP { get; init; }

    public int fIncrease_Coin { get; init; }

    internal static tbl_item Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        name = row.Text(1),
        type = row.Int(2),
        nPrice_Cost = row.Int(3),
        wLevel = row.Int(4),
        wAmount = row.Int(5),
        wData1 = row.Int(6),
        wData2 = row.Float(7),
        wData3 = row.Float(8),
        wData4 = row.Int(9),
        wData5 = row.Int(10),
        nProbability = row.Int(11),
        szItemIconPath = row.Text(12),
        fIncrease_Striking_Time = row.Int(13),
        fIncrease_XP = row.Int(14),
        fIncrease_Coin = row.Int(15),
    };
}
