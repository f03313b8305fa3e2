/*
 * Builds obstacles out of separate pieces that fly apart when a bike rides into them. Each factory
 * works out where its pieces go and passes them to Bursting, which adds the zone, the force that
 * frees them and, if one is named, a breaking sound. Whatever is added to the node that Bursting
 * returns, such as a window frame or gate posts, is not in the list of pieces and stays standing.
 * The pieces have to fit together exactly, since they are also what shows before the break.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Play.Breakables;
using Zorvex.Game.Play.Triggers.Actions;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Objects.Paints;
using static Zorvex.Content.Templates.Objects.Workshop;

namespace Zorvex.Content.Templates.Objects;

/// <summary>Things that stand in the way and burst when the bike rides through them.</summary>
public static class Breakables
{
    private const float CrateSize = 1.4f;
    /// <summary>
    /// The number of shards round the urn in one ring; there are two rings, upper and lower.
    /// </summary>
    private const int UrnShards = 6;

    // Milkier than a visor, or its shards would be lost against the sky.
    private static readonly Material Pane = new("Pane") { Gloss = .9f, Blending = Blending.Transparent };

    /// <summary>
    /// Four walls and a lid, which is the last turn; there is no bottom.
    /// </summary>
    public static Node Crate() =>
        Bursting(
            CrateSize,
            sound: null,
            new[] { new Vector3(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0) }
                .Select(Quaternion.FromEuler)
                .Select(turn =>
                {
                    // Each side is set back from the crate's middle against its own forward axis,
                    // by .64. With no turn that puts it at the near face, and the turn of 90 about
                    // X, whose forward points down, puts it on top. Its battens, on the side's
                    // near face, so end up outside.
                    var side = Model(CrateSide, Finishes.Matt)
                        .At(Vector3.Up * CrateSize / 2 - turn.Forward * (CrateSize / 2 - .06f));
                    side.LocalRotation = turn;
                    return side;
                })
        );

    /// <summary>
    /// The boards are .34 high and .44 apart, which leaves gaps of .1. Their tilts come to -4, -3,
    /// -2, -1 and 0 degrees from the lowest up, so no two lie parallel.
    /// </summary>
    public static Node Barricade() =>
        Bursting(
            2.3f,
            sound: null,
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(i =>
                        Model(Board, i % 2 == 0 ? Pine : 0xC48C48, Finishes.Matt)
                            .At(0, .3f + i * .44f, 0)
                            .Turned(0, 0, i * 37 % 9 - 4)
                    ),
                Model(Post, Finishes.Matt).At(-1.25f, 1.15f, .12f),
                Model(Post, Finishes.Matt).At(1.25f, 1.15f, .12f),
            ]
        );

    /// <summary>
    /// Nine panes of .9, each made of two triangles. The index gives the column, then the row, then
    /// the half: 13 is the middle column, the middle row and the second half, which is the same
    /// triangle turned by 180 degrees.
    /// </summary>
    public static Node Glass() =>
        Bursting(
                2.7f,
                SoundType.GlassBreak,
                Enumerable
                    .Range(0, 18)
                    .Select(i =>
                        Model(Shard, Pane).At(i % 3 * .9f - .9f, .5f + i / 3 % 3 * .9f, 0).Turned(0, 0, i / 9 * 180)
                    )
            )
            .With(Model(WindowFrame));

    /// <summary>
    /// The shards share one position, since each shape is already cut from its own place in the
    /// urn.
    /// </summary>
    public static Node Urn() =>
        Bursting(
            1.6f,
            SoundType.UrnBreak,
            Enumerable.Range(0, UrnShards * 2).Select(i => Model(UrnShard, i).At(0, .8f, 0))
        );

    public static Node WireGate() =>
        Bursting(
                2.2f,
                SoundType.ChainLinkFence,
                [Model(WireLeaf).At(-.78f, 1.15f, 0), Model(WireLeaf).At(.78f, 1.15f, 0)]
            )
            // The posts stand either side of the way through, where one may come between the camera and the rider.
            .With(Model(GatePosts).With(new FadeBeforeRider { ByItsBox = true }));

    /// <param name="sound">Without one it splinters, and sounds like wood.</param>
    private static Node Bursting(float height, SoundType? sound, IEnumerable<Node> parts)
    {
        // The same nodes must be both freed and added to the root. The callers pass lazy queries,
        // which would build a second set if they were run twice, so the pieces are fixed here.
        Node[] pieces = [.. parts];
        // isMetalFence is on for whatever brings its own sound, glass and urn as well as the gate,
        // so its name says too little. The particles are for those without one.
        var breaking = new FreeObject
        {
            objectsToFree = pieces,
            donotremoveself = true,
            DoNotCrashWithCar = true,
            timeToDestroy = 3,
            forceAmount = 17,
            drag = .8f,
            addRandomTorque = true,
            torqueAmount = 1.5f,
            showParticlesWhenHit = sound is null,
            isMetalFence = sound is not null,
            NewForceDirectionMethod =
            {
                UseForceDirection = true,
                ForceDirectionTransform = Aim(22, -8).Into(out var aim),
                ForceRandomYAngle = 24,
                ForceRandomZAngle = 60,
            },
        };

        // It is the frame that breaks things, and the front wheel is ahead of that.
        var root = new Node().With(Zone(-1.1f, .7f, height), breaking, aim).With(pieces);
        // The relay and the sound are added only when a sound is given; the crate and the
        // barricade have neither.
        return sound is { } type ? root.With(Relay(), new Trigger_SFX { type = type }) : root;
    }

    /// <summary>
    /// The near side is the outside: the battens and the diagonal lie on it, and the planks are
    /// behind them.
    /// </summary>
    private static Shape CrateSide() =>
        Group(
            Repeat(4, i => Box(1.3f, .31f, .04f).At(0, i * .325f - .49f, .02f).Paint(i % 2 == 0 ? Pine : 0xC9944F)),
            Box(CrateSize, .17f, .08f).At(0, .615f, -.02f).Around(Vector3.Forward, 4).Paint(Timber),
            Box(1.6f, .15f, .06f).TurnZ(45).At(0, 0, -.02f).Paint(Timber)
        );

    private static Shape Board(uint color) => Box(3, .34f, .07f, .015f).Paint(color).Jitter(.05f);

    private static Shape Post() => Box(.16f, 2.3f, .16f, .02f).Paint(Timber);

    /// <summary>
    /// Half of a square of .9, cut from corner to corner, and centred on the square so that half a
    /// turn gives the other half.
    /// </summary>
    private static Shape Shard() =>
        Extrude(Outline.Of(-.45f, -.45f, .45f, -.45f, -.45f, .45f), .03f).Paint(Color.Hex(0xA8ECFF, .55f));

    /// <summary>
    /// The inner edges are at 1.35 on either side and 2.76 above, where the outermost shards end,
    /// so the frame must change with the panes.
    /// </summary>
    private static Shape WindowFrame() =>
        (Box(.14f, 2.9f, .16f).At(1.42f, 1.45f, 0).Mirrored() + Box(2.98f, .14f, .16f).At(0, 2.83f, 0)).Paint(Chalk);

    /// <summary>
    /// Turns the whole urn from pairs of radius and height, then keeps one shard of it. The bands
    /// are painted by height above the foot, so that has to come before the urn is lowered by .8,
    /// which puts the split between the rings at zero. Indices 0 to 5 are the upper ring and 6 to
    /// 11 the lower: a point at 45 degrees falls in sector (45 + 180) / 60 = 3, and belongs to
    /// shard 3 above or 9 below. Both sides are drawn, because the inside shows once it breaks.
    /// </summary>
    private static Shape UrnShard(int index) =>
        Lathe(
                Outline.Of(
                    0,
                    0,
                    .3f,
                    0,
                    .26f,
                    .12f,
                    .52f,
                    .5f,
                    .62f,
                    .8f,
                    .6f,
                    .98f,
                    .44f,
                    1.2f,
                    .24f,
                    1.34f,
                    .24f,
                    1.48f,
                    .36f,
                    1.6f
                ),
                12
            )
            .PaintFaces(point => Color.Hex(point.Y is > .8f and < .98f or > 1.34f and < 1.48f ? 0x1C6F7Au : 0xD2703Au))
            .At(0, -.8f, 0)
            .Where(point =>
                point.Y > 0 == index < UrnShards
                && (int)((Scalar.Atan2Degrees(point.X, point.Z) + 180) / 360 * UrnShards) == index % UrnShards
            )
            .TwoSided();

    /// <summary>
    /// The wires are .18 apart across and .21 apart upwards, which leaves an even mesh inside the
    /// frame.
    /// </summary>
    private static Shape WireLeaf() =>
        Group(
            Rod(new(.72f, -1.05f, 0), new(.72f, 1.05f, 0), .04f, 5).Mirrored().Paint(Steel),
            Rod(new(-.72f, -1.05f, 0), new(.72f, -1.05f, 0), .04f, 5).Row(2, new(0, 2.1f, 0)).Paint(Steel),
            Box(.018f, 2.1f, .018f).At(-.54f, 0, 0).Row(7, new(.18f, 0, 0)).Paint(Steel),
            Box(1.44f, .018f, .018f).At(0, -.84f, 0).Row(9, new(0, .21f, 0)).Paint(Steel),
            Box(.6f, .4f, .04f).At(0, .25f, -.02f).Paint(Yellow)
        );

    private static Shape GatePosts() => Cylinder(.07f, 2.5f, 8).At(1.6f, 0, 0).Mirrored().Paint(Iron);
}
