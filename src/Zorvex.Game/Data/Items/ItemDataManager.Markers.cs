/*
 * Holds the ids that carry a marker in three lists, kept in memory and mirrored in the save.
 * LoadMarkers fills them whenever the player's data is loaded; after that a marker is added to or
 * removed from the list that MarkersOf picks, and SaveMarkers then assigns that list to the save.
 */
namespace Zorvex.Game.Data.Items;

// The "new" markers on the rider screen. Only three slots are shown there; the others share the legs' list.
public sealed partial class ItemDataManager
{
    private List<int> _newHelmets = [];
    private List<int> _newTorsos = [];
    private List<int> _newLegs = [];

    public bool ShouldNotificationBeVisibleForItem(ItemEquipmentSlot slot, int id) => MarkersOf(slot).Contains(id);

    public void AddNotificationToItem(ItemEquipmentSlot slot, int id)
    {
        // A second copy must not get in: Remove drops only the first match, so the marker would
        // stay visible.
        if (!MarkersOf(slot).Contains(id))
            MarkersOf(slot).Add(id);
        SaveMarkers(slot);
    }

    public void RemoveNotificationFromItem(ItemEquipmentSlot slot, int id)
    {
        MarkersOf(slot).Remove(id);
        SaveMarkers(slot);
    }

    private List<int> MarkersOf(ItemEquipmentSlot slot) =>
        slot switch
        {
            ItemEquipmentSlot.Head => _newHelmets,
            ItemEquipmentSlot.Torso => _newTorsos,
            _ => _newLegs,
        };

    private void SaveMarkers(ItemEquipmentSlot slot)
    {
        if (slot == ItemEquipmentSlot.Head)
            Save.NotificationsForHead = _newHelmets;
        else if (slot == ItemEquipmentSlot.Torso)
            Save.NotificationsForTorso = _newTorsos;
        else if (slot == ItemEquipmentSlot.Legs)
            Save.NotificationsForLegs = _newLegs;
    }

    private void LoadMarkers()
    {
        _newHelmets = Save.NotificationsForHead ?? [];
        _newTorsos = Save.NotificationsForTorso ?? [];
        _newLegs = Save.NotificationsForLegs ?? [];
    }
}
