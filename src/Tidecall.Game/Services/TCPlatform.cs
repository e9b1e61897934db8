using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Platform;

namespace Tidecall.Game.Services;

/// <summary>The one facade over the game services (sign-in, scores, achievements, saved games) and analytics.</summary>
public sealed partial class TCPlatform : Singleton<TCPlatform>
{
    public bool Authenticated => Host.GameServices.IsSignedIn;

    private static PlayerViewModel CurrentPlayer => BF_App.Ioc.Get<PlayerViewModel>();

    /// <summary>Runs at start-up and again after every cloud load; whoever is signed in stays so.</summary>
    public void Init()
    {
        mAutoSaveName = AutoSaveName;
        Host.Analytics.CheckAvailability(OnAnalyticsChecked);
    }

    /// <summary>Asks for a sign-in. The answer shows later in <see cref="Authenticated"/>.</summary>
    public void Login()
    {
        if (Host.Device.IsOnline && !Authenticated)
        {
            // The flag starts out true, and screens wait on it for the answer.
            CurrentPlayer.GameInfo.m_isauthenticated = false;
            Host.GameServices.SignIn(ProcessAuthentication);
        }
    }

    /// <summary>An answer that comes during a restart is kept for the next player.</summary>
    public void ProcessAuthentication(bool success) => BF_App.Instance.WhenPlayerBound(() =>
    {
        CurrentPlayer.GameInfo.m_isauthenticated = success;
        CurrentPlayer.SavePlatfromLogin();
    });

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
