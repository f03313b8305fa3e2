using Zorvex.Content.Levels.Pieces;

namespace Zorvex.Content.Levels.Courses;

/// <summary>A stretch of the course with one surface and one style, laid by one piece of the level file.</summary>
public sealed record CourseSpan(IReadOnlyList<Incline> Inclines, Surface Surface, TrackStyle Style, TrackPiece Piece)
{
    public const float PathWidth = 4.4f;

    private const float UsualDeckWidth = 3.2f;
    private const float UsualRoadWidth = 7;

    public float From => Inclines[0].From;
    public float To => Inclines[^1].To;
    public float Length => To - From;
    public float StartHeight => Inclines[0].StartHeight;
    public float EndHeight => Inclines[^1].EndHeight;

    public float Width =>
        Surface switch
        {
            Surface.Deck => Style.Width ?? UsualDeckWidth,
            Surface.Road => Style.Width ?? UsualRoadWidth,
            _ => PathWidth,
        };

    /// <summary>Whether the natural ground itself carries the rider here.</summary>
    public bool IsOnGround => Surface == Surface.Dirt || (Surface == Surface.Road && !(Style.Pit > 0));

    public float HeightAt(float distance) => InclineAt(distance).HeightAt(distance);

    public float SlopeAt(float distance) => InclineAt(distance).SlopeAt(distance);

    /// <summary>Evenly spaced distances from one end to the other, no farther apart than a step.</summary>
    public float[] Stations(float step)
    {
        int steps = Math.Max(1, Scalar.CeilToInt(Length / step));
        return [.. Enumerable.Range(0, steps + 1).Select(i => float.Lerp(From, To, (float)i / steps))];
    }

    /// <summary>The part of this span that lies between two distances.</summary>
    public CourseSpan Between(float from, float to) =>
        this with
        {
            Inclines =
            [
                .. Inclines
                    .Where(incline => incline.To > from + Course.Tolerance && incline.From < to - Course.Tolerance)
                    .Select(incline => incline.Between(from, to)),
            ],
        };

    private Incline InclineAt(float distance)
    {
        int index = 0;
        while (index < Inclines.Count - 1 && Inclines[index].To < distance)
            index++;
        return Inclines[index];
    }
}
