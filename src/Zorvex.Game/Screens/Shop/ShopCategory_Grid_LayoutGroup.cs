using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>Square cells in a fixed number of rows, filled column by column.</summary>
public sealed class ShopCategory_Grid_LayoutGroup : ShopCategoryLayoutGroup
{
    public override void Refresh()
    {
        int rows = Math.Max(1, settings.RowCount);
        float side = (container.Height - settings.Spacing * (rows - 1)) / rows;
        var grid = container.Node.GetOrAdd<GridLayout>();
        grid.Padding = new(CategorySpacing, 0, 0, 0);
        grid.CellSize = new(side);
        grid.Spacing = new(settings.Spacing);
        grid.Constraint = GridConstraint.FixedRows;
        grid.ConstraintCount = rows;
        grid.StartAxis = Axis.Vertical;
        grid.Alignment = new(0, 1);

        int columns = (container.Node.Children.Count(child => child.IsActive) + rows - 1) / rows;
        SetSize(side * columns + settings.Spacing * (columns - 1) + CategorySpacing);
    }
}
