namespace Zorvex.Game.Data.Levels;

/// <summary>How hard a level is meant to be: a label that no rule reads.</summary>
public enum Difficulty
{
    Null,
    Easy,
    Medium,
    Hard,
    Extreme,
}
