using Tidecall.Game.Screens;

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
    public void With_addresses_set_each_button_opens_its_own()
    {
        var opened = new List<string>();
        using var game = GameDriver.InLobby(
            ReadyViewController.RestartLoginRewardWait,
            options =>
            {
                File.WriteAllText(Path.Combine(options.DataFolder, "settings.json"), Addresses);
                return options with { OpenAddress = address => opened.Add(address.Host) };
            },
            language: "ko");

        string[] clicks = ["MoreGames", "Levels", "CoolingOff_Button", "Close", "Menu", "Community"];
        Array.ForEach(clicks, game.Click);
        Assert.Equal(["store.test", "refunds.test", "club.test"], opened);
    }
}
