using Zorvex.Engine.Physics;

namespace Zorvex.Game.Scenery.Trains;

// Shaping the line: height handles spread along its plan, and snapped to the ground if wanted.
public sealed partial class TrainCreator
{
    private const float RaycastHeight = 200;

    /// <summary>Makes or drops handles until there are as many as the line's plan asks for, two at the least.</summary>
    public void CreateBalls()
    {
        _totalPathFlatLength = Path.TrackPieces.Sum(GetTrackLength);
        int wanted = (int)(_totalPathFlatLength * MathF.Max(Path.BallFrequency, 0.01f));
        if (wanted < 3)
            wanted = 2;

        while (Balls.Children.Count > wanted)
            Balls.Children[^1].DestroyNow();
        while (Balls.Children.Count < wanted)
            Balls.Add(new Node($"Ball {Balls.Children.Count}")).Position = Node.Position;
    }

    /// <summary>Spreads the handles evenly along the plan of the pieces, each keeping its height.</summary>
    public void UpdateBalls()
    {
        var handles = Balls.Children;
        for (int m = 0; m < handles.Count; m++)
        {
            var plan = PlanPointAt(_totalPathFlatLength * m / Math.Max(handles.Count - 1, 1));
            handles[m].Position = plan with { Y = handles[m].Position.Y };
        }
    }

    /// <summary>Puts every handle on whatever lies under it, the train and the named objects aside.</summary>
    public void RaycastGround()
    {
        ToggleIgnoreObjects(false);
        foreach (var handle in Balls.Children)
        {
            handle.IsActive = false;
            var from = handle.Position + Vector3.Up * RaycastHeight;
            if (PhysicsWorld.Instance.CastRay(from, Vector3.Down, out var hit, 2 * RaycastHeight))
                handle.Position = hit.Point + hit.Normal * RaycastGroundOffset;
            handle.IsActive = true;
        }
        ToggleIgnoreObjects(true);
    }

    public void ToggleTrain(bool isOn)
    {
        foreach (var car in TrainHolder.Children)
            car.IsActive = isOn;
    }

    public void ToggleIgnoreObjects(bool isOn)
    {
        ToggleTrain(isOn);
        foreach (var ignored in RaycastGroundIgnoreObjects)
            ignored.IsActive = isOn;
    }

    /// <summary>The point of the plan at so many metres along it; straights also climb with the node's heading.</summary>
    public Vector3 PlanPointAt(float distance)
    {
        var (point, heading) = (Node.Position, Node.Forward);
        foreach (var piece in Path.TrackPieces)
        {
            float length = GetTrackLength(piece);
            float share = length <= 0 ? 1 : Scalar.Clamp01(distance / length);
            var centre = point + Quaternion.About(Vector3.Up, piece.Angle >= 0 ? 90 : -90) * heading * piece.Radius;
            var end = piece.IsLine ? point + heading * piece.Length : GetCirclePathPosition(point, centre, piece.Angle);
            if (distance <= length)
            {
                return piece.IsLine
                    ? point + heading * (piece.Length * share)
                    : GetCirclePathPosition(point, centre, piece.Angle * share);
            }
            distance -= length;
            point = end;
            if (!piece.IsLine)
                heading = Quaternion.About(Vector3.Up, piece.Angle) * heading;
        }
        return point;
    }
}
