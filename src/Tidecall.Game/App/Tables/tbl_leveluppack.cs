namespace Tidecall.Game.App.Tables;

/// <summary>A step of the level-up reward track.</summary>
public sealed record tbl_leveluppack : TableRecord
{
    public int index { get; init; }

    public int userlevel { get; init; }

    public int itemtype { get; init; }

    /// <summary>Rubies on the free track.</summary>
    public int nomalreward { get; init; }

    /// <summary>Rubies on the paid track.</summary>
    public int payreward { get; init; }

    internal static tbl_leveluppack Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        userlevel = row.Int(1),
        itemtype = row.Int(2),
        nomalreward = row.Int(3),
        payreward = row.Int(4),
    };
}
