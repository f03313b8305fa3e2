/*
 * Describes the tourer to BikeMeshes, with each finish gathered into one shape. Several parts are
 * split across methods and must be moved together: lamp shells are in Metal and their lenses in
 * Lamps, while the saddlebags are in Bodywork and their rails in Metal. The bars, mirrors and
 * footboards take their places from Fork and Rider.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Bikes.BikeParts;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Designs;

/// <summary>A long, low tourer with skirted mudguards, saddlebags, a windscreen and plenty of chrome.</summary>
internal sealed class CruiserDesign() : BikeDesign(wheelRadius: 33, wheelbase: 164)
{
    public override float Travel => 8;
    public override WheelDesign FrontWheel => new(33, 14, 11, Tread.Smooth);
    /// <summary>
    /// Copies the front wheel and changes just the width, so an edit to FrontWheel reaches both
    /// wheels.
    /// </summary>
    public override WheelDesign RearWheel => FrontWheel with { Width = 17 };
    public override ForkDesign Fork => new(Point(46, 98), 12.5f, 3.8f, Chrome);
    public override SwingArmDesign SwingArm =>
        new(Point(-30, 34), 12, 6, Black, Point(-36, 62), .3f) { SpringColor = Chrome };
    public override BikeMarks Marks => new(Point(14, 85), Point(-122, 27, 22), Point(-106, 76), Point(68, 103));

    public override RidingPosition Rider =>
        new(Point(17, 110, 34), Point(19, 28, 27), Point(-36, 82), Point(-18, 92), Point(-42, 82))
        {
            FootPitch = -14,
            ArmStretch = .93f,
        };

    /// <summary>
    /// The third shape is a saddlebag 19 thick, centred 20 from the middle, so its outer face lies
    /// at 20 + 19 / 2 = 29.5, where the chrome rail in Metal starts.
    /// </summary>
    public override Shape Bodywork() =>
        Group(
            Lying("-22 68 74 10, -12 68 84 26, 10 70 96 40, 30 75 100 39, 42 83 95 16", 2.3f, sides: 14),
            Pod("-40 40, -44 62, -62 77, -88 80, -112 70, -124 48, -130 32, -104 38", 25, rounding: 9),
            Pod("-62 66, -100 66, -116 50, -114 35, -68 35, -60 46", 19, rounding: 6).At(20, 0, 0).Mirrored(),
            Pod("-20 66, -44 64, -42 42, -24 44", 27, rounding: 4)
        );

    /// <summary>
    /// Drawn as an outline in place rather than round FrontAxle, so it must be redrawn if the
    /// wheelbase or wheel radius changes. Its edge dips to 50 while the wheel's top is at 66, which
    /// makes the sides hang over the tyre.
    /// </summary>
    public override Shape FrontMudguard() =>
        Pod("117 52, 106 68, 84 74, 60 67, 45 48, 40 22, 54 26, 66 42, 86 50", 24, rounding: 8);

    public override Shape Frame() =>
        Pipe("47 88 1, 36 50 9, 32 19 11, -32 19, -34 44, -22 68 6, 42 90 1", 2, bend: 8).Mirrored();

    /// <summary>
    /// There are no Pegs here, because Trim puts footboards at Rider.Peg instead.
    /// </summary>
    public override Shape Metal() =>
        Group(
            Engines.VTwin(Black, Alloy).Scale(1.08f).At(0, 34, 6),
            Pipe("24 60 8, 32 48 17, 24 22 20, -50 22 22", 2.6f, bend: 10).Mirrored().Paint(Chrome),
            Horn("-48 22 22 2.6, -60 23 22 4.4, -112 26 22 4.4, -122 27 22 3.4", steps: 1).Mirrored().Paint(Chrome),
            Pipe("38 66 4, 42 62 32, 38 26 28, 34 22 8", 1.5f, bend: 10).Mirrored().Paint(Chrome),
            Pipe("-64 56 29.5, -108 54", .9f, sides: 4).Mirrored().Paint(Chrome),
            Pipe("-84 78 11, -96 102 8, -96 102 0", 1.2f, bend: 4).Mirrored().Paint(Chrome),
            Lying("-6 84 89 5, 12 92 99 10, 30 97 102 8", sides: 6).Paint(Chrome),
            LampShell(11).At(0, 92, 72).Paint(Chrome),
            LampShell(5.5f).At(19, 85, 66).Mirrored().Paint(Chrome),
            Handlebar(Fork.Head, Rider.Grip, Chrome),
            Mirrors(Rider.Grip, Chrome)
        );

    /// <summary>
    /// The footboards tilt by the same -14° as the rider's FootPitch, front end up, so that the
    /// soles lie along them; change both together.
    /// </summary>
    public override Shape Trim() =>
        Group(
            Lying("-60 72 86 24, -53 66 79 36, -38 64 72 37, -22 66 74 22, -14 72 80 10", 3).Paint(Leather),
            Lying("-88 78 85 14, -80 77 88 23, -64 76 87 23, -59 77 84 16", 3, sides: 10).Paint(Leather),
            Box(16, 13, 5, 2).TurnX(-22).At(0, 97, -91).Paint(Leather),
            Box(13, 2, 28, .8f).TurnX(-14).At(Rider.Peg).Mirrored().Paint(Black)
        );

    /// <summary>
    /// Each lens has the radius and position of its LampShell in Metal, since a shell is built with
    /// the lens at its origin.
    /// </summary>
    public override Shape Lamps() =>
        Group(
            Lens(11).At(0, 92, 72),
            Lens(5.5f).At(19, 85, 66).Mirrored(),
            Ellipsoid(5, 3.5f, 5, 8).At(0, 62, -118).Paint(Red)
        );

    /// <summary>
    /// Maps u from 0..1 to -1..1 across the bike and leaves v as 0..1 upwards. TwoSided lets the
    /// sheet be seen from the rider's side too.
    /// </summary>
    public override Shape Glass() => Surface(6, 4, (u, v) => Windscreen(u * 2 - 1, v)).TwoSided().Paint(0xBFE3F5);

    /// <summary>
    /// Narrows, drops and sweeps back towards the upper corners: the middle runs from (0, 100, 60)
    /// at the foot to (0, 142, 41) at the top, while a top corner lies at x = ±19, y = 133, z = 30.
    /// </summary>
    private static Vector3 Windscreen(float across, float up) =>
        new(across * (25 - up * up * 6), 100 + up * (42 - across * across * 9), 60 - up * 19 - across * across * 11);
}
