/*
 * Assembles desert props from simple solids, each as a name and a function that builds its shape
 * on request. Every model is written in metres with its foot near y = 0, and overlapping solids
 * hide the joints. Only the wind pump also has a moving part, drawn from the mesh that `Vanes`
 * builds once on first use.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>The few things that stand in the desert besides rock and cactus.</summary>
public static class Frontier
{
    private const uint Bleached = 0xA98763;

    /// <summary>
    /// One vane runs from 0.3 m to 1.6 m off the axle, and its outer corners differ in x, which
    /// gives it pitch. Twelve stand 30° apart, some 0.83 m at the tips against a width of 0.54 m,
    /// so gaps show between them.
    /// </summary>
    private static readonly Lazy<Mesh> Vanes = new(() =>
        Triangles([new(0, 0.3f, 0), new(0.1f, 1.6f, -0.27f), new(-0.1f, 1.6f, 0.27f)], [0, 1, 2])
            .Around(Vector3.Right, 12)
            .Paint(0xE9E4DA)
            .ToMesh("Vanes")
    );

    public static Prop WindPump { get; } =
        new(
            "Wind pump",
            () =>
                Country.Trestle(1.2f, 0.2f, 8.5f, 0x7C6A5C, 4, 0.13f)
                + Box(2.6f, 0.12f, 0.1f).At(-0.7f, 8.6f, 0).Paint(Iron)
                + Box(1.1f, 0.9f, 0.05f).At(-1.9f, 8.6f, 0).Paint(0xC8432D)
        )
        {
            Life = () => Turning(Vanes, new(0.65f, 8.6f, 0), Vector3.Right, 4),
        };

    /// <summary>
    /// The tank stands on the trestle at 6 m and ends at 6 + 3.4 = 9.4 m, where the roof starts.
    /// The hoops have the tank's 12 sides and 0.06 m more radius, so that they stay just outside
    /// its faces.
    /// </summary>
    public static Prop WaterTower { get; } =
        new(
            "Water tower",
            () =>
                Country.Trestle(2, 1.5f, 6, DarkTimber, 2, 0.26f)
                + Cylinder(2.3f, 3.4f, 12).Flat().At(0, 6, 0).Wedged(12, Bleached, 0x96744F)
                + Stem(2.36f, 0.16f, Iron, sides: 12).At(0, 6.6f, 0).Row(2, Vector3.Up * 2)
                + Cone(2.7f, 1.3f, 12).Flat().At(0, 9.4f, 0).Paint(0x9C4A32)
        );

    /// <summary>
    /// The false front is 0.3 m thick and centred on the wall at x = 3, so the windows sit at its
    /// face, x = 3.15. The porch roof slopes to about 2.83 m above the posts at x = 4.9, so posts
    /// of 2.8 m end inside it.
    /// </summary>
    public static Prop Saloon { get; } =
        new(
            "Saloon",
            () =>
                Block(6, 4.6f, 7, Bleached)
                + Profile(
                        Outline.Of(-3.7f, 0, 3.7f, 0, 3.7f, 5.6f, 2, 5.6f, 2, 6.7f, -2, 6.7f, -2, 5.6f, -3.7f, 5.6f),
                        0.3f
                    )
                    .At(3, 0, 0)
                    .Paint(0x4F9A96)
                + (
                    Window(3, 0.7f, 0xF2CB5A, DarkTimber).At(0, 5.8f, 0)
                    + Window(1, 1.2f).At(0, 4.2f, 0).Abreast(3, 2.2f)
                    + Window(1.2f, 1.2f).At(0, 1.7f, 0).Abreast(2, 4.4f)
                    + Window(1.4f, 2.2f, 0x3A2A22).At(0, 1.2f, 0)
                ).At(3.15f, 0, 0)
                + Box(2.2f, 0.14f, 7.6f).TurnZ(-12).At(4.1f, 3, 0).Paint(0x9C4A32)
                + Block(0.16f, 2.8f, 0.16f, DarkTimber).At(4.9f, 0, 0).Abreast(4, 2.35f)
        );

    /// <summary>
    /// The canvas arc runs 25° past a half circle at both ends, down to about 1.21 m, which is
    /// below the body's top at 1.3 m and leaves no slit.
    /// </summary>
    public static Prop Wagon { get; } =
        new(
            "Wagon",
            () =>
                Block(1.5f, 0.6f, 3.2f, DarkTimber).At(0, 0.7f, 0)
                + Extrude(Outline.Arc(0.95f, -25, 205, 7), 3).Scale(0.9f, 1.1f, 1).At(0, 1.65f, 0).Paint(0xF3E7CC)
                + (Torus(0.58f, 0.05f, 10, 3) + Box(1.15f, 0.05f, 0.05f).Around(Vector3.Up, 3))
                    .TurnZ(90)
                    .At(0.85f, 0.62f, 0)
                    .Abreast(2, 2)
                    .Mirrored()
                    .Paint(Timber)
        )
        {
            Stance = Stance.Parked,
        };

    public static Prop TelegraphPole { get; } =
        new(
            "Telegraph pole",
            () =>
                Stem(0.13f, 6.4f, DarkTimber, 0.1f)
                + Block(1.9f, 0.12f, 0.12f, DarkTimber).At(0, 5.2f, 0).Row(2, Vector3.Up * 0.6f)
                + Block(0.1f, 0.18f, 0.1f, 0x9ED9D0).At(0.8f, 5.9f, 0).Mirrored()
        )
        {
            Footprint = 0.4f,
        };

    /// <summary>
    /// Radii peak at the second and third ribs (0.555 m) and shrink to 0.375 m at the fifth. Each
    /// arc stops at 150°, so the cage stays open on one side.
    /// </summary>
    public static Prop Ribs { get; } =
        new(
            "Ribs",
            () =>
                (
                    Repeat(
                        5,
                        i =>
                            Tube(Paths.Arc(0.6f - MathF.Abs(i - 1.5f) * 0.09f, 0, 150, 4), t => 0.045f - 0.03f * t, 3)
                                .At(i * 0.26f - 0.5f, 0, 0)
                    ) + Lump(0.22f, 1, 0.1f, 5).Scale(1.5f, 0.8f, 1).At(-1.1f, 0.1f, 0.4f)
                ).Paint(0xFBF3DF)
        )
        {
            Sight = 45,
        };
}
