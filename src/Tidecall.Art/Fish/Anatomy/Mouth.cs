namespace Tidecall.Art.Fish.Anatomy;

/// <summary>The cut between the jaws.</summary>
/// <param name="Corner">Where the cut ends.</param>
/// <param name="Gape">How far the jaws stand apart at their tips.</param>
/// <param name="Level">The level of the corner.</param>
public sealed record Mouth(float Corner, float Gape, float Level = -0.3f)
{
    /// <summary>Where the lower jaw begins: behind the nose for a shark.</summary>
    public float Start { get; init; }

    /// <summary>The level of the cut where it begins.</summary>
    public float StartLevel { get; init; }

    /// <summary>How far the lower jaw juts beyond the upper.</summary>
    public float Underbite { get; init; }

    /// <summary>The length of the teeth, if they show.</summary>
    public float Teeth { get; init; }

    public uint? Lips { get; init; }

    /// <summary>A mouth that opens under the snout.</summary>
    public static Mouth Underslung(float start, float corner, float gape, float level = -0.45f) =>
        new(corner, gape, level) { Start = start, StartLevel = -1 };

    /// <summary>The angle round the body at which the jaws meet; behind them it drifts back to mid-flank.</summary>
    public float SeamAt(float x)
    {
        var along = Math.Clamp((x - Start) / (Corner - Start), 0, 1);
        var level = float.Lerp(StartLevel, Level, along * (2 - along));
        return MathF.Asin(level * Math.Clamp(1 - (x - Corner) / 30, 0, 1));
    }

    /// <summary>How much of the gape applies: 1 at the tips of the jaws, 0 outside them.</summary>
    public float OpeningAt(float x) => x < Start ? 0 : MathF.Max(0, (Corner - x) / (Corner - Start));
}
