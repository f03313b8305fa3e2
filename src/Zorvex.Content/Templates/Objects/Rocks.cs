/*
 * Builds two hazards that stay put until the living bike crosses a tripwire. In both, a child
 * named TriggerName holds the Tripwire and its Relay, and a Signal carries the firing on to a
 * Receiver on another node, so that the effects play where the stone is. Rockfall frees a row of
 * loose rocks from a crag straight from that trigger, and signals only its dust. Boulder puts all
 * its actions on the ball, behind one latch. Aim nodes give the directions of push and spin, and
 * must be in the returned tree beside what they steer.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Play.Breakables;
using Zorvex.Game.Play.Props;
using Zorvex.Game.Play.Triggers.Actions;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Objects.Paints;
using static Zorvex.Content.Templates.Objects.Workshop;

namespace Zorvex.Content.Templates.Objects;

/// <summary>Stone that comes down when the bike passes a line.</summary>
public static class Rocks
{
    /// <summary>
    /// Enters both the mass and the push of a freed rock, so that a change of weight leaves the
    /// push per kilogram at 6.
    /// </summary>
    private const float RockKg = 400;
    private const float RockRadius = .75f;
    private const float BoulderKg = 3000;
    /// <summary>
    /// Metres left free under the hanging boulder; the height of its gallows is reckoned from it
    /// too.
    /// </summary>
    private const float HeadRoom = 2.7f;

    /// <summary>
    /// A solid ball's moment of inertia is .4 · mass · radius².
    /// </summary>
    private const float BallInertiaShare = .4f;

    /// <summary>Rocks on a crag to the left, which tumble across the course and on off its other side.</summary>
    public static Node Rockfall(int count)
    {
        var perch = new Vector3(-6, 4.4f, 0);
        // Odd rocks stand .7 m further left, and the 1.9 m step is the one that Crag uses, so
        // change both together. Three rocks come to x = -6, -6.7, -6 and z = 0, 1.9, 3.8.
        Node[] rocks =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => Rock().At(perch + new Vector3(-(i % 2) * .7f, RockRadius, i * 1.9f))),
        ];
        // The rocks have no Body of their own, so their mass and drag are given here. The aim is
        // turned 90 degrees right, from the crag towards the course, and 5 degrees up.
        var release = new FreeTheObjects
        {
            objectsToFree = rocks,
            TriggerOnce = true,
            mass = RockKg,
            drag = 0,
            angularDrag = 0,
            forceAmount = RockKg * 6,
            addRandomTorque = true,
            torqueAmount = 200,
            NewForceDirectionMethod =
            {
                ForceDirectionTransform = Aim(5, 90).Into(out var aim),
                ForceRandomYAngle = 6,
                ForceRandomZAngle = 10,
            },
        };
        var dust = new Node("Dust")
            .At(perch)
            .With(
                Receiver().Into(out var burst),
                new Trigger_VFX { vfxType = [VFXType.Debris], scale = 1.6f },
                new Trigger_SFX { type = SoundType.Explosion, pitch = .6f }
            );
        return new Node()
            .With(rocks)
            .With(
                Model(Crag, count, Finishes.Matt).At(perch),
                aim,
                dust,
                new Node(TriggerName).With(Tripwire(), release, Relay(), Signal([burst]))
            );
    }

    /// <summary>A boulder that hangs over the course until it is dropped, and then rolls forwards at a speed in m/s.</summary>
    public static Node Boulder(float radius, float speed, bool keepsToLine)
    {
        // The centre hangs at HeadRoom + radius, which leaves HeadRoom under the ball. Rolling at
        // a speed needs a spin of speed / radius, so the angular momentum .4 · m · r² · speed / r
        // shortens to .4 · m · r · speed: with a radius of 2 and a speed of 10, 24000 over an
        // inertia of 4800 is 5 rad/s, and 5 · 2 is 10 m/s again. Rumble starts inactive because
        // its Hum plays on activation.
        var boulder = Model(Stone, (radius, 4), Finishes.Matt)
            .At(0, HeadRoom + radius, 0)
            .With(
                new SphereCollider { Radius = radius },
                new Body
                {
                    Mass = BoulderKg,
                    MaxAngularSpeed = 50,
                    Interpolates = true,
                    Freeze = keepsToLine ? Freeze.PositionX : Freeze.None,
                },
                Deadly(new SphereCollider { Radius = radius + .1f }, throwSpeed: 8),
                Receiver().Into(out var latch),
                new Trigger_Rigidbody
                {
                    changeKinematics = Trigger_Rigidbody.TriggerAction.Release,
                    addForce = true,
                    forceDirectionType = Trigger_Rigidbody.ForceDirection.CustomTransformForward,
                    customForceTransform = Aim(0).Into(out var aim),
                    forceMultiplier = BoulderKg * speed,

                    // It lands already rolling, and so keeps its speed.
                    addTorque = true,
                    torqueDirection = Aim(0, 90).Into(out var axle),
                    torqueMultiplier = BallInertiaShare * BoulderKg * radius * speed,
                },
                new Trigger_VFX { vfxType = [VFXType.Debris], scale = radius },
                new Trigger_SFX { type = SoundType.PlankBreak, pitch = .6f },
                new Node("Rumble") { IsActive = false }
                    .With(Hum(SoundEffects.FlameRoar, 1))
                    .Into(out var rumble),
                new Trigger_ActivateObjects { activateObjects = [rumble] }
            );
        // Comes after the assembly, so that the Deadly and Rumble children get the layer too.
        boulder.SetLayerRecursively(Layers.Props);
        // Both aims are siblings of the boulder, not children, so that its rolling doesn't turn
        // them.
        return new Node().With(
            boulder,
            aim,
            axle,
            Latticed(Hazards.Gallows, (radius + 1.5f, HeadRoom + 2 * radius - .1f)),
            new Node(TriggerName).With(Tripwire(), Relay(), Signal([latch]))
        );
    }

    private static Node Rock()
    {
        var rock = Model(Stone, (RockRadius, 0), Finishes.Matt)
            .With(
                new SphereCollider { Radius = RockRadius },
                Deadly(new SphereCollider { Radius = RockRadius + .05f })
            );
        // Added once the rock exists, because it needs the rock's own renderer. MeshOf keeps each
        // drawing, so all rocks share four meshes.
        rock.Add(
            new RandomizeMesh
            {
                MeshFilter = rock.Require<MeshRenderer>(),
                PossibleMeshes = [.. Enumerable.Range(0, 4).Select(seed => MeshOf(Stone, (RockRadius, seed)))],
            }
        );
        rock.SetLayerRecursively(Layers.Props);
        return rock;
    }

    /// <summary>
    /// The seed settles both lump and jitter, as MeshOf needs the same size to give the same
    /// drawing. The colour is written Paints.Stone because this method hides the imported name.
    /// </summary>
    private static Shape Stone((float Radius, int Seed) stone) =>
        Lump(stone.Radius * 1.04f, stone.Seed, roughness: .1f, sides: stone.Radius > 1 ? 11 : 7)
            .Paint(Paints.Stone)
            .Flat()
            .Jitter(.12f, stone.Seed);

    /// <summary>
    /// One column for each rock, sunk by its own height of 8 so that its top is level with the
    /// perch.
    /// </summary>
    private static Shape Crag(int rocks) =>
        Repeat(rocks, i => Cone(2.6f, 8, 6, topRadius: 1.4f).TurnY(i * 25).Roughen(.25f, i).At(-.6f, -8, i * 1.9f))
            .Paint(0x7D7468)
            .Flat()
            .Jitter(.12f);
}
