namespace Tidecall.Game.App.Tables;

/// <summary>A link of the quest chain.</summary>
public sealed record tbl_quest : TableRecord
{
    public int index { get; init; }

    public string name { get; init; } = "";

    /// <summary>The game event that is counted.</summary>
    public int type { get; init; }

    /// <summary>Which landed fish count: 0 any, 6 special, 345 rarity 3 to 5, else that rarity.</summary>
    public int rairity { get; init; }

    public int nRequired_Counts { get; init; }

    /// <summary>The quest that follows.</summary>
    public int nOpen_Quest_Index { get; init; }

    /// <summary>0 coins, 1 rubies, 2 fish food, 3 hooks, 4 XP, 5 coin and 6 strike-time capsules.</summary>
    public int nReward_Type { get; init; }

    public int nReward_Amount_1 { get; init; }

    public int nReward_Amount_2 { get; init; }

    internal static tbl_quest Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        name = row.Text(1),
        type = row.Int(2),
        rairity = row.Int(3),
        nRequired_Counts = row.Int(4),
        nOpen_Quest_Index = row.Int(5),
        nReward_Type = row.Int(6),
        nReward_Amount_1 = row.Int(7),
        nReward_Amount_2 = row.Int(8),
    };
}
