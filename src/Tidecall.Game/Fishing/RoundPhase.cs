namespace Tidecall.Game.Fishing;

/// <summary>The values of <see cref="BaseViewModel.m_nPhase"/>, in the order that a round passes them.</summary>
public static class RoundPhase
{
    public const int Lost = -1;
    public const int Ready = 0;
    public const int Waiting = 1;
    public const int Bite = 2;
    public const int Fight = 3;
    public const int Catching = 4;
    public const int Measuring = 5;
    public const int Measured = 6;
    public const int Choosing = 7;
}
