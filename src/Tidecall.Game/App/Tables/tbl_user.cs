namespace Tidecall.Game.App.Tables;

/// <summary>A player level.</summary>
public sealed record tbl_user : TableRecord
{
    public int level { get; init; }

    /// <summary>Experience from the start of this level to its end.</summary>
    public int exp { get; init; }

    /// <summary>Total experience at which this level is complete.</summary>
    public int exp_total { get; init; }

    public int attack { get; init; }

    public int strength { get; init; }

    /// <summary>Coins for reaching this level.</summary>
    public int nReward_Money_Amounts { get; init; }

    /// <summary>Hooks up to which the stock refills.</summary>
    public int nMax_Niddle_Amount { get; init; }

    internal static tbl_user Read(TableRow row) => new()
    {
        hasValue = true,
        level = row.Int(0),
        exp = row.Int(1),
        exp_total = row.Int(2),
        attack = row.Int(3),
        strength = row.Int(4),
        nReward_Money_Amounts = row.Int(5),
        nMax_Niddle_Amount = row.Int(6),
    };
}
