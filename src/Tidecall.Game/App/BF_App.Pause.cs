/*
 * Stamps and stores the running timers when the game goes to the background, and brings them up to
 * date when it returns. OnAppPause picks Suspend or Resume, and both reread the server clock into
 * a shared field. Resume settles a watched advert and a running match before it calls the
 * restorers, which load the stored times again.
 */
using Tidecall.Game.Aquarium;
using Tidecall.Game.Multiplayer;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Services;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.App;

// Going to the background, and coming back.
public sealed partial class BF_App
{
    // Lets the shop pay a finished video before its cool-downs are read again.
    private const float AdTimeCheckDelay = 0.3f;

    protected override void OnAppPause(bool paused)
    {
        if (!isGameStart)
        {
            return;
        }

        if (paused)
        {
            Suspend();
        }
        else
        {
            Resume();
        }
    }

    private static DateTime RefreshTrustedTime() => TCTimeServer.m_TimeServerDateTime = TCTimeServer.GetTimeServer();

    private static void Suspend()
    {
        BF_Vibration.Cancel();
        var now = DateText.From(RefreshTrustedTime());
        AquaSlotManager.Instance.OnDataSave();
        if (BoundPlayer is not { } player)
        {
            return;
        }

        // One clock reading stamps all these dates, so they agree; they are set before the saves
        // below, which then store the new values.
        var dates = player.SaveDataGroup;
        dates.m_szNowDate = now;
        dates.m_szFreeCoinNowDate = now;
        dates.m_szAdCoinNowDate = now;
        dates.m_szAdNeedleNowDate = now;
        dates.m_szAdFeedNowDate = now;
        dates.m_szAdStimeCapsuleNowDate = now;
        dates.m_szAdXpCapsuleNowDate = now;
        dates.m_szAdCoinCapsuleNowDate = now;
        dates.m_szAdMcoinNowDate = now;

        player.Save(PlayerKeys.NeedleTime, PlayerKeys.NowDate);
        player.Save(PlayerKeys.SecretOpenTime, PlayerKeys.AdBoatTime, PlayerKeys.LureEffectTime);
        player.SaveSpecialBuffAll();
        player.SaveAdCoolTimes();
    }

    private static void AbortRunningMatch()
    {
        var scene = Stage.Current.Scenes.Active;
        if (scene.Name != nameof(eScene.TC_04_Multi) || FlowNavigationHelper.HasPopup(ePopupUi.Popup_Ui))
        {
            return;
        }

        // ToList takes a snapshot, so OnPause may add or remove roots without breaking the loop.
        foreach (var canvas in scene.Roots.Where(root => root.Name == "Canvas").ToList())
        {
            canvas.Child("GameUi/Multi_Ui")?.Get<MultiViewController>()?.OnPause();
        }
    }

    private void Resume()
    {
        var adverts = TCADs.Instance.m_AdCombine;
        // The reward is tested first, so a video with both flags set is paid and not also skipped.
        if (DataManager.isAdRewarded)
        {
            // During a restart the reward stays owed, its flags with it, until the next player is bound.
            WhenPlayerBound(adverts.Combine_Reward_Complete);
        }
        else if (DataManager.isADView)
        {
            adverts.Combine_Skip_Video();
        }

        AbortRunningMatch();

        var now = RefreshTrustedTime();
        // False means this is no tick: with 250 of a hook's 600 seconds gone, the countdown is set
        // to 350 instead of dropping by one.
        SetNeedle(now, false);
        SetSecretModeTime(now);
        SetAdBoatTime(now);
        SetAdTurtleTime(now);
        SetTurtleEffectTime(now);
        SetLureEffectTime(now);
        SetSpecialBuff(now);
        Tween.Delay(Node, AdTimeCheckDelay, AdTimeCheck);
    }
}
