/*
 * Holds a character's animation groups by number and remembers the present one.
 * SetUpPlayerAnimation sorts the clips of the character's ClipPlayer into groups by name, and must
 * run before the player's actions have anything to play. The action methods turn an action into a
 * number and pass through Play to OnChageAnimation, which starts the group. OnUpdate advances it
 * by the frame's time and starts group 0 once it has stopped. A number without a group changes
 * nothing.
 */
namespace Tidecall.Game.Legacy.Animation;

/// <summary>Switches a character between numbered animation groups, and back to standing when one ends.</summary>
public sealed class KVAnimationMgr(Node character, byte objectType, byte rate)
{
    private const short Stand = 0;
    private const short Shot = 10;
    private const short LastShot = 14;
    private const short LeftMotion = 20;
    private const short RightMotion = 21;
    private const short Victory = 30;
    private const short Lose = 31;
    private const short FirstCeremony = 40;
    private const short RandomCeremonies = 5;
    private const float ShotSpeed = 1.75f;

    private readonly Dictionary<short, KVGroupAnimation> m_mapData = [];
    private KVGroupAnimation? m_pCurAnimation;

    public byte m_bObjectType { get; } = objectType;

    public byte m_bRate { get; } = rate;

    /// <summary>Makes the groups of a player character from the names of its clips.</summary>
    public void SetUpPlayerAnimation()
    {
        // Meant to run once per character: a second run would add every recognised clip again and
        // speed up Shoot once more.
        foreach (var state in character.Require<ClipPlayer>().States)
        {
            // RightMotion serves twice, as a loop in the standing group and, below, as a single
            // play in group 21.
            if (state.Name is "Idle" or "RightMotion")
            {
                AddAnimationGroup(Stand, state, KVAnimation.Loop);
            }

            // The speed is set before the group is made because KVAnimation copies it from the
            // state when constructed.
            state.Speed *= state.Name == "Shoot" ? ShotSpeed : 1;
            if (GroupPlayingOnce(state.Name) is { } id)
            {
                AddAnimationGroup(id, state);
            }
        }
    }

    public KVAnimation AddAnimationGroup(short id, ClipState state, byte type = KVAnimation.Once, float delay = 0)
    {
        // An existing group is kept and the new one dropped, so a group bears the name of its
        // first clip and further clips queue behind it.
        m_mapData.TryAdd(id, new KVGroupAnimation(id, state.Name) { Character = character });
        return m_mapData[id].AddAnimation(state, type, delay);
    }

    public KVGroupAnimation? GetAnimationGroup(short id) => m_mapData.GetValueOrDefault(id);

    public KVGroupAnimation? GetCurrentAnimationGroup() => m_pCurAnimation;

    public void OnChageAnimation(KVGroupAnimation? group)
    {
        // OnStartPlay rewinds the group, so asking for the present group starts it afresh. With
        // null, the present group stays and plays on.
        group?.OnStartPlay(m_pCurAnimation is null ? KVGroupAnimation.FirstPlay : KVGroupAnimation.QuickFade);
        m_pCurAnimation = group ?? m_pCurAnimation;
    }

    public void OnAwakeAnimation() => Play(Stand);

    public void OnStand(short type) => Play(type);

    public void OnEmotion(short id) => Play(id);

    public void OnVictory() => Play(Victory);

    public void OnLose() => Play(Lose);

    public void OnRandomCeremony() => Play(FirstCeremony + Rng.Range(0, RandomCeremonies));

    /// <summary>
    /// SetUpPlayerAnimation makes only group 10, for type 0. Other types do nothing unless
    /// AddAnimationGroup has added their groups.
    /// </summary>
    public void OnShot(byte shotType) => Play(Shot + shotType);

    public bool IsShotAnimation() => m_pCurAnimation?.m_wID is >= Shot and <= LastShot;

    /// <summary>Despite its name, true while the present group is still playing.</summary>
    public bool IsPlayEnd() => m_pCurAnimation?.m_flagPlaying == true;

    public void OnUpdate(float dt)
    {
        // OnCheckUpdate also answers true when there is no group, so without the null check the
        // character would stand before anything was started.
        if (m_pCurAnimation is not null && OnCheckUpdate(dt))
        {
            Play(Stand);
        }
    }

    /// <summary>Advances the present group and tells whether it has stopped.</summary>
    public bool OnCheckUpdate(float dt)
    {
        m_pCurAnimation?.OnUpdate(dt);
        return !IsPlayEnd();
    }

    /// <summary>
    /// Gives null for clips that get no group of their own. Ceremony03 becomes 40 + 3 - 1 = 42.
    /// </summary>
    private static short? GroupPlayingOnce(string clip) => clip switch
    {
        "RightMotion" => RightMotion,
        "LeftMotion" => LeftMotion,
        "Shoot" => Shot,
        "Victory" => Victory,
        "Lose" => Lose,
        [.. "Ceremony0", >= '1' and <= '6' and var number] => (short)(FirstCeremony + number - '1'),
        _ => null,
    };

    private void Play(int id) => OnChageAnimation(GetAnimationGroup((short)id));
}
