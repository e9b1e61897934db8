using Tidecall.Game.App;

namespace Tidecall.Game.Fishing.Tackle;

/// <summary>One point of the fishing line, which glides to the target it is given.</summary>
public sealed class FishLine(Node point)
{
    private const float SpeedFactor = 20;
    private const float ArrivedSquared = 0.01f;

    private Vector3 m_vTargetPos;
    private float m_fSpeed = 30;
    private OnCallBack? m_pCallBack;
    private int m_nCallBackID;

    public Node m_pTransform { get; } = point;

    public bool m_flagMove { get; private set; }

    public void SetCallBack(int id, OnCallBack callback) => (m_nCallBackID, m_pCallBack) = (id, callback);

    /// <summary>Puts the point at rest there.</summary>
    public void SetPosition(Vector3 vPos)
    {
        // An end belongs to the rod or the fish, and writing its own position back would let rounding move it.
        if (m_pTransform.Position != vPos)
        {
            m_pTransform.Position = vPos;
        }

        m_vTargetPos = vPos;
    }

    public void SetTarget(Vector3 vTargetPos, float fSpeed)
    {
        if (m_pTransform.Position != vTargetPos)
        {
            (m_vTargetPos, m_flagMove, m_fSpeed) = (vTargetPos, true, fSpeed * SpeedFactor);
        }
    }

    public void OnUpdate(float fTime)
    {
        if (!m_flagMove)
        {
            return;
        }

        OnMove(fTime);
        if (IsTargetMove())
        {
            (m_pTransform.Position, m_flagMove) = (m_vTargetPos, false);
            m_pCallBack?.Invoke(m_nCallBackID, m_pTransform);
        }
    }

    public void OnMove(float fTime) =>
        m_pTransform.Position = Maths.Lerp(m_pTransform.Position, m_vTargetPos, m_fSpeed * fTime);

    public bool IsTargetMove() => Vector3.DistanceSquared(m_pTransform.Position, m_vTargetPos) < ArrivedSquared;

    public bool IsObjectMoving() => m_pTransform.Position != m_vTargetPos;
}
