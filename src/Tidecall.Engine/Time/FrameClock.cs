namespace Tidecall.Engine.Time;

internal sealed class FrameClock
{
    /// <summary>A stall counts as no longer than this, so the line never snaps during a hiccup.</summary>
    private const float LongestFrame = 0.1f;

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public int Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public bool IsHeld { get; set; }

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = IsHeld ? 0 : UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }
}
