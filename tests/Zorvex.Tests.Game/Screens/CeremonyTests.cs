/*
 * Follows the reward ceremonies from the popup or gift that starts them to the tap that ends them:
 * chests that may upgrade and then open, a present item, and a bought bike. The tests force the
 * upgrade chance so that the outcome is fixed, then step through time to check when titles and the
 * Continue line appear. The prize is read from the chest manager's current chest and compared with
 * the save and inventory through IsKept.
 */
using Zorvex.Engine.Input;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Rewards;
using Zorvex.Game.Ui;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class CeremonyTests : MenuTest
{
    private static BoxCeremonyManager Chests => BoxCeremonyManager.Instance;
    private static MainMenuUI Menu => MainMenuUI.Instance;
    private static RewardCeremonyUI Screen => RewardCeremonyUI.Instance;

    [Fact]
    public void The_chest_after_level_ten_is_tapped_up_to_legendary_opened_and_kept_on_the_way_back_to_the_map()
    {
        // A chance of 100 makes the taps below upgrade the chest, from rare to epic to legendary.
        Chests.defaultChanceOfUpgrade = 100;
        Assert.Equal("Rare chest", OpenPresentAfter(levels: 10));
        Game.WaitFor("Rare Box");
        Assert.True(Game.Sees("Upgrade chances"));

        Game.Click("Tap");
        // The old title must still stand 1.5 seconds after the tap, and the new one must be there
        // at 2 seconds.
        Game.RunSeconds(1.5);
        Assert.True(Game.Sees("Rare Box"), "The title waits until the chest has shown its upgrade.");
        Game.RunSeconds(0.5);
        Assert.True(Game.Sees("Epic Box"));

        Game.Tap(Key.Enter);
        Game.RunSeconds(2.5);
        Assert.True(Game.Sees("Legendary Box"));
        Assert.False(Game.Sees("Upgrade chances"), "A legendary chest has no chances left to show.");
        Assert.True(Game.Sees("Continue"));

        Game.Tap(Key.Space);
        // The prize is already decided on the opening tap, so it can be read before the screen
        // reveals it.
        var prize = Chests.CurrentChestData!.rewardGot!;
        Game.RunSeconds(1.5);
        Assert.True(Game.Sees(TitleOf(prize)));
        Assert.False(Game.Sees("Legendary Box"));
        Assert.False(Game.Sees("Continue"));
        Game.RunSeconds(2);
        Assert.True(Game.Sees("Continue"));
        Game.AssertScreenIsSound();
        // The balance is taken before the tap that collects the prize, so that IsKept can tell the
        // two states apart. For an item the balance plays no part and 0 is passed.
        int balance = prize.storeItemType == RewardData.Type.Currency ? Save.Balance(prize.currency) : 0;
        Assert.False(IsKept(prize, balance));

        Game.Click("Tap");
        Game.RunSeconds(1);

        Assert.Equal(MainMenuState.Levels, Menu.State);
        Assert.False(Game.Sees(TitleOf(prize)));
        Assert.True(IsKept(prize, balance));
        // The prize must be in the save and not just in memory.
        Restart();
        Assert.True(IsKept(prize, balance));
    }

    [Fact]
    public void Every_tap_hides_the_line_that_says_how_to_go_on_until_two_seconds_after_it()
    {
        // A chance of -1 makes the tap miss, so the chest stays epic and a chance is spent.
        Chests.defaultChanceOfUpgrade = -1;
        Rewards.Chest(BoxRarity.Epic).GiveQuietly();
        Game.RunSeconds(2.5);
        Assert.True(Game.Sees("Continue"));

        var pad = Devices.Instance.Connect("Pad", PadFamily.DualShock);
        pad.Press(PadControl.ButtonSouth);
        // The button is held for two frames so that the game sees the press before the release.
        Game.RunFrames(2);
        pad.Release(PadControl.ButtonSouth);
        Game.RunSeconds(0.2);
        Assert.False(Game.Sees("Continue"));
        Assert.Equal(3, Chests.CurrentChestData!.ChancesLeft);

        // About 1.9 seconds have now passed since the tap and the line must still be hidden; the
        // 0.4 seconds below bring it to about 2.3, when it must be back.
        Game.RunSeconds(1.7);
        Assert.False(Game.Sees("Continue"));
        Assert.True(Game.Sees("Epic Box"), "A missed upgrade leaves the title as it was.");
        Game.RunSeconds(0.4);
        Assert.True(Game.Sees("Continue"));
        // One of the four chances is spent: its live picture, the last, is scaled to 0, and its
        // spent picture to 1.
        Assert.Equal([1, 1, 1, 0], Screen.chestUpgradeChances.Lives.Select(chance => chance.scaleParent.LocalScale.X));
        Assert.All(
            Screen.chestUpgradeChances.Lives[3..],
            spent => Assert.Equal(1, spent.scaleParentDeactive!.LocalScale.X)
        );
    }

    [Fact]
    public void A_chest_opened_while_its_new_title_waits_keeps_the_prize_title_and_the_first_backdrop()
    {
        Chests.defaultChanceOfUpgrade = 100;
        Rewards.Chest(BoxRarity.Epic).GiveQuietly();
        Game.RunSeconds(1);
        // The first tap upgrades the chest to legendary and the second opens it before the new
        // title is due. That late title must not replace the prize's name.
        Game.Tap(Key.Enter);
        Game.Tap(Key.Enter);
        Game.RunSeconds(3);

        var prize = Chests.CurrentChestData!.rewardGot!;
        Assert.Equal(BoxRarity.Legendary, Chests.CurrentChestData.Rarity);
        Assert.True(Game.Sees(TitleOf(prize)));
        Assert.False(Game.Sees("Legendary Box"));
        // Index 0 holds the first backdrop colours, which must remain although the chest has
        // become legendary.
        Assert.Equal(Screen.bgRarityColors[0], Screen.bgFadeInImage.Color);
        Assert.Equal(Screen.bgGradientColors[0], Screen.gradientFadeInImage.Color);
    }

    [Fact]
    public void A_present_item_and_a_bought_bike_each_have_their_ceremony_which_the_first_tap_ends()
    {
        OpenPresentAfter(levels: 6);
        Game.WaitFor("Propeller Cap");
        // The item's rarity is left open; the pattern only requires one of the four names before
        // the word Item.
        Assert.Matches(
            "^(Common|Rare|Epic|Legendary) Item$",
            Game.Texts.Find(text => text.EndsWith(" Item", StringComparison.Ordinal))
        );
        Game.Tap(Key.Enter);
        Game.RunSeconds(1);
        Assert.Equal(MainMenuState.Levels, Menu.State);
        Assert.False(Game.Sees("Propeller Cap"));

        Menu.SetMainMenuState(MainMenuState.Shop);
        // With 5000 coins and a price of 4000, the balance checked at the end is 1000.
        Save.Coins = 5000;
        new BikeConfirmable.BikeBuilder()
            .SetBike(Bike.Chopper)
            .SetTitleAndDescr("Purchase Bike", "")
            .SetPrice(4000, Currency.Coins)
            .SetRightButton(new(4000, Currency.Coins))
            .BuildAndOpen();
        Game.RunSeconds(0.5);
        Game.Click(Game.Popup!.right);
        Game.WaitFor("New Bike");
        Assert.True(Game.Sees(Garage.GetBikeDataForBike(Bike.Chopper).Name));
        Game.Click("Tap");
        Game.RunSeconds(1);

        Assert.Equal(MainMenuState.Shop, Menu.State);
        Assert.False(Game.Sees("New Bike"));
        Assert.True(Garage.IsBikeOpen(Bike.Chopper));
        Assert.Equal(1000, Save.Coins);
    }

    /// <summary>Returns the name of the picture that the present's popup showed.</summary>
    private string? OpenPresentAfter(int levels)
    {
        var table = LevelDataManager.Instance;
        foreach (var level in table.NormalLevels.Take(levels))
            table.SetStarsFromLevel(level.ID, 2);
        // Winning the levels is not enough: this call claims the progression rewards, and the
        // popup is then met on the map.
        Menu.ClaimAllUnclaimedLeveLProgressionRewards(getReward: false);
        Game.Click("Levels");
        Game.WaitFor("Chest Unlocked");
        // The picture's name is read before Open is clicked, while the popup is still there;
        // without a popup or a sprite it is null.
        string? picture = Game.Here(() => Game.Popup?.descriptionImage.Sprite?.Name);
        Game.Click("Open");
        return picture;
    }

    private static string TitleOf(RewardData prize) => prize.GetRewardName();

    /// <summary>
    /// A currency prize counts as kept when the balance has grown by exactly its amount: from 100,
    /// a prize of 50 needs 150. Any other prize is kept when the inventory owns it, whatever the
    /// balance.
    /// </summary>
    private bool IsKept(RewardData prize, int balanceBefore) =>
        prize.storeItemType == RewardData.Type.Currency
            ? Save.Balance(prize.currency) == balanceBefore + prize.amount
            : Inventory.DoesPlayerOwnTheItem(prize.id, prize.equipSlot);
}
