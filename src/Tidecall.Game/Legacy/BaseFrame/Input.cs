namespace Tidecall.Game.Legacy.BaseFrame;

/// <summary>Questions about the first touch, which lasts up to and including the frame of its release.</summary>
public static class Input
{
    public static bool GetDown() => false;

    public static bool GetUp() => Pointer.WentUp;

    public static bool GetPress() => Pointer.IsDown || Pointer.WentUp;

    public static Vector2 GetPosition() => GetPress() ? Pointer.Position : Vector2.Zero;
}
