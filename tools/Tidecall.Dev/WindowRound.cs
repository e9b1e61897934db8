/*
 * Plays a new player's tutorial, a catch and a sale through a real window, and reports by exit
 * code whether the coins add up. The game driver hands each input it wants to a relay, which moves
 * the display's mouse to match, waits until the window reports the same, and returns the window's
 * reading to the game. Before play starts, one frame is compared with the display's pixels, and a
 * mismatch ends the run with 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Tidecall.Desktop;
using Tidecall.Dev.Driving;

namespace Tidecall.Dev;

/// <summary>Plays the tutorial and a round in the real window, with the display's own mouse.</summary>
public sealed class WindowRound : Command
{
    public const string CommandName = "round";

    /// <summary>
    /// Only frames whose number divides by 60 are drawn and presented during play; input goes
    /// through the window on each relayed call.
    /// </summary>
    private const int FramesPerPicture = 60;

    /// <summary>In screen units: the mouse moves by whole pixels.</summary>
    private const float Slack = 4;

    /// <summary>How far, on average out of 255, a presented frame may be from what was drawn.</summary>
    private const double Likeness = 1;

    /// <summary>
    /// Limits both the wait for matching pixels and the wait for each single input sample.
    /// </summary>
    private static readonly TimeSpan s_mousePatience = TimeSpan.FromSeconds(10);

    private readonly Option<int> _width = new("--width") { DefaultValueFactory = _ => (int)Stage.ScreenSize.X };
    private readonly Option<int> _height = new("--height") { DefaultValueFactory = _ => (int)Stage.ScreenSize.Y };
    private Vector2 _size;
    /// <summary>
    /// The last input asked of the mouse; xdotool runs only for what differs from it.
    /// </summary>
    private InputSample _sent;

    public WindowRound()
        : base(CommandName, "Plays a new player's first rounds in the real window, moving the mouse with xdotool.")
    {
        Options.Add(_width);
        Options.Add(_height);
        SetAction(Run);
    }

    private static void Mouse(params string[] arguments)
    {
        // Waiting for the exit keeps a move ahead of the button change that follows it.
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
    }

    private int Run(ParseResult line)
    {
        _size = new Vector2(line.GetValue(_width), line.GetValue(_height));
        using var window = new GameWindow(StageDriver.Fonts, _size);
        using var game = GameDriver.NewPlayer();
        game.Relay = wanted =>
        {
            if (GameTime.Frame % FramesPerPicture == 0)
            {
                window.Draw(game.Stage);
                window.Present();
            }

            return ThroughWindow(window, wanted);
        };

        if (!ShowsWhatItDrew(window, game))
        {
            return 1;
        }

        game.PlayTutorial();
        game.ClearLobby();
        // Read before the catch, then compared after the restart, so the sale's coins must still
        // be there by then.
        var before = game.Player.GetCoin();
        var fish = game.LandFish();
        game.Click("Sell");
        game.Restart();
        Console.WriteLine($"Sold fish {fish.Id} for {fish.Price} coins.");
        return game.Player.GetCoin() == before + fish.Price ? 0 : 1;
    }

    /// <summary>Whether a frame that the window has drawn and presented appears on the display as it was drawn.</summary>
    private static bool ShowsWhatItDrew(GameWindow window, GameDriver game)
    {
        window.Draw(game.Stage);
        var drawn = window.Capture();
        window.Present();
        // Null until pixels are read, and null also keeps the loop going: 0.4 ends it, while 3.2
        // or null polls again after 20 ms.
        double? distance = null;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < s_mousePatience && distance is not < Likeness; Thread.Sleep(20))
        {
            window.PollInput();
            distance = WindowPixels.DistanceFrom(drawn, window.Corner);
        }

        Console.WriteLine(distance switch
        {
            < Likeness => "The window shows what it drew.",
            null => "The display's pixels cannot be read.",
            _ => $"The window does not show what it drew: its pixels are {distance:F1} of 255 away.",
        });
        return distance is < Likeness;
    }

    private InputSample ThroughWindow(GameWindow window, InputSample wanted)
    {
        // A new run has not placed its pointer yet.
        wanted = wanted.Position == default ? _sent : wanted;
        if (wanted.Position != _sent.Position)
        {
            // Stage Y grows upwards and screen Y downwards, hence the flip: at scale 0.5, a point
            // 100 units above the centre lands 50 pixels above the window's centre.
            var fromCentre = (wanted.Position - (Stage.ScreenSize / 2)) * new Letterbox(_size).Scale;
            var pixel = window.Corner + (_size / 2) + fromCentre with { Y = -fromCentre.Y };
            Mouse("mousemove", ((int)pixel.X).ToText(), ((int)pixel.Y).ToText());
        }

        if (wanted.IsDown != _sent.IsDown)
        {
            Mouse(wanted.IsDown ? "mousedown" : "mouseup", "1");
        }

        // Must be worked out before _sent is overwritten; with nothing changed, the first poll is
        // accepted as it is.
        var isStill = (wanted.Position, wanted.IsDown) == (_sent.Position, _sent.IsDown);
        _sent = wanted;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < s_mousePatience; Thread.Sleep(1))
        {
            var seen = window.PollInput();
            if (isStill || (seen.IsDown == wanted.IsDown && Vector2.Distance(seen.Position, wanted.Position) < Slack))
            {
                // Back is never sent through the window, so it is copied from the request.
                return seen with { BackPressed = wanted.BackPressed };
            }
        }

        throw new TimeoutException($"The window never reported {wanted}.");
    }
}
