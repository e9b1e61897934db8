/*
 * Checks how hooks, effects and cool-downs catch up with time that passed in play, while minimised
 * or while the game was closed. The tests put timestamps on the player, move time on through the
 * rig, and then call a BF_App setter or step frames, which works out afresh what is left. What has
 * to outlive a restart is saved beforehand. Two further tests cover the aquarium's save on pausing
 * and the one-second tick that drives the timers.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Services;
using Tidecall.Tests.Game.Player;

namespace Tidecall.Tests.Game.App;

public sealed class RestorerTests : IDisposable
{
    private readonly PlayerRig _rig = new();

    /// <summary>
    /// Read from the rig on each use, so that code after a Restart works on the player the rig
    /// holds then.
    /// </summary>
    private PlayerViewModel Player => _rig.Player;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A hook takes 600 seconds and two are missing. After 700 seconds one is back and 600 - 100 =
    /// 500 remain; after 1500 both are back and the countdown still keeps the rest, 600 - 300 =
    /// 300. 2000 seconds are worth three hooks, more than are missing, and the countdown stands at
    /// the full 600. The last row is worth 65,536 hooks, a count that would wrap to 0 in 16 bits.
    /// </summary>
    [Theory]
    [InlineData(90, 2, 510)]
    [InlineData(700, 1, 500)]
    [InlineData(1500, 0, 300)]
    [InlineData(2000, 0, 600)]
    [InlineData(65_536 * 600, 0, 600)]
    public void Hooks_refill_while_the_game_is_closed(int secondsAway, int stillMissing, int countdown)
    {
        Player.SubNeedle(2);
        // This call marks the present as the start of the refill; the one after the restart works
        // out what the absence was worth.
        BF_App.Instance.SetNeedle(_rig.Now, false);

        _rig.Restart(TimeSpan.FromSeconds(secondsAway));
        BF_App.Instance.SetNeedle(_rig.Now, false);

        Assert.Equal(stillMissing, Player.GetMaxNeedle() - Player.LoadNeedle());
        Assert.Equal(countdown, Player.GetNeedleTime());
    }

    /// <summary>
    /// Near 600 a float moves in steps of about 0.00006, so 599.99999 rounds up to 600 and earns a
    /// hook, while 599.999 stays below and leaves one second. Near 1200 the steps are about
    /// 0.00012, which lifts 1199.99995 to two full hooks.
    /// </summary>
    [Theory]
    [InlineData(599.999, 2, 1)]
    [InlineData(599.99999, 1, 600)]
    [InlineData(1199.99995, 0, 600)]
    public void Hooks_count_the_time_since_the_last_one_in_single_precision(
        double secondsSince,
        int stillMissing,
        int countdown)
    {
        Player.SubNeedle(2);
        // Despite the End in its name, the timestamp lies in the past: it is the moment from which
        // the next hook is counted.
        Player.TimeCheatGroup.m_wNeedleEndTimestamp = _rig.Now - TimeSpan.FromSeconds(secondsSince);
        Player.SaveNeedleTime();

        BF_App.Instance.SetNeedle(_rig.Now, false);

        Assert.Equal(stillMissing, Player.GetMaxNeedle() - Player.LoadNeedle());
        Assert.Equal(countdown, Player.GetNeedleTime());
    }

    /// <summary>
    /// Near 43,200 a float moves in steps of about 0.004: 43,199.999 rounds up to 43,200, but
    /// 43,199.996 stays below and is cut to 43,199. Fractions are dropped, and an end that has
    /// passed gives 0 rather than a negative number.
    /// </summary>
    [Theory]
    [InlineData(43_199.999, 43_200)]
    [InlineData(43_199.996, 43_199)]
    [InlineData(90.7, 90)]
    [InlineData(-1, 0)]
    public void A_cool_down_counts_its_seconds_left_in_single_precision(double secondsLeft, int shown)
    {
        Player.TimeCheatGroup.m_wAdXpCapsuleEndTimestamp = _rig.Now + TimeSpan.FromSeconds(secondsLeft);
        Player.SaveAdXpCapsuleTime();

        BF_App.Instance.SetAdXpCapsuleAfterTime(_rig.Now);

        Assert.Equal(shown, Player.LoadAdXpCapsuleTime());
    }

    [Fact]
    public void The_tick_gives_one_hook_in_ten_minutes()
    {
        Player.SetNeedle(0);
        BF_App.Instance.SetNeedle(_rig.Now, false);
        var arrivals = new List<int>();

        // 1300 seconds go past the second hook at 1200 but stop short of a third at 1800.
        for (var second = 1; second <= 1300; second++)
        {
            _rig.Game.Time.Advance(TimeSpan.FromSeconds(1));
            BF_App.Instance.SetNeedle(_rig.Now, true);
            // The count starts at 0 hooks, so it exceeds the number of noted arrivals only in the
            // second in which a new one comes.
            if (Player.GetNeedle() > arrivals.Count)
            {
                arrivals.Add(second);
            }
        }

        Assert.Equal([600, 1200], arrivals);
    }

    [Fact]
    public void Timers_run_on_while_minimised_whatever_the_system_clock_does()
    {
        StartTimers();

        // Only 109.3 seconds minimised and 0.5 in play may count: 200 - 109.8 = 90.2, shown as 90.
        // If the day added to the system clock counted, each timer would have run out.
        _rig.Game.Time.ShiftSystemClock(TimeSpan.FromDays(1));
        _rig.Game.Minimise(TimeSpan.FromSeconds(109.3));
        _rig.Game.StepSeconds(0.5f);

        var timers = Player.GameSystemGroup;
        Assert.All([timers.m_wLureEffectTime, timers.m_wTurtleEffectTime], left => Assert.Equal(90, left));
        Assert.All([timers.m_wAdBoatTime, timers.m_wSecretOpenTime], left => Assert.Equal(90, left));
        Assert.Equal((90, 90u), (Player.GetSpecialBuffTime(), Player.AdGroup.m_wAdNeedleTime));
        Assert.True(Player.GetLureEffect() && Player.GetTurtleEffect() && Player.GetFlagOpenSecret());
        // This flag works the other way round from the effects: it is false while the cool-down
        // runs and true once it is over.
        Assert.False(Player.GetFlagAdBoat());
        Assert.Equal(200, Player.GetAttackBuffValue());
    }

    [Fact]
    public void Hours_away_end_every_effect_and_cool_down()
    {
        StartTimers();

        _rig.Restart(TimeSpan.FromHours(3));
        _rig.Game.Minimise();
        _rig.Game.StepSeconds(0.5f);
        // The second restart reads everything back, so the expiry must have been saved and not
        // just held in memory.
        _rig.Restart();
        Player.LoadSpecialBuffAll();

        Assert.False(Player.GetLureEffect() || Player.GetTurtleEffect() || Player.GetFlagOpenSecret());
        Assert.True(Player.GetFlagAdBoat() && Player.GameSystemGroup.m_wflagAdTurtle);
        // StartTimers set the reward count to 4, so 0 shows that it was reset with the secret's
        // timer.
        Assert.Equal((600, 0), (Player.GameSystemGroup.m_wSecretOpenTime, Player.GameSystemGroup.m_rewardGetNum));
        Assert.Equal((false, Enum.SpecialBuff.Max), (Player.GetOnSpecialBuff(), Player.GetSpecialBuffType()));
        Assert.Equal(0u, Player.AdGroup.m_wAdNeedleTime);
    }

    [Fact]
    public void A_buff_with_an_unreadable_end_has_expired()
    {
        StartTimers();
        // The year in the text lies far ahead, so only the failure to read it can end the buff.
        Player.SaveDataGroup.m_szSpecialBuffNowDate = "31.12.2099 um acht";
        Player.SaveSpecialBuffAll();

        BF_App.Instance.SetSpecialBuff(_rig.Now);

        Assert.False(Player.GetOnSpecialBuff());
    }

    [Fact]
    public void Pausing_saves_the_aquarium_but_not_before_the_title_has_loaded_it()
    {
        _rig.Aquarium.m_FishFood = 8;
        _rig.Game.Minimise();

        // From here the game stands as it does before the title has loaded: the flag is down and
        // the aquarium is freshly initialised. The second pause must not write that state over the
        // 8 saved by the first.
        BF_App.Instance.isGameStart = false;
        _rig.Aquarium.Init();
        _rig.Game.Minimise();
        _rig.Restart();

        Assert.Equal(8, _rig.Aquarium.m_FishFood);
    }

    [Fact]
    public void The_clock_ticks_once_a_second_and_once_for_any_gap()
    {
        // At sixty frames a second, 200 frames are 3.3 seconds and give three ticks. The 50 frames
        // below are less than a second, so their single tick comes from the ten-minute gap, which
        // is not made up second by second.
        Assert.Equal(3, TicksIn(200));

        _rig.Game.Time.Advance(TimeSpan.FromMinutes(10));

        Assert.Equal(1, TicksIn(50));

        int TicksIn(int frames) => Enumerable.Range(0, frames).Count(_ =>
        {
            _rig.Game.Step();
            return TCTimeServer.TCDeltatime == TCTimeServer.Tick;
        });
    }

    /// <summary>
    /// Gives each timer the same end, 200 seconds ahead, and saves it, so that callers can restart
    /// or minimise straight away.
    /// </summary>
    private void StartTimers()
    {
        var end = _rig.Now.AddSeconds(200);
        Player.SetLureEffect(true);
        Player.SetLureEffectTimeStamp(end);
        Player.SetTurtleEffect(true);
        Player.SetTurtleEffectTimeStamp(end);
        Player.SaveTurtleEffectTimeStamp();
        Player.SetFlagOpenSecret(true);
        Player.SetSecretOpenEndTimestamp(end);
        Player.GameSystemGroup.m_rewardGetNum = 4;
        Player.SaveRewardGetNum();
        Player.TimeCheatGroup.m_wAdBoatEndTimestamp = end;
        Player.TimeCheatGroup.m_wAdNeedleEndTimestamp = end;
        Player.AdGroup.m_wAdNeedleTime = 200;
        Player.SetOnSpecialBuff(true);
        Player.SetSpecialBuffType(Enum.SpecialBuff.Rod);
        Player.SaveDataGroup.m_szSpecialBuffNowDate = DateText.From(end);
        Player.SaveBeforeExit();
    }
}
