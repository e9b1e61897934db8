using Tidecall.Art.Fish;
using Tidecall.Art.Fish.Bestiary;
using Tidecall.Art.Fish.Painting;
using Tidecall.Art.World;

namespace Tidecall.Tests.Art.Fish;

public sealed class FishShadowTests : IDisposable
{
    private const int ProfileRows = 24;

    private readonly StageDriver _stage = StageDriver.Bare();

    public FishShadowTests() => FishingCamera.Rig().EnterScene();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Fish_of_different_plans_cast_shadows_of_different_outlines()
    {
        string[] plans = ["clownfish", "blacktip_reef_shark", "bluespotted_ray", "green_moray", "starry_flounder"];
        var outlines = plans.ToDictionary(name => name, name => Outline.Of(FishArt.Model(name).Shadow.Picture));

        // Scaled to one length, no two are alike along it.
        foreach (var (one, other) in plans.SelectMany((one, i) => plans[(i + 1)..].Select(other => (one, other))))
        {
            Assert.True(outlines[one].DifferenceFrom(outlines[other]) > 0.03f, $"{one} and {other}");
        }

        // A ray spreads its wings and a flatfish, seen from above, its flank; an eel stays slim.
        Assert.InRange(outlines["bluespotted_ray"].Breadth, 0.5f, 0.8f);
        Assert.InRange(outlines["starry_flounder"].Breadth, 0.5f, 0.8f);
        Assert.InRange(outlines["green_moray"].Breadth, 0.05f, 0.15f);
        Assert.InRange(outlines["clownfish"].Breadth, 0.25f, 0.45f);

        // A shark is broadest where it holds its side fins out, well ahead of its middle; a clownfish at its tail.
        Assert.InRange(outlines["blacktip_reef_shark"].WidestAt, 0.2f, 0.45f);
        Assert.InRange(outlines["clownfish"].WidestAt, 0.8f, 1);
    }

    [Fact]
    public void The_sheet_under_every_species_shadow_is_cut_clear_of_all_that_is_painted()
    {
        Assert.All(FishSpecies.All, species =>
        {
            var (picture, tops, feet) = FishArt.Model(species.Name).Shadow;
            var columns = tops.Length - 1;
            for (var i = 0; i < picture.Pixels.Length; i++)
            {
                if (picture.Pixels[i] >> 24 == 0)
                {
                    continue;
                }

                var (u, v) = (((i % picture.Width) + 0.5f) / picture.Width, ((i / picture.Width) + 0.5f) / picture.Height);
                var (column, share) = (Math.Min((int)(u * columns), columns - 1), (u * columns) % 1);
                Assert.InRange(v, float.Lerp(tops[column], tops[column + 1], share), float.Lerp(feet[column], feet[column + 1], share));
            }
        });
    }

    [Fact]
    public void A_shadow_grows_with_its_fish_up_to_a_giant_s_and_is_as_broad_as_its_own_outline()
    {
        (string Species, float Scale)[] fish =
            [("blacktip_reef_shark", 0.25f), ("blacktip_reef_shark", 0.4f), ("blacktip_reef_shark", 1), ("bluespotted_ray", 0.25f)];
        var shadows = fish.Select((one, i) => ShadowOf(one.Species, one.Scale, x: (i * 1.5f) - 2)).ToArray();
        _stage.StepSeconds(1);

        var widths = shadows.Select(Across).ToArray();
        Assert.Equal(1.6f, widths[1] / widths[0], 0.01f);
        Assert.Equal(1.9f, widths[2] / widths[0], 0.01f);
        var pictures = Array.ConvertAll<string, Bitmap>(["blacktip_reef_shark", "bluespotted_ray"], name => FishArt.Model(name).Shadow.Picture);
        Assert.Equal((float)pictures[1].Width / pictures[0].Width, widths[3] / widths[0], 0.01f);
    }

    [Fact]
    public void A_shadow_covers_the_pixels_of_its_triangles_and_is_measured_from_them_in_pixels()
    {
        // A rectangle of two triangles wound either way, from (1, 2) to (6.4, 4.8): of the four samples to a side, two of
        // column 6 fall within it and three of row 4.
        float[] across = [0, 1, 1, 1, 1, 1, 0.5f, 0, 0, 0];
        float[] down = [0, 0, 1, 1, 0.75f, 0, 0, 0];
        var (width, height) = (across.Length, down.Length);
        Triangle[] rectangle = [new(new(1, 2), new(6.4f, 2), new(6.4f, 4.8f)), new(new(1, 2), new(1, 4.8f), new(6.4f, 4.8f))];
        var cover = Coverage.Of(rectangle, width, height);
        Assert.Equal(Enumerable.Range(0, width * height).Select(i => across[i % width] * down[i / width]), cover);

        // A pixel half covered counts as inside and one three-eighths covered does not. The pixels off the four corners
        // are each reached by a diagonal step of its own.
        var distance = DistanceField.Outside(cover, width, height);
        (int Column, int Row, float Pixels)[] known =
        [
            (3, 3, 0), (6, 3, 0), (6, 4, 1), (0, 3, 1), (9, 3, 3), (3, 0, 2), (3, 7, 3),
            (0, 1, MathF.Sqrt(2)), (8, 0, 2 * MathF.Sqrt(2)), (0, 5, MathF.Sqrt(2)), (7, 6, 2 * MathF.Sqrt(2)),
        ];
        Assert.All(known, point => Assert.Equal(point.Pixels, distance[(point.Row * width) + point.Column], 1e-4f));
    }

    /// <summary>The sheet that a hooked fish of this species and size casts, at this place along the water.</summary>
    private static Node ShadowOf(string species, float scale, float x)
    {
        var fish = Assets.Spawn(FishArt.ModelFolder + species).At(x, -0.5f, 10).Scaled(scale).OnLayer(Layer.Underwater);
        Assets.Spawn("Effect/Prefabs/Water_Move", fish);
        return fish;
    }

    /// <summary>The width of a fish's shadow on the water, across the line of sight.</summary>
    private static float Across(Node fish)
    {
        var sheet = fish.Descendant("Shadow")!.GetInChildren<Renderer>()!;
        var (least, most) = sheet.GetMesh(Camera.Main!.View).Box;
        return Vector3.Distance(sheet.Node.ToWorld(least with { Z = 0 }), sheet.Node.ToWorld(most with { Z = 0 }));
    }

    /// <summary>The solid part of a shadow's picture, as its width along its length, head first.</summary>
    /// <param name="Widths">Each for the whole length.</param>
    private sealed record Outline(float[] Widths)
    {
        public float Breadth => Widths.Max();

        /// <summary>How far along the length the outline is widest.</summary>
        public float WidestAt => (Array.IndexOf(Widths, Widths.Max()) + 0.5f) / Widths.Length;

        public static Outline Of(Bitmap picture)
        {
            var rows = Enumerable.Range(0, picture.Height)
                .Select(row => picture.Pixels.AsSpan(row * picture.Width, picture.Width).ToArray().Count(IsSolid))
                .ToArray();
            var (first, last) = (Array.FindIndex(rows, width => width > 0), Array.FindLastIndex(rows, width => width > 0));
            var length = last - first + 1f;
            var widths = Enumerable.Range(0, ProfileRows)
                .Select(i => rows[first + (int)((i + 0.5f) / ProfileRows * length)] / length)
                .ToArray();
            return new Outline(widths);
        }

        /// <summary>The mean difference in width.</summary>
        public float DifferenceFrom(Outline other) =>
            Widths.Zip(other.Widths, (one, two) => MathF.Abs(one - two)).Average();

        private static bool IsSolid(uint pixel) => pixel >> 24 > 230;
    }
}
