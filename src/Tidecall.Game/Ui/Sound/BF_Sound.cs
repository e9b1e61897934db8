using Tidecall.Engine.Audio;
using Tidecall.Game.Player;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Ui.Sound;

/// <summary>Plays the game's music and effects, as far as the player's sound switches allow.</summary>
public sealed partial class BF_Sound : BaseFrame.Singleton<BF_Sound>
{
    private static readonly string[] s_names = System.Enum.GetNames<eSound>();

    private eSound nowBgm;

    private static Mixer Audio => Stage.Current.Audio;

    /// <summary>Leaves earlier music playing: a screen stops everything before it starts its own.</summary>
    public void PlayBgm(eSound sound)
    {
        nowBgm = sound;
        if (bSound && bBGM)
        {
            PlaySoundAndForget(sound);
        }
    }

    public void PlayNowBgm() => PlaySoundAndForget(nowBgm);

    public void StopNowBgm() => StopAllOfSound(nowBgm);

    public void StopBgm(eSound sound) => StopAllOfSound(sound);

    public eSound GetNowBgmType() => nowBgm;

    /// <summary>Drops the request while effects are switched off or an advert has the speakers.</summary>
    public void PlayEffect(eSound sound, bool loop = false)
    {
        if (bSound && bEffect && !DataManager.isSound)
        {
            PlaySound(sound, loop);
        }
    }

    public void StopEffect(eSound sound) => StopAllOfSound(sound);

    /// <summary>Asks the group's first voice only, as the sea's ambience expects of its single one.</summary>
    public bool IsPlaying(eSound sound) => Audio.FirstVoice(NameOf(sound))?.IsPlaying == true;

    public void PlaySoundAndForget(eSound sound, float volume = 1f, float? pitch = null, float delay = 0f) =>
        PlaySound(sound, loop: false, volume, pitch, delay);

    public void PlaySound(eSound sound, bool loop = false, float volume = 1f, float? pitch = null, float delay = 0f) =>
        Audio.Play(NameOf(sound), loop, volume, pitch, delay);

    public void StopAllOfSound(eSound sound) => Audio.Stop(NameOf(sound));

    public void StopBus(eSound bus) => Audio.StopBus(NameOf(bus));

    public void StopEverything() => Audio.StopAll();

    public void PauseBus(eSound bus) => Audio.PauseBus(NameOf(bus));

    public void UnpauseBus(eSound bus) => Audio.ResumeBus(NameOf(bus));

    public void PauseEverything() => Audio.PauseAll();

    public void UnppauseEverything() => Audio.ResumeAll();

    public void MasterVolumeLevel(float volume) => Audio.MasterVolume = volume;

    public float GetGroupVolume(eSound sound) => Audio.GetGroupVolume(NameOf(sound));

    public void SetGroupVolume(eSound sound, float volume) => Audio.SetGroupVolume(NameOf(sound), volume);

    public void SetMuteGroup(eSound sound, bool mute) => Audio.SetGroupMuted(NameOf(sound), mute);

    public void FadeOutAllOfSound(eSound sound, float seconds) => Audio.FadeOut(NameOf(sound), seconds);

    public void FadeSoundGroupToVolume(eSound sound, float volume, float seconds, Action? onComplete = null) =>
        Audio.FadeGroupTo(NameOf(sound), volume, seconds, onComplete);

    private static string NameOf(eSound sound) => s_names[(int)sound];
}
