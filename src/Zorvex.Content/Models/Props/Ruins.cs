/*
 * Builds ruins from blocks, extrusions and flat panes, with moss laid on the faces that look up.
 * The gateway and the broken column each have one shape function for both their near and far
 * models, whose isPlain flag passes through Column to CutStone. Sizes and places are shared
 * between the two, so the models line up where one takes over from the other. Parts added after
 * Capped and Jitter keep their own plain colour.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>Old stonework that the jungle has taken back.</summary>
public static class Ruins
{
    private const uint Stone = 0xB3AE8C;
    private const uint Shadowed = 0x3D4232;
    /// <summary>
    /// For panes set just in front of a wall, which look like openings without a hole being cut.
    /// </summary>
    private const uint Moss = 0x6BAA3F;
    private const uint Gold = 0xF2BB33;

    /// <summary>
    /// The six steps narrow from 26 to 26 - 5 * 3.6 = 8, and the last one's top is at 5 * 3.2 - 2 +
    /// 3.2 = 17.2, where the shrine stands. The stairs end 0.1 above that. Change the step height
    /// or count and both must move too.
    /// </summary>
    public static Prop Temple { get; } =
        new(
            "Temple",
            () =>
                Repeat(6, i => Block(26 - i * 3.6f, 3.2f, 26 - i * 3.6f, Stone).At(0, i * 3.2f - 2, 0))
                    .Capped(Moss)
                    .Jitter(0.06f)
                + Extrude(Outline.Of(3, -2, 15.5f, -2, 4.2f, 17.3f, 3, 17.3f), 4.5f)
                    .Paint(0xD6CFA8)
                    .Around(Vector3.Up, 4)
                + (
                    Block(5.6f, 3.8f, 5.6f, Stone)
                    + Block(6.6f, 0.8f, 6.6f, Gold).At(0, 3.8f, 0)
                    + Pane(2, 2.8f, Shadowed).At(2.85f, 1.4f, 0).Around(Vector3.Up, 4)
                ).At(0, 17.2f, 0)
        )
        {
            // The footprint goes 1.5 beyond the stairs, which reach out 15.5.
            Stance = Stance.Rooted,
            Footprint = 17,
            Variety = 0,
        };

    /// <summary>
    /// Paint covers the whole head, so the colour 0 given to Block never shows. The dark panes are
    /// added afterwards and lie 0.02 in front of the face at x = 1.
    /// </summary>
    public static Prop StoneHead { get; } =
        new(
            "Stone head",
            () =>
                (
                    Box(2, 3.4f, 2.1f, 0.3f).At(0, 1.4f, 0)
                    + Box(0.5f, 0.35f, 2, 0.08f).At(1, 2.4f, 0)
                    + Extrude(Outline.Of(0.9f, 1.15f, 1.5f, 1.2f, 1.05f, 2.3f, 0.9f, 2.3f), 0.55f)
                    + Block(0.5f, 1.3f, 2.6f, 0).At(0, 1.1f, 0)
                )
                    .Paint(Stone)
                    .Capped(Moss, 0.65f)
                    .Jitter(0.06f)
                + (
                    Pane(0.45f, 0.26f, Shadowed).At(0, 2.02f, 0).Abreast(2, 1.05f)
                    + Pane(1, 0.18f, Shadowed).At(0, 0.72f, 0)
                ).At(1.02f, 0, 0)
        )
        {
            Stance = Stance.Rooted,
        };

    /// <summary>
    /// FarShare stays 0, so distance alone decides when the plain model takes over.
    /// </summary>
    public static Prop Gateway { get; } =
        new("Gateway", () => GatewayShape(isPlain: false))
        {
            Stance = Stance.Rooted,
            Far = () => GatewayShape(isPlain: true),
        };

    public static Prop BrokenColumn { get; } =
        new("Broken column", () => BrokenColumnShape(isPlain: false))
        {
            Stance = Stance.Rooted,
            Far = () => BrokenColumnShape(isPlain: true),
        };

    /// <summary>
    /// The columns end at about 4.5 and the lintel begins at 4.45, so they overlap slightly. The
    /// strands of moss are thin at the bottom and reach up to 4.6, which hides their tops inside
    /// the lintel.
    /// </summary>
    private static Shape GatewayShape(bool isPlain) =>
        (Column(5, isPlain).Abreast(2, 3.6f) + CutStone(1.3f, 0.8f, 5.6f, 0.1f, isPlain).At(0, 4.85f, 0))
            .Capped(Moss)
            .Jitter(0.07f) + Stem(0.02f, 1.8f, Moss, 0.09f, 3).At(0.6f, 2.8f, 0.3f).Abreast(3, 0.7f);

    private static Shape BrokenColumnShape(bool isPlain) =>
        (Column(3, isPlain) + CutStone(0.9f, 0.8f, 1, 0.1f, isPlain).TurnY(30).TurnX(14).At(0.6f, 0.25f, 1.3f))
            .Capped(Moss)
            .Jitter(0.07f);

    /// <summary>
    /// Blocks 0.95 high are stacked 0.93 apart, so no gap shows between them, and the lowest is
    /// sunk about 0.18. The turn depends only on the block's index and the count, so the plain
    /// column twists just as the detailed one does.
    /// </summary>
    private static Shape Column(int blocks, bool isPlain) =>
        Repeat(
            blocks,
            i => CutStone(1, 0.95f, 1, 0.08f, isPlain).TurnY(Noise.Cell(i, blocks) * 16).At(0, i * 0.93f + 0.3f, 0)
        );

    /// <summary>
    /// A block of stone with its edges cut back, on which moss takes the cut along the top. Plain, for the distance, it
    /// has square edges and a band of moss as high as that cut round the top of its sides.
    /// </summary>
    private static Shape CutStone(float width, float height, float depth, float bevel, bool isPlain) =>
        isPlain
            ? Box(width, height - bevel, depth)
                .Where(centre => centre.Y < (height - bevel) / 2 - 0.01f)
                .At(0, -bevel / 2, 0)
                .Paint(Stone) + Box(width, bevel, depth).At(0, (height - bevel) / 2, 0).Paint(Moss)
            : Box(width, height, depth, bevel).Paint(Stone);
}
