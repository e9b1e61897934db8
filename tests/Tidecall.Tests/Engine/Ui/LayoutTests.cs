/*
 * Shows small trees of interface nodes on a bare stage and reads back the frames and text blocks
 * that layout gives them. Show leaves the tree laid out, but a later change to a node or a text
 * needs a Step before its result can be read.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Tests.Engine.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly StageDriver _driver = StageDriver.Bare();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_row_gives_its_spare_room_to_what_stretches_and_closes_up_when_a_child_is_hidden()
    {
        var (first, stretched) = (Kit.Area(100, 50), Kit.Area(0, 50).FillWidth());
        _driver.Show(Kit.Row(first, stretched, Kit.Area(60, 50)).Gap(10).Width(400).Pin(Anchor.BottomLeft));
        // From 400 go 100, 60 and two gaps of 10, which leaves 220, starting after the first child
        // and one gap at 110.
        Assert.Equal((110, 220), Span(stretched));

        first.Active = false;
        _driver.Step();

        // The hidden child gives up its gap as well: 400 less 60 and one gap of 10 is 330, from
        // the left edge.
        Assert.Equal((0, 330), Span(stretched));
    }

    [Theory]
    [InlineData("Reel in slowly while the fish runs, and quickly once it tires.")]
    [InlineData("魚が走っている間はゆっくり巻いて、疲れたら一気に巻き上げよう。")]
    public void A_paragraph_wraps_and_its_column_grows_with_it(string text)
    {
        var column = Kit.Column(Kit.Body("Hi").As(out Label label)).Width(300);
        _driver.Show(column);
        // The height with the short text is the measure of one line for the check below.
        var oneLine = column.Frame.Size.Y;

        label.Text = text;
        _driver.Step();

        // The font size has to stay at 28: a paragraph wraps rather than shrinks.
        Assert.True(label.Block is { LineCount: > 1, Overflows: false, FontSize: 28 });
        Assert.Equal(oneLine * label.Block.LineCount, column.Frame.Size.Y, 0.1f);
    }

    [Fact]
    public void A_caption_shrinks_to_its_button_and_says_when_even_that_is_not_enough()
    {
        _driver.Show(Kit.PrimaryButton("Belohnung abholen", null).As(out Label label));
        Assert.True(label.Block is { FontSize: < 34, Overflows: false });

        label.Text = new string('W', 40);
        _driver.Step();

        Assert.True(label.Block.Overflows);
    }

    [Fact]
    public void Colour_tags_colour_their_part_and_are_not_shown()
    {
        _driver.Show(Kit.Text("a <color=#FF0000>b</color> <c>").As(out Label label));

        // The unknown tag stays as plain text, and the spaces between words are not part of a
        // run's text.
        Assert.Equal(
            [("a", null), ("b", new Color(1, 0, 0)), ("<c>", (Color?)null)],
            label.Block.Runs.ToArray().Select(run => (run.Text, run.Color)));
    }

    /// <summary>
    /// Rounded to whole units, so that float noise from the layout cannot fail a comparison.
    /// </summary>
    private static (int Left, int Width) Span(Node node) =>
        ((int)MathF.Round(node.Frame.ScreenRect.Min.X), (int)MathF.Round(node.Frame.Size.X));
}
