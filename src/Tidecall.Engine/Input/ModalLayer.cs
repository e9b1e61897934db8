namespace Tidecall.Engine.Input;

/// <summary>
/// While it runs, the game below sees neither new presses nor the back key, which comes here instead.
/// </summary>
public sealed class ModalLayer(Action? onBack) : Component
{
    internal Action? OnBack { get; } = onBack;

    protected override void OnEnable() => Stage.Current.Input.Modals.Add(this);

    protected override void OnDisable() => Stage.Current.Input.Modals.Remove(this);
}
