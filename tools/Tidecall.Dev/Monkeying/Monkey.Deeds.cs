/*
 * Holds the deeds that a run draws from and the dice behind them. DoAnything picks one by weight,
 * performs it, and then steps a random number of frames. Deeds act through the game driver and are
 * noted in the trail before they act, so a deed that throws still shows there. The choices come
 * from _random, so the number and order of its draws are part of what a seed replays: one draw
 * more changes those that follow.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Fishing;
using Tidecall.Game.Ui;

namespace Tidecall.Dev.Monkeying;

public sealed partial class Monkey
{
    /// <summary>
    /// Counted in frames, as are the waits and limits built from it.
    /// </summary>
    private const int Second = StageDriver.FramesPerSecond;

    /// <summary>Each deed with its share of the draws.</summary>
    private static readonly (int Weight, Action<Monkey> Do)[] s_deeds =
    [
        (500, monkey => monkey.ClickButton()),
        (90, monkey => monkey.ClickAnywhere()),
        (40, monkey => monkey.ClickTwice()),
        (20, monkey => monkey.PressBackWhileHolding()),
        (30, monkey => monkey.Drag()),
        (10, monkey => monkey.TurnWheel()),
        (60, monkey => monkey.PressBack()),
        (40, monkey => monkey.Fish()),
        (20, monkey => monkey.Wait()),
        (15, monkey => monkey.Minimise()),
        (15, monkey => monkey.JumpClock()),
        (5, monkey => monkey.ResetSystemClock()),
        (2, monkey => monkey.Restart()),
        (10, monkey => monkey.OpenMatchPage()),
    ];

    /// <summary>
    /// With the weights above this is 857, so a plain button click takes about 58 of 100 draws.
    /// </summary>
    private static readonly int s_totalWeight = s_deeds.Sum(deed => deed.Weight);

    private bool IsInRound => _game.RoundState is InGameState.Casting or InGameState.Fighting;

    /// <summary>
    /// While a round is on and the reel can be reached, half the calls fish straight away. The rest
    /// go to the weighted draw, where fishing can come up too.
    /// </summary>
    private void DoAnything()
    {
        // Left to chance alone, hardly any round would come to its end.
        if (IsInRound && _game.CanReachReel && _random.Next(2) == 0)
        {
            Fish();
            return;
        }

        var draw = _random.Next(s_totalWeight);
        // Takes the weights off the draw in turn until it falls below zero. A draw of 595 leaves
        // 95 after the first deed, 5 after the second and -35 after the third, so ClickTwice is
        // done. The draw is below the total, so some deed always matches.
        s_deeds.First(deed => (draw -= deed.Weight) < 0).Do(this);

        // A hasty deed comes while a screen is still opening or closing.
        _game.Step(_random.Next(_random.NextSingle() < _haste ? 3 : Second / 2));
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Stage.ScreenSize;

    /// <summary>From seconds to days, each order of magnitude as likely as the next.</summary>
    private TimeSpan AnyTime() => TimeSpan.FromSeconds((int)Math.Pow(10, _random.Range(0.5f, 5.5f)));

    /// <summary>The less tried of two, which spreads the clicks over all there is.</summary>
    private Node? AnyButton()
    {
        var buttons = _game.ReachableButtons.ToArray();
        if (buttons.Length == 0)
        {
            return null;
        }

        // GetItems may draw the same button twice, and then that one is taken. Clicks are counted
        // by path, so the counts still hold when a relaunch replaces the nodes.
        var button = _random.GetItems(buttons, 2).MinBy(drawn => _clicks.GetValueOrDefault(drawn.Node.Path))!.Node;
        _clicks[button.Path] = _clicks.GetValueOrDefault(button.Path) + 1;
        // Must come before the caller reads the button's place on the screen, which scrolling
        // changes.
        button.GetInParents<ScrollView>()?.ScrollTo(button);
        return button;
    }

    private void OnButton(string deed, Action<Vector2> act)
    {
        _game.LetGo();
        if (AnyButton() is { } button)
        {
            Note($"{deed} {button.Name} \"{button.GetAllInChildren<Label>().FirstOrDefault()?.Text}\"");
            act(button.Frame.ScreenRect.Centre);
        }
    }

    private void ClickButton() => OnButton("clicks", _game.Click);

    private void ClickTwice() => OnButton("double-clicks", point =>
    {
        _game.Click(point);
        _game.Step(_random.Next(Second / 6));
        _game.Click(point);
    });

    private void PressBackWhileHolding() => OnButton("presses Esc while holding", point =>
    {
        _game.Press(point);
        _game.PressBack();
        _game.Step(_random.Next(Second / 6));
        _game.Release();
    });

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        Note($"clicks at {point:F0}");
        _game.LetGo();
        _game.Click(point);
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"drags from {from:F0} to {to:F0}");
        _game.LetGo();
        _game.Drag(from, to, _random.Next(1, Second / 3));
    }

    private void TurnWheel()
    {
        Note("turns the wheel");
        _game.MoveTo(AnyPoint());
        _game.TurnWheel(_random.Next(-5, 6));
    }

    private void PressBack()
    {
        Note("presses Esc");
        _game.PressBack();
    }

    private void Wait()
    {
        Note("waits");
        _game.Step(_random.Next(6 * Second));
    }

    private void Minimise()
    {
        var away = AnyTime();
        Note($"minimises for {away}");
        _game.Minimise(away);
    }

    private void JumpClock()
    {
        var jump = AnyTime();
        Note($"lets the clock jump by {jump}");
        _game.Time.Advance(jump);
    }

    private void ResetSystemClock()
    {
        var shift = AnyTime() * _random.Range(-1, 1);
        Note($"moves the system's clock by {shift}");
        _game.Time.ShiftSystemClock(shift);
    }

    private void Restart()
    {
        var (away, kill, isOffline) = (AnyTime(), _random.Next(2) == 0, _random.Next(5) == 0);
        Note($"{(kill ? "kills" : "closes")} the game for {away}{(isOffline ? " and goes offline" : "")}");
        // Set before the relaunch, and kept for later ones, such as that after a quit, until the
        // next Restart draws again. One draw in five is offline.
        _game.Options = _game.Options with { Offline = isOffline };
        Relaunch(away, kill);
    }

    /// <summary>No button leads there, but the command line does.</summary>
    private void OpenMatchPage()
    {
        if (_game.IsInLobby && !_game.Player.IsSecretMode && _game.Player.GameSystemGroup.m_flagTutorial)
        {
            Note("opens the match page");
            FlowNavigationHelper.PushPage(ePageUi.MultiReady_Ui);
        }
    }

    /// <summary>Plays properly for a while, if the reel is there to be played.</summary>
    private void Fish()
    {
        if (!_game.CanReachReel)
        {
            return;
        }

        Note("fishes");
        if (_game.IsInLobby)
        {
            _game.LetGo();
            _angler.Begin();
        }

        // Frames rises through the relay set in the constructor while the angler steps the game.
        // The limit is drawn from under 20 seconds, and the loop ends sooner if the reel goes out
        // of reach.
        for (var end = Frames + _random.Next(20 * Second); Frames < end && _game.CanReachReel;)
        {
            _angler.Step();
        }
    }
}
