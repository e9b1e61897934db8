namespace Tidecall.Engine.Ui;

/// <summary>
/// A node's rectangle in the interface. Its anchors are fractions of its slot: the parent's rectangle, or the cell that
/// the parent's row, column or grid gives it. Anchors that lie apart stretch it.
/// </summary>
public sealed partial class Frame
{
    private Vector2 _anchorMin = Anchor.Centre;
    private Vector2 _anchorMax = Anchor.Centre;
    private Vector2 _pivot = Anchor.Centre;
    private Vector2 _sizeDelta;
    private Rect? _cell;
    private Vector2? _size;

    internal Frame(Node node)
    {
        Node = node;
        node.InvalidatePose();
        Parent?.InvalidateLayout();
    }

    public Node Node { get; }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>
    /// The point of the rectangle that the node's position names, and about which it turns and scales.
    /// </summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>The size beyond what the anchors span: with anchors together, simply the size.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>The anchored position: where the pivot lies from the anchors, y up.</summary>
    public Vector2 Offset
    {
        get => Node.Offset.Xy();
        set => Node.Offset = new Vector3(value, Node.Offset.Z);
    }

    /// <summary>How far behind its parent the node lies; negative is nearer the viewer.</summary>
    public float Depth
    {
        get => Node.Offset.Z;
        set => Node.Offset = Node.Offset with { Z = value };
    }

    /// <summary>Whether a press on this rectangle stops here.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether descendants are cut off at this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    public Vector2 Size => _size ??= Vector2.Max((Slot.Size * (_anchorMax - _anchorMin)) + _sizeDelta, Vector2.Zero);

    /// <summary>In the node's own units, around its pivot.</summary>
    public Rect Rect => new(-_pivot * Size, Size);

    /// <summary>The upright bounds on the screen, from its bottom left.</summary>
    public Rect ScreenRect => Rect.Between(ToScreen(Rect.Min), ToScreen(Rect.Max));

    internal Vector2 AnchorPoint => Slot.Min + (Slot.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot));

    private Frame? Parent => Node.Parent?.FrameOrNull;

    private Rect Slot => _cell ?? Parent?.Rect ?? default;

    public Vector2 ToScreen(Vector2 local) => Canvas.WorldToScreen(Node.ToWorld(new Vector3(local, 0)));

    public Vector2 ToLocal(Vector2 screen) =>
        Node.ToLocal(Canvas.ScreenToWorld(screen) with { Z = Node.Position.Z }).Xy();

    public bool Contains(Vector2 screen) => Node.WorldMatrix.GetDeterminant() != 0 && Rect.Contains(ToLocal(screen));

    internal void SetCell(Rect cell)
    {
        if (_cell != cell)
        {
            _cell = cell;
            InvalidateShape();
        }
    }

    internal void LeaveCell()
    {
        _cell = null;
        InvalidateShape();
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            InvalidateShape();
            InvalidateLayout();
        }
    }

    private void InvalidateShape()
    {
        var wasKnown = _size is not null;
        (_size, _layoutIsStale) = (null, true);
        Node.InvalidatePose();

        // Nothing below can have been measured against a size that was never worked out.
        for (var i = 0; wasKnown && i < Node.Children.Count; i++)
        {
            Node.Children[i].FrameOrNull?.InvalidateShape();
        }
    }
}
