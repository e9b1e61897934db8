namespace Tidecall.Game.Player.Bundles;

/// <summary>Timed effects, the flags that screens leave for each other, and settings.</summary>
public sealed class GameSystemGroupBundle
{
    public string m_szSceneName = "";
    public string m_szBackSceneName = "";
    public string m_szBackSceneNoName = "";
    public List<string>? m_pListBackSceneName;

    // The Secret Cove.
    public bool m_flagOpenSecret;
    public ushort m_wSecretOpenTime = (ushort)Enum.eCoolTime.SecretOpenTime;

    /// <summary>Five-fish rewards claimed towards the next opening.</summary>
    public int m_rewardClickNum;

    /// <summary>Catches since the cove opened.</summary>
    public int m_rewardGetNum;

    /// <summary>The player is fishing in the cove.</summary>
    public bool m_secretMode;

    public bool m_flagStart = true;
    public bool m_flagFishingStart = true;
    public bool m_timeCheckMessage;

    // The visiting boat and turtle, and the effects they give. Times are seconds left.
    public bool m_wflagAdBoat;
    public ushort m_wAdBoatTime;
    public bool m_wflagAdTurtle;
    public ushort m_wAdTurtleTime;
    public bool m_wLureEffect;
    public ushort m_wLureEffectTime;
    public bool m_wTurtleEffect;
    public ushort m_wTurtleEffectTime;

    public bool m_flagMenuNew;
    public bool m_flagMapNew;
    public bool m_flagBookNew;
    public bool m_flagExchangeNew;

    /// <summary>The tutorial was finished.</summary>
    public bool m_flagTutorial;

    /// <summary>The pre-registration reward was taken.</summary>
    public bool m_flagReservation;

    // The currency tab on which the shop opens next.
    public bool m_flagBackNoNeedle;
    public bool m_flagCheckNeedle;
    public bool m_flagCheckCoin;
    public bool m_flagCheckFeed;
    public bool m_flagCheckRuby;

    public bool m_flagLevelUp;
    public bool m_flagFightingCameraAni = true;
    public bool m_flagVibration = true;

    /// <summary>Yards and feet in place of metres and centimetres.</summary>
    public bool m_flagUSAUnit = true;

    public bool m_flagPush = true;
    public bool m_flagActive = true;
    public bool m_flagViewShopAD;

    /// <summary>A store purchase or a cloud transfer is under way.</summary>
    public bool m_flagPurchase;

    public bool m_flagOnePunch;

    /// <summary>The question about a changed account was asked in this run.</summary>
    public bool m_isoneCheck;

    public bool m_flagCasting;

    // The gear tab and the page on which the shop opens next.
    public bool m_flagCheckRod;
    public bool m_flagCheckReel;
    public bool m_flagCheckLure;
    public bool m_flagCheckLine;
    public bool m_flagCheckBoat;
    public bool m_flagCheckSkin;
    public bool m_flagItemShop;
    public bool m_flagSkinShop;

    // The screen has shown its help.
    public bool m_flagTutorialExchange;
    public bool m_flagTutorialEnchant;
    public bool m_flagTutorialSkinShop;
    public bool m_flagTutorialSmelting;
}
