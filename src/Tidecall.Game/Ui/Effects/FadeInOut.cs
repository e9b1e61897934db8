namespace Tidecall.Game.Ui.Effects;

public enum FadeType : byte
{
    /// <summary>Uncovers the screen.</summary>
    IN,

    /// <summary>Covers the screen.</summary>
    OUT,

    INOUT,

    /// <summary>Covers the screen, holds for a moment and uncovers it faster.</summary>
    OUTIN,
}

/// <summary>A texture over the screen whose alpha its owner steps through a fade, and draws each frame.</summary>
public sealed class FadeInOut(Sprite texture, float fWidth, float fHeight)
{
    private const int DrawDepth = -1000;
    private const float FadedAway = 0.1f;
    private const float FadedOver = 1.1f;
    private const float InOutTurn = 0.01f;
    private const float OutInTurn = 1.25f;
    private const float OutInReturn = -1.5f;

    private readonly Vector2 m_Rect = new(fWidth, fHeight);
    private ScreenOverlay? _overlay;
    private FadeType m_bFadetype;
    private float m_fFadeDir;
    private float m_fAlpha;
    private bool m_flagFadeInOut;
    private bool m_flagEnd;
    private Color m_Color = Color.White;

    public FadeInOut(Sprite texture)
        : this(texture, Stage.ScreenSize.X, Stage.ScreenSize.Y)
    {
    }

    public float m_fWidth { get; private set; } = fWidth;

    public float m_fHeight { get; private set; } = fHeight;

    private bool HasArrived => m_bFadetype switch
    {
        FadeType.IN => m_fAlpha <= FadedAway,
        FadeType.OUT => m_fAlpha >= FadedOver,
        FadeType.INOUT => !m_flagFadeInOut && m_fAlpha >= 1f,
        FadeType.OUTIN => !m_flagFadeInOut && m_fAlpha <= FadedAway,
        _ => false,
    };

    public void SetColor(Color color) => m_Color = color;

    /// <summary>Only records the size: the drawn area stays as it was made.</summary>
    public void SetSize(float fWidth, float fHeight) => (m_fWidth, m_fHeight) = (fWidth, fHeight);

    public bool IsEnd() => m_flagEnd;

    public void OnInit(byte bFadeType)
    {
        m_bFadetype = (FadeType)bFadeType;
        m_flagFadeInOut |= m_bFadetype is FadeType.INOUT or FadeType.OUTIN;
        (m_fAlpha, m_fFadeDir) = m_bFadetype switch
        {
            FadeType.IN or FadeType.INOUT => (1f, -1f),
            FadeType.OUT or FadeType.OUTIN => (0f, 1f),
            _ => (m_fAlpha, m_fFadeDir),
        };
    }

    /// <summary>Takes one step and returns the alpha, which may run past 0 and 1.</summary>
    public float OnFade(float fSpeed)
    {
        if (HasArrived)
        {
            m_flagEnd = true;
            return m_fAlpha;
        }

        if (m_flagFadeInOut)
        {
            (m_flagFadeInOut, m_fFadeDir) = m_bFadetype switch
            {
                FadeType.INOUT when m_fAlpha <= InOutTurn => (false, 1f),
                FadeType.OUTIN when m_fAlpha >= OutInTurn => (false, OutInReturn),
                _ => (true, m_fFadeDir),
            };
        }

        m_fAlpha += m_fFadeDir * fSpeed;
        m_Color = m_Color.WithAlpha(m_fAlpha);
        return m_fAlpha;
    }

    public void OnDraw()
    {
        if (m_flagEnd)
        {
            return;
        }

        if (_overlay is not { IsDestroyed: false })
        {
            _overlay = ScreenOverlay.Create(texture, m_Rect, DrawDepth);
        }

        _overlay.Draw(m_Color);
    }
}
