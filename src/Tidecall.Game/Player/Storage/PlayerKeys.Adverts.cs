/*
 * Adds the advert timers, dates and counters to the save table. Field initialisers hand a key and
 * a ref-returning lambda to a helper, which wraps them in a descriptor and registers it, so
 * declaring a field here is enough to put it in All. The lambdas receive the bundle when they are
 * called, so these descriptors hold no player data. A typical advert has separate entries for its
 * timer, its text date and its count, with the values spread over AdGroup, TimeCheatGroup and
 * SaveDataGroup.
 */
namespace Tidecall.Game.Player.Storage;

// Advert cool-downs and view counts.
internal static partial class PlayerKeys
{
    /// <summary>
    /// One key covers two bundle fields, the ushort number and the DateTime end. This timer and
    /// FreeCoinNowDate are not listed in AdCoolTimes, so code that works through that group does
    /// not reach them.
    /// </summary>
    public static readonly StoredTimer<ushort> FreeCoinTime =
        Timer("FreeCoinTime", b => ref b.AdGroup.m_wFreeCoinTime, b => ref b.TimeCheatGroup.m_fFreeCoinEndTimestamp);
    public static readonly StoredField<string> FreeCoinNowDate =
        Text("FreeCoinNowDate", b => ref b.SaveDataGroup.m_szFreeCoinNowDate);
    /// <summary>
    /// The key lacks the word "Free", so search for the key and not the field name when tracing an
    /// entry. The bundle field is an int and gets the Int encoding, while the needle, feed, capsule
    /// and mcoin counts are uint and go through Long.
    /// </summary>
    public static readonly StoredField<int> AdFreeCoinCount = Int("isAdCoinCount", b => ref b.AdGroup.m_wFreeCoinCount);
    public static readonly StoredField<bool> AdFreeCoinReset =
        BoolOrFalse("isAdCoinReset", b => ref b.AdGroup.m_bFreeCoinReset);

    public static readonly StoredTimer<ushort> AdCoinTime =
        Timer("AdCoinTime", b => ref b.AdGroup.m_wAdCoinTime, b => ref b.TimeCheatGroup.m_wAdCoinEndTimestamp);
    public static readonly StoredField<string> AdCoinNowDate =
        Text("AdCoinNowDate", b => ref b.SaveDataGroup.m_szAdCoinNowDate);

    /// <summary>
    /// The one timer whose number is a uint. That type selects the second Timer overload and with
    /// it the UnsignedLong encoding, where the ushort timers get Word.
    /// </summary>
    public static readonly StoredTimer<uint> AdNeedleTime =
        Timer("AdNeedleTime", b => ref b.AdGroup.m_wAdNeedleTime, b => ref b.TimeCheatGroup.m_wAdNeedleEndTimestamp);
    public static readonly StoredField<string> AdNeedleNowDate =
        Text("AdNeedleNowDate", b => ref b.SaveDataGroup.m_szAdNeedleNowDate);
    public static readonly StoredField<uint> AdNeedleCount =
        Long("isAdNeedleCount", b => ref b.AdGroup.m_wAdNeedleCount);

    public static readonly StoredTimer<ushort> AdFeedTime =
        Timer("AdFeedTime", b => ref b.AdGroup.m_wAdFeedTime, b => ref b.TimeCheatGroup.m_wAdFeedEndTimestamp);
    public static readonly StoredField<string> AdFeedNowDate =
        Text("AdFeedNowDate", b => ref b.SaveDataGroup.m_szAdFeedNowDate);
    public static readonly StoredField<uint> AdFeedCount = Long("isAdFeedCount", b => ref b.AdGroup.m_wAdFeedCount);

    public static readonly StoredTimer<ushort> AdStimeCapsuleTime = Timer(
        "AdStimeCapsuleTime",
        b => ref b.AdGroup.m_wAdStimeCapsuleTime,
        b => ref b.TimeCheatGroup.m_wAdStimeCapsuleEndTimestamp);
    public static readonly StoredField<string> AdStimeCapsuleNowDate =
        Text("AdStimeCapsuleNowDate", b => ref b.SaveDataGroup.m_szAdStimeCapsuleNowDate);
    public static readonly StoredField<uint> AdStimeCapsuleCount =
        Long("isAdStimeCapsuleCount", b => ref b.AdGroup.m_wAdStimeCapsuleCount);

    public static readonly StoredTimer<ushort> AdXpCapsuleTime = Timer(
        "AdXpCapsuleTime",
        b => ref b.AdGroup.m_wAdXpCapsuleTime,
        b => ref b.TimeCheatGroup.m_wAdXpCapsuleEndTimestamp);
    public static readonly StoredField<string> AdXpCapsuleNowDate =
        Text("AdXpCapsuleNowDate", b => ref b.SaveDataGroup.m_szAdXpCapsuleNowDate);
    public static readonly StoredField<uint> AdXpCapsuleCount =
        Long("isAdXpCapsuleCount", b => ref b.AdGroup.m_wAdXpCapsuleCount);

    public static readonly StoredTimer<ushort> AdCoinCapsuleTime = Timer(
        "AdCoinCapsuleTime",
        b => ref b.AdGroup.m_wAdCoinCapsuleTime,
        b => ref b.TimeCheatGroup.m_wAdCoinCapsuleEndTimestamp);
    public static readonly StoredField<string> AdCoinCapsuleNowDate =
        Text("AdCoinCapsuleNowDate", b => ref b.SaveDataGroup.m_szAdCoinCapsuleNowDate);
    public static readonly StoredField<uint> AdCoinCapsuleCount =
        Long("isAdCoinCapsuleCount", b => ref b.AdGroup.m_wAdCoinCapsuleCount);

    public static readonly StoredTimer<ushort> AdMcoinTime =
        Timer("AdMcoinTime", b => ref b.AdGroup.m_wAdMcoinTime, b => ref b.TimeCheatGroup.m_wAdMcoinEndTimestamp);
    public static readonly StoredField<string> AdMcoinNowDate =
        Text("AdMcoinNowDate", b => ref b.SaveDataGroup.m_szAdMcoinNowDate);
    public static readonly StoredField<uint> AdMcoinCount = Long("isAdMcoinCount", b => ref b.AdGroup.m_wAdMcoinCount);

    /// <summary>
    /// The three view counts are ushort fields, so Int resolves to the Word encoding and a count
    /// cannot exceed 65535.
    /// </summary>
    public static readonly StoredField<ushort> EngineAdsViewCount =
        Int("EngineAdsViewCount", b => ref b.GameInfo.m_wEngineAdsViewCount);
    public static readonly StoredField<ushort> VungleViewCount =
        Int("VungleViewCount", b => ref b.GameInfo.m_wVungleViewCount);
    public static readonly StoredField<ushort> AdColonyViewCount =
        Int("AdColonyViewCount", b => ref b.GameInfo.m_wAdColonyViewCount);
    /// <summary>
    /// The bundle field is a DateTime despite its m_w prefix, hence the Date encoding. The NowDate
    /// entries above are strings and use Text.
    /// </summary>
    public static readonly StoredField<DateTime> AdViewDate = Date("AdViewDate", b => ref b.GameInfo.m_wAdViewDay);
}
