namespace Zorvex.Game.Data.Levels;

/// <summary>
/// The table of levels over both rounds, and the player's progress through it. A look-up by an id that the table
/// lacks throws, so test ids from other players or links with <see cref="DoesLevelExist"/> first.
/// </summary>
public sealed partial class LevelDataManager : Singleton<LevelDataManager>
{
    public const int SecondRoundLevelIndexOffset = 1_000_000;

    /// <summary>What look-ups answer in place of an id when there is no such level.</summary>
    public const int NoLevel = -1;

    /// <summary>The shipped table's first level, for whoever asks before the table is built.</summary>
    private const int UsualFirstLevelId = 85;

    /// <summary>Gives the text of a resource by its name.</summary>
    public Func<string, string> ReadResource = null!;

    private readonly List<LevelData> _normalLevels = [];
    private readonly List<LevelData?> _bonusLevels = [];
    private readonly Dictionary<int, LevelData> _levelsById = [];
    private LevelData[] _allLevels = [];

    /// <summary>Every level: the first round, then the second.</summary>
    public IReadOnlyList<LevelData> Levels => _allLevels;

    /// <summary>The normal levels of both rounds, indexed by order number.</summary>
    public IReadOnlyList<LevelData> NormalLevels => _normalLevels;

    /// <summary>For each normal level, the bonus level that follows it, if any.</summary>
    public IReadOnlyList<LevelData?> BonusLevels => _bonusLevels;

    public LevelData GetLevelData(int levelID) =>
        _levelsById.GetValueOrDefault(levelID) ?? throw new KeyNotFoundException($"There is no level {levelID}.");

    public bool DoesLevelExist(int levelID) => _levelsById.ContainsKey(levelID);

    public bool IsSecondRoundLevel(int levelID) => levelID >= SecondRoundLevelIndexOffset;

    public bool GetIsBonusLevel(int levelID) => GetLevelData(levelID).IsBonusLevel;

    public string GetLevelName(int levelID) => GetLevelData(levelID).LevelName;

    public Theme GetTheme(int levelID) => GetLevelData(levelID).Theme;

    public Difficulty GetDifficulty(int levelID) => GetLevelData(levelID).Difficulty;

    public float GetTargetTimeFor2Stars(int levelID) => GetLevelData(levelID).TargetTimeFor2Stars;

    public float GetTargetTimeFor3Stars(int levelID) => GetLevelData(levelID).TargetTimeFor3Stars;

    public SecondRoundLevelMissions GetMissions(int levelID) => GetLevelData(levelID).Missions;

    public int GetLevelOrderNumber(int levelID) => GetLevelData(levelID).OrderNumber;

    public string GetLevelCode(int levelID) => GetLevelData(levelID).LevelCode;

    public string GetAnalyticsLevelCode(int levelID) => GetLevelData(levelID).AnalyticsLevelCode!;

    /// <summary>The id of the normal level at a place in the play order, or <see cref="NoLevel"/>.</summary>
    public int GetIndexFromOrderNumber(int order) => _normalLevels.ElementAtOrDefault(order)?.ID ?? NoLevel;

    /// <summary>The id of the bonus level that hangs off a level, or <see cref="NoLevel"/>.</summary>
    public int GetIndexOfBonusLevel(int levelID) => _bonusLevels[GetLevelOrderNumber(levelID)]?.ID ?? NoLevel;

    public int GetFirstLevelIndex() => _allLevels.FirstOrDefault()?.ID ?? NoLevel;

    public static int FirstLevelId => InstanceOrNull?.GetFirstLevelIndex() ?? UsualFirstLevelId;

    public bool IsFirstBonusLevel(int levelID) => Array.Find(_allLevels, level => level.IsBonusLevel)?.ID == levelID;

    public int GetAmountOfSecretCollectiblesInLevel(int levelID) => GetLevelData(levelID).NumberOfSecretCollectibles;

    public int GetTotalAmountOfSecretCollectibles() => _allLevels.Sum(level => level.NumberOfSecretCollectibles);

    /// <summary>How many levels of the first round each theme has, as a report for level designers.</summary>
    public string EDITOR_GetLevelThemeInfo()
    {
        return $"Normal levels:{Count(level => !level.IsBonusLevel)}\n\n"
            + $"Bonus levels:{Count(level => level.IsBonusLevel)}\n\n"
            + $"Total:{Count(_ => true)}";

        string Count(Func<LevelData, bool> counts) =>
            string.Concat(
                _allLevels
                    .Where(level => !IsSecondRoundLevel(level.ID) && counts(level))
                    .CountBy(level => level.Theme)
                    .OrderByDescending(theme => theme.Value)
                    .Select(theme => $"\n{theme.Key}: {theme.Value}")
            );
    }

    protected override void Created()
    {
        base.Created();
        if (IsDestroyed)
            return;

        Runtime.Current.Scenes.Persistent.Add(Node);
        BuildTable();
    }

    protected override void Started() => GetHighestOpenOrderNumber();

    private void BuildTable()
    {
        _allLevels = SecondRound.AppendTo(LevelDataBaker.GetLevelDataFromJson(ReadResource));
        foreach (var level in _allLevels)
        {
            _levelsById.Add(level.ID, level);
            if (level.IsBonusLevel)
            {
                _bonusLevels[^1] = level;
            }
            else
            {
                _normalLevels.Add(level);
                _bonusLevels.Add(null);
            }
        }
    }
}
