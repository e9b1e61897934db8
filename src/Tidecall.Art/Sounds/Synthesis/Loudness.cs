using Tidecall.Engine.Audio;

namespace Tidecall.Art.Sounds.Synthesis;

/// <summary>Measures signals, so that recipes state how loud they should be instead of guessing gains.</summary>
internal static class Loudness
{
    /// <summary>Added inside feedback loops, where silence would decay into very slow denormal numbers.</summary>
    public const float DenormalGuard = 1e-12f;

    private const float WindowSeconds = 0.3f;

    // The ear hears little of the deep bass, so the measure leaves out what lies below about 120 Hz.
    private const float BassFollow = MathF.Tau * 120f / Signal.Rate;

    public static float FromDecibels(float decibels) => MathF.Pow(10f, decibels / 20f);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>The RMS level of the loudest moment.</summary>
    public static float Of(ReadOnlySpan<float> samples)
    {
        var window = new float[SoundClip.FramesIn(WindowSeconds)];
        double energy = 0, loudest = 0;
        var bass = 0f;
        var oldest = 0;
        foreach (var sample in samples)
        {
            bass += (sample + DenormalGuard - bass) * BassFollow;
            var power = (sample - bass) * (sample - bass) + DenormalGuard;
            energy += power - window[oldest];
            window[oldest] = power;
            oldest = oldest + 1 == window.Length ? 0 : oldest + 1;
            loudest = Math.Max(loudest, energy);
        }

        return (float)Math.Sqrt(loudest / window.Length);
    }
}
