namespace Tidecall.Engine.Input;

public static class BackKey
{
    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed => Stage.Current.Input.BackPressed;
}
