/*
 * Describes an evening fair on gently rolling grass as one World value, built once and shared by
 * its readers. The big rides stand in widely spaced rows, with stalls and a continuous line of
 * bunting nearer the course. Scatters then fill the land between and behind them with trees,
 * plants and more side shows. Nearly all of the light is set here, because the pink sky needs its
 * own sun, cloud and ambient colours, but the fog distances are left to the defaults.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;
using static Zorvex.Engine.Maths.Color;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Themes.Worlds;

/// <summary>Rides and stalls on the common, under a pink evening sky.</summary>
internal static class Fairground
{
    /// <summary>
    /// Leaving out FogStart and FogEnd ties the view distance to the Light type, and the balloons
    /// scatter as far as 240, so a shorter default fog would hide them first. Hills takes 1.8 near
    /// the course and 7 far from it, which keeps the ground under the stalls fairly even. Groves is
    /// set only on the oaks and harebells; the other scatters keep the default grouping.
    /// </summary>
    public static World World { get; } =
        new()
        {
            Look = new(
                Path: Hex(0xDDB88A),
                Verge: Hex(0x4C9E52),
                Patches: Hex(0x72AE52),
                Cliff: Hex(0x96724E),
                GroundMaterials.Grass,
                RampMaterial.ParticleBoard
            ),
            Light = new()
            {
                Zenith = Hex(0x5B62D6),
                Horizon = Hex(0xFFBFC8),
                Glow = Hex(0xFFDFA0, 0.9f),
                Disc = Hex(0xFFF6D6),
                DiscHeight = 8,
                CloudTop = Hex(0xFFE9E6),
                CloudBottom = Hex(0xE08FC4),
                Veil = 0.6f,
                SunColor = Hex(0xFFE2CC),
                SunStrength = 1.15f,
                LightHeight = 34,
                SkyAmbient = Hex(0xA59EDC),
                EquatorAmbient = Hex(0xB59FBE),
                GroundAmbient = Hex(0x96887A),
            },
            Relief = spot => spot.Hills(near: 1.8f, far: 7),
            Horizon =
            [
                new(RidgeKind.Peaks, 8, Hex(0x9A7CCF), Haze: 0.45f),
                new(RidgeKind.Hills, 4.6f, Hex(0x6F84B0), Haze: 0.45f),
            ],
            Dressing =
            [
                new Row(Left: 58, Every: 200, Funfair.FerrisWheel)
                {
                    // Works together with the First of the big top below. Both rows repeat every
                    // 200, so wheels fall nominally at 70 and 270 and tents at 150 and 350,
                    // leaving gaps of 80 and 120 that Stray values of 4 hardly change. Give one
                    // row another Every and the two would slide past each other until they stood
                    // side by side.
                    First = 70,
                    Stray = (4, 8),
                    Turn = 30,
                },
                new Row(Left: 42, Every: 200, Funfair.BigTop)
                {
                    First = 150,
                    Stray = (4, 10),
                    Turn = 30,
                },
                new Row(Left: 22, Every: 37, Funfair.Carousel, Funfair.SideShow, Funfair.HelterSkelter)
                {
                    Stray = (3, 15),
                    Turn = 20,
                },
                new Row(Left: 30, Every: 160, Funfair.SaluteCannon) { First = 45, Stray = (3, 0) },
                new Row(Left: 10.5f, Every: 6.5f, Funfair.Stalls) { Coverage = 0.55f, Stray = (0.3f, 6) },
                new Line(Left: 5.2f, Funfair.Bunting),
                new Row(Left: 7, Every: 27, Funfair.Balloons) { Stray = (0.7f, 90) },
                new Scatter(Funfair.HotAirBalloon, From: 90, To: 240, Spacing: 125) { Size = (0.8f, 1.4f) },
                new Scatter(Funfair.SideShow, From: 38, To: 110, Spacing: 45) { Size = (0.9f, 1.5f), BothSides = true },
                new Scatter(Trees.Cherry, From: 15, To: 160, Spacing: 27) { BothSides = true },
                new Scatter(Trees.Oak, From: 60, To: 220, Spacing: 15) { Groves = 45, BothSides = true },
                new Scatter(Plants.Bush, From: 13, To: 60, Spacing: 15) { Tints = [0x4FAE52, 0x79C453] },
                new Scatter(Plants.Grass, From: 2, To: 16, Spacing: 1.7f)
                {
                    Tints = [0x74C460, 0x9CD468],
                    BothSides = true,
                },
                new Scatter(Plants.Harebells, From: 2, To: 14, Spacing: 3) { Groves = 9, BothSides = true },
                new Scatter(Funfair.Confetti, From: 2, To: 10, Spacing: 2.8f) { BothSides = true },
            ],
        };
}
