/*
 * Runs an iterator on behalf of a component, with nested iterators on a stack whose top is the one
 * running. RoutineScheduler calls Advance each frame, and RunToNextWait steps the top until
 * something has to be waited for. A routine counts as ended once its stack is empty or its owner's
 * epoch has changed; if that happens while it advances, it resumes its caller at once.
 */
using System.Collections;

namespace Tidecall.Engine.Time;

/// <summary>
/// A running iterator. It may yield null (the next frame), a <see cref="Wait"/>, another iterator or another routine;
/// after those last two it goes on in the very frame in which they end.
/// </summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _epoch;
    private readonly Stack<IEnumerator> _calls = [];
    private object? _awaited;
    private Routine? _caller;
    private int _lastFrame = -1;

    internal Routine(Component owner, IEnumerator body)
    {
        _owner = owner;
        _epoch = owner.RoutineEpoch;
        _calls.Push(body);
    }

    public bool IsRunning => _calls.Count > 0 && _epoch == _owner.RoutineEpoch;

    public void Stop() => _calls.Clear();

    internal void Advance()
    {
        if (!IsRunning || _lastFrame == GameTime.Frame)
        {
            return;
        }

        try
        {
            if (_awaited is not (Wait { KeepWaiting: true } or Routine { IsRunning: true }))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Diagnostics.ErrorOnce(exception.ToString());
        }

        if (!IsRunning)
        {
            _caller?.Advance();
        }
    }

    private void RunToNextWait()
    {
        // Marked only when the body runs, not when a wait is polled, so a caller polled earlier in
        // the frame can still resume when its callee ends.
        _lastFrame = GameTime.Frame;
        while (IsRunning)
        {
            var call = _calls.Peek();
            if (!call.MoveNext())
            {
                // The body may have called Stop, which leaves the stack empty.
                _calls.TryPop(out _);
                continue;
            }

            switch (_awaited = call.Current)
            {
                // A body that stopped itself and then yielded an iterator must not be revived by
                // the push.
                case IEnumerator nested when IsRunning:
                    _calls.Push(nested);
                    break;
                case Routine { IsRunning: false }:
                    break;
                case Routine callee:
                    callee._caller = this;
                    return;
                default:
                    return;
            }
        }
    }
}
