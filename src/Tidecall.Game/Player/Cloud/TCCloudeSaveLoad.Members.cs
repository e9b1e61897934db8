/*
 * Declares the data of a cloud save as plain fields, so their names, types and order shape the
 * JSON text. Most of them are paired with a stored field in s_mirrors, which fills them from the
 * local bundle and writes them back after a download. The rest, such as the level, the money and
 * the aquarium text, have no entry there. The initialisers give a new snapshot its starting
 * values, and some of them read the tables, which must be loaded first.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player.Bundles;

namespace Tidecall.Game.Player.Cloud;

// The members of the JSON text, in its order. An array is null when a downloaded text lacks it.
public sealed partial class TCCloudeSaveLoad
{
    private const int VersionParts = 3;
    /// <summary>
    /// The snapshot's starting lengths for treasures and level-up rewards are fixed, whereas the
    /// player's own arrays are sized by the tables. Capturing replaces the arrays with what the
    /// bundle holds, so these lengths last until then.
    /// </summary>
    private const int Treasures = 48;
    private const int LevelUpRewards = 10;

    /// <summary>
    /// Has no mirror; the version that is mirrored is the number array m_NowVersion.
    /// </summary>
    public string? m_Version;
    /// <summary>
    /// The level, experience, money and hook members down to m_wNeedle have no entry in s_mirrors,
    /// so walking that table neither fills nor applies them.
    /// </summary>
    public ushort m_wLevel;
    public long m_biCurrentExp;
    public int m_dwMoney;
    public int m_dwMultiMoney;
    public ushort m_wNeedle;
    public uint m_dwRankingPoint;
    public uint m_dwMultiRankingPoint;
    public bool m_flagTutorial;
    public bool m_flagReservation;
    public ushort m_wRewardFishCount;

    public ushort m_wRod;
    public ushort m_wReel;
    public ushort m_wLure;
    public ushort m_wLine;
    /// <summary>
    /// The other equipped ids start at 0, but the boat starts as the first one.
    /// </summary>
    public ushort m_wBoat = GearIds.FirstBoat;
    public ushort m_wSkin;

    public bool m_flagBookNew;
    /// <summary>
    /// The book arrays have no initial value, so they are null until captured or read. A null array
    /// makes its mirror's IsSound return false.
    /// </summary>
    public bool[]? m_flagBookReward;
    public bool[]? m_flagBookRewardComplete;
    public bool[]? m_flagBookPackageComplete;
    public ushort[]? m_wFishBookCount;
    public ushort[]? m_wFishCount;
    /// <summary>
    /// IsSound also requires every number here to be finite: one NaN or infinity makes the array
    /// unsound.
    /// </summary>
    public float[]? m_fFishBestLength;
    public ushort[]? m_wFishRankingPoint;
    public string?[]? m_szFishDate;

    public ushort m_wMapID;
    public bool m_flagMapNew;
    public ushort[]? m_wRarityScore = new ushort[Define.MAXMAP];
    public ushort[]? m_wSuccessCount = new ushort[Define.MAXMAP];
    public ushort[]? m_wMapWorkmanship = new ushort[Define.MAXMAP];

    public uint CapsuleItemSTime;
    public uint CapsuleItemXP;
    public uint CapsuleItemCoin;
    public int m_dwHotItemPurchaseAmount;
    public int[]? m_NowVersion = new int[VersionParts];
    /// <summary>
    /// The prefixes do not tell the type: this is a ushort and m_dwFinishQuest a bool. A mirrored
    /// member must have exactly the type of its stored field, because the mirror takes it by
    /// reference.
    /// </summary>
    public ushort m_dwQuestID = 1;
    public ushort m_dwQuestCount;
    public bool m_dwFinishQuest;
    public uint m_dwPowerUpCounter;
    public uint m_dwReelSpeedUpCounter;
    public uint m_dwSDamageUpCounter;
    public uint m_dwLineUpCounter;
    public int m_dwRewardClickNum;

    public ushort[]? m_dwTreasureCount = new ushort[Treasures];
    public bool[]? m_dwTreasureFirstGet = new bool[Treasures];
    public ushort[]? m_dwTreasureBuff = new ushort[(int)Enum.TreasureBuff.Max];
    public bool m_dwTreasureNew;

    public ushort FirstInAppBuy;
    /// <summary>
    /// Has no entry in s_mirrors, so it must be filled and applied separately.
    /// </summary>
    public string? m_AquaSaveData;
    public ushort m_OneChanceOpenCount;
    public ushort m_OneChanceOpenLevel;
    public ushort m_PackagePopupCount;
    public string m_PackagePopupDate = "";
    public ushort m_SecretOpenCount;

    public bool[]? m_RodLock = new bool[SmeltingGroupBundle.SlotCount];
    public bool[]? m_RealLock = new bool[SmeltingGroupBundle.SlotCount];
    public bool[]? m_LureLock = new bool[SmeltingGroupBundle.SlotCount];
    public bool[]? m_LineLock = new bool[SmeltingGroupBundle.SlotCount];
    public int[]? m_RodAbility = new int[SmeltingGroupBundle.SlotCount];
    public int[]? m_RealAbility = new int[SmeltingGroupBundle.SlotCount];
    public int[]? m_LureAbility = new int[SmeltingGroupBundle.SlotCount];
    public int[]? m_LineAbility = new int[SmeltingGroupBundle.SlotCount];
    /// <summary>
    /// Float arrays, so their mirrors check for finite numbers as well as for null.
    /// </summary>
    public float[]? m_RodAbilityValue = new float[SmeltingGroupBundle.SlotCount];
    public float[]? m_RealAbilityValue = new float[SmeltingGroupBundle.SlotCount];
    public float[]? m_LureAbilityValue = new float[SmeltingGroupBundle.SlotCount];
    public float[]? m_LineAbilityValue = new float[SmeltingGroupBundle.SlotCount];
    public int m_SmeltingTutorial;

    public bool InAppEventCoin1;
    public bool InAppEventCoin2;
    public bool InAppEventCoin3;
    public bool InAppEventCoin4;
    public bool InAppEventCoin5;
    public bool InAppEventCoin6;
    public bool InAppEventShopPackage;
    public bool InAppEventPackage1;
    public bool InAppEventPackage2;
    public bool InAppEventPackage3;
    public bool InAppEventFeed1;
    public bool InAppEventFeed2;

    public ushort m_Pearl;
    public ushort m_Coral;
    public ushort m_Shellfish;
    public ushort m_Starfish;
    public ushort m_Seaweed;
    public ushort m_Stone;
    /// <summary>
    /// Sized from the tables whenever a snapshot is constructed, in the same way as StartInventory
    /// sizes the player's arrays.
    /// </summary>
    public bool[]? m_wSkinList = new bool[Tables.GetTblSkin().Count];
    public bool[]? m_wAquaDecoList = new bool[InventoryGroupBundle.DecorationsPerTank * Tables.GetTblAquarium().Count];
    public bool[]? m_wAqua1WaterPlant = new bool[InventoryGroupBundle.PlantsPerTank];
    public bool[]? m_wAqua2WaterPlant = new bool[InventoryGroupBundle.PlantsPerTank];
    public bool[]? m_wAqua3WaterPlant = new bool[InventoryGroupBundle.PlantsPerTank];
    public bool[]? m_wAqua4WaterPlant = new bool[InventoryGroupBundle.PlantsPerTank];
    public bool[]? m_wAqua5WaterPlant = new bool[InventoryGroupBundle.PlantsPerTank];

    /// <summary>
    /// A difference in length is tolerated on applying: ten flags over a player's twelve would
    /// change the first ten and leave the last two.
    /// </summary>
    public bool[]? m_flagLevelUpRewardNomal = new bool[LevelUpRewards];
    public bool[]? m_flagLevelUpRewardPay = new bool[LevelUpRewards];
    public bool m_flagLevelUpPay;
    public bool m_flagStartPack;

    /// <summary>
    /// Has no entry in s_mirrors either.
    /// </summary>
    public TimeSpan m_totalPlayTime;
}
