namespace Tidecall.Engine.Animation;

/// <summary>One player's progress through one clip.</summary>
public sealed class ClipState(string name, Clip clip)
{
    public string Name { get; } = name;

    public Clip Clip { get; } = clip;

    public WrapMode Wrap { get; set; } = clip.Wrap;

    /// <summary>Seconds played. It goes on past the length in a loop.</summary>
    public float Time { get; set; }

    /// <summary>Negative plays backwards; set <see cref="Time"/> to the length first.</summary>
    public float Speed { get; set; } = 1;

    public float Length => Clip.Length;

    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    internal bool HasEnded => Wrap == WrapMode.Once && (Speed < 0 ? Time <= 0 : Time >= Length);

    internal void Sample(Node node, float weight) =>
        Clip.Sample(node, Wrap == WrapMode.Loop ? Maths.Repeat(Time, Length) : Math.Clamp(Time, 0, Length), weight);

    /// <summary>Whether forward play from <paramref name="previous"/> to now went over a moment of the clip.</summary>
    internal bool Passed(float moment, float previous)
    {
        if (Wrap == WrapMode.Loop)
        {
            moment += MathF.Ceiling((previous - moment) / Length) * Length;
        }

        return previous <= moment && (moment < Time || (HasEnded && moment == Time));
    }
}
