/*
 * Settles the number of columns and rows in Shape, which measuring and arranging share, then turns
 * each child's running number into a column and a row. Children that take no part are not counted,
 * so they leave no gap. The start axis changes only the order of filling, not the shape.
 */
namespace Zorvex.Engine.Ui;

/// <summary>Cells of one size, filled from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;
    public GridConstraint Constraint;

    /// <summary>The number of columns or rows that the constraint fixes.</summary>
    public int ConstraintCount = 1;

    /// <summary>Whether the cells go along a row first, or down a column.</summary>
    public Axis StartAxis = Axis.Horizontal;

    private protected override float ContentWidth() => Extent(Shape(Rect.Width - Padding.Horizontal)).X;

    private protected override float ContentHeight(float width) => Extent(Shape(width)).Y;

    private protected override void Arrange(Vector2 size)
    {
        var shape = Shape(Inner(size).X);
        var lead = Lead(Inner(size) - Extent(shape));
        for (int i = 0, cell = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;

            var place =
                StartAxis == Axis.Horizontal
                    ? new Vector2(cell % shape.Columns, cell / shape.Columns)
                    : new Vector2(cell / shape.Rows, cell % shape.Rows);
            Place(item, lead + place * (CellSize + Spacing), CellSize);
            cell++;
        }
    }

    private (int Columns, int Rows) Shape(float width)
    {
        int cells = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            cells += Item(i) is null ? 0 : 1;

        // Each column but the last brings a gap, so one gap is added to the width: 320 wide with
        // cells of 100 and gaps of 10 gives 330 / 110 = 3. The small addition keeps rounding
        // errors from losing a column.
        int fitting = (int)((width + Spacing.X) / (CellSize.X + Spacing.X) + 0.001f);
        int lines = Math.Max(1, Constraint == GridConstraint.Flexible ? fitting : ConstraintCount);
        // Rounds up: 7 cells in 3 lines need (7 + 2) / 3 = 3 across.
        int across = (cells + lines - 1) / lines;
        return Constraint == GridConstraint.FixedRows ? (across, lines) : (lines, across);
    }

    private Vector2 Extent((int Columns, int Rows) shape) =>
        Vector2.Max(Vector2.Zero, new Vector2(shape.Columns, shape.Rows) * (CellSize + Spacing) - Spacing);
}

public enum GridConstraint
{
    /// <summary>As many columns as fit.</summary>
    Flexible,
    FixedColumns,
    FixedRows,
}
