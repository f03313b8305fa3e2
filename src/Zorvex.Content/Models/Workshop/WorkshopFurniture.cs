/*
 * Builds the workshop's furniture as Shape values out of simple solids. The public methods each
 * assemble one piece, and the private ones make the parts they share, such as drawers, crates,
 * cans and posts. Sizes are plain numbers that depend on each other: what stands on a surface is
 * placed at that surface's height plus its thickness, so moving a board means moving what it
 * carries. Blocks rise from their own y = 0, while boxes are centred on their origin. Nothing is
 * kept between calls.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Workshop;

/// <summary>What stands about the workshop. Each piece is on the origin, with its front towards -z.</summary>
public static class WorkshopFurniture
{
    /// <summary>
    /// WorkshopTextures writes the values of Steel, Yellow and Cream out as literals, so a change
    /// to one of those here must be made there too if the two are to match.
    /// </summary>
    internal const uint Steel = 0x2B3242,
        Chrome = 0xD5DCE8,
        Red = 0xD8362B,
        Yellow = 0xFFC01F,
        Blue = 0x2478DB,
        Green = 0x2FA863,
        Cream = 0xF2EBDC,
        Wood = 0xC58D4E,
        Rubber = 0x24262C,
        Gold = 0xFFC933;

    /// <summary>
    /// Callers index this list by position. Cans takes a remainder of 6 and so needs all six
    /// entries, while Pennants and ToolBoard reach only the first four, so the order decides their
    /// colours.
    /// </summary>
    private static readonly uint[] Brights = [Red, Yellow, Blue, Cream, Green, 0xFF7A1A];

    /// <summary>
    /// The top is 0.08 thick at 0.88, so the vice, engine and cans stand at 0.96. The lower shelf
    /// ends at 0.24, where the crates stand, and the drawers end at 0.86, just under the top.
    /// </summary>
    public static Shape Workbench() =>
        Group(
            Block(2.5f, 0.08f, 0.8f, Wood).At(0, 0.88f, 0),
            Block(0.07f, 0.88f, 0.7f, Steel).At(1.16f, 0, 0).Mirrored(),
            Block(2.3f, 0.04f, 0.66f, Steel).At(0, 0.2f, 0),
            Drawers(0.8f, 0.6f, count: 3, Blue).At(0.7f, 0.26f, 0),
            Crate(0.5f, 0.3f, Yellow).At(-0.75f, 0.24f, 0),
            Crate(0.44f, 0.24f, Red).At(-0.15f, 0.24f, 0),
            Vice().At(-0.95f, 0.96f, -0.22f),
            Engine().TurnY(25).At(0.05f, 0.96f, 0),
            Cans(3, seed: 1).At(0.7f, 0.96f, 0.1f)
        );

    /// <summary>A board of spanners and hammers, standing on its lower edge.</summary>
    public static Shape ToolBoard() =>
        Group(
            Block(2.46f, 1.16f, 0.03f, Steel).At(0, -0.03f, 0.01f),
            Block(2.4f, 1.1f, 0.04f, 0xB99463),
            Repeat(8, i => Spanner(0.24f + i * 0.035f).At(-1.05f + i * 0.12f, 0.98f, -0.04f)),
            Repeat(6, i => Screwdriver(Brights[i % 3]).At(-1.05f + i * 0.1f, 0.12f, -0.04f)),
            Repeat(2, i => Hammer().Scale(1 + i * 0.2f).At(0.1f + i * 0.26f, 0.5f - i * 0.08f, -0.05f)),
            Sprocket(0.2f).At(0.85f, 0.78f, -0.04f),
            Sprocket(0.12f).At(0.95f, 0.32f, -0.04f),
            Repeat(4, i => Crate(0.2f, 0.12f, Brights[i]).Scale(1, 1, 0.5f).At(-0.25f + i * 0.24f, 0.1f, -0.1f))
        );

    /// <summary>
    /// The lower chest ends at 0.12 + 0.85 = 0.97, the mat at 1.01, and the upper chest starts
    /// there. Scaling its depth by 0.8 makes it 0.44 deep, and with the shift of 0.04 its front
    /// stands back from the one below.
    /// </summary>
    public static Shape ToolChest(uint color) =>
        Group(
            Cylinder(0.06f, 0.05f, 8).TurnZ(90).At(0.42f, 0.06f, -0.2f).Mirrored().Paint(Rubber),
            Drawers(1, 0.85f, count: 5, color).At(0, 0.12f, 0),
            Block(1.04f, 0.04f, 0.6f, Rubber).At(0, 0.97f, 0),
            Drawers(0.86f, 0.36f, count: 2, color).Scale(1, 1, 0.8f).At(0, 1.01f, 0.04f)
        );

    /// <summary>
    /// The outline is pairs of radius and height, and ends on its first pair so that the inner wall
    /// is closed. The tyre lies flat and is 0.17 thick. The twelve tread blocks are centred at
    /// 0.085, halfway up the outer wall.
    /// </summary>
    public static Shape Tyre() =>
        Lathe(
                Outline.Of(
                    0.22f,
                    0.02f,
                    0.31f,
                    0,
                    0.36f,
                    0.04f,
                    0.36f,
                    0.13f,
                    0.31f,
                    0.17f,
                    0.22f,
                    0.15f,
                    0.22f,
                    0.02f
                ),
                14
            )
            .Paint(Rubber) + Box(0.05f, 0.11f, 0.07f).At(0.36f, 0.085f, 0).Around(Vector3.UnitY, 12).Paint(0x30333B);

    /// <summary>
    /// The step of 0.17 is the thickness of one tyre. Turns and small shifts keep the stack from
    /// looking machined: the tyre at i = 4 is turned 68 degrees and sits at x 0, y 0.68, z 0.02.
    /// </summary>
    public static Shape TyreStack(int count) =>
        Repeat(count, i => Tyre().TurnY(i * 17).At(i % 2 * 0.04f, i * 0.17f, i % 3 * 0.02f));

    public static Shape TyreRack()
    {
        // Turned on its side, the tyre has its whole thickness on one side of its own origin, so
        // the row of origins below, from -0.55 to 0.7, is not symmetrical.
        var tyre = Tyre().TurnZ(90);
        var shelf =
            Box(1.7f, 0.05f, 0.05f).At(0, 0, -0.22f).Paint(Yellow) + tyre.At(-0.55f, 0.3f, 0).Row(6, new(0.25f, 0, 0));
        // The uprights are 0.44 deep, which puts the front pair at z = -0.22, in line with each
        // shelf's rail. The shelves come at heights 0.2 and 1.15.
        return Uprights(1.7f, 2.1f, 0.44f) + shelf.At(0, 0.2f, 0).Row(2, new(0, 0.95f, 0));
    }

    /// <summary>
    /// Four boards 0.04 thick, 0.6 apart, have their tops at 0.19, 0.79, 1.39 and 1.99, and the
    /// goods stand at exactly those heights. The helmets take entries 0, 2 and 4 of Brights: red,
    /// blue and green.
    /// </summary>
    public static Shape PartsShelves() =>
        Group(
            Uprights(1.6f, 2.2f, 0.5f),
            Block(1.6f, 0.04f, 0.52f, Wood).At(0, 0.15f, 0).Row(4, new(0, 0.6f, 0)),
            Crate(0.55f, 0.4f, 0xB98A55).At(-0.42f, 0.19f, 0),
            FuelCan(Red).TurnY(70).At(0.2f, 0.19f, 0).Row(2, new(0.3f, 0, 0)),
            Cans(7, seed: 0).At(-0.6f, 0.79f, -0.1f),
            Repeat(3, i => Helmet(Brights[i * 2 % 5]).TurnY(20).At(-0.5f + i * 0.5f, 1.39f, -0.04f)),
            Crate(0.6f, 0.3f, 0xB98A55).At(0.35f, 1.99f, 0),
            Crate(0.4f, 0.22f, Blue).At(-0.4f, 1.99f, 0)
        );

    /// <summary>
    /// A pitch of 0.58 for lockers 0.56 wide leaves gaps of 0.02. Subtracting 1.5 centres the four,
    /// at -0.87, -0.29, 0.29 and 0.87.
    /// </summary>
    public static Shape Lockers() =>
        Repeat(
            4,
            i =>
                Group(
                        Block(0.56f, 2, 0.5f, i == 2 ? Yellow : Blue, bevel: 0.02f),
                        Block(0.3f, 0.025f, 0.02f, Steel).At(0, 1.6f, -0.25f).Row(4, new(0, 0.06f, 0)),
                        Block(0.03f, 0.2f, 0.04f, Chrome).At(0.19f, 0.95f, -0.26f)
                    )
                    .At((i - 1.5f) * 0.58f, 0, 0)
        );

    /// <summary>
    /// The boards' tops are at 0.75, 1.5 and 2.25, and the cups stand on the lower two. The biggest
    /// cup, 0.4 high scaled by 1.45, reaches 2.08 and so clears the top board at 2.2.
    /// </summary>
    public static Shape TrophyCabinet() =>
        Group(
            Block(2.2f, 0.7f, 0.55f, Steel, bevel: 0.02f),
            Block(2.2f, 1.5f, 0.05f, 0x7A2330).At(0, 0.7f, 0.25f),
            Block(2.26f, 0.05f, 0.5f, Wood).At(0, 0.7f, 0).Row(3, new(0, 0.75f, 0)),
            Block(0.05f, 1.5f, 0.5f, Wood).At(1.1f, 0.7f, 0).Mirrored(),
            Repeat(
                4,
                i => Cup(i % 3 == 0 ? Chrome : Gold).Scale(0.9f + i % 2 * 0.3f).At(-0.78f + i * 0.52f, 0.75f, -0.05f)
            ),
            Repeat(3, i => Cup(i == 0 ? 0xD98A4A : Gold).Scale(i == 1 ? 1.45f : 1).At(-0.66f + i * 0.66f, 1.5f, -0.05f))
        );

    public static Shape Sofa() =>
        Group(
            Block(2, 0.3f, 0.85f, 0x6E2A22, bevel: 0.04f).At(0, 0.05f, 0),
            Block(0.82f, 0.18f, 0.7f, 0xB5472F, bevel: 0.06f).At(0.42f, 0.33f, -0.08f).Mirrored(),
            Block(0.82f, 0.55f, 0.22f, 0xB5472F, bevel: 0.08f).TurnX(10).At(0.42f, 0.45f, 0.25f).Mirrored(),
            Block(0.22f, 0.65f, 0.85f, 0x9C3A28, bevel: 0.07f).At(0.95f, 0.05f, 0).Mirrored()
        );

    /// <summary>
    /// Each layer is slightly wider than the one beneath it, so no two surfaces coincide and
    /// flicker. The rings end at 0.32 and start again at 0.56, exactly the edges of the cream band.
    /// </summary>
    public static Shape Drum(uint color) =>
        Group(
            Cylinder(0.29f, 0.88f, 14, 0.015f).Paint(color),
            Cylinder(0.295f, 0.24f, 14).At(0, 0.32f, 0).Paint(Cream),
            Cylinder(0.305f, 0.03f, 14).At(0, 0.29f, 0).Row(2, new(0, 0.27f, 0)).Paint(color)
        );

    /// <summary>
    /// The handle's two posts start 0.01 inside the body and end 0.01 inside the bar, so no gap
    /// shows at the joints.
    /// </summary>
    public static Shape FuelCan(uint color) =>
        Group(
            Block(0.34f, 0.42f, 0.16f, color, bevel: 0.03f),
            Block(0.18f, 0.03f, 0.04f, color).At(0.04f, 0.46f, 0),
            Block(0.03f, 0.06f, 0.04f, color).At(-0.035f, 0.41f, 0).Row(2, new(0.15f, 0, 0)),
            Cylinder(0.035f, 0.07f, 6).TurnZ(25).At(-0.11f, 0.4f, 0).Paint(Rubber)
        );

    /// <summary>
    /// The cream band must follow the cone's slope. At height 0.23 the cone's radius is about 0.092
    /// and at 0.36 about 0.065, so the band's 0.095 and 0.068 stay 0.003 outside it.
    /// </summary>
    public static Shape TrafficCone() =>
        Group(
            Block(0.36f, 0.03f, 0.36f, Rubber),
            Cone(0.14f, 0.55f, 10, 0.025f).Paint(0xFF6A1A),
            Cone(0.095f, 0.13f, 10, 0.068f).At(0, 0.23f, 0).Paint(Cream)
        );

    /// <summary>A shade that hangs from a cord, with its rim on the origin.</summary>
    public static Shape LampShade() =>
        Cone(0.34f, 0.22f, 12, 0.07f).Paint(Green) + Cylinder(0.012f, 1.6f, 4).Paint(Rubber);

    /// <summary>A line of little flags that sags between two points.</summary>
    public static Shape Pennants(Vector3 from, Vector3 to)
    {
        // The cast rounds down: points 3.5 apart get 11 flags, and points less than 0.3 apart get
        // none.
        int count = (int)(Vector3.Distance(from, to) / 0.3f);
        // The flag hangs below its own origin. The turn lines its width up with the level
        // direction of the line, ignoring any difference in height between the ends.
        var flag = Polygon(Outline.Of(-0.11f, 0, 0.11f, 0, 0, -0.27f))
            .TwoSided()
            .TurnY(-Scalar.Atan2Degrees(to.Z - from.Z, to.X - from.X));
        // The sag is a parabola, zero at both ends and deepest halfway, at 1.3 * 0.5 * 0.5 =
        // 0.325. It does not grow with the distance.
        Vector3 On(float share) => Vector3.Lerp(from, to, share) - Vector3.UnitY * 1.3f * share * (1 - share);
        // Nine points give the cord eight pieces. The added half puts each flag in the middle of
        // its share, so half a gap stays free at either end.
        return Tube([.. Enumerable.Range(0, 9).Select(i => On(i / 8f))], 0.008f, 3).Paint(Cream)
            + Repeat(count, i => flag.At(On((i + 0.5f) / count)).Paint(Brights[i % 4]));
    }

    private static Shape Uprights(float width, float height, float depth) =>
        Block(0.05f, height, 0.05f, Steel).At(width / 2, 0, -depth / 2).Row(2, new(0, 0, depth)).Mirrored();

    private static Shape Drawers(float width, float height, int count, uint color)
    {
        // Needs a count of at least 1. Three drawers in a height of 0.6 get a pitch of about
        // 0.187, of which 0.025 is the gap above each front.
        float pitch = (height - 0.04f) / count;
        var drawer =
            Block(width - 0.08f, pitch - 0.025f, 0.03f, color)
            + Block(width * 0.7f, 0.022f, 0.03f, Chrome).At(0, pitch * 0.55f, -0.025f);
        // One constant shade over the body sets it off from the fronts, which have the same colour
        // and stand 0.02 proud of it.
        return Block(width, height, 0.55f, color, bevel: 0.015f).Shade(_ => 0.6f)
            + drawer.At(0, 0.03f, -0.28f).Row(count, new(0, pitch, 0));
    }

    private static Shape Crate(float width, float height, uint color) =>
        Block(width, height, 0.38f, color)
        + Block(width * 0.4f, height * 0.3f, 0.01f, Cream).At(0, height * 0.45f, -0.19f);

    private static Shape Cans(int count, int seed) =>
        Repeat(
            count,
            i =>
            {
                // The seed shifts the pattern of sizes and colours and must not be negative, or
                // the remainder would be a negative index. Seed 1 with three cans gives wide,
                // wide, tall.
                var (radius, height) = (i + seed) % 3 == 0 ? (0.04f, 0.26f) : (0.085f, 0.19f);
                return (
                    Cylinder(radius, height, 8).Paint(Chrome)
                    + Cylinder(radius + 0.003f, height * 0.66f, 8).At(0, 0.03f, 0).Paint(Brights[(i + seed) % 6])
                ).At(i * 0.19f, 0, i % 2 * 0.06f);
            }
        );

    private static Shape Spanner(float length) =>
        (
            Box(0.026f, length, 0.015f).At(0, -length / 2, 0)
            + Cylinder(0.034f, 0.015f, 6).TurnX(90).Row(2, new(0, -length, 0))
        ).Paint(Chrome);

    private static Shape Screwdriver(uint color) =>
        Block(0.012f, 0.16f, 0.012f, Chrome) + Block(0.04f, 0.12f, 0.03f, color).At(0, 0.16f, 0);

    private static Shape Hammer() => Block(0.035f, 0.4f, 0.03f, Red) + Block(0.16f, 0.06f, 0.05f, Steel).At(0, 0.4f, 0);

    /// <summary>
    /// The five dark holes are flat discs laid in front of the plate, not cuts through it.
    /// </summary>
    private static Shape Sprocket(float radius) =>
        Extrude(Outline.Star(16, radius, radius * 0.86f), 0.015f).Paint(Chrome)
        + Polygon(Outline.Circle(radius * 0.17f, 6)).At(radius * 0.5f, 0, -0.01f).Around(Vector3.UnitZ, 5).Paint(Steel);

    private static Shape Vice() =>
        Block(0.16f, 0.1f, 0.26f, Blue)
        + Block(0.2f, 0.1f, 0.05f, Blue).At(0, 0.1f, -0.1f).Row(2, new(0, 0, 0.12f))
        + Rod(new(-0.1f, 0.02f, -0.17f), new(0.1f, 0.12f, -0.17f), 0.01f, 4).Paint(Chrome);

    private static Shape Engine() =>
        Group(
            Block(0.42f, 0.2f, 0.26f, 0x8E97A8, bevel: 0.04f),
            Cylinder(0.09f, 0.03f, 10).TurnX(-90).At(0.07f, 0.1f, -0.13f).Paint(Gold),
            Block(0.13f, 0.2f, 0.13f, Steel).At(-0.07f, 0.2f, 0),
            Block(0.2f, 0.015f, 0.2f, Chrome).At(-0.07f, 0.23f, 0).Row(5, new(0, 0.04f, 0))
        );

    private static Shape Helmet(uint color) =>
        Ellipsoid(0.15f, 0.16f, 0.17f, 10).At(0, 0.15f, 0).Paint(color)
        + Ellipsoid(0.125f, 0.06f, 0.12f, 8).At(0, 0.17f, -0.07f).Paint(Rubber);

    /// <summary>
    /// The profile starts at 0.07, the top of the plinth. Only the group is painted, so the plinth
    /// keeps its own colour.
    /// </summary>
    private static Shape Cup(uint metal) =>
        Block(0.16f, 0.07f, 0.16f, Rubber)
        + Group(
                Lathe(Outline.Of(0.06f, 0.07f, 0.02f, 0.11f, 0.02f, 0.19f, 0.08f, 0.25f, 0.11f, 0.4f, 0, 0.38f), 10),
                Tube(Paths.Of(0.1f, 0.37f, 0, 0.17f, 0.35f, 0, 0.15f, 0.27f, 0, 0.07f, 0.24f, 0), 0.012f, 4).Mirrored()
            )
            .Paint(metal);
}
