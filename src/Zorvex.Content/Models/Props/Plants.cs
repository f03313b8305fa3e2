using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>Whatever grows below the trees. Those that are modelled pale take their colour from a tint.</summary>
public static class Plants
{
    private const uint Stalk = 0x4E9E35;

    /// <summary>
    /// The share of the picture's height below which the foot of a leaf is a pixel or two wide: some 10 m off for a
    /// fern or a patch of fallen leaves.
    /// </summary>
    private const float PointedShare = 0.2f;

    /// <summary>Pale.</summary>
    public static Prop Grass { get; } =
        Cover("Grass", () => Lawn(blades: 6), sight: 34, far: () => Lawn(blades: 3), farShare: 0.1f);

    /// <summary>Pale.</summary>
    public static Prop Reeds { get; } =
        Cover("Reeds", () => ReedBed(blades: 11), sight: 45, far: () => ReedBed(blades: 6), farShare: 0.05f);

    public static Prop Flowers { get; } = Bed("Flowers", 0xFFFFFF, 0xFFDD33, 0xFF5A4D);
    public static Prop Harebells { get; } = Bed("Harebells", 0xA98BFF, 0xFF8FCB, 0xFFFFFF);

    /// <summary>
    /// From some 10 m off, where the foot of a leaf is a pixel wide, it comes to a point; from some 20 m, fewer and
    /// larger pointed leaves cover as much.
    /// </summary>
    public static Prop FallenLeaves { get; } =
        ThinnedCover(
            "Fallen leaves",
            () => Litter(leaves: 12, isPointed: false),
            sight: 26,
            pointed: () => Litter(leaves: 12, isPointed: true),
            fewer: () => Litter(leaves: 7, isPointed: true)
        );

    /// <summary>
    /// From some 10 m off, its fronds come to a point at the foot, where they meet among the others; from some 20 m,
    /// fewer and wider pointed fronds fill as much.
    /// </summary>
    public static Prop Fern { get; } =
        ThinnedCover(
            "Fern",
            () => Bracken(fronds: 8, steps: 3, isPointed: false),
            sight: 42,
            pointed: () => Bracken(fronds: 8, steps: 3, isPointed: true),
            fewer: () => Bracken(fronds: 6, steps: 2, isPointed: true)
        );

    /// <summary>From some 17 m off, where a cap is some 15 pixels wide, it may have fewer sides.</summary>
    public static Prop Toadstools { get; } =
        new("Toadstools", () => Mushrooms(sides: 7))
        {
            Far = () => Mushrooms(sides: 5),
            FarShare = 0.05f,
            Sight = 30,
        };

    /// <summary>Pale.</summary>
    public static Prop Bush { get; } =
        new(
            "Bush",
            () =>
                (
                    Lump(0.85f, 2, 0.14f, 6).At(0, 0.45f, 0)
                    + Fan(2, luck => Lump(0.5f + luck * 0.2f, 4, 0.16f, 5).At(0, 0.25f, 0.8f))
                )
                    .Graded(0x9C9C9C, 0xFFFFFF)
                    .Jitter(0.07f)
        )
        {
            Far = () => Lump(1, 2, 0.14f, 5).Scale(1.2f, 0.9f, 1.2f).At(0, 0.4f, 0).Graded(0x9C9C9C, 0xFFFFFF),
            Stance = Stance.Rooted,
        };

    public static Prop Saguaro { get; } =
        new("Saguaro", () => Cactus(sides: 7))
        {
            Far = () => Cactus(sides: 4),
            FarShare = 0.08f,
            Distant = () => Cactus(sides: 3),
            Footprint = 0.6f,
        };

    public static Prop PricklyPear { get; } = new("Prickly pear", Pads) { Sight = 55 };

    public static Prop Agave { get; } =
        new("Agave", () => Rosette(leaves: 10))
        {
            Far = () => Rosette(leaves: 6),
            FarShare = 0.05f,
            Sight = 45,
        };

    public static Prop Orchid { get; } =
        new("Orchid", () => Orchids(steps: 3))
        {
            Far = () => Orchids(steps: 2),
            FarShare = 0.1f,
            Material = Sheet,
            Footprint = 0.5f,
            Sight = 50,
        };

    public static Prop Sunflowers { get; } =
        new(
            "Sunflowers",
            () =>
                Repeat(
                    4,
                    i =>
                        Sunflower()
                            .Scale(0.85f + 0.3f * Noise.Cell(i, 2))
                            .TurnY(35)
                            .At(Noise.Cell(i, 1) * 1.2f - 0.6f, 0, i * 0.6f - 0.9f)
                )
        )
        {
            Material = Sheet,
            Sight = 70,
            Footprint = 0.8f,
        };

    public static Prop Wheat { get; } =
        new(
            "Wheat",
            () => Patch(9, 1.5f, _ => Tuft(5, 0.95f).Scale(1.6f, 1, 1).Graded(0xD49B32, 0xFFE081)).LitFrom(Vector3.Up)
        )
        {
            Material = Sheet,
            Stance = Stance.Leaning,
            Sight = 60,
            Variety = 0.05f,
        };

    /// <summary>From some 27 m off, where a pumpkin is some 15 pixels wide, it has fewer sides.</summary>
    public static Prop Pumpkins { get; } =
        new("Pumpkins", () => PumpkinPatch(sides: 8))
        {
            Far = () => PumpkinPatch(sides: 6),
            FarShare = 0.05f,
            Sight = 48,
        };

    /// <summary>Low growth, lit like the ground that it grows on.</summary>
    private static Prop Cover(
        string name,
        Func<Shape> model,
        float sight,
        Func<Shape>? far = null,
        float farShare = 0
    ) =>
        new(name, () => model().LitFrom(Vector3.Up))
        {
            Far = far is null ? null : () => far().LitFrom(Vector3.Up),
            FarShare = farShare,
            Material = Sheet,
            Stance = Stance.Leaning,
            Sight = sight,
            Variety = 0.07f,
        };

    /// <summary>
    /// Low growth that takes a model whose leaves come to a point at the foot below a fifth of the picture's height,
    /// and one of fewer, larger leaves below a tenth, where the scatter's distant model takes over.
    /// </summary>
    private static Prop ThinnedCover(
        string name,
        Func<Shape> model,
        float sight,
        Func<Shape> pointed,
        Func<Shape> fewer
    ) =>
        new(name, () => model().LitFrom(Vector3.Up))
        {
            Far = () => pointed().LitFrom(Vector3.Up),
            FarShare = PointedShare,
            Distant = () => fewer().LitFrom(Vector3.Up),
            Material = Sheet,
            Stance = Stance.Leaning,
            Sight = sight,
            Variety = 0.07f,
        };

    /// <summary>From some 17 m off, where a flower is a few pixels wide, three petals do for five and a heart.</summary>
    private static Prop Bed(string name, params uint[] colors)
    {
        return Cover(name, () => Model(petals: 5), sight: 27, far: () => Model(petals: 3), farShare: 0.1f);

        Shape Model(int petals) =>
            Repeat(
                5,
                i =>
                    Flower(colors[i % colors.Length], petals)
                        .Scale(0.7f + 0.5f * Noise.Cell(i, 3))
                        .At(0, 0, 0.15f + 0.09f * i)
                        .TurnY(i * 137)
            );
    }

    /// <summary>Copies spread evenly over a disc, as seeds lie in a flower's head.</summary>
    private static Shape Patch(int count, float radius, Func<float, Shape> make) =>
        Repeat(
            count,
            i =>
                make(Noise.Cell(i, count))
                    .TurnY(i * 71)
                    .At(0, 0, radius * MathF.Sqrt((i + 0.4f) / count))
                    .TurnY(i * 137.5f)
        );

    /// <summary>Pale tufts; fewer blades are made wider, so that a patch covers as much.</summary>
    private static Shape Lawn(int blades) =>
        Patch(4, 0.7f, _ => Tuft(blades, 0.3f, width: 6f / blades).Graded(0xB8B8B8, 0xFFFFFF));

    /// <summary>Fewer fronds are made wider, so that a fern fills as much.</summary>
    private static Shape Bracken(int fronds, int steps, bool isPointed) =>
        Fan(
                fronds,
                luck =>
                    Frond(
                        0.7f + luck * 0.3f,
                        0.28f * 8 / fronds,
                        0.45f + luck * 0.3f,
                        0.35f,
                        steps,
                        isPointed: isPointed
                    )
            )
            .Graded(0x145C30, 0x58B548);

    private static Shape Tuft(int blades, float height, float width = 1) =>
        Fan(blades, luck => Blade(height * (0.6f + 0.4f * luck), height * (0.5f - 0.4f * luck), width));

    private static Shape Blade(float height, float lean, float width = 1) =>
        Triangles(
            [new(-0.035f * width, -0.06f, 0.03f), new(0, height, lean), new(0.035f * width, -0.06f, 0.03f)],
            [0, 1, 2]
        );

    private static Shape Flower(uint color, int petals)
    {
        float spread = 0.032f * 5 / petals;
        var petal = Triangles([default, new(-spread, 0.015f, 0.07f), new(spread, 0.015f, 0.07f)], [0, 1, 2]);
        var heart = petals > 3 ? Spike(0.024f, 0.025f, 3).At(0, 0.008f, 0).Paint(0xFFB020) : Nothing;
        var head = petal.Around(Vector3.Up, petals).Paint(color) + heart;
        return Blade(0.27f, 0).Scale(0.4f, 1, 1).Paint(Stalk) + head.TurnX(20).At(0, 0.26f, 0);
    }

    private static Shape Mushrooms(int sides) =>
        Patch(
            3,
            0.3f,
            luck =>
                (
                    Stem(0.045f, 0.2f, Whitewash, sides: sides - 3)
                    + Spun(sides, 0, 0.17f, 0.17f, 0.17f, 0.11f, 0.27f, 0, 0.3f).Paint(0xE5372B)
                    + Spike(0.03f, 0.02f, sides - 3).TurnX(35).At(0, 0.27f, 0.09f).Around(Vector3.Up, 3)
                ).Scale(0.5f + luck * 0.7f)
        );

    /// <summary>
    /// Leaves round three stalks of flowers; the plain one has flat petals, and leaves and petals that come to a point
    /// at the foot, where they meet.
    /// </summary>
    private static Shape Orchids(int steps) =>
        Fan(5, luck => Frond(1, 0.55f, 0.6f + luck * 0.5f, 0.5f, steps, isPointed: steps < 3))
            .Graded(0x17753F, 0x45B94A)
            .LitFrom(Vector3.Up)
        + Fan(
            3,
            luck =>
                (
                    Stem(0.025f, 1.1f, Stalk, sides: 3)
                    + Fan(5, _ => Frond(0.3f, 0.22f, 0.2f, 0.1f, 2, isFolded: steps > 2, isPointed: steps < 3))
                        .At(0, 1.1f, 0)
                        .Graded(0xFFD23A, 0xFF3D6B)
                        .LitFrom(Vector3.Up)
                )
                    .Scale(0.9f + luck * 0.4f)
                    .TurnX(16)
        );

    private static Shape Sunflower() =>
        Stem(0.03f, 1.6f, Stalk, sides: 3)
        + Fan(2, luck => Frond(0.42f, 0.28f, 0.1f, 0.15f, 2).At(0, 0.6f + luck * 0.5f, 0)).Paint(Stalk)
        + (
            Polygon(Outline.Circle(0.26f, 8)).Paint(0xFFCB1F)
            + Polygon(Outline.Circle(0.12f, 6)).At(0, 0, -0.02f).Paint(0x5C3516)
        )
            .TurnX(15)
            .TurnY(-90)
            .At(0.05f, 1.6f, 0);

    private static Shape Cactus(int sides) =>
        (
            Limb(Paths.Of(0, -0.3f, 0, 0, 4.1f, 0), 0.36f, sides)
            + Arm(1.5f, 1.5f, sides)
            + Arm(2.2f, 1.1f, sides).TurnY(170)
        )
            .Flat()
            .Graded(0x3B7F45, 0x6DB45A);

    /// <summary>A stem under a pointed tip; its foot is in the ground or inside the stem that it grows from.</summary>
    private static Shape Limb(Vector3[] path, float radius, int sides) =>
        Tube(path, _ => radius, sides, isCapped: false) + Spike(radius, radius * 0.6f, sides).At(path[^1]);

    /// <summary>An arm that reaches out and turns up; the plainest turns at a single elbow.</summary>
    private static Shape Arm(float height, float rise, int sides) =>
        Limb(
            sides > 3
                ? Paths.Of(0, height, 0, 0, height, 0.7f, 0, height + 0.35f, 1, 0, height + rise, 1)
                : Paths.Of(0, height, 0, 0, height + 0.1f, 0.9f, 0, height + rise, 1),
            0.24f,
            sides
        );

    private static Shape Pads() =>
        Fan(
            3,
            luck =>
                (
                    Pad().At(0, 0.3f, 0)
                    + Pad().Scale(0.8f).TurnX(25).At(0, 0.75f, 0.14f)
                    + Lump(0.07f, 1, 0, 4).At(0, 1.03f, 0.27f).Paint(0xF0467F)
                )
                    .Scale(0.8f + luck * 0.5f)
                    .TurnX(22)
                    .At(0, 0, 0.12f)
        );

    private static Shape Pad() => Ellipsoid(0.07f, 0.33f, 0.25f, 5).Paint(0x5BA852);

    /// <summary>Fewer leaves are made wider, so that a rosette fills as much.</summary>
    private static Shape Rosette(int leaves) =>
        Fan(leaves, luck => Spike(0.9f / leaves, 0.62f, 3).TurnX(12 + luck * 58)).Graded(0x4D8A6C, 0xA5CF9A);

    /// <summary>The plain one's stalk, a pixel or two of it above the pumpkin, is a cone that rises from inside.</summary>
    private static Shape PumpkinPatch(int sides) =>
        Patch(
            2,
            0.55f,
            luck =>
                (
                    Ellipsoid(0.3f, 0.22f, 0.3f, sides).At(0, 0.19f, 0).Wedged(sides, 0xF5831F, 0xE06E14)
                    + (sides > 6 ? Stem(0.04f, 0.5f, Stalk, 0.02f, 3) : Stem(0.05f, 0.2f, Stalk, 0, 3).At(0, 0.3f, 0))
                ).Scale(0.7f + luck * 0.5f)
        );

    /// <summary>Pale reeds; fewer blades are made wider.</summary>
    private static Shape ReedBed(int blades) => Tuft(blades, 0.58f, width: 11f / blades).Graded(0xB0B0B0, 0xFFFFFF);

    /// <summary>Leaves on the ground; fewer are made larger, so that they cover as much.</summary>
    private static Shape Litter(int leaves, bool isPointed)
    {
        float size = MathF.Sqrt(12f / leaves);
        return Patch(
            leaves,
            0.9f,
            luck =>
                Frond(0.2f * size, 0.16f * size, 0.05f, 0, 2, isPointed: isPointed)
                    .At(0, 0.05f, 0)
                    .Paint(Color.Lerp(Color.Hex(0xD1401F), Color.Hex(0xFFC533), luck))
        );
    }
}
