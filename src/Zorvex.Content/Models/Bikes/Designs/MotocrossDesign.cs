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
    public override WheelDesign RearWheel => new(35, 13, 11, Tread.Knobs);
    public override ForkDesign Fork => new(Point(40, 108), 9.5f, 3.2f, Gold) { IsUpsideDown = true };
    public override SwingArmDesign SwingArm => new(Point(-17, 47), 11, 10, Alloy, Point(-20, 82), .27f);
    public override BikeMarks Marks => new(Point(17, 88), Point(-96, 86, 14), Point(-88, 101), Point(48, 108));

    public override RidingPosition Rider =>
        new(Point(31, 120, 33), Point(-13, 40, 21), Point(-31, 114), Point(-3, 124), Point(-54, 109));

    public override Shape Bodywork() =>
        Group(
            Lying("-8 78 92 16, 8 74 99 24, 24 80 105 22, 35 92 105 10", sides: 10),
            Shroud(),
            Pod("-12 90, -50 93, -86 98, -74 86, -52 75, -30 72, -20 78", 25),
            Blade("-55 95, -78 99, -98 104, -116 110", 22, 20, 7, arch: 7),
            Blade("33 68, 41 85, 58 94, 82 95, 108 88", 11, 17, 8, arch: 6),
            Pod("35 119, 44 124, 49 120, 45 114", 12).At(31, 0, 0).Mirrored()
        );

    public override Shape Plates() =>
        NumberPlates("-42 92, -76 95, -69 81, -48 73, -38 79", 13.5f)
        + FrontPlate("-12 12, 12 12, 11 -4, 6 -13, -6 -13, -11 -4", Point(50, 104), 25);

    public override Shape Frame() =>
        Group(
                Pipe("39 101 2, 10 86 9, -14 70 11, -19 48, -14 31 9", 2.6f, bend: 10),
                Pipe("42 93 0, 27 62 3, 23 34 7, -14 30", 1.9f, bend: 8),
                Pipe("-18 56 10, -62 88 8", 1.4f)
            )
            .Mirrored();

    public override Shape Metal() =>
        Group(
            Engines.Single().At(0, 45, 7),
            Horn(
                    "16 60 0 2.6, 28 54 4 3.8, 35 56 11 5.8, 28 66 15 6.6, 12 65 15 4.6, -8 63 13 2.4, -36 70 13 2, -56 76 14 2"
                )
                .Paint(0xB9A58C),
            Silencer(Point(-55, 75, 14), Marks.Exhaust, 5, Chrome),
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

    private static Shape Shroud() =>
        Slab("-18 88, 6 96, 28 102, 49 96, 38 86, 27 70, 14 72, 4 82", 3, 1)
            .Warp(p => p with { X = p.X + 12.5f + p.Z * .1f })
            .Smooth()
            .Mirrored();
}
