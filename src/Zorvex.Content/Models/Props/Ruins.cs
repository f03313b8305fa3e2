using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>Old stonework that the jungle has taken back.</summary>
public static class Ruins
{
    private const uint Stone = 0xB3AE8C;
    private const uint Shadowed = 0x3D4232;
    private const uint Moss = 0x6BAA3F;
    private const uint Gold = 0xF2BB33;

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
            Stance = Stance.Rooted,
            Footprint = 17,
            Variety = 0,
        };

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

    // Plain, for the distance, the stones have square edges.
    private static Shape GatewayShape(bool isPlain) =>
        (Column(5, isPlain).Abreast(2, 3.6f) + Box(1.3f, 0.8f, 5.6f, isPlain ? 0 : 0.1f).At(0, 4.85f, 0).Paint(Stone))
            .Capped(Moss)
            .Jitter(0.07f) + Stem(0.02f, 1.8f, Moss, 0.09f, 3).At(0.6f, 2.8f, 0.3f).Abreast(3, 0.7f);

    private static Shape BrokenColumnShape(bool isPlain) =>
        (
            Column(3, isPlain)
            + Box(0.9f, 0.8f, 1, isPlain ? 0 : 0.1f).TurnY(30).TurnX(14).At(0.6f, 0.25f, 1.3f).Paint(Stone)
        )
            .Capped(Moss)
            .Jitter(0.07f);

    private static Shape Column(int blocks, bool isPlain) =>
        Repeat(
                blocks,
                i => Box(1, 0.95f, 1, isPlain ? 0 : 0.08f).TurnY(Noise.Cell(i, blocks) * 16).At(0, i * 0.93f + 0.3f, 0)
            )
            .Paint(Stone);
}
