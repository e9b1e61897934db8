namespace Tidecall.Game.Fishing;

// The pieces of the layout that the fight model, the fish and the page drive.
public sealed partial class FightingViewController
{
    public const int TierCount = 4;
    public const int StarCount = 5;

    public Image _castingTension = null!;
    public Node m_pStrike = null!;
    public Node m_pCrazy = null!;
    public Label m_pUILabelCurrentUnit = null!;
    public Label m_pUILabelMaxUnit = null!;

    // Buffs.
    public Node m_pBuffIconGroup = null!;

    /// <summary>Its first child is the image of the buff's kind.</summary>
    public Node m_pSpecialBuff_Icon = null!;

    public Node m_pStkBuff_Icon = null!;
    public Node m_pXpBuff_Icon = null!;
    public Node m_pCoinBuff_Icon = null!;
    public Node m_pAdBuff_Icon = null!;

    // The fish's tier. Each of the four marks has a TweenPlayer that slides it in.
    public Node m_pEventMark = null!;
    public Node m_pEventMarkChallenge = null!;
    public Node m_pEventMarkBoss = null!;
    public Node m_pEventMarkSpecial = null!;
    public Node m_pEventMarkWild = null!;

    // The panel of a lost fight.
    public Node m_pFailFish = null!;
    public Node m_pFailFishPos = null!;
    public Label m_pFailFishName = null!;
    public Label m_pFailFishLength = null!;
    public Label m_pFailFishLengthUSAUnit = null!;
    public readonly Node[] m_pFailStar = new Node[StarCount];
    public Button m_pRetryCoinBtn = null!;
    public Label m_pRetryCoin = null!;
    public Node m_pFailTier = null!;

    /// <summary>Challenge, boss, special, wild.</summary>
    public readonly Node[] m_pFailTierList = new Node[TierCount];

    public Node m_pFailAni = null!;
}
