/*
 * Covers the secret cove, a timed fishing ground, and the five-fish reward that can open it. Entry
 * takes level 5 and three counted catches, or a third reward claim from level 10. The tests enter
 * through InCove or the lobby button, then leave by button, by back key or by letting the clock
 * run out, and check the mode flag, the open flag and the navigation history. Running out of time
 * clears the open flag, while leaving by the home button keeps it.
 */
using Tidecall.Game.Aquarium;
using Tidecall.Game.Fishing;
using Tidecall.Game.Ui;
using static Tidecall.Tests.Game.Screens.LobbyRig;

namespace Tidecall.Tests.Game.Screens;

public sealed class SecretCoveTests
{
    /// <summary>
    /// Each case misses one condition only: level 4 has its three catches but lacks a level, and
    /// level 5 has only two of three catches. The progress text and the notice must name the
    /// missing one.
    /// </summary>
    [Theory]
    [InlineData(4, 3, "Lv.5", "Popup_71")]
    [InlineData(5, 2, "2/3", "Popup_55")]
    public void The_closed_cove_says_what_it_takes(int level, ushort landed, string progress, string notice)
    {
        using var game = Lobby(player => player.AddSecretOpenCount(landed), level);
        game.Click("SecretCove");
        game.AssertSays(notice);
        Assert.True(game.Sees(progress));
        Assert.False(game.Player.GetFlagOpenSecret());
    }

    [Fact]
    public void The_cove_is_entered_fished_and_left_by_the_home_button()
    {
        using var game = InCove();
        // The list is exact and ordered, so any further button within reach in the cove fails the
        // test. The fight button is left out because it is the fishing control itself.
        Assert.Equal(["Level", "Hooks", "Coins", "Rubies", "Menu"], game.ReachableButtons
            .Where(button => button != game.Page._fightingVc._RealButton)
            .Select(button => button.Node.Name));

        var hooks = game.Player.GetNeedle();
        game.LandFish();
        Assert.Equal(hooks - 3, game.Player.GetNeedle());
        game.OpenPrize();
        game.Click("Menu");
        game.AwaitReload();
        Assert.Equal((false, true), (game.Player.IsSecretMode, game.Player.GetFlagOpenSecret()));
        Assert.Equal(1, FlowNavigationHelper.GetHistoryCount());
        Assert.True(game.CanClick("Shop"));
    }

    [Fact]
    public void The_cove_sends_the_player_home_when_its_clock_runs_out()
    {
        using var game = InCove();
        // The clock then shows two minutes and less than ten seconds, so the 130 seconds spent
        // minimised below carry it past its end.
        game.Pass(TimeSpan.FromSeconds(470));
        Assert.True(game.Sees("2:0"));

        // Time runs out, noticed on the way back to the game, while a catch's materials wait for a touch.
        BF_PopupManager.OpenDropItemPopup(1, ["IC_material_pearl"], [2]);
        game.Minimise(TimeSpan.FromSeconds(130));
        game.AwaitReload();
        Assert.Equal((false, false), (game.Player.IsSecretMode, game.Player.GetFlagOpenSecret()));
        Assert.Equal(1, FlowNavigationHelper.GetHistoryCount());
        Assert.True(game.Sees("0/3"));

        game.Click("FiveFish");
        game.Step();
        Assert.True(game.Sees(Term.Popup("Popup_92").Format(0)));
        game.Click("Continue");
        Assert.False(game.IsPopupUp);
    }

    [Fact]
    public void A_catch_after_the_cove_closed_under_its_materials_can_be_sold_kept_or_released()
    {
        using var game = InCove();
        game.LandFish();
        game.Player.TreasureBookGroup.m_wRewardTreasureNum[0] = game.Player.GameSystemGroup.m_rewardGetNum;
        var materials = Materials(game);
        game.Click("Prize");
        game.StepUntil(() => game.IsPopupUp);
        // Proves that the prize did hand out materials, so that the cove closes while their notice
        // is up.
        Assert.True(Materials(game) > materials);
        game.Minimise(TimeSpan.FromMinutes(10));
        game.AwaitReload();
        Assert.False(game.Player.IsSecretMode);

        // Back on the open sea, catches are released until one brings materials, whose notice is clicked away.
        (materials, var fish) = (Materials(game), game.LandFish());
        // The stock is read before each landing, so a difference means that this very fish brought
        // materials. With 7 before and 7 after, the fish is released and another landed; with 7
        // and 9 the loop ends with that fish still in hand.
        while (Materials(game) == materials)
        {
            game.ReleaseFish();
            (materials, fish) = (Materials(game), game.LandFish());
        }

        Assert.All(["Sell", "Keep", "Release"], choice => Assert.True(game.CanClick(choice), choice));
        var coins = game.Player.GetCoin();
        game.Sell();
        Assert.Equal(coins + fish.Price, game.Player.GetCoin());
    }

    [Fact]
    public void A_length_roll_that_the_closing_cuts_short_goes_quiet_and_leaves_the_next_its_full_time()
    {
        using var game = InCove();
        game.StartFight();
        game.WinFight();
        game.StepUntil(() => game.Round.m_nPhase == RoundPhase.Measuring);
        // Stops partway through a roll that lasts 1.5 seconds, so the closing interrupts it while
        // its counting sound is playing.
        game.StepSeconds(0.7f);
        game.Minimise(TimeSpan.FromMinutes(10));
        game.AwaitReload();
        Assert.False(game.Player.IsSecretMode);
        Assert.False(game.Stage.Audio.IsPlaying("FX_UI_Count"));

        game.StartFight();
        game.WinFight();
        game.StepUntil(() => game.Round.m_nPhase == RoundPhase.Measuring);
        var frames = 0;
        for (; game.Round.m_nPhase == RoundPhase.Measuring; frames++)
        {
            game.Step();
        }

        // The second roll must last its full 1.5 seconds, give or take a frame: 89 to 91 frames at
        // 60 per second. Had the 0.7 seconds of the first been carried over, it would end after
        // about 48.
        Assert.InRange(frames, 1.5f * StageDriver.FramesPerSecond - 1, 1.5f * StageDriver.FramesPerSecond + 1);
    }

    [Fact]
    public void The_offer_leads_in_at_once_and_the_back_key_leads_out()
    {
        using var game = Lobby(player => player.AddSecretOpenCount(3), level: 5);
        game.Click("SecretCove");
        game.Click("OK");
        game.AssertSays("Popup_49");
        game.ClosePopups();
        Assert.Equal((true, 1), (game.Player.IsSecretMode, FlowNavigationHelper.GetHistoryCount()));

        game.PressBack();
        game.Click("Shop");
        Assert.False(game.Player.IsSecretMode);
    }

    [Fact]
    public void Four_fish_earn_only_a_notice()
    {
        using var game = Lobby(player => player.SetRewardFishCount(4));
        game.Click("FiveFish");
        game.Step();
        Assert.True(game.Sees(Term.Popup("Popup_92").Format(4)));
        // One fish short, the click must neither use up the four fish nor count as a claim.
        Assert.Equal((4, 0), (game.Player.GetRewardFishCount(), game.Player.GetRewardClickNum()));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_third_five_fish_reward_opens_the_cove_from_level_ten_and_otherwise_pays(int level, bool opens)
    {
        // Two claims are already counted, so the next is the third. At level 10 it opens the cove
        // instead of paying, hence the negation.
        using var game = Lobby(player => player.SetRewardClickNum(2), level);
        Assert.Equal(!opens, ClaimPays(game));
        Assert.Equal(opens, game.Player.GetFlagOpenSecret());

        // With the count set back to two, another third claim pays at both levels; at level 10
        // this is because the cove is already open.
        game.Player.SetRewardClickNum(2);
        Assert.True(ClaimPays(game));
    }

    /// <summary>
    /// Makes one claim and tells whether it paid. A payment is either 200 to 500 coins or 1 to 3
    /// fish food, never both: gains of (0, 2) count, while (0, 0) and (250, 1) do not. The five
    /// fish must be used up in either case.
    /// </summary>
    private static bool ClaimPays(GameDriver game)
    {
        var (coins, food) = (game.Player.GetCoin(), AquaSlotManager.Instance.m_FishFood);
        game.Player.SetRewardFishCount(5);
        game.Click("FiveFish");
        game.PressBack();
        Assert.Equal(0, game.Player.GetRewardFishCount());
        return (game.Player.GetCoin() - coins, AquaSlotManager.Instance.m_FishFood - food)
            is ( >= 200 and <= 500, 0) or (0, >= 1 and <= 3);
    }

    /// <summary>
    /// Adds up all six stocks, because a prize may bring any of the materials and callers only look
    /// for a change in the total.
    /// </summary>
    private static int Materials(GameDriver game)
    {
        var stocks = game.Player.InventoryGroup;
        return stocks.m_wPearl + stocks.m_wCoral + stocks.m_wShellfish + stocks.m_wStarfish + stocks.m_wSeaweed
            + stocks.m_wStone;
    }

    /// <summary>
    /// Returns a driver already inside the cove, which the caller must dispose. The offer is
    /// cancelled first: that leaves the cove open, so the second click enters without the OK that a
    /// first acceptance needs.
    /// </summary>
    private static GameDriver InCove()
    {
        var game = Lobby(
            player =>
            {
                player.AddSecretOpenCount(3);
                player.SetEquipRod(1025);
                player.SetEquipReel(2025);
                player.SetEquipLure(3025);
                player.SetEquipLine(4025);
            },
            level: 20);
        game.Click("SecretCove");
        game.Click("Cancel");
        game.Click("SecretCove");
        game.AssertSays("Popup_49");
        game.ClosePopups();
        game.StepSeconds(0.3f);
        return game;
    }
}
