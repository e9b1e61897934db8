/*
 * Hands requests by group name to the current stage's mixer and remembers which music is current.
 * PlayBgm and PlayEffect first read the stored switches; the other sound calls reach the mixer
 * whatever those say. PlayBgm compares the remembered name so that asking again for the same music
 * does not restart it. Music started through PlaySoundAndForget is not remembered, so StopNowBgm
 * does not reach it.
 */
using Tidecall.Engine.Audio;
using Tidecall.Platform;

namespace Tidecall.Game.Ui.Sound;

/// <summary>
/// Plays sounds by group name. Its switches are plain preferences of its own, not those of the settings popup, and
/// changing one neither stops nor mutes anything.
/// </summary>
public static class SoundHelper
{
    public const string KEY_SETTING_SOUND = "KEY_SETTING_SOUND";
    public const string KEY_SETTING_SOUND_BGM = "KEY_SETTING_SOUND_BGM";
    public const string KEY_SETTING_SOUND_EFFECT = "KEY_SETTING_SOUND_EFFECT";

    /// <summary>
    /// Written by PlayBgm and cleared by StopNowBgm, StopEverything and a static reset. StopBgm
    /// leaves it set, so asking for the same music after that call starts nothing until the name is
    /// cleared.
    /// </summary>
    private static string s_nowBgm = "";

    static SoundHelper() => StaticState.OnReset(() => s_nowBgm = "");

    public static bool IsEnable
    {
        get => IsOn(KEY_SETTING_SOUND);
        set => Switch(KEY_SETTING_SOUND, value);
    }

    public static bool IsEnableBgm
    {
        get => IsOn(KEY_SETTING_SOUND_BGM);
        set => Switch(KEY_SETTING_SOUND_BGM, value);
    }

    public static bool IsEnableEffect
    {
        get => IsOn(KEY_SETTING_SOUND_EFFECT);
        set => Switch(KEY_SETTING_SOUND_EFFECT, value);
    }

    private static Mixer Audio => Stage.Current.Audio;

    /// <summary>Replaces the current music, unless it is the one asked for.</summary>
    public static void PlayBgm(string name)
    {
        // With "A" current, a request for "A" does nothing, and one for "B" stops "A" and starts
        // "B". A request made while either switch is off is dropped, not kept for later.
        if (IsEnable && IsEnableBgm && name != s_nowBgm)
        {
            // Must come before the new name is stored, because StopBgm finds the music to silence
            // through s_nowBgm.
            StopNowBgm();
            s_nowBgm = name;
            PlaySoundAndForget(name);
        }
    }

    /// <summary>Silences the music, which still counts as current.</summary>
    public static void StopBgm() => Audio.Stop(s_nowBgm);

    public static void StopNowBgm()
    {
        StopBgm();
        s_nowBgm = "";
    }

    public static void StopEverything()
    {
        Audio.StopAll();
        // The music has stopped too; if its name stayed, PlayBgm would ignore the next request for
        // it.
        s_nowBgm = "";
    }

    public static void PlayEffect(string name, float delay = 0f)
    {
        if (IsEnable && IsEnableEffect)
        {
            PlaySoundAndForget(name, delay: delay);
        }
    }

    public static void PlaySoundAndForget(string name, float volume = 1f, float? pitch = null, float delay = 0f) =>
        Audio.Play(name, loop: false, volume, pitch, delay);

    public static bool IsPlaying(string name) => Audio.FirstVoice(name)?.IsPlaying == true;

    public static void StopEffect(string name) => Audio.Stop(name);

    public static void StopAllOfSound(string name) => Audio.Stop(name);

    public static void StopBus(string busName) => Audio.StopBus(busName);

    public static void PauseEverything() => Audio.PauseAll();

    public static void MuteEverything() => Audio.IsMuted = true;

    public static void UnmuteEverything() => Audio.IsMuted = false;

    public static void SetMasterVolumeLevel(float volume) => Audio.MasterVolume = volume;

    public static float GetGroupVolume(string name) => Audio.GetGroupVolume(name);

    public static void SetGroupVolume(string name, float volume) => Audio.SetGroupVolume(name, volume);

    public static void SetMuteGroup(string name, bool isMute) => Audio.SetGroupMuted(name, isMute);

    public static void FadeOutAllOfSound(string name, float seconds) => Audio.FadeOut(name, seconds);

    public static void FadeSoundGroupToVolume(string name, float volume, float seconds, Action? onComplete = null) =>
        Audio.FadeGroupTo(name, volume, seconds, onComplete);

    /// <summary>
    /// A key that was never stored reads as 1, so each switch starts on; any stored number other
    /// than 1 counts as off.
    /// </summary>
    private static bool IsOn(string key) => Host.Preferences.GetInt(key, defaultValue: 1) == 1;

    private static void Switch(string key, bool on) => Host.Preferences.SetInt(key, on ? 1 : 0);
}
