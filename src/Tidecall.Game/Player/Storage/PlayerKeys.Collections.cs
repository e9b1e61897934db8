/*
 * Adds the fish and treasure books, the tank contents and the map records to the save table. Most
 * entries are arrays: the lambda returns the bundle's own array, and one descriptor with one key
 * prefix stands for the whole of it. Single values such as the "new" markers use ref lambdas
 * instead. The element type fixes the C# type of the descriptor, but for bool arrays the encoding
 * is picked by hand, and three different ones are in use here.
 */
namespace Tidecall.Game.Player.Storage;

// The two books, the maps and what stands in the tanks.
internal static partial class PlayerKeys
{
    /// <summary>
    /// No firstIndex is given, so the helper's default of 1 applies, as it does for the other
    /// arrays in these tables except the gear options and the version numbers.
    /// </summary>
    public static readonly StoredArray<ushort> FishCount =
        Array("FishCount", StoredAs.Word, b => b.FishBookGroup.m_wFishCount);
    public static readonly StoredArray<ushort> FishBookCount =
        Array("FishBookCount", StoredAs.Word, b => b.FishBookGroup.m_wFishBookCount);
    public static readonly StoredArray<float> FishBestLength =
        Array("FishBestLength", StoredAs.Float, b => b.FishBookGroup.m_fFishBestLength);
    public static readonly StoredArray<ushort> FishRankingPoint =
        Array("FishRankingPoint", StoredAs.Word, b => b.FishBookGroup.m_wFishRankingPoint);
    /// <summary>
    /// Elements may be null, which is why the element type is string? and the encoding is
    /// OptionalText and not the Text used for single strings.
    /// </summary>
    public static readonly StoredArray<string?> FishDate =
        Array("FishDate", StoredAs.OptionalText, b => b.FishBookGroup.m_szFishDate);
    public static readonly StoredArray<ushort> FishMoney =
        Array("FishMoney", StoredAs.Word, b => b.FishBookGroup.m_wFishMoney);
    public static readonly StoredField<bool> BookNew = Flag("BookNew", b => ref b.GameSystemGroup.m_flagBookNew);
    /// <summary>
    /// The keys of the three book reward arrays begin with "Map", although the values belong to
    /// FishBookGroup. Renaming them to match the fields would detach them from existing entries.
    /// </summary>
    public static readonly StoredArray<bool> BookReward =
        Array("MapReward", StoredAs.Flag, b => b.FishBookGroup.m_flagBookReward);
    public static readonly StoredArray<bool> BookRewardComplete =
        Array("MapRewardComplete", StoredAs.Flag, b => b.FishBookGroup.m_flagBookRewardComplete);
    public static readonly StoredArray<bool> BookPackageComplete =
        Array("MapPackageComplete", StoredAs.Flag, b => b.FishBookGroup.m_flagBookPackageComplete);

    public static readonly StoredArray<ushort> TreasureBookCount =
        Array("TreasureCount", StoredAs.Word, b => b.TreasureBookGroup.m_wTreasureCount);
    /// <summary>
    /// The key's spelling differs from the field's and is part of the save format. The elements are
    /// bool despite the m_w prefix, and use Bool where the book rewards use Flag.
    /// </summary>
    public static readonly StoredArray<bool> TreasureFirstGet =
        Array("TreasureFitstGet", StoredAs.Bool, b => b.TreasureBookGroup.m_wTreasureFirstGet);
    public static readonly StoredArray<ushort> TreasureBuff =
        Array("TreasureBuff", StoredAs.Word, b => b.TreasureBookGroup.m_wTreasureBuff);
    public static readonly StoredArray<int> RewardTreasureNum =
        Array("RewardTreasrueNum", StoredAs.Int, b => b.TreasureBookGroup.m_wRewardTreasureNum);
    public static readonly StoredField<bool> TreasureNew =
        Flag("TreasureNew", b => ref b.TreasureBookGroup.m_flagTreasureNew);
    /// <summary>
    /// Encoded with Bool while TreasureNew just above uses Flag. Both helpers accept a bool field,
    /// so the compiler would not notice a swap that changes the stored form.
    /// </summary>
    public static readonly StoredField<bool> FlagTreasureCheck =
        Bool("TreasureCheck", b => ref b.TreasureBookGroup.m_flagTreasureCheck);
    public static readonly StoredField<bool> ExchangeNew =
        Flag("ExchangeNew", b => ref b.GameSystemGroup.m_flagExchangeNew);

    public static readonly StoredArray<bool> AquaDecoList =
        Array("AquaDecoList", StoredAs.Flag, b => b.InventoryGroup.m_wAquaDecoList);
    /// <summary>
    /// The five plant lists are separate arrays with a prefix of their own, so a further list would
    /// need its own field here. They use BoolOrFalse, unlike AquaDecoList with Flag.
    /// </summary>
    public static readonly StoredArray<bool> WaterPlant1 =
        Array("Aqua1WaterPlantList", StoredAs.BoolOrFalse, b => b.InventoryGroup.m_wAqua1_WaterPlantList);
    public static readonly StoredArray<bool> WaterPlant2 =
        Array("Aqua2WaterPlantList", StoredAs.BoolOrFalse, b => b.InventoryGroup.m_wAqua2_WaterPlantList);
    public static readonly StoredArray<bool> WaterPlant3 =
        Array("Aqua3WaterPlantList", StoredAs.BoolOrFalse, b => b.InventoryGroup.m_wAqua3_WaterPlantList);
    public static readonly StoredArray<bool> WaterPlant4 =
        Array("Aqua4WaterPlantList", StoredAs.BoolOrFalse, b => b.InventoryGroup.m_wAqua4_WaterPlantList);
    public static readonly StoredArray<bool> WaterPlant5 =
        Array("Aqua5WaterPlantList", StoredAs.BoolOrFalse, b => b.InventoryGroup.m_wAqua5_WaterPlantList);
    public static readonly StoredField<bool> AquaWave = Flag("AquaWave", b => ref b.AquaGroup.m_flagAquaWave);

    public static readonly StoredField<ushort> MapID = Int("MapID", b => ref b.MapInfoGroup.m_wMapID);
    public static readonly StoredField<bool> MapNew = Flag("MapNew", b => ref b.GameSystemGroup.m_flagMapNew);
    public static readonly StoredArray<ushort> MapWorkmanship =
        Array("MapWorkmanship", StoredAs.Word, b => b.MapInfoGroup.m_wMapWorkmanship);
    public static readonly StoredArray<ushort> MapRarityScore =
        Array("MapRarityScore", StoredAs.Word, b => b.MapInfoGroup.m_wRarityScore);
    public static readonly StoredArray<ushort> MapSuccessCount =
        Array("MapSuccessCount", StoredAs.Word, b => b.MapInfoGroup.m_wSuccessCount);
}
