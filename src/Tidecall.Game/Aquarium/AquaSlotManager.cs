using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Aquarium;

/// <summary>
/// The five tanks and every kept fish. Whoever changes them calls <see cref="OnDataSave"/> afterwards.
/// </summary>
public sealed partial class AquaSlotManager : ComponentSingleton<AquaSlotManager>
{
    /// <summary>A tank is enlarged up to this many slots, which its grid shows at once.</summary>
    public const int MostSlots = 20;

    private const int TankCount = (int)eAquaIndex.Max;
    private const int StartingSlots = 10;
    private const int StartingFood = 3;
    private const int FewestTouches = 10;
    private const int MostTouches = 19;

    /// <summary>The fish of all tanks, in the order in which they were added.</summary>
    public readonly List<AquaSlot> _slotList = [];

    /// <summary>Whether a tank can have this many slots: it starts at ten and grows two at a time.</summary>
    public static bool IsGrownSize(int slots) => slots is >= StartingSlots and <= MostSlots
        && (slots - StartingSlots) % Define.ADD_AQUARIUM_SLOT_COUNT == 0;

    public readonly string m_szSaveAqua = AppKeys.Aquarium;
    public readonly int m_MaxAqua = TankCount;
    public bool m_flagDataLoad;
    public int m_SelectAquaID;

    /// <summary>A tank was just bought, and the selection page has not shown it yet.</summary>
    public bool m_buyAqua;

    /// <summary>The tank page shows a tank that the player does not own.</summary>
    public bool m_PreviewAqua;

    /// <summary>No owned tank has a free slot.</summary>
    public bool m_FishingSceneFullMark;

    public int m_FishFood;

    // By tank: owned, full, slots, last free feeding, seconds until the next, taps until a gift.
    public readonly bool[] m_ActiveAqua = new bool[TankCount];
    public readonly bool[] m_SelectSceneFullMark = new bool[TankCount];
    public readonly int[] m_MaxSlotNum = new int[TankCount];
    public readonly string[] m_FeedBtnCoolTimeDate = new string[TankCount];
    public readonly uint[] m_FeedBtnCoolTime = new uint[TankCount];
    public readonly uint[] m_AquaFishTouchEvent = new uint[TankCount];

    /// <summary>What the owned tanks add to the player's stats, by <see cref="Enum.AquariumBuff"/>.</summary>
    public ushort[] m_AquaBuff = [];

    public AquaSlotManager()
    {
        ResetTanks();
    }

    public string FeedBtnCoolTimeDate
    {
        get => m_FeedBtnCoolTimeDate[m_SelectAquaID];
        set => m_FeedBtnCoolTimeDate[m_SelectAquaID] = value;
    }

    public uint FeedBtnCoolTime
    {
        get => m_FeedBtnCoolTime[m_SelectAquaID];
        set => m_FeedBtnCoolTime[m_SelectAquaID] = value;
    }

    public uint AquaFishTouchEvent
    {
        get => m_AquaFishTouchEvent[m_SelectAquaID];
        set => m_AquaFishTouchEvent[m_SelectAquaID] = value;
    }

    /// <summary>Resets everything but the fish to a new player's aquarium.</summary>
    public void Init()
    {
        m_flagDataLoad = false;
        ResetTanks();
        for (var tank = 0; tank < TankCount; tank++)
        {
            m_AquaFishTouchEvent[tank] = (uint)Rng.Range(FewestTouches, MostTouches + 1);
        }
    }

    /// <summary>The table row with this index: a tank's number plus one.</summary>
    public tbl_aquarium GetTemplate(ushort index) => BF_Table.Instance.GetTblAquarium(index);

    public void InitTouchEventNumber(int tank)
    {
        var row = RowOf((eAquaIndex)tank);
        m_AquaFishTouchEvent[tank] = (uint)Rng.Range(row.fTouch_Count_Min, row.fTouch_Count_Max);
    }

    /// <summary>Recomputes the buffs of the owned tanks, and the player's stats with them.</summary>
    public void SetAquaBuff()
    {
        var second = RowOf(eAquaIndex.Aqua2);
        var third = RowOf(eAquaIndex.Aqua3);
        var fourth = RowOf(eAquaIndex.Aqua4);
        var fifth = RowOf(eAquaIndex.Aqua5);

        // Tanks are sold in order, so each brings along the buff of the one before it.
        Array.Clear(m_AquaBuff);
        Grant(eAquaIndex.Aqua2, Enum.AquariumBuff.Lure, second.wData_StkDmg);
        Grant(eAquaIndex.Aqua3, Enum.AquariumBuff.Lure, second.wData_StkDmg + third.wData_StkDmg);
        Grant(eAquaIndex.Aqua3, Enum.AquariumBuff.Rod, third.wData_Atk);
        Grant(eAquaIndex.Aqua4, Enum.AquariumBuff.Rod, third.wData_Atk + fourth.wData_Atk);
        Grant(eAquaIndex.Aqua4, Enum.AquariumBuff.Line, fourth.wData_Line);
        Grant(eAquaIndex.Aqua5, Enum.AquariumBuff.Line, fourth.wData_Line + fifth.wData_Line);
        Grant(eAquaIndex.Aqua5, Enum.AquariumBuff.Reel, fifth.wData_RealSpeed);

        var player = BF_App.Ioc.Get<PlayerViewModel>();
        player.AquaGroup.m_AquariumBuff = m_AquaBuff;
        player.LoadStats();
    }

    private tbl_aquarium RowOf(eAquaIndex tank) => GetTemplate((ushort)(tank + 1));

    private void Grant(eAquaIndex tank, Enum.AquariumBuff buff, int value)
    {
        if (m_ActiveAqua[(int)tank])
        {
            m_AquaBuff[(int)buff] = (ushort)value;
        }
    }

    private void ResetTanks()
    {
        Array.Clear(m_ActiveAqua);
        Array.Clear(m_SelectSceneFullMark);
        Array.Fill(m_MaxSlotNum, StartingSlots);
        Array.Fill(m_FeedBtnCoolTimeDate, DateText.Never);
        Array.Clear(m_FeedBtnCoolTime);
        m_ActiveAqua[0] = true;
        m_AquaBuff = new ushort[(int)Enum.AquariumBuff.Max];
        m_FishingSceneFullMark = false;
        m_SelectAquaID = 0;
        m_buyAqua = false;
        m_PreviewAqua = false;
        m_FishFood = StartingFood;
    }
}
