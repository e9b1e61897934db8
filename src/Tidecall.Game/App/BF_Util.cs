using Tidecall.Platform;

namespace Tidecall.Game.App;

/// <summary>The framework's toolbox: random draws, texts, units, searches in the scene and the device.</summary>
public static partial class BF_Util
{
    /// <summary>Seeds the shared generator with the day of the month.</summary>
    public static void InitRandom() => Rng.Seed(Host.Clock.DeviceNow.Day);

    public static int RandomRangeInclusive(int min, int max) => Rng.Range(min, max + 1);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int RandomRange(int min, int max) => Rng.Range(min, max);

    public static float RandomRange(float min, float max) => Rng.Range(min, max);

    /// <summary>An index drawn by weight; 0 when no weight is positive.</summary>
    public static int ProbabilityRandom(float[] rates)
    {
        var drawn = Rng.Value * ArraySum(rates, rates.Length);
        var reached = 0f;
        for (var i = 0; i < rates.Length; i++)
        {
            reached += rates[i];
            if (rates[i] > 0 && drawn <= reached)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>Whether a draw reaches <paramref name="rate"/>: the rate is the chance of false.</summary>
    public static bool ProbabilityRandom(float rate) => Rng.Value >= rate;

    public static float ArraySum(float[] array, int length)
    {
        var sum = 0f;
        foreach (var value in array.AsSpan(0, length))
        {
            sum += value;
        }

        return sum;
    }
}
