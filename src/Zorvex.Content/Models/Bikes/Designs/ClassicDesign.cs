/*
 * Describes the café racer to BikeMeshes as one shape for each finish, placed in centimetres from
 * the ground and the middle of the wheelbase. Coordinates are absolute unless a shape is built on
 * an axle, Fork or Rider, so a new wheelbase moves the axles and the mudguards but not the tank,
 * seat or pipes.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Bikes.BikeParts;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Designs;

/// <summary>A café racer: teardrop tank, humped seat, a finned twin and long bright pipes.</summary>
internal sealed class ClassicDesign() : BikeDesign(wheelRadius: 33, wheelbase: 146)
{
    public override float Travel => 11;
    /// <summary>
    /// The first value repeats the wheelRadius given to the base, which sets the axle's height;
    /// change both together to keep the tyre on the ground.
    /// </summary>
    public override WheelDesign FrontWheel => new(33, 10, 8.5f, Tread.Smooth);
    public override WheelDesign RearWheel => new(33, 12, 9, Tread.Smooth);
    public override ForkDesign Fork => new(Point(42, 97), 9, 2.8f, Alloy) { HasGaiters = true };
    public override SwingArmDesign SwingArm =>
        new(Point(-24, 38), 11, 5.5f, Black, Point(-55, 75, 13), .86f) { SpringColor = Chrome };
    public override BikeMarks Marks => new(Point(13, 88), Point(-98, 38, 18), Point(-78, 93), Point(56, 101));

    public override RidingPosition Rider =>
        new(Point(36, 103, 29), Point(-22, 37, 22), Point(-36, 95), Point(-14, 108), Point(-50, 96))
        {
            FootPitch = 20,
            ArmStretch = .88f,
        };

    public override Shape Bodywork() =>
        Group(
            Lying("-19 78 85 10, -13 76 92 22, 6 75 99 30, 26 77 101 32, 37 81 97 20, 40 86 92 6", 2.6f, sides: 14),
            Lying("-94 78 81 5, -88 76 87 18, -74 76 94 25, -62 76 95 25, -59 77 90 20", sides: 12),
            Pod("-20 74, -50 74, -42 60, -27 52, -21 56", 25, rounding: 4)
        );

    public override Shape FrontMudguard() => Mudguard(FrontAxle, 37.5f, 48, 172, 13);

    /// <summary>
    /// Only one side is drawn and then mirrored. The rails share joints: the first ends at -18 76
    /// 9, which the second passes through, and the third meets the second at height 76.
    /// </summary>
    public override Shape Frame() =>
        Group(
                Pipe("44 88 1, 30 52 8, 24 24 10, -22 24, -26 44 11, -18 76 9", 1.7f, bend: 9),
                Pipe("40 90 1, -18 76 9, -86 76 11", 1.6f),
                Pipe("-25 40 11, -58 76 11", 1.4f)
            )
            .Mirrored();

    /// <summary>
    /// The silencer starts 2 inside the end of its pipe with the same radius of 2.3, which leaves
    /// no gap or step, and it ends at the Exhaust mark. The rear mudguard is chrome, so it belongs
    /// to this mesh and stays with the body; its radius of 45 gives the 33 wheel more room than the
    /// front one's 37.5, which moves with its wheel.
    /// </summary>
    public override Shape Metal() =>
        Group(
            Engines.ParallelTwin().At(0, 39, 6),
            Pipe("14 63 8, 34 58 12, 31 25 16, -42 27 18", 2.3f, bend: 12, sides: 8).Mirrored().Paint(Chrome),
            Horn("-40 27 18 2.3, -58 30 18 4.6, -82 35 18 5, -93 37 18 3, -98 38 18 2.6").Mirrored().Paint(Chrome),
            Mudguard(RearAxle, 45, 96, 152, 14).Paint(Chrome),
            LampShell(9.5f).At(0, 91, 63).Paint(Chrome),
            Cylinder(4, 5, 8).TurnX(-30).At(5, 100, 48).Mirrored().Paint(Chrome),
            Cylinder(3.5f, 2, 8).At(0, 100.5f, 22).Paint(Chrome),
            Handlebar(Fork.Head, Rider.Grip, Chrome),
            Mirrors(Rider.Grip, Chrome),
            Pegs(Rider.Peg)
        );

    /// <summary>
    /// The black pads are 30.5 wide against the tank's 30 near the same place, so they just show at
    /// its sides.
    /// </summary>
    public override Shape Trim() =>
        Lying("-62 77 88 22, -54 76 85 26, -30 76 84 25, -16 77 87 17", 3.5f).Paint(Leather)
        + Pod("-9 89, 3 91, 4 81, -9 80", 30.5f, rounding: 3).Paint(Black);

    public override Shape Lamps() =>
        Lens(9.5f).At(0, 91, 63) + Ellipsoid(4, 2.6f, 3.4f, 8).At(0, 79.5f, -94).Paint(Red);
}
