using Tidecall.Platform.Prompts;

namespace Tidecall.Platform.Adverts;

/// <summary>An interlude that pays once it has been on screen for its whole length.</summary>
public sealed class VideoPrompt(int number, Action<bool> ended) : Prompt
{
    public const float Seconds = 5;

    /// <summary>How many videos were shown before this one in the run.</summary>
    public int Number => number;

    public float Elapsed { get; private set; }

    public void Play(float seconds)
    {
        Elapsed = Math.Min(Elapsed + seconds, Seconds);
        if (Elapsed >= Seconds)
        {
            Close(() => ended(true));
        }
    }

    public override void Dismiss() => Close(() => ended(false));
}
