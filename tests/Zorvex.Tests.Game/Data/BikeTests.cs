/*
 * Checks bike upgrades, ownership, test drives and the order of bikes in the garage. The first
 * test builds a small catalogue of its own, and the others act on the Garage, Inventory and Save
 * that MenuTest provides. Restart stands between acting and checking where a result has to come
 * from the save and not from memory.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Levels;

namespace Zorvex.Tests.Game.Data;

public class BikeTests : MenuTest
{
    /// <summary>
    /// The numbers are fifteenths of the way from base to maximum. Level n lifts stat (n + 1) % 4
    /// to n / 15, so levels 1 to 5 set stats 2, 3, 0, 1 and 2 again, which gives 3, 4, 5, 2. From 4
    /// to 5 only stat 2 moves and the rest stay at base, because earlier levels are not counted in.
    /// Level 15 raises all four to the maximum.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(0, 5, 3, 4, 5, 2)]
    [InlineData(4, 5, 0, 0, 5, 0)]
    [InlineData(0, 15, 15, 15, 15, 15)]
    public void Upgrades_raise_one_stat_at_a_time_and_the_last_raises_all(int from, int to, params int[] fifteenths)
    {
        var bike = new BikeDataSO
        {
            id = 1,
            BaseStats = [1, 1, 1, 1],
            MaxStats = [2, 2, 2, 2],
            BikeUpgrades = { ListOfUpgrades = [.. Enumerable.Repeat(new BikeUpgrade(1), 16)] },
        };
        // The null keeps ids and positions equal: bike 1 stands at index 1.
        var catalogue = new BikeDataStorageSO { BikeDataSOsOrdered = [null, bike], DefaultMaxLevels = 15 };

        float[] stats = catalogue.GetUpgradeModifiersFromLevelToLevel(from, to, Bike.Motocross);

        Assert.Equal(fifteenths.Select(share => 1 + share / 15f), stats, (a, b) => MathF.Abs(a - b) < 1e-4f);
        // The result must be an array of its own, since raising the stats in place would alter the
        // catalogue's base values.
        Assert.Equal([1, 1, 1, 1], bike.BaseStats);
    }

    [Fact]
    public void A_bought_upgraded_and_chosen_bike_is_still_there_after_a_restart()
    {
        var paintjob = Inventory.GetSkinIDsForBike(Bike.Trial).First(skin => !skin.isDefaultSkin);
        int paintjobLevel = Garage.GetUnlockLevelForBikeSkin(paintjob.ItemId, Bike.Trial);
        Garage.SetCurrentBike(Bike.Trial);
        // The choice had no effect because the Trial bike is not owned yet.
        Assert.Equal(Bike.Motocross, Garage.CurrentBike);

        Garage.UnlockBike(Bike.Trial, shouldEquip: false);
        Garage.SetCurrentBike(Bike.Trial);
        // The purchases happen inside Select, and the collection expression runs them all at once,
        // before the restart. The last one reaches the paintjob's level and returns its id, the
        // earlier ones NoSkin.
        int[] brought = [.. Enumerable.Range(0, paintjobLevel).Select(_ => Garage.OnUpgradeBought(Bike.Trial))];
        Restart();

        Assert.Equal([.. Enumerable.Repeat(BikeUpgrade.NoSkin, paintjobLevel - 1), paintjob.ItemId], brought);
        Assert.Equal((Bike.Trial, paintjobLevel), (Garage.CurrentBike, Garage.GetUpgradeLevelForBike(Bike.Trial)));
        Assert.True(Inventory.DoesPlayerOwnTheItem(paintjob.ItemId, ItemEquipmentSlotBike.Skin));

        // Unlocking an owned bike logs an error and adds no second entry to the saved list.
        Garage.UnlockBike(Bike.Trial, shouldEquip: false);
        Game.ExpectError("Bike already owned! Trial");
        Assert.Equal([1, 2], Save.PlayerBikes);
    }

    [Fact]
    public void An_upgrade_reward_brings_the_paintjobs_on_the_way_and_never_lowers_a_bike()
    {
        Garage.UpgradeBikeUntilLevel(Bike.Classic, toLevel: 20);
        Garage.UpgradeBikeUntilLevel(Bike.Classic, toLevel: 3);

        // The request for 20 ends at 19, this bike's maximum, and the later request for 3 leaves
        // that alone.
        Assert.Equal(19, Garage.GetUpgradeLevelForBike(Bike.Classic));
        Assert.True(Garage.IsBikeAtMaxLevel(Bike.Classic));
        Assert.False(Garage.BikeDataStorageSO.CanUpgradeBike(Bike.Classic));
        Assert.All(
            Inventory.GetSkinIDsForBike(Bike.Classic),
            skin => Assert.True(Inventory.DoesPlayerOwnTheItem(skin.ItemId, ItemEquipmentSlotBike.Skin))
        );
    }

    [Fact]
    public void A_test_drive_lends_a_bike_except_for_tournaments()
    {
        Garage.StartTestDrive(Bike.Scythe);
        Assert.Equal((Bike.Scythe, "o"), (Garage.CurrentBike, Garage.GetCurrenBikeGemRewardIdentifier()));

        // A tournament sets the borrowed bike aside while the test drive is still on, so the owned
        // bike is current.
        Game.Run.SetTournament(new());
        Assert.Equal(Bike.Motocross, Garage.CurrentBike);

        // The tournament is cleared first, so that the Motocross bike below is due to the end of
        // the test drive.
        Game.Run.ResetData();
        Garage.EndTestDrive();
        Assert.Equal(Bike.Motocross, Garage.CurrentBike);
        Assert.False(Garage.IsBikeOpen(Bike.Scythe));
    }

    [Fact]
    public void The_test_drive_on_offer_is_one_of_the_latest_reached()
    {
        // The list is out of order on purpose of the check: the choice must go by level and not by
        // position, and a level of -1 stands for no offer.
        var drives = new BikeTestDriveUnlockAtLevel
        {
            TestDriveUnlockedAt =
            [
                new("", Bike.Scythe, 9),
                new("", Bike.MiniBike, -1),
                new("", Bike.Classic, 2),
                new("", Bike.Cruiser, 5),
                new("", Bike.Kestrov, 10),
            ],
        };
        // No listed drive has been reached yet, so the answer is a bike that is not in the list.
        Assert.Equal(Bike.Trial, drives.GetHighestAvailableTestDrives(2));

        LevelDataManager.Instance.CompleteLevetAt(10);

        // Completing 10 reaches the drives at 2, 5 and 9 but not the one at 10, and the latest two
        // are 5 and 9. The pick is random, so 40 draws are taken to see both.
        Assert.Equal(
            [Bike.Cruiser, Bike.Scythe],
            Enumerable.Range(0, 40).Select(_ => drives.GetHighestAvailableTestDrives(2)).Distinct().Order()
        );
    }

    [Fact]
    public void The_garage_wraps_round_and_unknown_bikes_become_the_first()
    {
        var catalogue = Garage.BikeDataStorageSO;
        Assert.Equal(
            (1, 10),
            (catalogue.GetNextBikeInOrderFromId(10, isNext: true), catalogue.GetNextBikeInOrderFromId(1, isNext: false))
        );

        PlayerPrefsHelper.CurrentBike = 11;
        // The bike is read first and the preference after it, which shows that the unknown 11 has
        // also been replaced in storage.
        Assert.Equal((Bike.Motocross, 1), (Garage.CurrentBike, PlayerPrefsHelper.CurrentBike));
        Assert.Equal(Bike.Motocross, catalogue.GetBikeDataForId(99).BikeType);
        Game.ExpectError("unknown bike");
    }
}
