/*
 * Builds moving decks, and a gate, as trees of nodes driven by a MovingPlatform between a start
 * node and an end node. Lift, Ferry, Drawbridge and Gate make their own platform and pass it
 * through Powered for its sounds, while Shuttle, Pistons and Rotor run to a Rhythm. Chock, Passage
 * and the lift's shaft work together to hold the bike at a line until the deck has nearly arrived.
 * A volume shares a node with the behaviour it serves, so volumes with other jobs sit on child
 * nodes. The shapes at the end repeat positions used by the builders and must move with them.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Content.Templates.Bikes;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Play.Activation;
using Zorvex.Game.Play.Platforms;
using Zorvex.Game.Play.Props;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Objects.Paints;
using static Zorvex.Content.Templates.Objects.Workshop;

namespace Zorvex.Content.Templates.Objects;

/// <summary>Powered decks that take the bike over a gap. Each begins at the gap's near edge.</summary>
public static class Machines
{
    /// <summary>
    /// Clearance that keeps a moving deck from rubbing against the edges and its neighbours.
    /// </summary>
    private const float Play = .1f;
    private const float FerryLength = 8;

    // A held bike has its middle this far from the deck's end, and is let go just before the deck arrives.
    private const float StopShort = 2.3f;
    private const float ReleaseMetres = .35f;

    /// <summary>Sets off when the bike is aboard, and holds it at a line until it has arrived.</summary>
    public static Node Lift(float length, float rise, float seconds)
    {
        float top = MathF.Max(rise, 0) + 4.5f;
        // The wall closes the far side where there is no way out. For a rise of 5 it runs from -.5
        // to 5, up to the upper level; for -5 it runs from -2.2 to 2.8, which leaves 2.8 of
        // headroom to ride out at the bottom.
        float wallFoot = rise > 0 ? -.5f : rise + 2.8f;
        float wallTop = rise > 0 ? rise : 2.8f;
        // With a length of 6 the deck spans .05 to 5.75. The buffer's face is at 5.8, as it stands
        // .1 in front of its node, so both ends clear by .05.
        var car = new Node("Car").At(0, 0, length / 2 - Play).With(Deck(length - 3 * Play));

        // The height of the bike's middle when the deck still has ReleaseMetres to go. A rising
        // bike leaves the shaft through its top at this height and a sinking one through its
        // bottom, and leaving it ends the hold.
        float released = rise + BikeRig.RestHeight - ReleaseMetres * Scalar.Sign(rise);
        var shaft = rise > 0 ? Zone(0, length, released) : Zone(0, length, 3 - released, floor: released);

        // Arguments run from left to right, so the Arrived node must come before the platform that
        // uses it. The volume starting at 2.6 waits until the bike is well aboard, and it spans
        // both levels, so the bike stays inside for the whole ride.
        var lift = new Node().With(
            car,
            Chock(car, length, shaft),
            new Node("Arrived").At(car.LocalPosition + Vector3.Up * rise).Into(out var arrived),
            Latticed(LiftTower, (length, MathF.Min(rise, 0) - 4, top)),
            Buffer(wallTop - wallFoot).At(0, wallFoot, length - Play),
            Zone(2.6f, length + 3, MathF.Abs(rise) + 5, floor: MathF.Min(rise, 0)),
            LiftView(length, rise),
            Powered(
                new MovingPlatform
                {
                    StartTransform = car,
                    EndTransform = arrived,
                    TimePeriod = seconds,
                    ShouldUsePhysics = true,
                    ReverseAfterExiting = true,
                    Easing = Easing.EaseInOutSine,
                    EasingBackward = Easing.EaseInOutSine,
                }
            )
        );
        // These two places match the masts in LiftTower, at .8 and length - 1. The pulley is fixed
        // and the eye rides on the car; taking off the car's own Z puts the eye straight below, so
        // the cable hangs upright.
        foreach (float z in new[] { .8f, length - 1 })
            lift.With(
                Cable(
                    lift.Add(new Node("Pulley").At(-1.35f, top, z)),
                    car.Add(new Node("Eye").At(-1.35f, 0, z - car.LocalPosition.Z))
                )
            );
        return lift;
    }

    /// <summary>
    /// Stands the camera back while the bike rides the lift, so that the shaft's wall beside the bike does not fill the
    /// picture and the deck at the other end comes into view.
    /// </summary>
    private static Node LiftView(float length, float rise) =>
        new Node("View").With(
            Zone(-6, length + 2, MathF.Abs(rise) + 6, floor: MathF.Min(rise, 0) - 1, width: 6),
            new CameraOffsetZone
            {
                FollowOffsetX = 6,
                FollowOffsetY = 3,
                AimOffsetZ = -2,
                EnterTime = .8f,
                ExitTime = 1.2f,
                ShouldOverrideOffsetChangeSpeed = true,
            }
        );

    /// <summary>Goes to and fro by itself.</summary>
    public static Node Shuttle(float gap, float rise, float length, Rhythm rhythm)
    {
        // The carrier lets go four metres after the bike has left it, so it ends well short of the deck's ends.
        var car = new Node("Car")
            .At(0, 0, length / 2)
            .With(
                Deck(length - Play),
                Model(Bogies, length),
                new Node("Carrier").With(Zone(2 - length / 2, length / 2 - 2, 2), new ParentBikeZone())
            );
        // The car's middle goes from half a length past the near edge to half a length before the
        // far one. The length must be more than 4, or the carrier's volume, which stops 2 short of
        // both ends, has no extent.
        var shuttle = rhythm.Swing(car, new Node("Far side").At(0, rise, gap - length / 2), Easing.EaseInOutCubic);
        car.Add(Hum(SoundEffects.PlatformLoop, .5f));
        return shuttle.With(Model(Rails, (gap, rise, length)), Chock(car, length, Passage(gap, rise)));
    }

    /// <summary>Waits for the bike, takes it across behind a raised ramp, and lowers that on the far side.</summary>
    public static Node Ferry(float gap, float rise, float seconds)
    {
        // Set .08 below the deck because the buffer's face stands .1 in front of its node: turned
        // down by 90 degrees, that face ends .02 above the deck and the bulk of the wall lies
        // beneath.
        var hinge = new Vector3(0, -.08f, FerryLength / 2);
        var car = new Node("Car")
            .At(0, 0, FerryLength / 2)
            .With(
                Deck(FerryLength - Play),
                Model(Bogies, FerryLength),
                Buffer(1.8f).At(hinge).Into(out var ramp),
                new Node("Lowered").At(hinge).Turned(90, 0, 0).Into(out var lowered),
                new Node("Carrier").With(Zone(-FerryLength / 2, FerryLength / 2 + 2, 6, floor: -1), new MoveRbParent())
            );
        // The ramp is a child of the car, so its own move is made in the car's space while the car
        // travels. With 4 seconds the ramp starts down at 3.7 and is flat at 3.95, just before the
        // car arrives; seconds must be at least .3.
        return new Node().With(
            car,
            new Node("Far side").At(0, rise, gap - FerryLength / 2).Into(out var farSide),
            Model(Rails, (gap, rise, FerryLength)),
            Chock(car, FerryLength, Passage(gap, rise)),
            Zone(2.6f, gap + 3, MathF.Abs(rise) + 5, floor: MathF.Min(rise, 0)),
            Powered(
                new MovingPlatform
                {
                    StartTransformArray = [car, ramp],
                    EndTransformArray = [farSide, lowered],
                    TimePeriodArray = [seconds, .25f],
                    DelayedStartTimeArray = [0, seconds - .3f],
                    EasingArray = [Easing.EaseInOutSine, Easing.EaseOutQuad],
                }
            )
        );
    }

    /// <summary>Decks that sink and rise again in a wave that runs towards the far side.</summary>
    public static Node Pistons(float gap, Rhythm rhythm)
    {
        const float depth = 2.6f;
        const float lag = .07f;

        // Decks come out near 5 long and fill the gap exactly: a gap of 18 gives 3.6, rounded to 4
        // decks with a pitch of 4.5. A short gap still gets one.
        int count = Math.Max(Scalar.RoundToInt(gap / 5), 1);
        float pitch = gap / count;
        Node[] decks =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new Node("Piston").At(0, 0, (i + .5f) * pitch).With(Deck(pitch - Play), Model(Ram))),
        ];
        // The low ends are siblings of the decks, not children, or they would sink along with
        // them.
        Node[] sunk = [.. decks.Select(deck => new Node("Sunk").At(deck.LocalPosition + Vector3.Down * depth))];
        // TimePeriod is one way only, half the rhythm's period, so a share of the full period is
        // doubled to make an offset. With phase 0, the second deck gets 2 * .93 = 1.86, which puts
        // it .07 of a period behind the first.
        var wave = new MovingPlatform
        {
            StartTransformArray = decks,
            EndTransformArray = sunk,
            OffsetArray = [.. decks.Select((_, i) => 2 * Scalar.Wrap(rhythm.Phase - i * lag, 1f))],
            TimePeriod = rhythm.Period / 2,
            ShouldUsePhysics = true,
            Easing = Easing.EaseInQuint,
            EasingBackward = Easing.EaseInQuint,
            MovingClip = SoundEffects.PlatformLoop,
        };
        return rhythm.Drive(wave).With(decks).With(sunk);
    }

    /// <summary>A deck that makes half a turn about its middle in each period, and lingers where it can be ridden.</summary>
    public static Node Rotor(float gap, Vector3 axis, Rhythm rhythm)
    {
        float length = gap - 3 * Play;
        // The node sits .15 below the riding surface, so the deck turns about a line beneath it.
        // Unless it turns flat, a second deck hangs upside down on the other side and comes out on
        // top after each half turn; it is a little smaller, so that their sides do not coincide.
        var deck = new Node("Deck")
            .At(0, -.15f, gap / 2)
            .With(
                Deck(length).At(0, .15f, 0),
                axis == Vector3.Up ? null : Deck(length).At(0, -.15f, 0).Turned(0, 0, 180).Scaled(.99f, 1, .99f),
                Zone(-length / 2, length / 2, 2),
                new ParentingZone()
            );
        var turning = new MovingPlatform
        {
            StartTransform = deck,
            RotatingAxis = [axis / 2],
            TimePeriod = rhythm.Period,
            Offset01 = rhythm.Phase,
            ShouldEaseRotation = true,
            Easing = Easing.EaseInOutQuint,
            MovingClip = SoundEffects.PlatformLoop,
        };
        var bearing = axis == Vector3.Up ? Model(Ram) : Model(Axle);
        // The bearing is added beside the deck, not to it, and so stays still while the deck
        // turns.
        return rhythm.Drive(turning).With(deck, bearing.At(0, -.15f, gap / 2));
    }

    /// <summary>Stands raised on the far edge until a switch drops it.</summary>
    public static Node Drawbridge(float gap, float seconds)
    {
        // The origin is the hinge on the far edge and the deck reaches back from it, so the turn
        // lifts the near end, to about .9 of the gap. Down has the same place with no turn, which
        // leaves a pure rotation.
        var leaf = new Node("Leaf")
            .At(0, 0, gap)
            .Turned(65, 0, 0)
            .With(Deck(gap).At(0, 0, -gap / 2), new Node("Eye").At(-1.4f, 0, .5f - gap).Into(out var eye));
        return new Node().With(
            leaf,
            new Node("Down").At(0, 0, gap).Into(out var down),
            Latticed(Hazards.Gallows, (2.4f, gap)).At(0, 0, gap + 1),
            new Node("Pulley").At(-1.4f, gap, gap + 1).Into(out var pulley),
            Cable(pulley, eye),
            Powered(
                new MovingPlatform
                {
                    StartTransform = leaf,
                    EndTransform = down,
                    TimePeriod = seconds,
                    Easing = Easing.EaseOutBounce,
                }
            )
        );
    }

    /// <summary>Bars the course until a switch raises it.</summary>
    public static Node Gate(float seconds)
    {
        const float height = 3.4f;
        // Solid has to be added here, as the grille's collider is looked up below. The grille then
        // rises by its own height, and the gallows are twice as high to leave it room.
        var grille = Model(Grille, height).With(Solid(new(0, height / 2, 0), new(DeckWidth, height, .3f)));
        return new Node().With(
            grille,
            new Node("Open").At(0, height, 0).Into(out var open),
            Latticed(Hazards.Gallows, (2f, 2 * height)),
            new DisableColliderTemporarily { disableCollider = grille.Get<Collider>(), disableThis = grille },
            Powered(
                new MovingPlatform
                {
                    StartTransform = grille,
                    EndTransform = open,
                    TimePeriod = seconds,
                    Easing = Easing.EaseOutCubic,
                }
            )
        );
    }

    /// <summary>A deck that does nothing, for a timer or a switch to show and hide.</summary>
    public static Node Slab(float gap) => new Node().With(Deck(gap).At(0, 0, gap / 2));

    /// <summary>
    /// Changes the platform it is given and returns it, so that it can wrap an initializer; clips
    /// set there are overwritten.
    /// </summary>
    private static MovingPlatform Powered(MovingPlatform platform)
    {
        (platform.StartClip, platform.MovingClip, platform.EndClip) = (
            SoundEffects.PlatformStart,
            SoundEffects.PlatformLoop,
            SoundEffects.PlatformEnd
        );
        return platform;
    }

    /// <summary>Paints a line on a deck, and holds the bike at it while it is within a volume that does not move.</summary>
    private static Node Chock(Node car, float length, BoxCollider volume)
    {
        // The line belongs to the car and moves with it, while the node returned holds the volume
        // and must be added by the caller to something that stands still.
        var line = car.Add(Model(StopLine, Finishes.Glowing).At(0, 0, length / 2 - StopShort));
        return new Node("Chock").With(volume, new BikeChock { StopLine = line });
    }

    /// <summary>
    /// Ends where a held bike's middle is ReleaseMetres before its final place. For a gap of 12 the
    /// middle would arrive at 9.7, and the volume ends at 9.35.
    /// </summary>
    private static BoxCollider Passage(float gap, float rise) =>
        Zone(0, gap - StopShort - ReleaseMetres, MathF.Abs(rise) + 2.4f, floor: MathF.Min(rise, 0));

    /// <summary>
    /// The stripe is drawn 1.05 ahead of its node, because the node marks the bike's middle and not
    /// its front.
    /// </summary>
    private static Shape StopLine() => Box(DeckWidth - .4f, .08f, .22f).At(0, .02f, 1.05f).Paint(Cyan);

    private static Node Cable(Node from, Node to) =>
        new Node("Cable").With(
            new BungeeRope
            {
                StartPos = from,
                EndPos = to,
                Width = .06f,
                Material = new Material("Cable")
                {
                    Color = Color.Hex(Ink),
                    IsLit = false,
                    IsTwoSided = true,
                },
            }
        );

    /// <summary>A wall that the rider survives running into.</summary>
    private static Node Buffer(float height)
    {
        // The solid reaches from .1 in front of the node to .9 behind it, so its face matches the
        // padding's and the depth is out of sight. Lift and Ferry both count on that .1.
        var wall = Model(Padding, height).With(Solid(new(0, height / 2, .4f), new(DeckWidth, height, 1)));
        wall.Tag = Tags.SafeZone;
        return wall;
    }

    private static Shape Padding(float height) => Stripes(DeckWidth - .3f, .2f, height).TurnX(90).At(0, height / 2, 0);

    private static Shape LiftTower((float Length, float Foot, float Top) size, bool isPlain) =>
        Group(
            (
                Mast(size.Foot, size.Top + .3f, isPlain).At(-2, 0, 0)
                + Cylinder(.35f, .14f, 10).TurnX(90).At(-1.65f, size.Top, -.07f).Paint(Ink)
            )
                .At(0, 0, .8f)
                .Row(2, new(0, 0, size.Length - 1.8f)),
            Stripes(.5f, .4f, size.Length).At(-2, size.Top + .5f, size.Length / 2)
        );

    /// <summary>
    /// The wheels' lowest point, -.5 - .26 = -.76, is also the top of the rails, -.85 + .09, so a
    /// change to one needs the other. They sit 1 in from the ends of the car.
    /// </summary>
    private static Shape Bogies(float length) =>
        (Cylinder(.26f, .16f, 10).TurnZ(90).Paint(Orange) + Cylinder(.08f, .2f, 6).TurnZ(90).At(.03f, 0, 0).Paint(Ink))
            .At(1.4f, -.5f, 1 - length / 2)
            .Mirrored()
            .Row(2, new(0, 0, length - 2));

    private static Shape Rails((float Gap, float Rise, float Car) size)
    {
        // The bends lie where the car's middle starts and stops, so the sloping part runs
        // alongside its path. A gap of 12, a rise of 2 and a car of 6 bend the rails at 3 and 9.
        Vector3[] line =
        [
            new(1.3f, -.85f, 0),
            new(1.3f, -.85f, size.Car / 2),
            new(1.3f, size.Rise - .85f, size.Gap - size.Car / 2),
            new(1.3f, size.Rise - .85f, size.Gap),
        ];
        // Each of the three rounds lays one stretch of rail and one post. The posts stand at the
        // start, middle and end of the slope, and are 14 long and lowered by 7, so their tops meet
        // the rail.
        return Repeat(
                3,
                i =>
                    Beam(line[i], line[i + 1], .18f, .18f)
                    + Box(.2f, 14, .2f).At(Vector3.Lerp(line[1], line[2], i / 2f) + Vector3.Down * 7)
            )
            .Mirrored()
            .Paint(Iron);
    }

    private static Shape Ram() =>
        Cylinder(.4f, 12, 10).At(0, -12.2f, 0).Paint(Steel)
        + Cone(.5f, .5f, 10, topRadius: 1.1f).At(0, -.7f, 0).Paint(Yellow);

    private static Shape Axle() =>
        Rod(new(-2.4f, 0, 0), new(1.7f, 0, 0), .13f).Paint(Steel) + Mast(-14, .4f).At(-2.2f, 0, 0);

    /// <summary>
    /// Seven bars run from -1.35 to 1.35. The three crossbars start at .4 and end .2 below the top:
    /// for a height of 3.4 they are at .4, 1.8 and 3.2.
    /// </summary>
    private static Shape Grille(float height) =>
        Box(.1f, height, .1f).At(-1.35f, height / 2, 0).Row(7, new(.45f, 0, 0)).Paint(Iron)
        + Stripes(.16f, .36f, DeckWidth).TurnY(90).At(0, .4f, 0).Row(3, new(0, (height - .6f) / 2, 0));
}
