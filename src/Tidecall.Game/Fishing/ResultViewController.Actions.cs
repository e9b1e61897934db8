/*
 * Answers the result's buttons and its prize. Keep and Release share one latch in the fight's view
 * model, so that only the first press of either opens its popup, while Sell does not look at the
 * latch. The reward arrows size the rows here and have the view model rewrite their text. The
 * prize compares a count with two drawn numbers and leaves the giving to the view model.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Services;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game.Fishing;

// What the result's controls do.
public sealed partial class ResultViewController
{
    /// <summary>One in this many of the second draw's chances gives a material.</summary>
    private const int SecondDrawOdds = 16;

    private static readonly Vector2 s_rewardOpenSize = new(600, 114);
    private static readonly Vector2 s_rewardClosedSize = new(311, 114);

    public void SellBtnAction() => BF_PopupManager.OpenFishSellPopup();

    public void ReleaseBtnAction() => ChooseOnce(BF_PopupManager.OpenFishReleasePopup);

    public void AddBtnAction() => ChooseOnce(BF_PopupManager.OpenFishAddPopup);

    public void RandomAdsBtnAction()
    {
        // Offline, the press ends at a notice, before either ad flag is raised.
        if (!Host.Device.IsOnline)
        {
            BF_PopupManager.OpenNoticePopup(Term.Popup("Popup_9").Text);
            return;
        }

        TCPlatform.Instance.AnalyticsLogScreen("ADMcoin_Click");
        DataManager.isAdRandomMcoin = _fightVm.m_flagRandomAds = true;
        TCADs.Instance.m_AdCombine.Combine_Show();
    }

    /// <summary>Opens the reward rows to show how the totals came about.</summary>
    public void RewardLeft() => ShowRewards(isOpen: true);

    public void RewardRight() => ShowRewards(isOpen: false);

    /// <summary>Opens the Secret Cove's prize. The lobby drew in advance which catches may hold a material.</summary>
    public void Drop_item()
    {
        var catches = _playerVm.GameSystemGroup.m_rewardGetNum;
        var draws = _playerVm.TreasureBookGroup.m_wRewardTreasureNum;
        // With draws of 3 and 7, a count of 3 surely gives a material, 7 gives one time in 16, and
        // other counts give a normal item. The roll is made only when the second draw alone
        // matches.
        if (catches == draws[0] || (catches == draws[1] && Rng.Range(0, SecondDrawOdds) == 0))
        {
            _fightVm.GetMaterial();
        }
        else
        {
            _fightVm.GetNormalItem();
        }
    }

    private void ChooseOnce(Action openPopup)
    {
        if (!_fightVm.m_bFlagLandingCheck)
        {
            _fightVm.m_bFlagLandingCheck = true;
            openPopup();
        }
    }

    private void ShowRewards(bool isOpen)
    {
        SizeRewards(isOpen);
        _fightVm.RewardText(isOpen);
    }

    /// <summary>
    /// ResetWidgets calls this directly, which closes the rows without touching their text. One
    /// arrow shows at a time, and the measurements give way to the open rows.
    /// </summary>
    private void SizeRewards(bool isOpen)
    {
        m_pUIRewardBG.Frame.SizeDelta = m_pUIRewardBG2.Frame.SizeDelta = isOpen ? s_rewardOpenSize : s_rewardClosedSize;
        _measurements.Active = _openRewards.Active = !isOpen;
        _closeRewards.Active = isOpen;
    }
}
