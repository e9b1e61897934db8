/*
 * Checks how the meshes of round tackle parts are kept small: how many sides a part gets, which
 * points a collar drops behind its core, and which triangles of no area are left out. Each test
 * builds its meshes in memory with a MeshBuilder and holds a reduced one against a full one or a
 * known count, so no stage is needed. Points are matched by position within a tolerance, not by
 * index, since the two meshes need not number them alike.
 */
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
        // Measured before Place, because the scale set there counts for later calls on the same
        // builder.
        var large = Carving.Sides(mesh, Vector2.Zero, 0.02f, Most);
        mesh.Place(Vector3.Zero, scale: new Vector3(0.1f));

        // At a tenth of the scale, a radius of 0.02 must count as 0.002 does on a fresh builder.
        Assert.Equal(Carving.Sides(new MeshBuilder(), Vector2.Zero, 0.002f, Most), Carving.Sides(mesh, Vector2.Zero, 0.02f, Most));
        Assert.True(Carving.Sides(mesh, Vector2.Zero, 0.02f, Most) < large);
    }

    [Theory]
    [InlineData(0.046f, 8, true)] // a wrap round the grip
    [InlineData(0.015f, 8, false)] // a thin core hides no whole row
    public void A_collar_leaves_out_only_what_its_core_hides(float core, int coreSides, bool leavesOut)
    {
        const float wide = 0.053f;
        const float tall = 0.04f;
        var oval = new MeshBuilder().Oval(Motifs.White, 0, 0, wide, tall, wide).Vertices.ToArray();
        var collar = new MeshBuilder().Collar(Motifs.White, 0, wide, tall, core, coreSides).Vertices.ToArray();
        bool IsKept(Vertex full) => collar.Any(vertex => Vector3.Distance(vertex.Position, full.Position) < 1e-5f);

        // A collar may only omit points of the full oval; one that moved or added a point would
        // fail here.
        Assert.All(collar, vertex => Assert.Contains(oval, full => Vector3.Distance(vertex.Position, full.Position) < 1e-5f));
        // A core with flat sides surely hides only what lies within its inner radius: 0.046 with 8
        // sides gives 0.046 × cos 22.5°, about 0.0425.
        var flats = core * MathF.Cos(MathF.PI / coreSides);
        var left = oval.Where(full => !IsKept(full)).ToList();
        Assert.All(left, full => Assert.True(new Vector2(full.Position.X, full.Position.Z).Length() <= flats));
        Assert.Equal(leavesOut, left.Count > 0);
    }

    [Fact]
    public void Tackle_leaves_out_the_triangles_that_close_a_round_part_and_keeps_the_rest()
    {
        static void Bead(MeshBuilder mesh) => mesh.Oval(Motifs.White, 0.1f, 0.2f, 0.03f, 0.05f, 0.02f);
        var whole = new MeshBuilder();
        Bead(whole);
        var kept = new MeshBuilder();
        Carving.Pointless(Bead)(kept);

        Triangle[] Triangles(MeshBuilder mesh) =>
        [
            .. Enumerable.Range(0, mesh.Indices.Length / 3).Select(i => new Triangle(
                mesh.Vertices[mesh.Indices[3 * i]].Position,
                mesh.Vertices[mesh.Indices[(3 * i) + 1]].Position,
                mesh.Vertices[mesh.Indices[(3 * i) + 2]].Position)),
        ];

        // Each pole's row has a triangle with no area for each of the oval's twelve sides.
        Assert.Equal(Triangles(whole).Length - (2 * 12), Triangles(kept).Length);
        Assert.All(Triangles(kept), triangle => Assert.True(triangle.Area > 1e-9f));
        // Equal total area shows that nothing visible went with the empty triangles.
        Assert.Equal(
            Triangles(whole).Where(triangle => triangle.Area > 1e-9f).Select(triangle => triangle.Area).Sum(),
            Triangles(kept).Select(triangle => triangle.Area).Sum(),
            precision: 6);
        // As many distinct indices as vertices means that no vertex is left without a triangle.
        Assert.Equal(kept.Vertices.Length, kept.Indices.ToArray().Distinct().Count());
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public float Area => Vector3.Cross(B - A, C - A).Length() / 2;
    }
}
