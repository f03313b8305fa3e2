using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>Shop fronts and towers, as seen from across a street, by day and by night.</summary>
public static class Facades
{
    /// <summary>The width of every shop, so that a row of them closes.</summary>
    public const float ShopMetres = 10;

    private const float Depth = 9;
    private const float Storey = 3;
    private const float GroundFloor = 3.8f;

    /// <summary>Buildings reach this far into the ground, as streets slope.</summary>
    private const float Cellar = 4;
    private const int WindowsPerTile = 8;
    private const int AwningStripes = 8;
    private const float AwningReach = 1.4f;
    private const float TileMetres = 26;

    private static readonly (uint Wall, uint Trim, int Storeys)[] Fronts =
    [
        (0xD9694A, 0x2FA66B, 2),
        (0xF3D38A, 0xE03A5E, 1),
        (0x7FB2D9, 0xFFB52E, 3),
        (0xF1EADB, 0x2C8BE8, 2),
        (0xA85A48, 0xB45CF0, 1),
    ];

    private static readonly Material DayGlass = new("Tower")
    {
        Texture = Windows("Tower", 0xFFFFFF, 0x6F9CC8, 0x5A86B5, 0x9CC6E8),
    };
    private static readonly Material NightGlass = new("Night tower")
    {
        Texture = Windows(
            "Night tower",
            0x2A2C58,
            0x1A1B3C,
            0x20234A,
            0x1A1B3C,
            0xFFD98A,
            0x20234A,
            0xFFEFC2,
            0x8FE3FF
        ),
        IsLit = false,
    };

    public static Prop[] Shops { get; } =
    [
        .. Fronts.Select(front =>
            Building(
                "Shop",
                () => Shop(front) + Glass(front.Storeys, _ => Glazing),
                () => Shop(front, isFar: true) + Glass(front.Storeys, _ => Glazing)
            )
        ),
    ];

    public static Prop[] NightShops { get; } =
    [
        .. Fronts.Select(front => new Prop("Night shop", () => Shop(front))
        {
            Far = () => Shop(front, isFar: true),
            Lights = () => Glass(front.Storeys, luck => luck > 0.45f ? LampLight : 0x23264Cu) + Neon(front.Trim),
            Halo = new(new(Depth / 2 + 1.6f, 5.6f, -4.3f), 4, Color.Hex(front.Trim, 0.55f)),
            Stance = Stance.Rooted,
            Footprint = ShopMetres * 0.4f,
            Variety = 0,
        }),
    ];

    /// <summary>Pale, to take their colour from a tint.</summary>
    public static Prop[] Towers { get; } = TowersOf(DayGlass);
    public static Prop[] NightTowers { get; } = TowersOf(NightGlass);

    private static Prop Building(string name, Func<Shape> model, Func<Shape> far) =>
        new(name, model)
        {
            Far = far,
            Stance = Stance.Rooted,
            Footprint = ShopMetres * 0.4f,
            Variety = 0.03f,
        };

    private static Prop[] TowersOf(Material glass) =>
        [
            Tower(glass, () => Floors(19.5f, 32.5f, 19.5f) + Plant(32.5f)),
            Tower(glass, () => Floors(19.5f, 39, 19.5f) + Floors(13, 58.5f, 13) + Plant(58.5f) + Mast(58.5f)),
            Tower(glass, () => Floors(13, 22.75f, 26) + Plant(22.75f)),
        ];

    private static Prop Tower(Material glass, Func<Shape> model) =>
        new("Tower", model) { Material = glass, Stance = Stance.Rooted };

    // What has no windows takes the texture's corner, which is bare wall.
    private static Shape Floors(float x, float height, float z) =>
        Block(x, height + Cellar, z, 0xFFFFFF)
            .At(0, -Cellar, 0)
            .UvTiled(TileMetres)
            .Recolor(vertex => Color.Grey(MathF.Abs(vertex.Normal.Z) > 0.5f ? 0.82f : 1))
        + Block(x + 0.6f, 0.9f, z + 0.6f, 0xE6E6E6).At(0, height - 0.4f, 0).Uv(_ => default);

    private static Shape Plant(float height) => Standing(Block(5, 3, 6, 0xC4C4C4)).At(1, height, -1).Uv(_ => default);

    private static Shape Mast(float height) => Stem(0.5f, 16, 0xD9D9D9, 0.1f, 4).At(0, height, 0).Uv(_ => default);

    private static Texture Windows(string name, uint wall, params uint[] panes) =>
        Painter.Texture(
            name,
            256,
            256,
            paint =>
            {
                paint.Fill(wall);
                paint.Frame(0, 0, WindowsPerTile, WindowsPerTile);
                for (int i = 0; i < WindowsPerTile * WindowsPerTile; i++)
                {
                    var (y, x) = Math.DivRem(i, WindowsPerTile);
                    paint.Rectangle(
                        panes[(int)(Noise.Cell(x, y) * panes.Length)],
                        x + 0.16f,
                        y + 0.24f,
                        x + 0.84f,
                        y + 0.8f
                    );
                }
            }
        );

    private static Shape Shop((uint Wall, uint Trim, int Storeys) front, bool isFar = false)
    {
        float height = GroundFloor + front.Storeys * Storey + 0.6f;
        return Block(Depth, height + Cellar, ShopMetres, front.Wall).At(0, -Cellar, 0)
            + Block(Depth + 0.6f, 0.45f, ShopMetres + 0.3f, Whitewash).At(0, height, 0)
            + Block(Depth + 0.2f, 0.25f, ShopMetres + 0.1f, Whitewash).At(0, GroundFloor, 0)
            + Standing(Block(2, 1.3f, 2.6f, 0xAAB2BD)).At(0, height + 0.4f, 2)
            + EachWindow(front.Storeys, _ => Pane(1.6f, 2, Whitewash).At(0.03f, 0, 0))
            + Pane(8.4f, 2.9f, Iron).At(Depth / 2 + 0.03f, 1.5f, 0)
            + Awning(front.Trim, isFar).At(Depth / 2, 2.9f, 0);
    }

    /// <summary>A block that stands on a roof, without the underside that lies in it.</summary>
    private static Shape Standing(Shape block) => block.Where(centre => centre.Y > 0.01f);

    /// <summary>
    /// Stripes of canvas, without the face that lies against the wall. Far off it also has no underside, which is then
    /// under a pixel high from the road.
    /// </summary>
    private static Shape Awning(uint trim, bool isFar) =>
        Stripes(
            Extrude(Outline.Of(0, 0.9f, 0, 0, AwningReach, -0.25f, AwningReach, 0.05f), 1)
                .Where(centre => !IsAgainstWall(centre) && !(isFar && IsUnderneath(centre))),
            AwningStripes,
            1,
            i => i % 2 == 0 ? trim : Whitewash
        );

    // These tell a stripe's faces apart by their centres, in the stripe's own metres: it is a metre long along z.
    private static bool IsAgainstWall(Vector3 centre) => centre.X < 0.01f;

    private static bool IsUnderneath(Vector3 centre) =>
        MathF.Abs(centre.Z) < 0.49f && centre.X < AwningReach - 0.01f && centre.Y < 0.1f;

    private static Shape Glass(int storeys, Func<float, uint> colorOf) =>
        EachWindow(storeys, luck => Pane(1.25f, 1.65f, colorOf(luck)).At(0.07f, 0, 0))
        + Pane(2.5f, 2.2f, colorOf(1)).Abreast(3, 2.7f).At(Depth / 2 + 0.07f, 1.6f, 0);

    private static Shape EachWindow(int storeys, Func<float, Shape> window) =>
        Repeat(
            storeys,
            floor =>
                (
                    Repeat(4, i => window(Noise.Cell(i, floor + storeys)).At(Depth / 2, 0, (i - 1.5f) * 2.3f))
                    + Repeat(2, i => window(Noise.Cell(floor, i)).At(0, 0, (i - 0.5f) * 4)).OnEnds(ShopMetres)
                ).At(0, GroundFloor + (floor + 0.55f) * Storey, 0)
        );

    /// <summary>
    /// A sign that stands out from the wall with three letters on each face, and a tube along the awning. The letters
    /// are only their faces: their sides would stand out from the sign by under a pixel from across the street.
    /// </summary>
    private static Shape Neon(uint color) =>
        (
            Box(1.3f, 3, 0.25f).Paint(Color.Hex(color) * 1.35f)
            + Quad(0.7f, 0.55f).At(0, -0.85f, -0.15f).Around(Vector3.Up, 2).Row(3, Vector3.Up * 0.85f)
        ).At(Depth / 2 + 0.9f, 5.7f, -4.3f)
        + Box(0.12f, 0.14f, 8).At(Depth / 2 + 1.45f, 2.65f, 0).Paint(Color.Hex(color) * 1.4f);
}
