/*
 * Lays children out from left to right, each as high as the room. Share decides how a width is
 * divided, and both MeasureHeight and Arrange ask it, so heights are measured at the widths that
 * the children get for that same width.
 */
namespace Tidecall.Engine.Ui;

/// <summary>Children side by side. When they don't fit, those that fit their content give way in proportion.</summary>
public sealed class Row : Arranger
{
    private protected override float MeasureWidth(List<Frame> items)
    {
        var width = GapsBetween(items.Count);
        foreach (var item in items)
        {
            width += item.WantedWidth();
        }

        return width;
    }

    private protected override float MeasureHeight(List<Frame> items, float width)
    {
        var share = Share(items, width);
        var height = 0f;
        foreach (var item in items)
        {
            height = Math.Max(height, item.WantedHeight(share.WidthOf(item)));
        }

        return height;
    }

    private protected override void Arrange(List<Frame> items, Rect room)
    {
        var share = Share(items, room.Size.X);
        var x = room.Min.X + (share.Unused * Alignment.X);
        foreach (var item in items)
        {
            var width = share.WidthOf(item);
            item.SetCell(new Rect(new Vector2(x, room.Min.Y), new Vector2(width, room.Size.Y)));
            x += width + Gap;
        }
    }

    private Shares Share(List<Frame> items, float width)
    {
        var spare = width - MeasureWidth(items);
        var (stretching, fitted) = (0, 0f);
        foreach (var item in items)
        {
            stretching += item.StretchesWidth ? 1 : 0;
            fitted += item.FitsWidth ? item.WantedWidth() : 0;
        }

        if (spare < 0 && fitted > 0)
        {
            // Children that fit their content absorb the whole shortage: 30 too few with 120
            // fitted gives 1 - 30 / 120 = 0.75 of each one's wanted width. Stretching children get
            // nothing.
            return new Shares(0, Math.Max(1 + (spare / fitted), 0), 0);
        }

        // Stretching children split the spare width equally and leave nothing to align. Without
        // them it goes to Arrange as Unused, which is negative when fixed children overflow.
        return stretching > 0 ? new Shares(Math.Max(spare, 0) / stretching, 1, 0) : new Shares(0, 1, spare);
    }

    private readonly record struct Shares(float Stretched, float Squeeze, float Unused)
    {
        public float WidthOf(Frame item) =>
            item.StretchesWidth ? Stretched : item.WantedWidth() * (item.FitsWidth ? Squeeze : 1);
    }
}
