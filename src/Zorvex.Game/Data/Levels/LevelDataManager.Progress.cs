using Zorvex.Engine.Storage;
using Zorvex.Game.Play.Collectibles;

namespace Zorvex.Game.Data.Levels;

// Stars, best times, and which levels are open.
public sealed partial class LevelDataManager
{
    public const int MostStars = 3;

    /// <summary>The best time, in seconds, of a level that was never finished.</summary>
    public const float NoTime = 999_999;

    /// <summary>The preference that holds the order number up to which levels count as completed without stars.</summary>
    private const string SkipIndexKey = "SkipLevelIndex";

    private const int BeyondEveryLevel = 1000;

    private readonly PerLevelRecord<int> _levelStars = new(() => Save.LevelStars, stars => Save.LevelStars = stars, 0);
    private readonly PerLevelRecord<int> _levelStarsSecondRound = new(
        () => Save.LevelStarsSecondRound,
        stars => Save.LevelStarsSecondRound = stars,
        0
    );
    private readonly PerLevelRecord<float> _levelTimes = new(
        () => Save.LevelTimes,
        times => Save.LevelTimes = times,
        NoTime
    );
    private readonly PerLevelRecord<float> _levelTimesSecondRound = new(
        () => Save.LevelTimesSecondRound,
        times => Save.LevelTimesSecondRound = times,
        NoTime
    );

    private int _highestOpenLevelOrderNumber = -1;

    private static LocalDataManager Save => LocalDataManager.Instance;

    public int GetStarsFromLevel(int levelID) => StarsOfRound(levelID)[IndexInRound(levelID)];

    /// <summary>Stores the stars as given, even when they are fewer than before.</summary>
    public void SetStarsFromLevel(int levelID, int stars)
    {
        StarsOfRound(levelID)[IndexInRound(levelID)] = stars;
        if (stars > 0)
            CompleteUpTo(GetLevelOrderNumber(levelID));
    }

    public bool IsLevelCompleted(int levelID) => GetStarsFromLevel(levelID) > 0;

    /// <summary>Counts the first round only.</summary>
    public int GetAmountOfLevelsCompleted() => _levelStars.Values.Count(stars => stars is >= 1 and <= MostStars);

    /// <summary>In seconds; <see cref="NoTime"/> when there is none.</summary>
    public float GetBestLevelTime(int levelID) =>
        TimesOfRound(levelID)[IndexInRound(levelID)] is >= 1 and var time ? time : NoTime;

    public void SetNewBestLevelTime(int levelID, float time) => TimesOfRound(levelID)[IndexInRound(levelID)] = time;

    /// <summary>
    /// The order number of the furthest level completed or skipped, −1 for a new player. Level locks, game modes,
    /// test drives and the level map's presents all go by it.
    /// </summary>
    public int GetHighestOpenLevelNumber() => _highestOpenLevelOrderNumber;

    /// <summary>Works <see cref="GetHighestOpenLevelNumber"/> out anew from the skip marker and the stars.</summary>
    public void GetHighestOpenOrderNumber()
    {
        _highestOpenLevelOrderNumber = Preferences.Instance.GetInt(SkipIndexKey, _highestOpenLevelOrderNumber);
        if (_normalLevels.FindLast(level => IsLevelCompleted(level.ID)) is { } furthest)
            CompleteUpTo(furthest.OrderNumber);
    }

    /// <summary>Completing a level opens the next one and its own bonus level.</summary>
    public bool IsLevelLocked(int levelID)
    {
        var level = GetLevelData(levelID);
        return _highestOpenLevelOrderNumber < (level.IsBonusLevel ? level.OrderNumber : level.OrderNumber - 1);
    }

    /// <summary>Counts a level as completed without giving it stars.</summary>
    public void SkipLevelWithID(int levelID)
    {
        int order = GetLevelOrderNumber(levelID);
        Preferences.Instance.SetInt(SkipIndexKey, order);
        CompleteUpTo(order);
    }

    /// <summary>Counts all levels up to an order number as completed. A player who is further on loses nothing.</summary>
    public void CompleteLevetAt(int levelNumber)
    {
        int marker = Preferences.Instance.GetInt(SkipIndexKey, levelNumber);
        Preferences.Instance.SetInt(SkipIndexKey, Math.Max(marker, levelNumber));
        CompleteUpTo(levelNumber);
    }

    public void UnlockAllLevels()
    {
        Preferences.Instance.SetInt(SkipIndexKey, BeyondEveryLevel);
        _highestOpenLevelOrderNumber = BeyondEveryLevel;
    }

    /// <summary>Forgets what was skipped; <see cref="GetHighestOpenOrderNumber"/> then opens what the stars have earned.</summary>
    public void ResetHighestUnlockedLevels()
    {
        Preferences.Instance.Delete(SkipIndexKey);
        _highestOpenLevelOrderNumber = 0;
    }

    /// <summary>Drops what is held in memory, for when the save has been replaced.</summary>
    public void ForceLoadLevelData()
    {
        _levelStars.Forget();
        _levelStarsSecondRound.Forget();
        _levelTimes.Forget();
        _levelTimesSecondRound.Forget();
        _gems.Forget();
    }

    /// <summary>The id of the next normal level that a filter leads to, or <see cref="NoLevel"/>.</summary>
    public int GetNextMainLevelIDfromID(int levelID, LevelSelectFilter filter) =>
        FirstStop(_normalLevels.Skip(GetLevelOrderNumber(levelID) + 1), filter);

    public int GetPreviousMainLevelIndexFromIndex(int levelID, LevelSelectFilter filter) =>
        FirstStop(_normalLevels.Take(GetLevelOrderNumber(levelID)).Reverse(), filter);

    /// <summary>The normal levels that the level map shows, locked ones included.</summary>
    public IReadOnlyList<LevelData> GetLevelDataAccordingToFilter(LevelSelectFilter filter) =>
        filter == LevelSelectFilter.NoFilter
            ? _normalLevels
            : _normalLevels.FindAll(level => HasSomethingLeft(level, filter));

    private int FirstStop(IEnumerable<LevelData> levels, LevelSelectFilter filter) =>
        levels
            .FirstOrDefault(level =>
                filter == LevelSelectFilter.NoFilter || (!IsLevelLocked(level.ID) && HasSomethingLeft(level, filter))
            )
            ?.ID
        ?? NoLevel;

    private bool HasSomethingLeft(LevelData level, LevelSelectFilter filter) =>
        filter switch
        {
            LevelSelectFilter.LevelCompletion => !IsLevelCompleted(level.ID),
            LevelSelectFilter.LevelStars => GetStarsFromLevel(level.ID) < MostStars,
            LevelSelectFilter.SecretCollectibles =>
                SecretCollectibleManager.Instance.GetAmountOfSecretCollectiblesCollectedInLevel(level.ID)
                    < level.NumberOfSecretCollectibles,
            _ => false,
        };

    private void CompleteUpTo(int order) =>
        _highestOpenLevelOrderNumber = Math.Max(_highestOpenLevelOrderNumber, order);

    private PerLevelRecord<int> StarsOfRound(int levelID) =>
        IsSecondRoundLevel(levelID) ? _levelStarsSecondRound : _levelStars;

    private PerLevelRecord<float> TimesOfRound(int levelID) =>
        IsSecondRoundLevel(levelID) ? _levelTimesSecondRound : _levelTimes;

    private int IndexInRound(int levelID) =>
        IsSecondRoundLevel(levelID) ? levelID - SecondRoundLevelIndexOffset : levelID;
}
