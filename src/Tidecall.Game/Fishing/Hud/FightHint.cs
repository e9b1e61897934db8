namespace Tidecall.Game.Fishing.Hud;

/// <summary>In the order of the hints' nodes.</summary>
public enum FightHint
{
    None = Prompter.None,
    Reel,
    LineRunsOut,
    EaseOff,
    PullThrough,
    KeepHolding,
    AboutToBolt,
}
