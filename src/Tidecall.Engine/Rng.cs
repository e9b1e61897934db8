namespace Tidecall.Engine;

/// <summary>The game's shared random numbers. Decoration draws from generators of its own.</summary>
public static class Rng
{
    private static Random s_random = new(0);

    static Rng() => StaticState.OnReset(() => Seed(0));

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => s_random.NextSingle();

    public static void Seed(int seed) => s_random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    /// <remarks>Equal bounds give that bound; reversed bounds count down from <paramref name="min"/>.</remarks>
    public static int Range(int min, int max) => max >= min ? s_random.Next(min, max) : s_random.Next(max, min) + 1;

    public static float Range(float min, float max) => s_random.Range(min, max);

    public static float Range(this Random random, float min, float max) => min + ((max - min) * random.NextSingle());

    public static Vector3 InsideUnitSphere(this Random random)
    {
        while (true)
        {
            var point = new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1));
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }
}
