/*
 * Gives BikeMeshes the chopper's measurements and shapes through the overrides of BikeDesign.
 * Point and the route strings count forward, up, then sideways, whereas At takes sideways, up,
 * forward. Metal reads the fork's head, the grip and the peg from Fork and Rider, so bars and pegs
 * follow when those move.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Bikes.BikeParts;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Designs;

/// <summary>A chopper: a fork that goes on for ever, bars in the sky, a seat on the ground and a tall backrest.</summary>
internal sealed class ChopperDesign() : BikeDesign(wheelRadius: 34, wheelbase: 184)
{
    public override float Travel => 9;
    public override WheelDesign FrontWheel => new(34, 7.5f, 6, Tread.Smooth);
    public override WheelDesign RearWheel => new(34, 25, 12, Tread.Smooth, Spars: 5) { SparWidth = 5 };
    public override ForkDesign Fork => new(Point(21, 110), 9, 2.6f, Chrome);
    public override SwingArmDesign SwingArm =>
        new(Point(-48, 31), 16, 5, Chrome, Point(-58, 62, 16), .55f) { SpringColor = Chrome };
    public override BikeMarks Marks => new(Point(-6, 94), Point(-114, 68, 23), Point(-122, 128), Point(38, 109));

    /// <summary>
    /// The negative FootPitch turns the toes up, to suit pegs set 67 ahead of the hips.
    /// </summary>
    public override RidingPosition Rider =>
        new(Point(-4, 135, 31), Point(14, 36, 26), Point(-53, 78), Point(-34, 92), Point(-58, 78))
        {
            FootPitch = -38,
            ArmStretch = .95f,
        };

    public override Shape Bodywork() =>
        Lying("-36 72 77 6, -26 75 89 19, -8 83 104 29, 8 92 109 25, 17 100 107 8", 2.2f, sides: 14)
        + Pod("-36 62, -56 58, -54 42, -38 44", 24, rounding: 4);

    /// <summary>
    /// Runs 5 outside the 34 wheel, from 35° ahead of the axle over the top to 160° behind; (160 -
    /// 35) / 14 cuts to 8 as the count for Paths.Arc.
    /// </summary>
    public override Shape RearMudguard() => Mudguard(RearAxle, 39, 35, 160, 29, 10);

    public override Shape Frame() =>
        Pipe("29 100 1, 16 52 8, 10 18 10, -48 18, -52 44 13, -44 64 8, 20 104 1", 2.1f, bend: 9).Mirrored()
        + Pipe("-46 63 9, -68 64 16", 1.7f).Mirrored();

    /// <summary>
    /// Both exhausts stay on one side, as they are not mirrored, and the first ends at the Exhaust
    /// mark. The star lies on the backrest: its bars go 11 back over 36 up, which is the star's
    /// lean of 17°, and pass z = -116 at height 111.
    /// </summary>
    public override Shape Metal() =>
        Group(
            Engines.VTwin(Chrome, Chrome).Scale(1.12f).At(0, 35, -13),
            Horn("4 62 9 2.6, 9 48 18 2.6, -4 28 21 2.6, -56 26 23 2.7, -88 40 23 2.9, -114 68 23 4.4").Paint(Chrome),
            Horn("-26 62 9 2.6, -34 48 19 2.6, -56 36 23 2.7, -82 47 23 2.9, -102 71 23 4.4").Paint(Chrome),
            Pipe("-92 40 17, -108 84 13, -119 120 7, -122 128 0", 1.3f).Mirrored().Paint(Chrome),
            Extrude(Outline.Star(5, 7, 3), 1.4f).TurnX(-17).At(0, 111, -116).Paint(Gold),
            LampShell(6.5f).At(0, 101, 48).Paint(Chrome),
            Handlebar(Fork.Head, Rider.Grip, Chrome),
            Pegs(Rider.Peg)
        );

    public override Shape Trim() =>
        Lying("-78 76 88 16, -70 68 80 28, -58 61 68 31, -44 63 70 22, -34 71 76 8", 2.8f).Paint(Black)
        + Disc(7.5f, 30, 8, 2).At(0, 90, -99).Paint(Leather);

    public override Shape Lamps() => Lens(6.5f).At(0, 101, 48) + Ellipsoid(3, 3, 4, 6).At(0, 88, -112).Paint(Red);
}
