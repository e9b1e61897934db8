/*
 * Keeps date texts and lists of storage key names, not the counts and flags that those keys stand
 * for. The lists start empty: the PlayerBundleV1 constructor fills those for fish and maps, and
 * StartBooks those for treasures. The dates start as the device's current time, and StartTimers
 * then replaces three of them for a new player.
 */
namespace Tidecall.Game.Player.Bundles;

/// <summary>The stored date texts, and the key names of the books and maps.</summary>
public sealed class SaveDataGroupBundle
{
    /// <summary>
    /// Has the shape of a date text but does not parse as one, so code that reads
    /// m_szCloudeSaveDate must test for it first.
    /// </summary>
    public const string NeverSavedDate = "--/--/---- --:--:--";

    public string m_szTreasureGetNum = "TreasureGetNum";
    public string m_szTreasureChance = "TreasureChance";
    /// <summary>
    /// The four treasure lists are filled by StartBooks, so they are still empty after the
    /// constructor alone.
    /// </summary>
    public List<string> m_szTreasureCount = [];
    public List<string> m_szTreasureBuff = [];
    public List<string> m_szTreasureFirstGet = [];
    public List<string> m_szRewardTreasureNum = [];
    public List<string> m_szSaveFishCount = [];
    public List<string> m_szSaveFishBestLength = [];
    public List<string> m_szSaveFishRankingPoint = [];
    public List<string> m_szSaveFishDate = [];
    public List<string> m_szSaveFishMoney = [];
    public List<string> m_szSaveFishBookCount = [];
    public List<string> m_szSaveMapWorkmanship = [];
    public List<string> m_szSaveMapRarityScore = [];
    public List<string> m_szSaveMapSuccessCount = [];
    public List<string> m_szSaveBookReward = [];
    public List<string> m_szSaveBookRewardComplete = [];
    public List<string> m_szSaveBookPackageComplete = [];

    public string m_szNowDate = DateText.DeviceNow;

    /// <summary>When the running special buff ends.</summary>
    public string m_szSpecialBuffNowDate = DateText.DeviceNow;

    public string m_szFreeCoinNowDate = DateText.DeviceNow;
    public string m_szAdCoinNowDate = DateText.DeviceNow;
    public string m_szAdNeedleNowDate = DateText.DeviceNow;
    public string m_szAdFeedNowDate = DateText.DeviceNow;
    public string m_szAdStimeCapsuleNowDate = DateText.DeviceNow;
    public string m_szAdXpCapsuleNowDate = DateText.DeviceNow;
    public string m_szAdCoinCapsuleNowDate = DateText.DeviceNow;
    public string m_szAdMcoinNowDate = DateText.DeviceNow;
    /// <summary>
    /// Starts as the placeholder and not as the current time, which would look like a save that had
    /// been made.
    /// </summary>
    public string m_szCloudeSaveDate = NeverSavedDate;
    public string m_szAquaRewardNowDate = DateText.DeviceNow;
}
