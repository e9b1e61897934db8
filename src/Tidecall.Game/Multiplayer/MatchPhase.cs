namespace Tidecall.Game.Multiplayer;

/// <summary>The phases that a match has before those of <see cref="Fishing.RoundPhase"/>.</summary>
public static class MatchPhase
{
    public const int CountingDown = -3;
    public const int StartRequested = -2;
}
