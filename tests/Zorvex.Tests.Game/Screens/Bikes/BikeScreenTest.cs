/*
 * Gives the garage and upgrade tests their shared steps: filling the purse, winning levels,
 * changing menu states, tapping through a ceremony and starting a ride. The helpers run the game
 * for some frames or seconds after they act, so a test can look at the screen straight away.
 * Progress ends in the garage, so a test that wants another state calls Open after it.
 */
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Bikes;
using Zorvex.Game.Screens.Menu;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens.Bikes;

/// <summary>The base of tests of the garage and the upgrade screen.</summary>
public abstract class BikeScreenTest : MenuTest
{
    protected static MainMenuUI Menu => MainMenuUI.Instance;
    protected static BikeSelectionUI Shown => BikeSelectionUI.Instance;

    protected void Pay(int coins = 0, int gems = 0)
    {
        Save.ModifyCurrency(coins, Currency.Coins, animate: false);
        Save.ModifyCurrency(gems, Currency.Gems, animate: false);
        Game.RunFrames(2);
    }

    /// <summary>A player who has won this many levels, and so is offered advertisements.</summary>
    protected void Progress(int levels)
    {
        foreach (var level in LevelDataManager.Instance.NormalLevels.Take(levels))
            LevelDataManager.Instance.SetStarsFromLevel(level.ID, 2);
        Menu.ClaimAllUnclaimedLeveLProgressionRewards(getReward: false);
        AdManager.Instance.LoadBothAds();
        Game.RunFrames(3);
        Open(MainMenuState.CustomizeBike);
    }

    protected void Open(MainMenuState state)
    {
        // Passing through Levels makes this a real change of state even when the requested one is
        // already showing.
        Menu.SetMainMenuState(MainMenuState.Levels);
        Menu.SetMainMenuState(state);
        Game.RunSeconds(1);
    }

    /// <summary>Taps through the ceremony that presents a new bike.</summary>
    protected void ClaimThePresent()
    {
        Game.RunSeconds(1);
        // Twelve taps are the limit, so a ceremony that does not end fails the assertion below
        // instead of looping on.
        for (int taps = 0; taps < 12 && Menu.State == MainMenuState.BoxCeremony; taps++)
        {
            Game.Click("Tap");
            Game.RunSeconds(1.5);
        }
        Assert.NotEqual(MainMenuState.BoxCeremony, Menu.State);
    }

    protected void PlayTheSelectedLevel()
    {
        // The first Continue leads from the garage to the level map, and the second starts the
        // level.
        Game.Click("Continue");
        Game.RunSeconds(1.5);
        Assert.Equal(MainMenuState.Levels, Menu.State);
        Game.Click("Continue");
        Game.RunUntil(() => Game.Run.PlayerBike is not null, withinSeconds: 20);
    }
}
