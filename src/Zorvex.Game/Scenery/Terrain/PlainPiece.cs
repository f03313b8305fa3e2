using System.Runtime.InteropServices;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Scenery.Terrain;

/// <summary>
/// Plainer copies of a terrain piece for the distance, each within a wider bound than the last. A copy leaves out the
/// heights that lie near enough to the flat between the heights around them, so that a smooth slope takes a few large
/// triangles and a bumpy one keeps its small ones, and keeps every height along the piece's edges, so that it meets a
/// neighbour of any kind without a gap.
/// </summary>
internal static class PlainPiece
{
    /// <summary>How far, in metres, each copy may stray from the full piece before it keeps a height.</summary>
    private static readonly float[] Bounds = [0.15f, 0.3f, 0.6f, 1.2f, 2.4f, 4.8f, float.PositiveInfinity];

    /// <summary>A copy is kept only where it has at most this share of the triangles of the one before it.</summary>
    private const float WorthwhileShare = 0.8f;

    /// <summary>The copies of a whole grid of vertices, column by column, from the least plain to the plainest.</summary>
    /// <returns>None for a piece that has holes cut in it, or is too small to leave anything out.</returns>
    public static IReadOnlyList<PlainTwin> Of(Mesh piece, int columns, int rows)
    {
        if (piece.TriangleCount != 2 * (columns - 1) * (rows - 1) || columns < 3 && rows < 3)
            return [];

        var grid = new Grid(piece, columns, rows);
        var twins = new List<PlainTwin>();
        int fewest = piece.TriangleCount;
        foreach (float bound in Bounds)
        {
            var (triangles, error) = grid.Within(bound);
            if (triangles.Count > WorthwhileShare * fewest)
                continue;
            fewest = triangles.Count;
            twins.Add(
                new PlainTwin(
                    MeshPart.Of(piece, [.. triangles.SelectMany(t => new[] { t.Item1, t.Item2, t.Item3 })]),
                    error
                )
            );
        }
        return twins;
    }

    /// <summary>A span of the grid between kept columns and rows.</summary>
    private readonly record struct Cell(int FirstColumn, int LastColumn, int FirstRow, int LastRow)
    {
        public bool IsSingle => LastColumn - FirstColumn == 1 && LastRow - FirstRow == 1;

        /// <summary>The cell cut in half each way that it is more than one step across.</summary>
        public IEnumerable<Cell> Quarters()
        {
            int[] columns =
                LastColumn - FirstColumn > 1
                    ? [FirstColumn, (FirstColumn + LastColumn) / 2, LastColumn]
                    : [FirstColumn, LastColumn];
            int[] rows = LastRow - FirstRow > 1 ? [FirstRow, (FirstRow + LastRow) / 2, LastRow] : [FirstRow, LastRow];
            for (int i = 0; i + 1 < columns.Length; i++)
            for (int j = 0; j + 1 < rows.Length; j++)
                yield return new Cell(columns[i], columns[i + 1], rows[j], rows[j + 1]);
        }
    }

    private sealed class Grid
    {
        private readonly Mesh _piece;
        private readonly int _columns;
        private readonly int _rows;
        private readonly float _upwards;

        /// <summary>The full piece's triangles by the grid square that each lies in, kept at the square's first corner.</summary>
        private readonly List<(int, int, int)>[] _squares;

        public Grid(Mesh piece, int columns, int rows)
        {
            (_piece, _columns, _rows, _upwards) = (piece, columns, rows, UpwardsOf(piece));
            _squares = [.. Enumerable.Range(0, columns * rows).Select(_ => new List<(int, int, int)>(2))];
            var indices = piece.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (Spot(indices[i]), Spot(indices[i + 1]), Spot(indices[i + 2]));
                var corner = Vector2.Min(a, Vector2.Min(b, c));
                _squares[IndexOf((int)corner.X, (int)corner.Y)].Add((indices[i], indices[i + 1], indices[i + 2]));
            }
        }

        private int IndexOf(int column, int row) => column * _rows + row;

        private Vector3 At(int vertex) => _piece.Positions[vertex];

        /// <summary>
        /// The triangles of a copy that strays by no more than a bound: the piece is cut into quarters, and those into
        /// quarters, until each is near enough to the two triangles between its corners. Since a cell is then covered
        /// between all the kept vertices round it, those that still stray too far are cut again until none does.
        /// </summary>
        public (List<(int, int, int)> Triangles, float Error) Within(float bound)
        {
            var cells = new List<Cell>();
            Split(new Cell(0, _columns - 1, 0, _rows - 1), bound, cells);

            // A cell's outline only ever gains vertices, so one that has as many as before is as it was.
            var covers = new Dictionary<Cell, (int Outline, List<(int, int, int)> Triangles, float Error)>();
            while (true)
            {
                var kept = KeptBy(cells);
                var next = new List<Cell>();
                foreach (var cell in cells)
                {
                    var outline = OutlineOf(cell, kept);
                    if (!covers.TryGetValue(cell, out var cover) || cover.Outline != outline.Count)
                    {
                        var triangles = Cover(cell, outline);
                        covers[cell] = cover = (outline.Count, triangles, ErrorOf(triangles, enough: bound));
                    }
                    if (!cell.IsSingle && cover.Error > bound)
                        next.AddRange(cell.Quarters());
                    else
                        next.Add(cell);
                }
                if (next.Count == cells.Count)
                    return (
                        [.. cells.SelectMany(cell => covers[cell].Triangles)],
                        cells.Max(cell => covers[cell].Error)
                    );
                cells = next;
            }
        }

        /// <summary>Every vertex on the piece's edges, and the corners of its cells.</summary>
        private bool[] KeptBy(List<Cell> cells)
        {
            var kept = new bool[_columns * _rows];
            for (int column = 0; column < _columns; column++)
                kept[IndexOf(column, 0)] = kept[IndexOf(column, _rows - 1)] = true;
            for (int row = 0; row < _rows; row++)
                kept[IndexOf(0, row)] = kept[IndexOf(_columns - 1, row)] = true;
            foreach (var cell in cells)
            foreach (var (column, row) in CornersOf(cell))
                kept[IndexOf(column, row)] = true;
            return kept;
        }

        private void Split(Cell cell, float bound, List<Cell> cells)
        {
            if (cell.IsSingle || ErrorOf(TwoTrianglesOf(cell), enough: bound) <= bound)
                cells.Add(cell);
            else
                foreach (var quarter in cell.Quarters())
                    Split(quarter, bound, cells);
        }

        private List<(int, int, int)> TwoTrianglesOf(Cell cell)
        {
            var corners = CornersOf(cell).Select(corner => IndexOf(corner.Column, corner.Row)).ToArray();
            return [(corners[0], corners[1], corners[2]), (corners[0], corners[2], corners[3])];
        }

        private static (int Column, int Row)[] CornersOf(Cell cell) =>
            [
                (cell.FirstColumn, cell.FirstRow),
                (cell.LastColumn, cell.FirstRow),
                (cell.LastColumn, cell.LastRow),
                (cell.FirstColumn, cell.LastRow),
            ];

        /// <summary>
        /// Covers a cell with triangles between the kept vertices round its edge, so that it meets every neighbour at
        /// the same vertices. Corners are cut off one by one, each a triangle with some area that leaves some area
        /// behind, so that no triangle is a line and none runs along a side past a vertex. A single square keeps the
        /// full piece's own two triangles.
        /// </summary>
        private List<(int, int, int)> Cover(Cell cell, List<int> outline)
        {
            if (cell.IsSingle && outline.Count == 4)
                return [.. FullTrianglesIn(cell)];

            var triangles = new List<(int, int, int)>();

            for (int k = 0; outline.Count > 3; k++)
            {
                int at = k % outline.Count;
                var (before, corner, after) = (
                    outline[(at + outline.Count - 1) % outline.Count],
                    outline[at],
                    outline[(at + 1) % outline.Count]
                );
                if (
                    Turn(before, corner, after) == 0
                    || TwiceTheArea(CollectionsMarshal.AsSpan(outline)) == TwiceTheArea(before, corner, after)
                )
                    continue;
                triangles.Add(Facing(before, corner, after));
                outline.RemoveAt(at);
            }
            triangles.Add(Facing(outline[0], outline[1], outline[2]));
            return triangles;
        }

        /// <summary>The kept vertices round a cell, in order.</summary>
        private List<int> OutlineOf(Cell cell, bool[] kept)
        {
            var corners = CornersOf(cell);
            var outline = new List<int>();
            for (int side = 0; side < 4; side++)
            {
                var (from, to) = (corners[side], corners[(side + 1) % 4]);
                var step = (Math.Sign(to.Column - from.Column), Math.Sign(to.Row - from.Row));
                for (var at = from; at != to; at = (at.Column + step.Item1, at.Row + step.Item2))
                    if (kept[IndexOf(at.Column, at.Row)])
                        outline.Add(IndexOf(at.Column, at.Row));
            }
            return outline;
        }

        /// <summary>Twice the area that vertices enclose on the grid, in squares.</summary>
        private int TwiceTheArea(params ReadOnlySpan<int> outline)
        {
            int area = 0;
            for (int i = 0; i < outline.Length; i++)
            {
                var (from, to) = (Spot(outline[i]), Spot(outline[(i + 1) % outline.Length]));
                area += (int)(from.X * to.Y - to.X * from.Y);
            }
            return Math.Abs(area);
        }

        /// <summary>Which way three vertices turn on the grid, or 0 where they lie on one line.</summary>
        private int Turn(int a, int b, int c)
        {
            var (pa, pb, pc) = (Spot(a), Spot(b), Spot(c));
            return Math.Sign(Cross(pb - pa, pc - pb));
        }

        private IEnumerable<(int, int, int)> FullTrianglesIn(Cell cell)
        {
            for (int column = cell.FirstColumn; column < cell.LastColumn; column++)
            for (int row = cell.FirstRow; row < cell.LastRow; row++)
                foreach (var triangle in _squares[IndexOf(column, row)])
                    yield return triangle;
        }

        /// <summary>Turns a triangle to face the way the piece's own do.</summary>
        private (int, int, int) Facing(int a, int b, int c) =>
            Upwards(At(a), At(b), At(c)) * _upwards >= 0 ? (a, b, c) : (a, c, b);

        /// <summary>
        /// The widest gap between the grid's heights and the plain triangles over them, measured square to the plain
        /// triangle, where a colour or a texture weight that strays counts as a gap too.
        /// </summary>
        /// <param name="enough">An error at which to stop looking for a wider one.</param>
        public float ErrorOf(List<(int A, int B, int C)> triangles, float enough = float.PositiveInfinity)
        {
            float error = 0;
            foreach (var (a, b, c) in triangles)
            {
                if (error > enough)
                    break;
                var (pa, pb, pc) = (Spot(a), Spot(b), Spot(c));
                float steepness = Steepness(a, b, c);
                for (
                    int column = (int)MathF.Min(pa.X, MathF.Min(pb.X, pc.X));
                    column <= MathF.Max(pa.X, MathF.Max(pb.X, pc.X));
                    column++
                )
                {
                    var (bottom, top) = RowsAt(column, pa, pb, pc);
                    for (int row = bottom; row <= top; row++)
                    {
                        if (Barycentric(new Vector2(column, row), pa, pb, pc) is not { } weights)
                            continue;
                        int vertex = IndexOf(column, row);
                        float height =
                            steepness * MathF.Abs(Blend(_piece.Positions, a, b, c, weights).Y - At(vertex).Y);
                        error = MathF.Max(
                            error,
                            MathF.Max(height, TwoDetailMeshRenderer.TintMetres * Stray(vertex, a, b, c, weights))
                        );
                    }
                }
                foreach (var (p, q) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                foreach (var (from, to) in FullEdgesAcross(Spot(p), Spot(q)))
                    error = MathF.Max(error, CrossingGap(from, to, (a, b, c), steepness));
            }
            return error;
        }

        /// <summary>The lowest and highest rows of a column that lie within a triangle.</summary>
        private static (int Bottom, int Top) RowsAt(int column, Vector2 a, Vector2 b, Vector2 c)
        {
            var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var (p, q) in (ReadOnlySpan<(Vector2, Vector2)>)[(a, b), (b, c), (c, a)])
            {
                if (column < MathF.Min(p.X, q.X) || column > MathF.Max(p.X, q.X))
                    continue;
                var (from, to) =
                    p.X == q.X
                        ? (MathF.Min(p.Y, q.Y), MathF.Max(p.Y, q.Y))
                        : (
                            float.Lerp(p.Y, q.Y, (column - p.X) / (q.X - p.X)),
                            float.Lerp(p.Y, q.Y, (column - p.X) / (q.X - p.X))
                        );
                (low, high) = (MathF.Min(low, from), MathF.Max(high, to));
            }
            return ((int)MathF.Ceiling(low - 1e-3f), (int)MathF.Floor(high + 1e-3f));
        }

        /// <summary>
        /// Between the vertices, the two surfaces are furthest apart where a plain triangle's edge crosses a full one's.
        /// </summary>
        private float CrossingGap(int from, int to, (int A, int B, int C) plain, float steepness)
        {
            var (a, b, c) = plain;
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
                gap = MathF.Max(gap, steepness * MathF.Abs(Blend(_piece.Positions, a, b, c, weights).Y - full));
            }
            return gap;
        }

        /// <summary>
        /// The full piece's edges in the squares that a plain edge passes through. One that runs along the grid's lines
        /// meets them only at vertices.
        /// </summary>
        private IEnumerable<(int, int)> FullEdgesAcross(Vector2 p, Vector2 q)
        {
            if (p.X == q.X || p.Y == q.Y)
                yield break;
            var (left, right) = p.X < q.X ? (p, q) : (q, p);
            for (int column = (int)left.X; column < (int)right.X; column++)
            {
                var (y0, y1) = (YAt(column), YAt(column + 1));
                int last = Math.Min((int)MathF.Ceiling(MathF.Max(y0, y1)) - 1, _rows - 2);
                for (int row = Math.Max((int)MathF.Floor(MathF.Min(y0, y1)), 0); row <= last; row++)
                    foreach (var (a, b, c) in _squares[IndexOf(column, row)])
                    {
                        yield return (a, b);
                        yield return (b, c);
                        yield return (c, a);
                    }
            }

            float YAt(int x) => float.Lerp(left.Y, right.Y, (x - left.X) / (right.X - left.X));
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
            if (_piece.Colors.Length > 0)
            {
                var offset = _piece.Colors[vertex].ToVector() - Blend(_piece.Colors, a, b, c, weights);
                stray = Largest(offset.X, offset.Y, offset.Z);
            }
            if (_piece.SecondUvs.Length > 0)
            {
                var offset = _piece.SecondUvs[vertex] - Blend(_piece.SecondUvs, a, b, c, weights);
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

        private Vector2 Spot(int vertex) => new(vertex / _rows, vertex % _rows);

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
