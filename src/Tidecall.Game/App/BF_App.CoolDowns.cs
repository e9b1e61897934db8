using Tidecall.Game.Aquarium;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Services;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;

namespace Tidecall.Game.App;

// The cool-downs of rewards and adverts, brought up to date and redrawn on the page that shows them, if it is open.
public sealed partial class BF_App
{
    public void SetFreeCoinAfterTime(DateTime _TimeNow) => RestoreCoolDown(PlayerKeys.FreeCoinTime);

    public void SetLoginRewardAfterTime(DateTime _TimeNow) => RestoreCoolDown(PlayerKeys.LoginRewardTime);

    public void SetAdCoinAfterTime(DateTime _TimeNow) => RestoreAdvert(PlayerKeys.AdCoinTime)?.SetAdCoinTimeText();

    public void SetAdNeedleAfterTime(DateTime _TimeNow) =>
        RestoreAdvert(PlayerKeys.AdNeedleTime)?.SetAdNeedleTimeText();

    public void SetAdFeedAfterTime(DateTime _TimeNow) => RestoreAdvert(PlayerKeys.AdFeedTime)?.SetAdFeedTimeText();

    public void SetAdStimeCapsuleAfterTime(DateTime _TimeNow) =>
        RestoreAdvert(PlayerKeys.AdStimeCapsuleTime)?.SetAdStimeCapsuleTimeText();

    public void SetAdXpCapsuleAfterTime(DateTime _TimeNow) =>
        RestoreAdvert(PlayerKeys.AdXpCapsuleTime)?.SetAdXpCapsuleTimeText();

    public void SetAdCoinCapsuleAfterTime(DateTime _TimeNow) =>
        RestoreAdvert(PlayerKeys.AdCoinCapsuleTime)?.SetAdCoinCapsuleTimeText();

    public void SetAdMcoinAfterTime(DateTime _TimeNow) => RestoreAdvert(PlayerKeys.AdMcoinTime)?.SetAdMcoinTimeText();

    public void SetAquaRewardAfterTime(DateTime _TimeNow)
    {
        if (RestoreCoolDown(PlayerKeys.AquaRewardTime))
        {
            FlowNavigationHelper.GetPageViewController<AquaViewController>(ePageUi.Aqua_Ui)?.SetAquaRewardTime();
        }
    }

    /// <summary>Restores the shop's seven advert cool-downs.</summary>
    public void AdTimeCheck()
    {
        // An offer whose rest ended meanwhile gets its views back before its row is redrawn.
        if (BoundPlayer is not null)
        {
            ShopAdvert.All.ForEach(advert => advert.Restore());
        }

        var now = TCTimeServer.m_TimeServerDateTime;
        SetAdCoinAfterTime(now);
        SetAdNeedleAfterTime(now);
        SetAdFeedAfterTime(now);
        SetAdStimeCapsuleAfterTime(now);
        SetAdXpCapsuleAfterTime(now);
        SetAdCoinCapsuleAfterTime(now);
        SetAdMcoinAfterTime(now);
    }

    /// <returns>The shop, when it has a countdown to redraw.</returns>
    private static ShopViewController? RestoreAdvert<T>(StoredTimer<T> timer)
        where T : INumberBase<T> => RestoreCoolDown(timer) ? ShopViewController.Current : null;

    /// <returns>False when no player is bound.</returns>
    private static bool RestoreCoolDown<T>(StoredTimer<T> timer)
        where T : INumberBase<T>
    {
        if (BoundPlayer?.PlayerBundle is not { } bundle)
        {
            return false;
        }

        timer.Load(bundle);
        if (TCTimeServer.m_isGetTimeServer == 1)
        {
            HasRunOut(timer.EndIn(bundle), out timer.In(bundle));
            timer.Save(bundle);
        }

        return true;
    }
}
