namespace Tidecall.Game.App.Tables;

/// <summary>A tank of the aquarium.</summary>
public sealed record tbl_aquarium : TableRecord
{
    public int index { get; init; }

    public string name { get; init; } = "";

    /// <summary>Price in rubies.</summary>
    public int nPrice_Cost { get; init; }

    /// <summary>Seconds until a fish is fully grown.</summary>
    public int fGrowth_Time { get; init; }

    /// <summary>Seconds of growth that one feeding stands for.</summary>
    public int fFeed_time { get; init; }

    /// <summary>Seconds between free feedings.</summary>
    public int fFeed_Cooltime { get; init; }

    /// <summary>Fewest touches before a gift.</summary>
    public int fTouch_Count_Min { get; init; }

    /// <summary>Most touches before a gift, exclusive.</summary>
    public int fTouch_Count_Max { get; init; }

    /// <summary>Share of the fish's base coins that full growth adds to its price.</summary>
    public float fGrowth_Complete_Coin { get; init; }

    /// <summary>Share of the fish's base coins that each feeding adds.</summary>
    public float fFeed_Plus_Coin { get; init; }

    public int wData_Atk { get; init; }

    public int wData_RealSpeed { get; init; }

    public int wData_StkDmg { get; init; }

    public int wData_Line { get; init; }

    /// <summary>Coins for two more slots.</summary>
    public int nAdd_Slot_Price_Cost { get; init; }

    internal static tbl_aquarium Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        name = row.Text(1),
        nPrice_Cost = row.Int(2),
        fGrowth_Time = row.Int(3),
        fFeed_time = row.Int(4),
        fFeed_Cooltime = row.Int(5),
        fTouch_Count_Min = row.Int(6),
        fTouch_Count_Max = row.Int(7),
        fGrowth_Complete_Coin = row.Float(8),
        fFeed_Plus_Coin = row.Float(9),
        wData_Atk = row.Int(10),
        wData_RealSpeed = row.Int(11),
        wData_StkDmg = row.Int(12),
        wData_Line = row.Int(13),
        nAdd_Slot_Price_Cost = row.Int(14),
    };
}
