/*
 * Runs the built game and tools as separate processes through Launcher and judges them by exit
 * code, output and the files they leave. The tests that need a window get a virtual screen; the
 * one about failed starts runs without a display. xUnit makes a new instance for each case, so
 * each has its own temporary folder, deleted afterwards.
 */
using Tidecall.Dev;

namespace Tidecall.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tidecall-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("720", "1280")]
    [InlineData("900", "700")]
    public async Task A_window_of_any_shape_shows_what_it_draws_and_a_new_player_sells_a_fish_in_it_with_the_mouse(string width, string height)
    {
        var round = await Launcher.OnVirtualScreen(
            [.. Launcher.Tools, WindowRound.CommandName, "--width", width, "--height", height]);

        // Passes the output as the message, so a failure shows what the program printed.
        Assert.True(round.ExitCode == 0, round.Output);
        Assert.Contains("The window shows what it drew.", round.Output);
        Assert.Contains("Sold fish", round.Output);
    }

    [Fact]
    public async Task The_game_runs_without_a_sound_device_and_closes_cleanly_when_asked_to()
    {
        // After 12 seconds timeout asks the game to end, and --preserve-status returns the game's
        // own exit code instead of 124. A result of 0 thus means that it closed by itself on the
        // signal.
        var run = await Launcher.OnVirtualScreen(
            ["timeout", "--preserve-status", "12", .. Launcher.Game, "--data", _folder.FullName, "--page", "Shop_Ui"]);

        Assert.Equal(new Launcher.Outcome(0, ""), run);
        Assert.True(File.Exists(Path.Combine(_folder.FullName, "save.db")));
        Assert.DoesNotContain(_folder.GetFiles("game.log"), log => File.ReadAllText(log.FullName).Contains("Error:"));
    }

    [Fact]
    public async Task Every_picture_of_the_gallery_is_drawn_without_an_error()
    {
        var gallery = await Launcher.OnVirtualScreen([.. Launcher.Tools, "gallery", _folder.FullName]);

        Assert.True(gallery.ExitCode == 0, gallery.Output);
        Assert.Contains(_folder.GetFiles(), picture => picture.Name == "lobby.png");
    }

    [Theory]
    [InlineData("--offline", "display")]
    [InlineData("--size=3", "--size")]
    [InlineData("--page=Nowhere", "--page")]
    [InlineData("--rooms=nowhere", "HOST:PORT")]
    [InlineData("--unheard-of", "--unheard-of")]
    public async Task What_stops_the_game_from_starting_is_said_in_one_line(string option, string reason)
    {
        var run = await Launcher.WithoutDisplay([.. Launcher.Game, "--data", _folder.FullName, option]);

        Assert.NotEqual(0, run.ExitCode);
        // A second line, such as a stack trace, fails the test.
        Assert.Contains(reason, Assert.Single(run.Output.Split('\n')));
    }
}
