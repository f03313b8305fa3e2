/*
 * Shapes stone from a few shared recipes: Stone joins two lumps, Pillar spins and roughens a
 * profile, and Shards fans out prisms. Each prop keeps its recipe as a function, which runs when
 * Prop first needs the mesh. Order counts in the chains: form comes before colour, because Capped
 * and Banded choose by the slope or height of the finished faces.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>Stone, from pebbles to buttes. Those that are modelled pale take their colour from a tint.</summary>
public static class Rocks
{
    private static readonly uint[] Sandstone = [0xC75B32, 0xE08448, 0xB9502E, 0xEDA566, 0xD26C3A];

    /// <summary>Pale.</summary>
    public static Prop Boulder { get; } = Rooted("Boulder", () => Stone(1).Graded(0xC2C2C2, 0xFFFFFF).Jitter());

    /// <summary>Pale.</summary>
    public static Prop Pebbles { get; } =
        new(
            "Pebbles",
            () =>
                Fan(
                        2,
                        luck =>
                            Spun(5, 1, -0.2f, 0.75f, 0.55f, 0, 0.7f)
                                .Roughen(0.2f)
                                .Flat()
                                .Scale(0.07f + luck * 0.13f)
                                .At(0, 0, 0.1f + luck * 0.3f)
                    )
                    .Jitter()
        )
        {
            // Leaning also keeps scattered copies from casting shadows.
            Stance = Stance.Leaning,
            Sight = 28,
        };

    public static Prop MossyBoulder { get; } =
        Rooted("Mossy boulder", () => Stone(2).Paint(0x858E96).Capped(0x5FA344, 0.72f).Jitter());
    /// <summary>
    /// Capped last, so the snow stays exactly white whatever Jitter did before it; the moss above
    /// goes on before Jitter.
    /// </summary>
    public static Prop SnowyBoulder { get; } =
        Rooted("Snowy boulder", () => Stone(3).Paint(0x6F7C94).Jitter().Capped(0xFFFFFF));
    /// <summary>
    /// Each pillar is moved 2 off the axis before Fan turns it, which spreads the three apart, and
    /// 1 down to bury its foot.
    /// </summary>
    public static Prop Crag { get; } =
        Rooted(
            "Crag",
            () =>
                Fan(3, luck => Pillar(6, 3.4f, 0, 3, 4, 2.1f, 8, 0, 9.5f).Scale(0.6f + luck * 0.6f).At(0, -1, 2))
                    .Paint(0x8A93A1)
                    .Jitter()
        );

    /// <summary>
    /// The rings at 1.5, 3, 4.5 and 6 lie on the edges of the 1.5-metre bands, so colours change
    /// there. The jump from radius 0.6 to 1.6 near the top makes the overhanging cap.
    /// </summary>
    public static Prop Hoodoo { get; } =
        Rooted(
            "Hoodoo",
            () =>
                Pillar(6, 2.4f, -0.5f, 1.4f, 1.5f, 1.2f, 3, 0.75f, 4.5f, 1, 6, 0.6f, 7.4f, 1.6f, 7.6f, 1.3f, 8.6f, 0, 9)
                    .Banded(1.5f, Sandstone)
                    .Jitter(0.05f)
        );

    /// <summary>
    /// Roughened twice, by 21 * 0.07 = 1.47 in Pillar and by 1.1 here, so it is made flat again
    /// afterwards.
    /// </summary>
    public static Prop Butte { get; } =
        Rooted(
            "Butte",
            () =>
                Pillar(9, 21, -4, 12, 6, 10.5f, 12, 10.8f, 18, 9.6f, 24, 10, 30, 8.5f, 31, 0, 32)
                    .Roughen(1.1f)
                    .Flat()
                    .Banded(6, Sandstone)
                    .Jitter(0.05f)
        );

    /// <summary>
    /// The tube is 1.5 + 7 * 0.25 = 3.25 thick in radius at both feet and 1.5 at the crown, before
    /// the stretch upwards.
    /// </summary>
    public static Prop Arch { get; } =
        Rooted(
            "Arch",
            () =>
                Tube(Paths.Arc(9, -12, 192, 9), t => 1.5f + 7 * (t - 0.5f) * (t - 0.5f), 6)
                    .Scale(1, 1.3f, 1)
                    .Roughen(0.5f)
                    .Flat()
                    .Banded(2.4f, Sandstone)
                    .Jitter(0.05f)
        );

    /// <summary>
    /// Does not go through Rooted, since Material can be set only in an initializer.
    /// </summary>
    public static Prop IceShards { get; } =
        new("Ice shards", () => Shards().Graded(0x5DB4EC, 0xE2F7FF).Jitter(0.1f))
        {
            Material = Finishes.Satin,
            Stance = Stance.Rooted,
        };

    /// <summary>A cluster of pointed prisms that lean apart.</summary>
    internal static Shape Shards() =>
        Shard() + Fan(5, luck => Shard().Scale(0.4f + luck * 0.35f).TurnX(22 + luck * 20).At(0, 0, 0.2f));

    /// <summary>
    /// The numbers are pairs of radius and height from the foot up. The first radius also sets the
    /// roughness, so it must be there.
    /// </summary>
    internal static Shape Pillar(int sides, params ReadOnlySpan<float> radiiAndHeights) =>
        Spun(sides, radiiAndHeights).Roughen(radiiAndHeights[0] * 0.07f).Flat();

    private static Shape Shard() => Spun(5, 0.2f, -0.2f, 0.33f, 1.5f, 0, 2.1f).Flat();

    /// <summary>
    /// The second lump takes seed + 9 so that it is not a small twin of the first.
    /// </summary>
    private static Shape Stone(int seed) =>
        Lump(0.8f, seed, 0.2f, 6).Scale(1.15f, 0.75f, 0.95f).At(0, 0.25f, 0)
        + Lump(0.36f, seed + 9, 0.2f, 5).At(0.4f, 0.08f, 0.85f);

    private static Prop Rooted(string name, Func<Shape> model) => new(name, model) { Stance = Stance.Rooted };
}
