/*
 * Steps the session's stage once per frame and sleeps until the next frame is due. Run polls input
 * first, then steps the stage with the time since the last step, and the stage's Drawing event
 * shows the result in the window. While the window is minimised, stepping gives way to a slow poll
 * that only idles the session. Both loops test IsOver, so a request to close ends either one, and
 * the session is closed after that.
 */
using System.Diagnostics;
using Tidecall.Game;

namespace Tidecall.Desktop;

/// <summary>Plays a session in a window at the game's frame rate, until one of them wants to close.</summary>
internal sealed class PlayLoop(GameSession session, GameWindow window, CancellationToken termination)
{
    private static readonly TimeSpan s_minimisedPoll = TimeSpan.FromMilliseconds(100);

    public void Run()
    {
        var stage = session.Stage;
        stage.Drawing += () => window.Show(stage);
        session.Platform.Device.CaptureScreen = () =>
        {
            window.Draw(stage);
            return window.Capture();
        };

        var clock = Stopwatch.StartNew();
        var (last, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!IsOver())
        {
            var input = window.PollInput();
            if (window.IsMinimised)
            {
                WaitWhileMinimised();
                // Leaves the minimised time out of the next step's delta.
                last = clock.Elapsed;
                continue;
            }

            var now = clock.Elapsed;
            stage.Step((float)(now - last).TotalSeconds, input);

            // Counted from when the frame was due, so that oversleeping does not add up.
            var frame = TimeSpan.FromSeconds(1.0 / stage.TargetFrameRate);
            (last, due) = (now, (now - due > frame ? now : due) + frame);
            // At 50 frames a second, a frame due at 100 ms that starts at 105 makes the next due
            // at 120. One that starts at 150 is over a frame late, so the count restarts from
            // there, at 170, with no burst to catch up.
            if (due - clock.Elapsed is { Ticks: > 0 } rest)
            {
                window.PresentDue();
                Thread.Sleep(rest);
            }
        }

        session.Close();
    }

    private bool IsOver() => termination.IsCancellationRequested || window.IsClosing || session.Stage.IsQuitRequested;

    private void WaitWhileMinimised()
    {
        window.PresentDue();
        session.Platform.SetMinimised(true);
        while (window.IsMinimised && !IsOver())
        {
            Thread.Sleep(s_minimisedPoll);
            session.Idle();
            window.PollInput();
        }

        session.Platform.SetMinimised(false);
    }
}
