using Zorvex.Engine.Rendering;
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Bikes.Dressing;

/// <summary>The root of a paintjob's template: its materials, its exhaust and the parts below it.</summary>
public sealed class BikeItem : Component
{
    public const int KeepExhaust = -1;

    public ItemEquipmentSlotBike ItemSlot;
    public ItemEquipmentParentSlotBike DefaultParentedSlot;
    public Material? BodyMaterial;
    public Material? TireMaterial;
    public Material? SecondaryTireMaterial;
    public Material? SecondaryBodyMaterial;
    public int itemId = -1;
    public int usedExhaustIndex = KeepExhaust;

    /// <summary>Gathered on first use, so they stay listed after they have moved out to their attachment points.</summary>
    public IReadOnlyList<BikeSlotItem> slotObjects => field ??= Node.AllInChildren<BikeSlotItem>(includeInactive: true);

    /// <summary>For trying a paintjob out: puts a copy on every bike in view, and saves nothing.</summary>
    public void EquipItem()
    {
        foreach (var bike in Runtime.Current.Scenes.FindAll<BikeVisualController>().Where(bike => bike.IsRunning))
            bike.Wear(Template.CopyOf(Node), ItemSlot);
    }

    internal void TakeOff()
    {
        foreach (var part in slotObjects)
            Attachments.Discard(part.Node);
        Attachments.Discard(Node);
    }
}
