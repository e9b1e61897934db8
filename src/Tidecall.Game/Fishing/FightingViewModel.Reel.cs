namespace Tidecall.Game.Fishing;

// How the tension panel and the reel move. Distances are canvas units, and speeds are per tick.
public sealed partial class FightingViewModel
{
    private const float PanelSinkSpeed = 0.6f;
    private const float PanelLowest = -60;
    private const float PanelShakeSeconds = 0.07f;

    private const float ReelScale = FightingViewController.ReelScale;
    private const float StrikingReelScale = ReelScale * 1.1f;
    private const float ReelingTurnSeconds = 0.65f;
    private const float StrikingTurnSeconds = 0.3f;
    private const float SinkingTurnSeconds = 10;
    private const float ReelJitterDegrees = 4;

    private Vector3 m_vTensionPos;

    /// <summary>The panel has been sent back up since reeling stopped.</summary>
    private bool m_flagTensionTweenCheck;

    private float m_fTensionEffectTime;
    private bool m_flagTensionShakeLeft = true;
    private float m_fReelSpinTime;
    private bool m_flagReelSpinPlus;
    private Tween? _reelTurn;

    /// <param name="nType">One of <see cref="GaugeMotion"/>.</param>
    public void UpdateTensionUIPosEffect(int nType)
    {
        switch (nType)
        {
            case GaugeMotion.Reset:
                (m_vTensionPos, m_fTensionEffectTime) = (Vector3.Zero, 0);
                break;
            case GaugeMotion.Reeling:
                FightView.m_pTweenPosTension.Stop();
                m_vTensionPos.Y = MathF.Max(m_vTensionPos.Y - (PanelSinkSpeed * Pace.Ticks), PanelLowest);
                m_flagTensionTweenCheck = false;
                break;
            case GaugeMotion.Released:
                RaisePanel();
                break;
            case GaugeMotion.Shake:
                ShakePanel();
                break;
            case GaugeMotion.ShakeEnd:
                EndPanelShake();
                break;
            default:
                return;
        }

        FightView.m_pTensionUI.LocalPosition = m_vTensionPos;
    }

    /// <param name="nType">One of <see cref="ReelMotion"/>.</param>
    public void ReelSpin(int nType)
    {
        switch (nType)
        {
            case ReelMotion.Reeling:
                TurnReel(ReelingTurnSeconds);
                break;
            case ReelMotion.Striking:
                TurnReel(StrikingTurnSeconds);
                break;
            case ReelMotion.Idle:
                JitterReel();
                break;
            case ReelMotion.Sinking:
                TurnReel(SinkingTurnSeconds);
                break;
            default:
                return;
        }

        var isStriking = nType == ReelMotion.Striking;
        FightView.m_pReel.LocalScale = new Vector3(isStriking ? StrikingReelScale : ReelScale);
        foreach (var blur in FightView.m_pReelSpinBlur)
        {
            blur.Active = isStriking;
        }
    }

    private void RaisePanel()
    {
        if (!m_flagTensionTweenCheck)
        {
            m_flagTensionTweenCheck = true;
            Replay(FightView.m_pTweenPosTension);
            Sound.PlayEffect(Enum.eSound.FX_UI_Tension_Up);
        }

        m_vTensionPos = FightView.m_pTensionUI.LocalPosition;
    }

    private void ShakePanel()
    {
        m_flagTensionShakeLeft ^= Pace.Lapse(ref m_fTensionEffectTime, PanelShakeSeconds);
        m_vTensionPos.X += m_flagTensionShakeLeft ? -Pace.Ticks : Pace.Ticks;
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
        m_vTensionPos.X = m_fTensionEffectTime = m_pShakePlusDistance = 0;
        if (m_flagRodShakeSoundCheck)
        {
            m_flagRodShakeSoundCheck = false;
            Sound.StopEffect(Enum.eSound.FX_UI_Count);
        }
    }

    private void TurnReel(float secondsPerTurn)
    {
        var spool = FightView.m_pRealSpin;
        var from = spool.LocalEuler;
        _reelTurn?.Stop();
        _reelTurn = spool.Spin(from, from - new Vector3(0, 0, 360), secondsPerTurn).Eased(Ease.Linear).Looping();
    }

    private void JitterReel()
    {
        _reelTurn?.Stop();
        m_flagReelSpinPlus ^= Pace.Lapse(ref m_fReelSpinTime, JitterSeconds);
        var degrees = ReelJitterDegrees * Pace.Ticks;
        FightView.m_pUITweenRotationReelSpin.Node.Rotate(0, 0, m_flagReelSpinPlus ? degrees : -degrees);
    }
}
