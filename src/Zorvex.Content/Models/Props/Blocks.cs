using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Templates.Scenery;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Buildings;
using Zorvex.Game.Scenery.Decoration;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Game.Scenery.Buildings.BuildingGenerator;

namespace Zorvex.Content.Models.Props;

/// <summary>
/// Blocks of flats and offices that the building generator puts up where the level starts. The prop itself is what
/// every copy shares: the plinth that takes up the slope of the street, and the plant and tanks on the roof.
/// </summary>
public static class Blocks
{
    /// <summary>Blocks reach this far into the ground, as streets slope.</summary>
    private const float Cellar = 4;

    private const float PlinthHeight = 0.6f;
    private const float BeaconMetres = 3.2f;
    private const float MastMetres = 3;

    /// <summary>Where the legs of a tank on the roof are under a pixel wide, and go.</summary>
    private const float FarMetres = 125;

    private static readonly Color BeaconRed = Color.Hex(0xFF3B30, 0.8f);
    private static readonly Lazy<Mesh> Glow = new(() => Quad(1, 1).ToMesh("Beacon"));

    /// <summary>Width, depth and storeys, a facade and a roof.</summary>
    private static readonly (int Width, int Depth, int Floors, int Facade, int Roof)[] DayPlans =
    [
        (4, 3, 6, 0, 0),
        (3, 3, 8, 1, 1),
        (5, 3, 5, 2, 2),
        (3, 4, 7, 3, 0),
        (4, 3, 9, 7, 1),
        (3, 3, 5, 4, 3),
        (4, 4, 6, 5, 2),
        (5, 3, 7, 6, 0),
    ];

    private static readonly (int Width, int Depth, int Floors, int Facade, int Roof)[] NightPlans =
    [
        (4, 3, 8, 0, 1),
        (3, 3, 11, 1, 0),
        (5, 3, 6, 2, 1),
        (4, 4, 9, 3, 0),
        (3, 4, 13, 1, 1),
        (4, 3, 7, 2, 0),
    ];

    /// <summary>The widest block is 20 m along the street, so that a row of them at this spacing closes up.</summary>
    public const float StreetMetres = 23;

    public static Prop[] DayBlocks { get; } = [.. DayPlans.Select(plan => Plan(GeneratorType.CityDay, plan))];
    public static Prop[] NightBlocks { get; } = [.. NightPlans.Select(plan => Plan(GeneratorType.CityNight, plan))];

    private static Prop Plan(GeneratorType type, (int Width, int Depth, int Floors, int Facade, int Roof) plan)
    {
        var (along, across) = (plan.Width * Metres, plan.Depth * Metres);
        float height = plan.Floors * Metres;
        Shape Model(bool isNight, bool isFar = false) =>
            Plinth(across, along, isNight)
            + RoofKit(across, along, height, isNight, isFar)
            + (isNight ? Mast(across, along, height) : Nothing);
        Node Life() => Building(type, plan, across, along, height);

        return type == GeneratorType.CityDay
            ? new("Block", () => Model(isNight: false))
            {
                Far = () => Model(isNight: false, isFar: true),
                FarDistance = FarMetres,
                Life = Life,
                Stance = Stance.Rooted,
                Variety = 0,
            }
            : new("Night block", () => Model(isNight: true))
            {
                Far = () => Model(isNight: true, isFar: true),
                FarDistance = FarMetres,
                Lights = () => Beacon(across, along, height),
                Life = Life,
                Stance = Stance.Rooted,
                Variety = 0,
            };
    }

    // The generator builds from a corner with its front along +x; a prop faces +x from its middle.
    private static Node Building(
        GeneratorType type,
        (int Width, int Depth, int Floors, int Facade, int Roof) plan,
        float across,
        float along,
        float height
    )
    {
        var block = Buildings.Block(type, plan.Width, plan.Depth, plan.Floors, plan.Facade, plan.Roof);
        block.LocalRotation = Quaternion.About(Vector3.Up, -90);
        block.LocalPosition = new Vector3(across / 2, 0, -along / 2);
        var life = new Node("Block").With(block);
        if (type == GeneratorType.CityDay)
            life.Add(new FixedGradientColor());
        if (type == GeneratorType.CityNight)
            life.Add(
                new Node("Beacon")
                    .At(BeaconPlace(across, along, height))
                    .Scaled(BeaconMetres)
                    .With(
                        new MeshRenderer(Glow.Value, ParticleMaterials.Glow) { Tint = BeaconRed, CastsShadows = false },
                        new BillboardingSprite
                        {
                            rotateX = false,
                            rotateY = false,
                            rotateZ = false,
                        }
                    )
            );
        return life;
    }

    private static Shape Plinth(float across, float along, bool isNight) =>
        Block(across + 0.5f, Cellar + PlinthHeight, along + 0.5f, isNight ? 0x3C3A52u : 0xB9B2A6).At(0, -Cellar, 0);

    /// <summary>
    /// Plant, without the underside that lies on the roof, and a tank on legs; far off, the tank has fewer sides and no
    /// legs.
    /// </summary>
    private static Shape RoofKit(float across, float along, float height, bool isNight, bool isFar)
    {
        uint plant = isNight ? 0x4A4C66u : 0xC4C4C4;
        var tank = new Vector3(across * 0.2f, height, -along * 0.22f);
        return Block(across * 0.3f, 2.4f, along * 0.25f, plant)
                .Where(centre => centre.Y > 0.01f)
                .At(-across * 0.12f, height, along * 0.18f)
            + Stem(1.1f, 2.2f, isNight ? 0x55506Eu : 0x9A7B5C, sides: isFar ? 6 : 8).At(tank + Vector3.Up * 1.2f)
            + (
                isFar
                    ? Nothing
                    : Repeat(
                        4,
                        i =>
                            Strut(new(0, 0, 0), new(0, 1.3f, 0), 0.14f, Iron)
                                .At(tank + new Vector3(i % 2 - 0.5f, 0, i / 2 - 0.5f))
                    )
            );
    }

    /// <summary>On a mast at the back corner of the roof, where the camera sees it over the street.</summary>
    private static Vector3 BeaconPlace(float across, float along, float height) =>
        new(-across / 2 + 0.6f, height + MastMetres, along / 2 - 0.6f);

    private static Shape Beacon(float across, float along, float height) =>
        Box(0.4f, 0.4f, 0.4f).At(BeaconPlace(across, along, height)).Paint(0xFF4A3A);

    private static Shape Mast(float across, float along, float height)
    {
        var top = BeaconPlace(across, along, height);
        return Strut(top with { Y = height }, top, 0.12f, Iron);
    }
}
