using Zorvex.Content.Levels.Pieces;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Courses;

/// <summary>
/// The pen with which pieces draw a course. Each stroke starts at the height and slope where the last one ended,
/// which is what keeps joints closed and smooth.
/// </summary>
public sealed class CourseWriter
{
    public const float LongestCourse = 1500;

    private const float GroundRunUp = 30;
    private const float DeckRunUp = 8;

    private readonly List<CourseSpan> _spans = [];
    private readonly Dictionary<string, Mark> _marks = new(StringComparer.OrdinalIgnoreCase)
    {
        [Mark.StartSpot] = new(0, 0),
    };

    private List<Incline> _strokes = [];

    public CoursePlan Plan { get; } = new();
    public float Distance { get; private set; }
    public float Height { get; private set; }

    /// <summary>Rise per metre. Setting it makes a sharp edge.</summary>
    public float Slope { get; set; }

    /// <summary>What pieces are made of unless they say otherwise.</summary>
    public Surface Surface { get; set; }

    public TrackStyle Style { get; set; } = new();

    /// <summary>The height from which the latest jump was built up, and to which its landing returns.</summary>
    public float JumpBase { get; set; }

    /// <summary>The surface of the latest take-off, which its landing matches.</summary>
    public Surface JumpSurface { get; set; } = Surface.Deck;

    public bool HasGoal => _marks.ContainsKey(Mark.Goal);

    /// <summary>Curves from the present slope into another one.</summary>
    public void Curve(float length, float rise, float endSlope = 0)
    {
        _strokes.Add(new(Distance, Distance + length, Height, Height + rise, Slope, endSlope));
        Distance += length;
        Height += rise;
        Slope = endSlope;
    }

    /// <summary>Changes slope at an even rate; the rise follows from that.</summary>
    public void Sweep(float length, float endSlope) => Curve(length, length * (Slope + endSlope) / 2, endSlope);

    /// <summary>Runs dead straight, with a sharp edge at each end.</summary>
    public void Line(float length, float rise)
    {
        Slope = rise / length;
        Curve(length, rise, Slope);
        Slope = 0;
    }

    /// <summary>Moves straight up or down between two spans.</summary>
    public void Lift(float rise)
    {
        Height += rise;
        Slope = 0;
    }

    /// <summary>Makes a span of the strokes drawn since the last one.</summary>
    public void EndSpan(TrackPiece piece, Surface surface)
    {
        if (_strokes.Count == 0)
            return;
        _spans.Add(new CourseSpan(_strokes, surface, piece.Over(Style), piece));
        _strokes = [];
        if (Distance > LongestCourse)
            throw new ContentException(piece.Line, $"the course is longer than {LongestCourse} m here");
    }

    public void AddMark(string name, float start, SourceLine line)
    {
        if (!Place.MarkName().IsMatch(name))
            throw new ContentException(line, $"'{name}' will not do as a mark: use words like big-jump or gap2");
        if (!_marks.TryAdd(name, new Mark(start, Distance)))
            throw new ContentException(line, $"there is a mark '{name}' already");
    }

    /// <summary>Closes the course, with level track behind the start for a rider who rolls back.</summary>
    public Course Finish()
    {
        var first = _spans[0];
        float runUp = first.IsOnGround ? GroundRunUp : DeckRunUp;
        _spans.Insert(0, first with { Inclines = [new(-runUp, 0, 0, 0, 0, 0)] });
        return new Course(Plan, _spans, _marks);
    }
}
