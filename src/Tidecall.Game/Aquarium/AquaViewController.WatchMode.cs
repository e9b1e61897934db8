/*
 * Switches the page between its controls and a bare view of the tank. OnWatchMode waits out an
 * idle time, then fades the buttons and lowers the menu; OnGameMode reverses this and starts the
 * next timer. In between, WatchTouches, called from OnUpdate, can restart the timer on a press, or
 * during watch mode fades in m_pAquaViewBtn. m_isWatchMode tells the two states apart, and
 * Host.Device.KeepAwake is set and cleared together with it.
 */
using System.Collections;
using Tidecall.Game.Fishing.Presentation;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;
using Tidecall.Platform;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

// Left alone for a while, the page puts its controls away and keeps the screen awake.
public sealed partial class AquaViewController
{
    private const float FirstIdleSeconds = 5;
    private const float IdleSeconds = 15;
    private const float MenuHeight = 175;
    private const float LoweredMenuHeight = 100;
    private const float MenuSlideSeconds = 0.2f;

    private readonly List<Routine> _watchTimers = [];

    public bool m_isWatchMode { get; private set; }

    public IEnumerator OnWatchMode(float _Time)
    {
        yield return Wait.Seconds(_Time);

        // The status bar is shared with whatever covers the page, such as the shop.
        yield return Wait.Until(static () => FlowNavigationHelper.IsForegroundPage(ePageUi.Aqua_Ui));

        Host.Device.KeepAwake = m_isWatchMode = true;
        m_flagOnTouch = false;
        // Each button's node stays active until its fade ends and the callback deactivates it, but
        // ControlFade stops it taking presses at once.
        _backBtnTween.FadeOut(OnFinishTweenAlphaBackBtn);
        _shopBtnTween.FadeOut(OnFinishTweenAlphaShop);
        _slotBtnTween.FadeOut(OnFinishTweenAlphaList);
        SlideMenu(LoweredMenuHeight);
        _baseVC.Up();
        SetActiveFishFeedBtn(false);
    }

    public void OnGameMode()
    {
        ShowControls();
        m_pAquaViewBtnAni.FadeOut(OnFinishTweenAlphaAquaView);
        SetActiveFishFeedBtn(true);
        StartWatchTimer(IdleSeconds);
    }

    public void AquaWindowBtnAction()
    {
        Play(Enum.eSound.FX_UI_Button);
        OnGameMode();
    }

    public void ShareBtnAction()
    {
        Play(Enum.eSound.FX_UI_Button);
        QuestManager.Instance.QuestCountUp(QuestType.ShareAquarium, 0);
        // A wait of 0 skips the idle time but still requires the page to be in the foreground. The
        // routine is not kept in _watchTimers, so CancelWatchTimers does not stop it.
        StartRoutine(OnWatchMode(0));
        ViewScreenShotLogo();
    }

    public void ViewScreenShotLogo() => m_pScreenShotLogo.Active = true;

    public void HideScreenShotLogo() => m_pScreenShotLogo.Active = false;

    /// <summary>Takes the logo away again where no return to the game will.</summary>
    public IEnumerator IPHONE_ScreenShot()
    {
        yield return Wait.Seconds(1);

        HideScreenShotLogo();
    }

    public void AquaWaveBtnAction()
    {
        Play(Enum.eSound.FX_UI_Button);
        _playerVm.AquaGroup.m_flagAquaWave = !_playerVm.AquaGroup.m_flagAquaWave;
        _playerVm.SaveAquaWave();
        ShowWaves();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            HideScreenShotLogo();
        }
    }

    /// <summary>The switch stills the light that the waves overhead cast, and says so on its button.</summary>
    private void ShowWaves()
    {
        // True means still, despite the flag's name: switching it from false to true stills the
        // light and shows the mark.
        var isStill = _playerVm.AquaGroup.m_flagAquaWave;
        Caustics_Renderer.Instance.IsStill = _stillMark.Active = isStill;
    }

    private void OnFinishTweenAlphaBackBtn() => _backBtnTween.Node.Active = false;

    private void OnFinishTweenAlphaShop() =>
        m_pShopBtn.Active = m_pAquaRewardBtn.Active = m_pAquaWaterPlant_Btn.Active = false;

    private void OnFinishTweenAlphaList() => m_pSlotBtn.Active = false;

    private void OnFinishTweenAlphaAquaView() => m_pAquaViewBtn.Active = false;

    private void StopWatching()
    {
        Host.Device.KeepAwake = m_isWatchMode = false;
        _baseVC.Down();
    }

    /// <summary>Brings the controls in. A tank that is only previewed has none but the way back.</summary>
    private void ShowControls()
    {
        StopWatching();
        _backBtnTween.FadeIn();
        _shopBtnTween.FadeIn();
        _slotBtnTween.FadeIn();
        SlideMenu(MenuHeight);

        // FadeIn activates the node it fades, so these assignments must come after it; made
        // earlier, they could be undone for a previewed tank.
        var isOwned = !Tanks.m_PreviewAqua;
        _bottomMenu.Active = m_pSlotBtn.Active = m_pShopBtn.Active = isOwned;
        m_pAquaRewardBtn.Active = m_pAquaWaterPlant_Btn.Active = isOwned;
        m_pUILabelAquaNameCount.Node.Parent!.Active = isOwned;
        _previewTag.Active = !isOwned;
    }

    private void SlideMenu(float height)
    {
        // Stops a slide still under way, so that a quick change of mode does not leave two tweens
        // pulling the menu towards 175 and 100.
        _bottomMenu.StopTweens();
        _bottomMenu.SlideTo(new Vector2(0, height), MenuSlideSeconds).Eased(Ease.Linear).Unscaled();
    }

    private void WatchTouches()
    {
        if (m_isWatchMode)
        {
            if (Pointer.WentDown && !m_pAquaViewBtn.Active)
            {
                m_pAquaViewBtnAni.FadeIn();
            }

            return;
        }

        if (Pointer.WentDown && m_pFishFeedInfoBtn.Active)
        {
            RestartWatchTimer();
        }

        if (m_pFishGrow.Active)
        {
            TurnModel();
        }
    }

    /// <summary>Adds a timer to those pending; the first to end starts watch mode.</summary>
    private void StartWatchTimer(float seconds)
    {
        // Timers that have ended leave the list here, which keeps it from growing with each
        // restart.
        _watchTimers.RemoveAll(static timer => !timer.IsRunning);
        _watchTimers.Add(StartRoutine(OnWatchMode(seconds)));
    }

    private void CancelWatchTimers() => _watchTimers.ForEach(static timer => timer.Stop());

    /// <summary>
    /// Cancels first because the earliest pending timer wins: a press 12 seconds into a 15-second
    /// wait moves watch mode to second 27, where the old timer would have started it at 15.
    /// </summary>
    private void RestartWatchTimer()
    {
        CancelWatchTimers();
        StartWatchTimer(IdleSeconds);
    }
}
