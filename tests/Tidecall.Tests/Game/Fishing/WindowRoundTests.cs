/*
 * Plays a round in a child process under a virtual display and judges it by exit code and printed
 * text.
 */
using System.Diagnostics;
using Tidecall.Dev;

namespace Tidecall.Tests.Game.Fishing;

public sealed class WindowRoundTests
{
    [Fact]
    public async Task A_new_player_sells_a_fish_with_the_mouse_in_the_real_window()
    {
        string[] arguments =
        [
            "--auto-servernum", "--server-args=-screen 0 1600x1400x24",
            "dotnet", typeof(WindowRound).Assembly.Location, WindowRound.CommandName,
        ];
        var start = new ProcessStartInfo("xvfb-run", arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var game = Process.Start(start)!;

        // Both pipes are drained before the wait for exit, because a child that fills an unread
        // pipe blocks and would not end.
        var output = await Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        await game.WaitForExitAsync();

        Assert.True(game.ExitCode == 0, string.Concat(output));
        Assert.Contains("Sold fish", output[0]);
    }
}
