/*
 * Plays whole rounds from the lobby or as a new player, and checks what they cost, pay and store.
 * Most tests note coins, hooks or experience first, act through the driver, and compare
 * afterwards; a restart in between proves that the result was saved. The later ones look closely
 * at the reel, the cast and the strike, where thresholds of position and tension decide what
 * happens.
 */
using Tidecall.Game.Aquarium;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;

namespace Tidecall.Tests.Game.Fishing;

public sealed class RoundTests
{
    [Fact]
    public void A_new_player_gets_through_the_tutorial_and_keeps_its_reward()
    {
        using var game = GameDriver.NewPlayer();
        var coins = game.Player.GetCoin();

        game.PlayTutorial();
        // The reward and the finished flag must survive the restart, not just show on the screen.
        game.Restart();

        Assert.True(game.Player.GameSystemGroup.m_flagTutorial);
        Assert.Equal(coins + 1000, game.Player.GetCoin());
    }

    [Fact]
    public void The_guide_does_not_start_over_for_a_player_who_reads_the_result_slowly()
    {
        using var game = GameDriver.NewPlayer();
        game.DismissWelcome();
        game.StartFight();
        game.WinFight();
        game.StepUntil(() => game.IsPopupUp);
        game.StepSeconds(0.5f);
        // Closes the popup with a press in the middle of the screen, which moves the guide on from
        // the result text.
        game.Click(Stage.ScreenSize / 2);
        var page = game.Round.m_wTutorialTextID;

        game.StepSeconds(5);

        // Makes sure the guide had already left the result text; otherwise the next check would
        // prove little.
        Assert.NotEqual(GuideText.Result, page);
        Assert.Equal(page, game.Round.m_wTutorialTextID);
    }

    [Fact]
    public void A_sold_catch_costs_a_hook_and_is_still_paid_after_a_power_cut()
    {
        using var game = GameDriver.InLobby();
        var (coins, hooks) = (game.Player.GetCoin(), game.Player.GetNeedle());

        var fish = game.LandFish();
        game.Click("Sell");
        // Kills the game right after the click with no frame between, so the sale must already be
        // stored by then.
        game.Restart(kill: true);

        Assert.True(fish.Price > 0);
        Assert.Equal((coins + fish.Price, hooks - 1), (game.Player.GetCoin(), game.Player.GetNeedle()));
    }

    [Fact]
    public void A_kept_fish_goes_into_the_tank_and_a_released_one_earns_more()
    {
        using var game = GameDriver.InLobby(player => GameDriver.SetLevel(player, 11));
        var (room, coins) = (AquaSlotManager.Instance.MyAquaEmptySlot(), game.Player.GetCoin());

        var kept = game.LandFish();
        game.Keep();
        Assert.Equal(room - kept.Count, AquaSlotManager.Instance.MyAquaEmptySlot());

        // Read after the kept fish, so that only the released one counts in the difference.
        var exp = game.Player.GetExp();
        var released = game.LandFish(fishId: 6);
        game.ReleaseFish();
        // The cast drops the fraction: 7 points would give 8.4 and count as 8.
        Assert.Equal(exp + (int)(released.Exp * 1.2f), game.Player.GetExp());
        Assert.Equal(coins, game.Player.GetCoin());
    }

    /// <summary>
    /// The reel starts at 320 and does not go above it. At 291 it just follows, while 289 is far
    /// enough to cast, after which it stands at 240.
    /// </summary>
    [Theory]
    [InlineData(500, 320, false)]
    [InlineData(291, 291, false)]
    [InlineData(289, 240, true)]
    public void The_reel_follows_the_pointer_and_casts_once_it_is_pulled_far_enough(float y, float reelY, bool casts)
    {
        using var game = GameDriver.InLobby();
        game.ClearLobby();
        game.StepSeconds(1);

        game.Press(new Vector2(360, 320));
        // Moves in 40 small steps like a real drag; the last one lands exactly on y.
        for (var i = 1; i <= 40; i++)
        {
            game.MoveTo(new Vector2(360, float.Lerp(320, y, i / 40f)));
        }

        game.Step(3);
        Assert.Equal(reelY, game.Page._fightingVc._RealButton.Node.Frame.ScreenRect.Centre.Y, 0.1f);
        Assert.Equal(casts ? InGameState.Casting : InGameState.Ready, game.RoundState);
    }

    [Fact]
    public void A_cast_spends_the_capsules_that_are_switched_on_but_no_hook_under_the_turtle()
    {
        // Two capsules of each kind but only one kind switched on, so the cast must take a single
        // XP capsule. There are no hooks, which would normally stop it.
        using var game = GameDriver.InLobby(player =>
        {
            player.SetXpCapsuleCount(2);
            player.SetCoinCapsuleCount(2);
            player.SetShowXpCapsule(true);
            player.SetShowCoinCapsule(false);
            player.SetNeedle(0);
        });
        game.ClearLobby();
        // Must be set before the cast, since it is what lets a player without hooks through.
        DataManager.ADTurtleEffect = true;

        game.Cast();

        var player = game.Player;
        Assert.Equal((1u, 2u, 0), (player.GetXpCapsuleCount(), player.GetCoinCapsuleCount(), player.GetNeedle()));
        Assert.Equal((true, false), (player.GetOnXpCapsule(), player.GetOnCoinCapsule()));
    }

    [Fact]
    public void Without_hooks_a_pull_brings_the_guide_and_no_cast()
    {
        using var game = GameDriver.InLobby(player => player.SetNeedle(0));
        game.ClearLobby();

        game.PullReel();
        game.StepSeconds(0.5f);

        Assert.True(game.Sees(new Term("Tutorial", "Tutorial_18")));
        Assert.Equal((InGameState.Ready, 0), (game.RoundState, game.Player.GetNeedle()));
    }

    [Fact]
    public void A_strike_starts_on_pulling_through_the_needle_and_scores_the_points_it_passes()
    {
        using var game = GameDriver.InLobby(player => GameDriver.SetLevel(player, 11));
        game.StartFight(fishId: 6);
        game.FightUntil(() => game.Round.m_pEventMgr!.m_flagStriking);
        var (round, view) = (game.Round, game.Page._fightingVc);
        game.LetGo();

        // Starts above the needle, so pulling from here never passes through it and no strike may
        // begin.
        round.m_fTensionGauge = 0.6f;
        game.PullReel();
        game.Step(5);
        Assert.False(round.m_flagStriking);

        // Just below the needle, so the pull that is still held carries the tension through it.
        round.m_fTensionGauge = 0.49f;
        game.StepUntil(() => round.m_flagStriking, frames: 30);
        round.m_fTensionGauge = 0.68f;
        game.Step(5);
        Assert.Equal(2, round.m_nStrikingCount);
        Assert.True(game.Sees("+20%"));
        Assert.Equal(-29.7f, Maths.SignedAngle(view.m_pStrikeEndArrow.LocalEuler.Z), 0.01f);

        game.LetGo();
        // Letting go ends the strike but keeps its points.
        Assert.Equal((false, 2), (round.m_flagStriking, round.m_nStrikingCount));
    }

    /// <summary>
    /// From 0.5 to 0.55 the mark turns about 127 degrees per unit of tension, and outside that
    /// about 144. It jumps at both ends: from 2.51 to 0 on reaching 0.5, and from -6.34 back to
    /// -4.7 just past 0.55, so 0.55 itself still belongs to the band.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 45.6f)]
    [InlineData(0.4999f, 2.51f)]
    [InlineData(0.5f, 0)]
    [InlineData(0.55f, -6.34f)]
    [InlineData(0.5501f, -4.7f)]
    [InlineData(0.8f, -40.6f)]
    public void The_strike_mark_steps_at_both_ends_of_the_neutral_band(float tension, float angle) =>
        Assert.Equal(angle, TensionDial.Mark(tension), 0.01f);
}
