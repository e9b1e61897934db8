/*
 * Carries a round from the casting dial to the bite. CastingPhase places the bar and pin once,
 * then swings the pin on each call until the reel is let go, when Throw grades the cast and moves
 * the round to Waiting. The grade and the bite both travel as codes through OnCallBackResult,
 * which calls Grade and OnBite. Throw also fixes the fish, so OnBite spawns the one chosen then.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Ui.Sound;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Multiplayer;

// From the swinging pin to the bite.
public sealed partial class FightingMultiViewModel
{
    /// <summary>
    /// Sent through the same OnCallBackResult as the FightCode values, so neither number may clash
    /// with one of those.
    /// </summary>
    public const int PerfectCode = 10;
    public const int CoolCode = 11;

    private const float PerfectTolerance = 1;
    private const float CoolTolerance = 4.4f;
    private const int PerfectBonus = 200;
    private const int CoolBonus = 100;
    private const float GradeSeconds = 1.5f;
    private const float EarliestBite = 5;
    private const float LatestBite = 7;

    /// <summary>The fish on the line is settled by the cast, whatever the host says afterwards.</summary>
    private tbl_fishInfo _castFor = new();

    /// <param name="nPhase"><see cref="CastingStep.Start"/> once, then <see cref="CastingStep.Swinging"/>.</param>
    public void CastingPhase(int nPhase)
    {
        if (nPhase == CastingStep.Start)
        {
            m_fCastingBarValue = Rng.Range(-CastingDial.BarReach, CastingDial.BarReach);
            m_fCastingPinRot = Rng.Range(-CastingDial.PinReach, CastingDial.PinReach);
            multiVc.ShowCastingDial(m_fCastingBarValue, m_fCastingPinRot);
        }
        else if (nPhase == CastingStep.Swinging)
        {
            CastingDial.Swing(ref m_fCastingPinRot, ref m_fCastingPinValue, ref m_flagCastingPinCheck);
            multiVc.ShowCastingDial(m_fCastingBarValue, m_fCastingPinRot);
            // The reel has to be held while the pin swings; the first swing that finds it released
            // throws the line.
            if (!m_flagCheckButtonReel)
            {
                Throw();
            }
        }
    }

    public void CheckCastingPin(float fBarValue, float fPinValue)
    {
        // The tighter tolerance is tried first, since a pin within 1 is also within 4.4 and would
        // otherwise be graded cool. A pin outside both sends no code, and the bonus damage is left
        // untouched.
        if (CastingDial.IsWithin(fBarValue, fPinValue, PerfectTolerance))
        {
            OnCallBackResult(PerfectCode);
        }
        else if (CastingDial.IsWithin(fBarValue, fPinValue, CoolTolerance))
        {
            OnCallBackResult(CoolCode);
        }
    }

    private void Throw()
    {
        // Only the drawn pin is clamped to the dial; the grade below takes the pin's own value.
        var shownPin = Math.Clamp(m_fCastingPinRot, -CastingDial.PinReach, CastingDial.PinReach);
        multiVc.ShowCastingDial(m_fCastingBarValue, shownPin);
        CheckCastingPin(m_fCastingBarValue, m_fCastingPinRot);

        (m_nCastingPhase, m_nPhase) = (CastingStep.Thrown, RoundPhase.Waiting);
        multiVc.m_pRod.ChangeAnimation(RodStep.Cast);
        multiVc.m_pCameraAni.Play("Casting");
        playerVm.GameSystemGroup.m_flagCasting = true;

        // False keeps the fish that the player already has and draws one at random only when that
        // id is 0.
        m_wFishID = GetFishID(false);
        _castFor = BF_Table.Instance.GetTblFishInfo(m_wFishID);
        Schedule(FightCode.ShowTip, GradeSeconds);
        Schedule(FightCode.Bite, Rng.Range(EarliestBite, LatestBite));
        // The special fish outlives a cast only on a retry. The retry flag is read here before it
        // is cleared below, so it covers a single cast.
        if (!playerVm.GetFlagRetry())
        {
            playerVm.SetFlagSpecialFish(false);
        }

        playerVm.SetFlagRetry(false);
    }

    private void Grade(bool isPerfect)
    {
        Match.m_MultiAddDamage = isPerfect ? PerfectBonus : CoolBonus;
        BF_Vibration.Casting();
        Sound.PlayEffect(isPerfect ? eSound.Voice_Perfect : eSound.Voice_Cool);
        multiVc.SetCheckCasting(isPerfect);
    }

    private void OnBite()
    {
        BF_Vibration.Bite();
        // FightBegins is accepted only in this phase, so without it the fight would not start.
        m_nPhase = RoundPhase.Bite;
        var fish = multiVc.SpawnFish(_castFor);
        fish.SetLook(playerVm.GetFlagSpecialFish());
        fish.m_pEventMgr = new EventMgr(this, fish, "Multi");

        Sound.PlayEffect(eSound.FX_Water_Jump, loop: true);
        multiVc.m_pRod.CatchLure(fish.m_pMouthDummy);
        multiVc.m_pRod.ChangeAnimation(RodStep.Bite);
        multiVc.m_pCameraAni.Play("Shake_LR");
        multiVc.ViewHook(true);
    }
}
