namespace Tidecall.Engine.Time;

/// <summary>Frame time in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class GameTime
{
    public static float Now => (float)Stage.Current.Clock.Now;

    public static float Delta => Stage.Current.Clock.Delta;

    public static float UnscaledNow => (float)Stage.Current.Clock.UnscaledNow;

    public static float UnscaledDelta => Stage.Current.Clock.UnscaledDelta;

    public static int Frame => Stage.Current.Clock.Frame;

    /// <summary>The speed of game time from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Stage.Current.Clock.Scale;
        set => Stage.Current.Clock.Scale = value;
    }

    /// <summary>Stops game time for something shown over the game, and leaves the game's own scale as it is.</summary>
    public static bool IsHeld
    {
        get => Stage.Current.Clock.IsHeld;
        set => Stage.Current.Clock.IsHeld = value;
    }
}
