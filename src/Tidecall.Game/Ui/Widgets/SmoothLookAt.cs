namespace Tidecall.Game.Ui.Widgets;

/// <summary>Turns the camera after a target, or back to where it started. It rests while there is no target.</summary>
public sealed class SmoothLookAt : Component
{
    /// <summary>The pitch in degrees that a smooth turn holds, so that the horizon never moves.</summary>
    public const float Pitch = 10.09776f;

    private const float AlphaSpeed = 2f;

    public Node? target;
    public float damping = 1f;
    public bool smooth = true;
    public float minDistance = 10f;
    public string property = "";
    public Color color = Color.Clear;

    private Node? m_pTargetTransform;
    private bool m_flagCenter;
    private Quaternion m_qStartRot;

    /// <summary>When not smooth, sinks to 0 while the target is nearer than <see cref="minDistance"/>.</summary>
    public float alpha { get; private set; } = 1f;

    /// <summary>Follows the present <see cref="target"/>, or centres the view again.</summary>
    public void CheckLookAt(bool flagCenter)
    {
        m_pTargetTransform = target;
        m_flagCenter = flagCenter;
    }

    protected override void OnCreate() => m_qStartRot = Node.Rotation;

    protected override void OnLateUpdate()
    {
        if (target is not { IsDestroyed: false })
        {
            return;
        }

        if (smooth)
        {
            TurnTowards(m_pTargetTransform is { IsDestroyed: false } ? m_pTargetTransform : target);
        }
        else
        {
            Face(target);
        }
    }

    /// <summary>The shortest turn that takes the world's backward axis to a unit direction.</summary>
    private static Quaternion BackTowards(Vector3 direction)
    {
        var turn = new Quaternion(Vector3.Cross(-Vector3.UnitZ, direction), 1f - direction.Z);
        return turn.LengthSquared() > 0f ? Quaternion.Normalize(turn) : Maths.Euler(0, 180, 0);
    }

    private void TurnTowards(Node followed)
    {
        var goal = m_flagCenter ? m_qStartRot : Maths.LookRotation(followed.Position - Node.Position);
        var turned = Quaternion.Slerp(Node.Rotation, goal, Maths.Clamp01(GameTime.Delta * damping));
        Node.Euler = new Vector3(Pitch, turned.ToEuler().Y, 0);
    }

    private void Face(Node faced)
    {
        var offset = faced.Position - Node.Position;
        Node.Rotation = BackTowards(offset.Normalized());
        alpha = Maths.Lerp(alpha, offset.Length() < minDistance ? 0f : 1f, AlphaSpeed * GameTime.Delta);
    }
}
