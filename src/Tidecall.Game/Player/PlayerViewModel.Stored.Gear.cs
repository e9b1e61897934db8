/*
 * Stores and restores the equipped gear, owned skins, stat-up counters, gear options with their
 * totals, and the badge flags. Single values travel through a Save and Read or Load pair, while
 * option slots are saved by key and loaded slot by slot. LoadEquipItem restores the whole outfit
 * and also calls the capsule loaders that belong to the same class. LoadSkinList fills the array
 * that LoadSkinList(int) looks in, so it has to run first.
 */
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player;

// Saving and loading: equipped gear, skins, stat-ups and gear options.
public sealed partial class PlayerViewModel
{
    public void SaveRod() => Save(PlayerKeys.Rod);
    /// <summary>
    /// Returns the stored rod without assigning it here; LoadEquipItem is the method that loads the
    /// rod into the model along with the other gear.
    /// </summary>
    public ushort LoadRod() => Read(PlayerKeys.Rod);
    public void SaveReel() => Save(PlayerKeys.Reel);
    public ushort LoadReel() => Read(PlayerKeys.Reel);
    public void SaveLure() => Save(PlayerKeys.Lure);
    public ushort LoadLure() => Read(PlayerKeys.Lure);
    public void SaveLine() => Save(PlayerKeys.Line);
    public ushort LoadLine() => Read(PlayerKeys.Line);
    public void SaveBoat() => Save(PlayerKeys.Boat);
    public ushort LoadBoat() => Read(PlayerKeys.Boat);
    public void SaveSkin() => Save(PlayerKeys.Skin);
    public ushort LoadSkin() => Read(PlayerKeys.Skin);

    public void SaveSkinList() => Save(PlayerKeys.SkinList);
    /// <summary>
    /// Stores a single entry, for when one skin has changed; the form without an index passes the
    /// key alone.
    /// </summary>
    public void SaveSkinList(int index) => Save(PlayerKeys.SkinList, index);
    /// <summary>
    /// Answers from the array in memory. Before LoadSkinList() has run, neither the stored skins
    /// nor the free first one need show here. The index is not checked against the array's length.
    /// </summary>
    public bool LoadSkinList(int index) => InventoryGroup.m_wSkinList[index];

    public void SavePowerUpCounter() => Save(PlayerKeys.PowerUpCounter);
    public uint LoadPowerUpCounter() => Read(PlayerKeys.PowerUpCounter);
    public void SaveReelSpeedUpCounter() => Save(PlayerKeys.ReelSpeedUpCounter);
    public uint LoadReelSpeedUpCounter() => Read(PlayerKeys.ReelSpeedUpCounter);
    public void SaveSDamageUpCounter() => Save(PlayerKeys.SDamageUpCounter);
    public uint LoadSDamageUpCounter() => Read(PlayerKeys.SDamageUpCounter);
    public void SaveLineUpCounter() => Save(PlayerKeys.LineUpCounter);
    public uint LoadLineUpCounter() => Read(PlayerKeys.LineUpCounter);

    // Option slots.
    public void SaveRodLock() => Save(PlayerKeys.RodLock);
    /// <summary>
    /// Loads one slot, while SaveRodLock names none. Restoring a piece of gear therefore takes one
    /// call for each slot, and the same holds for the other locks, abilities and values below.
    /// </summary>
    public bool LoadRodLock(int slot) => Load(PlayerKeys.RodLock, slot);
    public void SaveRealLock() => Save(PlayerKeys.RealLock);
    public bool LoadRealLock(int slot) => Load(PlayerKeys.RealLock, slot);
    public void SaveLureLock() => Save(PlayerKeys.LureLock);
    public bool LoadLureLock(int slot) => Load(PlayerKeys.LureLock, slot);
    public void SaveLineLock() => Save(PlayerKeys.LineLock);
    public bool LoadLineLock(int slot) => Load(PlayerKeys.LineLock, slot);
    public void SaveRodAbility() => Save(PlayerKeys.RodAbility);
    /// <summary>
    /// The ability is a whole number kept under its own key, apart from its lock and its value. A
    /// change of option needs SaveRodAbility and SaveRodAbilityValue, or the stored two no longer
    /// belong together.
    /// </summary>
    public int LoadRodAbility(int slot) => Load(PlayerKeys.RodAbility, slot);
    public void SaveRealAbility() => Save(PlayerKeys.RealAbility);
    public int LoadRealAbility(int slot) => Load(PlayerKeys.RealAbility, slot);
    public void SaveLureAbility() => Save(PlayerKeys.LureAbility);
    public int LoadLureAbility(int slot) => Load(PlayerKeys.LureAbility, slot);
    public void SaveLineAbility() => Save(PlayerKeys.LineAbility);
    public int LoadLineAbility(int slot) => Load(PlayerKeys.LineAbility, slot);
    public void SaveRodAbilityValue() => Save(PlayerKeys.RodAbilityValue);
    /// <summary>
    /// Uses a slot number just as LoadRodAbility does, but returns a float.
    /// </summary>
    public float LoadRodAbilityValue(int slot) => Load(PlayerKeys.RodAbilityValue, slot);
    public void SaveRealAbilityValue() => Save(PlayerKeys.RealAbilityValue);
    public float LoadRealAbilityValue(int slot) => Load(PlayerKeys.RealAbilityValue, slot);
    public void SaveLureAbilityValue() => Save(PlayerKeys.LureAbilityValue);
    public float LoadLureAbilityValue(int slot) => Load(PlayerKeys.LureAbilityValue, slot);
    public void SaveLineAbilityValue() => Save(PlayerKeys.LineAbilityValue);
    public float LoadLineAbilityValue(int slot) => Load(PlayerKeys.LineAbilityValue, slot);

    // Option totals.
    public void SaveUAtk() => Save(PlayerKeys.UAtk);
    /// <summary>
    /// The total has its own key and is read as stored; it is not added up from the slots here.
    /// Whoever changes an option must bring the total up to date and save it too.
    /// </summary>
    public float LoadUAtk() => Read(PlayerKeys.UAtk);
    public void SaveURealSpeed() => Save(PlayerKeys.URealSpeed);
    public float LoadURealSpeed() => Read(PlayerKeys.URealSpeed);
    public void SaveUStkDmg() => Save(PlayerKeys.UStkDmg);
    public float LoadUStkDmg() => Read(PlayerKeys.UStkDmg);
    public void SaveULine() => Save(PlayerKeys.ULine);
    public float LoadULine() => Read(PlayerKeys.ULine);
    public void SaveUEscape() => Save(PlayerKeys.UEscape);
    public float LoadUEscape() => Read(PlayerKeys.UEscape);
    public void SaveCoinBonus() => Save(PlayerKeys.CoinBonus);
    public float LoadCoinBonus() => Read(PlayerKeys.CoinBonus);
    public void SaveXpBonus() => Save(PlayerKeys.XpBonus);
    public float LoadXpBonus() => Read(PlayerKeys.XpBonus);
    public void SaveStkTimeBonus() => Save(PlayerKeys.StkTimeBonus);
    public float LoadStkTimeBonus() => Read(PlayerKeys.StkTimeBonus);

    // Badges and red dots.
    public void SaveFlagSmelting() => Save(PlayerKeys.FlagSmelting);
    /// <summary>
    /// An int read through Read, unlike the bool flags below, which go through Load.
    /// </summary>
    public int LoadFlagSmelting() => Read(PlayerKeys.FlagSmelting);
    public void SaveUpgradeRod() => Save(PlayerKeys.UpgradeRod);
    public bool LoadUpgradeRod() => Load(PlayerKeys.UpgradeRod);
    public void SaveUpgradeReel() => Save(PlayerKeys.UpgradeReel);
    public bool LoadUpgradeReel() => Load(PlayerKeys.UpgradeReel);
    public void SaveUpgradeLure() => Save(PlayerKeys.UpgradeLure);
    public bool LoadUpgradeLure() => Load(PlayerKeys.UpgradeLure);
    public void SaveUpgradeLine() => Save(PlayerKeys.UpgradeLine);
    public bool LoadUpgradeLine() => Load(PlayerKeys.UpgradeLine);
    public void SaveShopRedBean() => Save(PlayerKeys.ShopRedBean);
    public bool LoadShopRedBean() => Load(PlayerKeys.ShopRedBean);
    public void SaveRodRedBean() => Save(PlayerKeys.RodRedBean);
    public bool LoadRodRedBean() => Load(PlayerKeys.RodRedBean);
    public void SaveReelRedBean() => Save(PlayerKeys.ReelRedBean);
    public bool LoadReelRedBean() => Load(PlayerKeys.ReelRedBean);
    public void SaveLureRedBean() => Save(PlayerKeys.LureRedBean);
    public bool LoadLureRedBean() => Load(PlayerKeys.LureRedBean);
    public void SaveLineRedBean() => Save(PlayerKeys.LineRedBean);
    public bool LoadLineRedBean() => Load(PlayerKeys.LineRedBean);

    /// <summary>Stores rod, reel, lure and line, but neither boat nor skin.</summary>
    public void SaveItem() => Save(PlayerKeys.Rod, PlayerKeys.Reel, PlayerKeys.Lure, PlayerKeys.Line);

    /// <summary>
    /// Restores more than SaveItem stores: boat and skin are included, and they are written by
    /// SaveBoat and SaveSkin. A change to either is lost on the next load if those are not called.
    /// </summary>
    public void LoadEquipItem()
    {
        Load(PlayerKeys.Rod, PlayerKeys.Reel, PlayerKeys.Lure, PlayerKeys.Line, PlayerKeys.Boat, PlayerKeys.Skin);
        // The three capsule loaders each bring in a count and its switch.
        LoadCapsuleItemSTime();
        LoadCapsuleItemXP();
        LoadCapsuleItemCoin();
    }

    /// <summary>Loads the owned skins; everyone owns the first.</summary>
    public void LoadSkinList()
    {
        // Must come before the first skin is granted, because loading afterwards could overwrite
        // it.
        Load(PlayerKeys.SkinList);
        // Keeps an empty array from throwing on index 0; a null array would still throw.
        if (InventoryGroup.m_wSkinList.Length > 0)
        {
            // Set in memory whatever was stored; it is written out when SaveSkinList next runs.
            InventoryGroup.m_wSkinList[0] = true;
        }
    }
}
