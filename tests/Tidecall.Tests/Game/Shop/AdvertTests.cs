/*
 * Checks the rewarded videos, mostly through the ad page of the shop: what each offer pays, how
 * views are counted, and how offers rest after five. A test opens the shop or lobby with a step
 * from ShopSteps, clicks an offer, watches or skips the video, and compares holdings and the
 * caption of the button. Flags in DataManager are shared static state that a closed or refused
 * video must clear.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Shop;
using Tidecall.Platform.Adverts;
using Tidecall.Tests.Game.Screens;
using static Tidecall.Tests.Game.Shop.ShopSteps;

namespace Tidecall.Tests.Game.Shop;

public sealed class AdvertTests
{
    [Fact]
    public void Each_offer_pays_its_own_reward()
    {
        (string Button, string Change)[] offers =
        [
            ("WatchCoin", "coins +900"),
            ("WatchNeedle", "hooks +3"),
            ("WatchFeed", "food +2"),
            ("WatchMCoin", "rubies +2"),
            ("WatchSTimeCapsule", "strikeCapsules +2"),
            ("WatchXPCapsule", "xpCapsules +2"),
            ("WatchCoinCapsule", "coinCapsules +2"),
        ];
        using var game = InShop("AdShop");
        foreach (var (button, change) in offers)
        {
            var before = game.Holdings();
            Watch(game, button);
            // The caption of WatchNeedle stays at 0 / 5 after a view, while the other offers move
            // to 1 / 5.
            Assert.Equal(
                (change, button == "WatchNeedle" ? "0 / 5" : "1 / 5"),
                (game.ChangeSince(before), Caption(button)));
        }

        // No difference between the saved and the present holdings means that every reward has
        // been saved.
        Assert.Equal("", game.SavedChangeSince(game.Holdings()));
    }

    [Fact]
    public void Five_views_start_a_rest_that_outlasts_a_restart_and_then_the_count_starts_again()
    {
        const string button = "WatchXPCapsule";
        using var game = InShop("AdShop");
        Watch(game, "WatchMCoin");
        for (var view = 1; view < 5; view++)
        {
            Watch(game, button);
        }

        // The fifth view is played by hand, so the caption is read one step after the video,
        // before a second has gone from the twelve hours.
        game.Click(button);
        game.WatchVideo();
        game.Step();
        Assert.Equal("12:0:0", Caption(button));
        Assert.True(game.Sees("Videos left: 0"));

        game.Restart(away: TimeSpan.FromHours(11));
        game.ClearLobby();
        game.EnterShop();
        game.Click("AdShop");
        // Eleven of the twelve hours passed while the game was closed, so a little under one hour
        // is left.
        Assert.StartsWith("0:59:", Caption(button));
        Assert.False(game.CanClick(button));

        game.Click("Back");
        game.Time.Advance(TimeSpan.FromHours(1));
        game.Click("AdShop");
        // The count of WatchMCoin is still 1, so each offer counts its views separately. The
        // capsules then total 12: six views of two each.
        Assert.Equal(("0 / 5", "1 / 5"), (Caption(button), Caption("WatchMCoin")));
        Watch(game, button);
        Assert.Equal(("1 / 5", 12u), (Caption(button), game.Player.GetXpCapsuleCount()));
    }

    [Fact]
    public void A_rest_that_ends_while_the_window_is_minimised_frees_the_offer()
    {
        using var game = InShop("AdShop");
        // Four views are set directly, so the next one starts the rest. It lasts just under ten
        // minutes here, and the ten minutes away are enough to end it.
        game.Player.AdGroup.m_wAdCoinCount = 4;
        Watch(game, "WatchCoin");
        Assert.StartsWith("9:5", Caption("WatchCoin"));

        game.Minimise(away: TimeSpan.FromMinutes(10));
        game.StepSeconds(0.5f);

        Assert.Equal("0 / 5", Caption("WatchCoin"));
    }

    [Fact]
    public void A_skipped_video_pays_nothing_then_or_later_and_leaves_the_next_one_ready()
    {
        using var game = InShop("AdShop");
        var before = game.Holdings();
        game.Click("WatchCoin");
        Assert.True(DataManager.ADStart);
        // Set on purpose, so that the later check can show that closing the video clears it.
        DataManager.isSound = true;
        game.WatchVideo(skip: true);
        Assert.Equal(("", "0 / 5"), (game.ChangeSince(before), Caption("WatchCoin")));
        Assert.False(DataManager.ADStart || DataManager.isSound);

        game.Click("WatchMCoin");
        Assert.IsType<VideoPrompt>(game.Platform.Prompts.Current);
        game.Step();
        Assert.False(game.Sees(Term.Popup("Popup_112")));
        game.WatchVideo();
        game.Dismiss("Popup_81");

        // Compared with the holdings from before the skipped video, only the rubies were added, so
        // the coins were not paid late either.
        Assert.Equal("rubies +2", game.SavedChangeSince(before));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_closed_video_asks_for_exactly_one_more(bool skip)
    {
        using var game = InShop("AdShop");
        var requests = 0;
        // Subscribing after the shop has opened leaves the first load out of the count.
        game.Platform.Adverts.Loaded += () => requests++;

        game.Click("WatchCoin");
        game.WatchVideo(skip);
        game.Step();

        Assert.Equal((1, true), (requests, game.Platform.Adverts.IsLoaded));
    }

    [Fact]
    public void Offline_no_request_is_left_armed()
    {
        using var game = InShop("AdShop", offline: true);

        game.Click("WatchCoin");

        game.AssertSays("Popup_9");
        Assert.False(DataManager.isAdShopCoin || DataManager.isADView);
    }

    /// <summary>
    /// Starting offline leaves the fallback unit in charge. Once online, the first click only meets
    /// Popup_112, and the second gets a video that pays.
    /// </summary>
    [Fact]
    public void The_fallback_unit_takes_over_when_the_primary_does_not_load()
    {
        using var game = RichLobby(offline: true);
        var adverts = TCADs.Instance.m_AdCombine;
        Assert.Equal(adverts.FallbackRewardId, adverts.RewardId);
        game.Platform.Device.IsOnline = true;
        game.EnterShop();
        game.Click("AdShop");

        game.Click("WatchCoin");
        game.Dismiss("Popup_112");
        Watch(game, "WatchCoin");

        Assert.Equal(Coins + 900, game.Player.GetCoin());
    }

    [Fact]
    public void The_boat_and_the_turtle_start_their_effects_and_the_result_screen_gets_its_rubies()
    {
        using var game = RichLobby();
        // These offers are shown without a shop button: the flag passed by reference says which
        // reward the video is for, so it must be set before the call.
        void WatchFor(ref bool request)
        {
            request = true;
            TCADs.Instance.m_AdCombine.Combine_Show();
            game.WatchVideo();
            game.Step(2);
        }

        WatchFor(ref DataManager.isAdBoat);
        Assert.True(game.Player.GetLureEffect() && game.Sees("10 min"));
        WatchFor(ref DataManager.isAdTurtle);
        Assert.True(game.Player.GetTurtleEffect() && game.Sees("5 min"));
        WatchFor(ref DataManager.isAdRandomMcoin);
        // The rubies of the result screen leave the view count of the shop's ruby offer at zero.
        Assert.Equal((Rubies + 2, 0u), (game.Player.GetMCoin(), game.Player.AdGroup.m_wAdMcoinCount));
    }

    /// <summary>
    /// One full view, closing the reward message too. The ad page must be open and the offer not
    /// resting.
    /// </summary>
    private static void Watch(GameDriver game, string button)
    {
        game.Click(button);
        game.WatchVideo();
        game.Dismiss("Popup_81");
    }
}
