namespace Tidecall.Engine.Ui;

/// <summary>Chained calls that size and place an interface node. Offsets are in screen units, y up.</summary>
public static class FrameBuilding
{
    public static Node Size(this Node node, float size) => node.Size(size, size);

    public static Node Size(this Node node, float width, float height) => node.Width(width).Height(height);

    public static Node Width(this Node node, float width) => node.SetAxis(0, width, fit: false);

    public static Node Height(this Node node, float height) => node.SetAxis(1, height, fit: false);

    /// <summary>Takes the width of its text, row, column or grid, up to a limit.</summary>
    public static Node FitWidth(this Node node, float max = float.PositiveInfinity)
    {
        node.Frame.MaxWidth = max;
        return node.SetAxis(0, 0, fit: true);
    }

    public static Node FitHeight(this Node node) => node.SetAxis(1, 0, fit: true);

    /// <summary>Covers its slot, less the insets.</summary>
    public static Node Fill(this Node node, Insets insets = default) =>
        node.FillWidth(insets.Left, insets.Right).FillHeight(insets.Top, insets.Bottom);

    /// <summary>Spans its slot's width. In a row it shares what the others leave.</summary>
    public static Node FillWidth(this Node node, float left = 0, float? right = null) =>
        node.Stretch(0, left, right ?? left);

    /// <summary>Spans its slot's height. In a column it shares what the others leave.</summary>
    public static Node FillHeight(this Node node, float top = 0, float? bottom = null) =>
        node.Stretch(1, bottom ?? top, top);

    /// <summary>Puts the node's own <paramref name="anchor"/> point on its slot's, plus an offset.</summary>
    /// <remarks>An axis that is stretched already stays so.</remarks>
    public static Node Pin(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        var frame = node.Frame;
        var pinned = new Vector2(frame.StretchesWidth ? 0 : 1, frame.StretchesHeight ? 0 : 1);
        frame.AnchorMin = Vector2.Lerp(frame.AnchorMin, anchor, pinned);
        frame.AnchorMax = Vector2.Lerp(frame.AnchorMax, anchor, pinned);
        frame.Pivot = Vector2.Lerp(frame.Pivot, anchor, pinned);
        frame.Offset = Vector2.Lerp(frame.Offset, new Vector2(x, y), pinned);
        return node;
    }

    /// <summary>Puts the node's centre on an anchor point of its slot, plus an offset.</summary>
    public static Node CentreOn(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Pin(anchor, x, y).Pivoted(Anchor.Centre);

    /// <summary>Sets the offset from the anchors, which start at the centre of the slot.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.Frame.Offset = new Vector2(x, y);
        return node;
    }

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Frame.Pivot = pivot;
        return node;
    }

    /// <summary>Takes no cell in the parent's row, column or grid: for badges and backdrops.</summary>
    public static Node Floating(this Node node)
    {
        node.Frame.Floats = true;
        node.Frame.LeaveCell();
        return node;
    }

    /// <summary>Swallows presses.</summary>
    public static Node Blocking(this Node node)
    {
        node.Frame.BlocksPointer = true;
        return node;
    }

    public static Node Clipped(this Node node)
    {
        node.Frame.ClipsChildren = true;
        return node;
    }

    /// <summary>Sets the space between the children of a row, column or grid.</summary>
    public static Node Gap(this Node node, float gap)
    {
        node.Require<Arranger>().Gap = gap;
        return node;
    }

    /// <summary>Sets the space around the children of a row, column or grid.</summary>
    public static Node Padding(this Node node, Insets padding)
    {
        node.Require<Arranger>().Padding = padding;
        return node;
    }

    public static Node Padding(this Node node, float horizontal, float vertical) =>
        node.Padding(new Insets(horizontal, vertical));

    /// <summary>Sets where a label's text, or the children of a row or column, gather in the room they have.</summary>
    public static Node Aligned(this Node node, Vector2 anchor)
    {
        if (node.Get<Label>() is { } label)
        {
            label.Alignment = anchor;
        }
        else
        {
            node.Require<Arranger>().Alignment = anchor;
        }

        return node;
    }

    private static Node SetAxis(this Node node, int axis, float size, bool fit)
    {
        var frame = node.Frame;
        if (frame.AnchorMin[axis] != frame.AnchorMax[axis])
        {
            frame.AnchorMin = frame.AnchorMin.WithElement(axis, frame.Pivot[axis]);
            frame.AnchorMax = frame.AnchorMax.WithElement(axis, frame.Pivot[axis]);
        }

        frame.SizeDelta = frame.SizeDelta.WithElement(axis, size);
        (frame.FitsWidth, frame.FitsHeight) = axis == 0 ? (fit, frame.FitsHeight) : (frame.FitsWidth, fit);
        frame.InvalidateLayout();
        return node;
    }

    private static Node Stretch(this Node node, int axis, float low, float high)
    {
        var frame = node.SetAxis(axis, -low - high, fit: false).Frame;
        frame.AnchorMin = frame.AnchorMin.WithElement(axis, 0);
        frame.AnchorMax = frame.AnchorMax.WithElement(axis, 1);
        frame.Pivot = frame.Pivot.WithElement(axis, 0.5f);
        frame.Offset = frame.Offset.WithElement(axis, (low - high) / 2);
        return node;
    }
}
