/*
 * Runs the free coins offer as a cycle kept in the player's AdGroup. The count of watched videos
 * decides which tier can be pressed. When it reaches five with no wait left, UpdateFreeCoins
 * starts the rest and raises the reset flag; when the wait is back at 0 with the flag up, it
 * clears the flag and the count. The popup only mirrors this state, and those checks run whether
 * or not it is open.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Shop;

namespace Tidecall.Game.Screens;

// Five rewarded videos in a row, then half an hour's rest.
public sealed partial class ReadyViewController
{
    private const int AdTierCount = 5;
    private const int AdRowsPerMap = 10;
    /// <summary>
    /// Counts from 0, so this is the third row, the one whose price shows a range.
    /// </summary>
    private const int LuckyAdTier = 2;
    private const int AdPaysRubies = -4;
    private const ushort FreeCoinRestSeconds = 1800;

    private static readonly Color s_lockedTier = Color.FromBytes(216, 225, 224);
    private static readonly Color s_reachedTier = Color.FromBytes(194, 230, 248);

    private AdGroupBundle Adverts => _playerVm.AdGroup;

    public void OpenAdsPopup()
    {
        // The popup is opened first because SetFreeCoinTime does nothing while it is inactive.
        OpenPopup(_adsPopupRoot);
        SetFreeCoinTime();
        for (var tier = 0; tier < AdTierCount; tier++)
        {
            // Each map has a block of ten row numbers, of which the first five are used: map 2
            // reads rows 21 to 25.
            var row = BF_Table.Instance.GetTblListAd((_playerVm.GetMapID() * AdRowsPerMap) + tier + 1)[0];
            var upTo = tier == LuckyAdTier ? "\n     ~" + row.nRewardMax.ToText("N0") : "";
            _adsPriceText[tier].Text = "x " + row.nRewardMin.ToText("N0") + upTo;
            _adsRewardImg[tier].Sprite = row.ntype == AdPaysRubies
                ? Assets.Sprite("RB_ShopIcon", "IC_shop_ruby1")
                : Assets.Sprite("RB_ShopIcon", "IC_shop_gold" + (tier + 1).ToText());
        }
    }

    public void CloseAdsPopup() => ClosePopup(_adsPopupRoot);

    public void SetFreeCoinTime()
    {
        if (_adsPopupRoot.Active)
        {
            _adsTimer.Active = Adverts.m_wFreeCoinTime != 0;
            _adsInfo.Active = !_adsTimer.Active;
            SetAdsPopup();
        }
    }

    /// <summary>Marks the watched tiers and lets only the next one be pressed.</summary>
    public void SetAdsPopup()
    {
        // With two watched, tiers 0 and 1 are ticked, tier 2 can be pressed, and 3 and 4 are grey.
        // With five watched no tier matches, so nothing can be pressed during the rest.
        var watched = Adverts.m_wFreeCoinCount;
        for (var tier = 0; tier < AdTierCount; tier++)
        {
            var isReached = tier <= watched;
            _adsCompleted[tier].Active = tier < watched;
            _adsBtnImg[tier].Sprite = Assets.Sprite("RB_Common", isReached ? "BTN_base_blue" : "BTN_base_gray");
            _adsBtnImg[tier].Node.Require<Button>().Interactable = tier == watched;
            _adsBgImg[tier].Color = isReached ? s_reachedTier : s_lockedTier;
        }
    }

    /// <summary>Starts the video. The advert's handler pays for whichever tier is next.</summary>
    public void AdsBtnAction(int _num)
    {
        if (!IsOnline)
        {
            Notify("Popup_56");
            return;
        }

        DataManager.isAdFreeCoin = true;
        TCADs.Instance.m_AdCombine.Combine_Show();
    }

    public void SetFreeCoinAfterTime(DateTime _TimeNow)
    {
        BF_App.Instance.SetFreeCoinAfterTime(_TimeNow);
        // Read after BF_App's call, so that the label shows the wait as that call left it.
        _adsTimeText.Show(Adverts.m_wFreeCoinTime);
    }

    public void ResetAdsPopup()
    {
        (Adverts.m_bFreeCoinReset, Adverts.m_wFreeCoinCount) = (false, 0);
        _playerVm.SaveAdFreeCoinReset();
        _playerVm.SaveAdFreeCoinCount();
        SetFreeCoinTime();
    }

    private void UpdateFreeCoins()
    {
        if (_adsPopupRoot.Active && _adsTimer.Active)
        {
            SetFreeCoinAfterTime(BF_Time.GetNowDateTime());
        }

        // This test must come first. When the rest ends the count is still five, so both
        // conditions hold, and the other branch would start the rest all over again.
        if (Adverts is { m_wFreeCoinTime: 0, m_bFreeCoinReset: true })
        {
            ResetAdsPopup();
        }
        else if (Adverts is { m_wFreeCoinTime: 0, m_wFreeCoinCount: AdTierCount })
        {
            StartFreeCoinRest();
        }
    }

    private void StartFreeCoinRest()
    {
        (Adverts.m_wFreeCoinTime, Adverts.m_bFreeCoinReset) = (FreeCoinRestSeconds, true);
        _playerVm.TimeCheatGroup.m_fFreeCoinEndTimestamp = BF_Time.GetNowDateTime().AddSeconds(FreeCoinRestSeconds);
        _playerVm.SaveFreeCoinTime();
        _playerVm.SaveAdFreeCoinReset();
        SetFreeCoinTime();
    }
}
