/*
 * Builds the looks of jackets, armour and fancy dress. Each factory hands Garment a cut, a
 * callback that paints the cloth and the stiff parts worn over it, and some then override the
 * gloss on the record that comes back. Inside a callback later paint covers earlier paint, so the
 * base fill comes first and details follow. Shapes are usually turned or repeated near the origin
 * and moved into place last, because a turn also swings any offset that a shape already has.
 * Positive z is the rider's front, so packs, capes and wings have negative z.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Riders.Outfits.OutfitPart;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Riders.Outfits;

// Jackets, armour and fancy dress, in centimetres at their height on the standing rider.
internal static partial class Wardrobe
{
    /// <summary>
    /// Cream goes on everywhere first, then leather covers the trunk alone, which leaves the
    /// sleeves cream. The cream triangle must follow the leather, or the open neck would be painted
    /// over. SleeveGloss of 0 keeps the shirt sleeves dull beside the glossier waistcoat.
    /// </summary>
    private static OutfitLook SheriffsWaistcoat() =>
        Garment(
            Cut.Regular,
            p =>
            {
                p.Fill(Cream);
                p.TrunkBand(Leather, 90, 160);
                p.Buttons(0x55300F, Gold, .8f);
                p.Front(() => p.Polygon(Cream, "0 126, 10 156, -10 156"));
            },
            OnChest(
                Extrude(Outline.Star(6, 3.8f, 2.1f), 1).TurnY(-20).At(-8.6f, 134, 12.6f).Paint(Gold),
                Finishes.Polished
            ),
            OnChest((Ring(151.4f, 8, 2, Red) + Cone(6, 10, 4).Scale(1, 1, .4f).TurnX(152).At(0, 150, 8)).Paint(Red))
        ) with
        {
            Gloss = .5f,
            SleeveGloss = 0,
        };

    /// <summary>
    /// The white Cape is only 8 wide at the top and 9 at the hem, so it hangs down the back as a
    /// scarf, from height 151 to 105.
    /// </summary>
    private static OutfitLook AviatorJacket() =>
        Garment(
            Cut.Jacket,
            p =>
            {
                p.Fill(0x8A4F24);
                p.Band(0x55300F, 80, 100);
                p.Buttons(Gold, Gold, .5f);
                p.Outside(() =>
                {
                    p.Circle(Blue, 0, 138, 4.4f);
                    p.Star(White, 0, 138, 3.8f);
                });
                p.Back(() =>
                {
                    p.Polygon(Gold, "-15 138, 0 134, 15 138, 9 130, 0 128, -9 130");
                    p.Circle(Red, 0, 132, 3.6f);
                });
            },
            OnChest(Fur(0, 10, 3.4f, Cream).TurnX(14).At(0, 150.6f, -1), Finishes.Matt),
            Cape(White, 8, 9, 46)
        ) with
        {
            Gloss = .5f,
        };

    /// <summary>
    /// Each spike is lifted 7, tilted outwards and copied five times round the vertical axis before
    /// the ring moves to the shoulder. Moved first, the copies would circle a far wider ring.
    /// Paint(Chrome) binds to the spikes only, so the pauldron stays black.
    /// </summary>
    private static OutfitLook StuddedLeather() =>
        Garment(
            Cut.Jacket,
            p =>
            {
                p.Fill(0x26272E);
                p.Front(() => p.Line(Chrome, .9f, "8 148, -3 128, -3 96"));
                p.Back(() => p.Skull(White, Black, 0, 130, 9));
                // The clip limits the studs to heights 96 to 103, a strip along the bottom of the
                // jacket.
                p.Within(Points("0 96, 104 96, 104 103, 0 103"), () => p.Spots(Chrome, .9f, 3.4f));
            },
            OnShoulders(
                Pauldron(Black)
                    + Cone(1.2f, 5, 5).At(0, 7, 0).TurnZ(-38).Around(Vector3.Up, 5).At(1, 144, 0).Paint(Chrome),
                Finishes.Polished
            ),
            Collar(Black)
        ) with
        {
            Gloss = .7f,
        };

    /// <summary>
    /// The white shirt front lies inside the gunmetal one and is painted after it, so a gunmetal
    /// edge remains as lapels: at height 156 the gunmetal reaches 10 from the middle and the white
    /// 8. The tails repeat the colour of the fill, so change both together.
    /// </summary>
    private static OutfitLook DinnerJacket() =>
        Garment(
            Cut.Regular,
            p =>
            {
                p.Fill(0x20232F);
                p.LimbBand(White, 80, 95);
                p.Front(() =>
                {
                    p.Polygon(Gunmetal, "0 108, 12 142, 10 156, -10 156, -12 142");
                    p.Polygon(White, "0 113, 8 156, -8 156");
                    p.Flower(Red, Yellow, 11, 139, 2.6f);
                });
            },
            OnChest(
                Cutout("-5.6 2.8, 0 .8, 5.6 2.8, 5.6 -2.8, 0 -.8, -5.6 -2.8", 2, .5f)
                    .TurnX(-25)
                    .At(0, 147.4f, 9.4f)
                    .Paint(Red)
            ),
            CoatTails(0x20232F, 24)
        );

    private static OutfitLook DaredevilCape() =>
        Garment(
            Cut.Snug,
            p =>
            {
                p.Fill(White);
                p.FrontAndBack(() =>
                {
                    // Both lines follow the same points. The blue one is 3 narrower and comes
                    // second, so 1.5 of red shows along either side.
                    p.Line(Red, 10, "-16 152, 0 116, 16 152");
                    p.Line(Blue, 7, "-16 152, 0 116, 16 152");
                    // Seven stars follow the V of the lines above: x runs from -12 to 12, and the
                    // height rises from 116 in the middle to 143 at the ends. The 9 up for each 4
                    // across matches the slope of the lines, 36 over 16, so change them together.
                    for (int i = -3; i <= 3; i++)
                        p.Star(White, i * 4, 116 + Math.Abs(i) * 9, 2.6f);
                });
                p.LimbBand(Blue, 80, 102);
                p.Belt(Red, Gold, 101);
            },
            Collar(Red),
            Cape(Red, 28, 52, 66)
        ) with
        {
            Gloss = .6f,
        };

    /// <summary>
    /// The shield is modelled lying flat with its boss upwards. TurnX(-96) tips the boss to face
    /// behind the rider, and the shield then moves to z = -14 on the back.
    /// </summary>
    private static OutfitLook VikingFurs() =>
        Garment(
            new Cut(1.4f, 1, LimbEnd: 127),
            p =>
            {
                p.Fill(0x7A5636);
                p.Slashes(0x5C3E24, 5);
                p.FrontAndBack(() => p.Line(Black, 4.4f, "-16 152, 16 102"));
                p.Belt(Black, Gold, 104, 3.4f);
            },
            OnChest(Fur(148, 13, 5, 0xCFC6B4).Scale(1.3f, 1, .85f), Finishes.Matt),
            OnChest(Shield().TurnX(-96).At(0, 127, -14)),
            OnForearms(Sleeve(93, 108, 4.2f, 5.2f, Leather))
        );

    /// <summary>
    /// The ten tassels are set 7 from the axis before they are copied round it, so they hang about
    /// the rim of the epaulette. The shift by 1 comes after, to move plate and tassels as one.
    /// </summary>
    private static OutfitLook PirateCoat() =>
        Garment(
            Cut.Jacket with
            {
                Flare = 1.4f,
            },
            p =>
            {
                p.Fill(0x9C1C2B);
                p.Buttons(Gold, Gold, 7);
                p.Buttons(White, Steel, 5);
                p.FrontAndBack(() => p.Line(Black, 4, "15 152, -16 104"));
                p.Belt(Black, Gold, 103, 3);
                // Gold reaches 102 and the black painted over it only 100, which leaves a gold
                // trim 2 high above the cuff.
                p.LimbBand(Gold, 80, 102);
                p.LimbBand(Black, 80, 100);
            },
            OnShoulders(
                (
                    Cylinder(6.4f, 2.4f, 8, .8f).At(0, 150, 0)
                    + Box(1.2f, 6, 1.2f).At(7, 147.4f, 0).Around(Vector3.Up, 10)
                )
                    .At(1, 0, 0)
                    .Paint(Gold)
            ),
            CoatTails(0x9C1C2B, 28)
        );

    /// <summary>
    /// OnLimbs repaints the arms as gunmetal mail over the alloy fill, and the lower SleeveGloss
    /// sets them apart from the plate. The shoulder has three overlapping plates, each 3.6 lower
    /// and .3 further out than the one before, and only the top one is chrome.
    /// </summary>
    private static OutfitLook KnightsBreastplate() =>
        Garment(
            Cut.Jacket with
            {
                LimbLooseness = .3f,
            },
            p =>
            {
                p.Fill(Alloy);
                p.OnLimbs(() =>
                {
                    p.Fill(Gunmetal);
                    p.Spots(Alloy, .7f, 2);
                });
                p.Within(Points("0 90, 105 90, 105 116, 0 116"), () => p.Stripes(Gunmetal, .7f, 5));
                p.FrontAndBack(() =>
                {
                    p.Polygon(Blue, "-8 143, 8 143, 8 128, 0 119, -8 128");
                    p.Star(Gold, 0, 133, 6);
                });
            },
            OnShoulders(
                Repeat(3, i => Pauldron(i == 0 ? Chrome : Alloy).At(i * .3f, -i * 3.6f, 0))
                    + Ring(143.6f, 8.4f, .7f, Gold).At(1, 0, 0),
                Finishes.Polished
            ),
            OnForearms(
                Sleeve(92, 112, 4.6f, 5.8f, Chrome) + Sphere(5.8f, 8).At(0, 116, -.6f).Paint(Alloy),
                Finishes.Polished
            )
        ) with
        {
            Gloss = 1,
            SleeveGloss = .3f,
        };

    /// <summary>
    /// The collar is a spun open profile, so it is two-sided to be seen from within as well. Its
    /// depth is scaled to .72, because a trunk is wider than it is deep.
    /// </summary>
    private static OutfitLook WizardRobe() =>
        Garment(
            Cut.Robe,
            p =>
            {
                p.Fill(Purple);
                p.Stars(Yellow, 2.4f, 10);
                p.LimbBand(Gold, 80, 94);
                p.Belt(Gold, Gold, 106, 1.2f);
            },
            OnChest(Spun("21 140, 19 148, 9 154, 11 160", 12).Scale(1.1f, 1, .72f).At(0, 0, -1).TwoSided().Paint(Navy)),
            CoatTails(Purple, 36)
        );

    private static OutfitLook AstronautSuit()
    {
        // Tank and nozzle are modelled on the right only, and Mirrored adds the left ones.
        var pack =
            Box(28, 34, 13, 3).At(0, 131, -19).Paint(White)
            + Cylinder(4.4f, 27, 8, 2).At(8, 116, -27).Mirrored().Paint(Orange);
        var nozzles = Cone(4.6f, 6, 8, 2.4f).At(8, 109, -22).Mirrored().Paint(Gunmetal);
        // The dials sit at x = -4.4, 0 and 4.4 with hues 0, .3125 and .625. The panel is 5 deep
        // round z = 15.4, so its face is at 17.9. Dials centred on z = 18 therefore stand half out
        // of it.
        var dials = Repeat(3, i => Sphere(1.4f, 6).At(i * 4.4f - 4.4f, 131, 18).Paint(Color.FromHsv(i / 3.2f, .9f, 1)));
        return Garment(
            Cut.Padded,
            p =>
            {
                p.Fill(White);
                p.OnLimbs(() => p.Stripes(Alloy, .8f, 5));
                p.LimbBand(Orange, 130, 135);
                p.Belt(Steel, Orange, 102);
            },
            OnChest(Group(pack, nozzles, Box(17, 11, 5, 1.2f).At(0, 131, 15.4f).Paint(Steel), dials))
        );
    }

    /// <summary>
    /// A part has one material, so the glowing disc is a part of its own beside the polished box.
    /// The box spans z = -14.1 to 14.9, which puts the disc at its front face and the foot of the
    /// key at its back face.
    /// </summary>
    private static OutfitLook RobotChassis() =>
        Garment(
            Cut.Snug,
            p =>
            {
                p.Fill(Charcoal);
                p.Stripes(Steel, 1.6f, 3.4f);
            },
            OnChest(Box(35, 29, 29, 4).At(0, 136, .4f).Paint(Alloy) + WindUpKey().At(0, 136, -14), Finishes.Polished),
            OnChest(Cylinder(5.4f, 1, 10).TurnX(90).At(0, 137, 14.6f).Paint(0x54F0FF), Finishes.Glowing),
            OnShoulders(Sphere(8.4f, 10).At(1.6f, 145, 0).Paint(Red), Finishes.Polished),
            OnForearms(Box(11, 18, 11, 2).At(0, 103, 0).Paint(Alloy), Finishes.Polished)
        ) with
        {
            Gloss = .8f,
        };

    /// <summary>
    /// Collar, cuffs and hem are separate parts on chest, forearms and hips, so that each strip of
    /// fur moves with its own piece of the body.
    /// </summary>
    private static OutfitLook SantaCoat() =>
        Garment(
            Cut.Padded,
            p =>
            {
                p.Fill(Red);
                p.Buttons(White, White, 3.4f);
                p.Belt(Black, Gold, 110, 3.4f);
            },
            OnChest(
                Fur(151, 10, 3, White)
                    + Lump(13, 2, .08f, 9).At(0, 133, -23).Paint(Tan)
                    + Cone(2, 8, 6, 5).At(0, 144, -22).Paint(Tan),
                Finishes.Matt
            ),
            OnForearms(Fur(94, 5.4f, 2, White), Finishes.Matt),
            OnHips(Fur(96, 15, 2.4f, White).Scale(1.25f, 1, .92f), Finishes.Matt)
        );

    private static OutfitLook CupidWings()
    {
        // Length and offset cancel out, so every feather has its root at z = 1: feather 0 is
        // centred on -19 and reaches 20, feather 5 is centred on -7 and reaches 8. The turn then
        // fans them about that root, from the longest at 44 degrees up to the shortest at 51
        // degrees down.
        Shape Feather(int i) => Ellipsoid(1, 4.2f, 20 - i * 2.4f, 6).At(0, 0, i * 2.4f - 19).TurnX(44 - i * 19);
        var wing = Repeat(6, Feather).TurnY(-28).At(5, 138, -11).Paint(White);
        return Garment(
            Cut.Tee,
            p =>
            {
                p.Fill(Pink);
                // The heart is drawn round 0, 0 because Strew chooses where each copy lands.
                p.Strew(9, .1f, _ => p.Heart(White, 0, 0, 1.6f));
                p.Front(() => p.Heart(Red, 0, 130, 9));
            },
            OnChest(wing.Mirrored())
        );
    }

    private static OutfitLook LionDancerJacket() =>
        Garment(
            Cut.Jacket,
            p =>
            {
                p.Fill(Red);
                p.Scales(Gold, 5.2f);
                p.Belt(Yellow, Green, 104, 3);
            },
            OnChest(Fur(148, 12, 3, White).Scale(1.2f, 1, .9f), Finishes.Matt),
            OnShoulders(Fur(132, 6.6f, 1.8f, White), Finishes.Matt),
            OnForearms(Fur(96, 4.8f, 1.8f, White) + Fur(109, 5.8f, 1.6f, White), Finishes.Matt),
            Cape(Gold, 22, 30, 50)
        ) with
        {
            Gloss = .6f,
        };

    /// <summary>
    /// Drawn for the right shoulder round x = 0, as OnShoulders adds the shoulder's own offset and
    /// the part is worn on the left too. A dome is open below, hence two-sided.
    /// </summary>
    private static Shape Pauldron(uint color) => Dome(8.4f, 8.6f, 8.4f, 10).TwoSided().At(1, 143.6f, 0).Paint(color);

    /// <summary>
    /// Faces whose x and z have the same sign are red and the others cream, which quarters the
    /// shield: (5, 5) gives 25 and red, (5, -5) gives -25 and cream. The test needs the shield
    /// still centred on the origin.
    /// </summary>
    private static Shape Shield() =>
        Cone(19, 3, 12, 16).PaintFaces(p => Color.Hex(p.X * p.Z > 0 ? Red : Cream))
        + Dome(5, 4, 5, 8).At(0, 3, 0).Paint(Steel)
        + Ring(.6f, 19, 1.1f, Steel);

    /// <summary>
    /// The shaft runs backwards from the origin, so callers place its foot on the surface it sticks
    /// out of. Row adds a second loop 9.2 above the first, which puts the pair at -4.6 and 4.6,
    /// even about the shaft.
    /// </summary>
    private static Shape WindUpKey() =>
        (
            Rod(Vector3.Zero, new(0, 0, -11), 1.3f, 6)
            + Torus(4, 1.3f, 8, 4).TurnZ(90).At(0, -4.6f, -12).Row(2, new(0, 9.2f, 0))
        ).Paint(Gold);

    private static OutfitPart CoatTails(uint color, float length)
    {
        // The angle runs from 170 to 370 degrees through 270, the middle of the back, so the cloth
        // wraps the hips and stays open in front. The drop is longest behind: with length 28 it is
        // 22.4 at the back and about 12.5 at the front edges.
        Vector3 At(float u, float v)
        {
            var way = Outline.Polar(1, 170 + u * 200);
            return new(way.X * (18 + v * 7), 101 - v * length * (.5f - way.Y * .3f), way.Y * (13 + v * length * .6f));
        }

        return OnHips(Surface(8, 2, At).TwoSided().Paint(color));
    }

    private static OutfitPart Cape(uint color, float topWidth, float bottomWidth, float length)
    {
        // The square root throws the cloth out quickly below the shoulders and lets it fall more
        // steeply after: z is -9 at the top, -16 a quarter of the way down and -23 at the hem. The
        // last term brings the side edges 3 forward, round the body.
        Vector3 At(float u, float v) =>
            new(
                (u - .5f) * float.Lerp(topWidth, bottomWidth, v),
                151 - v * length,
                -9 - MathF.Sqrt(v) * 14 + MathF.Pow(u - .5f, 2) * 12
            );
        // Slack receives points in metres from the chest joint, so the top edge is converted to
        // that frame. The 151 must match the one in At, or the cape would be pinned at the wrong
        // height.
        float pinnedHeight = (151 - Bone.Chest.Joint.Y) / Centimetres.PerMetre;
        // The top edge and the 2 centimetres below it get no slack and stay on the shoulders.
        // Further down it grows by .9 per metre: a point .52 below the edge may flutter .45.
        return OnChest(Surface(4, 7, At).Paint(color), new("Cape") { IsTwoSided = true, Gloss = .3f }) with
        {
            Slack = point => MathF.Max(pinnedHeight - point.Y - .02f, 0) * .9f,
        };
    }
}
