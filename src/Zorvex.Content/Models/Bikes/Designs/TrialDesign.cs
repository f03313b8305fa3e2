/*
 * Builds a light trials bike from fixed measurements in centimetres. The panels in Bodywork dip to
 * about 61 in the middle, between a high tank front and a rising tail, and Frame dips beneath
 * them. Metal runs the exhaust from the engine to Marks.Exhaust and fits the bars and pegs to Fork
 * and Rider, so moving those properties moves the metal parts as well.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Bikes.BikeParts;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Designs;

/// <summary>A trials bike: no seat to speak of, a deep dip in the middle, and a rider who always stands.</summary>
internal sealed class TrialDesign() : BikeDesign(wheelRadius: 35, wheelbase: 136)
{
    public override float Travel => 13;
    public override WheelDesign FrontWheel => new(35, 8, 7.5f, Tread.Blocks);
    public override WheelDesign RearWheel => new(35, 13, 11, Tread.Blocks);
    /// <summary>
    /// IsUpsideDown is left false, so Black colours the thick lower halves and the thinner upper
    /// tubes are chrome.
    /// </summary>
    public override ForkDesign Fork => new(Point(40, 101), 8.5f, 2.8f, Black);
    public override SwingArmDesign SwingArm =>
        new(Point(-15, 42), 10.5f, 8, Alloy, Point(-12, 66), .33f) { SpringColor = Red };
    public override BikeMarks Marks => new(Point(14, 83), Point(-66, 77, 12), Point(-84, 90), Point(50, 102));

    public override RidingPosition Rider =>
        new(Point(35, 117, 35), Point(-22, 37, 20), Point(-27, 120), Point(-2, 123), Point(-52, 104))
        {
            ArmStretch = .9f,
        };

    public override Shape Bodywork() =>
        Group(
            Pod("37 101, 36 84, 12 68, -12 61, -16 68, 4 82, 22 98", 19, rounding: 5),
            Blade("-106 95, -70 88, -42 79, -22 71, -4 75", 7, 21, 17, arch: 8),
            Pod("-14 66, -34 71, -56 79, -44 64, -26 56", 20),
            Pod("45 108, 53 100, 57 86, 47 90", 17, rounding: 3)
        );

    /// <summary>
    /// The radius of 40 leaves 5 above the 35 wheel, and the width of 11 leaves 1.5 on each side of
    /// the 8 wide tyre.
    /// </summary>
    public override Shape FrontMudguard() => Mudguard(FrontAxle, 40, 52, 170, 11, 3);

    /// <summary>
    /// Both pipes start within 3 of the middle line, so the mirrored pairs come together at the
    /// steering head and spread apart behind it.
    /// </summary>
    public override Shape Frame() =>
        Group(
                Pipe("38 92 3, 8 68 10, -14 57, -18 40, -13 31", 2.3f, bend: 9),
                Pipe("41 86 2, 27 58 7, 22 36", 1.5f, bend: 6)
            )
            .Mirrored();

    /// <summary>
    /// The engine stands almost upright and is scaled before it is moved, which keeps its
    /// crankshaft at height 44. The exhaust's fourth numbers give its thickness, which swells to
    /// 3.4 before the silencer. The silencer begins one centimetre ahead of the pipe's end to hide
    /// the joint.
    /// </summary>
    public override Shape Metal() =>
        Group(
            Engines.Single(4, Red).Scale(.88f).At(0, 44, 6),
            Horn("12 58 0 2.2, 24 58 6 2.4, 25 68 11 2.6, 8 68 13 3, -16 62 13 3.4, -36 67 12 2.5").Paint(Chrome),
            Silencer(Point(-35, 66, 12), Marks.Exhaust, 4.2f, Alloy),
            Slab("27 46, 22 30, -14 28, -14 31, 19 33", 21).Paint(Chrome),
            Handlebar(Fork.Head, Rider.Grip, Alloy),
            Pegs(Rider.Peg)
        );

    public override Shape Trim() =>
        Group(
            Box(19, 20, 4).TurnX(10).At(0, 72, 31).Paint(Charcoal),
            Disc(3, 3, 8).TurnZ(90).At(0, 100, 27).Paint(Black),
            Disc(2.6f, 16, 6).At(0, 112, 39).Paint(Black)
        );

    public override Shape Lamps() => Lens(4.5f).TurnX(-15).At(0, 95, 54);
}
