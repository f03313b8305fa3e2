/*
 * Builds countryside props out of coloured primitives, in metres with the ground at y = 0. Each
 * prop passes on a function that assembles its shape, and the private helpers below make the parts
 * that several props share or that need a careful order of steps. Transforms act on what the chain
 * has built so far, so moving a turn, a mirror or a recolouring along a chain changes the result.
 * The windmill also has a moving part, which it supplies through Life.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>What people have built and left about in fields and woods.</summary>
public static class Country
{
    /// <summary>
    /// Posts stand this far apart, rails are this long and Span is the same, so panels set end to
    /// end meet without a gap.
    /// </summary>
    private const float FenceMetres = 3;

    /// <summary>
    /// One sail is a spar with a cloth beside it, copied four times about the x axis on which the
    /// windmill turns it. The cloth is 1.4 wide and centred at 0.8, so it starts at 0.1, the edge
    /// of the spar. The mesh is built once, on first use.
    /// </summary>
    private static readonly Lazy<Mesh> Sails = new(() =>
        (Block(0.15f, 6.6f, 0.2f, DarkTimber) + Block(0.06f, 4.9f, 1.4f, Whitewash).At(0, 1.6f, 0.8f))
            .Around(Vector3.Right, 4)
            .ToMesh("Sails")
    );

    public static Prop RailFence { get; } = Fence("Rail fence", 0xD9A562);
    public static Prop PaddockFence { get; } = Fence("Paddock fence", Whitewash);

    public static Prop Cottage { get; } = new("Cottage", () => House(Whitewash, 0xD1492F)) { Variety = 0.03f };
    public static Prop Farmhouse { get; } = new("Farmhouse", () => House(0xF7DE9C, 0x55606F)) { Variety = 0.03f };
    public static Prop Cabin { get; } = new("Cabin", () => LogHouse(roof: 0x3F6B4A));

    /// <summary>
    /// The shaft ends at (3.1, 9.7, 0), which is also the hub given to Life, so change both
    /// together. That x keeps the sails clear of the cap, whose radius is 2.3, and sails of 6.6 m
    /// leave 3.1 m above the ground.
    /// </summary>
    public static Prop Windmill { get; } =
        new(
            "Windmill",
            () =>
                Stem(2.9f, 9, Whitewash, 1.8f, 8).Flat()
                + Spun(8, 0, 9, 2.3f, 9, 1.7f, 10.6f, 0, 11.8f).Flat().Paint(0xC8432D)
                + Block(0.5f, 2.1f, 1.2f, DarkTimber).At(2.55f, 0, 0)
                + Block(0.4f, 0.9f, 0.7f, Glazing).At(2.1f, 5, 0)
                + Strut(new(0, 9.7f, 0), new(3.1f, 9.7f, 0), 0.35f, DarkTimber)
        )
        {
            Life = () => Turning(Sails, new(3.1f, 9.7f, 0), Vector3.Right, 14),
            Footprint = 5,
            Variety = 0,
        };

    /// <summary>
    /// The roof is drawn for one side and mirrored, and its 12.8 m overhang the 12 m walls by 0.4 m
    /// at each end. The doors go on the ends along z, and the last turn brings those ends round to
    /// face along x.
    /// </summary>
    public static Prop Barn { get; } =
        new(
            "Barn",
            () =>
                (
                    Extrude(Outline.Of(-4.5f, 0, 4.5f, 0, 4.5f, 4, 3, 7, 0, 8.5f, -3, 7, -4.5f, 4), 12).Paint(0xC43328)
                    + Extrude(Outline.Of(0, 8.5f, 3, 7, 4.8f, 3.5f, 5.05f, 3.6f, 3.2f, 7.25f, 0, 8.85f), 12.8f)
                        .Paint(0x59626F)
                        .Mirrored()
                    + (BarnDoor() + Window(1.3f, 1.3f, 0x3A2A22).At(0, 6, 0)).OnEnds(12)
                    + Window(1, 1).Abreast(3, 3.5f).At(4.5f, 2.4f, 0).Mirrored()
                ).TurnY(90)
        )
        {
            Variety = 0.03f,
        };

    /// <summary>
    /// The rings every 3 m line up with the 3 m bands, so the colour changes at an edge of the
    /// mesh.
    /// </summary>
    public static Prop Silo { get; } =
        new(
            "Silo",
            () =>
                Spun(10, 2.2f, 0, 2.2f, 3, 2.2f, 6, 2.2f, 9, 2.2f, 12).Banded(3, 0xCDD3DB, 0xB4BCC7)
                + Dome(2.35f, 1.9f, 2.35f, 10).At(0, 12, 0).Paint(0xC43328)
        );

    public static Prop HayBale { get; } =
        new("Hay bale", () => Bale(sides: 10, bevel: 0.1f)) { Far = () => Bale(sides: 8, bevel: 0), FarShare = 0.06f };

    public static Prop Scarecrow { get; } =
        new(
            "Scarecrow",
            () =>
                Stem(0.05f, 1.9f, DarkTimber, sides: 4)
                + Block(0.25f, 0.75f, 0.5f, 0x3F74C4).At(0, 0.95f, 0)
                + Block(0.18f, 0.2f, 1.5f, 0xD1492F).At(0, 1.5f, 0)
                + Block(0.1f, 0.12f, 1.85f, 0xF2CB5A).At(0, 1.54f, 0)
                + Sphere(0.21f, 6).At(0, 1.92f, 0).Paint(0xF2B45A)
                + Spun(7, 0, 2.04f, 0.42f, 2.02f, 0.18f, 2.12f, 0, 2.45f).Paint(DarkTimber)
        );

    /// <summary>
    /// Each wheel is as high above the ground as its radius, so all of them touch it; mirroring
    /// turns the two on one side into four.
    /// </summary>
    public static Prop Tractor { get; } =
        new(
            "Tractor",
            () =>
                Box(0.95f, 0.8f, 2, 0.1f).At(0, 1.1f, 0.7f).Paint(0x2E9B47)
                + Block(1.2f, 0.7f, 1.2f, 0x2E9B47).At(0, 0.8f, -0.7f)
                + Block(1.1f, 0.9f, 1.1f, 0x9CD0EA).At(0, 1.5f, -0.7f)
                + Block(1.4f, 0.12f, 1.4f, Whitewash).At(0, 2.4f, -0.7f)
                + Stem(0.06f, 0.9f, Iron).At(0.3f, 1.4f, 0.9f)
                + (
                    Wheel(0.85f, 0.45f, 0xFFC928).At(0.85f, 0.85f, -0.75f)
                    + Wheel(0.5f, 0.3f, 0xFFC928).At(0.68f, 0.5f, 1.2f)
                ).Mirrored()
        )
        {
            Stance = Stance.Parked,
        };

    public static Prop Sheep { get; } =
        new(
            "Sheep",
            () =>
                Lump(0.45f, 2, 0.08f, 6).Scale(0.95f, 0.85f, 1.3f).At(0, 0.66f, 0).Paint(0xFFFCF2)
                + Box(0.22f, 0.24f, 0.36f).TurnX(35).At(0, 0.72f, 0.68f).Paint(0x35302E)
                + Stem(0.05f, 0.45f, 0x35302E, sides: 3).At(0.18f, 0, 0).Abreast(2, 0.6f).Mirrored()
        )
        {
            Variety = 0.02f,
        };

    public static Prop Stump { get; } =
        new(
            "Stump",
            () => Spun(7, 0.55f, 0, 0.38f, 0.18f, 0.35f, 0.55f, 0, 0.55f).Paint(Bark).Capped(0xE2BC80, 0.9f).Jitter()
        );

    /// <summary>
    /// Layers hold 3, 2 and 1 logs. They start at x = -0.54, -0.27 and 0 and step by 0.54, so each
    /// log lies over the gap between two below.
    /// </summary>
    public static Prop LogPile { get; } =
        new(
            "Log pile",
            () =>
                Repeat(
                    3,
                    layer =>
                        Log(0.27f, 3.4f)
                            .At((layer - 2) * 0.27f, 0.25f + layer * 0.46f, layer * 0.1f)
                            .Row(3 - layer, Vector3.Right * 0.54f)
                )
        )
        {
            Stance = Stance.Parked,
        };

    /// <summary>
    /// The dark inner gable is 0.04 m longer than the canvas, so it shows at both ends as the
    /// opening.
    /// </summary>
    public static Prop Tent { get; } =
        new(
            "Tent",
            () =>
                (Gabled(2.6f, 0.05f, 3, 1.7f, 0xF5822A) + Gabled(1, 0.05f, 3.04f, 1.2f, 0x5C2C12)).TurnY(70)
                + Rocks.Shards().Scale(0.25f).At(2.4f, 0, 1).Graded(DarkTimber, 0xFFB02E)
        );

    /// <summary>
    /// The cabin is lifted by the height of the trestle, 10, so the two numbers must stay equal.
    /// The glazing starts at the same level as the 1 m timber base and shows only above it.
    /// </summary>
    public static Prop Lookout { get; } =
        new(
            "Lookout",
            () =>
                Trestle(2, 1.2f, 10, DarkTimber)
                + (
                    Block(3.6f, 1, 3.6f, Timber)
                    + Block(2.9f, 2.2f, 2.9f, Glazing)
                    + Cone(3, 1.3f, 4).TurnY(45).Flat().At(0, 2.2f, 0).Paint(0xB5402C)
                ).At(0, 10, 0)
        );

    /// <summary>Four legs that lean together, braced on every side.</summary>
    internal static Shape Trestle(
        float foot,
        float top,
        float height,
        uint color,
        int storeys = 3,
        float thickness = 0.2f
    )
    {
        // One side has a single leg, as the turn about the y axis supplies the others. Braces
        // zigzag: the first runs from z = -1 to 1, the next from 1 to -1, so each starts where the
        // last one ended.
        var side =
            Strut(Corner(0, 1), Corner(storeys, 1), thickness, color)
            + Repeat(
                storeys,
                i => Strut(Corner(i, i % 2 * 2 - 1), Corner(i + 1, 1 - i % 2 * 2), thickness * 0.6f, color)
            );
        return side.Around(Vector3.Up, 4);

        // Foot and top are half widths. With 2, 1.2, a height of 10 and 3 storeys, storey 1 lies
        // 1.73 m out and 3.33 m up. Storeys must be at least 1, as it divides.
        Vector3 Corner(int storey, float z) =>
            new Vector3(1, 0, z) * float.Lerp(foot, top, storey / (float)storeys)
            + Vector3.Up * height * storey / storeys;
    }

    /// <summary>
    /// Logs along the x axis lie 0.23 m higher than those along z, half a course, so they interlock
    /// at the corners. Windows sit 2.7 m out, at the face of the logs (2.45 + 0.25); on the ends,
    /// the 0.3 does the same beyond the 3.4 m wall.
    /// </summary>
    internal static Shape LogHouse(uint roof, float roofThickness = 0.22f) =>
        Gabled(4.8f, 2.9f, 6.8f, 1.9f, DarkTimber)
        + Repeat(
            6,
            i =>
                (
                    Log(0.25f, 7.7f).At(2.45f, 0.25f, 0).Mirrored()
                    + Log(0.25f, 5.7f).TurnY(90).At(0, 0.48f, 0).Abreast(2, 6.9f)
                ).At(0, i * 0.46f, 0)
        )
        + Roof(5.2f, 7.2f, 2.05f, roof, roofThickness).At(0, 2.85f, 0)
        + (Window(1, 0.9f, LampLight).At(0, 1.7f, 0).Abreast(2, 4) + Window(0.9f, 1.9f, 0xB5402C).At(0, 1, 0)).At(
            2.7f,
            0,
            0
        )
        + Window(1.1f, 0.9f, LampLight).At(0.3f, 1.7f, 0).OnEnds(6.8f)
        + Block(0.8f, 2.2f, 0.8f, 0x8A8F99).At(1, 3.6f, 1.8f);

    /// <summary>
    /// The cut ends are found by their upright normals, so the recolouring has to come before the
    /// turn that lays the log along z.
    /// </summary>
    private static Shape Log(float radius, float length) =>
        Cylinder(radius, length, 5)
            .At(0, -length / 2, 0)
            .Recolor(vertex => Color.Hex(MathF.Abs(vertex.Normal.Y) > 0.9f ? 0xE2BC80u : 0x96623Au))
            .TurnX(90);

    /// <summary>
    /// The windows' 2.7 is half the width of 5.4, and the 8 is the length; they must follow the
    /// walls. The chimney starts below the roof's surface, so no gap shows on its downhill side.
    /// </summary>
    private static Shape House(uint walls, uint roof) =>
        Gabled(5.4f, 3.2f, 8, 2.4f, walls)
        + Roof(5.4f, 8, 2.4f, roof).At(0, 3.2f, 0)
        + (Window(1, 1.1f, frame: 0x3C8A5A).At(0, 1.9f, 0).Abreast(2, 4.8f) + Window(1, 2, DarkTimber).At(0, 1.05f, 0))
            .At(2.7f, 0, 0)
            .Mirrored()
        + (Window(1, 1.1f, frame: 0x3C8A5A).At(0, 1.9f, 0).Abreast(2, 2.4f) + Window(0.7f, 0.7f).At(0, 4.1f, 0)).OnEnds(
            8
        )
        + Block(0.7f, 2, 0.7f, 0xA8553C).At(0.9f, 4.3f, 2.2f);

    /// <summary>
    /// The planks cross along the door's diagonals, as 3.4 over 3.8 gives about 42 degrees. One
    /// lies 0.02 m in front of the other, so that they don't flicker where they overlap.
    /// </summary>
    private static Shape BarnDoor() =>
        Window(3.8f, 3.4f, 0x9E261E).At(0, 1.8f, 0)
        + Repeat(2, i => Pane(5, 0.22f, Whitewash).TurnX(i == 0 ? 42 : -42).At(0.09f + i * 0.02f, 1.8f, 0));

    /// <summary>
    /// Posts go 0.25 m into the ground and stand 1.1 m above it.
    /// </summary>
    private static Prop Fence(string name, uint color) =>
        new(
            name,
            () =>
                Block(0.14f, 1.35f, 0.14f, color).At(0, -0.25f, 0).Abreast(2, FenceMetres).Shade(_ => 0.88f)
                + Block(0.05f, 0.13f, FenceMetres, color).At(0.08f, 0.4f, 0).Row(2, Vector3.Up * 0.42f)
        )
        {
            Span = FenceMetres,
        };

    /// <summary>
    /// The bale is centred on its axis before it is laid on its side, then raised by 0.7, which
    /// sinks its 0.75 radius slightly into the ground. The inner cylinder sticks out 0.02 m at each
    /// end to show as a core; it has two sides fewer, so pass at least 5.
    /// </summary>
    private static Shape Bale(int sides, float bevel) =>
        (
            Cylinder(0.75f, 1.3f, sides, bevel).Paint(0xE8B94A)
            + Cylinder(0.45f, 1.34f, sides - 2).At(0, -0.02f, 0).Paint(0xC9962F)
        )
            .At(0, -0.65f, 0)
            .TurnZ(90)
            .At(0, 0.7f, 0)
            .Jitter(0.05f);
}
