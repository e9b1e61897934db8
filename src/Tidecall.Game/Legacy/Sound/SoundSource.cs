/*
 * Holds the clip, loop flag, volume and mute for a voice that Play starts; volume and mute reach a
 * running voice at once, clip and loop flag at the next Play.
 */
using Tidecall.Engine.Audio;

namespace Tidecall.Game.Legacy.Sound;

/// <summary>Plays one clip at a time for as long as its node lives.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;

    public SoundGroup? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            // Goes through AudibleVolume, so a change made while muted stays silent until
            // unmuting.
            _voice?.Volume = AudibleVolume;
        }
    } = 1;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = AudibleVolume;
        }
    }

    public bool IsPlaying => _voice?.IsPlaying == true;

    private float AudibleVolume => IsMuted ? 0 : Volume;

    public void Play(float pitch = 1, float startTime = 0)
    {
        // Ends the former voice, which could not be reached once _voice is replaced.
        Stop();
        _voice = Clip is null
            ? null
            : Stage.Current.Audio.Play(Clip.Name, Loops, AudibleVolume, pitch, delay: -startTime);
    }

    public void Stop() => _voice?.Stop();

    protected override void OnDisable() => Stop();
}
