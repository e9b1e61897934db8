/*
 * Builds each percussion hit from nothing but filtered noise, decaying modes and a pitch that
 * drops after the blow. Skin serves the tuned drums, Stick supplies the click of the beater, and
 * Cymbal gives a raw wash that Crash lets die away. Noise seeds are fixed, so a hit renders the
 * same each time. Calls return a new Signal, which the caller may change in place.
 */
using static Tidecall.Art.Sounds.Synthesis.Curves;

namespace Tidecall.Art.Sounds.Synthesis;

/// <summary>The percussion. Every hit peaks at 1.</summary>
internal static class Drums
{
    public static Signal Kick() =>
        new Signal(0.3f).Sine(Settle(170f, 54f, 0.022f)).Decay(0.075f)
            .Add(Stick(2200f), 0.12f)
            .Saturate(1.5f)
            .AsHit();

    /// <summary>
    /// Decay comes before the rings, which bring their own decay times; after them it would damp
    /// the drum's body twice.
    /// </summary>
    public static Signal Snare() =>
        Signal.Noise(0.28f).HighPass(900f).LowPass(7000f).Decay(0.05f)
            .Ring(192f, 0.6f, 0.04f)
            .Ring(334f, 0.3f, 0.025f)
            .AsHit();

    public static Signal Rim() =>
        new Signal(0.1f).Ring(480f, 0.7f, 0.012f).Ring(1720f, 1f, 0.008f).Add(Stick(3200f), 0.5f).AsHit();

    public static Signal Clave() => new Signal(0.14f).Ring(2350f, 1f, 0.02f).Ring(5900f, 0.1f, 0.006f).AsHit();

    /// <summary>
    /// The 14 ms rise against the 24 ms decay puts the loudest point about 11 ms in, a swish
    /// instead of a click.
    /// </summary>
    public static Signal Shaker() =>
        Signal.Noise(0.11f, seed: 3).BandPass(6200f, 1.4f).LowPass(10_000f).Decay(0.024f).Fade(0.014f, 0f).AsHit();

    public static Signal Tambourine() =>
        Signal.Noise(0.22f, seed: 4).BandPass(7400f, 2.5f).Decay(0.05f)
            .Ring(5230f, 0.1f, 0.04f)
            .Ring(6870f, 0.1f, 0.05f)
            .Shape(Wobble(46f, 0.4f))
            .AsHit();

    public static Signal Crash() => Cymbal(1.8f).Decay(0.42f).AsHit();

    public static Signal HighConga() => Skin(330f, 0.05f);

    public static Signal LowConga() => Skin(220f, 0.08f);

    public static Signal Tom() => Skin(130f, 0.11f);

    /// <summary>
    /// Skin already peaks at 1, so the drive meets a known level; the second AsHit lifts the peak
    /// of about 0.95 back to 1.
    /// </summary>
    public static Signal WarDrum() => Skin(73f, 0.2f).Saturate(1.8f).AsHit();

    /// <summary>A steady metallic wash, to be shaped into a crash or a swell.</summary>
    public static Signal Cymbal(float seconds)
    {
        var random = new Random(5);
        var wash = Signal.Noise(seconds, seed: 5).HighPass(3500f).LowPass(9500f);
        for (var mode = 0; mode < 40; mode++)
        {
            // Alternating signs keep the 40 modes, which all start at the same moment, from adding
            // up to one spike.
            wash.Ring(2400f + 7000f * random.NextSingle(), mode % 2 == 0 ? 0.04f : -0.04f, 1f);
        }

        return wash.Normalize();
    }

    private static Signal Skin(float hertz, float decay) =>
        new Signal(5f * decay).Sine(Settle(hertz * 1.3f, hertz, 0.018f)).Decay(decay)
            .Ring(hertz * 1.59f, 0.3f, decay / 2f)
            .Ring(hertz * 2.3f, 0.2f, decay / 3f)
            .Add(Stick(1500f), 0.3f)
            .AsHit();

    private static Signal Stick(float hertz) => Signal.Noise(0.03f, seed: 2).BandPass(hertz, 1f).Decay(0.005f).AsHit();

    /// <summary>
    /// Belongs at the end of a recipe: the fades keep both ends from clicking but can lower the
    /// peak, so Normalize has to follow them.
    /// </summary>
    private static Signal AsHit(this Signal signal) => signal.Fade(0.0005f, signal.Seconds / 4f).Normalize();
}
