/*
 * Builds the pictures of coins, gems and chests from a few shared painters, so that the variants
 * differ only in the numbers and colours they pass. The stacks stamp the finished Coin and Gem
 * sprites, and Riches stamps a whole coin stack, so a change to Coin reaches all of these. Things
 * are painted from back to front: the order of a list decides what covers what.
 */
using SkiaSharp;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Rewards;
using static Zorvex.Content.Layouts.Kit.Ink;

namespace Zorvex.Content.Layouts.Kit;

public static partial class Pictures
{
    public static readonly Sprite SmallCoinStack = new("Few coins", 120, 100, c => DrawCoins(c, [(46, 76, 4)], 80));
    public static readonly Sprite MediumCoinStack = new(
        "Some coins",
        120,
        100,
        c => DrawCoins(c, [(66, 66, 6), (32, 78, 4)], 88)
    );
    /// <summary>
    /// The rear pile is as tall as the sprite allows: its seventh coin lies at 64 - 6 * 8.5 = 13
    /// and its face reaches up to 5, so an eighth would be cut off at the top.
    /// </summary>
    public static readonly Sprite BigCoinStack = new(
        "Many coins",
        120,
        100,
        c => DrawCoins(c, [(60, 64, 7), (26, 70, 5), (94, 70, 6), (44, 84, 3)], 84)
    );

    public static readonly Sprite SmallGemStack = new(
        "Few gems",
        120,
        100,
        c => DrawGems(c, (80, 62, 46, 18), (50, 54, 66, -10))
    );
    public static readonly Sprite MediumGemStack = new(
        "Some gems",
        120,
        100,
        c => DrawGems(c, (27, 64, 46, -24), (93, 64, 46, 24), (60, 52, 76, 0))
    );
    /// <summary>
    /// The four outer gems come first, the large one covers their inner sides, and the two small
    /// ones lie in front of it.
    /// </summary>
    public static readonly Sprite BigGemStack = new(
        "Many gems",
        120,
        100,
        c =>
            DrawGems(
                c,
                (36, 34, 46, -22),
                (84, 32, 48, 20),
                (21, 68, 42, -32),
                (99, 68, 42, 32),
                (60, 54, 78, 0),
                (36, 83, 26, -12),
                (86, 84, 24, 16)
            )
    );

    public static readonly Sprite CommonChest = Chest(
        "Common chest",
        (0xD58F45, 0x8A4A1B),
        (0xE3EAF5, 0x8797B5),
        0x3D1E0A
    );
    public static readonly Sprite RareChest = Chest("Rare chest", (0x4FA9FF, 0x1752B8), (0xFFFFFF, 0xA9C0E3), 0x0B2559);
    public static readonly Sprite EpicChest = Chest("Epic chest", (0xC970FF, 0x6A1FB8), (0xFFEC7A, 0xF09A08), 0x2E0B57);
    public static readonly Sprite LegendaryChest = Chest(
        "Legendary chest",
        (0xFF6A3D, 0xC0200E),
        (0xFFF59E, 0xFFB00F),
        0x4D0C05
    );

    /// <summary>Coins and gems together, for a reward that may be either.</summary>
    public static readonly Sprite Riches = new("Riches", 150, 100, DrawRiches);

    /// <summary>
    /// Any value but Epic and Legendary falls to the rare chest, so the switch has a picture for
    /// undefined values too.
    /// </summary>
    public static Sprite Of(BoxRarity rarity) =>
        rarity switch
        {
            BoxRarity.Epic => EpicChest,
            BoxRarity.Legendary => LegendaryChest,
            _ => RareChest,
        };

    private static Sprite Chest(string name, Ink wood, Ink metal, Ink rim) =>
        new(name, 112, 100, c => DrawChest(c, wood, metal, rim));

    /// <summary>
    /// Works on a canvas of 112 by 100, mirrored about x = 56. The wood goes down first and the
    /// metal over it, so the fittings hide the ends and joints of what lies below.
    /// </summary>
    private static void DrawChest(SKCanvas c, Ink wood, Ink metal, Ink rim)
    {
        // The rim's first colour at 40% serves for the plank lines, the shadow under the lid and
        // the rivets, so a new chest needs no colour for them.
        var seam = rim.From.WithAlpha(0.4f);
        c.Rimmed("M11 50H101L98 91H14Z", wood, rim);
        c.Rimmed("M9 48C9 24 16 11 30 11H82C96 11 103 24 103 48Z", wood, rim);
        c.Line("M14 24H98M10 35H102M13 66H99M14 79H98", 1.5f, seam);
        c.Shape("M11 52H101V61H11Z", seam);
        c.Rimmed(
            "M20 90V48C20 28 23 16 28 10H39C34 17 32 30 32 48V90ZM92 90V48C92 28 89 16 84 10H73C78 17 80 30 80 48V90Z",
            metal,
            rim,
            1.5f
        );
        // This band covers the gap between the lid, which ends at 48, and the body, which starts
        // at 50.
        c.Rimmed("M7 44H105V54H7Z", metal, rim, 2);
        c.Rimmed("M12 85H100V92H12Z", metal, rim, 2);
        c.Rimmed("M45 38H67V60L56 69L45 60Z", metal, rim, 2.5f);
        c.Disc(56, 49, 4.2f, rim);
        c.Line("M56 50V58", 3.6f, rim);
        c.Line("M44 17H68", 3, Shine(0.45f));
        // The middles of the two straps, which span 20 to 32 and 80 to 92.
        foreach (float x in (float[])[26, 86])
        {
            c.Disc(x, 49, 2, seam);
            c.Disc(x, 72, 2, seam);
        }
    }

    private static void DrawCoins(SKCanvas c, (float X, float Y, int Count)[] piles, float uprightX)
    {
        foreach (var (x, bottom, count) in piles)
        {
            // Builds from the bottom up, so each coin overlaps the one below. The sideways shift
            // repeats -1.3, 1.3, 0, which makes the pile look uneven yet the same at every
            // drawing.
            for (int i = 0; i < count; i++)
                DrawLyingCoin(c, x + (i * 5 % 3 - 1) * 1.3f, bottom - i * 8.5f);
        }
        // The upright coin comes last and so leans in front of all the piles.
        c.Stamp(Coin, uprightX, 72, 48, 12);
    }

    private static void DrawLyingCoin(SKCanvas c, float x, float y)
    {
        // Undoes the shift when the method returns; otherwise each coin would be placed relative
        // to the one before.
        using var restore = new SKAutoCanvasRestore(c);
        c.Translate(x, y);
        // The outline of a whole short cylinder, 6 high; the ovals then cover its top, and what
        // remains visible is the edge.
        c.Rimmed("M-21 0A21 8 0 0 1 21 0V6A21 8 0 0 1 -21 6Z", (0xFFC22B, 0xE08A00), GoldRim, 2);
        c.Oval(0, 0, 21, 8, (0xFFF09A, 0xFFD23D));
        c.Oval(0, 0, 14, 4.8f, (0xEE9F0C, 0xFFD23D));
    }

    private static void DrawGems(SKCanvas c, params (float X, float Y, float Size, float Degrees)[] gems)
    {
        foreach (var (x, y, size, degrees) in gems)
            c.Stamp(Gem, x, y, size, degrees);
    }

    private static void DrawRiches(SKCanvas c)
    {
        c.Stamp(MediumCoinStack, 58, 50, 116);
        DrawGems(c, (122, 46, 44, 18), (116, 73, 48, -6));
    }
}
