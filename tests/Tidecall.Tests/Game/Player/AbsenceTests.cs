/*
 * Checks that hooks refill and a lure effect runs out by the clock, whether the game was minimised
 * or closed and started again.
 */
using Tidecall.Game.Player;

namespace Tidecall.Tests.Game.Player;

/// <summary>Time away, in the whole game: the title, the lobby and the status bar all have a hand in it.</summary>
public sealed class AbsenceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hooks_return_and_effects_end_while_the_player_is_away(bool isClosed)
    {
        using var game = GameDriver.InLobby();
        game.Player.SetNeedle(0);
        StartLureEffect(game.Player, game.Platform.Clock.Now.AddMinutes(10));
        Action<TimeSpan> leave = isClosed ? away => game.Restart(away) : game.Minimise;

        leave(TimeSpan.FromMinutes(5));
        Assert.Equal((0, true), (game.Player.GetNeedle(), game.Player.GetLureEffect()));

        // By now 25 minutes have passed in all: enough for two hooks, and past the lure's ten
        // minutes.
        leave(TimeSpan.FromMinutes(20));
        Assert.Equal((2, false), (game.Player.GetNeedle(), game.Player.GetLureEffect()));

        leave(TimeSpan.FromHours(30));
        Assert.Equal(game.Player.GetMaxNeedle(), game.Player.GetNeedle());
    }

    private static void StartLureEffect(PlayerViewModel player, DateTime end)
    {
        player.SetLureEffect(true);
        player.SetLureEffectTimeStamp(end);
        // Saved explicitly so that the end time is still known after the restart in the closed
        // case.
        player.SaveLureEffectTimeStamp();
    }
}
