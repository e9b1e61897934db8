namespace Tidecall.Desktop.Drawing;

/// <summary>How one node's graphic lands on the screen.</summary>
/// <param name="ToPixels">From the node's units to pixels of the view, y up.</param>
/// <param name="Detail">Pixels to rasterise per unit. It holds steady while a node springs and pulses.</param>
internal readonly record struct Brush(Matrix3x2 ToPixels, float Detail, Color Tint, bool IsGreyed)
{
    private const float Tolerance = 1e-3f;

    /// <summary>Whether texels are as large as pixels and upright, so that aligned they are crisp.</summary>
    public bool IsPixelTrue =>
        MathF.Abs(ToPixels.M11 - Detail) < Tolerance && MathF.Abs(ToPixels.M22 - Detail) < Tolerance && IsUpright;

    public bool IsUpright => MathF.Abs(ToPixels.M12) < Tolerance;

    public Vector2 Snap(Vector2 local)
    {
        var pixel = Vector2.Transform(local, ToPixels);
        return IsPixelTrue ? local + ((Vector2.Round(pixel) - pixel) / Detail) : local;
    }

    public Rect Snap(Rect local) => Rect.Between(Snap(local.Min), Snap(local.Max));
}
