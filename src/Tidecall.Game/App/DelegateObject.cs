namespace Tidecall.Game.App;

/// <summary>Receives a timed event. The receiver gives the code its meaning.</summary>
public delegate void OnCallBack(int nValue, Node? pObject);

/// <summary>A one-shot timer. It calls back in the frame after its delay has passed, then removes its node.</summary>
public sealed class DelegateObject : Component
{
    private float m_fEndTime;
    private float m_fTime = 1;
    private bool m_flagEnd;
    private int m_nValue;
    private Node? m_pObject;
    private OnCallBack? m_pCallBack;

    public void SetUp(int nValue, Node? pObject, OnCallBack? pCallBack, float fTime) =>
        (m_nValue, m_pObject, m_pCallBack, m_fTime) = (nValue, pObject, pCallBack, fTime);

    /// <summary>Makes the timer due at once.</summary>
    public void OnEnd() => m_flagEnd = true;

    protected override void OnStart() => m_fEndTime = GameTime.Now + m_fTime;

    protected override void OnUpdate()
    {
        if (m_flagEnd)
        {
            // Doomed first, so that a callback that throws is not called again in every frame.
            Node.Destroy();
            m_pCallBack?.Invoke(m_nValue, m_pObject);
        }

        m_flagEnd |= m_fEndTime < GameTime.Now;
    }
}
