/*
 * Builds a very small bike from fixed measurements in centimetres, with its engine laid almost
 * flat. The wheels, fork, rider and marks come from properties, and Metal hangs the bars, mirrors,
 * pegs and silencer on them. The headlamp is split between Metal, which makes the shell, and
 * Lamps, which makes the lens, so both must keep the same position.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Bikes.BikeParts;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Designs;

/// <summary>A tiny bike on balloon tyres, with a plump seat and tall bars that leave the rider's knees sticking out.</summary>
internal sealed class MiniBikeDesign() : BikeDesign(wheelRadius: 26, wheelbase: 120)
{
    public override float Travel => 10;
    public override WheelDesign FrontWheel => new(26, 16, 11, Tread.Blocks, Spars: 4) { SparWidth = 6 };
    public override WheelDesign RearWheel => FrontWheel with { Width = 18 };
    public override ForkDesign Fork => new(Point(36, 80), 11.5f, 2.9f, Gold) { IsUpsideDown = true };
    public override SwingArmDesign SwingArm =>
        new(Point(-17, 30), 13, 6, Alloy, Point(-42, 62, 14), .85f) { SpringColor = Red };
    public override BikeMarks Marks => new(Point(12, 72), Point(-68, 55, 19), Point(-74, 72), Point(48, 86));

    public override RidingPosition Rider =>
        new(Point(25, 107, 30), Point(-2, 25, 23), Point(-36, 88), Point(-14, 102), Point(-52, 88)) { FootPitch = 0 };

    /// <summary>
    /// The rear mudguard belongs to the bodywork here. Its radius of 38 clears the 26 wheel by 12,
    /// more than the Travel of 10, and it is 20 wide over an 18 wide tyre.
    /// </summary>
    public override Shape Bodywork() =>
        Group(
            Lying("-11 63 72 10, -6 60 79 23, 10 59 85 29, 25 62 84 26, 32 68 78 9", 2.4f, sides: 14),
            Pod("-12 61, -38 61, -34 48, -16 44", 22, rounding: 4),
            Mudguard(RearAxle, 38, 70, 160, 20, 5)
        );

    public override Shape FrontMudguard() => Mudguard(FrontAxle, 32, 40, 150, 19, 5);

    public override Shape Frame() =>
        Pipe("37 72, 0 58, -18 44, -18 26", 3.2f, bend: 10, sides: 8)
        + Pipe("-8 54 4, -24 63 10, -64 63", 1.6f, bend: 5).Mirrored();

    /// <summary>
    /// A lean of 78 degrees points the cylinder forwards. The engine is scaled before it is moved,
    /// so its crankshaft still lands at height 31. The two chrome strips lie at 24.4, just outside
    /// the silencer's 19 + 5.2, and tilt 6 degrees to follow its rise towards the tail.
    /// </summary>
    public override Shape Metal() =>
        Group(
            Engines.Single(78, Chrome).Scale(.85f).At(0, 31, 2),
            Pipe("22 30 2, 27 22 9, 30 38 16, 8 47 18, -26 50 19", 1.9f, bend: 8).Paint(Chrome),
            Silencer(Point(-24, 50, 19), Marks.Exhaust, 5.2f, Charcoal, Chrome),
            Box(1, 1.4f, 26).TurnX(6).At(24.4f, 50.5f, -44).Row(2, new(0, 3.4f, 0)).Paint(Chrome),
            Pipe("-58 64 11, -66 72, -84 72 9, -84 72 0", 1, bend: 3, sides: 4).Mirrored().Paint(Chrome),
            LampShell(8).At(0, 77, 54).Paint(Chrome),
            Handlebar(Fork.Head, Rider.Grip, Chrome),
            Mirrors(Rider.Grip, Chrome),
            Pegs(Rider.Peg)
        );

    /// <summary>
    /// The white piping is 30.6 wide where the seat is at most 30, so it shows as a thin line along
    /// both sides.
    /// </summary>
    public override Shape Trim() =>
        Lying("-66 67 75 16, -61 64 79 27, -36 63 78 30, -14 63 78 24, -9 66 75 14", 3.4f).Paint(Black)
        + Box(30.6f, 1, 44, .4f).At(0, 70, -38).Paint(White);

    public override Shape Lamps() =>
        Group(
            Lens(8).At(0, 77, 54),
            Sphere(2.8f, 6).At(17, 75, 44).Mirrored().Paint(0xFFA22B),
            Ellipsoid(5, 3, 3.6f, 8).At(0, 68.5f, -83).Paint(Red)
        );
}
