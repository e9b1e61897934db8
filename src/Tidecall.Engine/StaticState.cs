namespace Tidecall.Engine;

/// <summary>The one reset of everything static, run whenever a new <see cref="Stage"/> begins.</summary>
public static class StaticState
{
    private static Action? s_resets;

    /// <summary>Call from the static constructor of a class with mutable static fields.</summary>
    public static void OnReset(Action reset) => s_resets += reset;

    internal static void Reset() => s_resets?.Invoke();
}
