using Tidecall.Dev.Driving;
using Tidecall.Game.Fishing;

namespace Tidecall.Dev.Players;

/// <summary>
/// Plays a career from a new save, with the pointer and by what the screen shows. It watches no video and buys nothing
/// from the store. Only its logbook looks behind the screen.
/// </summary>
public sealed partial class AutoPlayer
{
    private const int Second = StageDriver.FramesPerSecond;
    private const int RoundPatience = 300 * Second;
    private const int SettlePatience = 60 * Second;
    private const int FirstCoveLevel = 5;

    /// <summary>The answers that move things on without costing anything.</summary>
    private static readonly string[] s_answers = ["Collect", "SetSail", "GiveUp", "Prize", "OK"];

    private static readonly Vector2 s_anywhere = new(700, 20);

    private static readonly Term s_coveInvitation = Term.Popup("Popup_48");

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly Angler _angler;
    private readonly DateTimeOffset _start;
    private TimeSpan _away;
    private DateTimeOffset _satDown;

    /// <param name="game">With the tutorial ahead.</param>
    public AutoPlayer(GameDriver game, int seed)
    {
        (_game, _random, _start) = (game, new Random(seed), game.Time.GetUtcNow());
        _satDown = _start;
        _angler = new Angler(game, _random);
        Rng.Seed(seed);
    }

    /// <summary>Goes to the Secret Cove whenever it is open, and not only when a quest has opened it.</summary>
    public bool HauntsCove { get; init; }

    public Logbook Log { get; } = new();

    private DateTimeOffset Now => _game.Time.GetUtcNow();

    private bool IsAtReel => _game.IsInLobby && _game.CanReachReel;

    /// <summary>Runs the errands of the lobby, fishes once and comes back.</summary>
    public void PlayRound()
    {
        Settle();
        if (Log.Catches > 0)
        {
            RunErrands();
        }

        Fish();
        Settle();
        if (_game.Player.GetLevel() >= FirstCoveLevel)
        {
            Reach(Logbook.LevelName(FirstCoveLevel));
        }
    }

    private void Fish()
    {
        var (round, player) = (_game.Round, _game.Player);
        var map = player.IsSecretMode ? Logbook.SecretCove : player.GetMapID();
        var scene = _game.Stage.Scenes.Active;
        var fightFrames = 0;
        _angler.Begin();
        for (var i = 0; round.m_nPhase is >= RoundPhase.Ready and <= RoundPhase.Fight; i++)
        {
            // The Secret Cove closes on time, whatever is on the hook.
            if (_game.Stage.Scenes.Active != scene)
            {
                _game.LetGo();
                return;
            }

            if (i > RoundPatience)
            {
                throw new TimeoutException($"The round does not end. {_game.DescribeScreen()}");
            }

            _game.ClosePopups();
            _angler.Step();
            fightFrames += round.m_nPhase == RoundPhase.Fight ? 1 : 0;
        }

        _game.LetGo();
        var outcome = round.m_nPhase != RoundPhase.Lost ? Outcome.Landed
            : round.m_flagTensionFail ? Outcome.LostByTension
            : Outcome.LostByDistance;
        var rarity = round.m_pFish!.m_pFishInfo.nRarity;
        Settle();
        Log.Fights.Add(new Fight(map, rarity, (float)fightFrames / Second, outcome, round.m_nFishMoney));
    }

    /// <summary>Answers whatever is asked and closes whatever is open, until the lobby is clear.</summary>
    private void Settle()
    {
        const int pause = Second / 2;
        for (var frames = 0; frames < SettlePatience; frames += pause)
        {
            _game.Step(pause);
            if (IsAtReel)
            {
                return;
            }

            Answer();
        }

        throw new TimeoutException($"The lobby does not come back. {_game.DescribeScreen()}");
    }

    private void Answer()
    {
        if (_game.RoundState != InGameState.Idle && _game.CanClick("Sell"))
        {
            ChooseForCatch();
        }
        else if (!WantsCove && _game.Sees(s_coveInvitation) && _game.CanClick("Cancel"))
        {
            // Its fish bring no experience, so a player out to see the next map goes only when there is a reason.
            _game.Click("Cancel");
        }
        else if (Array.Find(s_answers, _game.CanClick) is { } answer)
        {
            _game.Click(answer);
        }
        else if (_game.IsPopupUp)
        {
            _game.Click(s_anywhere);
        }
        else if (_game.IsInLobby ? _game.CanClick("Close") : _game.RoundState is InGameState.Ready or InGameState.Idle)
        {
            _game.PressBack();
        }
    }

    private void Reach(string milestone)
    {
        if (Log.Find(milestone) is null)
        {
            var player = _game.Player;
            int[] gear = [player.GetEquipRod(), player.GetEquipReel(), player.GetEquipLure(), player.GetEquipLine()];
            var tier = (float)gear.Average(id => id % Game.Player.GearIds.FirstRod);
            Log.Milestones.Add(new Milestone(milestone, Log.Catches, Now - _start - _away, tier));
        }
    }
}
