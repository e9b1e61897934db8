namespace Tidecall.Game.App.Tables;

/// <summary>The texts that belong to table rows.</summary>
public static class BF_TableExtend
{
    /// <summary>An item's full name where a language gives one, else the name that screens show.</summary>
    public static string GetName(this tbl_item tbl)
    {
        var fullName = new Term("tbl_item", $"tbl_item_name_{tbl.index}");
        return (fullName.Exists ? fullName : new Term("tbl_item", $"tbl_item_{tbl.index}")).Text;
    }
}
