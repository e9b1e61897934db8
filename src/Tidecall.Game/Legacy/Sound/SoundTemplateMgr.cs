/*
 * Maps each id to one template. Neither way of adding replaces an entry, so a caller that wants to
 * must call RemoveSoundTemplate first.
 */
namespace Tidecall.Game.Legacy.Sound;

/// <summary>The sound templates, by id.</summary>
public sealed class SoundTemplateMgr
{
    private readonly Dictionary<ushort, SoundTemplate> m_mapData = [];

    public void RemoveAll() => m_mapData.Clear();

    public int GetCount() => m_mapData.Count;

    /// <summary>
    /// A new list, so templates may be added or removed while it is looped over.
    /// </summary>
    public List<SoundTemplate> GetList() => [.. m_mapData.Values];

    public SoundTemplate? GetSoundTemplate(ushort id) => m_mapData.GetValueOrDefault(id);

    /// <summary>Gives the existing template when the id is taken.</summary>
    public SoundTemplate CreateSoundTemplate(ushort id, SoundKind kind, string path) =>
        GetSoundTemplate(id) ?? (m_mapData[id] = new SoundTemplate(id, kind, path));

    /// <summary>
    /// False when the id is taken, and the existing template stays.
    /// </summary>
    public bool AddSoundTemplate(SoundTemplate template) => m_mapData.TryAdd(template.m_wID, template);

    public SoundTemplate? RemoveSoundTemplate(ushort id) => m_mapData.Remove(id, out var removed) ? removed : null;
}
