/*
 * Adds purchases, level-up rewards, limited offers, shop event markers and reminder state to the
 * save table. Single values go through the helper that suits their type, the two reward lists are
 * arrays, and the push reminders are timers that pair a ushort with a DateTime end. The twelve
 * InAppEvent markers are also collected by PlayerKeys' static constructor into InAppEvents, so
 * they can be processed as one set. The other entries here are reached by their own field or
 * through All.
 */
namespace Tidecall.Game.Player.Storage;

// Purchases, offers and their reminders.
internal static partial class PlayerKeys
{
    /// <summary>
    /// The field in the bundle is a ushort and so gets the Word encoding; HotItemAmount below is an
    /// int and gets Int, though both calls look the same.
    /// </summary>
    public static readonly StoredField<ushort> InAppBuy = Int("InAppBuyKey", b => ref b.GameInfo.InAppBuy);
    public static readonly StoredField<int> HotItemAmount =
        Int("HotItemPurchaseAmount", b => ref b.GameInfo.m_dwHotItemPurchaseAmount);
    /// <summary>
    /// The two purchase markers use BoolOrFalse, not the Bool of the InAppEvent markers. Either
    /// helper compiles for a bool field, so keep the one under which the entries were written.
    /// </summary>
    public static readonly StoredField<bool> StartPack =
        BoolOrFalse("m_flagStartPack", b => ref b.PlayerInfoGroup.m_flagStartPack);
    public static readonly StoredField<bool> LevelUpPay =
        BoolOrFalse("m_flagLevelUpPay", b => ref b.PlayerInfoGroup.m_flagLevelUpPay);

    /// <summary>
    /// The two reward lists are independent arrays with separate prefixes, so one can be saved
    /// without the other. The spelling of the key is part of the save format.
    /// </summary>
    public static readonly StoredArray<bool> LevelUpRewardNomal =
        Array("LevelUpPackNomal", StoredAs.BoolOrFalse, b => b.PlayerInfoGroup.m_flagLevelUpRewardNomal);
    public static readonly StoredArray<bool> LevelUpRewardPay =
        Array("LevelUpPackPay", StoredAs.BoolOrFalse, b => b.PlayerInfoGroup.m_flagLevelUpRewardPay);

    public static readonly StoredField<ushort> OneChanceOpenCount =
        Int("OneChanceOpenCount", b => ref b.GameInfo.OneChanceOpenCount);
    public static readonly StoredField<ushort> OneChanceOpenLevel =
        Int("OneChanceOpenLevel", b => ref b.GameInfo.OneChanceOpenLevel);
    /// <summary>
    /// Count and date of the popup are two entries. The date is a plain string handled by Text,
    /// with no DateTime behind it as in the timers below.
    /// </summary>
    public static readonly StoredField<ushort> PackagePopupCount =
        Int("PackagePopupCount", b => ref b.GameInfo.PackagePopupCount);
    public static readonly StoredField<string> PackagePopupDate =
        Text("PackagePopupDate", b => ref b.GameInfo.PackagePopupDate);

    /// <summary>
    /// Registration puts a new marker into All by itself, but not into InAppEvents. That group is
    /// written out by hand in the static constructor and has to be extended there as well.
    /// </summary>
    public static readonly StoredField<bool> InAppEventCoin1 =
        Bool("InAppEventCoin1", b => ref b.InAppGroup.InAppEventCoin1);
    public static readonly StoredField<bool> InAppEventCoin2 =
        Bool("InAppEventCoin2", b => ref b.InAppGroup.InAppEventCoin2);
    public static readonly StoredField<bool> InAppEventCoin3 =
        Bool("InAppEventCoin3", b => ref b.InAppGroup.InAppEventCoin3);
    public static readonly StoredField<bool> InAppEventCoin4 =
        Bool("InAppEventCoin4", b => ref b.InAppGroup.InAppEventCoin4);
    public static readonly StoredField<bool> InAppEventCoin5 =
        Bool("InAppEventCoin5", b => ref b.InAppGroup.InAppEventCoin5);
    public static readonly StoredField<bool> InAppEventCoin6 =
        Bool("InAppEventCoin6", b => ref b.InAppGroup.InAppEventCoin6);
    public static readonly StoredField<bool> InAppEventShopPackage =
        Bool("InAppEventShopPackage", b => ref b.InAppGroup.InAppEventShopPackage);
    public static readonly StoredField<bool> InAppEventPackage1 =
        Bool("InAppEventPackage1", b => ref b.InAppGroup.InAppEventPackage1);
    public static readonly StoredField<bool> InAppEventPackage2 =
        Bool("InAppEventPackage2", b => ref b.InAppGroup.InAppEventPackage2);
    public static readonly StoredField<bool> InAppEventPackage3 =
        Bool("InAppEventPackage3", b => ref b.InAppGroup.InAppEventPackage3);
    public static readonly StoredField<bool> InAppEventFeed1 =
        Bool("InAppEventFeed1", b => ref b.InAppGroup.InAppEventFeed1);
    public static readonly StoredField<bool> InAppEventFeed2 =
        Bool("InAppEventFeed2", b => ref b.InAppGroup.InAppEventFeed2);

    // Reminders.
    public static readonly StoredField<ushort> BonusXpObtention =
        Int("BonusXpObtention", b => ref b.GameInfo.BonusXpObtention);
    /// <summary>
    /// The reminder counters and checks are ushort fields of GameInfo, so Int resolves to Word and
    /// the largest value is 65535.
    /// </summary>
    public static readonly StoredField<ushort> NeedleCountSend =
        Int("NeedleCountSend", b => ref b.GameInfo.NeedleCountSend);
    public static readonly StoredField<ushort> BigSaleChance = Int("BigSaleChance", b => ref b.GameInfo.BigSaleChance);
    public static readonly StoredField<ushort> SecretEvent = Int("SecretEvent", b => ref b.GameInfo.SecretEvent);
    public static readonly StoredField<ushort> NewPushCheck = Int("NewPushCheck", b => ref b.GameInfo.NewPushCheck);
    public static readonly StoredField<ushort> NewPushSecretCheck =
        Int("NewPushSecretCheck", b => ref b.GameInfo.NewPushSecretCheck);
    public static readonly StoredField<ushort> NewPushBigSaleCheck =
        Int("NewPushBigSaleCheck", b => ref b.GameInfo.NewPushBigSaleCheck);
    /// <summary>
    /// This timer and the BonusXpObtention counter are different entries whose keys differ only by
    /// the "Time" suffix. The reminder timers keep both halves in GameInfo, whereas the advert
    /// cool-downs put the end in TimeCheatGroup.
    /// </summary>
    public static readonly StoredTimer<ushort> BonusXpObtentionTime = Timer(
        "BonusXpObtentionTime",
        b => ref b.GameInfo.BonusXpObtentionTime,
        b => ref b.GameInfo.BonusXpObtentionEndTime);
    public static readonly StoredTimer<ushort> BonusXpPushTime =
        Timer("BonusXpPushTime", b => ref b.GameInfo.BonusXpPushTime, b => ref b.GameInfo.BonusXpPushEndTime);
    /// <summary>
    /// The number and the end have to come from the same reminder. Only their types are checked, so
    /// a lambda copied from a neighbouring timer would compile and tie this key to the wrong field.
    /// </summary>
    public static readonly StoredTimer<ushort> BigSaleChancePushTime = Timer(
        "BigSaleChancePushTime",
        b => ref b.GameInfo.BigSaleChancePushTime,
        b => ref b.GameInfo.BigSaleChancePushEndTime);
    public static readonly StoredTimer<ushort> SecretEventPushTime = Timer(
        "SecretEventPushTime",
        b => ref b.GameInfo.SecretEventPushTime,
        b => ref b.GameInfo.SecretEventPushEndTime);
}
