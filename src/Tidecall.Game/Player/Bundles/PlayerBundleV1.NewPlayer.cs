/*
 * Builds the bundle of a new player on top of what the constructor and the field initialisers set.
 * GenerateNew creates the bundle and runs the Start methods, each of which fills its own groups
 * from the loaded tables and from PlayerKeys. Arrays and key lists that describe the same things
 * are sized by the same count, so that one index serves both. The tables must be loaded first,
 * because the constructor reads them too.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player.Bundles;

// What a player starts with.
public sealed partial class PlayerBundleV1
{
    /// <summary>
    /// Attack and strength are fixed here, whereas the hooks and the gear stats are looked up in
    /// the tables.
    /// </summary>
    private const int StartingAttack = 1;
    private const int StartingStrength = 10;

    /// <summary>A brand-new player, sized by the loaded tables.</summary>
    public static PlayerBundleV1 GenerateNew()
    {
        Log.Verbose(LogCategory.System, "새로운 PlayerBundleV1 생성");
        // Checked before anything is built, because a negative amount would make the array
        // allocations in StartBooks throw a less telling error.
        if (Tables.m_treasureAmount < 0)
        {
            throw new InvalidOperationException("tbl_item holds no treasure.");
        }

        var bundle = new PlayerBundleV1();
        bundle.StartPlayer();
        bundle.StartTimers();
        bundle.StartBooks();
        bundle.StartInventory();
        bundle.StartGearOptions();
        bundle.StartLevelUpRewards();
        // Map ids start at 1, so the range does too. This replaces the default of 1 that
        // MapInfoGroupBundle gives.
        bundle.MapInfoGroup.m_wMultiMapID = (ushort)Rng.Range(1, (int)Enum.eMapIndex.Max + 1);
        // One key for each part of the running version, so the list follows the length of
        // m_NowVer.
        bundle.GameInfo.m_szCurrentVer = PlayerKeys.CurrentVersion.Keys(bundle.GameInfo.m_NowVer.Length);
        return bundle;
    }

    /// <summary>
    /// Works in two steps that depend on order: the level and the equipped ids are set first, then
    /// used to look up the hooks and the stats.
    /// </summary>
    private void StartPlayer()
    {
        var player = PlayerGroup;
        player.m_level = 1;
        // Reads the row of the level set just above; before that assignment the level would still
        // be 0.
        player.m_niddle = Tables.GetTblUser(player.m_level).nMax_Niddle_Amount;
        player.m_attack = StartingAttack;
        player.m_str = StartingStrength;
        // The three switches default to true in PlayerGroupBundle, so they must be turned off
        // explicitly for a new player.
        player.m_isShowCapsuleItemSTime = false;
        player.m_isShowCapsuleItemXP = false;
        player.m_isShowCapsuleItemCoin = false;

        player.m_wRod = GearIds.FirstRod;
        player.m_wReel = GearIds.FirstReel;
        player.m_wLure = GearIds.FirstLure;
        player.m_wLine = GearIds.FirstLine;
        player.m_wBoat = GearIds.FirstBoat;
        player.m_wSkin = 1;
        // Each kind of gear keeps its stat in its own column: wData1 for the rod, wData2 for the
        // reel, and so on to wData5 for the boat. Reading another column would give a stat that
        // belongs to a different kind.
        player.m_rodDamage = Tables.GetTblItem(player.m_wRod).wData1;
        player.m_rollingReelSpeed = Tables.GetTblItem(player.m_wReel).wData2;
        player.m_strikingDamage = Tables.GetTblItem(player.m_wLure).wData3;
        player.m_lineLength = Tables.GetTblItem(player.m_wLine).wData4;
        player.m_fishBlock = Tables.GetTblItem(player.m_wBoat).wData5;
    }

    private void StartTimers()
    {
        // The numeric value of the eCoolTime member is itself the time, so the cast is the whole
        // conversion.
        GameSystemGroup.m_wLureEffectTime = (ushort)Enum.eCoolTime.LureEffectTime;
        GameSystemGroup.m_wTurtleEffectTime = (ushort)Enum.eCoolTime.TurtleEffectTime;
        // Replaces the DeviceNow text from the field initialisers with DateText.Now for these
        // three dates. The other dates in the group keep their initial text.
        SaveDataGroup.m_szNowDate = DateText.Now;
        SaveDataGroup.m_szSpecialBuffNowDate = DateText.Now;
        SaveDataGroup.m_szFreeCoinNowDate = DateText.Now;
    }

    /// <summary>
    /// Sizes the fish, map and treasure books by their tables. The key names for fish and maps were
    /// already made by the constructor, so key lists are added here just for the treasures.
    /// </summary>
    private void StartBooks()
    {
        var fish = Tables.GetTblFishInfo().Count;
        FishBookGroup.m_wFishCount = new ushort[fish];
        FishBookGroup.m_fFishBestLength = new float[fish];
        FishBookGroup.m_wFishRankingPoint = new ushort[fish];
        // Entries start as null, which stands for a fish that has no date yet.
        FishBookGroup.m_szFishDate = new string?[fish];
        FishBookGroup.m_wFishMoney = new ushort[fish];
        FishBookGroup.m_wFishBookCount = new ushort[fish];

        var maps = Tables.GetTblMap().Count;
        FishBookGroup.m_flagBookReward = new bool[maps];
        FishBookGroup.m_flagBookRewardComplete = new bool[maps];
        FishBookGroup.m_flagBookPackageComplete = new bool[maps];

        var treasures = Tables.m_treasureAmount;
        TreasureBookGroup.m_wTreasureCount = new ushort[treasures];
        TreasureBookGroup.m_wTreasureFirstGet = new bool[treasures];
        SaveDataGroup.m_szTreasureCount = PlayerKeys.TreasureBookCount.Keys(treasures);
        SaveDataGroup.m_szTreasureFirstGet = PlayerKeys.TreasureFirstGet.Keys(treasures);
        // No count is passed for these two families: their arrays already have a length from the
        // initialisers in TreasureBookGroupBundle.
        SaveDataGroup.m_szTreasureBuff = [.. PlayerKeys.TreasureBuff.KeysOf(this)];
        SaveDataGroup.m_szRewardTreasureNum = [.. PlayerKeys.RewardTreasureNum.KeysOf(this)];
    }

    private void StartInventory()
    {
        const int plants = InventoryGroupBundle.PlantsPerTank;
        // The decorations of all tanks share one flat array, so five aquarium rows would give 3 *
        // 5 = 15 flags. The plants instead have five separate lists, which do not grow with the
        // table.
        var decorations = InventoryGroupBundle.DecorationsPerTank * Tables.GetTblAquarium().Count;
        var owned = InventoryGroup;
        (owned.m_wSkinList, owned.m_szSkinList) = Flags(PlayerKeys.SkinList, Tables.GetTblSkin().Count);
        (owned.m_wAquaDecoList, owned.m_szAquaDecoList) = Flags(PlayerKeys.AquaDecoList, decorations);
        (owned.m_wAqua1_WaterPlantList, owned.m_szAqua1_WaterPlantList) = Flags(PlayerKeys.WaterPlant1, plants);
        (owned.m_wAqua2_WaterPlantList, owned.m_szAqua2_WaterPlantList) = Flags(PlayerKeys.WaterPlant2, plants);
        (owned.m_wAqua3_WaterPlantList, owned.m_szAqua3_WaterPlantList) = Flags(PlayerKeys.WaterPlant3, plants);
        (owned.m_wAqua4_WaterPlantList, owned.m_szAqua4_WaterPlantList) = Flags(PlayerKeys.WaterPlant4, plants);
        (owned.m_wAqua5_WaterPlantList, owned.m_szAqua5_WaterPlantList) = Flags(PlayerKeys.WaterPlant5, plants);
    }

    private void StartGearOptions()
    {
        // The lock, ability and value arrays already have SlotCount entries from their
        // initialisers, so just the matching key lists are missing. Each gets three names, one per
        // slot.
        const int slots = SmeltingGroupBundle.SlotCount;
        SmeltingGroup.m_szRodLock = PlayerKeys.RodLock.Keys(slots);
        SmeltingGroup.m_szRealLock = PlayerKeys.RealLock.Keys(slots);
        SmeltingGroup.m_szLureLock = PlayerKeys.LureLock.Keys(slots);
        SmeltingGroup.m_szLineLock = PlayerKeys.LineLock.Keys(slots);
        SmeltingGroup.m_szRodAbility = PlayerKeys.RodAbility.Keys(slots);
        SmeltingGroup.m_szRealAbility = PlayerKeys.RealAbility.Keys(slots);
        SmeltingGroup.m_szLureAbility = PlayerKeys.LureAbility.Keys(slots);
        SmeltingGroup.m_szLineAbility = PlayerKeys.LineAbility.Keys(slots);
        SmeltingGroup.m_szRodAbilityValue = PlayerKeys.RodAbilityValue.Keys(slots);
        SmeltingGroup.m_szRealAbilityValue = PlayerKeys.RealAbilityValue.Keys(slots);
        SmeltingGroup.m_szLureAbilityValue = PlayerKeys.LureAbilityValue.Keys(slots);
        SmeltingGroup.m_szLineAbilityValue = PlayerKeys.LineAbilityValue.Keys(slots);
    }

    private void StartLevelUpRewards()
    {
        // Both tracks take the same count, so one index means the same level-up reward on the free
        // and on the paid side.
        var count = Tables.GetTblLevelPack().Count;
        var info = PlayerInfoGroup;
        (info.m_flagLevelUpRewardNomal, info.m_szflagLevelUpRewardNomal) = Flags(PlayerKeys.LevelUpRewardNomal, count);
        (info.m_flagLevelUpRewardPay, info.m_szflagLevelUpRewardPay) = Flags(PlayerKeys.LevelUpRewardPay, count);
    }

    /// <summary>
    /// Returns the flags and their keys from one count, so the two cannot differ in length. Each
    /// call allocates a new array of false, and a count of 0 gives an empty one.
    /// </summary>
    private static (bool[] Values, List<string> Keys) Flags(StoredArray<bool> family, int count) =>
        (new bool[count], family.Keys(count));
}
