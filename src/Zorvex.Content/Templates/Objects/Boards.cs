/*
 * Builds parts of a track that move under a bike: hinged boards, rows of floating or sinking
 * blocks, and a plank bridge that collapses. Boards and blocks get their body and joint from
 * Jointed, and the callers adjust its result, so their own settings must follow that call. Across
 * lays out a row and hands each block to a callback for its model and physics. The bridge has no
 * joints: a zone sets off a timed signal that releases plank after plank. Tread shapes are drawn
 * about their middle, with the top near height zero, to match the colliders.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Physics.Joints;
using Zorvex.Game.Play.Activation;
using Zorvex.Game.Play.Forces;
using Zorvex.Game.Play.Props;
using Zorvex.Game.Play.Triggers;
using Zorvex.Game.Play.Triggers.Actions;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Objects.Paints;
using static Zorvex.Content.Templates.Objects.Workshop;

namespace Zorvex.Content.Templates.Objects;

/// <summary>Boards and floats that give way under the bike. Each begins at its near end.</summary>
public static class Boards
{
    private const float Width = 2.2f;
    private const float Thickness = .08f;

    public static Node SeeSaw(float length, float height)
    {
        // The board turns about its middle, so its near end drops by half the length times the
        // sine of the tilt. This angle brings its underside to the ground there: 8 long and 1 high
        // gives asin(.92 / 4), about 13 degrees. The height less the thickness must not exceed
        // half the length, or Asin returns NaN.
        float tilt = MathF.Asin((height - Thickness) / (length / 2)) * Scalar.RadiansToDegrees;
        var board = Board(length).At(0, height, length / 2).Turned(-tilt, 0, 0);
        // This has to come before the centre of mass is set, as it is what adds the body.
        Jointed(board, PhysicsObject.PhysicsObjectType.HingeWithoutSpring, kg: 90);

        // The near end is the heavier, so that it is down whenever a bike arrives.
        board.Require<Body>().CenterOfMass = Vector3.Back * .08f * length;
        return new Node().With(board, Model(Trestle, height).At(0, 0, length / 2));
    }

    /// <param name="kick">The speed that its tip adds upwards, in m/s.</param>
    public static Node SpringBoard(float kick)
    {
        const float length = 5;
        const float tipHeight = .9f;

        // The outer node is the hinge and sits at the near end, so the board inside it is moved on
        // by half its length. At 10 degrees the tip is 5 * sin(10) + .08, about .95 up, which is
        // why tipHeight is close to that; change the angle or length and it must follow.
        var board = new Node("Board").At(0, Thickness, 0).Turned(-10, 0, 0).With(Board(length).At(0, 0, length / 2));
        Jointed(board, PhysicsObject.PhysicsObjectType.HingeWithSpring, kg: 60).RotationAxis.SpringForce = 120_000;
        // Arguments are evaluated in order, so aim and twang are set by the time that later ones
        // use them. The zone starts where the board ends, so the kick comes as the bike leaves the
        // tip, and the sound waits on an inactive node until then.
        return new Node().With(
            board,
            Model(Coils, tipHeight - .25f, Finishes.Polished).At(0, 0, length - .7f),
            Zone(length, length + 1.2f, 1.8f, floor: tipHeight),
            new AddForce { direction = Aim(85).Into(out var aim), force = Kick(kick) },
            aim,
            new Node("Twang") { IsActive = false }
                .With(Cue(SoundEffects.Boing))
                .Into(out var twang),
            new ActivateObject { activeObject = twang }
        );
    }

    public static Node Pontoons(float gap) =>
        Across(
            gap,
            (node, length) =>
            {
                node.With(Model(Raft, length));
                Jointed(node, PhysicsObject.PhysicsObjectType.Floating, kg: 80).MovingAxis.SpringForce = 14_000;
                // Across has already placed the block, so this adds to its position and must not
                // replace it.
                node.LocalPosition += Vector3.Up * .05f;
            }
        );

    /// <summary>Slabs that begin to sink at the touch of a wheel.</summary>
    public static Node SinkingStones(float gap) =>
        Across(
            gap,
            (node, length) =>
            {
                node.With(Model(StoneSlab, length, Finishes.Matt));
                // Set on the result of Jointed, after SetValues has run, like the drag below,
                // which slows the sinking of so heavy a slab.
                Jointed(node, PhysicsObject.PhysicsObjectType.FreeAfterTouch, kg: 4000).WaitForBikeTouch = true;
                node.Require<Body>().Drag = 14;
            }
        );

    /// <summary>A plank bridge that falls away behind the bike, and catches up with one slower than a speed in m/s.</summary>
    public static Node CollapsingBridge(float gap, float speed)
    {
        // The signal starts once the bike is this far on, which is the lead that a slow rider
        // loses. On a gap of 20 with speed 5, a bike at 3 m/s loses 2 m each second and is caught
        // after 2.5 s.
        const float headStart = 5;

        // About one plank to the metre, stretched to fill the gap: 12.4 gives 12 planks of 1.03.
        // The gap must round to at least 1, since the middle plank is looked up below.
        int count = Scalar.RoundToInt(gap);
        float pitch = gap / count;
        // Kept in an array, because the planks are added, indexed and signalled below, and a lazy
        // query would build new ones each time. Half the thickness of .12 is taken off the height,
        // which puts the tread at zero.
        Node[] planks = [.. Enumerable.Range(0, count).Select(i => Plank(pitch, i).At(0, -.06f, (i + .5f) * pitch))];
        var ropes = Model(BridgeRopes, gap, Finishes.Matt);
        return new Node()
            .With(planks)
            .With(
                ropes,
                new HangingBridge { ScaleTransform = ropes, MidPointTransform = planks[count / 2] },
                Zone(headStart, gap, 6),
                Relay(),
                Signal(planks.Select(plank => plank.Require<Triggerable>()), secondsApart: pitch / speed)
            );
    }

    private static Node Plank(float length, int index)
    {
        // The remainder picks one of three widths and shades, while the collider keeps the plain
        // width. One plank in four also gets a breaking sound; the others pass null in its place.
        var plank = Model(BridgePlank, (length, index % 3), Finishes.Matt)
            .With(
                Solid(default, new(Width, .12f, length)),
                new Body { Mass = 30, Interpolates = true },
                Receiver(),
                new Trigger_Rigidbody
                {
                    changeKinematics = Trigger_Rigidbody.TriggerAction.Release,
                    addTorque = true,
                    useRandomTorqueDirection = true,
                    torqueMultiplier = 12,
                },
                index % 4 == 0
                    ? new Trigger_SFX
                    {
                        type = SoundType.PlankBreak,
                        volume = .6f,
                        useRandomPitch = true,
                        randomPitch = new(.8f, 1.2f),
                    }
                    : null
            );
        plank.Layer = Layers.Props;
        return plank;
    }

    /// <summary>Fills a gap with blocks whose ends slope, so that a wheel climbs from a sunken one on to the next.</summary>
    private static Node Across(float gap, Action<Node, float> finish)
    {
        const float pitch = 3;
        const float bankClearance = .2f;

        // A gap of 10 gives 3 blocks with a share of 3.2 each, of which .1 is left open between
        // neighbours. A short gap still gets one block, which also keeps the division below from
        // being by zero.
        int count = Math.Max(Scalar.RoundToInt(gap / pitch), 1);
        float share = (gap - 2 * bankClearance) / count;
        var row = new Node();
        for (int i = 0; i < count; i++)
        {
            // The callback runs when the block is in its row, in place and with its collider, so
            // it can add a body or shift the block.
            var block = new Node("Block").At(0, 0, bankClearance + (i + .5f) * share);
            finish(
                row.Add(block.With(new MeshCollider { Mesh = MeshOf(Hump, share - .1f), Convex = true })),
                share - .1f
            );
        }
        return row;
    }

    /// <summary>
    /// Gives a node its body, joint and prop, and returns the prop for further settings. The mass
    /// is written after SetValues, so the caller's figure is the one that stands.
    /// </summary>
    private static PhysicsObject Jointed(Node node, PhysicsObject.PhysicsObjectType type, float kg)
    {
        node.With(
            new Body().Into(out var body),
            new SixAxisJoint(),
            new PhysicsObject { Type = type }.Into(out var prop)
        );
        prop.SetValues();
        body.Mass = kg;
        return prop;
    }

    /// <summary>
    /// The origin is the middle of the top face, for model and collider alike, so callers can place
    /// the board by its tread.
    /// </summary>
    private static Node Board(float length) =>
        Model(BoardShape, length, Finishes.Matt).With(Solid(new(0, -Thickness / 2, 0), new(Width, Thickness, length)));

    private static Shape BoardShape(float length)
    {
        // Rounded down, then stretched to fit: a board of 5 gets 12 slats at a pitch of .417, with
        // .03 open between them. The first two and last two are yellow, and the rest alternate.
        int count = (int)(length / .4f);
        float pitch = length / count;
        return Repeat(
                count,
                i =>
                    Box(Width, Thickness, pitch - .03f)
                        .At(0, -Thickness / 2, (i + .5f) * pitch - length / 2)
                        .Paint(
                            i < 2 || i >= count - 2 ? Yellow
                            : i % 2 == 0 ? Pine
                            : 0xC9944F
                        )
            ) + Box(.1f, .18f, length - .4f).At(Width / 2, -.08f, 0).Mirrored().Paint(Blue);
    }

    /// <summary>
    /// The top of the frame is .1 below the pivot height, just under a board .08 thick, and the
    /// feet reach .3 into the ground.
    /// </summary>
    private static Shape Trestle(float height) =>
        Profile(Outline.Of(-.8f, -.3f, .8f, -.3f, .12f, height - .1f, -.12f, height - .1f), Width - .4f, .04f)
            .Paint(Iron) + Rod(new(-1.3f, height - .1f, 0), new(1.3f, height - .1f, 0), .12f).Paint(Yellow);

    private static Shape Coils(float height) =>
        Tube(Paths.Helix(.28f, height, 4), .05f, 5).At(.65f, 0, 0).Mirrored().Paint(Cyan);

    /// <summary>
    /// The outline is flat on top and falls by .1 over the last .7 at either end. The length must
    /// be more than 1.4, or the two slopes would cross.
    /// </summary>
    private static Shape Hump(float length) =>
        Profile(
            Outline.Of(
                -length / 2,
                -.22f,
                length / 2,
                -.22f,
                length / 2,
                -.1f,
                length / 2 - .7f,
                0,
                .7f - length / 2,
                0,
                -length / 2,
                -.1f
            ),
            Width
        );

    /// <summary>
    /// The deck is .02 lower than the collider's top, and the cross slats rise to about that top,
    /// so wheels appear to roll on the slats.
    /// </summary>
    private static Shape Raft(float length) =>
        Group(
            Hump(length).Paint(Timber).At(0, -.02f, 0),
            Box(Width + .1f, .05f, .36f).At(0, -.02f, -.6f).Row(4, new(0, 0, .4f)).Paint(Pine).Jitter(),
            LooseProps.Drum(Orange).Scale(1, 2.8f, 1).TurnZ(90).At(0, -.46f, -length / 4).Row(2, new(0, 0, length / 2))
        );

    /// <summary>
    /// The cone's top is 2.4 across, so scaling it by length / 2.4 makes the rock as long as the
    /// slab that it carries.
    /// </summary>
    private static Shape StoneSlab(float length) =>
        (
            Hump(length).Paint(0xB3AA98)
            + Cone(.7f, 1.3f, 6, topRadius: 1.2f).Scale(1, 1, length / 2.4f).Roughen(.08f).At(0, -1.5f, 0).Paint(Stone)
        )
            .Flat()
            .Jitter(.1f);

    /// <summary>
    /// Two boards make up one plank, with .04 open after each. Shade 2 is .2 wider than shade 0 and
    /// has .8 of its brightness.
    /// </summary>
    private static Shape BridgePlank((float Length, int Shade) plank) =>
        Box(Width + .1f * plank.Shade, .12f, plank.Length / 2 - .04f, .02f)
            .At(0, 0, -plank.Length / 4)
            .Row(2, new(0, 0, plank.Length / 2))
            .Paint(Color.Hex(Pine) * (1 - .1f * plank.Shade))
            .Jitter();

    private static Shape BridgeRopes(float gap)
    {
        // One hanger for each 2 m, and one more at the start, so a gap of 12 gets 7 rope points.
        // The gap must be at least 2, as this count is divided by below. The curve hangs from 1.5
        // at the ends to .5 in the middle, and mirroring makes the second side.
        int hangers = (int)(gap / 2);
        Vector3[] rope =
        [
            .. Enumerable
                .Range(0, hangers + 1)
                .Select(i => (float)i / hangers)
                .Select(t => new Vector3(1.25f, 1.5f - 4 * t * (1 - t), t * gap)),
        ];
        return Group(
                Tube(rope, .035f, 4).Paint(0xD8C08A),
                Group(rope.Select(point => Rod(point, point with { Y = -.1f }, .018f, 3))).Paint(0xD8C08A),
                Cylinder(.13f, 3.7f, 7).At(1.25f, -2, 0).Row(2, new(0, 0, gap)).Paint(Timber)
            )
            .Mirrored();
    }
}
