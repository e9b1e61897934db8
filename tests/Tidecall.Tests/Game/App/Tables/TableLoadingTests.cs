using System.Globalization;
using Tidecall.Game.App.Tables;

namespace Tidecall.Tests.Game.App.Tables;

public class TableLoadingTests
{
    /// <summary>
    /// The key is the row's place in the file, not its first cell. In the third case the empty line
    /// and the line with an empty first cell use up 2 and 3, so the last row gets 4. In the CRLF
    /// case the blank line still holds a carriage return, which is not empty and ends the table
    /// before row c.
    /// </summary>
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("9|0|a|1\n9|0|b|2\n", new[] { 1, 2 })]
    [InlineData("9|0|a|1\n\n|0|skipped|1\n +9 |0|b|2|extra", new[] { 1, 4 })]
    [InlineData("9|0|a|1\nend\n9|0|b|2", new[] { 1 })]
    [InlineData("9|0|a|1\r\n9|0|b|2\r\n\r\n9|0|c|3\r\n", new[] { 1, 2 })]
    public void Skipped_lines_use_up_a_row_number_and_a_word_ends_the_table(string lines, int[] keys) =>
        Assert.Equal(keys, TableFiles.With("tbl_time", lines).GetTblTime().Keys);

    [Fact]
    public void Rows_keep_file_order_and_texts_lose_only_their_carriage_return()
    {
        var lines = TableFiles.With("Tutorial", "7|0|0| seven \r\n2|0|0|\"two\"\r\n").GetTutorial();

        Assert.Equal([7, 2], lines.Keys);
        Assert.Equal([" seven ", "\"two\""], lines.Values.Select(line => line.korean));
    }

    [Theory]
    [InlineData("tbl_time", "1|1|hook", "line 3, cell 4")]
    [InlineData("tbl_time", "1|1|hook|600\n\n2||food|60", "line 5, cell 2")]
    [InlineData("tbl_time", "1|1|hook|NaN", "line 3, cell 4")]
    [InlineData("tbl_fishBook", "70000|1|0|0|0|0|0", "line 3, cell 1")]
    [InlineData("tbl_adShop", "1|coins|0|0|900|-5|600", "line 3, cell 6")]
    [InlineData("tbl_pool", "1|Ui|p/|a|0|true|0|0|pool", "line 3, cell 6")]
    [InlineData("tbl_package", "1|1|a|0|{}|1|1|0|0", "line 3, cell 5")]
    [InlineData("tbl_package", "1|1|a|0|1|{1,,2}|1|0|0", "line 3, cell 6")]
    [InlineData("Tutorial", "2|0|0|a\n2|0|0|b", "line 4, cell 1")]
    public void A_bad_cell_is_reported_by_file_line_and_cell(string file, string lines, string place)
    {
        var error = Assert.Throws<TableException>(() => TableFiles.With(file, lines));

        Assert.StartsWith($"TableData/{file}.txt, {place}:", error.Message);
    }

    [Fact]
    public void A_failed_load_starts_over_and_a_complete_one_is_final()
    {
        string? map = null;
        var tables = new BF_Table(path => path switch
        {
            "TableData/tbl_map" => map,
            "TableData/tbl_fishBook" => TableFiles.Header + "1\t1\t0\t0\t0\t0\t0",
            _ => TableFiles.Header,
        });

        Assert.Contains("tbl_map", Assert.Throws<TableException>(tables.Init).Message);
        Assert.False(tables.IsTableComplete());

        // The first Init failed on the missing map. The single fish book row found below shows
        // that a retry does not add rows twice.
        map = TableFiles.Header + "1\tLagoon\t1\ticon\tname\t50";
        tables.Init();
        // A third real load would throw on this null, so the quiet Init below shows that a
        // complete set is not read again.
        map = null;
        tables.Init();

        Assert.Equal(0, tables.tableCount);
        Assert.Single(tables.GetTblFishBook());
        Assert.Equal(50, tables.GetTblMap(1).reward);
    }

    [Fact]
    public void Decimals_read_the_same_in_a_culture_that_writes_them_with_a_comma()
    {
        var before = CultureInfo.CurrentCulture;
        // Here the point is a group separator, so a parse that followed the culture would read 0.5
        // as 5.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            Assert.Equal(0.5f, TableFiles.With("tbl_time", "1|1|hook|0.5").GetTblTime(1).fCool_Time);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void List_cells_need_no_braces_and_an_empty_one_holds_no_list()
    {
        // The empty cell gives null rather than an empty array, so readers of these lists must
        // check for it.
        var package = TableFiles.With("tbl_package", "1|1|a|0|{ 4, 5 }|7||0|0").GetTblPackage(1);

        Assert.Equal([4, 5], package.nItem_Type);
        Assert.Equal([7], package.nItem_List);
        Assert.Null(package.nItem_Counts);
    }
}
