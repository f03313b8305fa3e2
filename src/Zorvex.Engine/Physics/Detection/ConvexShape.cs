using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zorvex.Engine.Physics.Detection;

/// <summary>A box, ball, capsule or hull round its own origin, at the size that it has in the world.</summary>
internal readonly struct ConvexShape : ISupportMappable
{
    // A hull is searched point by point, so a detailed mesh gives up all but its outermost ones.
    private const int HullDirections = 96;

    // Keeps the hull of a flat mesh from having no inside.
    private const float HullSkin = 0.005f;

    private readonly Vector3 _core;
    private readonly float _radius;
    private readonly Vector3[]? _points;
    private readonly Vector3 _scale;

    private ConvexShape(Vector3 core, float radius, Vector3[]? points = null, Vector3 scale = default) =>
        (_core, _radius, _points, _scale) = (core, radius, points, scale);

    public Vector3 HalfSize => _core + new Vector3(_radius);
    public bool IsBox => _radius == 0;
    public bool IsRound => _radius > 0 && _points is null;
    public bool IsBall => IsRound && _core == Vector3.Zero;

    public static ConvexShape Box(Vector3 halfSize) => new(halfSize, 0);

    /// <summary>Everything within a radius of a box: a ball round a point, a capsule round a line.</summary>
    public static ConvexShape Rounded(Vector3 coreHalfSize, float radius) => new(coreHalfSize, radius);

    public static ConvexShape Hull(Vector3[] points, Vector3 scale)
    {
        var reach = Vector3.Zero;
        foreach (var point in points)
            reach = Vector3.Max(reach, Vector3.Abs(point * scale));
        return new ConvexShape(reach, HullSkin, points, scale);
    }

    /// <summary>The points that make a hull, measured from a centre.</summary>
    public static Vector3[] OutermostPoints(Vector3[] positions, Vector3 center)
    {
        Vector3[] points = [.. positions.Distinct().Select(position => position - center)];
        if (points.Length <= HullDirections)
            return points;

        return [.. Enumerable.Range(0, HullDirections).Select(i => Farthest(points, SpiralDirection(i))).Distinct()];
    }

    /// <summary>Half the size of the box round the shape, along the world's axes.</summary>
    public Vector3 ReachWhenTurned(Quaternion turn) =>
        Vector3.Abs(turn.Right * _core.X)
        + Vector3.Abs(turn.Up * _core.Y)
        + Vector3.Abs(turn.Forward * _core.Z)
        + new Vector3(_radius);

    /// <summary>The point of the shape that lies farthest in a direction.</summary>
    public Vector3 Support(Vector3 direction)
    {
        var core = _points is null
            ? Vector3.CopySign(_core, direction)
            : Farthest(_points, direction * _scale) * _scale;
        return _radius == 0 || direction.LengthSquared() is not (> 0 and var squared)
            ? core
            : core + direction * (_radius / MathF.Sqrt(squared));
    }

    /// <summary>Where a ray with a unit direction enters the shape; one that starts inside never does.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (IsBox)
            return CastAtBox(origin, direction, out distance, out normal);
        if (IsBall)
            return CastAtBall(origin, direction, out distance, out normal);

        bool hits = NarrowPhase.RayCast(this, origin, direction, out distance, out var found);
        normal = ((Vector3)found).Normalized;
        return hits && distance > 0 && normal != Vector3.Zero;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        if (_points is null)
        {
            var core = Vector3.Clamp(point, -_core, _core);
            return core + (point - core).LimitedTo(_radius);
        }

        var probe = SupportPrimitives.CreatePoint();
        return NarrowPhase.Distance(this, probe, JQuaternion.Identity, point, out var onShape, out _, out _, out _)
            ? onShape
            : point;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 Farthest(Vector3[] points, Vector3 direction)
    {
        var (farthest, reach) = (points[0], float.MinValue);
        foreach (var point in points)
            if (Vector3.Dot(point, direction) is var along && along > reach)
                (farthest, reach) = (point, along);
        return farthest;
    }

    /// <summary>Directions that cover the sphere evenly, each a golden angle round from the last.</summary>
    private static Vector3 SpiralDirection(int index)
    {
        const float goldenAngle = 137.50776f;
        float y = 1 - 2f * index / (HullDirections - 1);
        float ring = MathF.Sqrt(MathF.Max(1 - y * y, 0));
        return new Vector3(
            ring * Scalar.CosDegrees(index * goldenAngle),
            y,
            ring * Scalar.SinDegrees(index * goldenAngle)
        );
    }

    private bool CastAtBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var (entries, exits) = new Ray(origin, direction).Crossings(new Bounds(-_core, _core));
        int axis =
            entries.X > entries.Y && entries.X > entries.Z ? 0
            : entries.Y >= entries.Z ? 1
            : 2;
        distance = entries[axis];
        normal = Vector3.Zero.WithElement(axis, -MathF.Sign(direction[axis]));
        return distance >= 0 && distance <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
    }

    private bool CastAtBall(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        float toMiddle = -Vector3.Dot(origin, direction);
        float halfChordSquared = _radius * _radius - (origin + direction * toMiddle).LengthSquared();
        distance = toMiddle - MathF.Sqrt(MathF.Max(halfChordSquared, 0));
        normal = (origin + direction * distance).Normalized;
        return halfChordSquared >= 0 && distance >= 0;
    }
}
