namespace Tidecall.Game.Legacy.Animation;

/// <summary>One entry of an animation group.</summary>
public sealed class KVAnimation
{
    public const byte Once = 1;
    public const byte Loop = 2;
    public const byte Timed = 4;
    public const byte Reverse = 8;

    public KVAnimation(ClipState state, byte type)
    {
        (m_szName, m_fAniTime, m_fSpeed) = (state.Name, state.Length, state.Speed);
        SetUp(type, type == Loop ? 0 : 1, 0);
    }

    /// <param name="loopCount">Has no effect; <see cref="SetUp"/> changes the count.</param>
    public KVAnimation(ClipState state, byte type, int loopCount, float delay)
        : this(state, type) => m_fTotalAniTime += delay;

    public string m_szName { get; }

    public float m_fAniTime { get; }

    public float m_fSpeed { get; }

    public byte m_bAniType { get; private set; }

    public int m_nLoopCount { get; private set; }

    /// <summary>How long the entry lasts; 0 for a loop.</summary>
    public float m_fTotalAniTime { get; private set; }

    public void SetUp(byte type, int loopCount, float delay) =>
        (m_bAniType, m_nLoopCount, m_fTotalAniTime) = (type, loopCount, (m_fAniTime * loopCount) + delay);
}
