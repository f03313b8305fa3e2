using Zorvex.Game.Bikes;

namespace Zorvex.Game.Play;

/// <summary>A part of a level that follows the run: it hears of the start, and of every return to a checkpoint.</summary>
public abstract class RunListener : Component
{
    /// <summary>The bike that level objects act on, while there is one.</summary>
    protected static BikeController? Player => LevelController.InstanceOrNull?.PlayerBike;

    protected static GameState RunState => LevelController.InstanceOrNull?.GameState ?? GameState.Null;

    public virtual void OnGameStarted() { }

    /// <summary>The player is back at a checkpoint, and should find the level as it was.</summary>
    public virtual void OnCheckpoint() { }

    protected override void Started()
    {
        LevelController.InstanceOrNull?.OnGameStarted += OnGameStarted;
        LevelController.InstanceOrNull?.OnCheckpointActivated += OnCheckpoint;
    }

    protected override void Destroyed()
    {
        LevelController.InstanceOrNull?.OnGameStarted -= OnGameStarted;
        LevelController.InstanceOrNull?.OnCheckpointActivated -= OnCheckpoint;
    }
}
