/*
 * Describes a flat daytime city and owns the street layout that the night version also uses.
 * Street is a separate list of road stripes and pavement rows, spread into the Dressing of World
 * before the shops, traffic and towers are added. Initialization runs from top to bottom, so the
 * palettes and Asphalt must come before Street, and Street before World.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;
using static Zorvex.Engine.Maths.Color;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Themes.Worlds;

/// <summary>A bright shopping street, with the towers of the centre behind it.</summary>
internal static class City
{
    /// <summary>
    /// Car colours, internal because NightCity tints its own cars with them. The readonly keyword
    /// fixes only the reference, so writing to an element would change the shared palette.
    /// </summary>
    internal static readonly uint[] Paintwork = [0xE8402F, 0x2C8BE8, 0xFFC62E, 0xF4F4F4, 0x35B86A];

    /// <summary>
    /// Tints for the three tower scatters; the colours are plain numbers here, not Color values.
    /// </summary>
    private static readonly uint[] Cladding = [0xF2EDE2, 0xBFD9EE, 0xEBC4A4, 0x9CC4D4];
    /// <summary>
    /// Kept as a field so the dashed line can name it through On. The road spans 10 to 18 and the
    /// kerbs meet it exactly at both edges, so moving it means moving them too. The marking, 13.85
    /// to 14.15, is centred on 14, and its height of 0.16 clears the surface by 0.04.
    /// </summary>
    private static readonly Stripe Asphalt = new(From: 10, To: 18, 0x565B68, Height: 0.12f);

    /// <summary>The road beside the course with its kerbs and markings, and the pavement on the near side.</summary>
    internal static IDressing[] Street { get; } =
    [
        Asphalt,
        new Stripe(9.6f, 10, 0xE4E2DC, Height: 0.3f),
        new Stripe(18, 18.4f, 0xE4E2DC, Height: 0.3f),
        new Stripe(13.85f, 14.15f, 0xFFE9A0, Height: 0.16f) { On = Asphalt, IsDashed = true },
        new Row(Left: -2.7f, Every: 4, Town.Bollard),
        new Row(Left: -4.2f, Every: 17, Town.Manhole) { Stray = (0.6f, 0) },
    ];

    /// <summary>
    /// Cars at 11.9 and 16 sit near the middle of the two lanes, and Turn = 180 reverses the far
    /// one. Lamps and trees both repeat every 24, so their spacing stays in step; changing one
    /// alone makes them drift together. Shop and block spacing comes from the classes that supply
    /// the models. Towers must hold at least three entries, or indexing fails while the class
    /// initializes.
    /// </summary>
    public static World World { get; } =
        new()
        {
            Look = new(
                Path: Hex(0x686A72),
                Verge: Hex(0xB8A692),
                Patches: Hex(0xA8A29C),
                Cliff: Hex(0x9A9A9E),
                GroundMaterials.Paving,
                RampMaterial.Steel
            ),
            Light = new()
            {
                Zenith = Hex(0x2A8CEB),
                Horizon = Hex(0xC4E0F7),
                SunStrength = 1,
                LightHeight = 50,
                GroundAmbient = Hex(0x8F8A86),
                FogEnd = 380,
            },
            Relief = _ => 0,
            Horizon =
            [
                new(RidgeKind.Skyline, 14, Hex(0x86A8D4), Haze: 0.55f),
                new(RidgeKind.Skyline, 9, Hex(0x7C9CC6), Haze: 0.42f),
            ],
            Dressing =
            [
                .. Street,
                new Row(Left: 27, Every: Facades.ShopMetres, Facades.Shops) { Coverage = 0.68f },
                new Row(Left: 16, Every: 130, Town.Bus) { First = 45, Turn = 180 },
                new Row(Left: 11.9f, Every: 21, Town.Car) { Tints = Paintwork, Coverage = 0.7f },
                new Row(Left: 16, Every: 31, Town.Car) { Tints = Paintwork, Turn = 180 },
                new Row(Left: 6, Every: 24, Town.StreetLamp),
                new Row(Left: 7.6f, Every: 110, Town.BusShelter) { First = 28 },
                new Row(Left: 8.6f, Every: 63, Town.TrafficLight) { First = 12 },
                new Row(Left: 8, Every: 24, Trees.Oak, Trees.Poplar, Trees.Cherry) { First = -4, Size = 0.7f },
                new Row(Left: -4.4f, Every: 11, Town.Planter) { Size = 0.75f },
                new Row(Left: 5, Every: 8, Town.Bench, Town.Planter, Town.Hydrant, Town.Planter),
                new Row(Left: 43, Every: Blocks.StreetMetres, Blocks.DayBlocks) { Coverage = 0.85f },
                new Scatter(Facades.Towers[1], From: 85, To: 230, Spacing: 75)
                {
                    Tints = Cladding,
                    IsSquare = true,
                    BothSides = true,
                },
                new Scatter(Facades.Towers[0], From: 70, To: 230, Spacing: 58)
                {
                    Tints = Cladding,
                    IsSquare = true,
                    BothSides = true,
                },
                new Scatter(Facades.Towers[2], From: 55, To: 200, Spacing: 48)
                {
                    Tints = Cladding,
                    IsSquare = true,
                    BothSides = true,
                },
                new Scatter(Trees.Oak, From: 23, To: 70, Spacing: 13) { BothSides = true },
                new Scatter(Plants.Bush, From: 21, To: 50, Spacing: 8) { Tints = [0x4FAE42, 0x79C443] },
                new Scatter(Plants.FallenLeaves, From: 2, To: 9, Spacing: 5) { BothSides = true },
            ],
        };
}
