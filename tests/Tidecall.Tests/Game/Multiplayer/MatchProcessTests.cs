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

    [Fact]
    public void Four_games_land_one_fish_together_and_each_is_paid_by_its_place()
    {
        var games = Enumerable.Range(0, MatchRules.Players).Select(_ => RunPlayer()).ToList();
        Assert.All(games, game => Assert.Equal(MatchPlayer.StartedLine, NextLine(game)));
        var reports = games.ConvertAll(game => JsonSerializer.Deserialize<MatchReport>(NextLine(game))!);

        Assert.Equal([0, 1, 2, 3], reports.Select(report => report.Slot).Order());
        Assert.Contains(reports, report => report.IsLanded && report.Rubies > 0);
        Assert.All(reports, report =>
        {
            Assert.Equal(reports[0].FishId, report.FishId);
            Assert.Equal(reports[0].Names, report.Names);
            Assert.Equal([1, 2, 3, 4], report.Places.Order());
            Assert.Equal(report.Damages.OrderDescending(), report.Damages.Index()
                .OrderBy(damage => report.Places[damage.Index])
                .Select(damage => damage.Item));

            // No final total is sent, so each knows a little less of the others than they do themselves.
            Assert.All(reports, other => Assert.InRange(report.Damages[other.Slot], 0, other.Damages[other.Slot]));
            var due = MatchRules.Reward(report.Places[report.Slot], report.Damages[report.Slot], report.IsLanded);
            Assert.Equal((due.Rubies, due.Exp), (report.Rubies, report.Exp));
        });
        Assert.Contains(reports, report => report.Damages.All(damage => damage > 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_match_is_played_to_its_end_when_the_server_or_another_player_is_killed(bool killsServer)
    {
        var victim = killsServer ? _server : RunPlayer();
        var rivals = Enumerable.Range(0, killsServer ? 3 : 2).Select(_ => new StandIn(_address, "Rival")).ToList();
        using var game = GameDriver.InLobby(MatchPlayer.Equip, options => options with { RoomsAddress = _address });
        game.EnterMatchLobby();
        game.Click("QuickMatch");
        game.AwaitNetwork(() => game.IsInMatch);
        game.CastInMatch();
        game.HookInMatch();
        game.LetGo();

        victim.Kill();
        game.AwaitNetwork(() => game.Platform.Rooms.Self is null);
        Assert.True(game.IsInMatch);
        var rubies = game.Player.GetMCoin();
        game.FinishMatch();
        rivals.ForEach(rival => rival.Dispose());

        Assert.True(game.Player.GetMCoin() > rubies);
        game.Click("Again");
        game.Click("Back");
        game.AwaitLobby();
    }

    private static string NextLine(Process process) =>
        process.StandardOutput.ReadLineAsync().WaitAsync(s_patience).Result
        ?? throw new InvalidOperationException(process.StandardError.ReadToEnd());

    private Process RunPlayer() =>
        Run(typeof(MatchPlayer), MatchPlayer.CommandName, _address, "--speed", "8", "--seed", StrongestFishSeed);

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
