namespace Tidecall.Game.Fishing;

/// <summary>The steps of a round. A value's name is the name of the state.</summary>
public enum InGameState
{
    Idle,
    Ready,
    Fighting,
    Casting,
    Landing,
    Success,
    Failure,
}
