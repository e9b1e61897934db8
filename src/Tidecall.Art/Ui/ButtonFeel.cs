/*
 * Redraws a button whenever its PointerTarget reports a change. Refresh sets grey and tint through
 * the Group, swaps the slab if there is one, and calls Sink only when the pressed state flips,
 * because Sink changes the layout or scale step by step.
 */
namespace Tidecall.Art.Ui;

/// <summary>Shows the state of the button on its node: lit, sunk or grey.</summary>
public sealed class ButtonFeel : Component
{
    private const float PressedScale = 0.96f;

    private static readonly Color s_lit = new(1.09f, 1.09f, 1.09f);
    private static readonly Color s_pressed = new(0.92f, 0.92f, 0.92f);

    private PointerTarget _button = null!;
    private Group _group = null!;
    private (BoxLayer[] Up, BoxLayer[] Down)? _slab;
    private bool _isSunk;

    internal void SetSlab(Color color, float radius)
    {
        // Both looks are made once, so a press only swaps them. Refresh needs the button found in
        // OnAttach, so attach first.
        _slab = (Surfaces.Raised(color, radius), Surfaces.Raised(color, radius, pressed: true));
        Refresh();
    }

    protected override void OnAttach()
    {
        (_button, _group) = (Node.Require<PointerTarget>(), Node.GetOrAttach<Group>());
        _button.StateChanged += Refresh;
    }

    private void Refresh()
    {
        var sunk = _button.IsPressed;
        _group.IsGreyed = !_button.Interactable;
        _group.Tint = sunk ? s_pressed : _button.IsHovered ? s_lit : Color.White;
        if (_slab is { } slab)
        {
            Node.Backed(sunk ? slab.Down : slab.Up);
        }

        if (sunk != _isSunk)
        {
            _isSunk = sunk;
            Sink(sunk ? 1 : -1);
        }
    }

    /// <summary>What stands on a slab goes down with it; anything else shrinks a little.</summary>
    private void Sink(int direction)
    {
        if (_slab is not null && Node.Get<Arranger>() is { Padding: var padding } content)
        {
            var drop = direction * (Surfaces.Depth - 2);
            // Top gains what bottom loses, so the content moves down without changing size.
            content.Padding = padding with { Top = padding.Top + drop, Bottom = padding.Bottom - drop };
        }
        else
        {
            // Pressing multiplies by 0.96 and releasing by 1 / 0.96, which restores whatever scale
            // the node had.
            Node.LocalScale *= MathF.Pow(PressedScale, direction);
        }
    }
}
