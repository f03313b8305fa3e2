/*
 * Paints the full-colour icons with layered vector shapes, each sprite handing its canvas to a
 * Draw method or a short lambda. A painter usually lays down a rimmed silhouette, then facets or
 * shading, then highlights, and later calls cover earlier ones. Some pictures are reused inside
 * others: Coin on the money box and in the coin stacks, Gem in the gem stacks. The star outline
 * and the gold rim are shared constants, so changing one alters several pictures.
 */
using SkiaSharp;
using Zorvex.Engine.Ui;
using static Zorvex.Content.Layouts.Kit.Ink;

namespace Zorvex.Content.Layouts.Kit;

/// <summary>Our own full-colour pictures.</summary>
public static partial class Pictures
{
    /// <summary>
    /// Ten corners, spanning 9 to 91 across, which leaves a margin for the rim. DrawStar repeats
    /// these corners in its facets, so the two must be edited together.
    /// </summary>
    private const string StarOutline =
        "M50 9L62.5 35.5L91 39.5L70.3 59.8L75.3 88.5L50 74.8L24.7 88.5L29.7 59.8L9 39.5L37.5 35.5Z";
    /// <summary>
    /// Shared by the coin, the star, the trophy and the lying coins of the stacks.
    /// </summary>
    private const int GoldRim = 0x9A5200;

    public static readonly Sprite Coin = new("Coin", 100, 100, DrawCoin);
    public static readonly Sprite Gem = new("Gem", 100, 100, DrawGem);
    public static readonly Sprite Ticket = new("Ticket", 112, 100, DrawTicket);
    public static readonly Sprite Star = new("Star", 100, 100, DrawStar);

    /// <summary>The dark socket of a star that has not been earned.</summary>
    public static readonly Sprite EmptyStar = new(
        "Empty star",
        100,
        100,
        c => c.Rimmed(StarOutline, (0x0C1526, 0x1A2947), 0x4A5F88, 5)
    );

    /// <summary>A white outline, to be tinted.</summary>
    public static readonly Sprite StarFrame = new("Star frame", 100, 100, c => c.Line(StarOutline, 7, Color.White))
    {
        IsMonochrome = true,
    };

    public static readonly Sprite Heart = new("Heart", 100, 100, DrawHeart);
    public static readonly Sprite Shield = new("Shield", 100, 100, DrawShield);
    public static readonly Sprite Trophy = new("Trophy", 100, 100, DrawTrophy);
    public static readonly Sprite MoneyBox = new("Money box", 100, 100, DrawMoneyBox);
    public static readonly Sprite UnknownItem = new("Unknown item", 100, 100, DrawUnknownItem);
    public static readonly Sprite Offline = new("Offline", 140, 100, DrawOffline);

    private static void DrawCoin(SKCanvas c)
    {
        c.Disc(50, 50, 47, GoldRim);
        // The face sits 1.5 above the centre of the rim disc, so 3 units of rim show at the top
        // and 6 at the bottom, which gives the coin its thickness.
        c.Disc(50, 48.5f, 42.5f, (0xFFEC7A, 0xF7A40A));
        // The colours run from dark to light here, the reverse of the face, so the middle looks
        // sunken.
        c.Disc(50, 48.5f, 32, (0xE08A00, 0xFFCB2E));
        c.Disc(50, 49.5f, 29, (0xF7AE12, 0xFFC62A));
        const string bolt = "M57 25L34 53H47L42 73L66 43H52.5Z";
        c.Rimmed(bolt, (0xFFFBD6, 0xFFE066), 0xC97400, 2);
        c.Line("M17 34A36 36 0 0 1 36 15", 4, Shine(0.8f));
    }

    private static void DrawGem(SKCanvas c)
    {
        // The base colour lies under the eight facets that follow. They meet at shared corners
        // such as (35, 40) and (65, 40); move a corner in every facet that uses it, or the base
        // shows through the gap.
        c.Rimmed("M27 15H73L93 40L50 91L7 40Z", 0xA53BF0, 0x4B138A);
        c.Shape("M27 15L35 40H7Z", 0xD98BFF);
        c.Shape("M27 15H50L35 40Z", 0xF3D2FF);
        c.Shape("M50 15L65 40H35Z", (0xE7AEFF, 0xD27CFF));
        c.Shape("M50 15H73L65 40Z", 0xC767FB);
        c.Shape("M73 15L93 40H65Z", 0xA940EE);
        c.Shape("M7 40H35L50 91Z", (0xB247F5, 0x8F2BDB));
        c.Shape("M35 40H65L50 91Z", (0xC869FF, 0xA53BF0));
        c.Shape("M65 40H93L50 91Z", (0x8524D1, 0x6A18B3));
        c.Stamp(Sparkle, 31, 27, 28);
    }

    private static void DrawTicket(SKCanvas c)
    {
        // Tilts all that follows about the middle of the 112 by 100 sprite, so the perforation and
        // the star lean with the ticket.
        c.RotateDegrees(-14, 56, 50);
        // The arcs of radius 9 between 41 and 59 curve inwards and bite a half-round notch out of
        // each end.
        c.Rimmed("M10 24H102V41A9 9 0 0 0 102 59V76H10V59A9 9 0 0 0 10 41Z", (0x6FEBFA, 0x17AEDB), 0x0A5580);
        for (int dash = 0; dash < 5; dash++)
            c.Slab(77, 27.5f + dash * 10, 3, 5.5f, 1.5f, 0x0A6C9C);
        // The star shrinks to 42 units and fills 27 to 69 across, left of the perforation at 77.
        // Its rim shrinks too, from 5 to 2.1. The shift and scale stay on the canvas, so anything
        // drawn in ticket units belongs above.
        c.Translate(27, 30);
        c.Scale(0.42f);
        c.Rimmed(StarOutline, Color.White, 0x0A6C9C, 5);
    }

    private static void DrawStar(SKCanvas c)
    {
        c.Rimmed(StarOutline, (0xFFE85C, 0xFFA60F), GoldRim, 5);
        // Of the ten triangles around (50, 53), four are lightened here and two darkened below;
        // the other four keep the base gradient. Both overlays are translucent, so the gradient
        // still shows through.
        c.Shape(
            "M50 9V53L37.5 35.5ZM91 39.5L50 53L62.5 35.5ZM9 39.5L50 53L37.5 35.5ZM24.7 88.5L50 53L29.7 59.8Z",
            Shine(0.38f)
        );
        c.Shape("M91 39.5L50 53L70.3 59.8ZM75.3 88.5L50 53V74.8Z", Color.Hex(0xD66A00, 0.35f));
    }

    private static void DrawHeart(SKCanvas c)
    {
        c.Rimmed(
            "M50 88C22 68 8 52 8 35C8 11 40 6 50 29C60 6 92 11 92 35C92 52 78 68 50 88Z",
            (0xFF7A7A, 0xE01F3D),
            0x7D0C24
        );
        c.Line("M19 35C19 27 25 22 32 23", 6, Shine(0.75f));
    }

    private static void DrawShield(SKCanvas c)
    {
        c.Rimmed(
            "M50 7C62 15 74 18 87 18C89 54 77 80 50 93C23 80 11 54 13 18C26 18 38 15 50 7Z",
            (0xF2F7FF, 0xA3B6D6),
            0x1B3566
        );
        c.Shape(
            "M50 18C59 23 68 26 78 27C77 54 68 72 50 83C32 72 23 54 22 27C32 26 41 23 50 18Z",
            (0x49A6FF, 0x1A62D6)
        );
        // Lightens the left half only. Its curves repeat the left side of the blue plate, so they
        // must follow any change to that shape.
        c.Shape("M50 18V83C32 72 23 54 22 27C32 26 41 23 50 18Z", Shine(0.2f));
    }

    private static void DrawTrophy(SKCanvas c)
    {
        const string handles = "M27 20H11C10 38 17 47 32 49M73 20H89C90 38 83 47 68 49";
        // The same path is stroked twice, 13 and then 6 wide, which leaves a rim of 3.5 on either
        // side. The handles come before the cup so that it covers the joins.
        c.Line(handles, 13, GoldRim);
        c.Line(handles, 6, (0xFFE066, 0xF7A40A));
        c.Rimmed("M25 9H75C76 38 70 54 56 60V70L66 78H34L44 70V60C30 54 24 38 25 9Z", (0xFFEC7A, 0xF29A05), GoldRim);
        c.Rimmed("M29 81H71V92H29Z", (0x4A5F88, 0x24365A), 0x111B30, 3);
        c.Line("M35 18C35 30 36 39 41 46", 5, Shine(0.7f));
    }

    private static void DrawMoneyBox(SKCanvas c)
    {
        c.Rimmed("M50 6L90 24V74L50 94L10 74V24Z", 0xC98238, 0x55290B);
        // The three faces share the corner (50, 43), and their different shades make the flat
        // hexagon read as a box.
        c.Shape("M50 6L90 24L50 43L10 24Z", (0xFFD98A, 0xF2B85A));
        c.Shape("M10 24L50 43V94L10 74Z", (0xE59C42, 0xC97C2B));
        c.Shape("M90 24L50 43V94L90 74Z", (0xB96C24, 0x96501A));
        // Two seams parallel to the lid's front left edge, running right across the lid.
        c.Line("M23 18L63 37M37 12L77 31", 2, Color.Hex(0xA8621F, 0.6f));
        c.Stamp(Coin, 50, 58, 54);
    }

    private static void DrawUnknownItem(SKCanvas c)
    {
        c.Disc(50, 50, 46, (0x5C73A3, 0x33476F));
        // The last piece is 0.1 long rather than zero, to give the stroke something to draw as the
        // dot of the question mark.
        c.Line("M36 39C36 21 65 21 65 38C65 50 50 48 50 60M50 75V75.1", 10, 0xDFE6F2);
    }

    private static void DrawOffline(SKCanvas c)
    {
        c.Rimmed("M36 76A21 21 0 0 1 33 34A30 30 0 0 1 91 28A24 24 0 1 1 100 76Z", (0xFFFFFF, 0xAFC1E0), 0x4A5F88, 3);
        // Two eyes and a mouth whose middle is higher than its ends, hence a frown.
        c.Line("M47 50V55M75 50V55M53 67Q61 61 69 67", 4.5f, 0x4A5F88);
        // The dark disc is 3 wider in radius than the red one and forms the badge's rim. Disc and
        // cross share the centre (107, 72) and must move together.
        c.Disc(107, 72, 23, 0x7D1A18);
        c.Disc(107, 72, 20, (0xFF7368, 0xE0352D));
        c.Line("M99 64L115 80M115 64L99 80", 6, Color.White);
    }
}
