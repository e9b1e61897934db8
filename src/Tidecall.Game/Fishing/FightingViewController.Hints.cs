using Tidecall.Game.Fishing.Hud;

namespace Tidecall.Game.Fishing;

public sealed partial class FightingViewController
{
    private bool IsFishEscaping =>
        _fightingVm is { m_nPhase: RoundPhase.Lost, m_flagPopup: false } && !m_pFailTier.Active;

    protected override FightHint CurrentHint()
    {
        var fight = _fightingVm;
        if (!IsVisible || fight.m_nPhase is not (RoundPhase.Bite or RoundPhase.Fight))
        {
            return FightHint.None;
        }

        if (fight.m_pEventMgr is not { m_flagStriking: true })
        {
            // The tension stands still, and then rises fourfold: nobody would expect that.
            if (fight.m_pEventMgr is { m_flagTensionStop: true })
            {
                return FightHint.AboutToBolt;
            }

            if (m_pDangerEffect.Active)
            {
                return FightHint.LineRunsOut;
            }

            // Only until the first blow has landed: by then the player has understood.
            return fight.m_pFish is { } fish && fish.m_nHp == fish.m_nMaxHp ? FightHint.Reel : FightHint.None;
        }

        if (fight.m_flagStriking)
        {
            // From here on the gauge says to let go, and one voice is enough.
            return fight.m_fTensionGauge < TensionDial.HighWarning ? FightHint.KeepHolding : FightHint.None;
        }

        var isBelowNeedle = TensionDial.Mark(fight.m_fTensionGauge) >= fight.m_fStrikingDummyPos;
        return isBelowNeedle ? FightHint.PullThrough : FightHint.EaseOff;
    }
}
