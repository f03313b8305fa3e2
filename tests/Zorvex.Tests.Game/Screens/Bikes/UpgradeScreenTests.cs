/*
 * Covers the upgrade screen and the arrows of the garage: which ways to pay are offered, the burst
 * after an upgrade, previews of later levels, and which bike is shown after wrapping round or
 * leaving. Tests set up levels, gems and advertisements through the helpers of the base class
 * before they open the screen, then judge it by its texts and by which buttons can be clicked.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Bikes;

namespace Zorvex.Tests.Game.Screens.Bikes;

public sealed class UpgradeScreenTests : BikeScreenTest
{
    // The first bike must be paid with an advertisement on its first level, when there is one; its steps are cheap.
    [Theory]
    [InlineData(0, true, "ad")]
    [InlineData(0, false, "gems no-ad")]
    [InlineData(1, true, "gems ad")]
    [InlineData(1, false, "gems no-ad")]
    [InlineData(19, true, "")]
    public void The_ways_to_pay_follow_the_level_and_whether_an_advertisement_is_there(
        int level,
        bool hasAd,
        string offered
    )
    {
        Progress(levels: 5);
        // The rows count levels from 0 and this call counts from 1, so row 0 asks for level 1, and
        // row 19 for level 20, where nothing is left to buy.
        Garage.UpgradeBikeUntilLevel(Bike.Motocross, level + 1);
        AdManager.Instance.CHEAT_AdsAvailable = hasAd;
        Open(MainMenuState.UpgradeBike);

        (string Name, string Button)[] ways =
        [
            ("gems", "Upgrade with gems"),
            ("ad", "Upgrade with an ad"),
            ("no-ad", "No Ad"),
        ];
        // The filter keeps the order of the list above, so the expected texts must name the ways
        // in that order: with gems and an advertisement on offer the result is "gems ad", not "ad
        // gems".
        string[] shown = [.. ways.Where(way => Game.CanClick(way.Button)).Select(way => way.Name)];
        Assert.Equal(offered, string.Join(' ', shown));
        Game.AssertScreenIsSound();
    }

    [Fact]
    public void The_level_up_burst_flares_over_the_bike_and_is_gone_within_two_seconds()
    {
        Progress(levels: 5);
        Garage.UpgradeBikeUntilLevel(Bike.Motocross, 2);
        Pay(gems: 100);
        Open(MainMenuState.UpgradeBike);
        // The burst is looked up after the screen has opened and before the purchase, so the same
        // object is watched from start to end.
        var burst = Game.Find<BikeUpgradeUI>().UpgradeParticleSystem;

        Game.Click("Upgrade with gems");
        Game.WaitFor("Bike Upgrade");
        Game.Tap(Key.Enter);
        Game.RunSeconds(0.5);
        Assert.True(Shows(), "The burst celebrates the new level.");
        Game.RunSeconds(1.5);
        Assert.False(Shows(), "The burst has left the bike in view.");

        // A burst that is still live but has faded to an opacity of 0.05 or less counts as gone.
        bool Shows() => burst.IsLive && burst.Require<OpacityGroup>().Alpha > 0.05f;
    }

    [Fact]
    public void A_marker_two_levels_ahead_previews_both_and_the_way_back_restores_the_next_step()
    {
        Pay(gems: 50);
        Open(MainMenuState.UpgradeBike);
        // A bike without upgrades is at level 1 on this screen, so the next step reads LVL 2 and
        // the marker for level 4 lies two steps beyond that.
        Assert.True(Game.Sees("LVL 2"));

        Game.Click("Upgrade level 4");
        Game.RunSeconds(0.6);
        Assert.True(Game.Sees("LVL 4"));
        Assert.True(Game.CanClick("Back to Upgrade"));
        Assert.False(Game.CanClick("Upgrade with gems"), "A preview is not for sale.");

        // The Z key does the work of the Back to Upgrade button, which must vanish with the
        // preview.
        Game.Tap(Key.Z);
        Game.RunSeconds(0.6);
        Assert.False(Game.CanClick("Back to Upgrade"));
        Assert.True(Game.Sees("LVL 2"));
        Assert.False(Game.Sees("LVL 4"));

        Game.Click("Upgrade level 2");
        Game.RunSeconds(0.6);
        Assert.False(Game.CanClick("Back to Upgrade"), "The next level is what the buttons buy anyway.");
        Game.AssertScreenIsSound();
    }

    [Fact]
    public void The_arrows_wrap_round_the_garage_and_never_show_the_empty_slot()
    {
        var bikes = Garage.BikeDataStorageSO.Bikes.ToList();

        // Going back from the first bike must land on the last real one, and going forward from
        // there on the first again.
        Game.Tap(Key.Q);
        Game.RunSeconds(0.5);
        Assert.Equal((int)bikes[^1].BikeType, Shown.CurrentBike);
        Assert.True(Game.Sees(bikes[^1].Name));

        Game.Tap(Key.E);
        Game.RunSeconds(0.5);
        Assert.Equal((int)Bike.Motocross, Shown.CurrentBike);
        // The right arrow key must step forward just as E does.
        Game.Tap(Key.RightArrow);
        Game.RunSeconds(0.5);
        Assert.Equal((int)bikes[1].BikeType, Shown.CurrentBike);
    }

    [Fact]
    public void A_bike_only_looked_at_goes_back_to_the_equipped_one_when_the_garage_is_left()
    {
        Game.Click("Next bike");
        Game.RunSeconds(0.5);
        Assert.False(Game.CanClick("Continue"), "A bike that is not owned cannot be ridden.");

        // Leaving for the map and coming back is what drops the bike that was only looked at.
        Game.Click("Levels");
        Game.RunSeconds(0.5);
        Game.Click("Garage");
        Game.RunSeconds(0.5);

        Assert.Equal((int)Bike.Motocross, Shown.CurrentBike);
        Assert.True(Game.CanClick("Continue"));
    }
}
