/*
 * Derives a state from the button's flags and turns it into a tint for all its graphics. OnEnable
 * applies the tint at once, while later changes pass through ShowState and fade. Both go through
 * DoStateTransition and FadeTo to Tint, which does the colouring. Because the graphics are
 * collected once, at the first Tint, ones added later stay untinted.
 */
namespace Tidecall.Game.Ui.Widgets;

/// <summary>A button that tints every graphic that was showing on or under its node when it was first used.</summary>
public sealed class BF_MultiImageButton(Action? onClick = null) : Button(onClick)
{
    /// <summary>
    /// Keeps each graphic's colour from before the first tint. Every tint multiplies that colour
    /// and not the current one, so repeated tints do not darken the graphic step by step.
    /// </summary>
    private (Graphic Graphic, Color Untinted)[]? m_graphics;
    private Color _tint = Color.White;
    private Tween? _fade;
    private bool _isSelected;

    public ButtonColors Colors { get; set; } = new();

    public ButtonTransition Transition { get; set; } = ButtonTransition.ColorTint;

    /// <summary>Nothing is tinted without one.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>
    /// The first match wins: a disabled button ignores the rest, and a selected one under the
    /// pointer shows Selected, not Highlighted.
    /// </summary>
    private ButtonState State => this switch
    {
        { Interactable: false } => ButtonState.Disabled,
        { IsPressed: true } => ButtonState.Pressed,
        { _isSelected: true } => ButtonState.Selected,
        { IsHovered: true } => ButtonState.Highlighted,
        _ => ButtonState.Normal,
    };

    public void DoStateTransition(ButtonState state, bool instant)
    {
        // A hidden button skips the change; OnEnable works the state out afresh when it is shown
        // again.
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        if (Transition != ButtonTransition.ColorTint)
        {
            throw new NotSupportedException($"{Node.Path} can only show its state by a colour tint.");
        }

        if (TargetGraphic is not null)
        {
            FadeTo(Colors.TintFor(state), instant ? 0f : Colors.FadeDuration);
        }
    }

    protected override void OnCreate()
    {
        StateChanged += ShowState;
        Pressed += () => _isSelected = true;
    }

    protected override void OnEnable() => DoStateTransition(State, instant: true);

    protected override void OnUpdate()
    {
        // A press anywhere else takes the selection away.
        if (_isSelected && Pointer.WentDown && !IsPressed)
        {
            _isSelected = false;
            ShowState();
        }
    }

    private void ShowState() => DoStateTransition(State, instant: false);

    private void FadeTo(Color tint, float seconds)
    {
        _fade?.Stop();
        if (seconds <= 0f)
        {
            Tint(tint);
            return;
        }

        // Starts from the tint last applied, so a fade that cuts another short goes on from there
        // without a jump. Unscaled time keeps it moving while the game is paused.
        var from = _tint;
        _fade = Node.TweenValue(0f, 1f, seconds, progress => Tint(Color.Lerp(from, tint, progress))).Unscaled();
    }

    private void Tint(Color tint)
    {
        _tint = tint;
        m_graphics ??= [.. Node.GetAllInChildren<Graphic>().Select(graphic => (graphic, graphic.Color))];
        foreach (var (graphic, untinted) in m_graphics)
        {
            graphic.Color = untinted * tint;
        }
    }
}
