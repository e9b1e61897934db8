using Tidecall.Art.Sounds.Music;
using Tidecall.Art.Sounds.Synthesis;
using static Tidecall.Art.Sounds.Synthesis.Curves;

namespace Tidecall.Art.Sounds.Effects;

/// <summary>The props from which effects are layered. Every one peaks at 1.</summary>
internal static class Foley
{
    /// <summary>A bubble rings as it closes and rises in pitch; small ones are higher and shorter.</summary>
    public static Signal Bubble(float hertz)
    {
        var decay = 0.005f + 13f / hertz;
        return new Signal(5f * decay).Sine(time => hertz * (1f + 0.22f * time / decay))
            .Decay(decay)
            .Fade(0.0015f, decay)
            .Normalize();
    }

    /// <summary>The hiss of thrown water: it breaks bright, gurgles and darkens as it falls.</summary>
    public static Signal Spray(float seconds, float brightness, int seed) =>
        Signal.Noise(seconds, seed).LowPass(Glide(brightness, brightness / 4f, seconds)).HighPass(320f)
            .Shape(Flutter(seconds, 55f, 0.7f, seed))
            .Decay(seconds / 3.5f)
            .Fade(0.012f, seconds / 3f)
            .Normalize();

    /// <summary>Air rushing past something that swings through these pitches.</summary>
    public static Signal Whoosh(float seconds, params float[] hertz) =>
        Signal.Noise(seconds, seed: 7).BandPass(Through(seconds, hertz), 2.6f).LowPass(7000f)
            .Shape(Through(seconds, 0f, 0.45f, 1f, 0.35f, 0f))
            .Normalize();

    public static Signal Thump(float hertz, float decay) =>
        new Signal(5f * decay).Sine(Settle(hertz * 2.2f, hertz, decay / 3f)).Decay(decay)
            .Saturate(1.6f)
            .Fade(0.002f, decay)
            .Normalize();

    /// <summary>A pawl dropping over one tooth of a gear.</summary>
    public static Signal Click(float hertz, int seed = 1) =>
        Signal.Noise(0.03f, seed).BandPass(hertz * 1.4f, 1.2f).Decay(0.0018f)
            .Ring(hertz, 0.4f, 0.004f)
            .Ring(hertz * 1.73f, 0.22f, 0.003f)
            .Ring(hertz * 0.31f, 0.3f, 0.006f)
            .Fade(0f, 0.008f)
            .Normalize();

    public static Signal WoodBlock(float hertz) =>
        new Signal(0.16f).Ring(hertz, 1f, 0.024f).Ring(hertz * 2.57f, 0.35f, 0.011f).Ring(hertz * 4.2f, 0.12f, 0.005f)
            .Add(Click(hertz * 2f), 0.2f)
            .Fade(0.0005f, 0.04f)
            .Normalize();

    /// <summary>A small piece of metal, struck: its modes are far from harmonic.</summary>
    public static Signal Clink(float hertz, float decay) =>
        new Signal(5f * decay).Ring(hertz, 1f, decay)
            .Ring(hertz * 1.48f, 0.55f, decay * 0.8f)
            .Ring(hertz * 2.31f, 0.4f, decay * 0.5f)
            .Ring(hertz * 3.37f, 0.25f, decay * 0.3f)
            .Add(Click(hertz), 0.5f)
            .Fade(0f, decay)
            .Normalize();

    /// <summary>A level that trembles at random, about so many times a second.</summary>
    public static Curve Flutter(float seconds, float hertz, float depth, int seed)
    {
        var random = new Random(seed);
        var levels = Enumerable.Range(0, 2 + (int)(seconds * hertz)).Select(_ => 1f - depth * random.NextSingle());
        return Through(seconds, [.. levels]);
    }

    /// <summary>Strews small sounds over time and from left to right, thinning out towards the end.</summary>
    /// <param name="grain">Makes one sound from a random number between 0 and 1.</param>
    public static Mixdown Scatter(
        this Mixdown mix, int count, Func<float, Signal> grain, float gain, float at, float seconds)
    {
        var random = new Random(count + (int)(1000f * at));
        for (var i = 0; i < count; i++)
        {
            var progress = (i + random.NextSingle()) / count;
            var level = gain * (1f - 0.75f * progress) * (0.4f + 0.6f * random.NextSingle());
            var pan = 1.4f * random.NextSingle() - 0.7f;
            mix.Add(grain(random.NextSingle()), level, at + seconds * MathF.Pow(progress, 1.4f), pan);
        }

        return mix;
    }

    public static Mixdown Droplets(this Mixdown mix, int count, float gain, float at, float seconds) =>
        mix.Scatter(count, size => Bubble(520f * MathF.Pow(6f, size)), gain, at, seconds);

    /// <summary>High bells on a pentatonic scale of C, the key that the jingles share.</summary>
    public static Mixdown Sparkle(this Mixdown mix, int count, float gain, float at, float seconds)
    {
        string[] scale = ["g6", "a6", "c7", "d7", "e7", "g7", "c8"];
        return mix.Scatter(count, Twinkle, gain, at, seconds);

        Signal Twinkle(float pick) =>
            Instruments.Bell(Notation.Hertz(scale[(int)(pick * scale.Length)]), 0f).Decay(0.15f);
    }

    /// <summary>Plays notes one <paramref name="step"/> apart, or as a chord when that is 0.</summary>
    public static Mixdown Notes(
        this Mixdown mix, Instrument instrument, string notes, float step, float hold, float gain = 1f, float at = 0f)
    {
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
        {
            var pan = 0.6f * ((i + 0.5f) / names.Length - 0.5f);
            mix.Add(instrument(Notation.Hertz(names[i]), hold).Normalize(), gain, at + i * step, pan);
        }

        return mix;
    }
}
