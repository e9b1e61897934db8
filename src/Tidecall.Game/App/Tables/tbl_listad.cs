namespace Tidecall.Game.App.Tables;

/// <summary>A tier of the lobby's free-coin adverts.</summary>
public sealed record tbl_listad : TableRecord
{
    /// <summary>Map id times 10 plus the tier.</summary>
    public int index { get; init; }

    public string name { get; init; } = "";

    /// <summary>-3 pays coins, -4 rubies.</summary>
    public int ntype { get; init; }

    public int nRewardMin { get; init; }

    /// <summary>Largest reward, exclusive.</summary>
    public int nRewardMax { get; init; }

    internal static tbl_listad Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        name = row.Text(1),
        ntype = row.Int(2),
        nRewardMin = row.Int(3),
        nRewardMax = row.Int(4),
    };
}
