/*
 * Runs the chosen stretches one after another and gathers their figures in one JSON object, which
 * is printed once at the end. Each stretch plays the game through a driver and hands its results
 * to Report. Scenes are divided by the bare sea timed in the same window, so that the figures
 * depend less on the machine.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tidecall.Desktop;
using Tidecall.Dev.Driving;

namespace Tidecall.Dev.Bench;

/// <summary>Measures the game. The figures go to the output as JSON, and what lies behind them to the errors.</summary>
internal sealed class BenchCommand : Command
{
    private const double Megabyte = 1024 * 1024;

    private readonly JsonObject _figures = [];
    private readonly OrderedDictionary<string, Action> _stretches;
    private readonly Option<string[]> _only = new("--only") { Description = "Measure only these stretches." };

    public BenchCommand()
        : base("bench", "Measures frame times, stalls, start-up and memory, and prints them as JSON.")
    {
        // The window comes first, while the process is as cold as a player's.
        _stretches = new()
        {
            ["window"] = MeasureInWindow,
            ["start"] = () => Report("first_frame_ratio", FirstFrame.MeasureRatio()),
            ["headless"] = MeasureHeadless,
        };
        Options.Add(_only.AcceptOnlyFromAmong([.. _stretches.Keys]));
        SetAction(Run);
    }

    public static void Note(string what, double milliseconds) =>
        Console.Error.WriteLine($"{what,-28}{milliseconds,8:F1} ms");

    private void Run(ParseResult line)
    {
        var only = line.GetValue(_only) ?? [];
        // No option means every stretch. The order is the dictionary's, not the command line's, so
        // the window still comes first when it is named last.
        foreach (var (_, measure) in _stretches.Where(stretch => only is [] || only.Contains(stretch.Key)))
        {
            measure();
        }

        Console.WriteLine(_figures.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }

    private void MeasureInWindow()
    {
        using var game = BenchPlayer.InLobby();
        game.Relaunch();
        Warmup.Start(StageDriver.Fonts);
        using var window = new GameWindow(StageDriver.Fonts, Stage.ScreenSize);
        var meter = new FrameMeter(game, window);

        // The tour must precede the steady scenes, which would otherwise have opened the shop and
        // tank before their first opening is timed.
        Report("page_open_frames", new PageTour(game, meter).WorstStall() / FrameMeter.FrameMilliseconds);
        using var process = Process.GetCurrentProcess();
        // Read here, the peak covers the start and the page tour but not the scenes below.
        Report("peak_rss_mb", process.PeakWorkingSet64 / Megabyte);

        var scenes = new SteadyScenes(game, meter);
        // The round goes first because it is meant to include what is seen for the first time; the
        // fight then runs warm.
        var (round, fight) = (scenes.Round(), scenes.Fight());
        var (shop, tank) = (scenes.Shop(), scenes.Tank());
        var bare = BareSea.Measure(window);
        Report("fight_frame_ratio", fight.Median / bare.Median);
        Report("shop_frame_ratio", shop.Median / bare.Median);
        Report("tank_frame_ratio", tank.Median / bare.Median);
        // Taken from the whole round, cast and result included, not from the steady fight. With a
        // median of 4 ms and a 99th percentile of 12 ms it is 3.
        Report("fight_p99_ratio", round.Percentile(0.99) / round.Median);
        Report("alloc_bytes_per_frame", fight.MeanBytes);
    }

    private void MeasureHeadless()
    {
        using var game = BenchPlayer.InLobby();
        var (speed, growth) = Marathon.Run(game);
        Report("headless_speed", speed);
        Report("heap_growth_ratio", growth);
    }

    /// <summary>
    /// Keeps two decimals, so 1.237 becomes 1.24. Reporting a key again replaces its value.
    /// </summary>
    private void Report(string key, double value) => _figures[key] = Math.Round(value, 2);
}
