/*
 * Checks level order, locks, stars, times, gem rewards, map arrows and presents against a small
 * fixed table instead of the shipped one. xUnit builds a new instance for each test case, so the
 * constructor gives each case its own runtime, save data and level manager. Tests act through the
 * level manager, then read the result either from it or straight from the save data, which shows
 * the stored form as well. Level arguments are mostly ids, not positions: id 0 is the second level
 * and id 85 the first.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Templates.Effects;
using Zorvex.Engine.Storage;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Collectibles;

namespace Zorvex.Tests.Game.Data;

/// <summary>On a table of four levels, with ids 85, 0, 7 and 3, and the bonus level 40 behind the second.</summary>
public sealed class LevelProgressTests : IDisposable
{
    /// <summary>
    /// Added to a first-round id to get the same level's id in the second round, so Round2 alone is
    /// the second-round twin of level 0.
    /// </summary>
    private const int Round2 = LevelDataManager.SecondRoundLevelIndexOffset;
    private const int Bonus = 40;

    private const string Table = """
        [
          { "ID": 85, "OrderNumber": 0, "LevelCode": "1", "Theme": 4, "NumberOfSecretCollectibles": 2 },
          { "ID": 0, "OrderNumber": 1, "LevelCode": "2", "Theme": 1, "Missions": { "DoubleFlips": 2 } },
          { "ID": 40, "OrderNumber": 1, "LevelCode": "B2", "Theme": 4, "IsBonusLevel": true, "NumberOfSecretCollectibles": 1 },
          { "ID": 7, "OrderNumber": 2, "LevelCode": "3", "Theme": 1 },
          { "ID": 3, "OrderNumber": 3, "LevelCode": "4", "Theme": 1 }
        ]
        """;

    private readonly TestRuntime _game = new();
    private readonly LocalDataManager _save;
    private readonly LevelDataManager _levels;

    public LevelProgressTests()
    {
        // The save data goes in first and frames run only once the managers are all added.
        // ReadResource answers with Table whatever resource is asked for.
        _save = _game.Add(new LocalDataManager());
        _levels = _game.Add(new LevelDataManager { ReadResource = _ => Table });
        _game.Add(DataManagers.Progress());
        _game.RunFrames();
    }

    /// <summary>
    /// Evaluated anew on each use, so the same expression shows the locks before and after a step.
    /// Ids come in the order of the level list, with the bonus level right after its main level.
    /// </summary>
    private IEnumerable<int> OpenLevels =>
        _levels.Levels.Select(level => level.ID).Where(id => !_levels.IsLevelLocked(id));

    [Fact]
    public void The_second_round_repeats_the_first_and_numbers_on_from_it()
    {
        Assert.Equal(
            ["1", "2", "B2", "3", "4", "5", "6", "6B", "7", "8"],
            _levels.Levels.Select(level => level.LevelCode)
        );
        Assert.Equal(Enumerable.Range(0, 8), _levels.NormalLevels.Select(level => level.OrderNumber));
        // The argument is a level id: 0 has the bonus level behind it, 7 has none and gives -1,
        // and the second-round twin of 0 leads to the second-round bonus level.
        Assert.Equal([Bonus, -1, Round2 + Bonus], new[] { 0, 7, Round2 }.Select(_levels.GetIndexOfBonusLevel));
        // Order numbers run on through both rounds, 0 to 3 and then 4 to 7, so 4 is level 85 again
        // and 8 is past the end.
        Assert.Equal([85, Round2 + 85, -1], new[] { 0, 4, 8 }.Select(_levels.GetIndexFromOrderNumber));
        // Analytics keeps the first-round code, although the level list shows this level as 6B.
        Assert.Equal("B2", _levels.GetAnalyticsLevelCode(Round2 + Bonus));
        // The table sets only DoubleFlips for level 0; the one front flip is not in its row, so a
        // partly filled Missions entry still yields other missions.
        Assert.Equal((1, 2), (_levels.GetMissions(Round2).FrontFlips, _levels.GetMissions(Round2).DoubleFlips));
        // Levels 85 and 40 hold 2 + 1 secrets, counted once for each round.
        Assert.Equal(6, _levels.GetTotalAmountOfSecretCollectibles());
        // The theme report covers the first round only: four normal levels, not eight.
        Assert.Equal(
            "Normal levels:\nTheme1: 3\nCity: 1\n\nBonus levels:\nCity: 1\n\nTotal:\nTheme1: 3\nCity: 2",
            _levels.EDITOR_GetLevelThemeInfo()
        );
        // An unknown id throws here, unlike the lookups above, which answer -1.
        Assert.Throws<KeyNotFoundException>(() => _levels.GetLevelName(999));
    }

    /// <summary>
    /// Both a reader that throws and text that is not valid JSON end in an empty list and a logged
    /// error, not in an exception for the caller.
    /// </summary>
    [Fact]
    public void A_missing_or_damaged_table_gives_no_levels()
    {
        Assert.Empty(LevelDataBaker.GetLevelDataFromJson(_ => throw new FileNotFoundException()));
        Assert.Empty(LevelDataBaker.GetLevelDataFromJson(_ => "[{"));
        _game.ExpectError("Error getting json");
    }

    [Fact]
    public void Completing_a_level_opens_the_next_and_its_bonus_level()
    {
        Assert.Equal([85], OpenLevels);

        // One star on the second level is enough to open its bonus level and the third level, 7.
        // Level 85 needs no stars of its own for that.
        _levels.SetStarsFromLevel(0, 1);
        Assert.Equal([85, 0, Bonus, 7], OpenLevels);

        // Skipping the last first-round level opens that level and the one after it, which is the
        // first of the second round.
        _levels.SkipLevelWithID(3);
        Assert.Equal([85, 0, Bonus, 7, 3, Round2 + 85], OpenLevels);

        // The reset forgets the skip but not the star on level 0, so the locks fall back to what
        // the stars justify. The number returned by the second call is not needed; the locks are
        // read after it has run.
        _levels.ResetHighestUnlockedLevels();
        _levels.GetHighestOpenOrderNumber();
        Assert.Equal([85, 0, Bonus, 7], OpenLevels);
    }

    [Fact]
    public void A_level_code_never_locks_levels_again()
    {
        // The later, lower number must not pull progress back from 5 to 2, neither in the manager
        // nor in the stored preference.
        _levels.CompleteLevetAt(5);
        _levels.CompleteLevetAt(2);

        Assert.Equal((5, 5), (_levels.GetHighestOpenLevelNumber(), Preferences.Instance.GetInt("SkipLevelIndex")));
    }

    [Fact]
    public void Stars_and_times_are_stored_by_id_and_apart_for_each_round()
    {
        _levels.SetStarsFromLevel(3, 2);
        _levels.SetStarsFromLevel(Round2, 3);
        _levels.SetNewBestLevelTime(3, 21.5f);
        _levels.SetNewBestLevelTime(0, 0.5f);

        // The lists are indexed by id and grow just far enough: storing id 3 gives four entries.
        // Second-round ids are stored without their offset, so Round2 lands at index 0 of its own
        // list.
        Assert.Equal([0, 0, 0, 2], _save.LevelStars);
        Assert.Equal([3], _save.LevelStarsSecondRound);
        // 999,999 fills the places of levels that have no time yet.
        Assert.Equal([0.5f, 999_999, 999_999, 21.5f], _save.LevelTimes);
        // The half second stored for level 0 is read back as no time at all, and the time of level
        // 3 does not show up for its second-round twin.
        Assert.Equal([21.5f, 999_999, 999_999], new[] { 3, Round2 + 3, 0 }.Select(_levels.GetBestLevelTime));
        Assert.Equal(1, _levels.GetAmountOfLevelsCompleted());

        // A list too short for the id reads as zero stars.
        _save.LevelStars = [];
        PlayerProgress.Reload();
        Assert.Equal(0, _levels.GetStarsFromLevel(3));
    }

    /// <summary>
    /// With stars 2, 3 and 1 on levels 85, 0 and 7, level 3 is the last open one. Unfiltered arrows
    /// still step on to the locked Round2 + 85, while the filtered ones stop with -1. LevelStars
    /// passes over level 0, which has three stars, and LevelCompletion goes from 85 straight to 3,
    /// the first without stars. Bonus level 40 is never a target, even when secrets are sought.
    /// </summary>
    [Theory]
    [InlineData(LevelSelectFilter.NoFilter, 85, 0, -1)]
    [InlineData(LevelSelectFilter.NoFilter, 3, Round2 + 85, 7)]
    [InlineData(LevelSelectFilter.LevelStars, 85, 7, -1)]
    [InlineData(LevelSelectFilter.LevelStars, 7, 3, 85)]
    [InlineData(LevelSelectFilter.LevelCompletion, 85, 3, -1)]
    [InlineData(LevelSelectFilter.LevelCompletion, 3, -1, -1)]
    [InlineData(LevelSelectFilter.SecretCollectibles, 7, -1, 85)]
    public void The_maps_arrows_lead_to_open_levels_with_something_left(
        LevelSelectFilter filter,
        int from,
        int next,
        int previous
    )
    {
        _game.Add(new SecretCollectibleManager());
        _levels.SetStarsFromLevel(85, 2);
        _levels.SetStarsFromLevel(0, 3);
        _levels.SetStarsFromLevel(7, 1);

        Assert.Equal(
            (next, previous),
            (_levels.GetNextMainLevelIDfromID(from, filter), _levels.GetPreviousMainLevelIndexFromIndex(from, filter))
        );
    }

    /// <summary>
    /// A bonus level pays one gem for each star not yet paid, a normal level one gem in all. In the
    /// first row one star pays 1, three stars pay the other 2, and repeats pay nothing.
    /// </summary>
    [Theory]
    [InlineData(Bonus, new[] { 1, 3, 2, 3 }, new[] { 1, 2, 0, 0 })]
    [InlineData(Bonus, new[] { 2, 1, 3 }, new[] { 2, 0, 1 })]
    [InlineData(Bonus, new[] { 3, 1 }, new[] { 3, 0 })]
    [InlineData(7, new[] { 3, 3 }, new[] { 1, 0 })]
    public void Each_of_a_levels_gems_is_paid_once(int level, int[] stars, int[] paid)
    {
        foreach (var (got, gems) in stars.Zip(paid))
        {
            int before = _save.Gems;
            _levels.GiveLevelRewardToPlayer(level, level == Bonus, got);

            Assert.Equal(gems, _save.Gems - before);
            // Holds because the save starts without gems and each row ends with the level fully
            // paid: after the first step of the first row, 3 - 1 = 2 are left.
            Assert.Equal(paid.Sum() - _save.Gems, _levels.GetGemRewardLeftInLevelWithCurrentBike(level));
        }
    }

    [Fact]
    public void Every_bike_earns_the_gems_anew()
    {
        _levels.GiveLevelRewardToPlayer(Round2 + 7, isBonus: false, 3);
        BikeDataManager.Instance.UnlockBike(Bike.Classic, shouldEquip: false);
        BikeDataManager.Instance.SetCurrentBike(Bike.Classic);
        _levels.GiveLevelRewardToPlayer(Round2 + 7, isBonus: false, 3);

        Assert.Equal(2, _save.Gems);
        // Both bikes' rewards share one entry, whose key starts with the second-round id of level
        // 7.
        Assert.Equal(new Dictionary<string, string> { ["1000007v2"] = "wr" }, _save.LevelGemRewards);
    }

    [Theory]
    [InlineData(GameType.FriendlyChallenge, 9)]
    [InlineData(GameType.Event, 29)]
    [InlineData(GameType.League, 49)]
    [InlineData(GameType.Tournament, 69)]
    [InlineData(GameType.Ranked, 89)]
    public void Game_modes_open_with_progress(GameType mode, int opensAt)
    {
        // One below the threshold is still closed; the second, higher call then raises the same
        // progress to it.
        _levels.CompleteLevetAt(opensAt - 1);
        Assert.False(GameModeUnlock.IsGameModeOpen(mode));

        _levels.CompleteLevetAt(opensAt);
        Assert.True(GameModeUnlock.IsGameModeOpen(mode));
    }

    /// <summary>
    /// With progress at 9, the present after 4 has been passed, the one after 9 has just been
    /// reached and the one after 12 is still ahead.
    /// </summary>
    [Fact]
    public void Passed_presents_are_claimed_in_bulk_but_the_one_just_reached_is_left_for_the_map()
    {
        var map = new LevelProgressUnlocksSO
        {
            LevelProgressUnlocks = [Present(1, after: 4), Present(10, after: 9), Present(100, after: 12)],
        };
        _levels.CompleteLevetAt(9);

        // The second bulk claim pays nothing more, so only the single coin of the first present
        // arrives.
        map.ClaimAllRewardsThatAreUnClaimed(claim: true);
        map.ClaimAllRewardsThatAreUnClaimed(claim: true);
        Assert.Equal(1, _save.Coins);
        Assert.Equal((10, 100), (map.GetAndClaimUnlockedRewardIfExists()!.RewardID, map.GetNextReward()!.RewardID));
        Assert.Equal(
            (25, 0),
            (
                map.GetTotalPixelsNeededUntilLevel(9, LevelSelectFilter.NoFilter),
                map.GetTotalPixelsNeededUntilLevel(9, LevelSelectFilter.LevelStars)
            )
        );

        // The effect pool is added only now; the bulk claims above ran without it. Claiming twice
        // by id still leaves 1 + 10 coins.
        _game.Add(PooledEffects.Pool());
        map.ClaimRewardWithID(10);
        map.ClaimRewardWithID(10);
        Assert.Equal(11, _save.Coins);
        Assert.Null(map.GetAndClaimUnlockedRewardIfExists());

        static LevelProgressUnlock Present(int coins, int after) =>
            new()
            {
                RewardID = coins,
                UnlocksAfterLevel = after,
                Reward = Rewards.Coins(coins),
            };
    }

    public void Dispose() => _game.Dispose();
}
