/*
 * Builds one fixed World value for a dusty construction landscape: ground colours and materials,
 * lighting, terrain height, a distant skyline and the props beside the course. It is made once,
 * when the static state of the class is initialized, and each reader of World gets that same
 * instance. Nothing is placed here, since the Row and Scatter entries only describe what goes
 * where. Relief is likewise a function that runs later, when the height at a spot is asked for.
 * Rows give regular items by offset and spacing, while scatters fill bands of distance around
 * them.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;
using static Zorvex.Engine.Maths.Color;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Themes.Worlds;

/// <summary>Churned earth, cranes and half-built blocks on a dusty afternoon.</summary>
internal static class BuildingSite
{
    /// <summary>
    /// The initializer stands behind a get-only property, so the lists are built once; an
    /// expression body would rebuild them on each read. Light sets no FogStart, so that distance
    /// comes from the type's default and has to stay below the FogEnd of 380. The farthest scatter
    /// ends at 220, well inside it. A negative Left puts a row on the opposite side: the cones at
    /// -3.1 and 3.1 flank the course, but step by 9 and 6, so from a common start they draw level
    /// only every 18. Size takes either one number or a pair.
    /// </summary>
    public static World World { get; } =
        new()
        {
            Look = new(
                Path: Hex(0x8F7B68),
                Verge: Hex(0xC4A276),
                Patches: Hex(0xB0A596),
                Cliff: Hex(0x9A744C),
                GroundMaterials.Earth,
                RampMaterial.Plywood
            ),
            Light = new()
            {
                Zenith = Hex(0x4A92D6),
                Horizon = Hex(0xE6E0D2),
                Glow = Hex(0xFFEFC8, 0.7f),
                CloudBottom = Hex(0xCFD0DA),
                Veil = 0.5f,
                GroundAmbient = Hex(0x9C866A),
                FogEnd = 380,
            },
            Relief = spot => spot.Hills(near: 2, far: 2),
            Horizon =
            [
                new(RidgeKind.Skyline, 10, Hex(0x93A6C2), Haze: 0.55f),
                new(RidgeKind.Skyline, 5.5f, Hex(0x9098AA), Haze: 0.45f),
            ],
            Dressing =
            [
                new Row(Left: 46, Every: 105, Works.Crane) { First = 50, Stray = (8, 0) },
                new Row(Left: 33, Every: 52, Works.Shell, Works.SteelFrame) { First = 20, Stray = (4, 0) },
                new Row(Left: 13.5f, Every: 48, Works.Excavator, Works.Tipper) { First = 18, Stray = (2, 30) },
                new Row(Left: 8, Every: 67, Works.Privy) { First = 36, Stray = (1, 20) },
                new Row(Left: 4.6f, Every: 3, Works.Barrier) { Coverage = 0.42f, Stray = (0.1f, 4) },
                new Row(Left: -3.1f, Every: 9, Works.TrafficCone)
                {
                    Coverage = 0.5f,
                    Stray = (0.2f, 40),
                    Size = 0.85f,
                },
                new Row(Left: 3.1f, Every: 6, Works.TrafficCone) { Coverage = 0.6f, Stray = (0.2f, 40) },
                new Scatter(Works.Crane, From: 95, To: 220, Spacing: 130) { Size = (1.1f, 1.5f) },
                new Scatter(Works.Shell, From: 65, To: 200, Spacing: 65)
                {
                    IsSquare = true,
                    Size = (1, 1.7f),
                    BothSides = true,
                },
                new Scatter(Works.Container, From: 13, To: 70, Spacing: 19)
                {
                    IsSquare = true,
                    Size = 1,
                    Tints = [0xE0502F, 0x2C86D6, 0x35A86A, 0xF2B21F],
                    BothSides = true,
                },
                new Scatter(Works.Heap, From: 9, To: 110, Spacing: 20)
                {
                    Size = (0.6f, 1.8f),
                    Tints = [0xDDB873, 0x9C9CA3, 0x9A744C],
                    BothSides = true,
                },
                new Scatter(Works.Pipes, From: 7, To: 35, Spacing: 22) { Size = 1 },
                new Scatter(Works.Bricks, From: 5.5f, To: 26, Spacing: 11) { Size = 1 },
                new Scatter(Plants.Reeds, From: 2.5f, To: 22, Spacing: 3.6f)
                {
                    Tints = [0x9CB04F, 0xB8B060],
                    Size = (0.6f, 1),
                    BothSides = true,
                },
                new Scatter(Rocks.Pebbles, From: 2, To: 18, Spacing: 2.5f)
                {
                    Tints = [0xB5B0A8, 0xC0603F, 0x8F8C8A],
                    BothSides = true,
                },
            ],
        };
}
