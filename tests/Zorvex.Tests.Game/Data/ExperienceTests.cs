/*
 * Checks how experience turns into levels, coins and gems, and what the won page is told about it.
 * The constructor replaces the level table with a short one, and the tests then feed in experience
 * and read the totals from Save.
 */
using Zorvex.Game.Data.Players;

namespace Zorvex.Tests.Game.Data;

public class ExperienceTests : MenuTest
{
    private static LevelExperienceManager Experience => LevelExperienceManager.Instance;

    /// <summary>
    /// The index is the level being reached, and the values are its cost, coins and gems. Players
    /// start at level 1, so the first two entries cost nothing.
    /// </summary>
    public ExperienceTests() =>
        Experience.PlayerLevelDataSO = new()
        {
            PlayerLevels = [new(0, 0, 0), new(0, 0, 0), new(1000, 100, 1), new(1500, 150, 2)],
        };

    /// <summary>
    /// 2600 pays 1000 for level 2 and 1500 for level 3, which leaves 100 and earns 100 + 150 coins.
    /// Beyond the table, level 4 costs 22,000 and adds 100 coins and one gem.
    /// </summary>
    [Theory]
    [InlineData(999, 1, 999, 0, 0)]
    [InlineData(1000, 2, 0, 100, 1)]
    [InlineData(2600, 3, 100, 250, 3)]
    [InlineData(2500 + 22_000 + 7, 4, 7, 350, 4)]
    public void Experience_carries_through_every_level_it_covers_and_beyond_the_table(
        int gained,
        int level,
        int left,
        int coins,
        int gems
    )
    {
        // Split in two, so that the second call has to build on what the first left over.
        Experience.AddExperience(900);
        Experience.AddExperience(gained - 900);

        Assert.Equal((level, left, coins, gems), (Save.PlayerLevel, Save.PlayerExperience, Save.Coins, Save.Gems));
    }

    [Fact]
    public void The_won_pages_bar_starts_where_the_run_began()
    {
        Experience.VersusLevelFinished(won: false);
        // The lost race earned 500, and the reset makes that the bar's new start. The three stars
        // add 750, and 1250 - 1000 leaves 250 at level 2.
        Experience.OnLevelReset();
        Experience.LevelFinishedWithStars(3);

        Assert.Equal(new(startExp: 500, expReq: 1000, expGot: 750, startLevel: 1), Experience.GetBaseExperienceData());
        Assert.Equal((2, 250), (Experience.GetCurrentLevel(), Experience.GetCurrentExperience()));
    }

    /// <summary>
    /// 3000 * 5 is 15,000 and is held at 10,000, while 333 * 1.5 = 499.5 loses its fraction.
    /// </summary>
    [Theory]
    [InlineData(3000, 5, 10_000)]
    [InlineData(333, 1.5f, 499)]
    public void Trick_experience_is_truncated_and_capped(int points, float modifier, int experience) =>
        Assert.Equal(experience, LevelExperienceManager.TrickExperience(points, modifier));

    [Fact]
    public void The_debug_test_mode_earns_nothing()
    {
        Game.Run.DEBUG_TESTAUSTILA = true;

        Experience.VersusLevelFinished(won: true);

        Assert.Equal((1, 0), (Save.PlayerLevel, Save.PlayerExperience));
    }
}
