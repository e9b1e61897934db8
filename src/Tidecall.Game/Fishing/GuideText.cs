namespace Tidecall.Game.Fishing;

/// <summary>The number of the first "Tutorial_" text of each thing that the guide has to say.</summary>
public static class GuideText
{
    public const ushort Welcome = 2;
    public const ushort Bite = 4;
    public const ushort Tension = 5;
    public const ushort Strike = 7;
    public const ushort Result = 9;
    public const ushort BiteMissed = 12;
    public const ushort LostByTension = 13;
    public const ushort LostByDistance = 14;
    public const ushort NoHooks = 18;
    public const ushort Retry = 20;
}
