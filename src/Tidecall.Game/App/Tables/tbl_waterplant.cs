/*
 * Describes one plant by its prefabs, icon, price, stat and place. Since the tanks take four rows
 * each in turn, the fifth row opens the second tank, and inserting a row would move the plants
 * after it to other places.
 */
namespace Tidecall.Game.App.Tables;

/// <summary>A water plant; each tank has four rows in turn.</summary>
public sealed record tbl_waterplant : TableRecord
{
    public int index { get; init; }

    public string name { get; init; } = "";

    public string Prefab { get; init; } = "";

    public string ShopPrefab { get; init; } = "";

    public string IconPath { get; init; } = "";

    /// <summary>Key of the name's term.</summary>
    public string LocalText { get; init; } = "";

    public int nType { get; init; }

    public int nStat { get; init; }

    /// <summary>Price in rubies.</summary>
    public int nPrice { get; init; }

    /// <summary>
    /// The position is in whole numbers, while PosScale can hold a fraction.
    /// </summary>
    public int PosX { get; init; }

    public int PosY { get; init; }

    public float PosScale { get; init; }

    internal static tbl_waterplant Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        name = row.Text(1),
        Prefab = row.Text(2),
        ShopPrefab = row.Text(3),
        IconPath = row.Text(4),
        LocalText = row.Text(5),
        nType = row.Int(6),
        nStat = row.Int(7),
        nPrice = row.Int(8),
        PosX = row.Int(9),
        PosY = row.Int(10),
        PosScale = row.Float(11),
    };
}
