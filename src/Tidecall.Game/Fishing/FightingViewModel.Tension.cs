namespace Tidecall.Game.Fishing;

// The line's tension: it rises while the player reels and falls while line is given. Rates are per tick.
public sealed partial class FightingViewModel
{
    /// <summary>Takes a pull's strength to tension per tick.</summary>
    private const float TensionPerPull = 0.001f * 0.6f / Pace.TicksPerSecond;

    private const float PullChangeSeconds = 5;
    private const float AfterStopSeconds = 1;
    private const float JitterSeconds = 0.1f;

    // Near either end of the safe band the tension only creeps, which leaves the player time to react.
    private const float LowCreepFrom = 0.32f;
    private const float LowCreep = 0.001f;
    private const float HighCreepFrom = 0.788f;
    private const float HighCreep = 0.0004f;

    private const float SpentFishJitter = 0.0017f;
    private const float TensionStopJitter = 0.003f;
    private const int FirstDriftingMap = 4;
    private const int FirstCrazyMap = 6;
    private const int StrikePoints = 4;

    private float m_fTensionGaugeChangeTime;

    /// <summary>The fish pulls a tenth harder for some stretches of the fight.</summary>
    private float m_fTensionGaugeChangeValue = 1;

    private float m_fTensionAfterStopTime;

    /// <summary>What has just ended was a tension stop, not a strike.</summary>
    private bool m_flagTensionStopEnd;

    private float m_fTensionGaugeShakeTime;
    private bool m_flagTensionGaugePlusShake;

    /// <summary>Above 1 for a fish beyond the player's level.</summary>
    private float LevelRatio => (Fish.m_pFishInfo.level + 50f) / (_playerVm.GetLevel() + 50);

    /// <summary>One frame of the tension, which is left unclamped for the caller to judge.</summary>
    /// <param name="flagDrag">The player is reeling.</param>
    public void UpdateTensionGage(bool flagDrag)
    {
        m_fTensionGaugeChangeTime += GameTime.Delta;
        if (m_fTensionGaugeChangeTime >= PullChangeSeconds)
        {
            m_fTensionGaugeChangeTime = 0;
            m_fTensionGaugeChangeValue = 0.1f * Rng.Range(10, 12);
        }

        var interval = _playerVm.GetAttackSpeed();
        var pull = FishPull() / interval;
        m_fTensionGauge += (flagDrag ? Rise(pull, interval) : -Fall(pull, interval)) * Pace.Ticks;
    }

    /// <summary>Negative during a reversal.</summary>
    private float FishPull()
    {
        var strengthRatio = ((Events.m_fFishPower * Fish.m_pFishInfo.wStrength) + 50) / (_playerVm.GetStr() + 50);
        var strength = (m_fTensionGaugeChangeValue * 20 * strengthRatio * LevelRatio) + 130;
        var vigour = Events.m_fTensionUp + 1.1f - (m_pShakePlusDistance / 10) - (Fish.m_fHpDistance / 10);
        return strength * vigour * Events.m_fReverseA * TensionPerPull;
    }

    private float Fall(float pull, float interval)
    {
        if (!Events.m_flagTensionStop)
        {
            m_flagBuffTensionStopEnd = false;
        }

        if (m_fTensionGauge <= LowCreepFrom)
        {
            return LowCreep / interval;
        }

        var weakness = Fish.m_fHpDistance * 0.2f;
        return MathF.Abs(pull)
            * (Events.m_flagTensionStop ? weakness + 3 : (weakness + 2.5f) * (1 + Events.m_fTensionDown));
    }

    private float Rise(float pull, float interval)
    {
        if (Fish.FishDie())
        {
            return JittersUp() ? SpentFishJitter : -SpentFishJitter;
        }

        if (m_fTensionGauge >= HighCreepFrom)
        {
            return HighCreep / interval;
        }

        if (m_flagBuffTensionStopEnd)
        {
            m_flagBuffTensionStopEnd = !Pace.Lapse(ref m_fTensionAfterStopTime, AfterStopSeconds);
            return Events.m_fReverseA != 1 ? pull : pull * (m_flagTensionStopEnd ? 4 : 3);
        }

        if (m_flagStriking)
        {
            return StrikeRise() / interval;
        }

        return Events.m_flagTensionStop ? StopJitter() : pull;
    }

    /// <summary>Slower with every point scored. A crazy strike takes the tension down instead.</summary>
    private float StrikeRise()
    {
        var points = m_nStrikingCount;
        var isCrazyMap = Fish.m_pFishInfo.nMap_ID >= FirstCrazyMap;
        var rod = (_playerVm.GetRodDamage() + _playerVm.SmeltingGroup.m_wUAtk) / 1000;
        var step = (rod + (isCrazyMap ? 30 : 20)) * (10 - points) / 10 * TensionPerPull;
        if (isCrazyMap && Events.IsCrazyStrike && points <= StrikePoints)
        {
            return -((0.5f * points) + 5) * step;
        }

        return points < StrikePoints ? step : 0;
    }

    /// <summary>On the later maps the jitter drifts: up for a fish beyond the player's level, else down.</summary>
    private float StopJitter()
    {
        var isUp = JittersUp();
        var drifts = Fish.m_pFishInfo.nMap_ID >= FirstDriftingMap && isUp == LevelRatio > 1;
        var step = TensionStopJitter + (drifts ? LevelRatio / 1000 : 0);
        return isUp ? step : -step;
    }

    private bool JittersUp() => m_flagTensionGaugePlusShake ^= Pace.Lapse(ref m_fTensionGaugeShakeTime, JitterSeconds);

    private void BeginFastRise(bool afterTensionStop) =>
        (m_flagBuffTensionStopEnd, m_fTensionAfterStopTime, m_flagTensionStopEnd) = (true, 0, afterTensionStop);
}
