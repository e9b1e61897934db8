/*
 * Feeds the tank on show, keeps the cool-down of the free feeding, and offers more food by video
 * or shop. Feed is the path for both kinds: it records in m_freeFeed whether the feeding was free,
 * then FishFeed feeds each fish, refreshes the grid and saves. The cool-down is stored as the date
 * of the last free feeding; UpdateFeedBtnTime turns that into seconds left, which
 * FishFeedBtnAction and ShowFeedBtnTime read, so it must run before them to be current.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Services;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Platform;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

// A feeding is free once in each cool-down, and otherwise costs one fish food.
public sealed partial class AquaViewController
{
    private const string OfflineNotice = "Popup_7";
    private const string NoFoodNotice = "Popup_26";
    private const string NobodyHungryNotice = "Popup_28";
    private const string VideoFailedNotice = "Popup_56";

    private bool m_freeFeed;
    private bool m_flagFeedPopup;

    /// <summary>
    /// The hunger test comes first, so a grown tank spends neither the free feeding nor food;
    /// TrueForAll also holds for an empty tank, which gets the same notice.
    /// </summary>
    public void FishFeedBtnAction()
    {
        if (Tanks.GetAquaList(ShownTank).TrueForAll(fish => fish.m_MaxMark))
        {
            Notice.Show(NobodyHungryNotice);
        }
        else if (Tanks.FeedBtnCoolTime == 0)
        {
            Feed(isFree: true);
        }
        else if (Notice.Require(Tanks.m_FishFood > 0, NoFoodNotice))
        {
            Ask(Question.Feed, FeedMessage, price: 1);
        }
    }

    public void FishFeed()
    {
        Play(Enum.eSound.FX_UI_Feed);
        // Off and on again, so that the effect is switched on anew even if the last feeding left
        // it active.
        m_pFeedFX.Active = false;
        m_pFeedFX.Active = true;
        foreach (var fish in Tanks.GetAquaList(ShownTank))
        {
            fish.Feed(m_pAquaTemplate.fFeed_time);
        }

        // Paid feedings leave the date alone, so they don't put off the next free one.
        if (m_freeFeed)
        {
            Tanks.FeedBtnCoolTimeDate = DateText.From(TCTimeServer.GetTimeServer());
        }

        SetGrid(ShownTank, _FishAdjust: false);
        RestartWatchTimer();
        Tanks.OnDataSave();
    }

    public void UpdateFeedBtnTime()
    {
        var waited = TCTimeServer.GetDeltaTime(DateText.Parse(Tanks.FeedBtnCoolTimeDate), false).TotalSeconds;
        var coolDown = m_pAquaTemplate.fFeed_Cooltime;
        // With a cool-down of 600 and 90.7 seconds waited, 510 are left. The clamp keeps the
        // result between 0 and the full cool-down, even if the time waited is negative, so the
        // cast never meets a negative number.
        Tanks.FeedBtnCoolTime = (uint)(coolDown - (int)Math.Clamp(waited, 0, coolDown));
    }

    public void ShowFeedBtnTime()
    {
        if (m_pFishFeedBtn.Node.Active)
        {
            m_pUILabelFeedBtnTimeText.Show(Tanks.FeedBtnCoolTime);
            m_pFishFeedBtn.Interactable = !m_pFishControll.m_isNowFeeding;
        }
    }

    public void SetActiveNowFeedBtn(bool _isShow)
    {
        m_pFishFeedInfoBtn.Active = _isShow;
        ShowFoodStock();
    }

    public void SetActiveFishFeedBtn(bool _isShow)
    {
        m_pFishFeedBtn.Node.Active = _isShow;
        ShowFeedBtnTime();
    }

    /// <summary>Offers more food: for a video while one is to be had, else in the shop.</summary>
    public void OpenFeedPopup()
    {
        Play(Enum.eSound.FX_UI_Pop);
        ShopAdvert.FishFood.Restore();
        pAds.Active = ShopAdvert.FishFood.SecondsLeft == 0;
        pShop.Active = !pAds.Active;
        pFeedPopup.Active = m_flagFeedPopup = true;
    }

    public void FeedPopupBtnAction()
    {
        CloseFeedPopup();
        // Closing hides only pFeedPopup, so pShop still holds the choice that OpenFeedPopup made.
        if (pShop.Active)
        {
            _playerVm.GameSystemGroup.m_flagCheckFeed = true;
            FlowNavigationHelper.PushPage(ePageUi.Shop_Ui);
        }
        else if (Notice.Require(Host.Device.IsOnline, OfflineNotice))
        {
            DataManager.isAdShopFeed = true;
            TCADs.Instance.m_AdCombine.Combine_Show();
        }
    }

    public void FeedPopupBackGroundBtnAction()
    {
        Play(Enum.eSound.FX_UI_Pop);
        if (m_flagFeedPopup)
        {
            CloseFeedPopup();
        }
    }

    public void ADFail(bool _Retry)
    {
        if (!_Retry)
        {
            FlowNavigationHelper.BackKey();
            Notice.Show(VideoFailedNotice);
        }
    }

    private void CloseFeedPopup() => pFeedPopup.Active = m_flagFeedPopup = false;

    private void FeedFromStock()
    {
        // Checked again at the moment of spending, so that the stock isn't counted down past zero.
        if (Tanks.m_FishFood > 0)
        {
            Tanks.m_FishFood--;
            ShowFoodStock();
            Feed(isFree: false);
        }
    }

    private void Feed(bool isFree)
    {
        m_pFishControll.TCFeeding();
        m_freeFeed = isFree;
        FishFeed();
        QuestManager.Instance.QuestCountUp(QuestType.FeedAquarium, 0);
    }

    private void ShowFoodStock() => m_pUILabelFeedInfoBtnText.Text = Tanks.m_FishFood.ToText();

    private void ShowFeedControls(bool isShown)
    {
        SetActiveFishFeedBtn(isShown);
        SetActiveNowFeedBtn(isShown);
    }
}
