namespace Tidecall.Game.App.Tables;

/// <summary>A fishing ground.</summary>
public sealed record tbl_map : TableRecord
{
    public int index { get; init; }

    public string name { get; init; } = "";

    public int fMapOpen_Level { get; init; }

    public string szMap_IC { get; init; } = "";

    /// <summary>Key of the name's term.</summary>
    public string szMap_Local { get; init; } = "";

    /// <summary>Coins for completing the map's Fish Book.</summary>
    public int reward { get; init; }

    internal static tbl_map Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        name = row.Text(1),
        fMapOpen_Level = row.Int(2),
        szMap_IC = row.Text(3),
        szMap_Local = row.Text(4),
        reward = row.Int(5),
    };
}
