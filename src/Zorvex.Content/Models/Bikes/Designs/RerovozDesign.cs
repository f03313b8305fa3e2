/*
 * Builds a loaded rally bike from fixed measurements in centimetres. The luggage is spread over
 * several methods: Metal makes the side boxes, Plates sets the numbers on them, Frame gives the
 * rack and Trim adds the roll with its straps, so moving the load means changing them together.
 * The bars, pegs and silencer take their end points from Fork, Rider and Marks.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Bikes.BikeParts;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Designs;

/// <summary>A desert rally bike: a towering nose, a tank that reaches the sump, and luggage for a month.</summary>
internal sealed class RerovozDesign() : BikeDesign(wheelRadius: 37, wheelbase: 156)
{
    public override float Travel => 19;
    public override WheelDesign FrontWheel => new(37, 11, 9.5f, Tread.Knobs);
    public override WheelDesign RearWheel => new(37, 15, 12, Tread.Knobs);
    public override ForkDesign Fork => new(Point(42, 112), 10, 3.4f, Gold) { IsUpsideDown = true };
    public override SwingArmDesign SwingArm =>
        new(Point(-20, 48), 12, 11, Alloy, Point(-22, 84), .3f) { SpringColor = White };
    public override BikeMarks Marks => new(Point(26, 92), Point(-104, 66, 17), Point(-112, 106), Point(70, 118));

    public override RidingPosition Rider =>
        new(Point(30, 125, 35), Point(-16, 41, 24), Point(-29, 116), Point(-8, 124), Point(-48, 111));

    /// <summary>
    /// The tank widens forwards, from a factor of .85 at -10 to 1.16 at 52, or 34 to about 46 wide.
    /// The nose narrows upwards instead, from about 37 wide at height 88 to 22 at 132.
    /// </summary>
    public override Shape Bodywork() =>
        Group(
            Pod("-10 96, 10 110, 34 114, 52 104, 46 80, 32 62, 10 66, -8 80", 40, rounding: 6)
                .Widen(p => .9f + p.Z * .005f),
            Pod("36 106, 50 122, 62 132, 70 116, 73 100, 52 88", 30, rounding: 3).Widen(p => 1.2f - (p.Y - 90) * .011f),
            Blade("52 96, 72 101, 92 99, 110 92", 22, 19, 8, arch: 7),
            Pod("-8 94, -56 97, -112 104, -96 92, -56 80, -22 76", 27),
            Blade("35 130, 41 129, 44 123, 42 118", 14, 16, 13, arch: 3).At(34, 0, 0).Mirrored()
        );

    /// <summary>
    /// The boxes' outer faces lie at 22 + 8.5 = 30.5, so plates at 31 rest just outside them.
    /// Moving or widening the boxes in Metal means changing this number.
    /// </summary>
    public override Shape Plates() => NumberPlates("-62 97, -96 97, -96 74, -62 74", 31, rounding: 2);

    public override Shape FrontMudguard() => Mudguard(FrontAxle, 41, 95, 165, 13, 3);

    /// <summary>
    /// The last pipe ends on the middle line, where it meets its mirrored copy and closes the rack
    /// into one loop.
    /// </summary>
    public override Shape Frame() =>
        Group(
                Pipe("0 82 11, -18 70 12, -22 48, -16 31 10", 2.4f, bend: 8),
                Pipe("-21 54 11, -66 90 10", 1.5f),
                Pipe("44 86 20, 40 62 29, 28 36 22, 2 34 14", 1.4f, bend: 9),
                Pipe("-70 102 12, -116 106 10, -116 106 0", 1.2f, bend: 3, sides: 4)
            )
            .Mirrored();

    /// <summary>
    /// The exhaust's last two points leave out the side distance and stay at the 17 given before
    /// them, which is where the silencer begins.
    /// </summary>
    public override Shape Metal() =>
        Group(
            Engines.Boxer().At(0, 48, 8),
            Slab("36 56, 30 30, -14 27, -14 32, 24 36", 27, 1).Paint(Alloy),
            Pipe("22 46 20, 26 36 17, -20 36, -58 52", 2.3f, bend: 9).Paint(Bronze),
            Silencer(Point(-58, 52, 17), Marks.Exhaust, 6, Steel),
            Box(17, 32, 42, 2.5f).At(22, 86, -79).Mirrored().Paint(Alloy),
            Box(18, 1.6f, 43).At(22, 99, -79).Mirrored().Paint(Black),
            Handlebar(Fork.Head, Rider.Grip, Charcoal),
            Pegs(Rider.Peg)
        );

    /// <summary>
    /// The straps have a radius of 11 round a roll of 10.5, so they show above its surface.
    /// </summary>
    public override Shape Trim() =>
        Group(
            Lying("-72 98 104 16, -58 94 104 24, -28 91 100 25, -4 94 104 19, 10 104 111 10", 3, sides: 10)
                .Paint(Black),
            Disc(10.5f, 50, 10, 3).At(0, 114, -86).Paint(0x5C7340),
            Disc(11, 3, 10).At(13, 114, -86).Mirrored().Paint(Black),
            Box(17, 10, 7, 1.5f).TurnX(35).At(0, 127, 47).Paint(Black)
        );

    /// <summary>
    /// The second lens sits 10.5 above the first and 2.6 further back, following the slope of the
    /// nose.
    /// </summary>
    public override Shape Lamps() =>
        Lens(5.5f).TurnX(-12).At(0, 107, 71).Row(2, new(0, 10.5f, -2.6f)) + Box(10, 3, 2).At(0, 101, -111).Paint(Red);

    /// <summary>
    /// The screen is a curved sheet: u runs across it and v upwards. It narrows from 25 wide at
    /// height 122 to 18 at 149 and leans back by 11. The squared term pulls the side edges back by
    /// another .25 * 44 = 11, and a single sheet needs TwoSided to be seen from behind as well.
    /// </summary>
    public override Shape Glass() =>
        Surface(4, 2, (u, v) => new((u - .5f) * (25 - v * 7), 122 + v * 27, 66 - v * 11 - MathF.Pow(u - .5f, 2) * 44))
            .TwoSided()
            .Paint(0x8FB4C9);
}
