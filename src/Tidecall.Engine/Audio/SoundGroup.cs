namespace Tidecall.Engine.Audio;

/// <summary>A named sound and how it may be played. Only an <see cref="AudioOutput"/> ever renders it.</summary>
/// <param name="Length">Seconds that one play lasts, known without rendering.</param>
/// <param name="Render">Makes the samples. Runs on a background thread, so it must share no mutable state.</param>
public sealed record SoundGroup(string Name, string Bus, float Length, Func<SoundClip> Render)
{
    /// <summary>
    /// Seconds from one lap of a loop to the next. What the clip holds beyond that rings on under the following
    /// laps, so a loop has no seam and the same clip still ends naturally when it is played once.
    /// </summary>
    public float Period { get; init; } = Length;

    /// <summary>Loops even when the request doesn't ask for it, as music does.</summary>
    public bool Repeats { get; init; }

    /// <summary>How many plays may overlap before the oldest gives way.</summary>
    public int MaxVoices { get; init; } = 3;

    /// <summary>The fraction by which single plays stray from the true pitch, so that repeats sound alive.</summary>
    public float PitchSpread { get; init; }
}
