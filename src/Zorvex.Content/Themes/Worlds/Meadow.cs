/*
 * Describes mild summer pasture, and does so with the least lighting of its own: Light is an empty
 * initializer, so the whole sky, sun and fog come from the defaults of that type. The rest is one
 * World value built once, with rolling hills, two ridges, a few farm buildings and layers of trees
 * and flowers.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;
using static Zorvex.Engine.Maths.Color;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Themes.Worlds;

/// <summary>Rolling pasture on a summer's day, under far snowy mountains.</summary>
internal static class Meadow
{
    /// <summary>
    /// Grass tints only; the bushes carry their own pair. The field stays above World so that it is
    /// filled before the initializer there reads it.
    /// </summary>
    private static readonly uint[] Greens = [0x7CBA4A, 0xA3CC5A, 0x5FA844];

    /// <summary>
    /// Any change to the defaults of Light shows here in full, whereas other worlds notice it only
    /// in the properties they leave unset. Cap = White is given to the taller ridge alone, which
    /// puts snow on the far mountains and leaves the hills green.
    /// </summary>
    public static World World { get; } =
        new()
        {
            Look = new(
                Path: Hex(0xC99E68),
                Verge: Hex(0x5C9C42),
                Patches: Hex(0x86AE4A),
                Cliff: Hex(0x96724E),
                GroundMaterials.Grass,
                RampMaterial.Wood
            ),
            Light = new(),
            Relief = spot => spot.Hills(near: 4.5f, far: 11),
            Horizon =
            [
                new(RidgeKind.Peaks, 12.5f, Hex(0x7894CC), Haze: 0.35f) { Cap = White },
                new(RidgeKind.Hills, 6.5f, Hex(0x4F9A6A), Haze: 0.45f),
            ],
            Dressing =
            [
                new Row(Left: 58, Every: 230, Country.Windmill)
                {
                    // Windmills fall nominally at 95, 325 and 555 and cottages at 190, 380 and
                    // 570, so the two come closer along the course. Their offsets of 58 and 38
                    // keep them 20 apart sideways.
                    First = 95,
                    Stray = (8, 10),
                    Turn = 35,
                    Size = 1.2f,
                },
                new Row(Left: 38, Every: 190, Country.Cottage) { First = 190, Stray = (8, 25) },
                new Line(Left: 5.6f, Country.RailFence) { Coverage = 0.7f },
                new Scatter(Trees.Pine, From: 19, To: 230, Spacing: 11)
                {
                    Groves = 48,
                    Size = (0.7f, 1.35f),
                    BothSides = true,
                },
                new Scatter(Trees.Oak, From: 16, To: 200, Spacing: 30) { BothSides = true },
                new Scatter(Trees.Maple, From: 18, To: 160, Spacing: 55),
                new Scatter(Trees.Poplar, From: 22, To: 160, Spacing: 45),
                new Scatter(Country.Sheep, From: 9, To: 55, Spacing: 10) { Groves = 31, Size = (0.9f, 1.1f) },
                new Scatter(Plants.Bush, From: 7, To: 80, Spacing: 15)
                {
                    Tints = [0x4FAE42, 0x79C443],
                    BothSides = true,
                },
                new Scatter(Rocks.Boulder, From: 6, To: 80, Spacing: 17) { Size = (0.5f, 1.6f), Tints = [0xA9ACB8] },
                new Scatter(Plants.Grass, From: 2, To: 18, Spacing: 1.5f) { Tints = Greens, BothSides = true },
                new Scatter(Plants.Flowers, From: 2, To: 20, Spacing: 2.6f) { Groves = 9, BothSides = true },
                new Scatter(Plants.Harebells, From: 2, To: 20, Spacing: 3.6f) { Groves = 13, BothSides = true },
            ],
        };
}
