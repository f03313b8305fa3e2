namespace Zorvex.Game.Play;

/// <summary>How a run stands after a death or at the goal.</summary>
public enum GameResult
{
    Null,
    Victory,
    Defeat,
    Tie,
}
