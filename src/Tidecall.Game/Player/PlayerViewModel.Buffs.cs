/*
 * Adds up the bonus for each stat from its separate sources and returns only that bonus, without
 * the gear's own value. Every figure is worked out anew on each call from the player's groups and
 * counters, so a change there shows at once and nothing needs refreshing.
 */
namespace Tidecall.Game.Player;

// What treasures, stat-ups, options, running effects and water plants add on top of the gear.
public sealed partial class PlayerViewModel
{
    private const float AttackPerChapterLevel = 100;
    private const float ReelSpeedPerChapterLevel = 10;
    private const float StrikePerChapterLevel = 15;
    private const float LinePerChapterLevel = 50;

    private const float AttackPerStatUp = 2;
    private const float ReelSpeedPerStatUp = 0.1f;
    private const float StrikePerStatUp = 0.2f;

    private const float LureEffectStrike = 50;

    private const int PercentPerPlant = 2;
    private const int PercentPerFullyPlantedTank = 10;

    private float ReelSpeedFromStatUps => GetReelSpeedUpCounter() * ReelSpeedPerStatUp;

    private float ReelSpeedFromTreasures => ChapterLevel(Enum.TreasureBuff.Reel) * ReelSpeedPerChapterLevel;

    /// <summary>
    /// Five tanks at no more than 10 percent each give at most 50. A total of 16 makes
    /// WaterPlantBonus return 1.16.
    /// </summary>
    private int WaterPlantPercent =>
        PlantPercent(InventoryGroup.m_wAqua1_WaterPlantList)
        + PlantPercent(InventoryGroup.m_wAqua2_WaterPlantList)
        + PlantPercent(InventoryGroup.m_wAqua3_WaterPlantList)
        + PlantPercent(InventoryGroup.m_wAqua4_WaterPlantList)
        + PlantPercent(InventoryGroup.m_wAqua5_WaterPlantList);

    /// <summary>
    /// Rod chapter level 3 with 10 power-ups gives 3 * 100 + 10 * 2 = 320, before the special buff
    /// and smelting.
    /// </summary>
    public float GetAttackBuffValue() =>
        ChapterLevel(Enum.TreasureBuff.Rod) * AttackPerChapterLevel
        + GetPowerUpCounter() * AttackPerStatUp
        + SpecialBuffStrength(Enum.SpecialBuff.Rod)
        + SmeltingGroup.m_wUAtk;

    public float GetReelSpeedBuffValue() =>
        ReelSpeedFromStatUps
        + ReelSpeedFromTreasures
        + SpecialBuffStrength(Enum.SpecialBuff.Reel)
        + SmeltingGroup.m_wURealSpeed;

    public float GetStrikingDamageBuffValue() =>
        GetSDamageUpCounter() * StrikePerStatUp
        + ChapterLevel(Enum.TreasureBuff.Lure) * StrikePerChapterLevel
        + SmeltingGroup.m_wUStkDmg
        + (GetLureEffect() ? LureEffectStrike : 0);

    /// <summary>
    /// A line-up counts as 1 each, so it has no factor. The special buff needs more here than for
    /// rod and reel: it must be switched on, and secret mode must be off.
    /// </summary>
    public float GetLineBuffValue() =>
        ChapterLevel(Enum.TreasureBuff.Line) * LinePerChapterLevel
        + GetLineUpCounter()
        + (GetOnSpecialBuff() && !IsSecretMode ? SpecialBuffStrength(Enum.SpecialBuff.Line) : 0)
        + SmeltingGroup.m_wULine;

    /// <summary>The factor on the price of aquarium fish, from 1 to 1.5.</summary>
    public float WaterPlantBonus() => (100 + WaterPlantPercent) / 100f;

    public string WaterPlantBonusText() => Percent(WaterPlantPercent);

    /// <summary>
    /// A full tank gets the flat 10 in place of 2 per plant; three plants in a longer list give 6.
    /// </summary>
    private static int PlantPercent(bool[] plants)
    {
        var owned = plants.AsSpan().Count(true);
        return owned == plants.Length ? PercentPerFullyPlantedTank : owned * PercentPerPlant;
    }

    private int ChapterLevel(Enum.TreasureBuff chapter) => TreasureBookGroup.m_wTreasureBuff[(int)chapter];

    /// <summary>
    /// Gives 0 unless the running buff is of this very type, so one buff never raises two stats.
    /// </summary>
    private int SpecialBuffStrength(Enum.SpecialBuff type) =>
        GetSpecialBuffType() == type ? GetSpecialBuffItem((int)type) : 0;
}
