/*
 * Turns the command line into a running game. The constructor registers the options and the serve
 * subcommand and sets Play as the action, so Play runs only for a line that parses without errors
 * and does not name serve. Play gathers the values into PlatformOptions, creates the game, passes
 * on the page if one was given, hooks the signals and only then calls game.Play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Runtime.InteropServices;
using Tidecall.Platform;

namespace Tidecall.Desktop;

/// <summary>The command line that plays the game.</summary>
internal sealed class PlayCommand : RootCommand
{
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    private readonly Option<string> _data = new("--data")
    {
        Description = "The folder for the save, the settings and the logs.",
        HelpName = "DIR",
        DefaultValueFactory = _ => PlatformOptions.DefaultDataFolder,
    };

    private readonly Option<Vector2?> _size = new("--size")
    {
        Description = "The window's size in pixels. By default it fits the monitor.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<string> _page = new("--page")
    {
        Description = "A page or popup to open once the lobby is up.",
        HelpName = "NAME",
    };

    private readonly Option<string> _rooms = new("--rooms")
    {
        Description = "The room server for four-player matches.",
        HelpName = "HOST:PORT",
    };

    private readonly Option<bool> _offline = new("--offline") { Description = "Play as if there were no network." };

    public PlayCommand()
        : base("Tidecall, a fishing game.")
    {
        Option[] options = [_data, _size, _page, _rooms, _offline];
        Array.ForEach(options, Options.Add);
        Subcommands.Add(new ServeCommand());
        SetAction(Play);
    }

    private static Vector2? ParseSize(ArgumentResult argument)
    {
        // Text that is not a number and sides above LargestSide become 0, which the pattern below
        // refuses like any side under SmallestSide.
        static int Side(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side <= LargestSide ? side : 0;

        // Exactly two parts must pass: 540x960 gives [540, 960] and is taken, while 540x9000 gives
        // [540, 0] and is refused, as is a lone 540.
        if (argument.Tokens[0].Value.Split('x').Select(Side).ToArray() is [>= SmallestSide, >= SmallestSide] sides)
        {
            return new Vector2(sides[0], sides[1]);
        }

        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }

    private void Play(ParseResult line)
    {
        var options = new PlatformOptions
        {
            DataFolder = line.GetRequiredValue(_data),
            RoomsAddress = line.GetValue(_rooms),
            Offline = line.GetValue(_offline),
        };
        using var game = new DesktopGame(options, line.GetValue(_size));
        if (line.GetValue(_page) is { } page)
        {
            game.Session.OpenOnceInLobby(page);
        }

        void CloseGracefully(PosixSignalContext signal)
        {
            // Holds back the signal's default action, which would end the process before the game
            // could close.
            signal.Cancel = true;
            game.Terminate();
        }

        // Disposal runs in reverse order, so both handlers are unregistered before the game they
        // call is disposed.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseGracefully);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseGracefully);
        game.Play();
    }
}
