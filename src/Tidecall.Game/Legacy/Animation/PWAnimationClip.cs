namespace Tidecall.Game.Legacy.Animation;

public enum eAniType
{
    /// <summary>As the clip itself wraps.</summary>
    None = 0,

    Once = 1,
    Loop = 2,

    /// <summary>Loops for a number of lengths.</summary>
    Time = 4,

    Reverse = 8,
}

/// <summary>A clip and the way it is played within its group.</summary>
public sealed class PWAnimationClip
{
    private readonly Clip m_pAniClip;

    public PWAnimationClip(Clip clip, eAniType type, int loopCount)
    {
        type = type != eAniType.None ? type : clip.Wrap == WrapMode.Loop ? eAniType.Loop : eAniType.Once;
        m_pAniClip = clip with { Wrap = type == eAniType.Loop ? WrapMode.Loop : WrapMode.Once };
        m_eAniType = type == eAniType.Once && loopCount > 1 ? eAniType.Time : type;
        m_fTotalAniTime = clip.Length * loopCount;
        m_fSpeed = type == eAniType.Reverse ? -1 : 1;
    }

    public eAniType m_eAniType { get; }

    public float m_fTotalAniTime { get; }

    public float m_fSpeed { get; private set; }

    public void SetSpeed(float speed) => m_fSpeed = speed;

    public string GetClipName() => m_pAniClip.Name;

    public Clip GetAnimationClip() => m_pAniClip;
}
