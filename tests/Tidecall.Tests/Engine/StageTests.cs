/*
 * Drives a bare stage frame by frame and checks the order and the timing of what runs in it:
 * component steps, routines, tweens, clips, layout and scene loads. Most tests let probes and
 * callbacks write into one log, step the driver, then compare the log with the expected sequence.
 * xUnit makes a new instance of the class for each test case, so the stage and the log start
 * afresh each time, and Dispose ends the stage.
 */
using System.Collections;
using Tidecall.Art.Ui;

namespace Tidecall.Tests.Engine;

public sealed class StageTests : IDisposable
{
    private readonly StageDriver _driver = StageDriver.Bare();
    private readonly List<string> _log = [];

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        IEnumerator Routine()
        {
            // The wait puts the entry into the resumed part of the routine, which is the part
            // whose place in the frame is tested.
            yield return null;
            _log.Add("routine");
        }

        var (widened, follower) = (Kit.Area(100, 50), Kit.Area(60, 50));
        _driver.Show(Kit.Row(widened, follower).Pin(Anchor.BottomLeft));
        // The row is widened during update. The follower beside it can reach X 200 by the time of
        // drawing only if layout runs in between, which the drawing handler below checks.
        var node = Node.Create("node").With(new Probe(_log) { Updating = () => widened.Width(200) }, out var probe);
        probe.StartRoutine(Routine());
        Tween.Delay(node, 0, () => _log.Add("tween"));
        var clips = node.Attach(new ClipPlayer(new Clip("wave", 1, WrapMode.Once) { Events = [(0, "clip")] }));
        clips.EventRaised += _log.Add;
        clips.Play("wave");
        // Destroyed before the frame starts, the node must still run all its steps and go only
        // after the late update.
        node.Destroy();
        // The press must already be visible when Polling is raised, which shows that input is read
        // before it.
        _driver.Stage.Polling += () => _log.Add(Pointer.WentDown ? "input poll" : "poll");
        _driver.Stage.Drawing += () => _log.Add(follower.Frame.ScreenRect.Min.X >= 200 ? "layout draw" : "draw");
        _driver.Stage.Committing += () => _log.Add("commit");

        _driver.Press(Stage.ScreenSize / 2);

        Assert.Equal(
            "create enable input poll start update routine tween clip late disable destroy layout draw commit",
            string.Join(' ', _log));
    }

    [Fact]
    public void A_component_sleeps_until_its_whole_line_of_ancestors_is_live()
    {
        var child = new Node("child").With(new Probe(_log));
        var root = new Node("root", child).Hidden().EnterScene();
        _driver.Step();
        Assert.Empty(_log);

        root.Active = true;
        _driver.Step();
        root.Active = false;
        _driver.Step();
        root.Active = true;
        _driver.Step();

        // Create and start come once, while enable comes again with the second activation. The
        // step with the root hidden adds only the disable.
        Assert.Equal("create enable start update late disable enable update late", string.Join(' ', _log));
    }

    [Fact]
    public void A_failing_step_is_logged_once_and_the_frame_goes_on()
    {
        // This probe gets a list of its own, so that its updates do not count among those of the
        // good one.
        Node.Create("bad").Attach(new Probe([]) { Updating = () => throw new InvalidOperationException("snag") });
        Node.Create("good").Attach(new Probe(_log));

        var errors = _driver.CollectErrors(() => _driver.Step(3));

        Assert.Contains("snag", Assert.Single(errors));
        // The bad node is made first and throws in its update, yet the good one must get all three
        // of its updates.
        Assert.Equal(3, _log.Count(step => step == "update"));
    }

    [Fact]
    public void A_single_load_waits_for_its_gate_and_spares_only_what_is_kept()
    {
        _driver.Stage.Scenes.Register("next", () => [new Node("arrival")]);
        var (passing, kept) = (Node.Create("passing"), Node.Create("kept"));
        kept.KeepAcrossScenes();

        var load = _driver.Stage.Scenes.LoadAsync("next");
        load.AllowActivation = false;
        _driver.Step(5);
        // Five frames are enough to load the scene, but with the gate shut it stays unfinished and
        // the old scene stays alive.
        Assert.True(load is { IsDone: false, Progress: > 0.8f } && !passing.IsDestroyed);

        load.AllowActivation = true;
        _driver.Step();
        Assert.True(load.IsDone && passing.IsDestroyed && !kept.IsDestroyed);
        Assert.NotNull(Node.Find("arrival"));
    }

    [Fact]
    public void Stopped_time_holds_scaled_waits_and_tweens_but_not_unscaled_ones()
    {
        IEnumerator After(Wait wait, string name)
        {
            yield return wait;
            _log.Add(name);
        }

        var node = Node.Create("node").With(new Probe([]), out var probe);
        GameTime.Scale = 0;
        probe.StartRoutine(After(Wait.Seconds(0.1f), "scaled wait"));
        probe.StartRoutine(After(Wait.UnscaledSeconds(0.1f), "unscaled wait"));
        Tween.Delay(node, 0.2f, () => _log.Add("scaled tween"));
        Tween.Delay(node, 0.2f, () => _log.Add("unscaled tween")).Unscaled();

        _driver.Step(30);

        // The order follows from the delays: 0.1 seconds ends before 0.2. The two scaled ones
        // never end, as their time stands still.
        Assert.Equal(["unscaled wait", "unscaled tween"], _log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_goes_on_in_the_frame_in_which_the_one_it_awaits_ends_and_stops_with_its_node(bool enabled)
    {
        var probe = Node.Create("node").Attach(new Probe([]) { Enabled = enabled });
        IEnumerator Inner()
        {
            yield return null;
        }

        IEnumerator Outer()
        {
            while (true)
            {
                yield return probe.StartRoutine(Inner());
                // Inner ends in frame 1 and Outer must log in that same frame; one frame of delay
                // would make the first entry "frame 2".
                _log.Add($"frame {GameTime.Frame}");
            }
        }

        probe.StartRoutine(Outer());
        _driver.Step(2);
        probe.Node.Active = false;
        // Hiding the node ends the routine for good: showing it again does not resume it, so the
        // last two steps log nothing. This holds for a disabled probe as well.
        probe.Node.Active = true;
        _driver.Step(2);

        Assert.Equal(["frame 1", "frame 2"], _log);
    }
}
