/*
 * Plays through the garage as a player would, with clicks and keys, and compares what the screen
 * shows with what the garage, inventory and save hold. The longest test buys a bike, upgrades it,
 * paints it, rides it and restarts, each stage relying on the state the one before it left. The
 * others cover a player without money, a test drive earned with an advertisement, and the stat
 * bars. Pauses between steps let screens settle before they are checked.
 */
using Zorvex.Engine.Input;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Screens;

namespace Zorvex.Tests.Game.Screens.Bikes;

public sealed class GarageJourneyTests : BikeScreenTest
{
    [Fact]
    public void A_bike_is_bought_upgraded_and_painted_ridden_in_a_level_and_kept_after_a_restart()
    {
        var price = Garage.GetBikeDataForBike(Bike.Trial).Price;
        // Paying in exactly the price lets the test expect a coin balance of zero after the
        // purchase.
        Pay(coins: price, gems: 200);

        Game.Click("Next bike");
        Game.RunSeconds(0.5);
        Assert.True(Game.Sees("Billy Goat"));
        Game.Tap(Key.Space);
        Game.WaitFor("Purchase Bike");
        Game.AssertScreenIsSound();
        Game.Tap(Key.Enter);
        ClaimThePresent();
        Assert.Equal(Bike.Trial, Garage.CurrentBike);
        Assert.Equal(0, Save.Coins);

        Open(MainMenuState.CustomizeBike);
        Game.Click("Upgrade");
        Game.RunSeconds(1);
        Assert.Equal(MainMenuState.UpgradeBike, Menu.State);
        var upgrades = Garage.GetBikeUpgradeDataForBike(Bike.Trial).ListOfUpgrades;
        // An upgrade's index is the level at which its paintjob is unlocked, while its gem price
        // is paid to leave that level. If the first paintjob sat at index 3, the loop would buy
        // levels 1 to 3 and pay the prices at indexes 0, 1 and 2, which is what Take adds up.
        int paintjobLevel = upgrades.FindIndex(upgrade => upgrade.UnlockedSkinID != BikeUpgrade.NoSkin);
        int gemsSpent = upgrades.Take(paintjobLevel).Sum(upgrade => upgrade.GemPrice);
        for (int level = 1; level <= paintjobLevel; level++)
        {
            Game.Click("Upgrade with gems");
            Game.WaitFor("Bike Upgrade");
            Game.Tap(Key.Enter);
            // The ceremony is checked 0.3 seconds in, while it is still up; the 1.5 seconds
            // further down let it return to the upgrade screen by itself.
            Game.RunSeconds(0.3);
            Assert.Equal(MainMenuState.UpgradeBikeCeremony, Menu.State);
            Assert.True(Game.Sees("LEVEL UP!"));
            // The paintjob line must appear on the last of these upgrades and be absent on the
            // earlier ones.
            Assert.Equal(level == paintjobLevel, Game.Sees("New Paintjob Unlocked!"));
            Game.RunSeconds(1.5);
            Assert.Equal(MainMenuState.UpgradeBike, Menu.State);
            Assert.Equal(level, Garage.GetUpgradeLevelForBike(Bike.Trial));
        }
        int unlocked = upgrades[paintjobLevel].UnlockedSkinID;
        Assert.Equal(200 - gemsSpent, Save.Gems);
        // Unlocking a paintjob also puts it on, so the repaint below has to pick a different one
        // to prove anything.
        Assert.Equal(unlocked, Inventory.GetWornSkinIdForBike(Bike.Trial));
        Game.AssertScreenIsSound();

        int painted = RepaintWithAnotherOwnedPaintjob();
        Assert.NotEqual(unlocked, painted);

        Game.Tap(Key.Escape);
        Game.RunSeconds(1);
        Assert.Equal(MainMenuState.CustomizeBike, Menu.State);
        PlayTheSelectedLevel();
        Assert.Equal(Bike.Trial, Game.Bike.BikeType);

        // The ride comes before the restart, so the checks below cover what was saved across both.
        Restart();
        Assert.True(Garage.IsBikeOpen(Bike.Trial));
        Assert.Equal(Bike.Trial, Garage.CurrentBike);
        Assert.Equal(paintjobLevel, Garage.GetUpgradeLevelForBike(Bike.Trial));
        Assert.Equal(painted, Inventory.GetWornSkinIdForBike(Bike.Trial));
        Assert.True(Inventory.DoesPlayerOwnTheItem(unlocked, ItemEquipmentSlotBike.Skin));
    }

    [Fact]
    public void A_player_short_of_money_buys_nothing_and_upgrades_nothing_even_after_a_restart()
    {
        // E steps to the locked second bike and Space asks to buy it, which brings up the offer of
        // coins instead of the purchase popup.
        Game.Tap(Key.E);
        Game.RunSeconds(0.5);
        Game.Tap(Key.Space);
        Game.RunSeconds(0.5);
        Assert.True(Game.Sees("Not enough coins, do you want to buy some?"));
        Assert.False(Game.Sees("Purchase Bike"));
        Game.Tap(Key.Escape);
        Game.RunSeconds(1);

        // Q goes back to the first bike, which is owned and can therefore be upgraded.
        Game.Tap(Key.Q);
        Game.RunSeconds(0.5);
        Game.Click("Upgrade");
        Game.RunSeconds(1);
        Game.Click("Upgrade with gems");
        Game.WaitFor("Bike Upgrade");
        // The confirmation popup opens even without gems; it is confirming that must leave the
        // level at 0.
        Game.Tap(Key.Enter);
        Game.RunSeconds(1.5);

        Assert.Equal(MainMenuState.UpgradeBike, Menu.State);
        Assert.Equal(0, Garage.GetUpgradeLevelForBike(Bike.Motocross));
        Restart();
        Assert.False(Garage.IsBikeOpen(Bike.Trial));
        Assert.Equal(0, Garage.GetUpgradeLevelForBike(Bike.Motocross));
        Assert.Equal((0, 0), (Save.Coins, Save.Gems));
    }

    [Fact]
    public void A_second_tap_on_a_locked_bike_offers_a_test_drive_which_is_ridden_after_the_advertisement()
    {
        // Won levels are needed here because they are what makes the player eligible for
        // advertisements.
        Progress(levels: 5);
        Game.Click("Billy Goat");
        Game.RunSeconds(0.5);
        // The first click only brings the bike into view, so the offer must not show until the
        // second.
        Assert.False(Game.Sees("Do you want to test drive"));
        Game.Click("Billy Goat");
        Game.WaitFor("Do you want to test drive the Billy Goat?");
        Game.Click("Watch Ad");
        Game.WaitFor("Test drive unlocked");
        Game.Click("Nice!");
        Game.RunSeconds(1);

        Assert.True(Garage.IsTestDriveOn);
        // A test drive lends the bike without opening it, so the garage must still count it as
        // locked.
        Assert.False(Garage.IsBikeOpen(Bike.Trial));
        Assert.Equal(MainMenuState.Levels, Menu.State);
        Game.Click("Continue");
        Game.RunUntil(() => Game.Run.PlayerBike is not null, withinSeconds: 20);
        Assert.Equal(Bike.Trial, Game.Bike.BikeType);
    }

    [Fact]
    public void The_stat_bars_set_the_first_bike_well_below_a_later_one_and_neither_empty_nor_full()
    {
        Game.RunSeconds(1);
        float[] first = ShownBars();
        Game.Click("Billy Goat");
        Game.RunSeconds(1);
        float[] later = ShownBars();

        Assert.All(first, share => Assert.InRange(share, 0.25f, 0.5f));
        Assert.All(later, share => Assert.InRange(share, 0.25f, 0.95f));
        // The margin applies to the sum of the four bars: if the first bike's came to 1.4, the
        // later one's would have to exceed 1.7. A single bar may therefore be lower.
        Assert.True(later.Sum() > first.Sum() + 0.3f, $"{string.Join(", ", first)} against {string.Join(", ", later)}");
    }

    private float[] ShownBars()
    {
        var box = Shown.BikeInfoBox;
        return Game.Here(() =>
            (float[])
                [
                    box.AccelerationSlider.Fraction,
                    box.SpinSlider.Fraction,
                    box.SpeedSlider.Fraction,
                    box.BrakesSlider.Fraction,
                ]
        );
    }

    /// <summary>Steps back through the paintjobs to one that may be worn, and wears it.</summary>
    private int RepaintWithAnotherOwnedPaintjob()
    {
        // The loop takes at most as many steps as there are paintjobs, and stops at the first that
        // offers Equip. The paintjob being worn does not offer it, so the one chosen is another.
        for (int step = 0; step < Shown.SkinsOfShownBike.Count && !Game.CanClick("Equip"); step++)
        {
            Game.Tap(Key.Q);
            Game.RunSeconds(0.3);
        }
        Game.Click("Equip");
        Game.RunSeconds(0.5);
        Assert.False(Game.CanClick("Equip"));
        return Inventory.GetWornSkinIdForBike(Bike.Trial);
    }
}
