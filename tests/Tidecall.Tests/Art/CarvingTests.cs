using Tidecall.Art.Tackle;

namespace Tidecall.Tests.Art;

public sealed class CarvingTests
{
    private const int Most = 12;

    [Theory]
    [InlineData(0.06f, 0, Most)] // the ball on the butt stays fully round
    [InlineData(0.005f, 0, 6)]
    [InlineData(0.005f, RodRig.Length, 4)] // the same part near the tip is smaller on screen
    [InlineData(0.0005f, 0, 4)]
    public void Round_parts_get_as_many_sides_as_their_size_on_screen_needs(float radius, float height, int sides)
    {
        var mesh = new MeshBuilder();

        Assert.Equal(sides, Carving.Sides(mesh, new Vector2(0, height), radius, Most));
    }

    [Fact]
    public void A_part_counts_the_scale_it_is_put_at()
    {
        var mesh = new MeshBuilder();
        var large = Carving.Sides(mesh, Vector2.Zero, 0.02f, Most);
        mesh.Place(Vector3.Zero, scale: new Vector3(0.1f));

        Assert.Equal(Carving.Sides(new MeshBuilder(), Vector2.Zero, 0.002f, Most), Carving.Sides(mesh, Vector2.Zero, 0.02f, Most));
        Assert.True(Carving.Sides(mesh, Vector2.Zero, 0.02f, Most) < large);
    }
}
