using Zorvex.Game.Bikes;
using Zorvex.Game.Bikes.Cameras;

namespace Zorvex.Game.Play.Ghosts;

// In a replay one ghost stands in for the player, so that the camera and the level's objects answer to it.
public sealed partial class GhostBikeController
{
    private BikeController? _standIn;
    private bool _isReverted;
    private bool _isOriginalReplayBike;

    public bool IsReplayGhost { get; internal set; }

    public void SetReplayGhost()
    {
        _isOriginalReplayBike |= !_isReverted;
        IsReplayGhost = true;
        Path.InitializePath();
        _model.SetLayerRecursively(Layers.Bike);
        StandInForPlayer();
        CameraController.Instance.SetReplayBike(_heading.Node);
    }

    /// <summary>Swaps between being followed and being the other rider.</summary>
    public void RevertIsReplayBike()
    {
        (_isReverted, IsReplayGhost) = (true, !IsReplayGhost);
        if (IsReplayGhost)
        {
            StandInForPlayer();
            CameraController.Instance.SetReplayBike(IsFinished ? RagdollTarget : _heading.Node);
            Path.Goal?.ToggleGhostGoal(enabled: IsFinished);
        }
        else
        {
            _standIn?.DestroyNow();
        }

        if (!IsFinished && IsAlive)
            ResetOnCheckpoint(Position, Transform.Rotation);
    }

    /// <summary>Takes up the drive again wherever the replay's clock now stands.</summary>
    public void Resummon()
    {
        if (IsReplayGhost)
            Path.Goal?.ToggleGhostGoal(enabled: false);

        (IsFinished, _isFrozen, IsAlive, _reset) = (false, false, true, true);
        CheckShouldBeAlive();
    }

    private void StandInForPlayer()
    {
        _standIn = Transform.Add(
            new BikeController
            {
                Wheels = _wheels,
                BikeLevel = _heading.Node,
                ColliderParent = _colliderParent,
            }
        );
        Run.SetPlayer(_standIn);
        _heading.ForceUpdateGhost();
    }

    private void ResetLevelForReplay()
    {
        if (IsReplayGhost)
            Run.SetReplayCheckpoint();
    }
}
