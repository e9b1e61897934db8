namespace Tidecall.Game.Fishing;

/// <summary>The steps of the casting dial.</summary>
public static class CastingStep
{
    public const int Start = 0;
    public const int Swinging = 1;
    public const int Thrown = 2;
}
