namespace Tidecall.Art.Fish.Anatomy;

/// <summary>How a body plan swims.</summary>
/// <param name="Sway">The side-to-side reach of the travelling bend.</param>
/// <param name="Heave">Its up-and-down reach.</param>
/// <param name="WingBeat">The reach of the wing tips.</param>
/// <param name="Waves">How many waves fit along the body.</param>
/// <param name="Tempo">The speed of the stroke, beside an ordinary fish's.</param>
/// <param name="Bank">The radians that a flat body rolls towards whoever sees it edge on.</param>
public sealed record Gait(float Sway, float Heave, float WingBeat, float Waves, float Tempo, float Bank = 0)
{
    public static Gait Swimmer { get; } = new(0.17f, 0, 0, Waves: 0.8f, Tempo: 1);

    public static Gait Sculler { get; } = new(0.12f, 0, 0, Waves: 0.55f, Tempo: 1.15f);

    public static Gait Cruiser { get; } = new(0.17f, 0, 0, Waves: 0.75f, Tempo: 0.65f, Bank: 0.14f);

    public static Gait Hammerhead { get; } = Cruiser with { Bank = 0.82f, Twist = -0.6f };

    public static Gait Glider { get; } = Swimmer with { Bank = 0.7f };

    public static Gait Eel { get; } = new(0.13f, 0.17f, 0, Waves: 1.6f, Tempo: 0.6f);

    public static Gait Whale { get; } = new(0, 0.14f, 0, Waves: 0.6f, Tempo: 0.5f, Bank: 0.12f) { Twist = 0.75f };

    public static Gait Ray { get; } = new(0.03f, 0.03f, 0.3f, Waves: 0.6f, Tempo: 0.5f, Bank: 0.95f);

    /// <summary>Described upright like any other fish, then laid on its blind side.</summary>
    public static Gait Flatfish { get; } = new(0, 0.13f, 0, Waves: 1, Tempo: 0.8f, Bank: 1.15f) { OnItsSide = true };

    /// <summary>The further radians that the tail rolls, so that it is not seen edge on either.</summary>
    public float Twist { get; private init; }

    public bool OnItsSide { get; private init; }
}
