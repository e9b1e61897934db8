/*
 * Adds the equipped gear, skins, upgrade counters, option slots with their totals, and the badge
 * markers to the save table. Equipped items are single ushort values, while the options are arrays
 * per gear piece: locks, ability numbers and ability values. PlayerKeys' static constructor
 * gathers those twelve arrays into GearOptions, so they can be handled together. The totals and
 * badges are registered in All but belong to no group, so code that saves or loads only
 * GearOptions has to deal with them separately.
 */
namespace Tidecall.Game.Player.Storage;

// Equipped gear, skins, stat-ups and gear options.
internal static partial class PlayerKeys
{
    /// <summary>
    /// The six equipped-item fields are ushort, so each of these Int calls binds to the overload
    /// that uses the Word encoding.
    /// </summary>
    public static readonly StoredField<ushort> Rod = Int("Rod", b => ref b.PlayerGroup.m_wRod);
    public static readonly StoredField<ushort> Reel = Int("Reel", b => ref b.PlayerGroup.m_wReel);
    public static readonly StoredField<ushort> Lure = Int("Lure", b => ref b.PlayerGroup.m_wLure);
    public static readonly StoredField<ushort> Line = Int("Line", b => ref b.PlayerGroup.m_wLine);
    public static readonly StoredField<ushort> Boat = Int("Boat", b => ref b.PlayerGroup.m_wBoat);
    public static readonly StoredField<ushort> Skin = Int("Skin", b => ref b.PlayerGroup.m_wSkin);

    /// <summary>
    /// The capital K in the key is part of the stored spelling and has to stay, even though the
    /// field is called SkinList.
    /// </summary>
    public static readonly StoredArray<bool> SkinList =
        Array("SKinList", StoredAs.Flag, b => b.InventoryGroup.m_wSkinList);

    /// <summary>
    /// The upgrade counters are uint and go through Int, which gives UnsignedInt. Long would also
    /// accept a uint but would select UnsignedLong, so exchanging the two helpers compiles and
    /// still changes the stored form.
    /// </summary>
    public static readonly StoredField<uint> PowerUpCounter =
        Int("PowerUpCounter", b => ref b.PlayerGroup.m_PowerUpCounter);
    /// <summary>
    /// The key is shorter than the field name: it has no "Reel" in it.
    /// </summary>
    public static readonly StoredField<uint> ReelSpeedUpCounter =
        Int("SpeedUpCounter", b => ref b.PlayerGroup.m_ReelSpeedUpConuter);
    public static readonly StoredField<uint> SDamageUpCounter =
        Int("SDamageUpCounter", b => ref b.PlayerGroup.m_SDamageUpCounter);
    public static readonly StoredField<uint> LineUpCounter =
        Int("LineUpCounter", b => ref b.PlayerGroup.m_LineUpCounter);

    // Option slots.
    public static readonly StoredArray<bool> RodLock =
        Array("RodLock", StoredAs.Bool, b => b.SmeltingGroup.m_wRodLock, firstIndex: 0);
    /// <summary>
    /// The option arrays pass firstIndex 0 explicitly. Dropping the argument would silently hand
    /// StoredArray the default of 1 and break the match with entries already stored.
    /// </summary>
    public static readonly StoredArray<bool> RealLock =
        Array("RealLock", StoredAs.Bool, b => b.SmeltingGroup.m_wRealLock, firstIndex: 0);
    public static readonly StoredArray<bool> LureLock =
        Array("LureLock", StoredAs.Bool, b => b.SmeltingGroup.m_wLureLock, firstIndex: 0);
    public static readonly StoredArray<bool> LineLock =
        Array("LineLock", StoredAs.Bool, b => b.SmeltingGroup.m_wLineLock, firstIndex: 0);
    /// <summary>
    /// Abilities are stored as two parallel families, an int array here and a float array of values
    /// below, each under its own prefix. Both are in GearOptions, so a pass over that group covers
    /// the pair.
    /// </summary>
    public static readonly StoredArray<int> RodAbility =
        Array("RodAbility", StoredAs.Int, b => b.SmeltingGroup.m_wRodAbility, firstIndex: 0);
    public static readonly StoredArray<int> RealAbility =
        Array("RealAbility", StoredAs.Int, b => b.SmeltingGroup.m_wRealAbility, firstIndex: 0);
    public static readonly StoredArray<int> LureAbility =
        Array("LureAbility", StoredAs.Int, b => b.SmeltingGroup.m_wLureAbility, firstIndex: 0);
    public static readonly StoredArray<int> LineAbility =
        Array("LineAbility", StoredAs.Int, b => b.SmeltingGroup.m_wLineAbility, firstIndex: 0);
    public static readonly StoredArray<float> RodAbilityValue =
        Array("RodAbilityValue", StoredAs.Float, b => b.SmeltingGroup.m_wRodAbilityValue, firstIndex: 0);
    public static readonly StoredArray<float> RealAbilityValue =
        Array("RealAbilityValue", StoredAs.Float, b => b.SmeltingGroup.m_wRealAbilityValue, firstIndex: 0);
    public static readonly StoredArray<float> LureAbilityValue =
        Array("LureAbilityValue", StoredAs.Float, b => b.SmeltingGroup.m_wLureAbilityValue, firstIndex: 0);
    public static readonly StoredArray<float> LineAbilityValue =
        Array("LineAbilityValue", StoredAs.Float, b => b.SmeltingGroup.m_wLineAbilityValue, firstIndex: 0);

    // Option totals.
    public static readonly StoredField<float> UAtk = Float("UAtk", b => ref b.SmeltingGroup.m_wUAtk);
    /// <summary>
    /// The totals are stored as values of their own and are not worked out in this table. Whoever
    /// changes an option array must see to the matching total separately.
    /// </summary>
    public static readonly StoredField<float> URealSpeed = Float("URealSpeed", b => ref b.SmeltingGroup.m_wURealSpeed);
    public static readonly StoredField<float> UStkDmg = Float("UStkDmg", b => ref b.SmeltingGroup.m_wUStkDmg);
    public static readonly StoredField<float> ULine = Float("ULine", b => ref b.SmeltingGroup.m_wULine);
    public static readonly StoredField<float> UEscape = Float("UEscape", b => ref b.SmeltingGroup.m_wUEscape);
    /// <summary>
    /// The bonuses from here on live in PlayerGroup, unlike the totals above in SmeltingGroup. The
    /// key of StkTimeBonus is just "StkTime".
    /// </summary>
    public static readonly StoredField<float> CoinBonus = Float("CoinBonus", b => ref b.PlayerGroup.m_wCoinBonus);
    public static readonly StoredField<float> XpBonus = Float("XpBonus", b => ref b.PlayerGroup.m_wXpBonus);
    public static readonly StoredField<float> StkTimeBonus = Float("StkTime", b => ref b.PlayerGroup.m_wStkTime);

    // Badges and red dots.
    public static readonly StoredField<int> FlagSmelting = Int("flagSmelting", b => ref b.SmeltingGroup.m_flagSmelting);
    /// <summary>
    /// FlagSmelting above is an int and uses the Int encoding in spite of its name; the upgrade
    /// markers from here on are real bools and use Bool.
    /// </summary>
    public static readonly StoredField<bool> UpgradeRod =
        Bool("flagUpgradeRod", b => ref b.SmeltingGroup.m_flagUpgradeRod);
    public static readonly StoredField<bool> UpgradeReel =
        Bool("flagUpgradeReel", b => ref b.SmeltingGroup.m_flagUpgradeReel);
    public static readonly StoredField<bool> UpgradeLure =
        Bool("flagUpgradeLure", b => ref b.SmeltingGroup.m_flagUpgradeLure);
    public static readonly StoredField<bool> UpgradeLine =
        Bool("flagUpgradeLine", b => ref b.SmeltingGroup.m_flagUpgradeLine);
    /// <summary>
    /// The red-dot keys carry the m_flag prefix of the bundle fields, so here the key matches the
    /// bundle member and not the name of the descriptor.
    /// </summary>
    public static readonly StoredField<bool> ShopRedBean =
        Bool("m_flagShopRedBean", b => ref b.PlayerInfoGroup.m_flagShopRedBean);
    public static readonly StoredField<bool> RodRedBean =
        Bool("m_flagRodRedBean", b => ref b.PlayerInfoGroup.m_flagRodRedBean);
    public static readonly StoredField<bool> ReelRedBean =
        Bool("m_flagReelRedBean", b => ref b.PlayerInfoGroup.m_flagReelRedBean);
    public static readonly StoredField<bool> LureRedBean =
        Bool("m_flagLureRedBean", b => ref b.PlayerInfoGroup.m_flagLureRedBean);
    public static readonly StoredField<bool> LineRedBean =
        Bool("m_flagLineRedBean", b => ref b.PlayerInfoGroup.m_flagLineRedBean);
}
