namespace Tidecall.Engine.Rendering;

/// <summary>What an emitter throws out, in the units and axes of its node. Pairs are (least, most).</summary>
public sealed record ParticleSettings
{
    /// <summary>Particles thrown at once when play starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> goes on.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (1, 1);

    /// <summary>The radii of the ellipsoid in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far a particle strays from the direction: 1 fills a hemisphere, much more the sphere.</summary>
    public float Spread { get; init; }

    public (float Min, float Max) Speed { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; init; }

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = Color.White.WithAlpha(0);

    /// <summary>The share of its life that a particle takes to appear.</summary>
    public float FadeIn { get; init; }

    /// <summary>Lie on the water rather than face the viewer.</summary>
    public bool Flat { get; init; }

    /// <summary>Stay behind when the node moves.</summary>
    public bool WorldSpace { get; init; }

    public bool PlayOnEnable { get; init; } = true;
}
