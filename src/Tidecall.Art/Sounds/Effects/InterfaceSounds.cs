/*
 * Builds short interface sounds by layering synthesized parts onto a mix that the caller supplies.
 * Each method chains calls whose gains, start times and pans set the parts against each other, and
 * the methods that use Room call it last. The class holds no state, so the methods don't depend on
 * one another. Firework is the one that loops, repeating a bang, a thump and a crackle for each
 * burst.
 */
using Tidecall.Art.Sounds.Synthesis;
using static Tidecall.Art.Sounds.Effects.Foley;
using static Tidecall.Art.Sounds.Synthesis.Curves;
using static Tidecall.Art.Sounds.Synthesis.Instruments;

namespace Tidecall.Art.Sounds.Effects;

/// <summary>The small sounds of the interface: wood, water and coins.</summary>
internal static class InterfaceSounds
{
    public static void Button(Mixdown mix) => mix
        .Add(WoodBlock(660f), 0.8f)
        .Add(Bubble(590f), at: 0.008f)
        .Room(0.25f, 0.08f);

    public static void Pop(Mixdown mix) => mix
        .Add(Bubble(330f))
        .Add(Whoosh(0.14f, 700f, 2600f), 0.14f)
        .Notes(Marimba, "g5 c6", step: 0.055f, hold: 0f, gain: 0.45f, at: 0.03f)
        .Room(0.5f, 0.15f);

    /// <summary>
    /// 2640 Hz is twice 1320 Hz, so the clink rings an octave above the wood block; change the two
    /// together.
    /// </summary>
    public static void Count(Mixdown mix) => mix
        .Add(WoodBlock(1320f))
        .Add(Clink(2640f, 0.02f), 0.3f);

    public static void Coin(Mixdown mix) => mix
        .Scatter(11, size => Clink(2500f + 1900f * size, 0.045f), 0.7f, at: 0f, seconds: 0.42f)
        .Notes(Bell, "g6 c7", step: 0.08f, hold: 0f, gain: 0.5f)
        .Room(0.6f, 0.15f);

    public static void Touch(Mixdown mix) => mix
        .Add(Bubble(430f), pan: -0.15f)
        .Add(Bubble(680f), 0.7f, at: 0.07f, pan: 0.15f)
        .Add(Bubble(1010f), 0.45f, at: 0.125f)
        .Room(0.6f, 0.25f);

    /// <summary>Two shakes of the tin, and the flakes landing on the water.</summary>
    public static void Feed(Mixdown mix) => mix
        .Add(Drums.Shaker(), 0.7f)
        .Add(Drums.Shaker(), 0.55f, at: 0.11f)
        .Droplets(13, 0.6f, at: 0.16f, seconds: 0.45f)
        .Room(0.5f, 0.2f);

    /// <summary>A medal stamped onto the result.</summary>
    public static void Mark(Mixdown mix) => mix
        .Add(Thump(120f, 0.04f))
        .Add(Drums.Snare(), 0.35f)
        .Notes(SteelDrum, "d5 g5", step: 0f, hold: 0f, gain: 0.45f, at: 0.01f)
        .Room(0.6f, 0.18f);

    /// <summary>
    /// 784 Hz is the pitch of g5 (key 79 in Notation), so the block is in tune with the marimba,
    /// and a step of 0 sounds g4 and g5 together.
    /// </summary>
    public static void Countdown(Mixdown mix) => mix
        .Add(WoodBlock(784f), 0.6f)
        .Notes(Marimba, "g4 g5", step: 0f, hold: 0.3f)
        .Room(0.6f, 0.18f);

    /// <summary>A ship's horn starts the match.</summary>
    public static void Horn(Mixdown mix) => mix
        .Notes(Brass, "c3 g3 c4 e4", step: 0.008f, hold: 0.85f)
        .Notes(Bell, "c6", step: 0f, hold: 0f, gain: 0.6f)
        .Room(1.4f, 0.3f);

    /// <summary>Look out: the ship's bell, rung three times.</summary>
    public static void Event(Mixdown mix) => mix
        .Add(Thump(98f, 0.06f), 0.7f)
        .Notes(Bell, "a5 a5 e6", step: 0.1f, hold: 0f, gain: 0.7f)
        .Notes(SteelDrum, "a4 a4 e5", step: 0.1f, hold: 0f, gain: 0.6f)
        .Room(0.8f, 0.2f);

    public static void Firework(Mixdown mix)
    {
        mix.Add(new Signal(0.3f).Sine(Glide(900f, 2300f, 0.3f).Times(Wobble(30f, 0.01f))).Fade(0.08f, 0.15f), 0.08f);
        (float At, float Gain, float Pan)[] bursts = [(0.22f, 1f, -0.3f), (0.56f, 0.7f, 0.5f), (0.8f, 0.6f, -0.5f)];
        foreach (var (at, gain, pan) in bursts)
        {
            // The start time serves as the seed, so the three bursts get different noise.
            // Normalize leaves the level to gain, which also scales the other layers: 0.7 gives
            // 0.385 for the thump and 0.21 for the crackle. The crackle begins 0.14 s after the
            // bang, so the last one runs to 0.8 + 0.14 + 0.8 = 1.74 s.
            var bang = Signal.Noise(0.5f, seed: (int)(at * 100f)).LowPass(Settle(6000f, 500f, 0.05f)).Decay(0.09f);
            mix.Add(bang.Normalize(), gain, at, pan)
                .Add(Thump(68f, 0.08f), 0.55f * gain, at)
                .Scatter(28, pick => Click(2200f + 3000f * pick), 0.3f * gain, at + 0.14f, 0.8f);
        }

        mix.Room(1.4f, 0.3f);
    }
}
