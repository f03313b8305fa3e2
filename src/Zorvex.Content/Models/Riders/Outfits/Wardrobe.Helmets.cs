/*
 * Builds helmets in two ways. Shell wraps a helmet shape in a texture painted by a callback, and
 * trims such as visors, ears or peaks join it as a second head part with a material of their own.
 * The others are modelled from solid, painted shapes. Open helmets set Showing to keep the face,
 * or face and hair, visible, while closed ones leave it at its default. Peak, Brim and Hat are
 * shared with the hats of the same class.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Riders.Outfits.OutfitPart;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Riders.Outfits;

// Helmets, in centimetres round the middle of the skull. Prints are side views with the face to the right.
internal static partial class Wardrobe
{
    /// <summary>
    /// The orange and navy areas run out to round coordinates past the helmet's middle, and the
    /// narrow orange stripe comes last so that it lies over both the white and the navy.
    /// </summary>
    private static OutfitLook TeamHelmet() =>
        OffRoad(
            Helmets.Goggles(Black, Sky, Black),
            p =>
            {
                p.Fill(White);
                p.Polygon(Orange, "30 20, 30 7, 8 7.4, -4 10, -20 3, -22 20");
                p.Polygon(Navy, "-20 -4, -6 -3.6, 6 -9, 16 -18, -20 -18");
                p.Polygon(Orange, "0 -4, 24 -5.6, 24 -10, 8 -7.6");
            }
        );

    private static OutfitLook TrailblazerHelmet() =>
        OffRoad(
            Helmets.Goggles(White, Orange, Orange),
            p =>
            {
                p.Fill(Teal);
                p.Polygon(Navy, "-20 -20, -20 4, -10 12, -5 6, 0 11, 12 -3, 30 -6, 30 -20");
                p.Polygon(White, "-13.6 9, -10 12, -7.4 9, -9 7.6, -11 9");
                p.Line(Yellow, 1.6f, "-14 -9, 2 -8, 22 -12");
            }
        );

    private static OutfitLook CheckeredHelmet() =>
        new(Shell(Helmets.FullFace(), p => Checkered(p, 5)), OnHead(Helmets.Visor(Red), Finishes.Polished));

    private static OutfitLook MohawkHelmet()
    {
        var spike = Cone(2.8f, 13, 5).Scale(.6f, 1, 1).At(0, 13, 0);
        // Eight spikes fan over the head from front to back: the turn goes from 38 degrees
        // forwards to 95 degrees backwards in steps of 19. Dividing by 7 makes the first exactly
        // lime and the last exactly pink.
        var crest = Repeat(
            8,
            i => spike.TurnX(38 - i * 19).Paint(Color.Lerp(Color.Hex(Lime), Color.Hex(Pink), i / 7f))
        );
        return new(
            Shell(
                Helmets.FullFace(),
                p =>
                {
                    p.Fill(Black);
                    p.Skull(White, Black, -7, -3, 4.5f);
                }
            ),
            OnHead(Helmets.Visor(Purple) + crest, Finishes.Polished)
        );
    }

    private static OutfitLook CatEars()
    {
        // The white inner ear is set 1.4 forward so that it stands out from the pink one. The pair
        // is then turned, placed and mirrored as a whole.
        var ear =
            Cutout("-5 0, 5 0, 1.5 11", 3.4f, 1).Paint(Pink)
            + Cutout("-2.6 2, 3 2, 1.1 8", 1).At(0, 0, 1.4f).Paint(White);
        void Whiskers(Painter p)
        {
            p.Fill(Pink);
            p.Oval(White, 16, -10, 8, 5);
            // One stroke draws three whiskers. It returns to x = 12, on the muzzle, between the
            // outer ends at heights -6, -9.4 and -12.6.
            p.Line(Black, .5f, "3 -6, 12 -9, 2 -9.4, 12 -9.6, 3 -12.6");
        }

        return new(
            Shell(Helmets.FullFace(), Whiskers),
            OnHead(Helmets.Visor(Black) + ear.TurnY(25).TurnZ(-22).At(7, 10, 1).Mirrored(), Finishes.Polished)
        );
    }

    /// <summary>
    /// Scale acts on the peak's position as well as its size, so z = 11 becomes 9.9 and the final
    /// move brings it to 10.9.
    /// </summary>
    private static OutfitLook OpenFaceClassic() =>
        new(
            Shell(
                Helmets.OpenFace(),
                p =>
                {
                    p.Fill(Red);
                    p.Circle(White, -3, 1, 6);
                    p.Star(Navy, -3, 1, 5.2f);
                }
            ),
            OnHead(Peak().Scale(1.05f, 1, .9f).At(0, 1.4f, 1).Paint(White))
        )
        {
            Showing = Showing.Face,
        };

    private static OutfitLook WatermelonHelmet()
    {
        void Rind(Painter p)
        {
            p.Fill(0x7CCB3F);
            // Draws six stripes, for x from -14 to 13.5. The factors .2 and .7 draw them together
            // at the crown, and the small offsets make them wavy: the first runs from (-2.8, 15)
            // through (-14.6, 5) to (-12.6, -11).
            for (float x = -14; x < 16; x += 5.5f)
                p.Line(
                    0x17642B,
                    2.4f,
                    x * .2f,
                    15,
                    x * .7f + .6f,
                    10,
                    x - .6f,
                    5,
                    x + .8f,
                    0,
                    x - .5f,
                    -5,
                    x * .9f,
                    -11
                );
        }

        var stalk = Horn("0 15 0 1.1, -1 19 0 .8, -5 21 0 .7", 5).Paint(0x5B7A22);
        // The red shell is smaller than the green one but sits 2 further forward and .8 lower, so
        // its edge shows as flesh round the face opening.
        return new(
            Shell(Helmets.OpenFace(1.1f), Rind),
            OnHead(Helmets.OpenFace(.97f).At(0, -.8f, 2).Paint(0xF2485A) + stalk)
        )
        {
            Showing = Showing.Face,
        };
    }

    private static OutfitLook AviatorCap()
    {
        var eyepiece = Torus(3.6f, 1, 10, 4).Paint(Gold) + Dome(3.4f, 1.2f, 3.4f, 8).Paint(Sky);
        // The eyepieces are built lying flat, then tipped forwards and placed above the middle of
        // the skull. The strap runs from 150 to 390 degrees by way of the back, leaving the front
        // free for them.
        var goggles =
            eyepiece.TurnX(58).TurnY(16).At(4.6f, 8.6f, 10.4f).Mirrored()
            + Helmets.Band(11, 12.4f, 150, 390, 2.4f, 1).TurnX(-20).At(0, 5, -1).Paint(Black);
        var flap = Pod("4 -2, 4 -13, 0 -15, -4 -4", 3.4f, 2).At(10.2f, 0, 0).Paint(Cream);
        return new(OnHead(Group(Helmets.OpenFace(.93f).Paint(Leather), goggles, flap.Mirrored())))
        {
            Showing = Showing.Face,
        };
    }

    private static OutfitLook FlyingPigtails()
    {
        // The rows give depth, height, side and thickness, so the tail swings out and back from
        // the right side of the head. The bow sits near its second point, at x = 16, and has to
        // follow if that point moves.
        var tail = Horn("-4 2 11 2.6, -7 4 16 2.4, -12 4 22 5, -20 -1 26 3.6, -29 0 27 0", 7).Paint(0x9C4A1C);
        var bow = Cutout("-5 3, 0 .6, 5 3, 5 -3, 0 -.6, -5 -3", 2, .5f)
            .TurnZ(90)
            .TurnY(50)
            .At(15.6f, 4, -6.6f)
            .Paint(Red);
        return new(
            Shell(
                Helmets.OpenFace(),
                p =>
                {
                    p.Fill(Yellow);
                    p.Spots(White, 1.5f, 6);
                }
            ),
            OnHead((tail + bow).Mirrored())
        )
        {
            Showing = Showing.Face,
        };
    }

    private static OutfitLook VikingHelm()
    {
        var horn = Horn("0 7 9 3.4, 1 9 17 3.2, 3 16 22 2.2, 6 25 20 0", 7).Paint(Cream);
        // The rivets are copied round a circle first and squeezed sideways afterwards, which turns
        // the circle into an oval like that of the brim. The scale would not do this if it came
        // before the copies.
        var rivets = Sphere(.9f, 4).At(0, 5, 12.6f).Around(Vector3.Up, 10).Scale(.9f, 1, 1).Paint(Gold);
        var ridge = Tube(Paths.Arc(12, 5, 175, 8), 1.2f, 4).At(0, 4, 0) + Box(2.2f, 8, 1).At(0, 1, 12.2f);
        return Hat(
            Group(
                Dome(10.8f, 12, 12).At(0, 4, 0).Paint(Steel),
                (Brim(5, 11, 1.5f) + ridge).Paint(Bronze),
                rivets,
                horn.Mirrored()
            ),
            Finishes.Polished
        );
    }

    private static OutfitLook KnightsHelm()
    {
        // The closed helm hides the head, so Showing is left alone.
        var helm = Standing("-15 -11 12 22, -9 -12.4 15 23, 0 -13 16.6 24, 7 -12.6 13 23, 13 -8 7 15, 16 0 0 0", 1.8f)
            .Paint(Alloy);
        // The band covers 15 to 165 degrees, which is the front only, with 90 straight ahead.
        var slit = Helmets.Band(10.8f, 15.2f, 15, 165, 2.6f, 2.4f).At(0, 2.4f, 0).Paint(Black);
        var cross = Pipe("12.4 -14, 15.4 -9, 17 0, 13.4 7, 7.4 13, 0 16", 1, sides: 4).Paint(Gold);
        var plume = Horn("0 15 0 1.4, -2 23 0 3.6, -11 27 0 4.6, -21 21 0 3.6, -26 9 0 0", 6)
            .Scale(.7f, 1, 1)
            .Paint(Red);
        // The plume is a part of its own because the metal finish would otherwise apply to it too.
        return new(OnHead(Group(helm, slit, cross, Brim(-14.4f, 11, 1.2f).Paint(Gold)), Finishes.Metal), OnHead(plume));
    }

    /// <summary>
    /// The dome is separate from the casing because only it is glass. Face and hair stay on, as
    /// they are seen through it. Rod and bulb share the point (19, 24, -6), so move both when the
    /// aerial changes.
    /// </summary>
    private static OutfitLook AstronautDome()
    {
        var pods = Cylinder(5, 3, 10, 1).TurnZ(-90).At(16, 0, -2).Mirrored().Paint(Orange);
        var aerial =
            Rod(new(17, 2, -3), new(19, 24, -6), .4f, 4).Paint(Steel) + Sphere(1.4f, 6).At(19, 24, -6).Paint(Red);
        var casing = Group(Helmets.OpenFace(1.33f).Paint(White), Ring(-13, 12.4f, 2.6f, Steel), pods, aerial);
        return new(OnHead(casing), OnHead(Sphere(16, 16).At(0, 0, 1).Paint(0xBFE6FF), Finishes.Glass))
        {
            Showing = Showing.FaceAndHair,
        };
    }

    /// <summary>
    /// Goggles and trim share one polished part and keep their own colours, so the print reaches
    /// only the shell.
    /// </summary>
    private static OutfitLook OffRoad(Shape goggles, Action<Painter> print) =>
        new(Shell(Helmets.Motocross(), print), OnHead(goggles + Helmets.MotocrossTrim(), Finishes.Polished));

    /// <summary>
    /// Pairs the shape from Helmets.Printed with the texture from Helmets.Paint. The shell's
    /// colours come from the callback, which should therefore start with a fill or another pattern
    /// that covers everything.
    /// </summary>
    private static OutfitPart Shell(Shape shell, Action<Painter> print) =>
        OnHead(Helmets.Printed(shell), new("Helmet") { Texture = Helmets.Paint("Helmet", print), Gloss = .85f });
}
