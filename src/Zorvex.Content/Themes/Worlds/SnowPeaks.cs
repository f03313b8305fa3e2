/*
 * Describes a snowy mountain world as one World value, built once and read by reference to the
 * same instance. Snow here is a matter of colour: the ground uses the Sand material with
 * near-white verge and patches, so a change to that material would show in the desert world too.
 * Relief adds separate high ground far from the course, and a cable car line, chalets and flags
 * mark out the slope.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;
using static Zorvex.Engine.Maths.Color;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Themes.Worlds;

/// <summary>A ski slope high among the peaks, in clear cold air.</summary>
internal static class SnowPeaks
{
    /// <summary>
    /// The second Relief term multiplies Beyond, Crests and Bumps, so a 0 in one of them leaves
    /// just the hills. With Beyond at 1, Crests at 0.5 and Bumps at 0.8 it adds 30 * 0.5 * 0.8 =
    /// 12. Firs and boulders are each scattered twice: large ones start further out, at 17 and 5,
    /// and small ones come in to 7 and 2.6. Keep the pairs apart when changing sizes, or big models
    /// will crowd the course. DriftingClouds is set in this world alone.
    /// </summary>
    public static World World { get; } =
        new()
        {
            Look = new(
                Path: Hex(0xA9C0DE),
                Verge: Hex(0xF7FAFF),
                Patches: Hex(0xE2EEFF),
                Cliff: Hex(0xB2B6C0),
                GroundMaterials.Sand,
                RampMaterial.WoodSnowy
            ),
            Light = new()
            {
                Zenith = Hex(0x1763D1),
                Horizon = Hex(0xC2DDF8),
                Glow = Hex(0xFFF6E8, 0.6f),
                Clouds = 12,
                SunColor = Hex(0xFFEFDA),
                SunStrength = 1.35f,
                LightHeight = 36,
                SkyAmbient = Hex(0x8CA9DE),
                GroundAmbient = Hex(0xA9B8D2),
                FogStart = 35,
                FogEnd = 480,
            },
            DriftingClouds = true,
            Relief = spot =>
                spot.Hills(near: 6, far: 9) + spot.Beyond(90, 210) * 30 * spot.Crests(150) * spot.Bumps(210),
            Horizon =
            [
                new(RidgeKind.Peaks, 18, Hex(0x6C83B5), Haze: 0.25f) { Cap = White },
                new(RidgeKind.Peaks, 10.5f, Hex(0x8199C6), Haze: 0.2f) { Cap = White },
            ],
            Dressing =
            [
                new Line(Left: 11, Winter.CableCar),
                new Row(Left: 22, Every: 120, Winter.Chalet)
                {
                    First = 40,
                    Stray = (4, 25),
                    Size = 1.15f,
                },
                new Row(Left: 16, Every: 190, Winter.Igloo) { First = 100, Stray = (2, 30) },
                new Row(Left: 6.5f, Every: 75, Winter.Snowman)
                {
                    First = 14,
                    Stray = (1, 20),
                    Turn = 30,
                },
                new Row(Left: 4.4f, Every: 11, Winter.RedFlag, Winter.BlueFlag) { Stray = (0.1f, 20) },
                new Scatter(Trees.SnowyFir, From: 17, To: 200, Spacing: 10)
                {
                    Groves = 42,
                    Size = (0.55f, 1.4f),
                    BothSides = true,
                },
                new Scatter(Trees.SnowyFir, From: 7, To: 40, Spacing: 15) { Size = (0.25f, 0.6f) },
                new Scatter(Rocks.SnowyBoulder, From: 5, To: 100, Spacing: 15)
                {
                    Size = (0.6f, 2.6f),
                    BothSides = true,
                },
                new Scatter(Rocks.IceShards, From: 6, To: 45, Spacing: 19) { Size = (0.5f, 1.5f) },
                new Scatter(Winter.Drift, From: 4.5f, To: 35, Spacing: 8),
                new Scatter(Rocks.SnowyBoulder, From: 2.6f, To: 12, Spacing: 5)
                {
                    Size = (0.2f, 0.55f),
                    BothSides = true,
                },
                new Scatter(Plants.Reeds, From: 2.5f, To: 18, Spacing: 2.6f)
                {
                    Tints = [0xC9AE80],
                    Size = (0.5f, 0.9f),
                    BothSides = true,
                },
            ],
        };
}
