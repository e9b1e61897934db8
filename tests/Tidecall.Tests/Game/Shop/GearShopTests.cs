/*
 * Checks the gear shop: enchanting rod, reel, lure and line, buying boats, and the catalogue of
 * levels. InGearShop sets up the player and opens the shop, while Enchant carries one attempt
 * through to its end with a chosen dice roll. Gear ids join a kind and a level, so 1029 is a rod
 * of level 29 and 1030 one of level 30.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Tests.Game.Screens;
using static Tidecall.Tests.Game.Shop.ShopSteps;

namespace Tidecall.Tests.Game.Shop;

public sealed class GearShopTests
{
    [Fact]
    public void Each_kind_of_gear_is_enchanted_for_the_price_of_its_next_level()
    {
        // The reel starts at level 4 and ends at 5, where its upgrade flag is set; the rod, one
        // level up as well, does not set its own.
        using var game = InGearShop(player => player.SetEquipReel(2004));
        var before = game.Holdings();

        foreach (var kind in new[] { "Rod", "Reel", "Lure", "Line" })
        {
            Enchant(game, kind);
        }

        Assert.Equal("coins -3500, rod +1, reel +1, lure +1, line +1", game.SavedChangeSince(before));
        Assert.Equal((false, true), (game.Player.LoadUpgradeRod(), game.Player.LoadUpgradeReel()));
    }

    /// <summary>
    /// At level 29 a roll of 40 fails and 39 succeeds, so the chance is 40 in 100. Both attempts
    /// cost 35000, which makes 70000, and at level 30 a further click only brings Popup_105.
    /// </summary>
    [Fact]
    public void A_failed_enchant_costs_as_much_and_the_top_level_ends_them()
    {
        using var game = InGearShop(player => player.SetEquipRod(1029));
        var before = game.Holdings();

        Enchant(game, "Rod", roll: 40);
        Assert.Equal("coins -35000", game.ChangeSince(before));
        Enchant(game, "Rod", roll: 39);
        game.Click("EnchantRod");

        game.Dismiss("Popup_105");
        Assert.True(game.Sees("Lv. 30"));
        Assert.Equal("coins -70000, rod +1", game.SavedChangeSince(before));
    }

    [Fact]
    public void Too_few_coins_lead_to_a_second_shop_that_sells_them_and_hands_back()
    {
        // One coin short of the 300 that the first rod level costs.
        using var game = InGearShop(player => player.SetCoin(299));
        var gearShop = ShopViewController.Current!;
        game.Click("EnchantRod");
        game.Click("OK");
        game.AssertSays("Popup_3");
        game.Click("OK");
        game.Click("Close");
        var coinShop = ShopViewController.Current!;
        Assert.NotSame(gearShop, coinShop);

        game.Click("Coin1");
        game.Click("Buy");
        // Asking for rubies inside the coin shop must not open yet another shop.
        game.StatusBar.RubyBtnAction();
        Assert.Same(coinShop, ShopViewController.Current);
        game.Click("Close");
        // The coin shop is already closed, so this extra pop must leave the gear shop usable,
        // which the enchant after it proves.
        FlowNavigationHelper.Pop(coinShop);
        Enchant(game, "Rod");

        Assert.Equal((299 + 1200 - 300, 1001), (game.Player.GetCoin(), (int)game.Player.GetEquipRod()));
    }

    [Fact]
    public void Boats_are_sold_up_to_the_trawler()
    {
        // One purchase leads from boat 5002 to the last one, so the second click is answered with
        // Popup_105.
        using var game = InGearShop(player => player.SetEquipBoat(5002));

        game.Click("UpgradeBoat");
        game.Click("Buy");
        game.Click("UpgradeBoat");

        game.AssertSays("Popup_105");
        Assert.True(game.Sees("Trawler"));
        Assert.Equal((Rubies - 600, 15), (game.Player.GetMCoin(), game.Player.GetFishBlock()));
    }

    [Fact]
    public void The_catalogue_marks_each_level_against_the_equipped_one()
    {
        using var game = InShop("Boosts", player =>
        {
            player.SetEquipLine(4002);
            player.SetUSAUnit(true);
        });
        game.Click("Shop_Catalogue");
        game.Click("Common_Title_Fishing_Line_M");
        // Reads which marker of a cell is showing; a level with none of the three is the next one
        // to buy.
        static string Marks(int id) => Node.Find(id.ToText())!.Require<ItemCell>() switch
        {
            { m_pSold.Active: true } => "sold",
            { m_pEquip.Active: true } => "equipped",
            { m_pLock.Active: true } => "locked",
            _ => "next",
        };

        Assert.Equal(
            ["sold", "equipped", "next", "locked", "locked"],
            new[] { 4001, 4002, 4003, 4004, 4030 }.Select(Marks));
        Assert.True(game.Sees("129yd"));

        var shop = ShopViewController.Current!;
        // The level is changed directly, so the shop's routine is started by hand to redraw the
        // marks, which then move up by one.
        game.Player.SetEquipLine(4003);
        shop.StartRoutine(shop.AnimatorComplete());
        game.StepSeconds(1.2f);
        Assert.Equal(["sold", "equipped", "next"], new[] { 4002, 4003, 4004 }.Select(Marks));
    }

    private static GameDriver InGearShop(Action<PlayerViewModel> prepare)
    {
        var game = RichLobby(prepare);
        game.Click("MyRod");
        return game;
    }

    /// <param name="roll">What the dice show, from 0 to 99. Below the level's chance is a success.</param>
    private static void Enchant(GameDriver game, string kind, int roll = 0)
    {
        game.Click("Enchant" + kind);
        game.Click("OK");
        game.StepSeconds(1);
        // Finds a seed whose first draw from 0 to 99 is the wanted roll; a roll outside that range
        // finds none and throws. Seeding comes right before the click that settles the attempt,
        // because any draw in between would use up the roll.
        Rng.Seed(Enumerable.Range(0, 10_000).First(seed => new Random(seed).Next(0, 100) == roll));
        game.Click(Stage.ScreenSize / 2);
        game.StepSeconds(1);
        // The attempt must be over and its result window open before "Continue" can be clicked.
        Assert.False(BF_PopupManager.isopenEnchant);
        Assert.True(BF_PopupManager.ActivePopup);
        game.Click("Continue");
    }
}
