namespace Tidecall.Art.Fish.Modelling;

/// <summary>A vertex, with the weights that the fish shader moves and lights it by.</summary>
internal readonly record struct FishVertex(Vector3 Position, Vector3 Normal, Vector2 Uv)
{
    /// <summary>The distance from the root of a soft fin, which it ripples in proportion to.</summary>
    public float Flutter { get; init; }

    /// <summary>How far the vertex drops when the jaw opens by its own gape again.</summary>
    public float Jaw { get; init; }

    /// <summary>1 on the eye, which is wetter than skin, and 0 elsewhere.</summary>
    public float Glass { get; init; }

    public FishVertex Mirrored() =>
        this with { Position = Position with { Z = -Position.Z }, Normal = Normal with { Z = -Normal.Z } };
}
