/*
 * Works out once, on construction, how many cells a list gets, from sizes that must already be
 * settled.
 */
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>How many cells a recycling list needs: the lines that fit in view, and three more.</summary>
public interface IOSVPoolSizeHandler
{
    int PoolSize { get; }

    internal static int Along(Axis axis, ScrollView view, GridLayout grid, int itemCount)
    {
        const int spareLines = 3;

        var lines = (view.Viewport.Size + grid.Spacing) / (grid.CellSize + grid.Spacing);
        // The last line has no gap after it, hence the extra spacing above. A view of 500 with
        // cells of 100 and gaps of 20 gives 520 / 120, so 4 lines, and 7 with the spares: 21 cells
        // in 3 columns, or 10 if there are only 10 items.
        return Math.Min(grid.ConstraintCount * (Scalar.FloorToInt(lines[(int)axis]) + spareLines), itemCount);
    }
}

public sealed class OSVPoolSizeGridVertical(ScrollView view, GridLayout grid, int itemCount) : IOSVPoolSizeHandler
{
    public int PoolSize { get; } = IOSVPoolSizeHandler.Along(Axis.Vertical, view, grid, itemCount);
}

public sealed class OSVPoolSizeGridHorizontal(ScrollView view, GridLayout grid, int itemCount) : IOSVPoolSizeHandler
{
    public int PoolSize { get; } = IOSVPoolSizeHandler.Along(Axis.Horizontal, view, grid, itemCount);
}
