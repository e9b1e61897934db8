namespace Tidecall.Art.Fish.Painting;

/// <summary>A region filled with a colour (0xRRGGBB).</summary>
public sealed record Marking(Region Region, uint Color)
{
    /// <summary>The width of the edge's blur; the least is about one texel.</summary>
    public float Blur { get; private init; } = 0.45f;

    public float Opacity { get; private init; } = 1;

    public uint EdgeColor { get; private init; }

    public float EdgeWidth { get; private init; }

    public bool Glows { get; private init; }

    public bool CoversFins { get; private init; }

    public Marking Soft(float blur) => this with { Blur = blur };

    public Marking Faint(float opacity) => this with { Opacity = opacity };

    public Marking Edged(uint color, float width) => this with { EdgeColor = color, EdgeWidth = width };

    public Marking Glowing() => this with { Glows = true };

    public Marking OverFins() => this with { CoversFins = true };
}
