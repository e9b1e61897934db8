/*
 * Checks the lobby's ways out to web addresses and to the page of other games. The addresses come
 * from a settings.json in the data folder, which has to exist before the game starts, so the tests
 * write it while the options are being built. WithAddresses also replaces the opening of an
 * address by a list of hosts, which the tests compare in order.
 */
using Tidecall.Game.Screens;
using Tidecall.Game.Ui;
using Tidecall.Tests.Game.Services;

namespace Tidecall.Tests.Game.Screens;

public sealed class LobbyLinkTests
{
    private const string Addresses = """
        { "addresses": {
            "store": "https://store.test", "community": "https://club.test", "refundPolicy": "https://refunds.test" } }
        """;

    [Fact]
    public void Buttons_that_only_open_an_address_are_left_out_while_it_is_unset()
    {
        // Uses the same language as the test that does find these buttons, so the missing
        // addresses are what makes the difference.
        using var game = GameDriver.InLobby(ReadyViewController.RestartLoginRewardWait, language: "ko");
        game.StepSeconds(0.3f);
        Assert.False(game.CanClick("MoreGames"));
        game.Click("Starter");
        game.StepSeconds(0.3f);
        Assert.False(game.CanClick("CoolingOff_Button"));
        game.Click("Close");
        game.Click("Menu");
        game.StepSeconds(0.3f);
        Assert.False(game.CanClick("Community"));
    }

    [Fact]
    public void The_level_seven_question_leads_to_the_store()
    {
        var opened = new List<string>();
        using var game = WithAddresses(opened, "en");
        GameDriver.SetLevel(game.Player, 7);
        BF_PopupManager.OpenLevelUpPopup();
        game.Click("Collect");
        game.AssertSays("Popup_13");
        game.Click("OK");
        Assert.Equal(["store.test"], opened);
        Assert.True(game.IsInLobby);
    }

    [Fact]
    public void With_addresses_set_each_button_opens_its_own()
    {
        var opened = new List<string>();
        using var game = WithAddresses(opened, "ko");

        // Levels opens the popup that holds CoolingOff_Button, and Close clears it away so that
        // Menu can be reached.
        string[] clicks = ["MoreGames", "Levels", "CoolingOff_Button", "Close", "Menu", "Community"];
        Array.ForEach(clicks, game.Click);
        Assert.Equal(["store.test", "refunds.test", "club.test"], opened);
    }

    [Fact]
    public void The_other_games_are_shown_without_the_status_bar_and_lead_back_to_one_lobby()
    {
        // Declared before the game and therefore disposed after it, so the server can answer for
        // as long as the game runs.
        using var maker = new MoreGamesServer(games: 12);
        maker.Publish();
        using var game = GameDriver.InLobby(ReadyViewController.RestartLoginRewardWait, options =>
        {
            File.WriteAllText(Path.Combine(options.DataFolder, "settings.json"), maker.Settings);
            return options;
        });
        game.Click("MoreGames");
        game.AwaitReload();
        Assert.Equal((nameof(eScene.MoreScene), false), (game.Stage.Scenes.Active.Name, game.CanClick("Coins")));

        game.PressBack();
        game.AwaitReload();
        // A single history entry shows that no earlier lobby was left beneath the new one.
        Assert.Equal((1, true), (FlowNavigationHelper.GetHistoryCount(), game.CanClick("Coins")));
    }

    private static GameDriver WithAddresses(List<string> opened, string language) => GameDriver.InLobby(
        ReadyViewController.RestartLoginRewardWait,
        options =>
        {
            // Written inside the callback, because the data folder is known only from the options.
            File.WriteAllText(Path.Combine(options.DataFolder, "settings.json"), Addresses);
            return options with { OpenAddress = address => opened.Add(address.Host) };
        },
        language);
}
