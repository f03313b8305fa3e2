namespace Zorvex.Engine.Maths;

/// <summary>Points that look strewn at random, yet keep their distance and leave no large gaps.</summary>
public static class PoissonDisk
{
    private const int TriesPerPoint = 20;

    /// <summary>Fills a rectangle by growing outwards from one point; there are none without a positive spacing.</summary>
    public static List<Vector2> Fill(Vector2 min, Vector2 max, float spacing, Random dice)
    {
        if (spacing <= 0)
            return [];

        // A cell this small holds one point at most.
        float cellSize = spacing / MathF.Sqrt(2);
        Dictionary<(int, int), Vector2> cells = [];
        List<Vector2> points = [];
        List<Vector2> growing = [];

        Add(new Vector2(dice.Range(min.X, max.X), dice.Range(min.Y, max.Y)));
        while (growing.Count > 0)
        {
            int index = dice.Next(growing.Count);
            if (FindRoomNear(growing[index]) is { } point)
                Add(point);
            else
                growing.RemoveAt(index);
        }
        return points;

        (int X, int Y) CellOf(Vector2 point) =>
            ((int)((point.X - min.X) / cellSize), (int)((point.Y - min.Y) / cellSize));

        void Add(Vector2 point)
        {
            cells[CellOf(point)] = point;
            points.Add(point);
            growing.Add(point);
        }

        Vector2? FindRoomNear(Vector2 center)
        {
            for (int i = 0; i < TriesPerPoint; i++)
            {
                var point = center + dice.InsideCircle().Normalized * dice.Range(spacing, 2 * spacing);
                if (point == Vector2.Clamp(point, min, max) && HasRoom(point))
                    return point;
            }
            return null;
        }

        bool HasRoom(Vector2 point)
        {
            var cell = CellOf(point);
            for (int x = cell.X - 2; x <= cell.X + 2; x++)
            for (int y = cell.Y - 2; y <= cell.Y + 2; y++)
                if (cells.TryGetValue((x, y), out var other) && Vector2.Distance(point, other) < spacing)
                    return false;
            return true;
        }
    }
}
