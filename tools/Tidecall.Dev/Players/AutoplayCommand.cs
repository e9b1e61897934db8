/*
 * Plays a number of rounds with an AutoPlayer on a new save and prints its logbook. Without a
 * window the game runs as fast as it can be stepped. With one, ShowIn hooks into the driver's
 * Relay to draw the stage and hold the pace, and closing the window ends the run through an
 * OperationCanceledException that Run catches.
 */
using System.CommandLine;
using Tidecall.Desktop;
using Tidecall.Dev.Driving;

namespace Tidecall.Dev.Players;

internal sealed class AutoplayCommand : Command
{
    private readonly Option<int> _rounds = new("--rounds") { DefaultValueFactory = _ => 700 };
    private readonly Option<int> _seed = new("--seed");
    private readonly Option<bool> _cove = new("--cove") { Description = "Fish the Secret Cove whenever it opens." };
    private readonly Option<bool> _window = new("--window") { Description = "Play in a window, in real time." };

    public AutoplayCommand()
        : base("autoplay", "Plays from a new save as a player would, and reports the pacing.")
    {
        Options.Add(_rounds);
        Options.Add(_seed);
        Options.Add(_cove);
        Options.Add(_window);
        SetAction(Run);
    }

    private static void ShowIn(GameWindow window, GameDriver game)
    {
        var next = DateTime.UtcNow;
        game.Relay = input =>
        {
            window.PollInput();
            if (window.IsClosing)
            {
                // Thrown out through PlayRound, since the relay has no other way to stop a round
                // midway.
                throw new OperationCanceledException();
            }

            // A frame that is late already goes undrawn, which keeps the pace on a slow machine.
            next += TimeSpan.FromSeconds(1.0 / StageDriver.FramesPerSecond);
            // The due time moves by one frame whether or not the frame is drawn, so skipped
            // drawing lets the game catch up.
            if (next > DateTime.UtcNow)
            {
                window.Draw(game.Stage);
                window.Present();
                // Drawing may have used up the time left, and Sleep does not take a negative wait
                // as zero: -1 would wait forever.
                Thread.Sleep(Math.Max((int)(next - DateTime.UtcNow).TotalMilliseconds, 0));
            }

            return input;
        };
    }

    private void Run(ParseResult line)
    {
        using var window = line.GetValue(_window) ? new GameWindow(StageDriver.Fonts) : null;
        using var game = GameDriver.NewPlayer();
        if (window is not null)
        {
            ShowIn(window, game);
        }

        var player = new AutoPlayer(game, line.GetValue(_seed)) { HauntsCove = line.GetValue(_cove) };
        try
        {
            for (var round = 0; round < line.GetValue(_rounds); round++)
            {
                player.PlayRound();
            }
        }
        catch (OperationCanceledException)
        {
            Console.WriteLine("The window was closed.");
        }
        finally
        {
            // Written even when a round throws a TimeoutException, so the career up to that point
            // is still reported.
            player.Log.Write(Console.Out);
        }
    }
}
