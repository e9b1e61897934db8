namespace Tidecall.Game.App.Tables;

/// <summary>A material that a catch can drop. A rarity's rows are tried in order.</summary>
public sealed record tbl_dropItem : TableRecord
{
    public int index { get; init; }

    public string szName { get; init; } = "";

    public int nRarity { get; init; }

    /// <summary>Chance in percent.</summary>
    public float fProbability { get; init; }

    /// <summary>Kind of material, 1 to 6.</summary>
    public int nMaterialItemId { get; init; }

    public string szItemIconPath { get; init; } = "";

    public int nItemCount { get; init; }

    internal static tbl_dropItem Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        szName = row.Text(1),
        nRarity = row.Int(2),
        fProbability = row.Float(3),
        nMaterialItemId = row.Int(4),
        szItemIconPath = row.Text(5),
        nItemCount = row.Int(6),
    };
}
