/*
 * Adds shorthand to scene objects: stopping routines, moving and fading, colour text, pointer
 * callbacks and component lookup. The methods keep no state and pass straight on to the object
 * they extend. The position setters return their target so that calls can be chained, the frame
 * version going through its node. AddTrigger turns a TriggerType into a subscription to the
 * matching event of the target.
 */
namespace Tidecall.Game.App;

/// <summary>The events of a <see cref="PointerTarget"/> that a callback can be added to.</summary>
public enum TriggerType
{
    PointerDown,
    PointerUp,
    PointerClick,
    Drag,
}

public static partial class EngineExtension
{
    /// <summary>
    /// A null routine is skipped. The caller's variable still holds the stopped routine afterwards,
    /// so clear it there if null is to mean not running.
    /// </summary>
    public static void StopRoutineSafe(this Routine? routine, Component component) => routine?.Stop();

    public static T CheckNotNull<T>(this Component component, T? value) => Util.CheckNotNull(value);

    /// <summary>"#RRGGBB", as rich text takes it.</summary>
    public static string ToRGBHex(this Color colour) =>
        $"#{colour.R.ToByte():X2}{colour.G.ToByte():X2}{colour.B.ToByte():X2}";

    public static Node SetLocalPositionX(this Node node, float x)
    {
        // The position is a value, so it is copied with a new X and written back whole; Y and Z
        // stay as they were.
        node.LocalPosition = node.LocalPosition with { X = x };
        return node;
    }

    public static Frame SetLocalPositionX(this Frame frame, float x) => frame.Node.SetLocalPositionX(x).Frame;

    public static void SetAlpha(this Graphic image, float alpha) => image.Alpha = alpha;

    public static void AddTrigger(this PointerTarget eventTrigger, TriggerType triggerType, Action callback)
    {
        // A value outside the enumeration matches no case and subscribes nothing. Adding the same
        // callback twice makes it run twice.
        switch (triggerType)
        {
            case TriggerType.PointerDown:
                eventTrigger.Pressed += callback;
                break;
            case TriggerType.PointerUp:
                eventTrigger.Released += callback;
                break;
            case TriggerType.PointerClick:
                eventTrigger.Clicked += callback;
                break;
            case TriggerType.Drag:
                // Dragged hands over an argument that the callback does not take, so a lambda
                // drops it. The event then holds the lambda, and removing the callback itself from
                // Dragged has no effect.
                eventTrigger.Dragged += _ => callback();
                break;
        }
    }

    /// <summary>The size of the canvas that the frame lies on; zero outside any.</summary>
    public static Vector2 GetCanvasSize(this Frame frame) =>
        frame.Node.GetInParents<Canvas>()?.Node.Frame.Size ?? Vector2.Zero;

    public static T AddOrGetComponent<T>(this Node node)
        where T : Component, new() => node.GetOrAttach<T>();
}
