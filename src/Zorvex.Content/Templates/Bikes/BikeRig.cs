using Zorvex.Engine.Physics;
using Zorvex.Engine.Physics.Joints;
using Zorvex.Game.Bikes;
using Zorvex.Game.Bikes.Parts;
using Zorvex.Game.Data;

namespace Zorvex.Content.Templates.Bikes;

/// <summary>
/// The physical bike without its looks: body, wheels, joints, colliders and tuning. All models weigh the same and ride
/// equally high, so that they differ by their stats and their wheels, and every level fits every one.
/// </summary>
public sealed record BikeRig(Node Root, Node Body, BikeController Controller, Wheel Front, Wheel Rear)
{
    /// <summary>How high the root and the body stand above the ground at rest: the height to spawn a bike at.</summary>
    public const float RestHeight = 0.79f;

    private const float BodyKg = 150;
    private const float WheelKg = 5;
    private const float Spring = 5500;
    private const float Travel = 0.5f;
    private const float RayStartAboveWheel = 0.1f;
    private const float RestCompression = BodyKg * 9.81f / 2 / Spring;

    // How far the body can sink from rest before the wheels' stuck test stops it.
    private const float BumpStop = 0.36f;
    private const float ProbeTiltDegrees = 25;
    private const float ProbeLength = 0.5f;

    // Fast enough for a double flip, and for a ghost, which is turned by setting its spin.
    private const float MaxSpin = 50;
    private const float SpinDrag = 2;

    /// <summary>Half the distance between a model's axles, and the radius of its wheels.</summary>
    public static (float HalfWheelbase, float WheelRadius) SizeOf(Bike model) =>
        model switch
        {
            Bike.Trial => (0.68f, 0.35f),
            Bike.Classic => (0.73f, 0.33f),
            Bike.MiniBike => (0.60f, 0.26f),
            Bike.DirtBike => (0.78f, 0.36f),
            Bike.Cruiser => (0.82f, 0.33f),
            Bike.Rerovoz => (0.78f, 0.37f),
            Bike.Scythe => (0.72f, 0.32f),
            Bike.Chopper => (0.92f, 0.34f),
            Bike.Kestrov => (0.90f, 0.44f),
            _ => (0.75f, 0.35f),
        };

    /// <summary>Builds a model at rest, except that its wheels are where the suspension begins, above their axles.</summary>
    public static BikeRig Build(Bike model)
    {
        var (halfWheelbase, radius) = SizeOf(model);
        var root = new Node(model.ToString());
        var body = root.Add(new Node("Body").With(Frame()));
        var front = root.Add(WheelOn(body, "Front wheel", halfWheelbase, radius)).Require<Wheel>();
        var rear = root.Add(WheelOn(body, "Rear wheel", -halfWheelbase, radius)).Require<Wheel>();

        var controller = body.Add(Tuned());
        controller.Wheels = [front, rear];
        controller.BikeLevel = body.Add(new Node("Heading").With(new Level()));
        controller.ColliderParent = body.Add(Colliders());
        body.With(new TrickController());

        root.SetLayerRecursively(Layers.Bike);
        return new BikeRig(root, body, controller, front, rear);
    }

    /// <summary>The lean into bends, for the template to add once it has a rider.</summary>
    public static TiltBike Tilt(Node rider) =>
        new()
        {
            Character = rider,
            maximumTiltAngle = 26,
            RadiusForMaxTilt = 15,
            MaxRadiusToTilt = 140,
            smoothingFactorPositionnn = 8,
            smoothingFactorRotationnn = 8,
        };

    private static Body Frame() =>
        new()
        {
            Mass = BodyKg,
            Inertia = new Vector3(40),
            AngularDrag = SpinDrag,
            MaxAngularSpeed = MaxSpin,
            Freeze = BikeController.Upright | Freeze.PositionX,
            Interpolates = true,
            // Only a wreck looks ahead: a ridden bike drops the contacts that are merely foreseen.
            IsContinuous = true,
        };

    private static BikeController Tuned() =>
        new()
        {
            Force =
            {
                ForceCurve = FloatCurve.Linear((0, 0.17f), (0.4f, 0.17f), (0.8f, 0.12f), (1, 0.04f)),
                JumpForce = 5,
                JumpDelay = 0.2f,
                // Without it gas alone flips the bike over.
                ShouldUseCustomForcePointHelper = true,
                CustomForcePointHelperAmount01 = 0.5f,
            },
            // Far above any speed: at 600 a fully upgraded bike brakes itself over its front wheel.
            Torque = { MaxBrakeTorqueSpeedKMH = 900 },
            PhysicsHAX =
            {
                // A tight loop turns the bike this fast.
                MaxAngularVelocityOnGround = 5,
                MaxAngularVelocityOnGroundFlipping = 1,
                AngularVelocitySlowingDownSpeedOnAir = 20,
            },
        };

    // A shorter frame passes through walls at top speed.
    private static Node Colliders() =>
        new Node("Colliders").With(
            new Node("Frame") { Tag = Tags.Car }.With(
                new BoxCollider { Center = new Vector3(0, 0.1f, 0), Size = new Vector3(0.4f, 0.4f, 1.4f) }
            ),
            new Node("Trunk").With(
                CapsuleCollider.Between(new Vector3(0, 0.2f, 0), new Vector3(0, 0.45f, 0), 0.15f),
                new ToggleCharacterBodyColliderDependingOnSpeed()
            )
        );

    private static Node WheelOn(Node body, string name, float z, float radius)
    {
        float rayStartHeight = (1 - RestCompression) * (Travel + radius) - RestHeight;
        var node = new Node(name).At(0, rayStartHeight - RayStartAboveWheel, z);
        var wheel = new Wheel
        {
            VisualTransform = node.Add(new Node("Visible")),
            Radius = radius,
            OrigOffset = RayStartAboveWheel,
            SuspensionTravel = Travel,
            VisualWheelOffset = 0,
            Spring = Spring,
            Damper = 550,
            TESTI10 = 500,
            PenetrationPreventionParams =
            {
                UseDirectionTransform = true,
                DirectionTransform = body.Add(Probe(z)),
                RayLength = ProbeLength,
            },
        };

        return node.With(
            new Body
            {
                Mass = WheelKg,
                Inertia = new Vector3(0.25f),
                UsesGravity = false,
                AngularDrag = SpinDrag,
                MaxAngularSpeed = MaxSpin,
                Interpolates = true,
            },
            new SphereCollider { Radius = radius },
            new SliderJoint
            {
                ConnectedBody = body.Require<Body>(),
                Axis = Vector3.Up,
                MinTravel = RayStartAboveWheel - Travel,
                MaxTravel = 0.25f,
            },
            wheel
        );
    }

    /// <summary>Points down and a little ahead, and ends where the ground is when the bike has sunk to its stop.</summary>
    private static Node Probe(float z)
    {
        float height = BumpStop - RestHeight + ProbeLength * Scalar.CosDegrees(ProbeTiltDegrees);
        return new Node("Probe").At(0, height, z - 0.1f).Turned(90 - ProbeTiltDegrees, 0, 0);
    }
}
