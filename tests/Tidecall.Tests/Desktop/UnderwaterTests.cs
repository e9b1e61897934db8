using Tidecall.Desktop.Drawing;

namespace Tidecall.Tests.Desktop;

public sealed class UnderwaterTests
{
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
        _ = s_ball.Data;

        Assert.Equal(drowned, ModelPainter.IsDrowned(renderer, s_ball));
    }

    [Fact]
    public void A_mesh_is_drawn_until_it_is_made_and_measured_again_when_it_changes()
    {
        var mesh = new Mesh(builder => builder.Sphere(Vector3.Zero, radius: 0.1f));
        var renderer = new MeshRenderer(mesh, new Material(null));
        _ = new Node("fish").With(renderer).At(0, -1, 0).OnLayer(Layer.Underwater);
        Assert.False(ModelPainter.IsDrowned(renderer, mesh));

        _ = mesh.Data;
        Assert.True(ModelPainter.IsDrowned(renderer, mesh));

        mesh.Rewrite().Sphere(Vector3.Zero, radius: 2);
        Assert.False(ModelPainter.IsDrowned(renderer, mesh));
    }
}
