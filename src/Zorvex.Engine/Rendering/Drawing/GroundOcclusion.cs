namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>
/// How far off the ground lies across a camera's picture, drawn coarsely on the processor before the view is
/// collected, so that what stands wholly behind a hill is left out. On a software renderer the one thread that sorts
/// triangles pays for every one that faces the camera, whether the ground hides it in the end or not.
/// </summary>
internal sealed class GroundOcclusion
{
    // A cell is four pixels of a picture 720 high. A box is tested with a cell to spare all round, so that what peeks
    // over a crest by less than that is still drawn.
    private const int Columns = 160;
    private const int Rows = 90;

    // Nearer than this the ground is not drawn: a triangle that reaches behind the eye is left out, which only ever
    // hides less.
    private const float NearestW = 0.01f;

    // A cell whose middle lies on the edge between two triangles belongs to both, whichever way it rounds.
    private const float OnEdge = 1e-4f;

    private readonly float[] _depth = new float[Columns * Rows];
    private Vector3[] _corners = [];
    private Matrix4x4 _toClip;

    /// <summary>Whether any ground has been drawn since <see cref="Begin"/>: until then nothing is hidden.</summary>
    public bool IsEmpty { get; private set; } = true;

    /// <summary>Starts a picture through a view, with nothing in it.</summary>
    public void Begin(in Matrix4x4 viewProjection)
    {
        _toClip = viewProjection;
        Array.Fill(_depth, float.PositiveInfinity);
        IsEmpty = true;
    }

    /// <summary>Draws the faces of a mesh that look towards the eye.</summary>
    public void Add(Mesh mesh, in Matrix4x4 localToWorld)
    {
        var toClip = localToWorld * _toClip;
        bool isMirrored = localToWorld.GetDeterminant() < 0;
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

    /// <summary>Whether the ground drawn so far lies nearer than every part of a box, all across it.</summary>
    public bool Hides(in Bounds box)
    {
        if (IsEmpty)
            return false;

        var (min, max) = (box.Min, box.Max);
        float left = float.MaxValue,
            right = float.MinValue,
            bottom = float.MaxValue,
            top = float.MinValue;
        float nearest = float.MaxValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z
            );
            var cell = ToCells(Vector4.Transform(new Vector4(point, 1), _toClip));
            if (float.IsNaN(cell.Z))
                return false;

            (left, right) = (MathF.Min(left, cell.X), MathF.Max(right, cell.X));
            (bottom, top) = (MathF.Min(bottom, cell.Y), MathF.Max(top, cell.Y));
            nearest = MathF.Min(nearest, cell.Z);
        }

        int firstColumn = Math.Max(0, (int)MathF.Floor(left) - 1);
        int lastColumn = Math.Min(Columns - 1, (int)MathF.Floor(right) + 1);
        int firstRow = Math.Max(0, (int)MathF.Floor(bottom) - 1);
        int lastRow = Math.Min(Rows - 1, (int)MathF.Floor(top) + 1);
        if (firstColumn > lastColumn || firstRow > lastRow)
            return false;

        for (int row = firstRow; row <= lastRow; row++)
        {
            var cells = _depth.AsSpan(row * Columns + firstColumn, lastColumn - firstColumn + 1);
            foreach (float ground in cells)
                if (ground >= nearest)
                    return false;
        }
        return true;
    }

    /// <summary>A point in cells across and up the picture, with its depth; a depth of NaN if it is not ahead of the eye.</summary>
    private static Vector3 ToCells(Vector4 clip) =>
        clip.W < NearestW
            ? new Vector3(0, 0, float.NaN)
            : new Vector3(
                (clip.X / clip.W * 0.5f + 0.5f) * Columns,
                (clip.Y / clip.W * 0.5f + 0.5f) * Rows,
                clip.Z / clip.W
            );

    /// <summary>
    /// Fills the cells whose middles a triangle covers. Each takes the farthest depth that the triangle has within the
    /// cell, so that the ground is never drawn nearer than it is.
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
                ref float cell = ref _depth[start + column];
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
