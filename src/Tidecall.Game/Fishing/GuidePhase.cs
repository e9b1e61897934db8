namespace Tidecall.Game.Fishing;

/// <summary>What the guide is talking about, which decides what closing her panel does.</summary>
public static class GuidePhase
{
    public const ushort None = 0;
    public const ushort Welcome = 1;
    public const ushort Bite = 2;
    public const ushort Tension = 3;
    public const ushort Strike = 4;
    public const ushort Result = 5;
    public const ushort BiteMissed = 7;
    public const ushort FightLost = 8;
    public const ushort NoHooks = 9;
    public const ushort Retry = 11;
    public const ushort LevelUp = 12;
    public const ushort Reserved = 13;
}
