using R3;

namespace Tidecall.Game.Ui.Animation;

/// <summary>A handle for one state of a <see cref="SmartAnimator"/>. Its callbacks last as long as that does.</summary>
public readonly struct SmartAnimatorState(SmartAnimator animator, string stateName)
{
    public void OnStateEnter(Action? callback) => Watch(animator.OnStateEnterAsObservable(), stateName, callback);

    public void OnStateExit(Action? callback) => Watch(animator.OnStateExitAsObservable(), stateName, callback);

    private static void Watch(Observable<SmartAnimator.OnStateInfo> changes, string name, Action? callback) =>
        changes.Where(change => change.StateInfo.Name == name).Subscribe(_ => callback?.Invoke());
}
