namespace Tidecall.Game.App.Tables;

/// <summary>A pooled template.</summary>
public sealed record tbl_pool : TableRecord
{
    public int index { get; init; }

    public string category { get; init; } = "";

    /// <summary>Resource folder, with its closing slash.</summary>
    public string path { get; init; } = "";

    public string prefab_Name { get; init; } = "";

    public int preloadAmount { get; init; }

    public bool limitInstances { get; init; }

    public int limitAmount { get; init; }

    /// <summary>Whether the oldest instance is reused at the limit.</summary>
    public bool limitFIFO { get; init; }

    /// <summary>Name of the node that the instances are kept under.</summary>
    public string parentName { get; init; } = "";

    internal static tbl_pool Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        category = row.Text(1),
        path = row.Text(2),
        prefab_Name = row.Text(3),
        preloadAmount = row.Int(4),
        limitInstances = row.Bool(5),
        limitAmount = row.Int(6),
        limitFIFO = row.Bool(7),
        parentName = row.Text(8),
    };
}
