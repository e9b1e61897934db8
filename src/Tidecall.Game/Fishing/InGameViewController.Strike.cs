/*
 * Detects and runs a strike while the reel is dragged. UpdateStrikeDial sends a held reel to
 * PullAgainstNeedle, which compares the tension's mark with the needle, starts the strike through
 * BeginStrike and moves the needle along. Letting go of the reel calls EndStrike, which undoes the
 * effects, loops and rod position. The fight model carries the flags, the last needle angle and
 * the count of strike points reached from one call to the next.
 */
using Tidecall.Game.Ui.Sound;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Fishing;

// The strike dial. The needle is a mark: pulling the tension up through it starts a strike, which carries it along.
public sealed partial class InGameViewController
{
    private const string StrikeClip = "Strike";

    /// <summary>
    /// Check this before reading NextStrikePoint, which indexes another array with the same count;
    /// that array must be at least as long as StrikePoints.
    /// </summary>
    private bool HasStrikePointsLeft => _fightingVm.m_nStrikingCount < TensionDial.StrikePoints.Length;

    private float NextStrikePoint => Events.m_fStrikingPoints[_fightingVm.m_nStrikingCount];

    private void UpdateStrikeDial()
    {
        if (!GameSystem.m_flagTutorial && !_fightingVm.m_flagFirstStrikeTutorial)
        {
            _fightingVm.m_flagFirstStrikeTutorial = true;
            _fightingVm.OnCallBackResult(FightCode.GuideStrike);
        }

        if (_fightingVm.m_flagDragReel)
        {
            PullAgainstNeedle();
            return;
        }

        if (_fightingVm.m_flagStrikingCheck)
        {
            EndStrike();
        }

        // With the reel free, the needle's present angle becomes the reference for the next pull.
        _fightingVm.m_fStrikingDummyPos = _fightingVc.NeedleAngle;
    }

    private void PullAgainstNeedle()
    {
        var tension = _fightingVm.m_fTensionGauge;
        var (mark, needle) = (TensionDial.Mark(tension), _fightingVc.NeedleAngle);
        // Remembers that the mark has been above the reference angle, so a strike needs a real
        // crossing. With the needle and reference at 20, a mark of 25 sets this flag, and a mark
        // of 18 on a later frame then starts the strike.
        _fightingVm.m_flagStrikingValueCheck |= mark > _fightingVm.m_fStrikingDummyPos;
        if (needle < mark || !_fightingVm.m_flagStrikingValueCheck || mark >= _fightingVm.m_fStrikingDummyPos)
        {
            return;
        }

        if (!_fightingVm.m_flagStrikingCheck)
        {
            BeginStrike();
        }

        // The needle follows the mark down to 18 and the reference follows the needle, so a mark
        // of 19 next frame is ignored and 17 carries on. Once the points are used up, the needle
        // moves only just above neutral tension.
        if (HasStrikePointsLeft || TensionDial.IsJustAboveNeutral(tension))
        {
            _fightingVc.NeedleAngle = mark;
        }

        _fightingVm.m_fStrikingDummyPos = _fightingVc.NeedleAngle;
        // This compares the needle's angle from before the move above. At most one point is shown
        // per call, and the increment makes NextStrikePoint refer to the following one.
        if (HasStrikePointsLeft && needle < NextStrikePoint)
        {
            _fightingVc.ShowStrikePoint(_fightingVm.m_nStrikingCount++);
        }
    }

    private void BeginStrike()
    {
        if (HasStrikePointsLeft)
        {
            _fightingVc.m_pStrikeStartArrow.Active = false;
            if (!Events.IsCrazyStrike)
            {
                _fightingVc.m_pStrikeEndArrow.Turned(0, 0, NextStrikePoint).Active = true;
            }
        }

        _fightingVm.m_flagStriking = _fightingVm.m_flagStrikingCheck = true;
        if (_playerVm.IsSecretMode)
        {
            Fish.PlayCoinEffect();
        }

        _fightingVm.OnCallBackResult(FightCode.StrikeStarts);
        BF_Vibration.Striking();
        _fightingVm.ReelSpin(ReelMotion.Striking);
        // The spawned node is kept so that EndStrike can destroy it; without a template it is null
        // and both steps are skipped.
        _fightingVm.m_pWaterFoamEffect = _fightingVm.m_pWaterFoamEffectObject?.Spawn();
        CameraClips.Play(StrikeClip);
        PlayStrikeSounds();
    }

    private void PlayStrikeSounds()
    {
        // Both looping sounds run until EndStrike stops them, so a new loop added here needs a
        // matching stop there.
        Sound.PlayEffect(eSound.FX_SK_Push, loop: true);
        if (!_fightingVm.m_flagRodShakeSoundCheck)
        {
            _fightingVm.m_flagRodShakeSoundCheck = true;
            Sound.PlayEffect(eSound.FX_UI_Count, loop: true);
        }

        if (!_fightingVm.m_flagStrikingVoice)
        {
            _fightingVm.m_flagStrikingVoice = true;
            Sound.PlayEffect(Events.IsCrazyStrike ? eSound.Voice_Crazy : RandomVoice());
        }

        static eSound RandomVoice() => Rng.Range(0, 2) == 0 ? eSound.Voice_Strike_1 : eSound.Voice_Strike_2;
    }

    private void EndStrike()
    {
        // The camera is stopped only when it is playing the strike clip, so another clip isn't cut
        // off.
        if (CameraClips.IsPlaying(StrikeClip))
        {
            CameraClips.Stop();
        }

        _fightingVm.m_flagBuffTensionStopEnd = _fightingVm.m_flagStriking = _fightingVm.m_flagStrikingCheck = false;
        _fightingVm.OnCallBackResult(FightCode.StrikeEnds);
        _fightingVm.UpdateTensionUIPosEffect(GaugeMotion.ShakeEnd);
        _fightingVm.ReelSpin(ReelMotion.Reeling);
        _fightingVm.m_pRod.Node.LocalPosition = FightingViewModel.RodRestPosition;
        _fightingVm.m_pWaterFoamEffect?.Destroy();
        Sound.StopEffect(eSound.FX_SK_Push);
        Sound.StopEffect(eSound.FX_UI_Count);
    }
}
