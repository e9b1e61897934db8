/*
 * Stores and restores what the player has bought, which level-up rewards are taken, how often
 * offers were opened, and the state of the reminders. Single values use a Save and Read or Load
 * pair, each with its own key. The two reward lists work in two steps: the loader without an index
 * fills an array in PlayerInfoGroup, and the one with an index looks in that array. Nothing here
 * decides when an offer or reminder is due; the methods just move values between the model and
 * storage.
 */
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player;

// Saving and loading: purchases, offers and their reminders.
public sealed partial class PlayerViewModel
{
    public void SaveInAppBuy() => Save(PlayerKeys.InAppBuy);
    /// <summary>
    /// Returns the stored value and leaves it to the caller to put it in the model.
    /// </summary>
    public ushort LoadInAppBuy() => Read(PlayerKeys.InAppBuy);
    public void SaveHotItemAmount() => Save(PlayerKeys.HotItemAmount);
    public int LoadHotItemAmount() => Read(PlayerKeys.HotItemAmount);
    public void SaveStartPack() => Save(PlayerKeys.StartPack);
    /// <summary>
    /// Uses Load where LoadInAppBuy uses Read. Load is also the call that fills the reward arrays
    /// below, so keep the two apart when copying a pair.
    /// </summary>
    public bool LoadStartPack() => Load(PlayerKeys.StartPack);
    public void SaveLevelUpPay() => Save(PlayerKeys.LevelUpPay);
    public bool LoadLevelUpPay() => Load(PlayerKeys.LevelUpPay);

    public void SaveLevelUpRewardNomal() => Save(PlayerKeys.LevelUpRewardNomal);
    /// <summary>
    /// Stores one entry, so taking a single reward need not write the others. Set the flag in the
    /// array first, as Save receives the key and the index but not the value.
    /// </summary>
    public void SaveLevelUpRewardNomal(int index) => Save(PlayerKeys.LevelUpRewardNomal, index);
    /// <summary>
    /// Returns nothing: the result is the filled m_flagLevelUpRewardNomal array.
    /// </summary>
    public void LoadLevelUpRewardNomal() => Load(PlayerKeys.LevelUpRewardNomal);
    /// <summary>
    /// Looks in the array in memory, so call LoadLevelUpRewardNomal() beforehand. The index goes
    /// straight to the array with no range check.
    /// </summary>
    public bool LoadLevelUpRewardNomal(int index) => PlayerInfoGroup.m_flagLevelUpRewardNomal[index];

    public void SaveLevelUpRewardPay() => Save(PlayerKeys.LevelUpRewardPay);
    /// <summary>
    /// The paid rewards have their own key and array, so saving a normal reward does not cover the
    /// paid one at the same index.
    /// </summary>
    public void SaveLevelUpRewardPay(int index) => Save(PlayerKeys.LevelUpRewardPay, index);
    public void LoadLevelUpRewardPay() => Load(PlayerKeys.LevelUpRewardPay);
    /// <summary>
    /// Follows the same rule as the normal rewards: LoadLevelUpRewardPay() has to fill the array
    /// before this is asked.
    /// </summary>
    public bool LoadLevelUpRewardPay(int index) => PlayerInfoGroup.m_flagLevelUpRewardPay[index];

    public void SaveOneChanceOpenCount() => Save(PlayerKeys.OneChanceOpenCount);
    public ushort LoadOneChanceOpenCount() => Read(PlayerKeys.OneChanceOpenCount);
    public void SaveOneChanceOpenLevel() => Save(PlayerKeys.OneChanceOpenLevel);
    public ushort LoadOneChanceOpenLevel() => Read(PlayerKeys.OneChanceOpenLevel);
    public void SavePackagePopupCount() => Save(PlayerKeys.PackagePopupCount);
    public ushort LoadPackagePopupCount() => Read(PlayerKeys.PackagePopupCount);
    public void SavePackagePopupDate() => Save(PlayerKeys.PackagePopupDate);
    /// <summary>
    /// The date is kept as text and returned as it was stored, with no parsing here; the popup
    /// count next to it is a separate key with its own save.
    /// </summary>
    public string LoadPackagePopupDate() => Read(PlayerKeys.PackagePopupDate);

    /// <summary>
    /// The six coin events are six separate keys and not entries of one list. Another event would
    /// need a new key and its own pair of methods.
    /// </summary>
    public void SaveInAppEventCoin1() => Save(PlayerKeys.InAppEventCoin1);
    public bool LoadInAppEventCoin1() => Read(PlayerKeys.InAppEventCoin1);
    public void SaveInAppEventCoin2() => Save(PlayerKeys.InAppEventCoin2);
    public bool LoadInAppEventCoin2() => Read(PlayerKeys.InAppEventCoin2);
    public void SaveInAppEventCoin3() => Save(PlayerKeys.InAppEventCoin3);
    public bool LoadInAppEventCoin3() => Read(PlayerKeys.InAppEventCoin3);
    public void SaveInAppEventCoin4() => Save(PlayerKeys.InAppEventCoin4);
    public bool LoadInAppEventCoin4() => Read(PlayerKeys.InAppEventCoin4);
    public void SaveInAppEventCoin5() => Save(PlayerKeys.InAppEventCoin5);
    public bool LoadInAppEventCoin5() => Read(PlayerKeys.InAppEventCoin5);
    public void SaveInAppEventCoin6() => Save(PlayerKeys.InAppEventCoin6);
    public bool LoadInAppEventCoin6() => Read(PlayerKeys.InAppEventCoin6);
    public void SaveInAppEventShopPackage() => Save(PlayerKeys.InAppEventShopPackage);
    /// <summary>
    /// Read through Read like the other event flags, so the bool is handed back and not assigned
    /// here.
    /// </summary>
    public bool LoadInAppEventShopPackage() => Read(PlayerKeys.InAppEventShopPackage);
    public void SaveInAppEventPackage1() => Save(PlayerKeys.InAppEventPackage1);
    public bool LoadInAppEventPackage1() => Read(PlayerKeys.InAppEventPackage1);
    public void SaveInAppEventPackage2() => Save(PlayerKeys.InAppEventPackage2);
    public bool LoadInAppEventPackage2() => Read(PlayerKeys.InAppEventPackage2);
    public void SaveInAppEventPackage3() => Save(PlayerKeys.InAppEventPackage3);
    public bool LoadInAppEventPackage3() => Read(PlayerKeys.InAppEventPackage3);
    public void SaveInAppEventFeed1() => Save(PlayerKeys.InAppEventFeed1);
    public bool LoadInAppEventFeed1() => Read(PlayerKeys.InAppEventFeed1);
    public void SaveInAppEventFeed2() => Save(PlayerKeys.InAppEventFeed2);
    public bool LoadInAppEventFeed2() => Read(PlayerKeys.InAppEventFeed2);

    // Reminders.
    public void SaveBonusXpObtention() => Save(PlayerKeys.BonusXpObtention);
    /// <summary>
    /// The reminder values are ushort, so they hold 0 to 65,535.
    /// </summary>
    public ushort LoadBonusXpObtention() => Read(PlayerKeys.BonusXpObtention);
    public void SaveNeedleCountSend() => Save(PlayerKeys.NeedleCountSend);
    public ushort LoadNeedleCountSend() => Read(PlayerKeys.NeedleCountSend);
    public void SaveBigSaleChance() => Save(PlayerKeys.BigSaleChance);
    public ushort LoadBigSaleChance() => Read(PlayerKeys.BigSaleChance);
    public void SaveSecretEvent() => Save(PlayerKeys.SecretEvent);
    public ushort LoadSecretEvent() => Read(PlayerKeys.SecretEvent);
    public void SaveNewPushCheck() => Save(PlayerKeys.NewPushCheck);
    public ushort LoadNewPushCheck() => Read(PlayerKeys.NewPushCheck);
    public void SaveNewPushSecretCheck() => Save(PlayerKeys.NewPushSecretCheck);
    public ushort LoadNewPushSecretCheck() => Read(PlayerKeys.NewPushSecretCheck);
    public void SaveNewPushBigSaleCheck() => Save(PlayerKeys.NewPushBigSaleCheck);
    public ushort LoadNewPushBigSaleCheck() => Read(PlayerKeys.NewPushBigSaleCheck);
    public void SaveBonusXpObtentionTime() => Save(PlayerKeys.BonusXpObtentionTime);
    /// <summary>
    /// A separate key from BonusXpObtention and BonusXpPushTime; saving one of the three leaves the
    /// other two as they were in storage.
    /// </summary>
    public ushort LoadBonusXpObtentionTime() => Read(PlayerKeys.BonusXpObtentionTime);
    public void SaveBonusXpPushTime() => Save(PlayerKeys.BonusXpPushTime);
    public ushort LoadBonusXpPushTime() => Read(PlayerKeys.BonusXpPushTime);
    public void SaveBigSaleChancePushTime() => Save(PlayerKeys.BigSaleChancePushTime);
    /// <summary>
    /// Stored apart from BigSaleChance, so a caller that changes both must call both saves.
    /// </summary>
    public ushort LoadBigSaleChancePushTime() => Read(PlayerKeys.BigSaleChancePushTime);
    public void SaveSecretEventPushTime() => Save(PlayerKeys.SecretEventPushTime);
    public ushort LoadSecretEventPushTime() => Read(PlayerKeys.SecretEventPushTime);
}
