namespace Zorvex.Game.Data.Items;

/// <summary>The places on a bike that take an item.</summary>
public enum ItemEquipmentSlotBike
{
    Skin,
}
