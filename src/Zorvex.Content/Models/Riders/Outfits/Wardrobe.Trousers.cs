/*
 * Makes legwear by passing Garment a cut, a print for the cloth and solid parts for hips, thighs,
 * shins or feet. The print callback is kept in the look and run later with a Painter, painting
 * from the base colour upwards. Heights are shared by prints and solids, with the knee at about
 * 50, while the solids on a leg take x from the middle of that leg. Looks that need their own
 * shine copy Garment's result using a with expression.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Riders.Outfits.OutfitPart;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Riders.Outfits;

// Trousers, in centimetres at their height on the standing rider. The boots hide whatever lies below 36.
internal static partial class Wardrobe
{
    private static OutfitLook TeamTrousers() =>
        Garment(
            Cut.Regular,
            p =>
            {
                p.Fill(0x1E3A8F);
                p.Outside(() =>
                {
                    // The white panel goes down first, and the narrower orange one on top leaves
                    // it as a border, about 2.5 wide at the waist.
                    p.Polygon(White, "-6 92, 7 92, 5 66, -3 58");
                    p.Polygon(Orange, "-3.6 92, 4.4 92, 3 69, -1.4 64");
                    // Covers the knee, from 42 to 59. On this side view the front of the leg lies
                    // towards positive x.
                    p.Rectangle(Black, 3, 42, 17, 59, 4);
                });
            }
        );

    private static OutfitLook TrailblazerTrousers() =>
        Garment(
            Cut.Regular,
            p =>
            {
                p.Fill(Teal);
                p.Teeth(Navy, new(108, 62), new(148, 62), 3, 18);
                // Overlaps the foot of the teeth by .2 to close the seam, and runs on to 0 behind
                // the boots.
                p.Band(Navy, 0, 62.2f);
            },
            OnShins(KneePad(Orange), Finishes.Polished)
        );

    /// <summary>
    /// Garment takes no gloss, so the with expression copies its look and changes that alone; the
    /// cut and print carry over.
    /// </summary>
    private static OutfitLook BlueJeans() =>
        Garment(
            Cut.Snug,
            p =>
            {
                p.Fill(0x3F6DAE);
                p.Back(() =>
                {
                    p.Polygon(0x335A93, "3 95, 12 95, 12 88, 7.5 86, 3 88");
                    p.Polygon(0x335A93, "-3 95, -12 95, -12 88, -7.5 86, -3 88");
                });
                p.Outside(() =>
                {
                    p.Line(Tan, .5f, "0 10, 0 100");
                    // A pale worn patch on the knee, with a smaller oval of skin colour on top as
                    // the tear. Swapped round, the patch would hide the tear.
                    p.Oval(0x6E97CF, 10, 56, 4, 9);
                    p.Oval(Skin, 10, 53, 3, 1.2f);
                });
            }
        ) with
        {
            Gloss = 0,
        };

    /// <summary>
    /// The pocket spans 63 to 75 and its flap 72.3 to 75.7. The flap is .6 thicker and set slightly
    /// further out, so it stands proud of the pocket instead of sharing its surface.
    /// </summary>
    private static OutfitLook CargoShorts() =>
        Garment(
            Cut.Shorts,
            p => p.Fill(0xB39C62),
            OnThighs(
                Box(3, 12, 10, 1).At(9.2f, 69, 0).Paint(0x9A8450)
                    + Box(3.6f, 3.4f, 10.6f, .8f).At(9.4f, 74, 0).Paint(0x7F6C3F),
                Finishes.Matt
            )
        );

    private static OutfitLook RetroTrackPants() =>
        Garment(
            Cut.Jacket,
            p =>
            {
                p.Fill(Purple);
                p.Outside(() =>
                {
                    // The teal stripe reaches 3.5 either side. The white and pink lines are
                    // centred on 3.6, so they cover its edges.
                    p.Line(Teal, 7, "0 10, 0 104");
                    p.Line(White, 1.2f, "-3.6 10, -3.6 104");
                    p.Line(Pink, 1.6f, "3.6 10, 3.6 104");
                });
            }
        ) with
        {
            Gloss = .5f,
        };

    private static OutfitLook CheckeredTrousers() =>
        Garment(Cut.Regular, p => Checkered(p, 5), OnShins(KneePad(Red), Finishes.Polished));

    private static OutfitLook CowboyChaps()
    {
        // Each strip droops at its outer end and trails backwards. Row steps 3.2 down and .2
        // inwards to follow the leg: nine strips from 85 end at 59.4.
        Shape Fringe(float top, int count) =>
            Box(6, 1.3f, .6f).TurnZ(-25).TurnY(40).At(9.6f, top, -4.6f).Row(count, new(-.2f, -3.2f, .1f)).Paint(Cream);
        return Garment(
            Cut.Jacket,
            p =>
            {
                p.Fill(0x3F6DAE);
                // The denim stays visible wherever this does not paint. Within holds both the
                // cream fill and the blotches to the area below 88, so the seat remains jeans.
                p.OnLimbs(() =>
                    p.Within(
                        Points("100 0, 160 0, 160 88, 100 88"),
                        () =>
                        {
                            p.Fill(Cream);
                            p.Blotches(6, Leather, Cream, Cream);
                        }
                    )
                );
            },
            OnThighs(Fringe(85, 9)),
            OnFeet(Extrude(Outline.Star(6, 3.2f, 1.3f), .6f).TurnY(90).At(0, 7, -10.4f).Paint(Gold), Finishes.Polished),
            OnShins(Sleeve(11, 39, 7, 8.6f, Leather))
        );
    }

    /// <summary>
    /// The chain is a thin Horn of even thickness .6 that starts at 97, sags to 86 and climbs back
    /// to 97. The knee spike is turned 90 degrees to point forwards.
    /// </summary>
    private static OutfitLook LeatherTrousers() =>
        Garment(
            Cut.Snug,
            p =>
            {
                p.Fill(0x26272E);
                p.Outside(() =>
                {
                    // Fourteen studs, from 40 to 92.
                    for (float y = 40; y < 96; y += 4)
                        p.Circle(Chrome, 0, y, .8f);
                });
            },
            OnShins(KneePad(Black) + Cone(1.4f, 4.6f, 5).TurnX(90).At(0, 50, 8).Paint(Chrome), Finishes.Polished),
            OnHips(Horn("6 97 15 .6, 2 86 19.6 .6, -6 86 19 .6, -9 97 13 .6", 4).Paint(Chrome), Finishes.Polished)
        ) with
        {
            Gloss = .75f,
        };

    private static OutfitLook SurfShorts() =>
        Garment(
            Cut.Shorts,
            p =>
            {
                p.Fade(new(0, 57), new(0, 100), Yellow, Orange, Pink);
                p.Flowers(3.8f, 12, Yellow, White);
            }
        );

    /// <summary>
    /// The flare is an open shell, 6 in radius at 46 and 12.4 at 10, so it is made two-sided to
    /// keep its inside visible from below. Its colour test checks the hem first: under 14
    /// everything is red, even where the blue outer strip would otherwise run.
    /// </summary>
    private static OutfitLook DaredevilFlares() =>
        Garment(
            Cut.Snug,
            p =>
            {
                p.Fill(White);
                p.Outside(() =>
                {
                    // Red is 9 wide and the blue over it 6.4, which leaves a red edge of 1.3 on
                    // each side.
                    p.Line(Red, 9, "0 10, 0 104");
                    p.Line(Blue, 6.4f, "0 10, 0 104");
                    // Seven stars, from 46 to 94.
                    for (float y = 46; y < 98; y += 8)
                        p.Star(White, 0, y, 2.6f);
                });
            },
            OnShins(
                Spun("12.4 10, 11.4 14, 8.6 30, 7.8 42, 6 46", 10)
                    .TwoSided()
                    .PaintFaces(p =>
                        Color.Hex(
                            p.Y < 14 ? Red
                            : p.X > 7 ? Blue
                            : White
                        )
                    )
            )
        ) with
        {
            Gloss = .6f,
        };

    /// <summary>
    /// The thigh plates run 61 to 70, 69 to 78 and 77 to 86, each overlapping the next by 1. A
    /// plate's lower rim is wider than the top of the one beneath, 9.2 against 8.4, so it laps over
    /// the outside.
    /// </summary>
    private static OutfitLook KnightsGreaves() =>
        Garment(
            Cut.Snug,
            p =>
            {
                p.Fill(Gunmetal);
                p.Spots(Alloy, .7f, 2);
            },
            OnThighs(
                Repeat(3, i => Sleeve(61 + i * 8, 70 + i * 8, 8.4f + i * .8f, 8.4f + i * .6f, Alloy)),
                Finishes.Polished
            ),
            OnShins(
                Group(
                    Sleeve(11, 44, 6.8f, 8.4f, Alloy),
                    KneePad(Chrome),
                    Ring(43, 8.2f, .8f, Gold),
                    Extrude(Outline.Star(4, 5, 2.6f), 1).TurnY(90).At(7.4f, 52, 1).Paint(Gold)
                ),
                Finishes.Polished
            ),
            OnFeet(Overshoe(Alloy), Finishes.Polished)
        );

    private static OutfitLook AstronautBoots() =>
        Garment(
            Cut.Padded,
            p =>
            {
                p.Fill(White);
                // Held to the legs so that the seat stays plain white; the orange band follows and
                // covers the stripes it crosses.
                p.OnLimbs(() => p.Stripes(Alloy, .8f, 6));
                p.LimbBand(Orange, 68, 73);
            },
            OnShins(
                Group(
                    Sleeve(9, 40, 8.4f, 9, White),
                    Ring(39, 8.8f, 1.8f, Orange),
                    Ring(28, 8.4f, 1.4f, Steel),
                    Ring(18, 8.2f, 1.4f, Steel)
                )
            ),
            OnFeet(Overshoe(White) + Box(14.6f, 4.4f, 33, 1.6f).At(0, 1.9f, 6.6f).Paint(Orange))
        );

    /// <summary>
    /// The thick gold rod ends at 66, where the thin chrome one begins and runs down to 53, beside
    /// the knee joint, to look like a piston in its cylinder. The joint is 17 long and laid on its
    /// side from x = 8.5, so it ends at -8.5 and is centred on the leg.
    /// </summary>
    private static OutfitLook RobotPistons() =>
        Garment(
            new Cut(0, -1.6f),
            p =>
            {
                p.Fill(Charcoal);
                p.Stripes(Steel, 1.6f, 3.4f);
                p.TrunkBand(Alloy, 70, 120);
            },
            OnThighs(
                Group(
                    Box(16, 20, 18, 3).At(0, 77, 0).Paint(Alloy),
                    Rod(new(9.6f, 84, 0), new(9.6f, 66, 0), 2.2f).Paint(Gold),
                    Rod(new(9.6f, 66, 0), new(9, 53, 0), 1.1f).Paint(Chrome)
                ),
                Finishes.Polished
            ),
            OnShins(
                Box(15, 32, 17, 3).At(0, 27, 0).Paint(Alloy)
                    + Cylinder(6.4f, 17, 10, 1.4f).TurnZ(90).At(8.5f, 52, 0).Paint(Red),
                Finishes.Polished
            ),
            OnFeet(Box(14, 11, 31, 3).At(0, 5.4f, 6.6f).Paint(Gunmetal), Finishes.Polished)
        ) with
        {
            Gloss = .8f,
        };

    /// <summary>
    /// The fur sits at 40, exactly where the boot sleeve ends, and hides its open rim.
    /// </summary>
    private static OutfitLook SantaTrousers() =>
        Garment(
            Cut.Padded,
            p => p.Fill(Red),
            OnShins(Sleeve(9, 40, 6.8f, 8.6f, Black) + Fur(40, 8, 2.6f, White)),
            OnFeet(Overshoe(Black))
        );

    private static OutfitLook SkeletonLegs() =>
        Garment(
            Cut.Snug,
            p =>
            {
                p.Fill(Black);
                // The outline is symmetrical about x = 0, so front and back can share it.
                p.FrontAndBack(() =>
                    p.Polygon(White, "0 92, 6 97, 15 98, 12 89, 3 84, -3 84, -12 89, -15 98, -6 97", 3)
                );
                p.Outside(() =>
                {
                    // The leg bones are drawn twice, at the outer side and again 10 further round
                    // towards the front, so they show from both views. The kneecap at 52 sits
                    // midway in the gap from 46 to 58.
                    foreach (float x in (float[])[0, 10])
                    {
                        LongBone(p, x, 58, 90);
                        LongBone(p, x, 20, 46);
                        p.Circle(White, x, 52, 2.4f);
                    }
                });
            }
        );

    /// <summary>
    /// The three claws stand at -3.6, 0 and 3.6. A turn of 100 degrees points them forwards and
    /// slightly down.
    /// </summary>
    private static OutfitLook LionDancerTrousers() =>
        Garment(
            Cut.Jacket,
            p =>
            {
                p.Fill(Red);
                p.Scales(Gold, 5);
            },
            OnThighs(Fur(78, 9.6f, 2, White) + Fur(64, 8.6f, 2, White), Finishes.Matt),
            OnShins(
                Group(
                    Sleeve(11, 43, 7.4f, 8.4f, Red),
                    Fur(43, 7.8f, 2, White),
                    Fur(28, 7.8f, 2, White),
                    Fur(14, 7.4f, 2, White)
                ),
                Finishes.Matt
            ),
            OnFeet(
                Overshoe(Gold) + Cone(1.6f, 5, 5).TurnX(100).At(-3.6f, 3.4f, 20).Row(3, new(3.6f, 0, 0)).Paint(White)
            )
        ) with
        {
            Gloss = .6f,
        };

    /// <summary>
    /// Spans 42 to 58 and is pushed forward to reach z = 9, so most of the back half sinks into the
    /// leg. Moving the knee means moving the painted knee patches and the joints at 50 to 53 as
    /// well.
    /// </summary>
    private static Shape KneePad(uint color) => Ellipsoid(6, 8, 4.6f, 8).At(0, 50, 4.4f).Paint(color);

    /// <summary>Covers the foot of the boot that every rider wears.</summary>
    private static Shape Overshoe(uint color) =>
        Lying("-8.8 1 11 8, -4 1 15.4 12.4, 4 1 14 12.6, 12 1 10 12.8, 19 1 8.4 10.6, 22 1 5.6 5", 3, 8, 1)
            .Paint(color);
}
