/*
 * Buys stat upgrades with rubies on the page behind the lobby's Level button and checks their
 * count, their price and the way back. InStats opens that page, and a purchase is a click on a
 * stat followed by one on BuyStatUp. The price depends on how many were bought before, and the
 * player's level limits how many can be.
 */
using Tidecall.Game.Player;

namespace Tidecall.Tests.Game.Progression;

public sealed class StatUpTests
{
    [Fact]
    public void Each_stat_is_sold_once_a_level_and_kept()
    {
        // The first upgrade of the four stats together uses up the 40 rubies exactly.
        using var game = InStats(player => player.SetMCoin(40));

        foreach (var stat in new[] { "PowerUp", "ReelSpeedUp", "SDamageUp", "LineUp" })
        {
            game.Click(stat);
            game.Click("BuyStatUp");
            Assert.False(game.CanClick(stat));
        }

        Assert.All(["2(1)", "0.1(1)", "0.2(1)", "1(1)"], (string part) => Assert.Contains(part, Texts(game)));
        game.PressBack();
        Assert.False(game.StatusBar._stateup.Active);

        game.Restart(kill: true);
        var player = game.Player;
        Assert.Equal(0, player.GetMCoin());
        Assert.Equal((1u, 1u), (player.GetPowerUpCounter(), player.GetReelSpeedUpCounter()));
        Assert.Equal((1u, 1u), (player.GetSDamageUpCounter(), player.GetLineUpCounter()));
    }

    [Fact]
    public void The_price_rises_to_a_hundred_and_too_few_rubies_buy_nothing()
    {
        // The ninth upgrade costs 90, the tenth and eleventh 100 each, which leaves 99 for a
        // twelfth at 100. Level 12 would still allow that one, as the text 11/12 shows, so the
        // rubies alone refuse it.
        using var game = InStats(player =>
        {
            GameDriver.SetLevel(player, 12);
            player.SetPowerUpCounter(8);
            player.SetMCoin(90 + 100 + 100 + 99);
        });

        for (var bought = 8; bought <= 11; bought++)
        {
            game.Click("PowerUp");
            Assert.Contains($"{bought}/12", Texts(game));
            game.Click("BuyStatUp");
        }

        game.StepSeconds(0.5f);
        Assert.True(game.Sees(Term.Popup("Popup_39")));
        Assert.Equal((11u, 99), (game.Player.GetPowerUpCounter(), game.Player.GetMCoin()));
    }

    [Fact]
    public void The_back_key_closes_the_help_first_and_a_purchase_left_open_does_not_come_back()
    {
        using var game = InStats();
        game.Click("Help");
        game.PressBack();
        // Needs the stats page still open, so the back key before it can have closed only the
        // help.
        game.Click("LineUp");
        game.PressBack();

        game.Click("Level");
        game.StepSeconds(0.5f);

        Assert.False(game.CanClick("BuyStatUp"));
        Assert.True(game.CanClick("LineUp"));
    }

    private static GameDriver InStats(Action<PlayerViewModel>? prepare = null)
    {
        var game = GameDriver.InLobby(prepare);
        game.ClearLobby();
        game.Click("Level");
        return game;
    }

    private static IEnumerable<string> Texts(GameDriver game) => game.VisibleLabels.Select(label => label.Text);
}
