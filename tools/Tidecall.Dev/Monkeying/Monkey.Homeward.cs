/*
 * Takes the game from whatever state the wild part left it in to the lobby, through one catch, and
 * to the lobby again. CatchFish sets these goals, and GoOnUntil works towards each by fishing
 * where the reel can be played and trying ways out elsewhere, with the same Check after each try
 * as in the wild part. Failure to arrive ends in a TimeoutException, which MonkeyCommand reports.
 */
using Tidecall.Game.Fishing;

namespace Tidecall.Dev.Monkeying;

// The proof that the game is still playable: no restart is allowed here, only what a puzzled player would try.
public sealed partial class Monkey
{
    private const int HomewardPatience = 15 * 60 * Second;
    private const int HooksForAnyCast = 3;

    private static readonly string[] s_waysOut = ["Sell", "Prize", "GiveUp", "Close", "Back"];

    private bool IsAtReel => _game.IsInLobby && _game.CanReachReel;

    private void CatchFish()
    {
        // One deadline of 15 game minutes covers all three goals, so a slow way to the lobby
        // leaves less time for the catch.
        var deadline = Frames + HomewardPatience;
        GoOnUntil(() => IsAtReel, deadline, "the lobby");
        CheckLobby();
        GoOnUntil(() => _game.CanClick("Sell") || _game.CanClick("Prize"), deadline, "a catch");
        GoOnUntil(() => IsAtReel, deadline, "the lobby after the catch");
        CheckLobby();
    }

    /// <summary>A lobby that stands still or has lost its status bar is a dead end too.</summary>
    private void CheckLobby()
    {
        _game.LetGo();
        _game.Step(Second);
        // The time scale and the status bar are not checked while the tutorial flag is unset.
        var isGuided = !_game.Player.GameSystemGroup.m_flagTutorial;
        if (IsAtReel && !isGuided && !(GameTime.Scale == 1 && _game.CanClick("Menu") && _game.CanClick("Coins")))
        {
            throw new TimeoutException($"The lobby is broken. Time scale: {GameTime.Scale}. {_game.DescribeScreen()}");
        }
    }

    private void GoOnUntil(Func<bool> hasArrived, int deadline, string what)
    {
        while (!hasArrived())
        {
            if (Frames > deadline)
            {
                throw new TimeoutException($"Found no way to {what}. {_game.DescribeScreen()}");
            }

            if (_game.CanReachReel && (IsInRound || _game.IsInLobby))
            {
                AwaitHooks();
                Fish();
            }
            else
            {
                TryWayOut();
            }

            Check();
        }
    }

    private void AwaitHooks()
    {
        // With fewer than three hooks a cast might be out of reach, so an hour passes with the
        // game minimised.
        if (_game.IsInLobby && _game.Player.GetNeedle() < HooksForAnyCast)
        {
            _game.Minimise(TimeSpan.FromHours(1));
        }
    }

    private void TryWayOut()
    {
        _game.LetGo();
        // A case whose guard fails goes to the default: a draw of 1 during a fight does not press
        // Esc, but cancels a quit or clicks a button.
        switch (_random.Next(4))
        {
            case 0 when s_waysOut.FirstOrDefault(_game.CanClick) is { } button:
                Note($"clicks {button}");
                _game.Click(button);
                break;
            case 1 when _game.RoundState != InGameState.Fighting:
                PressBack();
                break;
            case 2:
                ClickAnywhere();
                break;
            default:
                // Quitting would get out of any dead end.
                if (_game.CanClick("System_Cancel"))
                {
                    _game.Click("System_Cancel");
                }
                else
                {
                    ClickButton();
                }

                break;
        }

        _game.Step(Second / 2);
    }
}
