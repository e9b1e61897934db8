using Tidecall.Art.Fish.Painting;

namespace Tidecall.Art.Fish.Anatomy;

/// <summary>
/// Everything that makes one kind of fish. Lengths are hundredths of the body: x runs from the nose (0) to the root of
/// the tail (100), y up and z out through the flank. A "level" is a height on the body, from belly (-1) to back (1).
/// </summary>
/// <param name="Name">The art name that the fish table refers to.</param>
public sealed record Species(string Name)
{
    public required Body Body { get; init; }

    public required Skin Skin { get; init; }

    public required Eye Eye { get; init; }

    public required Mouth Mouth { get; init; }

    public Gait Gait { get; init; } = Gait.Swimmer;

    public Fin[] Fins { get; init; } = [];

    public Appendage[] Appendages { get; init; } = [];

    /// <summary>Painted in order over the skin's ground colours.</summary>
    public Marking[] Markings { get; init; } = [];

    /// <summary>The length of the spines that cover the body, if any do.</summary>
    public float Prickles { get; init; }
}
