/*
 * Builds the obstacles that kill the rider, each as a tree of nodes that joins a model to a volume
 * wrapped by Deadly. The volume hangs on the part that moves, so it travels with the model. That
 * part goes to Rhythm.Swing with an end pose, and what stands still is added to the node that
 * comes back. Fire keeps its own time with two ToggleObjects instead. The private methods only
 * make shapes, whose sizes have to agree with the volumes set in the public ones.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Play.Activation;
using Zorvex.Game.Play.Platforms;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Objects.Paints;
using static Zorvex.Content.Templates.Objects.Workshop;

namespace Zorvex.Content.Templates.Objects;

/// <summary>What kills at a touch.</summary>
public static class Hazards
{
    /// <summary>
    /// Measured from the pivot to the ball's middle. The chain does not follow it: 13 links, .42
    /// apart, end about 5.57 down, just past the ball's top at 6.4 - .95 = 5.45, so a longer arm
    /// needs more links.
    /// </summary>
    private const float PendulumLength = 6.4f;
    private const float BallRadius = .95f;
    private const float CrusherStroke = 3.6f;

    /// <param name="rhythm">With one, they sink into the ground and shoot out again.</param>
    public static Node Spikes(float length, Rhythm? rhythm)
    {
        // The tips stand .4 + .28 = .68 high, but the volume is only .45 high and stops .15 short
        // of both ends, so grazing a tip or an edge does not kill.
        var teeth = Model(SpikeRows, length, SpikeWidth, plainBelow: 4, Finishes.Polished)
            .With(Deadly(Zone(.15f, length - .15f, .45f)));
        // Sinking by .8 takes the .68 high teeth wholly under, and their volume with them. The bed
        // is added outside the moving part and stays in place.
        var spikes =
            rhythm?.Swing(teeth, new Node("Sunk").At(0, -.8f, 0), Easing.EaseInOutExpo) ?? new Node().With(teeth);
        return spikes.With(Model(SpikeBed, length));
    }

    /// <param name="travel">How far it moves to and fro.</param>
    public static Node Saw(float radius, Vector3 travel, Rhythm rhythm)
    {
        // The blade's edge runs between .8 and 1 of the radius, so a sphere of .85 kills a little
        // inside the tips. The blade alone spins; the sphere, hum and sparks travel with the
        // carriage but do not turn.
        var carriage = new Node("Carriage").With(
            Spinning(Model(Blade, radius, Finishes.Polished), Vector3.Right, .5f),
            Deadly(new SphereCollider { Radius = radius * .85f }),
            Hum(SoundEffects.SawWhine),
            new Node("Sparks")
                .At(0, .05f, -radius)
                .Turned(-35, 180, 0)
                .With(
                    new ParticleEmitter
                    {
                        Rate = 50,
                        Shape = EmitterShape.Jet(18),
                        Speed = (4, 8),
                        Gravity = 12,
                        Lifetime = (.2f, .45f),
                        Size = (.03f, .06f),
                        StreakSeconds = .04f,
                        StartColor = Color.Hex(0xFFD25A),
                        Material = ParticleMaterials.Dot,
                    }
                )
        );
        var saw =
            travel == Vector3.Zero ? new Node().With(carriage) : rhythm.Swing(carriage, new Node("End").At(travel));
        return saw.With(Model(SawRail, (radius, travel)));
    }

    /// <param name="restSeconds">At 0 it burns without a break.</param>
    public static Node Fire(float height, float burnSeconds, float restSeconds, float delay, float wake)
    {
        const float warningSeconds = .5f;

        var jet = new Node("Jet").With(
            Flames(height, rate: 70, size: 1),
            Hum(SoundEffects.FlameRoar, 1),
            Deadly(Zone(-.45f, .45f, height * .85f))
        );
        var fire = new Node().With(Model(Burner), jet);
        // Without a rest the jet stays active from the start, and delay and wake have no effect.
        if (restSeconds <= 0)
            return fire;

        // A pilot flame leaps up just before the jet does.
        var pilot = new Node("Pilot").With(Flames(height: .8f, rate: 40, size: .4f));
        jet.IsActive = pilot.IsActive = false;
        // Both timers repeat after burnSeconds + restSeconds, which keeps them in step; that sum
        // must be more than the warning, or the pilot has no time off. With delay 0, burn 2 and
        // rest 1.5, the pilot burns from 0 to .5 and the jet from .5 to 2.5, then the pilot again
        // at 3.5 and the jet at 4.
        return fire.With(
            pilot,
            wake > 0 ? Zone(-wake, wake, 2 * wake, floor: -wake, width: 2 * wake) : null,
            new ToggleObject
            {
                toggleObject = jet,
                startDelayTime = delay + warningSeconds,
                toggleOnTime = burnSeconds,
                toggleOffTime = restSeconds,
            },
            new ToggleObject
            {
                toggleObject = pilot,
                startDelayTime = delay,
                toggleOnTime = warningSeconds,
                toggleOffTime = burnSeconds + restSeconds - warningSeconds,
            }
        );
    }

    /// <param name="swingsAlong">Swings up and down the course, and not across it.</param>
    public static Node WreckingBall(Rhythm rhythm, bool swingsAlong)
    {
        // 6.4 + .95 + .35 = 7.7, which leaves the ball .35 above the ground when it hangs
        // straight.
        var pivot = new Vector3(0, PendulumLength + BallRadius + .35f, 0);
        // Half of the arc. Across the course, 40 degrees carries the ball's middle 6.4 * sin 40 =
        // 4.1 sideways and its skin to about 5.1, so the gallows need their reach of 6 there;
        // along the course 3 is enough.
        var swing = swingsAlong ? new Vector3(60, 0, 0) : new Vector3(0, 0, -40);
        var arm = Model(BallOnChain, Finishes.Polished).At(pivot);

        // Swinging across the course, the ball passes close to the camera.
        arm.With(
            Deadly(new SphereCollider { Radius = BallRadius }, throwSpeed: 9)
                .At(0, -PendulumLength, 0)
                .With(
                    Hum(SoundEffects.FanDrone, .5f),
                    new FadeBeforeRider { Radius = BallRadius, Renderers = [arm.Require<MeshRenderer>()] }
                )
        );
        arm.LocalEuler = swing;
        // The end pose repeats the pivot, so only the angle changes, from swing through upright to
        // -swing.
        return rhythm
            .Swing(arm, new Node("End") { LocalEuler = -swing }.At(pivot))
            .With(Latticed(Gallows, (swingsAlong ? 3f : 6f, pivot.Y)));
    }

    public static Node Crusher(Rhythm rhythm)
    {
        // The block's origin lies at the points of its spikes, so it starts one stroke up and
        // lands with them at ground level, where Down is.
        var block = Model(CrusherBlock).At(0, CrusherStroke, 0).With(Deadly(Zone(-1.1f, 1.1f, 1.5f, width: 2.4f)));
        var crusher = rhythm
            .Swing(block, new Node("Down"), Easing.EaseInQuint)
            .With(Latticed(Gallows, (2.6f, 7f)), Model(CrusherCylinder));
        crusher.Require<MovingPlatform>().MovingClip = SoundEffects.PlatformLoop;
        return crusher;
    }

    /// <summary>A mast on the left with a boom over the ridden line, which keeps the camera's side clear.</summary>
    internal static Shape Gallows((float Reach, float Height) size, bool isPlain) =>
        Group(
            Mast(-3, size.Height + .5f, isPlain).At(-size.Reach, 0, 0),
            Stripes(.4f, .4f, size.Reach + 1).TurnY(90).At(-size.Reach / 2, size.Height + .2f, 0),
            Beam(new(-size.Reach, size.Height - 1.6f, 0), new(1.6f - size.Reach, size.Height, 0), .16f, .16f)
                .Paint(Iron),
            Box(1.3f, 1.4f, 1.3f, .08f).At(-size.Reach, -.3f, 0).Paint(Stone)
        );

    /// <summary>
    /// Speed times lifetime makes the height: particles travel from 1.9 * .35 = .67 to 2.5 * .5 =
    /// 1.25 of it. Changing either moves the flame's top away from Fire's volume, which ends at
    /// .85.
    /// </summary>
    private static ParticleEmitter Flames(float height, float rate, float size) =>
        new()
        {
            Rate = rate,
            Shape = EmitterShape.Fountain(5, .7f),
            Speed = (height * 1.9f, height * 2.5f),
            Lifetime = (.35f, .5f),
            Size = (.7f * size, 1.15f * size),
            SizeOverLife = FloatCurve.Linear((0, .5f), (.35f, 1), (1, .1f)),
            Spin = (60, 240),
            Mesh = MeshOf(Flame, 3),
            StartColor = (Color.Hex(0xFFF6A8), Color.Hex(0xFFC21F)),
            EndColor = Color.Hex(0xF0300A),
            AlphaOverLife = null,
            Material = Finishes.Glowing,
        };

    private static Shape Flame(int seed) => Lump(.5f, seed, sides: 5).Flat().Jitter(.14f);

    private static Shape Burner() =>
        Group(
            Stripes(2.4f, .16f, 1.5f, Red, Chalk).At(0, -.03f, 0),
            Cylinder(.55f, .1f, 10).Paint(Ink),
            Torus(.55f, .07f, 10, 4).At(0, .1f, 0).Paint(Iron)
        );

    private const float SpikeWidth = .26f;

    /// <summary>Rows of spikes with red tips; plain, each has three sides.</summary>
    private static Shape SpikeRows(float length, bool isPlain)
    {
        // A bed shorter than .45 still gets one row. Otherwise the rows spread evenly: a length of
        // 2 gives 4 rows, .5 apart, the first at .25.
        int rows = Math.Max((int)(length / .45f), 1);
        int sides = isPlain ? 3 : 5;
        var spike =
            Cone(SpikeWidth / 2, .4f, sides, topRadius: .055f).Paint(Steel)
            + Cone(.055f, .28f, sides).At(0, .4f, 0).Paint(Red);
        return Repeat(rows, i => spike.At(i % 2 * .25f - .9f, 0, (i + .5f) * length / rows).Row(4, new(.52f, 0, 0)));
    }

    private static Shape SpikeBed(float length) =>
        (
            Box(2.4f, .2f, length).At(0, -.06f, 0).Paint(Ink)
            + Stripes(.2f, .26f, length, Red, Chalk).At(1.3f, -.03f, 0).Mirrored()
        ).At(0, 0, length / 2);

    private static Shape Blade(float radius)
    {
        // Two points make a tooth, 16 in all. As i / 2 is whole division, points 2 and 3 give a
        // tip at 22.5 degrees and a root at 25.5; the short drop and long climb make the teeth
        // lean.
        Vector2[] teeth =
        [
            .. Enumerable.Range(0, 32).Select(i => Outline.Polar(i % 2 == 0 ? 1 : .8f, i / 2 * 22.5f + i % 2 * 3)),
        ];
        // Drawn at radius 1, then turned to face along X, the axis that Saw spins it about.
        // Scaling comes last and so scales the thickness too.
        return Group(
                Extrude(teeth, .06f).Paint(0x8C98AA),
                Extrude(Outline.Circle(.5f, 14), .09f).Paint(Red),
                Box(.12f, .12f, .11f).At(.33f, 0, 0).Around(Vector3.Forward, 3).Paint(Chalk),
                Extrude(Outline.Circle(.14f, 6), .22f).Paint(Ink)
            )
            .TurnY(90)
            .Scale(radius);
    }

    private static Shape SawRail((float Radius, Vector3 Travel) saw) =>
        Stripes(.7f, .12f, 2.4f * saw.Radius + MathF.Abs(saw.Travel.Z), Red, Ink).At(0, 0, saw.Travel.Z / 2)
        + (
            saw.Travel.Y == 0
                ? Nothing
                : Beam(new(-.4f, 0, 0), saw.Travel + new Vector3(-.4f, 0, 0), .2f, .2f).Paint(Iron)
        );

    private static Shape BallOnChain() =>
        Group(
            Repeat(
                    13,
                    i => Torus(.14f, .045f, 6, 3).TurnX(90).Scale(1, 1.8f, 1).TurnY(i * 90).At(0, -.2f - i * .42f, 0)
                )
                .Paint(Iron),
            Group(
                    Sphere(BallRadius, 14).Paint(Ink),
                    Torus(BallRadius - .03f, .1f, 14, 4).Paint(Red),
                    Cone(.17f, .4f, 5).At(0, BallRadius, 0).TurnX(90).Around(Vector3.Up, 8).Paint(Steel)
                )
                .At(0, -PendulumLength, 0)
        );

    private static Shape CrusherBlock() =>
        Group(
            Box(2.4f, 1.1f, 2.2f, .1f).At(0, 1, 0).Paint(Iron),
            Stripes(2.5f, .3f, 2.3f, Red, Chalk).At(0, .42f, 0),
            Cone(.22f, .3f, 4)
                .TurnX(180)
                .At(-.8f, .3f, -.75f)
                .Row(3, new(.8f, 0, 0))
                .Row(3, new(0, 0, .75f))
                .Paint(Steel),
            Cylinder(.25f, CrusherStroke + .4f, 10).At(0, 1.5f, 0).Paint(Steel)
        );

    /// <summary>
    /// The sleeve spans 5.3 to 9.3. With the block down, its rod tops out at 5.5 and is still .2
    /// inside; with the block up, the rod ends at 9.1, below the sleeve's top.
    /// </summary>
    private static Shape CrusherCylinder() =>
        Cylinder(.42f, CrusherStroke + .4f, 10, .05f).At(0, CrusherStroke + 1.7f, 0).Paint(Yellow);
}
