using System.Diagnostics;
using Tidecall.Desktop;
using Tidecall.Dev.Driving;

namespace Tidecall.Dev.Bench;

/// <summary>
/// Shows a driver's stage in a window, and times each frame from polling the input to saving. What the driver does
/// between frames is left out.
/// </summary>
internal sealed class FrameMeter
{
    public const double FrameMilliseconds = 1000.0 / StageDriver.FramesPerSecond;

    private readonly GameWindow _window;
    private readonly List<FrameCost> _frames = [];
    private long _startTime;
    private long _startBytes;

    public FrameMeter(StageDriver driver, GameWindow window)
    {
        var stage = driver.Stage;
        _window = window;
        driver.Relay = input =>
        {
            (_startTime, _startBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            window.PollInput();
            return input;
        };
        stage.Drawing += () => window.Show(stage);
        stage.Committing += EndFrame;
    }

    /// <summary>Whether frames keep to real time, which gives background work no longer than a player would.</summary>
    public bool IsPaced { get; set; }

    /// <summary>The frames that were played during an action.</summary>
    public FrameLog Record(Action play)
    {
        var first = _frames.Count;
        play();
        return new FrameLog(_frames[first..]);
    }

    private void EndFrame()
    {
        var milliseconds = Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds;
        _frames.Add(new FrameCost(milliseconds, GC.GetAllocatedBytesForCurrentThread() - _startBytes));
        if (IsPaced && milliseconds < FrameMilliseconds)
        {
            _window.PresentDue();
            Thread.Sleep(TimeSpan.FromMilliseconds(FrameMilliseconds - milliseconds));
        }
    }
}
