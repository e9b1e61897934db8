/*
 * Walks through the shop as a page: the package offer shown on entry, the tabs, the refund link,
 * the help popups and the ways back out. Every test starts a game of its own and moves by clicks
 * and the back key. Opening and leaving take time, so the tests step frames or wait for the reload
 * before they look at the result. What lies on top is read from LobbyRig.TopScreen or from which
 * buttons can be clicked.
 */
using System.Text.Json;
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Tests.Engine.Ui;
using Tidecall.Tests.Game.Screens;
using static Tidecall.Tests.Game.Shop.ShopSteps;
using eLanguage = Tidecall.Game.App.Enum.eLanguage;

namespace Tidecall.Tests.Game.Shop;

public sealed class ShopPageTests
{
    [Fact]
    public void The_package_is_put_forward_three_times_in_24_hours()
    {
        using var game = RichLobby();
        // Makes one whole visit and returns the tries left as the label ends, such as "3/3", or
        // "none" when no offer came up. An offer lies over the shop, so the back key has to close
        // it before the shop can be left.
        string Visit()
        {
            game.Click("Shop");
            game.StepSeconds(0.5f);
            var offer = game.VisibleLabels.FirstOrDefault(label =>
                label.Text.StartsWith(Term.Common("Common_Title_Tries_Left_M").Text, StringComparison.Ordinal));
            if (offer is not null)
            {
                game.PressBack();
            }

            game.LeaveShop();
            return offer?.Text[^3..] ?? "none";
        }

        // The array is filled from left to right, so these are four visits in a row, each using up
        // one try.
        Assert.Equal(["3/3", "2/3", "1/3", "none"], new[] { Visit(), Visit(), Visit(), Visit() });
        // After 23 hours the tries are still spent. One more hour completes the 24, and the count
        // starts again at 3/3.
        game.Restart(away: TimeSpan.FromHours(23));
        game.ClearLobby();
        Assert.Equal("none", Visit());
        game.Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal("3/3", Visit());
    }

    [Fact]
    public void The_package_offer_in_japanese_leaves_no_character_or_two_alone_on_its_last_line()
    {
        using var game = LobbyRig.Lobby(level: 10, language: "ja");
        game.ClearLobby();

        game.Click("Shop");

        game.StepUntil(() => game.CanClick("PremiumBuy"));
        var offer = game.VisibleLabels.Single(label => label.Text == "マリーナのおすすめ！良いロッドと速い船はこれで。");
        // The bar marks the line break. It falls before the last three characters, so that more
        // than two stand on the last line.
        Assert.Equal("マリーナのおすすめ！良いロッドと速い船はこ | れで。", LineBreakTests.Lines(offer.Block));
    }

    [Fact]
    public void The_offers_button_buys_that_package_and_brings_the_status_bar_back()
    {
        using var game = RichLobby();
        var before = game.Holdings();
        game.Click("Shop");
        game.StepSeconds(0.5f);
        // The status bar is out of reach while the offer is up, which gives the later wait for
        // "Level" its meaning.
        Assert.False(game.CanClick("Level"));

        // The button is found by its price text. The contents checked below are those that
        // Package1 grants on the packages tab.
        game.Click("$9.99");
        game.AnswerStore();

        game.Dismiss("Popup_110");
        game.StepUntil(() => game.CanClick("Level"), frames: 30);
        Assert.Equal("coins +15000, rubies +1280", game.ChangeSince(before));
    }

    [Theory]
    [InlineData("Hooks", "Hook1")]
    [InlineData("Coins", "Coin1")]
    [InlineData("Rubies", "Ruby1")]
    public void The_status_bar_opens_a_currencys_tab_and_leaving_returns_to_the_page_below(string gauge, string pack)
    {
        using var game = RichLobby();
        // The shop is entered from the exchange here, so that leaving it must lead back there and
        // not to the lobby.
        game.Click("Exchange");
        game.Click(gauge);
        game.Click("Close");
        game.StepUntil(() => game.CanClick(pack), frames: 30);

        game.Click("Back");

        game.AwaitReload();
        Assert.Equal(nameof(ePageUi.Exchange_Ui), LobbyRig.TopScreen);
    }

    [Fact]
    public void The_advert_shop_is_gone_on_the_next_visit()
    {
        using var game = InShop("AdShop");
        game.LeaveShop();

        game.EnterShop();

        // Waiting for Package0 first proves that the page has opened; otherwise the missing advert
        // button would prove nothing.
        game.StepUntil(() => game.CanClick("Package0"), frames: 30);
        Assert.False(game.CanClick("WatchCoin"));
    }

    /// <summary>
    /// Both conditions are needed: the Korean language and an address in the settings. The other
    /// two rows each take one of them away.
    /// </summary>
    [Theory]
    [InlineData("ko", "https://refunds.example/", true)]
    [InlineData("ko", "", false)]
    [InlineData("en", "https://refunds.example/", false)]
    public void Korean_players_find_the_refund_policy_where_money_is_taken(string language, string address, bool shown)
    {
        List<Uri> opened = [];
        using var game = GameDriver.InLobby(configure: options =>
        {
            // The settings file is written while the options are being prepared, so it is in the
            // data folder before the game runs with them.
            var settings = JsonSerializer.Serialize(new { addresses = new { refundPolicy = address } });
            File.WriteAllText(Path.Combine(options.DataFolder, "settings.json"), settings);
            // The list takes the place of a browser and records each address the game asks to
            // open.
            return options with { OpenAddress = opened.Add };
        });
        BF_App.Instance.SaveLanguage((int)(language == "ko" ? eLanguage.Korean : eLanguage.English));
        game.ClearLobby();
        game.EnterShop();

        Assert.Equal(shown, game.CanClick("CoolingOff"));
        if (shown)
        {
            game.Click("CoolingOff");
            Assert.Equal([new Uri(address)], opened);
        }

        // Goods on the coin tab are paid for in rubies, not money, so the link goes away even for
        // those who saw it before.
        game.Click(CoinTab);
        Assert.False(game.CanClick("CoolingOff"));
    }

    [Fact]
    public void A_hurried_back_key_still_ends_in_one_lobby()
    {
        using var game = InShop(CoinTab);

        // The second press arrives without waiting for the reload that the first one starts. Only
        // one lobby may be in the history afterwards.
        game.PressBack();
        game.PressBack();

        game.AwaitReload();
        game.ClearLobby();
        Assert.Equal(1, FlowNavigationHelper.GetHistoryCount());
        Assert.NotEqual(0, DataManager.g_OpenStartPackage);
    }

    [Fact]
    public void The_starter_pack_that_leaving_offers_waits_until_the_guide_has_finished()
    {
        using var game = GameDriver.NewPlayer();
        game.DismissWelcome();
        game.EnterShop();

        game.PressBack();

        game.AwaitReload();
        // Waiting for a popup makes sure the lobby has had its chance to show things before the
        // starter pack is found missing.
        game.StepUntil(() => game.IsPopupUp);
        Assert.False(game.Page._readyVc._startpackRoot.Active);

        game.ClosePopups();
        // Setting the flag stands for playing the guide to its end. The same way out of the shop
        // then brings up the pack.
        game.Player.GameSystemGroup.m_flagTutorial = true;
        game.EnterShop();
        game.PressBack();
        game.AwaitReload();
        Assert.True(game.Page._readyVc._startpackRoot.Active);
    }

    [Fact]
    public void Gear_and_skins_explain_themselves_once_and_the_back_key_retraces_the_way()
    {
        using var game = RichLobby();
        var system = game.Player.GameSystemGroup;
        // Both flags are cleared so that each page opens its help; the last assertion reads them
        // back as set.
        system.m_flagTutorialEnchant = system.m_flagTutorialSkinShop = false;
        foreach (var button in new[] { "MyLure", "Skins" })
        {
            game.Click(button);
            game.StepSeconds(0.5f);
            Assert.Equal(nameof(ePopupUi.Help_Popup), LobbyRig.TopScreen);
            // This back press closes only the help, so the page stays open beneath it.
            game.PressBack();
        }

        // From the skins one step back leads to the gear page, where EnchantRod can be clicked,
        // and not straight to the lobby.
        game.PressBack();

        game.StepUntil(() => game.CanClick("EnchantRod"), frames: 30);
        Assert.NotNull(ShopViewController.Current);
        Assert.True(game.Player.LoadTutorialEnchant() && game.Player.LoadTutorialSkinShop());
    }
}
