using Tidecall.Dev.Driving;
using Tidecall.Game.Fishing;

namespace Tidecall.Dev.Players;

/// <summary>A hand on the reel. It answers what the screen showed a quarter of a second ago.</summary>
internal sealed class Angler(GameDriver game, Random random)
{
    private const int ReactionFrames = StageDriver.FramesPerSecond / 4;

    /// <summary>How many frames early or late a cast may be let go.</summary>
    private const int AimSlip = 4;

    private const float PullBelow = 0.5f;

    private readonly Queue<Glance> _unseen = [];
    private Glance _seen;
    private bool _wantsToPull;
    private bool _hasThrown;
    private int _aimLead;

    /// <summary>Forgets the last round, and means to cast.</summary>
    public void Begin()
    {
        _unseen.Clear();
        (_seen, _wantsToPull, _hasThrown) = (default, true, false);
        _aimLead = ReactionFrames + random.Next(-AimSlip, AimSlip + 1);
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        _unseen.Enqueue(Glance.At(game));
        if (_unseen.Count >= ReactionFrames)
        {
            var before = _seen;
            _seen = _unseen.Dequeue();
            _wantsToPull = Decide(before);
        }

        game.WorkReel(_wantsToPull);
    }

    private bool Decide(Glance before)
    {
        if (_seen.IsFighting || _seen.IsBiting)
        {
            _hasThrown = true;
            return !before.IsFighting || WantsToReel();
        }

        _hasThrown |= _seen.IsAiming && before.IsAiming && WillCrossBar(_seen.PinOffset - before.PinOffset);
        return !_hasThrown;
    }

    /// <summary>The pin's swing is steady, so a player lets go for where it will be.</summary>
    private bool WillCrossBar(float speed) => MathF.Abs(_seen.PinOffset + (speed * _aimLead)) <= MathF.Abs(speed);

    private bool WantsToReel() => _seen switch
    {
        { Tension: >= TensionDial.HighWarning } => false,
        { IsStrikeOpen: true } => _seen.IsBelowNeedle || (_wantsToPull && (_seen.IsStrikeLit || IsJustPastNeedle)),
        _ => _wantsToPull || _seen.Tension < PullBelow,
    };

    private bool IsJustPastNeedle => _seen.Tension < PullBelow;
}
