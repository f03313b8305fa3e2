namespace Zorvex.Game.Data.Items;

/// <summary>The places on the rider that take an item, as indexes into an outfit.</summary>
public enum ItemEquipmentSlot
{
    Head,
    Torso,
    Back,
    Legs,
    Hands,
    Feet,
}
