/*
 * Assembles the props of a building site from blocks, outlines and struts, inside delegates handed
 * to Prop. Row, Abreast, Repeat and Mirrored lay out the repeated parts, so most spacings are a
 * single number. The crane alone moves: its mast is a still shape, while the Jib mesh is built
 * once, shared, and turned on top of it. Several structures start below zero so that their feet
 * are sunk in the ground.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>The machines and stores of a building site. Containers are pale, and take their colour from a tint.</summary>
public static class Works
{
    private const uint Yellow = 0xFFBE14;
    private const uint Orange = 0xFF6A1F;
    private const uint Concrete = 0xC2C0BA;
    private const uint Rust = 0xC44A2A;
    /// <summary>
    /// Both the mast's height and the height of the jib's pivot, so the jib stays seated when this
    /// changes.
    /// </summary>
    private const float CraneHeight = 27;

    /// <summary>
    /// Modelled round the pivot, with y = 0 at the mast's top and the arm along +Z. The trestle is
    /// built upright, 31 long, and lowered by 8 before it is turned, so it reaches from z = -8 to
    /// 23; turning it first would make the same shift lower the whole arm instead. The
    /// counterweight hangs at the short end and the load at z = 18.
    /// </summary>
    private static readonly Lazy<Mesh> Jib = new(() =>
        (
            Country.Trestle(0.55f, 0.35f, 31, Yellow, 14, 0.2f).At(0, -8, 0).TurnX(90).At(0, 1, 0)
            + Block(1.8f, 2, 2.2f, Whitewash).At(1.2f, -1, 0.8f)
            + Block(1.6f, 2.2f, 2.6f, Concrete).At(0, -0.9f, -6.8f)
            + Stem(0.6f, 5.5f, Yellow, 0.1f, 4)
            + Strut(new(0, 5.4f, 0), new(0, 1.4f, 17), 0.1f, Iron)
            + Strut(new(0, 5.4f, 0), new(0, 1.4f, -7), 0.1f, Iron)
            + Strut(new(0, 0.6f, 18), new(0, -8, 18), 0.09f, Iron)
            + Box(6, 0.55f, 0.5f).At(0, -8.2f, 18).Paint(Rust)
        ).ToMesh("Jib")
    );

    public static Prop Crane { get; } =
        new(
            "Crane",
            () =>
                Country.Trestle(0.9f, 0.9f, CraneHeight, Yellow, 12, 0.26f)
                + Block(4, 2.4f, 4, Concrete).At(0, -1.5f, 0)
        )
        {
            Life = () => Turning(Jib, Vector3.Up * CraneHeight, Vector3.Up, 70),
            Stance = Stance.Rooted,
            Variety = 0,
        };

    /// <summary>
    /// Floors lie 3.3 apart and are 0.4 thick, so the upper three have their tops at 7, 10.3 and
    /// 13.6. The orange barriers start at 7 and take the same step, which stands them on those
    /// floors; change both steps together.
    /// </summary>
    public static Prop Shell { get; } =
        new(
            "Shell",
            () =>
                Block(12, 0.4f, 17, Concrete).Row(5, Vector3.Up * 3.3f)
                + Block(0.55f, 17.5f, 0.55f, 0xA9A7A2).At(-5.4f, -2, 0).Abreast(4, 5.3f).Row(3, Vector3.Right * 5.4f)
                + Block(4.5f, 19, 4.5f, 0x9C9A96).At(-2, -2, 2)
                + Block(0.3f, 6.4f, 10.4f, 0xC7633F).At(5.3f, 0, 2.6f)
                + Block(11.6f, 1.1f, 0.08f, Orange).At(0, 7, -8.5f).Row(3, Vector3.Up * 3.3f)
        )
        {
            Stance = Stance.Rooted,
        };

    /// <summary>
    /// The braces zigzag up the x = 4 side: z goes from 0 to -5, back to 0, then to -5 again, and
    /// each starts where the last one ended. Their rise of 4 matches the step between the beam
    /// layers.
    /// </summary>
    public static Prop SteelFrame { get; } =
        new(
            "Steel frame",
            () =>
                Block(0.35f, 14, 0.35f, Rust).At(4, -2, 0).Abreast(3, 5).Mirrored()
                + (Block(0.3f, 0.4f, 10.3f, Rust).At(4, 0, 0).Mirrored() + Block(8, 0.4f, 0.3f, Rust).Abreast(3, 5))
                    .At(0, 3.7f, 0)
                    .Row(3, Vector3.Up * 4)
                + Repeat(3, i => Strut(new(4, i * 4, i % 2 * -5), new(4, i * 4 + 4, i % 2 * 5 - 5), 0.18f, Rust))
        )
        {
            Stance = Stance.Rooted,
        };

    /// <summary>
    /// The arm's outline runs out along its lower edge and back along the upper one. Its tip at 1.5
    /// reaches 0.1 into the bucket, whose top is at 1.6, and both are shifted by the same -0.4 to
    /// stay joined and clear of the cab.
    /// </summary>
    public static Prop Excavator { get; } =
        new(
            "Excavator",
            () =>
                Profile(Outline.Rectangle(3.8f, 0.9f, 0.3f), 0.6f).At(1.05f, 0.45f, 0).Mirrored().Paint(0x2C2F36)
                + Box(2.5f, 1.1f, 3.3f, 0.12f).At(0, 1.5f, -0.4f).Paint(Yellow)
                + Block(1.15f, 1.2f, 1.4f, Glazing).At(0.62f, 1.8f, 0.55f)
                + Block(1.3f, 0.14f, 1.55f, Yellow).At(0.62f, 3, 0.55f)
                + Profile(
                        Outline.Of(
                            0.6f,
                            1.6f,
                            1.3f,
                            1.6f,
                            2.8f,
                            4,
                            5.1f,
                            4.4f,
                            5.9f,
                            1.5f,
                            6.2f,
                            1.5f,
                            5.6f,
                            5,
                            2.4f,
                            4.7f
                        ),
                        0.45f
                    )
                    .At(-0.4f, 0, 0)
                    .Paint(Yellow)
                + Profile(Outline.Of(6.5f, 1.6f, 5.6f, 1.6f, 4.9f, 0.3f, 5.9f, 0.3f, 6.5f, 0.8f), 1.1f)
                    .At(-0.4f, 0, 0)
                    .Paint(Iron)
        )
        {
            Stance = Stance.Parked,
            Footprint = 4,
            Variety = 0,
        };

    /// <summary>
    /// The wheels' centres are as high as their radius, 0.58, so they touch the ground. The row of
    /// three is made and moved to one side before Mirrored doubles it to six.
    /// </summary>
    public static Prop Tipper { get; } =
        new(
            "Tipper",
            () =>
                Block(2, 0.4f, 6, Iron).At(0, 0.6f, 0)
                + Box(2.3f, 1.9f, 1.7f, 0.15f).At(0, 1.9f, 2.2f).Paint(Orange)
                + Block(2.34f, 0.7f, 1, Glazing).At(0, 1.95f, 2.3f)
                + Profile(Outline.Of(-2.6f, 1.1f, 1.1f, 1.1f, 1.2f, 2.8f, -3.3f, 2.6f), 2.5f).Paint(0xD9DDE3)
                + Dome(1.1f, 0.8f, 1.9f, 6).Flat().At(0, 2.6f, -0.9f).Paint(0x9C8468)
                + Wheel(0.58f, 0.45f, Yellow).Abreast(3, 1.9f).At(1.05f, 0.58f, 0.1f).Mirrored()
        )
        {
            Stance = Stance.Parked,
            Variety = 0,
        };

    /// <summary>
    /// Uses greys only, so that a tint decides the hue; the darker body keeps the ribs, which stand
    /// 0.06 proud, distinct from it.
    /// </summary>
    public static Prop Container { get; } =
        new(
            "Container",
            () =>
                Block(2.4f, 2.8f, 6, 0xDBDBDB).At(0, -0.3f, 0)
                + Block(2.52f, 2.3f, 0.26f, 0xFFFFFF).At(0, 0.1f, 0).Abreast(9, 0.68f)
                + Block(2.55f, 0.16f, 6.1f, 0xFFFFFF).At(0, 2.4f, 0)
        );

    /// <summary>
    /// With an outer radius of 0.6, the upper pipe rests in the groove: its axis is √(0.62² +
    /// 1.04²) ≈ 1.21 from the lower ones, just over two radii.
    /// </summary>
    public static Prop Pipes { get; } =
        new("Pipes", () => Pipe().At(0.62f, 0.58f, 0).Mirrored() + Pipe().At(0, 1.62f, 0.15f))
        {
            Stance = Stance.Parked,
        };

    /// <summary>
    /// Layers are 0.19 thick at a pitch of 0.21, which leaves a dark joint of 0.02. The top one, i
    /// = 3, is only 0.6 deep, as if part of it had been used.
    /// </summary>
    public static Prop Bricks { get; } =
        new(
            "Bricks",
            () =>
                Block(1.2f, 0.14f, 1.2f, Timber)
                + Repeat(
                    4,
                    i =>
                        Block(1.05f, 0.19f, i == 3 ? 0.6f : 1.05f, i % 2 == 0 ? 0xC75B3Au : 0xB24C30u)
                            .At(0, 0.15f + i * 0.21f, 0)
                )
        );

    public static Prop Heap { get; } =
        new("Heap", () => Rocks.Pillar(9, 3.2f, -0.3f, 1.6f, 1.2f, 0, 2.3f).Jitter(0.06f)) { Stance = Stance.Rooted };

    /// <summary>
    /// The profile has rings at 0.22 and 0.44, just where the bands change colour. Alter the band
    /// height and the rings together, or a change falls in the middle of a face.
    /// </summary>
    public static Prop TrafficCone { get; } =
        new(
            "Traffic cone",
            () =>
                Block(0.4f, 0.04f, 0.4f, Orange)
                + Spun(7, 0.16f, 0, 0.115f, 0.22f, 0.07f, 0.44f, 0.025f, 0.64f).Banded(0.22f, Orange, 0xFFFFFF)
        )
        {
            Variety = 0,
            Sight = 50,
        };

    /// <summary>
    /// Subtracting 2.5 centres the six boards, whose middles run from -1.05 to 1.05. The posts, 2.1
    /// apart, thus stand behind the middles of the end boards.
    /// </summary>
    public static Prop Barrier { get; } =
        new(
            "Barrier",
            () =>
                Repeat(
                    6,
                    i =>
                        Block(0.05f, 0.24f, 0.42f, i % 2 == 0 ? 0xE8402Fu : 0xFFFFFFu)
                            .At(0.06f, 0.72f, (i - 2.5f) * 0.42f)
                ) + (Block(0.07f, 1, 0.07f, Iron) + Block(0.6f, 0.1f, 0.16f, Iron)).Abreast(2, 2.1f)
        )
        {
            Stance = Stance.Parked,
            Footprint = 0.6f,
            Variety = 0,
        };

    /// <summary>
    /// A four-sided cone has its corners on the axes, so it is turned by 45° to line up with the
    /// walls.
    /// </summary>
    public static Prop Privy { get; } =
        new(
            "Privy",
            () =>
                Block(1.15f, 2.2f, 1.15f, 0x2C8BE8)
                + Cone(0.92f, 0.3f, 4, 0.4f).TurnY(45).Flat().At(0, 2.2f, 0).Paint(Whitewash)
                + Window(0.66f, 1.75f, 0x1F6FC4).At(0.56f, 1.08f, 0)
        );

    /// <summary>
    /// The profile goes up the outside, down the bore and back to its first point, which closes a
    /// wall 0.14 thick. It is spun upright, then laid along Z.
    /// </summary>
    private static Shape Pipe() =>
        Spun(9, 0.46f, -1.3f, 0.6f, -1.3f, 0.6f, 1.3f, 0.46f, 1.3f, 0.46f, -1.3f).TurnX(90).Paint(Concrete);
}
