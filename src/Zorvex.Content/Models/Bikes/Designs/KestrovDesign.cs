/*
 * Builds a heavy armoured bike whose turbine is spread over three methods: Frame gives the rings,
 * Metal the casing, blades and cones, and Lamps the glowing core. Those parts share the centre at
 * height 62 and 1 along, so they have to be moved together. The armour is cut from slabs, and
 * Metal takes the ends of the bars, pegs and silencers from Fork, Rider and Marks.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Bikes.BikeParts;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Designs;

/// <summary>An armoured monster on tractor tyres, built round a glowing turbine.</summary>
internal sealed class KestrovDesign() : BikeDesign(wheelRadius: 44, wheelbase: 180)
{
    private const uint Glow = 0x54F0FF;

    public override float Travel => 16;
    public override WheelDesign FrontWheel => new(44, 26, 17, Tread.Lugs, Spars: 6) { SparWidth = 9 };
    public override WheelDesign RearWheel => FrontWheel with { Width = 33 };
    public override ForkDesign Fork => new(Point(44, 120), 19, 5, Charcoal) { IsUpsideDown = true };
    public override SwingArmDesign SwingArm =>
        new(Point(-30, 52), 21, 16, Gunmetal, Point(-48, 96, 22), .72f) { SpringColor = Orange };
    public override BikeMarks Marks => new(Point(18, 102), Point(-116, 128, 21), Point(-104, 120), Point(78, 122));

    public override RidingPosition Rider =>
        new(Point(28, 134, 36), Point(-24, 52, 32), Point(-33, 118), Point(-10, 131), Point(-50, 118))
        {
            FootPitch = 16,
            ArmStretch = .82f,
        };

    /// <summary>
    /// The second slab narrows towards the nose: its factor is 1.07 at 40 along and about .57 at
    /// 112, which takes the width from about 43 to 23. The last slab is 5 thick and centred 23 from
    /// the middle, so it stands 3.5 proud of the 44 wide body.
    /// </summary>
    public override Shape Bodywork() =>
        Group(
            Slab("-18 102, 2 122, 34 127, 52 112, 42 86, 26 78, -8 84", 44, 7).Flat(),
            Slab("40 126, 62 128, 96 112, 92 104, 52 102", 40, 5).Widen(p => 1.35f - p.Z * .007f).Flat(),
            Slab("-14 100, -54 102, -66 118, -126 124, -110 108, -58 88, -20 84", 36, 5).Flat(),
            Slab("42 76, 40 44, 26 27, -28 27, -36 38, 16 40, 28 52, 30 76", 42, 3).Flat(),
            Slab("10 112, 44 114, 54 100, 36 88, 18 94", 5, 1.6f).At(23, 0, 0).Mirrored().Flat()
        );

    public override Shape FrontMudguard() => Mudguard(FrontAxle, 49, 62, 135, 30, 6).Flat();

    public override Shape Frame() =>
        Group(
                Pipe("36 84 17, -24 88, -34 54 19, -26 34 17", 3.4f, bend: 8),
                Pipe("94 106 12, 106 108 10, 106 108 0", 2.2f, bend: 4),
                Torus(18, 3, 16, 5).TurnZ(90).At(22, 62, 1)
            )
            .Mirrored();

    /// <summary>
    /// The blades are pitched and moved 10 out from the axis before Around sets nine of them about
    /// it, 40 degrees apart. The move to height 62 must come afterwards, or they would circle the
    /// bike's origin instead of the turbine. Marks.Exhaust lies on one side, and Mirrored supplies
    /// the second silencer.
    /// </summary>
    public override Shape Metal() =>
        Group(
            Slab("34 84, 32 40, -30 38, -28 86", 32, 3).Paint(Charcoal),
            Disc(17, 42, 14).At(0, 62, 1).Paint(Black),
            Box(1.2f, 12, 4.4f).TurnY(30).At(23, 10, 0).Around(Vector3.UnitX, 9).At(0, 62, 1).Mirrored().Paint(Steel),
            Cone(5.5f, 7, 8).TurnZ(-90).At(21, 62, 1).Mirrored().Paint(Chrome),
            Pipe("-18 72 17, -44 76 24, -72 100 21", 3.8f, bend: 10).Mirrored().Paint(Bronze),
            Silencer(Point(-70, 99, 21), Marks.Exhaust, 7, Gunmetal, Chrome).Mirrored(),
            Handlebar(Fork.Head, Rider.Grip, Black),
            Pegs(Rider.Peg)
        );

    public override Shape Trim() =>
        Lying("-66 106 120 22, -56 101 109 30, -32 98 106 30, -12 102 112 20", 3.6f, sides: 10).Paint(Black);

    /// <summary>
    /// The core is 43 wide against the black drum's 42, so it shows half a centimetre beyond each
    /// face inside a dark rim. The nose strip uses the same narrowing as the armour in Bodywork but
    /// starts from 41 instead of 40, which keeps it just outside; change both formulas together.
    /// </summary>
    public override Shape Lamps() =>
        Group(
            Disc(14.5f, 43, 14).At(0, 62, 1).Paint(Glow),
            Slab("62 119, 90 110, 89 107.5, 62 115", 41).Widen(p => 1.35f - p.Z * .007f).Paint(Glow),
            Box(18, 3, 3).At(0, 109, 94).Paint(Glow),
            Box(24, 2.5f, 3).At(0, 120, -122).Paint(Red)
        );
}
