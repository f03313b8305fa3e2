/*
 * Draws a 160 by 120 vector picture for a theme, from shapes and colours written in the code. Of
 * wraps the drawing in a Sprite whose delegate clips the canvas and then runs the painter that
 * PainterOf picks. The painters work from back to front: a background that fills the picture, then
 * hills or buildings, then the nearest things, so the order of the calls decides what hides what.
 * Sky, Cloud and the plant helpers are shared between scenes, and y grows downwards throughout.
 */
using SkiaSharp;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;

namespace Zorvex.Content.Catalogues.Art;

/// <summary>A little landscape for each theme, for the level map's buttons and the tournament cards.</summary>
internal static class ThemeArt
{
    /// <summary>
    /// The path strings below have 160 and 120 written into them, so changing the size here alone
    /// would leave scenery short of the edges or cut it off.
    /// </summary>
    private const float Width = 160;
    private const float Height = 120;

    /// <summary>
    /// Follows the ridge and then closes through the bottom corners (V120H0Z), so the hill is solid
    /// and leaves no gap behind whatever is painted in front.
    /// </summary>
    private const string FarHills = "M0 70Q30 48 66 66T160 56V120H0Z";
    private const string NearHills = "M0 92Q44 72 88 88T160 82V120H0Z";
    private const string Trail = "M0 108Q50 92 92 103T160 97V107Q130 120 90 113T0 118Z";
    private const string Peaks = "M0 74L26 38L46 60L78 20L108 58L130 36L160 70V120H0Z";
    /// <summary>
    /// The three caps start at the summits of Peaks, (78, 20), (26, 38) and (130, 36), so the two
    /// paths must be changed together.
    /// </summary>
    private const string SnowCaps =
        "M78 20L95 42L85 38L78 47L71 38L61 42ZM26 38L37 50L28 48L22 53L17 50ZM130 36L142 50L132 47L126 52L119 47Z";

    public static Sprite Of(Theme theme) =>
        new(
            $"{theme}",
            Width,
            Height,
            canvas =>
            {
                // Some shapes overrun the frame, such as the city's far row, which spans x = -4 to
                // 162; the clip trims them.
                canvas.ClipRect(SKRect.Create(Width, Height));
                PainterOf(theme)(canvas);
            }
        );

    /// <summary>
    /// A theme without an arm of its own gets the meadow, not an exception. City serves two themes
    /// in different colours, and needs lambdas because it takes more than the canvas.
    /// </summary>
    private static Action<SKCanvas> PainterOf(Theme theme) =>
        theme switch
        {
            Theme.Theme2 => PineForest,
            Theme.Theme3 => Canyon,
            Theme.City => c => City(c, sky: (0x4FA8F0, 0xD6EEFF), far: 0x9DBBD9, near: 0x55749C, window: 0xCFE9FF),
            Theme.Theme5 => SnowPeaks,
            Theme.Theme6 => Beach,
            Theme.Theme7 => Jungle,
            Theme.Theme8 => BuildingSite,
            Theme.Theme9 => Cave,
            Theme.Theme10 => AutumnFarm,
            Theme.Theme11 => Fairground,
            Theme.Theme12 => c => City(c, sky: (0x0E1240, 0x7A3E9E), far: 0x3A2F7A, near: 0x171A45, window: 0xFFD95C),
            _ => Meadow,
        };

    private static void Meadow(SKCanvas c)
    {
        Sky(c, (0x3D9BEB, 0xCDEEFF), sunX: 128);
        Cloud(c, 42, 28);
        c.Shape(FarHills, (0x8FD16A, 0x5FB04F));
        Tree(c, 116, 70, 0.8f, 0x3E9A47);
        c.Shape(NearHills, (0x74C83F, 0x3F9A35));
        c.Shape(Trail, 0xD9B078);
        Tree(c, 30, 92, 1.3f, 0x2F8A3C);
    }

    private static void PineForest(SKCanvas c)
    {
        Sky(c, (0x62B4DB, 0xE4F6E8), sunX: 34);
        c.Shape(Peaks, (0x7FA9BD, 0xA9CDC9));
        // Nine pines 19 apart, from x = 4 to 156. Their feet step through y = 88, 84 and 80 and
        // start again, so the row doesn't look ruled.
        for (int i = 0; i < 9; i++)
            Pine(c, 4 + i * 19, 88 - i % 3 * 4, 0.85f, 0x3F8C70);
        c.Shape(NearHills, (0x3F9455, 0x23663F));
        c.Shape(Trail, 0xA37B4F);
        Pine(c, 20, 102, 1.6f, 0x17593F);
        Pine(c, 138, 98, 1.8f, 0x17593F);
    }

    private static void Canyon(SKCanvas c)
    {
        Sky(c, (0xFF9A4D, 0xFFE9A8), sunX: 84);
        c.Shape("M0 60H14L20 72H60L66 54H92L98 74H160V120H0Z", 0xEB9A5F);
        c.Shape("M0 36H34L40 64L58 90H100L112 68L116 28H140L143 52H160V120H0Z", (0xCF5A2B, 0x9E3A1F));
        c.Shape(NearHills, (0xF2B96B, 0xDB8F47));
        c.Line("M74 104V68M74 90H65V78M74 84H83V73", 6, 0x3C8A45);
    }

    private static void City(SKCanvas c, Ink sky, int far, int near, int window)
    {
        Sky(c, sky, sunX: 24);
        // The remainder scatters the roofs without a random source, so the skyline is the same on
        // each drawing: the tops run 44, 55, 66, 51, 62, 47, 58, 69. With a height of 80 even the
        // highest block reaches below the road's edge at 101.
        for (int i = 0; i < 8; i++)
            c.Slab(i * 21 - 4, 44 + i * 37 % 26, 19, 80, 0, far);
        for (int tower = 0; tower < 5; tower++)
        {
            float left = 5 + tower * 31;
            // Gives tops of 60, 43, 26, 53 and 36 for the five towers. The slab is as tall as the
            // whole picture, so its foot falls outside the frame whatever the top.
            int top = 60 - tower * 17 % 44;
            c.Slab(left, top, 25, Height, 0, near);
            // Three columns and eight rows: pane % 3 picks the column and the whole-number
            // division pane / 3 the row. Pane 7 is in column 1 of row 2, at left + 10.5 and top +
            // 23.
            for (int pane = 0; pane < 24; pane++)
            {
                // Leaves one pane in five dark. The tower's share shifts the pattern: tower 0
                // skips panes 0, 5, 10, 15 and 20, tower 1 skips 1, 6, 11, 16 and 21.
                if ((pane * 7 + tower * 3) % 5 != 0)
                    c.Slab(left + 4 + pane % 3 * 6.5f, top + 5 + pane / 3 * 9, 4, 5, 0, window);
            }
        }
        // The road comes after the towers because it has to hide their feet and the lowest
        // windows.
        c.Slab(0, 101, Width, 19, 0, 0x30364A);
        c.Line("M6 111h18m16 0h18m16 0h18m16 0h18m16 0h18", 2, 0xFFE27A);
    }

    private static void SnowPeaks(SKCanvas c)
    {
        Sky(c, (0x2F7FD9, 0xCFE8FF), sunX: 136);
        c.Shape(Peaks, (0x6F8FC4, 0xA9C4EA));
        c.Shape(SnowCaps, 0xFFFFFF);
        c.Shape(NearHills, (0xFFFFFF, 0xC7DEF7));
        Pine(c, 26, 102, 1.3f, 0x25665F);
        Pine(c, 122, 104, 0.9f, 0x25665F);
        Pine(c, 142, 108, 1.2f, 0x1D554F);
    }

    private static void Beach(SKCanvas c)
    {
        Sky(c, (0x2FB2F5, 0xD9F8FF), sunX: 36);
        c.Slab(0, 62, Width, 58, 0, (0x12A3D6, 0x62EDD9));
        c.Shape("M32 66V44L46 66ZM29 68H49L45 72H33Z", 0xFFFFFF);
        c.Rimmed("M0 110Q60 104 96 92T160 84V120H0Z", (0xFFE9A8, 0xF0C878), 0xFFFFFF, 2.5f);
        Palm(c, 130, 102, 1.25f, 0x2AA648);
    }

    private static void Jungle(SKCanvas c)
    {
        Sky(c, (0x5FCFA8, 0xF0FFC2), sunX: 112);
        c.Shape(FarHills, (0x5AB574, 0x2F8F5A));
        c.Shape("M50 88V76H57V65H64V54H71V42H89V54H96V65H103V76H110V88Z", (0xC9C79A, 0x7D8F66));
        // Both darker shapes are centred on x = 80, the middle of the stepped block, which spans
        // 50 to 110.
        c.Shape("M76 47H84V56H76ZM75 60H85L88 88H72Z", 0x56694A);
        c.Shape(NearHills, (0x2E9440, 0x145C2E));
        Palm(c, 28, 112, 1.5f, 0x126B35);
        Palm(c, 146, 112, 1.25f, 0x1A8039);
    }

    private static void BuildingSite(SKCanvas c)
    {
        Sky(c, (0x6BB2E8, 0xFFEBC7), sunX: 24);
        c.Line("M18 98V58H72V98M36 98V58M54 98V58M18 78H72M18 78L36 58M54 98L72 78", 3, 0xC2492E);
        c.Line(
            "M112 98V14L122 26V98M58 26H150M70 26L112 14L146 26M112 38l10 12l-10 12l10 12l-10 12l10 12",
            3,
            0xFFB814
        );
        // Hangs from the crane's arm at y = 26 and ends at the top of the next slab, whose middle
        // is also x = 78; move the two together.
        c.Line("M78 27V42", 1.2f, 0x39414F);
        c.Slab(66, 42, 24, 5, 1, 0xC2492E);
        c.Slab(138, 27, 13, 10, 1, 0x6B7482);
        c.Shape("M0 98H70Q88 78 104 98H160V120H0Z", (0xBF9660, 0x8F6A40));
        c.Shape("M22 114L28 96H32L38 114Z", 0xFF6A1F);
        c.Line("M26.5 106H33.5", 3, 0xFFFFFF);
    }

    private static void Cave(SKCanvas c)
    {
        c.Slab(0, 0, Width, Height, 0, 0x241C4D);
        // The gradient's second colour is the background's own, so the glow fades out without a
        // visible rim.
        c.Oval(84, 72, 86, 62, new Ink(Color.Hex(0x4FC3E8), Color.Hex(0x241C4D), IsRadial: true));
        c.Shape(
            "M0 0H160V62L148 24L136 48L124 16L104 20L96 42L86 16L62 14L52 36L42 18L28 56L16 28L0 70Z",
            (0x171236, 0x392D6E)
        );
        c.Shape("M0 96L14 74L26 100H74L130 96L142 72L160 100V120H0Z", (0x392D6E, 0x171236));
        c.Shape("M44 104L38 82L46 74L52 84L56 66L65 60L68 72L62 104Z", (0xFFB8F5, 0xB84DE6));
        c.Shape("M104 102L102 82L108 74L114 84L122 80L124 88L114 102Z", (0xD6FFFF, 0x3FC9F0));
    }

    private static void AutumnFarm(SKCanvas c)
    {
        Sky(c, (0xF2A65A, 0xFFF0C9), sunX: 70);
        c.Shape(FarHills, (0xDB9A3D, 0xBF7429));
        c.Rimmed("M96 92V62L104 49L118 43L132 49L140 62V92Z", 0xC7352B, 0xFFF3E0, 1.5f);
        c.Line("M109 90V69H127V90L109 69M127 69L109 90", 2, 0xFFF3E0);
        c.Shape(NearHills, (0xF2C749, 0xD1922B));
        c.Shape(Trail, 0xA3683A);
        Tree(c, 26, 94, 1.4f, 0xE0521F);
        Tree(c, 58, 86, 0.85f, 0xF08A1A);
    }

    private static void Fairground(SKCanvas c)
    {
        Sky(c, (0x7A5CE0, 0xFFB8C9), sunX: 24);
        c.Line(
            "M92 102L110 52L128 102M76 52a34 34 0 1 0 68 0a34 34 0 1 0 -68 0H144M110 18V86M86 28L134 76M134 28L86 76",
            2,
            0xFFFFFF
        );
        // Sets a cabin at each end of the wheel's four spokes, 45 degrees apart. Their circle has
        // the wheel's radius of 34 but is centred at y = 54, not 52, so the cabins hang slightly
        // low. Cabin 0 is at (144, 54) and cabin 2, at 90 degrees, at the bottom, (110, 88).
        for (int cabin = 0; cabin < 8; cabin++)
            c.Disc(
                110 + 34 * Scalar.CosDegrees(cabin * 45),
                54 + 34 * Scalar.SinDegrees(cabin * 45),
                5.5f,
                cabin % 2 == 0 ? 0xFFD23F : 0x35D6E8
            );
        c.Shape("M12 102V78H8L40 52V40L51 44L41 48V52L72 78H68V102Z", 0xE8344E);
        c.Shape("M40 52L20 78V102H30V78ZM40 52L50 78V102H60V78Z", 0xFFF5EB);
        c.Slab(0, 100, Width, 20, 0, (0x4FB05F, 0x2B7A4A));
    }

    /// <summary>
    /// Has to be a scene's first call, as it paints over the whole picture. The sun is a faint disc
    /// of radius 17 under a solid one of 10, at a fixed height of 24.
    /// </summary>
    private static void Sky(SKCanvas c, Ink ink, float sunX)
    {
        c.Slab(0, 0, Width, Height, 0, ink);
        c.Disc(sunX, 24, 17, Ink.Shine(0.22f));
        c.Disc(sunX, 24, 10, 0xFFFBE0);
    }

    /// <summary>
    /// The discs end at y + 9, just above the slab's lower edge at y + 10, which keeps the cloud's
    /// underside flat.
    /// </summary>
    private static void Cloud(SKCanvas c, float x, float y)
    {
        c.Slab(x - 20, y, 44, 10, 5, 0xFFFFFF);
        c.Disc(x - 4, y, 9, 0xFFFFFF);
        c.Disc(x + 9, y + 2, 7, 0xFFFFFF);
    }

    private static void Tree(SKCanvas c, float x, float y, float scale, int leaves) =>
        Plant(c, x, y, scale, "M0 0V-16", "M-9 -12a9 9 0 0 1 -3 -16a12.5 12.5 0 0 1 24 0a9 9 0 0 1 -3 16Z", leaves);

    /// <summary>
    /// The trunk ends at -8, inside a crown whose lower edge is at -5, so no gap shows between
    /// them. The crown's tip is 42 above the foot: at scale 1.8 and y = 98 it reaches about y = 22.
    /// </summary>
    private static void Pine(SKCanvas c, float x, float y, float scale, int leaves) =>
        Plant(c, x, y, scale, "M0 0V-8", "M0 -42L8 -28H5L11 -17H7L14 -5H-14L-7 -17H-11L-5 -28H-8Z", leaves);

    /// <summary>
    /// The fronds spring from (-6, -46), the very point where the trunk's curve ends, so neither
    /// path can be moved alone.
    /// </summary>
    private static void Palm(SKCanvas c, float x, float y, float scale, int leaves) =>
        Plant(
            c,
            x,
            y,
            scale,
            "M0 0Q2 -26 -6 -46",
            "M-6 -46q-16 -8 -24 8q12 -7 24 -8q-8 -16 -22 -10q13 2 22 10q4 -17 19 -14q-12 5 -19 14q17 -8 25 7q-12 -6 -25 -7q13 4 12 18q-4 -11 -12 -18q-14 4 -12 18q3 -11 12 -18Z",
            leaves
        );

    /// <summary>
    /// Takes x and y as the plant's foot: both paths are drawn around the origin and grow upwards
    /// into negative y, so scaling leaves the foot on the ground.
    /// </summary>
    private static void Plant(SKCanvas c, float x, float y, float scale, string trunk, string crown, int leaves)
    {
        // Puts the canvas back on leaving the method; otherwise the shift and scale would carry
        // over to whatever the scene draws next.
        using var restore = new SKAutoCanvasRestore(c);
        // The shift must come before the scale, or x and y would be multiplied by it too.
        c.Translate(x, y);
        c.Scale(scale);
        c.Line(trunk, 3.5f, 0x7A4B28);
        var color = Color.Hex((uint)leaves);
        // Goes over the trunk to hide its upper end. Fill and rim share one gradient, from the
        // leaf colour times 1.3 to the colour itself.
        c.Rimmed(crown, (color * 1.3f, color), (color * 1.3f, color), 0.8f);
    }
}
