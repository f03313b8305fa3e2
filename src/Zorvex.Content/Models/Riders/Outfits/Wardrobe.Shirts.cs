/*
 * Makes everyday tops by handing Garment a cut, a print callback and any solid parts for the
 * chest, hips or forearms. The callback does not paint at once: it is stored in the look and runs
 * when a Painter is passed to it. Inside it later calls cover earlier ones, so the base colour
 * comes first and lettering or trim last. Prints and solids use the same heights, which lets a
 * cuff or collar sit exactly on a painted edge.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Riders.Outfits.OutfitPart;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Riders.Outfits;

// Everyday tops. Prints and parts are in centimetres, at their height on the standing rider.
internal static partial class Wardrobe
{
    private static OutfitLook TeamJersey() =>
        Garment(
            Cut.Regular,
            p =>
            {
                p.Fill(White);
                // The two trunk bands leave white between 106 and 124, which the navy flank panels
                // then cross, starting at 100 inside the lower band.
                p.TrunkBand(Orange, 124, 160);
                p.TrunkBand(Navy, 90, 106);
                p.Flanks(() => p.Polygon(Navy, "-13 100, 13 100, 5 124, 7 140, -7 140, -5 124"));
                p.LimbBand(Orange, 118, 160);
                // A chevron of even depth: 124 to 117 at its ends and 116 to 109 in the middle,
                // both 7.
                p.Outside(() => p.Polygon(Navy, "-22 124, 0 116, 22 124, 22 117, 0 109, -22 117"));
                p.LimbBand(Navy, 80, 96);
                // The lettering is white like the base, so it has to be drawn after the orange
                // band behind it.
                p.Front(() => p.Text(White, "ZORVEX", 0, 135, 3.9f));
                p.Back(() => p.Text(White, "7", 0, 137, 15));
            }
        );

    private static OutfitLook TrailblazerJersey() =>
        Garment(
            Cut.Regular,
            p =>
            {
                p.Fade(new(0, 110), new(0, 150), Yellow, Orange, Teal);
                p.Teeth(Navy, new(0, 112), new(104, 112), 6, 17);
                // Reaches .2 above the foot of the teeth at 112, so no thin line of the fade shows
                // between them.
                p.Band(Navy, 80, 112.2f);
                p.FrontAndBack(() => p.Circle(White, 0, 137, 4.6f));
                p.LimbBand(Teal, 100, 104);
            }
        );

    private static OutfitLook PlainWhiteTee() =>
        Garment(
            Cut.Tee,
            p =>
            {
                p.Fill(White);
                p.TrunkBand(Steel, 151, 160);
                p.Front(() => p.Rectangle(0xDADDE2, 4, 131, 11, 138, 1));
            }
        );

    /// <summary>
    /// The Warp lays the tie along the chest by setting z from the height alone: 13.4 at the tips
    /// at 137, falling back to 8.2 at the collar at 150.
    /// </summary>
    private static OutfitLook SailorStripes() =>
        Garment(
            Cut.Snug,
            p =>
            {
                p.Fill(White);
                p.Stripes(Navy, 2.6f, 5.6f);
            },
            OnChest(
                (
                    Ring(151, 8, 2, Red)
                    + Cutout("0 150, 6 138, 2 137, 0 143, -2 137, -6 138", 1.6f)
                        .Warp(p => p with { Z = 13.4f - (p.Y - 137) * .4f })
                ).Paint(Red)
            )
        );

    private static OutfitLook ComfyHoodie() =>
        Garment(
            Cut.Jacket,
            p =>
            {
                p.Fill(0x8559D6);
                // Band colours trunk and limbs alike, giving hem and cuffs in one call.
                p.Band(0x6840B4, 80, 100);
                p.Front(() =>
                {
                    p.Polygon(0x6840B4, "-12 103, 12 103, 8 117, -8 117", 2);
                    p.Line(White, .8f, "-3 150, -3.6 132");
                    p.Line(White, .8f, "3 150, 3.6 134");
                });
            },
            OnChest(
                (Ellipsoid(11, 8, 6.4f).At(0, 148, -12.6f) + Ring(151.4f, 9.4f, 3, White).At(0, 0, -2)).Paint(0x8559D6),
                Finishes.Matt
            )
        );

    private static OutfitLook HiVisVest() =>
        Garment(
            Cut.Tee with
            {
                Looseness = 1.2f,
            },
            p =>
            {
                p.Fill(Gunmetal);
                // Only the trunk turns yellow, so the sleeves keep the dark base and the look
                // reads as a vest over a shirt.
                p.TrunkBand(0xD4F51C, 90, 160);
                p.TrunkBand(Chrome, 104, 108.5f);
                p.TrunkBand(Chrome, 115, 119.5f);
                p.FrontAndBack(() =>
                {
                    p.Line(Chrome, 4, "-8 118, -10 156");
                    p.Line(Chrome, 4, "8 118, 10 156");
                });
                // Drawn last to cut the neck out of the yellow. Its top corners at 8 either side
                // meet the inner edges of the straps, which are 4 wide and centred on 10.
                p.Front(() => p.Polygon(Gunmetal, "0 132, 8 156, -8 156"));
            }
        );

    private static OutfitLook CheckeredJersey() =>
        Garment(
            Cut.Regular,
            p =>
            {
                Checkered(p, 6.5f);
                p.Band(Red, 141, 160);
                p.LimbBand(Red, 80, 97);
            }
        );

    /// <summary>
    /// The sleeves end at 110, below which Garment paints skin. The ring on the forearms sits at
    /// that same height and hides the edge as a rolled cuff.
    /// </summary>
    private static OutfitLook LumberjackPlaid() =>
        Garment(
            new Cut(.8f, .9f, LimbEnd: 110),
            p =>
            {
                p.Fill(Red);
                // Lets 45 per cent of the red show through the black grid.
                p.Opacity = .55f;
                p.Grid(Black, 4.3f, 8.6f);
                // Opacity stays set on the painter, so without this the braces, and the skin
                // Garment paints afterwards, would be see-through too.
                p.Opacity = 1;
                p.FrontAndBack(() =>
                {
                    p.Line(Tan, 2.8f, "-7 90, -10 156");
                    p.Line(Tan, 2.8f, "7 90, 10 156");
                });
            },
            OnForearms(Ring(110, 5, 1.5f, 0x8E1B20))
        );

    private static OutfitLook RetroTrackTop() =>
        Garment(
            Cut.Jacket,
            p =>
            {
                p.Fill(Teal);
                p.Band(Purple, 136, 160);
                p.FrontAndBack(() =>
                {
                    // Starts at 137, inside the band that ends at 136, so the two purples join.
                    // The white line runs 1 lower and covers the slanting edge.
                    p.Polygon(Purple, "-26 137, 0 120, 26 137");
                    p.Line(White, 3, "-26 136, 0 119, 26 136");
                    p.Line(Pink, 3, "-26 132, 0 115, 26 132");
                });
                p.LimbBand(Pink, 130, 135);
                p.Band(Purple, 80, 99);
                p.Buttons(Yellow, Yellow, .5f);
            },
            Collar(Purple)
        );

    /// <summary>
    /// The tail is striped by y minus z in steps of 6, which slants the rings. At z = 0, height 99
    /// gives 16 and is black, 104 gives 17 and is orange.
    /// </summary>
    private static OutfitLook TigerJersey() =>
        Garment(
            Cut.Regular,
            p =>
            {
                p.Fill(0xFF8A14);
                p.Slashes(Black, 10);
                p.Front(() => p.Oval(Cream, 0, 118, 8, 20));
            },
            OnHips(
                Horn("-11 99 0 2.2, -24 96 0 2.4, -35 104 0 2.4, -38 118 0 2.4, -45 125 0 1", 6, 3)
                    .PaintFaces(p => Color.Hex((int)((p.Y - p.Z) / 6) % 2 == 0 ? Black : 0xFF8A14))
            )
        );

    private static OutfitLook TropicalShirt()
    {
        uint[] blooms = [Pink, Yellow, White];
        // Twelve flowers 30 degrees apart close the ring. Twelve divides by three, so no two
        // neighbours share a colour, even where the ring meets; keep that if either count changes.
        var garland = Repeat(12, i => Lump(2.8f, i, sides: 5).At(0, 0, 11).TurnY(i * 30).Paint(blooms[i % 3]));
        return Garment(
            Cut.Tee with
            {
                Looseness = 1.2f,
            },
            p =>
            {
                p.Fill(Teal);
                p.Blotches(6, Green, Teal, Teal);
                p.Flowers(4.2f, 13, Yellow, Red, White, Pink);
            },
            OnChest(garland.Scale(1, 1, 1.15f).TurnX(32).At(0, 147, 2))
        );
    }

    private static OutfitLook SkeletonRibs() =>
        Garment(
            Cut.Snug,
            p =>
            {
                p.Fill(Black);
                p.FrontAndBack(() =>
                {
                    // Five ribs at 143, 137.4, 131.8, 126.2 and 120.6. Each is drawn round its own
                    // height, so one curve serves them all.
                    for (int rib = 0; rib < 5; rib++)
                        p.At(0, 143 - rib * 5.6f, () => p.Curve(White, 2.4f, "-22 1, -11 -2.4, 0 0, 11 -2.4, 22 1"));
                    // Twelve vertebrae, 3.4 high with gaps of 1, the last starting at 147.4.
                    for (float y = 99; y < 150; y += 4.4f)
                        p.Rectangle(White, -2, y, 2, y + 3.4f, 1);
                });
                p.Outside(() =>
                {
                    // One bone for the upper arm and a pair for the forearm, with a gap from 113
                    // to 120 for the elbow.
                    LongBone(p, 0, 120, 146);
                    LongBone(p, -1.8f, 94, 113);
                    LongBone(p, 2.2f, 94, 113);
                });
            }
        );

    private static OutfitLook ScarecrowPatches()
    {
        uint[] scraps = [Red, 0x4D7FB5, Tan, Cream];
        return Garment(
            Cut.Jacket,
            p =>
            {
                p.Fill(0x7B8A45);
                // Patch draws round 0, 0, so it lands wherever Strew has moved the origin. The
                // inner At only adds a tilt of up to 25 degrees either way.
                p.Strew(17, .25f, dice => p.At(0, 0, () => Patch(p, dice.Pick(scraps)), dice.Range(-25f, 25)));
                p.Belt(Tan, Tan, 103, 1);
            },
            OnForearms(Straw(94, 4)),
            OnChest(Straw(0, 6).TurnX(180).At(0, 149, -1))
        );

        // Nine stalks, 40 degrees apart, each tipped 140 degrees so that it points down and
        // outwards, as from a cuff. The collar turns the whole ring over, which makes the stalks
        // point up and still outwards.
        static Shape Straw(float y, float radius) =>
            Cone(1.2f, 9, 3).TurnX(140).At(0, y, radius).Around(Vector3.Up, 9).Paint(0xF0CF5A);

        static void Patch(Painter p, uint color)
        {
            p.Rectangle(color, -4, -4, 4, 4);
            // The stitches zigzag from -5 to -3, across the patch's edge at -4; the next line
            // mirrors them on the other side.
            p.Line(Black, .5f, "-5 2, -3 2, -5 -1, -3 -1");
            p.Line(Black, .5f, "5 2, 3 2, 5 -1, 3 -1");
        }
    }

    private static OutfitPart Collar(uint color) => OnChest(Sleeve(149, 156, 10, 8.6f, color).At(0, 0, -1.6f));
}
