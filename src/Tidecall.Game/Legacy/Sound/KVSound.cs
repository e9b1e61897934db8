/*
 * Plays one template, either on the owner's source for music or on a node of its own for an
 * effect. OnPlay sets the volume, the lifetime and m_flagPlay; OnUpdate then has to be called with
 * the elapsed time for fades to advance and for the sound to end through OnStop. An effect that
 * gets no updates still goes, because OnPlay schedules its node's destruction.
 */
namespace Tidecall.Game.Legacy.Sound;

/// <summary>One playing of a template, with its fades and its lifetime.</summary>
public sealed class KVSound(Node owner, SoundTemplate template)
{
    /// <summary>
    /// A looping clip of 2 seconds thus lives for 20,000 seconds.
    /// </summary>
    private const int LoopingPlayCount = 10_000;
    /// <summary>
    /// Time to cross the whole range from 0 to 1: a fade from 0.6 to silence takes 1.8 seconds.
    /// </summary>
    private const float SecondsPerVolume = 3;
    private const float FadeInStart = 0.01f;
    private const float RemovalDelay = 0.01f;

    private Node? m_pSoundObject;
    private SoundSource? m_pAudioSource;
    private float m_fPlayTime = template.GetPlayTime();
    private float m_fCurPlayTime;
    private Fade m_bFadeInOutType;
    /// <summary>
    /// The volume asked for in OnPlay, which a fade-in climbs to; m_fCurVolume is where the fade
    /// stands.
    /// </summary>
    private float m_fVolume = 1;

    private enum Fade
    {
        None,
        In,
        Out,
    }

    public ushort m_wID => template.m_wID;

    public SoundKind m_bType => template.m_bType;

    public bool m_flagPlay { get; private set; }

    public float m_fCurVolume { get; private set; } = 1;

    public bool m_flagMute { get; private set; }

    /// <summary>Asks for a fade-out: at the next update for music, at the end of its life for an effect.</summary>
    public bool m_flagFadeOut { get; set; }

    /// <summary>Ends an effect's life early.</summary>
    public bool m_flagChangeStopMode { get; set; }

    public void SetFadeIn() => m_bFadeInOutType = Fade.In;

    public void SetFadeOut() => m_bFadeInOutType = Fade.Out;

    public bool IsPlaying() => m_pAudioSource?.IsPlaying == true;

    public void OnPlay(Vector3 position, float volume, float pitch, float startTime)
    {
        // Without a clip nothing is created and m_flagPlay is left as it was.
        if (template.OnLoad() is not { } clip)
        {
            return;
        }

        m_pSoundObject = Node.Create($"Audio: {clip.Name}");
        m_pSoundObject.Position = position;
        // Music reuses the owner's source, so a second piece on the same owner replaces the first.
        m_pAudioSource = (m_bType == SoundKind.Music ? owner : m_pSoundObject).GetOrAttach<SoundSource>();
        (m_pAudioSource.Clip, m_pAudioSource.Loops) = (clip, m_bType != SoundKind.OneShot);
        m_fVolume = volume;
        // Set before Play, so the voice does not start at full volume when a fade-in was asked
        // for.
        SetVolume(m_bFadeInOutType == Fade.In ? FadeInStart : volume);
        (m_fPlayTime, m_fCurPlayTime) = (clip.Length * (m_bType == SoundKind.Looping ? LoopingPlayCount : 1), 0);
        m_pAudioSource.Play(pitch, startTime);
        m_flagPlay = true;
        // Music gets no timed end, and its node stays until OnStop.
        if (m_bType != SoundKind.Music)
        {
            m_pSoundObject.Destroy(m_fPlayTime);
        }
    }

    /// <summary>Plays on the owner, and moves with it.</summary>
    public void OnPlay(float volume, float pitch, float startTime)
    {
        OnPlay(owner.Position, volume, pitch, startTime);
        m_pSoundObject?.SetParent(owner, keepWorldPose: true);
    }

    public void OnStop()
    {
        // A second call finds no node and does nothing.
        if (m_pSoundObject is not null && m_flagPlay)
        {
            m_pSoundObject.Destroy(RemovalDelay);
            // Needed for music, whose source sits on the owner and outlives the node destroyed
            // above.
            m_pAudioSource?.Stop();
        }

        (m_flagPlay, m_pSoundObject) = (false, null);
    }

    public void OnMute()
    {
        m_flagMute = !m_flagMute;
        m_pAudioSource?.IsMuted = m_flagMute;
    }

    public void OnFadeIn(float dt) => FadeTowards(m_fVolume, dt);

    public void OnFadeOut(float dt) => FadeTowards(0, dt);

    /// <summary>A looping effect lives through its many lengths as a single one does through its one.</summary>
    public void OnUpdate(float dt)
    {
        if (!m_flagPlay)
        {
            return;
        }

        var isMusic = m_bType == SoundKind.Music;
        // Time is counted for effects alone, so music ends here by a fade-out and not by its
        // length.
        var isOver = !isMusic && ((m_fCurPlayTime += dt) > m_fPlayTime || m_flagChangeStopMode);
        if (m_flagFadeOut && (isMusic || isOver))
        {
            (m_flagFadeOut, m_bFadeInOutType) = (false, Fade.Out);
        }

        // An effect starts this fade once its life is over. Until the fade reaches 0 and resets
        // the type to None, isOver is false, which holds back OnStop below; for music the finished
        // fade is what makes it true.
        if (m_bFadeInOutType == Fade.Out && (isMusic || isOver))
        {
            OnFadeOut(dt);
            isOver = m_bFadeInOutType == Fade.None;
        }
        else if (m_bFadeInOutType == Fade.In && !isOver)
        {
            OnFadeIn(dt);
        }

        if (isOver)
        {
            OnStop();
        }
    }

    private void FadeTowards(float volume, float dt)
    {
        SetVolume(Maths.MoveTowards(m_fCurVolume, volume, dt / SecondsPerVolume));
        // The exact comparison relies on MoveTowards landing on the target instead of passing it.
        m_bFadeInOutType = m_fCurVolume == volume ? Fade.None : m_bFadeInOutType;
    }

    private void SetVolume(float volume)
    {
        m_fCurVolume = volume;
        m_pAudioSource?.Volume = volume;
    }
}
