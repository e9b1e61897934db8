namespace Tidecall.Engine.Ui;

/// <summary>One rounded rectangle of a <see cref="Box"/>, shaded from top to bottom.</summary>
/// <param name="Radius">Of the corners. More than half the size makes a pill or a disc.</param>
/// <param name="Insets">From the frame's edges; negative ones reach outside it.</param>
public readonly record struct BoxLayer(Color Top, Color Bottom, float Radius = 0, Insets Insets = default)
{
    public BoxLayer(Color color, float radius = 0, Insets insets = default)
        : this(color, color, radius, insets)
    {
    }

    /// <summary>Draws only a rim of this width.</summary>
    public float Stroke { get; init; }

    /// <summary>Fades out over the whole radius, as a shadow or glow does.</summary>
    public bool IsSoft { get; init; }

    /// <summary>The share of the frame's height, from its top, that the layer covers.</summary>
    public float Height { get; init; } = 1;
}

/// <summary>Rounded rectangles, drawn from the first up: every panel, button and bar is one.</summary>
public sealed class Box(params BoxLayer[] layers) : Graphic
{
    public BoxLayer[] Layers { get; set; } = layers;

    /// <summary>How much of the frame's width the box takes, from the left.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;
}
