/*
 * Turns the bend of the level path at the bike's progress into a lean angle, and applies it to the
 * Visuals node of a LeaningLooks rather than to the physics body. Started decides whether the
 * component runs and starts a routine that builds the looks a frame later. From then on each late
 * frame moves Angle towards its target, copies the real poses into the looks and turns them about
 * the line where the tyres touch the ground. Where a ghost is found, its wheels and progress are
 * used before the player's.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes.Effects;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Game.Bikes.Parts;

/// <summary>Leans the visible bike and rider into the bends of a curved level, while the body stays upright.</summary>
public sealed class TiltBike : Component
{
    private const float SlightestBendDegrees = 1;
    private const float UprightWithinDegrees = 0.001f;

    /// <summary>The rider's root.</summary>
    public Node? Character;

    /// <summary>In degrees a second.</summary>
    public float TiltToAngleSpeed = 100;
    public float ReturnBackToNeutralAngleSpeed = 250;
    public float MinSpeedToTiltKMH = 10;
    public float SpeedForMaxTiltKMH = 80;
    public float MaxRadiusToTilt = 80;
    public float RadiusForMaxTilt = 5;
    public float maximumTiltAngle = 10;

    /// <summary>The share of the way to the leaning pose that is made up in a second.</summary>
    public float smoothingFactorPositionnn = 1;
    public float smoothingFactorRotationnn = 2;

    private Body _body = null!;
    private BikeController? _bike;
    private IGhostBike? _ghost;
    private LeaningLooks? _looks;

    /// <summary>In degrees; positive leans left.</summary>
    public float Angle { get; private set; }

    private Wheel Front => _ghost?.FrontWheel ?? _bike!.FrontWheel;
    private Wheel Rear => _ghost?.RearWheel ?? _bike!.RearWheel;

    protected override void Started()
    {
        (_body, _bike, _ghost) = (Node.Require<Body>(), Node.Get<BikeController>(), Node.InParents<IGhostBike>());
        // Front, Rear and TargetAngle fall back on _bike when there is no ghost, so one of the two
        // must exist.
        IsEnabled =
            LevelPath.Instance is { IsInitialized: true, IsCurvedLevel: true }
            && (_bike is not null || _ghost is not null);
        if (IsEnabled)
            StartRoutine(GatherLooksOnceDressed());
    }

    protected override void LateFrameStep()
    {
        if (_looks is null || LevelPath.Instance is not { IsCurvedLevel: true } path)
            return;

        float target = TargetAngle(path);
        // A target of zero, as in the air or on a straight, is approached at the return rate: by
        // default a lean of 10 degrees takes 0.04 seconds to undo, against 0.1 to build up.
        float rate = MathF.Abs(target) <= UprightWithinDegrees ? ReturnBackToNeutralAngleSpeed : TiltToAngleSpeed;
        Angle = Scalar.MoveTowards(Angle, target, rate * Clock.FrameSeconds);

        _looks.Follow();
        Lean(_looks.Visuals);
    }

    private IEnumerator<Wait> GatherLooksOnceDressed()
    {
        // LeaningLooks collects the renderers once, in its constructor, so parts added after this
        // frame would not lean.
        yield return Wait.NextFrame;
        _looks = new LeaningLooks(Node, Character, Node.Get<BikeEffects>()?.GetAllTiltingEffects() ?? []);
    }

    private float TargetAngle(LevelPath path)
    {
        if (!(Front.IsOnGround || Rear.IsOnGround) || _body.Velocity.AngleTo(Node.Forward) >= 90)
            return 0;

        float progress = _ghost?.PercentageOnPath ?? _bike!.LevelProgress01;
        float bend = path.GetCurrentCurveAngle(progress);
        float side = MathF.Abs(bend) < SlightestBendDegrees ? 0 : MathF.Sign(bend);
        float bySpeed = Scalar.InverseLerp(
            MinSpeedToTiltKMH,
            SpeedForMaxTiltKMH,
            _body.Speed * BikeController.KmhPerMetreASecond
        );
        float byRadius =
            1 - Scalar.InverseLerp(RadiusForMaxTilt, MaxRadiusToTilt, MathF.Abs(path.GetCurrentCurveRadius(progress)));
        // With the defaults, 45 km/h and a radius of 42.5 make both factors 0.5, which gives 10 *
        // 0.5 * 0.5 = 2.5 degrees.
        return side * maximumTiltAngle * bySpeed * byRadius;
    }

    private void Lean(Node visuals)
    {
        var (pivot, axis) = GroundLine();
        var turn = Quaternion.About(Node.DirectionToLocal(axis), Angle);
        var localPivot = Node.PointToLocal(pivot);

        // Turning about the node's origin would swing the pivot away, so the offset brings it
        // back: a pivot 0.5 below the origin needs about 0.087 sideways at 10 degrees.
        visuals.LocalPosition = Vector3.LerpClamped(
            visuals.LocalPosition,
            localPivot - turn * localPivot,
            Clock.FrameSeconds * smoothingFactorPositionnn
        );
        visuals.LocalRotation = Quaternion.SlerpClamped(
            visuals.LocalRotation,
            turn,
            Clock.FrameSeconds * smoothingFactorRotationnn
        );
    }

    /// <summary>The line that the bike leans about, so that its tyres stay where they touch.</summary>
    private (Vector3 Point, Vector3 Direction) GroundLine()
    {
        if (!Front.IsOnGround && !Rear.IsOnGround)
            return (Node.Position, Quaternion.FromEuler(0, Rear.YRotation, 0).Forward);

        // With one wheel down both names hold that wheel, so the midpoint is its own contact
        // point.
        var (first, second) = (Front.IsOnGround ? Front : Rear, Rear.IsOnGround ? Rear : Front);
        return ((first.GroundPoint + second.GroundPoint) / 2, first.GroundForward + second.GroundForward);
    }
}
