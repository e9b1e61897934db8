/*
 * Turns a pitch and a holding time into a new Signal, one method for each voice of the band.
 * Plucked voices start from PluckedString and differ in where the string is plucked, how long it
 * rings and what filters follow. Mallets and bells ring their modes directly, while Flute and
 * Brass take a moving pitch from Sung. Each voice chooses its own length and ends with a Fade, so
 * that the cut makes no click. Nothing here is normalized: changing a gain also changes how loud
 * the voice is in a tune.
 */
using static Tidecall.Art.Sounds.Synthesis.Curves;

namespace Tidecall.Art.Sounds.Synthesis;

/// <summary>Plays one note, held for some seconds. The signal runs on for as long as the note rings.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

/// <summary>The band. Struck and plucked things are sums of their modes; blown ones are filtered waves.</summary>
internal static class Instruments
{
    /// <summary>
    /// The extra 0.08 seconds equal the closing fade, so the note starts to fade just as its
    /// holding time ends. The ring at 265 Hz stays put whatever the note, as the resonance of a
    /// body does.
    /// </summary>
    public static Signal Ukulele(float hertz, float seconds) =>
        PluckedString(hertz, seconds + 0.08f, pluckAt: 0.22f, sustain: 0.5f, darkness: 1.25f)
            .Ring(265f, 0.12f, 0.025f)
            .Fade(0.002f, 0.08f);

    /// <summary>Picked near the bridge, through a small amplifier with its tremolo on.</summary>
    public static Signal SurfGuitar(float hertz, float seconds) =>
        PluckedString(hertz, seconds + 0.06f, pluckAt: 0.12f, sustain: 1.3f, darkness: 0.8f)
            .Saturate(1.5f)
            .LowPass(3400f, 1.1f)
            .Shape(Wobble(7f, 0.14f))
            .Fade(0.002f, 0.06f);

    public static Signal Harp(float hertz, float seconds) =>
        PluckedString(hertz, seconds + 1.2f, pluckAt: 0.38f, sustain: 0.8f, darkness: 1.8f).Fade(0.004f, 0.5f);

    /// <summary>
    /// Saturate comes before the low-pass, so the harmonics it creates are darkened along with the
    /// string's own.
    /// </summary>
    public static Signal Bass(float hertz, float seconds) =>
        PluckedString(hertz, seconds + 0.03f, pluckAt: 0.19f, sustain: 0.9f, darkness: 1.2f)
            .Saturate(1.2f)
            .LowPass(Settle(1500f, 620f, 0.08f))
            .Fade(0.005f, 0.06f);

    public static Signal Marimba(float hertz, float seconds)
    {
        // Lower bars ring longer: 0.26 seconds at 440 Hz, 0.52 at 110 and 0.13 at 1760.
        var ring = 0.26f * MathF.Sqrt(440f / hertz);
        // Four decay times bring the fundamental down to about 2%, so even a very short note rings
        // out.
        return new Signal(MathF.Max(seconds, 4f * ring))
            .Ring(hertz, 1f, ring)
            .Ring(hertz * 3.99f, 0.34f, ring / 5f)
            .Ring(hertz * 9.8f, 0.09f, ring / 14f)
            .Add(Signal.Noise(0.03f).LowPass(1800f).Decay(0.004f), 0.5f)
            .Fade(0.0012f, ring);
    }

    /// <summary>A pan's octave blooms just after the strike: two modes cancel at first and drift apart.</summary>
    public static Signal SteelDrum(float hertz, float seconds) =>
        new Signal(MathF.Min(seconds, 0.6f) + 0.6f)
            .Ring(hertz, 1f, 0.32f)
            .Ring(hertz * 2.003f, 0.8f, 0.24f)
            .Ring(hertz * 2.003f, -0.7f, 0.022f)
            .Ring(hertz * 1.992f, 0.18f, 0.3f)
            .Ring(hertz * 3.006f, 0.36f, 0.14f)
            .Ring(hertz * 3.006f, -0.3f, 0.03f)
            .Ring(hertz * 4.02f, 0.17f, 0.09f)
            .Ring(hertz * 5.07f, 0.07f, 0.05f)
            .Ring(hertz * 6.6f, 0.05f, 0.025f)
            .Add(Signal.Noise(0.04f).BandPass(900f, 1.2f).Decay(0.007f), 0.6f)
            .Fade(0.003f, 0.3f);

    /// <summary>
    /// The second mode, 0.3% sharp, beats slowly against the first: about 2.6 times a second at 880
    /// Hz.
    /// </summary>
    public static Signal Bell(float hertz, float seconds) =>
        new Signal(seconds + 1f)
            .Ring(hertz, 1f, 0.36f)
            .Ring(hertz * 1.003f, 0.25f, 0.3f)
            .Ring(hertz * 2.76f, 0.24f, 0.11f)
            .Ring(hertz * 5.4f, 0.1f, 0.04f)
            .Ring(hertz * 8.93f, 0.04f, 0.015f)
            .Fade(0.0008f, 0.5f);

    public static Signal Celesta(float hertz, float seconds) =>
        new Signal(seconds + 1.3f)
            .Ring(hertz, 1f, 0.75f)
            .Ring(hertz * 2.001f, 0.2f, 0.4f)
            .Ring(hertz * 3f, 0.07f, 0.2f)
            .Ring(hertz * 4.01f, 0.12f, 0.09f)
            .Shape(Wobble(4.5f, 0.1f))
            .Fade(0.003f, 0.8f);

    public static Signal Flute(float hertz, float seconds)
    {
        // The overtones below scale this same curve, so scoop and vibrato move them together with
        // the fundamental.
        var pitch = Sung(hertz, scoop: 0.012f, vibrato: 0.006f);
        return new Signal(seconds + 0.05f)
            .Sine(pitch)
            .Sine(pitch.Times(2f), 0.22f)
            .Sine(pitch.Times(3f), 0.09f)
            .Add(Signal.Noise(seconds).BandPass(hertz * 2f, 3f).Shape(Settle(1f, 0.3f, 0.05f)), 0.3f)
            .Shape(Settle(1f, 0.7f, 0.15f))
            .Fade(0.025f, 0.08f);
    }

    public static Signal Brass(float hertz, float seconds)
    {
        var pitch = Sung(hertz, scoop: 0.03f, vibrato: 0.005f);
        // The product of a fast opening and a slower closing makes the attack of the horn. At 440
        // Hz the cutoff starts at 832 Hz, peaks near 3350 about 70 ms in and settles at 2020.
        var blare = Settle(0.2f, 1f, 0.025f).Times(Settle(2400f + 4f * hertz, 700f + 3f * hertz, 0.2f));
        return new Signal(seconds + 0.06f)
            .Saw(pitch)
            .Saw(pitch.Times(1.004f), 0.45f)
            .LowPass(blare, 0.9f)
            .Shape(Settle(0.8f, 0.55f, 0.12f))
            .Fade(0.014f, 0.09f);
    }

    /// <summary>
    /// The detuned saws beat about once a second against the middle one at 220 Hz. Rise and fall
    /// take 0.9 seconds together, so a note held for less than 0.45 never reaches its full level.
    /// </summary>
    public static Signal Pad(float hertz, float seconds) =>
        new Signal(seconds + 0.45f)
            .Saw(_ => hertz)
            .Saw(_ => hertz * 0.9957f, 0.6f)
            .Saw(_ => hertz * 1.0051f, 0.6f)
            .LowPass(500f + 1.6f * hertz, 0.55f)
            .Fade(0.35f, 0.55f);

    /// <param name="pluckAt">How far along the string it is plucked; the nearer the end, the thinner.</param>
    /// <param name="darkness">How steeply the harmonics fall off.</param>
    private static Signal PluckedString(float hertz, float seconds, float pluckAt, float sustain, float darkness)
    {
        // An upper bound: Ring skips modes above its limit, so a 1000 Hz string gets 13 of them.
        const int Harmonics = 16;
        // Stretches the upper harmonics as a stiff string does, by about 1% at the sixteenth.
        const float Stiffness = 0.00004f;
        var note = new Signal(seconds);
        for (var n = 1; n <= Harmonics; n++)
        {
            // A harmonic with a node where the string is plucked stays silent. At 0.22 the ninth
            // nearly vanishes, since 9 times 0.22 is almost 2. A negative gain merely flips the
            // phase.
            var gain = float.SinPi(n * pluckAt) / MathF.Pow(n, darkness);
            // The divisor is 1 for the fundamental, which thus decays in exactly the given
            // sustain, and about 12.9 for the sixteenth harmonic.
            note.Ring(hertz * n * (1f + Stiffness * n * n), gain, sustain / (0.75f + 0.25f * MathF.Pow(n, 1.4f)));
        }

        return note;
    }

    /// <summary>A player's pitch: it comes up to the note, and a vibrato grows as the note is held.</summary>
    private static Curve Sung(float hertz, float scoop, float vibrato) => time =>
        hertz * (1f - scoop * MathF.Exp(-MathF.Min(time / 0.025f, 20f))
            + vibrato * MathF.Min(time / 0.35f, 1f) * MathF.Sin(MathF.Tau * 5.5f * time));
}
