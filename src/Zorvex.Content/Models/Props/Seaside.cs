/*
 * Describes beach props as static properties, each holding a name and a function that puts its
 * shape together from simple solids joined with +. Parasol builds a whole prop for two colourings,
 * while Hut, Board and Boat return shapes that the properties above arrange. Turns and moves apply
 * in the order written, and just to what their brackets enclose, so shifting a bracket changes the
 * model. Heights are plain numbers: when a lower part grows, those standing on it must be moved by
 * hand.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>What is found on a holiday beach and just off it.</summary>
public static class Seaside
{
    private const uint Coral = 0xF0483E;
    private const uint Aqua = 0x1FB5D6;
    private const uint Lemon = 0xFFD23A;

    public static Prop RedParasol { get; } = Parasol("Red parasol", Coral, Aqua);
    public static Prop BlueParasol { get; } = Parasol("Blue parasol", 0x2C8BE8, Lemon);

    /// <summary>
    /// The index gives z of -3, 0 and 3; with walls 2.2 wide, that leaves 0.8 between neighbours.
    /// </summary>
    public static Prop BeachHuts { get; } =
        new(
            "Beach huts",
            () => Group(new uint[] { Coral, Aqua, Lemon }.Select((color, i) => Hut(color).At(0, 0, (i - 1) * 3)))
        )
        {
            Variety = 0,
        };

    /// <summary>
    /// The cabin's parts are measured from its own floor and lifted together by 2.6. Its four-sided
    /// roof is turned by 45 degrees to bring flat sides, not corners, in line with the walls.
    /// </summary>
    public static Prop LifeguardTower { get; } =
        new(
            "Lifeguard tower",
            () =>
                Country.Trestle(1.3f, 1, 2.6f, Whitewash, 1, 0.16f)
                + (
                    Block(3.2f, 0.16f, 3, Whitewash)
                    + Block(2, 2, 2.2f, Coral)
                    + Window(1.5f, 0.8f).At(1, 1.3f, 0)
                    + Window(1.2f, 0.8f).At(0, 1.3f, 0).OnEnds(2.2f)
                    + Cone(2.2f, 0.9f, 4).TurnY(45).Flat().At(0, 2, 0).Paint(Whitewash)
                ).At(0, 2.6f, 0)
                + Torus(0.33f, 0.1f, 8, 4).Wedged(8, Coral, Whitewash).TurnZ(90).At(1.3f, 1.8f, 0)
        )
        {
            Variety = 0,
        };

    /// <summary>
    /// A board leans about its own foot by -9, 0 or 9 degrees and is moved afterwards; moved first,
    /// the outer two would swing about the middle of the group.
    /// </summary>
    public static Prop Surfboards { get; } =
        new(
            "Surfboards",
            () =>
                Group(
                    new uint[] { Lemon, Coral, Aqua }.Select(
                        (color, i) => Board(color).TurnX((i - 1) * 9).At(0, 0, (i - 1) * 0.65f)
                    )
                )
        )
        {
            Variety = 0,
        };

    public static Prop Sandcastle { get; } =
        new(
            "Sandcastle",
            () =>
                (
                    Block(0.7f, 0.22f, 0.7f, 0)
                    + Cone(0.16f, 0.36f, 5, 0.11f).At(0.35f, 0, 0.35f).Around(Vector3.Up, 4)
                    + Cone(0.22f, 0.52f, 6, 0.13f)
                ).Paint(0xE0BC78)
        )
        {
            Sight = 35,
        };

    public static Prop Starfish { get; } =
        new("Starfish", () => Extrude(Outline.Star(5, 0.2f, 0.08f), 0.05f).TurnX(90).At(0, 0.03f, 0).Paint(0xFF7050))
        {
            Stance = Stance.Leaning,
            Sight = 22,
        };

    public static Prop Sailboat { get; } =
        new("Sailboat", () => Boat(isFar: false))
        {
            Far = () => Boat(isFar: true),
            Stance = Stance.Afloat,
            Variety = 0,
        };

    /// <summary>
    /// The profile is pairs of radius and height from the foot up, beginning at -0.2 so that the
    /// foot stays under water.
    /// </summary>
    public static Prop Buoy { get; } =
        new(
            "Buoy",
            () => Spun(6, 0.55f, -0.2f, 0.55f, 0.3f, 0.25f, 0.6f, 0.18f, 1.2f, 0, 1.8f).Banded(0.6f, Coral, Whitewash)
        )
        {
            Stance = Stance.Afloat,
        };

    /// <summary>
    /// Each stage starts where the last ends: rock to about 4, tower to 20, gallery to 20.5, lamp
    /// to 22.5, then the cap. The tower's rings are 4 apart, the same as its bands, so colours
    /// change at a ring.
    /// </summary>
    public static Prop Lighthouse { get; } =
        new(
            "Lighthouse",
            () =>
                Rocks.Pillar(8, 12, -1, 8, 2.5f, 5, 4, 0, 4.2f).Paint(0x8D8A8C).Capped(0x7DBB4F, 0.9f).Jitter()
                + Spun(10, 2.6f, 4, 2.35f, 8, 2.1f, 12, 1.85f, 16, 1.6f, 20).Banded(4, Coral, Whitewash)
                + Cylinder(2.4f, 0.5f, 10).At(0, 20, 0).Paint(Iron)
                + Stem(1.3f, 2, LampLight, sides: 8).At(0, 20.5f, 0)
                + Cone(1.9f, 1.7f, 10).At(0, 22.5f, 0).Paint(Coral)
        )
        {
            Stance = Stance.Afloat,
            Variety = 0,
        };

    /// <summary>
    /// Only pole and canopy lean; the lounger is added outside their brackets and stays level.
    /// Wedges and canopy sides are both 10, which gives each side one colour.
    /// </summary>
    private static Prop Parasol(string name, uint color, uint towel) =>
        new(
            name,
            () =>
                (
                    Stem(0.03f, 2.3f, Whitewash, sides: 4)
                    + Spun(10, 0, 2.05f, 1.4f, 1.95f, 0.8f, 2.3f, 0, 2.45f).Flat().Wedged(10, color, 0xFFFFFF)
                ).TurnZ(-9)
                + Block(0.7f, 0.1f, 1.3f, towel).At(0.9f, 0.22f, 0.2f)
                + Box(0.7f, 0.08f, 0.8f).TurnX(42).At(0.9f, 0.52f, -0.72f).Paint(towel)
                + Block(0.7f, 0.22f, 0.06f, Whitewash).Abreast(2, 1.1f).At(0.9f, 0, 0.2f)
        )
        {
            Variety = 0,
        };

    private static Shape Boat(bool isFar) =>
        Hull([new(-3, -0.2f, 0.8f, 1.6f), new(0, -0.5f, 0.8f, 2.2f), new(3.6f, 0.5f, 1, 0.1f)], sides: 6, steps: 1)
            .Paint(0x27497A)
        + Stem(0.07f, 9, DarkTimber, sides: 4)
        + Sail(Outline.Of(-0.1f, 1.5f, -0.1f, 8.8f, -3.3f, 1.5f), isFar).Paint(0xFFFFFF)
        + Sail(Outline.Of(0.2f, 1.4f, 3.4f, 1.2f, 0.1f, 7.8f), isFar).Paint(Coral);

    /// <summary>A sail of canvas 4 cm thick; far off, where its edges are under a pixel, a sheet with two faces.</summary>
    private static Shape Sail(IReadOnlyList<Vector2> outline, bool isFar) =>
        isFar ? Polygon(outline).TurnY(-90).TwoSided() : Profile(outline, 0.04f);

    /// <summary>
    /// The door is added after the turn, when the 2.4 depth lies along x and puts the front wall at
    /// 1.2.
    /// </summary>
    private static Shape Hut(uint color) =>
        (Gabled(2.2f, 2.2f, 2.4f, 0.9f, color) + Roof(1.9f, 2.1f, 0.78f, Whitewash, 0.14f).At(0, 2.33f, 0)).TurnY(90)
        + Window(0.8f, 1.7f, 0xFFFFFF, DarkTimber).At(1.2f, 1, 0);

    /// <summary>
    /// The stripe is 0.11 thick against the board's 0.1, so it shows on both faces. The tail
    /// reaches 0.25 below ground.
    /// </summary>
    private static Shape Board(uint color) =>
        Ellipsoid(0.05f, 1.2f, 0.3f, 8).At(0, 0.95f, 0).Paint(color) + Block(0.11f, 1.7f, 0.07f, Whitewash);
}
