/*
 * Builds the pads, fans, wind, belts and throwers that change a bike's speed. Each factory puts a
 * zone beside the component that acts on the bike, together with models and effects that show
 * which way it pushes. Some give one kick on entry; others, through Blowing or the conveyor's stay
 * trigger, push for as long as the bike is inside. The launch pad joins the two: its sensor throws
 * the bike and switches on a node that blows it forwards. Effects for a single moment wait on
 * inactive nodes.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;
using Zorvex.Game.Play.Activation;
using Zorvex.Game.Play.Forces;
using Zorvex.Game.Play.Platforms;
using Zorvex.Game.Play.Props;
using Zorvex.Game.Play.Triggers;
using Zorvex.Game.Play.Triggers.Actions;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Objects.Paints;
using static Zorvex.Content.Templates.Objects.Workshop;

namespace Zorvex.Content.Templates.Objects;

/// <summary>What speeds the bike up, holds it back or throws it.</summary>
public static class Boosters
{
    /// <summary>
    /// Used to work out the launch pad's flight, so it has to agree with the gravity that acts on
    /// the bike, or the throw will miss its ledge.
    /// </summary>
    private const float Gravity = 9.81f;
    private const float FanPitch = 3.4f;
    private const float CatapultLength = 6;

    /// <param name="speed">What it adds, in m/s.</param>
    public static Node BoostPad(float speed) =>
        new Node().With(
            Model(BoostPlate),
            Model(BoostLights, Finishes.Glowing),
            Zone(1, 4, 1.4f),
            new AddForce { direction = Aim(0).Into(out var aim), force = Kick(speed) },
            aim,
            new Node("Rush") { IsActive = false }
                .At(0, .7f, 1)
                .With(Streaks(EmitterShape.Box(2, 1.2f, 3), burst: 40), Cue(SoundEffects.Boost))
                .Into(out var rush),
            new ActivateObject { activeObject = rush, AdjustEffectSpeedUsingPlayerSpeed = true }
        );

    /// <summary>A row of fans and the air that they blow upwards. Its push needs the way up of where it stands.</summary>
    public static Node Fans(float length, float height, float lift)
    {
        // A length of 10 gives 3 fans, spread evenly with their centres at 1.67, 5 and 8.33.
        // However short the row, it has one fan.
        int count = Math.Max(Scalar.RoundToInt(length / FanPitch), 1);
        var fans = Enumerable
            .Range(0, count)
            .Select(i =>
                Model(FanHousing)
                    .At(0, 0, (i + .5f) * length / count)
                    .With(Spinning(Model(FanBlades), Vector3.Up, .45f))
            );
        // The turn makes the box's forward axis point up and lays its Y side along the track,
        // which is why the length is given as Y. The streaks live for height / 13 seconds and so
        // fade near the top of the zone. Their rate is 6 a second for each metre, up to 110.
        var air = Draught(new(2.6f, length, .1f), speed: 13, height).At(0, .2f, length / 2).Turned(-90, 0, 0);
        return new Node().With(fans).With(air, Zone(0, length, height), Blowing(lift));
    }

    /// <param name="push">In m/s²; a headwind when negative.</param>
    public static Node Wind(float length, float height, float push)
    {
        // Only what is seen gets turned. The force keeps its sign, so a push of -6 shows air and
        // windsock facing the rider while Blowing is given -6; turning the zone as well would undo
        // the headwind.
        float yaw = push < 0 ? 180 : 0;
        // The streaks fill at most the lowest 8 m, however high the wind reaches, and the box is
        // raised by half its height to stand on the ground.
        var air = Draught(new(6, MathF.Min(height, 8), length), speed: 20, reach: 10)
            .At(0, MathF.Min(height, 8) / 2, length / 2)
            .Turned(0, yaw, 0);
        // The zone starts 4 below the ground, so a bike that dips under the track's level is still
        // pushed.
        return new Node().With(
            Model(Windsock).At(-3, 0, 0).Turned(0, yaw, 0),
            air,
            Zone(0, length, height + 4, floor: -4),
            Blowing(push)
        );
    }

    /// <param name="push">In m/s², with both wheels on it; against the rider when negative.</param>
    public static Node Conveyor(float length, float push)
    {
        // The belt is centred on its node, so half a turn reverses it without moving it. Its
        // forward axis is then the way of the push, for the arrows and the force alike. The arrows
        // slide 1 m and jump back, which does not show because they are 1 m apart.
        var belt = new Node("Belt")
            .At(0, 0, length / 2)
            .Turned(0, push < 0 ? 180 : 0, 0)
            .With(
                Model(BeltFrame, length),
                Model(BeltArrows, length, Finishes.Glowing).Into(out var arrows),
                new Animator(
                    new AnimationClip("run")
                        .Move(arrows, (0, Vector3.Zero), (.3f, Vector3.Forward, Easing.Linear))
                        .Looping()
                ),
                Hum(SoundEffects.PlatformLoop)
            );
        // The belt gives the direction, so only the size of the push is used here. It is halved
        // because each wheel in the zone adds its own share: a push of -8 turns the belt round and
        // gives 4 for each wheel.
        var pull = new AddForceParameters
        {
            ForceDirectionType = AddForceParameters.ForceDirection.CustomTransformForward,
            CustomForceTransform = belt,
            ForceMode = ForceKind.Acceleration,
            ForceMultiplier = MathF.Abs(push) / 2,
        };

        // So low that only the wheels are in it.
        return new Node().With(
            belt,
            Zone(0, length, .15f),
            new TriggerableStay { mask = LayerMask.Of(Layers.Bike) },
            new Trigger_AddForceToPlayer { forceParams = pull }
        );
    }

    /// <summary>A pad that stops the bike, throws it up, and blows it on to a ledge so high and so far ahead.</summary>
    public static Node LaunchPad(float height, float ahead)
    {
        const float clearance = 2.5f;
        // The speed that rises to the ledge and 2.5 above it, from v² = 2gh. For a height of 10
        // that is about 15.7 m/s.
        float speed = MathF.Sqrt(2 * Gravity * (height + clearance));
        // The time to the top, and then the time to fall the clearance down to the ledge. For a
        // height of 10 that is 1.6 + .71, about 2.3 s.
        float flightSeconds = speed / Gravity + MathF.Sqrt(2 * clearance / Gravity);

        // The bike starts with no forward speed, so covering the distance in that time takes 2 *
        // ahead / t²: 20 m in 2.31 s needs about 7.5 m/s². The zone reaches past both ends and
        // above the highest point, so that the push lasts for the whole flight. The node is
        // inactive until the sensor switches it on.
        var flight = new Node("Flight") { IsActive = false }.With(
            Zone(-5, ahead + 5, height + 2 * clearance + 2),
            Blowing(2 * ahead / flightSeconds.Square()),
            Cue(SoundEffects.Boost, .7f),
            new Node().Turned(-90, 0, 0).With(Streaks(EmitterShape.Box(2.6f, 2.6f, 1), burst: 70))
        );

        // Sunk and set back, so that the bike's middle is within its radius by the time that the frame touches it.
        var sensor = new Node("Sensor")
            .At(0, -1.5f, 2.2f)
            .With(
                new SphereCollider { Radius = 3.2f, IsTrigger = true },
                new Skylift
                {
                    VelocityToBeAdded = speed,
                    TimeDelay = .025f,
                    CoolDownTime = flightSeconds,
                    ActivateThese = [flight],
                }
            );
        // The flight node has to be added here as well as named in the sensor, which only holds a
        // reference to it.
        return new Node().With(
            Model(PadPlate),
            Model(PadLights, Finishes.Glowing),
            Draught(new(2, 2, .1f), 3, 3).Turned(-90, 0, 0),
            sensor,
            flight
        );
    }

    /// <summary>A plate that punches up under the bike and adds a speed, in m/s, to what it has.</summary>
    public static Node Catapult(float speed)
    {
        // What is inside the tray moves with it, so the deck, the rams and the zone that carries
        // the bike rise together.
        var tray = new Node("Tray")
            .At(0, .05f, 0)
            .With(
                Deck(CatapultLength).At(0, 0, CatapultLength / 2),
                Model(CatapultRams),
                new Node("Carrier").With(Zone(1, CatapultLength, 2), new ParentBikeZone())
            );
        // The empty node Sprung marks where the tray ends up: .5 higher and tipped by 5 degrees,
        // reached in .07 s. The added speed follows at the end of that stroke, along aim. The zone
        // covers just the middle of the tray, so the bike is well on it before it fires.
        return new Node().With(
            tray,
            new Node("Sprung").At(0, .55f, 0).Turned(-5, 0, 0).Into(out var sprung),
            Aim(80).Into(out var aim),
            Model(Signpost, 0f).At(-2, 0, 3),
            Zone(2.4f, 3.6f, 2),
            new MovingPlatform
            {
                StartTransform = tray,
                EndTransform = sprung,
                TimePeriod = .07f,
                ReverseAfterExiting = true,
                ForceDirectionTransform = aim,
                ForceAfterFinish = Kick(speed),
                StartClip = SoundEffects.Boing,
                EndClip = SoundEffects.PlatformEnd,
            }
        );
    }

    /// <summary>A board on a post with a glowing arrow, turned so many degrees from straight up towards the goal.</summary>
    private static Shape Signpost(float degrees) =>
        Group(
            Cylinder(.05f, 2.4f, 6).At(0, -1, 0).Paint(Steel),
            Group(
                    Box(1.1f, 1.1f, .06f, .02f).Paint(Ink),
                    Chevron(.8f).At(0, -.2f, -.04f).Row(2, new(0, .36f, 0)).TurnZ(-degrees).Paint(Cyan)
                )
                .TurnY(-55)
                .At(0, 1.8f, 0)
        );

    /// <summary>
    /// Limited to the bike's layer, so loose props in the zone are left alone. A negative value
    /// pushes backwards.
    /// </summary>
    private static AddForceZone Blowing(float acceleration) =>
        new() { affectedLayers = LayerMask.Of(Layers.Bike), ForceToBeAdded = acceleration };

    /// <summary>
    /// Lets its burst go at once and then stops, so its callers put it on nodes that stay inactive
    /// until the moment comes.
    /// </summary>
    private static ParticleEmitter Streaks(EmitterShape shape, int burst) =>
        new()
        {
            Burst = burst,
            Duration = 0,
            Shape = shape,
            Speed = (10, 22),
            Lifetime = (.4f, .8f),
            Size = (.05f, .1f),
            StreakSeconds = .06f,
            StartColor = (Color.Hex(Cyan), Color.White),
            Material = ParticleMaterials.Dot,
        };

    /// <summary>Streaks of air that leave a box along its forward axis.</summary>
    private static Node Draught(Vector3 box, float speed, float reach) =>
        new Node("Air").With(
            new ParticleEmitter
            {
                Rate = MathF.Min(6 * MathF.Max(box.Y, box.Z), 110),
                StartsFull = true,
                Shape = EmitterShape.Box(box.X, box.Y, box.Z),
                Speed = (speed * .8f, speed * 1.2f),
                Lifetime = reach / speed,
                Size = (.04f, .08f),
                StreakSeconds = .1f,
                StartColor = Color.Hex(0xD6F8FF, .8f),
                Material = ParticleMaterials.Dot,
            },
            Hum(SoundEffects.FanDrone, volume: speed / 20)
        );

    private static Shape BoostPlate() =>
        Box(2.6f, .2f, 4.2f, .05f).At(0, -.06f, 2).Paint(Ink) + Signpost(90).At(-2, 0, 2);

    /// <summary>
    /// Set at .05, a little above the plate's top at .04, so that the lights are not buried in it.
    /// </summary>
    private static Shape BoostLights() =>
        (
            Chevron(1.9f).TurnX(90).At(0, .05f, .75f).Row(4, new(0, 0, .85f))
            + Box(.1f, .12f, 4.2f).At(1.3f, .05f, 2).Mirrored()
        ).Paint(Cyan);

    /// <summary>
    /// The bars cross at .12, just over the blades at .07, and the drum below them is sunk into the
    /// ground.
    /// </summary>
    private static Shape FanHousing() =>
        Group(
            Cylinder(1.6f, .5f, 16).At(0, -.47f, 0).Paint(Ink),
            Torus(1.55f, .12f, 16, 4).At(0, .04f, 0).Paint(Cyan),
            Box(.04f, .03f, 3.1f).At(0, .12f, 0).Around(Vector3.Up, 3).Paint(Steel)
        );

    private static Shape FanBlades() =>
        Box(.55f, .02f, 1.25f).TurnZ(7).At(0, .07f, .75f).Around(Vector3.Up, 5).Paint(Chalk)
        + Dome(.25f, .14f, .25f, 8).At(0, .04f, 0).Paint(Yellow);

    /// <summary>
    /// Each ring's narrow end has the radius of the next one's wide end, .295 after the first, so
    /// the sock tapers without steps. Turning it by 96 degrees points it forwards, downwind, with a
    /// droop of 6.
    /// </summary>
    private static Shape Windsock() =>
        Cylinder(.05f, 5, 6).At(0, -1.5f, 0).Paint(Steel)
        + Repeat(
                5,
                i =>
                    Cone(.34f - i * .045f, .4f, 8, topRadius: .295f - i * .045f)
                        .At(0, i * .4f, 0)
                        .Paint(i % 2 == 0 ? Orange : Chalk)
            )
            .TurnX(96)
            .At(0, 3.3f, 0);

    private static Shape BeltFrame(float length) =>
        Box(2.4f, .2f, length).At(0, -.07f, 0).Paint(Ink) + Stripes(.18f, .3f, length).At(1.3f, .02f, 0).Mirrored();

    /// <summary>
    /// The spacing of 1 m must equal the distance that the conveyor's animation moves the arrows,
    /// or the loop would jerk. One arrow fewer than the length in metres leaves room for that move
    /// at the far end.
    /// </summary>
    private static Shape BeltArrows(float length) =>
        Chevron(1.4f)
            .TurnX(90)
            .At(0, .04f, .4f - length / 2)
            .Row(Math.Max((int)length - 1, 1), Vector3.Forward)
            .Paint(Yellow);

    private static Shape PadPlate() =>
        Cone(2, .35f, 20, topRadius: 1.8f).At(0, -.3f, 0).Paint(Ink) + Signpost(0).At(-2.5f, 0, 0);

    private static Shape PadLights() =>
        Group(Torus(1.7f, .08f, 20, 4), Torus(1.05f, .05f, 16, 4), Cylinder(.45f, .02f)).At(0, .05f, 0).Paint(Cyan);

    /// <summary>
    /// The rams reach 1.6 below the tray, so their feet are still under the ground when it has
    /// risen by .5.
    /// </summary>
    private static Shape CatapultRams() =>
        Cylinder(.16f, 1.4f, 8).At(1.1f, -1.6f, 1).Mirrored().Row(2, new(0, 0, 4)).Paint(Steel)
        + Chevron(1.8f).TurnX(90).At(0, .012f, 1.8f).Row(3, new(0, 0, 1.2f)).Paint(Cyan);
}
