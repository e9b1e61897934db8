using Tidecall.Dev.Driving;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;

namespace Tidecall.Tests.Game.Aquarium;

/// <summary>What the aquarium's stories start from.</summary>
internal static class TankRig
{
    public const int Clownfish = 1;
    public const int MoorishIdol = 4;
    public const int Parrotfish = 7;

    /// <summary>Long enough to grow in any tank.</summary>
    public static readonly TimeSpan Grown = TimeSpan.FromHours(2);

    public static GameDriver Lobby(int coins = 0, int rubies = 0, Action<PlayerViewModel>? prepare = null) =>
        GameDriver.InLobby(player =>
        {
            ReadyViewController.RestartLoginRewardWait(player);
            player.SetCoin(coins);
            player.SetMCoin(rubies);
            prepare?.Invoke(player);
        });

    public static (int Coins, int Rubies) Purse(this GameDriver game) =>
        (game.Player.GetCoin(), game.Player.GetMCoin());

    public static void OpenSlots(this GameDriver game)
    {
        game.Click("Fish");
        game.StepSeconds(0.4f);
    }

    /// <summary>Opens the slot list and selects a fish.</summary>
    public static void Select(this GameDriver game, int slot)
    {
        game.OpenSlots();
        game.Click(slot.ToText());
        game.StepSeconds(0.4f);
    }

    /// <summary>Checks that a notice is up, and closes it.</summary>
    public static void Dismiss(this GameDriver game, string notice)
    {
        game.StepUntil(() => game.Sees(Term.Popup(notice)), frames: 60);
        game.PressBack();
        game.StepSeconds(0.2f);
    }
}
