namespace Tidecall.Game.Ui.Effects;

/// <summary>Types a text onto a node's label a character at a time, then starts again from nothing.</summary>
public sealed class TextDisplay
{
    private readonly string m_szText;
    private readonly float m_fCheckTime;
    private readonly Label? m_pTextMesh;
    private float m_fCurTime;
    private int m_nCurLen;

    /// <param name="fCheckTime">Seconds per character.</param>
    public TextDisplay(Node sceneObject, string szText, float fCheckTime)
    {
        m_szText = szText;
        m_fCheckTime = fCheckTime;
        m_pTextMesh = sceneObject.Get<Label>();
        m_pTextMesh?.Text = "";
    }

    public void OnUpdate(float fDeltaTime)
    {
        m_fCurTime += fDeltaTime;
        if (m_fCurTime > m_fCheckTime)
        {
            m_fCurTime = 0f;
            m_nCurLen = (m_nCurLen + 1) % (m_szText.Length + 1);
            m_pTextMesh?.Text = m_szText[..m_nCurLen];
        }
    }
}
