using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Levels.Pieces;
using Zorvex.Content.Templates.Course;
using Zorvex.Content.Templates.Track;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Content.Levels.Building;

/// <summary>Builds what every level has: its record, path, start and goal, and the track between them.</summary>
internal static class CourseBuilder
{
    private const float BarrierInset = 0.6f;

    // The posts of the start, the checkpoints and the goal go on this far below the track.
    private const float ReachOfPosts = 1.2f;

    public static void Build(LevelSite level)
    {
        var course = level.Course;
        var path = new LevelPath();
        level.Root.With(
            Describe(level.File),
            new Node("Path").With(path).With(course.Plan.Bends.Select(Arc)),
            Stand(CourseMarks.Start().With(PlatformUnder(level, 0, new(-3, -3.2f), new(0, 2.6f))), course, 0),
            Stand(
                CourseMarks.Goal().With(PlatformUnder(level, course.GoalDistance, new(-3.3f, -9.5f), new(3.3f, 9.5f))),
                course,
                course.GoalDistance
            ),
            Stand(TrackTrimmings.Barrier(course.Spans[0].Width), course, course.Start + BarrierInset),
            Stand(TrackTrimmings.Barrier(course.Spans[^1].Width), course, course.End - BarrierInset),
            GroundStrip.Build(course, level.Look)
        );

        // Decks that run round a bend are laid along the path.
        level.WhenLive(path.InitializePath);

        var track = level.Root.Add(new Node("Track"));
        foreach (var span in course.Spans)
        {
            var node = track.Add(new Node(LevelKinds.NameOf(span.Piece)).With(PartsOf(span, level)));
            level.Record(node, span.Piece.Line, span.Piece.Set);
        }
    }

    /// <summary>Puts something built about the origin on the ridden line.</summary>
    public static Node Stand(Node node, Course course, float distance)
    {
        var rotation = course.RotationAt(distance);
        node.SetPose(course.PointAt(distance) + rotation * node.LocalPosition, rotation * node.LocalRotation);
        return node;
    }

    /// <summary>Something to stand on for what would hang in the air beside a high deck; none near the ground.</summary>
    public static Node? PlatformUnder(LevelSite level, float distance, Vector2 min, Vector2 max)
    {
        var span = level.Course.SpanAt(distance);
        float clearance = span.HeightAt(distance) - level.Course.GroundHeight(distance);
        return span.Surface == Surface.Deck && clearance > ReachOfPosts
            ? TrackTrimmings.Platform((min, max), clearance, span.Style.Look ?? level.Look.Ramps)
            : null;
    }

    private static IEnumerable<Node> PartsOf(CourseSpan span, LevelSite level) =>
        span switch
        {
            { Piece: Loop loop, To: > 0 } => [new LoopBuilder(level, span, loop).Build()],
            { Surface: Surface.Deck } => DeckBuilder.Build(level, span),
            { Surface: Surface.Road } => RoadBuilder.Build(level, span),
            { Piece: Gap { Safe: false } } => FallZones.Under(level.Course, span),
            _ => [],
        };

    private static LevelMetaData Describe(LevelFile file) =>
        new()
        {
            UniqueLevelID = file.Id,
            IsBonusLevel = file.Code.IsBonus,
            Name = file.Name,
            Theme = file.GameTheme,
            Weather = file.Weather,
            Difficulty = file.Difficulty,
            TargetTimeFor3Stars = Scalar.CeilToInt(file.Stars.X),
            TargetTimeFor2Stars = Scalar.CeilToInt(file.Stars.Y),
            CustomTargetTime = true,
            ShouldUseCoundown = file.Countdown,
            Missions = file.Missions.ToRecord(file.Stars),
        };

    // With a second marker at its true end, the next arc is entered exactly on this one's tangent.
    private static Node Arc(CourseBend bend) =>
        new Node("Curve").With(
            new Curve { CurveRadius = bend.Radius, CurveAngle = bend.DegreesLeft },
            new Node("Entry").At(bend.Entry),
            new Node("Exit").At(bend.PointAt(bend.To))
        );
}
