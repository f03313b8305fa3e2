namespace Zorvex.Game.Track.Ramps.Building;

/// <summary>
/// Picks out the rows that a strip along a deck needs in order to keep its shape. A row is left out where the corners
/// of its section lie on the straight lines between those of the rows kept on either side of it, within a millimetre:
/// so a straight run keeps only its ends, and a gentle curve a row every metre or two. The two rows at each end of the
/// strip stay: a smooth end cap bends the normals of the row beside it, and the row after that holds the bend to its
/// own short quad.
/// </summary>
internal static class StraightRuns
{
    private const float Tolerance = 0.001f;

    /// <param name="cornersOf">The outermost points of a row's section, the same number for every row.</param>
    public static List<T> RowsThatShape<T>(IReadOnlyList<T> rows, Func<T, Vector3[]> cornersOf)
    {
        var corners = rows.Select(cornersOf).ToArray();
        var kept = new List<T>(rows.Count);
        int last = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            if (i >= 2 && i < rows.Count - 2 && LieBetween(corners, last, i + 1))
                continue;
            kept.Add(rows[i]);
            last = i;
        }
        return kept;
    }

    /// <summary>Whether every row after the first and before the last of a span lies on the lines between those two.</summary>
    private static bool LieBetween(Vector3[][] corners, int first, int end)
    {
        for (int row = first + 1; row < end; row++)
        for (int corner = 0; corner < corners[row].Length; corner++)
        {
            if (DistanceToSegment(corners[row][corner], corners[first][corner], corners[end][corner]) > Tolerance)
                return false;
        }
        return true;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        float t =
            along.LengthSquared() > 0 ? Scalar.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared()) : 0;
        return Vector3.Distance(point, from + along * t);
    }
}
