/*
 * Turns successive input states into hover, press, drag, release, click and scroll messages. Route
 * hit-tests the pointer, then looks up from the node it finds for a target and a scroll view. A
 * press stores both, and the held and released states that follow work from that stored pair, so
 * Route has to see them in that order. Once a drag becomes a scroll, the pressed target is
 * released and gets no click.
 */
namespace Tidecall.Engine.Ui;

/// <summary>Finds what lies under the pointer and tells it.</summary>
public sealed class PointerRouter
{
    private PointerTarget? _pressed;
    private ScrollView? _scroll;
    private Vector2 _pressPosition;
    private bool _isScrolling;

    /// <summary>How far a press must move, in screen units, to become a scroll.</summary>
    public float DragThreshold { get; set; } = 18;

    /// <summary>The target under the pointer, if it would react.</summary>
    public PointerTarget? Hovered { get; private set; }

    /// <summary>The frontmost node that blocks the pointer at a point of the screen.</summary>
    public static Node? HitTest(Vector2 screen)
    {
        // What has slid off the screen must not be pressed through the window's letterbox.
        if (!new Rect(Vector2.Zero, Stage.ScreenSize).Contains(screen))
        {
            return null;
        }

        var canvases = Stage.Current.Canvases;
        Node? hit = null;
        for (var i = canvases.Count - 1; hit is null && i >= 0; i--)
        {
            hit = HitTest(canvases[i].Node, screen);
        }

        return hit;
    }

    internal void Route(InputState input)
    {
        var (position, hit) = (input.Now.Position, HitTest(input.Now.Position));
        // The nearest target alone decides: if it does not react, the search goes no further up,
        // so a disabled button does not pass its press to a target around it.
        var target = hit?.GetInParents<PointerTarget>() is { Reacts: true } reacting ? reacting : null;
        // During a held press only the pressed target can show as hovered, and none can once a
        // scroll has cleared it.
        Hover(input.Now.IsDown && !input.WentDown && target != _pressed ? null : target);
        if (input.Now.Wheel != 0)
        {
            hit?.GetInParents<ScrollView>()?.Turn(input.Now.Wheel);
        }

        if (input.WentDown)
        {
            (_pressed, _scroll, _pressPosition) = (target, hit?.GetInParents<ScrollView>(), position);
            _scroll?.Halt();
            Tell(target, static pressed => pressed.Press());
        }
        else if (input.Now.IsDown)
        {
            Drag(position, input.TouchDelta);
        }
        else if (input.WentUp)
        {
            // Compared before ReleaseTarget clears the field. After a scroll it is already null,
            // so letting go over a button is not a click.
            var isClick = _pressed == target;
            ReleaseTarget();
            Tell(isClick ? target : null, static clicked => clicked.Click());
            _scroll?.Release();
            (_scroll, _isScrolling) = (null, false);
        }
    }

    private static Node? HitTest(Node node, Vector2 screen)
    {
        // A node without a frame is not hit itself, but its children are still searched. Clipping
        // rules out the whole subtree when the point lies outside the frame.
        if (node is not { Active: true, FrameOrNull: var frame }
            || node.Get<Group>() is { BlocksPointer: false }
            || (frame is { ClipsChildren: true } && !frame.Contains(screen)))
        {
            return null;
        }

        // Later children are tried first and all of them before the node itself, as the node's own
        // graphic is drawn behind them.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], screen) is { } hit)
            {
                return hit;
            }
        }

        return frame is { BlocksPointer: true } && frame.Contains(screen) ? node : null;
    }

    private static void Tell(PointerTarget? target, Action<PointerTarget> message)
    {
        if (target is { IsDestroyed: false })
        {
            Diagnostics.Guard(message, target);
        }
    }

    private void Hover(PointerTarget? target)
    {
        if (Hovered != target)
        {
            Hovered?.IsHovered = false;
            Hovered = target;
            target?.IsHovered = true;
        }
    }

    private void Drag(Vector2 position, Vector2 delta)
    {
        // Only vertical movement counts, and a view with no range leaves the drag to the pressed
        // target.
        if (!_isScrolling && _scroll is { Range: > 0 } && MathF.Abs(position.Y - _pressPosition.Y) > DragThreshold)
        {
            _isScrolling = true;
            ReleaseTarget();
        }

        if (_isScrolling)
        {
            _scroll?.Drag(delta.Y);
        }
        else if (_pressed is { IsRunning: true } && delta != Vector2.Zero)
        {
            Diagnostics.Guard(static drag => drag.Target.Drag(drag.Delta), (Target: _pressed, Delta: delta));
        }
    }

    private void ReleaseTarget()
    {
        // Cleared before the message goes out, so that listeners run with no press recorded.
        var pressed = _pressed;
        _pressed = null;
        Tell(pressed, static released => released.Release());
    }
}
