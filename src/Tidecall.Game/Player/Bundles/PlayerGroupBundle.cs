namespace Tidecall.Game.Player.Bundles;

/// <summary>Level, currencies, equipped gear and the stats that follow from them.</summary>
public sealed class PlayerGroupBundle
{
    public string? m_platformName;
    public string? m_nickName;
    public int m_level;
    public long m_exp;

    /// <summary>Hooks, the energy that a cast costs.</summary>
    public int m_niddle;

    public int m_coin;

    /// <summary>Rubies, the premium coins.</summary>
    public int m_mcoin;

    public int m_country;
    public ushort m_wLanguage;
    public ushort m_wVolume = 100;

    // Derived from the level and the gear; never stored.
    public int m_attack;
    public int m_str;
    public float m_attackSpeed;
    public float m_rodDamage;
    public float m_rollingReelSpeed;
    public float m_strikingDamage;
    public float m_lineLength;
    public float m_fishBlock;
    public float m_multiLanding;

    // Stat-ups bought.
    public uint m_PowerUpCounter;
    public uint m_ReelSpeedUpConuter;
    public uint m_SDamageUpCounter;
    public uint m_LineUpCounter;

    // Bonuses from gear options and skins, in percent.
    public float m_wCoinBonus;
    public float m_wXpBonus;
    public float m_wStkTime;

    public bool m_isSpecialBuff;
    public Enum.SpecialBuff m_SpecialBuffType = Enum.SpecialBuff.Max;

    /// <summary>The strength of each kind of special buff; only the running kind's is not 0.</summary>
    public ushort[] m_SpecialBuffItem = new ushort[(int)Enum.SpecialBuff.Max];

    public float m_fSpecialBuffDeltaTime;
    public ushort m_wSpecialBuffTime = (ushort)Enum.eCoolTime.SpecialBuff;

    /// <summary>Casts counted towards the next special fish.</summary>
    public int m_SpecialFishAppearanceCount;

    public string m_SpecialBuffText = "";

    // Equipped item ids and skin number.
    public ushort m_wRod;
    public ushort m_wReel;
    public ushort m_wLure;
    public ushort m_wLine;
    public ushort m_wBoat;
    public ushort m_wSkin;

    // Capsules: applied to the current cast, switched on by the player, owned.
    public bool m_isApplyCapsuleItemSTime;
    public bool m_isApplyCapsuleItemXP;
    public bool m_isApplyCapsuleItemCoin;
    public bool m_isShowCapsuleItemSTime = true;
    public bool m_isShowCapsuleItemXP = true;
    public bool m_isShowCapsuleItemCoin = true;
    public uint m_CapsuleItemSTime;
    public uint m_CapsuleItemXP;
    public uint m_CapsuleItemCoin;
    public uint m_CapsuleSTimeAmount;
    public uint m_CapsuleXPAmount;
    public uint m_CapsuleCoinAmount;
}
