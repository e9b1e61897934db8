/*
 * Keeps static fields that any code can read and write directly, with no events or checks when one
 * changes. The static constructor registers ClearFlags with StaticState, and ClearFlags puts each
 * field declared here back to the value of its initializer. The instance side of the class, such
 * as the loaded bundle and platformID, is not touched by that reset.
 */
namespace Tidecall.Game.Player;

// The board on which screens and services leave each other notes. It is never saved.
public sealed partial class DataManager
{
    /// <summary>
    /// Serves as both the initializer and the reset value of USER_UUID, so the two cannot drift
    /// apart.
    /// </summary>
    private const string UnknownDevice = "1234123412341234";

    // The rewarded video that is running.
    public static bool ADStart;
    public static bool isADView;
    public static bool isAdRewarded;
    public static bool isAdInit;
    public static bool isSound;
    public static int ADFailCount;
    public static string AdMsg = "";

    // What the video was asked for.
    public static bool ADRetry;
    /// <summary>
    /// Nothing here ties these flags to each other: setting one leaves the others as they were, so
    /// the code that sets one also has to see to clearing it.
    /// </summary>
    public static bool ADGift;
    public static bool isAdShopCoin;
    public static bool isAdShopNeedle;
    public static bool isAdShopStimeCapsule;
    public static bool isAdShopXpCapsule;
    public static bool isAdShopCoinCapsule;
    public static bool isAdShopMcoin;
    public static bool isAdShopFeed;
    public static bool isAdRandomMcoin;
    public static bool isAdSecret;
    public static bool isAdBoat;
    public static bool isAdTurtle;
    public static bool isAdFreeCoin;
    public static bool isCoinAdButtonClick;
    public static bool isNeedleAdButtonClick;
    /// <summary>
    /// The amounts are stored apart from the flags above, and changing a flag does not change them.
    /// </summary>
    public static uint g_AdBonusCoin;
    public static ushort g_AdBonusNeedle;
    public static int g_SecretRewardCoin;

    // Rewards that wait for their screen to pick them up.
    public static bool ADLureEffect;
    public static bool ADTurtleEffect;
    /// <summary>
    /// Held apart from ADRetry and ADGift, so a request and its waiting reward can be set and
    /// cleared independently. A reset drops a reward that is still waiting.
    /// </summary>
    public static bool ADRetry_complete;
    public static bool ADGift_complete;
    public static bool g_AquaSlotCheck;

    // The places that may show a full-screen advert.
    public static bool isAdmob_FishRelease;
    public static bool isAdmob_FishSell;
    public static bool isAdmob_Continued;
    public static bool isAdmob_DataSave;
    public static bool isAdmob_DataLoad;
    public static bool isAdmob_ShopExit;
    public static bool isAdmob_SecretExit;
    public static bool isAdmob_Retry;
    public static bool isAdmob_Get5Fish;
    public static bool isAdmob_Quest;
    public static bool isAdmob_FishBook;

    // From one screen to the next.
    public static bool g_nomaterial;
    public static bool g_stage_reward;
    public static int g_OpenStartPackage;
    public static bool g_OneChancePopup;
    public static bool IsPrevPageAqua;
    public static bool isShopBackAqua;
    /// <summary>
    /// Starts as true, unlike the other switches here, which is why ClearFlags sets it in a
    /// statement of its own.
    /// </summary>
    public static bool googlePlayUpdatePopupOpen = true;
    public static bool isplay;
    public static bool isGDPR;
    public static int m_fishbookMapID;

    // About this run.
    public static string USER_UUID = UnknownDevice;
    public static int g_TryFish;
    public static int g_SuccessFish;
    public static int g_APILevel;
    public static float g_testint;
    public static bool isinstallInit;

    /// <summary>
    /// An explicit static constructor runs before the first use of a static field of this class and
    /// after the initializers, so the reset is registered before any flag can change.
    /// </summary>
    static DataManager() => StaticState.OnReset(ClearFlags);

    /// <summary>
    /// Must stay in step with the initializers: a field added above but not here would carry its
    /// old value through a reset. A chained assignment gives one value to all its fields, so only
    /// flags that start as false belong in the chains.
    /// </summary>
    private static void ClearFlags()
    {
        ADStart = isADView = isAdRewarded = isAdInit = isSound = false;
        ADFailCount = 0;
        AdMsg = "";

        ADRetry = ADGift = isAdShopCoin = isAdShopNeedle = isAdShopStimeCapsule = isAdShopXpCapsule = false;
        isAdShopCoinCapsule = isAdShopMcoin = isAdShopFeed = isAdRandomMcoin = isAdSecret = isAdBoat = false;
        isAdTurtle = isAdFreeCoin = isCoinAdButtonClick = isNeedleAdButtonClick = false;
        g_AdBonusCoin = 0;
        g_AdBonusNeedle = 0;
        g_SecretRewardCoin = 0;

        ADLureEffect = ADTurtleEffect = ADRetry_complete = ADGift_complete = g_AquaSlotCheck = false;

        isAdmob_FishRelease = isAdmob_FishSell = isAdmob_Continued = isAdmob_DataSave = isAdmob_DataLoad = false;
        isAdmob_ShopExit = isAdmob_SecretExit = isAdmob_Retry = isAdmob_Get5Fish = isAdmob_Quest = false;
        isAdmob_FishBook = false;

        g_nomaterial = g_stage_reward = g_OneChancePopup = IsPrevPageAqua = isShopBackAqua = isplay = isGDPR = false;
        g_OpenStartPackage = 0;
        googlePlayUpdatePopupOpen = true;
        m_fishbookMapID = 0;

        isinstallInit = false;
        // Whoever needs the real id has to set it again after a reset.
        USER_UUID = UnknownDevice;
        g_TryFish = 0;
        g_SuccessFish = 0;
        g_APILevel = 0;
        g_testint = 0;
    }
}
