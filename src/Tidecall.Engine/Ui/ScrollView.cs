namespace Tidecall.Engine.Ui;

/// <summary>A window on a taller node, moved by dragging or the wheel. It glides on after a flick.</summary>
public sealed class ScrollView(Node content) : Component
{
    private const float UnitsPerNotch = 120;
    private const float Friction = 6;
    private const float RestingSpeed = 4;

    private float _velocity;
    private bool _isHeld;

    public Node Content { get; } = content;

    /// <summary>How far the content has been moved up, from 0 to <see cref="Range"/>.</summary>
    public float Position
    {
        get => Content.Frame.Offset.Y;
        set => Content.Frame.Offset = Content.Frame.Offset with { Y = Math.Clamp(value, 0, Range) };
    }

    public float Range => Math.Max(Content.Frame.Size.Y - Node.Frame.Size.Y, 0);

    public void ScrollToTop() => (Position, _velocity) = (0, 0);

    /// <summary>Brings a descendant as near to the middle as the ends allow.</summary>
    public void ScrollTo(Node item)
    {
        Node.Frame.UpdateLayout();
        var centre = Node.Frame.ToLocal(item.Frame.ScreenRect.Centre);
        (Position, _velocity) = (Position + Node.Frame.Rect.Centre.Y - centre.Y, 0);
    }

    internal void Drag(float delta)
    {
        _isHeld = true;
        Position += delta;
        _velocity = float.Lerp(_velocity, delta / Math.Max(GameTime.UnscaledDelta, 0.001f), 0.5f);
    }

    internal void Halt() => _velocity = 0;

    internal void Release() => _isHeld = false;

    internal void Turn(float notches) => _velocity -= notches * UnitsPerNotch * Friction;

    protected override void OnAttach() => Node.Blocking().Clipped().Add(Content.Pin(Anchor.Top));

    protected override void OnDisable() => (_velocity, _isHeld) = (0, false);

    protected override void OnLateUpdate()
    {
        if (!_isHeld)
        {
            Position += _velocity * GameTime.UnscaledDelta;
            _velocity *= MathF.Abs(_velocity) < RestingSpeed ? 0 : MathF.Exp(-Friction * GameTime.UnscaledDelta);
        }
    }
}
