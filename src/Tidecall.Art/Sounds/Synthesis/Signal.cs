using Tidecall.Engine.Audio;

namespace Tidecall.Art.Sounds.Synthesis;

/// <summary>A value that changes with the seconds since a signal began.</summary>
internal delegate float Curve(float time);

/// <summary>A mono sound in the making. Each operation changes it in place and returns it, so recipes chain.</summary>
internal sealed partial class Signal(float seconds)
{
    public const float Rate = SoundClip.SampleRate;

    // About -100 dB. Decays stop here, well before they reach the slow denormal numbers.
    private const float Inaudible = 1e-5f;

    public float[] Samples { get; } = new float[SoundClip.FramesIn(seconds)];

    public float Seconds => seconds;

    /// <summary>Mixes another signal in; what doesn't fit is cut off.</summary>
    public Signal Add(Signal other, float gain = 1f, float at = 0f)
    {
        var target = Samples.AsSpan(Math.Min(SoundClip.FramesIn(at), Samples.Length));
        var source = other.Samples.AsSpan(0, Math.Min(other.Samples.Length, target.Length));
        for (var i = 0; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }

        return this;
    }

    public Signal Shape(Curve gain)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gain(i / Rate);
        }

        return this;
    }

    /// <summary>Dies away, to about a third in every <paramref name="time"/> seconds.</summary>
    public Signal Decay(float time)
    {
        var factor = MathF.Exp(-1f / (time * Rate));
        var gain = 1f;
        foreach (ref var sample in Samples.AsSpan())
        {
            sample *= gain;
            gain = gain > Inaudible ? gain * factor : 0f;
        }

        return this;
    }

    /// <summary>Fades both ends at equal power: a noise's fade-out over its fade-in keeps a steady level.</summary>
    public Signal Fade(float rise, float fall)
    {
        var riseFrames = Math.Min(SoundClip.FramesIn(rise), Samples.Length);
        for (var i = 0; i < riseFrames; i++)
        {
            Samples[i] *= float.SinPi(0.5f * i / riseFrames);
        }

        var fallFrames = Math.Min(SoundClip.FramesIn(fall), Samples.Length);
        for (var i = 0; i < fallFrames; i++)
        {
            Samples[^(i + 1)] *= float.SinPi(0.5f * i / fallFrames);
        }

        return this;
    }

    /// <summary>Rounds the peaks off, which adds warmth and lets low sounds carry on small speakers.</summary>
    public Signal Saturate(float drive)
    {
        foreach (ref var sample in Samples.AsSpan())
        {
            sample = MathF.Tanh(sample * drive);
        }

        return this;
    }

    /// <summary>Scales to a peak of 1, so that the gains in a recipe mean the same for every layer.</summary>
    public Signal Normalize()
    {
        var scale = 1f / MathF.Max(Loudness.Peak(Samples), Inaudible);
        foreach (ref var sample in Samples.AsSpan())
        {
            sample *= scale;
        }

        return this;
    }
}
