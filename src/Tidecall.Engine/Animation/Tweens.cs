namespace Tidecall.Engine.Animation;

/// <summary>The common tweens. Each starts from the value that it finds, unless given one to start from.</summary>
public static class Tweens
{
    public static void StopTweens(this Node node) => Stage.Current.Tweens.StopAll(node);

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween TweenValue(this Node node, float from, float to, float duration, Action<float> set) =>
        new(node, duration, t => set(float.Lerp(from, to, t)));

    /// <summary>Moves the local position.</summary>
    public static Tween MoveTo(this Node node, Vector3 to, float duration, Vector3? from = null) =>
        Between(node, duration, () => from ?? node.LocalPosition, to, Vector3.Lerp, v => node.LocalPosition = v);

    /// <summary>Moves an interface node's offset from its anchor.</summary>
    public static Tween SlideTo(this Node node, Vector2 to, float duration, Vector2? from = null) =>
        Between(node, duration, () => from ?? node.Frame.Offset, to, Vector2.Lerp, v => node.Frame.Offset = v);

    public static Tween ScaleTo(this Node node, Vector3 to, float duration, Vector3? from = null) =>
        Between(node, duration, () => from ?? node.LocalScale, to, Vector3.Lerp, v => node.LocalScale = v);

    public static Tween ScaleTo(this Node node, float to, float duration, float? from = null) =>
        node.ScaleTo(new Vector3(to), duration, from * Vector3.One);

    /// <summary>Turns between local angles taken literally, so that whole turns count.</summary>
    public static Tween Spin(this Node node, Vector3 from, Vector3 to, float duration) =>
        new(node, duration, t => node.LocalEuler = Vector3.Lerp(from, to, t));

    public static Tween FadeTo(this Group group, float to, float duration, float? from = null) =>
        Between(group.Node, duration, () => from ?? group.Alpha, to, float.Lerp, v => group.Alpha = v);

    public static Tween FadeTo(this Graphic graphic, float to, float duration, float? from = null) =>
        Between(graphic.Node, duration, () => from ?? graphic.Alpha, to, float.Lerp, v => graphic.Alpha = v);

    public static Tween TintTo(this Graphic graphic, Color to, float duration) =>
        Between(graphic.Node, duration, () => graphic.Color, to, Color.Lerp, v => graphic.Color = v);

    /// <summary>Swells by <paramref name="strength"/> and springs back to scale 1.</summary>
    public static Tween Punch(this Node node, float strength, float duration, int swings = 1) =>
        new Tween(node, duration, t =>
        {
            var swell = strength * MathF.Sin(t * MathF.PI * swings) * (swings > 1 ? 1 - t : 1);
            node.LocalScale = t >= 1 ? Vector3.One : new Vector3(1 + swell);
        });

    private static Tween Between<T>(
        Node node, float duration, Func<T> read, T to, Func<T, T, float, T> mix, Action<T> write)
    {
        var from = to;
        return new Tween(node, duration, t => write(t == 1 ? to : mix(from, to, t)), () => from = read());
    }
}
