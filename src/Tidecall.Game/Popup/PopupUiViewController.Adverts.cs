/*
 * Runs the popup buttons that offer something for watching a video, and the one that leads to the
 * shop instead. The video buttons go through RequestVideo, which offline opens a notice and leaves
 * the reward flag unset. The boat and turtle buttons first close the popup through OnBackKey,
 * while the hook button leaves it open.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Services;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Popup;

// Buttons that ask for a video. Each leaves a flag, by which the advert controller pays once it has been watched.
public sealed partial class PopupUiViewController
{
    public void ADBoatOKBtnAction()
    {
        OnBackKey();
        RequestVideo(offlineNotice: "Popup_9", () => DataManager.isAdBoat = true, "ADBoat_Click");
    }

    public void ADTurtleOKBtnAction()
    {
        OnBackKey();
        RequestVideo(offlineNotice: "Popup_9", () => DataManager.isAdTurtle = true, "ADTurtle_Click");
    }

    public void HookAdsBtnAction()
    {
        if (Player.AdGroup.m_wAdNeedleTime == 0)
        {
            RequestVideo(offlineNotice: "Popup_7", () => DataManager.isAdShopNeedle = true, "ADNeedle_Click");
        }
    }

    public void HookShopBtnAction()
    {
        // HideGuide must come first: it clears _npcHookAdsRoot, which would make OnBackKey refuse
        // to close, and _npcRoot, which would make it return early.
        HideGuide();
        OnBackKey();
        Player.GameSystemGroup.m_flagBackNoNeedle = true;
        FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, ePageUi.Shop_Ui);
    }

    /// <summary>Shows or hides an icon on the OK button.</summary>
    public void SetBtnGroupADIcon(bool value, string iconName)
    {
        _btnAdsImg.Node.Active = value;
        if (value)
        {
            _btnAdsImg.Sprite = Assets.Sprite(IconAtlas, iconName);
        }
    }

    private static void RequestVideo(string offlineNotice, Action flagReward, string? screenName = null)
    {
        if (!IsOnline)
        {
            OpenNotice(offlineNotice);
            return;
        }

        // The flag is set before the video is shown, so it is already there when the video ends.
        flagReward();
        if (screenName is not null)
        {
            TCPlatform.Instance.AnalyticsLogScreen(screenName);
        }

        TCADs.Instance.m_AdCombine.Combine_Show();
    }
}
