/*
 * Describes a coast as one World value, with land on one side of the course and sea on the other.
 * Relief splits on Side: where it is positive the ground gets hills, and elsewhere it sinks to a
 * sea bed by the share that Offshore gives. Stain then tints the ground by how far it lies below
 * the floor, and Sea gives the colour of the water over it. World.Of returns this value for
 * Theme6, and ThemeDressing builds the terrain, sky and props from it.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;
using static Zorvex.Engine.Maths.Color;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Themes.Worlds;

/// <summary>A strip of sand and palms along a turquoise sea.</summary>
internal static class Beach
{
    /// <summary>
    /// At a full share from Offshore, Relief ends 3 m under the floor however high the course runs:
    /// land 10 m up drops by 13 m. The slope starts 13 m to the left, which leaves the ground
    /// beside the track alone. Without bumps it ends at 34 m for land level with the floor, but at
    /// 56 m for land 10 m up. Stain mixes its two colours equally at -0.9 and leaves plain sand
    /// from -0.3 up. Between the islands, the Horizon rings dip to -0.03 of their height, which
    /// opens gaps in the land.
    /// </summary>
    public static World World { get; } =
        new()
        {
            Look = new(
                Path: Hex(0xBF9866),
                Verge: Hex(0xE8C78C),
                Patches: Hex(0xDDB57A),
                Cliff: Hex(0xC7A26E),
                GroundMaterials.Sand,
                RampMaterial.Duckboard
            ),
            Light = new()
            {
                Zenith = Hex(0x0F8FEA),
                Horizon = Hex(0xB0EAF7),
                Glow = Hex(0xFFFBE4, 0.6f),
                DiscHeight = 17,
                CloudBottom = Hex(0xC2E2F5),
                SunStrength = 0.95f,
                LightHeight = 52,
                GroundAmbient = Hex(0xB5A57E),
                FogStart = 60,
                FogEnd = 900,
                FogLimit = 0.6f,
            },
            Sea = Hex(0x12B2CF),
            Relief = spot => spot.Side > 0 ? spot.Hills(near: 3, far: 8) : -(spot.AboveFloor + 3) * Offshore(spot),
            Stain = (spot, sand) => Lerp(Hex(0xC9E6C4), sand, Scalar.InverseLerp(-1.5f, -0.3f, spot.AboveFloor)),
            Horizon =
            [
                new(RidgeKind.Islands, 6, Hex(0x3FA58C), Haze: 0.45f),
                new(RidgeKind.Islands, 3.4f, Hex(0x35A862), Haze: 0.25f),
            ],
            Dressing =
            [
                new Row(Left: 95, Every: 280, Seaside.Lighthouse) { First = 130, Stray = (8, 0) },
                new Row(Left: 70, Every: 1000, Regatta.StartBuoy) { First = 5 },
                new Row(Left: 12, Every: 85, Seaside.LifeguardTower, Seaside.BeachHuts)
                {
                    First = 30,
                    Stray = (1.5f, 12),
                },
                new Row(Left: 6, Every: 57, Seaside.Surfboards)
                {
                    First = 10,
                    Stray = (0.6f, 20),
                    Turn = 25,
                },
                new Scatter(Trees.Palm, From: 8, To: 120, Spacing: 9) { Groves = 26, BothSides = true },
                new Scatter(Seaside.RedParasol, From: 6, To: 26, Spacing: 19) { Size = 1 },
                new Scatter(Seaside.BlueParasol, From: 6, To: 26, Spacing: 19) { Size = 1 },
                new Scatter(Seaside.Sailboat, From: 50, To: 240, Spacing: 80),
                new Scatter(Seaside.Buoy, From: 35, To: 70, Spacing: 38),
                new Scatter(Rocks.Boulder, From: 14, To: 48, Spacing: 15)
                {
                    Groves = 30,
                    Size = (1, 3.2f),
                    Tints = [0xA39C9C],
                },
                new Scatter(Seaside.Sandcastle, From: 3, To: 14, Spacing: 16),
                new Scatter(Seaside.Starfish, From: 2.4f, To: 12, Spacing: 5) { BothSides = true },
                new Scatter(Plants.Reeds, From: 2.5f, To: 20, Spacing: 1.5f)
                {
                    Groves = 8,
                    Tints = [0x8FC255, 0xB5CC63],
                    BothSides = true,
                },
                new Scatter(Rocks.Pebbles, From: 2, To: 14, Spacing: 3)
                {
                    Tints = [0xFFF3E4, 0xF5C4B8],
                    Size = (0.4f, 0.8f),
                    BothSides = true,
                },
            ],
        };

    /// <summary>Where the course runs high, the shore lies farther out, so that the sand never gets steep.</summary>
    private static float Offshore(Spot spot) => spot.Left(13, 34 + spot.AboveFloor * 2.2f + 26 * spot.Bumps(70));
}
