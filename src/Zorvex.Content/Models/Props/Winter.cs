/*
 * Defines the props of a snowy slope, handing Prop a delegate that joins primitive shapes with +.
 * The cable car alone has two builds: Lift takes a flag for the distant one and passes it to
 * Gondola, where it changes the cabin's body and nothing else. The two flags come from one
 * factory, Flag.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>What stands about a ski slope.</summary>
public static class Winter
{
    /// <summary>
    /// Sets the gap between the pylons, the length of the cables and the prop's Span at once, so
    /// that cables still reach from pylon to pylon when it changes.
    /// </summary>
    private const float LiftSpanMetres = 36;

    private const uint Snow = 0xFFFFFF;
    private const uint Signal = 0xE8402F;

    public static Prop Chalet { get; } =
        new("Chalet", () => Country.LogHouse(Snow, roofThickness: 0.55f)) { Variety = 0 };

    /// <summary>
    /// The balls overlap, and the lowest sinks 0.13 into the ground. The face looks along +X. A
    /// Paint colours just the part or bracket before it, as the call binds tighter than +.
    /// </summary>
    public static Prop Snowman { get; } =
        new(
            "Snowman",
            () =>
                (
                    Sphere(0.58f, 9).At(0, 0.45f, 0) + Sphere(0.42f, 9).At(0, 1.2f, 0) + Sphere(0.3f, 9).At(0, 1.78f, 0)
                ).Paint(Snow)
                + Torus(0.27f, 0.08f, 8, 4).At(0, 1.55f, 0).Paint(Signal)
                + Spun(8, 0, 2, 0.34f, 2, 0.2f, 2.05f, 0.22f, 2.38f, 0, 2.38f).Paint(Iron)
                + Spike(0.06f, 0.36f).TurnZ(-90).At(0.27f, 1.78f, 0).Paint(0xFF8A1F)
                + (
                    Box(0.06f, 0.06f, 0.06f).At(0.26f, 1.88f, 0).Abreast(2, 0.2f)
                    + Box(0.07f, 0.07f, 0.07f).At(0.41f, 1.1f, 0).Row(2, Vector3.Up * 0.2f)
                ).Paint(Iron)
                + Strut(new(0, 1.25f, 0.35f), new(0, 1.7f, 1), 0.04f, Bark).Around(Vector3.Up, 2)
        )
        {
            Variety = 0,
            Footprint = 0.7f,
        };

    /// <summary>
    /// The doorway is added after Jitter, so it stays flat. It stands at x = 2.67, just beyond the
    /// tunnel's end at 1.9 + 0.75 = 2.65, so the two faces do not coincide.
    /// </summary>
    public static Prop Igloo { get; } =
        new(
            "Igloo",
            () =>
                (Dome(2, 1.9f, 2, 12) + Extrude(Outline.Arc(0.95f, 0, 180, 5), 1.5f).TurnY(90).At(1.9f, 0, 0))
                    .Flat()
                    .Paint(0xE8F4FF)
                    .Jitter(0.06f) + Polygon(Outline.Arc(0.68f, 0, 180, 5)).TurnY(-90).At(2.67f, 0, 0).Paint(0x27497A)
        );

    public static Prop RedFlag { get; } = Flag("Red flag", Signal);
    public static Prop BlueFlag { get; } = Flag("Blue flag", 0x2C74E0);

    /// <summary>
    /// Lowered last, so that the roughened rim ends in the ground.
    /// </summary>
    public static Prop Drift { get; } =
        new("Drift", () => Dome(1.2f, 0.6f, 1.8f, 9).Roughen(0.1f).Smooth(180).At(0, -0.1f, 0).Paint(Snow))
        {
            Stance = Stance.Rooted,
            Variety = 0,
            Sight = 60,
        };

    /// <summary>
    /// The bevel at a gondola's ends is under a pixel beyond this. Nearer, a red gondola against the snow visibly squares
    /// its corners as it switches.
    /// </summary>
    private const float SquareRimsMetres = 140;

    public static Prop CableCar { get; } =
        new("Cable car", () => Lift(isFar: false))
        {
            Far = () => Lift(isFar: true),
            FarDistance = SquareRimsMetres,
            Span = LiftSpanMetres,
        };

    /// <summary>Far off, where a gondola is a few pixels, its rims are square.</summary>
    private static Shape Lift(bool isFar) =>
        (Stem(0.32f, 13, 0x56657C, 0.22f, 6).At(0, -3, 0) + Block(4.2f, 0.3f, 0.3f, 0x56657C).At(0, 9.7f, 0)).Abreast(
            2,
            LiftSpanMetres
        )
        + (Box(0.07f, 0.07f, LiftSpanMetres).At(0, 9.6f, 0).Paint(Iron) + Gondola(isFar).At(0, 0, LiftSpanMetres / 5))
            .At(1.9f, 0, 0)
            .Around(Vector3.Up, 2);

    /// <summary>
    /// The hanger stands on the cabin's roof at 8.2 and its top meets the cable at 9.6. Each window
    /// block is 0.04 larger than the body in one direction, so glass shows 0.02 proud on two
    /// opposite sides.
    /// </summary>
    private static Shape Gondola(bool isFar) =>
        Block(0.08f, 1.4f, 0.08f, Iron).At(0, 8.2f, 0)
        + (isFar ? Extrude(Outline.Rectangle(1.4f, 1.6f, 0.22f), 1.6f).Flat() : Box(1.4f, 1.6f, 1.6f, 0.22f))
            .At(0, 7.4f, 0)
            .Paint(Signal)
        + Block(1.44f, 0.55f, 1.2f, 0xBFE2F7).At(0, 7.35f, 0)
        + Block(1, 0.55f, 1.64f, 0xBFE2F7).At(0, 7.35f, 0);

    /// <summary>
    /// The cloth is a triangle: its upright edge runs from 1.15 to the pole's top at 1.7, and its
    /// tip lies 0.75 out at 1.42.
    /// </summary>
    private static Prop Flag(string name, uint color) =>
        new(
            name,
            () =>
                Stem(0.025f, 1.7f, color, sides: 4)
                + Profile(Outline.Of(0, 1.15f, 0, 1.7f, -0.75f, 1.42f), 0.02f).Paint(color)
        )
        {
            Variety = 0,
            Footprint = 0.2f,
        };
}
