/*
 * Tests the two offers to watch a break: a higher reward after a win, and a skipped level after a
 * crash. Both start from WithAdsLoaded, which swaps in a small level table, enters the fifth level
 * and loads the ads.
 */
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Ads;

namespace Zorvex.Tests.Journeys.Online;

public class AdJourneys
{
    private const int NextLevel = 5;

    [Fact]
    public void Watching_a_break_raises_the_reward_of_a_won_level_once()
    {
        using var game = WithAdsLoaded();
        game.RideToGoal();
        game.Click("Extra reward");
        var save = LocalDataManager.Instance;
        // Read after the win has paid out, so the difference at the end is the break's reward
        // alone.
        var (gems, coins) = (save.Gems, save.Coins);

        game.Click("Watch Ad");
        game.WaitFor("Riding tip");
        // Nothing is paid while the break still runs.
        Assert.Equal(coins, save.Coins);
        game.WaitFor("You got 3 gems and 150 coins!");
        game.Click("Nice!");
        game.RunSeconds(3);

        Assert.Equal((gems + 3, coins + 150), (save.Gems, save.Coins));
        Assert.False(game.CanClick("Extra reward"));
    }

    [Fact]
    public void Watching_a_break_after_a_crash_opens_the_next_level()
    {
        using var game = WithAdsLoaded();
        // Makes sure that the level was locked before, or the last check would prove nothing.
        Assert.True(LevelDataManager.Instance.IsLevelLocked(NextLevel));
        game.Tap(TestGame.Gas);
        game.Crash();

        game.Click("Skip Level");
        game.Click("Watch Ad");
        game.RunUntil(() => !SceneController.Instance.IsLevelLoaded);

        Assert.False(LevelDataManager.Instance.IsLevelLocked(NextLevel));
    }

    /// <summary>A game in its fifth level, with the four before it completed and two locked ones after it.</summary>
    private static TestGame WithAdsLoaded()
    {
        var game = TestGame.InMenu();
        // The position in this array is the play order: TestGame.FirstLevel has order number 4 and
        // code "5", and NextLevel follows with order number 5.
        int[] ids = [1, 2, 3, 4, TestGame.FirstLevel, NextLevel, 6];
        var table = ids.Select(
            (id, order) =>
                new LevelData
                {
                    ID = id,
                    OrderNumber = order,
                    LevelCode = $"{order + 1}",
                    Theme = Theme.Theme1,
                }
        );
        // The menu has already made a level manager, which must go before one with the small table
        // takes its place.
        LevelDataManager.Instance.DestroyNow();
        game.Add(new LevelDataManager { ReadResource = _ => JsonHelpers.Serialize(table) });
        // One star each completes the levels with ids 1 to 4, the ones before the level under
        // test.
        foreach (int id in ids[..4])
            LevelDataManager.Instance.SetStarsFromLevel(id, 1);

        game.Runtime.Scenes.Register($"{TestGame.FirstLevel}", FlatCourse.Build);
        game.Headless.EnterLevel(TestGame.FirstLevel);
        AdManager.Instance.LoadBothAds();
        return game;
    }
}
