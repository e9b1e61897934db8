namespace Tidecall.Game.App.Tables;

/// <summary>A rod skin; the row number is the skin number.</summary>
public sealed record tbl_skin : TableRecord
{
    public int index { get; init; }

    public string name { get; init; } = "";

    public string szItemSkin_PrefabPath { get; init; } = "";

    public string szItemSkin_Icon { get; init; } = "";

    /// <summary>Key of the name's term.</summary>
    public string szItemSkin_Local { get; init; } = "";

    public string szItemSkin_Bg { get; init; } = "";

    /// <summary>Ability: 1 multiple catch, 2 experience, 3 coins, 4 only shown.</summary>
    public int type { get; init; }

    public float fRodSkin_Stat { get; init; }

    /// <summary>Price in rubies, as digits.</summary>
    public string price { get; init; } = "";

    internal static tbl_skin Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        name = row.Text(1),
        szItemSkin_PrefabPath = row.Text(2),
        szItemSkin_Icon = row.Text(3),
        szItemSkin_Local = row.Text(4),
        szItemSkin_Bg = row.Text(5),
        type = row.Int(6),
        fRodSkin_Stat = row.Float(7),
        price = row.Text(8),
    };
}
