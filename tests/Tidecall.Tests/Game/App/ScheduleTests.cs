/*
 * Tests callbacks that BF_App fires after a delay in game time. Each schedule lives on a named
 * node, so destroying that node or changing the scene cancels it.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.App;

namespace Tidecall.Tests.Game.App;

public sealed class ScheduleTests : IDisposable
{
    private readonly StageDriver _stage = StageDriver.Bare();
    private readonly List<int> _fired = [];

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A delay must be exceeded, not just met, so 0 takes one frame more than -1. At sixty frames a
    /// second 0.51 seconds are exceeded after 31 frames, which makes frame 2 + 31 = 33.
    /// </summary>
    [Theory]
    [InlineData(-1f, 2)]
    [InlineData(0f, 3)]
    [InlineData(0.51f, 33)]
    public void A_schedule_fires_once_in_the_frame_after_its_delay_has_passed(float delay, int frame)
    {
        Schedule(7, delay);

        _stage.Step(frame - 1);
        Assert.Empty(_fired);
        _stage.Step();
        Assert.Equal([7], _fired);
        _stage.Step(5);
        Assert.Single(_fired);
    }

    [Fact]
    public void Stopped_time_holds_schedules_and_a_name_or_a_scene_change_cancels_them()
    {
        Schedule(1, 0.1f);
        Schedule(2, 0.1f, "LevelUpDelegate");
        Schedule(3, 2);
        GameTime.Scale = 0;
        _stage.StepSeconds(1);
        Assert.Empty(_fired);

        Node.Find("LevelUpDelegate")!.Destroy();
        GameTime.Scale = 1;
        _stage.StepSeconds(1);
        _stage.Stage.Scenes.Register("TC_01_Title", () => []);
        // Schedule 3 has run for one of its two seconds here; the two that follow would be enough
        // to fire it.
        BF_SceneManager.Instance.ChangeScene(Tidecall.Game.App.Enum.eGameScene.TC_01_Title);
        _stage.StepSeconds(2);

        Assert.Equal([1], _fired);
    }

    [Fact]
    public void A_callback_that_throws_is_not_called_again()
    {
        BF_App.CreateTimeScheduleLanding(0, null, (_, _) => throw new InvalidOperationException(), 0);

        Assert.Single(_stage.CollectErrors(() => _stage.Step(3)));
        // The node is gone as well, so nothing is left to call the callback again.
        Assert.Null(Node.Find<DelegateObject>());
    }

    private void Schedule(int code, float delay, string name = BF_App.TimeScheduleName) =>
        BF_App.CreateTimeSchedule(code, null, (value, _) => _fired.Add(value), delay, name);
}
