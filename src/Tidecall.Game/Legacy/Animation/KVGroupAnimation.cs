/*
 * Plays a list of KVAnimation entries in order on the character's ClipPlayer. OnStartPlay rewinds
 * and starts the first entry; OnUpdate counts the time and either moves on through OnPlay or
 * finishes through OnEndPlay. The end shows in m_flagPlaying, which KVAnimationMgr reads to go
 * back to standing. Before it starts, a group needs a Character and at least one entry.
 */
namespace Tidecall.Game.Legacy.Animation;

/// <summary>A character's clips that are played one after another.</summary>
public sealed class KVGroupAnimation(short id, string name)
{
    public const byte FirstPlay = 0;
    public const byte QuickFade = 1;
    public const byte SlowFade = 2;
    public const byte WhenIdle = 3;

    private const float QuickFadeSeconds = 0.1f;
    /// <summary>
    /// A group of 2 seconds answers SlowFade after 1.4 and up to 1.6 seconds. With a total of 0 the
    /// division gives no number within the range, so the answer is QuickFade.
    /// </summary>
    private const float SlowFadeFrom = 0.7f;
    private const float SlowFadeUntil = 0.8f;

    private readonly List<KVAnimation> m_listAni = [];
    private KVAnimation? m_pAnimation;
    private float m_fTotalAniTime;
    private float m_fCurAniTime;
    private float m_fCurTotalAniTime;
    /// <summary>
    /// The kinds of all entries joined by OR, so it equals Loop only when every entry loops.
    /// </summary>
    private byte m_bAniType;
    /// <summary>
    /// Points to the entry after the present one, because OnPlay raises it as it reads.
    /// </summary>
    private int m_bAniIndex;

    public short m_wID { get; } = id;

    public string m_szName { get; } = name;

    public Node? Character { get; set; }

    public bool m_flagPlaying { get; private set; }

    private ClipPlayer Player => Character!.Require<ClipPlayer>();

    public KVAnimation AddAnimation(ClipState state, byte type, float delay = 0)
    {
        var entry = new KVAnimation(state, type, 1, delay);
        m_listAni.Add(entry);
        m_bAniType |= type;
        m_fTotalAniTime += entry.m_fTotalAniTime;
        return entry;
    }

    public bool IsHaveAniType(byte type) => (m_bAniType & type) != 0;

    public bool IsStandAnimation(byte objectType) => m_wID is >= 0 and <= 9;

    public bool IsShotAnimation(byte objectType) => m_wID is >= 11 and <= 19;

    public bool IsJumpAnimation(byte objectType) => m_wID is >= 30 and <= 39;

    public KVAnimation? GetAnimation(int index) => m_listAni.ElementAtOrDefault(index);

    public string GetAnimationName(int index) => GetAnimation(index)?.m_szName ?? "";

    /// <summary>The kind of fade with which another group should take over now.</summary>
    public byte CanAnimationChange() =>
        m_fCurTotalAniTime / m_fTotalAniTime is > SlowFadeFrom and <= SlowFadeUntil ? SlowFade : QuickFade;

    public bool OnStartPlay(byte type)
    {
        if (Character is null)
        {
            return false;
        }

        (m_flagPlaying, m_bAniIndex, m_fCurTotalAniTime) = (true, 0, 0);
        OnPlay(type);
        return true;
    }

    /// <summary>
    /// Takes the next entry, so the caller must know there is one. The type decides only how the
    /// player goes over to it.
    /// </summary>
    public void OnPlay(byte type)
    {
        (m_fCurAniTime, m_pAnimation) = (0, m_listAni[m_bAniIndex++]);
        var state = Player[m_pAnimation.m_szName];
        state.Wrap = m_pAnimation.m_bAniType == KVAnimation.Loop ? WrapMode.Loop : WrapMode.Once;
        // Copied afresh on each play, because a reversed entry negates the state's speed below and
        // would otherwise change direction every time.
        state.Speed = m_pAnimation.m_fSpeed;
        // A reversed clip of 2 seconds starts at time 2 and runs down to 0.
        if (m_pAnimation.m_bAniType == KVAnimation.Reverse)
        {
            (state.Speed, state.Time) = (-state.Speed, state.Length);
        }

        switch (type)
        {
            case FirstPlay or QuickFade:
                Player.CrossFade(state.Name, QuickFadeSeconds);
                break;
            case SlowFade:
                Player.CrossFade(state.Name);
                break;
            // While the player is busy, nothing is started, though the entry already counts as the
            // present one.
            case WhenIdle when !Player.IsPlaying():
                Player.Play(state.Name);
                break;
        }
    }

    public void OnUpdate(float dt)
    {
        if (!m_flagPlaying)
        {
            return;
        }

        m_fCurAniTime += dt;
        m_fCurTotalAniTime += dt;
        var total = m_pAnimation!.m_fTotalAniTime;
        // An entry lasts its clip's length plus the delay, whatever its speed: 1.2 and 0.3 seconds
        // make 1.5. A loop's total is 0, so it goes on for as long as the player is playing.
        if (m_fCurAniTime <= total || (Player.IsPlaying() && (total <= 0 || m_bAniType == KVAnimation.Loop)))
        {
            return;
        }

        if (m_bAniIndex < m_listAni.Count)
        {
            OnPlay(FirstPlay);
        }
        else
        {
            OnEndPlay();
        }
    }

    public void OnEndPlay()
    {
        // The flag makes a second call harmless to whatever the player is showing by then.
        if (Character is not null && m_flagPlaying)
        {
            m_flagPlaying = false;
            Player.Stop();
        }
    }

    /// <summary>
    /// Ends the group without stopping the player, unlike OnEndPlay, so the clip can run on.
    /// Without a character the flag stays as it was.
    /// </summary>
    public void OnCrossFade() => m_flagPlaying &= Character is null;

    public void OnBlending() => OnCrossFade();
}
