/*
 * Plays animator states by enumeration name and turns their changes into observable streams. On
 * creation it hands itself to the SmartStateBehaviour components of its node; each of them calls
 * OnStateEnter or OnStateExit here, which pushes the change to the matching subject.
 * SmartAnimatorState subscribes to those streams and filters them by state name.
 */
using R3;

namespace Tidecall.Game.Ui.Animation;

/// <summary>Sits beside an animator, so that code can name its states by enumeration values and observe them.</summary>
public sealed class SmartAnimator : Component
{
    private Animator _animator = null!;
    /// <summary>
    /// Both subjects stay null until someone first asks for the stream, and changes reported before
    /// then are dropped, not replayed.
    /// </summary>
    private Subject<OnStateInfo>? _onStateEnter;
    private Subject<OnStateInfo>? _onStateExit;

    public void Play(System.Enum stateName) => _animator.Play(stateName.ToString());

    /// <param name="transitionDuration">A fraction of the current state's length.</param>
    public void CrossFade(System.Enum stateName, float transitionDuration) =>
        _animator.CrossFade(stateName.ToString(), transitionDuration * (_animator.Current?.Length ?? 0f));

    /// <summary>
    /// Matches on the clip's name and gives 0 when no clip bears it.
    /// </summary>
    public float GetAnimationLength(System.Enum stateName) =>
        _animator.States.FirstOrDefault(state => state.Clip.Name == stateName.ToString())?.Length ?? 0f;

    public SmartAnimatorState CreateSmartAnimatorState(System.Enum stateName) => new(this, stateName.ToString());

    public Observable<OnStateInfo> OnStateEnterAsObservable() => _onStateEnter ??= new Subject<OnStateInfo>();

    public Observable<OnStateInfo> OnStateExitAsObservable() => _onStateExit ??= new Subject<OnStateInfo>();

    public void OnStateEnter(Animator animator, ClipState stateInfo, int layerIndex) =>
        _onStateEnter?.OnNext(new OnStateInfo(animator, stateInfo, layerIndex));

    public void OnStateExit(Animator animator, ClipState stateInfo, int layerIndex) =>
        _onStateExit?.OnNext(new OnStateInfo(animator, stateInfo, layerIndex));

    protected override void OnCreate()
    {
        _animator = Node.Require<Animator>();
        // Only behaviours already on the node are given this actor here.
        foreach (var behaviour in Node.Components.OfType<SmartStateBehaviour>())
        {
            behaviour.SetActor(this);
        }
    }

    public sealed record OnStateInfo(Animator Animator, ClipState StateInfo, int LayerIndex);

    public sealed record OnStateMachineInfo(Animator Animator, int StateMachinePathHash);
}
