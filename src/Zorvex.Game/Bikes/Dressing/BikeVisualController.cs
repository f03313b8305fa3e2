/*
 * Puts a paintjob on a bike by building its template, hanging its parts on the bike's attachment
 * points, painting the meshes and choosing the exhaust flames. SetAllWornItems and SetGhostBike
 * look up a skin and pass through WearUnsaved to EquipItem, which fetches the template, calls Wear
 * and may save the choice. Wear does the work and can also be called directly with a template from
 * elsewhere. WornItemCopies holds what is on, so that the next paintjob can take it off.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Effects;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Bikes.Dressing;

/// <summary>Dresses a bike in a paintjob: its materials, its parts and its exhaust.</summary>
public sealed class BikeVisualController : Component
{
    /// <summary>By <see cref="ItemEquipmentSlotBike"/>.</summary>
    public List<BikeItem?> WornItemCopies = [null];

    /// <summary>By <see cref="ItemEquipmentParentSlotBike"/>.</summary>
    public Node?[] ItemParents = [];
    public MeshRenderer[] ColoredBodyMeshes = [];
    public MeshRenderer[] ColoredTireMeshes = [];
    public MeshRenderer[] SecondaryTireMeshes = [];
    public MeshRenderer[] SecondaryBodyMeshes = [];
    public Body BikeRigidBody = null!;
    public BikeEffects? bikeEffects;

    public Body GetBikeRigidbody() => BikeRigidBody;

    /// <summary>Wears the paintjob that the player has chosen for this model.</summary>
    public void SetAllWornItems()
    {
        // Without a BikeController below, or without a catalogue, the bike keeps the looks it has.
        if (Node.InChildren<BikeController>(includeInactive: true) is { BikeType: var bike })
            WearUnsaved(ItemDataManager.InstanceOrNull?.GetWornSkinForBike(bike), bike);
    }

    public void SetGhostBike(Bike bike, int itemID) =>
        WearUnsaved(ItemDataManager.Instance.GetWornSkinForBike(bike, itemID), bike);

    /// <summary>A bike has no animation for a new paintjob, whatever is asked for.</summary>
    public void EquipItem(int id, ItemEquipmentSlotBike slot, bool saveAsEquipped, bool animateEquip, Bike currentBike)
    {
        // Wear indexes the list unchecked, so the slot is tested here. The list starts with one
        // entry, which admits only slot 0.
        if ((int)slot >= WornItemCopies.Count)
        {
            Log.Error($"WTF slot is too big! {slot}({(int)slot}) while size of list is {WornItemCopies.Count}");
            return;
        }

        var items = ItemDataManager.Instance;
        // Wear comes first, so a paintjob that found no attachment point is not saved.
        if (Wear(items.GetBikeItemWithIdToSlot(id, slot), slot) && saveAsEquipped)
            items.SetWornBikeItemToSlot(id, currentBike);
    }

    /// <summary>Wears a paintjob that need not be in the catalogue, and tells whether it went on.</summary>
    public bool Wear(Template template, ItemEquipmentSlotBike slot)
    {
        // The old paintjob goes before the new one is tried, so the slot is empty when this
        // returns false.
        WornItemCopies[(int)slot].OrNull()?.TakeOff();
        WornItemCopies[(int)slot] = null;

        var skin = template.Build().Require<BikeItem>();
        if (Attachments.PointForItem(ItemParents, (int)skin.DefaultParentedSlot) is not { } point)
            return false;

        // Done while the parts are still below the skin's node; once Attach has moved them out,
        // this call would miss them.
        skin.Node.SetLayerRecursively(Node.Layer);
        foreach (var part in skin.slotObjects)
            Attach(part);
        point.Add(skin.Node);
        Paint(skin);
        // A negative index, such as KeepExhaust, leaves the flames as they were.
        if (skin.usedExhaustIndex >= 0)
            bikeEffects.OrNull()?.SetExhaustFlamesIndex(skin.usedExhaustIndex);

        WornItemCopies[(int)slot] = skin;
        return true;
    }

    private static void Paint(MeshRenderer[] renderers, Material? material)
    {
        // A paintjob without a material for these meshes leaves the one they already have.
        foreach (var renderer in renderers)
            renderer.Material = material ?? renderer.Material;
    }

    private void WearUnsaved(BikeItem? skin, Bike bike)
    {
        if (skin is not null)
            EquipItem(skin.itemId, skin.ItemSlot, saveAsEquipped: false, animateEquip: false, bike);
    }

    private void Attach(BikeSlotItem part)
    {
        var name = part.ItemEquipmentParentSlotBike;
        part.HangFrom(BikeRigidBody);
        // With no point for it, the part stays below the skin's node and goes wherever that is
        // hung.
        Attachments.PointForPart(ItemParents, (int)name, name)?.Add(part.Node);
    }

    private void Paint(BikeItem skin)
    {
        Paint(ColoredBodyMeshes, skin.BodyMaterial);
        Paint(ColoredTireMeshes, skin.TireMaterial);
        Paint(SecondaryBodyMeshes, skin.SecondaryBodyMaterial);
        Paint(SecondaryTireMeshes, skin.SecondaryTireMaterial);
    }
}
