namespace Tidecall.Art.Ui;

// These play whenever their node is shown, and on unscaled time, since menus and guides stop the game's.
public static partial class Kit
{
    /// <summary>Pops up with an overshoot.</summary>
    public static Node Springing(this Node node, float delay = 0) =>
        node.Animated(self => self.ScaleTo(1, 0.28f, from: delay > 0 ? 0 : 0.7f).Eased(Ease.OutBack).After(delay));

    /// <summary>Glides into place from an offset.</summary>
    public static Node SlidingIn(this Node node, float x, float y) => node.Animated(self =>
        self.SlideTo(self.Frame.Offset, 0.3f, from: self.Frame.Offset + new Vector2(x, y)).Eased(Ease.OutCubic));

    public static Node Pulsing(this Node node, float swell = 0.06f, float seconds = 0.6f) =>
        node.Animated(self => self.ScaleTo(1 + swell, seconds, from: 1).Eased(Ease.InOutSine).Looping(yoyo: true));

    public static Node Bobbing(this Node node, float height = 8, float seconds = 0.9f) => node.Animated(self =>
        self.SlideTo(self.Frame.Offset + new Vector2(0, height), seconds).Eased(Ease.InOutSine).Looping(yoyo: true));

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static Node Spinning(this Node node, float seconds) =>
        node.Animated(self => self.Spin(Vector3.Zero, new Vector3(0, 0, -360), seconds).Eased(Ease.Linear).Looping());

    public static Node Animated(this Node node, Func<Node, Tween> tween) =>
        node.With(new TweenPlayer(self => tween(self).Unscaled(), playOnEnable: true));
}
