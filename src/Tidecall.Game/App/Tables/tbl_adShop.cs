namespace Tidecall.Game.App.Tables;

/// <summary>
/// An offer of the shop that is paid for by watching an advert; rows follow <see cref="Enum.eAdShopIndex"/>.
/// </summary>
public sealed record tbl_adShop : TableRecord
{
    public int index { get; init; }

    public string name { get; init; } = "";

    public int nItem_Type { get; init; }

    public int nItem_Index { get; init; }

    public int nItem_Amounts { get; init; }

    /// <summary>Adverts before the offer cools down.</summary>
    public uint nAd_View_Max_Counts { get; init; }

    public uint nAd_View_Cooltime { get; init; }

    internal static tbl_adShop Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        name = row.Text(1),
        nItem_Type = row.Int(2),
        nItem_Index = row.Int(3),
        nItem_Amounts = row.Int(4),
        nAd_View_Max_Counts = row.UInt(5),
        nAd_View_Cooltime = row.UInt(6),
    };
}
