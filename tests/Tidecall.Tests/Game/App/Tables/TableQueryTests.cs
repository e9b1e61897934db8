/*
 * Checks the lookups BF_Table offers over its loaded rows: single records by key and lists
 * filtered by map, rarity, type or group. Each test loads one small table through TableFiles.With
 * and compares the ids that come back, in order. Fish writes a fish row with only the telling
 * cells open to choice.
 */
using Tidecall.Game.App.Tables;

namespace Tidecall.Tests.Game.App.Tables;

public class TableQueryTests
{
    [Fact]
    public void A_missing_key_gives_the_empty_record()
    {
        // A miss is marked by hasValue, and the text of the empty record is "" rather than null.
        var fish = TableFiles.With("tbl_fishInfo", Fish(1, map: 1, rarity: 1)).GetTblFishInfo(2);

        Assert.Equal((false, 0, ""), (fish.hasValue, fish.fishID, fish.szResourcePath));
    }

    [Fact]
    public void Fish_lists_tell_ordinary_hidden_and_match_fish_apart()
    {
        // Fish 4 differs from fish 3 only in its art name, which takes it out of the ordinary
        // lists; the capitals of fish 5 do not have that effect. GetListRare takes rarities up to
        // the one given, GetListRareWild that rarity alone with hidden fish included. Match fish
        // start above 1000, so 1000 itself is in none of these lists.
        var tables = TableFiles.With("tbl_fishInfo", string.Concat(
            Fish(1, map: 1, rarity: 1),
            Fish(2, map: 1, rarity: 4),
            Fish(3, map: 1, rarity: 5),
            Fish(4, map: 1, rarity: 5, "f2s9_hidden"),
            Fish(5, map: 2, rarity: 5, "F2S9_plain"),
            Fish(1000, map: 1, rarity: 5),
            Fish(1001, map: 1, rarity: 5)));

        Assert.Equal([1, 2, 3], Ids(tables.GetList(1)));
        Assert.Equal([1, 2], Ids(tables.GetListRare(4, 1)));
        Assert.Equal([3, 4], Ids(tables.GetListRareWild(5, 1)));
        Assert.Equal([4], Ids(tables.GetListWild(1)));
        Assert.Equal([2], Ids(tables.GetChallenge(1)));
        Assert.Equal([3, 5], Ids(tables.GetSecretList(5)));
        Assert.Equal([1001], Ids(tables.GetListMulti()));
    }

    [Fact]
    public void An_item_whose_icon_is_null_exists_but_is_not_sold()
    {
        // The word null in the icon cell keeps item 1000 out of the shop, while the empty icon of
        // item 1001 does not.
        var tables = TableFiles.With(
            "tbl_item",
            "1000|a|1|0|0|0|0|0|0|0|0|0|null|0|0|0\n1001|b|1|0|0|0|0|0|0|0|0|0||0|0|0");

        Assert.Equal(2, tables.GetItemListByType(1).Count);
        Assert.Equal(1001, Assert.Single(tables.GetShopList(1)).index);
        Assert.Equal(-1, tables.m_treasureAmount);
    }

    [Fact]
    public void The_last_option_range_of_a_section_wins()
    {
        // Section 1 has option 3 twice, and GetTemplate answers with the later row, whose minimum
        // is 5. Row keys start at 0 here.
        var tables = TableFiles.With("tbl_smelting", "1|3|1|2|0\n1|3|5|6|0\n2|3|8|9|0");

        Assert.Equal(1, tables.GetTblSmelting(0).m_wMin);
        Assert.Equal(5, tables.GetTemplate(1, 3).m_wMin);
        Assert.False(tables.GetTemplate(1, 4).hasValue);
    }

    [Fact]
    public void A_drop_without_a_chance_is_never_offered()
    {
        var tables = TableFiles.With("tbl_dropitem", "1|a|1|0|1|i|1\n2|b|1|0.5|1|i|1\n3|c|2|100|1|i|1");

        Assert.Equal(2, Assert.Single(tables.GetDropItem(1)).index);
    }

    /// <summary>
    /// The closing line break lets rows be joined by plain concatenation.
    /// </summary>
    private static string Fish(int id, int map, int rarity, string art = "plain") =>
        $"{id}|1|name|{map}|{rarity}|{art}|old|1|1|1|1|1|1|1|0|0|0|0|0|0|1\n";

    private static IEnumerable<int> Ids(List<tbl_fishInfo> fish) => fish.Select(row => (int)row.fishID);
}
