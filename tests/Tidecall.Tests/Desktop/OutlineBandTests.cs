using Tidecall.Desktop.Gpu;

namespace Tidecall.Tests.Desktop;

public sealed class OutlineBandTests
{
    [Theory]
    [InlineData(4, 16)] // turns of a right angle: every edge keeps its own corners
    [InlineData(8, 16)] // gentle turns: two corners at each point of the outline
    [InlineData(12, 24)]
    public void A_band_shares_its_corners_where_the_outline_turns_gently(int sides, int corners)
    {
        var band = OutlineBand.Of(Polygon(sides));

        Assert.Equal(corners, band.Corners.Length);
        Assert.Equal(6 * sides, band.Indices.Length);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void Each_edge_is_banded_from_end_to_end_on_both_sides_across_the_way_the_outline_runs(int sides)
    {
        var band = OutlineBand.Of(Polygon(sides));

        for (var edge = 0; edge < band.Indices.Length; edge += 6)
        {
            var corners = band.Indices.AsSpan(edge, 6).ToArray().Select(index => band.Corners[index]).ToList();
            var ends = corners.Select(corner => corner.Position).Distinct().ToList();
            Assert.Equal(2, ends.Count);
            Assert.All(ends, end => Assert.Equal(
                [-1f, 1f], corners.Where(corner => corner.Position == end).Select(corner => corner.Extra.W).Distinct().Order()));
            foreach (var corner in corners)
            {
                var way = new Vector3(corner.Color.R, corner.Color.G, corner.Color.B);
                var along = Vector3.Normalize(ends[1] - ends[0]);
                Assert.Equal(1, way.Length(), 3);

                // At a shared point the way bisects the turn, which on a regular outline is square to the radius.
                Assert.Equal(0, sides > 4 ? Vector3.Dot(way, corner.Position) : 1 - MathF.Abs(Vector3.Dot(way, along)), 3);
            }
        }
    }

    [Theory]
    [InlineData(0, 0, 64)] // no leeway: every edge stays
    [InlineData(0.007f, 0, 32)] // two edges of a unit circle stray 0.005 from their chord, three 0.010
    [InlineData(0.007f, 0.5f, 64)] // a rippling fin's edge is a wave that a chord would cut across
    public void Runs_of_the_outline_that_are_straight_within_the_leeway_become_one_edge(
        float leeway, float flutter, int edges)
    {
        var band = OutlineBand.Of(Polygon(64, flutter, leeway));

        Assert.Equal(6 * edges, band.Indices.Length);
        var ends = band.Corners.Select(corner => corner.Position).Distinct().ToList();
        Assert.Equal(edges, ends.Count);
        Assert.All(ends, end => Assert.Equal(1, end.Length(), 5));
    }

    [Fact]
    public void A_straight_run_is_cut_short_enough_to_follow_the_body_as_it_bends()
    {
        // A strip four long and a tenth high, its long sides cut into 32 edges each.
        const int Columns = 32;
        var strip = new Mesh(mesh =>
        {
            for (var column = 0; column <= Columns; column++)
            {
                mesh.Add(new Vector3(0, 0, 4f * column / Columns), Vector3.UnitX);
                mesh.Add(new Vector3(0, 0.1f, 4f * column / Columns), Vector3.UnitX);
            }

            for (var column = 0; column < Columns; column++)
            {
                mesh.Quad(2 * column, 2 * column + 1, 2 * column + 3, 2 * column + 2);
            }
        })
        {
            OutlineLeeway = 0.01f,
        };

        var band = OutlineBand.Of(strip);

        var edges = Enumerable.Range(0, band.Indices.Length / 6)
            .Select(edge => band.Indices.AsSpan(6 * edge, 6).ToArray().Select(index => band.Corners[index].Position))
            .Select(corners => corners.Max(at => at.Z) - corners.Min(at => at.Z))
            .ToList();
        Assert.InRange(edges.Count, 18, 20);
        Assert.All(edges, span => Assert.InRange(span, 0, 0.5f + 1e-4f));
    }

    [Fact]
    public void A_loop_smaller_than_the_leeway_keeps_two_edges_rather_than_none()
    {
        // A small loop (an eye, say) beside a larger outline that sets the length.
        var mesh = new Mesh(mesh =>
        {
            foreach (var (centre, radius) in new[] { (Vector3.Zero, 1f), (new Vector3(0, 0, 0.5f), 0.001f) })
            {
                var middle = mesh.Add(centre, Vector3.UnitX);
                var points = Enumerable.Range(0, 8)
                    .Select(i => mesh.Add(centre + radius * new Vector3(0, MathF.Sin(MathF.Tau * i / 8), MathF.Cos(MathF.Tau * i / 8)), Vector3.UnitX))
                    .ToList();
                for (var i = 0; i < 8; i++)
                {
                    mesh.Triangle(middle, points[(i + 1) % 8], points[i]);
                }
            }
        })
        {
            OutlineLeeway = 0.01f,
        };

        var band = OutlineBand.Of(mesh);

        var small = band.Corners.Where(corner => corner.Position.Length() < 0.6f).ToList();
        Assert.Equal(2, small.Select(corner => corner.Position).Distinct().Count());
        Assert.All(band.Corners, corner => Assert.False(float.IsNaN(corner.Color.R)));
    }

    /// <summary>A flat polygon in the fish's plane, which faces the side that its outline is seen from.</summary>
    private static Mesh Polygon(int sides, float flutter = 0, float leeway = 0) => new(mesh =>
    {
        var centre = mesh.Add(Vector3.Zero);
        var points = Enumerable.Range(0, sides)
            .Select(i => new Vector3(0, MathF.Sin(MathF.Tau * i / sides), MathF.Cos(MathF.Tau * i / sides)))
            .Select(at => mesh.Add(new Vertex(at, Vector3.UnitX, Vector2.Zero, Color.White, new Vector4(flutter, 0, 0, 0))))
            .ToList();
        for (var i = 0; i < sides; i++)
        {
            mesh.Triangle(centre, points[(i + 1) % sides], points[i]);
        }
    })
    {
        OutlineLeeway = leeway,
    };
}
