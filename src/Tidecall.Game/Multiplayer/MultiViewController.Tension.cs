using Tidecall.Game.Fishing;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Multiplayer;

// The line's tension. Unlike a single round's, it does not slow down near the ends of the band. Rates are per tick.
public sealed partial class MultiViewController
{
    private const float TensionPerPull = 0.001f * 0.6f / Pace.TicksPerSecond;
    private const float PullChangeSeconds = 4;
    private const float AfterStopSeconds = 1;
    private const float JitterSeconds = 0.1f;
    private const float SpentFishJitter = 0.0017f;
    private const float TensionStopJitter = 0.003f;
    private const float CrazyHitInterval = 0.3f;

    public float m_fTensionGauge = TensionDial.Neutral;

    private float m_fTensionGaugeChangeTime;

    /// <summary>How hard the fish pulls for this stretch of the fight, from 1 to 1.4.</summary>
    private float m_fTensionGaugeChangeValue = 1;

    /// <summary>The second after a strike or a tension stop, in which the tension rises faster.</summary>
    private bool m_flagBuffTensionStopEnd;

    private bool m_flagTensionStopEnd;
    private float m_fTensionAfterStopTime;
    private float m_fTensionGaugeShakeTime;
    private bool m_flagTensionGaugePlusShake;

    private float LevelRatio => (Fish.m_pFishInfo.level + 100f) / (_playerVm.GetLevel() + 100);

    /// <param name="flagDrag">The player is reeling.</param>
    public void UpdateTensionGage(bool flagDrag)
    {
        if (State == eMultiGameState.Holding)
        {
            return;
        }

        m_fTensionGaugeChangeTime += GameTime.Delta;
        if (m_fTensionGaugeChangeTime >= PullChangeSeconds)
        {
            (m_fTensionGaugeChangeTime, m_fTensionGaugeChangeValue) = (0, 0.1f * Rng.Range(10, 15));
        }

        m_fTensionGauge += (flagDrag ? Rise(FishPull()) : -Fall(FishPull())) * Pace.Ticks;
    }

    public void BeginFastRise(bool afterTensionStop) =>
        (m_flagBuffTensionStopEnd, m_fTensionAfterStopTime, m_flagTensionStopEnd) = (true, 0, afterTensionStop);

    /// <summary>Negative during a reversal.</summary>
    private float FishPull()
    {
        var strengthRatio = ((Events.m_fFishPower * Fish.m_pFishInfo.wStrength) + 100) / (_playerVm.GetStr() + 100);
        var strength = (m_fTensionGaugeChangeValue * 20 * strengthRatio * LevelRatio) + 130;
        var vigour = Events.m_fTensionUp + 1.1f - (_multiVm.m_pShakePlusDistance / 10) - (Fish.m_fHpDistance / 10);
        return strength * vigour * Events.m_fReverseA * TensionPerPull / _playerVm.GetAttackSpeed();
    }

    private float Fall(float pull)
    {
        var weakness = Fish.m_fHpDistance * 0.2f;
        if (Events.m_flagTensionStop)
        {
            return MathF.Abs(pull) * (weakness + 3);
        }

        m_flagBuffTensionStopEnd = false;
        return MathF.Abs(pull) * (weakness + 2.5f) * (1 + Events.m_fTensionDown);
    }

    private float Rise(float pull)
    {
        if (Fish.FishDie())
        {
            return JittersUp() ? SpentFishJitter : -SpentFishJitter;
        }

        if (m_flagBuffTensionStopEnd)
        {
            m_flagBuffTensionStopEnd = !Pace.Lapse(ref m_fTensionAfterStopTime, AfterStopSeconds);
            return Events.m_fReverseA != 1 ? pull : pull * (m_flagTensionStopEnd ? 4 : 3);
        }

        if (_multiVm.m_flagStriking)
        {
            return HasStrikePointsLeft ? StrikeRise() : 0;
        }

        return Events.m_flagTensionStop ? StopJitter() : pull;
    }

    /// <summary>Slower with every point scored. A crazy strike takes the tension down, and hits faster.</summary>
    private float StrikeRise()
    {
        var (points, isCrazy) = (_multiVm.m_nStrikingCount, Events.IsCrazyStrike);
        Fish.m_fCrazyValue = isCrazy ? CrazyHitInterval : 1;
        var step = ((_playerVm.GetRodDamage() / 1000) + 30) * (10 - points) / 10 * TensionPerPull;
        return (isCrazy ? -((0.5f * points) + 5) : 1) * step / _playerVm.GetAttackSpeed();
    }

    /// <summary>One step in three, in either direction, is a longer one.</summary>
    private float StopJitter()
    {
        var (die, extra, isUp) = (Rng.Range(0, 3), Rng.Range(0.1f, 0.5f), JittersUp());
        var step = TensionStopJitter + (die == (isUp ? 1 : 2) ? (LevelRatio + extra) / 1000 : 0);
        return isUp ? step : -step;
    }

    private bool JittersUp() => m_flagTensionGaugePlusShake ^= Pace.Lapse(ref m_fTensionGaugeShakeTime, JitterSeconds);
}
