/*
 * Keeps the gear options of four pieces as parallel arrays: for each piece a lock, a kind of
 * ability and a value, where the same index means the same slot. Lists of key names run beside
 * them and are filled by PlayerBundleV1.StartGearOptions. The totals add up the slots by kind of
 * ability and are stored under keys of their own.
 */
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player.Bundles;

/// <summary>The option slots of rod, reel ("Real"), lure and line, and their totals.</summary>
public sealed class SmeltingGroupBundle
{
    /// <summary>
    /// Sizes the arrays here, the key lists in StartGearOptions and the option arrays of the cloud
    /// snapshot, so all of them change together.
    /// </summary>
    public const int SlotCount = 3;

    public bool[] m_wRodLock = new bool[SlotCount];
    public bool[] m_wRealLock = new bool[SlotCount];
    public bool[] m_wLureLock = new bool[SlotCount];
    public bool[] m_wLineLock = new bool[SlotCount];
    public List<string> m_szRodLock = [];
    public List<string> m_szRealLock = [];
    public List<string> m_szLureLock = [];
    public List<string> m_szLineLock = [];

    // Each slot's kind of ability; 0 is an empty slot.
    public int[] m_wRodAbility = new int[SlotCount];
    public int[] m_wRealAbility = new int[SlotCount];
    public int[] m_wLureAbility = new int[SlotCount];
    public int[] m_wLineAbility = new int[SlotCount];
    public List<string> m_szRodAbility = [];
    public List<string> m_szRealAbility = [];
    public List<string> m_szLureAbility = [];
    public List<string> m_szLineAbility = [];

    /// <summary>
    /// The value at an index belongs to the kind at the same index of the ability array, so the two
    /// must be changed together.
    /// </summary>
    public float[] m_wRodAbilityValue = new float[SlotCount];
    public float[] m_wRealAbilityValue = new float[SlotCount];
    public float[] m_wLureAbilityValue = new float[SlotCount];
    public float[] m_wLineAbilityValue = new float[SlotCount];
    public List<string> m_szRodAbilityValue = [];
    public List<string> m_szRealAbilityValue = [];
    public List<string> m_szLureAbilityValue = [];
    public List<string> m_szLineAbilityValue = [];

    // The sum over all slots of each kind of ability.
    public float m_wUAtk;
    public float m_wURealSpeed;
    public float m_wUStkDmg;
    public float m_wULine;
    public float m_wUEscape;
    /// <summary>
    /// The snapshot's mirror table has entries for the slots but none for these totals.
    /// </summary>
    public string m_szUAtk = PlayerKeys.UAtk.Key;
    public string m_szURealSpeed = PlayerKeys.URealSpeed.Key;
    public string m_szUStkDmg = PlayerKeys.UStkDmg.Key;
    public string m_szULine = PlayerKeys.ULine.Key;
    public string m_szUEscape = PlayerKeys.UEscape.Key;

    /// <summary>
    /// Starts at 1, while the snapshot member that mirrors it, m_SmeltingTutorial, starts at 0
    /// until it is captured or read.
    /// </summary>
    public int m_flagSmelting = 1;
    public string m_szflagSmelting = PlayerKeys.FlagSmelting.Key;

    // The piece shows its reroll badge.
    public bool m_flagUpgradeRod;
    public bool m_flagUpgradeReel;
    public bool m_flagUpgradeLure;
    public bool m_flagUpgradeLine;
    public string m_szflagUpgradeRod = PlayerKeys.UpgradeRod.Key;
    public string m_szflagUpgradeReel = PlayerKeys.UpgradeReel.Key;
    public string m_szflagUpgradeLure = PlayerKeys.UpgradeLure.Key;
    public string m_szflagUpgradeLine = PlayerKeys.UpgradeLine.Key;
}
