/*
 * Runs a routine up to its first wait when an active owner starts it, then advances the list once
 * a frame and drops those that have ended.
 */
using System.Collections;

namespace Tidecall.Engine.Time;

internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.Node.ActiveInHierarchy)
        {
            Diagnostics.Warning($"{owner.GetType().Name} cannot start a routine while {owner.Node.Path} is inactive.");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Advance()
    {
        // Indexed because a body may start routines, which append to this list during the pass.
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].Advance();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
