namespace Tidecall.Art.World;

/// <summary>
/// The one tiling texture that all water is shaded from: red and green hold the slope of the ripples, blue a net of
/// light or foam, and alpha the ripples' height.
/// </summary>
internal static class Ripples
{
    private const int Size = 256;
    private const int WaveCount = 28;
    private const int NetCells = 7;

    private static readonly Lazy<Func<Vector2, Color>> s_pattern = new(Pattern);

    public static Bitmap Texture { get; } =
        new("ripples", Size, Size, point => s_pattern.Value(point)) { Repeats = true };

    private static Func<Vector2, Color> Pattern()
    {
        var random = new Random(11);
        var waves = new Wave[WaveCount];
        for (var i = 0; i < waves.Length; i++)
        {
            // Whole cycles per tile keep the edges seamless; crests run mostly across the view.
            var cycles = 2.5f * MathF.Pow(5f, i / (WaveCount - 1f));
            var (sin, cos) = MathF.SinCos((random.NextSingle() - 0.5f) * 2.3f);
            var vector = new Vector2(MathF.Round(sin * cycles), MathF.Round(cos * cycles));
            waves[i] = new Wave(vector, random.NextSingle() * MathF.Tau, 0.125f / MathF.Sqrt(cycles));
        }

        var seeds = new Vector2[NetCells * NetCells];
        for (var i = 0; i < seeds.Length; i++)
        {
            seeds[i] = new Vector2(random.NextSingle(), random.NextSingle()) * 0.8f + new Vector2(0.1f);
        }

        return point => Sample(point, waves, seeds);
    }

    private static Color Sample(Vector2 point, Wave[] waves, Vector2[] seeds)
    {
        var slope = Vector2.Zero;
        var height = 0f;
        foreach (var wave in waves)
        {
            var (sin, cos) = MathF.SinCos(Vector2.Dot(point, wave.Cycles) * MathF.Tau + wave.Phase);
            slope += Vector2.Normalize(wave.Cycles) * (cos * wave.Steepness);
            height += sin * wave.Steepness * 4f / wave.Cycles.Length();
        }

        var net = Net(point * NetCells + slope * 0.3f, seeds);
        return new Color(0.5f + slope.X, 0.5f + slope.Y, net, 0.5f + height);
    }

    /// <summary>1 on the borders between cells, falling to 0 towards their rounded middles.</summary>
    private static float Net(Vector2 point, Vector2[] seeds)
    {
        const float Sharpness = 7f;
        float sum = 0f, nearest = 0f;
        for (var i = 0; i < 9; i++)
        {
            var x = (int)MathF.Floor(point.X) + i % 3 - 1;
            var y = (int)MathF.Floor(point.Y) + i / 3 - 1;
            var seed = seeds[(x + NetCells) % NetCells + (y + NetCells) % NetCells * NetCells];
            var pull = MathF.Exp(-Sharpness * Vector2.Distance(point, new Vector2(x, y) + seed));
            sum += pull;
            nearest = MathF.Max(nearest, pull);
        }

        return (1f - nearest / sum) * 1.5f;
    }

    private readonly record struct Wave(Vector2 Cycles, float Phase, float Steepness);
}
