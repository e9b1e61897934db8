/*
 * Checks what the lobby gives away or sells: the timed gift, the videos, the level rewards, the
 * starter pack and the deal after ten retries. Most tests start from Broke, so that the purse
 * afterwards shows exactly what was paid out. Waiting is done on the game's clock, by Pass while
 * playing or by Restart with a time away. A restart with kill checks that a reward was already
 * stored when the game was cut off.
 */
using Tidecall.Game.Player;
using static Tidecall.Tests.Game.Screens.LobbyRig;

namespace Tidecall.Tests.Game.Screens;

public sealed class LobbyRewardTests
{
    [Fact]
    public void The_gift_opens_by_itself_and_pays_once_in_four_hours()
    {
        // Uses the driver directly, because the Lobby helper restarts the gift's wait and the gift
        // would not open by itself.
        using var game = GameDriver.InLobby(Broke);
        game.StepUntil(() => game.CanClick("Collect"));
        game.Click("Collect");
        game.Restart(away: TimeSpan.FromHours(2), kill: true);
        Assert.Equal((777, 7), Purse(game));

        game.Click("Gift");
        // Moves the clock to 3661.9 seconds before the gift is due. Half a second of play leaves
        // 3661.4, which is shown in whole seconds as one hour, one minute and one second.
        game.Time.Advance(game.Player.PlayerInfoGroup.m_fLoginRewardEndTimestamp - BF_Time.GetNowDateTime()
            - TimeSpan.FromSeconds(3661.9));
        game.StepSeconds(0.5f);
        Assert.True(game.Sees("01:01:01"));
        Assert.False(game.CanClick("Collect"));

        // Pass also plays 1.1 seconds, which covers the remaining 0.4 and lets the timer notice.
        game.Pass(TimeSpan.FromSeconds(3661));
        game.Click("Collect");
        Assert.Equal((1554, 14), Purse(game));
    }

    [Fact]
    public void Five_videos_pay_in_order_and_come_back_after_half_an_hour()
    {
        using var game = Lobby(Broke);
        game.Click("Videos");
        foreach (var tier in Enumerable.Range(1, 5))
        {
            game.StepSeconds(0.4f);
            Assert.Equal([tier], PressableTiers(game));
            game.Click("AdTier" + tier.ToText());
            game.WatchVideo();
            game.Click("OK");
        }

        // The coins vary within a range from run to run, while the rubies of the five videos are
        // fixed.
        Assert.InRange(game.Player.GetCoin(), 1400, 1899);
        Assert.Equal(4, game.Player.GetMCoin());

        game.Restart(away: TimeSpan.FromMinutes(29));
        game.Click("Videos");
        game.StepSeconds(0.4f);
        Assert.Empty(PressableTiers(game));
        // After 29 of the 30 minutes less than one is left, so the countdown reads 0:5 and a
        // further digit.
        Assert.True(game.Sees("0:5"));
        game.Pass(TimeSpan.FromMinutes(1));
        Assert.Equal([1], PressableTiers(game));
    }

    [Fact]
    public void Only_reached_unclaimed_and_unlocked_level_rewards_can_be_claimed()
    {
        using var game = Lobby(Broke, level: 4);
        game.Click("Levels");
        game.StepSeconds(0.4f);
        Assert.Equal([1, 2], ClaimableRewards(game));
        game.Click("LevelReward2");
        game.Click("OK");

        game.Click("Buy");
        game.AnswerStore();
        game.ClosePopups();
        // The purchase opens a second row, numbered ten higher: 11 and 12 can be claimed at the
        // level that reached 1 and 2, although 2 itself has been taken.
        Assert.Equal([1, 11, 12], ClaimableRewards(game));
        Assert.False(game.CanClick("Buy"));
        game.Click("LevelReward11");

        // Follows the click at once, so the claim must be stored by the click and not when its
        // popup is closed.
        game.Restart(kill: true);
        game.Click("Levels");
        game.StepSeconds(0.4f);
        Assert.Equal([1, 12], ClaimableRewards(game));
        Assert.Equal(90, game.Player.GetMCoin());
    }

    [Fact]
    public void The_starter_pack_offers_itself_once_after_the_shop_and_is_gone_when_bought()
    {
        using var game = Lobby(Broke);
        game.Click("Shop");
        game.BackOut();
        game.Click("Close");
        game.ReenterLobby();
        Assert.False(game.Lobby.HasPopupOpen);

        game.Click("Starter");
        Assert.False(game.Sees("BUY"));
        game.Click("Buy");
        game.AnswerStore();
        Assert.False(game.Lobby.HasPopupOpen);
        game.Restart();
        game.StepSeconds(0.3f);
        Assert.Equal((600, false), (game.Player.GetMCoin(), game.CanClick("Starter")));
    }

    [Theory]
    [InlineData("Videos", "AdTier1", "Popup_56")]
    [InlineData("Levels", "Buy", "Popup_9")]
    [InlineData("Starter", "Buy", "Popup_9")]
    public void Offline_a_video_or_a_purchase_only_says_so(string tile, string button, string notice)
    {
        using var game = Lobby(offline: true);
        game.Click(tile);
        game.Click(button);
        game.AssertSays(notice);
        // No prompt of the platform may be open, so neither a video nor a payment was started.
        Assert.Null(game.Platform.Prompts.Current);
    }

    [Fact]
    public void The_tenth_retry_brings_a_deal_that_is_only_dropped_after_a_question()
    {
        using var game = Lobby(Broke);
        // 49 rubies are one short of the cheaper deal, so none is offered, but the retries are
        // counted from zero again all the same.
        AfterTenRetries(game, rubies: 49);
        Assert.Equal((false, 0), (game.Lobby.HasPopupOpen, game.Player.PlayerInfoGroup.m_wRetryCount));

        AfterTenRetries(game, rubies: 100);
        game.Click("Close");
        game.Click("Cancel");
        game.Click("Buy");
        // Either of two deals may come up, 6000 coins for 50 rubies or 13,000 for 100, so both
        // outcomes from 100 rubies are accepted.
        Assert.Contains(Purse(game), new[] { (6000, 50), (13_000, 0) });

        AfterTenRetries(game, rubies: 100);
        game.Click("Close");
        game.Click("OK");
        Assert.Equal((true, false, 100), (game.IsInLobby, game.Lobby.HasPopupOpen, game.Player.GetMCoin()));
    }

    [Fact]
    public void A_deal_that_has_become_too_dear_closes_without_a_trade()
    {
        using var game = Lobby(Broke);
        // The deal is opened directly, past the check that would not offer it for 49 rubies, so
        // that Buy itself has to refuse.
        game.Player.SetMCoin(49);
        game.Lobby.OpenGold1ChancePopup();
        game.StepSeconds(0.3f);
        game.Click("Buy");
        Assert.Equal(((0, 49), false), (Purse(game), game.Lobby.HasPopupOpen));
    }

    private static void Broke(PlayerViewModel player)
    {
        player.SetCoin(0);
        player.SetMCoin(0);
    }

    private static (int Coins, int Rubies) Purse(GameDriver game) => (game.Player.GetCoin(), game.Player.GetMCoin());

    /// <summary>
    /// Evaluated when the result is read, so it reflects the buttons at the moment of the
    /// assertion.
    /// </summary>
    private static IEnumerable<int> PressableTiers(GameDriver game) =>
        Enumerable.Range(1, 5).Where(tier => game.CanClick("AdTier" + tier.ToText()));

    private static IEnumerable<int> ClaimableRewards(GameDriver game) =>
        Enumerable.Range(1, 20).Where(index => game.CanClick("LevelReward" + index.ToText()));

    private static void AfterTenRetries(GameDriver game, int rubies)
    {
        // Both values must be set before the lobby is entered again, because that is when it
        // decides on a deal.
        game.Player.SetMCoin(rubies);
        game.Player.PlayerInfoGroup.m_wRetryCount = 10;
        game.ReenterLobby();
    }
}
