namespace Tidecall.Game.Fishing.Hud;

// The pieces of the layout that the fight model, the fish and the page drive.
public abstract partial class FightHud
{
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
    public Image _fightingTension = null!;
    public Node m_pTensionUI = null!;

    /// <summary>A restart takes the panel from where it stands back to its rest.</summary>
    public TweenPlayer m_pTweenPosTension = null!;

    public Image m_pTextureTensionGauge = null!;
    public Label m_pUILabelLow = null!;
    public Label m_pUILabelHigh = null!;

    // Strikes.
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

    public Label m_pUILabelDistance = null!;
    public Node m_pDanger = null!;
    public Node m_pDangerEffect = null!;
    public Label m_pUILabelMaxDistance = null!;
    public Image m_pUISpriteFishIcon = null!;

    /// <summary>Its first child is the label of the percentage.</summary>
    public Image m_pUISpriteHP = null!;

    public Label m_pUILabelDamage = null!;
}
