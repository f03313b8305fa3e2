using Zorvex.Content.Models;
using Zorvex.Content.Models.Bikes;
using Zorvex.Content.Models.Riders;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Animation.Constraints;
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes.Parts;
using Zorvex.Game.Bikes.Riders;

namespace Zorvex.Content.Templates.Riders;

/// <summary>
/// Puts the rider on a bike. Only the hips and the back are posed; the hands and feet are held to the grips and pegs,
/// and the limbs find their own way between.
/// </summary>
internal sealed class SeatedRider
{
    private const string Marker = "Lean marker";

    // In centimetres.
    private const float ArmLength = Skeleton.ShoulderY - Skeleton.WristY;
    private const float WristToGrip = 7;
    private const float SeatGive = 5;

    /// <summary>How many degrees the chest bends further forward than the hips.</summary>
    private const float Hunch = 20;

    /// <summary>In metres: so far that the hips' own travel does not change the direction to it.</summary>
    private const float FarAway = 20;

    private static readonly AnimatorGraph Leaning = new(
        Lean("Riding", 0),
        Lean("Right", 1),
        Lean("Left", -1),
        Lean("FromRight", 0),
        Lean("FromLeft", 0)
    )
    {
        FadeSeconds = .22f,
    };

    // Down as the bike gathers itself, up with it as it leaves the ground.
    private static readonly FloatCurve JumpCrouch = FloatCurve.Eased((0, 0), (.3f, -.3f), (.62f, .2f), (1, 0));

    private readonly RiderFigure _figure = new(Leaning);
    private readonly RidingPosition _position;

    /// <summary>Holds what belongs to the bike, which must not shrink with a smaller rider.</summary>
    private readonly Node _saddle = new("Saddle");

    private SeatedRider(RidingPosition position) => _position = position;

    private static Quaternion GripTurn => Quaternion.FromEuler(-62, 0, 0);
    private Vector3 Wrist => _position.Grip + GripTurn * Vector3.Up * WristToGrip;

    /// <summary>Adds the rider under the node of the bike's looks, and what moves him or her to its body.</summary>
    public static Node Add(Node body, Node looks, RidingPosition position)
    {
        var rider = new SeatedRider(position);
        looks.With(rider._figure.Root, rider._saddle);
        RagdollParts.AddTo(rider._figure);

        // The sway rests on the body's own origin, so that the bouncer takes its whole offset as the bounce.
        var sway = body.Add(new Node("Hip sway").With(new HipSway { Bike = body.Require<Body>() }));
        var driver = body.Add(rider.Driver(sway));
        var rig = rider._figure.Root.Add(new Rig { Constraints = rider.Constraints(driver) });
        body.Add(new BikeBouncer { BounceTarget = sway, ObjectsToBounce = [rig.Node] });
        driver.PlaceHips();
        rig.Solve();
        return rider._figure.Root;
    }

    private static AnimationClip Lean(string name, float lean) =>
        new AnimationClip(name).Move(Marker, (0, Vector3.Forward * lean));

    private DriverAnimations Driver(Node sway)
    {
        var root = _figure.Root;
        var helper = Place("Hip helper", Vector3.Zero);
        var overhead = sway.Add(new Node("Overhead").At(0, FarAway, 0));
        return new DriverAnimations
        {
            Animator = _figure.Animator,
            // The camera stays behind at a crash, so the rider must dig in and tumble, not slide out of sight.
            RagdollMaterial = new ContactMaterial(Friction: 3.4f, Bounciness: .1f),
            AnimationHelperTransform = root.Add(new Node(Marker)),
            HipConstraint = root.Add(new Node("Hip place").Turned(-90, 0, 0))
                .Add(new PositionConstraint { Constrained = _figure[Bone.Pelvis], Source = helper }),
            HipRotationConstraints = [Aim(Bone.Pelvis), Aim(Bone.Chest)],
            HipRotationTargets = [overhead, overhead],
            OverrideHipRotation = true,
            HipRotationConstraintsData = new(
                BackAngles(_position.HipsForward, .66f),
                BackAngles(_position.Hips, _position.ArmStretch),
                BackAngles(_position.HipsBack, .97f)
            ),
            ForwardPosition = _position.HipsForward.InMetres,
            IdlePosition = _position.Hips.InMetres,
            BackwardPosition = _position.HipsBack.InMetres,
            JumpHipPositionCurve = JumpCrouch,
            HipPositionTarget = Place("Hip rest", Vector3.Zero),
            HipPositionHelper = helper,
            MinAllowedHipYPosition = Place(
                "Seat",
                Vector3.Up * (MathF.Min(_position.Hips.Y, _position.HipsBack.Y) - SeatGive)
            ),
        };
    }

    private AimConstraint Aim(Bone bone)
    {
        var node = _figure.Root.Add(new Node($"{bone} aim"));
        return node.Add(new AimConstraint { Constrained = _figure[bone], Target = node.Add(new Node("Target")) });
    }

    private Constraint[] Constraints(DriverAnimations driver)
    {
        var shoulders = _figure[Bone.Chest]
            .Add(new Node("Shoulders").At((Vector3.Up * (Skeleton.ShoulderY - Bone.Chest.Joint.Y)).InMetres));
        var tether = new TetherConstraint
        {
            Constrained = _figure[Bone.Pelvis],
            Tip = shoulders,
            Length = Reach(.98f, Skeleton.FemaleShoulderX) / Centimetres.PerMetre,
        };
        var gaze = new AimConstraint
        {
            Constrained = _figure[Bone.Head],
            Axis = Vector3.Forward,
            Target = _saddle.Add(new Node("Track ahead").At(0, 0, FarAway)),
        };
        Place("Between the wrists", Wrist with { X = 0 }).With(tether, gaze);
        return
        [
            driver.HipConstraint,
            .. driver.HipRotationConstraints,
            tether,
            gaze,
            Hand(-1),
            Hand(1),
            Foot(-1),
            Foot(1),
        ];
    }

    private ReachConstraint Hand(int side)
    {
        var grip = Place("Grip", OnSide(Wrist, side));
        grip.LocalRotation = GripTurn * Quaternion.FromEuler(0, side * -90, 0);
        var elbows = Place("Elbow hint", OnSide(_position.Grip + new Vector3(70, -25, -70), side));
        return grip.Add(
            new ReachConstraint
            {
                Constrained = _figure[side < 0 ? Bone.LeftHand : Bone.RightHand],
                Bend = Vector3.Back,
                Hint = elbows,
            }
        );
    }

    private ReachConstraint Foot(int side)
    {
        var turn = Quaternion.FromEuler(_position.FootPitch, side * 5, 0);
        var peg = Place("Peg", OnSide(_position.Peg, side) + turn * new Vector3(0, Skeleton.AnkleY + 1, -5));
        peg.LocalRotation = turn;
        var knees = Place("Knee hint", OnSide(_position.Hips + new Vector3(_position.Peg.X * 3, 30, 110), side));
        return peg.Add(
            new ReachConstraint { Constrained = _figure[side < 0 ? Bone.LeftFoot : Bone.RightFoot], Hint = knees }
        );
    }

    /// <summary>How far the hips and the chest tip back for the arms to be so nearly straight.</summary>
    private float[] BackAngles(Vector3 hips, float stretch)
    {
        const float FurthestBack = 8;
        var toWrists = Wrist with { X = 0 } - hips;
        float back = Skeleton.ShoulderY - Bone.Pelvis.Joint.Y;
        float forward =
            Vector3.Up.AngleTo(toWrists)
            - Scalar.AngleBetweenSides(back, toWrists.Length(), Reach(stretch, Skeleton.ShoulderX));
        forward = MathF.Max(forward, -FurthestBack);
        return [Hunch / 2 - forward, -Hunch / 2 - forward];
    }

    /// <summary>The distance from the shoulders to the wrists, seen from the side.</summary>
    private float Reach(float stretch, float shoulderX) =>
        MathF.Sqrt(MathF.Pow(ArmLength * stretch, 2) - MathF.Pow(Wrist.X - shoulderX + 1, 2));

    private static Vector3 OnSide(Vector3 point, int side) => point with { X = point.X * side };

    private Node Place(string name, Vector3 place) => _saddle.Add(new Node(name).At(place.InMetres));
}
