/*
 * Measures how fast the tension gauge moves while reeling, giving line, holding a strike,
 * recovering from one, and during a tension stop. Tests hook a fish through the rig, set the state
 * on its round or events, and sample PerSecond, which runs one update and scales the change to a
 * second. xUnit builds a new instance for each case, so no fight carries over.
 */
using Tidecall.Game.Fishing;

namespace Tidecall.Tests.Game.Fishing;

public sealed class TensionTests : IDisposable
{
    private const double Tolerance = 0.00002;

    /// <summary>What the rig's fish adds in a second of plain reeling.</summary>
    private const double Pull = 0.12202;

    private readonly FightRig _rig = new();

    /// <summary>
    /// A reversal of -3.5 turns reeling into a fall of about 0.427 a second, while giving line
    /// still falls, 3.5 times as fast, at about 1.068.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, 1, Pull)]
    [InlineData(0.5f, false, 1, -2.5 * Pull)]
    [InlineData(0.32f, false, 1, -0.075)]
    [InlineData(0.79f, true, 1, 0.03)]
    [InlineData(0.5f, true, -3.5f, -3.5 * Pull)]
    [InlineData(0.5f, false, -3.5f, -3.5 * 2.5 * Pull)]
    public void Reeling_raises_it_and_giving_line_lowers_it(float tension, bool isReeling, float reversal, double rate)
    {
        _rig.Bite();
        _rig.Events.m_fReverseA = reversal;
        Assert.Equal(rate, PerSecond(isReeling, tension), Tolerance);
    }

    [Theory]
    [InlineData(2, 0, false, 0.01500)]
    [InlineData(2, 3, false, 0.01050)]
    [InlineData(5, 4, false, 0)]
    [InlineData(6, 1, false, 0.02025)]
    [InlineData(6, 4, true, -0.09452)]
    public void A_held_strike_only_creeps(int map, int points, bool isCrazy, double rate)
    {
        _rig.Bite(FightRig.Row with { nMap_ID = map });
        (_rig.Round.m_flagStriking, _rig.Round.m_nStrikingCount) = (true, points);
        _rig.Events.m_fPowerStrike = isCrazy ? EventMgr.CrazyStrike : 1;
        Assert.Equal(rate, PerSecond(isReeling: true), Tolerance);
    }

    [Fact]
    public void The_rise_after_a_strike_is_threefold_for_a_second_or_until_line_is_given()
    {
        _rig.Bite();
        _rig.Round.m_flagBuffTensionStopEnd = true;
        // ToList runs the 65 updates here and once; a lazy sequence would update the round again
        // at each lookup.
        var rates = Enumerable.Range(0, 65).Select(_ => PerSecond(isReeling: true)).ToList();
        Assert.Equal(3 * Pull, rates[58], Tolerance);
        Assert.Equal(Pull, rates[^1], Tolerance);

        _rig.Round.m_flagBuffTensionStopEnd = true;
        PerSecond(isReeling: false);
        Assert.Equal(Pull, PerSecond(isReeling: true), Tolerance);
    }

    [Theory]
    [InlineData(3, 20, 0)]
    [InlineData(4, 20, 1)]
    [InlineData(4, 10, -1)]
    public void A_tension_stop_jitters_and_on_later_maps_drifts(int map, int fishLevel, int direction)
    {
        _rig.Bite(FightRig.Row with { nMap_ID = map, level = fishLevel });
        _rig.Events.m_flagTensionStop = true;
        // Jitter that is even about zero cancels in max plus min, so the sign that remains is the
        // drift.
        var rates = Enumerable.Range(0, 30).Select(_ => PerSecond(isReeling: true)).ToList();
        Assert.Equal(direction, Math.Sign(Math.Round(rates.Max() + rates.Min(), 3)));
    }

    public void Dispose() => _rig.Dispose();

    private double PerSecond(bool isReeling, float from = 0.5f)
    {
        // Resetting the gauge keeps samples independent, since the rate depends on where it
        // stands.
        _rig.Round.m_fTensionGauge = from;
        _rig.Round.UpdateTensionGage(isReeling);
        return ((double)_rig.Round.m_fTensionGauge - from) / GameTime.Delta;
    }
}
