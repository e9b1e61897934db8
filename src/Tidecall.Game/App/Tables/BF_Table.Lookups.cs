/*
 * Gives read access to the tables that Init fills, in pairs: the overload without an argument
 * returns the table's own read-only view, and the one with a key returns a single row. The view
 * wraps the live rows instead of copying them, so a reference taken before Init shows the rows
 * once they are loaded. A keyed lookup does not throw for an unknown key; it returns one shared
 * empty record per row type, which callers recognise by hasValue being false. The same happens for
 * every key before loading.
 */
namespace Tidecall.Game.App.Tables;

// Each table whole, in file order, and by key. A missing key gives the empty record.
public sealed partial class BF_Table
{
    public IReadOnlyDictionary<int, tbl_5FishingReward> GetTbl5FishingReward() => m_tbl5FishingReward.Rows;

    /// <summary>
    /// The key is the row's position below the header, counted from 1, and not its index column.
    /// Key 0 therefore always gives the empty record.
    /// </summary>
    public tbl_5FishingReward GetTbl5FishingReward(int index) => m_tbl5FishingReward[index];

    public IReadOnlyDictionary<int, tbl_adShop> GetTblAdshop() => m_tblAdShop.Rows;

    public tbl_adShop GetTblAdshop(int index) => m_tblAdShop[index];

    public IReadOnlyDictionary<int, tbl_aquarium> GetTblAquarium() => m_tblAquarium.Rows;

    public tbl_aquarium GetTblAquarium(int index) => m_tblAquarium[index];

    public IReadOnlyDictionary<int, tbl_buff> GetTblBuff() => m_tblBuff.Rows;

    public tbl_buff GetTblBuff(int index) => m_tblBuff[index];

    public IReadOnlyDictionary<int, tbl_fishBook> GetTblFishBook() => m_tblFishBook.Rows;

    public tbl_fishBook GetTblFishBook(int index) => m_tblFishBook[index];

    public IReadOnlyDictionary<int, tbl_fishInfo> GetTblFishInfo() => m_tblFishInfo.Rows;

    /// <summary>
    /// The key is the id in the file's first column. RowOrFallback relies on the empty record here
    /// to notice an unknown fish.
    /// </summary>
    public tbl_fishInfo GetTblFishInfo(int _fishId) => m_tblFishInfo[_fishId];

    public IReadOnlyDictionary<int, tbl_item> GetTblItem() => m_tblItem.Rows;

    /// <summary>
    /// An argument of type byte binds to the other overload, which filters by item type and returns
    /// a list.
    /// </summary>
    public tbl_item GetTblItem(int index) => m_tblItem[index];

    public IReadOnlyDictionary<int, tbl_map> GetTblMap() => m_tblMap.Rows;

    public tbl_map GetTblMap(int index) => m_tblMap[index];

    public IReadOnlyDictionary<int, tbl_package> GetTblPackage() => m_tblPackage.Rows;

    public tbl_package GetTblPackage(int index) => m_tblPackage[index];

    public IReadOnlyDictionary<int, tbl_quest> GetTblQuest() => m_tblQuest.Rows;

    public tbl_quest GetTblQuest(int index) => m_tblQuest[index];

    public IReadOnlyDictionary<int, tbl_questReward> GetTblQuestReward() => m_tblQuestReward.Rows;

    public tbl_questReward GetTblQuestReward(int index) => m_tblQuestReward[index];

    public IReadOnlyDictionary<int, tbl_shop> GetTblShop() => m_tblShop.Rows;

    public tbl_shop GetTblShop(int index) => m_tblShop[index];

    public IReadOnlyDictionary<int, tbl_smelting> GetTblSmelting() => m_tblSmelting.Rows;

    /// <summary>
    /// Positions count from 0 in this table, so key 0 is the first row below the header.
    /// </summary>
    public tbl_smelting GetTblSmelting(int index) => m_tblSmelting[index];

    public IReadOnlyDictionary<int, tbl_treasure> GetTblTreasure() => m_tblTreasure.Rows;

    public tbl_treasure GetTblTreasure(int index) => m_tblTreasure[index];

    public IReadOnlyDictionary<int, tbl_user> GetTblUser() => m_tblUser.Rows;

    public tbl_user GetTblUser(int index) => m_tblUser[index];

    public IReadOnlyDictionary<int, tbl_pool> GetTblPool() => m_tblPool.Rows;

    public tbl_pool GetTblPool(int index) => m_tblPool[index];

    public IReadOnlyDictionary<int, Tutorial> GetTutorial() => m_tutorial.Rows;

    public Tutorial GetTutorial(int index) => m_tutorial[index];

    public IReadOnlyDictionary<int, tbl_time> GetTblTime() => m_tblTime.Rows;

    public tbl_time GetTblTime(int index) => m_tblTime[index];

    public IReadOnlyDictionary<int, tbl_exchangeshop> GetTblExChangeShop() => m_tblExchangeShop.Rows;

    public tbl_exchangeshop GetTblExChangeShop(int index) => m_tblExchangeShop[index];

    public IReadOnlyDictionary<int, tbl_skin> GetTblSkin() => m_tblSkin.Rows;

    public tbl_skin GetTblSkin(int index) => m_tblSkin[index];

    /// <summary>
    /// There is no single-row partner: the overload with an int filters on the index column, which
    /// several rows may share, and returns a list.
    /// </summary>
    public IReadOnlyDictionary<int, tbl_listad> GetTblListAd() => m_tblListAd.Rows;

    public IReadOnlyDictionary<int, tbl_leveluppack> GetTblLevelPack() => m_tbllevelpack.Rows;

    public tbl_leveluppack GetTblLevelPack(int index) => m_tbllevelpack[index];

    public IReadOnlyDictionary<int, tbl_waterplant> GetTblWaterPlant() => m_tblwaterplant.Rows;

    public tbl_waterplant GetTblWaterPlant(int index) => m_tblwaterplant[index];
}
