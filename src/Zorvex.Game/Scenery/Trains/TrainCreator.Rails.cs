/*
 * Lays the two rails and the sleepers as the line is sampled. For a sample that has a direction,
 * CreateStuff passes the same point and axes to the rail, sleeper and structure steps of one
 * chunk, and each step compares the point with where it last built. Those places are fields that
 * MakeBuilders resets, so it must run first and samples must come in order along the line.
 */
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Scenery.Trains;

// The rails and sleepers, a cross-section at a time.
public sealed partial class TrainCreator
{
    /// <summary>A straight stretch of rail or bank needs no cross-sections between its ends.</summary>
    private const float ShortestBend = 1;

    private const float ShortestDirection = 1e-4f;

    // Every part decides for itself whether this sample is worth a cross-section.
    private void CreateStuff(bool force, int chunk, Vector3 point, Vector3 up, Vector3 direction, Vector3 side)
    {
        // The first sample of a piece falls on the last of the piece before, which leaves no
        // direction to set a cross-section by.
        if (direction.ApproximatelyEquals(Vector3.Zero, ShortestDirection))
            return;

        CreateTracks(force, chunk, point, up, direction, side);
        CreateBeams(chunk, point, up, side);
        CreateDitch(force, chunk, point, up, direction, side);
        CreateConcreteStand(force, chunk, point, up, direction, side);
        CreateRollerCoaster(force, chunk, point, up, direction, side);
    }

    private void CreateTracks(bool force, int chunk, Vector3 point, Vector3 up, Vector3 direction, Vector3 side)
    {
        var towards = point - _previousTrackPosition;
        if (!force && !(towards.Length() > ShortestBend && direction.AngleTo(towards) > ShortestBend))
            return;

        var values = Values;
        float halfGauge = Gauge / 2;
        float rail = values._TrackWidth;
        // Both profiles cross the track towards the positive side, so their faces turn alike. With
        // a gauge of 1.4 and a width of 0.1, each rail spans 0.7 to 0.8 from the middle.
        var inner = point - side * halfGauge;
        Vector3[] left = [inner - side * rail, inner - side * rail + up * rail, inner + up * rail, inner];
        inner = point + side * halfGauge;
        Vector3[] right = [inner, inner + up * rail, inner + side * rail + up * rail, inner + side * rail];
        if (values.DrawTrackBotton)
            (left, right) = ([.. left, left[0]], [.. right, right[0]]);

        _leftTracks[chunk].AddVertices(left);
        _rightTracks[chunk].AddVertices(right);
        _previousTrackPosition = point;
    }

    private void CreateBeams(int chunk, Vector3 point, Vector3 up, Vector3 side)
    {
        var values = Values;
        // A border sample comes twice, once for each chunk; with a positive _BeamDivision the
        // second call finds a distance of zero and adds no second sleeper.
        if (Vector3.Distance(point, _previousTrackBeamPosition) < values._BeamDivision)
            return;

        float half = Gauge / 2 + values._TrackWidth + values._BeamExtraLength;
        // The box is placed by its middle, so half its height comes off to put the sleeper's top
        // at BeamOffset.
        var lift = Vector3.Up * (values.BeamOffset - values._BeamHeight / 2);
        SpawnCube(
            _trackBeams[chunk],
            drawEnds: true,
            point + side * half + lift,
            point - side * half + lift,
            up,
            values._BeamWidth,
            values._BeamHeight,
            uvScale: 1
        );
        _previousTrackBeamPosition = point;
    }

    /// <summary>Appends a box from the middle of one end to the middle of the other, its texture at its true size.</summary>
    public static void SpawnCube(
        Vertigrid vertigrid,
        bool drawEnds,
        Vector3 start,
        Vector3 end,
        Vector3 upDirection,
        float xScale,
        float yScale,
        float uvScale
    ) => new BoxBeam(start, end, upDirection, xScale, yScale).AddTiledTo(vertigrid, drawEnds, uvScale);
}
