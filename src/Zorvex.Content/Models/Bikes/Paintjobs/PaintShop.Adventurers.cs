/*
 * Defines paintjobs for two bikes, each pairing a bike with its colours, a painting routine and
 * optional plate, gloss, exhaust and ornaments. The routines draw a side view in the bike's own
 * centimetres, distance along first and height second, and later strokes cover earlier ones, so
 * their order matters. PaintSheet runs such a routine once for each side of the bike, so a routine
 * should give the same picture each time. Ornaments are functions of the bike, which lets them
 * take their places from its marks and wheels.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Game.Data;
using static Zorvex.Content.Models.Bikes.Paintjobs.Ornament;
using static Zorvex.Content.Models.Inks;

namespace Zorvex.Content.Models.Bikes.Paintjobs;

// The flat-tracker and the rally bike.
internal static partial class PaintShop
{
    private static Paintjob WorksBlue() =>
        new(
            Bike.DirtBike,
            White,
            Gold,
            p =>
            {
                p.Fill(Blue);
                p.Polygon(Yellow, "-120 96, -66 92, -56 85, 0 87, 50 92, 50 99, 0 93, -54 89, -64 97, -120 100");
                // Draws six slanted bars, at 2, 9, 16, 23, 30 and 37. The slopes .1 and .12 are
                // those of the yellow stripe's lower and upper edges, 5 and 6 over a length of 50,
                // so the bars stay inside the stripe as it climbs and widens.
                for (float z = 2; z < 44; z += 7)
                    p.Polygon(
                        Black,
                        z,
                        87.4f + z * .1f,
                        z + 3.6f,
                        87.8f + z * .1f,
                        z + 5.6f,
                        93.6f + z * .12f,
                        z + 2,
                        93.2f + z * .12f
                    );
            }
        )
        {
            Plate = ("45", Black, Yellow),
        };

    private static Paintjob WoodlandCamo() =>
        new(
            Bike.DirtBike,
            Black,
            0x55603A,
            p =>
            {
                p.Fill(0x66743F);
                // The ground colour is used again among the blotches, so some of them open gaps in
                // the others.
                p.Blotches(8, 0x36452A, 0x8F8552, 0x4A3A26, 0x66743F);
            }
        )
        {
            Plate = ("04", Cream, 0x36452A),
            Gloss = .1f,
        };

    private static Paintjob Rattlesnake() =>
        new(
            Bike.DirtBike,
            Bronze,
            Bronze,
            p =>
            {
                p.Fill(0xD9B474);
                // Ten diamonds run from -110 to 43. They are 18 long but 17 apart, so their tips
                // overlap and form a chain.
                for (float z = -110; z < 50; z += 17)
                    p.At(z, 93, () => p.Polygon(Leather, "-9 0, 0 9, 9 0, 0 -9"));
                // The scales go on last so that they run across the diamonds as well as the
                // ground.
                p.Scales(0x3C2A18, 3.4f);
            }
        )
        {
            Plate = ("13", Cream, Leather),
            Ornaments = bike => [Fixed(bike.Marks.Nose, Trinkets.Horns(Cream))],
        };

    private static Paintjob LavaFlow() =>
        new(
            Bike.DirtBike,
            Red,
            Black,
            p =>
            {
                p.Fill(0x211A1C);
                p.Cracks(Red, 2.4f, 14);
                // The narrow yellow goes over the wide red, which would hide it in the opposite
                // order.
                p.Cracks(Yellow, .8f, 14);
            }
        )
        {
            Plate = ("66", Yellow, Black),
            Exhaust = ExhaustStyle.Fire,
            Ornaments = bike => OnWheels(bike, wheel => Trinkets.Halo(wheel, Orange), Finishes.Glowing),
        };

    private static Paintjob Trailblazer() =>
        new(
            Bike.DirtBike,
            Orange,
            Teal,
            p =>
            {
                p.Fade(new(0, 86), new(0, 104), Yellow, Orange, Teal);
                p.Circle(White, 30, 96, 4);
                // The teeth are drawn after the white disc, so they can stand in front of it.
                p.Teeth(Navy, new(-120, 87), new(48, 87), 12, 11);
                // The band reaches .2 above the teeth's base line at 87, so no background shows
                // between them.
                p.Band(Navy, 15, 87.2f);
            }
        )
        {
            Plate = ("1", White, Teal),
            Exhaust = ExhaustStyle.Fire,
            Ornaments = bike => [Wobbling(bike.Marks.Tail, Trinkets.Pennant(Teal, Orange, Yellow))],
        };

    private static Paintjob Sandstorm() =>
        new(
            Bike.Rerovoz,
            Charcoal,
            Gold,
            p =>
            {
                p.Fill(Cream);
                p.Polygon(Tan, "-120 60, -120 90, -10 84, 20 76, 50 92, 120 94, 120 60");
                p.Curve(Red, 5, "-10 86, 18 82, 44 98, 76 122");
                // The navy line runs about 4 to 5 above the red one, leaving a strip of the
                // background between them.
                p.Curve(Navy, 3, "-10 91, 16 87.6, 41 103, 72 126");
                // PaintSheet paints the mirrored side as seen from behind, so the word needs no
                // reversed copy here.
                p.Text(Navy, "RALLY", 15, 100, 6);
            }
        )
        {
            Plate = ("101", Black, Yellow),
            Gloss = .5f,
        };

    private static Paintjob SafariSpots() =>
        new(
            Bike.Rerovoz,
            Leather,
            Black,
            p =>
            {
                p.Fill(0xE9B658);
                p.Spots(Black, 3.2f, 10, .3f);
                // The smaller brown spots must follow the black ones or be covered by them. Both
                // calls share 10 and .3; change these together to keep the two layers alike.
                p.Spots(0xB5722B, 1.9f, 10, .3f);
            }
        )
        {
            Plate = ("52", Cream, Leather),
            Gloss = .3f,
        };

    private static Paintjob PolarExpedition() =>
        new(
            Bike.Rerovoz,
            Red,
            Red,
            p =>
            {
                p.Fade(new(0, 70), new(0, 130), Sky, Navy);
                p.Spots(White, .9f, 7, .5f);
                p.Teeth(White, new(-120, 78), new(120, 78), 11, 18);
                // As the teeth stand on 78, a band up to 78.2 closes the seam beneath them.
                p.Band(White, 15, 78.2f);
            }
        )
        {
            Plate = ("90", White, Red),
            Ornaments = bike => [Wobbling(bike.Marks.Tail, Trinkets.Pennant(Red))],
        };

    private static Paintjob DuneChampion() =>
        new(
            Bike.Rerovoz,
            Gold,
            Gold,
            p =>
            {
                p.Fade(new(0, 76), new(0, 126), Yellow, Red, Purple);
                p.Circle(White, 26, 95, 9);
                p.Polygon(Bronze, "-130 20, -130 100, -20 80, 4 94, 40 80, 70 104, 130 84, 130 20", 18);
                // The black dunes come after the bronze ones and so look nearer; drawn first, they
                // would be mostly hidden.
                p.Polygon(Black, "-130 20, -130 84, -10 70, 30 86, 70 66, 130 70, 130 20", 18);
            }
        )
        {
            Plate = ("1", Gold, Black),
            Exhaust = ExhaustStyle.Fire,
            Ornaments = bike => OnWheels(bike, wheel => Trinkets.Cover(wheel, Black, Gold)),
        };

    private static Paintjob RainbowConvoy() =>
        new(
            Bike.Rerovoz,
            White,
            Sky,
            p =>
            {
                uint[] bands = [Red, Orange, Yellow, Lime, Sky, Purple];
                p.Fill(White);
                // Each band is moved 1.6 forwards and 4.4 down from the last. As the bands are 5
                // wide, neighbours overlap slightly and no white shows between them; the sixth
                // ends up 8 forwards and 22 down. The inner function reads i, which the passes
                // share, so At has to run it at once: after the loop, i would be 6 and out of
                // range.
                for (int i = 0; i < bands.Length; i++)
                    p.At(i * 1.6f, i * -4.4f, () => p.Curve(bands[i], 5, "-130 110, -50 100, 10 98, 44 110, 76 132"));
            }
        )
        {
            Plate = ("2", Purple, White),
            Exhaust = ExhaustStyle.Sparkle,
            Ornaments = bike => [Wobbling(bike.Marks.Tail, Trinkets.Pennant(Red, Orange, Yellow, Lime, Sky, Purple))],
        };
}
