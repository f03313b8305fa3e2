namespace Zorvex.Game.Track.Meshes;

// Stitching rows into a strip, and closing its ends.
public sealed partial class Vertigrid
{
    private Vector3[]? _firstVertices;
    private Vector3[] _prevVertices = [];
    private Vector2[] _prevUVs = [];

    private float BaseCoordinate => InvertUV ? UvOffsetX : UvOffsetY;

    /// <summary>Appends one row. All rows of a strip have the same number of vertices.</summary>
    /// <param name="closeLoop">Joins the row's last vertex to its first; a sharp ring has four.</param>
    /// <param name="dontAddTris">A smooth row starts no quads towards the next one.</param>
    /// <param name="isLoopingTexture">A smooth row's texture follows distance, or else is spread evenly.</param>
    /// <param name="overridedUVs">Replaces the row's texture coordinates.</param>
    /// <param name="overrideDistance">Replaces the measured step from the previous row.</param>
    /// <param name="overridedUv">Replaces the previous row's coordinate along the strip.</param>
    public void AddVertices(
        ReadOnlySpan<Vector3> newVertices,
        bool closeLoop = false,
        bool makeSharp = false,
        bool dontAddTris = false,
        bool isLoopingTexture = true,
        ReadOnlySpan<Vector2> overridedUVs = default,
        float? overrideDistance = null,
        float? overridedUv = null
    )
    {
        Count = newVertices.Length;
        if (Count == 0)
            return;

        float rowLength = LengthOf(newVertices);
        float step = overrideDistance ?? (Vertices.Count == 0 ? 0 : Vector3.Distance(Vertices[^1], newVertices[^1]));
        float previous = overridedUv ?? (UVs.Count == 0 ? BaseCoordinate : RowCoordinateOf(UVs[^1]));
        float rowCoordinate = previous + ShareOf(step / (InvertUV ? UvScaleY : UvScaleX), rowLength);
        float[] along = AlongCoordinates(newVertices, rowLength, isEven: !isLoopingTexture && !makeSharp);

        if (makeSharp)
        {
            var uvs = overridedUVs.IsEmpty ? SharpUvs(newVertices, along, rowCoordinate) : overridedUVs.ToArray();
            AddSharpRow(newVertices.ToArray(), uvs, closeLoop);
            return;
        }

        AddSmoothRow(newVertices, closeLoop, dontAddTris);
        foreach (float coordinate in along)
            UVs.Add(InvertUV ? new(rowCoordinate, coordinate) : new(coordinate, rowCoordinate));
        for (int i = 1; overridedUVs.Length <= UVs.Count && i <= overridedUVs.Length; i++)
            UVs[^i] = overridedUVs[^i];
    }

    /// <summary>Starts a new chunk from the last row, texture and all. Create the finished chunk's mesh first.</summary>
    public void CreateSplit()
    {
        if (Count == 0 || Vertices.Count <= 2 * Count)
            return;

        Vector3[] lastRow = [.. Vertices[^Count..]];
        float step = Vector3.Distance(Vertices[^(Count + 1)], lastRow[^1]);
        float previous = UVs.Count == 0 ? BaseCoordinate : RowCoordinateOf(UVs[^(Count + 1)]);
        Clear();
        AddVertices(lastRow, overrideDistance: step, overridedUv: previous);
    }

    /// <summary>Closes both ends of the strip. Sharp caps cover the first four vertices of a row.</summary>
    public void FillEnds(bool makeSharp, ReadOnlySpan<Vector2> overrideUvs = default)
    {
        CheckVertices();
        if (Vertices.Count == 0)
            return;

        if (makeSharp)
            AddSharpCaps(overrideUvs);
        else
            AddSmoothCaps();
    }

    private void AddSmoothRow(ReadOnlySpan<Vector3> row, bool closeLoop, bool isLast)
    {
        int first = Vertices.Count / Count * Count;
        Vertices.AddRange(row);
        for (int i = 0; !isLast && i < Count - 1; i++)
            AddQuadToNextRow(first + i, first + i + 1);
        if (closeLoop)
            AddQuadToNextRow(first + Count - 1, first);
    }

    private void AddQuadToNextRow(int from, int to) =>
        Tris.AddRange([from, from + Count, to, from + Count, to + Count, to]);

    private Vector2[] SharpUvs(ReadOnlySpan<Vector3> row, float[] along, float rowCoordinate)
    {
        if (_firstVertices is null)
            return [.. along.Select(coordinate => new Vector2(coordinate + UvOffsetX, rowCoordinate + UvOffsetY))];

        // The first row left no vertices behind to measure the step from.
        if (UVs.Count == 0)
        {
            float step = Vector3.Distance(_prevVertices[^1], row[^1]);
            rowCoordinate = RowCoordinateOf(_prevUVs[^1]) + ShareOf(step, LengthOf(row));
        }
        return
        [
            .. along.Select(coordinate =>
                InvertUV
                    ? new Vector2(rowCoordinate + UvOffsetX, coordinate)
                    : new Vector2(coordinate + UvOffsetX, rowCoordinate)
            ),
        ];
    }

    private void AddSharpRow(Vector3[] row, Vector2[] uvs, bool closeLoop)
    {
        if (_firstVertices is not null)
        {
            for (int i = 0; i < row.Length - 1; i++)
                AddCorners([Behind(i), Here(i), Behind(i + 1), Here(i), Here(i + 1), Behind(i + 1)]);
            if (closeLoop)
                AddCorners([Behind(3), Here(0), Behind(0), Here(0), Behind(3), Here(3)]);
        }

        _firstVertices ??= row;
        (_prevVertices, _prevUVs) = (row, uvs);

        (Vector3, Vector2) Here(int i) => (row[i], uvs[i]);
        (Vector3, Vector2) Behind(int i) => (_prevVertices[i], _prevUVs[i]);
    }

    private void AddCorners(ReadOnlySpan<(Vector3 Position, Vector2 Uv)> corners)
    {
        foreach (var (position, uv) in corners)
        {
            Tris.Add(Vertices.Count);
            Vertices.Add(position);
            UVs.Add(uv);
        }
    }

    private void AddSmoothCaps()
    {
        int last = Vertices.Count - Count;
        for (int i = 1; i < Count - 1; i++)
            Tris.AddRange([0, i, i + 1, last, last + i + 1, last + i]);
    }

    private void AddSharpCaps(ReadOnlySpan<Vector2> uvs)
    {
        var first = _firstVertices ?? [.. Vertices[..Count]];
        var last = _firstVertices is null ? [.. Vertices[^Count..]] : _prevVertices;
        if (uvs.IsEmpty)
        {
            var (height, width) = (Vector3.Distance(first[0], first[1]), Vector3.Distance(first[1], first[2]));
            uvs = new Vector2[] { new(0, 0), new(0, height), new(width, 0), new(width, height) };
        }

        foreach (int corner in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
            AddCorners([(first[corner], uvs[corner])]);
        foreach (int corner in (ReadOnlySpan<int>)[0, 2, 1, 0, 3, 2])
            AddCorners([(last[corner], uvs[corner])]);
    }

    private float[] AlongCoordinates(ReadOnlySpan<Vector3> row, float rowLength, bool isEven)
    {
        float scale = InvertUV ? UvScaleX : UvScaleY;
        float[] along = new float[row.Length];
        for (int i = 1; i < row.Length; i++)
        {
            along[i] = isEven
                ? i / (row.Length - 1f)
                : along[i - 1] + ShareOf(Vector3.Distance(row[i - 1], row[i]) / scale, rowLength);
        }
        return along;
    }

    private float RowCoordinateOf(Vector2 uv) => InvertUV ? uv.X : uv.Y;

    // The closed tip of a tube is a row without length.
    private static float ShareOf(float distance, float rowLength) => rowLength > 0 ? distance / rowLength : 0;

    private static float LengthOf(ReadOnlySpan<Vector3> row)
    {
        float length = 0;
        for (int i = 1; i < row.Length; i++)
            length += Vector3.Distance(row[i - 1], row[i]);
        return length;
    }
}
