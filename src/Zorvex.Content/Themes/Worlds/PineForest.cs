/*
 * Describes a misty spruce forest as one World value, created once with its lists and functions.
 * Mist comes from fog that begins at 12, while the steep Relief, 6 near the course and 20 far from
 * it, supplies the mountainside. Cabins, lookouts, tents and log piles follow in rows, and
 * scatters add trees, rocks and undergrowth, with the spruces controlled by a function of the
 * spot.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;
using static Zorvex.Engine.Maths.Color;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Themes.Worlds;

/// <summary>A logging trail through tall spruces, on a misty morning.</summary>
internal static class PineForest
{
    /// <summary>
    /// For the spruces, Where starts from 0.25 and adds Beyond times Bumps. Near the course Beyond
    /// is the limit, so Bumps has little effect there; further out, with Beyond at 1 and Bumps at
    /// 0.5, the value is 0.75, giving thick and thin stands. Dropping the 0.25 would empty the
    /// spots where either factor is 0. The spruces reach 190, inside the FogEnd of 230. SunStrength
    /// and GroundAmbient are not set, so they follow the defaults of Light.
    /// </summary>
    public static World World { get; } =
        new()
        {
            Look = new(
                Path: Hex(0xA47A50),
                Verge: Hex(0x437F47),
                Patches: Hex(0x778448),
                Cliff: Hex(0x8C8B88),
                GroundMaterials.Grass,
                RampMaterial.WoodMossy
            ),
            Light = new()
            {
                Zenith = Hex(0x3F97CF),
                Horizon = Hex(0xBFE3DC),
                Glow = Hex(0xFFF3C4, 0.85f),
                CloudBottom = Hex(0xC6E0E4),
                Clouds = 14,
                Veil = 0.55f,
                SunColor = Hex(0xFFEBBE),
                LightHeight = 38,
                SkyAmbient = Hex(0x8FB8C8),
                EquatorAmbient = Hex(0x93ABAA),
                FogStart = 12,
                FogEnd = 230,
            },
            Relief = spot => spot.Hills(near: 6, far: 20),
            Horizon =
            [
                new(RidgeKind.Peaks, 15, Hex(0x5C86A0), Haze: 0.5f) { Cap = White },
                new(RidgeKind.Peaks, 9, Hex(0x2C7264), Haze: 0.5f),
            ],
            Dressing =
            [
                new Row(Left: 19, Every: 170, Country.Cabin) { First = 35, Stray = (3, 20) },
                new Row(Left: 27, Every: 210, Country.Lookout) { First = 130, Stray = (5, 30) },
                new Row(Left: 11, Every: 140, Country.Tent) { First = 85, Stray = (2, 30) },
                new Row(Left: 7, Every: 47, Country.LogPile) { Stray = (1.5f, 30) },
                new Scatter(Rocks.Crag, From: 28, To: 120, Spacing: 55),
                new Scatter(Trees.Spruce, From: 15, To: 190, Spacing: 10)
                {
                    Where = spot => 0.25f + spot.Beyond(15, 60) * spot.Bumps(40),
                    BothSides = true,
                },
                new Scatter(Trees.Pine, From: 10, To: 70, Spacing: 13) { Size = (0.35f, 1.1f) },
                new Scatter(Rocks.MossyBoulder, From: 5, To: 60, Spacing: 11) { Size = (0.6f, 2) },
                new Scatter(Country.Stump, From: 4, To: 30, Spacing: 11),
                new Scatter(Plants.Toadstools, From: 2.5f, To: 12, Spacing: 6) { BothSides = true },
                new Scatter(Plants.Fern, From: 3, To: 24, Spacing: 3.6f) { BothSides = true },
                new Scatter(Plants.Grass, From: 2, To: 16, Spacing: 1.7f)
                {
                    Tints = [0x62AC48, 0x8DB548],
                    BothSides = true,
                },
            ],
        };
}
