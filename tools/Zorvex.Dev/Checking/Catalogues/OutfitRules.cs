/*
 * Checks the outfit items slot by slot, then one by one, then as a whole. Check holds the three
 * slots that are sold to a least number of items and the other three to item 0 alone. CheckItem
 * then looks at each item's rarity, flags and locks, and CheckVariety makes sure that every body,
 * head size and usable kind of lock occurs somewhere. An item's locks are amounts in
 * UnlockRequirements, indexed by the value of ItemUnlockRequirementType.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Items;

namespace Zorvex.Dev.Checking.Catalogues;

/// <summary>The rules of outfits.yaml.</summary>
internal sealed class OutfitRules(Catalogue catalogue, ContentProblems problems) : CatalogueRules(catalogue, problems)
{
    private const string File = "outfits";
    /// <summary>
    /// The highest level number that a LevelCompleted lock may ask for.
    /// </summary>
    private const int LastOrderNumber = 99;

    public override void Check()
    {
        // The menu's lunar new year present names the last of these by their ids.
        CheckSoldSlot(ItemEquipmentSlot.Head, leastItems: 31);
        CheckSoldSlot(ItemEquipmentSlot.Torso, leastItems: 27);
        CheckSoldSlot(ItemEquipmentSlot.Legs, leastItems: 16);
        foreach (var slot in new[] { ItemEquipmentSlot.Back, ItemEquipmentSlot.Hands, ItemEquipmentSlot.Feet })
            Require(
                Catalogue.Items.GetItemDataForSlot(slot) is [{ ItemId: 0 }],
                File,
                $"{slot} has item 0 and no other"
            );

        var items = Catalogue.Items.GetAllItemsInAList();
        RequireDistinct(items, item => item.ItemName, "name");
        foreach (var item in items)
            CheckItem(item);
        CheckVariety(items);
    }

    /// <summary>
    /// An amount of 0 means that there is no lock of this type. The list must reach the type's
    /// index, or the lookup throws.
    /// </summary>
    private static bool HasLock(SingleItemData item, ItemUnlockRequirementType type) =>
        item.UnlockRequirements[(int)type] > 0;

    private void CheckSoldSlot(ItemEquipmentSlot slot, int leastItems)
    {
        var items = Catalogue.Items.GetItemDataForSlot(slot);
        // The range covers the longer of the actual and the least count. With 29 items where 31
        // are needed, ids 0 to 30 are expected, so the two missing ones come to light; with 40
        // items, ids 0 to 39 are.
        RequireIndexedBy(Enumerable.Range(0, Math.Max(items.Count, leastItems)), items, item => item.ItemId, File);
        Require(
            items.Count(item => item.AdUnlockable) >= 2,
            File,
            $"{slot} needs two items that are free with an advertisement"
        );
        // Skip(1) leaves out the lowest rarity. Items exclusive to real-money offers do not count
        // as for sale.
        foreach (var rarity in Enum.GetValues<ItemRarity>().Skip(1))
            Require(
                items.Any(item => item.ItemRarity == rarity && !item.IsIapExclusive),
                File,
                $"{slot} has no {rarity} item for sale"
            );
    }

    private void CheckItem(SingleItemData item)
    {
        int locks = item.UnlockRequirements.Count(amount => amount > 0);
        // Item 0 is judged by rules of its own and leaves early, because the rules below demand
        // the opposite of it, such as a rarity other than Default.
        if (item.ItemId == 0)
        {
            Require(
                item
                    is {
                        ItemRarity: ItemRarity.Default,
                        ItemExclusivity: ItemEquipExclusivity.NoExclusivity,
                        AdUnlockable: false,
                        IsIapExclusive: false
                    }
                    && locks == 0,
                item,
                "item 0 is everyone's from the start: of Default rarity, for both bodies, and without flags or locks"
            );
            return;
        }

        Require(item.ItemRarity != ItemRarity.Default, item, "only item 0 is of Default rarity");
        // Either flag or rarity alone is allowed; it is the combination with IsIapExclusive that
        // fails.
        Require(
            !(item.IsIapExclusive && (item.AdUnlockable || item.ItemRarity == ItemRarity.Rare)),
            item,
            "an exclusive item must be neither Rare nor free with an advertisement, or it could become the daily free item"
        );
        Require(locks <= 1, item, "only one lock counts");
        Require(
            !HasLock(item, ItemUnlockRequirementType.TotalStars)
                && !HasLock(item, ItemUnlockRequirementType.NoRequirement),
            item,
            "the game has no such lock"
        );
        // An item without this lock has the amount 0 and passes. Level 99 passes as well, and 100
        // fails.
        Require(
            item.UnlockRequirements[(int)ItemUnlockRequirementType.LevelCompleted] <= LastOrderNumber,
            item,
            $"a lock beyond level {LastOrderNumber} never opens"
        );
    }

    private void CheckVariety(List<SingleItemData> items)
    {
        foreach (var body in Enum.GetValues<ItemEquipExclusivity>())
            Require(items.Any(item => item.ItemExclusivity == body), File, $"no item is {body}");
        foreach (var size in Enum.GetValues<ItemSize>())
            Require(
                Catalogue.Items.AllHeadItems.Any(item => item.ItemSize == size),
                File,
                $"no head item is of {size} size"
            );
        // Types are compared by enum value, so TotalStars, which CheckItem refuses as a lock, and
        // all above it are left out. A type added below it will need at least one item that uses
        // it.
        foreach (
            var type in Enum.GetValues<ItemUnlockRequirementType>()
                .Where(type => type < ItemUnlockRequirementType.TotalStars)
        )
            Require(items.Any(item => HasLock(item, type)), File, $"no item is locked by {type}");
    }
}
