namespace Tidecall.Art.Fish.Anatomy;

/// <summary>A fin's outline, as a fan of rays from its leading edge to its trailing edge.</summary>
/// <param name="Rays">The lengths of evenly spread rays, the longest being about 1.</param>
/// <param name="FirstLean">The degrees by which the first ray leans from straight out towards the tail.</param>
/// <param name="LastLean">The same for the last ray.</param>
/// <param name="Curl">How much the rays bend towards the tail as they go.</param>
public sealed record FinShape(float[] Rays, float FirstLean, float LastLean, float Curl = 0.15f)
{
    public static FinShape Rounded { get; } = new([0.55f, 0.9f, 1, 0.95f, 0.55f], 25, 65);

    public static FinShape Ribbon { get; } = new([0.35f, 0.9f, 1, 1, 1, 1, 0.95f, 0.6f], 25, 55);

    /// <summary>A ribbon that wraps round the tip of an eel's tail.</summary>
    public static FinShape Hem { get; } = new([0.25f, 0.9f, 1, 1.1f, 1.3f, 1.5f, 1.5f, 0.7f], 10, 92);

    public static FinShape Rising { get; } = new([0.3f, 0.6f, 0.7f, 0.8f, 0.95f, 1, 0.5f], 25, 65);

    public static FinShape Fringe { get; } = new([0.2f, 0.6f, 0.9f, 1, 0.7f, 0.3f], 5, 45);

    public static FinShape Spiny { get; } = new([0.55f, 1, 1, 0.85f, 0.65f], 12, 45) { Notch = 0.35f };

    public static FinShape Quills { get; } = new([0.7f, 0.95f, 1, 0.9f, 0.6f], -18, 45) { Notch = 0.8f };

    public static FinShape Finlets { get; } = new([1, 1, 0.8f], 30, 40, 0.4f) { Notch = 0.85f };

    public static FinShape Triangle { get; } = new([1, 0.85f, 0.6f, 0.4f, 0.3f], 22, 65);

    public static FinShape Trailing { get; } = Triangle with { FirstLean = 40, LastLean = 75 };

    public static FinShape Sickle { get; } = new([1, 0.62f, 0.32f, 0.19f, 0.14f], 14, 65, 0.38f);

    /// <summary>A tall front lobe that runs out into a low ribbon.</summary>
    public static FinShape Keeled { get; } =
        new([1, 0.5f, 0.27f, 0.2f, 0.18f, 0.17f, 0.16f, 0.15f, 0.12f], 18, 60, 0.35f);

    public static FinShape Blade { get; } = new([1, 0.72f, 0.42f, 0.25f, 0.18f], 17, 50, 0.36f);

    public static FinShape Paddle { get; } = new([0.8f, 1, 0.92f, 0.6f, 0.25f], 18, 48, 0.2f);

    public static FinShape Fan { get; } = new([0.55f, 0.8f, 0.97f, 1, 0.82f], 42, 98, 0);

    public static FinShape Wing { get; } = new([0.35f, 0.48f, 0.68f, 0.92f, 1], 38, 80, 0.1f);

    public static FinShape RoundTail { get; } = new([0.8f, 0.97f, 1, 0.97f, 0.8f], 55, 125, 0);

    public static FinShape SquareTail { get; } = new([1, 0.9f, 0.82f, 0.9f, 1], 56, 124, 0.05f);

    public static FinShape ForkedTail { get; } = new([1, 0.8f, 0.55f, 0.4f, 0.55f, 0.8f, 1], 44, 136, 0.14f);

    public static FinShape LyreTail { get; } = new([1, 0.68f, 0.56f, 0.55f, 0.56f, 0.68f, 1], 48, 132, 0.25f);

    public static FinShape CrescentTail { get; } =
        new([1, 0.6f, 0.36f, 0.27f, 0.25f, 0.27f, 0.36f, 0.6f, 1], 20, 160, 0.28f);

    public static FinShape SharkTail { get; } =
        new([1, 0.68f, 0.42f, 0.31f, 0.28f, 0.31f, 0.4f, 0.6f], 40, 148, 0.2f);

    public static FinShape LowSharkTail { get; } =
        new([1, 0.8f, 0.52f, 0.37f, 0.3f, 0.27f, 0.29f, 0.32f], 64, 140, 0.1f);

    /// <summary>How deeply the web is cut between spines, as a share of their length; 0 for soft rays.</summary>
    public float Notch { get; init; }
}
