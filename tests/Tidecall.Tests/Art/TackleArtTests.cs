/*
 * Builds the rods from their skins and checks that their meshes are finite and that the tip sits
 * in the right part of the screen while a clip plays. The view test needs the camera rig in the
 * scene first, since it projects the tip through Camera.Main.
 */
using Tidecall.Art.Tackle;
using Tidecall.Art.World;
using Tidecall.Dev.Driving;

namespace Tidecall.Tests.Art;

public sealed class TackleArtTests : IDisposable
{
    private readonly StageDriver _stage = StageDriver.Bare();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_skin_makes_sound_meshes()
    {
        foreach (var (path, skin) in TackleArt.Rods)
        {
            // Nodes without a renderer yield null, which OfType drops.
            var parts = RodRig.Build(skin)
                .SelfAndDescendants()
                .Select(node => node.Get<MeshRenderer>())
                .OfType<MeshRenderer>();
            var vertices = parts.SelectMany(part => part.Mesh.Data.Vertices.ToArray()).ToList();
            Assert.NotEmpty(vertices);
            // One NaN or infinite component in either vector makes the length of the sum not
            // finite, so one test covers both.
            Assert.True(vertices.All(vertex => float.IsFinite((vertex.Position + vertex.Normal).Length())), path);
        }
    }

    [Theory]
    [InlineData(RodClips.Idle)]
    [InlineData(RodClips.Bite)]
    [InlineData(RodClips.Tug)]
    [InlineData(RodClips.Shake)]
    public void The_tip_stays_in_view_below_the_horizon_and_right_of_the_fish(string clip)
    {
        FishingCamera.Rig().EnterScene();
        var rod = RodRig.Build(TackleArt.Rods.First().Skin).EnterScene();
        rod.Require<ClipPlayer>().Play(clip);

        _stage.Step(5);

        var tip = Camera.Main!.WorldToViewport(rod.Require<RodRig>().Tip.Position);
        Assert.InRange(tip.X, 0.5f, 0.8f);
        Assert.InRange(tip.Y, 0.4f, 0.66f);
    }
}
