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

    /// <summary>A flat polygon in the fish's plane, which faces the side that its outline is seen from.</summary>
    private static Mesh Polygon(int sides) => new(mesh =>
    {
        var centre = mesh.Add(Vector3.Zero);
        var points = Enumerable.Range(0, sides)
            .Select(i => mesh.Add(new Vector3(0, MathF.Sin(MathF.Tau * i / sides), MathF.Cos(MathF.Tau * i / sides))))
            .ToList();
        for (var i = 0; i < sides; i++)
        {
            mesh.Triangle(centre, points[(i + 1) % sides], points[i]);
        }
    });
}
