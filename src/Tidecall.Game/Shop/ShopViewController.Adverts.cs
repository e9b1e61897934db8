/*
 * Runs the advert shop's page and the free-coin button that leads to it. A click goes through
 * Watch, which raises the offer's request flag and asks for a video; ShopADFail lowers the flags
 * again when that fails. RestoreAdvert updates an offer and then draws it, while DrawAdvert alone
 * only repaints what the bundle holds. Opening the shop restores every offer.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player;

namespace Tidecall.Game.Shop;

// The advert shop, and the button that leads to it.
public sealed partial class ShopViewController
{
    /// <summary>
    /// Used for the label only. The limit that Restore and CountView apply comes from the offer's
    /// table row.
    /// </summary>
    private const int ViewsShownAsLimit = 5;

    public void Shop_Free_Coin_btnAction()
    {
        PlayClick();
        OpenAdvertShop();
    }

    public void Shop_IM_Ad_CoinBtnActionBtnAction() => Watch(ShopAdvert.Coins);
    public void Shop_IM_Ad_NeedleBtnActionBtnAction() => Watch(ShopAdvert.Hooks);
    public void Shop_IM_Ad_FeedBtnAction() => Watch(ShopAdvert.FishFood);
    public void Shop_IM_Ad_StkCapsuleBtnAction() => Watch(ShopAdvert.StrikeCapsules);
    public void Shop_IM_Ad_XpCapsuleBtnAction() => Watch(ShopAdvert.XpCapsules);
    public void Shop_IM_Ad_CoinCapsuleBtnAction() => Watch(ShopAdvert.CoinCapsules);
    public void Shop_IM_Ad_McoinBtnAction() => Watch(ShopAdvert.Rubies);

    public void SetAdCoinTimeText() => DrawAdvert(ShopAdvert.Coins);
    public void SetAdNeedleTimeText() => DrawAdvert(ShopAdvert.Hooks);
    public void SetAdFeedTimeText() => DrawAdvert(ShopAdvert.FishFood);
    public void SetAdStimeCapsuleTimeText() => DrawAdvert(ShopAdvert.StrikeCapsules);
    public void SetAdXpCapsuleTimeText() => DrawAdvert(ShopAdvert.XpCapsules);
    public void SetAdCoinCapsuleTimeText() => DrawAdvert(ShopAdvert.CoinCapsules);
    public void SetAdMcoinTimeText() => DrawAdvert(ShopAdvert.Rubies);

    public void SetAdCoinTime() => RestoreAdvert(ShopAdvert.Coins);
    public void SetAdNeedleTime() => RestoreAdvert(ShopAdvert.Hooks);
    public void SetAdFeedTime() => RestoreAdvert(ShopAdvert.FishFood);
    public void SetAdStimeCapsuleTime() => RestoreAdvert(ShopAdvert.StrikeCapsules);
    public void SetAdXpCapsuleTime() => RestoreAdvert(ShopAdvert.XpCapsules);
    public void SetAdCoinCapsuleTime() => RestoreAdvert(ShopAdvert.CoinCapsules);
    public void SetAdMcoinTime() => RestoreAdvert(ShopAdvert.Rubies);

    /// <summary>Withdraws the shop's requests for a video, and says that there is none.</summary>
    public void ShopADFail()
    {
        // The call does not say which offer asked, so the flags of all of them are lowered.
        ShopAdvert.All.ForEach(advert => advert.Request() = false);
        DataManager.ADGift = false;
        Notice.Show(Notice.VideoFailed);
    }

    public void SetFreeCoinAfterTime(DateTime now)
    {
        BF_App.Instance.SetFreeCoinAfterTime(now);
        // Read after the call above, so that the flag goes by the seconds as they stand now: it is
        // true only at 0.
        DataManager.ADGift_complete = _playerVm.AdGroup.m_wFreeCoinTime == 0;
        SetFreeCoinTime();
    }

    public void SetFreeCoinTime()
    {
        var seconds = _playerVm.AdGroup.m_wFreeCoinTime;
        if (seconds > 0)
        {
            m_pUIButtonFreeCoin.ShowResting(MinutesText(seconds));
        }
        else
        {
            m_pUIButtonFreeCoin.ShowReady(Term.Common("Common_Title_Ad_Shop_M"));
        }
    }

    internal void DrawAdvert(ShopAdvert advert)
    {
        var (button, seconds) = (_advertButtons[advert], advert.SecondsLeft);
        // At zero seconds the offer can be watched, and the button shows the views used, such as 2
        // / 5.
        if (seconds == 0)
        {
            button.ShowReady(InvariantText.Format("{0} / {1}", advert.Views, ViewsShownAsLimit));
        }
        else
        {
            // These rests are shown in minutes and seconds, the others with hours as well.
            var isShortRest =
                advert == ShopAdvert.Coins || advert == ShopAdvert.FishFood || advert == ShopAdvert.Rubies;
            button.ShowResting(isShortRest ? MinutesText(seconds) : HoursText(seconds));
        }
    }

    /// <summary>
    /// 125 seconds gives 2:05.
    /// </summary>
    private static string MinutesText(uint seconds) => InvariantText.Format("{0}:{1:00}", seconds / 60, seconds % 60);

    /// <summary>
    /// 3725 seconds gives 1:2:5, as no part is padded.
    /// </summary>
    private static string HoursText(uint seconds) =>
        InvariantText.Format("{0}:{1}:{2}", seconds / 3600, seconds / 60 % 60, seconds % 60);

    private static void Watch(ShopAdvert advert)
    {
        PlayClick();
        if (Notice.RequireOnline())
        {
            // Raised before the video is asked for, so that the request is already marked when an
            // answer comes. Nothing is paid or counted here.
            advert.Request() = true;
            TCADs.Instance.m_AdCombine.Combine_Show();
        }
    }

    private void OpenAdvertShop()
    {
        OpenSlot(m_pAdBuffSlot, Term.Common("Common_Title_Ad_Shop_M"));
        RestoreAdverts();
    }

    private void RestoreAdverts() => ShopAdvert.All.ForEach(RestoreAdvert);

    private void RestoreAdvert(ShopAdvert advert)
    {
        // Has to come before the drawing, which reads the seconds and views that this updates.
        advert.Restore();
        DrawAdvert(advert);
    }
}
