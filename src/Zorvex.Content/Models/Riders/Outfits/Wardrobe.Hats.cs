/*
 * Builds headwear that leaves the face free, from solid shapes coloured by Paint or face by face.
 * A factory groups its shapes and usually passes them to Hat, which makes one head part and keeps
 * face and hair showing. Crown, Peak, Brim and WideBrim supply the common pieces at matching
 * heights, so a change to one of them moves the fit of several hats. Colour tests on coordinates
 * come before the hat is tilted, as they rely on the upright shape.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Riders.Outfits.OutfitPart;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Riders.Outfits;

// Hats that leave the face free, in centimetres round the middle of the skull.
internal static partial class Wardrobe
{
    /// <summary>
    /// Peak is modelled out in front of the head, so a half turn about the vertical axis carries it
    /// round to the back.
    /// </summary>
    private static OutfitLook BackwardsCap() =>
        Hat(
            Group(
                Crown().Paint(Red),
                Peak().TurnY(180).Paint(Navy),
                Sphere(1.2f, 6).At(0, 14.4f, -.5f).Paint(White),
                Box(6, 2, 1).At(0, 6.4f, 11.2f).Paint(White)
            )
        );

    private static OutfitLook BobbleBeanie()
    {
        // Stripes are 3 high: heights 6 to 9 give 2, which is even and teal, and 9 to 12 give 3
        // and white. The profile has points at 9, 12 and 15, so the colours change on edges of the
        // mesh.
        var wool = Spun("10.6 6, 10.4 9, 9.2 12, 7 15, 4 17, 0 18", 14)
            .Scale(1, 1, 1.12f)
            .PaintFaces(p => Color.Hex((int)(p.Y / 3) % 2 == 0 ? Teal : White));
        return Hat(
            Group(wool, Brim(6, 10.4f, 2.2f).Paint(Orange), Lump(4.4f, 3).At(0, 20.5f, 0).Paint(Orange)).TurnX(-8)
        );
    }

    private static OutfitLook HardHat()
    {
        // The arc has the same 11.4 radius as the height of the dome, so the tube lies half sunk
        // in the shell.
        var rib = Tube(Paths.Arc(11.4f, 15, 165, 8), 1.5f, 5).At(0, 4.6f, -.4f);
        var shell = Group(
            Dome(11, 11.4f, 12.4f).At(0, 5, -.4f),
            Cone(13, 1.4f, 14, 11.6f).Scale(1, 1, 1.25f).At(0, 4.6f, 1.4f),
            rib
        );
        // The lamp is built upright with its lens on top. TurnX(88) then points the lens forwards
        // before the lamp moves to the brow.
        var lamp = Cylinder(3, 3.4f, 8).Paint(Black) + Dome(2.4f, 1, 2.4f, 8).At(0, 3.4f, 0).Paint(White);
        return Hat(shell.Paint(Yellow) + lamp.TurnX(88).At(0, 10, 10), Finishes.Polished);
    }

    private static OutfitLook TrafficCone()
    {
        // The white bands, 8 to 14 and 19 to 24, end at heights that the profile also has, which
        // keeps their edges clean. Move a band and its profile points together.
        var cone = Spun("10.6 0, 8.4 8, 6.8 14, 5.6 19, 4.4 24, 2.4 32, 0 32")
            .PaintFaces(p => Color.Hex(p.Y is > 8 and < 14 or > 19 and < 24 ? White : Orange));
        return Hat((cone + Box(26, 2, 26, .7f).Paint(Orange)).TurnX(-12).TurnZ(5).At(0, 7, -1));
    }

    private static OutfitLook PropellerCap()
    {
        uint[] panels = [Red, Yellow, Blue, Green];
        // The index is 1 for the right side plus 2 for the front, so the four quarters use 0 to 3:
        // x = 3, z = 4 gives 3, green. The split in z is at -.5 because Crown is centred there.
        var cap = Crown().PaintFaces(p => Color.Hex(panels[(p.X > 0 ? 1 : 0) + (p.Z > -.5f ? 2 : 0)]));
        // The twist about its own length gives the blade its pitch. Set 6 out from the mast, it
        // can then be copied three times round it.
        var blade = Ellipsoid(2.2f, .5f, 6, 6).TurnZ(25).At(0, 19, 6).Paint(Red);
        return Hat(
            Group(
                cap,
                Peak().Paint(Lime),
                Cylinder(.6f, 6, 5).At(0, 14, 0).Paint(Steel),
                blade.Around(Vector3.Up, 3),
                Sphere(1.4f, 6).At(0, 19.4f, 0).Paint(Yellow)
            )
        );
    }

    private static OutfitLook CowboyHat()
    {
        // The brim curls up at the sides and dips slightly fore and aft: 20 out sideways it rises
        // 7.2, and 22 out in front it drops about 1.5.
        var brim = WideBrim(20).Warp(p => p with { Y = p.Y + p.X * p.X * .018f - p.Z * p.Z * .003f }).Smooth(60);
        var crown = Spun("10.2 6, 9.4 14, 7.6 19, 4 18.6, 0 16.6").Scale(.98f, 1, 1.14f);
        return Hat(((brim + crown).Paint(Tan) + Brim(8.4f, 10, 1.1f).Paint(Leather)).TurnX(-6));
    }

    private static OutfitLook LumberjackBeard()
    {
        var beard = Standing("-22 7 9 2, -17 2 13 12, -9 -2 12.6 18, -7.6 -2 9 18.6, -2 -1 4 19", sides: 10)
            .Roughen(.5f)
            .Flat();
        // Horn rows read depth, height, side and thickness. This half starts at x = 0 on the lip
        // and tapers to nothing at x = 7, so the mirrored halves meet in the middle.
        var moustache = Horn("11.6 -4.6 0 1.3, 11.2 -5.2 3.4 1.5, 10 -4.4 7 0", 5).Mirrored();
        return Hat(
            Group((beard + moustache).Paint(0xB0521E), Crown().Paint(0x2F5D3A), Brim(6, 10.2f, 2).Paint(0x24482D))
        );
    }

    private static OutfitLook PirateTricorn()
    {
        Vector3 Rim(float u, float v)
        {
            // Makes three waves round the head. At 0 the rim is a corner, 22 out and 8 high; at 1
            // it is folded up, 13 out and 18 high. As u = 0 lies at 90 degrees, one corner points
            // straight ahead.
            float folded = (1 - Scalar.CosDegrees(u * 1080)) / 2;
            var way = Outline.Polar(float.Lerp(9, 22 - folded * 9, MathF.Sqrt(v)), 90 + u * 360);
            return new(way.X, 6 + v * v * (2 + folded * 10), way.Y);
        }

        // Twenty-five points over 24 steps close the loop, and match the 24 divisions of the
        // surface so that the trim follows its edge.
        var edging = Tube([.. Enumerable.Range(0, 25).Select(i => Rim(i / 24f, 1))], .8f, 4).Paint(Gold);
        var patch =
            Ellipsoid(2.6f, 2.3f, 1, 8).TurnY(18).At(4, .6f, 10) + Brim(0, 9.2f, .35f).TurnZ(-20).At(0, 2.6f, 0);
        var feather = Horn("0 12 9 .6, -8 20 11 2.6, -20 20 12 0", 5).Paint(Red);
        return Hat(Group(Group(Surface(24, 3, Rim).TwoSided(), Crown(), patch).Paint(Black), edging, feather));
    }

    private static OutfitLook WizardHat()
    {
        var point = Horn("0 6 0 10.6, -1 16 0 7, -3 26 0 4.4, -9 34 0 2.4, -17 33 0 0", 10);
        var star = Extrude(Outline.Star(5, 2.6f, 1.1f), .6f).TurnX(-18).At(0, 14, 8.2f);
        // Four large stars ring the hat. The smaller pair reuses the star, and since Scale shrinks
        // its position too, it must be raised by 13 and ends up about 22.5 high, where the hat is
        // narrower.
        var stars = (star.Around(Vector3.Up, 4) + star.TurnY(45).Scale(.68f).At(0, 13, -1.4f).Mirrored())
            .At(0, 0, -.8f)
            .Paint(Yellow);
        return Hat(Group((WideBrim(19) + point).Paint(Purple), Brim(8, 10, 1.3f).Paint(Gold), stars));
    }

    private static OutfitLook SantaHat() =>
        Hat(
            Group(
                Horn("0 6 0 10.4, -2 15 0 8, -8 22 0 5, -17 21 0 2.8, -22 14 0 1", 10).Paint(Red),
                Fur(6.4f, 10.4f, 2.8f, White).Scale(1, 1, 1.1f),
                Lump(3.8f, 5).At(0, 12, -22.6f).Paint(White)
            ),
            Finishes.Matt
        );

    private static OutfitLook BunnyEars()
    {
        var ear = Ellipsoid(3.8f, 13, 1.8f, 8).Paint(White) + Ellipsoid(2.2f, 10, 1, 8).At(0, 0, 1.2f).Paint(Pink);
        // The ear stands on the origin when it is bent, so its root hardly moves while the tip, at
        // height 25, goes 7.5 back. Bending after the last move would shift the root as well.
        var bent = ear.At(0, 12, 0)
            .Warp(p => p with { Z = p.Z - p.Y * p.Y * .012f })
            .TurnY(35)
            .TurnZ(-12)
            .At(4.6f, 10, 0);
        // Made without Hat because the hood covers the hair, so only the face may show.
        return new(OnHead(Helmets.OpenFace(.95f).Paint(White) + bent.Mirrored(), Finishes.Matt))
        {
            Showing = Showing.Face,
        };
    }

    private static OutfitLook HeartBoppers()
    {
        var spring = Tube(Paths.Helix(1, 11, 4, 5), .3f, 3).Paint(Chrome);
        var heart = Extrude(Patterns.HeartOutline, .6f, .16f).Scale(5.4f).TurnY(40).At(0, 15, 0).Paint(Red);
        var band = Tube(Paths.Arc(11.4f, 0, 180, 8), 1, 5).TurnY(90).Scale(.92f, 1.1f, 1).At(0, 1, 0).Paint(Pink);
        // Spring and heart tilt together about the foot of the spring, which then lands on the
        // band.
        return Hat(band + (spring + heart).TurnZ(-20).At(4.6f, 11.6f, 0).Mirrored(), Finishes.Polished);
    }

    private static OutfitLook ScarecrowHat()
    {
        var hat = (WideBrim(21) + Spun("10.4 6, 8.6 14, 5 21, 0 22", 9))
            .Roughen(1.1f)
            .Flat()
            .Paint(0x9A7437)
            .Jitter(.1f);
        // The straws hang from 52 to 307 degrees round the head, with 0 in front. That leaves a
        // gap of about 105 degrees for the face.
        var straw = Repeat(16, i => Cone(1.3f, 11, 3).TurnX(150).At(0, 6, 9.4f).TurnY(52 + i * 17)).Paint(0xF0CF5A);
        var flower =
            Extrude(Outline.Star(9, 4.4f, 2.4f), .6f).Paint(Yellow) + Ellipsoid(1.9f, 1.9f, 1, 6).Paint(Leather);
        return Hat(
            Group(hat, straw, Brim(8.6f, 9.8f, 1.2f).Paint(Red), flower.TurnY(70).At(10.6f, 11, 4)),
            Finishes.Matt
        );
    }

    private static OutfitLook ChampionsCrown()
    {
        var prong =
            Cutout("-4.4 0, 4.4 0, 0 11", 1.2f).Paint(Gold)
            + Sphere(1.4f, 6).At(0, 11, 0).Paint(White)
            + Ellipsoid(1.5f, 1.9f, 1.1f, 4).At(0, 2, .8f).Paint(Sky);
        // Each prong leans outwards by 12 degrees, then moves to the rim, and eight copies stand
        // 45 degrees apart.
        var prongs = prong.TurnX(12).At(0, 8, 10.2f).Around(Vector3.Up, 8);
        return Hat(
            Group(prongs, Dome(9.4f, 10, 9.6f).At(0, 8, 0).Paint(Red), Brim(7.4f, 10, 1.8f).Paint(Gold)),
            Finishes.Polished
        );
    }

    private static OutfitLook Hat(Shape shape, Material? material = null) =>
        new(OnHead(shape, material)) { Showing = Showing.FaceAndHair };

    private static Shape Crown() => Dome(10.3f, 9.6f, 11.8f, 16).At(0, 5, -.5f);

    /// <summary>
    /// The droop grows with the square of x, to about 1.8 at the side edges. It is applied before
    /// the move so that it depends on the peak's own shape alone.
    /// </summary>
    private static Shape Peak() =>
        Ellipsoid(8.6f, .8f, 9, 10).Warp(p => p with { Y = p.Y - p.X * p.X * .025f }).At(0, 6.4f, 11);

    /// <summary>A roll that follows the oval of the head.</summary>
    private static Shape Brim(float y, float radius, float thickness) =>
        Torus(radius, thickness, 14, 5).Scale(1, 1, 1.13f).At(0, y, -.3f);

    /// <summary>
    /// The profile runs outwards along the underside and back along the top. The radius must exceed
    /// 15, or the outline would fold over itself. The hole in the middle has a radius of 10, so the
    /// crown on top has to be at least that wide.
    /// </summary>
    private static Shape WideBrim(float radius) =>
        Lathe([new(0, 5.6f), new(10, 5.6f), new(15, 5.6f), new(radius, 6), new(15, 6.6f), new(10, 7)], 16)
            .Scale(1, 1, 1.1f);
}
