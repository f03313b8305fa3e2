/*
 * Moves its node along a Catmull-Rom curve through points read once at the start. Each frame
 * advances t, the share of the current segment already flown, and then places and turns the node
 * from it. Initialize has to run first, for without points the gull stays where it is.
 */
namespace Zorvex.Game.Scenery.Gulls;

/// <summary>A gull that circles for ever along a smooth closed loop through the children of <see cref="PathParent"/>.</summary>
public sealed class FlyingGull : Component
{
    private const float ShortestSegment = 0.01f;

    public float Speed = 5;
    public Node? PathParent;
    public int numberOfPoints = 50;

    private Vector3[] controlPoints = [];
    private float t;
    private int currentSegment;
    private Vector3 previousPosition;

    protected override void Started()
    {
        Initialize();
        TurnOffPath();
    }

    protected override void FrameStep() => MoveAlongPath();

    public void Initialize()
    {
        // The positions are taken now, so a marker moved later changes nothing until this runs
        // again.
        controlPoints = PathParent is null ? [] : [.. PathParent.Children.Select(point => point.Position)];
        if (controlPoints.Length > 0)
            previousPosition = controlPoints[0];
    }

    /// <summary>The markers of the loop are for placing it, not for seeing.</summary>
    public void TurnOffPath()
    {
        foreach (var marker in PathParent?.AllInChildren<Engine.Rendering.MeshRenderer>(includeInactive: true) ?? [])
            marker.IsEnabled = false;
    }

    public void MoveAlongPath()
    {
        if (controlPoints.Length == 0)
            return;

        int i = currentSegment;
        // The straight distance stands in for the length of the curve, so Speed holds only roughly
        // where the path bends.
        float length = Vector3.Distance(previousPosition, controlPoints[GetIndex(i + 1)]);
        // Two points in one place would otherwise mean a division by zero; this way the segment is
        // over almost at once.
        if (MathF.Abs(length) <= 0.001f)
            length = ShortestSegment;

        // At speed 5, a 10 m segment and a frame of 0.02 s add 0.01 to t.
        t += Speed * Clock.FrameSeconds / length;
        // What t has beyond 1 is dropped, so a frame enters at most one new segment and starts it
        // exactly on its point.
        if (t >= 1)
        {
            (t, i) = (0, GetIndex(i + 1));
            (currentSegment, previousPosition) = (i, controlPoints[i]);
        }

        var position = PointAt(t, i);
        Node.Position = position;
        // The heading comes from a point slightly further along; if the two coincide, the last
        // rotation stays.
        var heading = (PointAt(t + 0.01f, i) - position).Normalized;
        if (heading != Vector3.Zero)
            Node.Rotation = Quaternion.Facing(-heading);
    }

    /// <summary>
    /// Closes the loop: of five points, index 5 is the first again and -1 the last. There must be
    /// at least one point.
    /// </summary>
    public int GetIndex(int index) => Scalar.Wrap(index, controlPoints.Length);

    public static Vector3 CalculateCatmullRomPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Smoothing.CatmullRom(p0, p1, p2, p3, t);

    /// <summary>Only the level editor draws the loop.</summary>
    public void DrawCatmullRomSpline(int pos) { }

    private Vector3 PointAt(float along, int i) =>
        CalculateCatmullRomPoint(
            along,
            controlPoints[GetIndex(i - 1)],
            controlPoints[i],
            controlPoints[GetIndex(i + 1)],
            controlPoints[GetIndex(i + 2)]
        );
}
