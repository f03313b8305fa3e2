/*
 * Describes a dense, humid forest world with ruins and waterfalls, as one World value built at
 * class initialization. Rows set the landmarks at regular intervals, and overlapping scatters
 * build up the growth from ferns near the course to giant trees far out. Both Relief and the Where
 * function of the giants are evaluated later for each spot, so they hold no state and depend only
 * on the spot passed in.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;
using static Zorvex.Engine.Maths.Color;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Themes.Worlds;

/// <summary>A muddy track past lost temples, in steaming green.</summary>
internal static class Jungle
{
    /// <summary>
    /// Must be initialized before World, which passes it to the bushes and the reeds; an edit here
    /// recolours both.
    /// </summary>
    private static readonly uint[] Greens = [0x35964C, 0x5CAD45, 0x27824F];

    /// <summary>
    /// Fog runs from 14 to 210, so the giants, scattered up to 170, fade but stay within it. Their
    /// Where value is 0.35 where Beyond gives 0 and 1.35 where it gives 1: the constant keeps some
    /// giants possible near the course, while the second term favours the distance. Without the
    /// constant, the band from 17 to 40 could lose them. BrokenColumn is listed twice among four
    /// ruins, giving it half of the entries, so removing the repeat changes the mix.
    /// </summary>
    public static World World { get; } =
        new()
        {
            Look = new(
                Path: Hex(0xA5734C),
                Verge: Hex(0x347A40),
                Patches: Hex(0x568C3C),
                Cliff: Hex(0x6F7A55),
                GroundMaterials.Grass,
                RampMaterial.Bamboo
            ),
            Light = new()
            {
                Zenith = Hex(0x2BA9C9),
                Horizon = Hex(0xCFF0C4),
                Glow = Hex(0xFFFAC4, 0.8f),
                DiscHeight = 18,
                CloudBottom = Hex(0xC4E6DC),
                Veil = 0.6f,
                SunColor = Hex(0xFFF4C8),
                LightHeight = 55,
                SkyAmbient = Hex(0x8FBFB8),
                EquatorAmbient = Hex(0x98B5A0),
                GroundAmbient = Hex(0x7C9A55),
                FogStart = 14,
                FogEnd = 210,
            },
            Relief = spot => spot.Hills(near: 4, far: 15),
            Horizon =
            [
                new(RidgeKind.Peaks, 16, Hex(0x3F9A94), Haze: 0.55f),
                new(RidgeKind.Hills, 11, Hex(0x2C9460), Haze: 0.52f),
            ],
            Dressing =
            [
                new Row(Left: 48, Every: 190, Ruins.Temple) { First = 65, Stray = (4, 10) },
                new Row(Left: 27, Every: 150, Waterfalls.JungleFalls)
                {
                    First = 55,
                    Stray = (3, 15),
                    Size = 1.5f,
                },
                new Row(Left: 9.5f, Every: 33, Ruins.StoneHead, Ruins.BrokenColumn, Ruins.Gateway, Ruins.BrokenColumn)
                {
                    Stray = (1.8f, 20),
                    Turn = 20,
                },
                new Scatter(Trees.JungleGiant, From: 17, To: 170, Spacing: 17)
                {
                    Where = spot => 0.35f + spot.Beyond(40, 80),
                    Size = (0.7f, 1.4f),
                    BothSides = true,
                },
                new Scatter(Trees.Palm, From: 9, To: 90, Spacing: 17) { Size = (0.8f, 1.5f) },
                new Scatter(Trees.Banana, From: 7, To: 45, Spacing: 11),
                new Scatter(Trees.Bamboo, From: 8, To: 36, Spacing: 10) { Groves = 22 },
                new Scatter(Plants.Bush, From: 8, To: 90, Spacing: 8)
                {
                    Size = (1, 2.4f),
                    Tints = Greens,
                    BothSides = true,
                },
                new Scatter(Rocks.MossyBoulder, From: 5, To: 30, Spacing: 15),
                new Scatter(Plants.Orchid, From: 4, To: 16, Spacing: 6),
                new Scatter(Plants.Fern, From: 3, To: 22, Spacing: 3.2f) { Size = (0.8f, 1.7f), BothSides = true },
                new Scatter(Plants.Reeds, From: 2, To: 16, Spacing: 1.9f) { Tints = Greens, BothSides = true },
            ],
        };
}
