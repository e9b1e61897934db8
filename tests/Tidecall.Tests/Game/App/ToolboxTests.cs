/*
 * Exercises the static helpers for logging, random draws, cached pictures, text and searches in
 * the node tree. xunit makes a new instance for each test, so each gets its own BareStage, whose
 * log the first test reads, and Dispose takes it down again. Tests that need a clock or files add
 * a PlatformRig.
 */
using Tidecall.Game.App;
using Tidecall.Tests.Platform;

namespace Tidecall.Tests.Game.App;

public sealed class ToolboxTests : IDisposable
{
    private readonly BareStage _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Log_lines_are_headed_by_their_category()
    {
        Log.Verbose(LogCategory.Navigation, null);
        Log.WarningFormat(LogCategory.System, "a{0}", 1.5f);

        Assert.Equal([(Severity.Info, "[Navigation] "), (Severity.Warning, "[System] a1.5")], _engine.Log);
    }

    [Fact]
    public void A_weighted_draw_follows_the_weights_and_skips_the_empty_ones()
    {
        // Index 3 holds 3 of the 4 parts of weight, so about 1500 of 2000 draws should fall on it.
        // The standard deviation is about 19, which makes a chance miss of the range below very
        // rare.
        var draws = Enumerable.Range(0, 2000).Select(_ => BF_Util.ProbabilityRandom([0, 1, 0, 3])).ToList();

        Assert.Equal([1, 3], draws.Distinct().Order());
        Assert.InRange(draws.Count(index => index == 3), 1400, 1600);
        Assert.Equal(0, BF_Util.ProbabilityRandom([]));
    }

    [Fact]
    public void The_day_seeds_the_shared_generator_and_a_shuffle_leaves_it_alone()
    {
        using var rig = new PlatformRig();
        // Takes the first value that follows the day's seed. InitRandom must then seed the same
        // way, and a shuffle that drew from Rng would use that value up before the comparison.
        Rng.Seed(rig.Platform.Clock.DeviceNow.Day);
        var expected = Rng.Value;
        var cards = Enumerable.Range(0, 20).ToList();

        BF_Util.InitRandom();
        var shuffled = EngineExtension.Shuffle(cards);

        Assert.Equal(expected, Rng.Value);
        // Also shows that the shuffle returns a new list, since one shuffled in place would equal
        // itself.
        Assert.NotEqual(cards, shuffled);
        Assert.Equal(cards, shuffled.Order());
    }

    [Fact]
    public void Only_a_sound_picture_in_the_cache_loads_and_it_keeps_its_own_size()
    {
        using var rig = new PlatformRig();
        var png = Png.Encode(new Bitmap("buoy", 3, 2, _ => Color.White));
        rig.Platform.Files.Write("buoy.png", png);
        // Without its last 8 bytes the PNG has a broken end chunk.
        rig.Platform.Files.Write("cut.png", png.AsSpan(..^8));

        Assert.Equal(new Vector2(3, 2), BF_Util.LoadTextureFromDevice("buoy.png", 64, 64)?.Size);
        Assert.All(["cut.png", "none.png", "../buoy.png"], name => Assert.Null(BF_Util.LoadTextureFromDevice(name)));
    }

    /// <summary>
    /// A Hangul syllable counts 2. In the second case two of them make 4 and a third would make 6,
    /// so the text stops short of 5.
    /// </summary>
    [Theory]
    [InlineData("abcdefg", 5, "abcde")]
    [InlineData("가나다라", 5, "가나")]
    [InlineData("ab", 2, "ab")]
    [InlineData("ab", 0, "")]
    public void Wide_characters_count_double_when_a_text_is_cut(string text, int width, string expected) =>
        Assert.Equal(expected, BF_Util.TrimStringWithLengthOfByte(text, width));

    [Fact]
    public void Numbers_and_colours_read_as_text()
    {
        // Zero becomes an empty text, not "0".
        Assert.Equal(["", "-1,000", "1,234,567"], new[] { 0, -1000, 1234567 }.Select(BF_Util.GetThousandCommaText));
        Assert.Equal(["4", "1.5", "0.13"], new[] { 3.999f, 1.5f, 0.126f }.Select(BF_Util.RoundToSecond));
        // Channels are held between 0 and 1 before scaling, so 2 gives FF and -0.5 gives 00; 127.5
        // is cut to 7F. Alpha is left out.
        Assert.Equal("#7FFF00", new Color(0.5f, 2, -0.5f, 0).ToRGBHex());
    }

    [Fact]
    public void Searches_go_depth_first_and_enter_hidden_branches_only_when_asked()
    {
        // The inactive box comes before the shown hook, so a depth-first search that enters hidden
        // branches meets the hidden hook first.
        var (hidden, shown) = (new Node("hook"), new Node("hook"));
        hidden.Attach(new NodeTag("sharp"));
        var root = new Node("rod", new Node("box", hidden) { Active = false }, shown);

        Assert.Same(shown, BF_Util.FindObject(root, "hook", false));
        Assert.Equal([hidden, shown], BF_Util.FindObjectAll(root, "hook", true));
        // No match gives null, not an empty list.
        Assert.Null(BF_Util.FindObjectAll(root, "box", false));
        Assert.False(BF_Util.GetObjectBoolWithTag(root, "sharp"));

        BF_Util.HideObject(root, "box", true);

        Assert.Same(hidden, BF_Util.FindObjectWithTag(root, "sharp"));
    }

    [Fact]
    public void A_node_straight_ahead_lies_at_the_centre_of_the_canvas()
    {
        var camera = Node.Create("camera").Attach<Camera>();
        var buoy = new Node { LocalPosition = new Vector3(0, 0, 8) };

        Assert.Equal(new Vector3(0, 25, 8), BF_Util.GetPosition2D(camera, buoy, 25));
    }
}
