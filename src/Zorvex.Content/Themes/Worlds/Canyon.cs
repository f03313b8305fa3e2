/*
 * Describes a desert world of red rock as a single World value, built once from constants and
 * handed to each reader. The ground is the one computed part: Relief adds two stepped plateaus
 * from Mesa to the ordinary hills whenever a height is asked for. Those steps depend on the spot,
 * so they rise in patches away from the flat areas. RedRock is shared by the boulders and pebbles,
 * which keeps loose stone in one palette.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;
using static Zorvex.Engine.Maths.Color;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Themes.Worlds;

/// <summary>Red rock and cactus under a hard afternoon sun.</summary>
internal static class Canyon
{
    /// <summary>
    /// Has to stay above World: static initializers run in textual order, so below it the array
    /// would still be null when Tints reads it.
    /// </summary>
    private static readonly uint[] RedRock = [0xD0703F, 0xE39257];

    /// <summary>
    /// The two mesa terms stack because their levels, 0.56 and 0.74, are further apart than the
    /// 0.04 ramp. Ground therefore climbs 15, runs level, then climbs 13 more, for 28 above the
    /// hills.
    /// </summary>
    public static World World { get; } =
        new()
        {
            Look = new(
                Path: Hex(0xEDC183),
                Verge: Hex(0xDB9050),
                Patches: Hex(0xE8AC66),
                Cliff: Hex(0xC25A34),
                GroundMaterials.Sand,
                RampMaterial.Duckboard
            ),
            Light = new()
            {
                Zenith = Hex(0x1D86D4),
                Horizon = Hex(0xF7DAB4),
                Glow = Hex(0xFFF0C8, 0.7f),
                Clouds = 9,
                CloudBottom = Hex(0xEBCFC8),
                SunColor = Hex(0xFFEBC8),
                SunStrength = 1,
                SkyAmbient = Hex(0x9AA2D2),
                EquatorAmbient = Hex(0xAE9CA6),
                GroundAmbient = Hex(0xB07A55),
                FogStart = 40,
                FogEnd = 560,
            },
            Relief = spot => spot.Hills(near: 3, far: 4) + Mesa(spot, 0.56f) * 15 + Mesa(spot, 0.74f) * 13,
            Horizon =
            [
                new(RidgeKind.Mesas, 9.5f, Hex(0xC7705A), Haze: 0.5f),
                new(RidgeKind.Mesas, 7, Hex(0xD1653A), Haze: 0.3f),
            ],
            Dressing =
            [
                new Row(Left: 52, Every: 260, Rocks.Arch)
                {
                    // With 260 between arches, the nominal positions are 110, 370 and 630, before
                    // Stray shifts them.
                    First = 110,
                    Stray = (8, 15),
                    Turn = 30,
                    Size = 1.4f,
                },
                new Row(Left: 21, Every: 95, Frontier.WaterTower, Frontier.Saloon, Frontier.WindPump)
                {
                    First = 35,
                    Stray = (4, 15),
                },
                new Row(Left: 11, Every: 150, Frontier.Wagon) { First = 70, Stray = (2, 40) },
                new Row(Left: 8, Every: 28, Frontier.TelegraphPole) { Stray = (0.2f, 8) },
                new Scatter(Rocks.Butte, From: 100, To: 240, Spacing: 120) { Size = (0.7f, 1.5f), BothSides = true },
                new Scatter(Rocks.Hoodoo, From: 22, To: 110, Spacing: 28) { Groves = 50, Size = (0.6f, 1.7f) },
                new Scatter(Plants.Saguaro, From: 7, To: 110, Spacing: 16) { Size = (0.6f, 1.3f), BothSides = true },
                new Scatter(Trees.Snag, From: 9, To: 60, Spacing: 40),
                new Scatter(Rocks.Boulder, From: 5, To: 90, Spacing: 12)
                {
                    Size = (0.5f, 2.2f),
                    Tints = RedRock,
                    BothSides = true,
                },
                new Scatter(Plants.PricklyPear, From: 4, To: 30, Spacing: 9),
                new Scatter(Frontier.Ribs, From: 3.5f, To: 12, Spacing: 24),
                new Scatter(Plants.Agave, From: 2.5f, To: 26, Spacing: 6) { BothSides = true },
                new Scatter(Plants.Reeds, From: 2.5f, To: 22, Spacing: 2.4f)
                {
                    Tints = [0xD9C068, 0xB5B05A],
                    BothSides = true,
                },
                new Scatter(Rocks.Pebbles, From: 2, To: 16, Spacing: 3) { Tints = RedRock, BothSides = true },
            ],
        };

    /// <summary>
    /// Turns a smooth value into a plateau: 0 up to level, 1 from level + 0.04, and a steep eased
    /// slope between. For level 0.56, a product of 0.58 gives 0.5, so the caller's factor of 15
    /// adds 7.5; at 0.60 it adds the full 15. Where Beyond is 0 the product is 0, and no mesa can
    /// form however high Bumps is.
    /// </summary>
    private static float Mesa(Spot spot, float level) =>
        Scalar.SmoothStep(level, level + 0.04f, spot.Bumps(120) * spot.Beyond(25, 95));
}
