namespace Tidecall.Game.Ui.Effects;

/// <summary>Shows or hides the celebration of a fish slot.</summary>
public sealed class SuccessEffect(Node effect) : Component
{
    public Node Effect { get; set; } = effect;

    public void OnSuccessEffect(bool value) => Effect.Active = value;
}
