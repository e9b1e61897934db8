/*
 * Moves the tension panel by MovePanel and the reel by ReelSpin, each told the motion by number.
 * The panel's place is kept in m_vTensionPos and written to the node after each step, while its
 * way back up belongs to a tween. Sinking, shaking and the idle jitter advance a little per call
 * and so need repeated calls, but a reel turn loops by itself until it is stopped or replaced.
 */
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Fishing.Hud;

// How the tension panel and the reel move. Distances are canvas units, and speeds are per tick.
public abstract partial class FightHud
{
    private const float PanelSinkSpeed = 0.6f;
    private const float PanelLowest = -60;
    private const float PanelShakeSeconds = 0.07f;

    private const float StrikingReelScale = 1.1f;
    private const float ReelingTurnSeconds = 0.65f;
    private const float StrikingTurnSeconds = 0.3f;
    private const float SinkingTurnSeconds = 10;
    private const float ReelJitterDegrees = 4;
    private const float ReelJitterSeconds = 0.1f;

    private Vector3 m_vTensionPos;

    /// <summary>The panel has been sent back up since reeling stopped.</summary>
    private bool m_flagTensionTweenCheck;

    /// <summary>
    /// Times the shake's changes of direction. Reset and ShakeEnd clear it.
    /// </summary>
    private float m_fTensionEffectTime;
    private bool m_flagTensionShakeLeft = true;
    private float m_fReelSpinTime;
    private bool m_flagReelSpinPlus;
    private Tween? _reelTurn;

    /// <param name="motion">One of <see cref="GaugeMotion"/>.</param>
    public void MovePanel(int motion)
    {
        switch (motion)
        {
            case GaugeMotion.Reset:
                (m_vTensionPos, m_fTensionEffectTime) = (Vector3.Zero, 0);
                break;
            case GaugeMotion.Reeling:
                // The tween writes the same position, so it must stop before the panel sinks.
                m_pTweenPosTension.Stop();
                // From its rest the panel reaches the lowest point after 60 / 0.6 = 100 ticks, and
                // stays there.
                m_vTensionPos.Y = MathF.Max(m_vTensionPos.Y - (PanelSinkSpeed * Pace.Ticks), PanelLowest);
                // Lets the next release start the tween and its sound again.
                m_flagTensionTweenCheck = false;
                break;
            case GaugeMotion.Released:
                RaisePanel();
                break;
            case GaugeMotion.Shake:
                // The exclusive or turns the direction round only on the calls where the time has
                // lapsed.
                m_flagTensionShakeLeft ^= Pace.Lapse(ref m_fTensionEffectTime, PanelShakeSeconds);
                m_vTensionPos.X += m_flagTensionShakeLeft ? -Pace.Ticks : Pace.Ticks;
                break;
            case GaugeMotion.ShakeEnd:
                // Only the sideways offset is cleared, so the panel keeps its height.
                m_vTensionPos.X = m_fTensionEffectTime = 0;
                break;
            default:
                return;
        }

        m_pTensionUI.LocalPosition = m_vTensionPos;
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
        m_pReel.Scaled(isStriking ? StrikingReelScale : 1);
        foreach (var blur in m_pReelSpinBlur)
        {
            blur.Active = isStriking;
        }
    }

    /// <summary>
    /// Ends the looping turn only. The jitter has no tween and ends when its calls do.
    /// </summary>
    public void StopReel() => _reelTurn?.Stop();

    private void RaisePanel()
    {
        // Released may come on many calls in a row, but the tween and the sound start on the first
        // alone.
        if (!m_flagTensionTweenCheck)
        {
            m_flagTensionTweenCheck = true;
            m_pTweenPosTension.Restart();
            BF_Sound.Instance.PlayEffect(Enum.eSound.FX_UI_Tension_Up);
        }

        // Takes over the tween's position. Otherwise MovePanel would write the old one back over
        // it, and the next pull would sink from the wrong height.
        m_vTensionPos = m_pTensionUI.LocalPosition;
    }

    private void TurnReel(float secondsPerTurn)
    {
        // Starting from the present angle avoids a jump when the speed changes. The end is a full
        // turn away, so the loop has no visible seam.
        var from = m_pRealSpin.LocalEuler;
        StopReel();
        _reelTurn = m_pRealSpin.Spin(from, from - new Vector3(0, 0, 360), secondsPerTurn).Eased(Ease.Linear).Looping();
    }

    private void JitterReel()
    {
        StopReel();
        m_flagReelSpinPlus ^= Pace.Lapse(ref m_fReelSpinTime, ReelJitterSeconds);
        var degrees = ReelJitterDegrees * Pace.Ticks;
        // Only the spool rocks here, while TurnReel turns the node that holds both spool and
        // crank.
        m_pUITweenRotationReelSpin.Node.Rotate(0, 0, m_flagReelSpinPlus ? degrees : -degrees);
    }
}
