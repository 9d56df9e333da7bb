/*
 * Counts the participating children first, because the row count decides the fitted height and
 * each row's length decides where it starts.
 */
namespace BrindleDash.Engine;

/// <summary>Equal cells, row by row. A short last row follows the alignment.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : GroupLayout
{
    public Vector2 Spacing { get; set; }

    protected override Vector2 SizeFor(Vector2 ownSize) => cellSize;

    protected override void Arrange()
    {
        var count = 0;
        foreach (var child in Node.ChildList)
        {
            count += TakesPart(child) ? 1 : 0;
        }

        // The division rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
        var (pitch, rows, cell) = (cellSize + Spacing, (count + columns - 1) / columns, 0);
        if (FitsContent)
        {
            Node.UiRect.Height = Math.Max(rows * pitch.Y - Spacing.Y, 0) + PaddingSize.Y;
        }

        foreach (var child in Node.ChildList)
        {
            if (TakesPart(child))
            {
                var (row, column) = Math.DivRem(cell++, columns);
                // The last of those rows holds min(3, 7 - 6) = 1 cell, so it is aligned as one
                // cell wide. Subtracting Spacing drops the gap after the final cell.
                var used = new Vector2(Math.Min(columns, count - row * columns), rows) * pitch - Spacing;
                Place(child.UiRect, Aligned(Room - used) + new Vector2(column, row) * pitch);
            }
        }
    }
}
