/*
 * Places children in cells of one size, whatever size they ask for. Measure gives the block's size
 * from the member count, and Arrange writes each member's Cell, measured from the middle of the
 * top edge. Both take only what Member returns, so an inactive child leaves no gap.
 */
namespace Parapet.Engine.UI.Layouts;

/// <summary>Equal cells in rows from the top. Every row is centred, also a last one that is not full.</summary>
public sealed class Grid(string name) : Layout(name)
{
    public required int Columns { get; init; }
    public required Vector2 CellSize { get; init; }

    private protected override Axis Grows => Axis.Vertical;

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    private protected override Vector2 Measure()
    {
        // Rounds up, so 7 members in 3 columns take (7 + 2) / 3 = 3 rows. Columns must be above
        // zero.
        int rows = (CountMembers() + Columns - 1) / Columns;
        return Vector2.Max(Vector2.Zero, new Vector2(Columns, rows) * Pitch - new Vector2(Spacing));
    }

    private protected override void Arrange(Rect inner)
    {
        int count = CountMembers();
        for (int i = 0, placed = 0; i < Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var (row, column) = Math.DivRem(placed++, Columns);
            int inRow = Math.Min(Columns, count - row * Columns);
            // With 5 members in 3 columns the last row holds 2, whose centres lie half a pitch
            // left and right of the middle.
            var fromTop = new Vector2(column - (inRow - 1) / 2f, -row) * Pitch - new Vector2(0, CellSize.Y / 2);
            child.Cell = Rect.Around(inner.At(0.5f, 1) + fromTop, CellSize);
        }
    }

    private int CountMembers()
    {
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
            count += Member(i) is null ? 0 : 1;
        return count;
    }
}
