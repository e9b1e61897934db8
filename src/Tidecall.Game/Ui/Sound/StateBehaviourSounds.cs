using Tidecall.Game.Ui.Animation;

namespace Tidecall.Game.Ui.Sound;

/// <summary>Plays a sound on entering an animator's state and another on leaving it. An empty name is none.</summary>
public sealed class StateBehaviourSounds(string state) : StateBehaviour(state)
{
    public string _enterSoundName = "";
    public float _enterSoundDelay;
    public string _exitSoundName = "";
    public float _exitSoundDelay;

    protected override void OnStateEnter(Animator animator, ClipState state) => Play(_enterSoundName, _enterSoundDelay);

    protected override void OnStateExit(Animator animator, ClipState state) => Play(_exitSoundName, _exitSoundDelay);

    private static void Play(string name, float delay)
    {
        if (name.Length > 0)
        {
            SoundHelper.PlayEffect(name, delay);
        }
    }
}
