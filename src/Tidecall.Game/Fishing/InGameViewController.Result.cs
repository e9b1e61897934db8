/*
 * Runs the result after a landing, phase by phase. RollLength shows random lengths until its time
 * is up, SettleLength fixes the real one and reports it, and AwaitChoice holds the buttons back
 * while a popup is open. TurnLandedFish lets the player rotate the catch by dragging. All of them
 * keep their progress in the fight model, where the phase and the popup flags decide what happens
 * next.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Ui;
using eSound = Tidecall.Game.App.Enum.eSound;

namespace Tidecall.Game.Fishing;

// The frames of the result: the rolling length, the popups that any press closes, and playing with the landed fish.
public sealed partial class InGameViewController
{
    private const float LengthRollTime = 1.5f;
    /// <summary>
    /// Pointer units for one degree of turn; the minus sign makes a drag to the right lower the
    /// yaw.
    /// </summary>
    private const float UnitsPerDegree = -3;
    private const float LandedFishYaw = 135;

    /// <summary>
    /// True only on the frame of the press, and only left of the middle of the screen.
    /// </summary>
    private static bool IsLeftHalfPressed => Pointer.WentDown && Pointer.Position.X < Stage.ScreenSize.X / 2;

    private void RollLength()
    {
        _resultVc.DelayButtonGroup(true);
        // The number is drawn anew on each call and is only for show; StopLengthRoll replaces it
        // with the fish's own length.
        _resultVc.m_pUILabelLength.Text = Rng.Range(1000f, 10000f).ToText("0.00") + _fightingVm.LengthUnit;
        StruggleOnPress();
        _fightingVm.m_fLengthTime += GameTime.Delta;
        if (_fightingVm.m_fLengthTime >= LengthRollTime)
        {
            StopLengthRoll(RoundPhase.Measured);
        }
    }

    /// <summary>
    /// Also writes the final length and resets the timer, so it gives the same outcome whether or
    /// not the roll ran to its end.
    /// </summary>
    private void SettleLength()
    {
        StruggleOnPress();
        StopLengthRoll(RoundPhase.Choosing);
        if (_playerVm.IsSecretMode)
        {
            return;
        }

        // While m_flagContinue is set the LengthSettled step is not sent from here. The wild fish
        // check below doesn't depend on that flag, and a missing fish info simply fails its
        // pattern.
        if (!_fightingVm.m_flagContinue)
        {
            _fightingVm.OnCallBackLandingResult(LandingCode.LengthSettled);
        }

        if (Fish.m_pFishInfo is { nRarity: FightingViewModel.TopRarity, IsWild: true })
        {
            _fightingVm.OnCallBackLandingResult(LandingCode.WildFish);
        }
    }

    private void StopLengthRoll(int nextPhase)
    {
        Sound.StopEffect(eSound.FX_UI_Count);
        _resultVc.m_pUILabelLength.Text = _fightingVm.FishLengthText;
        (_fightingVm.m_fLengthTime, _fightingVm.m_nPhase) = (0, nextPhase);
    }

    private void AwaitChoice()
    {
        if (IsUnderResultPopup)
        {
            _resultVc.DelayButtonGroup(true);
            if (FlowNavigationHelper.IsForegroundPopup(ePopupUi.Popup_Ui))
            {
                if (Pointer.WentDown || BackKey.WasPressed)
                {
                    DismissResultPopup();
                }
            }
            else if (_fightingVm.m_flagRandomAds && !DataManager.isAdRandomMcoin)
            {
                // The video was skipped, so no notice will come to be closed.
                _fightingVm.m_flagRandomAds = false;
            }

            // Asked again because the block above may have just cleared the last flag; if so, the
            // buttons return in this same frame.
            if (!IsUnderResultPopup)
            {
                _resultVc.DelayButtonGroup(false);
            }
        }

        StruggleOnPress();
    }

    // The popup refuses to close while its flag is set.
    private void DismissResultPopup()
    {
        // Take clears a flag and returns its old value, and the chain stops at the first one that
        // was set, so one press uses up one flag. With m_flagPopupWild and m_flagContinue both
        // set, the wild flag is taken, isMaterial is false and m_flagContinue survives for a later
        // press. Reordering these terms changes which popup is answered first.
        var isMaterial = !Take(ref _fightingVm.m_flagPopupSpecialBuff)
            && !Take(ref _fightingVm.m_flagPopupWild)
            && !Take(ref _fightingVm.m_flagRandomAds)
            && Take(ref _fightingVm.m_flagContinue);
        _fightingVm.m_flagPopup = false;
        FlowNavigationHelper.BackKey();
        if (!isMaterial)
        {
            Sound.PlayEffect(eSound.FX_Water_Splash);
        }
        else if (_playerVm.GetFlagSpecialFish())
        {
            // A special fish has a second popup, which opens only after the material one has been
            // closed.
            BF_PopupManager.SpawnCommonPopup().OnPopupSpecialBuff();
        }

        Sound.PlayEffect(eSound.FX_UI_Pop);

        static bool Take(ref bool flag)
        {
            (var wasSet, flag) = (flag, false);
            return wasSet;
        }
    }

    // The fight model outlives the scene, so a flag left over from a landing would decide the next one.
    private void ClearLandingFlags()
    {
        _fightingVm.m_flagContinue = _fightingVm.m_flagRandomAds = false;
        _fightingVm.m_flagPopupSpecialBuff = _fightingVm.m_flagPopupWild = false;
        _fightingVm._flagGoReady = _fightingVm.m_bFlagLandingCheck = false;
    }

    private void StruggleOnPress()
    {
        if (IsLeftHalfPressed)
        {
            Fish.PlayStruggle();
        }
    }

    private void TurnLandedFish()
    {
        var x = Pointer.Position.X;
        if (Pointer.WentDown)
        {
            (_fightingVm.m_flagOnTouch, _fightingVm.m_fDeltaTouch) = (IsLeftHalfPressed, x);
        }

        // A mouse goes on moving after its button is let go.
        _fightingVm.m_flagOnTouch &= Pointer.IsDown;
        if (!_fightingVm.m_flagOnTouch)
        {
            return;
        }

        // Adds only the movement since the last frame. A drag from x 100 to 130 adds 30 / -3 = -10
        // degrees, so a fish at the starting yaw of 135 turns to 125. On the frame of the press
        // the difference is 0, so the fish doesn't jump.
        _fightingVm.m_fRotValue += (x - _fightingVm.m_fDeltaTouch) / UnitsPerDegree;
        _fightingVm.m_fDeltaTouch = x;
        var yaw = _fightingVm.m_fRotValue + LandedFishYaw;
        Fish.Node.Turned(0, yaw, 0);
        _fightingVm.m_pFish2?.Turned(0, yaw, 0);
        _fightingVm.m_pFish3?.Turned(0, yaw, 0);
    }
}
