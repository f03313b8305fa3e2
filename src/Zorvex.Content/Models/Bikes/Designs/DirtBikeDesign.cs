/*
 * Builds a flat-tracker's shapes from fixed measurements in centimetres. The properties set the
 * wheels, fork, rider and marks, and Metal reads some of them back, so the handlebar follows
 * Fork.Head and Rider.Grip while the silencers follow Marks.Exhaust. Points and outlines give the
 * distance along the bike first, then the height, then the distance to the side, whereas At takes
 * side, height, along.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Bikes.BikeParts;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Designs;

/// <summary>A flat-tracker: low and level from tank to tail, a bare front wheel, twin high pipes and big plates.</summary>
internal sealed class DirtBikeDesign() : BikeDesign(wheelRadius: 36, wheelbase: 156)
{
    public override float Travel => 13;
    public override WheelDesign FrontWheel => new(36, 14, 11, Tread.Blocks, Spars: 7) { SparWidth = 2.6f };
    /// <summary>
    /// A copy of the front wheel with the width raised from 14 to 17, so any other change to
    /// FrontWheel reaches this wheel too.
    /// </summary>
    public override WheelDesign RearWheel => FrontWheel with { Width = 17 };
    public override ForkDesign Fork => new(Point(47, 102), 11, 3.3f, Red) { IsUpsideDown = true };
    public override SwingArmDesign SwingArm => new(Point(-22, 43), 13, 8, Charcoal, Point(-14, 76), .42f);
    public override BikeMarks Marks => new(Point(17, 92), Point(-88, 68, 21), Point(-88, 101), Point(58, 112));

    public override RidingPosition Rider =>
        new(Point(32, 114, 37), Point(-14, 36, 25), Point(-28, 101), Point(-4, 116), Point(-48, 101))
        {
            ArmStretch = .8f,
        };

    /// <summary>
    /// Rows in Lying read along, bottom, top, width: 22 81 104 33 is a section at 22 that reaches
    /// from 81 to 104 and is 33 wide.
    /// </summary>
    public override Shape Bodywork() =>
        Group(
            Lying("-14 82 91 14, 0 80 98 25, 22 81 104 33, 38 85 103 27, 43 91 99 10", 3.6f),
            Lying("-110 100 103 12, -96 92 102 24, -68 85 101 31, -58 84 91 29, -30 82 88 24, -10 82 89 16", 4.5f),
            Pod("36 42, 32 25, 6 21, -10 22, 4 30, 22 32", 25)
        );

    /// <summary>
    /// The side plates stand at 16.5, one centimetre outside the tail's widest half of 15.5.
    /// </summary>
    public override Shape Plates() =>
        NumberPlates("-54 92, -84 95, -83 74, -55 71", 16.5f)
        + FrontPlate("-15 14, 15 14, 15 -14, -15 -14", Point(59, 98), 22);

    public override Shape Frame() =>
        Group(
                Pipe("47 95 2, 14 80 11, -18 74 12, -24 44, -18 27 10", 1.9f, bend: 7),
                Pipe("50 86 2, 34 60 10, 14 80 11, -4 62 13, -18 74 12", 1.4f),
                Pipe("34 60 10, 28 28 9, -18 26", 1.6f, bend: 8),
                Pipe("-23 50 12, -62 85 11", 1.4f)
            )
            .Mirrored();

    /// <summary>
    /// The upper silencer ends at Marks.Exhaust, and the lower one ends 10 below and 4 ahead of it,
    /// at height 58 and -84 along.
    /// </summary>
    public override Shape Metal() =>
        Group(
            Engines.VTwin(Charcoal, Gunmetal).At(0, 41, 7),
            Pipe("26 66 6, 36 58 14, 20 50 20, -14 52 21, -46 54", 2.4f, bend: 9).Paint(0xC9A56A),
            Pipe("-2 68 8, -8 62 19, -46 63 21", 2.4f, bend: 6).Paint(0xC9A56A),
            Silencer(Point(-44, 54, 21), Marks.Exhaust - new Vector3(0, 10, -4), 4.6f, Alloy),
            Silencer(Point(-46, 63, 21), Marks.Exhaust, 4.6f, Alloy),
            Cylinder(3.5f, 2, 8).At(0, 103.5f, 27).Paint(Alloy),
            Handlebar(Fork.Head, Rider.Grip, Gold),
            Pegs(Rider.Peg)
        );

    public override Shape Trim() =>
        Lying("-66 90 101 22, -58 87 94 25, -34 85 91 24, -12 86 93 16, -4 92 97 9", 3.4f).Paint(Black);

    public override Shape Lamps() => Box(12, 1.6f, 2).At(0, 100.5f, -110).Paint(Red);
}
