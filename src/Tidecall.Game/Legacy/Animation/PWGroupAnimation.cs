/*
 * Plays its clips in order on a ClipPlayer that it shares with the creature's other groups.
 * AddAnimationClip hands each clip to the player, where OnChangeAnimationClip later finds it by
 * name. OnPlay rewinds and starts the first clip; OnUpdate then judges by the clip's kind whether
 * it goes on, takes the next one, and answers true when none is left.
 */
namespace Tidecall.Game.Legacy.Animation;

/// <summary>Clips that are added to a player at run time and played in order.</summary>
public sealed class PWGroupAnimation(int id, ClipPlayer player, byte type)
{
    private const float FadeSeconds = 0.1f;

    private readonly List<PWAnimationClip> m_listAniClip = [];
    /// <summary>
    /// Null before the first play and when the group is empty; OnUpdate then reports the group as
    /// finished.
    /// </summary>
    private PWAnimationClip? m_pCurAnimationClip;
    private int m_nInex;
    private float m_fCurTime;

    public int m_nID { get; } = id;

    public byte m_bType { get; } = type;

    /// <summary>The length of all clips but the endless ones, known once the group has played.</summary>
    public float m_fTotalTime { get; private set; }

    public PWAnimationClip AddAnimationClip(Clip clip, eAniType aniType, int loopCount)
    {
        var entry = new PWAnimationClip(clip, aniType, loopCount);
        player.Add(entry.GetAnimationClip());
        m_listAniClip.Add(entry);
        return entry;
    }

    public PWAnimationClip? GetAnimationClip(string name) => m_listAniClip.Find(entry => entry.GetClipName() == name);

    public void RemoveAnimationClip(string name)
    {
        // Only the group's list forgets the clip. The player keeps it, and if it is playing now it
        // goes on.
        if (GetAnimationClip(name) is { } entry)
        {
            m_listAniClip.Remove(entry);
        }
    }

    public void OnPlay()
    {
        (m_fCurTime, m_nInex, m_pCurAnimationClip) = (0, 0, m_listAniClip.FirstOrDefault());
        // A clip of 1.5 seconds played twice adds 3; a loop has no end and adds 0.
        m_fTotalTime = m_listAniClip.Sum(entry => entry.m_eAniType == eAniType.Loop ? 0 : entry.m_fTotalAniTime);
        OnChangeAnimationClip();
    }

    public void OnChangeAnimationClip()
    {
        if (m_pCurAnimationClip is not { } entry)
        {
            return;
        }

        var state = player[entry.GetClipName()];
        state.Speed = entry.m_fSpeed;
        // A timed clip loops in the player, which therefore never reports its end; OnUpdate has to
        // end it by the clock.
        state.Wrap = entry.m_eAniType is eAniType.Loop or eAniType.Time ? WrapMode.Loop : WrapMode.Once;
        // A reversed clip runs at speed -1 unless SetSpeed changed it, so it must start from its
        // end.
        state.Time = entry.m_eAniType == eAniType.Reverse ? entry.m_fTotalAniTime : state.Time;
        // With nothing playing there is nothing to blend from, so the clip starts at once.
        player.CrossFade(state.Name, player.IsPlaying() ? FadeSeconds : 0);
        player.AutoPlay = state.Name;
    }

    public void OnStop()
    {
        // Another group may have taken over the shared player, and its clip must not be stopped.
        if (m_pCurAnimationClip is { } entry && player.IsPlaying(entry.GetClipName()))
        {
            player.Stop();
        }
    }

    /// <summary>
    /// Moves the index on with each call, so it is no mere look ahead: an extra call skips a clip.
    /// </summary>
    public PWAnimationClip? GetNextAnimationClip() => m_listAniClip.ElementAtOrDefault(++m_nInex);

    /// <summary>Tells whether the group has finished.</summary>
    public bool OnUpdate(float dt)
    {
        if (m_pCurAnimationClip is not { } entry)
        {
            return true;
        }

        m_fCurTime += dt;
        // A loop goes on until another group is played, so clips queued behind it are not reached.
        // Single and reversed clips end when the player falls idle.
        var goesOn = entry.m_eAniType switch
        {
            eAniType.Loop => true,
            eAniType.Time => m_fCurTime <= entry.m_fTotalAniTime,
            _ => player.IsPlaying(),
        };
        if (goesOn)
        {
            return false;
        }

        if (GetNextAnimationClip() is not { } next)
        {
            return true;
        }

        m_pCurAnimationClip = next;
        OnChangeAnimationClip();
        return false;
    }
}
