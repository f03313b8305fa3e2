/*
 * Checks which items a player owns and wears, how unknown ids are handled, and how the shop and
 * rider screens order their lists. The tests act on the Inventory that MenuTest provides, and
 * Restart or PlayerProgress.Reload shows what really comes from the save. Where order or rarity
 * matters, UseHeads first replaces the head items with a few whose ids follow from their position.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Players;
using static Zorvex.Game.Data.Items.ItemEquipmentSlot;
using static Zorvex.Game.Data.Items.ItemEquipmentSlotBike;

namespace Zorvex.Tests.Game.Data;

public class InventoryTests : MenuTest
{
    [Fact]
    public void What_is_owned_worn_and_marked_new_survives_a_restart_but_test_items_do_not()
    {
        Inventory.OnItemAddedToInventory(5, Head);
        // An id this high marks a test item, which is usable now but absent after the restart.
        Inventory.OnItemAddedToInventory(10_005, Head);
        Inventory.OnItemAddedToInventory(5, Head);
        Game.ExpectError("item was already owned?");
        Inventory.AddNotificationToItem(Head, 5);
        Inventory.SetWornItemToSlot(5, Head);
        Inventory.SetWornBikeItemToSlot(10, Bike.Motocross);
        // What is worn has to be saved explicitly before the restart. The owned items and the mark
        // get no such call here.
        Inventory.SaveWornItems();
        Inventory.SaveWornBikeItems();

        Restart();

        // Entry 0 is owned without being added, and the repeated 5 appears once.
        Assert.Equal([0, 5], Inventory.GetOwnedItemListForSlot(Head));
        Assert.Equal([5, 0, 0, 0, 0, 0], Inventory.GetPlayerWornItems());
        Assert.Equal(
            (10, 1),
            (Inventory.GetWornSkinIdForBike(Bike.Motocross), Inventory.GetWornSkinIdForBike(Bike.Trial))
        );
        Assert.True(Inventory.ShouldNotificationBeVisibleForItem(Head, 5));
    }

    [Fact]
    public void Nothing_of_a_replaced_save_survives_the_reload()
    {
        // Fills the state in memory with things that the new save lacks, so that any leftovers
        // show up below.
        Inventory.OnItemAddedToInventory(5, Head);
        Inventory.OnItemAddedToInventory(12);
        Inventory.SetWornItemToSlot(5, Head);
        Inventory.SetWornBikeItemToSlot(12, Bike.Motocross);
        Garage.SetBikeLevelToMax(Bike.Motocross);
        LevelExperienceManager.Instance.AddExperience(50_000);

        Save.ClearData(reallyDelete: true);
        (Save.PlayerOwnedLegItems, Save.PlayerLevel, Save.PlayerExperience) = ([0, 3], 4, 70);
        PlayerProgress.Reload();
        // A second reload must not add the saved items to those already loaded, which would list
        // them twice.
        PlayerProgress.Reload();
        // Writes the lists in memory back, so an item left from the old save would now reach the
        // new one. The 5 experience points work the same way: 70 + 5 = 75 only if the old total is
        // gone.
        Inventory.SaveAllOwnedItems();
        LevelExperienceManager.Instance.AddExperience(5);

        Assert.Equal(
            [
                [0],
                [0, 3],
                [0],
            ],
            new[] { Save.PlayerOwnedHeadItems, Save.PlayerOwnedLegItems, Save.PlayerOwnedBikeSkins }
        );
        Assert.Equal(
            (0, 0),
            (Inventory.GetItemIdOfCurrentlyWornItemInSlot(Head), Inventory.GetWornSkinIdForBike(Bike.Motocross))
        );
        Assert.Equal(
            (4, 75, 0),
            (Save.PlayerLevel, Save.PlayerExperience, Garage.GetUpgradeLevelForBike(Bike.Motocross))
        );
    }

    /// <summary>
    /// The ids cover both ends of the range. int.MinValue has no positive counterpart, so a lookup
    /// that took its absolute value would throw.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(5000)]
    public void An_unknown_id_from_another_player_gives_entry_0(int id)
    {
        Assert.Equal(0, Inventory.GetItemDataWithIdForSlot(id, Torso).ItemId);
        Assert.Equal(0, Inventory.ItemDataAllSO.GetItemDataWithIdInSlot(Torso, id).ItemId);
        Assert.Equal(0, Inventory.GetBikeItemDataWithIdForSlot(id, Skin).ItemId);
        // The very object of entry 0 is expected, not an equal copy.
        Assert.Same(Inventory.GetItemWithIdToSlot(0, Legs), Inventory.GetItemWithIdToSlot(id, Legs));
        Assert.Same(Inventory.GetBikeItemWithIdToSlot(0, Skin), Inventory.GetBikeItemWithIdToSlot(id, Skin));
    }

    /// <summary>
    /// Missing places are filled with 0 and surplus ones dropped. An id that its slot does not
    /// know, such as -2 or 9 here, becomes 0 in its own place, so the 4 after them stays in the
    /// fourth slot.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData(new[] { 3, 2 }, new[] { 3, 2, 0, 0, 0, 0 })]
    [InlineData(new[] { 3, -2, 9, 4, 0, 0, 7, 7 }, new[] { 3, 0, 0, 4, 0, 0 })]
    public void An_outfit_of_any_length_dresses_exactly_six_slots(int[]? ids, int[] dressed) =>
        Assert.Equal(dressed, Inventory.GetPlayerWornItemDatas(ids).Select(item => item.ItemId));

    [Fact]
    public void A_bike_lists_and_wears_only_its_own_paintjobs_and_exclusive_ones_once_owned()
    {
        const int present = 44;
        // The paintjob belongs to another bike, so the Trial bike gets its own default instead.
        Assert.Equal(
            Inventory.GetDefaultBikeItemForBike(Bike.Trial),
            Inventory.GetBikeItemDataWithIdForSlot(present, Skin, Bike.Trial).ItemId
        );
        Assert.DoesNotContain(Inventory.GetSkinIDsForBike(Bike.Rerovoz), skin => skin.ItemId == present);

        // Without a slot, the id is added to the bike paintjobs.
        Inventory.OnItemAddedToInventory(present);

        Assert.Contains(Inventory.GetSkinIDsForBike(Bike.Rerovoz), skin => skin.ItemId == present);
    }

    /// <summary>
    /// The index is the number of days modulo the three candidates, kept positive: 400 % 3 = 1
    /// gives item 3, and -4 becomes 2 and gives item 4. Item 2 is no candidate because it cannot be
    /// unlocked by an advertisement.
    /// </summary>
    [Theory]
    [InlineData(400, 1)]
    [InlineData(-4, 2)]
    public void The_daily_free_item_goes_by_the_date_leads_the_shop_and_holds_until_a_restart(
        int daysAfterBase,
        int candidate
    )
    {
        UseHeads(
            new() { AdUnlockable = true },
            new() { ItemRarity = ItemRarity.Epic },
            new() { AdUnlockable = true },
            new() { AdUnlockable = true }
        );
        Game.WallClock.UtcNow = new DateTime(2024, 6, 12).AddDays(daysAfterBase);
        int[] candidates = [1, 3, 4];

        Assert.Equal(candidates[candidate], Inventory.GetDailyFreeItemIDForSlot(Head));

        // The next day would bring another candidate, but the first answer is kept. It also stands
        // ahead of the Epic item 2, which would otherwise lead by rarity.
        Game.WallClock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(
            [candidates[candidate], 2],
            Inventory.GetSlotItemsSortedByRarityWithoutOwned(Head).Take(2).Select(item => item.ItemId)
        );
    }

    [Fact]
    public void Without_an_item_for_advertisements_a_rare_one_is_free_and_then_none()
    {
        UseHeads(new() { ItemRarity = ItemRarity.Epic }, new() { ItemRarity = ItemRarity.Rare });
        // Owning the only Rare item leaves just the Epic one, which is not given away.
        Inventory.OnItemAddedToInventory(2, Head);
        Assert.Equal(ItemDataManager.NoFreeItem, Inventory.GetDailyFreeItemIDForSlot(Head));

        Inventory.RemoveAllCharacterItems();
        Assert.Equal(2, Inventory.GetDailyFreeItemIDForSlot(Head));
    }

    [Fact]
    public void The_rider_screen_lists_owned_then_open_then_locked_items_that_the_body_can_wear()
    {
        // The ids are 1 to 6 in this order. The position within UnlockRequirements matters:
        // completing level 30 meets the third entry of item 1 but neither the 5 of item 2 nor the
        // 7 of item 6, which stand in other positions.
        UseHeads(
            new() { UnlockRequirements = [0, 0, 30] },
            new() { UnlockRequirements = [5] },
            new() { ItemRarity = ItemRarity.Epic },
            new() { ItemRarity = ItemRarity.Legendary },
            new() { ItemExclusivity = ItemEquipExclusivity.FemaleOnly },
            new() { UnlockRequirements = [0, 7] }
        );
        Inventory.OnItemAddedToInventory(4, Head);
        // Owned are 0 and 4, open is 3, and locked are 2, 6 and 1 by rising requirement of 5, 7
        // and 30. Item 5 is left out for a male body.
        Assert.Equal([0, 4, 3, 2, 6, 1], Listed(isMale: true));

        LevelDataManager.Instance.CompleteLevetAt(30);
        // Item 1 is now open and item 5 can be worn. Both are common and so come before the Epic
        // 3.
        Assert.Equal([0, 4, 1, 5, 3, 2, 6], Listed(isMale: false));

        IEnumerable<int> Listed(bool isMale) =>
            Inventory.GetAllCharacterItemsInSlotSortedByOwnedThenByRarity(Head, isMale).Select(item => item.ItemId);
    }

    /// <summary>Replaces all head items but the default one; they are common unless they say otherwise.</summary>
    private void UseHeads(params SingleItemData[] items)
    {
        var heads = Inventory.ItemDataAllSO.AllHeadItems;
        // Entry 0 stays because it is the fallback for unknown ids and lends its prefab to the new
        // items.
        heads.RemoveRange(1, heads.Count - 1);
        foreach (var item in items)
        {
            (item.ItemId, item.ItemPrefab) = (heads.Count, heads[0].ItemPrefab);
            item.ItemRarity = item.ItemRarity == ItemRarity.Default ? ItemRarity.Common : item.ItemRarity;
            // Added only after its id is set, since the id is the count before adding and so
            // equals the item's index.
            heads.Add(item);
        }
    }
}
