/*
 * Holds what a player owns as counters and ownership flags, each beside the storage key names it
 * is saved under. The material keys are ready at construction, while the flag arrays and their key
 * lists stay empty until PlayerBundleV1.StartInventory replaces both together.
 */
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player.Bundles;

/// <summary>Exchange materials, skins, tank decorations and water plants.</summary>
public sealed class InventoryGroupBundle
{
    /// <summary>
    /// Multiplied by the number of aquarium rows to size the decoration flags, here and in the
    /// cloud snapshot, so a change alters both lengths.
    /// </summary>
    public const int DecorationsPerTank = 3;
    public const int PlantsPerTank = 4;

    public ushort m_wPearl;
    public ushort m_wCoral;
    public ushort m_wShellfish;
    public ushort m_wStarfish;
    public ushort m_wSeaweed;
    public ushort m_wStone;
    public string m_szPearl = PlayerKeys.Pearl.Key;
    public string m_szCoral = PlayerKeys.Coral.Key;
    public string m_szShellfish = PlayerKeys.Shellfish.Key;
    public string m_szStarfish = PlayerKeys.Starfish.Key;
    public string m_szSeaweed = PlayerKeys.Seaweed.Key;
    public string m_szStone = PlayerKeys.Stone.Key;

    /// <summary>Owned skins, by skin number less one.</summary>
    public bool[] m_wSkinList = [];

    public List<string> m_szSkinList = [];

    /// <summary>Owned decorations, three for each tank.</summary>
    public bool[] m_wAquaDecoList = [];

    public List<string> m_szAquaDecoList = [];

    /// <summary>
    /// One array per tank, each given PlantsPerTank entries by StartInventory.
    /// </summary>
    public bool[] m_wAqua1_WaterPlantList = [];
    public bool[] m_wAqua2_WaterPlantList = [];
    public bool[] m_wAqua3_WaterPlantList = [];
    public bool[] m_wAqua4_WaterPlantList = [];
    public bool[] m_wAqua5_WaterPlantList = [];
    public List<string> m_szAqua1_WaterPlantList = [];
    public List<string> m_szAqua2_WaterPlantList = [];
    public List<string> m_szAqua3_WaterPlantList = [];
    public List<string> m_szAqua4_WaterPlantList = [];
    public List<string> m_szAqua5_WaterPlantList = [];
}
