/*
 * Builds a tall motocross bike from fixed measurements in centimetres. Metal joins the exhaust in
 * two steps, a pipe of changing thickness and then a silencer that runs to Marks.Exhaust, and it
 * ties the bars and pegs to Fork and Rider. Bodywork calls Shroud for the panels beside the tank,
 * and the remaining panels are given directly as outlines in bike positions.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Bikes.BikeParts;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Designs;

/// <summary>A two-stroke racer: tall, with a flat seat, high mudguards and a fat expansion chamber.</summary>
internal sealed class MotocrossDesign() : BikeDesign(wheelRadius: 35, wheelbase: 150)
{
    public override float Travel => 22;
    public override WheelDesign FrontWheel => new(35, 10, 9, Tread.Knobs);
    /// <summary>
    /// Built separately from the front wheel because both the width and the tyre height differ, so
    /// the radius of 35 has to be kept equal here, in FrontWheel and in the constructor call.
    /// </summary>
    public override WheelDesign RearWheel => new(35, 13, 11, Tread.Knobs);
    public override ForkDesign Fork => new(Point(40, 108), 9.5f, 3.2f, Gold) { IsUpsideDown = true };
    public override SwingArmDesign SwingArm => new(Point(-17, 47), 11, 10, Alloy, Point(-20, 82), .27f);
    public override BikeMarks Marks => new(Point(17, 88), Point(-98, 84, 14), Point(-88, 101), Point(48, 108));

    public override RidingPosition Rider =>
        new(Point(31, 120, 33), Point(-13, 40, 21), Point(-31, 114), Point(-3, 124), Point(-54, 109));

    public override Shape Bodywork() =>
        Group(
            Lying("-8 78 92 16, 8 74 99 24, 24 80 105 22, 35 92 105 10", sides: 10),
            Shroud(),
            Pod("-12 90, -50 93, -86 98, -74 86, -52 75, -30 72, -20 78", 25),
            Blade("-116 107, -98 103, -78 99, -55 95", 8, 21, 23, arch: 8),
            Blade("33 68, 41 85, 58 94, 82 95, 108 88", 11, 17, 8, arch: 6),
            Blade("36 124, 42 123, 45 118, 43 114", 13, 15, 12, arch: 3).At(32, 0, 0).Mirrored()
        );

    /// <summary>
    /// The side plates are outlined in bike positions and stand at 13.5, one centimetre outside the
    /// 25 wide tail. The front plate is outlined round its own middle and then placed at the given
    /// point.
    /// </summary>
    public override Shape Plates() =>
        NumberPlates("-36 92, -70 95, -65 82, -44 75, -32 79", 13.5f)
        + FrontPlate("-12 12, 12 12, 11 -4, 6 -13, -6 -13, -11 -4", Point(50, 104), 25);

    public override Shape Frame() =>
        Group(
                Pipe("39 101 2, 10 86 9, -14 70 11, -19 48, -14 31 9", 2.6f, bend: 10),
                Pipe("42 93 0, 27 62 3, 23 34 7, -14 30", 1.9f, bend: 8),
                Pipe("-18 56 10, -62 88 8", 1.4f)
            )
            .Mirrored();

    /// <summary>
    /// The fourth number of each Horn point is the thickness there: it swells from 2.6 to 5.6 and
    /// shrinks back to 2. The silencer starts one centimetre before the horn's last point, so the
    /// two overlap without a gap.
    /// </summary>
    public override Shape Metal() =>
        Group(
            Engines.Single().At(0, 45, 7),
            Horn(
                    "16 60 0 2.6, 27 54 4 3.4, 34 55 11 5, 28 63 15 5.6, 12 64 15 4.2, -8 63 13 2.4, -36 68 13 2, -56 72 14 2"
                )
                .Paint(Steel),
            Silencer(Point(-55, 71.5f, 14), Marks.Exhaust, 4.8f, Alloy),
            Disc(3.4f, 3, 8).TurnZ(90).At(0, 105, 25).Paint(Black),
            Handlebar(Fork.Head, Rider.Grip, Charcoal),
            Pegs(Rider.Peg)
        );

    public override Shape Trim() =>
        Group(
            Lying("-76 97 100 10, -62 92 101 19, -25 88 98 21, 0 90 100 17, 18 99 105 9", 3, sides: 10).Paint(Black),
            Box(27, 23, 5).TurnX(-8).At(0, 79, 30).Paint(Charcoal),
            Slab("27 44, 23 28, -12 26, -12 29, 20 31", 19).Paint(Black),
            Disc(2.8f, 18, 6).At(0, 118, 36).Paint(Red)
        );

    /// <summary>
    /// The panel is made on the middle line and then pushed sideways by 12.5 plus a tenth of its
    /// position along the bike: 10.7 at the rear end, -18, and 17.4 at the front, 49. Mirrored must
    /// come last, since warping a mirrored pair would push both panels to the same side.
    /// </summary>
    private static Shape Shroud() =>
        Slab("-18 88, 6 96, 28 102, 49 96, 38 86, 27 70, 14 72, 4 82", 3, 1)
            .Warp(p => p with { X = p.X + 12.5f + p.Z * .1f })
            .Smooth()
            .Mirrored();
}
