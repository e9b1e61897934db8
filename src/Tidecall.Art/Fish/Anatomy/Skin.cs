namespace Tidecall.Art.Fish.Anatomy;

/// <summary>The ground colours (0xRRGGBB), shaded from back to belly, and the surface's finish.</summary>
public sealed record Skin(uint Back, uint Flank, uint Belly)
{
    /// <summary>The colour of rayed fins. Without one, fins are fleshy and coloured like the back.</summary>
    public uint? Fins { get; init; }

    /// <summary>The size of one scale; 0 for bare skin.</summary>
    public float Scales { get; init; }

    /// <summary>Where the gill cover ends; 0 for none.</summary>
    public float Gill { get; init; }

    /// <summary>How much the flanks mirror their surroundings, from 0 to 1.</summary>
    public float Silver { get; init; }
}
