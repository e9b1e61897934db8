/*
 * Compares each frame's sample with the last to find presses and movement, and withholds from the
 * game what belongs to modal layers.
 */
namespace Tidecall.Engine.Input;

internal sealed class InputState
{
    private bool _pressIsModal;

    public InputSample Now { get; private set; }

    public InputSample Before { get; private set; }

    public List<ModalLayer> Modals { get; } = [];

    public Vector2 TouchPosition { get; private set; }

    public Vector2 TouchDelta { get; private set; }

    public bool WentDown => Now.IsDown && !Before.IsDown;

    public bool WentUp => !Now.IsDown && Before.IsDown;

    /// <summary>Whether the game may see the present press: one that began on a modal layer stays with it.</summary>
    public bool ReachesGame => !_pressIsModal;

    public bool BackPressed { get; private set; }

    public void Advance(in InputSample sample)
    {
        (Before, Now) = (Now, sample);
        if (WentDown)
        {
            // Decided only as a press begins, so a layer that opens or closes midway does not
            // change its owner.
            _pressIsModal = Modals.Count > 0;
        }

        TouchDelta = Before.IsDown ? Now.Position - Before.Position : Vector2.Zero;
        if (ReachesGame && (Now.IsDown || WentUp))
        {
            TouchPosition = Now.Position;
        }

        // Settled before the callback, which may remove the last layer and would otherwise let the
        // game see the same key press.
        BackPressed = sample.BackPressed && Modals.Count == 0;
        if (sample.BackPressed && Modals.Count > 0)
        {
            Diagnostics.Guard(Modals[^1].OnBack);
        }
    }
}
