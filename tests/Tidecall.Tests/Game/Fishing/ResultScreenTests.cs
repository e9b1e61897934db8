/*
 * Checks the screen after a catch: when Sell, Keep and Release can be pressed, what a material
 * drop adds, and how drags turn the fish. LandFish brings a test to the point where a choice is
 * possible, whereas the first test stops earlier to see the buttons locked. Some tests start the
 * drop by hand with MaterialDropItem, so that its rarity is known.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;

namespace Tidecall.Tests.Game.Fishing;

public sealed class ResultScreenTests
{
    private static readonly string[] s_choices = ["Sell", "Keep", "Release"];

    [Fact]
    public void No_choice_can_be_made_until_the_material_roll_is_over()
    {
        using var game = GameDriver.InLobby();
        game.StartFight();
        game.WinFight();

        game.StepSeconds(1.8f);
        // Passes CanClick as the test for each name, so one button that is free too early fails.
        Assert.DoesNotContain(s_choices, game.CanClick);

        game.AwaitChoice();
        Assert.All(s_choices, choice => Assert.True(game.CanClick(choice)));
    }

    [Fact]
    public void A_roll_that_drops_nothing_frees_the_choices()
    {
        using var game = GameDriver.InLobby();
        game.LandFish();
        // Locks the buttons by hand; the empty roll below must free them itself, as no frame is
        // stepped in between.
        game.Page._resultVc.DelayButtonGroup(true);

        game.Page.MaterialDropItem(nRarity: 0);

        Assert.All(s_choices, choice => Assert.True(game.CanClick(choice)));
    }

    /// <summary>
    /// The second stock is 65534, one below the most a ushort holds, so a drop has room for 1 only.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(ushort.MaxValue - 1)]
    public void A_drop_shows_what_the_stock_gains_and_any_press_closes_it(ushort stock)
    {
        using var game = GameDriver.InLobby();
        game.LandFish();
        game.Player.SetMapID(3);
        var stocks = game.Player.InventoryGroup;
        stocks.m_wPearl = stocks.m_wCoral = stocks.m_wShellfish = stock;
        stocks.m_wStarfish = stocks.m_wSeaweed = stocks.m_wStone = stock;

        // A roll may drop nothing, so it is repeated until a popup shows.
        game.StepUntil(() =>
        {
            game.Page.MaterialDropItem(nRarity: 5);
            return game.IsPopupUp;
        });

        game.StepSeconds(0.5f);
        // The sum is worked out as int, so six nearly full stocks do not overflow it.
        var gain = stocks.m_wPearl + stocks.m_wCoral + stocks.m_wShellfish + stocks.m_wStarfish + stocks.m_wSeaweed
            + stocks.m_wStone - (6 * stock);
        Assert.Contains(gain, stock == 0 ? BF_Table.Instance.GetDropItem(5).Select(row => row.nItemCount * 3) : [1]);
        // Looks outside the page for the number, with any leading x removed, so the popup must
        // show the real gain and not the rolled one.
        Assert.Contains(
            game.VisibleLabels,
            label => !label.Node.IsWithin(game.Page.Node) && label.Text.TrimStart('x', 'X', ' ') == gain.ToText());

        game.Click(Stage.ScreenSize / 2);
        Assert.True(game.CanClick("Sell"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_choices_come_back_after_the_video_whether_it_is_skipped_or_watched(bool skips)
    {
        using var game = GameDriver.InLobby();
        game.LandFish();
        var rubies = game.Player.GetMCoin();

        game.Click("FreeRubies");
        // One second leaves the video unfinished, six see it through; only the second case may add
        // rubies.
        game.StepSeconds(skips ? 1 : 6);
        game.PressBack();
        game.StepSeconds(0.5f);

        Assert.Equal(skips, game.Player.GetMCoin() == rubies);
        // Selling works only if the choices are back.
        game.Sell();
    }

    [Theory]
    [InlineData("Sell")]
    [InlineData("Keep")]
    [InlineData("Release")]
    public void The_notice_of_a_choice_covers_none_of_the_results_words(string choice)
    {
        using var game = GameDriver.InLobby();
        game.LandFish();

        game.Click(choice);
        game.StepSeconds(1);

        var labels = game.VisibleLabels.ToList();
        var hint = Assert.Single(labels, label => label.Text == Term.Popup("Popup_88").Text).Node.Parent!.Frame.ScreenRect;
        Assert.All(labels.Where(label => label.Node.IsWithin(game.Page.Node)), label =>
        {
            var overlap = label.Node.Frame.ScreenRect.Intersect(hint).Size;
            // Rectangles that merely touch have an overlap without area and pass.
            Assert.True(overlap.X * overlap.Y == 0, label.Text);
        });
    }

    [Fact]
    public void A_drag_that_starts_in_the_left_half_turns_the_fish()
    {
        using var game = GameDriver.InLobby();
        game.LandFish();

        // Both drags move 90 to the right, but only the second starts in the left half, so the
        // first must not add to the angle.
        game.Drag(new Vector2(360, 700), new Vector2(450, 700));
        game.Drag(new Vector2(100, 700), new Vector2(190, 700));

        Assert.Equal(105, game.Round.m_pFish!.Node.LocalEuler.Y, 0.1f);
    }

    [Fact]
    public void The_click_on_Keep_does_not_turn_the_next_catch()
    {
        using var game = GameDriver.InLobby();
        game.LandFish();
        // Keep is pressed with the same pointer that turns the fish, so its click could leave a
        // turn behind for the next catch.
        game.Keep();

        game.LandFish();

        Assert.Equal(0, game.Round.m_fRotValue);
    }

    [Fact]
    public void A_material_from_the_Secret_Coves_chest_ends_the_round()
    {
        using var game = GameDriver.InLobby(InGamePageTests.EnterSecretCove);
        game.LandFish();
        var draws = game.Player.TreasureBookGroup.m_wRewardTreasureNum;
        // Brings the draw count up to m_rewardGetNum before the chest is opened. The array belongs
        // to the player's data, so the change takes effect at once.
        draws[0] = (ushort)game.Player.GameSystemGroup.m_rewardGetNum;

        game.Click("Prize");
        game.StepSeconds(1);
        // The flag is up while the reward shows; closing the reward must end the round.
        Assert.True(game.Round.m_flagContinue);
        game.PressBack();
        game.StepSeconds(1);

        Assert.Equal(InGameState.Ready, game.RoundState);
        game.Cast();
    }
}
