using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player.Bundles;

/// <summary>The current cast, play progress, red dots and offers.</summary>
public sealed class PlayerInfoGroupBundle
{
    /// <summary>Seconds to the next free hook.</summary>
    public ushort m_wNeedleTime = (ushort)Enum.eCoolTime.Needle;

    public ushort m_wChallengeTime;

    /// <summary>The challenge stage; 1 until a challenge is cleared.</summary>
    public ushort m_wChallengeCount = 1;

    public bool m_flagChallenge;
    public bool m_flagRetry;
    public ushort m_wRetryFishID;
    public ushort m_wRetryCount;
    public ushort m_wFishTestID;
    public ushort m_wFishID;
    public bool m_isSpecialFish;

    /// <summary>Landings counted towards the five-fish reward.</summary>
    public ushort m_wRewardFishCount;

    public ushort m_wPackagePopupCount;
    public uint m_dwRankingPoint;
    public uint m_dwMultiRankingPoint;

    // Red dots: a better piece of gear is affordable.
    public string m_szflagShopRedBean = PlayerKeys.ShopRedBean.Key;
    public bool m_flagShopRedBean;
    public bool m_flagRodRedBean;
    public bool m_flagReelRedBean;
    public bool m_flagLureRedBean;
    public bool m_flagLineRedBean;
    public string m_szflagRodRedBean = PlayerKeys.RodRedBean.Key;
    public string m_szflagReelRedBean = PlayerKeys.ReelRedBean.Key;
    public string m_szflagLureRedBean = PlayerKeys.LureRedBean.Key;
    public string m_szflagLineRedBean = PlayerKeys.LineRedBean.Key;

    // Level-up rewards claimed on the free and the paid track, and the packages bought.
    public bool[] m_flagLevelUpRewardNomal = [];
    public List<string> m_szflagLevelUpRewardNomal = [];
    public bool[] m_flagLevelUpRewardPay = [];
    public List<string> m_szflagLevelUpRewardPay = [];
    public bool m_flagLevelUpPay;
    public string m_szflagLevelUpPay = PlayerKeys.LevelUpPay.Key;
    public bool m_flagStartPack;
    public string m_szflagStartPack = PlayerKeys.StartPack.Key;

    public ushort m_wLoginRewardTime;
    public DateTime m_fLoginRewardEndTimestamp;
    public string m_szSaveLoginRewardTime = PlayerKeys.LoginRewardTime.Key;
    public string m_szLoginRewardNowDate = nameof(m_szLoginRewardNowDate);
    public string m_szSaveLoginRewardNowDate = PlayerKeys.LoginRewardNowDate.Key;
}
