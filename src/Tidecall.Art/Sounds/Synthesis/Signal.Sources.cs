/*
 * Generates the raw material of the recipes: noise, oscillators that follow a pitch curve, and
 * decaying modes. Noise starts a new signal, while the others mix into the one they are called on
 * and return it.
 */
namespace Tidecall.Art.Sounds.Synthesis;

// Oscillators. Each adds to what the signal already holds.
internal sealed partial class Signal
{
    private const float HighestPartial = 14_000f;

    /// <summary>
    /// The same seed repeats the same samples, so two layers that share one add up as copies, not
    /// as independent noise.
    /// </summary>
    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        var noise = new Signal(seconds);
        foreach (ref var sample in noise.Samples.AsSpan())
        {
            sample = 2f * random.NextSingle() - 1f;
        }

        return noise;
    }

    public Signal Sine(Curve hertz, float gain = 1f)
    {
        var phase = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] += gain * MathF.Sin(MathF.Tau * phase);
            // Summing steps keeps the wave continuous while the pitch moves; the wrap below keeps
            // the phase small enough for float precision.
            phase += hertz(i / Rate) / Rate;
            phase -= MathF.Floor(phase);
        }

        return this;
    }

    public Signal Saw(Curve hertz, float gain = 1f)
    {
        // Half a cycle in, the saw crosses zero, so it starts without a jump.
        var phase = 0.5f;
        for (var i = 0; i < Samples.Length; i++)
        {
            var step = hertz(i / Rate) / Rate;
            Samples[i] += gain * (2f * phase - 1f - EdgeCorrection(phase, step));
            phase += step;
            phase -= MathF.Floor(phase);
        }

        return this;
    }

    /// <summary>One mode of a struck or plucked body: a sine that dies away by itself.</summary>
    public Signal Ring(float hertz, float gain, float decay)
    {
        if (hertz > HighestPartial)
        {
            return this;
        }

        var angle = Math.Tau * hertz / Rate;
        var damping = Math.Exp(-1.0 / (decay * Rate));
        var feedback = 2 * damping * Math.Cos(angle);
        // Two values carry the whole decaying sine: each next sample follows from the last two,
        // with no sine or exponential in the loop.
        var (current, next) = (0.0, gain * damping * Math.Sin(angle));
        // Stops after about 11.5 decay times: a decay of 0.02 seconds fills at most 0.23.
        var frames = Math.Min(Samples.Length, (int)(-MathF.Log(Inaudible) * decay * Rate));
        foreach (ref var sample in Samples.AsSpan(0, frames))
        {
            sample += (float)current;
            (current, next) = (next, feedback * next - damping * damping * current);
        }

        return this;
    }

    // Softens the two samples around the saw's jump, which would otherwise alias into a metallic whine.
    private static float EdgeCorrection(float phase, float step)
    {
        // Just after the jump: with a step of 0.01 and a phase of 0.0025 the result is -0.5625,
        // which lifts the saw from -0.995 to about -0.43.
        if (phase < step)
        {
            var after = 1f - phase / step;
            return -after * after;
        }

        // Zero until the phase is within one step of the jump.
        var before = MathF.Max(0f, 1f + (phase - 1f) / step);
        return before * before;
    }
}
