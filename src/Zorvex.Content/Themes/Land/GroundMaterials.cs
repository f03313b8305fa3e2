/*
 * Paints four grey ground textures and combines them into the grains and the water that themes
 * colour. Tile fills a square and hands it to a drawing function; three of these scatter marks
 * with Strew, while the paving lays rectangles. Of then joins a cover with the common Soil texture
 * and the shared Bare material. Static initialisers run from top to bottom, so the textures and
 * Bare have to stand above the grains built from them.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Themes.Land;

/// <summary>The textures of the ground, in shades of grey that its own colours dye.</summary>
public static class GroundMaterials
{
    public const float TileMetres = 4;

    /// <summary>
    /// Times Brightening, 0xDC (220) comes to about 251, just under full white, so an unmarked
    /// patch keeps nearly the colour it is dyed.
    /// </summary>
    private const uint Base = 0xDCDCDC;
    private const uint Light = 0xFFFFFF;
    private const uint Dark = 0x909090;

    /// <summary>Makes up for the grey of the textures, which leaves them room for highlights.</summary>
    private static readonly Color Brightening = Color.Grey(1.14f);

    private static readonly Texture Turf = Tile(
        "Turf",
        (paint, dice) =>
        {
            Strew(paint, dice, 60, 0.07f, (size, shade) => paint.Oval(shade, 0, 0, 0.11f * size, 0.08f * size));
            Strew(paint, dice, 1500, 0.26f, (size, shade) => paint.Oval(shade, 0, 0, 0.016f * size, 0.006f));
        }
    );

    private static readonly Texture Soil = Tile(
        "Soil",
        (paint, dice) =>
        {
            Strew(paint, dice, 70, 0.08f, (size, shade) => paint.Oval(shade, 0, 0, 0.12f * size, 0.05f * size));
            Strew(paint, dice, 700, 0.22f, (size, shade) => paint.Circle(shade, 0, 0, 0.006f * size));
            Strew(paint, dice, 60, 0.5f, (size, shade) => paint.Oval(shade, 0, 0, 0.014f * size, 0.009f * size));
        }
    );

    private static readonly Texture Ripples = Tile(
        "Ripples",
        (paint, dice) =>
        {
            // The limit of 14 degrees keeps these long, thin ovals nearly parallel, as ripples;
            // the default of 180 would point them every way.
            Strew(paint, dice, 170, 0.13f, (size, shade) => paint.Oval(shade, 0, 0, 0.13f * size, 0.012f), turn: 14);
            Strew(paint, dice, 400, 0.16f, (size, shade) => paint.Circle(shade, 0, 0, 0.004f * size));
        }
    );

    private static readonly Texture Slabs = Tile(
        "Slabs",
        (paint, dice) =>
        {
            const int PerSide = 4;
            const float Side = 1f / PerSide;
            // Hides the Base fill and shows between the slabs as darker joints, 0.005 of the tile
            // from each neighbour.
            paint.Fill(0xB4B4B4);
            for (int i = 0; i < PerSide * PerSide; i++)
            {
                // The integer division comes first: slab 6 is in column 2 of row 1 and begins at
                // (0.5, 0.25).
                var (left, bottom) = (i % PerSide * Side, i / PerSide * Side);
                // Multiplying by 0x010101 repeats one byte in all three channels, 0xD4 giving
                // 0xD4D4D4, so slabs vary in brightness but stay grey.
                paint.Rectangle(
                    0x010101 * (uint)dice.Range(0xD4, 0xE6),
                    left + 0.005f,
                    bottom + 0.005f,
                    left + Side - 0.005f,
                    bottom + Side - 0.005f
                );
            }
        }
    );

    private static readonly Material Bare = new("Bare ground")
    {
        Texture = Soil,
        Color = Brightening,
        IsStratified = true,
    };

    public static Grain Grass { get; } = Of("Grass", Turf);
    public static Grain Sand { get; } = Of("Sand", Ripples);
    public static Grain Earth { get; } = Of("Earth", Soil);
    public static Grain Paving { get; } = Of("Paving", Slabs);

    /// <summary>Open water, to be given a colour.</summary>
    public static Material Water { get; } =
        new("Water")
        {
            Texture = Ripples,
            Color = Brightening,
            Gloss = 0.45f,
        };

    private static Grain Of(string name, Texture cover)
    {
        var mixed = new Material(name)
        {
            Texture = cover,
            SecondTexture = Soil,
            Layering = Layering.Weighted,
            IsFaceted = true,
            IsStratified = true,
            Color = Brightening,
        };
        return new Grain(mixed, new Material(name) { Texture = cover, Color = Brightening }, Bare);
    }

    private static Texture Tile(string name, Action<Painter, Random> draw) =>
        Painter.Texture(
            name,
            256,
            256,
            paint =>
            {
                paint.Fill(Base);
                // Seeded by the length of the name, so the marks fall alike on every run; a name
                // of another length rearranges them.
                draw(paint, new Random(name.Length));
            }
        );

    /// <summary>Strews light and dark marks. One near an edge is drawn again beyond the opposite one.</summary>
    private static void Strew(
        Painter paint,
        Random dice,
        int count,
        float opacity,
        Action<float, uint> mark,
        float turn = 180
    )
    {
        paint.Opacity = opacity;
        for (int i = 0; i < count; i++)
        {
            var (x, y, size, degrees) = (
                dice.NextSingle(),
                dice.NextSingle(),
                dice.Range(0.5f, 1.4f),
                dice.Range(-turn, turn)
            );
            uint shade = dice.Chance(0.62f) ? Light : Dark;
            // Copies 1 and 3 shift x by a whole tile, copies 2 and 3 shift y: x = 0.02 is drawn at
            // 1.02 too, and x = 0.98 at -0.02. Size, shade and angle are rolled before this loop,
            // so the parts cut off at opposite edges match and the tile repeats without a seam.
            for (int copy = 0; copy < 4; copy++)
                paint.At(
                    x + copy % 2 * Scalar.Sign(0.5f - x),
                    y + copy / 2 * Scalar.Sign(0.5f - y),
                    () => mark(size, shade),
                    degrees
                );
        }
    }
}

/// <summary>One kind of ground.</summary>
/// <param name="Mixed">For the terrain, which shades from its cover into rock.</param>
/// <param name="Cover">The cover alone, which costs half as much to draw.</param>
/// <param name="Bare">Paths and rock alone.</param>
public sealed record Grain(Material Mixed, Material Cover, Material Bare);
