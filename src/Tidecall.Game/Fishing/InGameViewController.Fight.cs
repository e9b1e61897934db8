/*
 * Runs the bite window and the fight that follows it. UpdateBiteWindow waits up to three seconds
 * for a pull on the handle, and SetHook prepares the fight and schedules its beginning.
 * UpdateFight then reels or gives line, shows the tension and fails the round once it leaves its
 * bounds. Both depend on UpdateReelHandle having refreshed m_flagDragReel earlier in the frame.
 */
using Tidecall.Game.App;
using Tidecall.Game.Ui.Sound;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Fishing;

// The bite window and the frame of a fight.
public sealed partial class InGameViewController
{
    private const float BiteWindow = 3;
    private const float EventScorePeriod = 1.5f;
    private const string HookClip = "CastDrug";

    private static readonly Vector2 s_fishIconOffset = new(0.1f, 0.3f);

    private FishObject Fish => _fightingVm.m_pFish ?? throw new InvalidOperationException("No fish is on the hook.");

    private EventMgr Events => _fightingVm.m_pEventMgr ?? throw new InvalidOperationException("No fight is on.");

    private ClipPlayer CameraClips => _fightingVm.m_pCameraAni;

    /// <returns>Whether the hook is being set.</returns>
    private bool UpdateBiteWindow()
    {
        _fightingVm.ReelSpin(ReelMotion.Idle);
        _fightingVm.m_fCatchTime += GameTime.Delta;
        // Tested before the handle, so a pull in the very frame that reaches the limit is still a
        // miss.
        if (_fightingVm.m_fCatchTime >= BiteWindow)
        {
            MissBite();
            return false;
        }

        if (_fightingVm.m_flagDragReel)
        {
            SetHook();
        }

        // False stops OnUpdate for this frame, so the Secret Cove and advert checks wait while the
        // bite is undecided.
        return _fightingVm.m_flagDragReel;
    }

    private void MissBite()
    {
        CameraClips.Play("Catch_failed");
        _fightingVm.m_fCatchTime = 0;
        _castingVc._casting_Hook.Active = false;
        Sound.StopEffect(eSound.FX_Water_Jump);
        _fightingVm.CastingFail();
    }

    private void SetHook()
    {
        StartFighting();
        _fightingVc.m_pFishIcon.Active = true;
        PlaceFishIcon();
        _fightingVm.m_nRodAniNum = RodStep.Hooked;
        _fightingVm.m_pRod.ChangeAnimation(RodStep.Hooked);
        Fish.ChangeStatus(FishStatus.RunOut);
        _fightingVc.m_pTextureTensionGauge.Node.Active = true;
        _readyVc.m_BuffIcon.Active = false;
        (_fightingVm.m_fTensionGauge, _fightingVm.m_fCatchTime) = (TensionDial.Neutral, 0);
        _fightingVc.m_pTensionUI.Active = _fightingVc.m_pStrikingDummy.Active = true;
        // While the phase is still Bite and the handle stays pulled, this method runs again in
        // each frame. The flag lets the clip, the schedule and the shout through once, and the
        // catch time zeroed above keeps the window from running out meanwhile.
        if (_fightingVm.m_flagCheckCastDrug)
        {
            return;
        }

        BF_Vibration.Cancel();
        CameraClips.Play(HookClip);
        // Timed by the clip's own length, so a longer or shorter clip moves the beginning of the
        // fight with it.
        BF_App.CreateTimeSchedule(
            FightCode.FightBegins, null, _fightingVm.OnCallBackResult, CameraClips[HookClip].Length);
        _fightingVm.m_flagCheckCastDrug = true;
        _fightingVm.ViewHook(false);
        Sound.StopEffect(eSound.FX_Water_Jump);
        Sound.PlayEffect(eSound.Voice_Hook);
    }

    private void UpdateFight()
    {
        var (rod, fishAt) = (_fightingVm.m_pRod.Node, Fish.Node.Position);
        // Aims at half the fish's X and Z, which softens the swing: a fish at X 4, Z 6 gives a
        // target at 2, 3. Keeping the rod's own height keeps the turn level.
        rod.LookAt(new Vector3(fishAt.X / 2, rod.Position.Y, fishAt.Z / 2));
        _fightingVc.ShowBuffs();
        ScoreFightingTime();
        Fish.m_flagTug = _fightingVm.m_flagDragReel;
        if (_fightingVm.m_flagDragReel)
        {
            Reel();
        }
        else
        {
            GiveLine();
        }

        _fightingVc.ShowTension(_fightingVm.m_fTensionGauge);
        if (Events.m_flagStriking)
        {
            UpdateStrikeDial();
        }

        var isStraining = _fightingVm.m_flagStriking || Events.m_flagTensionStop || _fightingVm.m_pRod.IsRodShake();
        if (isStraining && _fightingVm.m_flagDragReel)
        {
            _fightingVm.UpdateTensionUIPosEffect(GaugeMotion.Shake);
        }

        PlaceFishIcon();
        CheckTensionBounds();
    }

    private void ScoreFightingTime()
    {
        _fightingVm.m_fFightingTime += GameTime.Delta;
        // Starts again from zero and drops the excess, so one long frame scores once at most.
        if (_fightingVm.m_fFightingTime > EventScorePeriod)
        {
            _fightingVm.m_fFightingTime = 0;
            Events.PlusEventScore();
        }
    }

    private void Reel()
    {
        _fightingVm.UpdateTensionGage(true);
        _fightingVm.UpdateTensionUIPosEffect(GaugeMotion.Reeling);
        // Tension moves in every frame of the pull, but the view is switched only in the first.
        // The two check flags are set as opposites here and in GiveLine, so each change of
        // direction passes once.
        if (_fightingVm.m_flagDragOnCheck)
        {
            return;
        }

        (_fightingVm.m_flagDragOnCheck, _fightingVm.m_flagDragOffCheck) = (true, false);
        _fightingVc.ShowReeling(true, _fightingVm.m_pRod, CameraClips, _fightingVm.m_flagStriking);
    }

    private void GiveLine()
    {
        _fightingVm.UpdateTensionGage(false);
        _fightingVm.UpdateTensionUIPosEffect(GaugeMotion.Released);
        _fightingVm.ReelSpin(ReelMotion.Idle);
        if (_fightingVm.m_flagDragOffCheck)
        {
            return;
        }

        (_fightingVm.m_flagDragOnCheck, _fightingVm.m_flagDragOffCheck) = (false, true);
        _fightingVm.UpdateTensionUIPosEffect(GaugeMotion.ShakeEnd);
        _fightingVc.ShowReeling(false, _fightingVm.m_pRod, CameraClips, _fightingVm.m_flagStriking);
    }

    private void PlaceFishIcon()
    {
        // The main camera sees the fish and the UI camera draws the icon, so the position goes
        // through viewport space, which both share, and is then flattened to Z 0.
        var viewport = Util.CheckNotNull(Camera.Main).WorldToViewport(Fish.Node.Position);
        _fightingVm.m_vFishIconPos = new Vector3(m_pUICamera.ViewportToWorld(viewport).Xy() + s_fishIconOffset, 0);
        _fightingVc.m_pFishIcon.Position = _fightingVm.m_vFishIconPos;
    }

    private void CheckTensionBounds()
    {
        var tension = _fightingVm.m_fTensionGauge;
        if (tension is >= TensionDial.Slack and <= TensionDial.Breaking)
        {
            _fightingVm.m_fTensionTime = 0;
            return;
        }

        _fightingVm.m_fTensionTime += GameTime.Delta;
        // The stored gauge is put back on the bound, while the local value keeps the overshoot
        // that tells a slack line from a breaking one below.
        _fightingVm.m_fTensionGauge = Math.Clamp(tension, TensionDial.Slack, TensionDial.Breaking);
        CameraClips.Play(tension < TensionDial.Slack ? "Normal_failed" : "Drug_failed");
        // Set before Fail, so that the flag already holds when Fail runs.
        _fightingVm.m_flagTensionFail = true;
        _fightingVm.Fail();
    }
}
