using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player.Bundles;

/// <summary>Versions, purchase and advert counters, reminders and the sign-in flag.</summary>
public sealed class GameInfoGroupBundle
{
    /// <summary>The version of this build's save layout.</summary>
    public int[] m_CurrentVer = [1, 0, 1];

    /// <summary>The version stored with the save.</summary>
    public int[] m_NowVer = [0, 0, 0];

    public List<string> m_szCurrentVer = [];
    public int m_dwHotItemPurchaseAmount;
    public bool m_isCrossPromotion;
    public string m_szHotItemPurchaseAmount = PlayerKeys.HotItemAmount.Key;
    public bool m_check;

    // Rewarded videos watched today, by advert network.
    public string m_szSaveEngineAdsViewCount = PlayerKeys.EngineAdsViewCount.Key;
    public string m_szSaveVungleViewCount = PlayerKeys.VungleViewCount.Key;
    public string m_szSaveAdColonyViewCount = PlayerKeys.AdColonyViewCount.Key;
    public string m_szSaveAdViewDate = PlayerKeys.AdViewDate.Key;
    public ushort m_wEngineAdsViewCount;
    public ushort m_wVungleViewCount;
    public ushort m_wAdColonyViewCount;
    public DateTime m_wAdViewDay;

    public bool PushCheck = true;
    public bool NightPushCheck = true;
    public ushort SecretOpenCount;
    public string MultiBackScene = "";
    public ushort OneChanceOpenCount;

    /// <summary>The level at which the one-chance offer opens next.</summary>
    public ushort OneChanceOpenLevel;

    public bool OneChanceBuyCoin;
    public ushort PackagePopupCount;
    public string PackagePopupDate = "";

    public ushort BonusXpPushTime;
    public ushort BonusXpObtention;
    public ushort BonusXpObtentionTime;
    public DateTime BonusXpPushEndTime;
    public DateTime BonusXpObtentionEndTime;

    /// <summary>1 once the player has bought anything from the store.</summary>
    public ushort InAppBuy;

    public ushort NeedleCountSend;
    public string NeedleCountSendKey = PlayerKeys.NeedleCountSend.Key;
    public string InAppBuyKey = PlayerKeys.InAppBuy.Key;

    public ushort BigSaleChance;
    public string BigSaleChanceKey = PlayerKeys.BigSaleChance.Key;
    public bool isBigSale;
    public ushort BigSaleChancePushTime;
    public DateTime BigSaleChancePushEndTime;
    public ushort SecretEvent;
    public string SecretEventKey = PlayerKeys.SecretEvent.Key;
    public ushort SecretEventPushTime;
    public DateTime SecretEventPushEndTime;
    public string m_szSaveSecretEventPushTime = PlayerKeys.SecretEventPushTime.Key;
    public bool BigSaleShopMove;
    public ushort NewPushCheck;
    public ushort NewPushSecretCheck;
    public ushort NewPushBigSaleCheck;
    public string m_szSaveNewPushCheck = PlayerKeys.NewPushCheck.Key;
    public string m_szSaveNewPushSecretCheck = PlayerKeys.NewPushSecretCheck.Key;
    public string m_szSaveNewPushBigSaleCheck = PlayerKeys.NewPushBigSaleCheck.Key;

    /// <summary>Signed in to the game services.</summary>
    public bool m_isauthenticated = true;

    /// <summary>A cloud load has finished.</summary>
    public bool m_wLoadFinish;

    public string m_szLoadFinish = PlayerKeys.LoadFinish.Key;
}
