/*
 * Does the player's chores between rounds. RunErrands leaves a cove that is short of hooks, rests
 * if need be, follows the quest line, takes gifts, upgrades gear, sails to the farthest map and
 * may enter the cove. What to do is read from button labels and icons, and Visit settles after its
 * click so that the next reading finds a clear lobby. Rest moves _away and _satDown, on which the
 * played time of milestones and the length of a sitting depend.
 */
using System.Globalization;
using Tidecall.Art.Ui;
using Tidecall.Game.App;

namespace Tidecall.Dev.Players;

// What a player does in the lobby between two casts.
public sealed partial class AutoPlayer
{
    private const int LevelsPerMap = 10;
    private const int HooksPerCoveCast = 3;

    private static readonly string[] s_gear = ["Rod", "Reel", "Lure", "Line"];
    private static readonly TimeSpan s_sitting = TimeSpan.FromHours(1);
    private static readonly TimeSpan s_rest = TimeSpan.FromHours(10);

    private int _map = 1;

    private bool IsInCove => !_game.CanClick("Shop");

    private int Hooks => NumberOn("Hooks");

    private void RunErrands()
    {
        // With three hooks or more the player stays in the cove and skips the errands. With two it
        // goes back to the lobby and runs them there.
        if (IsInCove)
        {
            if (Hooks >= HooksPerCoveCast)
            {
                return;
            }

            Visit("Menu");
        }

        if (Hooks == 0)
        {
            Reach(Logbook.OutOfHooks);
            Log.Rests++;
            Rest();
        }
        else if (Now - _satDown > s_sitting)
        {
            Rest();
        }

        // Comes before the check for EnterCove, because following a quest may set _isCoveWanted.
        FollowQuests();
        if (IsMarked("Gift"))
        {
            Visit("Gift");
        }

        ClaimFiveFish();
        Upgrade();
        SailOn();
        if (_isCoveWanted || HauntsCove)
        {
            EnterCove();
        }
    }

    private void Visit(string button)
    {
        _game.Click(button);
        Settle();
    }

    /// <summary>
    /// A button that is not found gives an empty sequence, so IsMarked and CanUpgrade then answer
    /// no.
    /// </summary>
    private IEnumerable<T> PartsOf<T>(string button)
        where T : Component => _game.FindButton(button)?.Node.GetAllInChildren<T>() ?? [];

    private IEnumerable<string> TextsOn(string button) => PartsOf<Label>(button).Select(label => label.Text);

    /// <summary>The first plain number: "12" of "12 / 30", and not "33%".</summary>
    private int NumberOn(string button) => int.Parse(
        TextsOn(button).Select(text => text.Split(' ')[0]).First(word => word.All(char.IsDigit)),
        CultureInfo.InvariantCulture);

    private bool IsMarked(string button) => TextsOn(button).Contains("!");

    private bool CanUpgrade(string piece) =>
        PartsOf<Image>("My" + piece).Any(image => image.Sprite == Kit.IconSprite("level_up"));

    private void Rest()
    {
        // Reach subtracts _away from the time since the start, so 11 hours on the clock with one
        // rest count as 1 hour played.
        _away += s_rest;
        _game.Restart(s_rest);
        _satDown = Now;
        Rng.Seed(_random.Next());
        Settle();
    }

    private void ClaimFiveFish()
    {
        if (IsMarked("FiveFish"))
        {
            Visit("FiveFish");
        }
    }

    /// <summary>Enchants the piece that the lobby points at, for as long as it points at one.</summary>
    private void Upgrade()
    {
        // Find takes the first marked piece in the order of s_gear, and its null ends the loop.
        while (Array.Find(s_gear, CanUpgrade) is { } piece)
        {
            _game.Click("My" + piece);
            _game.StepSeconds(0.5f);
            _game.ClosePopups();
            if (!_game.CanClick("Enchant" + piece))
            {
                _game.PressBack();
            }

            _game.Click("Enchant" + piece);
            _game.Click("OK");
            _game.StepSeconds(1);
            _game.Click(Stage.ScreenSize / 2);
            _game.Click("Continue");
            Settle();
            Reach(Logbook.FirstUpgrade);
        }
    }

    /// <summary>
    /// Ten levels open a map, up to MAXMAP: level 9 gives 9 / 10 + 1 = 1, and level 10 gives 2.
    /// _map holds the last choice, so nothing is clicked until that number changes.
    /// </summary>
    private void SailOn()
    {
        // An errand may have said yes to the Secret Cove, which has no map to choose.
        var farthest = Math.Min((NumberOn("Level") / LevelsPerMap) + 1, Define.MAXMAP);
        if (farthest == _map || IsInCove)
        {
            return;
        }

        _map = farthest;
        _game.Click("Map");
        _game.StepSeconds(0.5f);
        if (!_game.CanClick("Map" + _map.ToText()))
        {
            _game.Click("arrow_right");
        }

        Visit("Map" + _map.ToText());
        Reach(Logbook.MapName(_map));
    }

    /// <summary>The first click opens it, if it has been earned, and the second goes in.</summary>
    private void EnterCove()
    {
        for (var clicks = 0; clicks < 2 && !IsInCove && Hooks >= HooksPerCoveCast; clicks++)
        {
            Visit("SecretCove");
        }

        // The wish is dropped even if the cove stayed shut or the hooks ran short.
        _isCoveWanted = false;
    }
}
