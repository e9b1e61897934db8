/*
 * Checks that time passed to Excuse is not charged to the frame: after 30 ms excused, waiting for
 * a task that never completes must still last 5 ms.
 */
using System.Diagnostics;
using Tidecall.Desktop.Drawing;

namespace Tidecall.Tests.Desktop;

public sealed class PatienceTests
{
    [Fact]
    public void Time_spent_presenting_the_last_frame_leaves_the_frame_its_whole_allowance()
    {
        var patience = new Patience();
        var never = new TaskCompletionSource().Task;
        patience.Begin();
        patience.Excuse(() => Thread.Sleep(30));

        var clock = Stopwatch.StartNew();
        Assert.False(patience.Awaits(never));

        Assert.InRange(clock.Elapsed.TotalMilliseconds, 5, double.MaxValue);
    }
}
