namespace Tidecall.Engine.Ui;

/// <summary>Something drawn in its node's frame, behind the node's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>A label's text colour; a tint for anything else.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected override void OnAttach() => Node.Frame.InvalidateLayout();
}
