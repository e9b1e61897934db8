/*
 * Exercises the helpers around animation: state watchers, waits for a state, clip events and
 * sprite frames. Each test builds a small node, plays or steps it, and compares what was heard or
 * shown. State changes made with Play and CrossFade are checked at once, while clips and sprites
 * need the stage to be stepped.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.App.Routines;
using Tidecall.Game.Ui.Animation;

namespace Tidecall.Tests.Game.Ui.Animation;

public sealed class AnimationHelperTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test has its own stage and Dispose
    /// closes it.
    /// </summary>
    private readonly StageDriver _stage = StageDriver.Bare();

    /// <summary>
    /// The members are matched to clips and states by name. Unknown has no clip on purpose, and its
    /// length reads as 0.
    /// </summary>
    private enum Pose
    {
        Idle,
        Jump,
        Unknown,
    }

    [Fact]
    public void Watchers_hear_of_their_own_state_from_when_they_subscribe()
    {
        new Node("Fish")
            .With(new Animator(new Clip("Idle", 1, WrapMode.Loop), new Clip("Jump", 0.5f, WrapMode.Hold)))
            .With(new SmartAnimator(), out var animator)
            .With(new SmartStateBehaviour("Idle"))
            .With(new SmartStateBehaviour("Jump"))
            .EnterScene();
        // Jump is entered before anyone subscribes, and this entry must not be reported later.
        animator.Play(Pose.Jump);

        var heard = new List<string>();
        var jump = animator.CreateSmartAnimatorState(Pose.Jump);
        jump.OnStateEnter(() => heard.Add("first"));
        jump.OnStateEnter(() => heard.Add("second"));
        jump.OnStateExit(() => heard.Add("left"));
        // Leaving Jump gives "left". Entering it again gives "first" and "second", in the order of
        // subscription.
        animator.CrossFade(Pose.Idle, 0.2f);
        animator.Play(Pose.Jump);

        Assert.Equal(["left", "first", "second"], heard);
        Assert.Equal((0.5f, 0f), (animator.GetAnimationLength(Pose.Jump), animator.GetAnimationLength(Pose.Unknown)));
    }

    [Fact]
    public void A_wait_for_a_state_ends_on_its_own_edge_only()
    {
        new Node("Fish")
            .With(new Animator(new Clip("Idle", 1, WrapMode.Loop), new Clip("Jump", 0.5f, WrapMode.Hold)))
            .With(new SmartAnimator(), out var animator)
            .With(new SmartStateBehaviour("Jump"))
            .EnterScene();
        // Both waits exist before the state changes. Entering Jump ends only the first one; the
        // second goes on until Jump is left.
        var entered = new WaitForAnimatorStateEnter(animator, Pose.Jump);
        var left = new WaitForAnimatorStateExit(animator, Pose.Jump);

        animator.Play(Pose.Jump);
        Assert.Equal((false, true), (entered.KeepWaiting, left.KeepWaiting));

        animator.Play(Pose.Idle);
        Assert.False(left.KeepWaiting);
    }

    [Fact]
    public void A_clip_event_reaches_the_first_handler_of_its_key()
    {
        // The event at 0.05 has no handler and must pass without trouble before "splash" comes at
        // 0.1.
        var clip = new Clip("Jump", 0.2f, WrapMode.Once) { Events = [(0.05f, "unheard"), (0.1f, "splash")] };
        var observer = Node.Create("Fish").With(new ClipPlayer(clip) { AutoPlay = "Jump" })
            .Attach<AnimationEventObserver>();
        var heard = new List<int>();
        observer.Register("splash", () => heard.Add(1));
        observer.Register("splash", () => heard.Add(2));

        _stage.Step(20);

        // Of the two handlers registered under one key, only the earlier runs, and only once.
        Assert.Equal([1], heard);
    }

    /// <summary>
    /// The first step already moves on to swim_1. After swim_2 a loop returns to swim_0, while
    /// without one swim_2 stays. The prefix "rest" has a single frame, and the image is then never
    /// given a sprite, shown as "-".
    /// </summary>
    [Theory]
    [InlineData("swim", true, "swim_1 swim_2 swim_0 swim_1")]
    [InlineData("swim", false, "swim_1 swim_2 swim_2 swim_2")]
    [InlineData("rest", true, "- - - -")]
    public void Slow_steps_show_the_frames_of_a_prefix_one_by_one(string prefix, bool loop, string expected)
    {
        // The names are out of order and mixed with another prefix, so the component has to filter
        // and sort them itself.
        string[] names = ["swim_2", "rest_0", "swim_0", "swim_1"];
        var animation = new SpriteAnimation(names.Select(name => new NamedSprite(name)))
        {
            namePrefix = prefix,
            loop = loop,
        };
        Node.Create("Icon").With(new Image(), out var image).With(animation);

        // The query is lazy: the stage steps only while Join reads it. Reading it a second time
        // would step the animation further.
        var shown = Enumerable.Range(0, 4).Select(_ =>
        {
            _stage.Stage.Step(0.1f, default);
            return image.Sprite?.Name ?? "-";
        });

        Assert.Equal(expected, string.Join(' ', shown));
    }

    public void Dispose() => _stage.Dispose();
}
