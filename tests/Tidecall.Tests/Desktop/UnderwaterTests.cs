/*
 * Checks when ModelPainter.IsDrowned lets a renderer go undrawn because it is wholly under the
 * water's surface at height 0. Still shapes at chosen heights pin down the limits, and a run of
 * moving creatures compares the answer with their real vertices. The answer rests on a mesh that
 * has been made, so the tests read Data first to have it built.
 */
using Tidecall.Art.World;
using Tidecall.Desktop.Drawing;
using Tidecall.Dev.Driving;

namespace Tidecall.Tests.Desktop;

public sealed class UnderwaterTests
{
    /// <summary>
    /// The ball stands on its origin and reaches up to 2 at scale 1. At -3 its top is at -1; at -4
    /// and scale 3 it is at 2, out of the water.
    /// </summary>
    private static readonly Mesh s_ball = new(mesh => mesh.Sphere(new Vector3(0, 1, 0), radius: 1));

    [Theory]
    [InlineData(Layer.Underwater, -3, 1, true)]
    [InlineData(Layer.Underwater, -2.1f, 1, false)] // its swimming may lift it through the surface
    [InlineData(Layer.Underwater, -4, 3, false)]
    [InlineData(Layer.Underwater, 1, 1, false)]
    [InlineData(Layer.Default, -10, 1, false)]
    public void Only_what_is_under_water_and_wholly_below_it_is_left_undrawn(
        Layer layer, float height, float scale, bool drowned)
    {
        var renderer = new MeshRenderer(s_ball, new Material(null));
        _ = new Node("lure").With(renderer).At(5, height, 2).Scaled(scale).OnLayer(layer);
        // Makes the mesh; one that is not yet made counts as not drowned.
        _ = s_ball.Data;

        Assert.Equal(drowned, ModelPainter.IsDrowned(renderer, s_ball));
    }

    /// <summary>A picture 4 wide and 1 high standing on its foot, like a cutout.</summary>
    private static readonly Mesh s_flat = new(mesh => mesh.Quad(
        mesh.Add(new Vector3(-2, 0, 0)), mesh.Add(new Vector3(-2, 1, 0)), mesh.Add(new Vector3(2, 1, 0)), mesh.Add(new Vector3(2, 0, 0))));

    [Theory]
    [InlineData(-3, 0, true, true)] // at rest
    [InlineData(-1.1f, 0, true, true)] // its top just under: the loose ball would reach through the surface
    [InlineData(-1.1f, 0, false, false)]
    [InlineData(-1.01f, 0, true, false)] // within a rounding of breaking the surface
    [InlineData(-0.5f, 0, true, false)] // breaking the surface
    [InlineData(-1.5f, 0, true, true)]
    [InlineData(-1.5f, 40, true, false)] // tilted, one end out of the water
    [InlineData(-2.5f, 40, true, true)]
    public void A_rigid_model_is_left_undrawn_once_the_box_of_its_mesh_is_under_water(
        float height, float tilt, bool isRigid, bool drowned)
    {
        // Tilted by 40 degrees, the highest corner is 2 sin 40 + cos 40, about 2.05, above the
        // node. From -1.5 it breaks the surface, from -2.5 it stays 0.45 below.
        var renderer = new MeshRenderer(s_flat, new Material(null)) { IsRigid = isRigid };
        _ = new Node("whale").With(renderer).At(3, height, 20).Turned(0, 0, tilt).OnLayer(Layer.Underwater);
        _ = s_flat.Data;

        Assert.Equal(drowned, ModelPainter.IsDrowned(renderer, s_flat));
    }

    [Fact]
    public void Leaping_and_surfacing_creatures_are_left_undrawn_only_while_wholly_under_water()
    {
        using var stage = StageDriver.Bare();
        _ = FishingCamera.Rig().EnterScene();
        var creatures = new Node("Wildlife", Wildlife.Dolphins(0), Wildlife.Whale(40, 70, 0.36f)).EnterScene();
        var (hidden, shown) = (0, 0);
        for (var step = 0; step < 120; step++)
        {
            stage.StepSeconds(0.25f);
            foreach (var renderer in creatures.GetAllInChildren<Renderer>())
            {
                var mesh = renderer.GetMesh(Camera.Main!.View);
                var vertices = mesh.Data.Vertices.ToArray();
                if (vertices.Length == 0)
                {
                    continue; // a core not yet cut
                }

                // The true height of the highest vertex in the world, worked out apart from the
                // bounds that IsDrowned goes by.
                var top = vertices.Max(vertex => Vector3.Transform(vertex.Position, renderer.Model).Y);
                var isDrowned = ModelPainter.IsDrowned(renderer, mesh);
                // This holds one way only: a model under water may still be drawn, but one that
                // shows above it must not be left out.
                Assert.True(!isDrowned || top < 0, $"{renderer.Node.Path} at {step}");
                (hidden, shown) = isDrowned ? (hidden + 1, shown) : (hidden, shown + 1);
            }
        }

        // Six renderers over half a minute: most of the time they are under water, but each comes up.
        Assert.InRange(hidden, shown, int.MaxValue);
        Assert.InRange(shown, 1, int.MaxValue);
    }

    [Fact]
    public void A_mesh_is_drawn_until_it_is_made_and_measured_again_when_it_changes()
    {
        var mesh = new Mesh(builder => builder.Sphere(Vector3.Zero, radius: 0.1f));
        var renderer = new MeshRenderer(mesh, new Material(null));
        _ = new Node("fish").With(renderer).At(0, -1, 0).OnLayer(Layer.Underwater);
        // The ball's top is at -0.9, yet nothing has made the mesh, so its size is unknown and it
        // is drawn.
        Assert.False(ModelPainter.IsDrowned(renderer, mesh));

        _ = mesh.Data;
        Assert.True(ModelPainter.IsDrowned(renderer, mesh));

        // The new ball reaches up to 1. Keeping the old measure would leave it hidden while it
        // shows above the water.
        mesh.Rewrite().Sphere(Vector3.Zero, radius: 2);
        Assert.False(ModelPainter.IsDrowned(renderer, mesh));
    }
}
