/*
 * Builds each cheer by layering instruments and Foley props onto the Mixdown it is given, through
 * chained calls that end with Room. Start times are seconds from the beginning of the cheer, not
 * from the layer before, so a run and the chord it leads to meet only because their numbers agree.
 * Stab supplies the accent that many of the cheers arrive at, and Swell a rising cymbal. Change a
 * step or a note count and the later start times must follow.
 */
using Tidecall.Art.Sounds.Synthesis;
using static Tidecall.Art.Sounds.Effects.Foley;
using static Tidecall.Art.Sounds.Synthesis.Curves;
using static Tidecall.Art.Sounds.Synthesis.Instruments;

namespace Tidecall.Art.Sounds.Effects;

/// <summary>Short musical cheers. They stand in for an announcer, so they need no translation.</summary>
internal static class Fanfares
{
    /// <summary>
    /// The ukulele comes in with the third drum note, at 2 x 0.085 = 0.17, and its 0.012 step makes
    /// a strum of the chord.
    /// </summary>
    public static void Cool(Mixdown mix) => mix
        .Notes(SteelDrum, "g4 c5 e5", step: 0.085f, hold: 0.2f)
        .Notes(Ukulele, "c4 e4 g4 c5", step: 0.012f, hold: 0.45f, gain: 0.3f, at: 0.17f)
        .Room(0.9f, 0.22f);

    /// <summary>
    /// Four notes 0.07 apart put the next beat at 0.28, where brass and bell enter together.
    /// Sparkle's random numbers are seeded from its count and start, so it sounds the same each
    /// time until one of those changes.
    /// </summary>
    public static void Perfect(Mixdown mix) => mix
        .Notes(SteelDrum, "c5 e5 g5 c6", step: 0.07f, hold: 0.2f)
        .Notes(Brass, "e4 g4 c5 e5", step: 0f, hold: 0.45f, gain: 0.35f, at: 0.28f)
        .Notes(Bell, "e6", step: 0f, hold: 0.2f, gain: 0.7f, at: 0.28f)
        .Sparkle(9, 0.25f, at: 0.3f, seconds: 0.6f)
        .Room(1.1f, 0.25f);

    /// <summary>
    /// The second drum note falls at 0.03 + 0.13 = 0.16, together with the stab.
    /// </summary>
    public static void Hook(Mixdown mix) => mix
        .Add(Whoosh(0.14f, 600f, 2800f), 0.6f)
        .Notes(Brass, "d4 g4 b4", step: 0f, hold: 0.07f, gain: 0.45f, at: 0.03f)
        .Notes(SteelDrum, "g5 c6", step: 0.13f, hold: 0.2f, gain: 0.6f, at: 0.03f)
        .Stab("e4 g4 c5", hold: 0.35f, at: 0.16f)
        .Room(1f, 0.22f);

    /// <summary>
    /// Two notes of 0.065 bring the stab in on the next beat, at 0.13.
    /// </summary>
    public static void Strike(Mixdown mix) => mix
        .Notes(Brass, "e4 a4", step: 0.065f, hold: 0.05f, gain: 0.7f)
        .Stab("e4 b4 e5", hold: 0.3f, at: 0.13f)
        .Room(1f, 0.22f);

    /// <summary>
    /// Three notes of 0.06 lead to 0.18, where the stab and the first bell coincide.
    /// </summary>
    public static void GreatStrike(Mixdown mix) => mix
        .Notes(Brass, "g4 b4 d5", step: 0.06f, hold: 0.05f, gain: 0.7f)
        .Stab("g4 d5 g5", hold: 0.4f, at: 0.18f)
        .Notes(Bell, "d6 g6", step: 0.06f, hold: 0f, gain: 0.35f, at: 0.18f)
        .Room(1.1f, 0.24f);

    /// <summary>
    /// Six notes of 0.04 lead to the first stab at 0.24, and the others follow 0.14 apart. The
    /// three chords are C, D and E major in the same voicing, each a whole tone higher; the first
    /// two are held for only 0.09, which leaves a gap before the next.
    /// </summary>
    public static void Crazy(Mixdown mix) => mix
        .Notes(SurfGuitar, "e4 g4 a4 b4 d5 e5", step: 0.04f, hold: 0.05f, gain: 0.6f)
        .Stab("e4 g4 c5", hold: 0.09f, at: 0.24f)
        .Stab("f#4 a4 d5", hold: 0.09f, at: 0.38f)
        .Stab("g#4 b4 e5", hold: 0.5f, at: 0.52f)
        .Notes(Bell, "e6 g#6 b6 e7", step: 0.05f, hold: 0f, gain: 0.3f, at: 0.52f)
        .Room(1.2f, 0.25f);

    /// <summary>
    /// The swell lasts 0.36, so it crests around the stab at 0.34, just after the last harp note at
    /// 0.28.
    /// </summary>
    public static void Landing(Mixdown mix) => mix
        .Notes(Harp, "d4 g4 a4 b4 d5 g5 a5 b5", step: 0.04f, hold: 0f, gain: 0.4f)
        .Add(Swell(0.36f), 0.3f)
        .Stab("g4 b4 d5 g5", hold: 0.65f, at: 0.34f)
        .Notes(Bell, "g6 b6 d7", step: 0.08f, hold: 0f, gain: 0.25f, at: 0.34f)
        .Room(1.4f, 0.28f);

    /// <summary>
    /// The marimba plays three groups of three, and the brass step of 0.225 is 3 x 0.075, so one
    /// brass note starts each group. Nine notes end at 0.675, where the stab lands on C.
    /// </summary>
    public static void LevelUp(Mixdown mix) => mix
        .Notes(Marimba, "c5 e5 g5 d5 f5 a5 g5 b5 d6", step: 0.075f, hold: 0f, gain: 0.7f)
        .Notes(Brass, "c4 d4 g4", step: 0.225f, hold: 0.18f, gain: 0.5f)
        .Stab("g4 c5 e5 c6", hold: 0.75f, at: 0.675f)
        .Sparkle(14, 0.25f, at: 0.7f, seconds: 0.9f)
        .Room(1.4f, 0.28f);

    /// <summary>The hammer falls on the anvil and new options shimmer up.</summary>
    public static void Reroll(Mixdown mix) => mix
        .Add(Clink(1047f, 0.14f))
        .Add(Thump(130f, 0.035f), 0.6f)
        .Notes(Celesta, "c6 e6 g6 c7", step: 0.055f, hold: 0f, gain: 0.3f, at: 0.1f)
        .Sparkle(6, 0.15f, at: 0.25f, seconds: 0.4f)
        .Room(0.9f, 0.22f);

    /// <summary>Suspense: hammer blows under a climb that doesn't resolve.</summary>
    public static void EnchantReady(Mixdown mix) => mix
        .Add(Clink(784f, 0.1f), 0.7f)
        .Add(Clink(880f, 0.1f), 0.8f, at: 0.45f)
        .Add(Clink(988f, 0.1f), 0.9f, at: 0.9f)
        .Notes(Harp, "g3 b3 d4 f4 g4 b4 d5 f5 g5 b5 d6 f6", step: 0.115f, hold: 0f, gain: 0.3f)
        .Notes(Pad, "g3 d4 f4 b4", step: 0.1f, hold: 0.9f, gain: 0.2f)
        .Add(Swell(1.5f), 0.25f)
        .Room(1.2f, 0.25f);

    /// <summary>
    /// Clink and stab strike together at 0; the bells climb from 0.08 to 0.32, and the sparkle
    /// takes over at 0.3 as they finish.
    /// </summary>
    public static void EnchantSuccess(Mixdown mix) => mix
        .Add(Clink(1047f, 0.2f), 0.7f)
        .Stab("c4 g4 c5 e5", hold: 0.6f, at: 0f)
        .Notes(Bell, "c6 e6 g6 c7", step: 0.08f, hold: 0.1f, gain: 0.45f, at: 0.08f)
        .Sparkle(16, 0.25f, at: 0.3f, seconds: 0.9f)
        .Room(1.5f, 0.3f);

    /// <summary>A dull crack, bits falling, and a tune that droops.</summary>
    public static void EnchantFail(Mixdown mix) => mix
        .Add(Clink(370f, 0.05f), 0.8f)
        .Add(Thump(80f, 0.07f), 0.7f)
        .Scatter(9, size => Clink(1500f + 1800f * size, 0.025f), 0.35f, at: 0.04f, seconds: 0.4f)
        .Notes(Brass, "eb4 d4", step: 0.22f, hold: 0.17f, gain: 0.45f, at: 0.2f)
        .Notes(Brass, "g3 bb3 db4", step: 0f, hold: 0.55f, gain: 0.25f, at: 0.64f)
        .Room(0.9f, 0.2f);

    /// <summary>The whole band on one chord.</summary>
    private static Mixdown Stab(this Mixdown mix, string chord, float hold, float at) => mix
        .Notes(Brass, chord, step: 0f, hold, gain: 0.45f, at)
        .Add(Drums.Kick(), 0.55f, at)
        .Add(Drums.Crash().Decay(2f * hold), 0.3f, at, pan: 0.2f);

    /// <summary>
    /// The level glides from 0.03 to full over the whole length, so the peak comes near the end,
    /// just before the short fade. Start it so that its end meets the accent.
    /// </summary>
    private static Signal Swell(float seconds) =>
        Drums.Cymbal(seconds).Shape(Glide(0.03f, 1f, seconds)).Fade(0.02f, 0.05f);
}
