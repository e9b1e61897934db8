namespace Tidecall.Art.Fish.Motion;

/// <summary>What a clip asks of a fish, whatever its body plan.</summary>
/// <param name="Effort">The reach of the stroke; 1 is cruising.</param>
/// <param name="Beats">Strokes a second, before the gait's own tempo.</param>
public readonly record struct FishPose(float Effort, float Beats)
{
    /// <summary>How far the whole body bends into a C, from -1 to 1.</summary>
    public float Curl { get; init; }

    /// <summary>How much wider than at rest the mouth is; below 0 it closes.</summary>
    public float Gape { get; init; }

    /// <summary>The body's turn within the fish, in degrees.</summary>
    public Vector3 Angles { get; init; }

    /// <summary>The body's rise, in its own half-lengths.</summary>
    public float Hop { get; init; }

    /// <summary>How far up a leap out of the water it is, from 0 to 1.</summary>
    public float Leap { get; init; }

    public bool IsLanded { get; init; }

    public static FishPose Lerp(in FishPose from, in FishPose to, float t) =>
        new(float.Lerp(from.Effort, to.Effort, t), float.Lerp(from.Beats, to.Beats, t))
        {
            Curl = float.Lerp(from.Curl, to.Curl, t),
            Gape = float.Lerp(from.Gape, to.Gape, t),
            Angles = Vector3.Lerp(from.Angles, to.Angles, t),
            Hop = float.Lerp(from.Hop, to.Hop, t),
            Leap = float.Lerp(from.Leap, to.Leap, t),
            IsLanded = to.IsLanded,
        };
}
