/*
 * Turns a course span into scene nodes: first the road, then, where the ground does not carry the
 * span, a wall at each end. Build cuts the span at its bends into path pieces, picks rows along it
 * and sets the road's height row by row from the span's inclines. It is an iterator, so nothing is
 * made until the caller enumerates it.
 */
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Templates.Track;
using Zorvex.Game.Track.Roads;

namespace Zorvex.Content.Levels.Building;

/// <summary>Lays a road along a stretch of the course, on low kerbs or, over a pit, on walls.</summary>
internal static class RoadBuilder
{
    private const float RowSpacing = 0.8f;
    private const float StraightRowSpacing = 12;
    private const float Footing = 0.6f;

    public static IEnumerable<Node> Build(LevelSite level, CourseSpan span)
    {
        var course = level.Course;
        var parts = course.Plan.Divide(span).ToList();
        // Constant slope without bends needs few rows: 30 m gives 3 steps of 10 m, against 38
        // steps otherwise.
        bool isPlane = course.Plan.IsStraight(span.From, span.To) && span.Inclines.All(IsEven);
        float[] rows = span.Stations(isPlane ? StraightRowSpacing : RowSpacing);
        // The last row is left out because at a joint the course answers for the next span, whose
        // ground may differ. On the ground the difference is zero, leaving only the footing.
        float depth = Footing + rows[..^1].Max(distance => span.HeightAt(distance) - course.GroundHeight(distance));

        var road = RoadStyles.Make(
            span.Width,
            [.. parts.Select(part => PieceOf(part, course.Plan))],
            depth,
            span.IsOnGround
        );
        var node = new Node("Road").With(road.Path, road);
        node.SetPose(course.PointAt(span.From, 0, span.StartHeight), course.RotationAt(span.From));

        // A road takes one row fewer than this spacing would seem to give; rounding must not add one past its end.
        road.MeshOptimizationParams.TriangleSize = span.Length / (rows.Length - 0.0005f);
        SetHeights(road, [.. rows.Select(span.HeightAt)]);
        yield return node;

        if (span.IsOnGround)
            yield break;
        yield return EndWall(course, span.From + 0.1f, span, depth);
        yield return EndWall(course, span.To - 0.1f, span, depth);
    }

    /// <summary>
    /// Equal end slopes are not enough: an S-curve rising 1 m over 10 m is level at both ends but
    /// has slope 0.15 midway.
    /// </summary>
    private static bool IsEven(Incline incline) =>
        MathF.Abs(incline.SlopeAt((incline.From + incline.To) / 2) - incline.StartSlope) < 1e-4f
        && MathF.Abs(incline.EndSlope - incline.StartSlope) < 1e-4f;

    /// <summary>
    /// The midpoint decides, since a part's ends may touch a neighbouring bend. Headings grow to
    /// the right, so a left bend gives a negative angle.
    /// </summary>
    private static PathPiece PieceOf(CourseSpan part, CoursePlan plan) =>
        plan.BendAt((part.From + part.To) / 2) is { } bend
            ? new()
            {
                Type = PathPiece.PieceType.Circle,
                Radius = bend.Radius,
                Angle = plan.HeadingAt(part.To) - plan.HeadingAt(part.From),
            }
            : new() { Length = part.Length };

    /// <summary>Gives every row a height handle, moves them, and leaves only the points for the road to build from.</summary>
    private static void SetHeights(Road road, float[] heights)
    {
        road.Create(createVertices: true);
        road.ControlPointsGap = 0;
        road.SetHeightManually();
        road.UpdateControlPoints();
        // Handles and heights pair by order, so there must be one handle per row.
        foreach (var (handle, height) in road.ControlPoints.Zip(heights))
            handle.Position = handle.Position with { Y = height };
        road.UpdateControlPoints();
        road.OnBake();
    }

    private static Node EndWall(Course course, float distance, CourseSpan span, float depth) =>
        CourseBuilder.Stand(
            Shape
                .Box(span.Width - 0.02f, depth, 0.2f)
                .At(0, -depth / 2 - 0.04f, 0)
                .UvTiled(span.Width)
                .ToNode("End wall", RoadStyles.Concrete),
            course,
            distance
        );
}
