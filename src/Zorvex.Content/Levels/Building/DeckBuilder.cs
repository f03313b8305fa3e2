/*
 * Makes the nodes of one deck span: ramps, braces and edge boards. The static Build divides the
 * span into parts that are all straight or all bend, gives each its own builder, and adds boards
 * at the ends of the whole span. The constructor measures clearance, from which Support picks the
 * stands; the instance Build then shapes and places the ramp. Both Builds are lazy iterators and
 * must be enumerated to the end before the scene goes live, when Measured creates the ramps from
 * their final parameters.
 */
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Levels.Pieces;
using Zorvex.Content.Templates.Track;
using Zorvex.Game.Track.Meshes;
using Zorvex.Game.Track.Ramps;
using static Zorvex.Game.Track.Ramps.RampCreator;

namespace Zorvex.Content.Levels.Building;

/// <summary>Turns a stretch of deck that is all straight or all bend into a ramp on supports that suit its height.</summary>
internal sealed class DeckBuilder
{
    private const float SampleStep = 0.2f;
    private const float OverlapShare = 0.0002f;
    private const float LowestSupportedDeck = 0.5f;
    private const float HighestDeckOnPosts = 5.5f;
    private const float PostSpacing = 3.2f;
    private const float FrameSpacing = 8;
    private const float PostEndInset = 0.3f;
    private const float ShortestBracedPost = 0.8f;

    private readonly LevelSite _level;
    private readonly Course _course;
    private readonly CourseSpan _span;
    private readonly CourseBend? _bend;
    private readonly float[] _stations;
    private readonly float _clearance;
    private readonly RampCreator _ramp;

    private DeckBuilder(LevelSite level, CourseSpan span)
    {
        (_level, _course, _span) = (level, level.Course, span);
        // The middle speaks for the whole part, which is all straight or all bend. An end would be
        // ambiguous, as it touches the neighbour.
        _bend = _course.Plan.BendAt((span.From + span.To) / 2);
        _stations = span.Stations(SampleStep);
        // The greatest clearance at the stations decides for the whole part. It must be set before
        // the next line, because Support reads it.
        _clearance = _stations.Max(ClearanceAt);
        _ramp = RampStyles.Make(span.Style.Look ?? level.Look.Ramps, span.Width, Support == DeckSupport.Solid);
    }

    /// <summary>
    /// With no choice in the style, a clearance of 0.4 gives no support, 3 gives posts, and 5.5 or
    /// more gives frames. Any other choice is kept whatever the height, except scaffolding on a
    /// bend.
    /// </summary>
    private DeckSupport Support =>
        _span.Style.Stands switch
        {
            null or DeckSupport.Auto when _clearance < LowestSupportedDeck => DeckSupport.None,
            null or DeckSupport.Auto => _clearance < HighestDeckOnPosts ? DeckSupport.Posts : DeckSupport.Frames,

            // Scaffolding cannot follow a bend.
            DeckSupport.Scaffolding when _bend is not null => DeckSupport.Frames,
            { } chosen => chosen,
        };

    public static IEnumerable<Node> Build(LevelSite level, CourseSpan span)
    {
        var course = level.Course;
        foreach (var part in course.Plan.Divide(span))
        foreach (var node in new DeckBuilder(level, part).Build())
            yield return node;

        // Asked of the whole span, so the seams between its divided parts get no boards. A kicker
        // gets them at its end whatever follows.
        if (span.Piece is Kicker || IsEdge(course, span.To, span.EndHeight, beyond: 1))
            yield return TrackTrimmings.EdgeBoards(course, span, atEnd: true);
        if (IsEdge(course, span.From, span.StartHeight, beyond: -1))
            yield return TrackTrimmings.EdgeBoards(course, span, atEnd: false);
    }

    /// <summary>Holds a ramp back until the scene is live, and then builds it with its legs measured to the ground.</summary>
    public static RampCreator Measured(RampCreator ramp, LevelSite level)
    {
        // Callers may go on changing the ramp's parameters after this call, as they are read only
        // when the scene goes live.
        ramp.IsEnabled = false;
        level.WhenLive(() =>
        {
            ramp.CreateRamp(shouldRaycastLegs: true);
            ramp.IsEnabled = true;
        });
        return ramp;
    }

    private static bool IsEdge(Course course, float distance, float height, int beyond)
    {
        // Looks two tolerances past the end, to land surely in the neighbouring span. A deck
        // ending at height 3 has an edge if air follows or the next surface is at 1.9, but not if
        // it is at 2.5.
        float outside = distance + beyond * 2 * Course.Tolerance;
        return course.SpanAt(outside).Surface == Surface.Air || course.SurfaceHeight(outside) < height - 1;
    }

    private IEnumerable<Node> Build()
    {
        var node = new Node("Ramp").With(Measured(_ramp, _level));
        float foot =
            _span.Piece is Kicker { Radius: { } radius } && IsWholeStraightPiece() ? ShapeArc(radius) : ShapeCurve();
        // A ramp's colliders begin one sample in, which would leave a slit for a wheel's ray to fall through.
        float overlap = _bend is null ? _span.Length * OverlapShare : 0;
        // Must follow the shaping, since ShapeCurve sets Length outright. A straight curve ramp of
        // 10 becomes 10.002 long and starts 0.002 earlier, so its far end stays put.
        _ramp.RampParams.Length += overlap;
        node.SetPose(_course.PointAt(_span.From - overlap, 0, foot), _course.RotationAt(_span.From));

        var points = _stations.Select(distance => new Vector2(distance, _span.HeightAt(distance))).ToList();
        // Measured along the slope and not along the ground: a run of 3 that climbs 4 counts as 5,
        // so the planks are fitted to the surface they cover.
        float length = points.Zip(points.Skip(1), Vector2.Distance).Sum();
        RampStyles.FitPlanks(_ramp, length);
        RampStyles.Support(_ramp, Support, StandCount(), _clearance);
        if (_span.Style.Truss == true)
            RampStyles.AddTruss(_ramp);

        yield return node;
        // Also moves the ramp's own posts, so it has to come after RampStyles.Support and before
        // the ramp is created.
        if (Support == DeckSupport.Posts)
            yield return BracePosts();
    }

    /// <summary>
    /// Compares this part's length with that of the course's span at the same place. A part of 4
    /// cut from a piece of 10 fails, and is shaped as a curve instead of an arc.
    /// </summary>
    private bool IsWholeStraightPiece() =>
        _bend is null
        && Support != DeckSupport.Scaffolding
        && MathF.Abs(_course.SpanAt(_stations[1] - Course.Tolerance).Length - _span.Length) < Course.Tolerance;

    /// <summary>
    /// Turns the slopes at both ends into angles: from slope 0 to slope 1 the arc starts at 0
    /// degrees and spans 45. Returns the start height, on which the node is placed.
    /// </summary>
    private float ShapeArc(float radius)
    {
        float start = Scalar.Atan2Degrees(_span.Inclines[0].StartSlope, 1);
        float end = Scalar.Atan2Degrees(_span.Inclines[^1].EndSlope, 1);
        _ramp.RampParams.RampType = RampType.Circle;
        _ramp.RampParams.CircleData = new Circle
        {
            Radius = radius,
            StartAngle = start,
            InscribedAngle = end - start,
        };
        return _span.StartHeight;
    }

    private float ShapeCurve()
    {
        var inclines = _span.Inclines;
        // Each key takes the end slope of the incline before it and the start slope of the one
        // after, so a kink between two inclines stays sharp.
        List<CurveKey> keys = [new(0, _span.StartHeight, 0, inclines[0].StartSlope)];
        keys.AddRange(
            inclines.Select(
                (incline, i) =>
                    new CurveKey(
                        incline.To - _span.From,
                        incline.EndHeight,
                        incline.EndSlope,
                        i + 1 < inclines.Count ? inclines[i + 1].StartSlope : 0
                    )
            )
        );
        // A curve can rise or dip between its keys, so the sampled stations count as well. The
        // lowest height found is returned as the node's height.
        float[] heights = [.. _stations.Select(_span.HeightAt), .. keys.Select(key => key.Value)];

        var deck = _ramp.RampParams;
        (deck.CustomCurve, deck.Length, deck.Height) = (
            new FloatCurve(keys),
            _span.Length,
            heights.Max() - heights.Min()
        );
        if (_bend is not null)
        {
            // It starts at the path's nearest point, and so must overlap its neighbour by the distance between two.
            _ramp.ShouldFollowLevelPath = true;
            // A bend 80 long gets 0.08 more, and one of 50 or less gets 0.05.
            deck.Length += MathF.Max(0.05f, (_bend.To - _bend.From) / 1000);

            // Along a bend the boxes stand upright, and thick ones would rise out of a slope.
            deck.ModifyColliderThickness = 2;
        }
        return heights.Min();
    }

    /// <summary>
    /// A deck of 10 on posts gives 10 / 3.2, rounded up to 4 gaps and so 5 stands. Any length above
    /// zero gives at least two, which the division by one less in BracePosts relies on.
    /// </summary>
    private int StandCount() =>
        1 + Scalar.CeilToInt(_span.Length / (Support == DeckSupport.Posts ? PostSpacing : FrameSpacing));

    /// <summary>Spaces the posts, and ties each to its neighbour with a diagonal on both sides.</summary>
    private Node BracePosts()
    {
        var stands = _ramp.SupportBeamParams;
        // The inset is a share of the span: 0.03 for a length of 10. The cap of 0.25 keeps the
        // first post before the last on very short decks.
        float inset = MathF.Min(PostEndInset / _span.Length, 0.25f);
        float[] shares =
        [
            .. Enumerable
                .Range(0, stands.NumberOfOfStands)
                .Select(i => float.Lerp(inset, 1 - inset, i / (stands.NumberOfOfStands - 1f))),
        ];
        (stands.OverrideStandPositions, stands.OverridedPositionArray) = (true, shares);

        var braces = new Vertigrid { Material = _ramp.GetSupportBeamMaterial() };
        float side = (_span.Width + stands.SupportBeamOutsideAmount) / 2;
        float[] posts = [.. shares.Select(DistanceAt)];
        foreach (var (index, (near, far)) in posts.Zip(posts.Skip(1)).Index())
        {
            // On a slope the diagonals climb towards the taller post; on the level they zig-zag.
            float growth = ClearanceAt(far) - ClearanceAt(near);
            // A growth of 0.5 climbs to the far post and one of -0.5 to the near post. At 0.2 the
            // index decides, so neighbouring pairs lean opposite ways.
            var (low, high) = (MathF.Abs(growth) > 0.3f ? growth > 0 : index % 2 == 0) ? (near, far) : (far, near);
            if (ClearanceAt(high) < ShortestBracedPost)
                continue;
            foreach (float x in (ReadOnlySpan<float>)[-side, side])
            {
                // The foot goes half a beam into the ground and the head stops 0.4 below the
                // deck's surface, so neither end shows a gap or pokes through.
                var foot = _course.PointAt(low, x, _course.GroundHeight(low) - stands.BeamWidth / 2);
                var head = _course.PointAt(high, x, _span.HeightAt(high) - 0.4f);
                new BoxBeam(foot, head, Vector3.Up, 0.6f * stands.BeamWidth).AddWrappedTo(braces, drawEnds: false);
            }
        }
        braces.CreateMesh(null, "Braces");
        return braces.CreatedObject!;
    }

    /// <summary>Where a share of the ramp's own run falls; an arc measures it round the circle.</summary>
    private float DistanceAt(float share)
    {
        if (_ramp.RampParams is not { RampType: RampType.Circle, CircleData: var arc })
            return float.Lerp(_span.From, _span.To, share);
        // Equal shares are equal angles, not equal distances. With radius 10 from 0 to 30 degrees
        // the run is 5, but a share of 0.5 falls at about 2.59.
        return _span.From
            + arc.Radius
                * (Scalar.SinDegrees(arc.StartAngle + arc.InscribedAngle * share) - Scalar.SinDegrees(arc.StartAngle));
    }

    /// <summary>
    /// At the span's end the ground is read one tolerance earlier, so that it is still this span's
    /// ground and not that of the next.
    /// </summary>
    private float ClearanceAt(float distance) =>
        _span.HeightAt(distance) - _course.GroundHeight(MathF.Min(distance, _span.To - Course.Tolerance));
}
