using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Scenery;

namespace Zorvex.Game.Play.Course;

/// <summary>What a level says about itself. It sits on the root that holds everything else of the level.</summary>
public sealed class LevelMetaData : Component
{
    public int UniqueLevelID = -1;
    public bool IsBonusLevel;
    public string Name = "";
    public Theme Theme;
    public Weather Weather;
    public Difficulty Difficulty;

    /// <summary>Whole seconds. Runs are rated by the level table, which is baked from the same source.</summary>
    public int TargetTimeFor3Stars;
    public int TargetTimeFor2Stars;

    /// <summary>The two-star time was set by hand, not from the difficulty.</summary>
    public bool CustomTargetTime;

    public bool ShouldUseCoundown;
    public bool ShouldHoldAbsolutelyStillDuringCountdown;
    public SecondRoundLevelMissions Missions = new();

    // Seconds from one star's time to the next.
    public int easyTimeAdd = 3;
    public int mediumTimeAdd = 5;
    public int hardTimeAdd = 10;
    public int extremeTimeAdd = 20;

    private int TimeAdd =>
        Difficulty switch
        {
            Difficulty.Easy => easyTimeAdd,
            Difficulty.Medium => mediumTimeAdd,
            Difficulty.Hard => hardTimeAdd,
            Difficulty.Extreme => extremeTimeAdd,
            _ => 0,
        };

    public int GetTargetTime(int stars) => stars is >= 1 and <= 3 ? TargetTimeFor3Stars + (3 - stars) * TimeAdd : 0;

    /// <summary>For authors: logs where in the level table this level is.</summary>
    public void CheckIsInGame() =>
        Log.Error(
            FindInTable(level => level.LevelName == Name && level.Theme == Theme) is { } found
                ? $"Found level with same theme and name! It is located in pack: {found.LevelPackNumber} it is level: {found.LevelCode}"
                : "Level is not yet added"
        );

    /// <summary>For authors: logs whether the level table already has this name.</summary>
    public void CheckNameAvailability() =>
        Log.Error(
            FindInTable(level => level.LevelName == Name) is { } found
                ? $"Name unavailable. Pack: {found.LevelPackNumber}, level: {found.LevelName}, {found.LevelCode}"
                : $"{Name} is available"
        );

    private static LevelData? FindInTable(Func<LevelData, bool> matches) =>
        LevelDataManager.Instance.Levels.FirstOrDefault(matches);
}
