using Tidecall.Game.Fishing;

namespace Tidecall.Dev.Monkeying;

// The proof that the game is still playable: no restart is allowed here, only what a puzzled player would try.
public sealed partial class Monkey
{
    private const int HomewardPatience = 15 * 60 * Second;
    private const int HooksForAnyCast = 3;

    private static readonly string[] s_waysOut = ["Sell", "Prize", "GiveUp", "Close", "Back"];

    private void CatchFish()
    {
        var deadline = Frames + HomewardPatience;
        GoOnUntil(() => _game.IsInLobby && _game.CanReachReel, deadline, "the lobby");
        GoOnUntil(() => _game.CanClick("Sell") || _game.CanClick("Prize"), deadline, "a catch");
        GoOnUntil(() => _game.IsInLobby && _game.CanReachReel, deadline, "the lobby after the catch");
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
        if (_game.IsInLobby && _game.Player.GetNeedle() < HooksForAnyCast)
        {
            _game.Minimise(TimeSpan.FromHours(1));
        }
    }

    private void TryWayOut()
    {
        _game.LetGo();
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
