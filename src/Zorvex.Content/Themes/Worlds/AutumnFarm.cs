/*
 * Describes a farm landscape as one World value, which World.Of returns for Theme10 and
 * ThemeDressing builds from. A grid of square fields ties its parts together: CropAt turns a place
 * into an index into Crops, and Stain paints the ground with that colour. The hay bales, pumpkins
 * and wheat ask CropAt again, so that they gather on the fields meant for them.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;
using static Zorvex.Engine.Maths.Color;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Themes.Worlds;

/// <summary>Fields at harvest, in the low golden sun of late afternoon.</summary>
internal static class AutumnFarm
{
    private const float FieldMetres = 56;
    /// <summary>
    /// The order matters, as the Where rules below compare plain indices: wheat grows on 0,
    /// pumpkins crowd on 2 and hay bales on 3 and 4. Moving or adding a colour changes which fields
    /// get which plants.
    /// </summary>
    private static readonly Color[] Crops = [Hex(0xDDB65C), Hex(0x7C9C4A), Hex(0x8A6042), Hex(0xC9A255), Hex(0xA3A555)];

    /// <summary>
    /// Made once and shared by the levels of this theme. SkyDome's cache compares the Horizon array
    /// by reference, so a new World at each read would make it build the sky again. The rings stand
    /// at 850 m and 760 m, so 8.5 degrees gives a height of about 127 m and 6 degrees about 80 m.
    /// </summary>
    public static World World { get; } =
        new()
        {
            Look = new(
                Path: Hex(0xB07C4C),
                Verge: Hex(0x7A9448),
                Patches: Hex(0xA89E50),
                Cliff: Hex(0x8A5C38),
                GroundMaterials.Grass,
                RampMaterial.Wood
            ),
            Light = new()
            {
                Zenith = Hex(0x4A84CC),
                Horizon = Hex(0xFBD5A6),
                Glow = Hex(0xFFE3A0, 0.9f),
                Disc = Hex(0xFFF8DC),
                DiscHeight = 10,
                CloudTop = Hex(0xFFF0DA),
                CloudBottom = Hex(0xE5AFA6),
                Veil = 0.5f,
                SunColor = Hex(0xFFDFAE),
                SunStrength = 1.25f,
                LightHeight = 30,
                SkyAmbient = Hex(0x9CA2CE),
                EquatorAmbient = Hex(0xAA9CA8),
                GroundAmbient = Hex(0x9C7C50),
            },
            Relief = spot => spot.Hills(near: 4, far: 10),
            Stain = (spot, grass) => Lerp(grass, Crops[CropAt(spot)], spot.Beyond(10, 16)),
            Horizon =
            [
                new(RidgeKind.Hills, 8.5f, Hex(0x9480A8), Haze: 0.45f),
                new(RidgeKind.Hills, 6, Hex(0xB5764A), Haze: 0.42f),
            ],
            Dressing =
            [
                new Row(Left: 31, Every: 170, Country.Barn)
                {
                    // Barn, silo and farmhouse share Every: 170, so their starts at 48, 64 and 135
                    // repeat as one farmyard, give or take Stray. Another Every in one row would
                    // let them drift apart.
                    First = 48,
                    Stray = (2, 12),
                    Turn = 15,
                },
                new Row(Left: 36, Every: 170, Country.Silo) { First = 64, Stray = (2, 0) },
                new Row(Left: 29, Every: 170, Country.Farmhouse) { First = 135, Stray = (4, 20) },
                new Row(Left: 75, Every: 300, Country.Windmill)
                {
                    First = 220,
                    Stray = (8, 10),
                    Turn = 35,
                    Size = 1.2f,
                },
                new Row(Left: 12, Every: 125, Country.Tractor) { First = 22, Stray = (2, 40) },
                new Row(Left: 9.5f, Every: 83, Country.Scarecrow)
                {
                    First = 60,
                    Stray = (1, 15),
                    Turn = 30,
                    Size = 1.15f,
                },
                new Line(Left: 5.6f, Country.PaddockFence) { Coverage = 0.65f },
                new Row(Left: 7.4f, Every: 2.4f, Plants.Sunflowers) { Coverage = 0.35f },
                new Scatter(Trees.Maple, From: 14, To: 220, Spacing: 17) { Groves = 40, BothSides = true },
                new Scatter(Trees.RedMaple, From: 12, To: 220, Spacing: 21) { Groves = 47, BothSides = true },
                new Scatter(Trees.Birch, From: 12, To: 160, Spacing: 30),
                new Scatter(Country.HayBale, From: 9, To: 90, Spacing: 14)
                {
                    Size = 1,
                    Where = spot => CropAt(spot) >= 3 ? 1 : 0.1f,
                },
                new Scatter(Plants.Pumpkins, From: 2.8f, To: 30, Spacing: 3.2f)
                {
                    Where = spot => CropAt(spot) == 2 ? 1 : 0.14f,
                    BothSides = true,
                },
                new Scatter(Plants.Wheat, From: 11, To: 42, Spacing: 2.1f)
                {
                    Where = spot => CropAt(spot) == 0 ? 1 : 0,
                },
                new Scatter(Plants.Grass, From: 2, To: 16, Spacing: 1.6f)
                {
                    Tints = [0xA3B255, 0xD4BC62],
                    BothSides = true,
                },
                new Scatter(Plants.FallenLeaves, From: 2, To: 12, Spacing: 2.6f) { BothSides = true },
            ],
        };

    /// <summary>
    /// Floor, unlike a plain cast, puts X = -10 in field -1, so the fields beside zero keep their
    /// full 56 m. The seed is added after the division and so counts in fields. The index is valid
    /// as long as Noise.Cell stays from 0 to below 1: 0.5 gives 2.5, which is crop 2.
    /// </summary>
    private static int CropAt(Spot spot) =>
        (int)(
            Noise.Cell(
                Scalar.FloorToInt(spot.Position.X / FieldMetres),
                Scalar.FloorToInt(spot.Position.Z / FieldMetres + spot.Seed)
            ) * Crops.Length
        );
}
