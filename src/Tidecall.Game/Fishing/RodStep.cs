/*
 * Numbers the steps that RodObject.ChangeAnimation switches on; Hooked and Reel play the same
 * clips there, and a new rod's field starts at Idle, 0.
 */
namespace Tidecall.Game.Fishing;

/// <summary>What the rod is doing.</summary>
public static class RodStep
{
    public const int Idle = 0;
    public const int Cast = 1;
    public const int Bite = 2;
    public const int Hooked = 3;
    public const int Reel = 4;
    public const int Shake = 5;
    public const int Release = 6;
}
