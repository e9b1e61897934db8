/*
 * Sells the shop's coin and ruby goods in three situations: a purse that can pay, one that falls
 * just short, and stock already at its cap. The table s_goods drives all three, since each row
 * names the tab, the button to click and the change the sale must make. The tests take a snapshot
 * with Holdings, click through the shop and compare with ChangeSince or SavedChangeSince from
 * ShopSteps. Two further tests check the exact edges: spending the last ruby, and a stat limit
 * that depends on the player's level.
 */
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Tests.Game.Screens;
using static Tidecall.Tests.Game.Shop.ShopSteps;

namespace Tidecall.Tests.Game.Shop;

/// <summary>What coins and rubies buy.</summary>
public sealed class GoodsTests
{
    /// <summary>
    /// Change must match the text of ChangeSince to the letter, so names appear in the order of
    /// Holdings: coins, then rubies, then the rest. The order of rows matters too. PowerUp stands
    /// twice because its price climbs with each purchase, 10 rubies for the first and 20 for the
    /// second.
    /// </summary>
    private static readonly (string Tab, string Button, string Change)[] s_goods =
    [
        (CoinTab, "Coin1", "coins +1200, rubies -10"),
        (CoinTab, "Coin2", "coins +6100, rubies -50"),
        (CoinTab, "Coin3", "coins +12400, rubies -100"),
        (CoinTab, "Coin4", "coins +37800, rubies -300"),
        (CoinTab, "Coin5", "coins +128000, rubies -1000"),
        (CoinTab, "Coin6", "coins +390000, rubies -3000"),
        (HookTab, "Hook1", "coins -200, hooks +1"),
        (HookTab, "Hook2", "coins -950, hooks +5"),
        (HookTab, "Hook3", "coins -1800, hooks +10"),
        (HookTab, "Hook4", "rubies -30, hooks +25"),
        (HookTab, "Hook5", "rubies -65, hooks +60"),
        (HookTab, "Hook6", "rubies -150, hooks +150"),
        (FoodTab, "Feed1", "coins -150, food +1"),
        (FoodTab, "Feed2", "coins -1300, food +10"),
        (FoodTab, "Feed3", "rubies -28, food +30"),
        (FoodTab, "Feed4", "rubies -85, food +100"),
        ("Boosts", "BuyBoat", "rubies -80, boat +1"),
        ("Boosts", "S_TimeCapsules", "rubies -8, strikeCapsules +10"),
        ("Boosts", "XPCapsules", "rubies -8, xpCapsules +10"),
        ("Boosts", "CoinCapsules", "rubies -8, coinCapsules +10"),
        ("Boosts", "PowerUp", "rubies -10, power +1"),
        ("Boosts", "PowerUp", "rubies -20, power +1"),
        ("Boosts", "SpeedUp", "rubies -10, speed +1"),
        ("Boosts", "S_DamageUp", "rubies -10, damage +1"),
        ("Boosts", "LineUp", "rubies -10, length +1"),
    ];

    [Fact]
    public void Everything_on_the_shelves_costs_and_gives_what_it_should_and_is_saved()
    {
        // The rows cost 4982 rubies in all, so 6000 lasts to the end. A new row has to fit into
        // what is left.
        using var game = InShop(CoinTab, player => player.SetMCoin(6000));
        foreach (var (tab, button, change) in s_goods)
        {
            // The snapshot is taken anew for each row, so one sale's change does not run into the
            // next.
            var before = game.Holdings();
            game.Click(tab);
            game.Click(button);
            // Choosing an item must not charge anything yet; only the click on Buy may.
            Assert.Equal("", game.ChangeSince(before));

            game.Click("Buy");

            // The button stands on both sides so that a failure names the row it came from.
            Assert.Equal((button, change), (button, game.ChangeSince(before)));
        }

        // The two PowerUp rows have brought that stat to 2, and the limit is 10 for a player of
        // level 10.
        Assert.True(game.Sees("2/10Lv.") && game.Sees("Sailing Dinghy"));
        // Holdings is read before the restart inside SavedChangeSince, so an empty result means
        // that nothing bought was lost.
        Assert.Equal("", game.SavedChangeSince(game.Holdings()));
        Assert.All(
            ["buy_shop_coin6", "buy_shop_hook4", "buy_shop_feed2"],
            name => Assert.Contains(name, game.Analytics()));
    }

    [Fact]
    public void Nothing_is_sold_to_a_player_who_cannot_pay()
    {
        // Each purse is one short of the cheapest price in its currency: 149 coins against 150 for
        // Feed1, and 7 rubies against 8 for a pack of capsules.
        using var game = InShop(CoinTab, player =>
        {
            player.SetCoin(149);
            player.SetMCoin(7);
        });
        var before = game.Holdings();
        foreach (var (tab, button, change) in s_goods)
        {
            game.Click(tab);
            game.Click(button);
            game.Click("Buy");
            // The notice depends on the currency charged. Coin1 reads "coins +1200, rubies -10",
            // so it contains "rubies -" and expects Popup_39, while Hook1 costs coins and expects
            // Popup_3.
            game.Dismiss(change.Contains("rubies -", StringComparison.Ordinal) ? "Popup_39" : "Popup_3");
        }

        // This snapshot dates from before the loop, so one comparison covers every refused sale.
        Assert.Equal("", game.SavedChangeSince(before));
        Assert.DoesNotContain("buy_shop", game.Analytics());
    }

    [Fact]
    public void Nothing_is_offered_that_would_reach_its_cap()
    {
        using var game = InShop(CoinTab, FillToTheCaps);
        var before = game.Holdings();
        foreach (var (tab, button, _) in s_goods)
        {
            game.Click(tab);
            game.Click(button);
            // The refusal comes on choosing the item, before any click on Buy.
            game.Dismiss("Popup_12");
        }

        Assert.Equal("", game.ChangeSince(before));
    }

    [Fact]
    public void The_last_ruby_and_the_last_free_place_can_be_used()
    {
        // Both limits are met exactly: Hook4 costs 30 rubies, which leaves 0, and 974 + 25 hooks
        // makes 999, the highest count still allowed.
        using var game = InShop(HookTab, player =>
        {
            player.SetMCoin(30);
            player.SetNeedle(974);
        });

        game.Click("Hook4");
        game.Click("Buy");

        Assert.Equal((0, 999), (game.Player.GetMCoin(), game.Player.GetNeedle()));
    }

    /// <summary>
    /// The limit of a stat follows the level. With 70 ups, level 70 shows "MAX" and refuses, while
    /// level 75 still sells the next one for 100 rubies.
    /// </summary>
    [Theory]
    [InlineData(70, true)]
    [InlineData(75, false)]
    public void Seventy_stat_ups_read_as_the_most_only_while_the_level_allows_no_more(int level, bool isMaxed)
    {
        using var game = RichLobby(player => player.SetPowerUpCounter(70), level);
        game.EnterShop();
        game.Click("Boosts");

        Assert.Equal(isMaxed ? "MAX" : "100", Caption("PowerUp"));
        game.Click("PowerUp");
        if (isMaxed)
        {
            game.AssertSays("Popup_12");
        }
        else
        {
            game.Click("Buy");
            Assert.Equal(Rubies - 100, game.Player.GetMCoin());
        }
    }

    /// <summary>
    /// Brings each holding so close to its limit that the smallest pack would reach or pass it.
    /// Coins stop 1200 short of 100,000,000, so Coin1 would land exactly on the cap, which is
    /// already refused. Capsules at 990 would become 1000 with a pack of ten.
    /// </summary>
    private static void FillToTheCaps(PlayerViewModel player)
    {
        player.SetCoin(100_000_000 - 1200);
        player.SetNeedle(999);
        AquaSlotManager.Instance.m_FishFood = 999;
        player.SetEquipBoat(5003);
        player.SetStkTimeCapsuleCount(990);
        player.SetXpCapsuleCount(990);
        player.SetCoinCapsuleCount(990);
        // The four stat counters stand at 10 because InShop starts the player at level 10; another
        // level would need other numbers.
        player.SetPowerUpCounter(10);
        player.SetRealSpeedUpCounter(10);
        player.SetStrkingDamageCounter(10);
        player.SetLineUpCounter(10);
    }
}
