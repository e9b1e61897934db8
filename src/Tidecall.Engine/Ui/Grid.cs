/*
 * Places children in cells of one fixed size, so neither the measured size nor the positions
 * depend on what the children want.
 */
namespace Tidecall.Engine.Ui;

/// <summary>Children in equal cells, row by row from the top.</summary>
public sealed class Grid(int columns, Vector2 cellSize) : Arranger
{
    public int Columns { get; } = columns;

    public Vector2 CellSize { get; } = cellSize;

    private protected override float MeasureWidth(List<Frame> items) => (Columns * CellSize.X) + GapsBetween(Columns);

    private protected override float MeasureHeight(List<Frame> items, float width)
    {
        // Rounds up so that a part-filled row counts whole: 7 items in 3 columns give (7 + 2) / 3
        // = 3 rows.
        var rows = (items.Count + Columns - 1) / Columns;
        return (rows * CellSize.Y) + GapsBetween(rows);
    }

    private protected override void Arrange(List<Frame> items, Rect room)
    {
        var left = room.Min.X + ((room.Size.X - MeasureWidth(items)) * Alignment.X);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var x = left + (column * (CellSize.X + Gap));
            // y grows upwards, so each further row is taken off the top edge.
            var y = room.Max.Y - CellSize.Y - (row * (CellSize.Y + Gap));
            items[i].SetCell(new Rect(new Vector2(x, y), CellSize));
        }
    }
}
