/*
 * Drives the aquarium through a simulated game and checks how its fish swim, feed, give gifts and
 * wear markers. A test stocks the first tank from the lobby, visits it, then steps frames or taps
 * fish before it reads the roamers, the purse or the marker meshes. Stocking comes before the
 * visit, and its order sets the index by which a fish is later tapped or selected. Two builders
 * give the starting points: a crowd of twenty for movement, and a grown fish beside a growing one
 * for gifts.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Aquarium.School;
using static Tidecall.Tests.Game.Aquarium.TankRig;

namespace Tidecall.Tests.Game.Aquarium;

public sealed class SchoolTests
{
    /// <summary>
    /// Twenty fish ids. The first six are equal because the kin measurement takes the first six
    /// roamers as one shoal; another id among them would spoil it.
    /// </summary>
    private static readonly int[] s_crowd =
        [12, 12, 12, 12, 12, 12, 13, 13, 13, 14, 14, 16, 17, 18, 19, 20, 22, 24, 25, 54];

    [Fact]
    public void A_crowd_swims_smoothly_in_view_and_apart_and_kin_keep_together()
    {
        const int frames = 120 * StageDriver.FramesPerSecond;
        using var game = Crowded();
        var fish = game.School.Roamers;
        var (sideOn, touching, kinSpread, farthest, sharpest) = (0f, 0f, 0f, 0f, 0f);
        for (var frame = 0; frame < frames; frame++)
        {
            // Headings are copied before the step changes them. The distance between two unit
            // headings is close to the turn in radians, so the limit of 0.05 is nearly 3 degrees a
            // frame.
            var headings = fish.Select(one => one.Node.Forward).ToArray();
            game.Step();
            foreach (var (i, one) in fish.Index())
            {
                var spot = Vector3.Abs(Water.ToSpot(one.Node.Position));
                farthest = Math.Max(farthest, Math.Max(spot.X, Math.Max(spot.Y, spot.Z)));
                sharpest = Math.Max(sharpest, Vector3.Distance(headings[i], one.Node.Forward));
                // Side-on means within about 45 degrees of the X axis, facing either way, since
                // the cosine of 45 degrees is about 0.707.
                sideOn += MathF.Abs(one.Node.Forward.X) > 0.7f ? 1 : 0;
                // Adds at most one per fish and frame, however many neighbours are too near, so
                // the sum over frames and fish is a share between 0 and 1.
                touching += fish.Any(other => other != one && Distance(one, other) < one.Length / 4) ? 1 : 0;
            }

            // The first sardine is also measured against itself, so one of the six terms is 0.
            kinSpread += fish.Take(6).Average(sardine => Distance(sardine, fish[0]) / sardine.Length);
        }

        // The lower bound matters too: a school huddled in the middle would stay in view but never
        // reach 0.8 on any axis.
        Assert.InRange(farthest, 0.8f, 1.25f);
        Assert.InRange(sharpest, 0, 0.05f);
        Assert.InRange(sideOn / frames / fish.Count, 0.7f, 1);
        Assert.InRange(touching / frames / fish.Count, 0, 0.01f);
        Assert.InRange(kinSpread / frames, 0.5f, 1.5f);
    }

    [Fact]
    public void The_school_rushes_to_food_for_ten_seconds()
    {
        using var game = Crowded();
        float DistanceToFood() => game.School.Roamers
            .Average(fish => Vector3.Distance(fish.Node.Position, Water.ToWorld(Water.FeedingSpot)));
        var before = DistanceToFood();

        game.Click("Feed");
        game.StepSeconds(5);
        Assert.InRange(DistanceToFood() / before, 0, 0.75f);

        // Brings the total to 10.1 seconds, just past the rush, and expects the Normal object
        // itself, not an equal copy.
        game.StepSeconds(5.1f);
        Assert.Same(SchoolSettings.Normal, game.School.Settings);
    }

    [Fact]
    public void A_grown_fish_gives_one_gift_a_visit_and_a_growing_one_none()
    {
        using var game = GrownAndGrowing();
        Assert.Equal(["0", "1"], Node.Find("AquaFish")!.Children.Select(fish => fish.Name));

        game.TapFish(1);
        Assert.True(game.School.Roamers[1].Node.GetInChildren<ClipPlayer>()!.IsPlaying("abc"));
        game.TapFish(0);
        game.TapFish(0);
        game.Click(new Vector2(20, 400));
        var effects = game.TankPage.Node.Child(SchoolController.TouchEffectName)!.Children;
        Assert.Equal(["fish_drop_item", "Aqua_ef_bubble_Touch"], effects.Select(effect => effect.Name));
        // The purse began at 0, so a single coin shows that neither the growing fish nor the
        // second tap on the grown one paid.
        Assert.Equal(1, game.Player.GetCoin());
        // Waits on the list taken above, which works only because it follows the node's children
        // as they go.
        game.StepUntil(() => effects.Count == 0);

        game.LeaveTank();
        game.VisitTank();
        game.TapFish(0);
        Assert.Equal(2, game.Player.GetCoin());
    }

    [Fact]
    public void A_growing_fish_wears_a_clock_and_a_grown_one_its_gift_until_taken_or_sold()
    {
        using var game = GrownAndGrowing();
        var fish = game.School.Roamers;
        (Vector3[] Clocks, Vector3[] Gifts) Markers() => (Cards(game, "clock"), Cards(game, "gift"));

        var (clocks, gifts) = Markers();
        Assert.Equal([fish[1].Node.Child("clock")!.Position], clocks);
        Assert.Equal([fish[0].Node.Child("gift")!.Position], gifts);
        Assert.True(gifts[0].Y > fish[0].Node.Position.Y);

        game.TapFish(0);
        Assert.Empty(Markers().Gifts);

        game.Select(1);
        game.Click("Sell");
        game.Click("OK");
        game.Step();
        Assert.Empty(Markers().Clocks);
    }

    /// <summary>
    /// Neighbouring draws pin two edges: pearl gives way to coral between 19 and 20, and starfish
    /// to gold between 299 and 300.
    /// </summary>
    [Theory]
    [InlineData(19, "IC_material_pearl")]
    [InlineData(20, "IC_material_coral")]
    [InlineData(299, "IC_material_starfish")]
    [InlineData(300, "IC_gold")]
    [InlineData(9999, "IC_gold")]
    public void A_draw_picks_its_gift(int draw, string icon) => Assert.Equal(icon, FishGift.Of(draw).Icon);

    /// <summary>A tank visited with a grown clownfish first and a growing parrotfish second.</summary>
    private static GameDriver GrownAndGrowing()
    {
        var game = Lobby();
        game.Stock(Clownfish, age: Grown);
        game.Stock(Parrotfish);
        game.VisitTank();
        return game;
    }

    /// <summary>The centres of the marker cards that would be drawn now.</summary>
    private static Vector3[] Cards(GameDriver game, string icon)
    {
        var markers = Stage.Current.Renderers.OfType<BillboardGroup>().Single(group => group.Material.Texture?.Name == icon);
        var corners = markers.GetMesh(Camera.Main!.View).Data.Vertices.ToArray();
        // Four successive vertices make one card, and the mean of its corners is its centre; an
        // empty mesh gives an empty array.
        return [.. corners.Chunk(4).Select(card => card.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / 4)];
    }

    private static float Distance(SchoolChild one, SchoolChild other) =>
        Vector3.Distance(one.Node.Position, other.Node.Position);

    private static GameDriver Crowded()
    {
        var game = Lobby();
        game.Tanks.m_MaxSlotNum[0] = s_crowd.Length;
        foreach (var id in s_crowd)
        {
            game.Stock(id);
        }

        game.VisitTank();
        return game;
    }
}
