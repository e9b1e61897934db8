using Tidecall.Game.App;

namespace Tidecall.Game.Legacy.Touch;

public enum eTouchStatus
{
    Down,

    /// <summary>Held, whether it moved or not.</summary>
    Move,

    Up,
    Max,
}

/// <summary>Follows the pointer from frame to frame, and reports a long press.</summary>
/// <param name="fCheckTime">Seconds after which a press is long.</param>
public sealed class InputManager(byte bType, float fCheckTime)
{
    private readonly bool[] m_flagTouched = new bool[(int)eTouchStatus.Max];
    private Action? _onLongPress;
    private float m_fCurTime;
    private bool m_flagCallBack;
    private Vector3 m_vCurPos;

    public byte m_bType { get; } = bType;

    public Vector3 m_vStart { get; private set; }

    public Vector3 m_vEnd { get; private set; }

    /// <summary>The movement since the previous position.</summary>
    public Vector3 m_vDiffDir { get; private set; }

    /// <summary>From the present position back to where the press began.</summary>
    public Vector3 m_vDir { get; private set; }

    public void SetCallBack(OnCallBack? pCallBack, int nCallBackID, Node? pCallBackObject) =>
        _onLongPress = () => pCallBack?.Invoke(nCallBackID, pCallBackObject);

    public void ResetTouch() => Array.Clear(m_flagTouched);

    public Vector3 GetPosition() => m_vCurPos;

    public bool IsTouched(eTouchStatus status) => m_flagTouched[(int)status];

    public void Update(float fTime)
    {
        var position = new Vector3(Pointer.Position, 0);
        m_flagTouched[(int)eTouchStatus.Down] = Pointer.WentDown;
        m_flagTouched[(int)eTouchStatus.Move] = Pointer.IsDown;
        m_flagTouched[(int)eTouchStatus.Up] = Pointer.WentUp;
        if (Pointer.WentDown)
        {
            (m_flagCallBack, m_fCurTime, m_vStart) = (false, 0, position);
            m_vDir = m_vDiffDir = Vector3.Zero;
        }

        if (Pointer.WentUp)
        {
            m_vEnd = position;
        }

        if (Pointer.IsDown && !m_flagCallBack && (m_fCurTime += fTime) > fCheckTime)
        {
            m_flagCallBack = true;
            _onLongPress?.Invoke();
        }

        if ((Pointer.IsDown || Pointer.WentUp) && position != m_vCurPos)
        {
            (m_vDiffDir, m_vDir, m_vCurPos) = (position - m_vCurPos, m_vStart - position, position);
        }
    }
}
