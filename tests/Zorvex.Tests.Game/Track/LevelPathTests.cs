/*
 * Checks how a level's path turns world positions into progress and back, on straight levels and
 * on one with an arc. PathTo builds a level from the origin to a goal, and QuarterTurn adds a bend
 * of 40 m radius through Arc. Lookups carry an index by reference, which each follower keeps for
 * itself between calls. The Bezier helpers are tested on their own, without a level.
 */
using Zorvex.Game.Track.Paths;

namespace Zorvex.Tests.Game.Track;

public sealed class LevelPathTests : IDisposable
{
    private readonly TestRuntime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_climb_does_not_turn_a_straight_level()
    {
        var path = PathTo(new Vector3(0, 30, 400));
        int index = 0;

        Assert.Equal(0, path.GetLevelAngle);
        Assert.Equal(Vector3.Forward, path.LevelForward);
        // The sideways 3 is dropped and the height 7 kept. Progress is 100 / 400 = 0.25, measured
        // along the ground: the sloped length of about 401 would give less.
        var expected = new PathPosition(new Vector3(0, 7, 100), 0, 0.25f);
        Assert.Equal(expected, path.GetPathPosition(new Vector3(3, 7, 100), ref index));
        Assert.Equal(expected, path.GetPathPosition(new Vector3(3, 7, 100)));
    }

    /// <summary>
    /// Progress is z over the length of 200 and is not clamped: -20 gives -0.1 and 300 gives 1.5.
    /// The second assertion goes back from progress to position.
    /// </summary>
    [Theory]
    [InlineData(-20, -0.1f)]
    [InlineData(300, 1.5f)]
    public void Progress_on_a_straight_level_runs_on_past_both_ends(float z, float progress)
    {
        var path = PathTo(new Vector3(0, 0, 200));
        int index = 0;

        Assert.Equal(progress, path.GetPercentageOnPath(new Vector3(0, 0, z), ref index), 1e-5f);
        Near.Equal(new Vector3(0, 0, z), path.GetPathPosition(progress, ref index).Position);
    }

    [Fact]
    public void A_straight_level_objects_to_questions_about_its_arcs()
    {
        // The question is answered with 0 and an error is logged, which the next line accounts
        // for.
        Assert.Equal(0, PathTo(new Vector3(0, 0, 200)).GetCurrentCurveRadius(0.5f));
        _runtime.ExpectError("Dont use this in non-curved levels!");
    }

    [Theory]
    [InlineData(30, 45, 540)]
    [InlineData(100, -90, 1000)]
    public void An_arc_turns_left_for_a_positive_angle_and_stops_a_step_short(float radius, float angle, int points)
    {
        var curve = new Curve { CurveRadius = radius, CurveAngle = angle };
        PathTo(new Vector3(0, 0, 500), Arc(curve, new Vector3(0, 0, 10)));

        // The last point lies one step before the full angle: with 540 points, 45° ends at 45 ×
        // 539 / 540 = 44.92°, and a radius of 30 then gives a length of about 23.52.
        float turned = angle * (points - 1) / points;
        var end = new Vector3(
            -MathF.Sign(angle) * (1 - Scalar.CosDegrees(turned)),
            0,
            Scalar.SinDegrees(MathF.Abs(turned))
        );
        Assert.Equal(points, curve.PathPoints.Length);
        Near.Equal(new Vector3(0, 0, 10) + end * radius, curve.EndPosition, 1e-3f);
        Assert.Equal(radius * MathF.Abs(turned) * Scalar.DegreesToRadians, curve.Length, 0.01f);
    }

    [Fact]
    public void A_ghost_finds_the_point_at_which_a_rider_had_its_progress_and_neither_allocates()
    {
        var path = QuarterTurn();
        // Rider and ghost need an index each, since the lookups update it as they go.
        var (riderIndex, ghostIndex) = (0, 0);
        var (worstMiss, worstHeading, allocated) = (0f, 0f, 0L);

        for (float degrees = 1; degrees < 90; degrees += 1)
        {
            // The spoke points from the arc's centre. The rider is set half a metre outside the 40
            // m line and 3 m up, so the ghost lands on the line only if progress ignores both
            // offsets.
            var spoke = new Vector3(Scalar.CosDegrees(degrees), 0, Scalar.SinDegrees(degrees));
            var centre = new Vector3(-40, 0, 50);
            // Just the two lookups are measured, and the bytes must add up to zero over the whole
            // arc.
            long before = GC.GetAllocatedBytesForCurrentThread();
            var rider = path.GetPathPosition(centre + spoke * 40.5f + Vector3.Up * 3, ref riderIndex);
            var ghost = path.GetPathPosition(rider.Percentage01, ref ghostIndex);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;

            worstMiss = MathF.Max(worstMiss, Vector3.Distance(centre + spoke * 40, ghost.Position));
            worstHeading = MathF.Max(worstHeading, MathF.Abs(rider.Angle + degrees));
        }

        // The arc has a point every 6 cm.
        Assert.InRange(worstMiss, 0, 0.035f);
        // At about 6 cm apart on a 40 m radius, neighbouring points differ by some 0.09° in
        // heading, just inside this limit.
        Assert.InRange(worstHeading, 0, 0.1f);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_curved_level_knows_its_arcs_its_ends_and_its_checkpoint()
    {
        var path = QuarterTurn();
        // The quarter circle is 40 × π / 2 = 20π long, so the total is about 172.8. Fractions 0.2,
        // 0.5 and 0.8 fall at 34.6, 86.4 and 138.3, that is before, on and after the arc, which
        // spans 50 to 112.8.
        float total = 50 + 20 * MathF.PI + 60;

        Assert.Equal([0, 40, 0], new[] { 0.2f, 0.5f, 0.8f }.Select(path.GetCurrentCurveRadius));
        // Beyond the goal a curved level stops at 1, unlike a straight one.
        Assert.Equal(1, path.GetPathPosition(new Vector3(-150, 0, 90)).Percentage01);
        Near.Equal(new Vector3(0, 0, 20.3f), path.SetCheckpoint(new Vector3(1, 5, 20.3f), null));
        Assert.Equal(20, path.CheckpointIndex);
        Assert.Equal(20.3f / total, path.CheckpointPercentage, 1e-4f);
        // Points on the straight are a metre apart. The stretch from 10.2 to 12.7 is widened to
        // whole points, from 10 before it to 13 after it.
        Assert.Equal(
            [10, 11, 12, 13],
            path.GetPathStartingFromPosition(new Vector3(0, 0, 10.2f), 2.5f).Select(point => point.Z)
        );
    }

    [Fact]
    public void A_bezier_curve_blends_its_points_and_sheds_those_it_cannot_take()
    {
        List<Vector3> arch = [new(0, 0, 0), new(1, 2, 0), new(2, 0, 0)];
        // The weights at the middle are 1/4, 1/2 and 1/4, so the peak of 2 contributes a height of
        // 1. A parameter past 1 gives the last point.
        Near.Equal(new Vector3(1, 1, 0), Bezier.GetPoint(0.5f, arch));
        Assert.Equal(arch[^1], Bezier.GetPoint(2, arch));

        List<Vector3> line = [.. Enumerable.Range(0, 18).Select(i => Vector3.Right * i)];
        // Eighteen points are cut to sixteen in the caller's own list, leaving 0 to 15 and so a
        // length of 15.
        Assert.Equal(15, Bezier.GetCurveLength(line, accuracy: 20), 1e-3f);
        Assert.Equal(16, line.Count);
    }

    private LevelPath QuarterTurn() =>
        PathTo(
            new Vector3(-100, 0, 90),
            Arc(new Curve { CurveRadius = 40, CurveAngle = 90 }, new Vector3(0, 0, 50), new Vector3(-40, 0, 90))
        );

    private static Node Arc(Curve curve, params Vector3[] markers) =>
        new Node().With(curve).With(markers.Select(marker => new Node().At(marker)));

    /// <summary>
    /// Without an arc the level is straight. The arc is already in the level when InitializePath
    /// receives it, together with the start and goal nodes.
    /// </summary>
    private LevelPath PathTo(Vector3 goal, Node? arc = null)
    {
        var level = _runtime.Add(new Node().With(new LevelPath().Into(out var path), arc));
        path.InitializePath(level.Add(new Node()), level.Add(new Node().At(goal)), level);
        return path;
    }
}
