/*
 * Checks tweens, sequences and clips on a single node, with time moved on only by the bare stage's
 * StepSeconds. Each test starts its animation, steps a chosen number of seconds and reads the
 * node's transform and the count of callbacks.
 */
namespace Tidecall.Tests.Engine.Animation;

public sealed class AnimationTests : IDisposable
{
    private readonly StageDriver _driver = StageDriver.Bare();
    private readonly Node _node = Node.Create("node");

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_sequence_starts_each_tween_where_the_last_left_off_and_calls_back_once()
    {
        var calls = 0;
        new Sequence(_node)
            .Then(_node.MoveTo(Vector3.UnitX, 0.5f))
            .Then(Tween.Delay(_node, 0, () => calls++))
            .Then(_node.MoveTo(Vector3.UnitX * 3, 0.5f).Eased(Ease.Linear));

        // The first move takes 0.5 seconds and the delay none, so the second is halfway from 1 to
        // 3.
        _driver.StepSeconds(0.75f);
        Assert.Equal(2, _node.LocalPosition.X, 0.05f);

        _driver.StepSeconds(1);
        Assert.Equal((3, 1), (_node.LocalPosition.X, calls));
    }

    [Fact]
    public void A_tween_ends_with_its_node_and_does_not_complete()
    {
        var completed = false;
        _node.MoveTo(Vector3.One, 0.2f).OnComplete(() => completed = true);
        _node.Destroy();

        _driver.StepSeconds(1);

        Assert.False(completed);
    }

    [Fact]
    public void Clips_queue_raise_their_events_and_run_backwards()
    {
        var slide = new Clip("slide", 1, WrapMode.Once, Clip.Scale(time => Vector3.One * time));
        var idle = new Clip("idle", 0.5f, WrapMode.Loop) { Events = [(0.25f, "blink")] };
        var player = _node.Attach(new ClipPlayer(slide, idle));
        var blinks = 0;
        player.EventRaised += _ => blinks++;

        player.Play("slide");
        player.Queue("idle");
        // The slide ends at 1 second and idle then runs for 1.1, blinking at 0.25 and 0.75 into
        // it; the next blink would come at 1.25.
        _driver.StepSeconds(2.1f);
        Assert.Equal((true, 1, 2), (player.IsPlaying("idle"), _node.LocalScale.X, blinks));

        (player["slide"].Time, player["slide"].Speed) = (1, -4);
        // Play keeps the time that was set: from 1 at speed -4 the clip reaches 0 in 0.25 seconds
        // and stops.
        player.Play("slide");
        _driver.StepSeconds(0.3f);
        Assert.Equal((false, 0), (player.IsPlaying(), _node.LocalScale.X));
    }
}
