using Zorvex.Engine.Rendering;
using static Zorvex.Game.Data.Items.ItemEquipmentSlot;

namespace Zorvex.Game.Data.Items;

/// <summary>The catalogue of rider items and paintjobs. An id is an index into its list.</summary>
public sealed class ItemDataAllSO
{
    public const int SlotCount = 6;

    /// <summary>The shop cell of every rider item.</summary>
    public Template ShopItemUIPrefab = null!;

    public List<SingleItemData> AllHeadItems = [];
    public List<SingleItemData> AllTorsoItems = [];
    public List<SingleItemData> AllBackItems = [];
    public List<SingleItemData> AllLegItems = [];
    public List<SingleItemData> AllHandItems = [];
    public List<SingleItemData> AllFeetItems = [];
    public List<SingleBikeItemData> AllBikeSkins = [];

    /// <summary>Indexed by <see cref="ItemRarity"/>.</summary>
    public int[] CollectorPointsPerRarity = [];

    /// <summary>Stands in for an item's icon until that has been rendered.</summary>
    public Texture? UnknownItem;

    /// <summary>A value that is no slot is logged and has no items.</summary>
    public List<SingleItemData> GetItemDataForSlot(ItemEquipmentSlot slot) =>
        slot switch
        {
            Head => AllHeadItems,
            Torso => AllTorsoItems,
            Back => AllBackItems,
            Legs => AllLegItems,
            Hands => AllHandItems,
            Feet => AllFeetItems,
            _ => NoList<SingleItemData>("Given item does not have a list, please check"),
        };

    public List<SingleBikeItemData> GetBikeItemDataForSlot(ItemEquipmentSlotBike slot) =>
        slot == ItemEquipmentSlotBike.Skin
            ? AllBikeSkins
            : NoList<SingleBikeItemData>($"Given item does not have a list, please check: {slot}");

    public SingleBikeItemData? GetDefaultBikeItemDataForBike(Bike bike) =>
        AllBikeSkins.Find(skin => skin.isDefaultSkin && skin.Bike == bike);

    /// <summary>Ids also come from other players, so here and below one outside the list is logged and gives entry 0.</summary>
    public SingleItemData GetItemDataWithIdInSlot(ItemEquipmentSlot slot, int id)
    {
        var items = Enum.IsDefined(slot) ? GetItemDataForSlot(slot) : throw new ArgumentException($"fuu fuu {slot}");
        return EntryOrFirst(items, id, $"WTF, slot: {slot} is too short for: {id}")!;
    }

    public Template? GetPrefabWithIdToSlot(int id, ItemEquipmentSlot slot) =>
        EntryOrFirst(GetItemDataForSlot(slot), id, $"WTF item id: {id}")?.ItemPrefab;

    public Template? GetBikePrefabWithIdToSlot(int id, ItemEquipmentSlotBike slot) =>
        EntryOrFirst(GetBikeItemDataForSlot(slot), id, $"WTF item id: {id}")?.ItemPrefab;

    /// <summary>The items of the three slots that are sold and given as rewards.</summary>
    public List<SingleItemData> GetAllItemDatas() => [.. AllHeadItems, .. AllTorsoItems, .. AllLegItems];

    public List<SingleItemData> GetAllItemsInAList() =>
        [.. AllHeadItems, .. AllBackItems, .. AllHandItems, .. AllFeetItems, .. AllLegItems, .. AllTorsoItems];

    /// <summary>Draws different items, as many as asked for or as there are.</summary>
    public List<SingleItemData> GetRandomItemsWithoutDefaults(int amount)
    {
        var pool = GetAllItemDatas().FindAll(item => item.ItemId != 0);
        List<SingleItemData> drawn = [];
        while (drawn.Count < amount && pool.Count > 0)
        {
            drawn.Add(Dice.Play.Pick(pool));
            pool.Remove(drawn[^1]);
        }
        return drawn;
    }

    public int GetRandomItemIDToSlot(ItemEquipmentSlot slot) => Dice.Play.Pick(GetItemDataForSlot(slot)).ItemId;

    public int GetCollectorPointsForItemInSlot(ItemEquipmentSlot slot, int id)
    {
        var rarity = GetItemDataWithIdInSlot(slot, id).ItemRarity;
        if ((int)rarity < CollectorPointsPerRarity.Length)
            return GetCollectorPointsForRarity(rarity);

        Log.Error("WTF: RARITY BIGGEN THAN ARRAY");
        return 1;
    }

    public int GetCollectorPointsForRarity(ItemRarity rarity) => CollectorPointsPerRarity[(int)rarity];

    /// <summary>A bike's paintjobs, with the exclusive ones only when the player owns them.</summary>
    public List<SingleBikeItemData> GetAllSkinsForBikeWithoutExclusive(Bike bike)
    {
        var owned = ItemDataManager.Instance.GetOwnedBikeItems();
        return AllBikeSkins.FindAll(skin => skin.Bike == bike && (!skin.IsIapExclusive || owned.Contains(skin.ItemId)));
    }

    public static (int Price, Currency Currency) GetDefaultPriceAccordingToRarity(ItemRarity rarity)
    {
        if (!Enum.IsDefined(rarity))
            Log.Error($"Unsupported rarity: {rarity}");
        return rarity switch
        {
            ItemRarity.Common => (500, Currency.Coins),
            ItemRarity.Rare => (2500, Currency.Coins),
            ItemRarity.Epic => (10_000, Currency.Coins),
            ItemRarity.Legendary => (500, Currency.Gems),
            _ => (0, Currency.Coins),
        };
    }

    private static List<T> NoList<T>(string error)
    {
        Log.Error(error);
        return [];
    }

    private static T? EntryOrFirst<T>(List<T> entries, int id, string complaint)
    {
        if (entries.ElementAtOrDefault(id) is { } entry)
            return entry;

        if (entries.Count > 0)
            Log.Warning(complaint);
        return entries.FirstOrDefault();
    }
}
