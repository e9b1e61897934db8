using Tidecall.Game.App;
using Tidecall.Platform;

namespace Tidecall.Game.Services;

/// <summary>The one facade over the game services (sign-in, scores, achievements, saved games) and analytics.</summary>
public sealed partial class TCPlatform : Singleton<TCPlatform>
{
    public bool Authenticated => Host.GameServices.IsSignedIn;

    /// <summary>Runs at start-up and again after every cloud load; whoever is signed in stays so.</summary>
    public void Init()
    {
        mAutoSaveName = AutoSaveName;
        Host.Analytics.CheckAvailability(OnAnalyticsChecked);
    }

    /// <summary>Asks for a sign-in. The answer shows later in <see cref="Authenticated"/>.</summary>
    public void Login()
    {
        if (!Host.Device.IsOnline)
        {
            return;
        }

        if (Authenticated)
        {
            // A sign-in outlasts the run here, so the account in use may never have heard its answer.
            ProcessAuthentication(true);
        }
        else
        {
            Host.GameServices.SignIn(ProcessAuthentication);
        }
    }

    public void ProcessAuthentication(bool success)
    {
    }

    public void SignOut()
    {
        if (Authenticated)
        {
            Host.GameServices.SignOut();
            ProcessAuthentication(false);
        }
    }

    public void ShowLeaderboard()
    {
        Login();
        Host.GameServices.ShowLeaderboard();
    }

    public void ShowAchievements()
    {
        Login();
        Host.GameServices.ShowAchievements();
    }

    public void ShowMultiLeaderboard() => Host.GameServices.ShowLeaderboard();

    /// <summary>Posts a score. Signed out, nothing is sent and the callback never runs.</summary>
    public void ReportScore(long Score, string board, Action<bool>? callback)
    {
        if (Authenticated)
        {
            Host.GameServices.ReportScore(Score, board, callback);
        }
    }

    public void ReportProgress(string id, double progress, Action<bool>? callback) =>
        Host.GameServices.ReportProgress(id, progress, callback);
}
