/*
 * Buys with real money through the store prompt that the test answers itself. A click or a direct
 * InAppBuyItem call opens the purchase, AnswerStore confirms or cancels it, and Dismiss checks the
 * notice: Popup_110 when granted, Popup_111 when cancelled. Only then are the holdings compared,
 * most thoroughly after a killed restart. LoadInAppBuy tells whether the player has ever paid: 1
 * after purchases, 0 after a cancelled one.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Shop;
using Tidecall.Tests.Game.Screens;
using static Tidecall.Tests.Game.Shop.ShopSteps;

namespace Tidecall.Tests.Game.Shop;

public sealed class StorePurchaseTests
{
    [Fact]
    public void Every_product_of_the_shop_shows_its_price_and_grants_its_contents()
    {
        (string Tab, string Button, string Price, string Change)[] products =
        [
            (RubyTab, "Ruby1", "$1.99", "rubies +220"),
            (RubyTab, "Ruby1", "$1.99", "rubies +220"),
            (RubyTab, "Ruby2", "$4.49", "rubies +550"),
            (RubyTab, "Ruby3", "$8.49", "rubies +1100"),
            (RubyTab, "Ruby4", "$15.99", "rubies +2200"),
            (RubyTab, "Ruby5", "$37.99", "rubies +5500"),
            (RubyTab, "Ruby6", "$69.99", "rubies +11000"),
            (PackTab, "Package0", "$2.49", "coins +10000, rubies +270"),
            (PackTab, "Package1", "$9.99", "coins +15000, rubies +1280"),
            (PackTab, "Package2", "$29.99", "rubies +4470, coral +30, starfish +50"),
            (PackTab, "Package3", "$49.99", "rubies +7900, pearls +200, starfish +100"),
        ];
        using var game = InShop(RubyTab);
        // Ruby1 is in the table twice to show that a product can be bought again for the same
        // price and amount.
        foreach (var (tab, button, price, change) in products)
        {
            var before = game.Holdings();
            game.Click(tab);
            game.Click(button);
            // The price is read while the purchase still waits for its answer.
            Assert.Equal(price, Caption(button));

            game.AnswerStore();

            game.Dismiss("Popup_110");
            Assert.Equal(change, game.ChangeSince(before));
        }

        Assert.Equal("", game.SavedChangeSince(game.Holdings()));
        Assert.Equal(1, game.Player.LoadInAppBuy());
    }

    [Fact]
    public void The_starter_pack_is_granted_and_leaves_the_lobby()
    {
        // Pearls are kept in a ushort, whose highest value is 65535. Starting at 65534 leaves room
        // for one, so the grant must stop at the limit and not wrap round to a small number.
        using var game = RichLobby(player => player.InventoryGroup.m_wPearl = ushort.MaxValue - 1);
        var before = game.Holdings();
        game.Click("Starter");
        game.Click("$2.99");

        game.AnswerStore();

        game.Dismiss("Popup_110");
        // The starter button can only be judged once the lobby is back within reach.
        game.StepUntil(() => game.CanClick("Shop"));
        Assert.False(game.CanClick("Starter"));
        Assert.Equal("rubies +600, hooks +25, food +100, pearls +1", game.SavedChangeSince(before));
        Assert.True(game.Player.PlayerInfoGroup.m_flagStartPack);
    }

    [Fact]
    public void The_level_and_book_packages_are_remembered()
    {
        using var game = RichLobby();
        var before = game.Holdings();
        // The book package applies to the map chosen here. Map 3 sets the third flag, index 2, as
        // the last assertion shows.
        DataManager.m_fishbookMapID = 3;
        foreach (var product in new[] { GoogleIABManager.leveluppack1, GoogleIABManager.fishbookpack })
        {
            // The purchase goes straight to the store, without any page or button.
            TCIPA.Instance.InAppBuyItem(product);
            game.AnswerStore();
            game.Dismiss("Popup_110");
        }

        // The amounts are the sum of both packages, since the snapshot was taken before the first.
        Assert.Equal("coins +90000, rubies +900, pearls +90", game.SavedChangeSince(before));
        Assert.True(game.Player.PlayerInfoGroup.m_flagLevelUpPay);
        Assert.Equal([false, false, true, false, false], game.Player.FishBookGroup.m_flagBookPackageComplete[..5]);
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_frees_the_page()
    {
        using var game = InShop(RubyTab);
        var before = game.Holdings();
        game.Click("Ruby6");
        // The cover lies over the page while the store has not answered. The click on the coin tab
        // below works only if it is gone again.
        Assert.NotNull(Node.Find("PurchaseCover"));

        game.AnswerStore(confirm: false);

        game.Dismiss("Popup_111");
        game.Click(CoinTab);
        Assert.False(game.Player.GameSystemGroup.m_flagPurchase);
        Assert.Equal("", game.SavedChangeSince(before));
        Assert.Equal(0, game.Player.LoadInAppBuy());
    }

    /// <summary>
    /// With 5000 rubies the player hears Popup_9. At 100,000,000 the cap notice, Popup_12, comes
    /// instead, so the cap is checked before the connection.
    /// </summary>
    [Theory]
    [InlineData(Rubies, "Popup_9")]
    [InlineData(100_000_000, "Popup_12")]
    public void Offline_there_are_no_prices_and_the_cap_is_told_first(int rubies, string notice)
    {
        using var game = InShop(RubyTab, player => player.SetMCoin(rubies), offline: true);
        // The six ruby packs show this word where a price would stand online.
        Assert.Equal(6, game.VisibleLabels.Count(label => label.Text == "BUY"));

        game.Click("Ruby1");

        game.AssertSays(notice);
        // Neither refusal may get as far as opening a store prompt.
        Assert.Null(game.Platform.Prompts.Current);
    }
}
