using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Track.Meshes;

/// <summary>
/// A plainer copy of a strip that is laid a row of vertices at a time, for the distance: only some of the columns are
/// kept, but the first and last rows keep them all, so that the copy meets its neighbours of either kind without a gap.
/// </summary>
public static class PlainStrip
{
    /// <summary>The copy, and the farthest that a left-out vertex lies from the plain row that passes it.</summary>
    /// <returns>Nothing for a strip that is not whole rows of the given length.</returns>
    public static (Mesh Plain, float ErrorMetres)? Of(Mesh strip, int rowLength, IReadOnlyList<int> keptColumns)
    {
        int rows = strip.Positions.Length / Math.Max(rowLength, 1);
        if (
            rows < 3
            || strip.Normals.Length != strip.Positions.Length
            || strip.IndexCount == 0
            || rows * rowLength != strip.Positions.Length
            || keptColumns.Count >= rowLength
        )
            return null;

        var triangles = new List<int>();
        for (int row = 0; row + 1 < rows; row++)
        for (int k = 0; k + 1 < keptColumns.Count; k++)
        {
            var (left, right) = (keptColumns[k], keptColumns[k + 1]);
            var (near, far) = (row * rowLength, (row + 1) * rowLength);
            if (row + 2 == rows)
                Fan(far, near, left, right);
            else
                Fan(near, far, left, right);
        }

        return (MeshPart.Of(strip, triangles), ErrorOf(strip, rows, rowLength, keptColumns));

        // Covers a quad from one corner of its plain row, over every vertex that the other row keeps between the two.
        void Fan(int fullerRow, int plainRow, int left, int right)
        {
            var columns =
                fullerRow == 0 || fullerRow == (rows - 1) * rowLength
                    ? Enumerable.Range(left, right - left + 1)
                    : [left, right];
            int previous = -1;
            foreach (int column in columns)
            {
                if (previous >= 0)
                    Add(fullerRow + previous, fullerRow + column, plainRow + left);
                previous = column;
            }
            Add(fullerRow + right, plainRow + right, plainRow + left);
        }

        // Turns a triangle to face the way the strip's own do.
        void Add(int a, int b, int c)
        {
            bool isTurned =
                Facing(strip, a, b, c) * Facing(strip, strip.Indices[0], strip.Indices[1], strip.Indices[2]) < 0;
            triangles.AddRange(isTurned ? [a, c, b] : [a, b, c]);
        }
    }

    /// <summary>How far a triangle faces along its first vertex's normal, with the sign of its winding.</summary>
    private static float Facing(Mesh strip, int a, int b, int c)
    {
        var (pa, pb, pc) = (strip.Positions[a], strip.Positions[b], strip.Positions[c]);
        return Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), strip.Normals[a]);
    }

    private static float ErrorOf(Mesh strip, int rows, int rowLength, IReadOnlyList<int> keptColumns)
    {
        float error = 0;
        for (int row = 1; row + 1 < rows; row++)
        for (int k = 0; k + 1 < keptColumns.Count; k++)
        {
            var (from, to) = (
                strip.Positions[row * rowLength + keptColumns[k]],
                strip.Positions[row * rowLength + keptColumns[k + 1]]
            );
            for (int column = keptColumns[k] + 1; column < keptColumns[k + 1]; column++)
                error = MathF.Max(error, DistanceToSegment(strip.Positions[row * rowLength + column], from, to));
        }
        return error;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        float t = Scalar.Clamp01(Vector3.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-12f));
        return Vector3.Distance(point, from + along * t);
    }
}
