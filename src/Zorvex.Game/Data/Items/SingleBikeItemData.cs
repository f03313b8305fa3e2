namespace Zorvex.Game.Data.Items;

/// <summary>A paintjob for one bike.</summary>
public sealed class SingleBikeItemData
{
    /// <summary>The authors' name for it; players see <see cref="DisplayName"/>.</summary>
    public string ItemName = "";

    /// <summary>Its place in the list of all paintjobs.</summary>
    public int ItemId;

    public Bike Bike;
    public Template ItemPrefab = null!;
    public ItemEquipmentSlotBike EquipmentSlot;
    public string DisplayName = "";

    /// <summary>What its bike wears when new. Everyone owns it.</summary>
    public bool isDefaultSkin;

    /// <summary>Is listed for its bike only once it is owned.</summary>
    public bool IsIapExclusive;
}
