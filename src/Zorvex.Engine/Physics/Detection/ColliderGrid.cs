using System.Runtime.InteropServices;

namespace Zorvex.Engine.Physics.Detection;

/// <summary>
/// Finds the colliders near a place. Levels are long and low, so a flat grid suits them, and unlike a tree it takes
/// thousands of colliders at a load, and dozens that move in every step, at no cost to speak of.
/// </summary>
internal sealed class ColliderGrid
{
    // Anything that covers more cells than this is cheaper to test every time, or to answer with a walk over all cells.
    private const int MostCells = 256;

    private readonly Dictionary<(int X, int Z), List<Collider>> _cells = [];
    private readonly List<Collider> _sprawling = [];
    private readonly Stack<List<Collider>> _spareCells = [];

    public void Place(Collider collider)
    {
        var range = CellRange.Covering(collider.Shape.Bounds);
        if (range == collider.Cells)
            return;

        Remove(collider);
        collider.Cells = range;
        if (range.Count > MostCells)
        {
            _sprawling.Add(collider);
            return;
        }

        for (int x = range.MinX; x <= range.MaxX; x++)
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            ref var cell = ref CollectionsMarshal.GetValueRefOrAddDefault(_cells, (x, z), out _);
            cell ??= _spareCells.TryPop(out var spare) ? spare : [];
            cell.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        var range = collider.Cells;
        collider.Cells = CellRange.None;
        if (range.Count > MostCells)
        {
            _sprawling.Remove(collider);
            return;
        }

        for (int x = range.MinX; x <= range.MaxX; x++)
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            var cell = _cells[(x, z)];
            cell.Remove(collider);
            if (cell.Count == 0 && _cells.Remove((x, z)))
                _spareCells.Push(cell);
        }
    }

    /// <summary>Lists the colliders whose bounds meet a box, oldest first, however they came to be in their cells.</summary>
    public void FindNear(Bounds box, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in _sprawling)
            Consider(collider);

        var range = CellRange.Covering(box);
        if (range.Count > MostCells)
        {
            foreach (var (key, cell) in _cells)
                Search(cell, key.X, key.Z);
            return;
        }

        for (int x = range.MinX; x <= range.MaxX; x++)
        for (int z = range.MinZ; z <= range.MaxZ; z++)
            if (_cells.TryGetValue((x, z), out var cell))
                Search(cell, x, z);

        // A collider that spans several cells answers only from the first that it shares with the box.
        void Search(List<Collider> cell, int x, int z)
        {
            foreach (var collider in cell)
                if (x == Math.Max(collider.Cells.MinX, range.MinX) && z == Math.Max(collider.Cells.MinZ, range.MinZ))
                    Consider(collider);
        }

        void Consider(Collider collider)
        {
            if (!box.Overlaps(collider.Shape.Bounds) || !layers.Contains(collider.Node.Layer))
                return;

            int index = found.Count;
            while (index > 0 && found[index - 1].Id > collider.Id)
                index--;
            found.Insert(index, collider);
        }
    }
}

/// <summary>A rectangle of the grid's cells, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public static readonly CellRange None = new(0, 0, -1, -1);

    private const float CellSize = 8;
    private const float FarthestCell = 1e6f;

    public long Count => (long)(MaxX - MinX + 1) * (MaxZ - MinZ + 1);

    public static CellRange Covering(Bounds box) =>
        new(Cell(box.Min.X), Cell(box.Min.Z), Cell(box.Max.X), Cell(box.Max.Z));

    private static int Cell(float coordinate) =>
        Scalar.FloorToInt(Scalar.Clamp(coordinate / CellSize, -FarthestCell, FarthestCell));
}
