/*
 * Forwards sign-in, sign-out and progress reports to the host's game services, while Init and the
 * level and event reports do nothing.
 */
using Tidecall.Game.App;
using Tidecall.Platform;

namespace Tidecall.Game.Services;

public sealed partial class TCPlatform : Singleton<TCPlatform>
{
    public bool mCloudFail;

    public bool Authenticated => Host.GameServices.IsSignedIn;

    public void Init()
    {
    }

    /// <summary>
    /// Resolves the player's view model and drops the result; no cloud request is made here.
    /// </summary>
    public void CloudInit() => BF_App.Ioc.Get<Player.PlayerViewModel>();

    public void SignOut() => Host.GameServices.SignOut();

    /// <summary>
    /// The answer is ignored, so the outcome is to be read from Authenticated.
    /// </summary>
    public void Login() => Host.GameServices.SignIn(_ => { });

    public void ReportProgress(string id, double progress, Action<bool>? callback) =>
        Host.GameServices.ReportProgress(id, progress, callback);

    public void AnalyticsLevelUp(int level)
    {
    }

    public void FBAppEvent_AchievedLevel(string level)
    {
    }

    public void FBAppEvent_SpentCredits(string credits)
    {
    }

    public void FBAppEvent_Contents(string content)
    {
    }

    public void FBAppEvent_CompletedTutorial()
    {
    }
}
