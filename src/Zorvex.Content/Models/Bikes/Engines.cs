/*
 * Assembles engines from two shared parts, a crankcase and a finned barrel. Each barrel is first
 * raised off the crankshaft and then turned, so it leans about the shaft and not about its own
 * foot. With the crankshaft at the origin, a bike design can scale an engine and then move it into
 * the frame.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Bikes.BikeParts;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes;

/// <summary>Engines, each with its crankshaft on the origin, in centimetres.</summary>
internal static class Engines
{
    /// <summary>
    /// With a height of 17 and 5 fins, Barrel spaces the fins (17 - 2) / 5 = 3 apart, at 2, 5, 8,
    /// 11 and 14, below the head.
    /// </summary>
    public static Shape Single(float leanDegrees = 12, uint coverColor = Bronze) =>
        Group(
            Crankcase(Gunmetal, coverColor),
            Barrel(15, 17, 5, Steel).At(0, 8, 0).TurnX(leanDegrees),
            Pipe("-5 19, -14 21, -24 26", 3.4f).Paint(Charcoal)
        );

    public static Shape ParallelTwin() =>
        Group(
            Crankcase(Alloy, Chrome).Scale(1.25f, 1, 1.05f),
            Barrel(26, 21, 7, Alloy).At(0, 8, 0).TurnX(8),
            Spun("0 0, 2.6 0, 2.6 8, 4.6 13, 0 11", 8).TurnX(-90).At(8, 23, -5).Mirrored().Paint(Chrome)
        );

    /// <summary>
    /// The two passes turn the barrels to -26 and 26 degrees, a V of 52, and the rods to -22 and
    /// 22.
    /// </summary>
    public static Shape VTwin(uint caseColor, uint finColor) =>
        Group(
            Crankcase(caseColor, Chrome).Scale(1.15f, 1, 1.15f),
            Repeat(2, i => Barrel(17, 21, 6, finColor).At(0, 9, 0).TurnX(i * 52 - 26)),
            Repeat(2, i => Rod(new(10, 4, 0), new(10, 29, 0), .9f, 4).TurnX(i * 44 - 22)).Paint(Chrome),
            Disc(7.5f, 5, 12, 1.5f).At(13, 23, 0).Paint(Chrome)
        );

    /// <summary>
    /// Turning by 86 degrees lays the barrel almost flat with a slight upward tilt. Mirrored
    /// applies to the barrel alone and adds the opposite one.
    /// </summary>
    public static Shape Boxer() =>
        Crankcase(Gunmetal, Steel).Scale(1.1f, 1.25f, 1.1f)
        + Barrel(15, 15, 4, Steel).At(0, 11, 0).TurnZ(-86).At(0, 4, 7).Mirrored();

    /// <summary>
    /// The discs are wider than the 22 wide case, so one disc makes a cover on both sides; the
    /// black one, at 28.4, also stands out from the 27 wide cover.
    /// </summary>
    private static Shape Crankcase(uint color, uint coverColor) =>
        Group(
            Slab("12 -3, 10 9, -6 11, -22 9, -25 -4, -18 -12, 6 -12", 22, 2).Paint(color),
            Disc(8.2f, 27, 12, 1.6f).At(0, -1, -10).Paint(coverColor),
            Disc(5, 25.5f, 8, 1).At(0, -1, 4).Paint(coverColor),
            Disc(2.6f, 28.4f, 6).At(0, -1, -10).Paint(Black)
        );

    /// <summary>A finned cylinder with its head, standing on the origin.</summary>
    private static Shape Barrel(float width, float height, int fins, uint color) =>
        Group(
            Box(width - 4, height, 11).At(0, height / 2, 0).Paint(Black),
            Box(width, 1.3f, 15).At(0, 2, 0).Row(fins, new(0, (height - 2) / fins, 0)).Paint(color),
            Box(width - 1, 5.5f, 14, 1.6f).At(0, height + 2, 0).Paint(Alloy)
        );
}
