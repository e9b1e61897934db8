/*
 * Takes a hooked fish from the catch to the hanging result through a chain of codes. OnCatch
 * settles the scores, clears the fight and schedules the slow motion; from there each code in
 * OnCatchCode schedules the next, until CatchDetach raises Landing directly and OnLanding fills
 * the result. The codes come in through OnCallBackResult, which passes them here only while
 * HasFish is true. ClearFightView and PutRodAside also serve a lost fish.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Ui.Sound;
using Tidecall.Game.Ui.Widgets;

namespace Tidecall.Game.Fishing;

// From the boat's side to the result: the fish flies up, time slows, a flash, and there it hangs.
public sealed partial class FightingViewModel
{
    /// <summary>At this level every ordinary catch is a multiple one: a taste of what skins do.</summary>
    private const int MultipleCatchLevel = 4;

    private const float SlowMotion = 0.1f;
    private const float SlowMotionSeconds = 0.05f;
    private const float FlashInSeconds = 0.01f;
    private const float FlashOutSeconds = 0.2f;
    private const float RodOutOfView = 10;

    private static readonly Color s_flash = Color.FromBytes(255, 255, 255, 150);

    private void OnCatchCode(int code)
    {
        switch (code)
        {
            case FightCode.Catch:
                OnCatch();
                break;
            case FightCode.CatchSlowMotion:
                // The slowed clock lasts until CatchDetach, which restores it below, or in
                // OnRoundCode if there is no fish by then.
                GameTime.Scale = SlowMotion;
                Schedule(FightCode.CatchFlash, SlowMotionSeconds);
                break;
            case FightCode.CatchFlash:
                Flash(s_flash, FlashInSeconds);
                Schedule(FightCode.CatchDetach, FlashInSeconds);
                break;
            case FightCode.CatchDetach:
                Fish.Node.SetParent(null, keepWorldPose: true);
                m_pFish2?.SetParent(null, keepWorldPose: true);
                m_pFish3?.SetParent(null, keepWorldPose: true);
                // This call is nested: all of OnLanding runs before the clock returns to normal.
                // The fish must be unparented by then, because HangCatch poses them afresh.
                OnCallBackResult(FightCode.Landing);
                GameTime.Scale = 1;
                break;
            case FightCode.Landing:
                OnLanding();
                break;
        }
    }

    private void OnCatch()
    {
        var rarity = Fish.m_pFishInfo.nRarity;
        DataManager.Instance.IsCatchFish = true;
        BF_Vibration.Success();
        Fish.m_pMoveEffect?.Active = false;
        Fish.PlayJumpEffect();

        CloseStrikeWindow();
        m_flagStriking = m_flagStrikingCheck = false;
        // The rarity score goes first, because PlusMapScore may save the map's data and raise its
        // workmanship. A rarity 5 catch at workmanship 29 restarts the score at 29 / 3 = 9, even
        // if the same catch then lifts the workmanship to 30.
        PlusRarityScore(rarity);
        PlusMapScore();

        m_nPhase = RoundPhase.Catching;
        ClearFightView();
        FightView.m_pRealSpin.StopTweens();
        MainCamera.Get<SmoothLookAt>()?.Enabled = false;
        (MainCamera.LocalPosition, MainCamera.LocalEuler) = (Vector3.Zero, Vector3.Zero);

        LiftCatch(rarity);
        // Counts multiType + 1 fish, the number ShowRewards also pays for: a multiType of 2 gives
        // three passes.
        for (var i = 0; i <= Fish.multiType; i++)
        {
            CountQuest(QuestType.LandFish, rarity);
        }

        m_pRod.LineClear();
        Sound.PlayEffect(Enum.eSound.FX_UI_Landing);
        Sound.PlayEffect(Enum.eSound.FX_Water_Jump);
        m_pCameraAni.Play("Landing");
        Schedule(FightCode.CatchSlowMotion, Fish.CatchSeconds);
    }

    private void LiftCatch(int rarity)
    {
        // The roll is 0 to 99, and a multiple catch needs m_multiLanding to be no lower than it. A
        // value of 30 passes on rolls 0 to 30, so 31 times in 100. The tutorial forces a triple
        // whatever the rarity; outside it, rarity 4 and above is landed singly.
        var roll = Rng.Range(0, 100);
        var isTriple = Rng.Range(0, 2) == 1 || IsTutorialRunning;
        var threshold = IsTutorialRunning || _playerVm.GetLevel() == MultipleCatchLevel ? 0 : roll;
        if (_playerVm.PlayerGroup.m_multiLanding < threshold || (rarity >= ChallengeRarity && !IsTutorialRunning))
        {
            Fish.CatchFish();
        }
        else if (isTriple)
        {
            Fish.TripleCatchFish();
        }
        else
        {
            Fish.DoubleCatchFish();
        }
    }

    private void OnLanding()
    {
        _ingameVc._landingVc.m_pLandingFoamEffect?.Destroy();
        _ingameVc.StartLanding();
        LandingResult();

        m_pRod.DestroyLine();
        (MainCamera.Position, MainCamera.Euler) = (m_vCameraStartPos, m_vCameraStartRot);
        MainCamera.Get<SmoothLookAt>()?.target = null;
        m_nPhase = RoundPhase.Measuring;
        HangCatch();
        Flash(s_flash.WithAlpha(0), FlashOutSeconds);

        // Silence comes first: stopped any later, the looping count and the award music started
        // below would be cut off too.
        Sound.StopEverything();
        KeepSeaAudible();
        Sound.PlayEffect(Enum.eSound.FX_UI_Count, loop: true);
        Sound.PlayBgm(Enum.eSound.BGM_Award);
        Fish.PlayCatchStruggle();
        m_pWaterMoveEffect?.Destroy();
        PutRodAside();
    }

    private void HangCatch()
    {
        // List patterns match an exact length, so the number of mouths picks both the view mode
        // and the line's ends. An empty list, or one of more than three, matches no case and hangs
        // nothing.
        switch (Fish.CaughtMouths)
        {
            case [var first, var second, var third]:
                Fish.SetFishViewMode3();
                m_pRod.SetLandingLine(first, second, third);
                break;
            case [var first, var second]:
                Fish.SetFishViewMode2();
                m_pRod.SetLandingLine(first, second);
                break;
            case [var only]:
                Fish.SetFishViewMode();
                m_pRod.SetLandingLine(only);
                break;
        }
    }

    private void Flash(Color to, float seconds)
    {
        var flash = _ingameVc.m_pTweenAlphaCatch;
        flash.Node.Active = true;
        // The running tint is dropped first, so that a fade-out does not compete with the fade-in
        // before it.
        flash.Node.StopTweens();
        flash.TintTo(to, seconds).Eased(Ease.Linear);
    }

    /// <summary>Takes the fight's controls and sounds away, however it has ended.</summary>
    private void ClearFightView()
    {
        var view = FightView;
        Hide(view.m_pStrikeBuff, view.m_pReel, view.m_pTensionUI, view.m_pBuffIconGroup, view.m_pFishIcon);
        Hide(view.m_pDangerEffect, view.m_pEventMark, _ingameVc.m_pPauseButton);
        CloseChallenge();
        Sound.StopEffect(Enum.eSound.FX_Rod_Spool);
        Sound.StopEffect(Enum.eSound.FX_Rod_Unwind);
    }

    private void PutRodAside()
    {
        // The new X stays in the field, so the rod remains aside for code that places it from
        // m_vRodPosition.
        m_vRodPosition.X = RodOutOfView;
        m_pRod.Node.Position = m_vRodPosition;
    }
}
