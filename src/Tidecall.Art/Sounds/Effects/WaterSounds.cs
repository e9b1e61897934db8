/*
 * Synthesizes the sea's background and the things that move in it by layering filtered noise,
 * bubbles and pitched calls onto a given mix. Sea is the long one: it spreads gulls, two washes
 * and a table of waves over many seconds, while the others are brief gestures with fixed start
 * times. The private helpers end in Normalize, so the gain passed to Add decides how loud their
 * signals are.
 */
using Tidecall.Art.Sounds.Synthesis;
using static Tidecall.Art.Sounds.Effects.Foley;
using static Tidecall.Art.Sounds.Synthesis.Curves;

namespace Tidecall.Art.Sounds.Effects;

/// <summary>The sea and what swims in it.</summary>
internal static class WaterSounds
{
    public const float SeaPeriod = 16f;
    /// <summary>
    /// The last wave starts at 12.2 s, its second layer 0.15 s later, and lasts 5.5 s. It ends at
    /// 17.85 s, past SeaPeriod but within the 18 s of SeaPeriod plus SeaOverlap; a later wave would
    /// overrun that.
    /// </summary>
    public const float SeaOverlap = 2f;

    /// <summary>A low wash, waves that roll in from either side, water lapping at the hull and far-off gulls.</summary>
    public static void Sea(Mixdown mix)
    {
        mix.Add(Gull(1500f), 0.06f, at: 5.2f, pan: 0.6f)
            .Add(Gull(1420f), 0.045f, at: 5.7f, pan: 0.6f)
            .Add(Gull(1650f), 0.03f, at: 12.4f, pan: -0.7f)
            .Room(1.8f, 0.6f)
            .Add(Wash(mix.Seconds, seed: 11), 0.42f, pan: -0.8f)
            .Add(Wash(mix.Seconds, seed: 12), 0.42f, pan: 0.8f);

        (float At, float Size, float Pan)[] waves =
            [(0f, 0.9f, -0.4f), (4.3f, 0.65f, 0.45f), (8f, 1f, -0.1f), (12.2f, 0.7f, 0.35f)];
        foreach (var (at, size, pan) in waves)
        {
            // Different seeds and a 0.15 s delay make the wave sweep from left to right: a pan of
            // 0.45 becomes 0.05, then 0.85. The seed is the truncated start time, so waves that
            // start within the same whole second would share their noise.
            mix.Add(Wave(size, seed: (int)at), 0.6f * size, at, pan - 0.4f)
                .Add(Wave(size, seed: (int)at + 20), 0.6f * size, at + 0.15f, pan + 0.4f)
                .Droplets(26, 0.1f, at + 1.5f, 2.6f)
                .Scatter(5, pick => Bubble(210f + 260f * pick), 0.2f, at + 0.7f, 2.8f);
        }
    }

    public static void Plop(Mixdown mix) => mix
        .Add(Bubble(290f), at: 0.012f)
        .Add(Bubble(640f), 0.45f, at: 0.09f)
        .Add(Spray(0.3f, 5200f, seed: 1), 0.45f)
        .Droplets(7, 0.2f, at: 0.13f, seconds: 0.35f)
        .Room(0.5f, 0.12f);

    public static void Splash(Mixdown mix) => mix
        .Add(Thump(72f, 0.08f), 0.5f)
        .Add(Bubble(170f), 0.45f, at: 0.05f)
        .Add(Spray(1f, 7500f, seed: 2), pan: -0.5f)
        .Add(Spray(1.1f, 6000f, seed: 3), at: 0.02f, pan: 0.5f)
        .Add(Spray(0.7f, 4200f, seed: 4), 0.45f, at: 0.33f)
        .Droplets(60, 0.26f, at: 0.08f, seconds: 1.1f)
        .Room(0.7f, 0.12f);

    /// <summary>Two sloshes: a leap when played once, a fish churning the surface when looped.</summary>
    public static void Jump(Mixdown mix) => mix
        .Add(Whoosh(0.22f, 350f, 900f, 2200f), 0.45f)
        .Add(Bubble(230f), 0.45f, at: 0.07f)
        .Add(Spray(0.6f, 6500f, seed: 5), at: 0.08f, pan: -0.3f)
        .Add(Bubble(310f), 0.3f, at: 0.43f)
        .Add(Spray(0.6f, 4800f, seed: 6), 0.7f, at: 0.42f, pan: 0.3f)
        .Droplets(36, 0.26f, at: 0.12f, seconds: 0.85f);

    /// <summary>A wet tail slapping about.</summary>
    public static void Struggle(Mixdown mix)
    {
        float[] slaps = [0f, 0.12f, 0.22f, 0.39f, 0.5f, 0.68f];
        for (var i = 0; i < slaps.Length; i++)
        {
            // Force falls from 1 to 0.55 at the sixth slap and would turn negative after the
            // twelfth. The parity of i alternates the side, the noise band (1500 or 1100 Hz) and
            // the thump (150 or 130 Hz).
            var force = 1f - 0.09f * i;
            var slap = Signal.Noise(0.09f, seed: i).BandPass(1500f - 400f * (i % 2), 1f).Decay(0.016f).Normalize();
            mix.Add(slap, force, slaps[i], pan: i % 2 == 0 ? -0.25f : 0.25f)
                .Add(Thump(150f - 20f * (i % 2), 0.025f), 0.5f * force, slaps[i])
                .Add(Spray(0.25f, 5200f, seed: i), 0.45f * force, slaps[i]);
        }

        mix.Droplets(22, 0.18f, at: 0.05f, seconds: 0.9f);
    }

    public static void Whale(Mixdown mix) => mix
        .Add(Song(1.5f, 130f, 210f, 340f, 310f, 190f), pan: -0.15f)
        .Add(Song(1f, 380f, 520f, 440f, 300f), 0.45f, at: 1.1f, pan: 0.25f)
        .Add(Spray(0.9f, 2400f, seed: 8), 0.2f)
        .Room(2f, 0.5f);

    private static Signal Song(float seconds, params float[] hertz)
    {
        // The second oscillator follows this same curve at half the pitch, vibrato included, so it
        // stays an octave below the saw. The fades take 0.8 s together, which a song has to
        // outlast.
        var pitch = Through(seconds, hertz).Times(Wobble(6f, 0.012f));
        return new Signal(seconds).Saw(pitch).LowPass(Through(seconds, 400f, 1100f, 500f), 3f)
            .Sine(pitch.Times(0.5f), 0.35f)
            .Fade(0.3f, 0.5f)
            .Normalize();
    }

    private static Signal Wash(float seconds, int seed) =>
        Signal.Noise(seconds, seed).LowPass(480f, 0.5f).HighPass(70f)
            .Shape(Flutter(seconds, 1.3f, 0.4f, seed))
            .Fade(SeaOverlap, SeaOverlap)
            .Normalize();

    /// <summary>
    /// Size brightens only the crest, whose filter peaks at 2600 Hz for size 1 and 1690 Hz for
    /// 0.65. Normalize evens out the levels, so small waves are quieter only through the gain that
    /// Sea gives them. The shape starts and ends at 0, which makes a Fade needless.
    /// </summary>
    private static Signal Wave(float size, int seed)
    {
        const float Seconds = 5.5f;
        return Signal.Noise(Seconds, seed)
            .LowPass(Through(Seconds, 300f, 700f, 2300f * size, 2600f * size, 1700f, 1100f, 700f), 0.5f)
            .HighPass(160f)
            .Shape(Through(Seconds, 0f, 0.55f, 1f, 0.55f, 0.28f, 0.1f, 0f).Times(Flutter(Seconds, 14f, 0.3f, seed)))
            .Normalize();
    }

    /// <summary>
    /// The curve holds ratios that are multiplied by hertz, so gulls of different pitch share one
    /// call: 1500 Hz starts at 1125, rises to 1620 and falls to 1080.
    /// </summary>
    private static Signal Gull(float hertz) =>
        new Signal(0.36f).Saw(Through(0.36f, 0.75f, 1.08f, 1f, 0.9f, 0.72f).Times(hertz))
            .BandPass(2300f, 1.5f)
            .Shape(Wobble(70f, 0.25f))
            .Fade(0.05f, 0.2f)
            .Normalize();
}
