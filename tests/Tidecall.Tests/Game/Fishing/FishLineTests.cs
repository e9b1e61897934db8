/*
 * Drives a fishing line between two nodes frame by frame and checks its drawn curve, its inner
 * points and the flag that tells whether it is still moving. Each frame updates the line first and
 * then steps the stage.
 */
using Tidecall.Game.Fishing.Tackle;

namespace Tidecall.Tests.Game.Fishing;

public sealed class FishLineTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.0005f, 0.3f)]
    public void A_taut_line_follows_at_once_and_a_slack_one_trails_then_both_rest(float rate, float leastSag)
    {
        using var stage = StageDriver.Bare();
        var (tip, lure) = (Node.Create("tip"), Node.Create("lure").At(0, 0, 4));
        var line = new FishLineMgr(tip, lure, LinePhase.CastLure, 3);
        var curve = line.m_pParentFishLineGameObject!.Require<Polyline>().Points;
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                line.OnUpdate(rate);
                stage.Step();
            }
        }

        lure.Position = new Vector3(0, 2, 4);
        Frames(2);
        Assert.Equal((tip.Position, lure.Position), (curve[0], curve[^1]));
        // The straight line from the tip to (0, 2, 4) has Y = Z / 2, so the difference is the sag.
        // A rate of 1 allows at most 0.01, and 0.0005 needs between 0.3 and 1.51.
        Assert.InRange(curve.Max(point => MathF.Abs((point.Z / 2) - point.Y)), leastSag, (leastSag * 5) + 0.01f);

        Frames(120);
        Assert.False(line.m_flagEndObjectMove);
    }

    [Fact]
    public void A_resting_line_wakes_when_the_fish_moves_and_spaces_its_middle_evenly_again()
    {
        using var stage = StageDriver.Bare();
        var (tip, mouth) = (Node.Create("tip"), Node.Create("mouth").At(0, 0, 4));
        var line = new FishLineMgr(tip, mouth, LinePhase.Fish, 3);
        var middle = line.m_pParentFishLineGameObject!.Children;
        // Three points split the length of 4 into four equal parts.
        Assert.Equal([1f, 2f, 3f], middle.Select(point => point.Position.Z));
        for (var i = 0; i < 30; i++)
        {
            line.OnUpdate(1);
            stage.Step();
        }

        Assert.False(line.m_flagEndObjectMove);

        mouth.Position = new Vector3(4, 0, 4);
        // One update after the move must already raise the flag, before the points have settled.
        line.OnUpdate(1);
        Assert.True(line.m_flagEndObjectMove);
        for (var i = 0; i < 30; i++)
        {
            line.OnUpdate(1);
            stage.Step();
        }

        Assert.False(line.m_flagEndObjectMove);
        Assert.Equal([new(1, 0, 1), new(2, 0, 2), new Vector3(3, 0, 3)], middle.Select(point => point.Position));
    }
}
