namespace Tidecall.Engine.Audio;

/// <summary>A voice's place in its clip. It belongs to the device's thread and keeps the device's time.</summary>
internal sealed class Playback(Voice voice)
{
    // Every change of level takes this long, so that stopping, pausing and muting never click.
    private const float RampSeconds = 0.02f;
    private const float RampPerFrame = 1f / (RampSeconds * SoundClip.SampleRate);

    private int _delayFrames = SoundClip.FramesIn(voice.Delay);
    private double _position = SoundClip.FramesIn(Math.Max(-voice.Delay, 0));
    private float _gain;

    public Voice Voice => voice;

    /// <summary>Adds the next frames to the mix. Returns false once there is nothing more to hear.</summary>
    public bool AddTo(Span<Vector2> mix, SoundClip clip, bool suspended)
    {
        var held = suspended || voice.IsPaused || voice.IsStopped;
        var target = held ? 0f : voice.Gain;
        if (_position == 0)
        {
            _gain = target;
        }

        foreach (ref var frame in mix)
        {
            if (held && _gain == 0f)
            {
                return !voice.IsOver;
            }

            if (_delayFrames > 0)
            {
                _delayFrames--;
                continue;
            }

            _gain += Math.Clamp(target - _gain, -RampPerFrame, RampPerFrame);
            frame += _gain * (voice.Loops ? OverlappingLaps(clip) : clip.At(_position));
            _position += voice.Pitch;
        }

        return voice.Loops || _position < clip.Frames;
    }

    private Vector2 OverlappingLaps(SoundClip clip)
    {
        var period = SoundClip.FramesIn(voice.Group.Period);
        var sum = Vector2.Zero;
        for (var at = _position % period; at <= _position && at < clip.Frames; at += period)
        {
            sum += clip.At(at);
        }

        return sum;
    }
}
