/*
 * Sets the cell size of the grid on its own node from the size of its rectangle. It does so on
 * activation, and OSVLayoutModule.Init asks again once the layout around has had time to settle.
 */
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Sizes the cells of a list's grid to the room across the list. The first option that is on applies.</summary>
public sealed class OSVGridLayoutModule : UiElement
{
    /// <summary>Cells take the shape of <see cref="elementReferenceSize"/>.</summary>
    public bool useReferenceSize;
    public Vector2 elementReferenceSize = Vector2.One;
    public bool useFixedWidth;
    public int fixedWidth;
    public bool useFixedHeight;
    public int fixedHeight;

    public void SetCellSize()
    {
        var grid = Node.Require<GridLayout>();
        // Only logs: the options below still run, though a reference size then leaves the cells as
        // they are.
        if (grid.Constraint == GridConstraint.Flexible)
            Log.Error("Can't set cell size if using GridLayoutGroup.Constraint.Flexible");

        if (useReferenceSize)
            grid.CellSize = ShapedCell(grid);
        else if (useFixedWidth)
            grid.CellSize = new(fixedWidth, Rect.Height);
        else if (useFixedHeight)
            grid.CellSize = new(Rect.Width, fixedHeight);
    }

    protected override void Activated() => SetCellSize();

    private Vector2 ShapedCell(GridLayout grid)
    {
        int lines = grid.ConstraintCount;
        // Takes off one gap per line, less one unit. With 320 of room, gaps of 10 and 3 columns
        // that leaves 291, so 97 a cell; a reference of 100 by 150 becomes 97 by 145.5.
        var room = Rect.Box.Inset(grid.Padding).Size - (grid.Spacing * lines - Vector2.One);
        var scales = room / lines / elementReferenceSize;
        return grid.Constraint switch
        {
            GridConstraint.FixedColumns => elementReferenceSize * scales.X,
            GridConstraint.FixedRows => elementReferenceSize * scales.Y,
            _ => grid.CellSize,
        };
    }
}
