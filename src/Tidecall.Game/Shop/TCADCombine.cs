using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Services;
using Tidecall.Platform;

namespace Tidecall.Game.Shop;

/// <summary>
/// Rewarded videos. A screen arms one request flag of <see cref="DataManager"/> and calls <see cref="Combine_Show"/>.
/// The video pauses the game, and on resuming the app has the armed reward paid or dropped.
/// </summary>
public sealed partial class TCADCombine
{
    private bool _isListening;

    public string RewardId { get; private set; } = "";

    public string PrimaryRewardId => Host.Settings.Adverts.PrimaryUnit;

    /// <summary>Takes over for the rest of the run once the primary unit has failed to load.</summary>
    public string FallbackRewardId => Host.Settings.Adverts.FallbackUnit;

    // Looked up each time: loading a cloud save replaces the player.
    private static PlayerViewModel Player => BF_App.Ioc.Get<PlayerViewModel>();

    private static Reward? ArmedReward => Array.Find(s_rewards, reward => reward.Request());

    public void Combine_Init(object? owner)
    {
        RewardId = PrimaryRewardId;
        if (!_isListening)
        {
            _isListening = true;
            Host.Adverts.FailedToLoad += OnFailedToLoad;
            Host.Adverts.Rewarded += OnRewarded;
            Host.Adverts.Closed += OnClosed;
        }

        RequestVideo();
        Player.Load_AdViewCount();
    }

    public void Combine_Show()
    {
        if (DataManager.isADView)
        {
            return;
        }

        ReleaseRetryButton();
        ReportShow();
        DataManager.isADView = true;
        if (Host.Adverts.IsLoaded)
        {
            DataManager.ADStart = true;
            Host.Adverts.Show();
        }
        else
        {
            RequestVideo();
            Combine_Show_Fail();
        }
    }

    /// <summary>Pays the first armed reward.</summary>
    public void Combine_Reward_Complete()
    {
        DataManager.isADView = DataManager.ADStart = false;
        DataManager.isAdRewarded = false;
        if (ArmedReward is { } reward)
        {
            reward.Request() = false;
            reward.Pay();
        }

        Player.Save_AdViewCount();
    }

    /// <summary>Drops every request, unpaid.</summary>
    public void Combine_Skip_Video()
    {
        DataManager.isADView = DataManager.ADStart = DataManager.isSound = false;
        foreach (var reward in s_rewards)
        {
            reward.Request() = false;
        }
    }

    private static void ReleaseRetryButton() => BF_App.Ioc.Find<FightingViewModel>()?.m_bFlagCheck = false;

    private static void ReportShow()
    {
        if (ArmedReward is not { } reward)
        {
            return;
        }

        if (DataManager.ADRetry)
        {
            TCPlatform.Instance.AnalyticsLogScreen(reward.ShowHook);
        }
        else
        {
            TCPlatform.Instance.FBAppEvent_Contents(reward.ShowHook);
        }
    }

    private static void OnRewarded() => DataManager.isAdRewarded = true;

    private void Combine_Show_Fail()
    {
        Combine_Skip_Video();
        Notice.Show(Notice.NoVideo);
    }

    private void RequestVideo() => Host.Adverts.Load(RewardId);

    private void OnFailedToLoad(string reason)
    {
        DataManager.isSound = false;
        ReleaseRetryButton();
        if (RewardId != FallbackRewardId)
        {
            RewardId = FallbackRewardId;
            RequestVideo();
        }
    }

    private void OnClosed()
    {
        DataManager.isSound = false;
        ReleaseRetryButton();

        // Skipped or watched, the next offer should find a video waiting.
        RequestVideo();
    }
}
