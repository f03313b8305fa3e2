using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Levels.Pieces;
using Zorvex.Content.Templates.Track;
using Zorvex.Engine.Cameras;
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Play.Zones;
using Zorvex.Game.Track.Ramps;

namespace Zorvex.Content.Levels.Building;

/// <summary>
/// Builds a loop. Its deck winds sideways so as to pass itself, but the bike cannot steer; so the solid loop lies
/// flat on the ridden line, in two halves of which only one is there at a time.
/// </summary>
internal sealed class LoopBuilder(LevelSite level, CourseSpan span, Loop loop)
{
    private const int DegreesPerBox = 4;
    private const float Thickness = 0.6f;

    // Each half reaches well over the top, so that the swap never takes the deck from under a wheel.
    private const int HalfDegrees = 280;

    /// <summary>
    /// The loop is watched from its axis, where the ring itself never stands between the camera and the rider; a bike
    /// camera that rose and fell with the bike would look across the deck from above on the way down.
    /// </summary>
    private const float CameraBeyondRim = 3;
    private const float CameraFov = 42;

    /// <summary>
    /// How far before the loop's foot, and after it, the loop's camera takes over: it looks back across the deck that
    /// winds out, so it must not blend in while the bike is still riding up to the foot behind that deck.
    /// </summary>
    private const float CameraReach = .5f;

    /// <summary>
    /// The way in passes under the low end of the deck that winds out, on the camera's side: seen from beside, that
    /// end stands before the rider for a moment, so the deck turns glassy while the camera looks through it there.
    /// </summary>
    private Vector3 ExitUnderpass => new(span.Width, 0.3f * Radius, -0.7f * Radius);

    private float ExitUnderpassRadius => 0.2f * Radius;

    private float Radius => loop.Radius;
    private float SolidWidth => span.Width + 2;

    public Node Build()
    {
        var course = level.Course;
        float middle = (span.From + span.To) / 2;
        float clearance = span.StartHeight - span.Stations(1)[..^1].Min(course.GroundHeight);

        var way = new LoopSwitch { WayIn = Half("Way in", 0), WayOut = Half("Way out", 360 - HalfDegrees) };
        way.WayOut.IsActive = false;

        // Ghosts pass through this layer: they come round in their own time, whichever half the player has.
        way.WayIn.SetLayerRecursively(Layers.Props);
        way.WayOut.SetLayerRecursively(Layers.Props);

        var node = new Node("Loop").With(
            way,
            way.WayIn,
            way.WayOut,
            new Node("Inside")
                .At(0, Radius, 0)
                .With(
                    new SphereCollider { Radius = Radius, IsTrigger = true },
                    new LoopRamp { Origo = course.PointAt(middle) + Vector3.Up * Radius, Radius = Radius }
                ),
            new Node("Deck and frame").With(
                new FadeBeforeRider { Radius = ExitUnderpassRadius, Centre = ExitUnderpass },
                Deck(),
                TrackTrimmings.LoopFrame(Radius, loop.Approach, span.Width, clearance, Look)
            ),
            Box(new Vector3(0, -Thickness / 2, 0), Quaternion.Identity, span.Length),
            Gate(way, opensWayOut: false, new Vector3(0, Radius, -loop.Approach), new Vector2(1.5f, 2 * Radius)),
            Gate(way, opensWayOut: false, new Vector3(0, 1.3f * Radius, 0.7f * Radius), new Vector2(0.6f * Radius)),
            Gate(way, opensWayOut: true, new Vector3(0, 1.45f * Radius, -0.6f * Radius), new Vector2(0.7f * Radius)),
            Camera()
        );
        return CourseBuilder.Stand(node, course, middle);
    }

    private Node Camera()
    {
        var view = new VirtualCamera { FieldOfView = CameraFov };
        return new Node("Camera zone")
            .At(0, Radius, 0)
            .With(
                new SphereCollider { Radius = Radius + CameraReach, IsTrigger = true },
                new CameraZone
                {
                    Cam = view,
                    ShouldLookAtPlayer = true,
                    UseCustomEnterBlendTime = true,
                    CustomEnterTime = .5f,
                    UseCustomExitBlendTime = true,
                    CustomExitTime = .7f,
                },
                new Node("Camera").At(Radius + CameraBeyondRim + span.Width, -Radius / 2, Radius).With(view)
            );
    }

    private RampData.RampMaterial Look => span.Style.Look ?? level.Look.Ramps;

    private Node Deck()
    {
        var ramp = RampStyles.Make(Look, span.Width);
        ramp.RampParams.RampType = RampCreator.RampType.Loop;
        ramp.RampParams.LoopData = new RampCreator.Loop { Radius = Radius, ShiftLength = loop.Approach };
        ramp.RampParams.AddCollider = false;
        ramp.SupportBeamParams.CreatSupportBeams = false;
        RampStyles.FitPlanks(ramp, MathF.Tau * Radius + span.Length);
        return new Node("Ramp").With(DeckBuilder.Measured(ramp, level));
    }

    private Node Half(string name, int firstDegree) =>
        new Node(name).With(
            Enumerable
                .Range(0, HalfDegrees / DegreesPerBox)
                .Select(i => Quaternion.About(Vector3.Right, -(firstDegree + (i + 0.5f) * DegreesPerBox)))
                .Select(turn =>
                    Box(
                        Vector3.Up * Radius - turn.Up * (Radius + Thickness / 2),
                        turn,
                        2 * Radius * MathF.Tan(DegreesPerBox / 2f * Scalar.DegreesToRadians)
                    )
                )
        );

    private Node Box(Vector3 centre, Quaternion rotation, float length) =>
        new Node("Collider") { LocalPosition = centre, LocalRotation = rotation }.With(
            new BoxCollider
            {
                Size = new Vector3(SolidWidth, Thickness, length),
                Material = RampTemplates.Shared.PhysicsMaterial,
            }
        );

    /// <param name="size">Along the course, and upwards.</param>
    private Node Gate(LoopSwitch way, bool opensWayOut, Vector3 centre, Vector2 size) =>
        new Node("Gate")
            .At(centre)
            .With(
                new BoxCollider { Size = new Vector3(SolidWidth, size.Y, size.X), IsTrigger = true },
                new LoopGate { Loop = way, OpensWayOut = opensWayOut }
            );
}
