/*
 * Filters and sorts the item catalogue by what the player owns, and decides whether an item's
 * requirement is met. The shop list and the random draw both pass through IsObtainable, which
 * rests on the owned lists. The daily free item is chosen on first demand and remembered for its
 * slot, and the shop list asks for it to put it on top. Requirements come as arrays indexed by
 * type.
 */
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Play.Collectibles;

namespace Zorvex.Game.Data.Items;

// What the shop, the rider screen and random rewards have to offer, and what is still locked.
public sealed partial class ItemDataManager
{
    public const int NoFreeItem = -1;

    private static readonly DateTime StartDateForNewItems = new(2024, 6, 12);

    /// <summary>
    /// Holds only successful choices. A slot without candidates is not stored, so it is searched
    /// again on each call.
    /// </summary>
    private readonly Dictionary<ItemEquipmentSlot, int> _freeItemIDs = [];

    /// <summary>The rider screen's list: all that a body type may wear.</summary>
    public List<SingleItemData> GetAllCharacterItemsInSlotSortedByOwnedThenByRarity(ItemEquipmentSlot slot, bool isMale)
    {
        var unwearable = isMale ? ItemEquipExclusivity.FemaleOnly : ItemEquipExclusivity.MaleOnly;
        // The keys sort as ascending text: an owned Rare item with id 7 has 0_0_0_2_7 and precedes
        // an unlocked, unowned one with 1_0_0_2_7. Ordinal comparison keeps the device's language
        // from changing the order.
        return
        [
            .. GetAllCharacterItemsInSlot(slot)
                .Where(item => item.ItemExclusivity != unwearable)
                .OrderBy(item => item.GetOrderByString(GetOwnedItemListForSlot(slot)), StringComparer.Ordinal),
        ];
    }

    /// <summary>The shop's list: today's free item, then the rarest first.</summary>
    public List<SingleItemData> GetSlotItemsSortedByRarityWithoutOwned(ItemEquipmentSlot slot)
    {
        // NoFreeItem matches no item's id, so without a free item rarity alone decides the order.
        int freeId = GetDailyFreeItemIDForSlot(slot);
        return
        [
            .. GetAllCharacterItemsInSlot(slot)
                .Where(item => IsObtainable(item) && item.ItemRarity != ItemRarity.Default)
                .OrderByDescending(item => item.ItemId == freeId)
                .ThenByDescending(item => item.ItemRarity),
        ];
    }

    public List<SingleItemData> GetOwnedSlotItems(ItemEquipmentSlot slot) =>
        [.. GetAllCharacterItemsInSlot(slot).Where(IsOwned).OrderByDescending(item => item.ItemRarity)];

    /// <summary>None when the player has them all.</summary>
    public SingleItemData? GetRandonUnOwnedItemWithRarity(ItemRarity rarity)
    {
        var candidates = ItemDataAllSO
            .GetAllItemDatas()
            .FindAll(item => item.ItemRarity == rarity && IsObtainable(item));
        return candidates.Count > 0 ? Dice.Play.Pick(candidates) : null;
    }

    /// <summary>Today's item for watching an advertisement, or <see cref="NoFreeItem"/>. It holds until the game ends.</summary>
    public int GetDailyFreeItemIDForSlot(ItemEquipmentSlot slot)
    {
        if (_freeItemIDs.TryGetValue(slot, out int chosen))
            return chosen;

        // Items flagged for advertisements take precedence; unowned Rare ones serve only when no
        // flagged one is left to win.
        var unowned = GetAllCharacterItemsInSlot(slot).FindAll(item => !IsOwned(item));
        var candidates = unowned.FindAll(item => item.AdUnlockable);
        if (candidates.Count == 0)
            candidates = unowned.FindAll(item => item.ItemRarity == ItemRarity.Rare);
        if (candidates.Count == 0)
            return NoFreeItem;

        // Whole days since the start date step through the candidates: day 12 with five of them
        // gives index 2.
        int day = (Clock.LocalNow - StartDateForNewItems).Days;
        return _freeItemIDs[slot] = candidates[Scalar.Wrap(day, candidates.Count)].ItemId;
    }

    public (int Price, Currency Currency) GetPriceForRarity(ItemRarity rarity) =>
        ItemDataAllSO.GetDefaultPriceAccordingToRarity(rarity);

    /// <summary>
    /// An amount of 0 ends the test before the switch, so an item with NoRequirement counts as
    /// unlocked and logs no error.
    /// </summary>
    public bool IsItemLockedForPlayer(int required, ItemUnlockRequirementType type) =>
        required > 0
        && type switch
        {
            ItemUnlockRequirementType.ExperienceLevel => LevelExperienceManager.Instance.GetCurrentLevel() < required,
            ItemUnlockRequirementType.HiddenCollectibles => SecretCollectibleManager
                .Instance
                .SecretCollectiblesCollected < required,
            ItemUnlockRequirementType.LevelCompleted => LevelDataManager.Instance.GetHighestOpenLevelNumber()
                < required,
            ItemUnlockRequirementType.TotalStars => Unsupported(
                "Programmer has not yet supported total stars as requirement type"
            ),
            _ => Unsupported($"item has requirement type that is not supported: {type} with int {required}"),
        };

    /// <summary>
    /// The index of the first positive amount is itself the type: [0, 3, 0, 0] gives
    /// HiddenCollectibles, and GetRequirementForItem gives the 3. A null or all-zero array gives
    /// NoRequirement.
    /// </summary>
    public ItemUnlockRequirementType GetRequirementTypeForItem(int[]? requirements) =>
        Array.FindIndex(requirements ?? [], amount => amount > 0) is >= 0 and var type
            ? (ItemUnlockRequirementType)type
            : ItemUnlockRequirementType.NoRequirement;

    public int GetRequirementAmountForItemFromType(int[]? requirements, ItemUnlockRequirementType type) =>
        requirements?.ElementAtOrDefault((int)type) ?? 0;

    public int GetRequirementForItem(int[]? requirements) => Array.Find(requirements ?? [], amount => amount > 0);

    /// <summary>
    /// Loading puts id 0 in every owned list, so the points of each slot's entry 0 are part of the
    /// sum.
    /// </summary>
    public int GetTotalOwnedCollectorPoints() =>
        Slots.Sum(slot => _ownedItems[slot].Sum(id => ItemDataAllSO.GetCollectorPointsForItemInSlot(slot, id)));

    /// <summary>The factor on all experience. Collecting does not raise it in this game.</summary>
    public float GetExpModifierFromCollectedItems() => 1;

    private static bool Unsupported(string error)
    {
        Log.Error(error);
        return false;
    }

    private bool IsOwned(SingleItemData item) => DoesPlayerOwnTheItem(item.ItemId, item.EquipmentSlot);

    private bool IsObtainable(SingleItemData item) => !item.IsIapExclusive && !IsOwned(item);
}
