namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>A mesh of quads that is written afresh for every picture, without allocating.</summary>
internal sealed class QuadStream
{
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];
    private static readonly Vector2[] QuadUvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private readonly Mesh _mesh = new();
    private int _vertexCount;

    /// <summary>Starts over, with room for so many quads.</summary>
    public void Begin(int quads)
    {
        _vertexCount = 0;
        if (_mesh.Positions.Length >= quads * 4)
            return;

        int room = (int)BitOperations.RoundUpToPowerOf2((uint)quads);
        _mesh.Positions = new Vector3[room * 4];
        _mesh.Colors = new Color[room * 4];
        _mesh.Uvs = [.. Enumerable.Range(0, room * 4).Select(i => QuadUvs[i % 4])];
        _mesh.Indices = [.. Enumerable.Range(0, room * 6).Select(i => i / 6 * 4 + QuadIndices[i % 6])];
    }

    /// <summary>Adds an edge from bottom to top. Two of them, the left one first, make a quad.</summary>
    public void AddEdge(Vector3 middle, Vector3 halfUp, Color color, float u)
    {
        bool isLeft = _vertexCount % 4 == 0;
        var (bottom, top) = isLeft ? (_vertexCount, _vertexCount + 1) : (_vertexCount + 1, _vertexCount);
        (_mesh.Positions[bottom], _mesh.Positions[top]) = (middle - halfUp, middle + halfUp);
        _mesh.Colors[bottom] = _mesh.Colors[top] = color;
        _mesh.Uvs[bottom].X = _mesh.Uvs[top].X = u;
        _vertexCount += 2;
    }

    /// <summary>Adds a band through some points that turns its face to the eye.</summary>
    public void AddRibbon(
        ReadOnlySpan<Vector3> points,
        Vector3 eye,
        (float Width, Color Color) start,
        (float Width, Color Color) end
    )
    {
        for (int edge = 1; edge < points.Length * 2 - 1; edge++)
        {
            int i = edge / 2;
            float along = i / (points.Length - 1f);
            var direction = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var across = Vector3.Cross(points[i] - eye, direction).Normalized;
            float width = float.Lerp(start.Width, end.Width, along);
            AddEdge(points[i], across * (width / 2), Color.Lerp(start.Color, end.Color, along), along);
        }
    }

    public Mesh Finish()
    {
        _mesh.UsedPart = (_vertexCount, _vertexCount / 4 * 6);
        _mesh.MarkChanged();
        return _mesh;
    }
}
