namespace Zorvex.Game.Track.Ramps.Building;

/// <summary>
/// Picks out the rows that a strip along a deck needs in order to keep its shape. Where rows follow one another in a
/// straight line and keep their bearing, those between the ends of the run draw nothing that a single long quad does
/// not, so only the ends stay. The two rows at each end of the strip stay too: a smooth end cap bends the normals of
/// the row beside it, and the row after that holds the bend to its own short quad.
/// </summary>
internal static class StraightRuns
{
    /// <summary>In degrees; far under what a deck bends by from one row to the next.</summary>
    private const float LargestKink = 0.01f;

    public static List<T> RowsThatShape<T>(IReadOnlyList<T> rows, Func<T, DeckFrame> frameOf)
    {
        var kept = new List<T>(rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            if (i < 2 || i >= rows.Count - 2 || !IsInLine(frameOf(kept[^1]), frameOf(rows[i]), frameOf(rows[i + 1])))
                kept.Add(rows[i]);
        }
        return kept;
    }

    private static bool IsInLine(DeckFrame before, DeckFrame row, DeckFrame after) =>
        (row.Centre - before.Centre).AngleTo(after.Centre - row.Centre) < LargestKink
        && IsSameBearing(before, row)
        && IsSameBearing(row, after);

    private static bool IsSameBearing(DeckFrame one, DeckFrame other) =>
        one.Right.AngleTo(other.Right) < LargestKink && one.Up.AngleTo(other.Up) < LargestKink;
}
