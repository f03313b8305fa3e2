namespace Zorvex.Game.Data.Levels;

/// <summary>Which levels the level map shows: all, or those with something left to do.</summary>
public enum LevelSelectFilter
{
    NoFilter,
    LevelCompletion,
    LevelStars,
    SecretCollectibles,
}
