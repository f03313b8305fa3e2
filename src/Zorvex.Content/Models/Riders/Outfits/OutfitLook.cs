using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Dressing;

namespace Zorvex.Content.Models.Riders.Outfits;

/// <summary>What an outfit item looks like. Every slot has parts; the other members serve the slots that they name.</summary>
internal sealed record OutfitLook(params IReadOnlyList<OutfitPart> Parts)
{
    /// <summary>Head: how much of the rider shows under it.</summary>
    public Showing Showing { get; init; }

    /// <summary>Torso and legs: the cut of the cloth.</summary>
    public Cut Cut { get; init; } = Cut.Regular;

    /// <summary>Torso and legs: paints the cloth on its <see cref="GarmentSheet"/>.</summary>
    public Action<Painter>? Print { get; init; }

    public float Gloss { get; init; } = .2f;

    /// <summary>Torso: the gloss of the sleeves, when they are of other stuff.</summary>
    public float? SleeveGloss { get; init; }
}

/// <summary>A stiff piece of an outfit, drawn in centimetres where it sits on the standing rider.</summary>
/// <param name="Point">What it moves with. A part for a point on the right side is worn on the left as well.</param>
internal sealed record OutfitPart(ItemEquipmentParentSlot Point, Shape Shape, Material? Material = null)
{
    /// <summary>For a part that hangs loose: how many metres each of its points may flutter.</summary>
    public Func<Vector3, float>? Slack { get; init; }

    public static OutfitPart OnHead(Shape shape, Material? material = null) =>
        new(ItemEquipmentParentSlot.Head, shape.At(Faces.Middle), material);

    public static OutfitPart OnChest(Shape shape, Material? material = null) =>
        new(ItemEquipmentParentSlot.Torso, shape, material);

    public static OutfitPart OnHips(Shape shape, Material? material = null) =>
        new(ItemEquipmentParentSlot.Pelvis, shape, material);

    // Parts of the limbs are drawn round x = 0.
    public static OutfitPart OnShoulders(Shape shape, Material? material = null) =>
        new(ItemEquipmentParentSlot.ShoulderRight, shape.At(Skeleton.ShoulderX, 0, 0), material);

    public static OutfitPart OnForearms(Shape shape, Material? material = null) =>
        new(ItemEquipmentParentSlot.ArmRight, shape.At(Skeleton.ShoulderX, 0, 0), material);

    public static OutfitPart OnHands(Shape shape, Material? material = null) =>
        new(ItemEquipmentParentSlot.HandRight, shape.At(Skeleton.ShoulderX, 0, 0), material);

    public static OutfitPart OnThighs(Shape shape, Material? material = null) =>
        new(ItemEquipmentParentSlot.HipRight, shape.At(Skeleton.HipX, 0, 0), material);

    public static OutfitPart OnShins(Shape shape, Material? material = null) =>
        new(ItemEquipmentParentSlot.ShinRight, shape.At(Skeleton.HipX, 0, 0), material);

    public static OutfitPart OnFeet(Shape shape, Material? material = null) =>
        new(ItemEquipmentParentSlot.FootRight, shape.At(Skeleton.HipX, 0, 0), material);
}
