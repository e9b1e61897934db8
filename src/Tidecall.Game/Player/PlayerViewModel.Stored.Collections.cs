/*
 * Stores and restores the map book, the treasure book, the aquarium decorations and plants, and
 * the results for each map. Values held per map or per treasure are saved one entry at a time, and
 * several are loaded as a whole key into the model. Methods that take a map ID turn it into a
 * zero-based index, while those that take an index pass it on unchanged.
 */
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player;

// Saving and loading: the two books, the maps and what stands in the tanks.
public sealed partial class PlayerViewModel
{
    public void SaveBookNew() => Save(PlayerKeys.BookNew);
    public bool LoadBookNew() => Load(PlayerKeys.BookNew);
    /// <summary>
    /// Map IDs count from 1 and stored entries from 0, so map 1 goes to entry 0 and map 3 to entry
    /// 2. An ID of 0 would give -1, since the subtraction is done in int.
    /// </summary>
    public void SaveBookReward(ushort wMapID) => Save(PlayerKeys.BookReward, wMapID - 1);
    public void LoadBookReward() => Load(PlayerKeys.BookReward);
    public void SaveBookRewardComplete(ushort wMapID) => Save(PlayerKeys.BookRewardComplete, wMapID - 1);
    public void LoadBookRewardComplete() => Load(PlayerKeys.BookRewardComplete);
    public void SaveBookPackageComplete(ushort wMapID) => Save(PlayerKeys.BookPackageComplete, wMapID - 1);
    public void LoadBookPackageComplete() => Load(PlayerKeys.BookPackageComplete);

    /// <summary>
    /// The index is used as it is, with no subtraction as for map IDs.
    /// </summary>
    public void SaveTreasureBookCount(int index) => Save(PlayerKeys.TreasureBookCount, index);
    public ushort LoadTreasureBookCount(int index) => Read(PlayerKeys.TreasureBookCount, index);
    public void SaveTreasureFirstGet(int index) => Save(PlayerKeys.TreasureFirstGet, index);
    public bool LoadTreasureFirstGet(int index) => Read(PlayerKeys.TreasureFirstGet, index);
    public void SaveTreasureBuff(int index) => Save(PlayerKeys.TreasureBuff, index);
    public ushort LoadTreasureBuff(int index) => Read(PlayerKeys.TreasureBuff, index);
    public void SaveRewardTreasureNum(int index) => Save(PlayerKeys.RewardTreasureNum, index);
    public int LoadRewardTreasureNum(int index) => Read(PlayerKeys.RewardTreasureNum, index);
    public void SaveTreasureNew() => Save(PlayerKeys.TreasureNew);
    public bool LoadTreasureNew() => Load(PlayerKeys.TreasureNew);
    public void SaveFlagTreasureCheck() => Save(PlayerKeys.FlagTreasureCheck);
    public bool LoadFlagTreasureCheck() => Read(PlayerKeys.FlagTreasureCheck);
    public void SaveExchangeNew() => Save(PlayerKeys.ExchangeNew);
    public bool LoadExchangeNew() => Load(PlayerKeys.ExchangeNew);

    public void SaveAquaDecoList() => Save(PlayerKeys.AquaDecoList);
    public void SaveAquaDecoList(int index) => Save(PlayerKeys.AquaDecoList, index);
    public void LoadAquaDecoList() => Load(PlayerKeys.AquaDecoList);
    /// <summary>
    /// Looks in memory and not in storage, so LoadAquaDecoList() must have run first for the stored
    /// state to show.
    /// </summary>
    public bool LoadAquaDecoList(int index) => InventoryGroup.m_wAquaDecoList[index];

    public void SaveWaterPlant1() => Save(PlayerKeys.WaterPlant1);
    public void SaveWaterPlant2() => Save(PlayerKeys.WaterPlant2);
    public void SaveWaterPlant3() => Save(PlayerKeys.WaterPlant3);
    public void SaveWaterPlant4() => Save(PlayerKeys.WaterPlant4);
    public void SaveWaterPlant5() => Save(PlayerKeys.WaterPlant5);
    public void SaveAquaWave() => Save(PlayerKeys.AquaWave);
    public bool LoadAquaWave() => Load(PlayerKeys.AquaWave);

    public void SaveMapID() => Save(PlayerKeys.MapID);
    public ushort LoadMapID() => Read(PlayerKeys.MapID);
    public void SaveMapNew() => Save(PlayerKeys.MapNew);
    public bool LoadMapNew() => Load(PlayerKeys.MapNew);

    /// <summary>
    /// Writes the three values of one map under separate keys at the same entry; a new per-map
    /// value needs a line here and a key in LoadMapData.
    /// </summary>
    public void SaveMapData(ushort wMapID)
    {
        Save(PlayerKeys.MapWorkmanship, wMapID - 1);
        Save(PlayerKeys.MapRarityScore, wMapID - 1);
        Save(PlayerKeys.MapSuccessCount, wMapID - 1);
    }

    /// <summary>
    /// Loads the three keys without an index and returns nothing; callers find the results in the
    /// model.
    /// </summary>
    public void LoadMapData() => Load(PlayerKeys.MapWorkmanship, PlayerKeys.MapRarityScore, PlayerKeys.MapSuccessCount);

    /// <summary>
    /// Restores the five plant keys in one call, though each has its own save method.
    /// </summary>
    public void LoadWaterPlant() => Load(
        PlayerKeys.WaterPlant1, PlayerKeys.WaterPlant2, PlayerKeys.WaterPlant3, PlayerKeys.WaterPlant4,
        PlayerKeys.WaterPlant5);
}
