/*
 * Maps an equipment slot to its list of look builders, and holds the starter gear and the helpers
 * that the other looks are made from. A caller takes a delegate from For by catalogue position and
 * invokes it, and only then are the shapes made. Garment ties a cut, a print and solid parts into
 * one look, while Ring, Sleeve and Fur give painted solids at a given height. Nothing is cached,
 * so each call to a builder makes a new look.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Game.Data.Items;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Riders.Outfits.OutfitPart;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Riders.Outfits;

/// <summary>The look of every outfit item. Each list is in the order of its slot in the outfit catalogue.</summary>
internal static partial class Wardrobe
{
    /// <summary>
    /// Position in a list is the only link to the catalogue, so inserting or reordering an entry
    /// shifts the look of every item after it. Slots not named here fall through to the boots
    /// rather than throw. The lists are built afresh on each access but hold only method
    /// references.
    /// </summary>
    public static IReadOnlyList<Func<OutfitLook>> For(ItemEquipmentSlot slot) =>
        slot switch
        {
            ItemEquipmentSlot.Head => Heads,
            ItemEquipmentSlot.Torso => Tops,
            ItemEquipmentSlot.Legs => Trousers,
            ItemEquipmentSlot.Back => [NeckBrace],
            ItemEquipmentSlot.Hands => [TeamGloves],
            _ => [TeamBoots],
        };

    // csharpier-ignore
    private static Func<OutfitLook>[] Heads =>
    [
        TeamHelmet, OpenFaceClassic, BackwardsCap, BobbleBeanie, HardHat, CheckeredHelmet, TrafficCone, PropellerCap,
        CowboyHat, AviatorCap, MohawkHelmet, CatEars, WatermelonHelmet, FlyingPigtails, LumberjackBeard, VikingHelm,
        PirateTricorn, KnightsHelm, WizardHat, SharkBite, AstronautDome, RobotHead, TrailblazerHelmet, SantaHat,
        BunnyEars, JackOLantern, HeartBoppers, ScarecrowHat, SugarSkull, ChampionsCrown, LionDancerMask,
    ];

    // csharpier-ignore
    private static Func<OutfitLook>[] Tops =>
    [
        TeamJersey, PlainWhiteTee, SailorStripes, ComfyHoodie, HiVisVest, CheckeredJersey, LumberjackPlaid,
        RetroTrackTop, SheriffsWaistcoat, AviatorJacket, StuddedLeather, TigerJersey, TropicalShirt, DinnerJacket,
        DaredevilCape, VikingFurs, PirateCoat, KnightsBreastplate, WizardRobe, AstronautSuit, RobotChassis,
        TrailblazerJersey, SantaCoat, SkeletonRibs, CupidWings, ScarecrowPatches, LionDancerJacket,
    ];

    // csharpier-ignore
    private static Func<OutfitLook>[] Trousers =>
    [
        TeamTrousers, BlueJeans, CargoShorts, RetroTrackPants, CheckeredTrousers, CowboyChaps, LeatherTrousers,
        SurfShorts, DaredevilFlares, KnightsGreaves, AstronautBoots, RobotPistons, TrailblazerTrousers, SantaTrousers,
        SkeletonLegs, LionDancerTrousers,
    ];

    private static OutfitLook NeckBrace() => new(OnChest(Ring(153, 6.6f, 1.9f, Charcoal).At(0, 0, -1.2f)));

    private static OutfitLook TeamGloves()
    {
        // The fist ends at 89 and the cuff starts at 88.5, so the overlap leaves no gap at the
        // wrist.
        var fist = Standing("78.4 -3.4 3.6 4, 80 -4.6 4.8 7, 85 -4.8 5 7, 89 -3.4 3.6 6", 3, 8).At(-.4f, 0, 0);
        var thumb = Horn("3 88 -1 2, 5.4 84.6 -2.6 1.7, 4.6 81.4 -3.6 1.2", 5, 1);
        var knuckles = Box(1.6f, 4.4f, 7, .6f).At(3, 83.6f, .2f);
        return new(
            OnHands(Group((fist + thumb).Paint(Charcoal), knuckles.Paint(White), Sleeve(88.5f, 92, 3.8f, 4.3f, Black)))
        );
    }

    private static OutfitLook TeamBoots()
    {
        // Rises to 37, just above the height of 36 below which trousers count on being hidden.
        // Lowering it would bare their unfinished ends.
        var shaft = Standing("7 -5.4 5.4 9.6, 17 -5.2 5 9.4, 28 -6.8 5.8 11.4, 37 -7.4 6.8 12.6", 2.2f, 10)
            .Paint(White);
        var shinPlate = Standing("19 2 6 4, 30 2 7.2 8, 39 4 7.8 7", 2.5f, 6).Paint(Charcoal);
        // The straps widen from 5.5 to 7 and shift back as they go up, following the shaft. The
        // scale then narrows them slightly from side to side only.
        var buckles = Group(
                Sleeve(15, 17, 5.5f, 5.6f, Black),
                Sleeve(22.5f, 24.5f, 6.1f, 6.3f, Black).At(0, 0, -.3f),
                Sleeve(30, 32, 6.8f, 7, Black).At(0, 0, -.4f)
            )
            .Scale(.96f, 1, 1);
        // Overshoe encloses this shape: 4 behind the ankle the foot is 9.6 wide and 14 high, the
        // cover 12.4 and 15.4. Enlarge both together, or the foot will poke through.
        var foot = Lying("-7.4 2 10 6, -4 2 14 9.6, 4 2 12.6 10, 12 2 8.4 10.4, 18 2 7 8.6, 20.4 2 5 4", 3, 8, 1)
            .Paint(White);
        // Its top lies above the foot's underside at 2, so the two overlap and no gap opens
        // between them.
        var sole = Lying("-8 0 3 7, -4 0 2.8 10.4, 12 0 2.4 11.2, 19 .2 2.8 9, 21 .6 3 4.6", 5, 8, 1).Paint(Black);
        return new(OnShins(Group(shaft, shinPlate, buckles)), OnFeet(foot + sole));
    }

    /// <summary>A roll round the Y axis: a cuff, a collar, a hat band.</summary>
    private static Shape Ring(float y, float radius, float thickness, uint color) =>
        Torus(radius, thickness, 12, 5).At(0, y, 0).Paint(color);

    /// <summary>A short tube round a limb.</summary>
    private static Shape Sleeve(float bottom, float top, float bottomRadius, float topRadius, uint color) =>
        Cone(bottomRadius, top - bottom, 10, topRadius).At(0, bottom, 0).Paint(color);

    /// <summary>A ring of tufts round the Y axis.</summary>
    private static Shape Fur(float y, float radius, float tuft, uint color) =>
        Torus(radius, tuft, 14, 4).Roughen(tuft * .45f).Flat().At(0, y, 0).Paint(color).Jitter(.06f);

    /// <summary>A garment with a print; where its sleeves or legs end early, skin shows.</summary>
    private static OutfitLook Garment(Cut cut, Action<Painter> print, params IReadOnlyList<OutfitPart> parts) =>
        new(parts)
        {
            Cut = cut,
            Print = painter =>
            {
                // Runs first because the skin has to cover whatever the print put on the limbs.
                // Prints can therefore paint whole limbs without knowing where the cut ends.
                print(painter);
                // With a LimbEnd of 110, all of the limb below 110 becomes skin; with 0 the band
                // has no height.
                painter.LimbBand(Skin, 0, cut.LimbEnd);
            },
        };

    private static void Checkered(Painter painter, float size)
    {
        // The checks add only the black squares, so the white must already be there. Bands in
        // other colours belong after this call, since the fill would wipe them out.
        painter.Fill(White);
        painter.Checks(Black, size);
    }

    /// <summary>A long bone of the skeleton costume, upright from one knob to the other.</summary>
    private static void LongBone(Painter p, float x, float bottom, float top)
    {
        p.Line(White, 2.6f, x, bottom, x, top);
        // The knobs are short cross strokes centred on the two ends and 3 thick, so they reach 1.5
        // beyond: a bone from 120 to 146 covers 118.5 to 147.5. Leave room for that between
        // neighbouring bones.
        p.Line(White, 3, x - .9f, bottom, x + .9f, bottom);
        p.Line(White, 3, x - .9f, top, x + .9f, top);
    }
}
