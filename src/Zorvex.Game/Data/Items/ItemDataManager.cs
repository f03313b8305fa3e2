using Zorvex.Game.Data.Bikes;
using static Zorvex.Game.Data.Items.ItemEquipmentSlot;

namespace Zorvex.Game.Data.Items;

/// <summary>
/// What the player owns and wears of the item catalogue. A grant is saved at once; a change of what is worn is
/// saved when the screen that made it says so.
/// </summary>
public sealed partial class ItemDataManager : Singleton<ItemDataManager>
{
    /// <summary>In place of a worn paintjob's id: the bike's default one.</summary>
    public const int DefaultSkin = -1;

    /// <summary>Ids from here on are items being tried out by their makers, which must never reach a save.</summary>
    private const int FirstTestItemId = 10_000;

    private static readonly IReadOnlyList<ItemEquipmentSlot> Slots = Enum.GetValues<ItemEquipmentSlot>();

    public ItemDataAllSO ItemDataAllSO = null!;

    private readonly Dictionary<ItemEquipmentSlot, List<int>> _ownedItems = Slots.ToDictionary(
        slot => slot,
        _ => new List<int>()
    );
    private readonly int[] _wornItems = new int[ItemDataAllSO.SlotCount];
    private readonly int[] _wornSkins = [.. Enum.GetValues<Bike>().Select(_ => DefaultSkin)];
    private List<int> _ownedSkins = [];

    public List<int> OwnedDebugItems { get; } = [];

    private static LocalDataManager Save => LocalDataManager.Instance;

    public void OnItemAddedToInventory(int id, ItemEquipmentSlot slot)
    {
        if (id >= FirstTestItemId)
        {
            OwnedDebugItems.Add(id);
        }
        else if (DoesPlayerOwnTheItem(id, slot))
        {
            Log.Error("item was already owned?");
        }
        else
        {
            _ownedItems[slot].Add(id);
            SaveAllOwnedItems();
        }
    }

    /// <summary>Grants a paintjob.</summary>
    public void OnItemAddedToInventory(int id)
    {
        if (_ownedSkins.Contains(id))
            return;

        _ownedSkins.Add(id);
        SaveAllOwnedItems();
    }

    public bool DoesPlayerOwnTheItem(int id, ItemEquipmentSlot slot) => GetOwnedItemListForSlot(slot).Contains(id);

    public bool DoesPlayerOwnTheItem(int id, ItemEquipmentSlotBike slot) =>
        _ownedSkins.Contains(id) || GetBikeItemDataWithIdForSlot(id, slot).isDefaultSkin;

    /// <summary>In the order in which they were obtained.</summary>
    public IReadOnlyList<int> GetOwnedItemListForSlot(ItemEquipmentSlot slot)
    {
        if (_ownedItems.TryGetValue(slot, out var owned))
            return owned;

        Log.Error($"NO LIST FOR THE GIVEN SLOT: {slot}");
        return [];
    }

    public IReadOnlyList<int> GetOwnedBikeItems() => _ownedSkins;

    /// <summary>Grants a paintjob if the bike has been upgraded far enough for it.</summary>
    public void UnlockBikeSkinIfShould(int id, Bike bike)
    {
        if (DoesPlayerOwnTheItem(id, ItemEquipmentSlotBike.Skin))
            return;

        int level = BikeDataManager.Instance.GetUnlockLevelForBikeSkin(id, bike);
        if (level >= 0 && BikeDataManager.Instance.GetUpgradeLevelForBike(bike) >= level)
            OnItemAddedToInventory(id);
    }

    public void RemoveAllCharacterItems()
    {
        (_ownedItems[Head], _ownedItems[Torso], _ownedItems[Legs]) = ([0], [0], [0]);
        SaveAllOwnedItems();
    }

    public int GetItemIdOfCurrentlyWornItemInSlot(ItemEquipmentSlot slot) => _wornItems[(int)slot];

    /// <summary>The worn ids, indexed by slot.</summary>
    public int[] GetPlayerWornItems() => _wornItems;

    /// <summary>The worn paintjobs, indexed by <see cref="Bike"/>.</summary>
    public int[] GetWornBikeItems() => _wornSkins;

    public void SetWornItemToSlot(int id, ItemEquipmentSlot slot) => _wornItems[(int)slot] = id;

    public void SetWornBikeItemToSlot(int id, Bike bike) => _wornSkins[(int)bike] = id;

    public void SaveWornItems() => LocalDataManager.InstanceOrNull?.PlayerWornItems = _wornItems;

    public void SaveWornBikeItems() => LocalDataManager.InstanceOrNull?.PlayerWornBikeItems = _wornSkins;

    public void SaveAllOwnedItems()
    {
        foreach (var slot in Slots)
            Save.SetOwnedItems(slot, [.. _ownedItems[slot]]);
        Save.PlayerOwnedBikeSkins = [.. _ownedSkins];
    }

    /// <summary>Replaces everything in memory by the save, so that nothing of a previous account survives.</summary>
    public void LoadAllPlayerData()
    {
        if (LocalDataManager.InstanceOrNull is null)
            return;

        foreach (var slot in Slots)
            _ownedItems[slot] = WithDefault(Save.GetOwnedItems(slot));
        _ownedSkins = WithDefault(Save.PlayerOwnedBikeSkins);
        WholeOutfit(Save.PlayerWornItems).CopyTo(_wornItems, 0);
        LoadWornSkins(Save.PlayerWornBikeItems ?? []);
        LoadMarkers();
    }

    protected override void Created()
    {
        base.Created();
        if (!IsDestroyed)
            LoadAllPlayerData();
    }

    /// <summary>Everyone owns entry 0 of every list, whether or not the save says so.</summary>
    private static List<int> WithDefault(int[]? saved) => [.. (saved ?? []).Prepend(0).Distinct()];

    private void LoadWornSkins(int[] saved)
    {
        if (saved.Length > _wornSkins.Length)
            Log.Error("Player worn bike item list is too short? this should not be possible");
        for (int bike = 0; bike < _wornSkins.Length; bike++)
            _wornSkins[bike] = bike < saved.Length ? saved[bike] : DefaultSkin;
    }
}
