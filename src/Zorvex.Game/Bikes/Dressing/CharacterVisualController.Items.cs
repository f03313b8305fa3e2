/*
 * Swaps single items on a rider. EquipItem fetches a template from the catalogue and calls Wear,
 * which takes off the old item, builds the new one, fits it to the body and hangs its parts on
 * ItemParents; only then does EquipItem set the head, save and animate. Trying on, going back and
 * wearing a whole outfit differ just in the ids and flags they pass. WornItemCopies records the
 * item in each slot, and IsMale decides the fit.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Bikes.Dressing;

// Putting single items on and taking them off.
public sealed partial class CharacterVisualController
{
    /// <summary>
    /// Any negative gender leaves the head that PutOnBody chose from IsMale.
    /// </summary>
    public const int HeadOfBodyType = -1;

    /// <summary>Wears an item. A gender of 0 or 1 shows the male or the female head, whatever the body type.</summary>
    public void EquipItem(
        int id,
        ItemEquipmentSlot slot,
        bool saveAsEquipped = false,
        bool animateEquip = false,
        bool copyParentLayer = false,
        int setGender = HeadOfBodyType
    )
    {
        if ((int)slot >= WornItemCopies.Count)
        {
            Log.Error("WTF slot is too big!");
            return;
        }

        var items = ItemDataManager.Instance;
        if (Wear(items.GetItemWithIdToSlot(id, slot), slot, copyParentLayer) is not { } item)
            return;

        // Runs after Wear, because PutOnBody has already set the head by body type and this must
        // override it.
        if (setGender >= 0)
            item.Node.Get<CharacterHead>()?.SetHeadTo(isMale: setGender == 0);
        // Saved under the built item's own id and slot, not the arguments. A ghost wears someone
        // else's outfit, which must not replace the player's.
        if (saveAsEquipped && !IsGhost)
            items.SetWornItemToSlot(item.itemId, item.ItemSlot);
        if (animateEquip)
            ShowOff(item.ItemSlot);
    }

    /// <summary>Ends the trying-on of an item.</summary>
    public void EquipBackToPreviouslyEquippedItem(ItemEquipmentSlot slot) =>
        EquipItem(ItemDataManager.Instance.GetCurrentlySavedItemInSlot(slot).itemId, slot, copyParentLayer: true);

    /// <summary>Wears an outfit without saving it. It may be another player's, so ids beyond the slots are ignored.</summary>
    public void ForceWearItems(int[] ids)
    {
        // The position in the array is the slot. An outfit with fewer ids than slots leaves the
        // remaining slots as they are.
        for (int slot = 0; slot < Math.Min(ids.Length, WornItemCopies.Count); slot++)
            EquipItem(ids[slot], (ItemEquipmentSlot)slot, copyParentLayer: true);
    }

    /// <summary>Wears an item that need not be in the catalogue.</summary>
    public CharacterItem? Wear(Template template, ItemEquipmentSlot slot, bool copyParentLayer)
    {
        // The slot must lie within the list, which EquipItem checks but this method does not. It
        // is emptied first, so a null result leaves it bare.
        WornItemCopies[(int)slot].OrNull()?.TakeOff();
        WornItemCopies[(int)slot] = null;

        var item = template.Build().Require<CharacterItem>();
        if (Attachments.PointForItem(ItemParents, (int)item.DefaultParentedSlot) is not { } point)
            return null;

        item.Node.Layer = Node.Layer;
        // Must come before Attach, which moves the parts out from under the item's node and so out
        // of this call's reach.
        if (copyParentLayer)
            item.Node.SetLayerRecursively(Node.Layer);
        PutOnBody(item);
        item.Attach(ItemParents, IsMale);
        point.Add(item.Node);
        return WornItemCopies[(int)item.ItemSlot] = item;
    }

    private static void ShowOnly(SkinnedMeshRenderer? shown, SkinnedMeshRenderer[] variants)
    {
        // With null for the shown one, all variants are hidden, as DisableAllTorsoRenderers needs.
        // Cloth is switched along with its renderer.
        foreach (var variant in variants)
        {
            variant.Node.IsActive = variant == shown;
            variant.Node.Get<Cloth>()?.IsEnabled = variant == shown;
        }
    }

    private static void Drape(CharacterItem item, SkinnedMeshRenderer skin, SkinnedMeshRenderer[] variants)
    {
        (skin.Mesh, skin.Material, skin.SecondMaterial) = (
            item.RenderedMesh,
            item.ItemMaterialForSlot,
            item.SecondaryMaterial
        );
        ShowOnly(skin, variants);
    }

    private void PutOnBody(CharacterItem item)
    {
        // Items for other slots change nothing on the body and consist only of what is hung on the
        // attachment points.
        switch (item.ItemSlot)
        {
            case ItemEquipmentSlot.Head:
                item.Node.Get<CharacterHead>()?.SetHeadTo(IsMale);
                break;
            case ItemEquipmentSlot.Legs:
                Drape(item, SkinnedMeshRenderersPants[0], SkinnedMeshRenderersPants);
                break;
            case ItemEquipmentSlot.Torso:
                // Prefers the renderer that already holds this mesh, and otherwise puts the mesh
                // into the first. If the first held A and took B that way, a later A is found
                // nowhere and lands in the first again.
                var variant = Array.Find(SkinnedMeshRenderersTorso, skin => skin.Mesh == item.RenderedMesh);
                Drape(item, variant ?? SkinnedMeshRenderersTorso[0], SkinnedMeshRenderersTorso);
                break;
        }
    }

    private void ShowOff(ItemEquipmentSlot slot)
    {
        CharacterAnimations? animation = slot switch
        {
            ItemEquipmentSlot.Head => CharacterAnimations.NewHelmet,
            ItemEquipmentSlot.Torso => CharacterAnimations.NewTorso,
            ItemEquipmentSlot.Legs => CharacterAnimations.NewLegs,
            _ => null,
        };
        if (animation is null)
            return;

        // The trigger starts the animation and the number picks which: 0 for a helmet, 1 for a
        // torso, 2 for legs. Reordering CharacterAnimations would change these values.
        CharacterAnimationController?.TriggerAnimationWithString("NewItem");
        CharacterAnimationController?.SetAnimationFloatValue("ItemAnimationValue", (int)animation);
    }
}
