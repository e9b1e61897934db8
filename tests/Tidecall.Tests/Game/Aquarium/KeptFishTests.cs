/*
 * Plays the life of kept fish through the real pages: the driver clicks buttons by name, steps
 * frames and moves the clock, and the tests then read the tanks, the player and the purse. Lobby,
 * the fish ids, the age Grown and helpers such as Stock come from TankRig. Stock puts a fish
 * straight into a tank where the catch itself is not at issue. The last test calls AquaSlot.Grow
 * directly, without a game.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;
using static Tidecall.Tests.Game.Aquarium.TankRig;

namespace Tidecall.Tests.Game.Aquarium;

public sealed class KeptFishTests
{
    [Fact]
    public void A_catch_is_kept_fed_grown_moved_and_sold_for_its_exact_price()
    {
        using var game = Lobby(rubies: 100);
        game.LandFish(MoorishIdol);
        game.Keep();
        game.VisitTank();
        game.Click("Feed");

        // The fish grows while the game is closed, so its ripeness on return has to come from the
        // saved catch time and feeding, not from frames played.
        game.Restart(away: TimeSpan.FromMinutes(14), kill: true);
        game.VisitTank();
        var fish = Assert.Single(game.Tanks._slotList);
        Assert.True(fish.m_MaxMark);

        var gifts = game.Player.GetCoin();
        game.TapFish(0);
        Assert.Equal(gifts + 1, game.Player.GetCoin());

        // The second tank is bought from the move list, and would take another ten minutes to grow this fish.
        var rubies = game.Player.GetMCoin() - 100;
        // The first click on Aqua2 meets a tank not yet owned, and OK pays 100 rubies for it; the
        // second click moves the fish. The tank on screen then has no fish left to swim in it.
        game.Select(0);
        game.Click("Move");
        game.Click("Aqua2");
        game.Click("OK");
        game.Click("Aqua2");
        Assert.Equal((1, rubies), (fish.m_AquaID, game.Player.GetMCoin()));
        Assert.Empty(game.School.Roamers);

        game.LeaveTank();
        game.VisitTank(1);
        game.Select(0);
        // A fish that is fully grown stays so in a tank with a longer growing time.
        Assert.Equal(0u, fish.GrowTime);

        var worth = BF_Table.Instance.GetTblFishInfo(MoorishIdol).wReward_Coin;
        // Worked out before the sale, while the fish is still there. Each share of the species'
        // reward is cut to whole coins by itself: a reward of 47 gives 2 + 37 = 39, where cutting
        // the sum of 40.42 once would give 40.
        var coins = game.Player.GetCoin() + fish.m_CatchSellMoney + (int)(0.06f * worth) + (int)(0.8f * worth);
        game.Click("Sell");
        game.Click("OK");
        Assert.Equal((coins, rubies + 1), game.Purse());

        // The killed game must come back with the sale already stored, or the fish could be sold
        // again.
        game.Restart(kill: true);
        Assert.Equal((coins, rubies + 1), game.Purse());
        Assert.Empty(game.Tanks._slotList);
    }

    [Fact]
    public void Feeding_is_free_once_then_costs_food_and_counts_five_times()
    {
        using var game = Lobby();
        var fish = game.Stock(Clownfish);
        game.Tanks.m_FishFood = 5;
        game.VisitTank();

        game.Click("Feed");
        game.StepSeconds(1);
        var stamp = game.Tanks.FeedBtnCoolTimeDate;
        Assert.True(game.Sees("2:59") && !game.CanClick("Feed"));
        // With the free feeding this makes six, yet the fish ends at 300, which is five times 60:
        // the last one costs food and adds nothing. The stamp of the free feeding must not move
        // when food is paid. With the food gone the next click brings a refusal, and so does
        // feeding a grown fish.
        for (var food = 4; food >= 0; food--)
        {
            game.StepUntil(() => game.CanClick("Feed"));
            game.Click("Feed");
            game.Click("OK");
            Assert.Equal(food, game.Tanks.m_FishFood);
        }

        Assert.Equal((300u, stamp), (fish.m_GetFeed, game.Tanks.FeedBtnCoolTimeDate));
        game.StepUntil(() => game.CanClick("Feed"));
        game.Click("Feed");
        game.Dismiss("Popup_26");

        game.Time.Advance(Grown);
        game.Click("Feed");
        game.Dismiss("Popup_28");
    }

    [Fact]
    public void The_food_counter_offers_videos_that_pay_food_and_after_those_the_shop()
    {
        using var game = Lobby();
        game.VisitTank();
        var before = game.Tanks.m_FishFood;

        // Watches until the wait between videos starts; the limit of 10 keeps the loop finite if
        // it never does.
        for (var views = 0; views < 10 && game.Player.AdGroup.m_wAdFeedTime == 0; views++)
        {
            game.Click("Food");
            game.Click("Free");
            game.WatchVideo();
        }

        Assert.True(game.Tanks.m_FishFood > before);
        Assert.Equal(game.Tanks.m_FishFood.ToText(), game.TankPage.m_pUILabelFeedInfoBtnText.Text);

        game.Click("Food");
        game.Click("ToShop");
        Assert.True(FlowNavigationHelper.IsForegroundPage(ePageUi.Shop_Ui));
        game.StepSeconds(0.5f);
        // Leaving the shop may take one or two presses, so the page is checked before each to
        // avoid backing out of the tank as well.
        for (var i = 0; i < 2 && FlowNavigationHelper.HasPage(ePageUi.Shop_Ui); i++)
        {
            game.PressBack();
        }

        Assert.True(game.CanClick("Food"));
    }

    [Fact]
    public void A_fish_that_ripens_while_the_grown_are_being_sold_stays()
    {
        using var game = Lobby();
        var late = game.Stock(MoorishIdol);
        game.VisitTank();
        game.OpenSlots();
        game.Click("SellGrown");
        game.Dismiss("Popup_21");

        // Only this fish is ripe when the question is asked. The clock then moves on before OK, so
        // the other ripens while the popup is open, and the sale must keep to the fish that were
        // offered.
        var grown = game.Stock(Parrotfish, age: Grown);
        game.Click("SellGrown");
        var price = grown.m_CurrentSellMoney;
        game.Time.Advance(Grown);
        game.Click("OK");

        Assert.True(late.m_MaxMark);
        Assert.Equal([late], game.Tanks._slotList);
        Assert.Equal((price, 2), game.Purse());
    }

    [Fact]
    public void Selling_all_pays_the_offered_coins_and_the_rubies_of_the_moment_and_spares_other_tanks()
    {
        using var game = Lobby();
        AquaSlot[] sold = [game.Stock(Parrotfish, age: Grown), game.Stock(MoorishIdol)];
        var elsewhere = game.Stock(Clownfish, tank: 1);
        game.VisitTank();
        game.OpenSlots();
        game.Click("SellAll");
        game.Step();
        // The coins are fixed at the moment of asking, although both fish could be worth more by
        // the time OK is clicked. Rubies are counted at OK: 2 for the parrotfish and 1 for the
        // idol, which has ripened by then, make 3.
        var offer = sold.Sum(fish => fish.m_CurrentSellMoney);
        Assert.True(game.Sees("Sell 2 fish?"));

        game.Time.Advance(Grown);
        game.Click("OK");

        Assert.Equal((offer, 3), game.Purse());
        Assert.Equal([elsewhere], game.Tanks._slotList);
        game.Step();
        Assert.False(game.CanClick("SellAll"));
    }

    [Fact]
    public void A_full_tank_and_a_full_aquarium_refuse_without_losing_a_fish()
    {
        using var game = Lobby();
        game.Tanks.m_ActiveAqua[1] = true;
        // Even and odd turns fill the two owned tanks with 10 fish each.
        for (var i = 0; i < 20; i++)
        {
            game.Stock(Clownfish, tank: i % 2);
        }

        game.LandFish();
        game.Click("Keep");
        game.Dismiss("Popup_25");
        // The refused catch is still in hand and can be sold.
        game.Sell();
        Assert.True(game.Player.GetCoin() > 0);

        game.Restart();
        game.VisitTank();
        game.Select(3);
        game.Click("Move");
        game.Click("Aqua2");
        game.Dismiss("Popup_23");
        Assert.Equal((10, 10), (game.Tanks.SlotUsed(0), game.Tanks.SlotUsed(1)));
    }

    /// <summary>
    /// What is left is 900 less the age and the feeding: 839 + 60 leaves 1, and 840 + 60 leaves 0
    /// and marks the fish as grown. A catch time an hour ahead of the clock leaves the full 900
    /// instead of 4500, and an age of 5000 stops at 0, which matters because the result is
    /// unsigned.
    /// </summary>
    [Theory]
    [InlineData(-3600, 0u, 900u)]
    [InlineData(100, 0u, 800u)]
    [InlineData(839, 60u, 1u)]
    [InlineData(840, 60u, 0u)]
    [InlineData(5000, 0u, 0u)]
    public void Growth_counts_from_the_catch_and_never_exceeds_the_tanks_time(int age, uint fed, uint left)
    {
        var now = new DateTime(2030, 1, 1);
        var fish = new AquaSlot { m_CatchTime = DateText.From(now.AddSeconds(-age)), m_GetFeed = fed };

        fish.Grow(900, now);

        Assert.Equal((left, left == 0), (fish.GrowTime, fish.m_MaxMark));
    }
}
