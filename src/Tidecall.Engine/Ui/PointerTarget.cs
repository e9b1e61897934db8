namespace Tidecall.Engine.Ui;

/// <summary>
/// Hears of presses on its node's frame and on blocking descendants. Once pressed it keeps the pointer until release,
/// wherever that is, unless a scroll view takes the drag over.
/// </summary>
public class PointerTarget : Component
{
    public event Action? Pressed;

    public event Action? Released;

    /// <summary>Released over the node that was pressed.</summary>
    public event Action? Clicked;

    /// <summary>Raised with each frame's movement of a held press.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>
    /// Raised when <see cref="IsHovered"/>, <see cref="IsPressed"/> or <see cref="Interactable"/> changes.
    /// </summary>
    public event Action? StateChanged;

    /// <summary>The switch that shows, as grey. Being disabled does not show; reacting takes both.</summary>
    public bool Interactable
    {
        get;
        set => SetState(ref field, value);
    } = true;

    public bool IsHovered
    {
        get;
        internal set => SetState(ref field, value);
    }

    public bool IsPressed
    {
        get;
        private set => SetState(ref field, value);
    }

    /// <summary>Whether a press would be answered now.</summary>
    public bool Reacts
    {
        get
        {
            var reacts = IsRunning && Interactable;
            for (var node = Node; reacts && node is not null; node = node.Parent)
            {
                reacts = node.Get<Group>()?.Interactable != false;
            }

            return reacts;
        }
    }

    /// <summary>Removes every listener of <see cref="Clicked"/>.</summary>
    public void ClearClicked() => Clicked = null;

    internal void Press()
    {
        IsPressed = true;
        Pressed?.Invoke();
    }

    internal void Drag(Vector2 delta) => Dragged?.Invoke(delta);

    internal void Release()
    {
        IsPressed = false;
        Released?.Invoke();
    }

    internal virtual void Click() => Clicked?.Invoke();

    protected override void OnAttach() => Node.Blocking();

    private void SetState(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            StateChanged?.Invoke();
        }
    }
}
