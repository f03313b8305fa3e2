using Zorvex.Game.Bikes.Dressing;

namespace Zorvex.Game.Data.Items;

// Records and templates by id. Other players' drives and profiles bring ids unchecked, so any unknown one gives entry 0.
public sealed partial class ItemDataManager
{
    public int[] GetDefaultCharacter() => new int[ItemDataAllSO.SlotCount];

    /// <summary>An outfit for a generated opponent.</summary>
    public int[] DEBUG_GetRandomCharacter() => [.. Slots.Select(ItemDataAllSO.GetRandomItemIDToSlot)];

    public List<SingleItemData> GetAllCharacterItemsInSlot(ItemEquipmentSlot slot) =>
        ItemDataAllSO.GetItemDataForSlot(slot);

    public SingleItemData GetItemDataWithIdForSlot(int id, ItemEquipmentSlot slot)
    {
        var items = GetAllCharacterItemsInSlot(slot);
        return items.ElementAtOrDefault(id) ?? items[0];
    }

    public Template GetItemWithIdToSlot(int id, ItemEquipmentSlot slot) =>
        ItemDataAllSO.GetPrefabWithIdToSlot(id, slot)!;

    public SingleItemData[] GetPlayerWornItemDatas() => GetPlayerWornItemDatas(_wornItems);

    /// <summary>The record of each slot of an outfit.</summary>
    public SingleItemData[] GetPlayerWornItemDatas(int[]? ids) =>
        [.. WholeOutfit(ids).Zip(Slots, GetItemDataWithIdForSlot)];

    public CharacterItem[] GetAllCharacterItems() => GetAllCharacterItems(_wornItems);

    /// <summary>The settings on the template of each slot of an outfit.</summary>
    public CharacterItem[] GetAllCharacterItems(int[]? ids) =>
        Array.ConvertAll(GetPlayerWornItemDatas(ids), item => item.ItemPrefab.Prototype.Require<CharacterItem>());

    public CharacterItem[] GetDefaultCharacterItems() => GetAllCharacterItems(GetDefaultCharacter());

    public CharacterItem GetCurrentlySavedItemInSlot(ItemEquipmentSlot slot) => GetAllCharacterItems()[(int)slot];

    /// <param name="bike">When given, a paintjob of another bike yields this bike's default one.</param>
    public SingleBikeItemData GetBikeItemDataWithIdForSlot(int id, ItemEquipmentSlotBike slot, Bike bike = Bike.Null)
    {
        var skins = ItemDataAllSO.GetBikeItemDataForSlot(slot);
        if (skins.ElementAtOrDefault(id) is not { } skin)
            return skins[0];

        return bike == Bike.Null || skin.Bike == bike ? skin : skins[GetDefaultBikeItemForBike(bike)];
    }

    public Template GetBikeItemWithIdToSlot(int id, ItemEquipmentSlotBike slot) =>
        ItemDataAllSO.GetBikePrefabWithIdToSlot(id, slot)!;

    public int GetDefaultBikeItemForBike(Bike bike)
    {
        if (ItemDataAllSO.GetDefaultBikeItemDataForBike(bike) is { } skin)
            return skin.ItemId;

        Log.Error($"{bike} does not have a default skin!");
        return 0;
    }

    public int GetWornSkinIdForBike(Bike bike) =>
        _wornSkins[(int)bike] is >= 0 and var worn ? worn : GetDefaultBikeItemForBike(bike);

    /// <summary>None when nothing is chosen and the bike has no paint of its own.</summary>
    public BikeItem? GetWornSkinForBike(Bike bike) => GetSkin(_wornSkins[(int)bike], bike, mustFit: Bike.Null);

    /// <summary>A negative id, or one of another bike's paintjobs, yields this bike's default one.</summary>
    public BikeItem? GetWornSkinForBike(Bike bike, int id) => GetSkin(id, bike, mustFit: bike);

    public List<SingleBikeItemData> GetSkinIDsForBike(Bike bike) =>
        ItemDataAllSO.GetAllSkinsForBikeWithoutExclusive(bike);

    private BikeItem? GetSkin(int id, Bike bike, Bike mustFit)
    {
        var skin =
            id < 0
                ? ItemDataAllSO.GetDefaultBikeItemDataForBike(bike)
                : GetBikeItemDataWithIdForSlot(id, ItemEquipmentSlotBike.Skin, mustFit);
        return skin?.ItemPrefab.Prototype.Require<BikeItem>();
    }

    /// <summary>Exactly one id for each slot: missing ones are the default item, and extra ones are dropped.</summary>
    private static int[] WholeOutfit(int[]? ids) => [.. Slots.Select(slot => ids?.ElementAtOrDefault((int)slot) ?? 0)];
}
