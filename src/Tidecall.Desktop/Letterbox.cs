namespace Tidecall.Desktop;

/// <summary>Where the game's screen lies in a window of any shape. Drawing and input share this transform.</summary>
public readonly record struct Letterbox(Vector2 WindowSize)
{
    /// <summary>Pixels per screen unit.</summary>
    public float Scale => Math.Min(WindowSize.X / Stage.ScreenSize.X, WindowSize.Y / Stage.ScreenSize.Y);

    /// <summary>In whole pixels from the window's bottom left.</summary>
    public Rect View
    {
        get
        {
            var size = Vector2.Round(Stage.ScreenSize * Scale);
            return new Rect(Vector2.Truncate((WindowSize - size) / 2), size);
        }
    }

    /// <param name="mouse">In pixels from the window's top left.</param>
    public Vector2 ToScreen(Vector2 mouse) => (new Vector2(mouse.X, WindowSize.Y - mouse.Y) - View.Min) / Scale;
}
