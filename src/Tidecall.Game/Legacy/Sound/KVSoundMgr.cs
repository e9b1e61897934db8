/*
 * Keeps the music and looping sounds of one owner and drives them: CreateSound lists them,
 * OnUpdate advances each and then lets a finished one go. A new sound has to be played before the
 * next OnUpdate, which otherwise takes it for finished.
 */
namespace Tidecall.Game.Legacy.Sound;

/// <summary>One owner's lasting sounds. One-shot effects are made here but not kept.</summary>
public sealed class KVSoundMgr(Node owner)
{
    private readonly List<KVSound> m_listData = [];

    public int GetCount() => m_listData.Count;

    public IReadOnlyList<KVSound> GetList() => m_listData;

    /// <summary>
    /// Null for an index outside the list, which RemoveSound accepts and ignores.
    /// </summary>
    public KVSound? GetSound(int index) => m_listData.ElementAtOrDefault(index);

    public bool IsPlaying() => m_listData.Exists(sound => sound.m_flagPlay);

    public KVSound CreateSound(SoundTemplate template)
    {
        var sound = new KVSound(owner, template);
        // An unlisted one-shot gets no OnUpdate from here and ends by the timed destruction of its
        // node.
        if (template.m_bType != SoundKind.OneShot)
        {
            m_listData.Add(sound);
        }

        return sound;
    }

    public KVSound? RemoveSound(int index)
    {
        var sound = GetSound(index);
        RemoveSound(sound);
        return sound;
    }

    public void RemoveSound(KVSound? sound)
    {
        if (sound is not null)
        {
            sound.OnStop();
            m_listData.Remove(sound);
        }
    }

    public void AllStop() => m_listData.ForEach(sound => sound.OnStop());

    public void RemoveAll()
    {
        AllStop();
        m_listData.Clear();
    }

    /// <summary>Lets at most one finished sound go in each call.</summary>
    public void OnUpdate(float dt)
    {
        foreach (var sound in m_listData)
        {
            sound.OnUpdate(dt);
        }

        // Done after the loop, since removing from a list while it is enumerated throws.
        RemoveSound(m_listData.Find(static sound => !sound.m_flagPlay));
    }
}
