namespace Tidecall.Game.App.Tables;

// Filtered rows. Every call makes a new list, in file order.
public sealed partial class BF_Table
{
    private const int ChallengeRarity = 4;
    private const string NotInShop = "null";

    public List<tbl_item> GetItemListByType(int type) => m_tblItem.FindAll(item => item.type == type);

    /// <summary>The items of a type. Mind the overload: an <see cref="int"/> is an item id.</summary>
    public List<tbl_item> GetTblItem(byte _type) => GetItemListByType(_type);

    public List<tbl_item> GetShopList(int bClassify) =>
        m_tblItem.FindAll(item => item.type == bClassify && item.szItemIconPath != NotInShop);

    public List<tbl_fishBook> GetFishBookListByMapID(int wMapID) =>
        m_tblFishBook.FindAll(entry => entry.nMap_ID == wMapID);

    /// <summary>A map's fish without the hidden one.</summary>
    public List<tbl_fishInfo> GetList(int wMapID) =>
        m_tblFishInfo.FindAll(fish => fish.nMap_ID == wMapID && IsOrdinary(fish));

    /// <summary>A map's fish up to a rarity, without the hidden one.</summary>
    public List<tbl_fishInfo> GetListRare(int bRarity, int wMapID) =>
        m_tblFishInfo.FindAll(fish => fish.nMap_ID == wMapID && IsOrdinary(fish) && fish.nRarity <= bRarity);

    /// <summary>A map's fish of exactly one rarity, the hidden one included.</summary>
    public List<tbl_fishInfo> GetListRareWild(int bRarity, int wMapID) =>
        m_tblFishInfo.FindAll(fish => fish.nMap_ID == wMapID && fish.IsSinglePlayer && fish.nRarity == bRarity);

    public List<tbl_fishInfo> GetListWild(int wMapID) =>
        m_tblFishInfo.FindAll(fish => fish.nMap_ID == wMapID && fish.IsWild);

    public List<tbl_fishInfo> GetChallenge(int wMapID) =>
        m_tblFishInfo.FindAll(fish => fish.nMap_ID == wMapID && fish.nRarity == ChallengeRarity);

    /// <summary>The Secret Cove's fish of a rarity, which come from every map.</summary>
    public List<tbl_fishInfo> GetSecretList(int bRarity) =>
        m_tblFishInfo.FindAll(fish => fish.nRarity == bRarity && IsOrdinary(fish));

    public List<tbl_fishInfo> GetListMulti() => m_tblFishInfo.FindAll(fish => fish.IsMatchFish);

    public List<tbl_dropItem> GetDropItem(int bRarity) =>
        m_tblDropItem.FindAll(drop => drop.nRarity == bRarity && drop.fProbability != 0);

    /// <param name="index">The map id times 10 plus the tier.</param>
    public List<tbl_listad> GetTblListAd(int index) => m_tblListAd.FindAll(tier => tier.index == index);

    public List<tbl_leveluppack> GetTblLevelPackLevel(int level) =>
        m_tbllevelpack.FindAll(step => step.userlevel == level);

    public List<tbl_smelting> GetTblSmeltList(int wType) => m_tblSmelting.FindAll(range => range.m_wType == wType);

    /// <summary>An option's range in a section: the last row that matches, or the empty record.</summary>
    public tbl_smelting GetTemplate(int wType, int wSection) =>
        GetTblSmeltList(wType).FindLast(range => range.m_wSection == wSection) ?? new();

    private static bool IsOrdinary(tbl_fishInfo fish) => fish.IsSinglePlayer && !fish.IsWild;
}
