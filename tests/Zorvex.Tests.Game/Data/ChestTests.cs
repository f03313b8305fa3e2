/*
 * Plays chest ceremonies by tapping through them and checks the events, the models shown and the
 * coins paid. The constructor gives each rarity its own range of coins and writes the manager's
 * events to _events as words, so a whole ceremony can be compared as one string. Tap clicks and
 * then lets game time pass, because the ceremony reacts to the spacing of taps.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Game.Data.Rewards;

namespace Zorvex.Tests.Game.Data;

public class ChestTests : MenuTest
{
    private static BoxCeremonyManager Chests => BoxCeremonyManager.Instance;
    private readonly List<string> _events = [];

    public ChestTests()
    {
        // The ranges are 10 to 19, 100 to 199 and 1000 to 1999, so the number of digits tells
        // which rarity paid.
        Chests.chestRarities = [Paying(10), Paying(100), Paying(1000)];
        Chests.UpgradeBoxFailed += _ => _events.Add("miss");
        Chests.UpgradeBoxSuccess += chest => _events.Add($"{chest.Rarity}");
        Chests.OpenBox += _ => _events.Add("open");
        RewardCeremonyManager.Instance.CeremonyClose += () => _events.Add("closed");

        static ChestRarityData Paying(int coins) =>
            new() { Rewards = [new(1, Rewards.Coins(coins, below: 2 * coins))] };
    }

    /// <summary>
    /// A chance of -1 makes every try miss, and 100 makes every try succeed. A chest has four
    /// tries, but reaching Legendary ends them early, and a chest that starts there opens on the
    /// first tap.
    /// </summary>
    [Theory]
    [InlineData(BoxRarity.Rare, -1, "miss miss miss miss open closed", BoxRarity.Rare)]
    [InlineData(BoxRarity.Rare, 100, "Epic Legendary open closed", BoxRarity.Legendary)]
    [InlineData(BoxRarity.Legendary, 100, "open closed", BoxRarity.Legendary)]
    public void Taps_raise_open_and_close_a_chest_which_pays_what_it_showed_once(
        BoxRarity given,
        float chance,
        string story,
        BoxRarity reached
    )
    {
        Chests.defaultChanceOfUpgrade = chance;
        Rewards.Chest(given).GiveQuietly();
        var chest = Chests.CurrentChestData!;
        Assert.True(Camera.Main!.Node.IsWithin(Chests.ceremonyParent));

        // The reward is drawn as the chest opens, so this loop uses up the upgrade tries and stops
        // at the opening tap.
        while (chest.rewardGot is null)
            Tap(thenSeconds: 0.5f);
        Assert.Equal($"{reached} chest", Assert.Single(Chests.chests, model => model.IsActive).Name);
        Assert.Equal(
            Chests.colorParameters.SkyTintColors[(int)reached].ToHex(),
            Chests.skyboxRenderer.OwnMaterial.Color.ToHex()
        );

        Tap(thenSeconds: 0.7f);
        Tap(thenSeconds: 0.5f);
        // The reward is known by now, but it is paid only by the tap that closes the ceremony.
        Assert.Equal(0, Save.Coins);
        Tap();

        Assert.Equal(story, string.Join(' ', _events));
        Assert.Equal(chest.rewardGot.amount, Save.Coins);
        // For example, an Epic chest has index 1 and pays 100 to 199 coins, whose logarithm is cut
        // to 2.
        Assert.Equal((int)reached + 1, (int)Math.Log10(Save.Coins));
        Assert.False(Chests.ceremonyParent.IsActive);
    }

    [Fact]
    public void A_second_chest_opens_like_the_first_and_quick_taps_update_the_chances_once()
    {
        Chests.defaultChanceOfUpgrade = -1;
        Rewards.Chest(BoxRarity.Legendary).GiveQuietly();
        Tap(thenSeconds: 2);
        Tap();
        List<int> updates = [];
        // Attached after the first chest has closed, so only the second one's updates are counted.
        Chests.OnUIChancesUpdated += chest => updates.Add(chest.ChancesLeftUI);

        Rewards.Chest(BoxRarity.Rare).GiveQuietly();
        Tap(thenSeconds: 1.5f);
        Tap(thenSeconds: 1.9f);
        // 3.4 seconds have passed since the first tap but only 1.9 since the second, so a new tap
        // must restart the wait. The single update then shows 4 - 2 = 2 tries left.
        Assert.Empty(updates);
        Game.RunSeconds(0.2);
        Assert.Equal([2], updates);

        // Two more misses, the opening and the closing.
        for (int i = 0; i < 4; i++)
            Tap(thenSeconds: 1.6f);
        Assert.Equal("open closed miss miss miss miss open closed", string.Join(' ', _events));
    }

    [Fact]
    public void Each_entry_of_a_loot_table_wins_exactly_its_share()
    {
        var table = new ChestRarityData
        {
            Rewards = [new(0, Rewards.Coins(0)), new(1, Rewards.Coins(1)), new(3, Rewards.Coins(3))],
        };

        var wins = Enumerable.Range(0, 4000).CountBy(_ => table.GetReward()!.amount).ToDictionary();

        Assert.DoesNotContain(0, wins.Keys);
        // A weight of 1 out of 4 should win about 1000 of 4000 draws. The margin of 120 is more
        // than four standard deviations, so chance alone hardly breaks it.
        Assert.InRange(wins[1], 880, 1120);
    }

    private void Tap(float thenSeconds = 0)
    {
        RewardCeremonyManager.Instance.OnCeremonyClicked();
        Game.RunSeconds(thenSeconds);
    }
}
