/*
 * Runs one monkey after another, each on the next seed, until the frame budget is used up, and
 * sums up what they reached. A run that throws is counted and printed with its seed, save and last
 * deeds, and the next one still starts. The exit code is 1 if any run failed, else 0.
 */
using System.CommandLine;

namespace Tidecall.Dev.Monkeying;

internal sealed class MonkeyCommand : Command
{
    private const int FramesPerRun = 10_000;

    private readonly Option<int> _frames = new("--frames") { DefaultValueFactory = _ => 10 * FramesPerRun };
    private readonly Option<int> _seed = new("--seed") { Description = "Of the first run. Each next run adds one." };
    private readonly Option<int> _trail = new("--trail")
    {
        Description = "How many of the deeds before a fault to show.",
        DefaultValueFactory = _ => 12,
    };

    public MonkeyCommand()
        : base("monkey", "Clicks, drags, minimises and restarts at random, looking for errors and dead ends.")
    {
        Options.Add(_frames);
        Options.Add(_seed);
        Options.Add(_trail);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var (runs, frames, faults) = (0, 0, 0);
        var (screens, buttons) = (new SortedSet<string>(StringComparer.Ordinal), new HashSet<string>());
        // The budget is checked only between runs, so the last may overshoot it. With 25,000
        // frames, there are at most three runs if none fails.
        for (var seed = line.GetValue(_seed); frames < line.GetValue(_frames); seed++, runs++)
        {
            using var monkey = new Monkey(seed);
            try
            {
                monkey.Run(FramesPerRun);
            }
            catch (Exception fault)
            {
                faults++;
                Console.WriteLine($"Seed {seed}, from the {monkey.Save.Name} save: {fault.Message}");
                Console.WriteLine(string.Join(Environment.NewLine, monkey.Trail.TakeLast(line.GetValue(_trail))));
                // The two types that the monkey itself throws explain themselves in their message,
                // so only others get a stack trace.
                Console.WriteLine(fault is TimeoutException or InvalidOperationException ? "" : fault.StackTrace);
            }

            frames += monkey.Frames;
            screens.UnionWith(monkey.Screens);
            buttons.UnionWith(monkey.Buttons);
        }

        Console.WriteLine($"{runs} runs, {frames} frames, {buttons.Count} different buttons, {faults} faults.");
        Console.WriteLine($"Screens: {string.Join(", ", screens)}");
        return Math.Sign(faults);
    }
}
