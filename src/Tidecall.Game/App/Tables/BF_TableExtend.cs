namespace Tidecall.Game.App.Tables;

/// <summary>The texts that belong to table rows.</summary>
public static class BF_TableExtend
{
    public static string GetName(this tbl_item tbl) => new Term("tbl_item", $"tbl_item_{tbl.index}").Text;
}
