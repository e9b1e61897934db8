namespace Tidecall.Engine.Ui;

/// <summary>How a layout made for one shape of screen meets another.</summary>
public enum ScreenMatchMode
{
    MatchWidth,

    /// <summary>All of the layout shows, with room to spare along one side.</summary>
    Expand,

    /// <summary>The layout covers the screen and is cut along one side.</summary>
    Shrink,
}

/// <summary>Lets the canvas on its node be laid out for another resolution than the screen's.</summary>
public sealed class CanvasScaler : Component
{
    public void Fit(Vector2 reference, ScreenMatchMode mode)
    {
        var ratio = Stage.ScreenSize / reference;
        var size = Stage.ScreenSize / mode switch
        {
            ScreenMatchMode.Expand => MathF.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => MathF.Max(ratio.X, ratio.Y),
            _ => ratio.X,
        };

        // The interface's camera is two world units high.
        Node.Size(size.X, size.Y).Scaled(2 / size.Y);
    }
}
