namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>
/// Fills the cells whose middles a face covers, as the graphics card does its pixels: for ground, which has no holes.
/// Several paint apart, on threads of their own, and their pictures are then laid over each other.
/// </summary>
internal sealed class DepthPainter : CellPainter
{
    // A cell whose middle lies on the edge between two triangles belongs to both, whichever way it rounds.
    private const float OnEdge = 1e-4f;

    public override void Paint(Mesh mesh, in Matrix4x4 toClip, bool isMirrored)
    {
        var corners = CornersOf(mesh, toClip);
        var indices = mesh.Indices;
        for (int i = 0; i + 2 < mesh.IndexCount; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            if (float.IsNaN(a.Z + b.Z + c.Z))
                continue;

            float twiceArea = TwiceAreaOf(a, b, c);
            if (twiceArea < 0 != isMirrored)
                Fill(a, b, c, twiceArea);
        }
    }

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
