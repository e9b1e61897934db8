/*
 * Returns the page to its state before a cast. ResetGame lowers the base UI if needed, then clears
 * the round's values in the shared fight model, the camera, rod and fish in the scene, and finally
 * the lobby's buttons and icons. It ends by scheduling a RoundReset callback, so part of the reset
 * arrives after a delay. The view models must already have been fetched by Show.
 */
using Tidecall.Game.App;
using Tidecall.Game.Screens;
using Tidecall.Game.Ui.Widgets;

namespace Tidecall.Game.Fishing;

public sealed partial class InGameViewController
{
    private const float ReelReturnDelay = 1;

    /// <summary>Puts the scene and the page back as they are before a cast.</summary>
    public void ResetGame()
    {
        _baseVc = InGameSceneController.Ioc.Get<BaseUIViewController>();
        if (!_baseVc.isbaseup)
        {
            _baseVc.Down();
        }

        ResetRound();
        ResetScene();
        _fightingVc.PlaceHandle(ReelHandle.Rest);
        _fightingVm.UpdateTensionUIPosEffect(GaugeMotion.Reset);
        _fightingVc.ResetWidgets();
        _resultVc.ResetWidgets();
        ResetLobby();
        // The handle is already at rest by now; the model hears of the reset only once this delay
        // of 1 has passed.
        BF_App.CreateTimeSchedule(FightCode.RoundReset, null, _fightingVm.OnCallBackResult, ReelReturnDelay);
    }

    private void ResetRound()
    {
        var round = _fightingVm;
        _playerVm.SetFishID(0);
        (round.m_nPhase, round.m_nCastingPhase, round.m_wBigFishRate) = (RoundPhase.Ready, CastingStep.Start, 0);
        (round.m_fTensionGauge, round.m_nStrikingCount, round.m_fStrikingDummyPos) = (TensionDial.Neutral, 0, 0);
        // RollLength adds frame times to this, so a leftover value would cut the next roll short.
        round.m_fLengthTime = 0;
        round.m_flagStriking = round.m_flagStrikingCheck = round.m_flagStrikingValueCheck = false;
        round.m_flagCheckButtonReel = round.m_flagDragOnCheck = round.m_flagDragOffCheck = false;
        round.m_flagCheckCastDrug = round.m_flagBuffTensionStopEnd = false;
        round.isPlay = round.boatHide = round.turtleHide = round.m_flagOnTouch = false;
        round.m_pEventMgr?.EventReset();
        ClearLandingFlags();
    }

    private void ResetScene()
    {
        var camera = Util.CheckNotNull(Camera.Main).Node.At(0, 0, 0).Turned(0, 0, 0);
        // With no target there is nothing to follow, yet the component stays enabled, so setting a
        // target is enough to start it again.
        var lookAt = camera.Require<SmoothLookAt>();
        (lookAt.target, lookAt.Enabled) = (null, true);

        var rod = _fightingVm.m_pRod;
        _fightingVm.m_nRodAniNum = RodStep.Idle;
        rod.ChangeAnimation(RodStep.Idle);
        // Only X goes back to its rest value. Y and Z keep what the model holds, and the next line
        // copies all three to the node.
        _fightingVm.m_vRodPosition.X = FightingViewModel.RodRestPosition.X;
        (rod.Node.Position, rod.Node.Rotation) = (_fightingVm.m_vRodPosition, Quaternion.Identity);
        rod.Reset();

        // The first fish is a component, so its node is destroyed; the other two are nodes
        // themselves. The fields are then set to null so that later null checks skip the destroyed
        // objects.
        _fightingVm.m_pFish?.Node.Destroy();
        _fightingVm.m_pFish2?.Destroy();
        _fightingVm.m_pFish3?.Destroy();
        (_fightingVm.m_pFish, _fightingVm.m_pFish2, _fightingVm.m_pFish3) = (null, null, null);
    }

    private void ResetLobby()
    {
        var isSecret = _playerVm.IsSecretMode;
        _readyVc._RealArrow.Active = true;
        _readyVc._ChallengeTime.Active = false;
        _readyVc._SmeltingBtn.Active = !isSecret;
        // The pattern covers both counts: 2 or 5 shows the button outside secret mode, while in
        // secret mode neither does.
        _readyVc._packageBtn.Node.Active = !isSecret && _playerVm.GetPackagePopupCount() is 2 or 5;
        if (_playerVm.GetSmeltingOpen())
        {
            var gear = _playerVm.SmeltingGroup;
            _readyVc.m_pUpgradeIcon.Active =
                gear.m_flagUpgradeRod || gear.m_flagUpgradeReel || gear.m_flagUpgradeLure || gear.m_flagUpgradeLine;
        }

        if (isSecret)
        {
            _readyVc.m_BuffIcon.Active = false;
        }
        else
        {
            _fightingVm.SetBuffActive(false);
        }
    }
}
