/*
 * Sets the order of the page's frame and tends the account, the sky, the Secret Cove and the
 * advert rewards. OnUpdate checks the account first, then goes on only if the page is on top in
 * the active fishing scene or lies under a popup of its own. The handle is read before UpdatePhase
 * because the casting, bite and fight steps act on this frame's pull. UpdatePhase picks the step
 * by m_nPhase and may end the frame early; otherwise the lobby's matters follow.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Popup;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game.Fishing;

// The order of a frame, and the lobby's matters that are looked at in every one.
public sealed partial class InGameViewController
{
    private const float SkyPeriod = 500;

    private static readonly TimeSpan s_lureEffectTime = TimeSpan.FromSeconds(600);
    private static readonly TimeSpan s_turtleEffectTime = TimeSpan.FromSeconds(300);

    /// <summary>
    /// What ShowSecretTime wrote last. The label is part of it because the lobby button and the
    /// stage have one each, and a switch between them must write even when the seconds are equal.
    /// </summary>
    private (Label? Label, int Seconds) _shownSecretTime;

    /// <summary>Whether the popup over the page is one that the page itself closes, on any press.</summary>
    private bool IsUnderResultPopup => _fightingVm.m_flagContinue
        || _fightingVm.m_flagRandomAds
        || _fightingVm.m_flagPopupSpecialBuff
        || _fightingVm.m_flagPopupWild;

    protected override void OnUpdate()
    {
        CheckAccount();
        if (!(IsOnTop && InGameSceneController.IsActiveScene) && !IsUnderResultPopup)
        {
            return;
        }

        // Matches null as well as a destroyed node, so the light is looked up again when the old
        // one is gone.
        if (m_SceneLight is not { IsDestroyed: false })
        {
            m_SceneLight = Node.Find(InGameSceneController.FrontLightName);
        }

        // Cleared before the call, so one finished advert gives one retry.
        if (DataManager.ADRetry_complete)
        {
            DataManager.ADRetry_complete = false;
            RetryCall();
        }

        UpdateSkyTimer();
        UpdateReelHandle();
        if (!UpdatePhase())
        {
            return;
        }

        // Reads the phase afresh, so a phase that UpdatePhase has just entered already counts. The
        // comparison depends on the order of RoundPhase.
        if (_fightingVm.m_nPhase >= RoundPhase.Measuring)
        {
            TurnLandedFish();
        }

        UpdateSecretStage();
        GrantAdvertEffects();
        if (InGameSceneController.IsActiveScene)
        {
            _fightingVm.AdBoat();
            _fightingVm.ADTurtle();
        }
    }

    /// <returns>Whether the frame goes on.</returns>
    private bool UpdatePhase()
    {
        // Only the bite window can end the frame; a phase without a case does nothing and lets it
        // go on.
        switch (_fightingVm.m_nPhase)
        {
            case RoundPhase.Ready:
                UpdateCast();
                break;
            case RoundPhase.Bite:
                return UpdateBiteWindow();
            case RoundPhase.Fight:
                UpdateFight();
                break;
            case RoundPhase.Measuring:
                RollLength();
                break;
            case RoundPhase.Measured:
                SettleLength();
                break;
            case RoundPhase.Choosing:
                AwaitChoice();
                break;
        }

        return true;
    }

    private void CheckAccount()
    {
        if (Host.GameServices.User is not { } user)
        {
            return;
        }

        // With no user saved yet, the signed-in one is adopted and written to disk at once. A
        // different saved user is not replaced here: the player is asked, and m_isoneCheck keeps
        // the question from opening again in the next frame.
        if (SecurityPlayerPrefs.UserID.Length == 0)
        {
            _playerVm.SwitchAccount(user);
            TCPlatform.Instance.mProgress.SaveToDisk();
        }
        else if (user.Id != SecurityPlayerPrefs.UserID && !GameSystem.m_isoneCheck)
        {
            FlowNavigationHelper.PushPopup(ePopupUi.Menu_Popup);
            BF_PopupManager.SpawnCommonPopup().uiBaseSelectPopup(Term.Popup("Popup_35").Text, SelectType.KeepAccount);
            GameSystem.m_isoneCheck = true;
        }
    }

    private void UpdateSkyTimer()
    {
        _playerVm.SetSkyTime(GameTime.Delta);
        if (_playerVm.GetSkyTime() >= SkyPeriod)
        {
            _playerVm.ResetSkyTime();
            _fightingVm.m_flagSkyChange = true;
        }

        // A change that falls due in the Secret Cove is held back: the flag is set all the same,
        // and is acted on after the player has left.
        if (_fightingVm.m_flagSkyChange && !_playerVm.IsSecretMode)
        {
            _fightingVm.UpdateChangeSky();
        }
    }

    private void UpdateSecretStage()
    {
        var isOpen = GameSystem.m_flagOpenSecret;
        if (!_playerVm.IsSecretMode)
        {
            // Outside a round exactly one of the two buttons shows; during a round both are
            // hidden.
            _readyVc._secretOnBtn.Active = isOpen && !_fightingVm.isPlay;
            _readyVc._secretOffBtn.Active = !isOpen && !_fightingVm.isPlay;
            if (_readyVc._secretOnBtn.Active)
            {
                _readyVc._secretOffTween.Stop();
            }

            if (isOpen)
            {
                ShowSecretTime(_readyVc.m_pUILabelSecretBtnTime, GameSystem.m_wSecretOpenTime);
            }

            return;
        }

        // A closed stage shows 0:00 before the player is taken out.
        ShowSecretTime(_readyVc.m_pUILabelSecretStageTime, isOpen ? GameSystem.m_wSecretOpenTime : 0);
        if (!isOpen)
        {
            LeaveSecretStage();
        }
    }

    private void ShowSecretTime(Label label, int seconds)
    {
        if (_shownSecretTime != (label, seconds))
        {
            _shownSecretTime = (label, seconds);
            // 125 seconds read 2:05. Minutes do not roll over into hours, so 3600 read 60:00.
            label.Text = InvariantText.Format("{0}:{1:00}", seconds / 60, seconds % 60);
        }
    }

    private void LeaveSecretStage()
    {
        // The mode and the landing flags are cleared before the scene is loaded again, so that it
        // starts as the ordinary lobby.
        _playerVm.IsSecretMode = false;
        _playerVm.SetFlagRetry(false);
        _fightingVm.m_flagPopup = false;
        ClearLandingFlags();

        // A length roll cut short by the closing would count on over the lobby.
        Sound.StopEffect(Enum.eSound.FX_UI_Count);
        BF_SceneManager.Instance.ChangeScene(Enum.eGameScene.TC_02_InGame);
        GameSystem.m_timeCheckMessage = true;
    }

    private void GrantAdvertEffects()
    {
        if (DataManager.ADLureEffect)
        {
            // Taking the flag down first grants the effect once per advert. The end is counted
            // from now, ten minutes for the lure and five for the turtle, without adding time left
            // from an earlier one.
            DataManager.ADLureEffect = false;
            _playerVm.SetLureEffect(true);
            _playerVm.SetLureEffectTimeStamp(BF_Time.GetNowDateTime() + s_lureEffectTime);
            _playerVm.SaveLureEffect();
            _playerVm.SaveLureEffectTimeStamp();
            _fightingVm.SetLureEffect();
        }

        if (DataManager.ADTurtleEffect)
        {
            DataManager.ADTurtleEffect = false;
            _playerVm.SetTurtleEffect(true);
            _playerVm.SetTurtleEffectTimeStamp(BF_Time.GetNowDateTime() + s_turtleEffectTime);
            _playerVm.SaveTurtleEffect();
            _playerVm.SaveTurtleEffectTimeStamp();
            _fightingVm.SetTurtleEffect();
        }
    }
}
