/*
 * Checks the fish models in use: the soundness and size of their meshes, the nodes in their
 * templates, the order of their clips, how clips move them, and which mesh is drawn at which
 * distance. Each test gets a bare stage of its own, which Dispose ends. Spawn makes a fish from
 * its template with its clips added; the motion tests then step the stage and read the node of the
 * FishBody, because the clips move that node and leave the root where it was put.
 */
using Tidecall.Art.Fish;
using Tidecall.Art.Fish.Bestiary;
using Tidecall.Art.Fish.Motion;
using Tidecall.Art.World;

namespace Tidecall.Tests.Art.Fish;

public sealed class FishArtTests : IDisposable
{
    private const string Swim = "f_general_swim_1";
    private const string Jump = "f_general_fighting_jump_1";

    private readonly StageDriver _stage = StageDriver.Bare();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_species_is_a_sound_mesh_that_fills_its_cube_within_the_triangle_budget()
    {
        Assert.All(FishSpecies.All, species =>
        {
            var mesh = FishArt.Model(species.Name).Mesh.Data;
            var vertices = mesh.Vertices.ToArray();
            // The largest absolute coordinate on each axis, so a model that fills its cube reaches
            // about 1 from the origin on its longest axis.
            var reach = vertices.Aggregate(Vector3.Zero, (most, next) => Vector3.Max(most, Vector3.Abs(next.Position)));

            Assert.InRange(mesh.Indices.Length / 3, 1000, 5000);
            Assert.InRange(FishArt.Model(species.Name).DistantMesh.Data.Indices.Length / 3, 300, 1600);
            Assert.InRange(MathF.Max(reach.X, MathF.Max(reach.Y, reach.Z)), 0.97f, 1.15f);
            // Written as a negated comparison so that a NaN normal fails too: NaN > 0.9 is false,
            // while a plain "<= 0.9" test would let it pass.
            Assert.DoesNotContain(vertices, vertex => !(vertex.Normal.Length() > 0.9f));
            Assert.DoesNotContain(vertices, vertex => vertex.Uv != Vector2.Clamp(vertex.Uv, Vector2.Zero, Vector2.One));
        });
    }

    [Fact]
    public void Every_template_has_a_painted_body_named_after_it_and_a_mouth_at_the_front()
    {
        Assert.All(FishSpecies.All, species =>
        {
            var fish = Assets.Spawn(FishArt.ModelFolder + species.Name);
            var skin = Assert.IsType<Bitmap>(fish.Child(species.Name)!.Require<MeshRenderer>().Material.Texture);

            Assert.True(skin.Pixels.Distinct().Count() > 100);
            Assert.InRange(fish.Descendant(FishModel.MouthName)!.Position.Z, 0.2f, 1);
        });
    }

    [Fact]
    public void The_clips_that_a_whale_renames_are_not_ones_it_needs()
    {
        var clips = Assets.LoadAll<Clip>("FishAni_new");

        // The range takes the clips at positions 3 and 4, so this holds the load order as well as
        // the names.
        Assert.Equal(["f_swim", "f_fightingjump"], clips[3..5].Select(clip => clip.Name));
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1)]
    public void A_jump_of_any_size_clears_the_water_and_is_back_in_it_for_the_splash(float scale)
    {
        var fish = Spawn("mahi_mahi", scale, new Vector3(0, -0.5f, 10));
        var player = fish.Require<ClipPlayer>();
        var body = fish.GetInChildren<FishBody>()!.Node;
        player.Play(Jump);
        player.Queue(Swim);

        _stage.StepSeconds(player[Jump].Length / 3);
        // The same heights are asked at both scales, so a small fish must leap as high as a large
        // one, from a root at -0.5.
        Assert.InRange(body.Position.Y, 0.8f, 1.2f);
        _stage.StepSeconds(player[Jump].Length / 3);
        Assert.InRange(body.Position.Y, -0.3f, 0.3f);
        // One second more lets the last third of the jump run out and the queued swim take over,
        // which brings the body back to the root's height.
        _stage.StepSeconds(1);
        Assert.True(player.IsPlaying(Swim));
        Assert.Equal(-0.5f, body.Position.Y, 0.01f);
    }

    [Fact]
    public void A_landed_fish_fills_the_middle_of_the_screen_and_leaves_its_root_alone()
    {
        var place = new Vector3(-0.24f, 0.2f, 1);
        var fish = Spawn("pacific_sardine", 0.25f, place).Turned(0, 135, 0).OnLayer(Layer.Ui);
        fish.Require<ClipPlayer>().Play("f_general_landing_idle_1");

        _stage.StepSeconds(1);

        // The root stays at x = -0.24 while the clip brings the body to x = 0.
        Assert.Equal(place, fish.Position);
        Assert.Equal(0, fish.GetInChildren<FishBody>()!.Node.Position.X, 0.01f);
        Assert.InRange(fish.Descendant(FishModel.MouthName)!.Position.X, 0.35f, Camera.Aspect);
    }

    [Fact]
    public void A_fish_swimming_away_takes_ever_coarser_meshes_and_smooths_its_edges_with_the_next_one()
    {
        FishingCamera.Rig().EnterScene();
        var model = FishArt.Model("mahi_mahi");
        var fish = Spawn("mahi_mahi", 1, Vector3.Zero);
        var (body, layer) = (fish.GetInChildren<FishBody>()!, fish.Layer);
        _stage.Step();
        // Ordered from finest to coarsest; the checks below rely on this order.
        Mesh[] levels = [model.Mesh, model.MiddleMesh, model.DistantMesh, model.FarMesh];
        var seen = new List<Mesh>();
        // Growing by a tenth each time gives 43 distances from 1 to about 54.8, closer together
        // near the camera.
        for (var distance = 1f; distance < 60; distance *= 1.1f)
        {
            fish.Position = FishingCamera.RestPosition + (Vector3.UnitZ * distance);
            var faces = body.GetMesh(Camera.Main!.View);
            // A mesh is noted only when it changes, so a return to a finer one would add an entry
            // and break the final comparison with the levels.
            if (seen.Count == 0 || seen[^1] != faces)
            {
                seen.Add(faces);
            }

            // The edge mesh is one level coarser, and the last level serves as its own: index 3
            // gives min(4, 3) = 3.
            Assert.Same(levels[Math.Min(Array.IndexOf(levels, faces) + 1, levels.Length - 1)], body.GetEdgeMesh(faces));
            if (faces == model.MiddleMesh)
            {
                // On the Ui layer the same fish at the same distance must get its finest mesh. The
                // layer is then put back, as the remaining distances depend on it.
                Assert.Same(model.Mesh, fish.OnLayer(Layer.Ui).GetInChildren<FishBody>()!.GetMesh(Camera.Main!.View));
                fish.OnLayer(layer);
            }
        }

        var portrait = model.BuildPortrait().EnterScene().GetInChildren<FishBody>()!;

        Assert.Equal(levels, seen);
        Assert.Same(model.Mesh, portrait.GetMesh(Camera.Main!.View));
        Assert.Same(model.Mesh, portrait.GetEdgeMesh(model.Mesh));
    }

    private static Node Spawn(string species, float scale, Vector3 position)
    {
        var fish = Assets.Spawn(FishArt.ModelFolder + species).Scaled(scale);
        fish.Position = position;
        Assets.LoadAll<Clip>("FishAni_new").ForEach(clip => fish.Require<ClipPlayer>().Add(clip));
        return fish;
    }
}
