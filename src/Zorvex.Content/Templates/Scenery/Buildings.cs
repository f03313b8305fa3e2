/*
 * Paints the facade and roof textures in code and puts together the nodes of a building that uses
 * them. Each painter sets a frame in tile or window units, then lays flat shapes over one another,
 * so later calls cover earlier ones. The colour tables drive the painters, one tile an entry, and
 * Block hands the finished materials to a BuildingGenerator along with the nodes for roof and
 * parapet.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Buildings;
using static Zorvex.Game.Scenery.Buildings.BuildingGenerator;

namespace Zorvex.Content.Templates.Scenery;

/// <summary>
/// What the building generator builds with: a day atlas of eight facades, one window a tile; a night atlas of four,
/// sixteen windows a tile; and four roofs.
/// </summary>
public static class Buildings
{
    private const int DayTile = 64;
    private const int NightTile = 256;
    private const int NightWindows = 4;

    /// <summary>
    /// Width and Height are the glass as a share of the tile. The entry's index is its tile, and
    /// the count of eight is repeated in Day's texture width and in PaintDay's frame, so all three
    /// change together.
    /// </summary>
    private static readonly (uint Wall, uint Glass, uint Frame, float Width, float Height)[] DayFronts =
    [
        (0xC9694E, 0x6F9CC8, 0xF2EDE2, 0.5f, 0.55f),
        (0xF1E4C8, 0x5A86B5, 0xFFFFFF, 0.62f, 0.5f),
        (0xB8BDC6, 0x7FAEDA, 0x59606B, 0.8f, 0.62f),
        (0xE8B887, 0x6B95C0, 0xF6F1E7, 0.42f, 0.62f),
        (0x9CC4D4, 0x5A7FA8, 0xF6F1E7, 0.7f, 0.5f),
        (0xF6F1E7, 0x4F86C0, 0x3A414D, 0.56f, 0.56f),
        (0xA85A48, 0x80A8CC, 0xEDE3CF, 0.46f, 0.6f),
        (0x5E7890, 0x9CC6E8, 0xD9DEE4, 0.9f, 0.78f),
    ];

    /// <summary>
    /// Four entries, a count that Night's texture width and PaintNight's frame repeat.
    /// </summary>
    private static readonly (uint Wall, uint Dark)[] NightFronts =
    [
        (0x2A2C58, 0x1A1B3C),
        (0x3A2A4C, 0x201A34),
        (0x24344E, 0x16203A),
        (0x34304A, 0x1E1C30),
    ];

    private static readonly uint[] NightPanes = [0xFFD98A, 0xFFEFC2, 0x8FE3FF, 0xFFB86B];
    /// <summary>
    /// Day reads this while the static members initialise, from top to bottom, so it must stay
    /// above Day or it would still be null there.
    /// </summary>
    private static readonly uint[] Weathering = [0xFFFFFF, 0xF3E6D6, 0xE4E9EF, 0xFFF4E0, 0xE8E2DA, 0xFFFFFF];
    private static readonly uint[] Roofing = [0x8D8F94, 0x4C4F56, 0x6F8F55, 0xA8745A];

    /// <summary>Its ramp weathers a block by where it stands, so that two blocks of one facade are seldom twins.</summary>
    public static Material Day { get; } =
        new("Day facades")
        {
            Texture = Painter.Texture("Day facades", DayTile * 8, DayTile, PaintDay),
            TintRamp = [.. Weathering.Select(tone => Color.Hex(tone))],
        };

    /// <summary>Its lit windows shine in the dark; its walls are painted as dark as the night makes them.</summary>
    public static Material Night { get; } =
        new("Night facades")
        {
            Texture = Painter.Texture("Night facades", NightTile * 4, NightTile, PaintNight),
            IsLit = false,
        };

    public static Material Roofs { get; } = new("Roofs") { Texture = Painter.Texture("Roofs", 256, 64, PaintRoofs) };

    /// <summary>
    /// Block takes this for CityDay and NightCoping for any other type.
    /// </summary>
    public static Material Coping { get; } = new("Coping") { Color = Color.Hex(0xD9D4CA) };
    public static Material NightCoping { get; } = new("Night coping") { Color = Color.Hex(0x6E6A88) };

    /// <summary>A building with its roof and parapet, its footprint from the origin along +x and +z.</summary>
    public static Node Block(GeneratorType type, int width, int depth, int floors, int facade, int roof) =>
        new Node("Block").With(
            new BuildingGenerator
            {
                generatorType = type,
                width = width,
                depth = depth,
                floors = floors,
                facadeTexture = facade,
                roofTexture = roof,
                materialsByType = [Day, Night],
                parapetThickness = 0.4f,
                parapetHeight = 1.1f,
            },
            new Node("Roof").With(new MeshRenderer(null, Roofs) { CastsShadows = false }),
            new Node("Parapet").With(
                new MeshRenderer(null, type == GeneratorType.CityDay ? Coping : NightCoping) { CastsShadows = false }
            )
        );

    private static void PaintDay(Painter paint)
    {
        paint.Frame(0, 0, 8, 1);
        for (int i = 0; i < DayFronts.Length; i++)
        {
            var (wall, glass, frame, width, height) = DayFronts[i];
            // Centres the window: a width of 0.5 in tile 2 starts at 2.25 and ends at 2.75. The
            // frame adds 0.04 on each side, so a width above 0.92 would run into the neighbouring
            // facades.
            var (left, bottom) = (i + (1 - width) / 2, 0.3f);
            paint.Rectangle(wall, i, 0, i + 1, 1);
            paint.Rectangle(Shade(wall, 0.86f), i, 0, i + 1, 0.08f);
            paint.Rectangle(frame, left - 0.04f, bottom - 0.05f, left + width + 0.04f, bottom + height + 0.03f);
            paint.Rectangle(glass, left, bottom, left + width, bottom + height);
            paint.Rectangle(Shade(glass, 1.25f), left, bottom + height * 0.55f, left + width, bottom + height);
            // The bar down the middle comes last, or the glass and its brighter upper part would
            // hide it.
            paint.Rectangle(frame, i + 0.495f, bottom, i + 0.505f, bottom + height);
        }
    }

    private static void PaintNight(Painter paint)
    {
        // One unit is one window, so the four facades span 16 by 4 units.
        paint.Frame(0, 0, 4 * NightWindows, NightWindows);
        for (int i = 0; i < NightFronts.Length; i++)
        {
            var (wall, dark) = NightFronts[i];
            paint.Rectangle(wall, i * NightWindows, 0, (i + 1) * NightWindows, NightWindows);
            for (int cell = 0; cell < NightWindows * NightWindows; cell++)
            {
                // Cells run along a row first: cell 6 is row 1, column 2.
                var (y, x) = Math.DivRem(cell, NightWindows);
                // The shift of 7 columns a facade is wider than its 4 windows, so no two facades
                // read the same cell and repeat a pattern.
                float luck = Noise.Cell(x + i * 7, y + i * 3);
                // One number decides both whether the window is lit and its colour: 0.3 stays
                // dark, while 0.6 gives 58, and 58 % 4 picks pane 2. Lit values are above 0.42, so
                // the index cannot be negative.
                uint pane = luck > 0.42f ? NightPanes[(int)(luck * 97) % NightPanes.Length] : dark;
                float left = i * NightWindows + x;
                paint.Rectangle(pane, left + 0.18f, y + 0.28f, left + 0.82f, y + 0.84f);
            }
        }
    }

    private static void PaintRoofs(Painter paint)
    {
        paint.Frame(0, 0, 4, 1);
        for (int i = 0; i < Roofing.Length; i++)
        {
            paint.Rectangle(Roofing[i], i, 0, i + 1, 1);
            for (int speck = 0; speck < 40; speck++)
            {
                // Without the 50, the speck whose number equals the tile's would read one cell for
                // both x and y.
                var (x, y) = (Noise.Cell(speck, i), Noise.Cell(i, speck + 50));
                paint.Circle(Shade(Roofing[i], 0.8f + 0.4f * Noise.Cell(speck, speck)), i + x, y, 0.02f);
            }
        }
    }

    private static uint Shade(uint rgb, float by)
    {
        // Scales one 8-bit channel and puts it back in place: 0xC9 by 0.86 is 172.86, cut to 0xAC.
        // The clamp matters when brightening: 0xE8 by 1.25 is 290, which would spill into the next
        // channel if not held to 255.
        uint Channel(int shift) => (uint)Math.Clamp((rgb >> shift & 0xFF) * by, 0, 255) << shift;
        return Channel(16) | Channel(8) | Channel(0);
    }
}
