using Tidecall.Dev.Driving;
using Tidecall.Dev.Players;
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;

namespace Tidecall.Dev.Monkeying;

/// <summary>Does anything that a player could, in an order that its seed decides, and watches what comes of it.</summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>Unsigned stocks that are overdrawn come out above this.</summary>
    private const int Overdrawn = 60_000;

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly Angler _angler;
    private readonly float _haste;
    private readonly Dictionary<string, int> _clicks = [];

    public Monkey(int seed)
    {
        Save = StartingSave.All[seed % StartingSave.All.Count];
        _random = new Random(seed);
        _haste = _random.NextSingle();
        _game = Save.Open();
        Rng.Seed(seed);
        _angler = new Angler(_game, _random);
        _game.Relay = input =>
        {
            Frames++;
            return input;
        };
    }

    public StartingSave Save { get; }

    public int Frames { get; private set; }

    /// <summary>What it has done, and on which screen.</summary>
    public List<string> Trail { get; } = [];

    /// <summary>The scenes and screens that it has acted on.</summary>
    public HashSet<string> Screens { get; } = [];

    /// <summary>The paths of the buttons that it has clicked.</summary>
    public IEnumerable<string> Buttons => _clicks.Keys;

    private string Screen =>
        FlowNavigation.Instance.PeekHistory() is { Length: > 0 } top ? top : _game.Stage.Scenes.Active.Name;

    /// <summary>Runs wild, and then finds its way back to the lobby and catches a fish.</summary>
    /// <exception cref="InvalidOperationException">The game logged an error, or a balance is overdrawn.</exception>
    /// <exception cref="TimeoutException">It has come to a dead end.</exception>
    public void Run(int frames)
    {
        while (Frames < frames)
        {
            Screens.Add(Screen);
            DoAnything();
            Check();
        }

        Note("goes home");
        CatchFish();
    }

    public void Dispose() => _game.Dispose();

    private void Note(string deed) =>
        Trail.Add(InvariantText.Format("{0,7} {1}/{2}: {3}", Frames, Screen, _game.RoundState, deed));

    private void Check()
    {
        if (_game.Stage.IsQuitRequested)
        {
            Note("has quit, and starts again");
            Relaunch(TimeSpan.Zero, kill: false);
        }

        if (BF_App.Ioc.Find<PlayerViewModel>() is not { } player || !BF_App.Instance.isGameStart)
        {
            return;
        }

        var (owned, wallet) = (player.InventoryGroup, player.PlayerGroup);
        long[] stocks =
        [
            owned.m_wPearl, owned.m_wCoral, owned.m_wShellfish, owned.m_wStarfish, owned.m_wSeaweed, owned.m_wStone,
            wallet.m_CapsuleItemCoin, wallet.m_CapsuleItemSTime, wallet.m_CapsuleItemXP,
            player.GetNeedle(), _game.Tanks.m_FishFood,
        ];
        if (player.GetCoin() < 0 || player.GetMCoin() < 0 || stocks.Any(stock => stock is < 0 or > Overdrawn))
        {
            throw new InvalidOperationException(
                $"Overdrawn: {player.GetCoin()} coins, {player.GetMCoin()} rubies, stocks {string.Join(' ', stocks)}.");
        }
    }

    private void Relaunch(TimeSpan away, bool kill)
    {
        _game.Relaunch(away, kill);
        _game.Step(2);
        Rng.Seed(_random.Next());
    }
}
