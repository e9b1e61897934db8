namespace Tidecall.Game.Ui.Animation;

/// <summary>Reports the entering and leaving of its state to the node's <see cref="SmartAnimator"/>.</summary>
public sealed class SmartStateBehaviour(string state) : StateBehaviour(state)
{
    // An animator has a single layer.
    private const int BaseLayer = 0;

    private SmartAnimator? _actor;

    private SmartAnimator? LiveActor => _actor is { IsDestroyed: false } ? _actor : null;

    public void SetActor(SmartAnimator actor) => _actor = actor;

    protected override void OnStateEnter(Animator animator, ClipState state) =>
        LiveActor?.OnStateEnter(animator, state, BaseLayer);

    protected override void OnStateExit(Animator animator, ClipState state) =>
        LiveActor?.OnStateExit(animator, state, BaseLayer);
}
