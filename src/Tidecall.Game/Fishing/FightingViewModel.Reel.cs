namespace Tidecall.Game.Fishing;

// The movements of the tension panel and the reel, and what a shaking panel does to the fight.
public sealed partial class FightingViewModel
{
    /// <param name="nType">One of <see cref="GaugeMotion"/>.</param>
    public void UpdateTensionUIPosEffect(int nType)
    {
        FightView.MovePanel(nType);
        if (nType == GaugeMotion.Shake)
        {
            ShakePanel();
        }
        else if (nType == GaugeMotion.ShakeEnd)
        {
            EndPanelShake();
        }
    }

    /// <param name="nType">One of <see cref="ReelMotion"/>.</param>
    public void ReelSpin(int nType) => FightView.ReelSpin(nType);

    private void ShakePanel()
    {
        m_pShakePlusDistance = 1;
        if (Events.m_flagTensionStop)
        {
            Sound.StopEffect(Enum.eSound.FX_UI_Count);
        }
        else if (!m_flagStriking && !Fish.FishDie() && !m_flagRodShakeSoundCheck)
        {
            m_flagRodShakeSoundCheck = true;
            Sound.PlayEffect(Enum.eSound.FX_UI_Count, loop: true);
        }
    }

    private void EndPanelShake()
    {
        m_pShakePlusDistance = 0;
        if (m_flagRodShakeSoundCheck)
        {
            m_flagRodShakeSoundCheck = false;
            Sound.StopEffect(Enum.eSound.FX_UI_Count);
        }
    }
}
