/*
 * Runs the gallery from the command line: it opens one window, hands a Studio the callback that
 * turns a driver's stage into a PNG file, and lets the chosen exhibits call it through their
 * shots. The window and the set of used names are shared by the whole run. Paths go to standard
 * output, while warnings, text faults and failures go to standard error.
 */
using System.CommandLine;
using System.Diagnostics;
using Tidecall.Desktop;
using Tidecall.Dev.Driving;

namespace Tidecall.Dev.Gallery;

internal sealed class GalleryCommand : Command
{
    private const int TimedFrames = 20;

    private readonly Argument<DirectoryInfo> _folder = new("DIR");
    private readonly Option<string> _language =
        new("--language") { HelpName = "CODE", DefaultValueFactory = _ => "en" };
    private readonly Option<string[]> _only = new("--only") { Description = "Show only the exhibits named so." };
    private readonly Option<bool> _time = new("--time") { Description = "Also say how long each takes to draw." };

    public GalleryCommand()
        : base("gallery", "Writes a picture of every scene, page, popup and panel through the real renderer.")
    {
        Arguments.Add(_folder);
        Options.Add(_language);
        Options.Add(_only);
        Options.Add(_time);
        SetAction(Run);
    }

    /// <summary>Processor time is told too, since it holds on a busy machine where the clock does not.</summary>
    private static string TimeDrawing(GameWindow window, Stage stage)
    {
        // Both readings cover the whole loop, presenting included, and are divided by the frame
        // count: 300 ms over 20 frames is told as 15.0 ms.
        var (clock, used) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        for (var i = 0; i < TimedFrames; i++)
        {
            window.Draw(stage);
            window.Present();
        }

        var (wall, processor) = (clock.Elapsed / TimedFrames, (Environment.CpuUsage.TotalTime - used) / TimedFrames);
        return $"{wall.TotalMilliseconds:F1} ms a frame, {processor.TotalMilliseconds:F1} ms of processor time";
    }

    private int Run(ParseResult line)
    {
        var folder = line.GetRequiredValue(_folder);
        folder.Create();
        Diagnostics.Logged += (severity, message) =>
        {
            if (severity == Severity.Warning)
            {
                Console.Error.WriteLine(message);
            }
        };

        using var window = new GameWindow(StageDriver.Fonts, Stage.ScreenSize);
        // Names become file names, so a repeated one would overwrite an earlier picture. The
        // exception stops the exhibit that repeats it and counts as its failure.
        var taken = new HashSet<string>();
        var studio = new Studio(line.GetRequiredValue(_language), (driver, name) =>
        {
            if (!taken.Add(name))
            {
                throw new InvalidOperationException($"There is already a picture named {name}.");
            }

            var file = Path.Combine(folder.FullName, $"{name}.png");
            window.Draw(driver.Stage);
            // The capture comes between drawing and presenting, while the frame just drawn is
            // still the one at hand.
            File.WriteAllBytes(file, window.Capture());
            window.Present();
            // Timing starts after the file is written, which keeps capture and disk work out of
            // the figures.
            Console.WriteLine(line.GetValue(_time) ? $"{file}: {TimeDrawing(window, driver.Stage)}" : file);
            // Text faults are told but not counted, so they leave the exit code alone.
            foreach (var fault in TextCheck.Faults(driver))
            {
                Console.Error.WriteLine($"  {fault}");
            }
        });

        var only = line.GetValue(_only) ?? [];
        var failures = 0;
        foreach (var exhibit in Exhibit.All)
        {
            // An exhibit that throws loses its remaining pictures, but the loop goes on to the
            // next.
            try
            {
                // Names match by their beginning, whatever the case, so "kit" picks both Kit and
                // KitStates.
                if (only.Length == 0
                    || only.Any(name => exhibit.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)))
                {
                    exhibit.Show(studio);
                }
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{exhibit.Name} failed: {error}");
                failures++;
            }
        }

        // Three failures give 1 and none gives 0, as an exit code needs no count.
        return Math.Sign(failures);
    }
}
