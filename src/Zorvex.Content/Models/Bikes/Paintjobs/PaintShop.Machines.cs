/*
 * Builds the paintjobs for Bike.Scythe and Bike.Kestrov as methods that take nothing and return a
 * Paintjob. A Print callback lays a ground colour or fade first and finer marks after it, so the
 * order of its calls decides what stays visible. Ornaments come from a second callback, which is
 * handed the BikeDesign and can therefore place or size parts from the bike's own marks and
 * wheels. The methods share no mutable state, so one design can change without touching another.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Game.Data;
using static Zorvex.Content.Models.Bikes.Paintjobs.Ornament;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Paintjobs;

// The superbike and the monster.
internal static partial class PaintShop
{
    private static Paintjob SignalRed() =>
        new(
            Bike.Scythe,
            Alloy,
            Black,
            p =>
            {
                p.Fill(Red);
                p.Polygon(White, "-40 14, -40 26, 0 34, 20 50, 50 56, 50 14");
                // Shares its left, right and bottom edges with the white panel but has a lower
                // top, so white is left as a wedge: 26 - 22 = 4 high at x -40 and 56 - 34 = 22
                // high at x 50.
                p.Polygon(Black, "-40 14, -40 22, 4 28, 50 34, 50 14");
                p.Polygon(White, "56 90, 100 76, 100 100, 56 104");
                p.Polygon(White, "-110 112, -110 103, -64 90, -60 96");
                // At x 18 the black panel ends near y 30 and the white one near 48, so black
                // letters placed at 40 fall on white.
                p.Text(Black, "RR", 18, 40, 7);
            }
        );

    private static Paintjob CarbonWeave() =>
        new(
            Bike.Scythe,
            Charcoal,
            Lime,
            p =>
            {
                p.Fill(0x1A1C21);
                // The checks are only a little lighter than the ground, so they read as texture.
                // The lime lines follow, and so run over them unbroken.
                p.Checks(0x3A3E47, 1.6f);
                p.Line(Lime, 2.4f, "-106 105, -60 88, 4 76, 60 78, 98 79");
                p.Line(Lime, 2.4f, "-36 21, 8 28, 36 44");
            }
        )
        {
            Gloss = 1,
        };

    private static Paintjob NeonGrid() =>
        new(
            Bike.Scythe,
            Black,
            Black,
            p =>
            {
                // The dark colour is given twice, so nothing changes between the last two stops
                // and the upper part stays flat behind the grid.
                p.Fade(new(0, 20), new(0, 108), Purple, 0x12102E, 0x12102E);
                p.Grid(0x2CF3FF, .6f, 7, 12);
                p.Line(Pink, 2.6f, "-106 104, -58 86, 2 68, 50 78, 98 79");
            }
        )
        {
            // The halo repeats the grid's 0x2CF3FF as a separate literal. Change both to keep them
            // matched.
            Exhaust = ExhaustStyle.Plasma,
            Ornaments = bike => OnWheels(bike, wheel => Trinkets.Halo(wheel, 0x2CF3FF), Finishes.Glowing),
        };

    private static Paintjob SharkAttack() =>
        new(
            Bike.Scythe,
            Gunmetal,
            White,
            p =>
            {
                p.Fade(new(0, 44), new(0, 76), White, 0x5486AE);
                p.Polygon(0x9C1C2B, "98 80, 34 78, 60 66, 98 70");
                // This row lies on the mouth's top edge, which runs from (34, 78) to (98, 80): at
                // x 40 that gives 78 + 6 / 64 * 2, or 78.2. Reshaping the mouth means working this
                // out again.
                p.Teeth(White, new(96, 80), new(40, 78.2f), 9, 5);
                p.Teeth(White, new(44, 72), new(96, 74), 9, 3.4f);
                p.Circle(White, 62, 88, 3.6f);
                // The pupil sits 1 nearer the nose than the white of the eye and reaches 1 + 2 = 3
                // from its centre, which stays inside the radius of 3.6.
                p.Circle(Black, 63, 88, 2);
            }
        )
        {
            // The slab takes the colour at the top of the fade, written out again here, so that it
            // matches the back.
            Ornaments = bike =>
                [Fixed(bike.Marks.Tail, Slab("18 -4, -4 22, -10 24, -6 -2", 3, 1).Paint(0x5486AE), Finishes.Polished)],
        };

    private static Paintjob MarigoldBones() =>
        new(
            Bike.Scythe,
            Orange,
            Orange,
            p =>
            {
                p.Fill(Black);
                p.Flowers(4.6f, 13, Red, Orange, Yellow, Pink);
                // Clears a plain disc of radius 15 in the flowers, so the skull of size 12 stands
                // on black. It must come between the two.
                p.Circle(Black, 16, 42, 15);
                p.Skull(White, Teal, 16, 43, 12);
            }
        )
        {
            Exhaust = ExhaustStyle.Sparkle,
            Ornaments = bike => OnWheels(bike, wheel => Trinkets.Cover(wheel, Orange, Black)),
        };

    private static Paintjob GunmetalGrey() =>
        new(
            Bike.Kestrov,
            Orange,
            Gunmetal,
            p =>
            {
                p.Fill(0x69727F);
                p.Polygon(Charcoal, "-130 15, -130 112, -56 96, 0 94, 50 106, 130 104, 130 15");
                // Follows the charcoal panel's top edge 2 higher, as in 112 to 114 and 96 to 98,
                // and stops at x 18, short of the lettering at 32.
                p.Line(Orange, 2.6f, "-130 114, -56 98, 0 96, 18 100");
                p.Text(White, "K-10", 32, 104, 7);
            }
        )
        {
            Gloss = .6f,
            Exhaust = ExhaustStyle.Plasma,
        };

    private static Paintjob HazardStripes() =>
        new(
            Bike.Kestrov,
            Black,
            Yellow,
            p =>
            {
                p.Fill(Yellow);
                p.Within(Points("-140 15, 140 15, 140 108, -140 108"), () => p.Stripes(Black, 6, 12, 50));
            }
        )
        {
            // Trinkets.Beacon has a base radius of 4.4 and a height of 9.6, so the scale of 1.3
            // makes it about 5.7 by 12.5.
            Exhaust = ExhaustStyle.Fire,
            Ornaments = bike => [Fixed(bike.Marks.Tail, Trinkets.Beacon(0xFFA22B).Scale(1.3f), Finishes.Glowing)],
        };

    private static Paintjob DazzleShip() =>
        new(
            Bike.Kestrov,
            White,
            Black,
            p =>
            {
                p.Fill(White);
                p.Stripes(Black, 4, 9, 35);
                p.Within(
                    Points("-90 15, -50 155, 0 155, 30 15"),
                    () =>
                    {
                        // Hides the ground's black stripes inside this outline; without it they
                        // would show between the navy ones. The next outline starts at x 50 and
                        // this one ends at 30, so the order of the two blocks is free.
                        p.Fill(Sky);
                        p.Stripes(Navy, 5, 10, -60);
                    }
                );
                p.Within(
                    Points("50 155, 140 155, 140 15, 70 90"),
                    () =>
                    {
                        p.Fill(White);
                        p.Stripes(Black, 3, 7, 100);
                    }
                );
            }
        )
        {
            Gloss = .3f,
            Exhaust = ExhaustStyle.Plasma,
        };

    private static Paintjob ReactorCore() =>
        new(
            Bike.Kestrov,
            Lime,
            Black,
            p =>
            {
                p.Fill(0x14201A);
                p.Grid(0x1F5B34, .6f, 6, 30);
                p.Cracks(0x8CFF3A, 1, 22);
                p.Circle(Yellow, 33, 102, 9);
                // Draws one triangle at 0, 120 and 240 degrees round the disc's centre. Its outer
                // corners are at (4, 7) and (-4, 7), about 8.1 from the centre, so they stay
                // inside the radius of 9, and its tip stops 1 short of the middle.
                for (int blade = 0; blade < 3; blade++)
                    p.At(33, 102, () => p.Polygon(Black, "0 1, -4 7, 4 7"), blade * 120);
            }
        )
        {
            Exhaust = ExhaustStyle.Plasma,
            Ornaments = bike => OnWheels(bike, wheel => Trinkets.Halo(wheel, 0x8CFF3A), Finishes.Glowing),
        };
}
