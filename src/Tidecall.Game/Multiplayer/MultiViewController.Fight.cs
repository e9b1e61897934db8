/*
 * Runs the fight frame by frame and holds the player up when the line leaves the safe band.
 * UpdateFight reads the pull that UpdatePlay worked out, updates the tension, moves the panel, and
 * starts or ends the shake. Tension outside the band leads to ShowHold, whose routine OnHold gives
 * control back later. HideFight clears the widgets and loops once the fight is over.
 */
using System.Collections;
using Tidecall.Game.Fishing;
using Tidecall.Game.Ui.Sound;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Multiplayer;

// The frame of a fight. Leaving the safe band loses no fish here: it holds the player up for a moment.
public sealed partial class MultiViewController
{
    private const float EventScorePeriod = 1.5f;
    private const int HoldSeconds = 2;

    /// <summary>With less time than this left, a hold ends a second before the match does.</summary>
    private const int FullHoldFrom = 4;

    private const float ShakingLabelScale = 1.7f;

    private static readonly Vector3 s_fishIconOffset = new(0, 0.2f, 0);

    /// <summary>
    /// Time gathered by Pace.Lapse towards the next event score.
    /// </summary>
    private float m_fFightingTime;

    /// <summary>Whether the last frame was one of reeling; unknown before the first.</summary>
    private bool? _wasReeling;

    /// <summary>The loop of a shake or a strike is playing.</summary>
    private bool m_flagRodShakeSoundCheck;

    /// <summary>
    /// The hold in progress. It is stopped before another starts, since the older one would end the
    /// newer hold too early.
    /// </summary>
    private Routine? _hold;

    /// <summary>
    /// For code that runs only with a fish hooked. Fail uses m_pFish directly, because the time can
    /// run out before a bite.
    /// </summary>
    private FishObject Fish => m_pFish ?? throw new InvalidOperationException("No fish is on the hook.");

    private EventMgr Events => Fish.m_pEventMgr;

    /// <param name="nType">One of <see cref="GaugeMotion"/>.</param>
    public void UpdateTensionUIPosEffect(int nType)
    {
        // Every motion moves the panel; only Shake and ShakeEnd do more.
        MovePanel(nType);
        if (nType == GaugeMotion.Shake)
        {
            OnShake();
        }
        else if (nType == GaugeMotion.ShakeEnd)
        {
            // Undoes all that OnShake may have set: the extra distance, the enlarged label and the
            // loop.
            _multiVm.m_pShakePlusDistance = 0;
            m_pUILabelDistance.Node.Scaled(1);
            if (m_flagRodShakeSoundCheck)
            {
                m_flagRodShakeSoundCheck = false;
                Sound.StopEffect(eSound.FX_UI_Button);
            }
        }
    }

    public void ShowHold()
    {
        State = eMultiGameState.Holding;
        BF_Vibration.Fail();
        m_pCameraAni.Stop();
        m_pCameraAni.Play(StrikeClip);
        Fish.FishEventJump();
        Sound.PlayEffect(eSound.FX_Rod_Cut);
        SetHeld(true);
        _hold?.Stop();
        // With 2 on the clock the hold lasts 1 second; from 4 upwards it lasts the full 2.
        _hold = StartRoutine(OnHold(Match.m_wMultiTime < FullHoldFrom ? Match.m_wMultiTime - 1 : HoldSeconds));
    }

    public IEnumerator OnHold(int _WaitTime)
    {
        yield return Wait.Seconds(_WaitTime);
        StopStrikeClip();
        SetHeld(false);

        // A match that was lost meanwhile stays lost.
        if (_multiVm.m_nPhase != RoundPhase.Lost)
        {
            State = eMultiGameState.Playing;
        }
    }

    /// <summary>Clears the screen for the fish's last leap, into the boat or away from it.</summary>
    public void HideFight()
    {
        HideCasting();
        StopReel();
        m_pReel.Active = m_pTensionUI.Active = m_pFishIcon.Active = m_pDangerEffect.Active = false;
        m_pStrikeBuff.Active = m_pMultiHold.Active = _hook.Active = false;
        // Sent as a motion so that the shake's loop, label size and extra distance do not outlast
        // the fight.
        UpdateTensionUIPosEffect(GaugeMotion.ShakeEnd);
        Sound.StopEffect(eSound.FX_Rod_Unwind);
        Sound.StopEffect(eSound.FX_Rod_Spool);
    }

    private void UpdateFight()
    {
        var (fishAt, isReeling) = (Fish.Node.Position, _multiVm.m_flagDragReel);
        // Aims at half the fish's X and Z, at the rod's own height, so the rod turns sideways
        // without tilting. A fish at X 4, Z 10 gives a target at X 2, Z 5.
        m_pRod.Node.LookAt(new Vector3(fishAt.X / 2, m_pRod.Node.Position.Y, fishAt.Z / 2));
        if (Pace.Lapse(ref m_fFightingTime, EventScorePeriod))
        {
            Events.PlusEventScore();
        }

        Fish.m_flagTug = isReeling;
        UpdateTensionGage(isReeling);
        UpdateTensionUIPosEffect(isReeling ? GaugeMotion.Reeling : GaugeMotion.Released);
        if (!isReeling)
        {
            ReelSpin(ReelMotion.Idle);
        }

        // Null differs from both true and false, so the first frame of a fight always reports its
        // state.
        if (_wasReeling != isReeling)
        {
            _wasReeling = isReeling;
            OnReelingChanged(isReeling);
        }

        ShowTension(m_fTensionGauge);
        if (Events.m_flagStriking)
        {
            UpdateStrikeDial();
        }

        // Comes after the plain reeling motion, so a shake has the last word in the frame. Letting
        // go ends it, through OnReelingChanged.
        if (isReeling && (_multiVm.m_flagStriking || Events.m_flagTensionStop || m_pRod.IsRodShake()))
        {
            UpdateTensionUIPosEffect(GaugeMotion.Shake);
        }

        PlaceFishIcon();
        // The limits themselves still count as safe. The check comes last because ShowHold resets
        // the tension that the steps above have used.
        if (m_fTensionGauge is < TensionDial.Slack or > TensionDial.Breaking)
        {
            ShowHold();
        }
    }

    private void OnReelingChanged(bool isReeling)
    {
        ShowReeling(isReeling, m_pRod, m_pCameraAni, _multiVm.m_flagStriking);
        if (!isReeling)
        {
            UpdateTensionUIPosEffect(GaugeMotion.ShakeEnd);
        }
    }

    /// <summary>
    /// Called on every frame of a shake, so each step here must bear repeating.
    /// </summary>
    private void OnShake()
    {
        _multiVm.m_pShakePlusDistance = 1;
        if (Events.m_flagTensionStop)
        {
            Sound.StopEffect(eSound.FX_UI_Button);
            m_pUILabelDistance.Node.Scaled(1);
        }
        else if (!_multiVm.m_flagStriking && !Fish.FishDie())
        {
            StartLoop(eSound.FX_UI_Button);
            m_pUILabelDistance.Node.Scaled(ShakingLabelScale);
        }
    }

    private void StartLoop(eSound sound)
    {
        // Without this check the loop would start afresh on each frame of the shake.
        if (!m_flagRodShakeSoundCheck)
        {
            m_flagRodShakeSoundCheck = true;
            Sound.PlayEffect(sound, loop: true);
        }
    }

    private void SetHeld(bool isHeld)
    {
        (m_pMultiHold.Active, m_pTextureTensionGauge.Node.Active) = (isHeld, !isHeld);
        // Back to neutral at both ends of a hold. Otherwise the next fight frame would still find
        // the tension outside the band and start another hold.
        m_fTensionGauge = TensionDial.Neutral;
    }

    private void PlaceFishIcon()
    {
        // Goes from the world to the screen and on to the canvas, so it has to be redone whenever
        // the fish or the camera moves.
        var onScreen = Camera.Main!.WorldToScreen(Fish.Node.Position).Xy();
        m_pFishIcon.Position = Canvas.ScreenToWorld(onScreen) + s_fishIconOffset;
    }
}
