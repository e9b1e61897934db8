namespace Tidecall.Game.Fishing;

/// <summary>How the reel on the screen turns.</summary>
public static class ReelMotion
{
    public const int Reeling = 1;
    public const int Striking = 2;
    public const int Idle = 3;
    public const int Sinking = 4;
}
