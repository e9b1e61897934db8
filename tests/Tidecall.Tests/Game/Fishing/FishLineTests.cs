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
        Assert.InRange(curve.Max(point => MathF.Abs((point.Z / 2) - point.Y)), leastSag, (leastSag * 5) + 0.01f);

        Frames(120);
        Assert.False(line.m_flagEndObjectMove);
    }
}
