namespace Tidecall.Art.Fish.Anatomy;

/// <summary>A pair of eyes.</summary>
public sealed record Eye(float X, float Level, float Radius, uint Iris = 0xE6D9A8)
{
    /// <summary>How far out from the middle of the head the eye sits, when it is not on the body itself.</summary>
    public float Stalk { get; init; }
}
