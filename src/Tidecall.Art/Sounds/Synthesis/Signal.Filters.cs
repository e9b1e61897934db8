/*
 * Filters a signal in place, with one loop behind every response. The public methods wrap a fixed
 * cutoff in a curve where needed and give a weight of 1 to the output they want. State starts at
 * zero on each call, so chained calls filter in turn.
 */
namespace Tidecall.Art.Sounds.Synthesis;

// One state-variable filter gives all three responses and stays stable while its cutoff sweeps.
internal sealed partial class Signal
{
    private const float Flat = 0.707f;
    /// <summary>
    /// The tangent is costly, so a sweeping cutoff moves in steps of this many samples.
    /// </summary>
    private const int FramesPerTuning = 16;

    public Signal LowPass(float hertz, float resonance = Flat) => LowPass(_ => hertz, resonance);

    public Signal LowPass(Curve hertz, float resonance = Flat) => Filter(hertz, resonance, low: 1f);

    public Signal BandPass(float hertz, float resonance) => BandPass(_ => hertz, resonance);

    public Signal BandPass(Curve hertz, float resonance) => Filter(hertz, resonance, band: 1f);

    public Signal HighPass(float hertz) => Filter(_ => hertz, Flat, high: 1f);

    private Signal Filter(Curve hertz, float resonance, float low = 0f, float band = 0f, float high = 0f)
    {
        var damping = 1f / resonance;
        float tuning = 0f, scale = 0f, bandState = 0f, lowState = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % FramesPerTuning == 0)
            {
                // The clamp keeps the tangent positive and finite, whatever the curve returns
                // within the range of numbers.
                tuning = float.TanPi(Math.Clamp(hertz(i / Rate), 10f, 18_000f) / Rate);
                scale = 1f / (1f + tuning * (tuning + damping));
            }

            var highOut = (Samples[i] + Loudness.DenormalGuard - (damping + tuning) * bandState - lowState) * scale;
            var bandOut = tuning * highOut + bandState;
            var lowOut = tuning * bandOut + lowState;
            bandState = tuning * highOut + bandOut;
            lowState = tuning * bandOut + lowOut;
            // Scaling the band by the damping holds its centre at unit gain, however narrow the
            // resonance makes it.
            Samples[i] = low * lowOut + band * damping * bandOut + high * highOut;
        }

        return this;
    }
}
