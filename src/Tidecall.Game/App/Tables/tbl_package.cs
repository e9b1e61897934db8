/*
 * Describes one package by its price, its contents and its purchase limit, with the contents split
 * over three integer lists that Read parses from one column each.
 */
namespace Tidecall.Game.App.Tables;

/// <summary>A package of the store.</summary>
public sealed record tbl_package : TableRecord
{
    public int index { get; init; }

    public int type { get; init; }

    public string nName { get; init; } = "";

    public int nPrice_Cash { get; init; }

    /// <summary>
    /// This list and the two after it may be null, unlike nName, which starts as empty text, so
    /// check before indexing.
    /// </summary>
    public IReadOnlyList<int>? nItem_Type { get; init; }

    public IReadOnlyList<int>? nItem_List { get; init; }

    public IReadOnlyList<int>? nItem_Counts { get; init; }

    public int nMax_Buy_Counts { get; init; }

    public int nMax_Buy_Counts_Reset_Time_Length { get; init; }

    internal static tbl_package Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        type = row.Int(1),
        nName = row.Text(2),
        nPrice_Cash = row.Int(3),
        nItem_Type = row.ParseToIntArray(4),
        nItem_List = row.ParseToIntArray(5),
        nItem_Counts = row.ParseToIntArray(6),
        nMax_Buy_Counts = row.Int(7),
        nMax_Buy_Counts_Reset_Time_Length = row.Int(8),
    };
}
