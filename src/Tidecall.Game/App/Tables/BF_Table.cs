/*
 * Holds one Table per data file and fills them all in Init, which the lookups and filters in the
 * other parts of the class depend on. Init passes each path through a small wrapper to Load, which
 * fetches the text, has the table parse it and lowers tableCount by one. The count doubles as the
 * state of loading: it is positive before and during a load, and 0 once all files are in. A
 * missing or malformed file throws out of Init and leaves the count above 0, so a later call loads
 * everything again.
 */
namespace Tidecall.Game.App.Tables;

/// <summary>The game's balancing data: read once at start-up and never changed afterwards.</summary>
public sealed partial class BF_Table : BaseFrame.Singleton<BF_Table>
{
    public const string szPath = "TableData/";

    /// <summary>
    /// Any positive number would do: it only has to keep IsTableComplete false until Init has run.
    /// </summary>
    private const int NotLoaded = 999;
    /// <summary>
    /// Must equal the number of Load calls that Init makes. If it were too high, the count would
    /// never reach 0 and each Init would read all files again; if too low, loading would count as
    /// complete before the last file.
    /// </summary>
    private const int TableFiles = 24;
    private const int TreasureType = 21;

    private readonly Table<tbl_5FishingReward> m_tbl5FishingReward = new(tbl_5FishingReward.Read, TableKey.RowNumber);
    private readonly Table<tbl_adShop> m_tblAdShop = new(tbl_adShop.Read, TableKey.RowNumber);
    /// <summary>
    /// With FirstColumn the first cell is the key and must be unique in the file, because Parse
    /// throws on a repeated one.
    /// </summary>
    private readonly Table<tbl_aquarium> m_tblAquarium = new(tbl_aquarium.Read, TableKey.FirstColumn);
    private readonly Table<tbl_buff> m_tblBuff = new(tbl_buff.Read, TableKey.RowNumber);
    private readonly Table<tbl_fishBook> m_tblFishBook = new(tbl_fishBook.Read, TableKey.RowNumber);
    private readonly Table<tbl_fishInfo> m_tblFishInfo = new(tbl_fishInfo.Read, TableKey.FirstColumn);
    private readonly Table<tbl_item> m_tblItem = new(tbl_item.Read, TableKey.FirstColumn);
    private readonly Table<tbl_map> m_tblMap = new(tbl_map.Read, TableKey.FirstColumn);
    private readonly Table<tbl_package> m_tblPackage = new(tbl_package.Read, TableKey.FirstColumn);
    private readonly Table<tbl_quest> m_tblQuest = new(tbl_quest.Read, TableKey.FirstColumn);
    private readonly Table<tbl_questReward> m_tblQuestReward = new(tbl_questReward.Read, TableKey.FirstColumn);
    private readonly Table<tbl_shop> m_tblShop = new(tbl_shop.Read, TableKey.FirstColumn);
    /// <summary>
    /// Keyed from 0, unlike the other tables that go by position.
    /// </summary>
    private readonly Table<tbl_smelting> m_tblSmelting = new(tbl_smelting.Read, TableKey.RowNumberFromZero);
    private readonly Table<tbl_treasure> m_tblTreasure = new(tbl_treasure.Read, TableKey.FirstColumn);
    private readonly Table<tbl_user> m_tblUser = new(tbl_user.Read, TableKey.FirstColumn);
    private readonly Table<tbl_pool> m_tblPool = new(tbl_pool.Read, TableKey.FirstColumn);
    private readonly Table<Tutorial> m_tutorial = new(Tutorial.Read, TableKey.FirstColumn);
    private readonly Table<tbl_time> m_tblTime = new(tbl_time.Read, TableKey.RowNumber);
    private readonly Table<tbl_dropItem> m_tblDropItem = new(tbl_dropItem.Read, TableKey.RowNumber);
    private readonly Table<tbl_exchangeshop> m_tblExchangeShop = new(tbl_exchangeshop.Read, TableKey.RowNumber);
    private readonly Table<tbl_skin> m_tblSkin = new(tbl_skin.Read, TableKey.RowNumber);
    private readonly Table<tbl_listad> m_tblListAd = new(tbl_listad.Read, TableKey.RowNumber);
    private readonly Table<tbl_leveluppack> m_tbllevelpack = new(tbl_leveluppack.Read, TableKey.RowNumber);
    private readonly Table<tbl_waterplant> m_tblwaterplant = new(tbl_waterplant.Read, TableKey.RowNumber);

    private readonly Func<string, string?> _loadText;

    public BF_Table()
        : this(Assets.FindText)
    {
    }

    /// <param name="loadText">Gives the text of a resource, or null when there is none.</param>
    public BF_Table(Func<string, string?> loadText)
    {
        // Only stored here; nothing is read until Init runs, so a caller can supply its own texts
        // without touching the game's assets.
        _loadText = loadText;
    }

    /// <summary>How many tables are still to be loaded.</summary>
    public int tableCount { get; private set; } = NotLoaded;

    /// <summary>The number of treasures: their rows, less the placeholder that leads them.</summary>
    public int m_treasureAmount { get; private set; }

    public bool IsTableComplete() => tableCount <= 0;

    /// <summary>Loads every table, unless that was done. After a failure the next call starts over.</summary>
    /// <exception cref="TableException">A file is missing or malformed.</exception>
    public void Init()
    {
        if (IsTableComplete())
        {
            return;
        }

        // Starts the count afresh after a failed attempt. If the third file had failed, the count
        // would stand at 22, and a retry from there would reach 0 with two files still unread.
        tableCount = TableFiles;
        InitTbl5FishingReward(szPath + "tbl_5FishingReward.txt");
        InitTblAdShop(szPath + "tbl_adShop.txt");
        InitTblAquarium(szPath + "tbl_aquarium.txt");
        InitTblBuff(szPath + "tbl_buff.txt");
        InitTblFishBook(szPath + "tbl_fishBook.txt");
        InitTblFishInfo(szPath + "tbl_fishInfo.txt");
        InitTblItem(szPath + "tbl_item.txt");
        InitTblMap(szPath + "tbl_map.txt");
        InitTblPackage(szPath + "tbl_package.txt");
        InitTblQuest(szPath + "tbl_quest.txt");
        InitTblQuestReward(szPath + "tbl_questReward.txt");
        InitTblShop(szPath + "tbl_shop.txt");
        InitTblSmelting(szPath + "tbl_smelting.txt");
        InitTblTreasure(szPath + "tbl_treasure.txt");
        InitTblUser(szPath + "tbl_user.txt");
        InitTblPool(szPath + "tbl_pool.txt");
        InitTutorial(szPath + "Tutorial.txt");
        InitTblTime(szPath + "tbl_time.txt");
        InitTblDropItem(szPath + "tbl_dropitem.txt");
        InitTblExChangeShop(szPath + "tbl_exchangeshop.txt");
        InitTblSkinShop(szPath + "tbl_skin.txt");
        InitTblListAd(szPath + "tbl_listad.txt");
        InitTblLevelPack(szPath + "tbl_leveluppack.txt");
        InitTblWaterPlant(szPath + "tbl_waterplant.txt");
        // Counts rows of the item table, not of tbl_treasure, so it has to come after the items
        // are loaded. With 31 rows of that type the result is 30.
        m_treasureAmount = GetItemListByType(TreasureType).Count - 1;
    }

    private void InitTbl5FishingReward(string path) => Load(m_tbl5FishingReward, path);

    private void InitTblAdShop(string path) => Load(m_tblAdShop, path);

    private void InitTblAquarium(string path) => Load(m_tblAquarium, path);

    private void InitTblBuff(string path) => Load(m_tblBuff, path);

    private void InitTblFishBook(string path) => Load(m_tblFishBook, path);

    private void InitTblFishInfo(string path) => Load(m_tblFishInfo, path);

    private void InitTblItem(string path) => Load(m_tblItem, path);

    private void InitTblMap(string path) => Load(m_tblMap, path);

    private void InitTblPackage(string path) => Load(m_tblPackage, path);

    private void InitTblQuest(string path) => Load(m_tblQuest, path);

    private void InitTblQuestReward(string path) => Load(m_tblQuestReward, path);

    private void InitTblShop(string path) => Load(m_tblShop, path);

    private void InitTblSmelting(string path) => Load(m_tblSmelting, path);

    private void InitTblTreasure(string path) => Load(m_tblTreasure, path);

    private void InitTblUser(string path) => Load(m_tblUser, path);

    private void InitTblPool(string path) => Load(m_tblPool, path);

    private void InitTutorial(string path) => Load(m_tutorial, path);

    private void InitTblTime(string path) => Load(m_tblTime, path);

    private void InitTblDropItem(string path) => Load(m_tblDropItem, path);

    private void InitTblExChangeShop(string path) => Load(m_tblExchangeShop, path);

    private void InitTblSkinShop(string path) => Load(m_tblSkin, path);

    private void InitTblListAd(string path) => Load(m_tblListAd, path);

    private void InitTblLevelPack(string path) => Load(m_tbllevelpack, path);

    private void InitTblWaterPlant(string path) => Load(m_tblwaterplant, path);

    private void Load<T>(Table<T> table, string path)
        where T : TableRecord, new()
    {
        // Resources are looked up without their extension: "TableData/tbl_buff.txt" becomes
        // "TableData/tbl_buff". The cut is at the first dot, so no folder or file name may contain
        // another one.
        var resource = path.Split('.')[0];
        // The full path goes along only to name the file in error messages. Parse clears the table
        // first, so a repeated load replaces rows and does not collide with their keys.
        table.Parse(path, _loadText(resource) ?? throw new TableException($"{path}: the file is missing."));
        // Reached only when parsing succeeded, which keeps a failed file counted as outstanding.
        tableCount--;
    }
}
