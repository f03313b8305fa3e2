/*
 * Checks what granting a reward does to the save and what it hands back for display. Most tests
 * use GiveQuietly, which returns the data of a fly-in effect for currency and replacements, and
 * null when a new bike or item was granted. That null is how the tests tell a first copy from a
 * duplicate. The last test grants with effects on, to follow the ceremony events instead.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;

namespace Zorvex.Tests.Game.Data;

public class RewardTests : MenuTest
{
    /// <summary>
    /// 7.5 becomes 8 and 4.5 becomes 4, as halves go to the even neighbour; plain rounding up would
    /// pay 5 in the second row.
    /// </summary>
    [Theory]
    [InlineData(5, 1.5f, 8)]
    [InlineData(3, 1.5f, 4)]
    [InlineData(10, 2, 20)]
    public void Currency_is_scaled_with_halves_rounded_to_even(int amount, float multiplier, int paid)
    {
        var flyIn = Rewards.Coins(amount).GiveQuietly(multiplier: multiplier);

        Assert.Equal((paid, "Reward Claimed", $"+{paid} <sprite name=Coin>"), (Save.Coins, flyIn!.Title, flyIn.Amount));
    }

    [Fact]
    public void A_random_amount_stays_below_its_upper_bound_and_is_settled_in_a_copy()
    {
        var reward = Rewards.Coins(3, below: 6);
        var settled = reward.GetDataCopyIfNecessary();

        // Each call draws again. Eighty draws make it very unlikely that one of the three values
        // is missing, while the settled copy keeps one amount.
        Assert.Equal([3, 4, 5], Enumerable.Range(0, 80).Select(_ => reward.GetAmount(1)).Distinct().Order());
        Assert.Equal([settled.amount], Enumerable.Range(0, 20).Select(_ => settled.GetAmount(1)).Distinct());
    }

    [Fact]
    public void A_second_copy_of_a_bike_or_item_pays_a_capped_replacement()
    {
        // The item must cost more than 5,000 for the cap on its replacement to show.
        var dearItem = Inventory.ItemDataAllSO.AllHeadItems.First(item => item.GetPrice() > 5000);
        RewardData[] rewards = [Rewards.Of(Bike.Kestrov), Rewards.Of(ItemEquipmentSlot.Head, dearItem.ItemId)];

        // Granting happens inside the assertion, so each pass over the list gives both rewards
        // once: first the originals, then the replacements of 50 gems and 5,000 coins.
        Assert.All(rewards, reward => Assert.Null(reward.GiveQuietly()));
        Assert.True(
            Garage.IsBikeOpen(Bike.Kestrov) && Inventory.DoesPlayerOwnTheItem(dearItem.ItemId, ItemEquipmentSlot.Head)
        );

        Assert.All(rewards, reward => Assert.Equal("Item owned, replacement reward", reward.GiveQuietly()!.Title));
        Assert.Equal((50, 5000), (Save.Gems, Save.Coins));
    }

    [Fact]
    public void Random_items_are_new_and_never_exclusive_until_only_a_replacement_is_left()
    {
        var epics = Inventory
            .ItemDataAllSO.GetAllItemDatas()
            .FindAll(item => item is { ItemRarity: ItemRarity.Epic, IsIapExclusive: false });
        var reward = Rewards.Random(ItemRarity.Epic);
        List<string> drawn = [];
        // The count is tested first, so no further draw is made once the expected number is
        // reached and no replacement can slip in. Comparing the sorted names then shows that no
        // item came twice or was left out.
        while (drawn.Count < epics.Count && reward.GiveQuietly() is null)
            drawn.Add(reward.GetRewardName());
        Assert.Equal(epics.Select(item => item.ItemName).Order(), drawn.Order());

        // With the epics used up, a draw without replacement pays nothing and the next one pays
        // 5,000 coins.
        reward.GiveQuietly(withReplacement: false);
        Assert.Equal(0, Save.Coins);
        reward.GiveQuietly();
        Assert.Equal(5000, Save.Coins);
        Assert.Equal("5000 Coins!", reward.GetDataCopyIfNecessary().GetRewardName());
    }

    [Fact]
    public void A_shield_extends_a_running_one_and_otherwise_starts_now()
    {
        var start = Game.WallClock.UtcNow;
        Rewards.Shield(60).GiveQuietly();
        Rewards.Shield(30).GiveQuietly();
        Assert.Equal(start.AddMinutes(90), Save.LeagueProtectionEnds);

        // After five hours the 90-minute shield is over, so the new hour counts from now: 5 + 1 =
        // 6 hours from the start.
        Game.WallClock.Advance(TimeSpan.FromHours(5));
        Rewards.Shield(60).GiveQuietly();
        Assert.Equal(start.AddHours(6), Save.LeagueProtectionEnds);
    }

    [Fact]
    public void A_new_item_opens_a_ceremony_that_one_tap_closes_and_a_replacement_opens_none()
    {
        var ceremonies = RewardCeremonyManager.Instance;
        List<string> events = [];
        ceremonies.OpenItemCeremony += (reward, _) => events.Add(reward.GetRewardPreviewContainerDescription());
        ceremonies.CeremonyClose += () => events.Add("closed");
        var shirt = Rewards.Of(ItemEquipmentSlot.Torso, 1);

        shirt.GiveReward(equip: false, showRewardEffect: true, giveReplacementReward: true);
        ceremonies.OnCeremonyClicked();
        // The shirt is owned by now, so this grants a replacement, and no third event may be
        // recorded.
        shirt.GiveReward(equip: false, showRewardEffect: true, giveReplacementReward: true);

        Assert.Equal(["Upper body", "closed"], events);
    }
}
