using System.Diagnostics;

namespace Tidecall.Desktop.Drawing;

/// <summary>How long a frame may wait for what other threads are making for it. What is later comes in a later frame.</summary>
internal sealed class Patience
{
    private static readonly TimeSpan s_allowance = TimeSpan.FromMilliseconds(8);

    private long _start;

    public void Begin() => _start = Stopwatch.GetTimestamp();

    /// <summary>Does work that waits for something else, without its time counting against the allowance.</summary>
    public void Excuse(Action work)
    {
        var before = Stopwatch.GetTimestamp();
        work();
        _start += Stopwatch.GetTimestamp() - before;
    }

    /// <summary>Whether the work is done, after waiting for it while the frame's allowance lasts.</summary>
    public bool Awaits(Task work)
    {
        if (work.IsCompleted)
        {
            return true;
        }

        // The task's own wait would run it on this thread if it has not started, however long it takes.
        var left = s_allowance - Stopwatch.GetElapsedTime(_start);
        return left > TimeSpan.Zero && ((IAsyncResult)work).AsyncWaitHandle.WaitOne(left);
    }
}
