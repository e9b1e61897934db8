namespace Tidecall.Platform.GameServices;

/// <summary>
/// The player's profile, with its scores, achievements and saved games. Answers come on a later frame.
/// </summary>
public interface IGameServices
{
    /// <summary>Who is signed in, or null. A sign-in lasts across runs until <see cref="SignOut"/>.</summary>
    PlayerProfile? User { get; }

    bool IsSignedIn => User is not null;

    ISavedGames SavedGames { get; }

    /// <summary>Lets the player choose or make a profile.</summary>
    void SignIn(Action<bool> answer);

    void SignOut();

    /// <summary>Posts a score; the board keeps each player's best.</summary>
    void ReportScore(long score, string boardId, Action<bool>? answer);

    /// <summary>Reports an achievement's progress in percent. A guest's goes to whoever signs in next.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool>? answer);

    /// <summary>Shows the leaderboard. During a sign-in it waits, and is dropped if that is declined.</summary>
    void ShowLeaderboard();

    /// <summary>Shows the achievements. During a sign-in it waits, and is dropped if that is declined.</summary>
    void ShowAchievements();
}

public sealed record PlayerProfile(string Id, string Name);
