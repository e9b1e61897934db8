/*
 * Tests the events that a hooked fish starts during a fight: when they come, how long they last
 * and what they leave behind. A test puts a fish on the rig's line, moves the event score by
 * OnBuff or PlusEventScore, then steps time and reads the event manager's fields and the codes the
 * rig has noted. Scores and flags live on the fish's own event manager, so Bite has to come before
 * any of this.
 */
using Tidecall.Game.Fishing;

namespace Tidecall.Tests.Game.Fishing;

public sealed class FightEventTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so codes and fish never carry over from one
    /// to the next.
    /// </summary>
    private readonly FightRig _rig = new();

    /// <summary>
    /// The score jumps to the next event that suits the map and rarity without starting one. The
    /// jump can lead back down, as from 86 to 45 or from 124 to 20.
    /// </summary>
    [Theory]
    [InlineData(15, 1, 3, 17)]
    [InlineData(22, 3, 1, 7)]
    [InlineData(30, 2, 3, 34)]
    [InlineData(47, 3, 2, 20)]
    [InlineData(62, 5, 5, 65)]
    [InlineData(86, 3, 3, 45)]
    [InlineData(124, 6, 5, 20)]
    public void A_fish_skips_what_it_is_too_tame_for(int score, int map, int rarity, int next)
    {
        _rig.Bite(FightRig.Row with { nMap_ID = map, nRarity = rarity });
        _rig.Events.OnBuff(score);
        Assert.Equal((next, false), (_rig.Events.m_nEventScore, _rig.Events.m_flagEvent));
    }

    /// <summary>
    /// The rig's player is level 12: a fish of that level opens its strike window at score 18, one
    /// two levels lower at 17 and one two levels higher at 19.
    /// </summary>
    [Theory]
    [InlineData(10, 17)]
    [InlineData(12, 18)]
    [InlineData(14, 19)]
    public void A_fish_above_the_players_level_meets_each_event_later(int level, int step)
    {
        _rig.Bite(FightRig.Row with { level = level });
        _rig.Events.m_nEventScore = step - 1;
        _rig.Events.PlusEventScore();
        Assert.Equal([FightCode.StrikeWindowOpens], _rig.Codes);
        Assert.True(_rig.Fish.m_pAnimation.IsPlaying(FishObject.JumpClip));

        // While the event runs, a further call leaves the score where it is.
        _rig.Events.PlusEventScore();
        Assert.Equal(step, _rig.Events.m_nEventScore);
    }

    [Theory]
    [InlineData(false, 0, 4.5f)]
    [InlineData(true, 20, 4.2f)]
    public void A_strike_window_lasts_by_capsule_and_bonus(bool capsule, float bonus, float seconds)
    {
        _rig.Player.SetOnStkTimeCapsule(capsule);
        _rig.Player.SetStkTime(bonus);
        _rig.Bite();
        _rig.Events.OnBuff(18);
        // Brackets the closing time: still open 0.05 seconds before it, closed 0.1 seconds after.
        _rig.Game.StepSeconds(seconds - 0.05f);
        Assert.True(_rig.Events.m_flagStriking);

        _rig.Game.StepSeconds(0.15f);
        Assert.Equal([FightCode.StrikeWindowOpens, FightCode.StrikeWindowCloses], _rig.Codes);
    }

    [Fact]
    public void A_nearly_spent_fish_starts_nothing()
    {
        // 49 is under a twentieth of the 1000 in the rig's row.
        _rig.Bite().m_nHp = 49;
        _rig.Events.PlusEventScore();
        Assert.Equal(0, _rig.Events.m_nEventScore);
    }

    [Fact]
    public void Every_event_of_a_long_fight_ends_and_leaves_only_the_faster_escape()
    {
        var fish = _rig.Bite(FightRig.Row with { level = 12, nMap_ID = 6, nRarity = 5 });
        (fish.m_flagTug, fish.m_fDistance) = (true, 290);
        var (events, sawCrazy) = (_rig.Events, false);
        for (var step = 0; step < 124; step++)
        {
            events.PlusEventScore();
            // Read before the wait below, since the strike is over by the time the event ends.
            sawCrazy |= events.IsCrazyStrike;
            _rig.Game.StepUntil(() => !events.m_flagEvent);
            Assert.False(events.m_flagStriking || events.m_flagTensionStop || events.IsCrazyStrike);
            Assert.Equal((1, 1), (events.m_fFishPower, events.m_fReverseA));
            Assert.Equal((0, 0), (events.m_fTensionUp, events.m_fTensionDown));
        }

        Assert.True(sawCrazy);
        // The score ends at 20, where 124 leads in the table of skips, and the distance bonus is
        // the one modifier that stays.
        Assert.Equal((20, 1), (events.m_nEventScore, events.m_fDistanceUp));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Only_fish_of_the_later_maps_recover(int map, bool recovers)
    {
        // Set far below the full 1000, so there is room for a recovery to show.
        _rig.Bite(FightRig.Row with { nMap_ID = map }).m_nHp = 100;
        for (var roll = 0; roll < 200; roll++)
        {
            _rig.Events.GroupB(41);
        }

        Assert.Equal(recovers, _rig.Fish.m_nHp > 100);
    }

    [Fact]
    public void Timers_that_outlive_the_fish_do_nothing()
    {
        var fish = _rig.Bite();
        _rig.Events.GroupA(9);
        fish.FishEventJump();
        // Drops the codes reported while the events began, so whatever is noted later comes from a
        // timer that outlived the fish.
        _rig.Codes.Clear();
        fish.Node.Destroy();
        _rig.Game.StepSeconds(6);
        Assert.Empty(_rig.Codes);

        // The round still refers to the destroyed fish, so late callbacks must leave its phase,
        // the guide and the time scale alone.
        int[] codes = [FightCode.FightBegins, FightCode.FishCalm, FightCode.CatchSlowMotion, FightCode.FightLost];
        Array.ForEach(codes, code => _rig.Round.OnCallBackResult(code));
        _rig.Round.OnCallBackLandingResult(LandingCode.Finish);
        Assert.Equal((RoundPhase.Ready, GuidePhase.None), (_rig.Round.m_nPhase, _rig.Round.m_wTutorialPhase));
        Assert.Equal(1, GameTime.Scale);
    }

    public void Dispose() => _rig.Dispose();
}
