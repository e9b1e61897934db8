namespace Tidecall.Engine.Ui;

public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>A clockwise sweep about the image's <see cref="Image.FillCentre"/>.</summary>
    Radial,
}

/// <summary>Shows a sprite, or nothing while it has none.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether the sprite keeps its proportions inside the frame; otherwise it is stretched over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Edges of the sprite, in its own units, that keep their size while the middle stretches.</summary>
    public Insets Slice { get; set; }

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>
    /// The hub of a radial fill, as a fraction of the image from its bottom left. It may lie outside.
    /// </summary>
    public Vector2 FillCentre { get; set; } = Anchor.Centre;

    /// <summary>Where a radial fill begins, in degrees clockwise from straight up.</summary>
    public float FillStart { get; set; }

    /// <summary>The degrees that a full radial fill covers.</summary>
    public float FillSweep { get; set; } = 360;

    /// <summary>Gives the frame the sprite's natural size.</summary>
    public void SizeToSprite()
    {
        if (Sprite is not null)
        {
            Node.Size(Sprite.Size.X, Sprite.Size.Y);
        }
    }
}
