/*
 * Measures and places the children that take part in a layout, leaving the direction to
 * subclasses. Each request collects the active, non-floating children afresh, in child order, and
 * takes the padding off before the subclass sees the room; measuring adds it back.
 */
namespace Tidecall.Engine.Ui;

/// <summary>Gives each active child of its node a cell, within which the child's anchors place it.</summary>
public abstract class Arranger : Component, IMeasurable
{
    /// <summary>
    /// One list reused by every call, so a subclass must not keep it.
    /// </summary>
    private readonly List<Frame> _items = [];

    public float Gap { get; set; }

    public Insets Padding
    {
        get;
        set
        {
            field = value;
            Node.Frame.InvalidateLayout();
        }
    }

    /// <summary>Where the cells gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    float IMeasurable.MeasureWidth() => MeasureWidth(CollectItems()) + Padding.Size.X;

    float IMeasurable.MeasureHeight(float width) =>
        MeasureHeight(CollectItems(), width - Padding.Size.X) + Padding.Size.Y;

    internal void Arrange() => Arrange(CollectItems(), Node.Frame.Rect.Inset(Padding));

    protected override void OnAttach() => Node.Frame.InvalidateLayout();

    private protected abstract float MeasureWidth(List<Frame> items);

    private protected abstract float MeasureHeight(List<Frame> items, float width);

    private protected abstract void Arrange(List<Frame> items, Rect room);

    /// <summary>
    /// Three items with a Gap of 8 need 16; no items need 0, not -8.
    /// </summary>
    private protected float GapsBetween(int count) => Gap * Math.Max(count - 1, 0);

    private List<Frame> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, FrameOrNull: { Floats: false } frame })
            {
                _items.Add(frame);
            }
        }

        return _items;
    }
}
