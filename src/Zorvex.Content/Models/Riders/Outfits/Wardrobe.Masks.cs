/*
 * Builds head coverings from simple solids laid out round the origin at the middle of the skull, x
 * across and z towards the face. Each method takes nothing, shares no state and returns a new look
 * through OnHead. A side feature is modelled once at positive x and then mirrored, while pieces on
 * the centre line are added whole. A finish covers a whole OnHead call, so glowing eyes or lamps
 * go into a second call beside the duller shell.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Riders.Outfits.OutfitPart;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Riders.Outfits;

// Heads that replace the rider's own, in centimetres round the middle of the skull.
internal static partial class Wardrobe
{
    private static OutfitLook SharkBite()
    {
        const uint Back = 0x5486AE;
        var hood =
            Helmets.OpenFace(1.14f) + Lying("-34 -8 -4 2, -24 -9 3 11, -8 -6 15 24, 8 6 18 22, 20 8 16 13, 25 11 14 3");
        var fins = Slab("4 16, -8 32, -11 30, -12 12", 2.6f, .9f) + Slab("-30 -6, -42 8, -37 -6, -42 -16", 2, .7f);
        var flipper = Slab("0 0, -16 -9, -10 1", 1.8f, .6f).TurnZ(40).At(12, -4, -2);
        var tooth = Cone(1.5f, 4.4f, 4);
        // Turns run from -60 to 60 degrees in steps of 20. The upper tooth is flipped to hang from
        // 8.4 down to 4, the lower one stands from -13 up to -8.6, leaving the mouth open between
        // them. TurnY must follow At, or each tooth would spin on the spot instead of moving along
        // the jaw.
        var jaws = Repeat(
            7,
            i => (tooth.TurnX(180).At(0, 8.4f, 13) + tooth.At(0, -13, 10.4f)).TurnY(i * 20 - 60).At(0, 0, 1.6f)
        );
        // The pupil sits off centre towards positive x, so after mirroring both eyes look
        // outwards.
        var eye = Sphere(2.4f, 8).Paint(White) + Sphere(1.4f, 6).At(1.3f, 0, .6f).Paint(Black);
        var chin = Helmets.Band(10.4f, 12, -10, 190, 4, 3.4f).At(0, -14, 1).Paint(Cream);
        return new(
            OnHead(
                Group(
                    Group(hood, fins, flipper.Mirrored()).Paint(Back),
                    jaws.Paint(White),
                    chin,
                    eye.At(8.6f, 13, 12).Mirrored()
                )
            )
        )
        {
            // The hood is an open-face shell, so the rider's own face has to show between the
            // jaws.
            Showing = Showing.Face,
        };
    }

    private static OutfitLook RobotHead()
    {
        var casing = Group(
            Box(23, 23, 24, 3).Paint(Alloy),
            Box(19, 8, 2, .8f).At(0, 3, 11.6f).Paint(Black),
            Box(1.4f, 4.4f, 1).At(-5.2f, -6, 12).Row(5, new(2.6f, 0, 0)).Paint(Charcoal),
            Spun("6 0, 6 2, 3 3, 3 5, 0 5", 8).TurnZ(-90).At(11, 0, 0).Mirrored().Paint(Red),
            Spun("3 11, 2 14, .5 14, .5 24", 6).Paint(Gunmetal)
        );
        // Kept apart from the casing because these glow. The lamp at height 25 swallows the tip of
        // the aerial, which ends at 24.
        var lights =
            Ellipsoid(2.8f, 2.4f, 1, 8).At(4.6f, 3, 12.4f).Mirrored().Paint(0x54F0FF)
            + Sphere(2.2f, 8).At(0, 25, 0).Paint(Red);
        return new(OnHead(casing, Finishes.Polished), OnHead(lights, Finishes.Glowing));
    }

    private static OutfitLook JackOLantern()
    {
        // One tall rib is pushed out 8.4 and repeated nine times, 40 degrees apart, so the
        // overlaps form the grooves. Shade darkens what lies near the middle: a point 10 out gets
        // .86, the outermost at 17.4 about 1.04.
        var pumpkin = Ellipsoid(7.6f, 14.4f, 9, 8)
            .At(0, 0, 8.4f)
            .Around(Vector3.Up, 9)
            .Paint(Orange)
            .Shade(p => .62f + p.Length() * .024f);
        // Bends a flat outline back over the pumpkin: z is 16.4 at the centre but about 13.4 at
        // the mouth corner (9.6, -3).
        Shape Carved(string outline) =>
            Cutout(outline, 3).Warp(p => p with { Z = p.Z + 16.4f - p.X * p.X * .03f - p.Y * p.Y * .03f });
        // Half a mouth. It starts and ends on x = 0 so that the mirrored half joins it there.
        var grin = Carved("0 -5.4, 2.4 -4, 4.4 -5.6, 9.6 -3, 6 -8.6, 3.6 -7.6, 0 -10");
        var face = Group(Carved("2.4 2, 9 2, 6 8"), grin, Carved("0 1, 1.8 -2.4, 0 -2.4")).Mirrored().Paint(0xFFE45C);
        return new(
            OnHead(pumpkin + Horn("0 11 0 3.4, 0 17 0 2, -4 21 0 1.6", 6).Paint(0x4F7A2A)),
            OnHead(face, Finishes.Glowing)
        );
    }

    private static OutfitLook SugarSkull()
    {
        Shape Bloom(float radius, uint petals, uint heart) =>
            Extrude(Outline.Rounded(Outline.Star(7, radius * 1.15f, radius * .66f), 1, 1), 1).Paint(petals)
            + Ellipsoid(radius * .64f, radius * .64f, 1.1f, 8).Paint(heart);

        uint[] garland = [Orange, Pink, Yellow];
        var skull = Ellipsoid(11.6f, 11.6f, 12.6f, 14).At(0, 2, 0) + Box(13.6f, 11, 14, 3).At(0, -8, 4.4f);
        var teeth = Box(.4f, 3.6f, 1).At(-4, -8.6f, 11.2f).Row(5, new(2, 0, 0)) + Box(10, .4f, 1).At(0, -8.6f, 11.2f);
        var nose = Extrude(Patterns.HeartOutline, 1).Scale(1.8f, -1.8f, 2).At(0, -3, 11.4f);
        // Turns run from -108 to 108 degrees. With seven flowers and three colours, the first and
        // last are both orange.
        var flowers = Repeat(7, i => Bloom(3.8f, garland[i % 3], Red).TurnX(-40).At(0, 10, 8.6f).TurnY(i * 36 - 108));
        var eyes = Bloom(4.3f, Teal, Black).TurnY(26).At(5, 2, 11.3f).Mirrored();
        return new(OnHead(Group(skull.Paint(White), (teeth + nose).Paint(Black), eyes, flowers)));
    }

    private static OutfitLook LionDancerMask()
    {
        var head =
            Ellipsoid(16, 15, 16, 12).At(0, 3, 0)
            + Box(22, 8, 14, 3).At(0, -2, 14)
            + Box(19, 4, 16, 1.6f).TurnX(16).At(0, -13, 11);
        var eye = Group(
            Sphere(4.6f, 8).Paint(White),
            Sphere(2.6f, 6).At(.6f, 0, 2.8f).Paint(Black),
            Fur(0, 5.2f, 1.5f, Yellow).TurnX(70).TurnY(20)
        );
        var ear = Fur(0, 4, 1.8f, White).TurnX(80).TurnY(35) + Sphere(3.2f, 6).Paint(Gold);
        // The mane is tipped 84 degrees to stand round the face instead of lying flat like a
        // collar. The black box, from -11 to -5, fills the gap between muzzle and jaw as the open
        // mouth.
        var trim = Group(
            Fur(0, 16, 3, White).TurnX(84).At(0, 2, -3),
            Fur(-5.6f, 10, 1.8f, White).At(0, 0, 12),
            Fur(-15, 8.6f, 1.8f, White).At(0, 0, 11),
            Sphere(3.2f, 8).At(0, 2.4f, 20).Paint(Green),
            Horn("6 15 0 3.4, 5 23 0 2.2, 10 28 0 0", 6).Paint(Gold),
            Box(16, 6, 12).At(0, -8, 10).Paint(Black)
        );
        return new(OnHead(Group(head.Paint(Red), (eye.At(7.4f, 8, 12.4f) + ear.At(14, 15, 0)).Mirrored(), trim)));
    }
}
