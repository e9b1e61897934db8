/*
 * Starts a built program as a child process and hands back its exit code with what it printed.
 * OnVirtualScreen wraps the command in xvfb-run and passes it on to WithoutDisplay, which strips
 * the display variables, so a window can open only on the screen that the wrapper provides.
 */
using System.Diagnostics;
using Tidecall.Desktop;

namespace Tidecall.Tests.Desktop;

/// <summary>Runs the built programs as a user would.</summary>
internal static class Launcher
{
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(5);

    public static string[] Game => ["dotnet", typeof(GameWindow).Assembly.Location];

    public static string[] Tools => ["dotnet", typeof(GameDriver).Assembly.Location];

    public static Task<Outcome> OnVirtualScreen(params string[] command) =>
        WithoutDisplay(["xvfb-run", "--auto-servernum", "--server-args=-screen 0 1600x1400x24", .. command]);

    public static async Task<Outcome> WithoutDisplay(params string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        using var limit = new CancellationTokenSource(s_patience);
        using var killer = limit.Token.Register(() => process.Kill(entireProcessTree: true));

        // Both pipes are drained together and before the wait for exit: a child that fills an
        // unread pipe would block and never end.
        var output = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        return new Outcome(process.ExitCode, string.Concat(output).Trim());
    }

    public sealed record Outcome(int ExitCode, string Output);
}
