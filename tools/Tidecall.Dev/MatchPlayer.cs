using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Tidecall.Dev.Driving;
using Tidecall.Game.Multiplayer;
using Tidecall.Game.Player;
using Tidecall.Platform;

namespace Tidecall.Dev;

/// <summary>The gear of a computer player.</summary>
public enum MatchGear
{
    /// <summary>What a new profile starts with.</summary>
    Starter,

    /// <summary>A strong rod and reel.</summary>
    Strong,

    /// <summary>The strongest rod and line, with the strong reel.</summary>
    Strongest,
}

/// <summary>What one player's game made of a match.</summary>
/// <param name="SecondsLeft">What the match clock had left when the player's own match ended.</param>
/// <param name="SecondsWaited">How long the result page waited for the others' final totals, in the game's time.</param>
public sealed record MatchReport(
    int Slot,
    int FishId,
    bool IsLanded,
    string[] Names,
    int[] Damages,
    int[] Places,
    int Rubies,
    long Exp,
    int SecondsLeft,
    float SecondsWaited);

/// <summary>A whole game without a window, which joins a quick match, plays it, and prints its result.</summary>
public sealed class MatchPlayer : Command
{
    public const string CommandName = "match";
    public const string StartedLine = "started";

    private readonly Argument<string> _server = new("HOST:PORT") { Description = "The room server to play on." };

    private readonly Option<int> _speed = new("--speed")
    {
        Description = "How many times faster than real time to play.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Decides the fish, should this player be the host.",
        DefaultValueFactory = _ => Environment.ProcessId,
    };

    private readonly Option<MatchGear> _gear = new("--gear")
    {
        Description = "The gear to fish with, at level 30: what a new profile starts with, a strong rod and reel, or "
            + "the strongest rod and line.",
        DefaultValueFactory = _ => MatchGear.Strong,
    };

    private readonly Option<bool> _newPlayer = new("--new-player")
    {
        Description = "Play as a fresh profile: level 1, the starting gear whatever --gear says, and the tutorial still "
            + "ahead, which leaves its fish much weaker. It signs in when the match's lobby asks.",
    };

    public MatchPlayer()
        : base(CommandName, "Takes a seat in a quick match and plays it. Stays in the room until its input ends.")
    {
        Arguments.Add(_server);
        Options.Add(_speed);
        Options.Add(_seed);
        Options.Add(_gear);
        Options.Add(_newPlayer);
        SetAction(line => Run(
            line.GetRequiredValue(_server),
            line.GetValue(_speed),
            line.GetValue(_seed),
            line.GetValue(_gear),
            line.GetValue(_newPlayer)));
    }

    /// <summary>Gear with which one player earns a reward, and four land any fish.</summary>
    public static void Equip(PlayerViewModel player) => Equip(player, MatchGear.Strong);

    public static void Equip(PlayerViewModel player, MatchGear gear)
    {
        GameDriver.SetLevel(player, 30);
        switch (gear)
        {
            case MatchGear.Strong:
                player.SetEquipRod(GearIds.FirstRod + 13);
                player.SetEquipReel(GearIds.FirstReel + 11);
                break;
            case MatchGear.Strongest:
                // A rod and a line so far ahead of the reel and the lure meet a fish a fifth stronger.
                player.SetEquipRod(GearIds.FirstRod + GearIds.TopTier);
                player.SetEquipReel(GearIds.FirstReel + 11);
                player.SetEquipLine(GearIds.FirstLine + GearIds.TopTier);
                break;
        }
    }

    private static void Run(string server, int speed, int seed, MatchGear gear, bool isNewPlayer)
    {
        using var game = isNewPlayer
            ? GameDriver.NewPlayer(Configure)
            : GameDriver.InLobby(player => Equip(player, gear), Configure);
        if (isNewPlayer)
        {
            game.EnterMatchLobbyAsNewPlayer();
        }
        else
        {
            game.EnterMatchLobby();
        }

        Rng.Seed(seed);
        game.Click("QuickMatch");
        game.AwaitNetwork(() => game.IsInMatch && game.Match.m_MultiPlayerInfoList.All(p => p.ParticipantId != ""));
        Console.WriteLine(StartedLine);

        var (rubies, exp) = (game.Player.GetMCoin(), game.Player.Exp.Value);
        Rng.Seed(seed + game.Match.m_MultiMySlotIndex);
        HoldPace(game, speed);
        game.CastInMatch();
        game.HookInMatch();
        game.FinishMatch();

        var players = game.Match.m_MultiPlayerInfoList;
        Console.WriteLine(JsonSerializer.Serialize(new MatchReport(
            game.Match.m_MultiMySlotIndex,
            game.MatchModel.m_wFishID,
            game.Match.m_isMultiGameSuccess,
            [.. players.Select(player => player.Name)],
            [.. players.Select(player => player.Damage)],
            [.. players.Select(player => player.ResultRank)],
            game.Player.GetMCoin() - rubies,
            game.Player.Exp.Value - exp,
            game.Match.SecondsLeftAtEnd,
            game.ResultPage.SecondsWaited)));
        Console.ReadLine();

        PlatformOptions Configure(PlatformOptions options) => options with { RoomsAddress = server };
    }

    private static void HoldPace(GameDriver game, int speed)
    {
        var (clock, start) = (Stopwatch.StartNew(), GameTime.UnscaledNow);
        game.Relay = input =>
        {
            if (TimeSpan.FromSeconds((GameTime.UnscaledNow - start) / speed) - clock.Elapsed is { Ticks: > 0 } ahead)
            {
                Thread.Sleep(ahead);
            }

            return input;
        };
    }
}
