namespace Tidecall.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>The log. The host decides where its lines go.</summary>
public static class Diagnostics
{
    private const int MaxRememberedFaults = 256;

    private static readonly HashSet<string> s_seenFaults = [];

    static Diagnostics() => StaticState.OnReset(s_seenFaults.Clear);

    public static event Action<Severity, string>? Logged;

    public static void Info(string message) => Logged?.Invoke(Severity.Info, message);

    public static void Warning(string message) => Logged?.Invoke(Severity.Warning, message);

    public static void Error(string message) => Logged?.Invoke(Severity.Error, message);

    /// <summary>Logs a fault that may recur every frame, the first time only.</summary>
    public static void ErrorOnce(string message)
    {
        lock (s_seenFaults)
        {
            if (s_seenFaults.Count >= MaxRememberedFaults || !s_seenFaults.Add(message))
            {
                return;
            }
        }

        Error(message);
    }

    /// <summary>Runs game code so that an exception in it is logged and the frame goes on.</summary>
    public static void Guard(Action? step) => Guard(static action => action?.Invoke(), step);

    public static void Guard<T>(Action<T> step, T argument)
    {
        try
        {
            step(argument);
        }
        catch (Exception exception)
        {
            ErrorOnce(exception.ToString());
        }
    }
}
