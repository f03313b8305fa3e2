using Zorvex.Engine.Ui;

namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>
/// How far off the ground and the solid things that loom large lie across a camera's picture, drawn coarsely on the
/// processor, so that what stands wholly behind them, beyond a crest, down in a cutting or round the back of a tower,
/// is left out. On a software renderer the one thread that sorts triangles pays for every one that faces the camera,
/// whether it is hidden in the end or not.
/// </summary>
/// <remarks>
/// A cell is eight pixels of a picture 720 high. Against the ground a box is tested with a cell to spare all round, so
/// that what peeks over a crest by less than that is still drawn; the solid things fill only cells that they cover
/// whole, and need none.
/// </remarks>
internal sealed class Occlusion
{
    /// <summary>The share of the picture's height below which a solid thing could hide too little to be worth drawing.</summary>
    public const float SmallestSolidShare = 0.1f;

    /// <summary>Below this many triangles waiting, one thread paints them all.</summary>
    private const int TrianglesToShare = 4000;

    private static readonly int PainterCount = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    private readonly DepthPainter[] _painters = [.. Enumerable.Range(0, PainterCount).Select(_ => new DepthPainter())];
    private readonly List<(Mesh Mesh, Matrix4x4 ToClip, bool IsMirrored)> _waiting = [];
    private readonly float[] _depth = new float[CellPainter.Columns * CellPainter.Rows];
    private readonly SolidPainter _solids = new();
    private Matrix4x4 _toClip;
    private int _waitingTriangles;
    private bool _isEmpty = true;

    /// <summary>Starts a picture through a view, with nothing in it but what covers parts of it.</summary>
    /// <param name="covered">In fractions of the picture from its lower left corner.</param>
    public void Begin(in Matrix4x4 viewProjection, IReadOnlyList<Box2> covered)
    {
        _toClip = viewProjection;
        Array.Fill(_depth, float.PositiveInfinity);
        _isEmpty = true;
        _solids.Clear();
        for (int i = 0; i < covered.Count; i++)
            _solids.Cover(covered[i]);
    }

    /// <summary>
    /// Whether a solid thing that fills a share of the picture's height is worth drawing: one that looms large, with
    /// few enough faces that some could fill a cell.
    /// </summary>
    public static bool IsWorthAddingSolid(float share, int triangles)
    {
        const float CellsPerFace = 2;
        float cellsHigh = share * CellPainter.Rows;
        return share >= SmallestSolidShare && cellsHigh * cellsHigh >= CellsPerFace * triangles;
    }

    /// <summary>Draws a solid thing's faces at once, where each fills whole cells.</summary>
    public void AddSolid(Mesh mesh, in Matrix4x4 localToWorld) =>
        _solids.Paint(mesh, localToWorld * _toClip, localToWorld.GetDeterminant() < 0);

    /// <summary>Has the faces of a mesh that look towards the eye drawn by the next <see cref="Draw"/>.</summary>
    public void Add(Mesh mesh, in Matrix4x4 localToWorld)
    {
        _waiting.Add((mesh, localToWorld * _toClip, localToWorld.GetDeterminant() < 0));
        _waitingTriangles += mesh.TriangleCount;
    }

    /// <summary>Draws what has been added, sharing it out among threads when there is much of it.</summary>
    public void Draw()
    {
        if (_waiting.Count == 0)
            return;

        int painters = _waitingTriangles < TrianglesToShare ? 1 : _painters.Length;
        Parallel.For(0, painters, PaintShare);
        for (int p = 0; p < painters; p++)
            if (!_painters[p].IsEmpty)
            {
                _isEmpty = false;
                var nearest = _depth.AsSpan();
                var painted = _painters[p].Depth.AsSpan();
                for (int i = 0; i < nearest.Length; i++)
                    nearest[i] = MathF.Min(nearest[i], painted[i]);
            }
        _waiting.Clear();
        _waitingTriangles = 0;

        void PaintShare(int share)
        {
            var painter = _painters[share];
            painter.Clear();
            for (int i = share; i < _waiting.Count; i += painters)
            {
                var (mesh, toClip, isMirrored) = _waiting[i];
                painter.Paint(mesh, toClip, isMirrored);
            }
        }
    }

    /// <summary>Whether what has been drawn so far lies nearer than every part of a box, all across it.</summary>
    public bool Hides(in Bounds box)
    {
        if (_isEmpty && _solids.IsEmpty)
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
            var cell = CellPainter.ToCells(Vector4.Transform(new Vector4(point, 1), _toClip));
            if (float.IsNaN(cell.Z))
                return false;

            (left, right) = (MathF.Min(left, cell.X), MathF.Max(right, cell.X));
            (bottom, top) = (MathF.Min(bottom, cell.Y), MathF.Max(top, cell.Y));
            nearest = MathF.Min(nearest, cell.Z);
        }

        // The ground is drawn where a triangle covers a cell's middle, so it must cover a cell beyond the box all round;
        // a solid face fills only whole cells.
        return (!_isEmpty && AllNearer(_depth, spare: 1)) || (!_solids.IsEmpty && AllNearer(_solids.Depth, spare: 0));

        bool AllNearer(float[] depth, int spare)
        {
            const int Columns = CellPainter.Columns;
            int firstColumn = Math.Max(0, (int)MathF.Floor(left) - spare);
            int lastColumn = Math.Min(Columns - 1, (int)MathF.Floor(right) + spare);
            int firstRow = Math.Max(0, (int)MathF.Floor(bottom) - spare);
            int lastRow = Math.Min(CellPainter.Rows - 1, (int)MathF.Floor(top) + spare);
            if (firstColumn > lastColumn || firstRow > lastRow)
                return false;

            for (int row = firstRow; row <= lastRow; row++)
                foreach (float drawn in depth.AsSpan(row * Columns + firstColumn, lastColumn - firstColumn + 1))
                    if (drawn >= nearest)
                        return false;
            return true;
        }
    }
}
