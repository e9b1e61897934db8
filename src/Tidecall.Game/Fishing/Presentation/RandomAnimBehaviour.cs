namespace Tidecall.Game.Fishing.Presentation;

/// <summary>Draws one of several variants into a parameter whenever the animator on its node enters a state.</summary>
public sealed class RandomAnimBehaviour(string _parameterName, int _randomLength) : Component
{
    protected override void OnAttach()
    {
        var animator = Node.Require<Animator>();
        animator.StateEntered += _ => animator.Parameters[_parameterName] =
            _randomLength > 0 ? Rng.Range(0, _randomLength) : 0;
    }
}
