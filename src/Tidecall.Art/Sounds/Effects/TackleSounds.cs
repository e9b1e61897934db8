using Tidecall.Art.Sounds.Synthesis;
using static Tidecall.Art.Sounds.Effects.Foley;
using static Tidecall.Art.Sounds.Synthesis.Curves;
using static Tidecall.Art.Sounds.Synthesis.Instruments;

namespace Tidecall.Art.Sounds.Effects;

/// <summary>The rod, the reel and the line.</summary>
internal static class TackleSounds
{
    public const float ReelPeriod = 1f;
    public const float ReelOverlap = 0.2f;

    public static void Throw(Mixdown mix) => mix
        .Add(Whoosh(0.34f, 300f, 900f, 2600f, 1100f, 500f), pan: -0.2f)
        .Add(Whoosh(0.3f, 140f, 420f, 200f), 0.5f, at: 0.02f)
        .Add(LineZing(0.7f, Glide(3400f, 1500f, 0.7f)).Decay(0.25f).Fade(0.04f, 0.2f), 0.35f, at: 0.2f, pan: 0.3f);

    /// <summary>The rod whips back and its blank creaks under the load.</summary>
    public static void Draw(Mixdown mix) => mix
        .Add(Whoosh(0.22f, 400f, 1900f, 800f))
        .Add(Creak(0.38f, Through(0.38f, 42f, 85f, 60f)), 0.7f, at: 0.1f)
        .Add(Ukulele(147f, 0.25f), 0.25f, at: 0.1f);

    /// <summary>A crack, the slack line's falling twang, and its end whipping away.</summary>
    public static void Cut(Mixdown mix)
    {
        var twang = new Signal(0.7f).Saw(Settle(820f, 150f, 0.11f).Times(Wobble(21f, 0.05f)))
            .LowPass(Glide(5200f, 500f, 0.6f), 2f)
            .Decay(0.16f)
            .Fade(0.002f, 0.2f);
        mix.Add(Signal.Noise(0.08f).HighPass(1400f).Decay(0.01f))
            .Add(Thump(130f, 0.03f), 0.5f)
            .Add(twang, 0.55f, at: 0.006f)
            .Add(Whoosh(0.3f, 3400f, 1700f, 600f), 0.4f, at: 0.02f, pan: 0.4f)
            .Room(0.7f, 0.18f);
    }

    /// <summary>Winding in: an easy ratchet over gears that swell with each turn of the handle.</summary>
    public static void Spool(Mixdown mix)
    {
        Ratchet(mix, teeth: 22, hertz: 1900f);
        mix.Add(Whirr(mix, 620f, seed: 1).Shape(Wobble(2f / ReelPeriod, 0.45f)), 0.22f);
    }

    /// <summary>The fish takes line: the drag buzzes and the line sings in the guides.</summary>
    public static void Unwind(Mixdown mix)
    {
        Ratchet(mix, teeth: 54, hertz: 2600f);
        var pitch = Wobble(1f / ReelPeriod, 0.08f).Times(1900f);
        mix.Add(LineZing(mix.Seconds, pitch).Fade(ReelOverlap, ReelOverlap), 0.3f);
    }

    /// <summary>The bail arm snaps over.</summary>
    public static void ReelOn(Mixdown mix) => mix
        .Add(Click(1700f), 0.7f)
        .Add(WoodBlock(420f), 0.7f, at: 0.045f)
        .Add(Clink(2100f, 0.025f), 0.6f, at: 0.045f);

    public static void TensionUp(Mixdown mix) => mix
        .Add(Creak(0.45f, Glide(45f, 150f, 0.45f)))
        .Add(LineZing(0.45f, Glide(700f, 1700f, 0.45f)).Fade(0.25f, 0.1f), 0.6f)
        .Room(0.4f, 0.1f);

    /// <summary>A held strike: a racing pulse under churning water and a straining line.</summary>
    public static void Push(Mixdown mix)
    {
        const int Pulses = 8;
        for (var i = 0; i < Pulses; i++)
        {
            mix.Add(Thump(i % 2 == 0 ? 82f : 110f, 0.04f), i % 2 == 0 ? 0.6f : 0.35f, i * ReelPeriod / Pulses);
        }

        mix.Add(Whirr(mix, 900f, seed: 2).Shape(Wobble(Pulses / ReelPeriod, 0.5f)), 0.6f, pan: -0.5f)
            .Add(Whirr(mix, 1500f, seed: 3).Shape(Wobble(Pulses / ReelPeriod, 0.5f)), 0.5f, pan: 0.5f)
            .Add(LineZing(mix.Seconds, Glide(900f, 1500f, mix.Seconds)).Fade(ReelOverlap, ReelOverlap), 0.35f);
    }

    public static void StrikePoint(Mixdown mix) => mix
        .Add(Thump(110f, 0.04f), 0.7f)
        .Add(Clink(1568f, 0.08f), 0.5f)
        .Notes(Bell, "g5 d6 g6", step: 0.03f, hold: 0f, gain: 0.5f)
        .Room(0.8f, 0.2f);

    private static void Ratchet(Mixdown mix, int teeth, float hertz)
    {
        var random = new Random(teeth);
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            var turn = float.SinPi(4f * tooth / teeth);
            var click = Click(hertz * (1f + 0.04f * turn + 0.04f * random.NextSingle()), seed: tooth);
            mix.Add(click, 0.7f + 0.15f * turn + 0.15f * random.NextSingle(), tooth * ReelPeriod / teeth, 0.15f);
        }
    }

    private static Signal Whirr(Mixdown mix, float hertz, int seed) =>
        Signal.Noise(mix.Seconds, seed).BandPass(hertz, 1.8f).LowPass(4000f).Fade(ReelOverlap, ReelOverlap).Normalize();

    private static Signal LineZing(float seconds, Curve hertz) =>
        Signal.Noise(seconds, seed: 9).BandPass(hertz, 22f).Normalize();

    /// <summary>Fibres that stick and slip so many times a second.</summary>
    private static Signal Creak(float seconds, Curve slips) =>
        new Signal(seconds).Saw(slips.Times(Flutter(seconds, 40f, 0.15f, seed: 4)))
            .HighPass(500f)
            .BandPass(Glide(750f, 1150f, seconds), 5f)
            .Fade(0.05f, 0.1f)
            .Normalize();
}
