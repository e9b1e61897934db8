/*
 * Checks how far a hooked fish is from the boat and how fast that distance changes, in metres,
 * under strength bands, events and the end of the line. Speeds come from a single update through
 * MetresPerSecond, while landing, fleeing and leaping are played over many frames. The rig
 * supplies the player, the hooked fish, the events and the codes that the fight reports.
 */
using Tidecall.Game.Fishing;

namespace Tidecall.Tests.Game.Fishing;

public sealed class FishMotionTests : IDisposable
{
    private const double Tolerance = 0.01;

    private readonly FightRig _rig = new();

    [Theory]
    [InlineData(100, 75)]
    [InlineData(300, 130)]
    public void The_run_out_leaves_some_of_a_short_line(float line, float start)
    {
        // A line of 100 starts the fish at 75 and leaves 25 to spare; the node stands at Z 15 in
        // both rows, whatever the distance.
        _rig.Player.SetLineLength(line);
        var fish = _rig.Hook();
        Assert.Equal(start, fish.m_fDistance, Tolerance);
        Assert.Equal(15, fish.Node.Position.Z);
    }

    /// <summary>
    /// Negative speeds bring the fish closer. Each row sets the strength directly, so no damage has
    /// to be played to reach its band.
    /// </summary>
    [Theory]
    [InlineData(900, -2.625, 5.175)]
    [InlineData(750, -11.125, 7.9875)]
    [InlineData(500, -8.625, 4.3313)]
    [InlineData(310, -11.75, 4.275)]
    [InlineData(110, -21.125, 2.7)]
    [InlineData(1, -53.75, 2.025)]
    public void Each_band_of_strength_has_its_own_speeds(int strength, double reeling, double escaping)
    {
        _rig.Hook().m_nHp = strength;
        Assert.Equal(reeling, MetresPerSecond(isReeling: true), Tolerance);
        Assert.Equal(escaping, MetresPerSecond(isReeling: false), Tolerance);
    }

    [Fact]
    public void Events_overrule_the_bands()
    {
        _rig.Hook();
        _rig.Events.m_flagTensionStop = true;
        Assert.Equal(1.875, MetresPerSecond(isReeling: true), Tolerance);
        Assert.Equal(5.0625, MetresPerSecond(isReeling: false), Tolerance);

        (_rig.Events.m_flagTensionStop, _rig.Events.m_flagStriking) = (false, true);
        // While the event strikes but the player does not, the fish gains distance even when
        // reeled.
        Assert.Equal(7.5, MetresPerSecond(isReeling: true), Tolerance);

        (_rig.m_flagStriking, _rig.m_nStrikingCount, _rig.Events.m_fStrikingDistance) = (true, 2, 5);
        Assert.Equal(-14.375, MetresPerSecond(isReeling: true), Tolerance);

        // The stronger strike multiplies the speed by 2.5: -14.375 becomes -35.9375.
        _rig.Events.m_fPowerStrike = EventMgr.CrazyStrike;
        Assert.Equal(-35.9375, MetresPerSecond(isReeling: true), Tolerance);
    }

    [Fact]
    public void A_fish_is_landed_at_the_boat_even_with_strength_left()
    {
        var fish = _rig.Hook();
        (fish.m_fDistance, fish.m_flagTug) = (3, true);
        _rig.Game.StepSeconds(0.5f);
        Assert.Equal([FightCode.Catch], _rig.Codes);
        // Full strength shows that distance alone caused the catch.
        Assert.Equal(fish.m_nMaxHp, fish.m_nHp);
    }

    [Fact]
    public void A_fleeing_fish_raises_the_alarm_before_it_takes_the_whole_line()
    {
        var fish = _rig.Hook();
        _rig.Game.StepUntil(() => _rig.Danger.Active, 3000);
        // The alarm comes at 270 and the loss at 300, so the last 30 metres are the warning.
        Assert.Equal(270, fish.m_fDistance, 0.2);
        Assert.Equal(0, _rig.DistanceFails);

        _rig.Game.StepUntil(() => _rig.DistanceFails > 0, 3000);
        Assert.StartsWith("300.", _rig.Distance.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_leap_that_is_cut_short_by_the_catch_does_not_put_the_fish_back_under_water()
    {
        var fish = _rig.Hook();
        fish.FishEventJump();
        fish.ChangeStatus(FishStatus.Landed);
        fish.TripleCatchFish();
        fish.SetFishViewMode3();
        // The wait gives the interrupted leap time to run out, so anything it still did at its end
        // would show in the layer or the effect.
        _rig.Game.StepSeconds(3);

        Assert.Equal(Layer.Ui, fish.Node.Layer);
        Assert.False(fish.m_pMoveEffect!.Active);
        Assert.Equal(fish.Node.Name + "2", _rig.Round.m_pFish2!.Name);
        Assert.Equal(fish.Node.Name + "3", _rig.Round.m_pFish3!.Name);
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Places the fish at 100, runs one distance update and divides the change by the frame time.
    /// The distance is reset on each call, so calls within a test do not add up.
    /// </summary>
    private float MetresPerSecond(bool isReeling)
    {
        var fish = _rig.Fish;
        (fish.m_fDistance, fish.m_flagTug) = (100, isReeling);
        fish.UpdateFishDistance();
        return (fish.m_fDistance - 100) / GameTime.Delta;
    }
}
