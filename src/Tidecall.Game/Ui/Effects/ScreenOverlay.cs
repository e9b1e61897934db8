namespace Tidecall.Game.Ui.Effects;

/// <summary>A picture over the screen that shows only in the frames in which it is drawn.</summary>
internal sealed class ScreenOverlay(Image image) : Component
{
    private int _drawnFrame;

    /// <param name="area">From the top left corner of the screen.</param>
    /// <param name="depth">The lower, the further in front.</param>
    public static ScreenOverlay Create(Sprite sprite, Vector2 area, int depth)
    {
        var picture = new Node().With(new Image(sprite) { KeepsAspect = false }, out var image);
        return new Node(nameof(ScreenOverlay), picture.Size(area.X, area.Y).Pin(Anchor.TopLeft))
            .With(new Canvas(order: -depth))
            .EnterScene()
            .Attach(new ScreenOverlay(image));
    }

    public void Draw(Color color)
    {
        image.Color = color.WithAlpha(Maths.Clamp01(color.A));
        _drawnFrame = GameTime.Frame;
        Node.Active = true;
    }

    protected override void OnLateUpdate() => Node.Active = _drawnFrame == GameTime.Frame;
}
