namespace Zorvex.Game.Play;

/// <summary>How far a run has come. Only the goal ends one: after a death it is still running.</summary>
public enum GameState
{
    Null,
    NotStarted,
    Running,
    GameOver,
}
