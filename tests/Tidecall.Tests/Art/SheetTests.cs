using Tidecall.Art.World;

namespace Tidecall.Tests.Art;

public sealed class SheetTests
{
    private static readonly float[] s_skyline = [0.5f, 0.1f, 0.3f];
    private static readonly float[] s_footline = [0.6f, 0.9f, 1];
    private static readonly float[] s_core = [1, 0.4f, 0.7f];

    [Fact]
    public void A_sheet_is_cut_between_its_skyline_and_footline_once_the_picture_is_seen()
    {
        var picture = Picture();
        var sheet = new Sheet(new Material(Shader.Unlit) { Texture = picture }, uv => new Vector3(uv, 0));
        Assert.Equal([0, 1], Heights(sheet, column: 0.5f));

        (picture.Skyline, picture.Footline, picture.Core) = (s_skyline, s_footline, s_core);
        Assert.Equal([0.1f, 0.9f], Heights(sheet, column: 0.5f));
        Assert.Equal([0.5f, 0.6f], Heights(sheet, column: 0));
    }

    [Fact]
    public void The_core_of_a_sheet_runs_from_where_the_rest_ends_to_the_foot()
    {
        var picture = Picture();
        var sheet = new Sheet(new Material(Shader.Unlit) { Texture = picture, Blend = Blend.Alpha }, uv => new(uv, 0))
        {
            Rows = 2,
        };
        var core = sheet.Core;
        Assert.Empty(core.GetMesh(default).Data.Indices.ToArray());

        (picture.Skyline, picture.Footline, picture.Core) = (s_skyline, s_footline, s_core);
        Assert.Equal(Blend.Opaque, core.Material.Blend);
        Assert.Equal([0.1f, 0.25f, 0.4f], Heights(sheet, column: 0.5f));
        Assert.Equal([0.4f, 0.7f, 1], Heights(core, column: 0.5f));
        Assert.Equal([0.3f, 0.5f, 0.7f], Heights(sheet, column: 1));
        Assert.Equal([0.7f, 0.85f, 1], Heights(core, column: 1));

        // Where the foot is not opaque there is no core, and the rest reaches down to the foot.
        Assert.Equal([1, 1, 1], Heights(core, column: 0));
        Assert.Equal([0.5f, 0.75f, 1], Heights(sheet, column: 0));
    }

    [Fact]
    public void Neighbouring_gaps_overlap_or_the_smaller_gives_way_to_a_band_of_no_height()
    {
        float[] tops = [0, 0, 0, 0, 0.3f];
        float[] feet = [1, 1, 1, 1, 1];
        Vector2[] clear = [new(0.2f, 0.6f), new(1, 0), new(0.3f, 0.5f), new(0.55f, 0.9f), new(0.1f, 0.8f)];

        var gaps = Gaps.Fit(tops, feet, clear)!;

        // The third does not meet the fourth and is the smaller, so it gives way to a band of no height inside the
        // fourth's; the second has none, and goes inside the first's. The last is kept within its drawn part.
        Assert.Equal(new(0.2f, 0.6f), gaps[0]);
        Assert.Equal(new(0.4f), gaps[1]);
        Assert.Equal(gaps[2].X, gaps[2].Y);
        Assert.InRange(gaps[2].X, 0.55f, 0.9f);
        Assert.Equal(new(0.55f, 0.9f), gaps[3]);
        Assert.Equal(new(0.3f, 0.8f), gaps[4]);
        for (var point = 1; point < gaps.Length; point++)
        {
            // Between two bands of no height nothing is left out, whatever their heights.
            var (before, after) = (gaps[point - 1], gaps[point]);
            var meet = MathF.Max(before.X, after.X) <= MathF.Min(before.Y, after.Y);
            Assert.True(meet || (before.X == before.Y && after.X == after.Y));
        }

        Assert.Null(Gaps.Fit(tops, feet, [.. clear.Select(_ => new Vector2(1, 0))]));
    }

    [Fact]
    public void A_sheet_leaves_out_the_gaps_of_its_picture_in_two_bands()
    {
        var picture = Picture();
        var sheet = new Sheet(new Material(Shader.Unlit) { Texture = picture }, uv => new Vector3(uv, 0))
        {
            LeavesGaps = true,
        };
        (picture.Skyline, picture.Footline) = (s_skyline, s_footline);
        picture.Gaps = [new(1, 0), new(0.4f, 0.6f), new(0.45f, 0.8f)];

        Assert.Equal([0.1f, 0.4f, 0.6f, 0.9f], Heights(sheet, column: 0.5f));
        Assert.Equal([0.3f, 0.45f, 0.8f, 1], Heights(sheet, column: 1));
    }

    private static SvgSprite Picture() => new("test", new OneDrawing(), "test.svg");

    /// <summary>The heights of a mesh's points in one column of the picture, from the top.</summary>
    private static float[] Heights(Renderer renderer, float column) =>
    [
        .. renderer.GetMesh(default).Data.Vertices.ToArray()
            .Where(vertex => MathF.Abs(vertex.Uv.X - column) < 1e-4f)
            .Select(vertex => MathF.Round(vertex.Uv.Y, 4)),
    ];

    private sealed class OneDrawing : IContentSource
    {
        public IEnumerable<string> Files => ["test.svg"];

        public string? ReadText(string path) => """<svg viewBox="0 0 200 100"></svg>""";
    }
}
