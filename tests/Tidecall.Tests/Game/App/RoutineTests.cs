/*
 * Tests the state machine that runs its states as routines, and the waits that such routines
 * yield. The nested Machine shares one routine between two states; it logs entering, waits until
 * IsExecuteState drops, and logs leaving, so Trace shows when a change takes effect. Time moves
 * only when a test steps the stage, which lets several requests fall into one frame.
 */
using System.Collections;
using Tidecall.Dev.Driving;
using Tidecall.Game.App.Routines;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.App;

public sealed class RoutineTests : IDisposable
{
    private readonly StageDriver _stage = StageDriver.Bare();
    private readonly Machine _machine;

    public RoutineTests() => _machine = Node.Create("Machine").Attach<Machine>();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_last_state_asked_for_begins_when_the_running_one_has_ended()
    {
        Assert.Equal("Idle", _machine.GetCurrentState());
        _machine.ChangeState("Ready");
        // Asked for before a frame has passed, so Casting replaces Ready, which never gets to
        // write its "enter" line.
        _machine.ChangeState("Casting");
        _stage.Step();
        Assert.Throws<ArgumentException>(() => _machine.ChangeState("Unknown"));
        _stage.Step();
        _machine.ChangeState("Ready");
        _stage.Step();

        Assert.Equal(["enter Casting", "leave Casting", "enter Ready"], _machine.Trace);

        // Switching the component off and on starts the machine over at Idle, although Ready was
        // running.
        _machine.Enabled = false;
        _machine.Enabled = true;
        _stage.Step(2);
        Assert.Equal("Idle", _machine.GetCurrentState());
    }

    [Fact]
    public void The_machine_goes_on_after_a_state_that_threw()
    {
        _machine.ChangeState("Broken");
        // The condition throws whenever it is evaluated; a single error in five frames shows that
        // the broken state is dropped after the first.
        Assert.Single(_stage.CollectErrors(() => _stage.Step(5)));

        _machine.ChangeState("Ready");
        _stage.Step();

        Assert.Equal("Ready", _machine.GetCurrentState());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_unscaled_timer_runs_while_time_stands_still(bool isUnscaled)
    {
        // With the scale at 0, 1.1 seconds of frames finish the unscaled timer, which reports
        // about 1, while the scaled one stays at 0 and keeps running.
        GameTime.Scale = 0;
        var elapsed = 0f;
        var routine = _machine.StartRoutine(Await(new WaitForTimer(1, seconds => elapsed = seconds, isUnscaled)));

        _stage.StepSeconds(1.1f);

        Assert.Equal(!isUnscaled, routine.IsRunning);
        Assert.Equal(isUnscaled ? 1 : 0, elapsed, tolerance: 0.02);
    }

    [Fact]
    public void The_fader_blocks_the_pointer_from_a_fade_out_until_the_next_fade_in_has_ended()
    {
        var clicks = 0;
        _stage.Show(new Node().Fill().With(new Button(() => clicks++)));

        var fading = _machine.StartRoutine(Await(new WaitForFadeOut(0.5f)));
        // Of the three clicks, this one falls into the fade out and the next into the fade in;
        // only the last, after both, reaches the button.
        _stage.Click(Stage.ScreenSize / 2);
        _stage.StepUntil(() => !fading.IsRunning);
        Assert.True(FadeViewController.Instance.IsFadeOutState());

        fading = _machine.StartRoutine(Await(new WaitForFadeIn(0.5f)));
        _stage.Click(Stage.ScreenSize / 2);
        _stage.StepUntil(() => !fading.IsRunning);
        _stage.Click(Stage.ScreenSize / 2);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Wraps one wait in a routine, so that IsRunning turns false when the wait is over.
    /// </summary>
    private static IEnumerator Await(Wait wait)
    {
        yield return wait;
    }

    private sealed class Machine : RoutineFsmBase
    {
        public List<string> Trace { get; } = [];

        protected override void ProcessCachedStates()
        {
            RegisterState("Ready", State);
            RegisterState("Casting", State);
            RegisterState("Broken", () => Await(Wait.Until(() => throw new InvalidOperationException())));
        }

        private IEnumerator State()
        {
            Trace.Add($"enter {GetCurrentState()}");
            yield return Wait.Until(() => !IsExecuteState);
            // The name is read again here and is still the old one, since the change is made only
            // after this routine has ended.
            Trace.Add($"leave {GetCurrentState()}");
        }
    }
}
