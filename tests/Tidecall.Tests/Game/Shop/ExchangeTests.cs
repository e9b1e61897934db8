/*
 * Checks the exchange, where sea materials are traded for coins, skins, food, decorations and a
 * buff. InExchange prepares the player's materials in a rich lobby and opens the screen, and Trade
 * makes one trade, leaving its result window open for the test to read and close. Holdings noted
 * beforehand are compared with the saved ones, so a trade that was never saved would fail.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Ui;
using Tidecall.Tests.Game.Screens;
using static Tidecall.Tests.Game.Shop.ShopSteps;

namespace Tidecall.Tests.Game.Shop;

public sealed class ExchangeTests
{
    /// <summary>
    /// Each material is stocked at exactly one price, for example 10 pearls for CoinChest, so the
    /// button must be dead after a single trade. The buff changes no holding but the starfish, and
    /// is therefore checked by its own flag.
    /// </summary>
    [Theory]
    [InlineData("CoinChest", "coins +10000, pearls -10")]
    [InlineData("Decoration", "coral -25, decorations +1")]
    [InlineData("CoinPouch", "coins +2000, shellfish -15")]
    [InlineData("Buff", "starfish -6")]
    [InlineData("FishFood", "food +3, seaweed -10")]
    public void Just_enough_material_trades_once(string offer, string change)
    {
        using var game = InExchange(player =>
        {
            var owned = player.InventoryGroup;
            (owned.m_wPearl, owned.m_wCoral, owned.m_wShellfish) = (10, 25, 15);
            (owned.m_wStarfish, owned.m_wSeaweed) = (6, 10);
        });
        var before = game.Holdings();
        Assert.False(game.Sees("15000"));

        Trade(game, offer);
        game.Click("OK");

        Assert.False(game.CanClick("Trade" + offer));
        Assert.Equal(change, game.SavedChangeSince(before));
        Assert.Equal(offer == "Buff", game.Player.GetOnSpecialBuff());
    }

    /// <summary>
    /// Both skins cost 170 of the 400 pearls, so with 230 left a dead button cannot be due to a
    /// lack of pearls. The second can be clicked only after the first is traded.
    /// </summary>
    [Fact]
    public void Each_skin_is_traded_once_however_many_pearls_are_left()
    {
        using var game = InExchange(player => player.InventoryGroup.m_wPearl = 400);
        var before = game.Holdings();
        Assert.False(game.CanClick("TradeSecondSkin"));

        foreach (var offer in new[] { "FirstSkin", "SecondSkin" })
        {
            Trade(game, offer);
            game.PressBack();
        }

        Assert.False(game.CanClick("TradeSecondSkin"));
        game.Click("arrow_left");
        Assert.True(game.Sees("Pearl Rod Skin"));
        Assert.False(game.CanClick("TradeFirstSkin"));
        Assert.Equal("pearls -170, skins +2", game.SavedChangeSince(before));
        Assert.True(game.Player.LoadSkinList(1) && game.Player.LoadSkinList(9));
    }

    [Fact]
    public void A_duplicate_decoration_pays_coins()
    {
        using var game = InExchange(player =>
        {
            player.InventoryGroup.m_wCoral = 25;
            // With every decoration owned, whichever one comes up must be a duplicate.
            Array.Fill(player.InventoryGroup.m_wAquaDecoList, true);
        });
        var before = game.Holdings();

        Trade(game, "Decoration");

        Assert.True(game.Sees("x 15,000"));
        Assert.Equal("coins +15000, coral -25", game.SavedChangeSince(before));
    }

    [Fact]
    public void Lucky_coins_pay_what_they_show_and_the_last_trade_clears_the_lobbys_mark()
    {
        using var game = InExchange(player => player.InventoryGroup.m_wStone = 2);
        Assert.True(game.Player.GetFlagExchangeNew());

        Trade(game, "LuckyCoins");

        // The amount varies, so it is worked out from the coins and compared with the label on
        // show.
        var won = game.Player.GetCoin() - Coins;
        Assert.InRange(won, 1, 99);
        Assert.Equal($"x {won}", game.VisibleLabels.Last(label => label.Text.StartsWith('x')).Text);
        // The first press closes only the result, leaving the exchange on top; the second returns
        // to the lobby.
        game.PressBack();
        Assert.Equal(nameof(ePageUi.Exchange_Ui), LobbyRig.TopScreen);
        Assert.False(game.Player.GetFlagExchangeNew());
        game.PressBack();
        Assert.True(game.IsInLobby);
    }

    private static GameDriver InExchange(Action<PlayerViewModel> prepare)
    {
        var game = RichLobby(prepare);
        game.Click("Exchange");
        // Gives the screen time to open before a test clicks on it.
        game.StepSeconds(0.3f);
        return game;
    }

    private static void Trade(GameDriver game, string offer)
    {
        game.Click("Trade" + offer);
        // The offer's own button opens a confirmation, and this click accepts it.
        game.Click("Trade");
    }
}
