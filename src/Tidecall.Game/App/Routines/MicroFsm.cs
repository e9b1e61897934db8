/*
 * Runs one registered iterator at a time: ChangeState creates it and each Update call advances it
 * by one MoveNext, ignoring what it yields, so a yielded wait delays nothing.
 */
using System.Collections;

namespace Tidecall.Game.App.Routines;

/// <summary>A state machine of routines that its owner steps by hand.</summary>
public sealed class MicroFsm
{
    private readonly Dictionary<string, Func<IEnumerator>> _stateDic = [];
    private IEnumerator? _currentStateMethod;

    public string? CurrentStateName { get; private set; }

    public void RegisterState(string stateName, Func<IEnumerator> routine) => _stateDic.Add(stateName, routine);

    public void ChangeState(string stateName)
    {
        // An unregistered name throws here, before the current state is touched.
        _currentStateMethod = _stateDic[stateName]();
        CurrentStateName = stateName;
    }

    public void Update() => _currentStateMethod?.MoveNext();
}
