namespace Tidecall.Game.Fishing.Presentation;

/// <summary>A drop effect, whose clip ends with an event that calls <see cref="Finish"/>.</summary>
public sealed class TCDropItem : Component
{
    public void Finish() => Node.Destroy();

    protected override void OnAttach() =>
        Node.GetInChildren<ClipPlayer>(includeInactive: true)?.EventRaised += _ => Finish();
}
