/*
 * Builds a badge from its rank alone, painting from back to front: wings, crown, shield, then the
 * emblem on the field. Rank 0 shows a wheel, 1 to 3 show chevrons, 4 to 9 show stars and higher
 * ranks a trophy. The paths share one coordinate space with x = 60 as the axis of symmetry, except
 * the star, which is drawn around the origin.
 */
using SkiaSharp;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;

namespace Zorvex.Content.Catalogues.Art;

/// <summary>The badges of the league's divisions, which gain chevrons, then stars and wings, and at last a crown.</summary>
internal static class BadgeArt
{
    private const int FirstRankWithStars = 4;
    private const int FirstRankWithCrown = 7;

    private const string Shield = "M60 22L88 31V62C88 79 75 90 60 98C45 90 32 79 32 62V31Z";
    private const string Field = "M60 30L81 37V61C81 74 71 83 60 89C49 83 39 74 39 61V37Z";
    /// <summary>
    /// The left half of Field, laid over it as a shine.
    /// </summary>
    private const string Gloss = "M60 30V89C49 83 39 74 39 61V37Z";
    private const string Crown = "M44 25L40 7L52 15L60 3L68 15L80 7L76 25Z";
    private const string Star = "M0 -10L3 -3.6L10 -3L4.7 1.7L6.2 8.6L0 5L-6.2 8.6L-4.7 1.7L-10 -3L-3 -3.6Z";

    /// <summary>
    /// Ordered from the top feather down, each for the left side only.
    /// </summary>
    private static readonly string[] Feathers =
    [
        "M34 52C18 50 7 40 4 24C14 33 24 36 34 37Z",
        "M34 65C21 65 11 59 7 47C16 51 25 52 34 51Z",
        "M38 78C27 80 18 76 13 67C21 68 28 67 35 64Z",
    ];

    public static Sprite Of(int rank, Color color, Color trim) =>
        new($"Badge {rank}", 120, 104, c => Draw(c, rank, color, trim));

    private static void Draw(SKCanvas c, int rank, Color color, Color trim)
    {
        var outline = color * 0.32f;
        Ink metal = (trim, Color.Lerp(trim, color, 0.65f));
        // Rank 4 gets one feather, 5 gets two, and 6 and above get all three. Lower ranks clamp to
        // none.
        DrawWings(c, Math.Clamp(rank - FirstRankWithStars + 1, 0, Feathers.Length), metal, outline);
        if (rank >= FirstRankWithCrown)
            c.Rimmed(Crown, (0xFFF08A, 0xF5A30F), outline, 2.5f);

        c.Rimmed(Shield, metal, outline, 3);
        c.Shape(Field, (color, color * 0.6f));
        c.Shape(Gloss, Ink.Shine(0.16f));

        // The star count starts over with the crown: ranks 4, 5 and 6 show one, two and three
        // stars, and so do 7, 8 and 9.
        if (rank == 0)
            c.Stamp(Pictures.Wheel, 60, 57, 30);
        else if (rank < FirstRankWithStars)
            DrawChevrons(c, rank, trim);
        else if (rank < FirstRankWithCrown + 3)
            DrawStars(c, (rank - FirstRankWithStars) % 3 + 1, trim);
        else
            c.Stamp(Pictures.Trophy, 60, 58, 38);
    }

    private static void DrawWings(SKCanvas c, int feathers, Ink ink, Color outline)
    {
        for (int side = 0; side < 2; side++)
        {
            // Lowest feather first, so that the upper ones overlap it.
            foreach (string feather in Feathers.Take(feathers).Reverse())
                c.Rimmed(feather, ink, outline, 2.5f);
            // Mirrors the canvas about x = 60 for the other wing. The second pass mirrors it back,
            // so no save and restore is needed.
            c.Scale(-1, 1, 60, 0);
        }
    }

    private static void DrawChevrons(SKCanvas c, int count, Color color)
    {
        // Keeps the group centred: one chevron starts at y 62, two at 56 and 68, three at 50, 62
        // and 74.
        for (int i = 0; i < count; i++)
            c.Line($"M48 {68 - count * 6 + i * 12}l12 -8l12 8", 5.5f, color);
    }

    private static void DrawStars(SKCanvas c, int count, Color color)
    {
        (float X, float Y, float Scale)[] places = count switch
        {
            1 => [(60, 57, 1.6f)],
            2 => [(60, 47, 1.1f), (60, 69, 1.1f)],
            _ => [(50.5f, 50, 0.9f), (69.5f, 50, 0.9f), (60, 68, 1.1f)],
        };
        foreach (var (x, y, scale) in places)
        {
            // Undoes the move and scale after each star, or they would add up.
            using var restore = new SKAutoCanvasRestore(c);
            c.Translate(x, y);
            c.Scale(scale);
            c.Shape(Star, color);
        }
    }
}
