using Zorvex.Engine.Ui;

namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>
/// Fills the cells of a coarse picture of depth with the faces of solid things, each cell
/// only where a single face covers all of it. A wall hides what lies behind it, but a pine's boughs, whose gaps are
/// finer than a cell, hide nothing: no one face fills a cell. The two triangles of a quad count as one face, so that
/// its diagonal leaves no cells uncovered.
/// </summary>
internal sealed class SolidPainter : CellPainter
{
    /// <summary>
    /// Fills the cells that lie wholly in a part of the picture, given in fractions of it from its lower left corner,
    /// as nearer than anything: something opaque is drawn over that part afterwards.
    /// </summary>
    public void Cover(Box2 part)
    {
        int firstColumn = Math.Max(0, (int)MathF.Ceiling(part.Min.X * Columns));
        int lastColumn = Math.Min(Columns, (int)MathF.Floor(part.Max.X * Columns)) - 1;
        int firstRow = Math.Max(0, (int)MathF.Ceiling(part.Min.Y * Rows));
        int lastRow = Math.Min(Rows, (int)MathF.Floor(part.Max.Y * Rows)) - 1;
        if (firstColumn > lastColumn || firstRow > lastRow)
            return;

        for (int row = firstRow; row <= lastRow; row++)
            Depth.AsSpan(row * Columns + firstColumn, lastColumn - firstColumn + 1).Clear();
        IsEmpty = false;
    }

    public override void Paint(Mesh mesh, in Matrix4x4 toClip, bool isMirrored)
    {
        var corners = CornersOf(mesh, toClip);
        var indices = mesh.Indices;
        int count = mesh.IndexCount;
        for (int i = 0; i + 2 < count; i += 3)
        {
            if (!FacesEye(i, isMirrored, out var face))
                continue;

            if (i + 5 < count && FacesEye(i + 3, isMirrored, out var next) && QuadOf(face, next) is { } quad)
            {
                FillQuad(quad, face, next);
                i += 3;
            }
            else
                FillQuad([face.A, face.B, face.C], face, face);
        }

        bool FacesEye(int first, bool isMirrored, out Face face)
        {
            face = new Face(indices[first], indices[first + 1], indices[first + 2], corners);
            if (float.IsNaN(face.A.Z + face.B.Z + face.C.Z))
                return false;

            return face.TwiceArea < 0 != isMirrored && face.TwiceArea != 0;
        }
    }

    /// <summary>Three corners of a triangle, by index and in cells.</summary>
    private readonly struct Face(int a, int b, int c, Vector3[] corners)
    {
        public readonly int IndexA = a,
            IndexB = b,
            IndexC = c;
        public readonly Vector3 A = corners[a],
            B = corners[b],
            C = corners[c];

        public float TwiceArea => TwiceAreaOf(A, B, C);

        /// <summary>The corner of this face that the other does not share, if they share an edge.</summary>
        public int? LoneCornerBeside(in Face other)
        {
            bool hasA = other.Has(IndexA),
                hasB = other.Has(IndexB),
                hasC = other.Has(IndexC);
            return (hasA, hasB, hasC) switch
            {
                (false, true, true) => 0,
                (true, false, true) => 1,
                (true, true, false) => 2,
                _ => null,
            };
        }

        public Vector3 Corner(int n) =>
            n == 0 ? A
            : n == 1 ? B
            : C;

        private bool Has(int index) => index == IndexA || index == IndexB || index == IndexC;
    }

    /// <summary>The four corners in order round two triangles that share an edge, if they make a convex quad.</summary>
    private static Vector3[]? QuadOf(in Face first, in Face second)
    {
        if (first.LoneCornerBeside(second) is not { } lone || second.LoneCornerBeside(first) is not { } otherLone)
            return null;

        // Round the first triangle from its lone corner, then out to the second's before coming back.
        Vector3[] quad =
        [
            first.Corner(lone),
            first.Corner((lone + 1) % 3),
            second.Corner(otherLone),
            first.Corner((lone + 2) % 3),
        ];
        float turning = Math.Sign(first.TwiceArea);
        for (int i = 0; i < 4; i++)
        {
            var (a, b, c) = (quad[i], quad[(i + 1) % 4], quad[(i + 2) % 4]);
            if (Math.Sign((b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X)) != turning)
                return null;
        }
        return quad;
    }

    /// <summary>
    /// Fills the cells that lie wholly inside a convex polygon, each with the farthest depth that either triangle's
    /// plane reaches within it, so that nothing is drawn nearer than it is.
    /// </summary>
    private void FillQuad(ReadOnlySpan<Vector3> polygon, in Face first, in Face second)
    {
        float left = float.MaxValue,
            right = float.MinValue,
            bottom = float.MaxValue,
            top = float.MinValue;
        foreach (var corner in polygon)
            (left, right, bottom, top) = (
                MathF.Min(left, corner.X),
                MathF.Max(right, corner.X),
                MathF.Min(bottom, corner.Y),
                MathF.Max(top, corner.Y)
            );

        int firstColumn = Math.Max(0, (int)MathF.Ceiling(left));
        int lastColumn = Math.Min(Columns, (int)MathF.Floor(right)) - 1;
        int firstRow = Math.Max(0, (int)MathF.Ceiling(bottom));
        int lastRow = Math.Min(Rows, (int)MathF.Floor(top)) - 1;
        if (firstColumn > lastColumn || firstRow > lastRow)
            return;

        float turning = MathF.Sign(first.TwiceArea);
        var firstPlane = Plane.Of(first);
        var secondPlane = Plane.Of(second);
        for (int row = firstRow; row <= lastRow; row++)
        {
            var (from, to) = InsideRun(polygon, row + 0.5f, turning);
            for (int column = Math.Max(from, firstColumn); column <= Math.Min(to, lastColumn); column++)
            {
                var middle = new Vector2(column + 0.5f, row + 0.5f);
                float depth = MathF.Max(firstPlane.FarthestIn(middle), secondPlane.FarthestIn(middle));
                ref float cell = ref Depth[row * Columns + column];
                if (depth < cell)
                {
                    cell = depth;
                    IsEmpty = false;
                }
            }
        }
    }

    /// <summary>
    /// The first and last columns of a row whose cells lie wholly on the inner side of every edge. Each edge bounds the
    /// run on one side: the corner of a cell nearest the edge lies half a cell off its middle each way.
    /// </summary>
    private static (int From, int To) InsideRun(ReadOnlySpan<Vector3> polygon, float middleY, float turning)
    {
        float from = float.NegativeInfinity,
            to = float.PositiveInfinity;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (start, end) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float dx = end.X - start.X,
                dy = end.Y - start.Y;

            // Inside where rest + across * middleX >= 0.
            float rest = turning * (dx * (middleY - start.Y) + dy * start.X) - 0.5f * (MathF.Abs(dx) + MathF.Abs(dy));
            float across = -turning * dy;
            if (across > 0)
                from = MathF.Max(from, -rest / across - 0.5f);
            else if (across < 0)
                to = MathF.Min(to, -rest / across - 0.5f);
            else if (rest < 0)
                return (0, -1);
        }
        return (
            (int)MathF.Ceiling(MathF.Max(from, int.MinValue / 2f)),
            (int)MathF.Floor(MathF.Min(to, int.MaxValue / 2f))
        );
    }

    /// <summary>How depth runs across the screen in the plane of a triangle.</summary>
    private readonly record struct Plane(Vector3 Origin, float AcrossSlope, float UpSlope)
    {
        public static Plane Of(in Face face)
        {
            var (a, b, c) = (face.A, face.B, face.C);
            float inverse = 1 / face.TwiceArea;
            float across = ((b.Z - a.Z) * (c.Y - a.Y) - (c.Z - a.Z) * (b.Y - a.Y)) * inverse;
            float up = ((c.Z - a.Z) * (b.X - a.X) - (b.Z - a.Z) * (c.X - a.X)) * inverse;
            return new Plane(a, across, up);
        }

        /// <summary>The farthest depth of the plane within the cell round a middle: at one of its corners.</summary>
        public float FarthestIn(Vector2 middle) =>
            Origin.Z
            + AcrossSlope * (middle.X - Origin.X)
            + UpSlope * (middle.Y - Origin.Y)
            + 0.5f * (MathF.Abs(AcrossSlope) + MathF.Abs(UpSlope));
    }
}
