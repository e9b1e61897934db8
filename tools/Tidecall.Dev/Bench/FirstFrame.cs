/*
 * Times how long a new process takes to show its first frame. MeasureRatio starts this program
 * again through the hidden command, with a data folder for the game and without one for the bare
 * sea. The child writes an empty line once its frame is shown, and Time stops the clock when that
 * line arrives.
 */
using System.CommandLine;
using System.Diagnostics;
using Tidecall.Desktop;
using Tidecall.Dev.Driving;
using Tidecall.Platform;

namespace Tidecall.Dev.Bench;

/// <summary>Starts the game, or the bare sea, and writes a line as soon as its first frame has been shown.</summary>
internal sealed class FirstFrame : Command
{
    private const string CommandName = "first-frame";
    /// <summary>
    /// Odd, so that Runs / 2 picks the true middle: index 2 of five sorted times.
    /// </summary>
    private const int Runs = 5;

    public FirstFrame()
        : base(CommandName)
    {
        var data = new Argument<string?>("DIR") { Arity = ArgumentArity.ZeroOrOne };
        Hidden = true;
        Arguments.Add(data);
        SetAction(line => (line.GetValue(data) is { } folder ? () => ShowGame(folder) : (Action)ShowBareSea)());
    }

    /// <summary>The median time from starting a process to its first frame: the game's over the bare sea's.</summary>
    public static double MeasureRatio()
    {
        var data = Directory.CreateTempSubdirectory("tidecall-");
        // Game and bare runs alternate, so a slow spell of the machine touches both. Without
        // ToList the processes would start only when the medians are taken, after the folder is
        // gone, and again for each median.
        var runs = Enumerable.Range(0, Runs).Select(_ => (Game: Time(data.FullName), Bare: Time())).ToList();
        data.Delete(recursive: true);
        var game = runs.Select(run => run.Game).Order().ElementAt(Runs / 2);
        var bare = runs.Select(run => run.Bare).Order().ElementAt(Runs / 2);
        BenchCommand.Note("first frame", game);
        BenchCommand.Note("first frame, bare", bare);
        return game / bare;
    }

    private static double Time(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(FirstFrame).Assembly.Location, CommandName, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        // The read returns null if the child ends without writing a line. The clock stops before
        // the wait for its exit, so shutting down is not counted.
        _ = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("No frame was shown.");
        clock.Stop();
        child.WaitForExit();
        return clock.Elapsed.TotalMilliseconds;
    }

    private static void ShowGame(string folder)
    {
        using var game = new DesktopGame(new PlatformOptions { DataFolder = folder }, Stage.ScreenSize);
        game.Starting += session => session.Stage.Committing += () =>
        {
            Console.WriteLine();
            game.Terminate();
        };
        game.Play();
    }

    private static void ShowBareSea()
    {
        using var driver = BareSea.Open();
        using var window = new GameWindow(StageDriver.Fonts, Stage.ScreenSize);
        // The log is dropped. The meter is needed because its constructor makes the stage draw
        // into the window.
        new FrameMeter(driver, window).Record(() => driver.Step());
        Console.WriteLine();
    }
}
