namespace Zorvex.Game.Track.Meshes;

/// <summary>A rectangular beam between the centres of its two end faces.</summary>
/// <param name="Up">Where the beam's top faces.</param>
public readonly record struct BoxBeam(Vector3 Start, Vector3 End, Vector3 Up, float Width, float Height)
{
    private const float ShortestLength = 0.001f;

    /// <summary>A beam of square section.</summary>
    public BoxBeam(Vector3 start, Vector3 end, Vector3 up, float side)
        : this(start, end, up, side, side) { }

    /// <summary>Whether the beam is too short to be built.</summary>
    public bool IsEmpty => End.ApproximatelyEquals(Start, ShortestLength);

    public float Length => Vector3.Distance(Start, End);
    public Quaternion Rotation => Quaternion.Facing(End - Start, Up);

    /// <summary>Appends the beam with the texture wrapped once round it, whatever its size, as ramps have it.</summary>
    /// <param name="uvScale">Metres of beam to one repeat of the texture.</param>
    public void AddWrappedTo(Vertigrid target, bool drawEnds, float uvScale = 1, bool flipUv = false)
    {
        if (IsEmpty)
            return;

        var corners = Corners();
        int first = target.Vertices.Count;
        for (int ring = 0; ring < 2; ring++)
        for (int i = 0; i <= 4; i++)
        {
            var (around, along) = (i / 4f, ring * Length / uvScale);
            target.Vertices.Add(corners[4 * ring + i % 4]);
            target.UVs.Add(flipUv ? new(along, around) : new(around, along));
        }
        AddTriangles(target, first, [4, 3, 9, 3, 8, 9, 3, 2, 8, 2, 7, 8, 0, 5, 1, 1, 5, 6, 1, 7, 2, 1, 6, 7]);

        if (drawEnds)
            AddEnds(target, corners, new Vector2(0.25f));
    }

    /// <summary>Appends the beam with the texture at its true size on every side, as stands and trains have it.</summary>
    /// <param name="uvScale">Metres to one repeat of the texture.</param>
    public void AddTiledTo(Vertigrid target, bool drawEnds, float uvScale = 1)
    {
        if (IsEmpty)
            return;

        var corners = Corners();
        int first = target.Vertices.Count;
        target.Vertices.AddRange(corners);
        for (int ring = 0; ring < 2; ring++)
        {
            foreach (float around in (ReadOnlySpan<float>)[0, Width, Width + Height, 2 * Width + Height])
                target.UVs.Add(new Vector2(around, ring * Length) / uvScale);
        }
        AddTriangles(target, first, [0, 3, 4, 3, 7, 4, 3, 2, 7, 2, 6, 7, 0, 4, 1, 1, 4, 5, 1, 6, 2, 1, 5, 6]);

        if (drawEnds)
            AddEnds(target, corners, new Vector2(Width, Height) / uvScale);
    }

    /// <summary>Four at the start and four at the end: top right, bottom right, bottom left, top left.</summary>
    private Vector3[] Corners()
    {
        var rotation = Rotation;
        var (right, up) = (rotation.Right * (Width / 2), rotation.Up * (Height / 2));
        return
        [
            Start + right + up,
            Start + right - up,
            Start - right - up,
            Start - right + up,
            End + right + up,
            End + right - up,
            End - right - up,
            End - right + up,
        ];
    }

    private static void AddEnds(Vertigrid target, Vector3[] corners, Vector2 uvSize)
    {
        int first = target.Vertices.Count;
        target.Vertices.AddRange(corners);
        for (int end = 0; end < 2; end++)
            target.UVs.AddRange([Vector2.Zero, uvSize with { Y = 0 }, uvSize, uvSize with { X = 0 }]);
        AddTriangles(target, first, [0, 1, 3, 1, 2, 3, 7, 5, 4, 7, 6, 5]);
    }

    private static void AddTriangles(Vertigrid target, int first, ReadOnlySpan<int> corners)
    {
        foreach (int corner in corners)
            target.Tris.Add(first + corner);
    }
}
