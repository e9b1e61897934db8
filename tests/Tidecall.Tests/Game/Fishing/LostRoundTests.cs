/*
 * Plays rounds that are lost, through a missed bite, a wrong tension or a line that runs out, and
 * checks the guide text shown and the way back. Each starts in the lobby and loses through the
 * driver; the last test then retries instead of giving up.
 */
using Tidecall.Game.Fishing;

namespace Tidecall.Tests.Game.Fishing;

public sealed class LostRoundTests
{
    [Fact]
    public void A_missed_bite_ends_the_round_and_only_after_its_whole_window()
    {
        using var game = GameDriver.InLobby();
        game.Cast();
        game.Round.m_fCatchTime = 2;
        game.AwaitBite();
        // With m_fCatchTime at 2 the bite must still be open after 2.9 seconds.
        game.StepSeconds(2.9f);
        Assert.Equal(RoundPhase.Bite, game.Round.m_nPhase);

        game.StepUntil(() => game.Sees(Guide("12")));
        game.ClosePopups();
        game.AwaitLobby();
    }

    [Theory]
    [InlineData(Loss.SlackLine, TensionDial.Slack)]
    [InlineData(Loss.SnappedLine, TensionDial.Breaking)]
    public void A_tension_outside_the_band_loses_the_fish(Loss loss, float tension)
    {
        using var game = GameDriver.InLobby();
        game.StartFight(fishId: 3);

        game.LoseFight(loss);
        game.Step();

        Assert.Equal(tension, game.Round.m_fTensionGauge);
        Assert.True(game.Sees(Guide("13")));
        game.ClosePopups();
        game.PressBack();
        game.Click("GiveUp");
        game.AwaitLobby();
        // Giving up must not leave a retry waiting for the next cast.
        Assert.False(game.Player.GetFlagRetry());
    }

    [Fact]
    public void A_fish_far_above_the_gear_takes_the_whole_line()
    {
        using var game = GameDriver.InLobby();
        game.StartFight(fishId: 54);

        // The condition is never met, so the fight is not cut short by it.
        game.FightUntil(() => false);
        game.LetGo();

        game.StepUntil(() => game.Sees(Guide("14_1")));
    }

    /// <summary>
    /// The price is 1000: exactly that many coins pay for a retry and leave 0, while 999 disable
    /// the coin button and the video costs nothing.
    /// </summary>
    [Theory]
    [InlineData("CoinRetry", 1000, 0)]
    [InlineData("VideoRetry", 999, 999)]
    public void A_retry_brings_the_same_fish_back(string button, int coins, int coinsLeft)
    {
        using var game = GameDriver.InLobby(player => player.SetCoin(coins));
        game.StartFight(fishId: 7);
        game.LoseFight();
        game.ClosePopups();
        game.StepSeconds(1);
        Assert.Equal(coins >= FightingViewModel.RetryPrice, game.CanClick("CoinRetry"));

        game.Click(button);
        game.StepUntil(() => game.Sees(Guide("20")));
        game.ClosePopups();
        game.Cast();

        // The id is read after the new cast, since that is where another fish could have been
        // picked.
        Assert.Equal((7, coinsLeft), (game.Player.GetFishID(), game.Player.GetCoin()));
    }

    private static Term Guide(string text) => new("Tutorial", $"Tutorial_{text}");
}
