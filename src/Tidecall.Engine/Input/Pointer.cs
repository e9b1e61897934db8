namespace Tidecall.Engine.Input;

/// <summary>The one touch that the game knows: the left mouse button, wherever on the screen it is pressed.</summary>
public static class Pointer
{
    /// <summary>In screen units from the bottom left corner, y up. Frozen while the button is up.</summary>
    public static Vector2 Position => State.TouchPosition;

    /// <summary>The movement since the last frame of a held press.</summary>
    public static Vector2 Delta => State.ReachesGame ? State.TouchDelta : Vector2.Zero;

    public static bool IsDown => State.ReachesGame && State.Now.IsDown;

    public static bool WentDown => State.ReachesGame && State.WentDown;

    public static bool WentUp => State.ReachesGame && State.WentUp;

    private static InputState State => Stage.Current.Input;
}
