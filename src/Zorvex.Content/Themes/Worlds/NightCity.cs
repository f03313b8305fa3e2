/*
 * Describes the city after dark by reusing the road and pavement of City under a different sky.
 * Reading City.Street makes the runtime initialize City first, which also builds the daytime World
 * there. The dependency runs one way only: if City read anything from this class in its own
 * initializers, one side could see null. Lit versions of the shops, cars, lamps, blocks and towers
 * replace the daytime ones.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;
using static Zorvex.Engine.Maths.Color;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Themes.Worlds;

/// <summary>The city after dark: lamps, neon and a thousand lit windows under the moon.</summary>
internal static class NightCity
{
    /// <summary>
    /// Pale tints for the night towers, set before World reads them. The first is pure white, and
    /// the others lean towards violet and pink.
    /// </summary>
    private static readonly uint[] Glazing = [0xFFFFFF, 0xD9D0FF, 0xFFD9F0];

    /// <summary>
    /// The spread puts the same Street elements into this list, so an edit to the road in City
    /// changes both worlds; car rows at 11.9 and 16 must still match its lanes. The sun properties
    /// serve as moonlight here, with a cool colour at 0.55. Lamps and palms share a spacing of 22,
    /// which holds their offset steady, so change both together. NightTowers is indexed up to 2 and
    /// needs three entries, or this class fails to initialize.
    /// </summary>
    public static World World { get; } =
        new()
        {
            Look = new(
                Path: Hex(0x5C6078),
                Verge: Hex(0x8F90A8),
                Patches: Hex(0x84869E),
                Cliff: Hex(0x6C6E84),
                GroundMaterials.Paving,
                RampMaterial.Steel
            ),
            Light = new()
            {
                Zenith = Hex(0x0B0E36),
                Horizon = Hex(0x56348A),
                Glow = Hex(0xB0489C, 0.5f),
                Disc = Hex(0xEEF2FF),
                DiscHeight = 18,
                Stars = 700,
                Clouds = 9,
                CloudTop = Hex(0x3F3F80),
                CloudBottom = Hex(0x55347C),
                SunColor = Hex(0xB4C4FF),
                SunStrength = 0.55f,
                SkyAmbient = Hex(0x6068A8),
                EquatorAmbient = Hex(0x7868A4),
                GroundAmbient = Hex(0x6A5078),
                FogEnd = 360,
                FogLimit = 0.75f,
            },
            Relief = _ => 0,
            Horizon =
            [
                new(RidgeKind.Skyline, 15, Hex(0x2A2460), Haze: 0.45f),
                new(RidgeKind.Skyline, 9.5f, Hex(0x1E1C4C), Haze: 0.3f),
            ],
            Dressing =
            [
                .. City.Street,
                new Row(Left: 27, Every: Facades.ShopMetres, Facades.NightShops) { Coverage = 0.62f },
                new Row(Left: 11.9f, Every: 24, Town.NightCar) { Tints = City.Paintwork, Coverage = 0.7f },
                new Row(Left: 16, Every: 35, Town.NightCar) { Tints = City.Paintwork, Turn = 180 },
                new Row(Left: 5.8f, Every: 22, Town.LitStreetLamp),
                new Row(Left: 7.6f, Every: 70, Town.BusShelter) { First = 22 },
                new Row(Left: 8.6f, Every: 63, Town.TrafficLight) { First = 8 },
                new Row(Left: 8.4f, Every: 22, Trees.Palm)
                {
                    First = -5,
                    Stray = (0, 180),
                    Size = 0.9f,
                },
                new Row(Left: -4.4f, Every: 11, Town.Planter) { Size = 0.75f },
                new Row(Left: 4.8f, Every: 11, Town.Bench, Town.Hydrant, Town.Planter),
                new Row(Left: 43, Every: Blocks.StreetMetres, Blocks.NightBlocks) { Coverage = 0.85f },
                new Scatter(Facades.NightTowers[1], From: 75, To: 230, Spacing: 66)
                {
                    Tints = Glazing,
                    IsSquare = true,
                    BothSides = true,
                },
                new Scatter(Facades.NightTowers[0], From: 60, To: 230, Spacing: 52)
                {
                    Tints = Glazing,
                    IsSquare = true,
                    BothSides = true,
                },
                new Scatter(Facades.NightTowers[2], From: 48, To: 200, Spacing: 44)
                {
                    Tints = Glazing,
                    IsSquare = true,
                    BothSides = true,
                },
                new Scatter(Trees.Cherry, From: 23, To: 50, Spacing: 16) { BothSides = true },
            ],
        };
}
