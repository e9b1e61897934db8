namespace Tidecall.Game.Fishing;

/// <summary>The travel of the reel handle, in screen units above the bottom of its slot.</summary>
public static class ReelHandle
{
    /// <summary>Where the slot ends, above the bottom of the screen.</summary>
    public const float Floor = 240;

    public const float Rest = 80;

    public const float PulledBelow = 50;

    /// <summary>Where the pointer wants the handle. It looks a frame ahead, so that a quick pull is not late.</summary>
    public static float HeightOfPointer() => (Pointer.IsDown ? Pointer.Position.Y + Pointer.Delta.Y : 0) - Floor;
}
