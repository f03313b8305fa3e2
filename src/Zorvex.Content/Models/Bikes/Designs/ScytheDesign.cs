/*
 * Builds a fully faired superbike from fixed measurements in centimetres. The fairing in Bodywork
 * sets the lines that other methods follow: Trim fits slats to its taper, Lamps sets the headlamps
 * in its nose and Glass sinks the screen into its top. A change to the fairing therefore needs a
 * look at all three. Bars, pegs and silencer follow Fork, Rider and Marks.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Bikes.BikeParts;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Designs;

/// <summary>A superbike: a full fairing with a sharp nose, a tail like a blade, and the rider tucked in behind the screen.</summary>
internal sealed class ScytheDesign() : BikeDesign(wheelRadius: 32, wheelbase: 144)
{
    public override float Travel => 11;
    public override WheelDesign FrontWheel => new(32, 12, 7.5f, Tread.Smooth, Spars: 5);
    /// <summary>
    /// Keeps the front wheel's radius, tread and spars, but is wider and has a taller tyre.
    /// </summary>
    public override WheelDesign RearWheel => FrontWheel with { Width = 19, TyreHeight = 8.5f };
    public override ForkDesign Fork => new(Point(46, 91), 10, 3.2f, Gold) { IsUpsideDown = true };
    public override SwingArmDesign SwingArm => new(Point(-18, 42), 13.5f, 15, Charcoal, Point(-20, 72), .25f);
    public override BikeMarks Marks => new(Point(30, 64), Point(-76, 60, 20), Point(-88, 104), Point(76, 94));

    public override RidingPosition Rider =>
        new(Point(40, 93, 26), Point(-32, 42, 22), Point(-38, 98), Point(-18, 110), Point(-50, 100))
        {
            FootPitch = 28,
            ArmStretch = .76f,
        };

    /// <summary>
    /// The lower fairing tapers downwards: the factor is about 1.05 at height 86 and .74 at 18, so
    /// its 44 becomes about 46 and 33. The last slab is 60 wide and passes right through the
    /// fairing, so one piece forms the small wing on both sides.
    /// </summary>
    public override Shape Bodywork() =>
        Group(
            Lying("-17 78 88 14, -8 76 99 25, 12 76 104 36, 30 78 100 33, 40 82 92 16", 3),
            Lying("36 70 88 40, 52 72 97 42, 70 75 95 35, 88 77 86 19, 98 78 80 3", 2.4f),
            Pod("64 80, 44 62, 34 40, 38 20, -14 18, -6 44, 2 62, 16 78, 40 86", 44, rounding: 4)
                .Widen(p => .66f + p.Y * .0045f),
            Pod("36 30, 36 17, -34 17, -40 24, -8 34", 29),
            Lying("-106 105 108 4, -90 95 106 17, -64 83 102 28, -55 79 89 28, -24 72 83 24", 2.8f),
            Slab("56 73, 74 76, 60 70", 60, .4f)
        );

    public override Shape FrontMudguard() => Mudguard(FrontAxle, 35.5f, 50, 135, 15, 7);

    public override Shape RearMudguard() => Mudguard(RearAxle, 35.5f, 35, 100, 21, 5);

    public override Shape Frame() =>
        Slab("30 84, -4 78, -24 66, -26 38, -14 36, -10 58, 24 70", 4, 1).At(14, 0, 0).Mirrored()
        + Pipe("-22 58 11, -58 83 9", 1.6f).Mirrored();

    /// <summary>
    /// The bars are fixed 4 below the fork's head, at height 87, while the grips stay where the
    /// rider's hands are.
    /// </summary>
    public override Shape Metal() =>
        Group(
            Engines.ParallelTwin().At(0, 42, 6),
            Pipe("-22 24 10, -38 30 18, -46 40 20", 3, bend: 5).Paint(Bronze),
            Silencer(Point(-44, 38, 20), Marks.Exhaust, 6.2f, Charcoal, Alloy),
            Handlebar(Fork.Head - new Vector3(0, 4, 0), Rider.Grip, Charcoal),
            Pipe("-22 48 15, -32 42 17", 1.6f).Mirrored().Paint(Alloy),
            Pegs(Rider.Peg)
        );

    /// <summary>
    /// Widen follows Row so that each slat takes its width from its own height: about 41.7 at 65
    /// and 38.7 at 49, close to the fairing behind it. Each mirror's stem ends at 23 to the side,
    /// inside a housing that spans 20.5 to 31.5.
    /// </summary>
    public override Shape Trim() =>
        Group(
            Lying("-62 88 101 18, -54 84 91 26, -34 80 87 26, -14 82 90 16", 3.2f, sides: 10).Paint(Black),
            Slab("38 68, 22 65, 18 61, 33 63", 42).Row(3, new(0, -8, -4)).Widen(p => .7f + p.Y * .0045f).Paint(Black),
            (Pipe("66 92 14, 62 100 23", .8f, sides: 4) + Pod("66 101, 58 105, 57 98", 11).At(26, 0, 0))
                .Mirrored()
                .Paint(Black)
        );

    /// <summary>
    /// The headlamp is tilted and turned while it is still at the origin, then moved into place.
    /// Mirrored comes last, so the other lamp turns the opposite way.
    /// </summary>
    public override Shape Lamps() =>
        Ellipsoid(3, 2, 10, 6).TurnX(16).TurnY(-26).At(9.5f, 85, 83).Mirrored().Paint(0xE8F6FF)
        + Box(7, 2, 5).At(0, 103.5f, -103).Paint(Red);

    /// <summary>
    /// This screen is a closed body, and its lower edge lies below the top of the fairing, so no
    /// gap shows between them.
    /// </summary>
    public override Shape Glass() => Lying("44 92 111 27, 58 90 107 26, 78 88 93 14", 2, sides: 10).Paint(0x37475C);
}
