/*
 * Describes an underground world, using the same World pieces as open landscapes but set to close
 * the view in. Relief lifts the ground into high walls away from the course, a Roof entry covers
 * the top, and the fog is full at 125. Clouds are set to 0 and the disc to Clear, and no Horizon
 * is given, so that property keeps the World type's default. Everything is built once, with Slate
 * feeding both kinds of loose rock.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using static Zorvex.Engine.Maths.Color;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Themes.Worlds;

/// <summary>An old mine in a great cavern, lit by lanterns and crystals.</summary>
internal static class Cave
{
    /// <summary>
    /// Declared before World because initializers run from top to bottom; the raw 0xRRGGBB numbers
    /// go straight to Tints, without the Hex call that Look and Light use.
    /// </summary>
    private static readonly uint[] Slate = [0x7D70A6, 0x665C8C];

    /// <summary>
    /// The wall term starts at a distance that varies with Bumps, which makes its foot wander. For
    /// Bumps between 0 and 1 the start lies between 28 and 62, still short of the fixed end at 95;
    /// keep it so when changing 28 or 34. Crests then roughens the height: 0 gives 45 * 0.7 = 31.5
    /// and 1 gives the full 45.
    /// </summary>
    public static World World { get; } =
        new()
        {
            Look = new(
                Path: Hex(0x9A86A0),
                Verge: Hex(0x6E6688),
                Patches: Hex(0x52708A),
                Cliff: Hex(0x6A5A9C),
                GroundMaterials.Earth,
                RampMaterial.MetalRusty
            ),
            Light = new()
            {
                Zenith = Hex(0x1B1740),
                Horizon = Hex(0x2B3C7A),
                Glow = Hex(0x2FA0B8, 0.75f),
                Disc = Clear,
                DiscHeight = 3,
                Clouds = 0,
                CloudTop = Hex(0x2B3C7A),
                SunColor = Hex(0xCFD8FF),
                SunStrength = 0.62f,
                LightHeight = 50,
                SkyAmbient = Hex(0x7C80C0),
                EquatorAmbient = Hex(0x8880B8),
                GroundAmbient = Hex(0x8470B0),
                FogStart = 8,
                FogEnd = 125,
                FogLimit = 1,
            },
            Relief = spot =>
                spot.Hills(near: 4, far: 0)
                + 45 * spot.Beyond(28 + 34 * spot.Bumps(60), 95) * (0.7f + 0.3f * spot.Crests(23)),
            Dressing =
            [
                new Roof(Hex(0x5E5090), Underground.Dripstone),
                new Row(Left: 5, Every: 21, Underground.Lantern),
                new Row(Left: 18, Every: 130, Underground.Adit)
                {
                    First = 45,
                    Stray = (2, 10),
                    Turn = 25,
                },
                new Row(Left: 15, Every: 55, Underground.LightShaft) { First = 30, Stray = (4, 0) },
                new Row(Left: 8, Every: 74, Underground.MineCart) { First = 16, Stray = (0.8f, 10) },
                new Scatter(Underground.Column, From: 19, To: 65, Spacing: 27) { BothSides = true },
                new Scatter(Underground.BlueCrystals, From: 5.5f, To: 55, Spacing: 15) { Size = (0.5f, 2.1f) },
                new Scatter(Underground.PinkCrystals, From: 5.5f, To: 55, Spacing: 18) { Size = (0.5f, 2.1f) },
                new Scatter(Underground.Dripstone, From: 7, To: 65, Spacing: 9)
                {
                    Size = (0.4f, 1.7f),
                    BothSides = true,
                },
                new Scatter(Rocks.Boulder, From: 4, To: 45, Spacing: 9)
                {
                    Size = (0.5f, 2),
                    Tints = Slate,
                    BothSides = true,
                },
                new Scatter(Underground.GlowCaps, From: 2.6f, To: 18, Spacing: 4.2f)
                {
                    Size = (0.6f, 1.5f),
                    BothSides = true,
                },
                new Scatter(Rocks.Pebbles, From: 2, To: 16, Spacing: 2.6f) { Tints = Slate, BothSides = true },
            ],
        };
}
