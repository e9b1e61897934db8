/*
 * Sends messages to Diagnostics at three levels, each headed by a category. The Format variants
 * fill in their arguments first and then call the plain method of the same level, which builds the
 * final text through Line.
 */
namespace Tidecall.Game.App;

public enum LogCategory
{
    Service,
    System,
    Navigation,
    Pool,
    Contents,
    Misc,
    Test,
}

/// <summary>Writes to the engine's log, each line headed by its category.</summary>
public static class Log
{
    /// <summary>
    /// Uses the member's name, so Pool gives "[Pool] " with the space included. Renaming a category
    /// changes the log text.
    /// </summary>
    public static string GetHeader(LogCategory category) => $"[{category}] ";

    public static void Verbose(LogCategory category, object? message) => Diagnostics.Info(Line(category, message));

    public static void Warning(LogCategory category, object? message) => Diagnostics.Warning(Line(category, message));

    public static void Error(LogCategory category, object? message) => Diagnostics.Error(Line(category, message));

    /// <summary>
    /// The text is built on every call, before Diagnostics sees it, so costly arguments are worth
    /// avoiding in code that runs each frame.
    /// </summary>
    public static void VerboseFormat(LogCategory category, string format, params ReadOnlySpan<object?> args) =>
        Verbose(category, InvariantText.Format(format, args));

    public static void WarningFormat(LogCategory category, string format, params ReadOnlySpan<object?> args) =>
        Warning(category, InvariantText.Format(format, args));

    public static void ErrorFormat(LogCategory category, string format, params ReadOnlySpan<object?> args) =>
        Error(category, InvariantText.Format(format, args));

    /// <summary>
    /// The message goes in as an argument and not as the format, so braces in it, such as those of
    /// JSON, are not read as placeholders.
    /// </summary>
    private static string Line(LogCategory category, object? message) =>
        InvariantText.Format("{0}{1}", GetHeader(category), message);
}
