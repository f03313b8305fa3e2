/*
 * Makes the planter and the separate shapes that can dress it. The planter box, its ribbon and its
 * fairy lights are measured from the ground, while the standing pieces take y = 0 as the surface
 * they stand on and need lifting to the soil. The planter's Life hands over to the seasonal
 * dressing. Some shapes are split into parts that must line up, such as tree and trimmings,
 * pumpkins and faces, or altar and flames, so their positions are repeated and have to change
 * together. Plain variants use fewer faces.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>
/// A planter by the course that dresses for the seasonal events: it holds flowers every day, and a tree, eggs,
/// lanterns, hearts or the like while an event runs. The pieces stand on the planter's soil, which is at
/// <see cref="SoilHeight"/>, and face +x.
/// </summary>
public static class Festive
{
    /// <summary>
    /// The rim, the ribbon, the fairy lights and the posts are all placed from this height, so they
    /// move with it.
    /// </summary>
    public const float SoilHeight = 0.55f;

    /// <summary>About how high a dressed planter stands, with a tree or the like in it.</summary>
    public const float DressingHeight = 3;
    /// <summary>
    /// The planter is square, which lets the fairy lights repeat one side by quarter turns.
    /// </summary>
    private const float Width = 1.5f;

    private const uint Red = 0xD7282F;
    private const uint Gold = 0xF2C037;
    private const uint Leaf = 0x2F7D3A;
    private const uint Pumpkin = 0xF07F1C;

    public static Prop FestivePlanter { get; } =
        new("Festive planter", PlanterBox) { Variety = 0.05f, Life = Templates.Scenery.SeasonalDressing.Build };

    /// <summary>A band round the planter just below its rim, white for the season's colour to dye.</summary>
    public static Shape Ribbon() =>
        Box(Width + 0.03f, 0.12f, Width + 0.03f).At(0, SoilHeight - 0.2f, 0).Paint(0xFFFFFF);

    /// <summary>The size of a bulb in the <see cref="FairyLights"/>.</summary>
    public const float BulbSize = 0.07f;

    /// <summary>A string of coloured bulbs just under the rim, all the way round.</summary>
    public static Shape FairyLights(bool isPlain = false)
    {
        uint[] bulbs = [0xFF5A4F, 0xFFD34F, 0x5AD1FF, 0x7CFF6B];
        // Six bulbs 0.25 m apart run from -0.625 to 0.625, which leaves half a step before each
        // corner. They hang at 0.43, just under the rim's lower edge at 0.47. Adding the side to
        // the index starts each side one colour further on.
        return Repeat(
            4,
            side =>
                Repeat(
                        6,
                        i =>
                            Bead(BulbSize, isPlain)
                                .At(-Width / 2 + 0.125f + i * 0.25f, SoilHeight - 0.12f, Width / 2 + 0.07f)
                                .Paint(bulbs[(side + i) % bulbs.Length])
                    )
                    .TurnY(side * 90)
        );
    }

    /// <summary>
    /// A small ball; plain, it has eight faces, and is made a quarter larger so that from afar it covers as much of
    /// the picture as the round one.
    /// </summary>
    private static Shape Bead(float size, bool isPlain) => isPlain ? Sphere(size / 2 * 1.24f, 4) : Sphere(size / 2, 6);

    private static Shape PlanterBox()
    {
        // Mirroring gives the two posts at one end of z, and the negative scale below copies that
        // pair to the other end. They rise 0.05 m above the rim.
        var post = Block(0.1f, SoilHeight + 0.05f, 0.1f, DarkTimber).At(Width / 2, 0, Width / 2).Mirrored();
        // The soil is a thin slab whose top is 0.01 m above the box and the rim, so that it isn't
        // hidden by the timber or level with it.
        return Block(Width, SoilHeight, Width, Timber)
            + Block(Width + 0.12f, 0.08f, Width + 0.12f, DarkTimber).At(0, SoilHeight - 0.08f, 0)
            + Block(Width - 0.1f, 0.02f, Width - 0.1f, 0x5A3B24).At(0, SoilHeight - 0.01f, 0)
            + post
            + post.Scale(1, 1, -1);
    }

    public static Shape Flowers() =>
        Repeat(
            9,
            i =>
            {
                // Three rows of three, at -0.42, 0 and 0.42; the integer division picks the row.
                float x = (i % 3 - 1) * 0.42f,
                    z = (i / 3 - 1) * 0.42f;
                // Four colours over rows of three shift by one in each row, so flowers next to
                // each other in a row or a column differ.
                uint bloom = new uint[] { 0xF25C9A, 0xFFD23A, 0xFFFFFF, 0x8E44C9 }[i % 4];
                return Stem(0.02f, 0.35f, Leaf).At(x, 0, z)
                    + Ellipsoid(0.16f, 0.1f, 0.16f, 6).At(x, 0.12f, z).Paint(Leaf)
                    + Sphere(0.09f, 6).At(x, 0.38f, z).Paint(bloom);
            }
        );

    /// <summary>The size of a bauble in the <see cref="Trimmings"/>.</summary>
    public const float BaubleSize = 0.16f;

    /// <summary>
    /// The tree, its star and the presents under it; the baubles and bows are its <see cref="Trimmings"/>. Plain, it
    /// has fewer sides and no ribbons.
    /// </summary>
    public static Shape ChristmasTree(bool isPlain = false) =>
        Stem(0.09f, 0.4f, Bark)
        + Group(
                Enumerable
                    .Range(0, 4)
                    .Select(i => Cone(0.95f - i * 0.2f, 0.9f, isPlain ? 6 : 9).At(0, 0.3f + i * 0.55f, 0))
            )
            .Paint(0x1F6B3A)
            .Flat()
        + Extrude(Outline.Star(5, 0.22f, 0.1f), 0.06f).TurnY(90).At(0, 2.75f, 0).Paint(Gold)
        + Gift(0.42f, Red, Gold, isPlain).At(0.55f, 0, 0.45f)
        + Gift(0.34f, 0x2C8BE8, 0xFFFFFF, isPlain).At(0.62f, 0, -0.4f).TurnY(20);

    /// <summary>The baubles on the tree and the bows on the presents; without bows and with few sides, plain.</summary>
    public static Shape Trimmings(bool isPlain = false) =>
        Repeat(
            14,
            i =>
            {
                // Heights climb from 0.5 to 2.32 over the 14 baubles.
                float height = 0.5f + i * 0.14f;
                // The radius shrinks with height to follow the cones: at 0.5 it is 0.74, just
                // where the lowest cone's surface is.
                float radius = 0.9f - height * 0.32f;
                // About 137.5 degrees a step, the golden angle, which keeps baubles from lining up
                // in columns.
                float angle = i * 2.4f;
                // The bows further down repeat the presents' sizes, positions and the turn of 20
                // degrees. That turn comes after the move, so it also swings the present round the
                // tree, and the bow has to take both in the same order.
                return Bead(BaubleSize, isPlain)
                    .At(MathF.Cos(angle) * radius, height, MathF.Sin(angle) * radius)
                    .Paint(new uint[] { Red, Gold, 0x2C8BE8 }[i % 3]);
            }
        )
        + (
            isPlain
                ? Group()
                : Bow(0.42f, Gold).At(0.55f, 0, 0.45f) + Bow(0.34f, 0xFFFFFF).At(0.62f, 0, -0.4f).TurnY(20)
        );

    /// <summary>
    /// Eggs are scaled before they are moved, so that their places don't shrink with them. Each
    /// dips slightly below y = 0 into the flat straw.
    /// </summary>
    public static Shape Eggs() =>
        Egg(0xFFD23A, 0x2C8BE8).At(0, 0, 0)
        + Egg(0xF25C9A, 0xFFFFFF).Scale(0.8f).At(0.35f, 0, 0.42f)
        + Egg(0x7ED957, 0xF07F1C).Scale(0.75f).At(0.3f, 0, -0.45f)
        + Ellipsoid(0.7f, 0.08f, 0.7f, 10).Paint(0xE8CE8A);

    /// <summary>
    /// The top gourd stands at 0.62 because the one below, of radius 0.42, is about 0.61 high. The
    /// faces are placed for these two gourds, so a change of size or place here must be made there
    /// as well.
    /// </summary>
    public static Shape Pumpkins() =>
        Gourd(0.42f).At(0, 0, 0)
        + Gourd(0.3f).At(0.4f, 0, 0.4f)
        + Gourd(0.26f).At(0.45f, 0, -0.38f)
        + Gourd(0.3f).At(0, 0.62f, 0);

    /// <summary>The faces that shine out of the lanterns.</summary>
    public static Shape PumpkinFaces() => (Face(0.42f).At(0, 0, 0) + Face(0.3f).At(0, 0.62f, 0)).Paint(0xFFB030);

    /// <summary>
    /// The beam runs along z at a height of 2.8, with 0.85 m on either side of the post to hang
    /// lanterns from.
    /// </summary>
    public static Shape LanternFrame() =>
        Stem(0.05f, 2.9f, DarkTimber) + Beam(new(0, 2.8f, -0.85f), new(0, 2.8f, 0.85f), 0.07f, 0.07f).Paint(DarkTimber);

    /// <summary>
    /// Modelled about the middle of its body and not from the ground, so whoever places it must
    /// allow for 0.46 m above the origin and 0.65 m below.
    /// </summary>
    public static Shape Lantern() =>
        Ellipsoid(0.26f, 0.3f, 0.26f, 10).Paint(Red)
        + Cylinder(0.14f, 0.06f, 8).At(0, 0.27f, 0).Paint(Gold)
        + Cylinder(0.14f, 0.06f, 8).At(0, -0.33f, 0).Paint(Gold)
        + Box(0.03f, 0.3f, 0.03f).At(0, -0.5f, 0).Paint(Gold)
        + Box(0.02f, 0.14f, 0.02f).At(0, 0.39f, 0).Paint(DarkTimber);

    /// <summary>
    /// The large heart's tip reaches down to about 1.46, so the 1.6 m stick ends inside it. The
    /// small heart is thicker and set forward, and so stands 0.05 m out of the front while its back
    /// stays hidden.
    /// </summary>
    public static Shape Heart() =>
        Stem(0.05f, 1.6f, 0xF2F2F2)
        + Extrude(HeartOutline(0.6f), 0.16f, 0.05f).TurnY(90).At(0, 2.1f, 0).Paint(0xE8264F)
        + Extrude(HeartOutline(0.3f), 0.2f, 0.04f).TurnY(90).At(0.03f, 2.15f, 0).Paint(0xFF8FB0);

    public static Shape Balloons() =>
        Repeat(
            5,
            i =>
            {
                // Five steps of 1.3 radians come to slightly more than a full turn, so the
                // balloons are spread almost evenly.
                float angle = i * 1.3f;
                var top = new Vector3(MathF.Cos(angle) * 0.45f, 2.1f + (i % 2) * 0.35f, MathF.Sin(angle) * 0.45f);
                // The index has no remainder here, so the array needs a colour for each balloon.
                uint color = new uint[] { 0xE8392E, 0x2E7BE8, 0xFFC72C, 0x35B85A, 0x8E44C9 }[i];
                // The string runs from the origin to the underside of the balloon, 0.32 below its
                // centre.
                return Ellipsoid(0.26f, 0.32f, 0.26f, 10).At(top).Paint(color)
                    + Rod(Vector3.Zero, top - Vector3.UnitY * 0.32f, 0.006f, 3).Paint(0xFFFFFF);
            }
        );

    public static Shape Harvest() =>
        Sheaf().At(-0.15f, 0, 0) + Gourd(0.3f).At(0.45f, 0, 0.4f) + Basket().At(0.45f, 0, -0.4f);

    /// <summary>
    /// The upper step is set back and ends at x = 0.25, which leaves a ledge for the candles and
    /// the flowers. Candles reach 0.72, and the flames, centred at 0.79 and 0.07 in half height,
    /// start exactly there; their spacing along z is the same too.
    /// </summary>
    public static Shape Ofrenda() =>
        Block(1.2f, 0.5f, 1.2f, 0x8E44C9)
        + Block(0.8f, 0.45f, 0.9f, 0xF25C9A).At(-0.15f, 0.5f, 0)
        + Skull().At(-0.1f, 0.95f, 0)
        + Repeat(10, i => Sphere(0.1f, 6).At(0.62f, 0.5f, -0.55f + i * 0.12f).Paint(i % 2 == 0 ? 0xF07F1Cu : 0xFFC72Cu))
        + Repeat(3, i => Cylinder(0.05f, 0.22f, 6).At(0.3f, 0.5f, -0.4f + i * 0.4f).Paint(0xF6F1E7));

    /// <summary>The candle flames of the altar.</summary>
    public static Shape Flames() =>
        Repeat(3, i => Ellipsoid(0.035f, 0.07f, 0.035f, 5).At(0.3f, 0.79f, -0.4f + i * 0.4f)).Paint(0xFFC04A);

    /// <summary>
    /// The ribbons are two blocks through the present, larger than it by 0.01 m so that they show
    /// on its surface.
    /// </summary>
    private static Shape Gift(float size, uint paper, uint ribbon, bool isPlain) =>
        isPlain
            ? Block(size, size * 0.8f, size, paper)
            : Block(size, size * 0.8f, size, paper)
                + Block(size + 0.01f, size * 0.8f + 0.01f, 0.06f, ribbon)
                + Block(0.06f, size * 0.8f + 0.01f, size + 0.01f, ribbon);

    /// <summary>
    /// Turned upright and set on the lid; the 0.8 is the ratio of height to width in Gift and must
    /// match it.
    /// </summary>
    private static Shape Bow(float size, uint ribbon) =>
        Torus(0.07f, 0.025f, 8, 4).TurnX(90).At(0, size * 0.8f + 0.06f, 0).Paint(ribbon);

    /// <summary>
    /// Painted after the lift, so stripes are counted from y = 0. One comes every pi / 14, about
    /// 0.22 m, which gives four on an egg that reaches 0.85.
    /// </summary>
    private static Shape Egg(uint shell, uint stripe) =>
        Ellipsoid(0.32f, 0.45f, 0.32f, 12)
            .At(0, 0.4f, 0)
            .Paint(p => Color.Hex(MathF.Abs(MathF.Sin(p.Y * 14)) < 0.3f ? stripe : shell));

    /// <summary>
    /// The warp makes eight ribs by moving points up to 6 percent in or out from the origin. It
    /// must come before the lift, while the origin is still the gourd's centre.
    /// </summary>
    private static Shape Gourd(float radius) =>
        Ellipsoid(radius, radius * 0.75f, radius, 12)
            .Paint(Pumpkin)
            .Warp(p => p * (1 + 0.06f * MathF.Cos(MathF.Atan2(p.Z, p.X) * 8)))
            .At(0, radius * 0.7f, 0) + Cylinder(0.035f, 0.12f, 5).At(0, radius * 1.4f, 0).Paint(0x4E6B2A);

    private static Shape Face(float radius)
    {
        // Features sit close to the skin on the +x side. Their places scale with the radius but
        // their own sizes don't, so a small gourd has a relatively larger face.
        float front = radius * 0.99f;
        var eye = Extrude(Outline.Of(0, 0.07f, 0.06f, -0.03f, -0.06f, -0.03f), 0.02f).TurnY(90);
        var eyes = eye.At(front, radius * 0.85f, radius * 0.3f) + eye.At(front, radius * 0.85f, -radius * 0.3f);
        var mouth = Extrude(Outline.Of(0, 0.04f, 0.16f, 0.07f, 0.1f, -0.05f, -0.1f, -0.05f, -0.16f, 0.07f), 0.02f)
            .TurnY(90)
            .At(front, radius * 0.5f, 0);
        return eyes + mouth;
    }

    /// <summary>
    /// Size is half the width, and the tip lies 17/16 of it below the origin. The curve runs
    /// clockwise as t grows, so the points are reversed to go counterclockwise. The last step stops
    /// short of a full turn, so the first point isn't repeated.
    /// </summary>
    private static Vector2[] HeartOutline(float size) =>
        [
            .. Enumerable
                .Range(0, 24)
                .Select(i => i * MathF.Tau / 24)
                .Select(t => new Vector2(
                    size * MathF.Pow(MathF.Sin(t), 3),
                    size * (13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)) / 16
                ))
                .Reverse(),
        ];

    private static Shape Sheaf() =>
        Repeat(
            16,
            i =>
            {
                float angle = i * 2.4f,
                    spread = 0.1f + (i % 4) * 0.05f;
                // The foot has no height, so multiplying it by 2.5 only spreads the stalk
                // outwards: one that starts 0.1 m from the middle ends 0.25 m from it.
                var foot = new Vector3(MathF.Cos(angle) * spread, 0, MathF.Sin(angle) * spread);
                return Rod(foot, foot * 2.5f + Vector3.UnitY * 1.5f, 0.03f, 4).Paint(0xD9B25F)
                    + Ellipsoid(0.05f, 0.16f, 0.05f, 5).At(foot * 2.5f + Vector3.UnitY * 1.55f).Paint(0xE8C04A);
            }
        ) + Torus(0.2f, 0.04f, 10, 4).At(0, 0.7f, 0).Paint(0x8A5C32);

    /// <summary>
    /// Whole radians from 0 to 5 are nearly sixths of a turn, so the six fruits make a ring that
    /// rests at the rim.
    /// </summary>
    private static Shape Basket() =>
        Cylinder(0.28f, 0.28f, 10, 0.04f).Paint(0xB98A4E)
        + Repeat(
            6,
            i =>
                Sphere(0.09f, 6)
                    .At(MathF.Cos(i) * 0.15f, 0.3f, MathF.Sin(i) * 0.15f)
                    .Paint(i % 2 == 0 ? Red : 0x7ED957u)
        );

    /// <summary>
    /// The eyes and the row of dots on the brow are on the +x side, the way the planter faces.
    /// </summary>
    private static Shape Skull() =>
        Sphere(0.22f, 10).Scale(1, 0.95f, 1).At(0, 0.22f, 0).Paint(0xFBF7EE)
        + Sphere(0.06f, 6).At(0.19f, 0.25f, 0.08f).Paint(0x3FA7D6)
        + Sphere(0.06f, 6).At(0.19f, 0.25f, -0.08f).Paint(0x3FA7D6)
        + Repeat(5, i => Sphere(0.03f, 5).At(0.2f, 0.36f, -0.12f + i * 0.06f).Paint(0xF25C9A));
}
