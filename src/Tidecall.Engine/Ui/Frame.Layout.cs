namespace Tidecall.Engine.Ui;

/// <summary>Content that knows how much room it wants.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

public sealed partial class Frame
{
    private bool _layoutIsStale = true;

    /// <summary>Whether the width follows the content. In a cell it gives way to the cell's width.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The most that a fitted width may be.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the parent's row, column or grid leaves this node to its anchors.</summary>
    public bool Floats { get; set; }

    internal bool StretchesWidth => _anchorMin.X != _anchorMax.X;

    internal bool StretchesHeight => _anchorMin.Y != _anchorMax.Y;

    /// <summary>Brings this subtree's layout up to date. The stage does it for every canvas before drawing.</summary>
    public void UpdateLayout()
    {
        if (!_layoutIsStale)
        {
            return;
        }

        FitContent();
        Node.Get<Arranger>()?.Arrange();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, FrameOrNull: { } child })
            {
                child.UpdateLayout();
            }
        }

        _layoutIsStale = false;
    }

    internal void InvalidateLayout()
    {
        for (var frame = this; frame is not null; frame = frame.Parent)
        {
            frame._layoutIsStale = true;
        }
    }

    /// <summary>The width that this node asks of a cell.</summary>
    internal float WantedWidth() => FitsWidth && Node.Get<IMeasurable>() is { } content
        ? Math.Min(content.MeasureWidth(), MaxWidth)
        : Math.Max(_sizeDelta.X, 0);

    /// <summary>The height that this node asks of a cell of the given width.</summary>
    internal float WantedHeight(float cellWidth) => FitsHeight && Node.Get<IMeasurable>() is { } content
        ? content.MeasureHeight(WidthIn(cellWidth))
        : Math.Max(_sizeDelta.Y, 0);

    private float WidthIn(float cellWidth) => FitsWidth
        ? Math.Min(WantedWidth(), cellWidth)
        : (cellWidth * (_anchorMax.X - _anchorMin.X)) + _sizeDelta.X;

    private void FitContent()
    {
        var room = _cell?.Size.X ?? (FitsWidth ? float.PositiveInfinity : Slot.Size.X);
        var fitted = new Vector2(
            FitsWidth ? WidthIn(room) : _sizeDelta.X,
            FitsHeight ? WantedHeight(room) : _sizeDelta.Y);
        if (fitted != _sizeDelta)
        {
            _sizeDelta = fitted;
            InvalidateShape();
        }
    }
}
