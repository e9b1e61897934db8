/*
 * Drives a bar through the fill of its liquid box, which itself holds the value.
 */
namespace Tidecall.Art.Ui;

public sealed class ProgressBar(Box liquid) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => liquid.Fill;
        set => liquid.Fill = value;
    }

    public void SetColor(Color color) => liquid.Layers = Surfaces.Liquid(color);
}
