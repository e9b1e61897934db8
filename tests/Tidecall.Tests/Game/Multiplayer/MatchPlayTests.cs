using Tidecall.Dev.Driving;
using Tidecall.Game.Fishing;
using Tidecall.Game.Multiplayer;
using Tidecall.Game.Ui;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Tests.Game.Multiplayer;

public sealed class MatchPlayTests : MatchRig
{

    [Fact]
    public void A_landed_fish_pays_double_and_a_second_match_starts_clean()
    {
        var rivals = Start();
        var (rubies, exp) = (Game.Player.GetMCoin(), Game.Player.Exp.Value);
        Game.CastInMatch();
        Assert.Equal(200, Game.Match.m_MultiAddDamage);
        Game.HookInMatch();
        Game.FightMatchUntil(() => Game.Match.m_MultiTotalDamage >= MatchRules.LeastRewardedDamage);
        Report(rivals[2], 90_000);
        Game.FinishMatch();

        Assert.True(Game.Sees(new Term("Match", "Landed")));
        // The game sits in slot 1. Cyd's 90,000 comes first and the player second, while Ann and
        // Bob, both at 0, follow in slot order.
        Assert.Equal([3, 2, 4, 1], Players.Select(player => player.ResultRank));
        // Second place pays 4 rubies and 500 experience when the fish gets away, so landing it
        // gives 8 and 1000.
        Assert.Equal((rubies + 8, exp + 1000), (Game.Player.GetMCoin(), Game.Player.Exp.Value));
        Assert.Equal(1, GameTime.Scale);

        rivals[0].SendEmoticon(eEmoticonType.Sad);
        Game.AwaitNetwork(() => Players[0].EmoticonViewTime > 0);
        Game.StepSeconds(3.1f);
        Assert.Equal(0, Players[0].EmoticonViewTime);

        Game.Click("Again");
        Start(slot: 3);
        Game.StepUntil(() => !Game.IsInMatch, GameDriver.WholeMatch);
        Game.FinishMatch();
        Assert.True(Game.Sees(new Term("Match", "Escaped")));
        // Nobody has done any damage, so the tie falls back to slot order. A total left over from
        // the first match would lift slot 3 from last place.
        Assert.Equal([1, 2, 3, 4], Players.Select(player => player.ResultRank));

        Game.Restart(kill: true);
        Assert.Equal((rubies + 8, exp + 1000), (Game.Player.GetMCoin(), Game.Player.Exp.Value));
    }

    [Fact]
    public void The_tension_falls_two_and_a_half_times_as_fast_as_it_rises()
    {
        Start();
        Game.CastInMatch();
        Game.HookInMatch();
        var (fish, player) = (Game.MatchPage.m_pFish!.m_pFishInfo, Game.Player);
        // The 100.0 keeps the divisions fractional. Equal strength and level give odds of 1, so at
        // an attack speed of 1 the gauge gains 150 * 1.1e-5 = 0.00165 a frame and, once let go,
        // loses 0.004125.
        var odds = (fish.wStrength + 100.0) / (player.GetStr() + 100) * (fish.level + 100) / (player.GetLevel() + 100);
        var rate = ((20 * odds) + 130) * 1.1e-5 / player.GetAttackSpeed();

        Assert.Equal(rate, ChangeInOneFrame(), 1e-6);
        Game.LetGo();
        Assert.Equal(-2.5 * rate, ChangeInOneFrame(), 1e-6);

        float ChangeInOneFrame()
        {
            var before = Game.MatchPage.m_fTensionGauge;
            Game.Step();
            return Game.MatchPage.m_fTensionGauge - before;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_safe_band_holds_the_player_for_two_seconds_and_loses_nothing(bool isTooTight)
    {
        Start();
        Game.CastInMatch();
        Game.HookInMatch();
        // The reel is still held after HookInMatch, which tightens the line until it leaves the
        // band. Letting go slackens it out at the other end.
        if (!isTooTight)
        {
            Game.LetGo();
        }

        Game.StepUntil(() => Game.Match.m_MultiGameState == eMultiGameState.Holding);
        Game.Step();
        var damage = Game.Match.m_MultiTotalDamage;
        for (var frame = 0; frame < 35; frame++)
        {
            Game.PullMatchReel();
        }

        Assert.Equal((damage, 0.5f), (Game.Match.m_MultiTotalDamage, Game.MatchPage.m_fTensionGauge));
        Game.StepUntil(() => Game.Match.m_MultiGameState == eMultiGameState.Playing, StageDriver.FramesPerSecond);
        Game.FightMatchUntil(() => Game.MatchModel.m_nStrikingCount > 0);
        Assert.Equal(RoundPhase.Fight, Game.MatchModel.m_nPhase);
        Assert.True(Game.Sees(new Term("Ingame", "Ingame_Strike_Damage").Format(10)));
    }

    [Fact]
    public void A_bite_that_comes_after_the_time_is_up_does_not_revive_the_match()
    {
        Start();
        Game.StepUntil(() => Game.Match.m_wMultiTime == 5, GameDriver.WholeMatch);
        Game.PullMatchReel();
        Game.LetGo();
        Game.StepUntil(() => Game.MatchModel.m_nPhase == RoundPhase.Lost);
        Game.StepUntil(() => !Game.IsInMatch);

        // The phase is checked again after the match has closed, since a late bite could have
        // moved it on from Lost in between.
        Assert.Equal(RoundPhase.Lost, Game.MatchModel.m_nPhase);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Going_offline_or_out_of_sight_aborts_once_and_leaves_time_running(bool isOffline)
    {
        Start();
        Game.CastInMatch();
        Game.HookInMatch();
        Game.Platform.Device.IsOnline = !isOffline;
        if (!isOffline)
        {
            Game.Minimise();
        }

        Game.StepUntil(() => Game.Sees(Term.Popup("Popup_43")));
        Game.LetGo();
        Game.StepSeconds(0.5f);
        Game.PressBack();
        Game.StepUntil(() => Game.IsOnPage(ePageUi.MultiReady_Ui));
        Assert.Equal(1, GameTime.Scale);

        Game.Click("Back");
        // In the offline case the device is still offline here, so ordinary fishing has to work
        // without a connection.
        Assert.InRange(Game.LandFish().Id, 1, 55);
    }
}
