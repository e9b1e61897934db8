/*
 * Checks how RunOrder gathers pieces of one style into runs without changing how overlapping
 * pieces cover each other. The tests add pieces through Draw, which has the order arrange their
 * corners and reads the runs back as a list of piece indexes. Fixed layouts pin down the exact
 * runs, and seeded random ones check the rule pair by pair.
 */
using Tidecall.Desktop.Drawing;

namespace Tidecall.Tests.Desktop;

public sealed class RunOrderTests
{
    private const int CornersEach = 3;

    [Fact]
    public void Rows_that_mix_two_styles_take_one_run_for_each()
    {
        var order = new RunOrder<char>();
        var pieces = new List<(char Style, Bounds Bounds)>();
        for (var row = 0; row < 4; row++)
        {
            // A backdrop and a label on it, each row below the last.
            pieces.Add(('a', At(0, row * 20, 100, 18)));
            pieces.Add(('b', At(10, (row * 20) + 4, 50, 10)));
        }

        var drawn = Draw(order, pieces);

        // The rows are 20 apart and 18 high, so no backdrop meets the label of an earlier row and
        // the backdrops can share the first run.
        Assert.Equal(2, order.Count);
        Assert.Equal([0, 2, 4, 6, 1, 3, 5, 7], drawn);
    }

    [Fact]
    public void A_piece_never_moves_below_what_it_was_drawn_over()
    {
        var order = new RunOrder<char>();
        // The third piece spans 25 to 35 across and meets the second, which ends at 30. Joining
        // the first run would put it underneath, so it needs a third run.
        List<(char, Bounds)> pieces = [('a', At(0, 0, 10, 10)), ('b', At(20, 0, 10, 10)), ('a', At(25, 5, 10, 10))];

        Assert.Equal([0, 1, 2], Draw(order, pieces));
        Assert.Equal(3, order.Count);
    }

    [Fact]
    public void Pieces_after_a_seal_stay_after_it()
    {
        var order = new RunOrder<char>();
        order.Add('a', At(0, 0, 10, 10), CornersEach);
        Assert.Equal(1, order.Seal());

        // The seal closes run 0 even to its own style, so this piece opens run 1. The last one
        // meets nothing in run 2 and goes back to run 1.
        Assert.Equal(1, order.Add('a', At(50, 50, 10, 10), CornersEach));
        Assert.Equal(2, order.Add('b', At(0, 50, 10, 10), CornersEach));
        Assert.Equal(1, order.Add('a', At(90, 90, 10, 10), CornersEach));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Overlapping_pieces_keep_their_order_and_each_run_keeps_its_style(int seed)
    {
        var random = new Random(seed);
        var pieces = new List<(char Style, Bounds Bounds)>();
        for (var i = 0; i < 300; i++)
        {
            var style = (char)('a' + random.Next(4));
            pieces.Add((style, At(random.Next(200), random.Next(200), 1 + random.Next(30), 1 + random.Next(30))));
        }

        var order = new RunOrder<char>();
        var drawn = Draw(order, pieces);

        Assert.Equal(pieces.Count, drawn.Distinct().Count());
        // The inverse of drawn: for a piece's index, its place in the drawing order.
        var place = new int[pieces.Count];
        for (var i = 0; i < drawn.Count; i++)
        {
            place[drawn[i]] = i;
        }

        for (var first = 0; first < pieces.Count; first++)
        {
            for (var second = first + 1; second < pieces.Count; second++)
            {
                if (pieces[first].Bounds.Meets(pieces[second].Bounds))
                {
                    Assert.True(place[first] < place[second], $"piece {second} went below piece {first}");
                }
            }
        }
    }

    private static Bounds At(float x, float y, float width, float height) =>
        new(new Vector2(x, y), new Vector2(x + width, y + height));

    /// <summary>The pieces in the order the runs draw them, each checked to be in a run of its own style.</summary>
    private static List<int> Draw(RunOrder<char> order, List<(char Style, Bounds Bounds)> pieces)
    {
        var added = new List<int>();
        foreach (var (index, (style, bounds)) in pieces.Index())
        {
            order.Add(style, bounds, CornersEach);
            // Each corner carries the index of its piece, so the arranged corners tell which piece
            // they came from.
            added.AddRange(Enumerable.Repeat(index, CornersEach));
        }

        var arranged = new int[added.Count];
        order.Arrange<int>(added.ToArray(), arranged);
        var drawn = new List<int>();
        for (var run = 0; run < order.Count; run++)
        {
            var (start, count) = order.CornersOf(run);
            foreach (var piece in arranged.AsSpan(start, count))
            {
                Assert.Equal(order.StyleOf(run), pieces[piece].Style);
                // The corners of a piece lie next to each other, so a repeat of the last index is
                // the same piece.
                if (drawn.Count == 0 || drawn[^1] != piece)
                {
                    drawn.Add(piece);
                }
            }
        }

        return drawn;
    }
}
