using Tidecall.Engine.Audio;

namespace Tidecall.Art.Sounds.Synthesis;

/// <summary>The stereo desk on which signals are placed in time and space and finished into a clip.</summary>
internal sealed class Mixdown(float seconds)
{
    private const float PeakDecibels = -2f;
    private const float RumbleHertz = 30f;
    private const float LongestEndFade = 0.25f;

    private readonly Signal _left = new(seconds);
    private readonly Signal _right = new(seconds);

    public float Seconds => seconds;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Mixdown Add(Signal signal, float gain = 1f, float at = 0f, float pan = 0f)
    {
        var (right, left) = float.SinCosPi((pan + 1f) / 4f);
        _left.Add(signal, gain * left, at);
        _right.Add(signal, gain * right, at);
        return this;
    }

    /// <summary>Puts everything added so far into a room; what is added afterwards stays dry.</summary>
    public Mixdown Room(float decay, float amount)
    {
        var reverb = new Reverb(decay);
        var (left, right) = (_left.Samples, _right.Samples);
        for (var i = 0; i < left.Length; i++)
        {
            var echo = amount * reverb.Process(0.5f * (left[i] + right[i]));
            left[i] += echo.X;
            right[i] += echo.Y;
        }

        return this;
    }

    /// <summary>Brings the loudest moment to the given level, or as near as the peaks allow.</summary>
    public SoundClip Finish(float decibels)
    {
        var endFade = MathF.Min(LongestEndFade, seconds / 8f);
        var left = _left.HighPass(RumbleHertz).Fade(0.0005f, endFade).Samples;
        var right = _right.HighPass(RumbleHertz).Fade(0.0005f, endFade).Samples;
        var gain = short.MaxValue * MathF.Min(
            Loudness.FromDecibels(decibels) / MathF.Max(Loudness.Of(left), Loudness.Of(right)),
            Loudness.FromDecibels(PeakDecibels) / MathF.Max(Loudness.Peak(left), Loudness.Peak(right)));

        var samples = new short[left.Length * SoundClip.Channels];
        for (var i = 0; i < left.Length; i++)
        {
            samples[2 * i] = (short)MathF.Round(left[i] * gain);
            samples[2 * i + 1] = (short)MathF.Round(right[i] * gain);
        }

        return new SoundClip(samples);
    }
}
