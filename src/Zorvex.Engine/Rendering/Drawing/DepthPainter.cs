namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>
/// Fills a coarse picture of depth with the faces of meshes, each cell keeping the nearest. Several paint apart, on
/// threads of their own, and their pictures are then laid over each other.
/// </summary>
internal sealed class DepthPainter
{
    public const int Columns = 160;
    public const int Rows = 90;

    // Nearer than this nothing is drawn: a triangle that reaches behind the eye is left out, which only ever hides
    // less.
    private const float NearestW = 0.01f;

    // A cell whose middle lies on the edge between two triangles belongs to both, whichever way it rounds.
    private const float OnEdge = 1e-4f;

    private Vector3[] _corners = [];

    public float[] Depth { get; } = new float[Columns * Rows];

    /// <summary>Whether anything has been drawn since the last <see cref="Clear"/>.</summary>
    public bool IsEmpty { get; private set; } = true;

    public void Clear()
    {
        Array.Fill(Depth, float.PositiveInfinity);
        IsEmpty = true;
    }

    /// <summary>Draws the faces of a mesh that look towards the eye.</summary>
    public void Paint(Mesh mesh, in Matrix4x4 toClip, bool isMirrored)
    {
        int vertices = mesh.VertexCount;
        if (_corners.Length < vertices)
            _corners = new Vector3[vertices];

        var positions = mesh.Positions;
        for (int v = 0; v < vertices; v++)
            _corners[v] = ToCells(Vector4.Transform(new Vector4(positions[v], 1), toClip));

        var indices = mesh.Indices;
        for (int i = 0; i + 2 < mesh.IndexCount; i += 3)
        {
            var (a, b, c) = (_corners[indices[i]], _corners[indices[i + 1]], _corners[indices[i + 2]]);
            if (float.IsNaN(a.Z + b.Z + c.Z))
                continue;

            // Faces that look at the eye wind clockwise on the screen, as the graphics card is told.
            float twiceArea = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            if (twiceArea < 0 != isMirrored)
                Fill(a, b, c, twiceArea);
        }
    }

    /// <summary>
    /// A point in cells across and up the picture, with its depth; a depth of NaN if it is not ahead of the eye, or
    /// nearer than the camera draws anything, where the graphics card cuts the triangle short.
    /// </summary>
    public static Vector3 ToCells(Vector4 clip) =>
        clip.W < NearestW || clip.Z < 0
            ? new Vector3(0, 0, float.NaN)
            : new Vector3(
                (clip.X / clip.W * 0.5f + 0.5f) * Columns,
                (clip.Y / clip.W * 0.5f + 0.5f) * Rows,
                clip.Z / clip.W
            );

    /// <summary>
    /// Fills the cells whose middles a triangle covers. Each takes the farthest depth that the triangle has within the
    /// cell, so that nothing is drawn nearer than it is.
    /// </summary>
    private void Fill(Vector3 a, Vector3 b, Vector3 c, float twiceArea)
    {
        int firstColumn = Math.Max(0, (int)MathF.Ceiling(MathF.Min(a.X, MathF.Min(b.X, c.X)) - 0.5f));
        int lastColumn = Math.Min(Columns - 1, (int)MathF.Floor(MathF.Max(a.X, MathF.Max(b.X, c.X)) - 0.5f));
        int firstRow = Math.Max(0, (int)MathF.Ceiling(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) - 0.5f));
        int lastRow = Math.Min(Rows - 1, (int)MathF.Floor(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) - 0.5f));
        if (firstColumn > lastColumn || firstRow > lastRow)
            return;

        // Each corner's weight changes by a fixed step from one cell to the next.
        float inverse = 1 / twiceArea;
        var (wA0, wAx, wAy) = Edge(b, c, firstColumn, firstRow, inverse);
        var (wB0, wBx, wBy) = Edge(c, a, firstColumn, firstRow, inverse);
        float depthX = wAx * a.Z + wBx * b.Z - (wAx + wBx) * c.Z;
        float depthY = wAy * a.Z + wBy * b.Z - (wAy + wBy) * c.Z;
        float spread = 0.5f * (MathF.Abs(depthX) + MathF.Abs(depthY));
        float farthest = MathF.Max(a.Z, MathF.Max(b.Z, c.Z));

        for (int row = firstRow; row <= lastRow; row++)
        {
            float wA = wA0 + (row - firstRow) * wAy;
            float wB = wB0 + (row - firstRow) * wBy;
            int start = row * Columns;
            for (int column = firstColumn; column <= lastColumn; column++, wA += wAx, wB += wBx)
            {
                float wC = 1 - wA - wB;
                if (wA < -OnEdge || wB < -OnEdge || wC < -OnEdge)
                    continue;

                float depth = MathF.Min(wA * a.Z + wB * b.Z + wC * c.Z + spread, farthest);
                ref float cell = ref Depth[start + column];
                if (depth < cell)
                    cell = depth;
            }
        }
        IsEmpty = false;
    }

    /// <summary>The weight of the corner opposite an edge at the first cell's middle, and its steps across and up.</summary>
    private static (float At, float Across, float Up) Edge(Vector3 from, Vector3 to, int column, int row, float inverse)
    {
        float x = column + 0.5f - from.X,
            y = row + 0.5f - from.Y;
        float dx = to.X - from.X,
            dy = to.Y - from.Y;
        return ((dx * y - dy * x) * inverse, -dy * inverse, dx * inverse);
    }
}
