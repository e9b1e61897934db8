namespace Tidecall.Platform.Analytics;

/// <summary>Named events, written to a bounded log in the data folder. Nothing leaves the machine.</summary>
public interface IAnalytics
{
    const string LevelUpEvent = "level_up";
    const string LevelParameter = "level";

    /// <summary>Answers on a later frame whether the service can be used.</summary>
    void CheckAvailability(Action<bool> answer);

    /// <summary>Names the user and starts counting sessions.</summary>
    /// <param name="userId">Written with each session's start.</param>
    /// <param name="minSession">How long the player has to stay before it counts as a session.</param>
    /// <param name="sessionTimeOut">How long a silence ends a session.</param>
    void Start(string userId, TimeSpan minSession, TimeSpan sessionTimeOut);

    void Log(string name);

    void Log(string name, string parameter, long value);
}
