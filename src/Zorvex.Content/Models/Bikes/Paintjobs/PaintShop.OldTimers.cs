/*
 * Builds the paintjobs for Bike.Classic and Bike.MiniBike, each as a method that returns a
 * Paintjob with its colours, a Print callback and any optional extras. The coordinates in the
 * callbacks are literals fitted to the bike named in the same method, so changing the Bike
 * argument alone would leave the pattern in the wrong place. Ornaments do adapt, since they take
 * their position from bike.Marks or are built from the wheels by OnWheels.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Game.Data;
using static Zorvex.Content.Models.Bikes.Paintjobs.Ornament;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Paintjobs;

// The café racer and the mini bike.
internal static partial class PaintShop
{
    private static Paintjob RacingGreen() =>
        new(
            Bike.Classic,
            Black,
            Chrome,
            p =>
            {
                p.Fill(0x12663A);
                p.Polygon(Gold, "-11 78.4, 36 80.4, 35 96, 6 95", 9);
                // The same panel drawn 1 to 2 centimetres inside the gold one, for instance 79.4
                // over 78.4 at the bottom and 95 under 96 at the top, so the gold is left as a
                // thin border.
                p.Polygon(Cream, "-9 79.4, 35 81.4, 34 95, 6.4 94", 9);
                // Uses the ground's green, so the letters look cut through the cream. The literal
                // has to change along with the fill.
                p.Text(0x12663A, "ZX", 19, 88, 7);
                p.Circle(Cream, -32, 66, 6.4f);
                p.Text(Black, "3", -32, 66, 7);
                p.Line(Gold, 1, "-96 81, -60 81");
            }
        );

    private static Paintjob CafeCream() =>
        new(
            Bike.Classic,
            Leather,
            Chrome,
            p =>
            {
                p.Fill(Cream);
                p.Polygon(Leather, "-100 50, -100 84, -14 83, 12 86, 42 100, 42 50");
                // Runs 1.4 above the leather panel's top edge at all four points, as in 84 to 85.4
                // and 100 to 101.4. Half its width is .45, so a little cream stays visible between
                // them.
                p.Line(Gold, .9f, "-100 85.4, -14 84.4, 12 87.4, 42 101.4");
            }
        )
        {
            TyreWalls = Cream,
        };

    private static Paintjob CheckeredFlag() =>
        new(
            Bike.Classic,
            Red,
            Charcoal,
            p =>
            {
                p.Fill(Chrome);
                p.Band(Red, 81, 93);
                // The box runs from 82.5 to 91.5 inside a band from 81 to 93, which leaves a red
                // edge of 1.5 above and below the checks.
                p.Within(
                    Points("-140 82.5, 140 82.5, 140 91.5, -140 91.5"),
                    () =>
                    {
                        // Covers the red first, since Checks paints only the black squares and the
                        // band would otherwise show between them.
                        p.Fill(White);
                        p.Checks(Black, 3);
                    }
                );
            }
        )
        {
            Ornaments = bike => OnWheels(bike, wheel => Trinkets.Cover(wheel, White, Black)),
        };

    private static Paintjob BrassAndCopper() =>
        new(
            Bike.Classic,
            Gold,
            Gold,
            p =>
            {
                p.Fade(new(0, 74), new(0, 102), 0x8A4020, 0xE08A50, 0xB85F30);
                p.Stripes(Gold, 2.6f, 19, 90);
                p.Spots(0x5A2B14, .5f, 4.75f);
            }
        )
        {
            // The star and the disc are painted before + joins them, so they keep separate colours
            // while they share one place and one Polished material.
            Gloss = 1,
            Ornaments = bike =>
                [
                    Fixed(
                        bike.Marks.Tank,
                        Shape.Profile(Outline.Star(10, 8, 6.2f), 34).Paint(Gold)
                            + BikeParts.Disc(3.4f, 36).Paint(Leather),
                        Finishes.Polished
                    ),
                ],
        };

    /// <summary>
    /// Has no initializer, so rubber tyre walls, the standard gloss, smoke, plate "7" and an empty
    /// ornament list all come from the record.
    /// </summary>
    private static Paintjob LemonDrop() =>
        new(
            Bike.MiniBike,
            Yellow,
            Chrome,
            p =>
            {
                p.Fill(Yellow);
                p.Polygon(White, "-14 58, 34 58, 34 74, 8 72, -14 64", 6);
                p.Star(Red, 17, 73, 6);
                p.Text(Black, "50", -24, 54, 7);
            }
        );

    private static Paintjob Bubblegum() =>
        new(
            Bike.MiniBike,
            Sky,
            White,
            p =>
            {
                p.Fill(Pink);
                p.Spots(White, 2.6f, 9, .4f);
                // Painted last, so a blue spot covers a white one wherever they meet.
                p.Spots(Sky, 1.6f, 13, .5f);
            }
        )
        {
            TyreWalls = 0xFFC4DF,
            Exhaust = ExhaustStyle.Sparkle,
            Ornaments = bike => [Fixed(bike.Marks.Tail, Trinkets.Duck())],
        };

    private static Paintjob Ladybird() =>
        new(
            Bike.MiniBike,
            Black,
            Red,
            p =>
            {
                p.Fill(Red);
                p.Spots(Black, 3.4f, 12, .12f);
            }
        )
        {
            Ornaments = bike => [Wobbling(bike.Marks.Nose, Trinkets.Feelers(Black))],
        };

    private static Paintjob Bumblebee() =>
        new(
            Bike.MiniBike,
            Black,
            Yellow,
            p =>
            {
                p.Fill(Yellow);
                p.Stripes(Black, 6, 13, 82);
            }
        )
        {
            // Each wing is an ellipsoid reaching 19 either way along z. Moving it by -17 puts it
            // from -36 to 2, so the two turns swing it about its root and not its middle. Only
            // then is it shifted 8 sideways, and Mirrored adds the second wing; turning before the
            // first move would give a different pose.
            Ornaments = bike =>
                [
                    Wobbling(bike.Marks.Nose, Trinkets.Feelers(Yellow)),
                    Fixed(
                        bike.Marks.Tail,
                        Shape
                            .Ellipsoid(.8f, 8, 19, 8)
                            .At(0, 0, -17)
                            .TurnX(38)
                            .TurnZ(-32)
                            .At(8, 0, 6)
                            .Mirrored()
                            .Paint(White),
                        Finishes.Glass
                    ),
                ],
        };
}
