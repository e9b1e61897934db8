using Tidecall.Game.Ui.Animation;

namespace Tidecall.Game.App.Routines;

/// <summary>Waits until an animator next enters the state that has the value's name.</summary>
public sealed class WaitForAnimatorStateEnter : Wait
{
    private bool _keepWaiting = true;

    public WaitForAnimatorStateEnter(SmartAnimator animator, System.Enum stateName) =>
        animator.CreateSmartAnimatorState(stateName).OnStateEnter(() => _keepWaiting = false);

    public override bool KeepWaiting => _keepWaiting;
}

/// <summary>Waits until an animator next leaves the state that has the value's name.</summary>
public sealed class WaitForAnimatorStateExit : Wait
{
    private bool _keepWaiting = true;

    public WaitForAnimatorStateExit(SmartAnimator animator, System.Enum stateName) =>
        animator.CreateSmartAnimatorState(stateName).OnStateExit(() => _keepWaiting = false);

    public override bool KeepWaiting => _keepWaiting;
}
