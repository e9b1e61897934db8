namespace Tidecall.Game.Fishing;

// The pieces of the layout that the fight model, the fish and the page drive.
public sealed partial class FightingViewController
{
    public const int TierCount = 4;
    public const int StarCount = 5;

    // The reel and its handle.
    public Image _RealImg = null!;
    public PointerTarget _RealButton = null!;
    public Node m_pUISpriteOnReel = null!;
    public Node m_pReel = null!;

    /// <summary>The reel's body. Its node has a <see cref="TweenPlayer"/>.</summary>
    public Image m_pRealImg2 = null!;

    public Node[] m_pReelSpinBlur = [];
    public Node m_pRealSpin = null!;

    /// <summary>The spool. Its node has an <see cref="Image"/>, and three children that have one each.</summary>
    public TweenPlayer m_pUITweenRotationReelSpin = null!;

    // The gauges.
    public Image _castingTension = null!;
    public Image _fightingTension = null!;
    public Node m_pTensionUI = null!;

    /// <summary>A restart takes the panel from where it stands back to its rest.</summary>
    public TweenPlayer m_pTweenPosTension = null!;

    public Image m_pTextureTensionGauge = null!;
    public Label m_pUILabelLow = null!;
    public Label m_pUILabelHigh = null!;

    // Strikes.
    public Node m_pStrike = null!;
    public Node m_pCrazy = null!;
    public Node m_pStrikeFishIconBackImg = null!;

    /// <summary>Plays while it is enabled.</summary>
    public TweenPlayer m_pStrikeFishIconScale = null!;

    public Node m_pStrikingDummy = null!;
    public Node m_pStrikingPoint = null!;
    public Image m_pStrikeLight = null!;
    public Node m_pStrikeStartArrow = null!;
    public Node m_pStrikeEndArrow = null!;
    public Template m_pStrikeBuffLightObject = null!;
    public readonly List<Node> m_plistStrikeBuffLight = [];
    public Node m_pStrikeBuff = null!;
    public Label m_pUILabelStrikingBuff = null!;

    // The fish and the line.
    public Node m_pFishIcon = null!;

    /// <summary>Normal, in an event, exhausted.</summary>
    public readonly Node[] m_pFishState = new Node[3];

    public Label m_pUILabelCurrentUnit = null!;
    public Label m_pUILabelMaxUnit = null!;
    public Label m_pUILabelDistance = null!;
    public Node m_pDanger = null!;
    public Node m_pDangerEffect = null!;
    public Label m_pUILabelMaxDistance = null!;
    public Image m_pUISpriteFishIcon = null!;

    /// <summary>Its first child is the label of the percentage.</summary>
    public Image m_pUISpriteHP = null!;

    public Label m_pUILabelDamage = null!;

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
