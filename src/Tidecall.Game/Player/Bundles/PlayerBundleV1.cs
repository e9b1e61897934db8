/*
 * Gathers a player's state into one object, with a group for each area of the game. The field
 * initialisers create the groups, then the constructor adds the parts that need the tables: the
 * key names of fish and maps. Construction alone leaves the books and inventory arrays empty;
 * GenerateNew calls the constructor and then fills them. The tables must therefore be loaded
 * before any bundle is created.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player.Bundles;

/// <summary>The whole state of one player. <see cref="GenerateNew"/> makes one that is ready for play.</summary>
public sealed partial class PlayerBundleV1
{
    public const int BundleVersion = 1;

    /// <summary>
    /// PlayerBundleHeader declares a field of the same name to read the version before the rest, so
    /// the two names must stay equal.
    /// </summary>
    public int version = BundleVersion;
    public PlayerGroupBundle PlayerGroup = new();
    public PlayerInfoGroupBundle PlayerInfoGroup = new();
    public InventoryGroupBundle InventoryGroup = new();
    public FishBookGroupBundle FishBookGroup = new();
    public TreasureBookGroupBundle TreasureBookGroup = new();
    public QuestGroupBundle QuestGroup = new();
    public MapInfoGroupBundle MapInfoGroup = new();
    public GameSystemGroupBundle GameSystemGroup = new();
    public MultiGroupBundle MultiGroup = new();
    public AdGroupBundle AdGroup = new();
    public SaveDataGroupBundle SaveDataGroup = new();
    public TimeCheatGroupBundle TimeCheatGroup = new();
    public AquaGroupBundle AquaGroup = new();
    public SmeltingGroupBundle SmeltingGroup = new();
    public GameInfoGroupBundle GameInfo = new();
    public DeviceGroupBundle DeviceGroup = new();
    public InAppGroupBundle InAppGroup = new();

    public PlayerBundleV1()
    {
        // A new ushort array holds zeros, but workmanship starts at 1 on every map.
        Array.Fill(MapInfoGroup.m_wMapWorkmanship, (ushort)1);

        // One key per table row, so that a fish's index in the FishBookGroup arrays also finds its
        // key names.
        var fish = Tables.GetTblFishInfo().Count;
        SaveDataGroup.m_szSaveFishCount = PlayerKeys.FishCount.Keys(fish);
        SaveDataGroup.m_szSaveFishBestLength = PlayerKeys.FishBestLength.Keys(fish);
        SaveDataGroup.m_szSaveFishRankingPoint = PlayerKeys.FishRankingPoint.Keys(fish);
        SaveDataGroup.m_szSaveFishDate = PlayerKeys.FishDate.Keys(fish);
        SaveDataGroup.m_szSaveFishMoney = PlayerKeys.FishMoney.Keys(fish);
        SaveDataGroup.m_szSaveFishBookCount = PlayerKeys.FishBookCount.Keys(fish);

        // These lists follow the map table, while the arrays in MapInfoGroup have Define.MAXMAP
        // entries.
        var maps = Tables.GetTblMap().Count;
        SaveDataGroup.m_szSaveMapWorkmanship = PlayerKeys.MapWorkmanship.Keys(maps);
        SaveDataGroup.m_szSaveMapRarityScore = PlayerKeys.MapRarityScore.Keys(maps);
        SaveDataGroup.m_szSaveMapSuccessCount = PlayerKeys.MapSuccessCount.Keys(maps);
        SaveDataGroup.m_szSaveBookReward = PlayerKeys.BookReward.Keys(maps);
        SaveDataGroup.m_szSaveBookRewardComplete = PlayerKeys.BookRewardComplete.Keys(maps);
        SaveDataGroup.m_szSaveBookPackageComplete = PlayerKeys.BookPackageComplete.Keys(maps);
    }

    /// <summary>
    /// Looked up on each use and not kept, so sizes come from whatever tables are loaded at that
    /// moment. The Start methods use it as well.
    /// </summary>
    private static BF_Table Tables => BF_Table.Instance;

    /// <summary>Runs on a bundle that was read from text. This version has nothing to repair.</summary>
    public void CleanUp()
    {
    }
}
