using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Scenery.Terrain;

/// <summary>
/// A plainer copy of a terrain piece for the distance: every other height inside it is left out, and every one along
/// its edges is kept, so that it meets a neighbour of either kind without a gap.
/// </summary>
internal static class PlainPiece
{
    /// <summary>The copy of a whole grid of vertices, column by column, and how far it strays from it upright.</summary>
    /// <returns>Nothing for a piece that has holes cut in it, or is too small to leave anything out.</returns>
    public static (Mesh Plain, float ErrorMetres)? Of(Mesh piece, int columns, int rows)
    {
        if (piece.TriangleCount != 2 * (columns - 1) * (rows - 1) || columns < 3 && rows < 3)
            return null;

        var grid = new Grid(piece, columns, rows);
        var triangles = new List<(int, int, int)>();
        var kept = (Columns: EveryOther(columns), Rows: EveryOther(rows));
        for (int i = 0; i + 1 < kept.Columns.Count; i++)
        for (int j = 0; j + 1 < kept.Rows.Count; j++)
            grid.Cover(new Cell(kept.Columns[i], kept.Columns[i + 1], kept.Rows[j], kept.Rows[j + 1]), triangles);

        return (
            MeshPart.Of(piece, [.. triangles.SelectMany(t => new[] { t.Item1, t.Item2, t.Item3 })]),
            grid.ErrorOf(triangles)
        );
    }

    /// <summary>The first and last of a run, and every other one between them.</summary>
    private static List<int> EveryOther(int count)
    {
        List<int> kept = [.. Enumerable.Range(0, (count + 1) / 2).Select(i => 2 * i)];
        if (kept[^1] != count - 1)
            kept.Add(count - 1);
        return kept;
    }

    /// <summary>A span of the grid between kept columns and rows.</summary>
    private readonly record struct Cell(int FirstColumn, int LastColumn, int FirstRow, int LastRow)
    {
        public static Cell Around(Vector2 low, Vector2 high) => new((int)low.X, (int)high.X, (int)low.Y, (int)high.Y);
    }

    private sealed class Grid(Mesh piece, int columns, int rows)
    {
        private readonly float _upwards = UpwardsOf(piece);

        private int IndexOf(int column, int row) => column * rows + row;

        private Vector3 At(int vertex) => piece.Positions[vertex];

        /// <summary>
        /// Fans the cell's outline out from a corner whose sides lie inside the piece, so that no triangle has its three
        /// corners on one line. A cell on two opposite edges has no such corner, and keeps its full triangles.
        /// </summary>
        public void Cover(Cell cell, List<(int, int, int)> triangles)
        {
            var outline = OutlineOf(cell, out int apex);
            if (apex < 0)
            {
                triangles.AddRange(FullTrianglesIn(cell));
                return;
            }

            int count = outline.Count;
            for (int k = 1; k + 1 < count; k++)
                triangles.Add(Facing(outline[apex], outline[(apex + k) % count], outline[(apex + k + 1) % count]));
        }

        /// <summary>The cell's corners, with the vertices between them wherever a side lies on the piece's edge.</summary>
        private List<int> OutlineOf(Cell cell, out int apex)
        {
            var (c0, c1, r0, r1) = (cell.FirstColumn, cell.LastColumn, cell.FirstRow, cell.LastRow);
            bool[] onEdge = [r0 == 0, c1 == columns - 1, r1 == rows - 1, c0 == 0];
            (int Column, int Row)[] corners = [(c0, r0), (c1, r0), (c1, r1), (c0, r1)];

            var outline = new List<int>();
            apex = -1;
            for (int side = 0; side < 4; side++)
            {
                if (apex < 0 && !onEdge[side] && !onEdge[(side + 3) % 4])
                    apex = outline.Count;

                var (from, to) = (corners[side], corners[(side + 1) % 4]);
                int steps = Math.Max(Math.Abs(to.Column - from.Column), Math.Abs(to.Row - from.Row));
                for (int step = 0; step < (onEdge[side] ? steps : 1); step++)
                    outline.Add(
                        IndexOf(
                            from.Column + Math.Sign(to.Column - from.Column) * step,
                            from.Row + Math.Sign(to.Row - from.Row) * step
                        )
                    );
            }
            return outline;
        }

        private IEnumerable<(int, int, int)> FullTrianglesIn(Cell cell)
        {
            var indices = piece.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                int first = Math.Min(indices[i], Math.Min(indices[i + 1], indices[i + 2]));
                var (column, row) = (first / rows, first % rows);
                if (
                    column >= cell.FirstColumn
                    && column < cell.LastColumn
                    && row >= cell.FirstRow
                    && row < cell.LastRow
                )
                    yield return (indices[i], indices[i + 1], indices[i + 2]);
            }
        }

        /// <summary>Turns a triangle to face the way the piece's own do.</summary>
        private (int, int, int) Facing(int a, int b, int c) =>
            Upwards(At(a), At(b), At(c)) * _upwards >= 0 ? (a, b, c) : (a, c, b);

        /// <summary>
        /// The widest gap between the grid's heights and the plain triangles over them, measured square to the plain
        /// triangle, where a colour or a texture weight that strays counts as a gap too.
        /// </summary>
        public float ErrorOf(List<(int A, int B, int C)> triangles)
        {
            float error = 0;
            foreach (var (a, b, c) in triangles)
            {
                var (pa, pb, pc) = (Spot(a), Spot(b), Spot(c));
                var (low, high) = (Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Max(pa, Vector2.Max(pb, pc)));
                for (int column = (int)low.X; column <= (int)high.X; column++)
                for (int row = (int)low.Y; row <= (int)high.Y; row++)
                {
                    if (Barycentric(new Vector2(column, row), pa, pb, pc) is not { } weights)
                        continue;
                    int vertex = IndexOf(column, row);
                    float height =
                        Steepness(a, b, c) * MathF.Abs(Blend(piece.Positions, a, b, c, weights).Y - At(vertex).Y);
                    error = MathF.Max(
                        error,
                        MathF.Max(height, TwoDetailMeshRenderer.TintMetres * Stray(vertex, a, b, c, weights))
                    );
                }
                foreach (var (from, to) in FullEdgesIn(Cell.Around(low, high)))
                    error = MathF.Max(error, CrossingGap(from, to, a, b, c));
            }
            return error;
        }

        /// <summary>
        /// Between the vertices, the two surfaces are furthest apart where a plain triangle's edge crosses a full one's.
        /// </summary>
        private float CrossingGap(int from, int to, int a, int b, int c)
        {
            var (start, end) = (Spot(from), Spot(to));
            float gap = 0;
            foreach (var (p, q) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
            {
                if (Crossing(start, end, Spot(p), Spot(q)) is not { } along)
                    continue;
                var point = Vector2.Lerp(start, end, along);
                if (Barycentric(point, Spot(a), Spot(b), Spot(c)) is not { } weights)
                    continue;
                float full = float.Lerp(At(from).Y, At(to).Y, along);
                gap = MathF.Max(gap, Steepness(a, b, c) * MathF.Abs(Blend(piece.Positions, a, b, c, weights).Y - full));
            }
            return gap;
        }

        private IEnumerable<(int, int)> FullEdgesIn(Cell cell)
        {
            foreach (var (a, b, c) in FullTrianglesIn(cell))
            {
                yield return (a, b);
                yield return (b, c);
                yield return (c, a);
            }
        }

        /// <summary>How far along the first segment it crosses the second, if it does.</summary>
        private static float? Crossing(Vector2 start, Vector2 end, Vector2 p, Vector2 q)
        {
            var (along, across) = (end - start, q - p);
            float turn = Cross(along, across);
            if (MathF.Abs(turn) < 1e-6f)
                return null;
            float t = Cross(p - start, across) / turn;
            float u = Cross(p - start, along) / turn;
            return t is >= 0 and <= 1 && u is >= 0 and <= 1 ? t : null;
        }

        /// <summary>How far the colour and the texture weights at a vertex are from what the plain triangle gives it.</summary>
        private float Stray(int vertex, int a, int b, int c, Vector3 weights)
        {
            float stray = 0;
            if (piece.Colors.Length > 0)
            {
                var offset = piece.Colors[vertex].ToVector() - Blend(piece.Colors, a, b, c, weights);
                stray = Largest(offset.X, offset.Y, offset.Z);
            }
            if (piece.SecondUvs.Length > 0)
            {
                var offset = piece.SecondUvs[vertex] - Blend(piece.SecondUvs, a, b, c, weights);
                stray = MathF.Max(stray, Largest(offset.X, offset.Y, 0));
            }
            return stray;
        }

        private static float Largest(float x, float y, float z) =>
            MathF.Max(MathF.Abs(x), MathF.Max(MathF.Abs(y), MathF.Abs(z)));

        private static Vector3 Blend(Vector3[] values, int a, int b, int c, Vector3 weights) =>
            weights.X * values[a] + weights.Y * values[b] + weights.Z * values[c];

        private static Vector2 Blend(Vector2[] values, int a, int b, int c, Vector3 weights) =>
            weights.X * values[a] + weights.Y * values[b] + weights.Z * values[c];

        private static Vector4 Blend(Color[] values, int a, int b, int c, Vector3 weights) =>
            weights.X * values[a].ToVector() + weights.Y * values[b].ToVector() + weights.Z * values[c].ToVector();

        /// <summary>What an upright gap under a triangle is worth square to it: on a cliff, a tall gap is a thin one.</summary>
        private float Steepness(int a, int b, int c) =>
            MathF.Abs(Vector3.Cross(At(b) - At(a), At(c) - At(a)).Normalized.Y);

        private Vector2 Spot(int vertex) => new(vertex / rows, vertex % rows);

        private static float UpwardsOf(Mesh piece) =>
            Upwards(
                piece.Positions[piece.Indices[0]],
                piece.Positions[piece.Indices[1]],
                piece.Positions[piece.Indices[2]]
            );

        private static float Upwards(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y;

        private static Vector3? Barycentric(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
        {
            const float Slack = 1e-4f;
            float area = Cross(b - a, c - a);
            if (MathF.Abs(area) < Slack)
                return null;
            float u = Cross(c - b, point - b) / area;
            float v = Cross(a - c, point - c) / area;
            float w = 1 - u - v;
            return u >= -Slack && v >= -Slack && w >= -Slack ? new Vector3(u, v, w) : null;
        }

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
