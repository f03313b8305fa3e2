/*
 * Builds the paintjobs for Bike.Motocross and Bike.Trial, each returned as a Paintjob whose Print
 * callback paints from the ground up. Several Motocross designs also replace Plate, a tuple of
 * number, ink and ground that is set as a whole; the rest fall back to "7" in black on white.
 * Wobbling ornaments hang from the bike's Tail mark, so they follow the design and not the
 * pattern's coordinates.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Game.Data;
using static Zorvex.Content.Models.Bikes.Paintjobs.Ornament;
using static Zorvex.Content.Models.Inks;

namespace Zorvex.Content.Models.Bikes.Paintjobs;

// The motocross bike and the trials bike.
internal static partial class PaintShop
{
    private static Paintjob FactoryOrange() =>
        new(
            Bike.Motocross,
            Orange,
            Charcoal,
            p =>
            {
                p.Fill(Orange);
                p.Polygon(White, "-92 96, -14 93, -10 84, -20 66, -70 66");
                p.Polygon(Navy, "-20 80, 4 86, 44 90, 30 66, 4 66");
                // The stripe's lower edge is at 85 where x is 4, just under the navy panel's top
                // at 86, so the two overlap and no orange shows between them. It has to be painted
                // after the navy.
                p.Polygon(White, "-16 86.4, 6 91, 52 96.6, 46 89.6, 4 85");
                p.Text(White, "ZX", 21, 79, 8);
                p.Polygon(White, "84 100, 76 84, 82 84, 90 100");
                p.Polygon(Navy, "-104 112, -98 94, -92 94, -98 112");
            }
        );

    private static Paintjob LimeSplash() =>
        new(
            Bike.Motocross,
            Charcoal,
            Lime,
            p =>
            {
                p.Fill(Lime);
                p.Blotches(6, Black, Lime, White, Lime, Lime);
                p.Spots(Black, 1, 9, .5f);
            }
        )
        {
            Plate = ("22", Lime, Black),
        };

    private static Paintjob TigerStripes() =>
        new(
            Bike.Motocross,
            Black,
            Gold,
            p =>
            {
                p.Fade(new(0, 66), new(0, 100), Cream, 0xFF8A14, Orange);
                p.Slashes(Black, 12);
            }
        )
        {
            // The tuple reads number, ink, ground, so this is an orange 9 on black. The pennant
            // gets one band per colour argument, three here.
            Plate = ("9", Orange, Black),
            Ornaments = bike => [Wobbling(bike.Marks.Tail, Trinkets.Pennant(Orange, Black, Orange))],
        };

    private static Paintjob Thunderbolt() =>
        new(
            Bike.Motocross,
            Yellow,
            Yellow,
            p =>
            {
                // Both ends have y 0, so the colour changes along the bike's length: purple at the
                // tail, blue at the nose.
                p.Fade(new(-100, 0), new(100, 0), Purple, Navy, Blue);
                // Comes before the bolts, so that they lie whole over the cracks.
                p.Cracks(Sky, .6f, 20);
                p.Bolt(Yellow, 20, 88, 56, 8);
                p.Bolt(Yellow, 78, 91, 40, -12);
                p.Bolt(Yellow, -94, 100, 36, -24);
            }
        )
        {
            Plate = ("1", Navy, Yellow),
            Exhaust = ExhaustStyle.Plasma,
        };

    private static Paintjob ShootingStar() =>
        new(
            Bike.Motocross,
            Chrome,
            Pink,
            p =>
            {
                p.Fade(new(-110, 0), new(90, 0), Pink, Purple, Navy);
                p.Stars(White, 1.4f, 9);
                // The trail narrows to a point at x -30. Its blunt end, at x 26 from y 83 to 94,
                // is hidden by the star at (27, 88), which must therefore be drawn after it.
                p.Polygon(Sky, "26 94, -30 84, 26 83");
                p.Star(Yellow, 27, 88, 11);
            }
        )
        {
            // OnAerial joins the star and its rod into one shape, so both swing together on the
            // spring.
            Plate = ("88", White, Purple),
            Exhaust = ExhaustStyle.Sparkle,
            Ornaments = bike =>
                [
                    Wobbling(
                        bike.Marks.Tail,
                        Trinkets.OnAerial(Shape.Profile(Outline.Star(5, 10, 4.6f), 3, 1).Paint(Yellow), 48)
                    ),
                ],
        };

    private static Paintjob AlpineWhite() =>
        new(
            Bike.Trial,
            Red,
            Charcoal,
            p =>
            {
                p.Fill(White);
                p.Polygon(Red, "-12 60, 30 96, 44 96, 2 60");
                // Starts at x 6 where the red slash ends at 2, and slants with it, so a white gap
                // about 4 wide runs between them.
                p.Polygon(Black, "6 60, 46 94, 50 94, 12 60");
                p.Polygon(Red, "-110 100, -76 100, -66 70, -110 70");
                p.Polygon(Red, "76 84, 100 84, 100 56, 70 56");
            }
        );

    private static Paintjob Glacier() =>
        new(
            Bike.Trial,
            Chrome,
            Sky,
            p =>
            {
                p.Fade(new(0, 60), new(0, 100), Blue, Sky, White);
                // White is also the fade's top colour, so the cracks fade out towards y 100 and
                // show best lower down.
                p.Cracks(White, .7f, 13);
            }
        );

    private static Paintjob ZebraCrossing() =>
        new(
            Bike.Trial,
            Pink,
            White,
            p =>
            {
                p.Fill(White);
                p.Slashes(Black, 9);
            }
        )
        {
            TyreWalls = White,
        };

    private static Paintjob ContourLines() =>
        new(
            Bike.Trial,
            Orange,
            Orange,
            p =>
            {
                p.Fill(0x1F5B4A);
                // Draws 29 rings from the outside in, at sizes 130, 125.5 and so on down to 4. The
                // curve is a unit outline that At scales by size, so the pen is .7 / size to keep
                // each line .7 wide. Four steps of 4.5 make 18, so the remainder test picks each
                // fourth ring: 130 % 18 is 4, which gives orange, then 17.5, 13 and 8.5 give
                // cream. The lambda reads the loop variable itself, so it relies on At running it
                // before the next step.
                for (float size = 130; size > 3; size -= 4.5f)
                    p.At(
                        16,
                        82,
                        () =>
                            p.Curve(
                                size % 18 < 4.5f ? Orange : Cream,
                                .7f / size,
                                "1 0, .7 .5, 0 .7, -.8 .4, -1 -.2, -.3 -.6, .6 -.6, 1 0"
                            ),
                        size,
                        size
                    );
            }
        )
        {
            Ornaments = bike => [Wobbling(bike.Marks.Tail, Trinkets.Pennant(Orange, White))],
        };
}
