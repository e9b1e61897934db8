/*
 * Routes the round's numeric event codes to the methods that answer them. OnCallBackResult is the
 * single entry: a code goes to OnRoundCode, then to OnFightCode and OnCatchCode if there is a
 * fish, and last to OnGuideCode. Handlers send further codes either at once, by calling
 * OnCallBackResult again, or later, through Schedule. Since a scheduled code may arrive after the
 * round has moved on, many cases carry a guard, and a code whose guard fails is dropped without
 * effect.
 */
using Tidecall.Game.Fishing.Hud;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Fishing;

// The round's event codes, and the short answers to them.
public sealed partial class FightingViewModel
{
    private const float WelcomeSeconds = 0.1f;
    private const float FirstWelcomeSeconds = 0.5f;

    /// <summary>
    /// Guards the tip, the sinking line and the bite: if the cast is no longer out, or a fish is
    /// already on, a late timer does nothing.
    /// </summary>
    private bool IsAwaitingBite => m_nCastingPhase == CastingStep.Thrown && !HasFish;

    public override void OnCallBackResult(int nValue, Node? pObject = null)
    {
        OnRoundCode(nValue);
        // HasFish is read after OnRoundCode, so it reflects whatever that step changed. The check
        // also protects the handlers below it, which use Fish without testing for null.
        if (HasFish)
        {
            OnFightCode(nValue);
            OnCatchCode(nValue);
        }

        OnGuideCode(nValue);
    }

    private void OnRoundCode(int code)
    {
        switch (code)
        {
            case FightCode.RoundReset:
                OfferReel();
                Lobby.SetCapsuleUI();
                break;
            case FightCode.SceneEntered:
                OnSceneEntered();
                break;
            case FightCode.FirstEntry:
                OnFirstEntry();
                break;
            case FightCode.ShowTip when IsAwaitingBite:
                ShowTip();
                break;
            case FightCode.LineSinks when IsAwaitingBite:
                ReelSpin(ReelMotion.Sinking);
                break;
            case FightCode.Bite when IsAwaitingBite:
                OnBite();
                break;
            // OnCatchCode restores the clock when there is a fish. Without this case, a fish that
            // is gone before the detach would leave the game in slow motion.
            case FightCode.CatchDetach when !HasFish:
                GameTime.Scale = 1;
                break;
        }
    }

    private void OnFightCode(int code)
    {
        switch (code)
        {
            // A missed bite sets the phase to Ready, so a fight still scheduled for that bite does
            // not begin.
            case FightCode.FightBegins when m_nPhase == RoundPhase.Bite:
                BeginFight();
                break;
            case FightCode.FishHit or FightCode.FishWeakened:
                Events.PlusEventScore();
                break;
            case FightCode.StrikeWindowOpens:
                OnStriking(true);
                ViewStrike(true);
                break;
            case FightCode.StrikeWindowCloses:
                OnStrikeWindowTimedOut();
                break;
            case FightCode.StrikeStarts or FightCode.StrikeEnds:
                LightStrike(code == FightCode.StrikeStarts);
                break;
            case FightCode.TensionStopStarts:
                OnCallBackResult(FightCode.FishAgitated);
                break;
            case FightCode.TensionStopEnds:
                BeginFastRise(afterTensionStop: true);
                UpdateTensionUIPosEffect(GaugeMotion.ShakeEnd);
                // The nested call finishes before this one goes on, so the calm mood is shown
                // after the panel has been told that its shaking ended.
                OnCallBackResult(FightCode.FishCalm);
                break;
            // The guard covers both codes: once FishDie is true, neither mood can replace the
            // exhausted one.
            case FightCode.FishCalm or FightCode.FishAgitated when !Fish.FishDie():
                FightView.ShowMood(code == FightCode.FishCalm ? FishMood.Calm : FishMood.Agitated);
                break;
            case FightCode.FishExhausted:
                FightView.ShowMood(FishMood.Exhausted);
                break;
            case FightCode.FightLost:
                // Sent as a second code so that OnGuideCode picks the text. The guide's answer to
                // a loss has no tutorial guard, so every player sees it.
                OnCallBackResult(FightCode.GuideFightLost);
                break;
            case FightCode.BiteMissed:
                OnCallBackResult(FightCode.GuideBiteMissed);
                break;
        }
    }

    private void OnGuideCode(int code)
    {
        switch (code)
        {
            // She speaks about the lobby, so she waits for a page opened over it to close.
            case FightCode.GuideWelcome when IsTutorialRunning && !StartPage.IsLobbyUp:
                // Asks again every 0.1 seconds until the lobby is up. This case must stay above
                // the next one, whose wider guard would otherwise show the welcome over the open
                // page. If the tutorial stops meanwhile, neither guard holds and the repetition
                // ends.
                Schedule(FightCode.GuideWelcome, WelcomeSeconds);
                break;
            case FightCode.GuideWelcome when IsTutorialRunning:
                ShowGuide(GuidePhase.Welcome, GuideText.Welcome);
                break;
            case FightCode.GuideBite when IsTutorialRunning:
                ShowGuide(GuidePhase.Bite, GuideText.Bite);
                break;
            case FightCode.GuideTension when IsTutorialRunning:
                ShowGuide(GuidePhase.Tension, GuideText.Tension);
                BF_Vibration.Cancel();
                break;
            case FightCode.GuideStrike when IsTutorialRunning:
                ShowGuide(GuidePhase.Strike, GuideText.Strike);
                BF_Vibration.Cancel();
                break;
            case FightCode.GuideResult when IsTutorialRunning:
                ShowGuide(GuidePhase.Result, GuideText.Result);
                break;
            case FightCode.GuideBiteMissed:
                ShowGuide(GuidePhase.BiteMissed, GuideText.BiteMissed);
                break;
            case FightCode.GuideFightLost:
                // m_flagTensionFail is read only now, some time after the loss, so it must keep
                // its value until this code arrives.
                ShowGuide(GuidePhase.FightLost, m_flagTensionFail ? GuideText.LostByTension : GuideText.LostByDistance);
                break;
        }
    }

    private void OfferReel()
    {
        // A quick player has thrown before the lobby's last timer fires.
        if (m_nCastingPhase != CastingStep.Thrown)
        {
            m_nPhase = RoundPhase.Ready;
        }

        // The reel is shown even when the phase was left alone for a line already thrown.
        FightView.m_pReel.Active = true;
    }

    private void OnSceneEntered()
    {
        OfferReel();
        Sound.PlayEffect(Enum.eSound.FX_UI_Pop);
        if (IsTutorialRunning)
        {
            Schedule(FightCode.GuideWelcome, WelcomeSeconds);
        }

        Lobby.SetCapsuleUI();
    }

    private void OnFirstEntry()
    {
        OfferReel();
        Replay(FightView.m_pRealImg2.Node.Get<TweenPlayer>());
        Sound.PlayEffect(Enum.eSound.FX_UI_Pop);
        if (IsTutorialRunning)
        {
            Schedule(FightCode.GuideWelcome, FirstWelcomeSeconds);
        }
        else if (!m_GameSystem.m_secretMode)
        {
            // Reached only outside the tutorial, so the time reward and the level check never
            // compete with the guide's welcome. In secret mode all three steps are skipped.
            if (m_PlayerInfo.m_wLoginRewardTime == 0)
            {
                Lobby.OpenTimeReward();
            }

            Lobby.SetCapsuleUI();
            LevelCheck();
        }
    }

    private void ShowGuide(ushort phase, ushort text)
    {
        (m_wTutorialPhase, m_wTutorialTextID) = (phase, text);
        BF_PopupManager.OnTutorial(true, text);
    }
}
