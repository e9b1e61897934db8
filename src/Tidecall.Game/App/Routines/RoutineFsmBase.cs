using System.Collections;

namespace Tidecall.Game.App.Routines;

/// <summary>
/// A state machine whose states are named routines. A state runs while <see cref="IsExecuteState"/> holds; when it has
/// ended, the state that was asked for last begins.
/// </summary>
public abstract class RoutineFsmBase : Component
{
    private readonly Dictionary<string, Func<IEnumerator>> _cachedStateSet = [];
    private string? _currentStateName;
    private string? _nextStateName;
    private Func<IEnumerator>? _nextState;
    private bool _isRunning;

    public bool IsExecuteState { get; set; }

    public string? GetCurrentState() => _currentStateName;

    public void RegisterState(string name, Func<IEnumerator> routine) => _cachedStateSet[name] = routine;

    /// <exception cref="ArgumentException">The state was never registered.</exception>
    public void ChangeState(string newState) => Request(
        newState,
        _cachedStateSet.GetValueOrDefault(newState) ?? throw new ArgumentException($"{newState}가 존재하지 않습니다."));

    /// <summary>Changes to a routine that need not be registered. The state takes the method's name.</summary>
    public void ChangeState(Func<IEnumerator> routine) => Request(routine.Method.Name, routine);

    protected override void OnEnable()
    {
        ProcessCachedStates();
        ChangeState(Idle);
        _isRunning = true;
        StartRoutine(FsmMain());
    }

    protected override void OnDisable() => _isRunning = false;

    protected virtual IEnumerator Idle()
    {
        do
        {
            yield return null;
        }
        while (IsExecuteState);
    }

    /// <summary>The place to call <see cref="RegisterState"/>.</summary>
    protected virtual void ProcessCachedStates()
    {
    }

    private void Request(string name, Func<IEnumerator> routine) =>
        (_nextStateName, _nextState, IsExecuteState) = (name, routine, false);

    private IEnumerator FsmMain()
    {
        while (_isRunning)
        {
            // A state that a fault cut short has no successor yet.
            if (_nextState is not { } state)
            {
                yield return null;
                continue;
            }

            (_currentStateName, IsExecuteState) = (_nextStateName, true);
            (_nextStateName, _nextState) = (null, null);
            yield return StartRoutine(state());
        }
    }
}
