/*
 * Models the rolling stock, loads and materials of two railways and gathers them in the Data
 * template. The freight meshes come in a detailed and a plain form, made lazily, and Chassis gives
 * those wagons and the locomotive a common underframe. The Car overloads turn meshes into nodes
 * with a collider taken from the mesh's bounds, while Cargo makes loads without one. Since a car's
 * length is read from its mesh, each model must start at z = 0 and end at minus its length.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Trains;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Engine.Maths.Color;

namespace Zorvex.Content.Templates.Scenery;

/// <summary>
/// The railway catalogue: a freight train and a roller coaster's cars, their track and what the freight carries.
/// Every car hangs from its front coupling at the height of the rails and reaches back along −z in one mesh, which is
/// what the train measures it by.
/// </summary>
public static class Trains
{
    /// <summary>
    /// Passed to the train data only. The wheels in Chassis have an offset of their own, so
    /// changing the gauge does not move them.
    /// </summary>
    public const float FreightGauge = 1.5f;
    public const float CoasterGauge = 1.1f;

    /// <summary>
    /// Sets the height of the axles, so that the wheels rest on y = 0, and also the size by which a
    /// freight car's level of detail is judged.
    /// </summary>
    private const float WheelRadius = 0.5f;
    /// <summary>
    /// The level from which the bodies, tanks and stakes of the freight cars are placed; raising it
    /// lifts them and the frame, but not the bogies.
    /// </summary>
    private const float DeckHeight = 1.45f;

    private static readonly Material Steel = new("Rail steel")
    {
        Color = Hex(0x8E949B),
        Gloss = 0.7f,
        Metal = 0.8f,
    };
    private static readonly Material Stone = new("Sleeper stone") { Color = Hex(0x7A726A) };
    private static readonly Material Wood = new("Sleeper wood") { Color = Hex(0x6B4A30) };
    private static readonly Material Concrete = new("Viaduct concrete") { Color = Hex(0xB9B4AA) };
    private static readonly Material Red = new("Coaster red") { Color = Hex(0xD8322A), Gloss = 0.5f };
    private static readonly Material White = new("Coaster white") { Color = Hex(0xF1EEE6), Gloss = 0.3f };
    private static readonly Material Ballast = new("Ballast") { Color = Hex(0x8C857B) };
    private static readonly Material Desert = new("Desert bank") { Color = Hex(0xD69A5E) };
    private static readonly Material Grass = new("Grass bank") { Color = Hex(0x6E9B45) };
    private static readonly Material Rocks = new("Rock bank") { Color = Hex(0x8A7B6E) };

    /// <summary>
    /// Each mesh is modelled at its first use and then shared by the cars that show it.
    /// </summary>
    private static readonly Lazy<Mesh> LocomotiveMesh = new(() => LocomotiveMeshOf(isPlain: false));
    private static readonly Lazy<Mesh> PlainLocomotiveMesh = new(() => LocomotiveMeshOf(isPlain: true));
    private static readonly Lazy<Mesh> FlatcarMesh = new(() => FlatcarMeshOf(isPlain: false));
    private static readonly Lazy<Mesh> PlainFlatcarMesh = new(() => FlatcarMeshOf(isPlain: true));
    private static readonly Lazy<Mesh> HopperMesh = new(() => HopperMeshOf(isPlain: false));
    private static readonly Lazy<Mesh> PlainHopperMesh = new(() => HopperMeshOf(isPlain: true));

    /// <summary>
    /// The plain form drops the bevels and has simpler wheels, but keeps the same boxes. Windows
    /// and stripes stand slightly proud of the body, such as the windscreen, whose face is at z =
    /// -0.63 against the cab's -0.7, so that the surfaces do not coincide and flicker.
    /// </summary>
    private static Mesh LocomotiveMeshOf(bool isPlain) =>
        (
            Chassis(17, 0x2B2D31, isPlain)
            + Box(2.7f, 2.3f, 11.4f, bevel: isPlain ? 0 : 0.12f).At(0, DeckHeight + 1.15f, -10.6f).Paint(0xC8372D)
            + Box(2.75f, 0.35f, 11.5f).At(0, DeckHeight + 0.9f, -10.6f).Paint(0xF2C230)
            + Box(3, 3.1f, 3.8f, bevel: isPlain ? 0 : 0.15f).At(0, DeckHeight + 1.55f, -2.6f).Paint(0xC8372D)
            + Box(3.1f, 0.25f, 4).At(0, DeckHeight + 3.2f, -2.6f).Paint(0x3A3C40)
            + Box(2.5f, 0.9f, 0.1f).At(0, DeckHeight + 2.3f, -0.68f).Paint(0x20303C)
            + Box(0.1f, 0.8f, 1.6f).At(1.51f, DeckHeight + 2.3f, -2.4f).Paint(0x20303C).Mirrored()
            + Box(0.9f, 0.5f, 0.9f).At(0, DeckHeight + 2.55f, -7).Paint(0x3A3C40)
            + Box(2.9f, 0.3f, 0.3f).At(0, DeckHeight + 0.2f, -0.2f).Paint(0xF2C230)
        ).ToMesh("Freight locomotive");

    /// <summary>
    /// Four stakes a side, at z = -2, -5.3, -8.6 and -11.9. Only the wheels differ in the plain
    /// form.
    /// </summary>
    private static Mesh FlatcarMeshOf(bool isPlain) =>
        (
            Chassis(14, 0x4A3A2E, isPlain)
            + Box(0.12f, 0.6f, 0.12f)
                .At(1.35f, DeckHeight + 0.5f, -2)
                .Row(4, Vector3.Back * 3.3f)
                .Paint(0x4A3A2E)
                .Mirrored()
        ).ToMesh("Flat wagon");

    /// <summary>
    /// The load is a single box whose top, 2.85 m above the deck level, clears the rim's 2.825 m,
    /// so the hopper looks full without having a hollow inside.
    /// </summary>
    private static Mesh HopperMeshOf(bool isPlain) =>
        (
            Chassis(12, 0x3B3F45, isPlain)
            + Box(3, 2.6f, 10.6f, bevel: isPlain ? 0 : 0.08f).At(0, DeckHeight + 1.5f, -6).Paint(0x5C6B4A)
            + Box(3.05f, 0.15f, 10.7f).At(0, DeckHeight + 2.75f, -6).Paint(0x3B3F45)
            + Box(0.12f, 2.6f, 0.12f)
                .At(1.52f, DeckHeight + 1.5f, -1.5f)
                .Row(4, Vector3.Back * 3)
                .Paint(0x3B3F45)
                .Mirrored()
            + Box(2.6f, 0.3f, 10).At(0, DeckHeight + 2.7f, -6).Paint(0x2A2520)
        ).ToMesh("Hopper wagon");

    private static readonly Lazy<Mesh> TankerMesh = new(() => TankerMeshOf(isPlain: false));
    private static readonly Lazy<Mesh> PlainTankerMesh = new(() => TankerMeshOf(isPlain: true));

    private static Mesh TankerMeshOf(bool isPlain)
    {
        // Also sets the detail of the end caps, which get two fewer: 10 in the detailed form and 6
        // in the plain one.
        int sides = isPlain ? 8 : 12;
        // The cylinder grows from its base, so placing it at -12.2 makes its 11.4 m reach forward
        // to -0.8. The flattened spheres close it at those two points and bulge 0.405 m beyond,
        // which stays within the 13 m chassis.
        return (
            Chassis(13, 0x2B2D31, isPlain)
            + Cylinder(1.35f, 11.4f, sides).TurnX(90).At(0, DeckHeight + 1.45f, -12.2f).Paint(0xE9E4DA)
            + Sphere(1.35f, sides - 2).Scale(1, 1, 0.3f).At(0, DeckHeight + 1.45f, -0.8f).Paint(0xE9E4DA)
            + Sphere(1.35f, sides - 2).Scale(1, 1, 0.3f).At(0, DeckHeight + 1.45f, -12.2f).Paint(0xE9E4DA)
            + Box(2.8f, 0.4f, 11.6f).At(0, DeckHeight + 1.45f, -6.5f).Paint(0x2F6FB0)
            + Cylinder(0.45f, 0.4f, sides).At(0, DeckHeight + 2.7f, -6.5f).Paint(0x3A3C40)
        ).ToMesh("Tank wagon");
    }

    /// <summary>
    /// Centred on its own origin, unlike the cars, which reach back from theirs. The nine ribs span
    /// 8 × 1.3 = 10.4 m, so the shift of 5.2 centres them.
    /// </summary>
    private static readonly Lazy<Mesh> ContainerMesh = new(() =>
        (
            Box(2.5f, 2.6f, 12).Paint(0x2E7FC4)
            + Box(0.08f, 2.4f, 0.08f)
                .At(1.26f, 0, 0)
                .Row(9, Vector3.Back * 1.3f)
                .At(0, 0, 5.2f)
                .Paint(0x2567A3)
                .Mirrored()
            + Box(2.55f, 0.12f, 12.05f).At(0, 1.28f, 0).Paint(0x25669E)
        ).ToMesh("Train container")
    );

    /// <summary>
    /// Logs 0 to 3 form the lower row at x = -1.11, -0.37, 0.37 and 1.11. Logs 4 to 6 start the
    /// count again through i % 4 and are moved by half a pitch, to -0.74, 0 and 0.74, so that they
    /// lie in the grooves. The z of -6.2 centres the 12.4 m length.
    /// </summary>
    private static readonly Lazy<Mesh> LogMesh = new(() =>
        Repeat(
                7,
                i =>
                    Cylinder(0.38f, 12.4f, sides: 7)
                        .TurnX(90)
                        .At((i % 4 - 1.5f) * 0.74f + (i >= 4 ? 0.37f : 0), i >= 4 ? 0.62f : 0, -6.2f)
                        .Paint(Hex(0x8A5E3A) * (0.85f + 0.15f * Noise.Cell(i, 7)))
            )
            .At(0, -0.3f, 0)
            .ToMesh("Train logs")
    );

    public static readonly Template Locomotive = new(
        "Freight locomotive",
        () => Car(LocomotiveMesh.Value, PlainLocomotiveMesh.Value)
    );
    public static readonly Template Flatcar = new("Flat wagon", () => Car(FlatcarMesh.Value, PlainFlatcarMesh.Value));
    public static readonly Template Hopper = new("Hopper wagon", () => Car(HopperMesh.Value, PlainHopperMesh.Value));
    public static readonly Template Tanker = new("Tank wagon", () => Car(TankerMesh.Value, PlainTankerMesh.Value));
    /// <summary>
    /// The coaster cars have no plain form, so they use the Car overload with one mesh, and that
    /// mesh is modelled anew each time the template's lambda runs.
    /// </summary>
    public static readonly Template CoasterFront = new("Coaster front car", () => Car(CoasterMesh(front: true)));
    public static readonly Template CoasterCar = new("Coaster car", () => Car(CoasterMesh(front: false)));

    public static readonly Template Container = new("Train container", () => Cargo(ContainerMesh.Value));
    public static readonly Template LogLoad = new("Train logs", () => Cargo(LogMesh.Value));

    /// <summary>
    /// Veturit, Cars and TrainWidths run in parallel: entry 0 is the freight train and entry 1 the
    /// coaster. A new kind of train needs an entry at the same place in all three.
    /// </summary>
    public static readonly Template Data = new(
        "TrainData",
        () =>
            new Node().With(
                new TrainData
                {
                    DefaultTrackParameters = new()
                    {
                        _BeamWidth = 0.3f,
                        _BeamHeight = 0.22f,
                        _BeamDivision = 1.6f,
                        _BeamExtraLength = 0.35f,
                        _TrackWidth = 0.14f,
                    },
                    Veturit = [Locomotive, CoasterFront],
                    Cars = [new() { Cars = [Flatcar, Hopper, Tanker] }, new() { Cars = [CoasterCar] }],
                    Materials = [Steel, Stone, Wood, Concrete, Red, White],
                    DitchMaterials = [Ballast, Desert, Grass, Rocks],
                    TrainAudioClips = [SoundEffects.TrainHorn, SoundEffects.TrainRumble],
                    AudioclipMaxDistance = 100,
                    TrainWidths = [FreightGauge, CoasterGauge],
                }
            )
    );

    private static Mesh CoasterMesh(bool front)
    {
        const float Length = 2.8f;
        // The underframe spans the full Length, from z = 0 to -2.8, and so sets the measured
        // length; the body stops 0.15 m short of each end.
        var body =
            Box(1.7f, 0.75f, Length - 0.3f, bevel: 0.12f).At(0, 0.75f, -Length / 2).Paint(0xF2C230)
            + Box(1.4f, 0.7f, 0.25f).At(0, 1.3f, -0.6f).Paint(0x2F6FB0)
            + Box(1.4f, 0.7f, 0.25f).At(0, 1.3f, -1.9f).Paint(0x2F6FB0)
            + Box(1.5f, 0.1f, 0.5f).At(0, 1.18f, -1.2f).Paint(0x2A2520)
            + Box(1.5f, 0.1f, 0.5f).At(0, 1.18f, -2.4f).Paint(0x2A2520)
            + Box(1.2f, 0.35f, Length).At(0, 0.175f, -Length / 2).Paint(0x3A3C40);
        // The nose reaches from z = 0 to -0.7 and no further forward, so the front car measures
        // the same length as the others.
        if (front)
            body += Box(1.72f, 0.55f, 0.7f, bevel: 0.2f).At(0, 1.0f, -0.35f).Paint(0xD8322A);
        return body.ToMesh(front ? "Coaster front car" : "Coaster car");
    }

    /// <summary>The frame, buffers and bogies of a freight car, from its front coupling back; plain, with plainer wheels.</summary>
    private static Shape Chassis(float length, uint frame, bool isPlain)
    {
        var wheel = Cylinder(WheelRadius, 0.14f, sides: isPlain ? 6 : 8).TurnZ(90).Paint(0x6E7178);
        var bogie =
            Box(1.1f, 0.45f, 2.8f).At(0, WheelRadius + 0.15f, 0).Paint(0x1E1F22)
            + Box(0.12f, 0.35f, 2.6f).At(1, WheelRadius + 0.05f, 0).Paint(0x2B2D31).Mirrored()
            + wheel.At(0.82f, WheelRadius, 0.8f).Mirrored()
            + wheel.At(0.82f, WheelRadius, -0.8f).Mirrored();
        // The frame stops 0.2 m short of each end, and the buffers fill the rest, reaching exactly
        // z = 0 and z = -length. Moving them would change the car's measured length. For a 17 m
        // car the bogies sit at -2.4 and -14.6.
        return Box(2.9f, 0.45f, length - 0.4f).At(0, DeckHeight - 0.2f, -length / 2).Paint(frame)
            + bogie.At(0, 0, -2.4f)
            + bogie.At(0, 0, 2.4f - length)
            + Box(0.3f, 0.3f, 0.3f).At(0.8f, DeckHeight - 0.3f, -0.15f).Paint(0x1E1F22).Mirrored()
            + Box(0.3f, 0.3f, 0.3f).At(0.8f, DeckHeight - 0.3f, 0.15f - length).Paint(0x1E1F22).Mirrored();
    }

    // One mesh spans the car; its box is what a bike runs into.
    private static Node Car(Mesh mesh)
    {
        var bounds = Bounds.Around(mesh.Positions);
        return new Node(mesh.Name) { Layer = Layers.Train, Tag = Tags.Train }.With(
            new MeshRenderer(mesh, Finishes.Satin),
            new BoxCollider { Center = bounds.Center, Size = bounds.Size }
        );
    }

    /// <summary>A freight car that goes plain once its wheels are a few pixels across.</summary>
    private static Node Car(Mesh mesh, Mesh plain)
    {
        // Taken from the detailed mesh alone, so the collider stays the same whichever mesh is
        // being shown.
        var bounds = Bounds.Around(mesh.Positions);
        var car = new Node(mesh.Name) { Tag = Tags.Train }
            .With(
                Plainer.Pair(
                    2 * WheelRadius,
                    plainBelow: 6,
                    new MeshRenderer(mesh, Finishes.Satin),
                    new MeshRenderer(plain, Finishes.Satin)
                )
            )
            .With(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        // Plainer.Pair supplies child nodes that hold the renderers, so the layer has to reach
        // them too, and can be set only after they are added. The one-mesh overload has no
        // children and sets it directly.
        car.SetLayerRecursively(Layers.Train);
        return car;
    }

    /// <summary>
    /// A load has no collider, so it adds nothing to the box of the car that carries it.
    /// </summary>
    private static Node Cargo(Mesh mesh) =>
        new Node(mesh.Name) { Layer = Layers.Train, Tag = Tags.Train }.With(new MeshRenderer(mesh, Finishes.Satin));
}
