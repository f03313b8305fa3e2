/*
 * Builds the paintjobs for Bike.Cruiser and Bike.Chopper, one parameterless method per design.
 * Each method returns a Paintjob that holds the frame and rim colours, a Print callback and
 * whatever optional properties differ from the record's defaults; the pattern is painted only when
 * that callback is given a Painter. PaintShop.All refers to the methods as delegates, so renaming
 * or removing one means editing that list as well. Within a callback the order of calls matters,
 * because a later shape covers an earlier one.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Game.Data;
using static Zorvex.Content.Models.Bikes.Paintjobs.Ornament;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Paintjobs;

// The cruiser and the chopper.
internal static partial class PaintShop
{
    /// <summary>
    /// Sets TyreWalls alone, so gloss stays at .85, the plate at "7" in black on white, and the
    /// exhaust at Smoke, which is the enum's zero value.
    /// </summary>
    private static Paintjob CherryCream() =>
        new(
            Bike.Cruiser,
            Black,
            Chrome,
            p =>
            {
                p.Fill(0xB8142B);
                p.Polygon(Cream, "-16 70, 40 78, 40 95, 14 88", 10);
                p.Polygon(Cream, "-134 20, -134 52, -58 54, -58 20");
                p.Polygon(Cream, "40 20, 50 52, 68 62, 104 62, 120 52, 60 20", 14);
            }
        )
        {
            TyreWalls = White,
        };

    private static Paintjob SeafoamSurf() =>
        new(
            Bike.Cruiser,
            White,
            Chrome,
            p =>
            {
                p.Fill(White);
                // The outline is a step: x -140 to 140 from y 15 to 62, then a block from x -42 to
                // 42 that rises to 86. Within holds the fill and scales to it, so the white ground
                // survives above.
                p.Within(
                    Points("-140 15, 140 15, 140 62, 42 62, 42 86, -42 86, -42 62, -140 62"),
                    () =>
                    {
                        p.Fill(0x4FD1BB);
                        p.Scales(White, 9);
                    }
                );
            }
        )
        {
            TyreWalls = White,
            Ornaments = _ => [Fixed(Point(-72, 84, -34), Trinkets.Surfboard().TurnX(14))],
        };

    private static Paintjob HighwayPatrol() =>
        new(
            Bike.Cruiser,
            Black,
            Charcoal,
            p =>
            {
                p.Fill(White);
                p.Band(Black, 15, 42);
                // Starts at 42, where the black band ends, so no white shows between the two. Move
                // both edges together.
                p.Band(Blue, 42, 45);
                p.Polygon(Black, "-24 60, -24 80, 44 82, 44 60");
                p.Text(Navy, "PATROL", -87, 60, 6);
                p.Star(Gold, 20, 87, 8);
            }
        )
        {
            // Two ornaments give three beacons. The red one is moved 19 sideways before Mirrored
            // adds its reflection, which makes a pair 38 apart; mirrored first, at the origin, the
            // two would coincide.
            Ornaments = _ =>
                [
                    Fixed(Point(-96, 103), Trinkets.Beacon(Blue), Finishes.Glowing),
                    Fixed(Point(62, 90), Trinkets.Beacon(Red).At(19, 0, 0).Mirrored(), Finishes.Glowing),
                ],
        };

    private static Paintjob SunsetFade() =>
        new(
            Bike.Cruiser,
            Purple,
            Gold,
            p =>
            {
                // Both ends have x 0, so the colour changes with height alone, from navy at 34 to
                // yellow at 100.
                p.Fade(new(0, 34), new(0, 100), Navy, Purple, Pink, Orange, Yellow);
                p.Circle(Yellow, -86, 46, 14);
                // The sun spans y 32 to 60 and this box y 30 to 50, so the stripes cut its lower
                // 18 centimetres and leave the top 10 plain. They have to follow the circle to
                // show on it.
                p.Within(Points("-104 30, -68 30, -68 50, -104 50"), () => p.Stripes(Purple, 1.4f, 3.6f));
            }
        )
        {
            TyreWalls = Cream,
            Exhaust = ExhaustStyle.Fire,
        };

    private static Paintjob MidnightBlack() =>
        new(
            Bike.Chopper,
            Black,
            Chrome,
            p =>
            {
                p.Fill(0x15161D);
                // The last point repeats the first, which closes the loop. The other red curve
                // ends away from its start and stays open.
                p.Curve(Red, .9f, "-30 78, -12 92, 8 102, 12 99, -6 88, -30 78");
                p.Skull(Chrome, Black, -3, 95, 4.6f);
                p.Curve(Red, .9f, "-126 48, -112 62, -92 68, -70 60");
            }
        )
        {
            Gloss = 1,
        };

    private static Paintjob PurpleHaze() =>
        new(
            Bike.Chopper,
            Purple,
            Chrome,
            p =>
            {
                p.Fade(new(-120, 50), new(20, 108), Pink, Purple, Navy, Purple, Pink);
                // Opacity is state on the painter and holds for the calls that follow, so it is
                // lowered only after the fade is down.
                p.Opacity = .6f;
                p.Spots(White, .4f, 4, .6f);
                // Puts the painter back to full strength, so that nothing painted with it later is
                // left at .6.
                p.Opacity = 1;
            }
        )
        {
            Exhaust = ExhaustStyle.Plasma,
            Ornaments = bike => OnWheels(bike, wheel => Trinkets.Halo(wheel, 0xD070FF), Finishes.Glowing),
        };

    private static Paintjob HotRodFlames() =>
        new(
            Bike.Chopper,
            Red,
            Red,
            p =>
            {
                p.Fill(Black);
                p.At(
                    12,
                    101,
                    () =>
                    {
                        p.Flames(Red, 0, 0, 46);
                        // Smaller than the red flames, 32 against 46, and drawn after them, so red
                        // shows round the yellow as a rim. Both use coordinates relative to the
                        // point and turn given to At.
                        p.Flames(Yellow, 2, 0, 32);
                    },
                    degrees: 30
                );
                // The same two layers at about 1.3 times the size: 46 becomes 60 and 32 becomes
                // 42, which keeps yellow at .7 of red.
                p.At(
                    -62,
                    60,
                    () =>
                    {
                        p.Flames(Red, 0, 0, 60);
                        p.Flames(Yellow, 2, 0, 42);
                    },
                    degrees: -10
                );
            }
        )
        {
            TyreWalls = White,
            Exhaust = ExhaustStyle.Fire,
        };

    private static Paintjob GoldRush() =>
        new(
            Bike.Chopper,
            Gold,
            Gold,
            p =>
            {
                p.Fade(new(0, 50), new(0, 110), 0xB9801A, 0xFFE07A, Gold, 0xFFE07A);
                p.Grid(0x8A5C10, .5f, 5, 45);
            }
        )
        {
            Gloss = 1,
            Exhaust = ExhaustStyle.Sparkle,
            Ornaments = bike => [Fixed(bike.Marks.Nose, Trinkets.Horns(Gold), Finishes.Polished)],
        };

    private static Paintjob PumpkinKing() =>
        new(
            Bike.Chopper,
            Lime,
            Orange,
            p =>
            {
                p.Fill(Orange);
                p.Stripes(0xC2480A, 1, 7, 70);
                p.Polygon(Black, "-2 98, 8 100, 3 104");
                // The two rows of teeth use the same end points in opposite order, so a change to
                // the mouth's line has to be made in both.
                p.Teeth(Black, new(8, 96), new(-20, 84), 5, 4);
                p.Teeth(Black, new(-20, 84), new(8, 96), 4, 3);
            }
        )
        {
            Exhaust = ExhaustStyle.Fire,
            Ornaments = bike => [Wobbling(bike.Marks.Tail, Trinkets.Pumpkin())],
        };
}
