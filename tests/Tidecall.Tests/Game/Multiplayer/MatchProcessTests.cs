using System.Diagnostics;
using System.Text.Json;
using Tidecall.Desktop;
using Tidecall.Dev;
using Tidecall.Dev.Driving;
using Tidecall.Game.Multiplayer;

namespace Tidecall.Tests.Game.Multiplayer;

/// <summary>Matches through the server's own program, with players in processes of their own.</summary>
public sealed class MatchProcessTests : IDisposable
{
    /// <summary>A quarter of a weaker fish is too little damage to earn anyone a reward.</summary>
    private const string StrongestFishSeed = "4";

    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(2);

    private readonly List<Process> _processes = [];
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("tidecall-match-");
    private readonly Process _server;
    private readonly string _address;

    public MatchProcessTests()
    {
        _server = Run(typeof(CommandLine), "serve", "--listen", "127.0.0.1:0");
        _address = NextLine(_server).Split(' ')[^1];
    }

    public void Dispose()
    {
        foreach (var process in _processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _temp.Delete(recursive: true);
    }

    /// <summary>How the match loses one of its four.</summary>
    public enum Loss
    {
        KilledServer,
        KilledPlayer,
        LeavingPlayer,
    }

    /// <summary>Who takes the four seats. A seat whose copy of the fish is weaker lands it before the others.</summary>
    public enum Seating
    {
        /// <summary>Four of the same strong gear.</summary>
        Equal,

        /// <summary>A fresh profile, whose fish is at a fraction of its strength while the tutorial is ahead.</summary>
        NewPlayer,

        /// <summary>The starting gear, against three whose rod and line meet a fish a fifth stronger.</summary>
        StarterGear,
    }

    // Each seed draws the same fish, worth a reward, and fights it in its own way.
    [Theory]
    [InlineData(Seating.Equal, StrongestFishSeed)]
    [InlineData(Seating.Equal, "8")]
    [InlineData(Seating.Equal, "12")]
    [InlineData(Seating.NewPlayer, StrongestFishSeed)]
    [InlineData(Seating.NewPlayer, "8")]
    [InlineData(Seating.NewPlayer, "12")]
    [InlineData(Seating.StarterGear, StrongestFishSeed)]
    [InlineData(Seating.StarterGear, "8")]
    [InlineData(Seating.StarterGear, "12")]
    public void Four_games_agree_on_who_came_where_and_each_place_is_paid_once(Seating seating, string seed)
    {
        string[] odd = seating switch
        {
            Seating.NewPlayer => ["--new-player"],
            Seating.StarterGear => ["--gear", nameof(MatchGear.Starter)],
            _ => [],
        };
        string[] others = seating == Seating.StarterGear ? ["--gear", nameof(MatchGear.Strongest)] : [];
        var games = Enumerable.Range(1, MatchRules.Players - 1).Select(_ => RunPlayer(seed, others)).ToList();
        games.Add(RunPlayer(seed, odd));
        Assert.All(games, game => Assert.Equal(MatchPlayer.StartedLine, NextLine(game)));
        var reports = games.ConvertAll(game => JsonSerializer.Deserialize<MatchReport>(NextLine(game))!);

        Assert.Equal([0, 1, 2, 3], reports.Select(report => report.Slot).Order());
        Assert.Contains(reports, report => report.IsLanded && report.Rubies > 0);
        Assert.All(reports, report =>
        {
            Assert.Equal(reports[0].FishId, report.FishId);
            Assert.Equal(reports[0].Names, report.Names);
            Assert.Equal(reports[0].Damages, report.Damages);
            Assert.Equal(reports[0].Places, report.Places);
            var due = MatchRules.Reward(report.Places[report.Slot], report.Damages[report.Slot], report.IsLanded);
            Assert.Equal((due.Rubies, due.Exp), (report.Rubies, report.Exp));
        });

        var (damages, places) = (reports[0].Damages, reports[0].Places);
        Assert.Equal([1, 2, 3, 4], reports.Select(report => report.Places[report.Slot]).Order());
        Assert.Equal(
            damages.OrderDescending(),
            damages.Index().OrderBy(damage => places[damage.Index]).Select(damage => damage.Item));
        Assert.All(damages, damage => Assert.True(damage > 0));
        if (seating == Seating.NewPlayer)
        {
            // Its fish came in so long before the others' that its page had to wait for them beyond the clocks' margin.
            var othersLeft = reports[..^1].Max(report => report.SecondsLeft);
            Assert.True(reports[^1].SecondsLeft > othersLeft + MultiResultViewController.FinalTotalPatience);
        }
    }

    [Theory]
    [InlineData(Loss.KilledServer)]
    [InlineData(Loss.KilledPlayer)]
    [InlineData(Loss.LeavingPlayer)]
    public void A_match_is_played_to_its_end_and_ranked_at_once_when_one_of_the_four_is_lost(Loss loss)
    {
        Action lose = loss switch
        {
            Loss.KilledServer => _server.Kill,
            Loss.KilledPlayer => RunPlayer(StrongestFishSeed).Kill,
            _ => new StandIn(_address, "Leaver").Dispose,
        };
        var rivals = Enumerable.Range(0, loss == Loss.KilledServer ? 3 : 2)
            .Select(_ => new StandIn(_address, "Rival"))
            .ToList();
        using var game = GameDriver.InLobby(MatchPlayer.Equip, options => options with { RoomsAddress = _address });
        game.EnterMatchLobby();
        game.Click("QuickMatch");
        game.AwaitNetwork(() => game.IsInMatch);
        game.CastInMatch();
        game.HookInMatch();
        game.LetGo();

        lose();
        game.AwaitNetwork(() => game.Platform.Rooms.Self is null);
        Assert.True(game.IsInMatch);
        var rubies = game.Player.GetMCoin();
        game.PlayMatchOut();
        Assert.True(game.ResultPage.IsRanked);
        rivals.ForEach(rival => rival.Dispose());

        Assert.True(game.Player.GetMCoin() > rubies);
        game.Click("Again");
        game.Click("Back");
        game.AwaitLobby();
    }

    private static string NextLine(Process process) =>
        process.StandardOutput.ReadLineAsync().WaitAsync(s_patience).Result
        ?? throw new InvalidOperationException(process.StandardError.ReadToEnd());

    private Process RunPlayer(string seed, params string[] options) =>
        Run(typeof(MatchPlayer), [MatchPlayer.CommandName, _address, "--speed", "8", "--seed", seed, .. options]);

    private Process Run(Type inProgram, params string[] arguments)
    {
        _processes.Add(Process.Start(new ProcessStartInfo("dotnet", [inProgram.Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // A killed game cannot clear its data folder away.
            Environment = { ["TMPDIR"] = _temp.FullName },
        })!);
        return _processes[^1];
    }
}
