using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;

namespace Tidecall.Game.Aquarium;

/// <summary>A kept fish. Prices go by the selected tank, since only that tank's fish are ever priced.</summary>
public sealed partial class AquaSlot
{
    /// <summary>The fish's place within its tank, set when it is selected; not stored.</summary>
    public int m_SlotID;

    public int m_AquaID;

    /// <summary>The fish is fully grown.</summary>
    public bool m_MaxMark;

    public bool m_isSpecialFish;
    public ushort m_FishID;
    public int m_FishRarity = 1;

    /// <summary>In centimetres.</summary>
    public float m_FishLength;

    public int m_MapID = 1;
    public int m_CatchSellMoney;

    /// <summary>The day of the catch, as shown.</summary>
    public string m_Date = "";

    /// <summary>The moment of the catch as <see cref="DateText"/>; growth counts from it.</summary>
    public string m_CatchTime = "0";

    /// <summary>Seconds of growth credited by feeding.</summary>
    public uint m_GetFeed;

    /// <summary>Seconds of growth to go, not counting feeding.</summary>
    public uint m_GrowTime;

    public AquaSlot()
    {
    }

    /// <summary>Seconds until the fish is grown. Once feeding has covered them, they are gone for good.</summary>
    public uint GrowTime
    {
        get
        {
            if (m_GrowTime > m_GetFeed)
            {
                return m_GrowTime - m_GetFeed;
            }

            return m_GrowTime = 0;
        }
    }

    /// <summary>What feeding adds to the price.</summary>
    public int m_ExtFeedMoney => (int)(Tank.fFeed_Plus_Coin * (m_GetFeed / Tank.fFeed_time) * Species.wReward_Coin);

    /// <summary>The price when fully grown, before feeding and water plants.</summary>
    public int m_MaxSellMoney => m_CatchSellMoney + (int)FullGrowthCoins;

    /// <summary>The rubies that a grown fish adds to its sale.</summary>
    public int m_MaxMcoin => Species.nRarity - 1;

    public int m_CurrentSellMoney
    {
        get
        {
            var grown = (float)(Tank.fGrowth_Time - GrowTime) / Tank.fGrowth_Time;
            var price = m_CatchSellMoney + m_ExtFeedMoney + (int)(FullGrowthCoins * grown);
            return (int)(BF_App.Ioc.Get<PlayerViewModel>().WaterPlantBonus() * price);
        }
    }

    private static tbl_aquarium Tank => BF_Table.Instance.GetTblAquarium(AquaSlotManager.Instance.m_SelectAquaID + 1);

    private tbl_fishInfo Species => BF_Table.Instance.GetTblFishInfo(m_FishID);

    private float FullGrowthCoins => Tank.fGrowth_Complete_Coin * Species.wReward_Coin;

    /// <summary>Makes this a fish that was just caught.</summary>
    public void SetUp(
        int tank, bool isSpecial, ushort fishID, int rarity, float length, int mapID, string date, string catchTime,
        int sellMoney)
    {
        m_AquaID = tank;
        m_MaxMark = false;
        m_isSpecialFish = isSpecial;
        m_FishID = fishID;
        m_FishRarity = rarity;
        m_FishLength = length;
        m_MapID = mapID;
        m_CatchSellMoney = sellMoney;
        m_Date = date;
        m_CatchTime = catchTime;
        m_GetFeed = 0;
        m_GrowTime = (uint)Tank.fGrowth_Time;
    }
}
