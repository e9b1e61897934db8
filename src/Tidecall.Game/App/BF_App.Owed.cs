namespace Tidecall.Game.App;

// Answers of the platform that need the player but come after a restart has torn the game down, before the title
// has bound the next player.
public sealed partial class BF_App
{
    private readonly List<Action> _owed = [];

    /// <summary>
    /// Runs the answer now, unless a restart has left no player bound. Then it waits until the fishing scene starts
    /// again, so that it reaches a player who has been loaded and started, and a screen on which its notice can show.
    /// The same answer waits only once, and one that comes while others wait goes after them.
    /// </summary>
    public void WhenPlayerBound(Action answer)
    {
        if (!isRestartApp && _owed.Count == 0)
        {
            answer();
        }
        else if (!_owed.Contains(answer))
        {
            _owed.Add(answer);
        }
    }

    /// <summary>Runs the answers that came during a restart, in the order in which they came.</summary>
    public void SettleOwed()
    {
        var owed = _owed.ToArray();
        _owed.Clear();
        foreach (var answer in owed)
        {
            WhenPlayerBound(answer);
        }
    }
}
