using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>Trees of every climate, each with a plain model for the distance.</summary>
public static class Trees
{
    /// <summary>The sides of a conifer's skirts near by; far off it has fewer, but as many tiers, so its outline holds.</summary>
    private const int ConiferSides = 8;

    public static Prop Pine { get; } = Conifer("Pine", height: 8.5f, radius: 2.3f, tiers: 5, 0x14693A, 0x49B85A);
    public static Prop Spruce { get; } = Conifer("Spruce", height: 15, radius: 2.7f, tiers: 7, 0x0F4F3C, 0x33925B);
    public static Prop SnowyFir { get; } =
        Conifer("Snowy fir", height: 9.5f, radius: 2.4f, tiers: 5, 0x175447, 0xFFFFFF, snowLine: 0.3f);

    public static Prop Oak { get; } = Broadleaf("Oak", 0x2F8A35, 0x8FD04A);
    public static Prop Maple { get; } = Broadleaf("Maple", 0xD9761A, 0xFFCB38);
    public static Prop RedMaple { get; } = Broadleaf("Red maple", 0xA5291C, 0xF2692E);
    public static Prop Cherry { get; } = Broadleaf("Cherry", 0xE0709F, 0xFFD1E3);

    public static Prop Poplar { get; } = Slender("Poplar", Bark, 0x2C7D3B, 0x7CC24B);
    public static Prop Birch { get; } = Slender("Birch", 0xEDE8DC, 0xD99A1E, 0xFFE04F);

    public static Prop Palm { get; } =
        new("Palm", () => PalmTree(fronds: 9, steps: 4))
        {
            Far = () => PalmTree(fronds: 9, steps: 2, sides: 4),
            Distant = () => PalmTree(fronds: 5, steps: 2, sides: 3),
            FarShare = 0.15f,
            Material = Sheet,
            Footprint = 0.7f,
        };

    public static Prop JungleGiant { get; } =
        new("Jungle giant", () => Giant(sides: 7, lumps: 4) + Lianas())
        {
            Far = () => Giant(sides: 4, lumps: 4),
            Distant = () => Giant(sides: 3, lumps: 0),
            Footprint = 1.8f,
            Stance = Stance.Rooted,
        };

    public static Prop Banana { get; } =
        new("Banana", () => BananaPlant(fronds: 7, steps: 4))
        {
            Far = () => BananaPlant(fronds: 6, steps: 2),
            FarShare = 0.15f,
            Material = Sheet,
            Footprint = 0.9f,
            Sight = 90,
        };

    public static Prop Bamboo { get; } =
        new("Bamboo", () => BambooClump(isDetailed: true))
        {
            Far = () => BambooClump(isDetailed: false),
            FarShare = 0.15f,
            Material = Sheet,
            Footprint = 0.8f,
            Sight = 80,
        };

    public static Prop Snag { get; } =
        new(
            "Snag",
            () =>
                Stem(0.28f, 4.2f, 0x7D6550, 0.07f).Roughen(0.06f).Flat()
                + Fan(
                        4,
                        luck =>
                            Tube(Paths.Of(0, 0, 0, 0, 0.45f, 0.8f, 0.1f, 1.4f, 1.1f), t => 0.11f - 0.09f * t, 4)
                                .At(0, 1.3f + luck * 1.7f, 0)
                    )
                    .Paint(0x7D6550)
        )
        {
            Footprint = 0.5f,
        };

    private static Prop Conifer(
        string name,
        float height,
        float radius,
        int tiers,
        uint dark,
        uint light,
        float snowLine = 0
    )
    {
        return new(name, () => Model(tiers, ConiferSides, isDetailed: true))
        {
            Far = () => Model(tiers, sides: 5, isDetailed: false),
            Distant = () => Model(3, sides: 3, isDetailed: false),
            Footprint = radius * 0.5f,
            Stance = Stance.Rooted,
        };

        Shape Model(int count, int sides, bool isDetailed) =>
            Trunk(sides) + Repeat(count, i => Tier(i / (float)count, count, sides, isDetailed).TurnY(i * 23));

        // Only the foot of the trunk shows below the skirts, so where the trunk is a few pixels wide it may taper
        // away inside them, as a cone with half the faces.
        Shape Trunk(int sides) =>
            sides == ConiferSides ? Stem(radius * 0.13f, height * 0.3f, Bark)
            : sides > 3 ? Stem(radius * 0.13f, height * 0.3f, Bark, sides: 3)
            : Stem(radius * 0.13f, height * 0.6f, Bark, topRadius: 0, sides: 3);

        Shape Tier(float share, int count, int sides, bool isDetailed)
        {
            float bottom = height * (0.15f + 0.8f * share);
            float rise = MathF.Min(height * 1.55f / count, height - bottom + 0.3f);
            float width = radius * (1 - share * 0.88f) * WidthFor(sides, asOf: ConiferSides);
            // Snow shows as a white cone over a dark rim. A plain skirt keeps the rim where it is a few pixels high,
            // and is shaded from half white at its foot where it is smaller.
            bool isSnowy = snowLine > 0;
            bool hasRim = isSnowy && (isDetailed || sides > 3);
            var skirt =
                isDetailed && isSnowy ? Spun(sides, 0, rise * 0.12f, width, 0, width * 0.82f, rise * 0.16f, 0, rise)
                : isDetailed ? Spun(sides, 0, rise * 0.12f, width, 0, 0, rise)
                : hasRim ? Spun(sides, width, 0, width * 0.82f, rise * 0.16f, 0, rise)
                : Spike(width, rise, sides);
            var top = Color.Lerp(Color.Hex(dark), Color.Hex(light), 0.55f + share * 0.6f);
            var painted =
                hasRim ? skirt.PaintFaces(center => Color.Hex(center.Y > rise * 0.2f ? light : dark))
                : isSnowy ? skirt.Paint(point => Color.Lerp(Color.Hex(dark), Color.Hex(light), 0.5f + point.Y / rise))
                : skirt.Paint(point =>
                    Color.Lerp(Color.Lerp(Color.Hex(dark), top, share * 0.6f), top, point.Y / rise * 1.6f)
                );
            return painted.Roughen(width * 0.06f).Flat().Jitter(0.06f).At(0, bottom, 0);
        }
    }

    private static Prop Broadleaf(string name, uint dark, uint light)
    {
        return new(name, () => Trunk() + Crown().Graded(dark, light).Jitter(0.07f))
        {
            Far = () => Plain(sides: 6),
            Distant = () => Plain(sides: 5),
            Footprint = 1.3f,
            Stance = Stance.Rooted,
        };

        // Where the trunk is a few pixels wide, a cone that ends inside the crown shows as much of it below, in half
        // the faces.
        Shape Plain(int sides) =>
            (sides > 5 ? Stem(0.3f, 2.8f, Bark, sides: 3) : Stem(0.38f, 4.9f, Bark, topRadius: 0, sides: 3))
            + Lump(2.6f, 3, 0.16f, sides).Scale(1.1f, 0.9f, 1.1f).At(0, 4.5f, 0).Graded(dark, light);
        static Shape Trunk() =>
            Stem(0.36f, 3.4f, Bark, 0.2f).Flat() + Fan(3, _ => Strut(new(0, 1.7f, 0), new(0, 3.5f, 1.3f), 0.16f, Bark));
        static Shape Crown() =>
            Lump(2, 1, 0.13f).At(0, 5, 0)
            + Fan(4, luck => Lump(1.25f + luck * 0.4f, (int)(luck * 99), 0.14f, 6).At(0, 3.6f + luck * 0.7f, 1.55f));
    }

    private static Prop Slender(string name, uint bark, uint dark, uint light)
    {
        return new(name, () => Model(7))
        {
            Far = () => Model(4),
            Distant = () => Model(3),
            Footprint = 0.8f,
            Stance = Stance.Rooted,
        };

        // The plainest trunk is a cone that ends inside the crown, as the plainest broadleaf's is.
        Shape Model(int sides) =>
            (sides > 3 ? Stem(0.17f, 2.6f, bark, sides: Math.Min(sides, 4)) : Stem(0.22f, 3.6f, bark, 0, sides: 3))
            + Spun(sides, 0, 1.7f, 1.15f, 2.7f, 1.4f, 4.4f, 0.95f, 6.7f, 0, 8.8f)
                .Roughen(0.22f)
                .Flat()
                .Graded(dark, light)
                .Jitter(0.07f);
    }

    private static Shape BananaPlant(int fronds, int steps) =>
        Stem(0.2f, 2.3f, 0x8FA544, 0.11f, sides: steps > 2 ? 5 : 3)
        + Fan(fronds, luck => Frond(2.1f + luck, 1.1f, 0.9f + luck * 1.5f, 1.1f, steps))
            .At(0, 2.1f, 0)
            .Graded(0x2E9440, 0x93DB4C)
            .LitFrom(Vector3.Up);

    /// <summary>
    /// Canes in a clump; the plain one has three-sided canes and two leaves in each tier, their feet drawn to a point
    /// against the cane.
    /// </summary>
    private static Shape BambooClump(bool isDetailed) =>
        Fan(
            7,
            luck =>
                (
                    (
                        isDetailed
                            ? Spun(4, 0.07f, 0, 0.07f, 1.5f, 0.06f, 3, 0.06f, 4.5f, 0.03f, 6)
                            : Spun(3, 0.08f, 0, 0.06f, 3, 0.035f, 6)
                    ).Banded(1.5f, 0xA9C748, 0x84B23C)
                    + Fan(
                            isDetailed ? 3 : 2,
                            _ => Frond(1.2f, isDetailed ? 0.35f : 0.45f, 0.3f, 0.5f, 2, isPointed: !isDetailed)
                        )
                        .Row(2, Vector3.Down * 1.3f)
                        .At(0, 5.9f, 0)
                        .Paint(0x6FCB45)
                )
                    .Scale(0.7f + luck * 0.5f)
                    .TurnX(3 + luck * 9)
                    .At(0, 0, 0.35f)
        );

    /// <summary>
    /// A palm; the plainest has three-sided trunk and flat fronds. The plain ones' trunks are open at the foot, in
    /// the sand, and at the top, among fronds that hide the few pixels of it, and their fronds come to a point at the
    /// foot, where they meet among the others.
    /// </summary>
    private static Shape PalmTree(int fronds, int steps, int sides = 5)
    {
        var top = new Vector3(0.5f, 6.6f, 1.3f);
        var trunk = Tube(
            Paths.Spline([Vector3.Down * 0.2f, new Vector3(0.1f, 3.2f, 0.3f), top], sides > 4 ? steps : 1),
            t => 0.27f - 0.13f * t,
            sides,
            isCapped: sides > 4
        );
        // A frond of two steps is a diamond, which covers a fifth less than the rounded leaf of more.
        float width = steps > 2 ? 1.05f : 1.3f;
        var crown = Fan(
                fronds,
                luck =>
                    Frond(
                        3 + luck * 0.6f,
                        width,
                        0.7f + luck * 1.5f,
                        2.2f,
                        steps,
                        isFolded: sides > 3,
                        isPointed: steps < 3
                    )
            )
            .Graded(0x1F8A3C, 0x86D645)
            .LitFrom(Vector3.Up)
            .Jitter(0.1f);
        // Far off, where each nut is a pixel or two, the bunch is one lump.
        var nuts =
            steps > 2 ? Lump(0.2f, 1, 0.1f, 4).At(0, -0.2f, 0.25f).Around(Vector3.Up, 3)
            : sides > 3 ? Lump(0.36f, 1, 0.1f, 4).At(0, -0.25f, 0)
            : Nothing;
        return trunk.Flat().Banded(0.8f, 0xB08A5A, 0x977246) + (crown + nuts.Paint(0x6E4A26)).At(top);
    }

    /// <summary>
    /// A buttressed giant with a flat crown; the plain ones have a straight trunk above the flare. The far one keeps
    /// all the lumps of its crown, which is still a hundred pixels across or more where it takes over.
    /// </summary>
    private static Shape Giant(int sides, int lumps)
    {
        var trunk = (
            sides > 4
                ? Spun(sides, 1.7f, 0, 0.75f, 1.3f, 0.5f, 7, 0.7f, 11.5f)
                : Spun(sides, 1.7f, 0, 0.6f, 1.5f, 0.7f, 11.5f)
        )
            .Roughen(0.2f)
            .Flat()
            .Graded(0x4F5A2B, 0x86643C);
        float girth = WidthFor(Math.Min(sides, 4), asOf: 4);
        var crown =
            Lump(4.4f, 5, 0.12f, sides).Scale(girth, 0.45f, girth).At(0, 13.6f, 0)
            + Fan(
                lumps,
                luck =>
                    Lump(3 + luck, 7, 0.14f, Math.Max(sides - 1, 4)).Scale(1, 0.42f, 1).At(0, 10.6f + luck * 1.8f, 3.3f)
            );
        return trunk + crown.Graded(0x15693A, 0x62C23F).Jitter(0.08f);
    }

    private static Shape Lianas() =>
        Fan(5, luck => Stem(0.03f, 3.5f + luck * 4, 0x3E8A35, 0.08f, 3).At(0, 7.5f - luck * 4, 2.6f + luck * 2));

    /// <summary>
    /// How much wider a round thing of so many sides is made to look, on average from every side, as wide as one of
    /// another number: a plainer model keeps its girth.
    /// </summary>
    private static float WidthFor(int sides, int asOf) =>
        asOf * MathF.Sin(MathF.PI / asOf) / (sides * MathF.Sin(MathF.PI / sides));
}
