/*
 * Turns a creature's actions into group numbers, a base for the action plus an index, and plays
 * the group found there. AddAnimationClip fills the groups beforehand, and all of them share one
 * ClipPlayer. The actions go through OnChangeAnimation, which replaces the present group;
 * OnUpdate, called with each frame's time, advances it and returns to standing when it ends.
 */
namespace Tidecall.Game.Legacy.Animation;

/// <summary>Maps a creature's actions to clip groups, and returns to standing when one ends.</summary>
public sealed class PWAnimationMgr(ClipPlayer player)
{
    /// <summary>
    /// Bases to which an index is added: OnAttack(2) plays group 52. An index must stay below the
    /// gap to the next base, since OnMove(10) would already reach Hit.
    /// </summary>
    private const int Stand = 1;
    private const int Move = 10;
    private const int Hit = 20;
    private const int Attack = 50;
    private const int Skill = 60;
    private const int Die = 90;
    private const int Spawn = 100;

    private readonly Dictionary<int, PWGroupAnimation> m_mapData = [];

    public PWGroupAnimation? m_pCurGroupAnimation { get; private set; }

    public PWGroupAnimation AddGroupAnimation(int id, byte type)
    {
        // The type counts only for a new group; an existing one keeps its own.
        m_mapData.TryAdd(id, new PWGroupAnimation(id, player, type));
        return m_mapData[id];
    }

    public PWGroupAnimation? GetGroupAnimation(int id) => m_mapData.GetValueOrDefault(id);

    /// <summary>
    /// If this is the present group, it plays on, as m_pCurGroupAnimation still holds it.
    /// </summary>
    public void RemoveGroupAnimation(int id) => m_mapData.Remove(id);

    public PWAnimationClip? AddAnimationClip(int id, Clip? clip, eAniType type, int loopCount = 1)
    {
        if (clip is null)
        {
            Diagnostics.Info($"not exit aniclip id:{id}");
            return null;
        }

        return AddGroupAnimation(id, (byte)type).AddAnimationClip(clip, type, loopCount);
    }

    public void OnChangeAnimation(int id)
    {
        // Assigned before the check, so a missing group leaves none at all, and the one before is
        // no longer advanced.
        m_pCurGroupAnimation = GetGroupAnimation(id);
        m_pCurGroupAnimation?.OnPlay();
        if (m_pCurGroupAnimation is null)
        {
            Diagnostics.Info($"not exit nid:{id}");
        }
    }

    public void AwakeAnimation(bool spawn)
    {
        if (spawn)
        {
            OnChangeAnimation(Spawn);
        }

        // Catches a creature without a spawn group too, as the failed change above leaves null.
        if (m_pCurGroupAnimation is null)
        {
            OnChangeAnimation(Stand);
        }
    }

    public void OnStand(int index)
    {
        // Standing is not restarted when it is already present, whereas the other actions begin
        // again from their first clip.
        if (m_pCurGroupAnimation?.m_nID != Stand + index)
        {
            OnChangeAnimation(Stand + index);
        }
    }

    public void OnMove(int index) => OnChangeAnimation(Move + index);

    public void OnHitted(int index) => OnChangeAnimation(Hit + index);

    public void OnAttack(int index) => OnChangeAnimation(Attack + index);

    public void OnSkill(int index) => OnChangeAnimation(Skill + index);

    public void OnDie(int index) => OnChangeAnimation(Die + index);

    public void OnSpawn(int index) => OnChangeAnimation(Spawn + index);

    /// <summary>Tells whether the present group has just finished, or there is none.</summary>
    public bool OnUpdate(float dt)
    {
        // Null means there is no group; that is reported as finished, but does not make the
        // creature stand. The answer is about the group before the switch, so it is true in the
        // very frame in which standing begins.
        var hasFinished = m_pCurGroupAnimation?.OnUpdate(dt);
        if (hasFinished == true)
        {
            OnStand(0);
        }

        return hasFinished ?? true;
    }
}
