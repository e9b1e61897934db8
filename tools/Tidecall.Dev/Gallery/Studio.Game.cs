using Tidecall.Dev.Driving;
using Tidecall.Game.Player;
using Tidecall.Platform;

namespace Tidecall.Dev.Gallery;

public sealed partial class Studio
{
    /// <summary>The lobby of a player who is some hours into the game.</summary>
    /// <param name="prepare">Changes that player further.</param>
    public GameDriver InLobby(
        Action<PlayerViewModel>? prepare = null,
        Func<PlatformOptions, PlatformOptions>? configure = null) => GameDriver.InLobby(
        player =>
        {
            GameDriver.SetLevel(player, 13);
            player.SetExp(player.Exp.Value + 420);
            player.SetCoin(48_250);
            player.SetMCoin(315);
            player.SetEquipRod(1008);
            player.SetEquipReel(2006);
            player.SetEquipLure(3005);
            player.SetEquipLine(4007);
            prepare?.Invoke(player);
        },
        configure,
        Language);
}
