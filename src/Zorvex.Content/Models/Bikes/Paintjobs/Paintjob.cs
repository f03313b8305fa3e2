using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Data;

namespace Zorvex.Content.Models.Bikes.Paintjobs;

/// <summary>What comes out of the pipe.</summary>
internal enum ExhaustStyle
{
    Smoke,
    Fire,
    Plasma,
    Sparkle,
}

/// <summary>One bike's colours, pattern and ornaments.</summary>
/// <param name="Print">Paints the bodywork, as a side view in the bike's centimetres with the nose to the right.</param>
internal sealed record Paintjob(Bike Bike, uint Frame, uint Rims, Action<Painter> Print)
{
    public const uint Rubber = 0x26272B;

    public uint TyreWalls { get; init; } = Rubber;
    public float Gloss { get; init; } = .85f;
    public ExhaustStyle Exhaust { get; init; }
    public (string Number, uint Ink, uint Ground) Plate { get; init; } = ("7", Inks.Black, Inks.White);
    public Func<BikeDesign, Ornament[]> Ornaments { get; init; } = _ => [];
}

/// <summary>A part that comes with a paintjob, drawn round its own origin and fixed at a place on the bike.</summary>
internal sealed record Ornament(
    ItemEquipmentParentSlotBike Point,
    Vector3 Place,
    Shape Shape,
    Material? Material = null
)
{
    public static Ornament Fixed(Vector3 place, Shape shape, Material? material = null) =>
        new(ItemEquipmentParentSlotBike.MoveWithBody, place, shape, material);

    /// <summary>Stands on a spring and swings as the bike moves.</summary>
    public static Ornament Wobbling(Vector3 place, Shape shape) =>
        new(ItemEquipmentParentSlotBike.PhysicsParent, place, shape);

    public static Ornament[] OnWheels(BikeDesign bike, Func<WheelDesign, Shape> shape, Material? material = null) =>
        [
            new(ItemEquipmentParentSlotBike.MoveWithFrontWheel, default, shape(bike.FrontWheel), material),
            new(ItemEquipmentParentSlotBike.MoveWithBackWheel, default, shape(bike.RearWheel), material),
        ];
}
