/*
 * Stacks cells of the room's full width downwards, sharing spare height among stretching children
 * or, if there are none, placing it by Alignment.
 */
namespace Tidecall.Engine.Ui;

/// <summary>Children from the top down.</summary>
public sealed class Column : Arranger
{
    private protected override float MeasureWidth(List<Frame> items)
    {
        var width = 0f;
        foreach (var item in items)
        {
            width = Math.Max(width, item.WantedWidth());
        }

        return width;
    }

    private protected override float MeasureHeight(List<Frame> items, float width)
    {
        var height = GapsBetween(items.Count);
        foreach (var item in items)
        {
            height += item.WantedHeight(width);
        }

        return height;
    }

    private protected override void Arrange(List<Frame> items, Rect room)
    {
        var spare = room.Size.Y - MeasureHeight(items, room.Size.X);
        var stretching = 0;
        foreach (var item in items)
        {
            stretching += item.StretchesHeight ? 1 : 0;
        }

        // Y points up. With 100 spare, an Alignment.Y of 1 starts at the top and 0.5 starts 50
        // lower.
        var y = room.Max.Y - (stretching > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var item in items)
        {
            // In a room 300 high, one item of 60, two stretching ones that want 0 and two gaps of
            // 10 leave 220 spare, so each stretching item gets 110.
            var height = item.StretchesHeight ? Math.Max(spare, 0) / stretching : item.WantedHeight(room.Size.X);
            item.SetCell(new Rect(new Vector2(room.Min.X, y - height), new Vector2(room.Size.X, height)));
            y -= height + Gap;
        }
    }
}
