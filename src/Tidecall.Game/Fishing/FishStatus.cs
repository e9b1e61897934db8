/*
 * Numbers the states that a hooked fish's m_nStatus can hold, from 0 to 4.
 */
namespace Tidecall.Game.Fishing;

/// <summary>The values of <see cref="FishObject.m_nStatus"/>.</summary>
public static class FishStatus
{
    public const int Bitten = 0;
    public const int RunOut = 1;
    public const int Fight = 2;
    public const int Landed = 3;
    public const int Escaped = 4;
}
