/*
 * Sends events to the host's analytics and starts its session once it is known to be available.
 * Init asks for the check, whose answer arrives in OnAnalyticsChecked, and dependencyStatus
 * remembers a good answer.
 */
using Tidecall.Platform;
using Tidecall.Platform.Analytics;

namespace Tidecall.Game.Services;

public sealed partial class TCPlatform
{
    /// <summary>Up to this level, each level has an event of its own too.</summary>
    private const int LastNamedLevel = 15;

    private static readonly TimeSpan s_minSession = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan s_sessionTimeOut = TimeSpan.FromMinutes(30);

    public enum DependencyStatus
    {
        /// <summary>
        /// First, and so the value that dependencyStatus holds until a check succeeds.
        /// </summary>
        UnavailableOther,
        Available,
    }

    public DependencyStatus dependencyStatus { get; private set; }

    public void AnalyticsLog(string _infomsg) => Host.Analytics.Log(_infomsg);

    public void AnalyticsLevelUp(int _value)
    {
        Host.Analytics.Log(IAnalytics.LevelUpEvent, IAnalytics.LevelParameter, _value);
        // Level 15 sends the level-up event and "lv_15"; level 16 sends the level-up event alone.
        if (_value <= LastNamedLevel)
        {
            AnalyticsLog(InvariantText.Format("lv_{0}", _value));
        }
    }

    private void OnAnalyticsChecked(bool isAvailable)
    {
        // Init can run many times, so the status check keeps a later answer from starting the
        // session twice.
        if (isAvailable && dependencyStatus != DependencyStatus.Available)
        {
            dependencyStatus = DependencyStatus.Available;
            Host.Analytics.Start(SystemInfomation.USER_ID, s_minSession, s_sessionTimeOut);
        }
    }
}
