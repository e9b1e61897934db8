/*
 * Turns the codes of a match into changes of phase, sound and display. OnCallBackResult offers a
 * code to OnMatchCode first, and to OnFightCode and OnCatchCode only while the page has a fish; a
 * code that none of them knows does nothing. Handlers may send further codes, at once or through
 * Schedule, which brings them back here. The catch is such a chain: Land, slow motion, flash,
 * detach, landing.
 */
using Tidecall.Game.Fishing;
using Tidecall.Game.Fishing.Hud;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;
using Tidecall.Game.Ui.Widgets;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Multiplayer;

// The event codes that the timers, the rod, the fish, its events and the page send.
public sealed partial class FightingMultiViewModel
{
    private const float SlowMotionDelay = 0.9f;
    private const float SlowMotion = 0.05f;
    private const float FlashSeconds = 0.01f;

    public override void OnCallBackResult(int nValue, Node? pObject = null)
    {
        OnMatchCode(nValue);
        // Looked up after the match codes have run, since a bite among them spawns a fish.
        if (multiVc.m_pFish is { } fish)
        {
            OnFightCode(nValue, fish);
            OnCatchCode(nValue, fish);
        }
    }

    // A bite or a fight that was on its way when the time ran out must not start the match again.
    private void OnMatchCode(int code)
    {
        switch (code)
        {
            case FightCode.SceneEntered:
                m_nPhase = MatchPhase.StartRequested;
                multiVc.m_pReel.Active = true;
                Sound.PlayEffect(eSound.FX_UI_Pop);
                break;
            case PerfectCode or CoolCode:
                Grade(isPerfect: code == PerfectCode);
                break;
            case FightCode.ShowTip:
                multiVc.HideCasting();
                break;
            case FightCode.LineSinks:
                multiVc.ReelSpin(ReelMotion.Sinking);
                break;
            // The phase guards make each step follow the one before: a bite counts only while
            // waiting, and the fight begins only after a bite. A late timer's code falls through
            // without effect.
            case FightCode.Bite when m_nPhase == RoundPhase.Waiting:
                OnBite();
                break;
            case FightCode.FightBegins when m_nPhase == RoundPhase.Bite:
                Sound.StopEffect(eSound.FX_Sea_Ripple);
                Sound.StopNowBgm();
                Sound.PlayBgm(eSound.BGM_Fighting_Boss);
                m_nPhase = RoundPhase.Fight;
                break;
            // Leaves for the same result page as a landing, but does not set the success flag,
            // which Landing does.
            case FightCode.FightLost:
                multiVc.LeaveFor(ePageUi.MultiResult_Ui);
                break;
        }
    }

    private void OnFightCode(int code, FishObject fish)
    {
        switch (code)
        {
            case FightCode.FishHit or FightCode.FishWeakened:
                fish.m_pEventMgr.PlusEventScore();
                break;
            case FightCode.StrikeWindowOpens:
                multiVc.OnStriking(true);
                multiVc.ViewStrike(true);
                break;
            case FightCode.StrikeWindowCloses:
                // The vibration is for a player who is pulling the reel down during a strike in
                // the fight; the window closes in either case.
                if (m_nPhase == RoundPhase.Fight && m_flagDragReel && m_flagStriking)
                {
                    BF_Vibration.Drag();
                }

                multiVc.CloseStrikeWindow();
                break;
            case FightCode.StrikeStarts or FightCode.StrikeEnds:
                multiVc.LightStrike(code == FightCode.StrikeStarts, fish.m_pEventMgr.IsCrazyStrike);
                break;
            case FightCode.TensionStopStarts:
                // Sent as a code rather than shown directly, so that the check for a dead fish
                // below applies to it too.
                OnCallBackResult(FightCode.FishAgitated);
                break;
            case FightCode.TensionStopEnds:
                multiVc.BeginFastRise(afterTensionStop: true);
                multiVc.UpdateTensionUIPosEffect(GaugeMotion.ShakeEnd);
                OnCallBackResult(FightCode.FishCalm);
                break;
            // The condition covers both codes: once FishDie is true, neither mood is shown and an
            // exhausted look is not replaced.
            case FightCode.FishCalm or FightCode.FishAgitated when !fish.FishDie():
                multiVc.ShowMood(code == FightCode.FishCalm ? FishMood.Calm : FishMood.Agitated);
                break;
            case FightCode.FishExhausted:
                multiVc.ShowMood(FishMood.Exhausted);
                break;
        }
    }

    private void OnCatchCode(int code, FishObject fish)
    {
        switch (code)
        {
            case FightCode.Catch:
                Land(fish);
                break;
            case FightCode.CatchSlowMotion:
                GameTime.Scale = SlowMotion;
                // The same 0.05 serves as the time scale and as the delay in seconds, so changing
                // it alters both.
                Schedule(FightCode.CatchFlash, SlowMotion);
                break;
            case FightCode.CatchFlash:
                multiVc.m_pTweenAlphaCatch.FadeTo(1, FlashSeconds);
                Schedule(FightCode.CatchDetach, FlashSeconds);
                break;
            case FightCode.CatchDetach:
                // Keeping the world pose leaves the fish where it is seen when it loses its
                // parent.
                fish.Node.SetParent(null, keepWorldPose: true);
                OnCallBackResult(FightCode.Landing);
                // Ends the slow motion. The chain from CatchSlowMotion has to reach this step, and
                // the catch codes are handled only while the page has a fish, so the fish must
                // stay until then.
                GameTime.Scale = 1;
                break;
            case FightCode.Landing:
                multiVc.ShowFoam(false);
                Match.m_isMultiGameSuccess = true;
                multiVc.LeaveFor(ePageUi.MultiResult_Ui);
                break;
        }
    }

    /// <summary>
    /// Starts the catch: the final total goes out first, then the fight's display gives way to the
    /// landing, and the rest follows from the code scheduled at the end, 0.9 seconds later.
    /// </summary>
    private void Land(FishObject fish)
    {
        multiVc.SendFinalTotal(Match.m_wMultiTime);
        BF_Vibration.Success();
        fish.PlayJumpEffect();
        multiVc.CloseStrikeWindow();
        multiVc.ShowFoam(true);
        (m_nPhase, m_flagStriking) = (RoundPhase.Catching, false);
        multiVc.HideFight();

        var camera = Camera.Main!.Node;
        // Switched off before the camera's pose is reset, or it could turn the camera away again.
        camera.Require<SmoothLookAt>().Enabled = false;
        (camera.LocalPosition, camera.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        fish.CatchFish();
        Sound.StopEffect(eSound.FX_UI_Count);
        Sound.PlayEffect(eSound.FX_UI_Landing);
        Sound.PlayEffect(eSound.FX_Water_Jump);
        multiVc.m_pCameraAni.Play("Landing");
        Schedule(FightCode.CatchSlowMotion, SlowMotionDelay);
    }
}
